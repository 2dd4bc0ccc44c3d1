/*
 * Checks the start options of a new run: when NewRunStartMode chooses them, what DrawStartOptions
 * offers, and how NextScene moves on to a follow-up or to the card tree. The account's flag
 * eNewGameStartOption decides whether they appear, and reaching the end marker clears it. Draws
 * depend on the run's random key and on the eStartOption seed, so tests set both before drawing
 * when the result matters. NextScene reads eNextEventKey from the page, which therefore has to be
 * set first.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

// The start options: which runs begin with them, what the screen offers, and how the choices lead back to the tree.
public sealed class StartOptionTests
{
    private static DefenceFixture RunWithStartOptions() => DayFlowRuns.NewRun(() =>
    {
        // The flag must be set before the run starts, because the start reads it to choose the
        // first screen.
        Kaldor.SetBool(ValueKey.eNewGameStartOption, true);
        DeveloperNewRun.StartStandardRun();
    });

    /// <summary>
    /// Story mode goes to the lobby even with the flag earned; normal and rush follow the flag.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eNormal, false, UIActionType.eActionCardTree)]
    [InlineData(BattleMode.eNormal, true, UIActionType.eStartOption)]
    [InlineData(BattleMode.eRush, true, UIActionType.eStartOption)]
    [InlineData(BattleMode.eStory, true, UIActionType.eLobby)]
    public void A_new_run_starts_in_the_start_options_only_when_the_account_has_earned_them(BattleMode mode, bool earned, UIActionType expected)
    {
        using var f = DayFlowRuns.NewRun();
        Kaldor.SetBool(ValueKey.eNewGameStartOption, earned);
        Assert.Equal(expected, pageDefence.NewRunStartMode(mode));
    }

    [Fact]
    public void The_page_of_such_a_run_opens_on_the_start_options_over_the_tree()
    {
        using var f = RunWithStartOptions();
        var page = f.Page;
        Assert.Equal(SceneType.eStartOption, page.eNowSceneTypeMain);
        Assert.Equal(UIActionType.eStartOption, Kaldor.eDungeonUIType);
        Assert.Equal(BData.GetStrings("UI0128"), page.txtEventDesc!.Content);
        // Guards the line above: if the lookup handed back the key for a missing text, both sides
        // would be equal and still wrong.
        Assert.NotEqual("UI0128", page.txtEventDesc.Content);
        Assert.Equal(pageDefence.StartOptionPicture, page.imgEventImage!.Sprite?.Name);
        Assert.Equal(pageDefence.StartOptionPicture, page.imgActionEventBG!.Sprite?.Name);
        Assert.True(page.actionTreeCanvas!.listActionCardD1.Exists(card => card.Node.ActiveSelf), "the tree should stand behind the options");
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData(ChallengeBattleKey.ePoorTenant, EventKey.eStartOption11)]
    [InlineData(ChallengeBattleKey.eCareMawang, EventKey.eStartOption6)]
    public void Three_different_options_are_offered_never_one_the_challenge_forbids(ChallengeBattleKey? challenge, EventKey? forbidden)
    {
        using var f = DayFlowRuns.NewRun();
        DayFlowRuns.Challenges(challenge is { } c ? [c] : []);
        var seen = new HashSet<EventKey>();
        for (int seed = 0; seed < 40; seed++)
        {
            // The run key is stored before the reseeding so that the seed can take it up, giving
            // each of the forty passes its own draw.
            Kaldor.SetInt(ValueKey.eRandomKey, seed);
            Kaldor.SetRandomSeed(RandomKey.eStartOption, 0);
            var keys = pageDefence.DrawStartOptions().Select(option => option.eKey).ToList();
            Assert.Equal(3, keys.Distinct().Count());
            // Checked beside the distinct count, since four options with one repeated would also
            // give three distinct keys.
            Assert.Equal(3, keys.Count);
            Assert.DoesNotContain(EventKey.eStartOptionEnd, keys);
            seen.UnionWith(keys);
        }
        // Looked for in all forty draws together, as a single draw could miss the forbidden option
        // by luck.
        if (forbidden is { } key)
        {
            Assert.DoesNotContain(key, seen);
        }
        Assert.True(seen.Count >= 8, $"forty runs should see most options, not only {seen.Count}");
    }

    [Fact]
    public void The_same_run_is_offered_the_same_options_again()
    {
        using var f = DayFlowRuns.NewRun();
        Kaldor.SetRandomSeed(RandomKey.eStartOption, 0);
        var first = pageDefence.DrawStartOptions().Select(option => option.eKey).ToList();
        // A draw in between moves the random numbers on, so the equal result shows that reseeding
        // alone decides the options.
        Kaldor.GetRandom(0, 100);
        Kaldor.SetRandomSeed(RandomKey.eStartOption, 0);
        Assert.Equal(first, pageDefence.DrawStartOptions().Select(option => option.eKey));
    }

    /// <summary>
    /// The challenge filters the table before the draw: options 2 and 11 under ePoorTenant leave
    /// just 2, and option 6 alone under eCareMawang leaves an empty offer, not an error.
    /// </summary>
    [Theory]
    [InlineData(new[] { EventKey.eStartOption2, EventKey.eStartOption11 }, ChallengeBattleKey.ePoorTenant, new[] { EventKey.eStartOption2 })]
    [InlineData(new[] { EventKey.eStartOption1, EventKey.eStartOption2 }, null, new[] { EventKey.eStartOption1, EventKey.eStartOption2 })]
    [InlineData(new[] { EventKey.eStartOption6 }, ChallengeBattleKey.eCareMawang, new EventKey[0])]
    public void With_fewer_than_three_open_the_screen_offers_those_there_are(EventKey[] table, ChallengeBattleKey? challenge, EventKey[] offered)
    {
        using var f = DayFlowRuns.NewRun();
        DayFlowRuns.Challenges(challenge is { } c ? [c] : []);
        // ToList copies the entries before the table is cleared; a lazy query would find the table
        // empty.
        var kept = BData.dictStartOption.Where(pair => table.Contains(pair.Key)).ToList();
        BData.dictStartOption.Clear();
        kept.ForEach(pair => BData.dictStartOption[pair.Key] = pair.Value);
        // The end marker goes back into the table so that the test also shows it is never offered,
        // even when there are too few options.
        BData.dictStartOption[EventKey.eStartOptionEnd] = new StartOptionData { eKey = EventKey.eStartOptionEnd };
        // The draw's order is random, so the keys are sorted before comparing.
        var keys = pageDefence.DrawStartOptions().Select(option => option.eKey).Order().ToArray();
        Assert.Equal(offered, keys);
    }

    [Fact]
    public void A_follow_up_option_is_shown_alone_and_saved()
    {
        using var f = RunWithStartOptions();
        var page = f.Page;
        page.eNextEventKey = EventKey.eStartOption3;
        Assert.True(DayFlowRuns.Saves(f, () => page.NextScene(true)), "a start option's follow-up should save");
        Assert.Equal(UIActionType.eStartOption, Kaldor.eDungeonUIType);
        Assert.Equal(SceneType.eStartOption, page.eNowSceneTypeMain);
        Assert.Equal(BData.GetStrings("UI0128"), page.txtEventDesc!.Content);
        Assert.True(page.bRefreshTopbar, "the top bar should be redrawn for the follow-up");
    }

    [Fact]
    public void The_end_marker_ends_the_options_saves_and_reloads_the_scene_at_the_tree_after_1_1_seconds()
    {
        using var f = RunWithStartOptions();
        var page = f.Page;
        // Set to true first, so that the false below proves the end marker resets it.
        Kaldor.isBossKilled = true;
        page.eNextEventKey = EventKey.eStartOptionEnd;
        Assert.True(DayFlowRuns.Saves(f, () => page.NextScene(true)));
        Assert.Equal(SceneType.eNone, page.eNowSceneTypeMain);
        Assert.Equal(UIActionType.eActionCardTree, Kaldor.eDungeonUIType);
        Assert.False(Kaldor.isBossKilled);
        Assert.False(Kaldor.GetBool(ValueKey.eNewGameStartOption));
        // The stored save is checked too, since a flag left on there would bring the options back
        // on the next load. A missing entry counts as false.
        Assert.False(DayFlowRuns.StoredSave(f).dictBoolValues.GetValueOrDefault(ValueKey.eNewGameStartOption));
        // The scene changer is absent at 1.05 seconds and present at 1.15, which sets the delay of
        // 1.1 between them.
        f.Host.RunFor(1.05f);
        Assert.Null(PopupSceneChanger.single);
        f.Host.RunFor(0.1f);
        Assert.NotNull(PopupSceneChanger.single);
        // Black over one second, then the new page at the tree.
        f.Host.RunFor(0.8f);
        // At 1.95 seconds the fade has run for about 0.85 of its one second, so the old page must
        // still be the current one.
        Assert.Same(page, pageDefence.obj);
        var reloaded = DayFlowRuns.AwaitReload(f, page, 20, "the dungeon scene to load again at black");
        Assert.NotEqual(SceneType.eStartOption, reloaded.eNowSceneTypeMain);
    }
}
