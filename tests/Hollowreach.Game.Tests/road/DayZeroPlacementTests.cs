using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Road;

/// <summary>A new run's dungeon page on its day 0: its cells laid out and its starting monsters placed by the page itself.</summary>
public sealed class DayZeroPlacementTests
{
    /// <summary>
    /// The run's cells are laid out on the page, and as many of its monsters as its fight rooms hold stand in rooms
    /// in play (torturing ones never).
    /// </summary>
    internal static void AssertStartingMonstersPlaced(pageDefence page)
    {
        var cells = Kaldor.dictCurrentBattleArea;
        Assert.NotEmpty(cells);
        // Every room of the run stands on a laid-out cell; the default map's closed top and bottom entrances get none.
        Assert.All(cells.Values.Where(c => c.eRoomID != RoomKey.eNone),
            c => Assert.True(page.dictRoom.ContainsKey(c.uID), $"room {c.eRoomID} on cell {c.uID} is not in play"));
        Assert.Subset(cells.Keys.ToHashSet(), page.dictArea.Keys.ToHashSet());
        int fightPlaces = cells.Values.Where(c => c.eRoomID != RoomKey.eNone && BData.GetRoom(c.eRoomID).eRoomType == RoomType.eFight)
            .Sum(c => page.dictRoom[c.uID].nMaxBatchMonster);
        var monsters = Kaldor.GetPlayerMonsterList(true).Where(m => !m.isTorture).ToList();
        Assert.NotEmpty(monsters);
        var placed = monsters.Where(m => m.uBattleAreaUID != 0).ToList();
        Assert.NotEmpty(placed);
        Assert.Equal(Math.Min(monsters.Count, fightPlaces), placed.Count);
        Assert.All(placed, m => Assert.True(page.dictRoom.ContainsKey(m.uBattleAreaUID), $"monster {m.uID} placed on {m.uBattleAreaUID}, no room in play"));
    }

    [Fact]
    public void A_new_runs_page_places_its_starting_monsters_on_day_0()
    {
        using var f = DayFlowRuns.NewRun();
        Assert.Equal(0, Kaldor.current.nDay);
        AssertStartingMonstersPlaced(f.Page);
    }
}
