/*
 * Checks what Succession does with the monsters and rooms that a run hands on. Each test makes a
 * DefenceFixture, lets the Monster and Room helpers enter objects in the save's dictSaveMonster
 * and dictSaveRoom, calls Succession on the page, then reads the same objects, the build queue and
 * the UI mode. This state is static in Kaldor, so the fixture comes first and the helpers get the
 * battle mode that the test has set on the save.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Tests.Defence;

public class CarryOverTests
{
    /// <summary>
    /// Level, upgrade flag and battle area start away from their defaults, so a reset that is left
    /// out fails an assertion.
    /// </summary>
    private static PlayerMonsterData Monster(BattleMode mode)
    {
        var unit = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eMonster);
        var monster = new PlayerMonsterData { uID = 9001, sID = unit.sID, nLevel = 17, bUpgrade = true };
        monster.uBattleAreaUID = 55;
        monster.nNewExp = 1234;
        monster.dictLevelUp[default] = 2;
        Kaldor.current.dictSaveMonster[monster] = Kaldor.Utility.Succession.CreateInfo(1, mode);
        return monster;
    }

    private static PlayerAreaData Room(RoomKey kind, BattleMode mode)
    {
        // The id is 700 plus the number of rooms already saved, so rooms made one after another in
        // a test get different ids.
        var room = new PlayerAreaData { uID = 700 + Kaldor.current.dictSaveRoom.Count, eRoomID = kind, nLevel = 9, bRoomUpgrade = true, nUpgrade = 2, nDisuseTimes = 3 };
        room.uNewExp = 77;
        room.listBatchMonster = [1, 2];
        Kaldor.current.dictSaveRoom[room] = Kaldor.Utility.Succession.CreateInfo(1, mode);
        return room;
    }

    // No shipped kind is both unique and kept over runs, so one kept kind is made unique for the test.
    private static RoomKey UniqueKind()
    {
        // The plain kind is passed over here, so marking this one unique leaves PlainKind with the
        // same answer before and after.
        var kind = BData.dictRoomKind.Values.First(r => !r.bUnique && BData.IsInheritRoom(r) && r.eRoomKey != PlainKind());
        kind.bUnique = true;
        return kind.eRoomKey;
    }

    private static RoomKey PlainKind() =>
        BData.dictRoomKind.Values.First(r => !r.bUnique && BData.IsInheritRoom(r)).eRoomKey;

    [Fact]
    public void AFactorOfTwoGivesACarriedMonsterThreeLevelUpsFromZeroAndANewId()
    {
        using var f = new DefenceFixture();
        Kaldor.current.eBattleMode = BattleMode.eNormal;
        // The fraction is dropped: 2.7 counts as 2, which gives three level-ups. Counting starts
        // from zero, so the monster ends at level 3 and not at 20.
        Kaldor.dictRebirthStoreFactor[ValueKey.eSuccessionMonsterLv] = 2.7f;
        var monster = Monster(BattleMode.eNormal);
        // The counter has to be read before Succession runs, because the call takes the next id
        // from it.
        long nextId = Kaldor.GetLong(ValueKey.eMonsterUID) + 1;
        f.Page.Succession();
        Assert.Equal(3, monster.nLevel);
        Assert.Equal(nextId, monster.uID);
        Assert.Same(monster, Kaldor.dictCurrentBattleMon[nextId]);
        Assert.False(Kaldor.current.dictSaveMonster.ContainsKey(monster));
        Assert.Equal(0L, monster.uBattleAreaUID);
        Assert.True(monster.isSuccession);
        Assert.False(monster.bUpgrade);
        // The new level-ups may use the default key too, so this fails only if the old entry,
        // default with 2, is still the whole dictionary.
        Assert.DoesNotContain(monster.dictLevelUp, l => l.Key == default && l.Value == 2 && monster.dictLevelUp.Count == 1);
        Assert.Equal(UIActionType.eMonsterSet, Kaldor.eDungeonUIType);
    }

    [Fact]
    public void TwoRoomsOfOneUniqueKindAreBothResetAndOnlyTheFirstIsQueued()
    {
        using var f = new DefenceFixture();
        Kaldor.current.eBattleMode = BattleMode.eNormal;
        var unique = UniqueKind();
        // The plain room is saved between the two unique ones, so the expected queue of first and
        // plain also shows that the saved order is kept.
        var first = Room(unique, BattleMode.eNormal);
        var plain = Room(PlainKind(), BattleMode.eNormal);
        var second = Room(unique, BattleMode.eNormal);
        Kaldor.listDungeonSetData.Clear();
        f.Page.Succession();
        foreach (var room in new[] { first, plain, second })
        {
            Assert.Equal((0, 0L, false, 0, 0, true), (room.nLevel, room.uNewExp, room.bRoomUpgrade, room.nUpgrade, room.nDisuseTimes, room.isSuccession));
            Assert.Empty(room.listBatchMonster!);
        }
        Assert.Equal([first, plain], Kaldor.listDungeonSetData);
        Assert.Equal(UIActionType.eDungeonSet, Kaldor.eDungeonUIType);
        // The kept rooms stay in the carry-over set; the building takes them from the queue.
        Assert.True(Kaldor.current.dictSaveRoom.ContainsKey(second));
    }

    /// <summary>
    /// The columns are mode, monsters carried, rooms carried, the screen that opens, and whether
    /// placing follows building. With both carried, building opens first and bDungeonSetToMonSet
    /// remembers the placing; in story mode carried monsters lead to no placing.
    /// </summary>
    public static TheoryData<BattleMode, bool, bool, UIActionType, bool> Outcomes => new()
    {
        { BattleMode.eNormal, true, true, UIActionType.eDungeonSet, true },
        { BattleMode.eNormal, true, false, UIActionType.eMonsterSet, false },
        { BattleMode.eNormal, false, true, UIActionType.eDungeonSet, false },
        { BattleMode.eNormal, false, false, UIActionType.eActionCardTree, false },
        { BattleMode.eStory, true, true, UIActionType.eDungeonSet, false },
        { BattleMode.eStory, true, false, UIActionType.eActionCardTree, false },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void TheCarryOverGoesOnToBuildingOrPlacingOutsideStoryMode(BattleMode mode, bool monsters, bool rooms, UIActionType next, bool thenPlace)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        Kaldor.current.eBattleMode = mode;
        page.SettingUI(UIActionType.eActionCardTree, false, "", false, false, null, "", true);
        // The factors are set for story rows as well, so the zero level and experience expected
        // there come from the mode and not from a missing factor.
        Kaldor.dictRebirthStoreFactor[ValueKey.eSuccessionMonsterLv] = 2f;
        Kaldor.dictRebirthStoreFactor[ValueKey.eSuccessionRoomExp] = 5f;
        Kaldor.SetBool(ValueKey.eSuccMonsterUpgrade, true);
        Kaldor.bDungeonSetToMonSet = false;
        var monster = monsters ? Monster(mode) : null;
        var room = rooms ? Room(PlainKind(), mode) : null;
        page.Succession();
        Assert.Equal(next, Kaldor.eDungeonUIType);
        Assert.Equal(thenPlace, Kaldor.bDungeonSetToMonSet);
        // The upgrade flag was raised above and must be down again, even in rows without a monster
        // to use it on.
        Assert.False(Kaldor.GetBool(ValueKey.eSuccMonsterUpgrade));
        if (mode == BattleMode.eStory)
        {
            // No head start in story mode.
            Assert.True(monster is null || monster.nLevel == 0);
            Assert.True(room is null || (room.nLevel, room.uNewExp) == (0, 0L));
        }
        if (monster is not null)
        {
            // The value store's flag gives one upgrade more.
            Assert.True(monster.bUpgrade);
        }
    }
}
