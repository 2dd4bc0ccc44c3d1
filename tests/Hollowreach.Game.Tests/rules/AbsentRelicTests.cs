/*
 * Checks which relics Kaldor.RefreshAbsentRelic puts in Kaldor.listAbsentRelic for a given run.
 * The constructor sets up a baseline with an altar and eight plain relic definitions, then a test
 * changes the run, and Refreshed rebuilds and returns the list. The state is static and shared by
 * Kaldor and BData, so SaveFixture lives as long as the test instance. The expected lists are
 * compared as sequences, so they fix the order in which the rules append as well as the content.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The relics every offer leaves out, over a normal run on no map with an altar built.</summary>
public sealed class AbsentRelicTests : IDisposable
{
    /// <summary>
    /// The order matters: tests spread this array into their expected sequence, so it must match
    /// the order in which the rule appends the five keys.
    /// </summary>
    private static readonly RelicKey[] Expansion =
        [RelicKey.eDungeonExpandBottom, RelicKey.eDungeonExpandTop, RelicKey.eDungeonExpand, RelicKey.eDungeonExpand2, RelicKey.eDungeonExpand3];

    private static readonly RelicKey[] Altar = [RelicKey.eAltarRangeInc, RelicKey.eBreakenSoul, RelicKey.eMaxSoulInc];

    private readonly SaveFixture fixture = new();

    public AbsentRelicTests()
    {
        // With the altar present and no map chosen, neither the altar relics nor the expansion
        // relics are ruled out, so a test sees only the rule it switches on.
        Kaldor.bHaveAlter = true;
        Kaldor.nPlayingVersion = Kaldor.CHALLENGEBATTLE_RENEWAL_VERSION;
        // These eight get definitions that are neither repeatable nor event-only, and the run owns
        // none of them, so the definitions alone put nothing in the list.
        foreach (RelicKey key in Expansion.Concat(Altar))
        {
            Relic(key);
        }
    }

    public void Dispose() => fixture.Dispose();

    private static RelicData Relic(RelicKey key, bool bLoop = false, bool bEvent = false) =>
        BData.dictRelic[key] = new RelicData { eKey = key, bLoop = bLoop, bEvent = bEvent };

    /// <summary>
    /// Returns the live static list, not a copy, so a second call changes what an earlier result
    /// shows. Compare each result before refreshing again.
    /// </summary>
    private static List<RelicKey> Refreshed()
    {
        Kaldor.RefreshAbsentRelic();
        return Kaldor.listAbsentRelic;
    }

    [Fact]
    public void A_normal_run_with_an_altar_on_no_map_leaves_out_only_the_bans_and_the_owned_single_relics()
    {
        // A repeatable relic stays on offer however many are owned, here 4. A single relic is left
        // out as soon as the run has an entry for it, even with a count of 0, as eGirlPanties
        // shows.
        Relic(RelicKey.eBookSale, bLoop: true);
        Relic(RelicKey.eGirlPanties);
        Relic(RelicKey.eHasteRdcDmg);
        Kaldor.current.listBanRelic = [RelicKey.eCursedWatch];
        Kaldor.current.listBanUnlockRelic = [RelicKey.eUnknowRelic6];
        Kaldor.current.dictRelic[RelicKey.eBookSale] = 4;
        Kaldor.current.dictRelic[RelicKey.eGirlPanties] = 0;
        Kaldor.current.dictRelic[RelicKey.eHasteRdcDmg] = 1;
        // A leftover entry from before the refresh: it must be gone afterwards, which shows that
        // the list is rebuilt and not added to.
        Kaldor.listAbsentRelic.Add(RelicKey.eMaxSoulInc);

        // Bans come first, then unlock bans, then the owned single relics.
        Assert.Equal([RelicKey.eCursedWatch, RelicKey.eUnknowRelic6, RelicKey.eGirlPanties, RelicKey.eHasteRdcDmg], Refreshed());
    }

    [Fact]
    public void Missing_ban_lists_are_created_empty()
    {
        // A run may arrive with null lists. The refresh must replace them on the run itself, not
        // just treat them as empty, hence the two checks after it.
        Kaldor.current.listBanRelic = null!;
        Kaldor.current.listBanUnlockRelic = null!;
        Assert.Empty(Refreshed());
        Assert.NotNull(Kaldor.current.listBanRelic);
        Assert.NotNull(Kaldor.current.listBanUnlockRelic);
    }

    [Fact]
    public void The_event_and_watch_rules_add_their_relics()
    {
        // The watch is owned and single, so it leads the list by the ownership rule; the other
        // four come from the watch and event rules. With the grail event alone, in the last test,
        // eAltarRangeInc is the only one of those four to appear.
        Relic(RelicKey.eCursedWatch);
        Kaldor.current.dictRelic[RelicKey.eCursedWatch] = 1;
        Kaldor.current.listEvent = [EventKey.eHolyGrailMakerMake, EventKey.eSwampMonsterGet, EventKey.eShadeGoddessShowGoddess];

        Assert.Equal([RelicKey.eCursedWatch, RelicKey.eUnknowRelic12, RelicKey.eUnknowRelic7, RelicKey.eUnknowRelic13, RelicKey.eAltarRangeInc], Refreshed());
    }

    /// <summary>
    /// Played challenges, playing version and the relics expected. eChoiceAB adds nothing and does
    /// not stop the search, so the challenge behind it still counts. The version boundary lies
    /// between 317 and 318: eMetronome changes its set there, and eBreakIllusion has no effect
    /// below it.
    /// </summary>
    public static TheoryData<ChallengeBattleKey[], int, RelicKey[]> Challenges => new()
    {
        { [ChallengeBattleKey.eChoiceAB, ChallengeBattleKey.ePoorTenant], 0, Expansion },
        { [ChallengeBattleKey.eChoiceAB, ChallengeBattleKey.eMetronome], 318,
            [RelicKey.eUnknowRelic12, RelicKey.eUnknowRelic13, RelicKey.eHasteRdcDmg, RelicKey.eHasteIncEffectByStack, RelicKey.eBurnGiveHasteByAttack] },
        { [ChallengeBattleKey.eChoiceAB, ChallengeBattleKey.eMetronome], 317, [RelicKey.eBookSale] },
        { [ChallengeBattleKey.eBreakIllusion], 318, [RelicKey.eGirlPanties] },
        { [ChallengeBattleKey.eBreakIllusion], 317, [] },
        { [ChallengeBattleKey.eCareMawang], 318, [] },
    };

    [Theory]
    [MemberData(nameof(Challenges))]
    public void Only_the_first_applying_challenge_adds_its_relics(ChallengeBattleKey[] played, int version, RelicKey[] expected)
    {
        Kaldor.current.listChallengKey = [.. played];
        Kaldor.nPlayingVersion = version;
        Assert.Equal(expected, Refreshed());
    }

    [Fact]
    public void The_keyword_slot_relic_goes_at_its_limit_and_event_only_relics_always()
    {
        // Although repeatable, this relic has a ceiling: one below the limit it is still offered,
        // at the limit it is left out. eBookSale is repeatable and not owned, so only its event
        // flag can rule it out.
        Relic(RelicKey.eAddKeywordMaxSlot, bLoop: true);
        Relic(RelicKey.eBookSale, bLoop: true, bEvent: true);
        Kaldor.current.dictRelic[RelicKey.eAddKeywordMaxSlot] = Kaldor.nMaxLoop_eAddKeywordMaxSlot - 1;
        Assert.Equal([RelicKey.eBookSale], Refreshed());

        Kaldor.current.dictRelic[RelicKey.eAddKeywordMaxSlot] = Kaldor.nMaxLoop_eAddKeywordMaxSlot;
        Assert.Equal([RelicKey.eAddKeywordMaxSlot, RelicKey.eBookSale], Refreshed());
    }

    [Fact]
    public void No_altar_a_rush_and_a_map_rule_out_their_relics_once()
    {
        Kaldor.bHaveAlter = false;
        Kaldor.current.listEvent = [EventKey.eHolyGrailMakerMake];
        Kaldor.current.listBanRelic = [RelicKey.eUnknowRelic6];
        Kaldor.current.eBattleMode = BattleMode.eRush;
        // Any map other than eNone will do, so the test does not depend on a particular one.
        Kaldor.current.eMapKey = Enum.GetValues<MapKey>().First(m => m != MapKey.eNone);

        // Sequence equality fails on a duplicate, so relics that several rules could add must
        // appear once, at the place of the first rule that adds them.
        Assert.Equal([RelicKey.eUnknowRelic6, RelicKey.eAltarRangeInc, RelicKey.eBreakenSoul, RelicKey.eMaxSoulInc, .. Expansion], Refreshed());
    }
}
