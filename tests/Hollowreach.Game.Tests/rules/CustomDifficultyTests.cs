/*
 * Checks the custom difficulty modifiers: the level in force, the two factors it gives and the
 * reward for a chosen set. The constructor defines two modifiers with small numbers, and the tests
 * store levels in the run or pass them in directly. Stored levels pass through the mode and the
 * highest level before they reach a factor, while the reward is worked out from the levels it is
 * given.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

public sealed class CustomDifficultyTests : IDisposable
{
    private const CustomDifficultKey Key = CustomDifficultKey.eWise;
    private const CustomDifficultKey Other = CustomDifficultKey.eElite;

    private readonly SaveFixture fixture = new();

    public CustomDifficultyTests()
    {
        // A factor is (base + grow × (level − 1)) × multiple to the power of (level − 1), and 0 at
        // level 0. At level 3 the first is (0.1 + 0.1) × 1.21 = 0.242 and the second (0.2 + 0.2) ×
        // 4 = 1.6.
        BData.dictCustomDifficult[Key] = new CustomDifficultData
        {
            eKey = Key, fBase1 = 0.1, fGrow1 = 0.05, fMultiple1 = 1.1, fBase2 = 0.2, fGrow2 = 0.1, fMultiple2 = 2,
            nMaxLv = 3, fRewardBase = 0.08, fRewardGrow = 0.02,
        };
        // Its factor values stay 0; only its highest level and its reward matter to the tests.
        BData.dictCustomDifficult[Other] = new CustomDifficultData { eKey = Other, nMaxLv = 5, fRewardBase = 1, fRewardGrow = 0.5 };
    }

    public void Dispose() => fixture.Dispose();

    // The stored level; the level in force and both factors in a normal run.
    [Theory]
    [InlineData(0, 0, 0d, 0d)]
    [InlineData(1, 1, 0.1, 0.2)]
    [InlineData(3, 3, 0.242, 1.6)]
    [InlineData(7, 3, 0.242, 1.6)]
    public void The_factors_grow_with_the_level_up_to_the_highest(int stored, int level, double factor1, double factor2)
    {
        Kaldor.current.dictCustomDifficult[Key] = stored;

        Assert.Equal(level, Kaldor.GetCustomDifficultStat(Key));
        Assert.Equal(factor1, Kaldor.GetCustomDifficultFactor1(Key), 12);
        Assert.Equal(factor2, Kaldor.GetCustomDifficultFactor2(Key), 12);
    }

    [Fact]
    public void Story_mode_plays_every_modifier_at_level_0_but_a_chosen_set_keeps_its_reward()
    {
        Kaldor.current.dictCustomDifficult[Key] = 3;
        Kaldor.current.dictCustomDifficult[Other] = 2;
        Kaldor.current.eBattleMode = BattleMode.eStory;

        Assert.Equal((0, 0d, 0d), (Kaldor.GetCustomDifficultStat(Key), Kaldor.GetCustomDifficultFactor1(Key), Kaldor.GetCustomDifficultFactor2(Key)));
        // The reward ignores the mode: 0.08 + 2 × 0.02 = 0.12 for level 3, and 1 + 0.5 = 1.5 for
        // level 2.
        Assert.Equal(0.12 + 1.5, Kaldor.GetCustomDifficultTotalRewardExp(Kaldor.current.dictCustomDifficult), 12);
    }

    [Fact]
    public void A_save_without_choices_or_without_the_modifier_plays_it_at_level_0()
    {
        Kaldor.current.dictCustomDifficult[Other] = 2;
        Assert.Equal(0d, Kaldor.GetCustomDifficultFactor1(Key));

        // Even a missing dictionary must read as level 0 instead of throwing.
        Kaldor.current.dictCustomDifficult = null!;
        Assert.Equal((0, 0d), (Kaldor.GetCustomDifficultStat(Other), Kaldor.GetCustomDifficultFactor2(Other)));
    }

    [Theory]
    [InlineData(-1, 0d)]
    [InlineData(0, 0d)]
    [InlineData(1, 0.08)]
    [InlineData(3, 0.12)]
    [InlineData(9, 0.12)]
    public void The_reward_counts_the_level_up_to_the_highest(int level, double reward) =>
        Assert.Equal(reward, Kaldor.GetCustomDifficultRewardExp(Key, level), 12);

    [Fact]
    public void A_set_rewards_the_sum_of_its_modifiers_and_no_set_nothing()
    {
        Assert.Equal(0d, Kaldor.GetCustomDifficultTotalRewardExp([]));
        Assert.Equal(0d, Kaldor.GetCustomDifficultTotalRewardExp(null));
        // Level 4 is held at the highest, 3, and gives 0.12; level 5 is allowed and gives 1 + 4 ×
        // 0.5 = 3.
        Assert.Equal(0.12 + 3, Kaldor.GetCustomDifficultTotalRewardExp(new() { [Key] = 4, [Other] = 5 }), 12);
    }

    [Fact]
    public void A_chosen_modifier_without_a_definition_faults()
    {
        // A modifier that was not chosen reads as level 0, but one that was chosen and has no
        // definition must throw.
        Kaldor.current.dictCustomDifficult[CustomDifficultKey.eTime] = 1;
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetCustomDifficultStat(CustomDifficultKey.eTime));
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetCustomDifficultRewardExp(CustomDifficultKey.eTime, 1));
    }
}
