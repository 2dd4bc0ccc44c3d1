/*
 * Exercises BData's index builders on small collections made inside each test, with no sheet
 * loaded. A recipe index is built in two passes, AddRecipeEntry once per record and then
 * CompleteRecipeIndex over the whole sheet, and the second pass relies on the keys the first one
 * made. MakeDifficultIndex numbers the levels it is given by looking up each one's tier through a
 * selector.
 */
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

public class DerivedIndexTests
{
    private sealed record Craft(short Id, List<short> Recipe);

    [Fact]
    public void A_recipe_index_lists_the_record_itself_when_craftable_then_every_user_once_in_sheet_order()
    {
        // Two records carry the edge cases: twice names 7 two times but may be listed under 7 only
        // once, and usesCraftable needs 12, which has a recipe of its own.
        Craft plainUsed = new(7, []), otherPlain = new(9, []), twice = new(12, [7, 7, 9]), single = new(13, [7]),
            plainUnused = new(20, []), usesCraftable = new(21, [12]);
        Craft[] sheet = [plainUsed, otherPlain, twice, single, plainUnused, usesCraftable];
        var index = new Dictionary<short, List<Craft>>();
        // This pass gives each id a list, holding the record itself only when the flag is true.
        // Running it before the users are appended is what puts twice ahead of usesCraftable in
        // index[12].
        foreach (Craft c in sheet)
        {
            BData.AddRecipeEntry(index, c.Id, c, c.Recipe.Count > 0);
        }

        BData.CompleteRecipeIndex(index, sheet, c => c.Recipe);

        Assert.Equal([twice, single], index[7]);
        Assert.Equal([twice], index[9]);
        Assert.Equal([twice, usesCraftable], index[12]);
        Assert.Equal([single], index[13]);
        // Nothing uses 20 and it has no recipe, yet its key must exist with an empty list.
        Assert.Empty(index[20]);
        Assert.Equal([usesCraftable], index[21]);
    }

    [Fact]
    public void A_record_without_an_entry_of_its_own_still_shows_among_the_users()
    {
        var index = new Dictionary<CC.RoomKey, List<string>> { [CC.RoomKey.eDarkRoad] = [] };
        // The recipe of "bless" also names eHeal, which is not a key here. Completion must pass
        // over it without adding a key, so the index still has one entry at the end.
        BData.CompleteRecipeIndex(index, ["heal", "bless"], r => r == "bless" ? [CC.RoomKey.eDarkRoad, CC.RoomKey.eHeal] : new List<CC.RoomKey>());
        Assert.Equal(["bless"], index[CC.RoomKey.eDarkRoad]);
        Assert.Single(index);
    }

    [Fact]
    public void Difficulty_levels_are_numbered_within_the_ordeal_legend_and_myth_tiers()
    {
        int[] levels = [0, 5, 15, 20, 25, 30, 34, 37, 40, 46, 50];
        CC.DifficultType[] types =
        [
            CC.DifficultType.eNormal, CC.DifficultType.eHard, CC.DifficultType.eOrdeal, CC.DifficultType.eOrdeal,
            CC.DifficultType.eLegend, CC.DifficultType.eLegend, CC.DifficultType.eMyth, CC.DifficultType.eMyth,
            CC.DifficultType.eMyth, CC.DifficultType.eReal, CC.DifficultType.eDoom,
        ];
        var table = levels.Zip(types).ToDictionary(p => p.First, p => p.Second);

        // Numbering restarts at 1 in each counted tier: 15 and 20 give 1 and 2, 25 and 30 give 1
        // and 2, and 34, 37 and 40 give 1, 2 and 3. Levels of the other tiers get 0.
        var index = BData.MakeDifficultIndex(levels, table, t => t);

        Assert.Equal(levels, index.Keys);
        Assert.Equal([0, 0, 1, 2, 1, 2, 1, 2, 3, 0, 0], index.Values);
    }

    [Fact]
    public void A_difficulty_level_without_a_row_is_a_fault_of_the_difficulty_sheet()
    {
        var table = new Dictionary<int, CC.DifficultType> { [0] = CC.DifficultType.eNormal, [5] = CC.DifficultType.eHard };
        // Level 34 is requested but has no row, and the fault must name both the level and the
        // difficulty sheet.
        var fault = Assert.Throws<SheetFault>(() => BData.MakeDifficultIndex([0, 5, 34], table, t => t));
        Assert.Contains("level 34", fault.Message, StringComparison.Ordinal);
        Assert.Contains(nameof(DataDifficult), fault.File, StringComparison.Ordinal);
    }
}
