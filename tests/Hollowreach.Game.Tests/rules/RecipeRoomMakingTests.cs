/*
 * Checks how MakeSpecialModiRoom turns rooms of the dungeon and the inventory into a special room.
 * It takes the price, empties the cells and inventory entries of the materials, and queues the new
 * room in listDungeonSetData instead of placing it in a cell. The constructor sets a first price
 * of 100 that rises by 50, with gold for one making. Materials are passed as copies, so the cases
 * read the result from the dungeon and the inventory themselves.
 */
using CC;
using Hollowreach.Game.Data;
using static Hollowreach.Game.Tests.Rules.RecipeFixture;

namespace Hollowreach.Game.Tests.Rules;

public sealed class RecipeRoomMakingTests : IDisposable
{
    private const RoomKey Fight = RoomFixture.Fight;

    private readonly RoomFixture rooms = new();
    private readonly RoomData special = SpecialRoom(RoomKey.eArena, Fight, Fight);

    public RecipeRoomMakingTests()
    {
        special.nExp = 50;
        PlainPrices();
        Service(ActionStoreKey.eRoomModi, 100, 50);
        Kaldor.nDay = 10;
        Kaldor.nGold = 100;
    }

    public void Dispose() => rooms.Dispose();

    // A fight room of the dungeon and one of the inventory, the second passed under its negated inventory id.
    private static List<PlayerAreaData> Materials()
    {
        // Level, experience and upgrade are written before the copies are taken, so the passed
        // rooms carry them. Stored returns the inventory's own object, so the writes to it reach
        // the entry under id 5 as well.
        PlayerAreaData built = RoomFixture.Area(1, Fight);
        built.nLevel = 1;
        built.uNewExp = 30;
        PlayerAreaData stored = Stored(5, Fight);
        stored.uNewExp = 70;
        stored.bRoomUpgrade = true;
        PlayerAreaData passed = stored.copy;
        passed.uID = -5;
        return [built.copy, passed];
    }

    [Fact]
    public void Making_takes_the_price_the_materials_and_queues_the_new_room_with_all_their_experience()
    {
        List<PlayerAreaData> materials = Materials();
        // The sum has to be taken first, as a making that goes through clears the list.
        long exp = materials.Sum(Kaldor.GetAccuRoomExp);

        Kaldor.MakeSpecialModiRoom(special.eRoomKey, materials);

        Assert.Equal(0L, Kaldor.nGold);
        Assert.Equal(1, Kaldor.GetInt(ValueKey.eStoreBuyRoomModi));
        // One purchase raises the price to 100 + 1 × 50 = 150.
        Assert.Equal(150L, Kaldor.GetStorePrice(ActionStoreKey.eRoomModi));
        PlayerAreaData made = Assert.Single(Kaldor.listDungeonSetData);
        Assert.Equal(special.eRoomKey, made.eRoomID);
        Assert.True(made.nLevel > 0, "the new room to level at once");
        // What remains after levelling must be less than the next level needs; a larger rest would
        // mean that the levelling stopped too early.
        Assert.True(made.uNewExp < Kaldor.CalcNeedExpRoom(special.eRoomKey, made.nLevel), "it to level as far as its experience reaches");
        // Less the bonus every room stands for (plain rooms of grade 0: 200), it stands for the materials' experience.
        Assert.Equal(exp, Kaldor.GetAccuRoomExp(made) - (made.bRoomUpgrade ? 700 : 200));
        // The dungeon material leaves an empty cell behind, while the stored one is taken out of
        // the inventory, found by its negated id.
        Assert.Equal(RoomKey.eNone, Kaldor.dictCurrentBattleArea[1].eRoomID);
        Assert.Empty(Kaldor.current.dictRoomInventory);
        Assert.Contains(QuestType.eNoSpecialModiRoomSurvival, Kaldor.current.listQuestFail!);
        Assert.Equal(1, Kaldor.GetLog(LogKey.eSpecialModiRoomOneGame));
        Assert.Empty(materials);
    }

    /// <summary>
    /// At 99 of 100 gold the cell, the inventory, the queue and the caller's list stay untouched,
    /// and the quest of surviving without special rooms is not failed.
    /// </summary>
    [Fact]
    public void With_gold_below_the_price_nothing_changes()
    {
        Kaldor.nGold = 99;
        List<PlayerAreaData> materials = Materials();

        Kaldor.MakeSpecialModiRoom(special.eRoomKey, materials);

        Assert.Equal(99L, Kaldor.nGold);
        Assert.Equal(0, Kaldor.GetInt(ValueKey.eStoreBuyRoomModi));
        Assert.Empty(Kaldor.listDungeonSetData);
        Assert.Equal(Fight, Kaldor.dictCurrentBattleArea[1].eRoomID);
        Assert.Single(Kaldor.current.dictRoomInventory);
        Assert.Equal(2, materials.Count);
        Assert.False(Kaldor.CheckQuestFail(QuestType.eNoSpecialModiRoomSurvival));
    }

    [Theory]
    // mode, rebirth-store item obtained → always upgraded
    [InlineData(BattleMode.eNormal, true, true)]
    [InlineData(BattleMode.eStory, true, false)]
    [InlineData(BattleMode.eNormal, false, false)]
    public void The_rebirth_store_item_upgrades_every_special_room_outside_story_mode(BattleMode mode, bool bought, bool upgraded)
    {
        Kaldor.current.eBattleMode = mode;
        RoomFixture.Area(1, Fight);
        if (bought)
        {
            Bought(ValueKey.eSpecialFacilityModiAlwaysUpgraded);
        }
        // Without a boss battle fought the room's own roll never upgrades it.
        Kaldor.MakeSpecialModiRoom(special.eRoomKey, [Kaldor.dictCurrentBattleArea[1].copy]);

        Assert.Equal(upgraded, Assert.Single(Kaldor.listDungeonSetData).bRoomUpgrade);
    }

    /// <summary>
    /// The altar is queued and not yet in a cell when the values are read, so 500 and 400 must come
    /// through unchanged.
    /// </summary>
    [Fact]
    public void After_making_an_altar_the_soul_capacity_and_the_souls_are_as_before()
    {
        RoomData altar = SpecialRoom(RoomKey.eFury, Fight);
        altar.bAlter = true;
        Kaldor.nDungeonMaxSoul = 500;
        Kaldor.uSoul = 400;
        RoomFixture.Area(1, Fight);

        Kaldor.MakeSpecialModiRoom(altar.eRoomKey, [Kaldor.dictCurrentBattleArea[1].copy]);

        Assert.Equal((500, 400L), (Kaldor.nDungeonMaxSoul, Kaldor.uSoul));
        Assert.Equal(altar.eRoomKey, Assert.Single(Kaldor.listDungeonSetData).eRoomID);
    }
}
