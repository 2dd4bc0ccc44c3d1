using System.Numerics;
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// Heroes walk a map's roads through their open sides; a side that opens onto no cell faults the routing, and a
/// road that cannot reach the demon king leaves heroes wandering.
/// </summary>
[Collection(nameof(BData))]
public sealed class MapRoadTests
{
    // Open sides in the order the road flags keep them: top, bottom, left, right.
    private static readonly Vector2[] Steps = [new(0, 1), new(0, -1), new(1, 0), new(-1, 0)];

    public MapRoadTests() => ShippedContent.Load();

    public static TheoryData<MapKey> Maps => new(Enum.GetValues<MapKey>());

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_open_side_of_every_road_leads_to_a_cell_of_the_map(MapKey key)
    {
        MapData map = BData.dictMap[key];
        var cells = new HashSet<Vector2>(map.dictRoad.Keys.Concat(map.aryEnter).Append(map.vMawang));
        foreach ((Vector2 road, bool[]? sides) in map.dictRoad)
        {
            Assert.True(sides is not null && sides.Any(open => open), $"{key}: road {road} has no open side");
            for (int i = 0; i < 4; i++)
            {
                Assert.False(sides[i] && !cells.Contains(road + Steps[i]), $"{key}: road {road} opens onto {road + Steps[i]}");
            }
        }
        // An entrance opens towards the dungeon only, onto the road in front of it.
        Assert.NotEmpty(map.aryEnter);
        Assert.All(map.aryEnter, e =>
        {
            Assert.Equal(-1, e.X);
            Assert.Contains(e + Steps[2], map.dictRoad.Keys);
        });
        Assert.All(map.listRandomShrine, s => Assert.Contains(s, map.dictRoad.Keys));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_road_reaches_the_demon_king_who_sits_past_the_last_column_in_row_zero(MapKey key)
    {
        MapData map = BData.dictMap[key];
        float last = map.dictRoad.Keys.Max(c => c.X);
        Assert.Equal(new Vector2(last + 1, 0), map.vMawang);
        Assert.DoesNotContain(map.vMawang, map.dictRoad.Keys);

        // Walk back from the demon king along sides that open towards the cell already reached.
        var reached = new HashSet<Vector2> { map.vMawang };
        bool grew = true;
        while (grew)
        {
            grew = false;
            foreach ((Vector2 road, bool[]? sides) in map.dictRoad)
            {
                if (!reached.Contains(road) && Enumerable.Range(0, 4).Any(i => sides![i] && reached.Contains(road + Steps[i])))
                {
                    grew = reached.Add(road);
                }
            }
        }
        var lost = map.dictRoad.Keys.Where(r => !reached.Contains(r)).ToList();
        Assert.True(lost.Count == 0, $"{key}: no way to the demon king from " + string.Join(" ", lost));
    }

    [Fact]
    public void The_standard_warren_holds_the_battle_cell_and_the_corners_the_run_start_fills()
    {
        MapData warren = BData.dictMap[MapKey.eNone];
        float maxX = warren.dictRoad.Keys.Max(c => c.X);
        float minY = warren.dictRoad.Keys.Min(c => c.Y), maxY = warren.dictRoad.Keys.Max(c => c.Y);
        Assert.Contains(new Vector2(1, 0), warren.dictRoad.Keys);
        Assert.Contains(new Vector2(maxX, minY), warren.dictRoad.Keys);
        Assert.Contains(new Vector2(maxX, maxY), warren.dictRoad.Keys);
        Assert.Contains(new Vector2(maxX, 0), warren.dictRoad.Keys);
        Assert.True(minY < 0 && maxY > 0, "the corners must differ from the middle cell");
        // It grows by columns during a run, up to the last room column the dungeon allows.
        Assert.True(maxX < 4);
        Assert.Empty(warren.listEffect);
    }
}
