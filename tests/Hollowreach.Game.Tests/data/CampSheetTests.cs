/*
 * Loads one-row camp and camp pattern tables through TableLoad and checks the records they leave
 * in the static dictionaries of BData. Camp tests start from a valid row and replace named cells,
 * so a wrong result or fault points at the changed column. The xUnit collection keeps these tests
 * from running in parallel with other classes in the same collection, which use the same static
 * tables.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public class CampSheetTests
{
    private const string ValidCamp = "eVillage|camp_village|-1|10|3|1|5|1|7|5|10101|eBasic|-|-|eHeal|10101|eNone|1~3|2";

    /// <summary>
    /// Single also demands that the dictionary hold this camp alone, so a camp left over from
    /// another load would fail the test here.
    /// </summary>
    private static BasecampData LoadCamp(params (string column, string cell)[] changes)
    {
        new TableLoad().With<DataBasecamp>(TableLoad.Row<DataBasecamp.Param>(ValidCamp, changes)).Load();
        return Assert.Single(BData.dictBasecamp.Values);
    }

    /// <summary>
    /// A flipped x becomes 6 - x, so 0 turns into 6 and 6 into 0, while y stays. The flag is read
    /// in any of the three casings, and leaving it out means no flip.
    /// </summary>
    [Theory]
    [InlineData("0,2,eDarkRoad,true", 6, 2)]
    [InlineData("0,2,eDarkRoad,TRUE", 6, 2)]
    [InlineData("6,1,eDarkRoad,True", 0, 1)]
    [InlineData("0,2,eDarkRoad,false", 0, 2)]
    [InlineData("3,4,eDarkRoad", 3, 4)]
    public void A_flipped_room_is_mirrored_across_the_camp_width(string entry, int x, int y)
    {
        BasecampData camp = LoadCamp(("BatchRoom", entry));
        GridData<RoomKey> room = Assert.Single(camp.listBatchRoom);
        Assert.Equal(((x, y), RoomKey.eDarkRoad), (room.pos, room.value));
    }

    [Theory]
    [InlineData("eNone", new RelicKey[0])]
    [InlineData("eNone,eApple", new[] { RelicKey.eApple })]
    [InlineData("eWetPurse,eNone,eTransDeed", new[] { RelicKey.eWetPurse, RelicKey.eTransDeed })]
    public void Spawned_relics_leave_out_eNone(string cell, RelicKey[] relics)
    {
        Assert.Equal(relics, LoadCamp(("SpawnRelic", cell)).listSpawnRelic);
    }

    [Fact]
    public void A_camp_reads_its_layout_spawns_and_appearance_range()
    {
        // Slashes separate placements and commas their fields. The flipped ePurify at 2,3 lands on
        // 4,3, and a unit id may be negative.
        BasecampData camp = LoadCamp(
            ("BatchRoom", "1,0,eHeal/2,3,ePurify,true"), ("BatchUnit", "4,4,10101/0,1,-2"),
            ("SpawnRoom", "eHeal,eBless"), ("SpawnUnit", "10101,10102"), ("Appear", "-1~12"));

        Assert.Equal([((1, 0), RoomKey.eHeal), ((4, 3), RoomKey.ePurify)], camp.listBatchRoom.Select(g => (g.pos, g.value)));
        Assert.Equal([((4, 4), (short)10101), ((0, 1), (short)-2)], camp.listBatchUnit.Select(g => (g.pos, g.value)));
        Assert.Equal([RoomKey.eHeal, RoomKey.eBless], camp.listSpawnRoom);
        Assert.Equal([10101, 10102], camp.listSpawnUnit);
        Assert.Equal([CampPatternKey.eBasic], camp.listPattern);
        Assert.Equal((-1, 12, 10101, 2), (camp.nAppearMin, camp.nAppearMax, camp.sBossUnitID, camp.nGuardianCount));
    }

    /// <summary>
    /// A range needs both ends, a flip flag must be a boolean, a room needs its key, 70000 exceeds
    /// the short range, and a unit list may not be empty.
    /// </summary>
    [Theory]
    [InlineData("Appear", "3")]
    [InlineData("Appear", "3~")]
    [InlineData("BatchRoom", "0,2,eDarkRoad,yes")]
    [InlineData("BatchRoom", "0,2")]
    [InlineData("BatchUnit", "0,2,70000")]
    [InlineData("SpawnUnit", "")]
    public void A_bad_camp_cell_stops_loading(string column, string cell)
    {
        TableLoad.LoadFault<DataBasecamp>(new TableLoad().With<DataBasecamp>(TableLoad.Row<DataBasecamp.Param>(ValidCamp, (column, cell))), 1, column);
    }

    [Fact]
    public void A_pattern_sets_its_fill_kinds_and_weights_then_its_cells()
    {
        // The rates add up to 3.5. Cell 0,0 is listed twice and ends with the flags of its later
        // entry, F and C. X and Z set no flag, yet 2,2 still gets an entry of 0.
        new TableLoad().With<DataCampPattern>("eBasic|true|3|BTF|2,1,0.5|0,0,B/1,0,TF,R/0,0,F,C/2,2,X,Z").Load();

        CampPatternData pattern = BData.dictCampPattern[CampPatternKey.eBasic];
        Assert.Equal((true, 3, CampPatternBatchType.eBTF), (pattern.bFlipX, pattern.nEnterFlag, pattern.eFillBatchType));
        Assert.Equal(3.5f, pattern._fTotalFillBatchRate);
        Assert.Equal(
            new Dictionary<(int x, int y), int> { [(0, 0)] = 4 | 32, [(1, 0)] = 2 | 4 | 16, [(2, 2)] = 0 },
            pattern.dictBatchFlag);
    }

    /// <summary>
    /// Three fill letters need three numeric rates. A batch entry needs numeric coordinates and at
    /// least one letter group, with no empty group after a trailing comma.
    /// </summary>
    [Theory]
    [InlineData("BTF", "2,1", "FillRate")]
    [InlineData("BT", "2,x", "FillRate")]
    [InlineData("B", "-", "Batch", "0,0")]
    [InlineData("B", "-", "Batch", "0,0,B,")]
    [InlineData("B", "-", "Batch", "a,0,B")]
    public void A_bad_pattern_cell_stops_loading(string fill, string rate, string column, string batch = "-")
    {
        var load = new TableLoad().With<DataCampPattern>($"eBasic|false|0|{fill}|{rate}|{batch}");
        TableLoad.LoadFault<DataCampPattern>(load, 1, column);
    }
}
