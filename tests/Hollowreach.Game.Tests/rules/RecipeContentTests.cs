/*
 * Runs the recipe and compose rules on the shipped rows in a fresh run, so a change of content can
 * break these cases as well as a change of code. Materials are built from whatever recipe the
 * chosen row lists, the gold is set to exactly the store price, and the making is then checked by
 * what it leaves behind. The compose case calls the simulation alone, with monsters that are not
 * put in the roster.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

// The recipe and compose rules on the shipped content.
public sealed class RecipeContentTests : IDisposable
{
    private readonly NewRunOnShippedContent run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Goes through locked and unlocked rows alike; the message names the row that fails. The final
    /// counts must agree with the single checks: zero rooms and zero monsters.
    /// </summary>
    [Fact]
    public void Every_shipped_special_kind_is_checked_and_none_can_be_made_from_nothing()
    {
        foreach (RoomData room in BData.listUnlockModiRoom.Concat(BData.listLockModiRoom))
        {
            Assert.False(Kaldor.CheckPossibleSpecialRoomMake(room), $"{room.eRoomKey} to need materials");
        }
        foreach (UnitData unit in BData.listUnlockModiMonster.Concat(BData.listLockModiMonster))
        {
            Assert.False(Kaldor.CheckPossibleSpecialMonsterMake(unit), $"unit {unit.sID} to need materials");
        }
        Assert.Equal((0, 0), (Kaldor.GetModiPossibleCount(ActionStoreKey.eRoomModi), Kaldor.GetModiPossibleCount(ActionStoreKey.eMonModi)));
    }

    [Fact]
    public void An_unlocked_special_room_is_made_from_its_stored_materials_at_its_price()
    {
        RoomData special = BData.listUnlockModiRoom.First(r => !r.bAlter && !r.bPrison);
        var materials = new List<PlayerAreaData>();
        long id = 1;
        foreach (RoomKey kind in special.listRecipe)
        {
            PlayerAreaData stored = RecipeFixture.Stored(id, kind);
            PlayerAreaData passed = stored.copy;
            // The postfix increment negates the id just used: the room stored under 1 is passed as
            // -1, the next as -2. The negative id marks a material that lies in the inventory,
            // while the stored entry keeps its positive one.
            passed.uID = -id++;
            materials.Add(passed);
        }
        Kaldor.RefreshHaveRoom();
        Assert.True(Kaldor.CheckPossibleSpecialRoomMake(special));
        // Holds as long as these materials cover no second unlocked recipe in the shipped rows.
        Assert.Equal(1, Kaldor.GetModiPossibleCount(ActionStoreKey.eRoomModi));
        Kaldor.nGold = Kaldor.GetStorePrice(ActionStoreKey.eRoomModi);
        // A price of zero would let the check for no gold left pass without any payment.
        Assert.True(Kaldor.nGold > 0, "special rooms to cost gold");

        Kaldor.MakeSpecialModiRoom(special.eRoomKey, materials);

        Assert.Equal(0L, Kaldor.nGold);
        Assert.Equal(special.eRoomKey, Assert.Single(Kaldor.listDungeonSetData).eRoomID);
        Assert.Empty(Kaldor.current.dictRoomInventory);
    }

    [Fact]
    public void An_unlocked_special_monster_is_made_from_its_ingredients_at_its_price()
    {
        UnitData special = BData.listUnlockModiMonster[0];
        var materials = new List<PlayerMonsterData>();
        long id = 50;
        foreach (short ingredient in special.listRecipe)
        {
            materials.Add(SaveFixture.Monster(id++, ingredient));
        }
        Kaldor.RefreshHaveUnit();
        Assert.True(Kaldor.CheckPossibleSpecialMonsterMake(special));
        Kaldor.nGold = Kaldor.GetStorePrice(ActionStoreKey.eMonModi);
        Assert.True(Kaldor.nGold > 0, "special monsters to cost gold");

        Kaldor.MakeSpecialModiMonster(special.sID, materials);

        // Single proves two things: the ingredients have left the roster, and the run began
        // without other monsters in it.
        PlayerMonsterData made = Assert.Single(Kaldor.dictCurrentBattleMon.Values);
        Assert.Equal(special.sID, made.sID);
        Assert.True(made.listSkill.Count <= 5);
        Assert.Equal(0L, Kaldor.nGold);
    }

    /// <summary>
    /// Twenty seeds vary the draw, and the rule must hold for each. The grade of 2 is the made
    /// monster's own; the unit it is drawn from may have a lower grade, hence the separate check of
    /// at most 2.
    /// </summary>
    [Fact]
    public void Two_shipped_grade_zero_monsters_compose_into_an_unlocked_monster_of_grade_two()
    {
        List<UnitData> plain = BData.listUnlockMonster.FindAll(u => u.byGrade == 0);
        for (int seed = 0; seed < 20; seed++)
        {
            MonsterFixture.Seed(seed);
            PlayerMonsterData made = Kaldor.SimulateUnitCompose(
                [new PlayerMonsterData { uID = 2, sID = plain[0].sID }, new PlayerMonsterData { uID = 3, sID = plain[^1].sID }]);

            Assert.Equal(2, made.byGrade);
            Assert.Contains(BData.GetUnit(made.sID), BData.listUnlockMonster);
            Assert.True(BData.GetUnit(made.sID).byGrade <= 2);
        }
    }
}
