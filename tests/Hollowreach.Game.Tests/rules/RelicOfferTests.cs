/*
 * Checks the relic offers and bundles that Kaldor puts together from the relic tables in BData.
 * Reading such a property draws from the shared random generator, so a case sets the seed just
 * before the read whenever the order or the choice matters. Expected results come from replaying
 * the same draws by hand, or from gathering offers over many seeds. The constructor prepares the
 * exclusions and a small dungeon, and Relic adds the rows a case needs. The tables and the run are
 * static, so the fixture is disposed after each case.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The normal and boss relic offers and the relic bundles, over small relic tables.</summary>
public sealed class RelicOfferTests : IDisposable
{
    /// <summary>
    /// Being a field initializer, this runs before the constructor body, which writes into the
    /// state the fixture sets up.
    /// </summary>
    private readonly SaveFixture fixture = new();

    public RelicOfferTests()
    {
        // The keyword slot joins grade 0 unless excluded; most cases leave it out to keep their pools exact.
        Relic(RelicKey.eAddKeywordMaxSlot, 0, inPools: false);
        // The row is in neither pool list, yet the offer can add this relic by itself, so it has
        // to be excluded by key. A case that wants it clears this list.
        Kaldor.listAbsentRelic.Add(RelicKey.eAddKeywordMaxSlot);
        // A small dungeon that the player defends: neither at its widest nor at its highest or lowest.
        Kaldor.isInvade = false;
        DungeonSketch.Rooms();
        DungeonSketch.Fill(Kaldor.dictCurrentBattleArea, "-1,0,_ 0,0,R 1,0,R 2,0,D");
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Registers a row for lookup and, unless told otherwise, in the repeatable or the ordinary
    /// pool. A second call for the same key replaces the lookup row but leaves the earlier one in
    /// its pool, so give each key once per case. The row is returned so that a case can set further
    /// fields.
    /// </summary>
    private static RelicData Relic(RelicKey key, byte grade, bool loop = false, bool inPools = true)
    {
        var relic = new RelicData { eKey = key, byGrade = grade, bLoop = loop };
        BData.dictRelic[key] = relic;
        if (inPools)
        {
            (loop ? BData.listUnlockRepeatRelic : BData.listUnlockRelic).Add(relic);
        }
        return relic;
    }

    private static readonly RelicKey[] Widenings = [RelicKey.eDungeonExpand, RelicKey.eDungeonExpand2, RelicKey.eDungeonExpand3];

    // Boss relics: the five expansions and three others.
    private static void BossPool()
    {
        foreach (RelicKey key in Widenings.Concat([RelicKey.eDungeonExpandTop, RelicKey.eDungeonExpandBottom]))
        {
            Relic(key, 3);
        }
        Relic(RelicKey.eWetPurse, 3);
        Relic(RelicKey.eOldPicture, 4);
        Relic(RelicKey.eBlackBox, 3);
    }

    [Fact]
    public void With_every_pool_dry_the_offer_is_empty_and_the_random_relic_gives_nothing_after_its_five_grade_draws()
    {
        // A repeatable relic of grade 3 is above what the normal offer takes, so the pools count
        // as dry in spite of it.
        Relic(RelicKey.eBlackBox, 3, loop: true);
        Assert.Empty(Kaldor.listRandomRelic);

        GameRandom.Shared.SetSeed(7);
        // Replays the grade draws alone: a pass that finds no relic makes no second draw to pick
        // one.
        for (int pass = 0; pass < 5; pass++)
        {
            Kaldor.GetRandom(0, 145);
        }
        // This draw marks the generator's position. The same value after AddRandomRelic shows that
        // it used up exactly five draws; the wide range makes a chance match unlikely.
        int next = Kaldor.GetRandom(0, 1 << 30);
        GameRandom.Shared.SetSeed(7);
        Kaldor.AddRandomRelic(true);

        Assert.Equal(next, Kaldor.GetRandom(0, 1 << 30));
        Assert.Empty(Kaldor.current.dictRelic);
    }

    [Fact]
    public void Two_normal_relics_left_are_followed_by_every_repeatable_relic_up_to_grade_2_once()
    {
        Relic(RelicKey.eWetPurse, 0);
        Relic(RelicKey.eOldPicture, 2);
        Relic(RelicKey.eBlackBox, 0, loop: true);
        Relic(RelicKey.eTransDeed, 2, loop: true);
        // Grade 3 keeps this one out, so the offer is 2 ordinary and 2 repeatable relics, 4 in
        // all.
        Relic(RelicKey.eDungeonExpand, 3, loop: true);

        for (int seed = 0; seed < 30; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            List<RelicKey> offer = Kaldor.listRandomRelic;

            Assert.Equal(4, offer.Count);
            // Sorting each half leaves its inner order free, while Take and Skip still require the
            // ordinary relics to come before the repeatable ones.
            Assert.Equal([RelicKey.eWetPurse, RelicKey.eOldPicture], offer.Take(2).Order());
            Assert.Equal([RelicKey.eTransDeed, RelicKey.eBlackBox], offer.Skip(2).Order());
        }
    }

    [Fact]
    public void Three_drawn_relics_are_the_whole_offer_and_the_keyword_slot_joins_grade_0_unless_excluded()
    {
        Relic(RelicKey.eWetPurse, 1);
        Relic(RelicKey.eOldPicture, 1);
        Relic(RelicKey.eBlackBox, 0, loop: true);
        // Lifts the constructor's exclusion, so the keyword slot becomes the third relic. With
        // three drawn, the repeatable relic is not added.
        Kaldor.listAbsentRelic.Clear();

        var seen = new HashSet<RelicKey>();
        for (int seed = 0; seed < 30; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            List<RelicKey> offer = Kaldor.listRandomRelic;

            Assert.Equal([RelicKey.eWetPurse, RelicKey.eOldPicture, RelicKey.eAddKeywordMaxSlot], offer.Order());
            seen.Add(offer[0]);
        }
        // Each of the three leads at least once, so the order is drawn and the keyword slot has no
        // fixed place.
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void Each_pass_draws_a_grade_by_weight_and_then_a_relic_of_it_or_of_the_first_grade_left()
    {
        // Grade 0 holds six relics, grade 1 one, grade 2 none: a draw of grade 2, or of 1 once it is dry, takes from grade 0.
        RelicKey[] zero = [RelicKey.eWetPurse, RelicKey.eOldPicture, RelicKey.eBlackBox, RelicKey.eTransDeed, RelicKey.eDungeonExpand, RelicKey.eDungeonExpand2];
        foreach (RelicKey key in zero)
        {
            Relic(key, 0);
        }
        Relic(RelicKey.eDungeonExpand3, 1);

        for (int seed = 0; seed < 40; seed++)
        {
            OfferFixture.SameDraws(seed, () =>
            {
                // The model must make the same draws, with the same ranges and in the same order,
                // as the offer. The pools keep the order in which the rows were registered, since
                // the index drawn refers to it.
                List<List<RelicKey>> pools = [[.. zero], [RelicKey.eDungeonExpand3], []];
                var expected = new List<RelicKey>();
                for (int pass = 0; pass < 5; pass++)
                {
                    // The weights are 100, 35 and 10, which add up to 145: 0 to 99 is grade 0, 100
                    // to 134 grade 1 and 135 to 144 grade 2.
                    int r = Kaldor.GetRandom(0, 145);
                    List<RelicKey> pool = pools[r < 100 ? 0 : r < 135 ? 1 : 2];
                    pool = pool.Count > 0 ? pool : pools.First(p => p.Count > 0);
                    int index = Kaldor.GetRandom(0, pool.Count);
                    expected.Add(pool[index]);
                    // Taking the relic out prevents a repeat. Seven relics against five passes
                    // also mean that some pool is always left for the fallback above.
                    pool.RemoveAt(index);
                }
                return expected;
            }, () => Kaldor.listRandomRelic);
        }
    }

    [Fact]
    public void Relics_of_another_demon_king_and_excluded_relics_are_never_offered()
    {
        Relic(RelicKey.eWetPurse, 0).eMawang = MawangKey.eMWTest2;
        // With no demon king set on its row, this relic stays open to the current one.
        Relic(RelicKey.eOldPicture, 0);
        Relic(RelicKey.eBlackBox, 0);
        Kaldor.current.eMawang = MawangKey.eMWTest;
        Kaldor.listAbsentRelic.Add(RelicKey.eBlackBox);

        Assert.Equal([RelicKey.eOldPicture], Kaldor.listRandomRelic);
    }

    [Fact]
    public void While_the_first_widening_is_not_held_it_leads_the_boss_offer_and_the_later_widenings_stay_out()
    {
        BossPool();
        for (int seed = 0; seed < 40; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            List<RelicKey> offer = Kaldor.listRandomBossRelic;

            Assert.Equal(3, offer.Count);
            Assert.Equal(RelicKey.eDungeonExpand, offer[0]);
            // Both later widenings are in the pool, so their absence is a rule of the offer and
            // not a lack of rows.
            Assert.DoesNotContain(RelicKey.eDungeonExpand2, offer);
            Assert.DoesNotContain(RelicKey.eDungeonExpand3, offer);
            Assert.Equal(3, offer.Distinct().Count());
        }
    }

    [Fact]
    public void Once_the_first_widening_is_held_three_boss_relics_are_drawn_from_the_whole_pool()
    {
        BossPool();
        Kaldor.current.dictRelic[RelicKey.eDungeonExpand] = 1;
        var seen = new HashSet<RelicKey>();
        // One offer has only three places, so the later widenings are looked for across many
        // seeds.
        for (int seed = 0; seed < 60; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            List<RelicKey> offer = Kaldor.listRandomBossRelic;
            Assert.Equal(3, offer.Distinct().Count());
            seen.UnionWith(offer);
        }
        Assert.Contains(RelicKey.eDungeonExpand2, seen);
        Assert.Contains(RelicKey.eDungeonExpand3, seen);
    }

    /// <summary>
    /// Each cell reads column, row, kind. Rooms at columns 0 and 5 rule out the widenings, while
    /// the D cell at column 6 alone does not. A room in row 2 rules out the top expansion, and one
    /// in row -2 the bottom one. Where widening is open only the first is listed, because it is not
    /// held.
    /// </summary>
    [Theory]
    // dungeon, the expansions that may still be offered
    [InlineData("0,0,R 5,0,R 6,0,D", "eDungeonExpandTop eDungeonExpandBottom")]
    [InlineData("0,0,R 1,2,R 6,0,D", "eDungeonExpand eDungeonExpandBottom")]
    [InlineData("0,0,R 1,-2,R 6,0,D", "eDungeonExpand eDungeonExpandTop")]
    [InlineData("0,0,R 5,2,R 6,0,D", "eDungeonExpandBottom")]
    [InlineData("0,2,R 5,-2,R 6,0,D", "")]
    public void Expansions_the_grid_has_no_room_for_are_left_out(string dungeon, string open)
    {
        BossPool();
        Kaldor.dictCurrentBattleArea.Clear();
        DungeonSketch.Fill(Kaldor.dictCurrentBattleArea, dungeon);
        RelicKey[] expansions = [.. Widenings, RelicKey.eDungeonExpandTop, RelicKey.eDungeonExpandBottom];

        var seen = new HashSet<RelicKey>();
        for (int seed = 0; seed < 60; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            seen.UnionWith(Kaldor.listRandomBossRelic.Intersect(expansions));
        }
        // The names are joined in the order of the expansions array, so the expected string must
        // list them in that order too.
        Assert.Equal(open, string.Join(" ", expansions.Where(seen.Contains)));
    }

    [Fact]
    public void With_no_boss_relic_left_the_repeatable_boss_relics_are_offered_each_once()
    {
        // The only ordinary boss relic is a widening, which the dungeon set below has no room for,
        // so no candidate is left and the repeatable ones step in.
        Relic(RelicKey.eDungeonExpand2, 3);
        Relic(RelicKey.eWetPurse, 3, loop: true);
        Relic(RelicKey.eOldPicture, 4, loop: true);
        // Grade 2 is below the boss grades 3 and 4, so this one must not appear.
        Relic(RelicKey.eBlackBox, 2, loop: true);
        Kaldor.dictCurrentBattleArea.Clear();
        DungeonSketch.Fill(Kaldor.dictCurrentBattleArea, "0,0,R 5,0,R 6,0,D");

        Assert.Equal([RelicKey.eWetPurse, RelicKey.eOldPicture], Kaldor.listRandomBossRelic.Order());
    }

    [Fact]
    public void A_relic_bundle_is_a_boss_and_a_normal_relic_below_a_half_else_three_normal_ones_and_treasure_is_a_boss_and_three()
    {
        BossPool();
        foreach (RelicKey key in new[] { RelicKey.eTransDeed, RelicKey.eGrindingLamp, RelicKey.eFancyBed, RelicKey.eSpanner })
        {
            Relic(key, 0);
        }
        int low = 0, high = 0;
        for (int seed = 0; seed < 40; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            // The order of reads matters, as each one moves the generator: the normal offer, then
            // the roll, then the boss offer only when the roll is below 0.5. Reading the boss
            // offer earlier would shift the draws and spoil the comparison.
            List<RelicKey> normal = Kaldor.listRandomRelic;
            float r = Kaldor.GetRandom(0f, 1f);
            List<RelicKey> expected = r < 0.5f ? [Kaldor.listRandomBossRelic[0], normal[0]] : [.. normal.Take(3)];
            (r < 0.5f ? ref low : ref high)++;

            GameRandom.Shared.SetSeed(seed);
            Assert.Equal(expected, Kaldor.listRandomRelicBunch);

            GameRandom.Shared.SetSeed(seed);
            // Treasure makes no roll: the boss offer is drawn straight after the normal one,
            // though its relic stands first in the result.
            normal = Kaldor.listRandomRelic;
            expected = [Kaldor.listRandomBossRelic[0], .. normal.Take(3)];
            GameRandom.Shared.SetSeed(seed);
            Assert.Equal(expected, Kaldor.listRandomTreasureBunch);
        }
        // Without this check the comparison could pass with one kind of bundle never tried.
        Assert.True(low > 0 && high > 0, $"both halves drawn ({low}, {high})");
    }

    [Fact]
    public void Bundles_hold_what_there_is_when_the_offers_run_short()
    {
        Relic(RelicKey.eWetPurse, 0);
        // There is no boss relic and only one normal one, so the missing places are dropped and
        // not filled with a placeholder.
        Assert.Equal([RelicKey.eWetPurse], Kaldor.listRandomTreasureBunch);
        for (int seed = 0; seed < 10; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            Assert.Equal([RelicKey.eWetPurse], Kaldor.listRandomRelicBunch);
        }
    }
}
