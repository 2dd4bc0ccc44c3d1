/*
 * Plays the shipped events against the static run state in Kaldor: a test sets the day,
 * difficulty, gold, met events or purchases, then asks which starts may be drawn or which choices
 * may be taken. Candidates is the common path for the draw; it has the absent list worked out anew
 * and returns the starts that are not on it, so state must be set before it is called. The
 * constructor runs the content check before each test, and the save fixture cleans up after it.
 */
using CC;
using Hollowreach.Engine.Assets;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// The shipped events as the daily draw meets them: which starts a run can be offered on a given day, at a given
/// difficulty and under the challenges that strike events, and that the draw never runs dry however long the run.
/// </summary>
[Collection(nameof(BData))]
public sealed class EventContentTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor body, so the fixture is in place when the
    /// content check runs and the version is set.
    /// </summary>
    private readonly SaveFixture fixture = new();

    public EventContentTests()
    {
        IReadOnlyList<SheetFault> faults = ContentCheck.Run(SheetContent.DefaultDirectory);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Select(f => f.Message)));
        Kaldor.nPlayingVersion = Kaldor.CHALLENGEBATTLE_RENEWAL_VERSION;
    }

    public void Dispose() => fixture.Dispose();

    private static List<EventKey> Candidates()
    {
        // The absent list follows the day, the met events and the challenges only when refreshed,
        // so each call works it out again. The result is a new list, and one taken earlier does
        // not change with the run.
        Kaldor.RefreshAbsentEvent();
        return BData.listEventStart.Where(e => !Kaldor.listAbsentEvent.Contains(e)).ToList();
    }

    [Fact]
    public void Every_chain_opens_the_draw_list_once_and_only_starts_are_in_it()
    {
        // A chain's first event is the one that names itself as its start; the later events name
        // that first one.
        EventKey[] starts = BData.dictEvent.Values.Where(e => e.eKey == e.eStartKey).Select(e => e.eKey).ToArray();
        Assert.Equal(starts.Order(), BData.listEventStart.Order());
        Assert.Equal(starts.Length, BData.listEventStart.Distinct().Count());
        Assert.Contains(EventKey.eAmber, starts);
        Assert.DoesNotContain(EventKey.eAmberMining, starts);
        // The repeat, lock and default flags belong on the start alone, so a later event that
        // carries one fails.
        Assert.All(BData.dictEvent.Values.Where(e => e.eKey != e.eStartKey), e => Assert.False(e.bRepeat || e.bLock || e.bDefault));
    }

    /// <summary>
    /// The counts are exact, so adding a start or moving its gate in the sheet changes them. Each
    /// challenge case is to be read against the case with the same day, difficulty and met events:
    /// the demon king's care takes 15 to 14, breaking the illusion takes 23 to 22.
    /// </summary>
    public static TheoryData<string, int, int, bool, ChallengeBattleKey, int> Runs => new()
    {
        // case, day, difficulty, every start already met, challenge played, starts the draw may offer
        { "the first day of a new run", 1, 0, false, ChallengeBattleKey.eNone, 18 },
        { "the gated stories open with the days", 30, 0, false, ChallengeBattleKey.eNone, 22 },
        { "the wyrmhunter waits for the difficulty too", 30, 2, false, ChallengeBattleKey.eNone, 23 },
        { "a long rush run after meeting every story", 1000, 2, true, ChallengeBattleKey.eNone, 15 },
        { "the demon king's care strikes the blood portal", 1000, 2, true, ChallengeBattleKey.eCareMawang, 14 },
        { "breaking the illusion strikes the knight's grave", 30, 2, false, ChallengeBattleKey.eBreakIllusion, 22 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_draw_offers_the_starts_the_run_allows_and_never_runs_dry(string run, int day, int difficulty, bool metAll,
        ChallengeBattleKey challenge, int offered)
    {
        Kaldor.nDay = day;
        Kaldor.nDifficult = difficulty;
        if (metAll)
        {
            // Spreads the starts into a list of the run's own, so that events added to the run
            // later cannot alter the shared start list.
            Kaldor.current.listEvent = [.. BData.listEventStart];
        }
        if (challenge != ChallengeBattleKey.eNone)
        {
            Kaldor.current.listChallengKey = [challenge];
        }

        List<EventKey> candidates = Candidates();

        Assert.True(offered == candidates.Count, $"{run}: {candidates.Count} start(s): {string.Join(", ", candidates)}");
        Assert.All(candidates, e => Assert.False(BData.GetEvent(e).bLock));
        // Fixed seeds make a failing draw repeatable, and the seed is set just before the list is
        // read. The smallest pool among the cases holds 14 starts, enough for five different ones.
        for (int seed = 0; seed < 10; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            List<EventKey> drawn = Kaldor.listRandomEvent;
            Assert.Equal(5, drawn.Distinct().Count());
            Assert.All(drawn, e => Assert.Contains(e, candidates));
        }
    }

    [Fact]
    public void Choices_that_charge_grey_out_until_the_run_can_pay_and_the_way_on_never_does()
    {
        Kaldor.nDay = 1;
        EventData dealer = BData.GetEvent(EventKey.eEggDealer);

        // The first choice must be refused with the purse the fixture leaves, while the third, the
        // way on, is open. With 60 gold the first opens and the second still asks for more.
        Assert.False(Kaldor.CheckEventTerms(dealer.arrCmdTerms01, dealer.arrCmdTermsValue01));
        Assert.True(Kaldor.CheckEventTerms(dealer.arrCmdTerms03, dealer.arrCmdTermsValue03));
        Kaldor.nGold = 60;
        Assert.True(Kaldor.CheckEventTerms(dealer.arrCmdTerms01, dealer.arrCmdTermsValue01));
        Assert.False(Kaldor.CheckEventTerms(dealer.arrCmdTerms02, dealer.arrCmdTermsValue02));

        // The slime ticket costs the day plus its value, so the same purse buys it early and not late.
        EventData race = BData.GetEvent(EventKey.eSlimeRace);
        Kaldor.nGold = 20;
        Assert.True(Kaldor.CheckEventTerms(race.arrCmdTerms01, race.arrCmdTermsValue01));
        // Ten days later the ticket costs ten more, which the unchanged 20 gold no longer covers.
        Kaldor.nDay = 11;
        Assert.False(Kaldor.CheckEventTerms(race.arrCmdTerms01, race.arrCmdTermsValue01));
    }

    [Fact]
    public void Every_chain_has_a_framed_scene_of_its_own()
    {
        var catalogue = new AssetCatalogue();
        // The words must be registered before sprites are asked for by name below.
        ContentAssets.RegisterWords(catalogue);
        var pictures = BData.listEventStart.Select(e => BData.GetEvent(e).strSprite).ToList();

        var drawn = pictures.Select(name => catalogue.ProvideSprite(ContentAssets.EventFolder, name)).ToList();

        Assert.Equal(pictures.Count, pictures.Distinct().Count());
        Assert.All(pictures, name => Assert.Equal(SpriteKind.Scene, catalogue.SpriteKindOf(ContentAssets.EventFolder, name)));
        // Distinct names could still draw the same picture, so the pixels themselves are compared.
        Assert.Equal(pictures.Count, drawn.Select(s => Convert.ToHexString(s.Texture.Pixels)).Distinct().Count());
        // Later events of a chain show the picture of its start, which is why only the starts were
        // gathered above.
        Assert.All(BData.dictEvent.Values, e => Assert.Equal(BData.GetEvent(e.eStartKey).strSprite, e.strSprite));
    }

    // Buys the store item that unlocks a story, as the rebirth store does for an account with the levels to open it.
    private static void Buy(ValueKey item)
    {
        // The level is raised first, then the pack is bought, then the item inside it is unlocked.
        // No outcome is checked here, so a purchase that did not take shows in the caller's
        // assertions on the candidates.
        Kaldor.nUserRebirthLv = 100;
        Kaldor.BuyRebirthStore(ValueKey.eAdventurePack, 1);
        Kaldor.UnlockRebirthStoreItem(ValueKey.eAdventurePack, item, false, false);
    }

    [Fact]
    public void A_bought_story_opens_its_first_part_and_each_later_part_waits_for_the_one_before_and_its_day()
    {
        Kaldor.nDay = 1;
        // Shows the story shut before the purchase, so that its appearance afterwards is due to
        // Buy.
        Assert.DoesNotContain(EventKey.eTrapResearcher, Candidates());

        Buy(ValueKey.eEventTrapResearcher);
        List<EventKey> open = Candidates();
        Assert.Contains(EventKey.eTrapResearcher, open);
        Assert.DoesNotContain(EventKey.eTrapResearcher2, open);
        // Buying one story must not open another.
        Assert.DoesNotContain(EventKey.eGeneResearch, open);

        // The first part walked away from on day 1: told once a run, it leaves the draw to its second part's day.
        Kaldor.current.listEvent = [EventKey.eTrapResearcher, EventKey.eTrapResearcherLeave];
        Kaldor.nDay = 9;
        Assert.DoesNotContain(EventKey.eTrapResearcher, Candidates());
        Assert.DoesNotContain(EventKey.eTrapResearcher2, Candidates());
        // Days 9 and 10 stand on either side of the second part's gate. The third part stays out
        // while only the first has been met.
        Kaldor.nDay = 10;
        open = Candidates();
        Assert.Contains(EventKey.eTrapResearcher2, open);
        Assert.DoesNotContain(EventKey.eTrapResearcher3, open);
    }

    public static TheoryData<ValueKey, EventKey, EventKey, EventKey> Pacts => new()
    {
        // store item, first pact's offer, its signing, the second pact's offer
        { ValueKey.eEventFireContract1A, EventKey.eFireContract1A, EventKey.eFireContract1B, EventKey.eFireContract2A },
        { ValueKey.eEventWaterContract1A, EventKey.eWaterContract1A, EventKey.eWaterContract1B, EventKey.eWaterContract2A },
        { ValueKey.eEventNatureContract1A, EventKey.eNatureContract1A, EventKey.eNatureContract1B, EventKey.eNatureContract2A },
        { ValueKey.eEventLightContract1A, EventKey.eLightContract1A, EventKey.eLightContract1B, EventKey.eLightContract2A },
        { ValueKey.eEventDarkContract1A, EventKey.eDarkContract1A, EventKey.eDarkContract1B, EventKey.eDarkContract2A },
    };

    [Theory]
    [MemberData(nameof(Pacts))]
    public void A_second_pact_comes_only_to_a_king_who_signed_the_first(ValueKey item, EventKey offer, EventKey signed, EventKey second)
    {
        Buy(item);
        // Day 40 is well past the second pact's day, so its absence here comes from the missing
        // signature and not from the calendar.
        Kaldor.nDay = 40;
        Assert.Contains(offer, Candidates());
        Assert.DoesNotContain(second, Candidates());

        // Refused: the offer was met and its refusal taken, so neither pact comes back this run.
        EventKey refused = BData.GetEvent(offer).arrSubDist02[0];
        Kaldor.current.listEvent = [offer, refused];
        Assert.DoesNotContain(offer, Candidates());
        Assert.DoesNotContain(second, Candidates());

        // Replaces the whole list, so the refusal is gone and the signing stands in its place. The
        // second pact then opens on day 20 and not on day 19.
        Kaldor.current.listEvent = [offer, signed];
        Kaldor.nDay = 19;
        Assert.DoesNotContain(second, Candidates());
        Kaldor.nDay = 20;
        Assert.Contains(second, Candidates());
    }
}
