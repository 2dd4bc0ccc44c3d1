/*
 * Checks a side's lookups on hand-filled dictionaries, with no battle running. SideWith builds a
 * side from pairs of unit id and kind; the tests then fill the keyword or cell dictionaries
 * themselves and compare the answers. The count methods return a dictionary from kind to number,
 * and a side whose dictionaries are null answers with empty counts and false instead of failing.
 */
using CC;
using Hollowreach.Game.Battle;
using Name = CC.KeywordKey.Name;

namespace Hollowreach.Game.Tests.Sides;

/// <summary>What a side answers about its units, cells and the keyword carriers in play.</summary>
public sealed class UnitCrowdQueryTests
{
    private static UnitCrowdHero SideWith(params (long uID, short sID)[] units)
    {
        var side = new UnitCrowdHero();
        foreach ((long uID, short sID) in units)
        {
            // Records are keyed by uID, so ids must differ within a call: a repeated id would
            // overwrite the earlier record and lower the counts.
            side.dictHaveUnit![uID] = new PlayerMonsterData { uID = uID, sID = sID };
        }
        return side;
    }

    [Theory]
    [InlineData(Name.eDeepsea, 7L, true)]
    [InlineData(Name.eDeepsea, 8L, false)]
    [InlineData(Name.eFly, 7L, false)]
    public void A_carrier_counts_only_under_its_own_keyword(Name name, long uID, bool expected)
    {
        UnitCrowdHero side = SideWith();
        // Unit 7 is listed under eDeepsea alone, so asking for it under eFly must give false even
        // though it carries a keyword.
        side.dictKeywordBatch[Name.eDeepsea] = [7L, 9L];

        Assert.Equal(expected, side.IsKeywordApplyUnit(name, uID));
    }

    [Fact]
    public void Units_are_counted_by_kind_and_found_by_kind()
    {
        UnitCrowdHero side = SideWith((1, 30), (2, 30), (3, 41));

        Assert.Equal(new Dictionary<short, int> { [30] = 2, [41] = 1 }, side.CreateDictCountedUnit());
        Assert.True(side.CheckHaveUnit(41));
        Assert.False(side.CheckHaveUnit(42));
    }

    [Fact]
    public void Every_cell_counts_under_its_room_kind_empty_cells_under_none()
    {
        UnitCrowdHero side = SideWith();
        RoomKey[] rooms = [RoomKey.eNone, RoomKey.eDarkRoad, RoomKey.eNone];
        for (int i = 0; i < rooms.Length; i++)
        {
            // Keys start at 1 to match each record's uID. The two eNone cells are counted under
            // eNone and not left out.
            side.dictHaveArea![i + 1] = new PlayerAreaData { uID = i + 1, eRoomID = rooms[i] };
        }

        Assert.Equal(new Dictionary<RoomKey, int> { [RoomKey.eNone] = 2, [RoomKey.eDarkRoad] = 1 }, side.CreateDictCountedArea());
    }

    [Fact]
    public void A_side_without_records_counts_nothing()
    {
        var side = new UnitCrowdHero { dictHaveUnit = null, dictHaveArea = null };

        Assert.Empty(side.CreateDictCountedUnit());
        Assert.Empty(side.CreateDictCountedArea());
        Assert.False(side.CheckHaveUnit(1));
    }
}
