/*
 * Builds camps from small sheet rows and checks the grid of cells that results. Entrances lie at
 * negative columns, the rooms fill columns 0 up to SizeX, and the boss cell comes right behind
 * them in row 0. A cell gets its room from the camp's fixed rooms, from the pattern's flags or
 * from a weighted draw, and may stay empty early in a run. The draws depend on the day, so each
 * test sets it through CampSheets before building.
 */
using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Battle;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Camps;

/// <summary>The cells of a camp: entrances, rows, the pattern's flags, fixed rooms, the empty-cell chance, the boss cell.</summary>
public sealed class CampLayoutTests : IDisposable
{
    // The run's stored values live in the engine's preferences.
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The reset of static state comes last, so that the day and the sheets of one test do not
    /// reach the next.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        ClassWideState.ResetAll();
    }

    [Fact]
    public void The_same_camp_on_the_same_day_is_built_alike_and_the_next_day_differently()
    {
        BasecampData camp = CampSheets.One(
            [("SizeX", "4"), ("SizeY", "5"), ("SpawnRoom", "eBattle,eArrow,eHeal,eBless"), ("BatchUnit", "0,0,10004"), ("LvMin", "3"), ("LvMax", "9")],
            [("FillBatch", "BTF"), ("FillRate", "2,1,1")], day: 7);

        // Both builds run on day 7, so equal snapshots show that the first build leaves nothing
        // behind that shifts the draws of the second.
        string first = CampSheets.Snapshot(CampSheets.Build(camp));
        string again = CampSheets.Snapshot(CampSheets.Build(camp));
        Kaldor.nRefDay = 8;
        string nextDay = CampSheets.Snapshot(CampSheets.Build(camp));

        Assert.Equal(first, again);
        Assert.NotEqual(first, nextDay);
        // The build placed heroes and rooms, so the comparison covers them.
        Assert.Contains("eBattle", first);
        Assert.Contains(",True,", first);
    }

    /// <summary>
    /// Rows lie evenly around 0, so a height of 4 gives the same three rows as 3. Only a height of
    /// 5 adds the two side entrances.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0, -2, 2 }, -2, 2)]
    [InlineData(3, new[] { 0 }, -1, 1)]
    [InlineData(4, new[] { 0 }, -1, 1)]
    public void The_camp_height_gives_its_entrances_and_rows(int sizeY, int[] entranceRows, int minRow, int maxRow)
    {
        BasecampData camp = CampSheets.One([("SizeY", sizeY.ToString()), ("SizeX", "2")]);

        UnitCrowdHero side = CampSheets.Build(camp);

        // Ids follow the order of creation: entrances from 0 on, then the rooms, and the boss cell
        // with the highest id.
        PlayerAreaData[] cells = [.. side.dictHaveArea!.Values.OrderBy(c => c.uID)];
        Assert.Equal(entranceRows, cells.Where(c => c.nGridX < 0).Select(c => c.nGridY));
        Assert.Equal(cells.Where(c => c.nGridX < 0).Select(c => c.uID), Enumerable.Range(0, entranceRows.Length).Select(i => (long)i));
        Assert.All(cells.Where(c => c.nGridX < 0), c => Assert.Equal(RoomKey.eNone, c.eRoomID));
        int[] rows = [.. Enumerable.Range(minRow, maxRow - minRow + 1)];
        // The whole grid is compared, so a missing or doubled cell fails: 2 columns by 5 rows must
        // give 10 cells.
        Assert.Equal(rows.SelectMany(y => new[] { (0, y), (1, y) }).Order(),
            cells.Where(c => c.nGridX is 0 or 1).Select(c => (c.nGridX, c.nGridY)).Order());
        PlayerAreaData boss = cells[^1];
        Assert.Equal((2, 0, RoomKey.eDarkRoad, boss.uID), (boss.nGridX, boss.nGridY, boss.eRoomID, side.uBossAreaID));
    }

    /// <summary>
    /// A flag is column, row and kind. R repeats it over all rows of its column, and C over all
    /// columns of its row. Mirroring turns column x into 4 - x in this camp of five, so 1 becomes
    /// 3. Cells outside the grid are ignored.
    /// </summary>
    public static TheoryData<string, bool, (int, int)[]> FlagCases => new()
    {
        { "2,0,T,R", false, [(2, -1), (2, 0), (2, 1)] },
        { "0,1,T,C", false, [(0, 1), (1, 1), (2, 1), (3, 1), (4, 1)] },
        { "1,-1,T", false, [(1, -1)] },
        { "0,0,T", false, [(0, 0)] },
        { "0,0,T", true, [(4, 0)] },
        { "1,0,T,R", true, [(3, -1), (3, 0), (3, 1)] },
        { "5,0,T/0,2,T/-1,0,T", false, [] },
    };

    [Theory]
    [MemberData(nameof(FlagCases))]
    public void A_pattern_flag_fills_its_cell_its_column_or_its_row_mirrored_when_the_pattern_is(string batch, bool flip, (int, int)[] traps)
    {
        BasecampData camp = CampSheets.One(
            [("SizeX", "5"), ("SpawnRoom", "eArrow,eBattle"), ("BatchRoom", "0,1,eHeal")],
            [("Batch", batch), ("FlipX", flip ? "true" : "false")]);

        UnitCrowdHero side = CampSheets.Build(camp);

        // Cell (0, 1) is taken out because the fixed healing room holds it: "0,1,T,C" leaves traps
        // in columns 1 to 4 only.
        Assert.Equal(traps.Where(t => t != (0, 1)).Order(), CampSheets.CellsOf(side, RoomKey.eArrow));
        // The fixed room keeps its place, mirrored pattern or not, and no flag overrides it.
        Assert.Equal([(0, 1)], CampSheets.CellsOf(side, RoomKey.eHeal));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(39, true)]
    [InlineData(40, false)]
    [InlineData(55, false)]
    public void Free_cells_may_be_left_empty_until_day_40(int day, bool someEmpty)
    {
        // Wide enough that a chance of a hundredth on day 39 still leaves a cell empty.
        BasecampData camp = CampSheets.One([("SizeX", "30"), ("SizeY", "5")], [("FillBatch", "B")], day);

        UnitCrowdHero side = CampSheets.Build(camp);

        // Entrances have no room either, so negative columns are left out; otherwise the count
        // would be above 0 on every day.
        int empty = side.dictHaveArea!.Values.Count(c => c.nGridX >= 0 && c.eRoomID == RoomKey.eNone);
        Assert.Equal(someEmpty, empty > 0);
    }

    [Fact]
    public void Rooms_take_experience_for_the_camp_level_and_rise_from_it()
    {
        BasecampData camp = CampSheets.One([("LvMin", "40"), ("LvMax", "41"), ("SizeX", "4")], [("FillBatch", "B")]);

        UnitCrowdHero side = CampSheets.Build(camp);

        PlayerAreaData[] rooms = [.. side.dictHaveArea!.Values.Where(c => c.eRoomID == RoomKey.eBattle)];
        // Four columns by three rows, all of them filled.
        Assert.Equal(12, rooms.Length);
        Assert.All(rooms, r => Assert.True(r.nLevel >= 1, $"a room of a level-40 camp stayed at level {r.nLevel}"));
        // Experience left over must be less than the next level needs, which shows that every
        // level-up due was carried out.
        Assert.All(rooms, r => Assert.True(r.uNewExp < Kaldor.CalcNeedExpRoom(r.eRoomID, r.nLevel)));
    }

    [Fact]
    public void Fill_kinds_of_a_cell_are_drawn_from_the_pattern_s_weights_and_pick_among_their_rooms()
    {
        // Trap weight only: every free cell is a trap room, one of the two listed, never a fight or function room.
        BasecampData camp = CampSheets.One([("SizeX", "6"), ("SpawnRoom", "eBattle,eArrow,eRock,eHeal")],
            [("FillBatch", "BT"), ("FillRate", "0,1")]);

        UnitCrowdHero side = CampSheets.Build(camp);

        // The column range leaves out the entrances and the boss cell in column 6, whose room is
        // not drawn from the pattern.
        RoomKey[] kinds = [.. side.dictHaveArea!.Values.Where(c => c.nGridX is >= 0 and < 6).Select(c => c.eRoomID).Distinct().Order()];
        // Equality asks for both trap kinds to appear among the 18 cells, not merely for the
        // absence of other rooms.
        Assert.Equal(new[] { RoomKey.eArrow, RoomKey.eRock }.Order(), kinds);
    }
}
