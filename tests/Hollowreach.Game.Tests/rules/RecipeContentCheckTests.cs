/*
 * Checks the two questions that tell whether a special kind is already present: a roster monster
 * of the unit, or a dungeon cell holding the room kind. The offer fixture supplies the rows with
 * or without a recipe, the case places the monster or room, and the answer is true only when both
 * the recipe and the presence are there.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>Whether a special monster is owned and a special room stands: the checks that keep them out of the offers.</summary>
public sealed class RecipeContentCheckTests : IDisposable
{
    private readonly OfferFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    // recipe, owned, torturing, answer
    [InlineData(true, true, false, true)]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, false)]
    public void A_special_monster_counts_as_owned_while_any_roster_monster_torturing_or_not_is_of_its_unit(
        bool recipe, bool owned, bool torturing, bool answer)
    {
        UnitData unit = fixture.Monster(5, recipe: recipe);
        fixture.Monster(5);
        // A monster of a neighbouring sID is in the roster in every case, so a check that merely
        // found the roster filled would give a wrong answer.
        SaveFixture.Monster(2, (short)(unit.sID + 1));
        if (owned)
        {
            SaveFixture.Monster(3, unit.sID).isTorture = torturing;
        }
        Assert.Equal(answer, Kaldor.CheckSpecialModiMonster(unit.sID));
    }

    /// <summary>
    /// Neither key has a row here, and the checks throw instead of answering false; callers must
    /// pass defined kinds.
    /// </summary>
    [Fact]
    public void Checking_a_unit_without_a_definition_is_a_lookup_fault()
    {
        Assert.ThrowsAny<Exception>(() => Kaldor.CheckSpecialModiMonster(999));
        Assert.ThrowsAny<Exception>(() => Kaldor.CheckSpecialModiRoom(RoomKey.eLuck));
    }

    /// <summary>
    /// The entrance case differs from the dungeon case by x = -1 alone, and "none" matches no
    /// switch arm, so nothing is placed.
    /// </summary>
    [Theory]
    // recipe, where a room of the kind is (dungeon, inventory, entrance, none), answer
    [InlineData(true, "dungeon", true)]
    [InlineData(true, "inventory", false)]
    [InlineData(true, "entrance", false)]
    [InlineData(true, "none", false)]
    [InlineData(false, "dungeon", false)]
    public void A_special_room_stands_while_a_cell_of_the_dungeon_entrances_aside_holds_its_kind(bool recipe, string where, bool answer)
    {
        RoomData room = fixture.Room(4, recipe: recipe);
        switch (where)
        {
            case "dungeon":
                RoomFixture.Area(900, room.eRoomKey, 0, 1);
                break;
            case "entrance":
                RoomFixture.Area(900, room.eRoomKey, -1, 1);
                break;
            case "inventory":
                Kaldor.current.dictRoomInventory[1] = new PlayerAreaData { uID = 1, eRoomID = room.eRoomKey };
                break;
        }
        Assert.Equal(answer, Kaldor.CheckSpecialModiRoom(room.eRoomKey));
    }
}
