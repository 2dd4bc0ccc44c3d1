/*
 * Checks how one map row is turned into a MapData: the demon king cell, the entrances, the road
 * cells with their open sides, the effects and the random shrine cells. LoadOne changes single
 * columns of a valid row, loads it and returns the only map, which the tests then compare. Rows
 * that must be refused go through TableLoad.LoadFault instead, which is given the column expected
 * to be at fault.
 */
using System.Numerics;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public class MapSheetTests
{
    /// <summary>
    /// Coordinates are written x,y with a slash between cells. Road codes pair with the Grid cells
    /// by position, so 1,1 gets TB and 1,2 gets TBLR, and "-" leaves a list empty.
    /// </summary>
    private const string ValidMap = "eSpider|3,4|0,0/6,0|1,1/1,2|TB/TBLR|-|-";

    private static MapData LoadOne(params (string column, string cell)[] changes)
    {
        new TableLoad().With<DataMap>(TableLoad.Row<DataMap.Param>(ValidMap, changes)).Load();
        return Assert.Single(BData.dictMap.Values);
    }

    /// <summary>
    /// The four flags stand in the order T, B, L, R. A code is matched as a whole and by case, so
    /// BT and tb give null although TB is known.
    /// </summary>
    public static TheoryData<string, bool[]?> RoadCodes => new()
    {
        { "T", [true, false, false, false] },
        { "B", [false, true, false, false] },
        { "L", [false, false, true, false] },
        { "R", [false, false, false, true] },
        { "TB", [true, true, false, false] },
        { "TL", [true, false, true, false] },
        { "TR", [true, false, false, true] },
        { "BL", [false, true, true, false] },
        { "BR", [false, true, false, true] },
        { "LR", [false, false, true, true] },
        { "TBL", [true, true, true, false] },
        { "TBR", [true, true, false, true] },
        { "TLR", [true, false, true, true] },
        { "BLR", [false, true, true, true] },
        { "TBLR", [true, true, true, true] },
        { "X", null },
        { "BT", null },
        { "tb", null },
        { "", null },
    };

    [Theory]
    [MemberData(nameof(RoadCodes))]
    public void A_road_code_opens_exactly_its_sides_and_any_other_text_gives_the_cell_no_sides(string code, bool[]? sides)
    {
        MapData map = LoadOne(("Grid", "2,5/7,1"), ("Road", $"R/{code}"));
        // The cell stays in the dictionary even when its code is unknown; only its sides are null,
        // so readers of dictRoad must allow for that.
        Assert.Equal([new Vector2(2, 5), new Vector2(7, 1)], map.dictRoad.Keys);
        Assert.Equal(sides, map.dictRoad[new Vector2(7, 1)]);
    }

    /// <summary>
    /// The row keeps its two Grid cells but lists four road codes, and the last two are dropped.
    /// Too few codes, in contrast, stop the load.
    /// </summary>
    [Fact]
    public void The_cells_keep_their_order_and_the_extra_road_codes_are_ignored()
    {
        MapData map = LoadOne(("Mawang", "-3,4"), ("Enter", "0,0/6,1/2,9"), ("Road", "TB/L/R/TBLR"));
        Assert.Equal(new Vector2(-3, 4), map.vMawang);
        Assert.Equal([new Vector2(0, 0), new Vector2(6, 1), new Vector2(2, 9)], map.aryEnter);
        Assert.Equal(2, map.dictRoad.Count);
    }

    /// <summary>
    /// The Effect cases leave out the value, leave out the buff, give a value that is no number,
    /// and repeat one kind with the same buff. "1,2/" fails because the slash leaves an empty last
    /// cell.
    /// </summary>
    [Theory]
    [InlineData("Grid", "1,1/1,1", "Grid")]
    [InlineData("Road", "TB", "Road")]
    [InlineData("Grid", "1,1,1/1,2", "Grid")]
    [InlineData("Enter", "", "Enter")]
    [InlineData("Mawang", "3", "Mawang")]
    [InlineData("Effect", "eHeroHP", "Effect")]
    [InlineData("Effect", "eBuffToAllMonster,5", "Effect")]
    [InlineData("Effect", "eBuffToAllMonster,eHaste,x", "Effect")]
    [InlineData("Effect", "eBuffToAllMonster,eHaste,1/eHeroHP,1/eBuffToAllMonster,eHaste,2", "Effect")]
    [InlineData("RandomShrine", "1,2/", "RandomShrine")]
    public void A_bad_map_cell_stops_loading(string column, string cell, string faultColumn)
    {
        var load = new TableLoad().With<DataMap>(TableLoad.Row<DataMap.Param>(ValidMap, (column, cell)));
        TableLoad.LoadFault<DataMap>(load, 1, faultColumn);
    }

    /// <summary>
    /// Only the pair of kind and buff must be unique: eHaste may serve two kinds, and eHeroHP,
    /// which has no buff, may occur twice.
    /// </summary>
    [Fact]
    public void One_buff_may_serve_several_buff_effects_and_other_effects_may_repeat()
    {
        MapData map = LoadOne(("Effect", "eBuffToAllMonster,eHaste,1/eBuffToHeroWhenAction,eHaste,2/eHeroHP,1/eHeroHP,2"));
        Assert.Equal(4, map.listEffect.Count);
    }

    [Fact]
    public void Effects_carry_a_buff_only_when_their_kind_does()
    {
        MapData map = LoadOne(("Effect", "eHeroHP,0.1/eBuffToAllMonster,eHaste,5/eHeroMoveSpeed,-2/eDmgToUnitWhenBuff,ePoison,1.5"));
        Assert.Equal(
            [(MapEffect.eHeroHP, BuffKey.eNone, 0.1f), (MapEffect.eBuffToAllMonster, BuffKey.eHaste, 5f),
             (MapEffect.eHeroMoveSpeed, BuffKey.eNone, -2f), (MapEffect.eDmgToUnitWhenBuff, BuffKey.ePoison, 1.5f)],
            map.listEffect.Select(e => (e.eKey, e.eBuff, e.fValue)));
    }

    /// <summary>
    /// The whole enum is walked, so a further kind that carries a buff fails here until it is
    /// listed. Such kinds are written with three parts, the others with two.
    /// </summary>
    [Fact]
    public void Exactly_the_nine_buff_effects_carry_a_buff()
    {
        MapEffect[] carrying = Enum.GetValues<MapEffect>().Where(MapEffectData.CarriesBuff).ToArray();
        Assert.Equal(
            [MapEffect.eBuffToHeroWhenEnterDungeon, MapEffect.eBuffToHeroWhenAction, MapEffect.eBuffToHeroWhenEnterRoom,
             MapEffect.eBuffToAllMonsterWhenHeroDie, MapEffect.eBuffToAllMonster, MapEffect.eBuffToHeroWhenHeroGetDmgByLR,
             MapEffect.eBuffToMonsterWhenMonsterGetDmgByLR, MapEffect.eDmgToUnitWhenBuff, MapEffect.eBuffToHeroWhenEnterMWRoom],
            carrying);
    }

    /// <summary>
    /// "12" and "ab" are skipped by their length without being parsed, while "1,2" has three
    /// characters and is read.
    /// </summary>
    [Theory]
    [InlineData("-", new float[0])]
    [InlineData("12", new float[0])]
    [InlineData("ab", new float[0])]
    [InlineData("1,2", new[] { 1f, 2f })]
    [InlineData("1,2/10,0", new[] { 1f, 2f, 10f, 0f })]
    public void Random_shrine_cells_are_read_only_from_a_cell_longer_than_two_characters(string cell, float[] coordinates)
    {
        MapData map = LoadOne(("RandomShrine", cell));
        Assert.Equal(coordinates, map.listRandomShrine.SelectMany(v => new[] { v.X, v.Y }));
    }
}
