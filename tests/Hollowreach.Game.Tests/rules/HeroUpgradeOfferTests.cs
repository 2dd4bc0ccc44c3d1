/*
 * Tests Kaldor.listRandomHeroUpgrade, which draws up to five different cards by weight from the
 * card table. The constructor fills that table, and InForce adds owned copies that change a card's
 * weight or rule it out. The draws come from GameRandom.Shared, so a test fixes the seed first and
 * can then check both the cards and the number of draws used. Seeding also restarts DrawCount,
 * which the exact counts rely on.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The cards offered: three plain cards of the season, one inactive, one of an earlier season.</summary>
public sealed class HeroUpgradeOfferTests : IDisposable
{
    /// <summary>
    /// The tests compare sorted offers with A, B, C, so these three must stay in ascending enum
    /// order.
    /// </summary>
    private const HeroUpgradeKey A = HeroUpgradeKey.eHUHeroArmorByHP1;
    private const HeroUpgradeKey B = HeroUpgradeKey.eHUHeroArmorByHP2;
    private const HeroUpgradeKey C = HeroUpgradeKey.eHUHeroArmorByHP3;
    private const HeroUpgradeKey Inactive = HeroUpgradeKey.eHUHeroRageByDays1;
    private const HeroUpgradeKey OldSeason = HeroUpgradeKey.eHUHeroRageByDays2;

    // Its first float draw is the top of the range, so the first pass of an offer falls past the last card.
    private const int SeedDrawingTheTotal = 2168589;

    private readonly SaveFixture fixture = new();

    /// <summary>
    /// Field initialisers run before this body, so the fixture is already in place when the cards
    /// are added.
    /// </summary>
    public HeroUpgradeOfferTests()
    {
        Card(A);
        Card(B);
        Card(C);
        Card(Inactive, bActive: false);
        Card(OldSeason, nSeason: Kaldor.HERO_UPGRADE_SEASON - 1);
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Adds the card or replaces the one under the same key. The defaults make a card that can be
    /// offered: active and of the current season. HeroUpgradeTakingTests builds its cards through
    /// this method too.
    /// </summary>
    internal static HeroUpgradeCardData Card(HeroUpgradeKey key, bool bActive = true, int nSeason = Kaldor.HERO_UPGRADE_SEASON,
        BuffKey buff = BuffKey.eNone, BuffInvoke invoke = (BuffInvoke)(-1), float fValue = 0f) =>
        BData.dictHeroUpgrade[key] = new HeroUpgradeCardData
        {
            eKey = key, bActive = bActive, nSeason = nSeason, eBuffkey = buff, eInvokeType = invoke, fValue = fValue,
        };

    private static void InForce(HeroUpgradeKey key, int copies)
    {
        for (int i = 0; i < copies; i++)
        {
            // Ids continue from the current count, so a second call does not overwrite the copies
            // added by the first. This holds as long as no record is removed in between.
            long id = Kaldor.current.dictHeroUpgrade.Count + 1;
            Kaldor.current.dictHeroUpgrade[id] = new PlayerHeroUpgradeData { uID = id, eKey = key, nStartDay = 1 };
        }
    }

    // How often each card leads the offer over 6000 seeds.
    private static Dictionary<HeroUpgradeKey, double> FirstPicks()
    {
        const int Seeds = 6000;
        var counts = new Dictionary<HeroUpgradeKey, int>();
        for (int seed = 0; seed < Seeds; seed++)
        {
            // One fixed seed per sample makes the shares the same on each run, so the tolerances
            // below cannot fail by chance.
            GameRandom.Shared.SetSeed(seed);
            HeroUpgradeKey first = Kaldor.listRandomHeroUpgrade()[0];
            counts[first] = counts.GetValueOrDefault(first) + 1;
        }
        return counts.ToDictionary(c => c.Key, c => (double)c.Value / Seeds);
    }

    [Fact]
    public void Every_active_card_of_the_season_weighs_one_over_its_copies_in_force_plus_one()
    {
        Dictionary<HeroUpgradeKey, double> even = FirstPicks();
        Assert.Equal([A, B, C], even.Keys.Order());
        // With 6000 samples the standard deviation of a share of 1/3 is about 0.006, so 0.02 is a
        // little over three of them.
        Assert.All(even.Values, share => Assert.InRange(share, 1 / 3d - 0.02, 1 / 3d + 0.02));

        // Weights 1, 1/2 and 1/3 lead the offer in the shares 6 : 3 : 2.
        InForce(B, 1);
        InForce(C, 2);
        Dictionary<HeroUpgradeKey, double> weighted = FirstPicks();
        // The weights sum to 11/6, so A leads in 1 / (11/6) = 6/11 of the offers, about 0.545; B
        // has about 0.273 and C about 0.182.
        Assert.InRange(weighted[A], (6 / 11d) - 0.02, (6 / 11d) + 0.02);
        Assert.InRange(weighted[B], (3 / 11d) - 0.02, (3 / 11d) + 0.02);
        Assert.InRange(weighted[C], (2 / 11d) - 0.02, (2 / 11d) + 0.02);
    }

    [Fact]
    public void With_fewer_than_five_candidates_the_offer_holds_each_once_drawing_from_the_generator_as_it_stands()
    {
        GameRandom.Shared.SetSeed(7);
        // This draw moves the generator off its seed. If the offer seeded again, the count would
        // restart and could not reach 4 below.
        GameRandom.Shared.NextUInt();

        List<HeroUpgradeKey> offer = Kaldor.listRandomHeroUpgrade();

        Assert.Equal([A, B, C], offer.Order());
        // One draw before, one per pass after: the offer takes no seed of its own and stops once no card is left.
        Assert.Equal(4, GameRandom.Shared.DrawCount);
    }

    [Fact]
    public void Five_passes_give_five_different_cards_in_drawn_order()
    {
        // Adds the cards of a run of consecutive enum values, so that more than five candidates
        // exist and the limit of five passes ends the offer.
        for (HeroUpgradeKey key = HeroUpgradeKey.eHUHeroRageByDays3; key <= HeroUpgradeKey.eHUMonBurnByHP3; key++)
        {
            Card(key);
        }
        GameRandom.Shared.SetSeed(11);
        List<HeroUpgradeKey> offer = Kaldor.listRandomHeroUpgrade();
        Assert.Equal(5, offer.Distinct().Count());
        Assert.Equal(5, GameRandom.Shared.DrawCount);
        Assert.DoesNotContain(Inactive, offer);
        Assert.DoesNotContain(OldSeason, offer);

        GameRandom.Shared.SetSeed(11);
        // The same seed gives the same cards in the same order, so making an offer does not change
        // what the next one draws from.
        Assert.Equal(offer, Kaldor.listRandomHeroUpgrade());
    }

    [Fact]
    public void A_draw_of_exactly_the_total_adds_nothing_that_pass()
    {
        // With A alone the total weight is 1. The seeded first draw reaches that total and picks
        // nothing, and the second pass picks A: one card from two draws.
        BData.dictHeroUpgrade.Remove(B);
        BData.dictHeroUpgrade.Remove(C);
        GameRandom.Shared.SetSeed(SeedDrawingTheTotal);

        Assert.Equal([A], Kaldor.listRandomHeroUpgrade());
        Assert.Equal(2, GameRandom.Shared.DrawCount);
    }

    [Fact]
    public void Berserk_and_immunity_cards_are_offered_only_while_none_of_them_is_in_force()
    {
        BData.dictHeroUpgrade.Clear();
        Card(HeroUpgradeKey.eHUHeroBerserk, buff: BuffKey.eBerserk, invoke: BuffInvoke.eHeroBuff);
        // Two cards share the haste buff and differ only in how it is invoked, which separates the
        // immunity rule from the buff itself.
        Card(HeroUpgradeKey.eHUHeroHaste1, buff: BuffKey.eHaste, invoke: BuffInvoke.eHeroImmune);
        Card(HeroUpgradeKey.eHUHeroHaste2, buff: BuffKey.eHaste, invoke: BuffInvoke.eHeroBuff);
        GameRandom.Shared.SetSeed(3);
        Assert.Equal(3, Kaldor.listRandomHeroUpgrade().Count);

        InForce(HeroUpgradeKey.eHUHeroBerserk, 1);
        InForce(HeroUpgradeKey.eHUHeroHaste1, 1);
        InForce(HeroUpgradeKey.eHUHeroHaste2, 1);
        GameRandom.Shared.SetSeed(3);
        // The berserk card drops out by its buff and the first haste card by its immunity. The
        // other haste card is in force too, but that only lowers its weight to 1/2.
        Assert.Equal([HeroUpgradeKey.eHUHeroHaste2], Kaldor.listRandomHeroUpgrade());

        BData.dictHeroUpgrade.Remove(HeroUpgradeKey.eHUHeroHaste2);
        GameRandom.Shared.SetSeed(3);
        Assert.Empty(Kaldor.listRandomHeroUpgrade());
        // With no candidate left the offer is an empty list, not null, and the generator is not
        // touched.
        Assert.Equal(0, GameRandom.Shared.DrawCount);
    }
}
