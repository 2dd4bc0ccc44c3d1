/*
 * Reads the ActionTreeCanvas of the dungeon page, whose lists D1 to D4 hold the cards of the next
 * four rows, counted from the player's point. Most tests get their page from NewRun, and StandAt
 * moves the point and lays the cards out again. After changing a tree cell, the mode or the day, a
 * test calls InitActionTree before it looks; for the glow of a planned card it steps the host
 * instead. Shown and Counts pass over cards whose node is inactive.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

// The tree as the dungeon page shows it after a new run: which cards stand where, and how they look.
public sealed class TaskTreeViewTests
{
    /// <summary>
    /// The extra action runs after the standard run has started, so its changes land on the new
    /// run's state. The language is fixed because some tests compare card names such as "Skirmish".
    /// </summary>
    private static DefenceFixture NewRun(Action? more = null) => new(() =>
    {
        DeveloperNewRun.StartStandardRun();
        more?.Invoke();
    }, language: 2);

    /// <summary>
    /// The lists can also hold inactive cards, so their plain length is not the number of cards on
    /// view. The order of the list is kept.
    /// </summary>
    private static List<ActionCard> Shown(List<ActionCard> depth) => [.. depth.Where(card => card.Node.ActiveSelf)];

    private static (int D1, int D2, int D3, int D4) Counts(ActionTreeCanvas view) =>
        (Shown(view.listActionCardD1).Count, Shown(view.listActionCardD2).Count, Shown(view.listActionCardD3).Count, Shown(view.listActionCardD4).Count);

    private static void StandAt(ActionTreeCanvas view, int x, int y)
    {
        // The whole list is replaced by one point, which makes it the current one whatever was
        // visited before.
        Kaldor.current.listTaskTreePoint = [new int[1, 2] { { x, y } }];
        view.InitActionTree(false);
    }

    [Fact]
    public void At_the_start_the_next_row_offers_the_three_general_battles_and_previews_three_rows()
    {
        using var f = NewRun();
        var view = f.Page.actionTreeCanvas!;
        Assert.True(f.Page.dataActionCardTree!.Node.ActiveInHierarchy, "the tree's panel should be shown");
        var first = Shown(view.listActionCardD1);
        // The cards stand 120 apart around the player's column 5, with lower columns at positive
        // X: column 4 at (5 - 4) * 120 = 120 and column 6 at -120. The last number is the card's
        // place within the row, counted from 0.
        Assert.Equal([(4, 120f, 0), (5, 0f, 1), (6, -120f, 2)], first.Select(c => (c.nActionCardIdxX, MathF.Round(c.rtTransform!.AnchoredPosition.X, 3), c.actionCardLoc)));
        Assert.All(first, c => Assert.Equal(TaskKey.eGeneralBattle, c.dataAction!.eKey));
        // The view widens by one column on either side per row: columns 4 to 6, 3 to 7, 2 to 8 and
        // 1 to 9 give 3, 5, 7 and 9 cards.
        Assert.Equal((3, 5, 7, 9), Counts(view));
        Assert.Equal("Skirmish", first[0].txtActionName!.Content);
    }

    [Fact]
    public void The_new_run_option_starts_a_normal_run_of_the_first_demon_king_and_enters_its_tree()
    {
        // This test goes through the start scene without a DefenceFixture, so it must dispose of
        // the host and reset the static state itself, even when an assertion fails.
        var host = Hollowreach.Game.Tests.UI.StartSceneTests.Start(out _, language: 2);
        try
        {
            EnterNewRun(host);
        }
        finally
        {
            host.Dispose();
            Hollowreach.Game.State.ClassWideState.ResetAll();
        }
    }

    private static void EnterNewRun(Hollowreach.Engine.Hosting.HeadlessHost host)
    {
        var entry = DeveloperNewRun.Attach(host.Runtime);
        // The run is entered over several steps, so the host runs until the page exists, up to the
        // limit of 600, and then takes one more step before anything is read.
        host.RunUntil(() => pageDefence.obj is not null, 600, "the dungeon page of the new run");
        host.Step();
        Assert.True(entry.Entered);
        Assert.Equal((BattleMode.eNormal, BData.dictMawang.Keys.First(), 0), (Kaldor.current.eBattleMode, Kaldor.current.eMawang, Kaldor.nDifficult));
        Assert.Equal((TaskKey.eNone, false), (Kaldor.eBattleType, Kaldor.current.listChallengKey.Count > 0));
        Assert.Equal((3, 5, 7, 9), Counts(pageDefence.obj!.actionTreeCanvas!));
    }

    [Fact]
    public void The_tree_holds_four_rows_each_with_its_model_card_smaller_and_higher_the_farther_it_is()
    {
        using var f = NewRun();
        var view = f.Page.actionTreeCanvas!;
        Assert.Equal(("actionTreertTransform", "imgAngle", "cvTree1"), (view.actionTreertTransform!.Node.Name, view.imgAngle!.Node.Name, view.cgTree1!.Node.Name));
        var rows = new[] { view.cvTree1!, view.cvTree2!, view.cvTree3!, view.cvTree4! };
        // The rows rise by an even 160, but the scale drops by 0.15 at first and by 0.1 after
        // that.
        Assert.Equal([(0f, 1f), (160f, 0.85f), (320f, 0.75f), (480f, 0.65f)], rows.Select(r => (r.RectTransform.AnchoredPosition.Y, r.RectTransform.LocalScale.X)));
        Assert.Equal(-230f, rows[0].Node.Parent!.GetComponent<Hollowreach.Engine.UI.RectTransform>()!.AnchoredPosition.Y);
        var lists = new[] { view.listActionCardD1, view.listActionCardD2, view.listActionCardD3, view.listActionCardD4 };
        // The first entry of each list must be a child of that row's own node, so the lists and
        // the rows have to stay in the same order.
        Assert.All(Enumerable.Range(0, 4), i => Assert.Same(rows[i].Node, lists[i][0].Node.Parent));
        Assert.Equal(ActionCard.TreeCardSize, view.listActionCardD1[0].rtTransform!.SizeDelta);
    }

    // The player's row; the cards shown at depths 1 to 4.
    [Theory]
    [InlineData(16, 3, 11, 11, 0)]
    [InlineData(17, 3, 11, 0, 0)]
    [InlineData(18, 1, 0, 0, 0)]
    [InlineData(19, 0, 0, 0, 0)]
    public void Near_the_end_of_the_tree_only_the_rows_left_are_laid_out(int y, int d1, int d2, int d3, int d4)
    {
        // Rows run from 0 to 19, so from row 16 three are left and depth 4 is empty. Row 18 shows
        // all 11 cards as a preview but 3 once it is next; row 19 shows 11 as a preview and 1 when
        // it is next.
        using var f = NewRun();
        var view = f.Page.actionTreeCanvas!;
        StandAt(view, 5, y);
        Assert.Equal((d1, d2, d3, d4), Counts(view));
        // From row 17, depth 1 is row 18, all dungeons, and depth 2 is row 19, all boss battles.
        if (y == 17)
        {
            Assert.All(Shown(view.listActionCardD1), c => Assert.Equal(TaskKey.eDungeon, c.dataAction!.eKey));
            Assert.All(Shown(view.listActionCardD2), c => Assert.Equal(TaskKey.eBossBattle, c.dataAction!.eKey));
        }
    }

    [Fact]
    public void The_unknown_fate_shows_depths_2_to_4_face_down()
    {
        using var f = NewRun(() => Kaldor.current.listChallengKey = [ChallengeBattleKey.eUnknownFate]);
        var view = f.Page.actionTreeCanvas!;
        var unknown = ResourceMgr.GetEtcSprite(ActionCard.UnknownPicture);
        // Without this check a picture that failed to load could match cards that have no sprite
        // either.
        Assert.NotNull(unknown);
        Assert.All(Shown(view.listActionCardD1), c => Assert.Equal("Skirmish", c.txtActionName!.Content));
        // Inactive cards are skipped, as they need not have been given a name or picture.
        foreach (var card in view.listActionCardD2.Concat(view.listActionCardD3).Concat(view.listActionCardD4).Where(c => c.Node.ActiveSelf))
        {
            Assert.Equal(("???", unknown), (card.txtActionName!.Content, card.imgActionBg!.Sprite));
        }
    }

    [Fact]
    public void A_dark_dealer_without_an_altar_shows_a_general_battle()
    {
        using var f = NewRun();
        var view = f.Page.actionTreeCanvas!;
        // Column 4 of row 0 is among the three cards offered at the start, so the changed cell is
        // on view at depth 1.
        Kaldor.current.eTaskTree![4, 0] = TaskKey.eDarkDealer;
        Kaldor.bHaveAlter = false;
        view.InitActionTree(false);
        var card = Shown(view.listActionCardD1).Single(c => c.nActionCardIdxX == 4);
        // Both the card's data and its picture must be those of the general battle, so what is
        // shown agrees with what the card holds.
        Assert.Equal(TaskKey.eGeneralBattle, card.dataAction!.eKey);
        Assert.Equal(BData.GetAction(TaskKey.eGeneralBattle).sprite, card.imgActionBg!.Sprite);
    }

    [Fact]
    public void In_a_rush_run_from_day_990_the_boss_card_is_the_total_battle_without_name_or_frame()
    {
        using var f = NewRun();
        var view = f.Page.actionTreeCanvas!;
        Kaldor.current.eBattleMode = BattleMode.eRush;
        Kaldor.nRefDay = 990;
        Kaldor.current.nDay = 990;
        // From row 18 the next row is the last one, where a single boss card is shown.
        StandAt(view, 5, 18);
        var boss = Assert.Single(Shown(view.listActionCardD1));
        var picture = boss.imgActionBg!.RectTransform;
        Assert.Equal(ResourceMgr.GetEtcSprite(ActionCard.TotalBattlePicture), boss.imgActionBg.Sprite);
        // Offsets of -60 and 60 let the picture reach 60 units past its anchors on every side.
        Assert.Equal((new System.Numerics.Vector2(-60f, -60f), new System.Numerics.Vector2(60f, 60f)), (picture.OffsetMin, picture.OffsetMax));
        Assert.False(boss.txtActionName!.Node.ActiveSelf, "the name should be hidden");
        Assert.False(boss.imgFrame!.Node.ActiveSelf, "the frame should be hidden");
        Assert.True(view.imgAngle!.Node.ActiveSelf);
        // Only nRefDay is lowered while nDay stays at 990, so the limit is tested on nRefDay. The
        // new layout must also bring the name back and hide imgAngle.
        Kaldor.nRefDay = 989;
        view.InitActionTree(false);
        Assert.True(Shown(view.listActionCardD1).Single().txtActionName!.Node.ActiveSelf, "a boss card before day 990 keeps its name");
        Assert.False(view.imgAngle.Node.ActiveSelf);
    }

    [Fact]
    public void A_card_glows_while_the_plan_for_its_row_names_its_column()
    {
        using var f = NewRun();
        var view = f.Page.actionTreeCanvas!;
        // The index is the tree's row and the value the planned column, with -1 for no plan. Row 0
        // is the next row at the start, and a step of the host is enough to update the glow.
        Kaldor.option.aryPreSelectActionCardPos[0] = 6;
        f.Host.Step();
        Assert.Equal([6], Shown(view.listActionCardD1).Where(c => c.imgGlow!.Node.ActiveSelf).Select(c => c.nActionCardIdxX));
        Kaldor.option.aryPreSelectActionCardPos[0] = -1;
        f.Host.Step();
        Assert.DoesNotContain(Shown(view.listActionCardD1), c => c.imgGlow!.Node.ActiveSelf);
    }
}
