/*
 * Checks the experience factor of a run with challenges, which is 1 plus the tier's bonus for each
 * challenge. Version, day, tier and challenge list are all set on static Kaldor state, which
 * SaveFixture surrounds for each test.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Meta;

[Collection(nameof(BData))]
public sealed class ChallengeBonusTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData(302, 0, 119, 1, 1f)]
    [InlineData(302, 0, 120, 1, 2.25f)]
    [InlineData(302, 0, 120, 2, 3.5f)]
    [InlineData(302, 3, 499, 2, 1f)]
    [InlineData(302, 3, 500, 2, 7f)]
    [InlineData(303, 2, 499, 2, 1f)]
    [InlineData(306, 2, 1, 2, 3f)]
    [InlineData(306, 2, 1, 0, 1f)]
    public void The_factor_adds_the_tiers_bonus_per_challenge_once_the_target_or_the_early_bonus_version_is_reached(
        int version, int tier, int day, int challenges, float factor)
    {
        Kaldor.nPlayingVersion = version;
        Kaldor.nDay = day;
        Kaldor.current.nChallengeBattleDiff = tier;
        Kaldor.current.listChallengKey.AddRange(new[] { ChallengeBattleKey.eEarthquake, ChallengeBattleKey.eFixedFate }.Take(challenges));

        // At version 302, tier 0 and day 120, two challenges give 1 + 2 × 1.25 = 3.5, while day
        // 119 leaves 1. Version 306 needs no target day: 1 + 2 × 1 = 3 on day 1.
        Assert.Equal(factor, Kaldor.fChallengeBattleTotalBonusExp);
    }

    [Fact]
    public void The_former_challenge_modes_own_challenge_counts_too()
    {
        Kaldor.nPlayingVersion = 306;
        Kaldor.current.nChallengeBattleDiff = 1;
        Kaldor.current.eChallengeBatteKey = ChallengeBattleKey.eMetronome;
        Kaldor.current.listChallengKey.Add(ChallengeBattleKey.eChoiceAB);

        // One for the base, one for the run's own challenge and one for the listed one.
        Assert.Equal(3f, Kaldor.fChallengeBattleTotalBonusExp);
    }
}
