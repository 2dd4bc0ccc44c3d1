/*
 * Guards the shape of the sheet classes without loading a sheet. AllSets finds the classes derived
 * from SheetSet by reflection and asks SheetColumns for the columns of each row class; the tests
 * compare those with fixed counts, names and cell types. BData serves only to find the assembly,
 * so its tables are not touched and no shared collection is needed.
 */
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

public class SheetSetLayoutTests
{
    /// <summary>
    /// Adding or removing a set, or a column of one, must be matched here on purpose, along with
    /// the sheet's header.
    /// </summary>
    private static readonly Dictionary<string, int> ColumnCounts = new()
    {
        ["DataBlueprint"] = 3, ["DataUnit"] = 31, ["DataBuff"] = 6, ["DataSkill"] = 25, ["DataRoomKind"] = 38,
        ["DataQuest"] = 6, ["DataGoddess"] = 5, ["DataRebirthStore"] = 12, ["DataAction"] = 3, ["DataRelic"] = 12,
        ["DataEgg"] = 2, ["DataEvent"] = 19, ["DataLevelUp"] = 4, ["DataMawang"] = 9, ["DataPower"] = 15,
        ["DataStartOption"] = 3, ["DataEquipment"] = 11, ["DataMWRebirthChar"] = 5, ["DataBossBattle"] = 6,
        ["DataActionStore"] = 6, ["DataDifficult"] = 9, ["DataRebirthStorePack"] = 9, ["DataUnitSkin"] = 8,
        ["DataHeroUpgradeCard"] = 14, ["DataChallengeBattle"] = 12, ["DataBook"] = 12, ["DataTortureTool"] = 4,
        ["DataTortureEffect"] = 7, ["DataWorld"] = 6, ["DataBeyondTS"] = 5, ["DataRoomComponent"] = 5,
        ["DataCustomDifficult"] = 10, ["DataMap"] = 7, ["DataStoryUnit"] = 2, ["DataStoryTalk"] = 11,
        ["DataCampPattern"] = 6, ["DataBasecamp"] = 19, ["DataKeyword"] = 7, ["DataStrings"] = 6, ["DataShop"] = 1,
        ["DataStoryEvent"] = 5,
    };

    /// <summary>
    /// Only direct subclasses of SheetSet are found. The IsGenericType test has to come first
    /// because GetGenericTypeDefinition throws for other types. The single type argument is the row
    /// class, and two sets with the same class name would make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, IReadOnlyList<SheetColumn>> AllSets() =>
        typeof(BData).Assembly.GetTypes()
            .Where(t => t.BaseType is { IsGenericType: true } b && b.GetGenericTypeDefinition() == typeof(SheetSet<>))
            .ToDictionary(t => t.Name, t => SheetColumns.Of(t.BaseType!.GetGenericArguments()[0]));

    [Fact]
    public void There_are_41_sets_each_with_its_number_of_columns()
    {
        var sets = AllSets();
        // Both sides are sorted by name since reflection promises no useful order. A missing set,
        // an extra one or a changed count each break the equality.
        Assert.Equal(ColumnCounts.OrderBy(p => p.Key), sets.Select(p => KeyValuePair.Create(p.Key, p.Value.Count)).OrderBy(p => p.Key));
    }

    /// <summary>
    /// The binder compares header cells with these names letter for letter, so renaming a field,
    /// even only in case, would make existing sheets fail at the header.
    /// </summary>
    [Theory]
    [InlineData("DataEvent", "Defalut", SheetCellType.Flag)]
    [InlineData("DataEvent", "SubDIst01", SheetCellType.Text)]
    [InlineData("DataEvent", "SubDist02", SheetCellType.Text)]
    [InlineData("DataBook", "Garde", SheetCellType.Whole)]
    [InlineData("DataRebirthStore", "StrtName", SheetCellType.Text)]
    [InlineData("DataRelic", "V1LV", SheetCellType.Real)]
    [InlineData("DataActionStore", "key", SheetCellType.Text)]
    [InlineData("DataActionStore", "type", SheetCellType.Text)]
    [InlineData("DataActionStore", "price", SheetCellType.Whole)]
    [InlineData("DataActionStore", "inc", SheetCellType.Whole)]
    [InlineData("DataCustomDifficult", "idx", SheetCellType.Text)]
    [InlineData("DataUnit", "Mental", SheetCellType.Real)]
    [InlineData("DataUnit", "AvgBase", SheetCellType.Real)]
    [InlineData("DataBossBattle", "Day", SheetCellType.Whole)]
    public void Columns_keep_their_exact_spelling(string set, string column, SheetCellType type) =>
        Assert.Equal(type, Assert.Single(AllSets()[set], c => c.Name == column).CellType);

    /// <summary>
    /// Other real columns are 32-bit. Changing one of these three to that type would lose digits in
    /// large values.
    /// </summary>
    [Fact]
    public void Only_three_columns_hold_64_bit_reals()
    {
        var real64 = AllSets().SelectMany(s => s.Value.Where(c => c.CellType == SheetCellType.Real64).Select(c => $"{s.Key}.{c.Name}"));
        Assert.Equal(["DataBossBattle.Score", "DataMawang.MonID", "DataUnit.Idx"], real64.Order());
    }

    /// <summary>
    /// Text fields start as empty strings, not null, so code can read a fresh row without a null
    /// check.
    /// </summary>
    [Fact]
    public void A_new_set_holds_no_sheet_and_a_new_sheet_no_row()
    {
        var set = new DataUnit();
        Assert.Empty(set.sheets);
        var sheet = new DataUnit.Sheet();
        Assert.Equal("", sheet.name);
        Assert.Empty(sheet.list);
        Assert.Equal("", new DataUnit.Param().Controller);
    }
}
