/*
 * Checks the lookups behind challenge clears: the target day and score factor of a tier, and the
 * clear counts kept per challenge in Kaldor.current.dictChallenge. That state is static, so it is
 * reset before and after each test.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Meta;

[Collection(nameof(BData))]
public sealed class ChallengeRecordTests : IDisposable
{
    public ChallengeRecordTests() => ClassWideState.ResetAll();

    public void Dispose() => ClassWideState.ResetAll();

    [Theory]
    [InlineData(302, 0, 120, 1.25f)]
    [InlineData(302, 1, 240, 1.5f)]
    [InlineData(302, 2, 360, 2f)]
    [InlineData(302, 3, 500, 3f)]
    [InlineData(302, 4, 500, 1.25f)]
    [InlineData(302, -1, 500, 1.25f)]
    [InlineData(-1, 2, 360, 2f)]
    [InlineData(303, 0, 500, 1f)]
    [InlineData(318, 2, 500, 1f)]
    [InlineData(303, -1, 500, 1f)]
    public void Each_tier_has_its_target_day_and_score_factor_until_the_flat_rules(int version, int tier, int day, float factor)
    {
        Kaldor.nPlayingVersion = version;

        // Up to version 302, -1 included, the tier picks both values, and a tier outside 0 to 3
        // falls back to day 500 with factor 1.25. From 303 on, each tier gives 500 and 1.
        Assert.Equal(day, Kaldor.GetChallengeBattleClear(tier));
        Assert.Equal(factor, Kaldor.GetChallengeBattleExpBonus(tier));
    }

    [Fact]
    public void Clear_counts_are_read_per_tier_and_a_missing_record_or_tier_counts_none()
    {
        // The count for tier 1 is left unset, so that tier must read 0 although the record exists.
        var record = new PlayerChallengeBattle { eKey = ChallengeBattleKey.eEarthquake, nEasyClear = 2, nHardClear = 1, nLegendClear = 5 };
        Kaldor.current.dictChallenge[ChallengeBattleKey.eEarthquake] = record;

        Assert.Equal([2, 0, 1, 5, 0, 0], new[] { 0, 1, 2, 3, 4, -1 }.Select(t => Kaldor.GetChallengeBattleClearCnt(ChallengeBattleKey.eEarthquake, t)));
        Assert.Equal([true, false, true, true, false], new[] { 0, 1, 2, 3, 4 }.Select(t => Kaldor.CheckChallengeBattleClear(ChallengeBattleKey.eEarthquake, t)));
        Assert.Same(record, Kaldor.GetPlayerChallengeBattle(ChallengeBattleKey.eEarthquake));
        Assert.Null(Kaldor.GetPlayerChallengeBattle(ChallengeBattleKey.eMetronome));
        Assert.Equal(0, Kaldor.GetChallengeBattleClearCnt(ChallengeBattleKey.eMetronome, 0));
        Assert.False(Kaldor.CheckChallengeBattleClear(ChallengeBattleKey.eMetronome, 0));
        // This overload takes the record itself and accepts null, which counts as not cleared.
        Assert.True(Kaldor.CheckChallengeBattleClear(record, 3));
        Assert.False(Kaldor.CheckChallengeBattleClear(null, 0));
    }
}
