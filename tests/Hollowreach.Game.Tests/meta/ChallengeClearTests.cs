/*
 * Checks what clearing a run's challenges records and unlocks, which runs count as clears, and the
 * factor an older run earns. Tests set the run up on Kaldor.current, call
 * Kaldor.ChallengeBattleClear and read back the clear counts per tier and the unlock lists. The
 * constructor selects version 354, where attached challenges decide, and tests of the older rules
 * override it before they act.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Meta;

[Collection(nameof(BData))]
public sealed class ChallengeClearTests : IDisposable
{
    private readonly AccountFixture fixture = new();
    private readonly CapturingLogSink log = new();

    public ChallengeClearTests()
    {
        // Routes the game's log into the sink, so that a test can assert on messages written
        // during the clear.
        fixture.Host.Runtime.Log = new Logger(null, log);
        Kaldor.nPlayingVersion = 354;
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Reads tiers 0 to 3 in order, so an array index in the expectations is the tier.
    /// </summary>
    private static int[] Counts(ChallengeBattleKey key) => [.. new[] { 0, 1, 2, 3 }.Select(t => Kaldor.GetChallengeBattleClearCnt(key, t))];

    [Fact]
    public void A_hard_run_clears_every_tier_up_to_hard_of_each_challenge_and_rewards_only_first_clears()
    {
        // Makes tier 1 an earlier clear, so this run raises its count to 2 but grants no reward
        // for it.
        AccountFixture.Cleared(ChallengeBattleKey.ePoorTenant, 1);
        Kaldor.current.listChallengKey = [ChallengeBattleKey.eMetronome, ChallengeBattleKey.ePoorTenant];
        Kaldor.current.nChallengeBattleDiff = 2;

        Assert.False(Kaldor.ChallengeBattleClear());

        Assert.Equal([1, 1, 1, 0], Counts(ChallengeBattleKey.eMetronome));
        Assert.Equal([1, 2, 1, 0], Counts(ChallengeBattleKey.ePoorTenant));
        Assert.Equal([RelicKey.eFireOrb, RelicKey.eWindOrb, RelicKey.eAcientCoin], Kaldor.current.listUnlockRelic);
        // The clear's page is not built yet: it is opened by its name and found absent.
        Assert.Contains(log.Entries, e => e.Message.Contains("\"PopupChallengeClear\"", StringComparison.Ordinal));

        // Emptied so that the last assertion sees only what the second clear adds: the counts rise
        // again, but no tier is a first clear any more.
        Kaldor.current.listUnlockRelic.Clear();
        Kaldor.ChallengeBattleClear();

        Assert.Equal([2, 2, 2, 0], Counts(ChallengeBattleKey.eMetronome));
        Assert.Empty(Kaldor.current.listUnlockRelic);
    }

    [Fact]
    public void A_legend_or_higher_tier_stops_at_legend()
    {
        Kaldor.current.listChallengKey = [ChallengeBattleKey.eFixedFate];
        // Tier 7 is capped at 3, so the four tiers from 0 to 3 each gain one clear.
        Kaldor.current.nChallengeBattleDiff = 7;

        Kaldor.ChallengeBattleClear();

        Assert.Equal([1, 1, 1, 1], Counts(ChallengeBattleKey.eFixedFate));
        Assert.Equal([BData.GetUnitBeyondSkin(1007)], Kaldor.current.listUnlockUnitSkin);
    }

    // The run's content version, its mode, its own challenge, whether challenges are attached; whether it clears.
    [Theory]
    [InlineData(354, BattleMode.eNormal, ChallengeBattleKey.eNone, false, false)]
    [InlineData(354, BattleMode.eChallenge, ChallengeBattleKey.eEarthquake, false, false)]
    [InlineData(354, BattleMode.eNormal, ChallengeBattleKey.eNone, true, true)]
    [InlineData(302, BattleMode.eNormal, ChallengeBattleKey.eNone, true, false)]
    [InlineData(302, BattleMode.eChallenge, ChallengeBattleKey.eNone, true, false)]
    [InlineData(302, BattleMode.eChallenge, ChallengeBattleKey.eEarthquake, false, true)]
    public void Which_runs_clear_at_all(int version, BattleMode mode, ChallengeBattleKey own, bool attached, bool clears)
    {
        Kaldor.nPlayingVersion = version;
        Kaldor.current.eBattleMode = mode;
        Kaldor.current.eChallengeBatteKey = own;
        Kaldor.current.listChallengKey = attached ? [ChallengeBattleKey.eMetronome] : [];
        Kaldor.current.nChallengeBattleDiff = 0;

        Kaldor.ChallengeBattleClear();

        // A record appears only when a challenge was cleared. At version 354 the attached list
        // alone decides, even in challenge mode. At 302 the mode must be eChallenge with a
        // challenge of its own, and an attached list does not stand in for it.
        Assert.Equal(clears, Kaldor.current.dictChallenge.Count > 0);
    }

    [Fact]
    public void One_clear_of_a_tier_outside_the_four_counts_nothing_but_makes_the_record()
    {
        // Tier 5 has no counter, so the call returns false and the counts stay as they were.
        Assert.False(Kaldor.ChallengeBattleClear(ChallengeBattleKey.eChoiceAB, 5, false));
        Assert.True(Kaldor.ChallengeBattleClear(ChallengeBattleKey.eChoiceAB, 3, true));

        // This overload raises just the tier it is given; unlike the clear of a whole run, it does
        // not fill in the tiers below.
        Assert.Equal([0, 0, 0, 1], Counts(ChallengeBattleKey.eChoiceAB));
        Assert.Equal(ChallengeBattleKey.eChoiceAB, Kaldor.current.dictChallenge[ChallengeBattleKey.eChoiceAB].eKey);
    }

    [Theory]
    [InlineData(119, 1f)]
    [InlineData(120, 3.5f)]
    public void Before_the_flat_rules_an_easy_run_s_factor_counts_from_its_target_day(int day, float factor)
    {
        Kaldor.nPlayingVersion = 302;
        Kaldor.current.listChallengKey = [ChallengeBattleKey.eMetronome, ChallengeBattleKey.eChoiceAB];
        Kaldor.current.nChallengeBattleDiff = 0;
        Kaldor.nDay = day;

        // Two challenges at tier 0 give 1 + 1.25 + 1.25 = 3.5 from day 120 on, and exactly 1 the
        // day before.
        Assert.Equal(factor, Kaldor.fChallengeBattleTotalBonusExp);
    }
}
