/*
 * Tests what pageDefence does when a battle ends, by setting the verdict on a VerdictSide placed
 * as the defending crowd and then calling CheckBattleOver or GameOver directly. The constructor
 * puts the shared static state, such as the time scale and the invade flag, at known values and
 * marks a battle day as entered, which CheckBattleOver requires. An ordinary end leads through a
 * short wait to the night, while an endless boss battle records its kills and goes on to another
 * wave. Kill values are read back from the dictionaries on Kaldor.current, keyed by day.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.Tests.Units;

namespace Hollowreach.Game.Tests.Night;

/// <summary>The end of a battle: the verdict, the announcement, the wait before the night and the endless waves.</summary>
public sealed class BattleEndTests : IDisposable
{
    private readonly DefenceFixture f = new();
    /// <summary>
    /// Decides the verdict: tests set Over and Win on it, and Asked shows whether CheckBattleOver
    /// consulted it again.
    /// </summary>
    private readonly VerdictSide side = new();

    public BattleEndTests()
    {
        Time.TimeScale = 1f;
        Kaldor.isInvade = false;
        Kaldor.CurrentDefenceCrowd = side;
        // A battle day is being fought.
        f.Page.bEnterDay = true;
    }

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(true, "UI0018")]
    [InlineData(false, "ui_defeat")]
    public void An_over_battle_sounds_the_same_either_way_and_only_the_title_differs(bool win, string title)
    {
        (side.Over, side.Win) = (true, win);
        // A speed other than 1, so that the return to normal speed at the end can be seen.
        f.Page.fBattleSpeed = 3f;
        f.Audio.Clear();

        f.Page.CheckBattleOver();

        Assert.Equal((1f, 1f), (f.Page.fBattleSpeed, Time.TimeScale));

        Assert.True(f.Page.bClearHero);
        Assert.Equal(win, Kaldor.isWinInBattle);
        Assert.Equal(BData.GetStrings(title), f.Page.txtBattleResultTitle!.Content);
        Assert.Single(f.Audio.StartsOf("victory2"));
        Assert.False(f.Page.goGameSpeed!.ActiveSelf, "the speed control stays up after the end");
    }

    [Fact]
    public void The_night_begins_after_a_third_of_a_second_of_game_time_and_only_once()
    {
        side.Over = true;
        // At a faster speed the wait would pass before its third of a second: the end sets the speed back first.
        f.Page.fBattleSpeed = 2f;
        f.Page.CheckBattleOver();

        // The two runs end at 0.2 and 0.4 seconds, on either side of the third of a second.
        f.Host.RunFor(0.2f);
        Assert.False(f.Page.bEnterNight, "the night came before its wait was over");
        f.Host.RunFor(0.2f);
        Assert.True(f.Page.bEnterNight, "the night did not come after its wait");

        // Copied to a separate list, because comparing the live list with itself would hide a
        // reward added by the second call.
        var rewards = Kaldor.listBattleReward.ToList();
        int asked = side.Asked;
        f.Audio.Clear();
        f.Page.CheckBattleOver();
        f.Host.RunFor(0.5f);
        // The repeated call stops before it asks the side for a verdict, so there is no second
        // sound and no second reward.
        Assert.Equal((asked, 0), (side.Asked, f.Audio.StartsOf("victory2").Count));
        Assert.Equal(rewards, Kaldor.listBattleReward);
    }

    /// <summary>
    /// Three cases in turn: the side says not over, the side says over outside a battle day, and
    /// the side says over on a battle day while MWUnit has no hit points left.
    /// </summary>
    [Fact]
    public void A_battle_not_over_outside_a_battle_day_or_while_the_demon_king_lies_dead_changes_nothing()
    {
        f.Page.CheckBattleOver();
        Assert.False(f.Page.bClearHero);
        f.Page.bEnterDay = false;
        side.Over = true;
        f.Page.CheckBattleOver();
        Assert.False(f.Page.bClearHero, "a death outside a battle day ended a battle");
        f.Page.bEnterDay = true;

        side.Over = true;
        var mw = BattleUnits.Make<Monster>(f);
        mw.fUnitHP = 0d;
        f.Page.MWUnit = mw;
        f.Audio.Clear();
        f.Page.CheckBattleOver();
        // Longer than the wait before the night, so a wait started by mistake would have ended and
        // shown itself in bEnterNight.
        f.Host.RunFor(0.5f);

        Assert.Equal((false, false, 0), (f.Page.bClearHero, f.Page.bEnterNight, f.Audio.StartsOf("victory2").Count));
    }

    [Fact]
    public void Each_endless_wave_records_its_kills_under_its_own_day_and_the_next_waits_a_frame()
    {
        EnterEndlessBossBattle();
        side.Over = true;
        var keys = new List<int>();
        // Each wave's army sets its own hero factor, which weighs the kills recorded at the wave's end.
        var bonus = new List<float>();
        for (int wave = 0; wave < 3; wave++)
        {
            f.Page.listKilledHero.Add(1);
            // Read before the wave ends, since the factor in force at that moment is the one that
            // weighs this wave's kills.
            bonus.Add(f.Page.fHeroBonus);
            f.Page.CheckBattleOver();
            // A second death in the same frame finds the battle over and counts nothing more.
            f.Page.CheckBattleOver();
            // The handle is set while the next wave is pending and is null again after one frame.
            Assert.NotNull(f.Page.crNextInfinityWave);
            f.Host.Step();
            Assert.Null(f.Page.crNextInfinityWave);
            keys.AddRange(Kaldor.current.dictNormalKill.Keys.Except(keys));
            // The next wave's set-up opens the battle again.
            f.Page.bClearHero = false;
        }

        // Each wave adds 200 to the day key: 1000 + 0 * 200, 1000 + 1 * 200, 1000 + 2 * 200.
        Assert.Equal([1000, 1200, 1400], keys);
        Assert.Equal(3, Kaldor.nInfinityWave);
        // The kill lists keep every wave's kills: the third wave counts three.
        Assert.Equal((1f + 10f) * (bonus[0] * 1f), Kaldor.current.dictNormalKill[1000]);
        // The weight is 1 plus a hundredth of the day key, so 15 at 1400, times the hero factor
        // and the three kills gathered so far.
        Assert.Equal((1f + 14f) * (bonus[2] * 3f), Kaldor.current.dictNormalKill[1400]);
        Assert.False(f.Page.bEnterNight);
    }

    [Fact]
    public void The_demon_kings_death_in_the_third_wave_records_under_the_day_plus_400()
    {
        EnterEndlessBossBattle();
        // The wave number counts from 0, so 2 is the third wave and the key is 1000 + 2 * 200 =
        // 1400.
        Kaldor.nInfinityWave = 2;
        f.Page.listKilledElite.AddRange([1, 2]);
        f.Page.listKilledBoss.Add(3);
        f.Page.fBattleSpeed = 2f;

        f.Page.GameOver();

        Assert.True(f.Page.bGameOver);
        Assert.Equal(1f, f.Page.fBattleSpeed);
        Assert.Equal(0d, Kaldor.current.dMWHP);
        // Two elites at weight 15 give 30, and the one boss gives 15. No hero was killed, so the
        // normal table gets no entry at all.
        Assert.Equal((1f + 14f) * 2f, Kaldor.current.dictEliteKill[1400]);
        Assert.Equal(15f, Kaldor.current.dictBossKill[1400]);
        Assert.Empty(Kaldor.current.dictNormalKill);
    }

    [Fact]
    public void Kill_values_are_recorded_once_per_day_key_in_single_precision()
    {
        f.Page.fHeroBonus = 1.5f;
        f.Page.listKilledHero.AddRange([1, 1, 1]);

        f.Page.RecordKillValues(7, 7);
        f.Page.listKilledHero.Add(1);
        // The key 7 already has a value, so this call changes nothing: the result stays 1.07 *
        // (1.5 * 3) = 4.815, where four kills would have given 6.42.
        f.Page.RecordKillValues(7, 7);

        // The comparison is exact, so the factors are floats grouped as written here; another
        // grouping could differ in the last digit.
        Assert.Equal((1f + (0.01f * 7)) * (1.5f * 3), Kaldor.current.dictNormalKill[7]);
        Assert.Empty(Kaldor.current.dictEliteKill);
    }

    /// <summary>
    /// Puts the run on an endless day: rush mode, day 1000 and a boss battle, confirmed by the
    /// assertion at the end. The kill tables are emptied because a key that already has a value is
    /// not recorded again.
    /// </summary>
    private void EnterEndlessBossBattle()
    {
        Kaldor.current.eBattleMode = BattleMode.eRush;
        Kaldor.nDay = 1000;
        Kaldor.nInfinityWave = 0;
        Kaldor.current.dictNormalKill.Clear();
        Kaldor.current.dictEliteKill.Clear();
        Kaldor.current.dictBossKill.Clear();
        f.Page.eBattleKind = TaskKey.eBossBattle;
        f.Page.fHeroBonus = 1f;
        Assert.True(Kaldor.bIsInfinityDay);
    }
}
