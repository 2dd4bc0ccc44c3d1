/*
 * Checks Kaldor.GetEventProgress, which tells how far a growing item has come as a fraction, where
 * 1 is the target and more is possible. Some items measure days since they were gained, others
 * divide a run counter by a target. A result of -1 means there is no progress to show, either
 * because the item does not grow or because its next form is already held. The tests set the day,
 * counters and relic charges on Kaldor and read the fraction back.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>How far the growing relics and the world seedling have come, on day 200 of a run.</summary>
public sealed class EventProgressTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    /// <summary>
    /// The starting day for every test; tests on days gained move it themselves.
    /// </summary>
    public EventProgressTests() => Kaldor.nDay = 200;

    public void Dispose() => fixture.Dispose();

    private static float Relic(RelicKey key) => Kaldor.GetEventProgress(ItemType.eRelic, key);

    // Gaining the relic is what marks its day.
    private static void Gain(RelicKey key)
    {
        // Sets up the relic's row first, then gains it on whatever day nDay holds, so a test must
        // set the day before calling this.
        BData.dictRelic[key] = new RelicData { eKey = key };
        Kaldor.AddRelic(key, false);
    }

    [Fact]
    public void The_dragon_egg_counts_the_days_since_it_was_gained_without_a_ceiling()
    {
        Gain(RelicKey.eDragonEgg);
        Assert.Equal(0f, Relic(RelicKey.eDragonEgg));
        // (350 - 200) / 100 = 1.5. The fraction is worked out from the current day at each call,
        // so setting the day back to 225 lowers it to 0.25.
        Kaldor.nDay = 350;
        Assert.Equal(1.5f, Relic(RelicKey.eDragonEgg));
        Kaldor.nDay = 225;
        Assert.Equal(0.25f, Relic(RelicKey.eDragonEgg));
    }

    /// <summary>
    /// Columns are the relic, the counter it reads, the count at which it is complete, and the form
    /// that ends its progress. Relics of one chain share a counter and differ in target, as the
    /// four eKillHeroByMW rows do.
    /// </summary>
    public static TheoryData<RelicKey, ValueKey, long, RelicKey> Counted => new()
    {
        { RelicKey.eIncompleteGene, ValueKey.eKillHeroForGene, 1000, RelicKey.eUpgradeGene },
        { RelicKey.eShadowMark, ValueKey.eKillStateVulnerableHero, 1000, RelicKey.eShiningShadowMark },
        { RelicKey.eUpgradeGene, ValueKey.eKillHeroForGene, 3000, RelicKey.eCompleteGene },
        { RelicKey.eAsceticMark, ValueKey.eKillHeroByMW, 100, RelicKey.eAsceticToken1 },
        { RelicKey.eAsceticToken1, ValueKey.eKillHeroByMW, 250, RelicKey.eAsceticToken2 },
        { RelicKey.eAsceticToken2, ValueKey.eKillHeroByMW, 500, RelicKey.eAsceticToken3 },
        { RelicKey.eAsceticToken3, ValueKey.eKillHeroByMW, 1000, RelicKey.eAsceticToken4 },
    };

    [Theory]
    [MemberData(nameof(Counted))]
    public void A_counted_relic_reads_its_counter_against_its_target_until_its_next_form_is_held(
        RelicKey relic, ValueKey counter, long target, RelicKey next)
    {
        // The counter has not been set yet and reads as 0.
        Assert.Equal(0f, Relic(relic));
        Kaldor.SetLong(counter, target / 2);
        Assert.Equal(0.5f, Relic(relic));
        Kaldor.SetLong(counter, target * 2);
        Assert.Equal(2f, Relic(relic));
        // A next form used up to no charges is not held, so the counter still shows.
        Kaldor.current.dictRelic[next] = 0;
        Assert.Equal(2f, Relic(relic));
        // A single charge of the next form is enough to hide the progress, even with the counter
        // far past its target.
        Kaldor.current.dictRelic[next] = 1;
        Assert.Equal(-1f, Relic(relic));
    }

    [Fact]
    public void The_counters_are_read_in_64_bits_and_minus_one_marks_no_progress()
    {
        // The count is beyond the int range; 3,000,000,000 / 1000 gives the 3,000,000 expected.
        Kaldor.SetLong(ValueKey.eKillHeroForGene, 3_000_000_000L);
        Assert.Equal(3_000_000f, Relic(RelicKey.eIncompleteGene));
        // With a target of 100, plain division would give -0.01 here. A counter of exactly -1 is
        // passed on as the no-progress mark instead, while -2 is divided as usual to -0.02.
        Kaldor.SetLong(ValueKey.eKillHeroByMW, -1L);
        Assert.Equal(-1f, Relic(RelicKey.eAsceticMark));
        Kaldor.SetLong(ValueKey.eKillHeroByMW, -2L);
        Assert.Equal(-0.02f, Relic(RelicKey.eAsceticMark));
    }

    [Fact]
    public void The_fallen_dragon_egg_grows_towards_its_own_value_and_an_unowned_one_reads_no_progress()
    {
        Kaldor.SetLong(ValueKey.eHarvestSoul, 30L);
        Assert.Equal(0f, Relic(RelicKey.eFallenDragonEgg));
        // The target is fValue01 of the relic's own row, so 30 / 120 = 0.25. Before the row and
        // the charge exist the result is 0, not -1.
        BData.dictRelic[RelicKey.eFallenDragonEgg] = new RelicData { eKey = RelicKey.eFallenDragonEgg, fValue01 = 120f };
        Kaldor.current.dictRelic[RelicKey.eFallenDragonEgg] = 1;
        Assert.Equal(0.25f, Relic(RelicKey.eFallenDragonEgg));
    }

    [Fact]
    public void The_anger_statue_counts_days_until_it_is_liberated()
    {
        // Gained on day 185 and read on day 200, so 15 days make 0.5: this relic takes 30 days,
        // not 100.
        Kaldor.nDay = 185;
        Gain(RelicKey.eLockAngerStatue);
        Kaldor.nDay = 200;
        Assert.Equal(0.5f, Relic(RelicKey.eLockAngerStatue));
        Kaldor.current.dictRelic[RelicKey.eLiberatedAngerStatue] = 1;
        Assert.Equal(-1f, Relic(RelicKey.eLockAngerStatue));
    }

    [Fact]
    public void The_world_seedling_counts_its_entries_and_nothing_else_grows()
    {
        // 250 entries against a target of 100.
        Kaldor.SetInt(ValueKey.eEnterWorldTreeSeeding, 250);
        Assert.Equal(2.5f, Kaldor.GetEventProgress(ItemType.eRoom, RoomKey.eWorldSeedling));
        // Holding a relic does not make it grow: without a rule of its own it reads -1, as does
        // the last ascetic token, which has no further form.
        Kaldor.current.dictRelic[RelicKey.eApple] = 1;
        Assert.Equal(-1f, Relic(RelicKey.eApple));
        Assert.Equal(-1f, Relic(RelicKey.eAsceticToken4));
        Assert.Equal(-1f, Kaldor.GetEventProgress(ItemType.eRoom, RoomKey.eHeal));
        // The item type and the key must fit together. A growing relic's key under eUnit, or the
        // seedling's room key under eRelic, finds no progress.
        Assert.Equal(-1f, Kaldor.GetEventProgress(ItemType.eUnit, RelicKey.eDragonEgg));
        Assert.Equal(-1f, Kaldor.GetEventProgress(ItemType.eRelic, RoomKey.eWorldSeedling));
    }
}
