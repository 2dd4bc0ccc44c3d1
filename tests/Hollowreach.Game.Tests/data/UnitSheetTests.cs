/*
 * Checks how DataUnit rows become UnitData records and the indexes built beside them in BData,
 * such as the recipe index and the goddess list. Tests change cells of one valid row and load it,
 * mostly through LoadOne, then compare the record's fields. Bad cells go through
 * TableLoad.LoadFault, which expects loading to stop with the row and column named.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public class UnitSheetTests
{
    private static string Unit(params (string column, string cell)[] changes) => TableLoad.Row<DataUnit.Param>(ValidRows.Unit, changes);

    /// <summary>
    /// Assert.Single also proves that one row gives one unit, so it suits only tests that load a
    /// single row.
    /// </summary>
    private static UnitData LoadOne(params (string column, string cell)[] changes)
    {
        new TableLoad().With<DataUnit>(Unit(changes)).Load();
        return Assert.Single(BData.dictUnit.Values);
    }

    /// <summary>
    /// The cases are a member because tuples cannot be attribute arguments. An empty item between
    /// commas is skipped, and a cell of "-" counts as empty.
    /// </summary>
    public static TheoryData<string, short[], (short id, int count)[]> Recipes => new()
    {
        { "7,7,9", [7, 7, 9], [(7, 2), (9, 1)] },
        { "7,,9", [7, 9], [(7, 1), (9, 1)] },
        { "", [], [] },
        { "-", [], [] },
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void A_recipe_keeps_repeats_in_order_counts_them_and_skips_empty_items(string cell, short[] list, (short id, int count)[] counts)
    {
        UnitData unit = LoadOne(("Recipe", cell));
        Assert.Equal(list, unit.listRecipe);
        Assert.Equal(counts.ToDictionary(c => c.id, c => c.count), unit.dictRecipe);
        // A unit that can be composed heads its own recipe index; any other unit's entry starts empty.
        Assert.Equal(list.Length > 0 ? [unit] : Array.Empty<UnitData>(), BData.dictRecipeUsedUnit[unit.sID]);
    }

    [Fact]
    public void The_recipe_index_lists_the_unit_then_each_user_once_in_sheet_order()
    {
        new TableLoad().With<DataUnit>(
            Unit(("Idx", "7")),
            Unit(("Idx", "9"), ("Recipe", "7,7")),
            Unit(("Idx", "12"), ("Recipe", "9,7")),
            Unit(("Idx", "13"))).Load();
        static short[] Ids(short id) => BData.dictRecipeUsedUnit[id].Select(u => u.sID).ToArray();
        // Unit 9 needs 7 twice but is listed once. Unit 7 has no recipe of its own, so it does not
        // head its list, whereas 9 and 12 head theirs.
        Assert.Equal([9, 12], Ids(7));
        Assert.Equal([9, 12], Ids(9));
        Assert.Equal([12], Ids(12));
        Assert.Empty(Ids(13));
    }

    /// <summary>
    /// The length of the cell decides: "5" has one character, so it is kept as text and both bounds
    /// stay 0.
    /// </summary>
    [Theory]
    [InlineData("5", 0, 0)]
    [InlineData("", 0, 0)]
    [InlineData("5~9", 5, 9)]
    [InlineData("12~30", 12, 30)]
    public void A_base_level_of_two_or_more_characters_is_a_range(string cell, int min, int max)
    {
        UnitData unit = LoadOne(("BaseLevel", cell));
        Assert.Equal((cell, min, max), (unit.strBaseLevel, unit.nBaseLevelMin, unit.nBaseLevelMax));
    }

    /// <summary>
    /// "10" is faulty because two characters already call for a range and there is no '~'. In the
    /// Keyword case eWet is the item that fails, since "eFlame,eNone" loads in the keyword test
    /// below.
    /// </summary>
    [Theory]
    [InlineData("BaseLevel", "10")]
    [InlineData("BaseLevel", "5~")]
    [InlineData("StatRate", "1.5/x")]
    [InlineData("StatRate", "")]
    [InlineData("StartSkill", "")]
    [InlineData("Recipe", "7,x")]
    [InlineData("Keyword", "eFlame,eNone,eWet")]
    [InlineData("UnitType", "eMonsters")]
    public void A_bad_cell_stops_loading_at_its_row_and_column(string column, string cell)
    {
        // The first row is good, so the fault has to name row 2, and unit 1 shows what was stored
        // before loading stopped.
        TableLoad load = new TableLoad().With<DataUnit>(Unit(("Idx", "1")), Unit(("Idx", "2"), (column, cell)));
        TableLoad.LoadFault<DataUnit>(load, 2, column);
        // The rows read before the fault stay.
        Assert.Equal([(short)1], BData.dictUnit.Keys);
    }

    [Fact]
    public void A_second_row_of_one_id_is_a_fault()
    {
        TableLoad load = new TableLoad().With<DataUnit>(Unit(), Unit());
        TableLoad.LoadFault<DataUnit>(load, 2, "Idx");
    }

    /// <summary>
    /// One rate is used for both values, a second one is for attack, and anything after that is
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5f, 1.5f)]
    [InlineData("1.5/0.8", 1.5f, 0.8f)]
    [InlineData("2/0.5/9", 2f, 0.5f)]
    public void A_single_stat_rate_serves_hp_and_attack(string cell, float hp, float atk)
    {
        UnitData unit = LoadOne(("StatRate", cell));
        Assert.Equal((hp, atk), (unit.fStatRateHp, unit.fStatRateAtk));
    }

    /// <summary>
    /// With eNone first the rest of the list is dropped, even a real keyword. In a later place
    /// eNone is kept as an ordinary item.
    /// </summary>
    [Theory]
    [InlineData("eNone", new KeywordKey.Name[0])]
    [InlineData("eNone,eFlame", new KeywordKey.Name[0])]
    [InlineData("eFlame,eFly", new[] { KeywordKey.Name.eFlame, KeywordKey.Name.eFly })]
    [InlineData("eFlame,eNone", new[] { KeywordKey.Name.eFlame, KeywordKey.Name.eNone })]
    public void Only_a_first_keyword_item_of_eNone_empties_the_keywords(string cell, KeywordKey.Name[] names)
    {
        Assert.Equal(names, LoadOne(("Keyword", cell)).listKeyword);
    }

    [Fact]
    public void A_row_fills_its_fields_and_derives_the_sprite_names()
    {
        // Number cells are cut to their field's type: 10301.9 loses its fraction, -30.7 goes
        // towards zero to -30, and grade 258 wraps in a byte to 258 - 256 = 2.
        UnitData unit = LoadOne(("Idx", "10301.9"), ("UnitType", "eHeroGoddess"), ("Grade", "258"), ("Mental", "-30.7"),
            ("StartSkill", "eSlime,eImp"));
        Assert.Equal(10301, unit.sID);
        Assert.Equal(2, unit.byGrade);
        Assert.Equal(-30, unit.nMental);
        Assert.Equal([SkillKey.eSlime, SkillKey.eImp], unit.listStartSkill);
        Assert.Equal(
            ["imp_idle01", "imp_damage", "imp_icon", "imp_prisoner", "imp_atk"],
            [unit.strSprite, unit.strSpriteDead, unit.strIcon, unit.strPrisoner, unit.strAtk]);
        // A unit of type eHeroGoddess is also entered by id in the goddess list while loading.
        Assert.Equal([(short)10301], BData.listHeroGoddess);
    }
}
