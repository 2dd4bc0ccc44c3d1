/*
 * Runs the automatic player against real dungeon screens on a headless host. One test asks
 * TreeCard directly which card it would take; the others bring up a screen, attach the player to
 * the runtime and let time pass, then read its press count, its stopping place, the log and the
 * page's state. The screen has to be up before the player is attached, so that its first decisions
 * concern that screen.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Road;

/// <summary>What the automatic player takes from the task tree, and how it waits on a screen it does not play.</summary>
public sealed class AutoPlayerTests
{
    private const TaskKey B = TaskKey.eGeneralBattle, S = TaskKey.eSpecialBattle, E = TaskKey.eEvent, R = TaskKey.eRest;

    // Row 0's three reachable cells, columns 4, 5 and 6; the column the player takes.
    [Theory]
    [InlineData(B, E, R, 4)]
    [InlineData(E, R, S, 6)]
    [InlineData(B, B, B, 5)]
    [InlineData(S, E, B, 4)]
    [InlineData(E, R, E, 5)]
    public void On_the_tree_it_takes_the_battle_nearest_the_centre_else_the_centre_card(TaskKey left, TaskKey centre, TaskKey right, int taken)
    {
        using var f = DayFlowRuns.NewRun();
        // The tree is indexed by column and then row. The cells are changed before
        // InitTaskTreeView so that the cards are built from them.
        var tree = Kaldor.current.eTaskTree!;
        (tree[4, 0], tree[5, 0], tree[6, 0]) = (left, centre, right);
        f.Page.InitTaskTreeView();
        f.Host.RunFor(2f);
        // Both kinds of battle count, and distance is measured from column 5. With battles in
        // columns 4 and 6 the distances are equal and the left one wins; with none, as in event,
        // rest, event, the card in column 5 is taken.
        var card = AutoPlayer.TreeCard(f.Page);
        Assert.NotNull(card);
        Assert.Equal((taken, 0), (card.nActionCardIdxX, card.nActionCardIdxY));
    }

    [Fact]
    public void On_a_screen_it_does_not_play_it_says_so_once_and_presses_nothing()
    {
        using var f = DayFlowRuns.NewRun();
        // The room exchange is a screen the player never opens by itself.
        f.Page.SettingUI(UIActionType.eRoomExchange, true, "", false, false, null, "", true);
        var player = AutoPlayer.Attach(f.Host.Runtime);
        f.Host.RunFor(5f);
        Assert.Equal(0, player.Presses);
        Assert.Equal("the dungeon page in eRoomExchange", player.StoppedAt);
        // Five seconds cover many frames, so a single entry shows that the player does not repeat
        // its message while it waits.
        Assert.Single(f.Log.OfLevel(LogLevel.Info), e => e.Message.Contains("nothing to play on the dungeon page in eRoomExchange", StringComparison.Ordinal));
        Assert.Equal(UIActionType.eRoomExchange, Kaldor.eDungeonUIType);
    }

    [Fact]
    public void On_the_monster_placement_it_places_automatically_and_confirms()
    {
        using var f = DayFlowRuns.NewRun();
        f.Page.SettingUI(UIActionType.eMonsterSet, true, "", false, false, null, "", true);
        var player = AutoPlayer.Attach(f.Host.Runtime);
        f.Host.RunFor(8f);
        Assert.True(player.Presses > 0, $"the player pressed nothing and stopped at {player.StoppedAt ?? "no screen"}");
        Assert.Contains(f.Log.OfLevel(LogLevel.Info), e => e.Message.Contains("presses the placement's confirm", StringComparison.Ordinal));
        // The placement screen has to be gone as well, since a logged press alone would not prove
        // that the confirmation worked.
        Assert.NotEqual(UIActionType.eMonsterSet, Kaldor.eDungeonUIType);
    }

    [Fact]
    public void On_an_advice_day_with_a_cleared_challenge_it_confirms_the_clear_and_plays_on_past_the_advice()
    {
        using var f = DayFlowRuns.NewRun();
        Kaldor.nPlayingVersion = 354;
        // The cleared challenge and the matching day values set up both popups; building the
        // action tree then brings up the clear first.
        Kaldor.current.listChallengKey = [ChallengeBattleKey.eMetronome];
        Kaldor.current.nChallengeBattleDiff = 0;
        Kaldor.current.nDay = 500;
        Kaldor.nRefDay = 500;
        f.Page.actionTreeCanvas!.InitActionTree(true);
        f.Host.RunFrames(2);
        Assert.IsType<Hollowreach.Game.Meta.PopupChallengeClear>(UIMgr.focused);

        var player = AutoPlayer.Attach(f.Host.Runtime);
        // The absence check applies to both popup types, so a page that is still listed but
        // already absent does not hold up the wait.
        f.Host.RunUntil(() => !UIMgr.listPage.Any(p => p is Hollowreach.Game.Meta.PopupChallengeClear or Hollowreach.Game.Meta.PopupRebirthAdvice && !p.IsAbsent), 900, "the clear and the advice to be answered");

        Assert.True(Kaldor.GetBool(ValueKey.eShowChallengePopup), "the clear was confirmed");
        // The advice can be answered by ending the run or by going on; no game over page and a run
        // that is still active show that the player went on.
        Assert.Null(Hollowreach.Game.Meta.PopupGameOver.single);
        Assert.True(Kaldor.current.bActive, "the run plays on");
        // One press confirms the clear, and the continue button needs two, one to select and one
        // to accept, which makes three at least.
        Assert.True(player.Presses >= 3, $"{player.Presses} presses: the OK and the continue's two steps");
    }
}
