/*
 * Clicks cards of the task tree in a running game and steps the host to check movement, scale,
 * input and quest effects over time. Tests that tap first call Settle so that the opening drop is
 * over, then find a card by column with Card and click its node. Where a certain task is needed,
 * it is written into Kaldor.current.eTaskTree and InitActionTree is called before the card is
 * looked up.
 */
using System.Numerics;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

// A real tap on a tree card: the sound, the blocked input, the tree's slide and the chosen card's rise and zoom.
public sealed class TaskTreeChoiceTests
{
    private static DefenceFixture NewRun() => new(DeveloperNewRun.StartStandardRun, language: 2);

    /// <summary>
    /// Single throws unless exactly one shown card has the column, so a missing or doubled card
    /// fails at once.
    /// </summary>
    private static ActionCard Card(ActionTreeCanvas view, int column) => view.listActionCardD1.Single(c => c.Node.ActiveSelf && c.nActionCardIdxX == column);

    /// <summary>
    /// Longer than the 1.25 s drop, so the tree is at rest afterwards.
    /// </summary>
    private static void Settle(DefenceFixture f) => f.Host.RunFor(1.5f);

    [Fact]
    public void The_tree_drops_in_from_2048_over_a_second_and_a_quarter()
    {
        using var f = NewRun();
        var root = f.Page.actionTreeCanvas!.actionTreertTransform!;
        Assert.True(root.AnchoredPosition.Y > 1000f, $"the tree should start high above, not at {root.AnchoredPosition}");
        f.Host.RunFor(1.1f);
        Assert.True(root.AnchoredPosition.Y > 0f, "the drop should not be over before 1.25 s");
        // Brings the total to 1.3 s, just past the end of the drop.
        f.Host.RunFor(0.2f);
        Assert.Equal(Vector2.Zero, root.AnchoredPosition);
    }

    [Fact]
    public void The_next_row_breathes_between_1_025_and_1()
    {
        using var f = NewRun();
        var card = Card(f.Page.actionTreeCanvas!, 5);
        var scales = new List<float>();
        // At about 60 frames a second this is some 1.3 s, enough to meet both ends of the
        // breathing. The ranges below allow 0.001 because a frame need not fall exactly on an
        // extreme.
        for (int i = 0; i < 80; i++)
        {
            f.Host.Step();
            scales.Add(card.rtTransform!.LocalScale.X);
        }
        Assert.InRange(scales.Min(), 1f, 1.001f);
        Assert.InRange(scales.Max(), 1.024f, 1.025f);
    }

    [Fact]
    public void A_tap_on_the_centre_card_slides_the_tree_down_with_input_blocked_for_a_second()
    {
        using var f = NewRun();
        Settle(f);
        var page = f.Page;
        var view = page.actionTreeCanvas!;
        var root = view.actionTreertTransform!;
        // Shown by hand, so that finding it hidden later is the tap's doing.
        page.tooltip!.Node.SetActive(true);
        f.Audio.Clear();
        f.Host.Click(Card(view, 5).Node);
        Assert.Single(f.Audio.StartsOf("sel_actioncard"));
        Assert.False(page.tooltip.Node.ActiveSelf, "the tap should hide the page's tooltip");
        Assert.False(page.grPageDefence!.Enabled || page.grTopbar!.Enabled, "taps on the page and the top bar should be refused");
        Assert.True(view.isMove);
        // One row is 160 high, and a slide of one second takes about 60 frames; the limit of 90
        // stops a tree that never arrives.
        int frames = f.Host.RunUntil(() => root.AnchoredPosition.Y <= -160f, 90, "the tree to reach its row");
        Assert.InRange(frames, 58, 61);
        Assert.Equal(new Vector2(0f, -160f), root.AnchoredPosition);
        Assert.False(page.grPageDefence.Enabled, "input should come back only on the frame after");
        f.Host.Step();
        Assert.True(page.grPageDefence.Enabled, "input should come back once the slide has ended");
        // The row must stop breathing once a card is chosen: this scale has to be exactly the same
        // 0.3 s later.
        float scale = Card(view, 4).rtTransform!.LocalScale.X;
        f.Host.RunFor(0.3f);
        Assert.Equal(scale, view.listActionCardD1.Single(c => c.nActionCardIdxX == 4).rtTransform!.LocalScale.X);
    }

    [Fact]
    public void A_left_card_moves_the_tree_right_and_the_chosen_card_rises_then_grows_five_times()
    {
        using var f = NewRun();
        Settle(f);
        var page = f.Page;
        var view = page.actionTreeCanvas!;
        // A card that opens no screen of its own, so the scene stays while the chosen card is watched.
        Kaldor.current.eTaskTree![6, 0] = CC.TaskKey.eRest;
        view.InitActionTree(false);
        var card = Card(view, 6);
        // Column 6 stands left of the centre: the tree has to move 120 to the right to bring it to
        // the middle.
        Assert.Equal(2, card.ScreenSide());
        f.Host.Click(card.Node);
        var chosen = page.selectActionCard!;
        Assert.True(chosen.Node.ActiveSelf);
        Assert.Equal(CC.TaskKey.eRest, chosen.dataAction!.eKey);
        f.Host.RunFor(1.05f);
        Assert.Equal(new Vector2(120f, -160f), view.actionTreertTransform!.AnchoredPosition);
        Assert.Equal(Vector2.Zero, chosen.rtTransform!.AnchoredPosition);
        // Just after the slide the card has risen to the centre but is not yet full size; the next
        // second takes it to 5.
        Assert.InRange(chosen.rtTransform.LocalScale.X, 1f, 4.9f);
        f.Host.RunFor(1f);
        Assert.Equal(5f, chosen.rtTransform.LocalScale.X, 1e-4f);
        Assert.False(chosen.bSelected);
    }

    [Fact]
    public void A_dealer_fails_the_no_dealer_quest_already_when_tapped()
    {
        using var f = NewRun();
        Settle(f);
        var view = f.Page.actionTreeCanvas!;
        // The first card opens no screen of its own, so the tree is still there for the second tap.
        Kaldor.current.eTaskTree![4, 0] = CC.TaskKey.eRest;
        // Row 1 is the row offered after the first choice, so the second tap lands on this dealer.
        Kaldor.current.eTaskTree[5, 1] = CC.TaskKey.eMonsterDealer;
        view.InitActionTree(false);
        f.Host.Click(Card(view, 4).Node);
        Assert.False(Kaldor.CheckQuestFail(CC.QuestType.eNoDearlerSurvival), "a rest card should fail no quest");
        // Lets the one-second slide finish and input return; a tap before that would be refused.
        f.Host.RunFor(1.2f);
        view.InitActionTree(false);
        f.Host.Click(Card(view, 5).Node);
        // Checked straight after the click, without running the host on to the dealer's screen.
        Assert.True(Kaldor.CheckQuestFail(CC.QuestType.eNoDearlerSurvival));
    }

    [Fact]
    public void A_tap_while_the_top_overlay_is_up_does_nothing_and_plays_nothing()
    {
        using var f = NewRun();
        Settle(f);
        var view = f.Page.actionTreeCanvas!;
        f.Page.imgTopUnderScreen!.Node.SetActive(true);
        // Emptied just before the tap, so the later check covers any sound at all, not only the
        // card's own.
        f.Audio.Clear();
        var card = Card(view, 5);
        f.Host.Click(card.Node);
        Assert.Empty(f.Audio.Starts);
        Assert.True(card.Node.ActiveSelf);
        Assert.False(view.isMove);
    }

    [Fact]
    public void A_tree_card_tapped_while_the_mini_map_is_open_takes_nothing_and_stays_in_the_tree()
    {
        using var f = NewRun();
        Settle(f);
        var view = f.Page.actionTreeCanvas!;
        // The flag alone is enough to make the tree refuse the tap; no map is opened here.
        f.Page.bTopActionCardMenu = true;
        var card = Card(view, 5);
        f.Host.Click(card.Node);
        Assert.True(card.Node.ActiveSelf, "a card that was not taken should stay in its row");
        Assert.False(view.isMove);
    }
}
