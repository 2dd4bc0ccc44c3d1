/*
 * Checks the value of room components, how random ones are created and offered, and the souls
 * gained from trap kills. Row registers a component for lookup and Unlock makes it a candidate for
 * random choice; the two are separate steps. The constructor fixes the difficulty at 10 and seeds
 * the shared generator, whose DrawCount lets cases prove how many random numbers a call used. All
 * this state is static, so each case has its own fixture and disposes it.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

public sealed class RoomComponentTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public RoomComponentTests()
    {
        Kaldor.isInvade = false;
        Kaldor.nDifficult = 10;
        GameRandom.Shared.SetSeed(7);
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The row can be looked up at once but is not offered until it is passed to Unlock.
    /// </summary>
    private static RoomComponentData Row(RoomComponentKey key, float min = 0.2f, float max = 0.6f, int minDifficult = 0)
    {
        var row = new RoomComponentData { eKey = key, fValue = min, fMaxValue = max, nMinDifficult = minDifficult };
        BData.dictRoomComponent[key] = row;
        return row;
    }

    private static void Unlock(params RoomComponentData[] rows) => BData.listUnlockRoomComponent.AddRange(rows);

    /// <summary>
    /// The value is min + fraction * (max - min), with the fraction held to 0 to 1. Between 0.2 and
    /// 0.6, a half gives 0.2 + 0.5 * 0.4 = 0.4, while 1.5 counts as 1 and -1 as 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.4f)]
    [InlineData(0f, 0.2f)]
    [InlineData(1.5f, 0.6f)]
    [InlineData(-1f, 0.2f)]
    public void The_component_value_lies_between_its_bounds_by_the_clamped_fraction(float fraction, float expected)
    {
        Row(RoomComponentKey.eBurnNucleus);

        Assert.Equal(expected, Kaldor.GetRoomComponentValue(RoomComponentKey.eBurnNucleus, fraction), 6);
        Assert.Equal(expected, new PlayerRoomComponentData { eKey = RoomComponentKey.eBurnNucleus, fRandomValue = fraction }.fValue, 6);
    }

    [Fact]
    public void No_component_is_worth_0_and_an_unknown_one_is_a_lookup_fault()
    {
        Assert.Equal(0f, Kaldor.GetRoomComponentValue(RoomComponentKey.eNone, 0.5f));
        Assert.Equal(0f, new PlayerRoomComponentData().fValue);
        // No row was registered for this key. Only eNone is answered without a lookup.
        Assert.ThrowsAny<Exception>(() => Kaldor.GetRoomComponentValue(RoomComponentKey.eTeslaCoil, 0.5f));
    }

    [Fact]
    public void With_nothing_eligible_there_are_no_offers_and_a_random_component_stays_empty_without_a_draw()
    {
        // Unlocked, but only from a higher difficulty.
        Unlock(Row(RoomComponentKey.eTeslaCoil, minDifficult: 11));
        long draws = GameRandom.Shared.DrawCount;

        Assert.Empty(Kaldor.listRandomRoomComponent);
        // The key eNone asks for a random kind and the negative fraction for a random one. With no
        // candidate, both come back as they were passed.
        PlayerRoomComponentData component = Kaldor.CreateNewPlayerRoomComponent(RoomComponentKey.eNone, -1f);

        Assert.Equal((RoomComponentKey.eNone, -1f), (component.eKey, component.fRandomValue));
        Assert.Equal(draws, GameRandom.Shared.DrawCount);
        // Both calls found nothing eligible, yet the log holds just one such warning.
        Assert.Single(fixture.Log.OfLevel(LogLevel.Warning), e => e.Message.Contains("room component", StringComparison.Ordinal));
    }

    [Fact]
    public void A_random_component_draws_a_kind_among_the_eligible_ones_then_a_fraction()
    {
        // The minimum difficulty is inclusive: at difficulty 10 the row with 10 is eligible and
        // the one with 11 is not.
        Unlock(Row(RoomComponentKey.eTeslaCoil, minDifficult: 10), Row(RoomComponentKey.eSnareTrap, minDifficult: 11));
        long draws = GameRandom.Shared.DrawCount;

        PlayerRoomComponentData drawn = Kaldor.CreateNewPlayerRoomComponent(RoomComponentKey.eNone, -1f);
        PlayerRoomComponentData given = Kaldor.CreateNewPlayerRoomComponent(RoomComponentKey.eBurnNucleus, 0.25f);

        Assert.Equal(RoomComponentKey.eTeslaCoil, drawn.eKey);
        Assert.InRange(drawn.fRandomValue, 0f, 1f);
        // The two draws belong to the first component. The second had its kind and fraction given,
        // so it used none and needed no row either.
        Assert.Equal(draws + 2, GameRandom.Shared.DrawCount);
        Assert.Equal((RoomComponentKey.eBurnNucleus, 0.25f), (given.eKey, given.fRandomValue));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void The_offers_always_hold_three_eligible_components_of_distinct_fractions(int eligible)
    {
        // Keys with a negative value are skipped, so only real candidates are unlocked. With one
        // kind, all three offers share it and differ by fraction alone.
        RoomComponentKey[] keys = [.. Enum.GetValues<RoomComponentKey>().Where(k => k >= 0).Take(eligible)];
        Unlock([.. keys.Select(k => Row(k))]);
        long draws = GameRandom.Shared.DrawCount;

        List<PlayerRoomComponentData> offers = Kaldor.listRandomRoomComponent;

        Assert.Equal(3, offers.Count);
        Assert.All(offers, o => Assert.Contains(o.eKey, keys));
        Assert.Equal(3, offers.Select(o => (o.eKey, o.fRandomValue)).Distinct().Count());
        // A kind and a fraction per offer, unless a fraction repeated.
        Assert.Equal(draws + 6, GameRandom.Shared.DrawCount);
    }

    [Fact]
    public void A_fraction_repeated_for_the_same_kind_is_drawn_again()
    {
        Unlock(Row(RoomComponentKey.eTeslaCoil));
        // With this seed the second offer first draws the very fraction of the first.
        GameRandom.Shared.SetSeed(4877508);

        List<PlayerRoomComponentData> offers = Kaldor.listRandomRoomComponent;

        // Setting the seed restarts the count, so this is a total: three offers of two draws make
        // 6, and one repeated fraction makes 7. The kind is kept, as drawing it again would make
        // 8.
        Assert.Equal(7, GameRandom.Shared.DrawCount);
        Assert.Equal(3, offers.Select(o => o.fRandomValue).Distinct().Count());
    }

    [Fact]
    public void Trap_kill_souls_are_the_defending_sides()
    {
        Assert.Equal((0f, 0), (Kaldor.fGainSoulChanceOnTrapKill, Kaldor.nGainSoulOnTrapKill));
        Kaldor.globalSkillVarPlayer.fGainSoulChanceOnKillEnemyByTrap = 0.3f;
        Kaldor.globalSkillVarPlayer.nGainSoulByKillEnemyByTrap = 2;
        // A different number on the hero's side shows which side is read.
        Kaldor.globalSkillVarHero.nGainSoulByKillEnemyByTrap = 9;

        Assert.Equal((0.3f, 2), (Kaldor.fGainSoulChanceOnTrapKill, Kaldor.nGainSoulOnTrapKill));
        // The flag is read at each access: once the player invades, the hero defends and the
        // hero's 9 applies.
        Kaldor.isInvade = true;
        Assert.Equal(9, Kaldor.nGainSoulOnTrapKill);
    }
}
