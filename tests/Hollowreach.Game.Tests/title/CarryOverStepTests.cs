using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>
/// The wizard's carry-over steps on saves a finished run left behind: the candidates and first choices built when
/// the battle mode is confirmed, and the toggles through the real rows with their refusals and questions.
/// </summary>
public class CarryOverStepTests
{
    internal const int Succession = 0x01, Container = 0x00, RushSuccession = 0x21;

    /// <summary>A monster unit that may be carried over and needs no recipe; <paramref name="skip"/> picks another.</summary>
    internal static UnitData PlainUnit(int skip = 0) =>
        BData.dictUnit.Values.Where(u => u.sID > 0 && u.eUnitType == UnitType.eMonster && !u.bEvent && !u.isStoryUnit && u.listRecipe.Count == 0 && BData.IsInheritMonster(u)).Skip(skip).First();

    /// <summary>A unit made from a recipe whose ingredients may all be carried over, as may the unit itself.</summary>
    internal static UnitData RecipeUnit() =>
        BData.dictUnit.Values.First(u => u.sID > 0 && !u.bEvent && !u.isStoryUnit && u.listRecipe.Count > 0 && BData.IsInheritMonster(u) && u.listRecipe.All(i => BData.IsInheritMonster(BData.GetUnit(i))));

    /// <summary>A room kind that may be carried over, is made from no recipe and is offered on the room steps; <paramref name="skip"/> picks another.</summary>
    internal static RoomData PlainRoom(int skip = 0) =>
        BData.dictRoomKind.Values.Where(r => !r.bEvent && !r.bUnique && r.listRecipe.Count == 0 && BData.IsInheritRoom(r)
            && r.eRoomType != RoomType.eShrine && r.eRoomKey is not (RoomKey.eDarkRoad or RoomKey.eNone)).Skip(skip).First();

    /// <summary>
    /// The shipped tables hold no unique room that may be carried over; a plain kind is made unique for the test
    /// and made plain again when it ends.
    /// </summary>
    internal sealed class UniqueKind : IDisposable
    {
        public UniqueKind() => (Kind = PlainRoom()).bUnique = true;

        public RoomData Kind { get; }

        public void Dispose() => Kind.bUnique = false;
    }

    internal static PlayerMonsterData Monster(UnitData unit, long uID, bool flagged = false) => new()
    {
        uID = uID, sID = unit.sID, isSuccession = flagged, nLevel = 4, lExp = 120, bUpgrade = true, nUpgrade = 1, isTorture = true,
        uBattleArea = 7001, dictLevelUp = { [LevelUpKey.eLVHP1] = 2 }, listEquipment = [new PlayerEquipmentData { sID = 1 }],
    };

    internal static PlayerAreaData Room(RoomData kind, long uID, int x, bool flagged = false) => new()
    {
        uID = uID, eRoomID = kind.eRoomKey, nGridX = x, nGridY = 0, isSuccession = flagged, nLevel = 3, lExp = 80, nUpgrade = 1,
        bRoomUpgrade = true, listBatchMonster = [5001],
    };

    /// <summary>The wizard right after the mode step was confirmed for <paramref name="mode"/> with the given maxima.</summary>
    internal static pageTitle AfterMode(TitleFixture title, BattleMode mode, int succMon, int succRoom = 0, int saveMon = 0, int saveRoom = 0)
    {
        title.Host.RunFrames(3);
        WizardStepTests.Limits(succMon, succRoom, saveMon, saveRoom);
        var page = title.Page;
        page.NewGame();
        switch (mode)
        {
            case BattleMode.eStory:
                page.SelectStoryMode(false);
                break;
            case BattleMode.eRush:
                page.SelectUnknownBattle1(false);
                break;
            default:
                page.SelectNormalBattle(false);
                break;
        }
        page.OnNext(false);
        return page;
    }

    private static PlayerMonsterData Stored(long uIDBefore) => Kaldor.current.dictSaveMonster.Keys.Single(m => m.sID > 0 && m.nGetDay == (int)uIDBefore);

    [Fact]
    public void TheCandidatesAreResetCopiesOfTheLastRunAndTheStoredEntriesUnderFreshIds()
    {
        UniqueKind? unique = null;
        using var title = new TitleFixture(save =>
        {
            // Made here: the game's start reads the tables anew.
            unique = new UniqueKind();
            var unit = PlainUnit();
            for (int i = 0; i < 4; i++)
            {
                var monster = Monster(unit, 100 + i, flagged: true);
                save.dictMonster[monster.uID] = monster;
            }
            var kind = unique.Kind;
            save.dictAreaBlueprint[7000] = new PlayerAreaData { uID = 7000, eRoomID = RoomKey.eNone, nGridX = -1 };
            save.dictAreaBlueprint[7001] = Room(kind, 7001, 0, flagged: true);
            save.dictAreaBlueprint[7002] = Room(kind, 7002, 1, flagged: true);
            // Kept in the container by an earlier normal run, and an unused succession entry of a rush run.
            save.dictSaveMonster[new PlayerMonsterData { uID = 50, sID = PlainUnit(1).sID, nGetDay = 1 }] = Container;
            save.dictSaveMonster[new PlayerMonsterData { uID = 51, sID = unit.sID, nGetDay = 2 }] = RushSuccession;
        });
        using var restore = unique!;
        long before = Kaldor.GetLong(ValueKey.eMonsterUID);
        var page = AfterMode(title, BattleMode.eNormal, succMon: 3, succRoom: 2);
        var kept = Stored(1);
        var rush = Stored(2);

        // Two stored entries, two fresh ids, written to the value store at once.
        Assert.Equal(before + 2, Kaldor.GetLong(ValueKey.eMonsterUID));
        Assert.Equal([before + 1, before + 2], new[] { kept.uID, rush.uID });
        Assert.Same(kept, Assert.Single(page.listSelectSaveMonsterData));
        // The rush entry counts against the maximum of 3: only two of the four flagged copies are chosen with it.
        Assert.Equal(6, page.listAllMonster.Count);
        Assert.Same(rush, page.listSelectSuccMonsterData[0]);
        Assert.Equal(3, page.listSelectSuccMonsterData.Count);
        Assert.Equal([true, true, false, false], page.listAllMonster.Take(4).Select(m => m.isSuccession));
        Assert.Equal([kept, rush], page.listAllMonster.Skip(4));

        var last = Kaldor.current.dictMonster[100];
        var copy = page.listAllMonster[0];
        Assert.NotSame(last, copy);
        Assert.Equal((100L, 0L, 0L, 0, false, 0, false, 0, 0), (copy.uID, copy.uBattleAreaUID, copy.nNewExp, copy.nLevel, copy.bUpgrade, copy.nUpgrade, copy.isTorture, copy.dictLevelUp.Count, copy.listNewEquipment.Count));
        Assert.Equal((7001L, 120L, 4, true, 1, true, 1, 1), (last.uBattleAreaUID, last.nNewExp, last.nLevel, last.bUpgrade, last.nUpgrade, last.isTorture, last.dictLevelUp.Count, last.listNewEquipment.Count));

        // The entrance is no candidate; of two flagged unique rooms of one kind only the first stays chosen.
        var cell = Kaldor.current.dictAreaBlueprint[7001];
        var (first, second) = (page.listAllRoom[0], page.listAllRoom[1]);
        Assert.Equal([7001L, 7002L], page.listAllRoom.Select(r => r.uID));
        Assert.Same(first, Assert.Single(page.listSelectSuccRoomData));
        Assert.False(second.isSuccession);
        Assert.Equal([cell.eRoomID], page.listSelectRoomUnique);
        Assert.Equal((0L, 0, 0, false), (first.uNewExp, first.nLevel, first.nUpgrade, first.bRoomUpgrade));
        Assert.Empty(first.listBatchMonster!);
        Assert.NotSame(cell.dataRoomComponent, first.dataRoomComponent);
        Assert.Equal((80L, 3), (cell.uNewExp, cell.nLevel));
        Assert.Equal([5001L], cell.listBatchMonster!);

        // The same mode again keeps every choice; another mode builds anew and numbers the stored entries again.
        page.listSelectSuccMonsterData.RemoveAt(2);
        var chosen = page.listSelectSuccMonsterData.ToList();
        page.OnEdit(eSelectBattleMode);
        page.OnNext(false);
        Assert.Equal(chosen, page.listSelectSuccMonsterData);
        Assert.Equal(before + 2, Kaldor.GetLong(ValueKey.eMonsterUID));
        page.OnEdit(eSelectBattleMode);
        page.SelectUnknownBattle1(false);
        page.OnNext(false);
        Assert.Equal(before + 4, Kaldor.GetLong(ValueKey.eMonsterUID));
        Assert.Equal([before + 3, before + 4], new[] { kept.uID, rush.uID });
        Assert.Equal(3, page.listSelectSuccMonsterData.Count);
    }

    [Fact]
    public void WithAMaximumOfThreeThreeOfFourFlaggedMonstersArePreSelected()
    {
        using var title = new TitleFixture(save =>
        {
            for (int i = 0; i < 4; i++)
            {
                var monster = Monster(PlainUnit(), 100 + i, flagged: true);
                save.dictMonster[monster.uID] = monster;
            }
        });
        var page = AfterMode(title, BattleMode.eNormal, succMon: 3);
        Assert.Equal(page.listAllMonster.Take(3), page.listSelectSuccMonsterData);
        Assert.Equal([true, true, true, false], page.listAllMonster.Select(m => m.isSuccession));
    }

    [Fact]
    public void AStoryRunHasOnlyTheMonsterStepWithTheStoryMarkAndAnEmptyListSaysSo()
    {
        using var title = new TitleFixture();
        Kaldor.SetInt(ValueKey.eStoryModeAddMonsterSucc, 1);
        var page = AfterMode(title, BattleMode.eStory, succMon: 2, succRoom: 2, saveMon: 2, saveRoom: 2);
        Assert.Equal(eMonSucc, page.StateMgr.nowState);
        Assert.DoesNotContain(eRoomSucc, page.StateMgr.listStates);
        Assert.DoesNotContain(eMonContainer, page.StateMgr.listStates);
        title.Host.RunFrames(3);
        Assert.StartsWith("<color=yellow>[" + BData.GetStrings("ui_for_story_mode") + "]</color>\n", page.textSuccMonDesc!.Content);
        Assert.EndsWith(BData.GetStrings("ui_succession_desc").Replace("[V1]", BData.GetStrings("UI0012"), StringComparison.Ordinal), page.textSuccMonDesc.Content);
        Assert.True(page.textMiddle!.Node.ActiveInHierarchy);
        Assert.Equal(BData.GetStrings("UI0335"), page.textMiddle.Content);
        Assert.DoesNotContain(page.listMonsterSucc, row => row.Node.ActiveSelf);
    }
}
