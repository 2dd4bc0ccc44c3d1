/*
 * Reads the dungeon page's card shows (acquire, upgrade, change, combine, removal, spin and store
 * level-up) as timelines on a headless host. A test starts a run with NewRun, builds its own
 * monsters or rooms, calls a Show method or starts a sequence, and checks the visible cards
 * between RunFor spans, which add up. The shows share the page's pool of cards, its background and
 * the game's random generator, so several tests check that one show leaves the others' cards and
 * draws alone. Sounds are compared with counts taken before the show.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Events;

// The shows on the live dungeon page, read as timelines: frames of 1/60 s on the headless host, the battle clock at
// the scale each case names. Progress runs on real time, the fixed pauses on the battle clock.
public sealed class ShowCardTests
{
    /// <summary>
    /// The time scale stretches or holds only the fixed pauses, so a test can tell waits on the
    /// battle clock from motion on real time.
    /// </summary>
    private static DefenceFixture NewRun(float timeScale = 1f)
    {
        var f = new DefenceFixture(DeveloperNewRun.StartStandardRun, language: 2);
        f.Page.listUnbuiltCalls = [];
        f.Host.Runtime.Clock.TimeScale = timeScale;
        return f;
    }

    /// <summary>
    /// The first n units with an sID from 1 to 9999, numbered from 9000. The order is stable, so
    /// Monsters(1)[0] and Monsters(2)[1] are two different monsters, while index 0 of both calls
    /// has the same id.
    /// </summary>
    private static List<PlayerMonsterData> Monsters(int n)
    {
        var units = BData.dictUnit.Values.Where(u => u.sID > 0 && u.sID < 10000).Take(n).ToList();
        return [.. units.Select((u, i) => new PlayerMonsterData { uID = 9000 + i, sID = u.sID, nLevel = 1 })];
    }

    // Copies of a room the standard run builds, each with an id of its own.
    private static List<PlayerAreaData> Rooms(int n)
    {
        // Reads the current run, so a run must have been started first. First throws if the
        // blueprint holds no room of a usable kind.
        var room = Kaldor.current.dictAreaBlueprint.Values.First(a => a.eRoomID is not RoomKey.eNone and not RoomKey.eDarkRoad);
        return [.. Enumerable.Range(0, n).Select(i => new PlayerAreaData { uID = 8000 + i, eRoomID = room.eRoomID, nLevel = room.nLevel })];
    }

    /// <summary>
    /// A snapshot of the active cards. Tests keep it to follow the same cards after the page hides
    /// them or hands out others.
    /// </summary>
    private static List<ScrollItemCard> Shown(pageDefence page) => [.. page.listShowCard.Where(c => c.Node.ActiveSelf)];

    private static float[] Xs(IEnumerable<ScrollItemCard> cards) => [.. cards.Select(c => c.rtTransform!.AnchoredPosition.X)];

    private static int Starts(DefenceFixture f, string clip) => f.Audio.StartsOf(clip).Count;

    /// <summary>
    /// Number of cards, screen width and expected X positions. At 1280 four cards stand 250 apart
    /// around the centre. At 1200 five stand 230 apart, from -475 to 445, so the middle of that row
    /// is at -15 and not at 0.
    /// </summary>
    public static TheoryData<int, float, float[]> AcquireRows => new()
    {
        { 1, 1280f, [0f] },
        { 4, 1280f, [-375f, -125f, 125f, 375f] },
        { 5, 1200f, [-475f, -245f, -15f, 215f, 445f] },
    };

    [Theory]
    [MemberData(nameof(AcquireRows))]
    public void Acquired_cards_stand_in_the_acquire_row_and_are_gone_after_two_seconds(int n, float width, float[] xs)
    {
        using var f = NewRun();
        // Set after the fixture and before the show, because the row's spacing depends on the
        // width at the moment of the call.
        Kaldor.fScreenWidth = width;
        f.Page.ShowAcquireMonster(Monsters(n));
        var shown = Shown(f.Page);
        Assert.Equal(xs, Xs(shown));
        Assert.All(shown, c => Assert.Equal(0f, c.rtTransform!.AnchoredPosition.Y));
        f.Host.RunFor(2.1f);
        Assert.Empty(Shown(f.Page));
    }

    // The entries of the upgrade list (null for an empty entry) and where the shown cards stand.
    public static TheoryData<bool[], float[]> UpgradeRows => new()
    {
        { [true], [0f] },
        { [true, true], [-150f, 150f] },
        { [true, true, true], [-300f, 0f, 300f] },
        { [true, false, true], [-300f, 300f] },
    };

    [Theory]
    [MemberData(nameof(UpgradeRows))]
    public void Upgraded_rooms_keep_the_slots_of_their_list_index_in_the_row_of_300(bool[] entries, float[] xs)
    {
        using var f = NewRun();
        var rooms = Rooms(entries.Length);
        f.Page.ShowUpgradeRoom([.. rooms.Select((r, i) => entries[i] ? r : null!)]);
        Assert.Equal(xs, Xs(Shown(f.Page)));
    }

    /// <summary>
    /// The two rows separate the clocks. Doubling the scale brings the swap forward by 0.15 s, so
    /// 0.3 s of battle clock lies before it, and the end by 0.4 s, so the pauses total 0.8 s. The
    /// rest, about 0.6 s up to the swap and 2 s overall, is real time.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.903f, 2.8f)]
    [InlineData(2f, 0.753f, 2.4f)]
    public void A_change_swaps_once_past_three_quarters_with_one_effect_for_all_pairs_and_ends_on_time(float scale, float swapAt, float endAt)
    {
        using var f = NewRun(scale);
        var before = Monsters(3);
        // Units three to five, so no after card shows the same monster as a before card.
        var after = Monsters(6).Skip(3).ToList();
        int sounds = Starts(f, "PowerUp04_culture");
        f.Page.ShowChangeMonster(before, after);
        var cards = Shown(f.Page);
        Assert.Equal(3, cards.Count);
        Assert.Equal([-300f, 0f, 300f], Xs(cards));
        // Stops 0.04 s short of the swap; the next span ends 0.04 s past it, so the swap has to
        // fall within that window.
        f.Host.RunFor(swapAt - 0.04f);
        Assert.Equal(3, Shown(f.Page).Count);
        Assert.All(cards, c => Assert.True(c.Node.ActiveSelf, "a before card was swapped before three quarters of the turn"));
        Assert.Equal(sounds, Starts(f, "PowerUp04_culture"));
        f.Host.RunFor(0.08f);
        var turned = Shown(f.Page);
        Assert.Equal(3, turned.Count);
        Assert.All(cards, c => Assert.False(c.Node.ActiveSelf, "a before card is still shown after the swap"));
        // One sound for three pairs: the effect belongs to the show, not to a pair.
        Assert.Equal(sounds + 1, Starts(f, "PowerUp04_culture"));
        Assert.Equal([-300f, 0f, 300f], Xs(turned));
        // The spans so far reach swapAt + 0.04, so this one ends 0.06 s before endAt and the next
        // 0.04 s after it.
        f.Host.RunFor(endAt - swapAt - 0.1f);
        Assert.Equal(3, Shown(f.Page).Count);
        f.Host.RunFor(0.1f);
        Assert.Empty(Shown(f.Page));
        Assert.Equal(sounds + 1, Starts(f, "PowerUp04_culture"));
        Assert.False(f.Page.goShowCardBG!.ActiveSelf);
    }

    [Fact]
    public void A_held_clock_stops_a_change_at_its_waits_while_its_turn_goes_on()
    {
        using var f = NewRun(0f);
        f.Page.ShowChangeMonster(Monsters(1)[0], Monsters(2)[1]);
        var card = Assert.Single(Shown(f.Page));
        Assert.Equal(Vector2.Zero, card.rtTransform!.AnchoredPosition);
        // Three real seconds pass on a held clock, and the card must not have begun to turn.
        f.Host.RunFor(3f);
        Assert.True(card.Node.ActiveSelf, "the first wait ran on a held clock");
        Assert.Equal(1f, card.rtTransform.LocalScale.X, 1e-4f);
        f.Host.Runtime.Clock.TimeScale = 1f;
        // Half a second of running clock uses up the 0.3 s wait and starts the turn; the clock is
        // then held again in the middle of it.
        f.Host.RunFor(0.5f);
        f.Host.Runtime.Clock.TimeScale = 0f;
        f.Host.RunFor(3f);
        // The turn ran to its end on real time; the half-second hold before the fade waits for the clock.
        var after = Assert.Single(Shown(f.Page));
        Assert.NotSame(card, after);
        Assert.Equal(1f, after.Node.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(1f, after.rtTransform!.LocalScale.X, 1e-3f);
        f.Host.Runtime.Clock.TimeScale = 1f;
        // Long enough for the half-second hold and the fade after it.
        f.Host.RunFor(1.55f);
        Assert.Empty(Shown(f.Page));
    }

    [Fact]
    public void A_combine_hides_its_materials_and_reveals_the_result_at_one_second_and_ends_at_about_three()
    {
        using var f = NewRun();
        var mons = Monsters(4);
        int start = Starts(f, "se_051_monCom"), reveal = Starts(f, "PowerUp04_culture");
        // The first three are the materials, the fourth is the result, and the last argument asks
        // for the dimmed background.
        f.Page.ShowCombineMonsters(mons.Take(3).ToList(), mons[3], true);
        Assert.Equal(start + 1, Starts(f, "se_051_monCom"));
        var materials = Shown(f.Page);
        // Compared within one unit and not exactly, unlike the rows of the other shows.
        Assert.Equal([-300f, 0f, 300f], Xs(materials), (a, b) => MathF.Abs(a - b) < 1f);
        Assert.True(f.Page.goShowCardBG!.ActiveSelf);
        f.Host.RunFor(0.5f);
        // Halfway to the reveal the left material has moved at most 50 towards the centre, so most
        // of the way is covered late.
        Assert.InRange(materials[0].rtTransform!.AnchoredPosition.X, -300f, -250f);
        f.Host.RunFor(0.45f);
        // 0.95 s in all, just before the reveal; the next span crosses one second, where the
        // materials give way to one new card and its sound.
        Assert.Equal(3, Shown(f.Page).Count);
        Assert.Equal(reveal, Starts(f, "PowerUp04_culture"));
        f.Host.RunFor(0.1f);
        var result = Assert.Single(Shown(f.Page));
        Assert.DoesNotContain(result, materials);
        Assert.Equal(reveal + 1, Starts(f, "PowerUp04_culture"));
        // 2.9 s in all; the next span crosses three seconds, where the result and the background
        // go together.
        f.Host.RunFor(1.85f);
        Assert.True(result.Node.ActiveSelf, "the result faded before about three seconds");
        f.Host.RunFor(0.15f);
        Assert.False(result.Node.ActiveSelf);
        Assert.False(f.Page.goShowCardBG.ActiveSelf);
    }

    // Which shows dim the page: the change, the room merge and the array merge never do.
    public static TheoryData<string, bool> Backgrounds => new()
    {
        { "change", false }, { "combine rooms", false }, { "combine array", false }, { "combine list with background", true },
        { "prisoner with background", true },
    };

    [Theory]
    [MemberData(nameof(Backgrounds))]
    public void Only_the_shows_asked_to_dim_the_page_show_the_background_and_it_goes_when_they_end(string show, bool dims)
    {
        using var f = NewRun();
        var page = f.Page;
        var mons = Monsters(3);
        switch (show)
        {
            case "change": page.ShowChangeMonster(mons[0], mons[1]); break;
            case "combine rooms": var rooms = Rooms(3); page.ShowCombineRooms(rooms.Take(2).ToList(), rooms[2]); break;
            case "combine array": page.ShowCombineMonsters([mons[0], mons[1]], mons[2]); break;
            case "combine list with background": page.ShowCombineMonsters(mons.Take(2).ToList(), mons[2], true); break;
            default: page.ShowChangeMonsterFromPrisoner(new PlayerPrisonerData { uID = 5, sID = 10023 }, mons[0], true); break;
        }
        // 150 frames are 2.5 s. Checking after each frame catches a show that dims the page only
        // briefly.
        for (int i = 0; i < 150; i++)
        {
            f.Host.Step();
            Assert.True(dims || !page.goShowCardBG!.ActiveSelf, $"{show} dimmed the page at frame {i}");
        }
        // At 2.5 s a show that dims must still be running; two seconds later the background and
        // the cards must both be gone.
        Assert.Equal(dims, page.goShowCardBG!.ActiveSelf);
        f.Host.RunFor(2f);
        Assert.False(page.goShowCardBG.ActiveSelf, $"{show} left the page dimmed");
        Assert.Empty(Shown(page));
    }

    [Fact]
    public void An_upgrade_grows_its_cards_from_nothing_and_hides_them_at_two_and_a_half_seconds()
    {
        using var f = NewRun();
        int sound = Starts(f, "se_110_lvup");
        f.Page.ShowUpgradeMonster(Monsters(2));
        Assert.Equal(sound + 1, Starts(f, "se_110_lvup"));
        var cards = Shown(f.Page);
        // Read straight after the call: the cards are active at once but still small, and reach
        // full size by 0.55 s.
        Assert.All(cards, c => Assert.InRange(c.rtTransform!.LocalScale.X, 0f, 0.3f));
        f.Host.RunFor(0.55f);
        Assert.All(cards, c => Assert.Equal(1f, c.rtTransform!.LocalScale.X, 1e-3f));
        // 2.45 s in all; the next 0.1 s crosses the two and a half seconds at which the cards
        // hide.
        f.Host.RunFor(1.9f);
        Assert.All(cards, c => Assert.True(c.Node.ActiveSelf));
        f.Host.RunFor(0.1f);
        Assert.Empty(Shown(f.Page));
        // A finished upgrade leaves neither a running sequence nor a list of displayed cards, the
        // state a later upgrade would otherwise have to cut short.
        Assert.Null(f.Page.crUpgradeAnimation);
        Assert.Empty(f.Page.listAreadyDisplayUpgradeAnimation);
    }

    [Fact]
    public void A_cut_short_upgrade_hides_only_its_own_cards_and_the_zoom_stays_as_the_one_before_left_it()
    {
        using var f = NewRun();
        var page = f.Page;
        // Day is on and the zoom control starts hidden, so finding it active later shows that an
        // upgrade turned it on.
        page.bEnterDay = true;
        page.goBattleZoom!.SetActive(false);
        var mons = Monsters(6);
        // An upgrade that ran to its end gives its card back: the next show takes that same card.
        page.ShowUpgradeMonster(mons[0]);
        var first = Assert.Single(Shown(page));
        f.Host.RunFor(2.6f);
        Assert.False(first.Node.ActiveSelf);
        page.ShowUpgradeMonster([mons[1], mons[2]]);
        var second = Shown(page);
        Assert.Contains(first, second);
        Assert.True(page.goBattleZoom.ActiveSelf, "the upgrade shows the zoom control during the day");
        f.Host.RunFor(0.15f);
        Kaldor.fScreenWidth = 1280f;
        page.ShowAcquireMonster(mons[3]);
        // Setting aside the upgrade's cards leaves the acquired one, which proves the two shows
        // hold different cards of the pool.
        var acquired = Assert.Single(Shown(page).Except(second));
        f.Host.RunFor(0.15f);
        // Starts 0.3 s into the second upgrade, well before its end, so that one is cut short: its
        // two cards hide at once, while the acquired card, which belongs to no upgrade, stays.
        page.ShowUpgradeMonster([mons[4], mons[5]]);
        Assert.All(second, c => Assert.False(c.Node.ActiveSelf, "a card of the cut upgrade is still shown"));
        Assert.True(acquired.Node.ActiveSelf, "cutting the upgrade short hid a card of another show");
        var third = Shown(page).Except([acquired]).ToList();
        Assert.Equal(2, third.Count);
        Assert.All(third, c => Assert.InRange(c.rtTransform!.LocalScale.X, 0f, 0.3f));
        // Outlasts both the 2.5 s upgrade and the acquired card, so nothing may be left on show.
        f.Host.RunFor(2.6f);
        Assert.Empty(Shown(page));
        Assert.True(page.goBattleZoom.ActiveSelf, "the zoom control is not as the cut upgrade left it");
    }

    [Fact]
    public void A_removed_card_flies_from_the_dungeon_button_and_is_gone_after_about_1_43_seconds()
    {
        using var f = NewRun();
        // The flight begins at the button, so the drift below is measured from the button's own
        // anchored position.
        var start = f.Page.btnTopBarDungeon!.Node.GetComponent<RectTransform>()!.AnchoredPosition;
        int sound = Starts(f, "disappear");
        f.Page.ShowDisappearMonster(Monsters(1)[0]);
        Assert.Equal(sound + 1, Starts(f, "disappear"));
        var card = Assert.Single(Shown(f.Page));
        var rt = card.rtTransform!;
        // The card is anchored to the top right corner of its parent.
        Assert.Equal(Vector2.One, rt.AnchorMin);
        // Just short of the end: the card is almost transparent and near a scale of 0.8.
        f.Host.RunFor(1.4f);
        Assert.True(card.Node.ActiveSelf);
        var group = card.Node.GetComponent<CanvasGroup>()!;
        Assert.InRange(group.Alpha, 0f, 0.05f);
        Assert.InRange(rt.LocalScale.X, 0.79f, 0.8f);
        // The differences are positive, so the card drifts left and down. The distances are
        // random, so only their ranges can be checked, with half a unit of slack below as the
        // flight is not quite over.
        Assert.InRange(start.X - rt.AnchoredPosition.X, 99.5f, 299f);
        Assert.InRange(start.Y - rt.AnchoredPosition.Y, 249.5f, 399f);
        f.Host.RunFor(0.05f);
        Assert.False(card.Node.ActiveSelf);
    }

    // After a reseed and a show the next draw is the draw of that seed the show leaves it at: the third for a
    // removed card (its two drift numbers), the first for every other show.
    [Theory]
    [InlineData("disappear", 2)]
    [InlineData("acquire", 0)]
    [InlineData("change", 0)]
    [InlineData("upgrade", 0)]
    [InlineData("combine", 0)]
    public void Only_a_removed_card_draws_from_the_shared_generator_and_exactly_twice(string show, int draws)
    {
        using var f = NewRun();
        var mons = Monsters(3);
        GameRandom.Shared.SetSeed(41);
        // Records three draws of the seed, then the reseed rewinds the generator so the show
        // starts from the first. After two draws by the show the next value is expected[2]; after
        // none it is expected[0].
        var expected = Enumerable.Range(0, 3).Select(_ => Kaldor.GetRandom(0, 1_000_000)).ToList();
        GameRandom.Shared.SetSeed(41);
        switch (show)
        {
            case "disappear": f.Page.ShowDisappearMonster(mons[0]); break;
            case "acquire": f.Page.ShowAcquireMonster(mons); break;
            case "change": f.Page.ShowChangeMonster(mons[0], mons[1]); break;
            case "upgrade": f.Page.ShowUpgradeMonster(mons); break;
            default: f.Page.ShowCombineMonsters([mons[0], mons[1]], mons[2]); break;
        }
        // Half a second lets draws made in later frames count as well, not only those made during
        // the call.
        f.Host.RunFor(0.5f);
        Assert.Equal(expected[draws], Kaldor.GetRandom(0, 1_000_000));
    }

    [Theory]
    [InlineData(ItemType.ePlayerMonster, true)]
    [InlineData(ItemType.ePlayerPrisoner, false)]
    public void A_spin_fills_the_card_again_half_way_only_for_a_monster(ItemType type, bool refills)
    {
        using var f = NewRun();
        var mons = Monsters(2);
        var card = f.Page.NextShowCard;
        // Fills the card with the first monster under one command, so a refill with the second
        // shows in the data, the selection and the command.
        card.InitUnitCard(CardCmd.ePlayerMonsterDetail, mons[0], null, false, 0, 0, 0, 0, -1f, 1f, null, null, null, false, false, false, true, true, null);
        f.Page.StartSequence(f.Page.SpinCardAnimation(card, type, mons[1], 0.5f));
        // 0.45 s is inside the half-second wait passed to the spin: nothing has changed. At 0.55 s
        // the card has begun to narrow.
        f.Host.RunFor(0.45f);
        Assert.Same(mons[0], card.dataPlayerMonster);
        Assert.Equal(1f, card.rtTransform!.LocalScale.X, 1e-3f);
        f.Host.RunFor(0.1f);
        Assert.InRange(card.rtTransform.LocalScale.X, 0f, 0.99f);
        f.Host.RunFor(0.5f);
        // By 1.05 s the card is back at full size. For a prisoner the spin plays the same way but
        // leaves the card's monster, selection and command untouched.
        Assert.Same(refills ? mons[1] : mons[0], card.dataPlayerMonster);
        Assert.Equal(refills, card.isClick);
        Assert.Equal(refills ? CardCmd.eUnitDetail : CardCmd.ePlayerMonsterDetail, card.eCardCmd);
        Assert.True(card.Node.ActiveSelf, "the spun card stays shown");
        Assert.Equal(1f, card.rtTransform.LocalScale.X, 1e-3f);
    }

    [Fact]
    public void The_store_level_up_scatters_each_icon_with_two_draws_gathers_them_and_turns_the_card()
    {
        using var f = NewRun();
        var page = f.Page;
        // Reading NextShowCard hands out another card each time, so these two reads give two
        // different cards, and the two goods reads below work alike.
        var before = page.NextShowCard.rtTransform!;
        var after = page.NextShowCard.rtTransform!;
        var icons = new List<RectTransform> { page.NextShowGoods.RectTransform, page.NextShowGoods.RectTransform };
        GameRandom.Shared.SetSeed(5);
        // An icon takes two draws, X then Y, and is placed at ten times them: a draw of 7 puts it
        // at 70. Two icons use draws 0 to 3, so the next draw being draws[4] shows that both were
        // scattered at the start.
        var draws = Enumerable.Range(0, 5).Select(_ => Kaldor.GetRandom(-20, 20)).ToList();
        GameRandom.Shared.SetSeed(5);
        page.StartSequence(page.LevelUpFromStore(before, after, icons));
        Assert.Equal(10f * draws[0], icons[0].AnchoredPosition.X, 0.01f);
        Assert.Equal(10f * draws[1], icons[0].AnchoredPosition.Y, 0.01f);
        Assert.Equal(draws[4], Kaldor.GetRandom(-20, 20));
        Assert.True(page.goShowCardBG!.ActiveSelf);
        Assert.False(after.Node.ActiveSelf);
        // 1 / 1.6 s for the first icon, 1 / 2.4 s for the second, 0.4 s of pulse.
        f.Host.RunFor(0.65f);
        Assert.False(icons[0].Node.ActiveSelf);
        // 1.5 s in all, past 0.625 + 0.417 + 0.4 = 1.44 s: both icons are in, the pulse is over
        // and the card has turned to its new face.
        f.Host.RunFor(0.85f);
        Assert.True(after.Node.ActiveSelf);
        Assert.False(before.Node.ActiveSelf);
        // 3.05 s in all: the new card, the icons and the background have been put away.
        f.Host.RunFor(1.55f);
        Assert.False(after.Node.ActiveSelf);
        Assert.False(icons[1].Node.ActiveSelf);
        Assert.False(page.goShowCardBG.ActiveSelf);
    }

    [Fact]
    public void A_copied_show_card_has_the_game_font_and_a_transparency_group()
    {
        using var f = NewRun();
        // Three reads without a show in between must make three cards, so the copies are checked
        // along with the first.
        var cards = Enumerable.Range(0, 3).Select(_ => f.Page.NextShowCard).ToList();
        Assert.Equal(3, f.Page.listShowCard.Count);
        foreach (var card in cards)
        {
            Assert.NotNull(card.Node.GetComponent<CanvasGroup>());
            // Inactive children are included, since a label hidden now may be shown later and
            // needs the same font.
            Assert.All(card.Node.GetComponentsInChildren<Text>(true), t => Assert.Same(Kaldor.fontText, t.Font));
        }
    }
}
