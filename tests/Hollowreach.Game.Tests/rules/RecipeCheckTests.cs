/*
 * Checks when a special room or monster may be made, and how many kinds may be made at once,
 * through Kaldor's two CheckPossible methods and GetModiPossibleCount. Recipes, unlock lists and
 * owned materials sit in static state on BData and Kaldor, so a case writes the unlock lists,
 * places materials, refreshes the owned counts where needed and then asks. xUnit builds a new
 * instance for each case, so the constructor lays out the rooms and units afresh, and Dispose ends
 * the room fixture.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;
using static Hollowreach.Game.Tests.Rules.RecipeFixture;

namespace Hollowreach.Game.Tests.Rules;

public sealed class RecipeCheckTests : IDisposable
{
    private const RoomKey Fight = RoomFixture.Fight;
    private const RoomKey Trap = RoomFixture.Trap;

    /// <summary>
    /// Field initializers run in textual order, so this fixture exists before the SpecialRoom calls
    /// below write their rows and before the constructor body adds units.
    /// </summary>
    private readonly RoomFixture rooms = new();

    // Three special rooms: one of two fight rooms, an altar and a prison of one trap room each, and a unique room
    // of one fight room; two special monsters: one of two plain monsters, one inheritable of a plain and another.
    private readonly RoomData twoFights = SpecialRoom(RoomKey.eArena, Fight, Fight);
    private readonly RoomData altar = SpecialRoom(RoomKey.eFury, Trap);
    private readonly RoomData prison = SpecialRoom(RoomKey.eBarrier, Trap);
    private readonly RoomData unique = SpecialRoom(RoomKey.eExcess, Fight);
    private readonly UnitData twoPlain;
    private readonly UnitData inheritable;

    /// <summary>
    /// The two units differ in what they test: twoPlain lists one ingredient twice, a count of 2 in
    /// dictRecipe, while inheritable lists two ingredients once each.
    /// </summary>
    public RecipeCheckTests()
    {
        altar.bAlter = true;
        prison.bPrison = true;
        unique.bUnique = true;
        SaveFixture.Unit(MonsterFixture.Plain);
        SaveFixture.Unit(MonsterFixture.Other, 1);
        twoPlain = SpecialUnit(50, 2, false, MonsterFixture.Plain, MonsterFixture.Plain);
        inheritable = SpecialUnit(51, 3, true, MonsterFixture.Plain, MonsterFixture.Other);
        Kaldor.listAbsentMonster = [];
    }

    public void Dispose() => rooms.Dispose();

    /// <summary>
    /// Refreshes after the last flag is set, since torturing monsters are left out of the counts; a
    /// case that changes a flag later refreshes again before it calls a CheckPossible method.
    /// </summary>
    private static void Own(params (long uID, short sID, bool torture)[] monsters)
    {
        foreach (var (uID, sID, torture) in monsters)
        {
            SaveFixture.Monster(uID, sID).isTorture = torture;
        }
        Kaldor.RefreshHaveUnit();
    }

    /// <summary>
    /// The recipe needs two fight rooms: the one in the dungeon gives 1 of 2, and the stored one
    /// makes it 1 + 1 = 2 once the counts are refreshed.
    /// </summary>
    [Fact]
    public void Two_rooms_of_a_kind_are_needed_and_the_second_may_be_in_the_inventory()
    {
        BData.listUnlockModiRoom = [twoFights];
        RoomFixture.Area(1, Fight);
        Kaldor.RefreshHaveRoom();
        Assert.False(Kaldor.CheckPossibleSpecialRoomMake(twoFights));

        Stored(5, Fight);
        Kaldor.RefreshHaveRoom();
        Assert.True(Kaldor.CheckPossibleSpecialRoomMake(twoFights));
    }

    /// <summary>
    /// A fight room in the dungeon and a stored trap room cover the recipe of whichever room the
    /// case picks, so the answer rests on the unlock rule and not on materials.
    /// </summary>
    [Theory]
    // mode, findable in game, unlocked, kind → may be made
    [InlineData(BattleMode.eNormal, false, false, "plain", false)]
    [InlineData(BattleMode.eNormal, false, true, "plain", true)]
    [InlineData(BattleMode.eNormal, true, false, "plain", true)]
    [InlineData(BattleMode.eNormal, true, false, "altar", false)]
    [InlineData(BattleMode.eNormal, true, false, "prison", false)]
    [InlineData(BattleMode.eNormal, true, true, "altar", true)]
    [InlineData(BattleMode.eRush, true, false, "plain", false)]
    [InlineData(BattleMode.eRush, true, true, "plain", true)]
    public void A_special_room_needs_its_unlock_unless_the_run_finds_them_and_it_is_no_altar_or_prison(
        BattleMode mode, bool findable, bool unlocked, string kind, bool expected)
    {
        RoomData room = kind switch { "altar" => altar, "prison" => prison, _ => unique };
        Kaldor.current.eBattleMode = mode;
        if (findable)
        {
            FindableInGame();
        }
        BData.listUnlockModiRoom = unlocked ? [room] : [];
        BData.listLockModiRoom = unlocked ? [] : [room];
        RoomFixture.Area(1, Fight);
        Stored(2, Trap);
        Kaldor.RefreshHaveRoom();

        Assert.Equal(expected, Kaldor.CheckPossibleSpecialRoomMake(room));
    }

    /// <summary>
    /// Two plain monsters and one other are enough for either recipe, so a false answer comes from
    /// the unlock rule.
    /// </summary>
    [Theory]
    // findable in game, unit, unlocked → may be made (both ingredients owned)
    [InlineData(false, "inheritable", false, false)]
    [InlineData(false, "inheritable", true, true)]
    [InlineData(true, "inheritable", false, true)]
    [InlineData(true, "plain", false, false)]
    [InlineData(true, "plain", true, true)]
    public void A_special_monster_needs_its_unlock_unless_the_run_finds_them_and_it_is_inheritable(
        bool findable, string which, bool unlocked, bool expected)
    {
        UnitData unit = which == "plain" ? twoPlain : inheritable;
        if (findable)
        {
            FindableInGame();
        }
        BData.listUnlockModiMonster = unlocked ? [unit] : [];
        Own((2, MonsterFixture.Plain, false), (3, MonsterFixture.Plain, false), (4, MonsterFixture.Other, false));

        Assert.Equal(expected, Kaldor.CheckPossibleSpecialMonsterMake(unit));
    }

    /// <summary>
    /// A torturing monster drops out of the count, leaving 1 of the 2 plain ones needed; clearing
    /// its flag and refreshing brings it back to 2.
    /// </summary>
    [Fact]
    public void An_ingredient_held_twice_once_torturing_does_not_meet_a_count_of_two()
    {
        BData.listUnlockModiMonster = [twoPlain, inheritable];
        Own((2, MonsterFixture.Plain, false), (3, MonsterFixture.Plain, true));
        Assert.False(Kaldor.CheckPossibleSpecialMonsterMake(twoPlain));
        // The other needs a monster the roster lacks altogether.
        Assert.False(Kaldor.CheckPossibleSpecialMonsterMake(inheritable));

        Kaldor.current.dictMonster[3].isTorture = false;
        Kaldor.RefreshHaveUnit();
        Assert.True(Kaldor.CheckPossibleSpecialMonsterMake(twoPlain));
    }

    /// <summary>
    /// Recipes are judged one by one against the whole roster, with no materials set aside:
    /// twoPlain and inheritable both count below, though together they would use three plain
    /// monsters and the roster has two.
    /// </summary>
    [Fact]
    public void The_possible_monster_count_skips_owned_locked_and_short_recipes()
    {
        UnitData locked = SpecialUnit(52, 2, false, MonsterFixture.Plain);
        BData.listUnlockModiMonster = [twoPlain];
        BData.listLockModiMonster = [inheritable, locked];
        // Torturing monsters do not count as ingredients.
        Own((2, MonsterFixture.Plain, false), (3, MonsterFixture.Plain, false), (4, MonsterFixture.Other, true));
        Assert.Equal(1, Kaldor.GetModiPossibleCount(ActionStoreKey.eMonModi));

        // The case makes no RefreshHaveUnit call after this change, yet the count follows it:
        // inheritable is still locked here, so the answer stays 1, and it becomes 2 once the run
        // may find it.
        Kaldor.current.dictMonster[4].isTorture = false;
        Assert.Equal(1, Kaldor.GetModiPossibleCount(ActionStoreKey.eMonModi));
        // Found in game, the locked inheritable one counts; the locked plain one never does.
        FindableInGame();
        Assert.Equal(2, Kaldor.GetModiPossibleCount(ActionStoreKey.eMonModi));
        // One already owned is not made again.
        SaveFixture.Monster(9, twoPlain.sID);
        Assert.Equal(1, Kaldor.GetModiPossibleCount(ActionStoreKey.eMonModi));
    }

    [Fact]
    public void The_possible_room_count_skips_standing_unique_rooms_and_locked_altars_and_prisons()
    {
        RoomFixture.Area(1, Fight, 0, 0);
        RoomFixture.Area(2, Fight, 1, 0);
        RoomFixture.Area(3, Trap, 2, 0);
        // Rooms at the entrance do not count as materials.
        RoomFixture.Area(4, Fight, -1, 0);
        // The first 3 are twoFights, unique and prison. Finding in game does not admit the locked
        // altar, so the number moves to 4 only when the altar changes lists.
        BData.listUnlockModiRoom = [twoFights, unique, prison];
        BData.listLockModiRoom = [altar];
        Assert.Equal(3, Kaldor.GetModiPossibleCount(ActionStoreKey.eRoomModi));

        FindableInGame();
        Assert.Equal(3, Kaldor.GetModiPossibleCount(ActionStoreKey.eRoomModi));
        BData.listUnlockModiRoom.Add(altar);
        BData.listLockModiRoom.Clear();
        Assert.Equal(4, Kaldor.GetModiPossibleCount(ActionStoreKey.eRoomModi));

        // The standing unique room takes its own kind out, 4 - 1 = 3. Emptying cell 2 then leaves
        // one fight room that counts, as the other is at the entrance (x = -1), so twoFights drops
        // out and prison and altar remain.
        RoomFixture.Area(5, unique.eRoomKey, 3, 0);
        Assert.Equal(3, Kaldor.GetModiPossibleCount(ActionStoreKey.eRoomModi));
        Kaldor.dictCurrentBattleArea[2].eRoomID = RoomKey.eNone;
        Assert.Equal(2, Kaldor.GetModiPossibleCount(ActionStoreKey.eRoomModi));
    }

    [Theory]
    [InlineData(ActionStoreKey.eEgg)]
    [InlineData(ActionStoreKey.eMonCompose)]
    [InlineData(ActionStoreKey.eNone)]
    public void The_possible_count_of_any_other_store_key_is_zero(ActionStoreKey key)
    {
        // The count of 1 for eMonModi shows that a recipe is covered, so the zero below comes from
        // the key.
        BData.listUnlockModiMonster = [inheritable];
        Own((2, MonsterFixture.Plain, false), (4, MonsterFixture.Other, false));
        Assert.Equal(1, Kaldor.GetModiPossibleCount(ActionStoreKey.eMonModi));

        Assert.Equal(0, Kaldor.GetModiPossibleCount(key));
    }
}
