/*
 * Loads room kind, room component and blueprint rows into the static BData tables and checks the
 * records that come out. A test starts from one valid row, replaces named cells, lets TableLoad
 * run the load, then reads BData. Bad rows go through TableLoad.LoadFault instead, which expects
 * the load to stop at a given data row, counted from 1, and column. The tables are shared, so each
 * test loads its own rows before it reads.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

/// <summary>
/// BData is static, and xUnit does not run tests of one collection in parallel, so another class in
/// this collection cannot reload the tables between a load and its asserts.
/// </summary>
[Collection(nameof(BData))]
public class RoomSheetTests
{
    /// <summary>
    /// Holds 38 cells, one for each DataRoomKind column in column order. A new column needs a cell
    /// here at the same position.
    /// </summary>
    private const string ValidRoom =
        "eHeal|eFight|false|false|eNone|false|true|true|false|false|5|100|0|1.5|1|2|3|10|1|0|0|0|0|0|0|0|eEnemy|eNone|0|None|None|-|1|0|3|100|10|50";

    private static string Room(params (string column, string cell)[] changes) => TableLoad.Row<DataRoomKind.Param>(ValidRoom, changes);

    /// <summary>
    /// Assert.Single also proves that a load replaces the rows of the one before, since many tests
    /// load in turn.
    /// </summary>
    private static RoomData LoadOne(params (string column, string cell)[] changes)
    {
        new TableLoad().With<DataRoomKind>(Room(changes)).Load();
        return Assert.Single(BData.dictRoomKind.Values);
    }

    /// <summary>
    /// The flags need both the room type and a buff value above zero: "eSlow,0/ePoison,1" gives
    /// poison but not slow, and the same buffs on eFight give neither. An eNone in the list drops
    /// the buffs beside it. A timer of -1 leaves the room inactive, as 0 does.
    /// </summary>
    [Theory]
    [InlineData("eTrap", "eSlow,20/ePoison,10", "0", "0", true, true, false)]
    [InlineData("eFight", "eSlow,20/ePoison,10", "0", "0", false, false, false)]
    [InlineData("eTrap", "eSlow,0/ePoison,1", "0", "0", false, true, false)]
    [InlineData("eTrap", "eNone/eSlow,5", "0", "0", false, false, false)]
    [InlineData("eTrap", "eStun,5", "1.5", "0", false, false, true)]
    [InlineData("eFunction", "eNone", "0", "0.1", false, false, true)]
    [InlineData("eFunction", "eNone", "-1", "0", false, false, false)]
    public void Trap_flags_follow_the_buffs_of_trap_rooms_and_either_timer_makes_a_room_active(
        string type, string buffs, string enterTimer, string autoTimer, bool slow, bool poison, bool active)
    {
        RoomData room = LoadOne(("Type", type), ("BuffBase", buffs), ("EnterTimer", enterTimer), ("AutoTimer", autoTimer));
        Assert.Equal((slow, poison, active, type == "eTrap"), (room.bSlowTrap, room.bPoisonTrap, room.bActive, room.bTrap));
    }

    /// <summary>
    /// Growth "3" for two buffs becomes 3,0, because a missing position is filled with 0. With no
    /// buffs, the single "0" is accepted and the growth array is empty.
    /// </summary>
    [Theory]
    [InlineData("eSlow,20/eStun,5", "0", new[] { BuffKey.eSlow, BuffKey.eStun }, new[] { 20, 5 }, new[] { 0, 0 })]
    [InlineData("eSlow,20/eStun,5", "3", new[] { BuffKey.eSlow, BuffKey.eStun }, new[] { 20, 5 }, new[] { 3, 0 })]
    [InlineData("eSlow,20/eStun,5", "3,-4", new[] { BuffKey.eSlow, BuffKey.eStun }, new[] { 20, 5 }, new[] { 3, -4 })]
    [InlineData("eNone", "0", new BuffKey[0], new int[0], new int[0])]
    public void Buff_growth_is_zero_unless_given_by_position(string buffs, string growth, BuffKey[] keys, int[] values, int[] grows)
    {
        RoomData room = LoadOne(("BuffBase", buffs), ("BuffUpg", growth));
        Assert.Equal(keys, room.arrBuffKey);
        Assert.Equal(values, room.arrBuffValue);
        Assert.Equal(grows, room.arrBuffGrow);
    }

    [Theory]
    [InlineData("BuffUpg", "1,2,3")]
    [InlineData("BuffUpg", "")]
    [InlineData("Recipe", "eHeal,,ePurify")]
    [InlineData("Recipe", "")]
    [InlineData("Recipe", "eNoSuchRoom")]
    [InlineData("BuffBase", "eSlow")]
    [InlineData("Type", "eTrapRoom")]
    public void A_bad_cell_stops_loading_at_its_row_and_column(string column, string cell)
    {
        // The faulty row comes second so that the first proves rows are stored as they are read:
        // one room remains after the fault. The row has two buffs, so "1,2,3" is one growth too
        // many. When the column is BuffBase, the later change has to win over the two-buff cell.
        var load = new TableLoad().With<DataRoomKind>(Room(("Key", "eDarkRoad")), Room(("BuffBase", "eSlow,1/eStun,2"), (column, cell)));
        TableLoad.LoadFault<DataRoomKind>(load, 2, column);
        Assert.Single(BData.dictRoomKind);
    }

    [Fact]
    public void A_second_row_with_the_same_key_stops_loading()
    {
        TableLoad.LoadFault<DataRoomKind>(new TableLoad().With<DataRoomKind>(Room(), Room()), 2, "Key");
    }

    [Fact]
    public void Recipes_keep_repeats_and_the_index_lists_the_room_then_every_user_once()
    {
        // eHeal names eDarkRoad twice, which listRecipe keeps as two entries and dictRecipe counts
        // as 2.
        new TableLoad().With<DataRoomKind>(
            Room(("Key", "eDarkRoad")),
            Room(("Key", "eHeal"), ("Recipe", "eDarkRoad,eDarkRoad")),
            Room(("Key", "ePurify"), ("Recipe", "eHeal,eDarkRoad")),
            Room(("Key", "eBless"))).Load();

        RoomData heal = BData.dictRoomKind[RoomKey.eHeal];
        Assert.Equal([RoomKey.eDarkRoad, RoomKey.eDarkRoad], heal.listRecipe);
        Assert.Equal(new Dictionary<RoomKey, int> { [RoomKey.eDarkRoad] = 2 }, heal.dictRecipe);

        // eHeal appears once under eDarkRoad despite the repeat. A room with a recipe of its own
        // heads its own list, so eHeal gives eHeal, ePurify. eDarkRoad and eBless were given no
        // recipe and do not list themselves; the lookup for eBless still succeeds and is empty.
        static RoomKey[] Uses(RoomKey key) => BData.dictRecipeUsedRoom[key].Select(r => r.eRoomKey).ToArray();
        Assert.Equal([RoomKey.eHeal, RoomKey.ePurify], Uses(RoomKey.eDarkRoad));
        Assert.Equal([RoomKey.eHeal, RoomKey.ePurify], Uses(RoomKey.eHeal));
        Assert.Equal([RoomKey.ePurify], Uses(RoomKey.ePurify));
        Assert.Empty(Uses(RoomKey.eBless));
    }

    /// <summary>
    /// The comparison is neither trimmed nor case-blind, so " None" is stored with its space.
    /// </summary>
    [Theory]
    [InlineData("None", "None", "", "")]
    [InlineData("sfx_heal", "fx_glow", "sfx_heal", "fx_glow")]
    [InlineData("none", " None", "none", " None")]
    public void Only_the_exact_word_None_means_no_sound_or_effect(string sound, string effect, string storedSound, string storedEffect)
    {
        RoomData room = LoadOne(("Sound", sound), ("Effect", effect));
        Assert.Equal((storedSound, storedEffect), (room.strSound, room.strEffect));
    }

    /// <summary>
    /// Any one of the three flags is enough to clear isInventory.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, true, false)]
    public void Prisons_altars_and_unique_rooms_never_go_into_the_inventory(bool prison, bool altar, bool unique, bool inventory)
    {
        RoomData room = LoadOne(("Prison", prison ? "true" : "false"), ("Alter", altar ? "true" : "false"), ("Unique", unique ? "true" : "false"));
        Assert.Equal(inventory, room.isInventory);
    }

    [Fact]
    public void Grades_keep_their_low_eight_bits_and_components_and_blueprints_load_their_cells()
    {
        new TableLoad()
            .With<DataRoomKind>(Room(("Grade", "258")))
            .With<DataRoomComponent>("eSmallGenerator|eTrap|0.5|1.5|3")
            .With<DataBlueprint>("bp_01|Name text| desc text ")
            .Load();

        // 258 is 256 + 2, so the byte keeps 2.
        Assert.Equal(2, BData.dictRoomKind[RoomKey.eHeal].byGrade);
        RoomComponentData component = BData.dictRoomComponent[RoomComponentKey.eSmallGenerator];
        // The five cells fill the key and the first four values; bLock has no cell and is false
        // after loading.
        Assert.Equal((RoomType.eTrap, 0.5f, 1.5f, 3, false), (component.eType, component.fValue, component.fMaxValue, component.nMinDifficult, component.bLock));
        BlueprintData blueprint = BData.dictBlueprint["bp_01"];
        Assert.Equal(("Name text", " desc text "), (blueprint.strName, blueprint.strDesc));
    }
}
