using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

// The checks the tree applies each time it is shown. A run the checks end shows it by what does not happen after:
// the dragon egg held for long enough stays an egg and the page's score is not asked for again.
public sealed class TaskTreeDayCheckTests
{
    private static DefenceFixture NewRun() => new(DeveloperNewRun.StartStandardRun, language: 2);

    // Holds a dragon egg gained on day 40 and shows the tree on day 140: the last check of the showing changes it.
    private static bool ShowOn(DefenceFixture f, int day, bool egg = true)
    {
        if (egg)
        {
            Kaldor.current.dictRelic[RelicKey.eDragonEgg] = 1;
            Kaldor.SetInt(ValueKey.eGetDragonEggDay, day - 100);
        }
        Kaldor.current.nDay = day;
        Kaldor.nRefDay = day;
        f.Page.bInitCurrentScore = true;
        f.Page.actionTreeCanvas!.InitActionTree(true);
        bool wentOn = !f.Page.bInitCurrentScore;
        if (egg)
        {
            Assert.Equal(wentOn, Kaldor.CheckRelic(RelicKey.eElderDragon));
        }
        return wentOn;
    }

    // Rush day and boss battles fought; whether the showing goes on.
    [Theory]
    [InlineData(999, 4, true)]
    [InlineData(998, 5, false)]
    [InlineData(1000, 5, true)]
    [InlineData(1500, 9, true)]
    public void The_rush_limit_ends_a_run_of_five_boss_battles_before_day_1000_and_nothing_runs_after(int day, int bosses, bool goesOn)
    {
        using var f = NewRun();
        Kaldor.current.eBattleMode = BattleMode.eRush;
        Kaldor.nBossBattle = bosses;
        Assert.Equal(goesOn, ShowOn(f, day));
    }

    [Fact]
    public void A_dragon_egg_gained_on_day_40_becomes_the_elder_dragon_on_day_140()
    {
        using var f = NewRun();
        Assert.True(ShowOn(f, 140));
        Assert.False(Kaldor.CheckRelic(RelicKey.eDragonEgg));
        Kaldor.current.dictRelic.Remove(RelicKey.eElderDragon);
        Kaldor.current.dictRelic[RelicKey.eDragonEgg] = 1;
        Kaldor.SetInt(ValueKey.eGetDragonEggDay, 40);
        Kaldor.nRefDay = 139;
        f.Page.actionTreeCanvas!.InitActionTree(true);
        Assert.True(Kaldor.CheckRelic(RelicKey.eDragonEgg), "on day 139 the egg should stay an egg");
    }

    // Mode and day; whether rebirth advice is asked for.
    [Theory]
    [InlineData(BattleMode.eNormal, 100, true)]
    [InlineData(BattleMode.eNormal, 300, true)]
    [InlineData(BattleMode.eNormal, 500, true)]
    [InlineData(BattleMode.eNormal, 1000, true)]
    [InlineData(BattleMode.eNormal, 200, false)]
    [InlineData(BattleMode.eNormal, 101, false)]
    [InlineData(BattleMode.eRush, 100, false)]
    [InlineData(BattleMode.eStory, 300, false)]
    public void Rebirth_advice_opens_on_its_days_outside_rush_and_story_mode(BattleMode mode, int day, bool opens)
    {
        using var f = NewRun();
        Kaldor.current.eBattleMode = mode;
        Kaldor.nPlayingVersion = 354;
        ShowOn(f, day);
        var advice = UIMgr.listPage.OfType<Hollowreach.Game.Meta.PopupRebirthAdvice>().SingleOrDefault(p => !p.IsAbsent);
        Assert.Equal(opens, advice is not null);
        if (advice is not null)
        {
            Assert.Equal(Array.IndexOf(Kaldor.aryREBIRTH_ADVICE, day), advice.nIDX);
        }
    }

    // Rooms of the fight and trap kinds standing in the dungeon.
    private static List<PlayerAreaData> Standing() =>
        [.. Kaldor.GetPlayerBluePrintList(true).Where(a => a.eRoomID is not (RoomKey.eNone or RoomKey.eDarkRoad) && BData.GetRoom(a.eRoomID).eRoomType != RoomType.eShrine)];

    // Builds fight rooms on empty cells of the dungeon; the rooms the run started with are taken down first, so the
    // built ones are all that stand.
    private static void BuildFightRooms(int count)
    {
        foreach (var started in Standing())
        {
            started.eRoomID = RoomKey.eNone;
        }
        RoomKey fight = BData.dictRoomKind.Values.First(r => r.eRoomType == RoomType.eFight && r.eRoomKey != RoomKey.eDarkRoad).eRoomKey;
        for (int i = 0; i < count; i++)
        {
            var room = Kaldor.GetNewPlayerRoom(fight, 0, 0, 1f);
            (room.uID, room.nGridX, room.nGridY) = (9000 + i, 1 + i, 3);
            Kaldor.dictCurrentBattleArea[room.uID] = room;
        }
    }

    // The run's content version; whether the room falls (else it is reset).
    [Theory]
    [InlineData(300, true)]
    [InlineData(318, false)]
    public void An_earthquake_takes_one_room_and_names_it(int version, bool removed)
    {
        using var f = NewRun();
        Kaldor.current.listChallengKey = [ChallengeBattleKey.eEarthquake];
        Kaldor.nPlayingVersion = version;
        Kaldor.nBossBattle = 1;
        BuildFightRooms(2);
        var before = Standing();
        Assert.Equal(2, before.Count);
        var names = before.Select(a => BData.GetRoom(a.eRoomID).strName).ToList();
        foreach (var room in before)
        {
            (room.nLevel, room.uNewExp, room.nUpgrade) = (3, 50, 2);
        }
        Assert.True(ShowOn(f, 150, egg: false));
        Assert.Equal(1, Kaldor.GetLog(LogKey.eChallengeEarthquakeRemoveRoom));
        var hit = removed ? before.Single(a => a.eRoomID == RoomKey.eNone) : before.Single(a => a.nLevel == 0);
        Assert.Equal(before.Count - (removed ? 1 : 0), Standing().Count);
        if (!removed)
        {
            Assert.Equal((0L, 0, false, RoomComponentKey.eNone), (hit.uNewExp, hit.nUpgrade, hit.bRoomUpgrade, hit.dataRoomComponent.eKey));
        }
        string message = PopupMsg.single!.textMsg!.Content;
        Assert.Contains("collapsed", message, StringComparison.Ordinal);
        Assert.Contains(names, message.Contains);
        // One earthquake per boss battle fought.
        Assert.True(ShowOn(f, 151, egg: false));
        Assert.Equal(1, Kaldor.GetLog(LogKey.eChallengeEarthquakeRemoveRoom));
    }

    [Fact]
    public void An_earthquake_with_only_the_dark_road_and_shrines_built_ends_the_run_and_nothing_runs_after()
    {
        using var f = NewRun();
        Kaldor.current.listChallengKey = [ChallengeBattleKey.eEarthquake];
        Kaldor.nBossBattle = 1;
        BuildFightRooms(1);
        foreach (var room in Standing())
        {
            Kaldor.RemovePlayerArea(room.uID, false, 0f);
        }
        Assert.False(ShowOn(f, 150));
        Assert.Equal(0, Kaldor.GetLog(LogKey.eChallengeEarthquakeRemoveRoom));
    }
}
