/*
 * Checks how much mental damage a torture does, from the single reaction factor up to the full sum
 * for a hero. GetTortureDmgValue takes the reaction directly, CalcTortureDmg finds it from the
 * hero and adds the store bonus, and GetTortureDmgBonus supplies that bonus for each tool. Tools,
 * heroes and their reactions come from PrisonFixture, which is set up again for each case.
 */
using CC;
using static Hollowreach.Game.Tests.Rules.PrisonFixture;

namespace Hollowreach.Game.Tests.Rules;

public sealed class TortureDamageTests : IDisposable
{
    private readonly PrisonFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The tool's strength is 10, so the factors for reactions 1 to 6 can be read off: 0.4, 0.6,
    /// 0.8, 1, 1.5 and 2.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 6)]
    [InlineData(3, 8)]
    [InlineData(4, 10)]
    [InlineData(5, 15)]
    [InlineData(6, 20)]
    [InlineData(0, 10)] // not listed, and no table at all, count as normal
    [InlineData(-1, 10)]
    public void The_reaction_scales_the_tools_strength(int reaction, int damage) =>
        Assert.Equal(damage, Kaldor.GetTortureDmgValue(TortureToolKey.eHungry, reaction, false));

    [Fact]
    public void Each_step_rounds_halves_to_even()
    {
        Assert.Equal(2, Kaldor.GetTortureDmgValue(TortureToolKey.eGreed, 4, false)); // 2.5
        Assert.Equal(4, Kaldor.GetTortureDmgValue(TortureToolKey.eGreed, 5, false)); // 3.75
        Assert.Equal(6, Kaldor.GetTortureDmgValue(TortureToolKey.eGreed, 5, true)); // 4 × 1.5
        // Rounding only at the end would give 3.75 and so 4; rounding the reaction step first
        // gives 3.
        Assert.Equal(3, Kaldor.GetTortureDmgValue(TortureToolKey.eGreed, 4, true)); // 2 × 1.5, not 2.5 × 1.5
    }

    /// <summary>
    /// The bonus multiplies what sadism has left: 4 x 1.5 = 6, then 6 x 1.25 = 7.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, BattleMode.eNormal, 4)]
    [InlineData(true, 0f, BattleMode.eNormal, 6)]
    [InlineData(true, 0.25f, BattleMode.eNormal, 8)] // round(7.5)
    [InlineData(false, 0.25f, BattleMode.eNormal, 5)]
    [InlineData(true, 0.25f, BattleMode.eStory, 6)] // no store bonus in story mode
    public void One_tortures_damage_on_an_immune_hero(bool sadism, float bonus, BattleMode mode, int damage)
    {
        Kaldor.current.eBattleMode = mode;
        Kaldor.dictRebirthStoreFactor[ValueKey.eTortureBonusHungry] = bonus;

        Assert.Equal(damage, Kaldor.CalcTortureDmg(TortureToolKey.eHungry, Knight, sadism));
    }

    [Theory]
    [InlineData(TortureToolKey.eHungry, ValueKey.eTortureBonusHungry)]
    [InlineData(TortureToolKey.eWhisper, ValueKey.eTortureBonusWhisper)]
    [InlineData(TortureToolKey.eAngry, ValueKey.eTortureBonusAngry)]
    public void Each_tool_reads_its_own_store_bonus(TortureToolKey tool, ValueKey item)
    {
        Kaldor.dictRebirthStoreFactor[item] = 0.3f;

        Assert.Equal(0.3f, Kaldor.GetTortureDmgBonus(tool));
        // Asks for a tool other than the one just set, to show that the bonus does not leak
        // between tools.
        Assert.Equal(0f, Kaldor.GetTortureDmgBonus(tool == TortureToolKey.eAngry ? TortureToolKey.eHungry : TortureToolKey.eAngry));
        Assert.Equal(0f, Kaldor.GetTortureDmgBonus(TortureToolKey.eNone));
    }
}
