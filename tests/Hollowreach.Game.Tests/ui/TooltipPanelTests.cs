/*
 * Opens a test page on the headless host, shows the shared tooltip beside a card and checks its
 * edges, or sends taps, drags and back keys and checks what is still open. Kaldor holds the one
 * shared panel, and SetTooltip or SetSimpleTooltip must have run before a test reads it. Several
 * tests add a second panel, made from the same template and owned by a page, to tell the two apart
 * when input arrives. Input takes effect as the host runs frames, so the steps between calls are
 * part of what is tested.
 */
using System.Numerics;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>Where the shared tooltip stands and how a player closes it, through the headless host's real input.</summary>
[Collection(nameof(BData))]
public sealed class TooltipPanelTests : IDisposable
{
    /// <summary>
    /// The pieces between the @ signs give a flag, a stat block and a list of skills, a power and a
    /// relic. Together they make more rows than a panel 120 high can show.
    /// </summary>
    private const string ManyRows = "[InheritFalse]@Lv 1@SkillKeyeSlime,SkillKeyeDarkSlime,SkillKeyeKingSlime,[WHIP][RelicKeyeWetPurse]";

    private readonly PageFixture f = new(prepare: TooltipRows.Put, withDefinitions: true);
    private readonly TestPage page;

    public TooltipPanelTests()
    {
        // Rows measure their texts in the game font.
        TooltipRows.UseGameFont(BData.LanguageEng);
        // The page has to be open before a test makes a card, since the cards are placed on it.
        page = f.Open<TestPage>("PageA");
        f.Host.Step();
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Read anew from Kaldor on each use, so it follows a panel that was destroyed and made again;
    /// a test that needs the old one must keep it in a local.
    /// </summary>
    private TooltipScroll Panel => Kaldor.tooltipScroll!;

    private RectTransform PageRect => page.Node.GetComponent<RectTransform>()!;

    /// <summary>
    /// Every card is 100 wide and 300 high around the given centre: at (300, 400) it reaches from
    /// 250 to 350 across and from 250 to 550 upwards.
    /// </summary>
    private RectTransform Card(float x, float y) => TooltipRows.Card(page, new Vector2(x, y), new Vector2(100f, 300f));

    // World corners: the interface world is the screen with y up.
    private static (float Left, float Bottom, float Right, float Top) Edges(RectTransform rt)
    {
        // Corner 0 is taken as the bottom left and corner 2 as the top right, which describes the
        // whole rectangle as long as it is not rotated.
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        return (c[0].X, c[0].Y, c[2].X, c[2].Y);
    }

    [Theory]
    // x of the card's centre, bRev, whether the panel is on the card's left.
    [InlineData(1000f, false, true)]
    [InlineData(1000f, true, false)]
    [InlineData(300f, false, false)]
    [InlineData(300f, true, true)]
    public void The_panel_stands_10_units_beside_the_card_on_the_side_of_the_wider_half(float x, bool rev, bool left)
    {
        // At x = 1000 the card spans 950 to 1050, so a panel on its left ends at 940; at x = 300
        // it spans 250 to 350 and a panel on its right begins at 360. bRev swaps the side.
        var card = Card(x, 400f);
        Kaldor.SetTooltip("[SLOW]", card, PageRect, rev);

        var (panelLeft, _, panelRight, panelTop) = Edges(Panel.rtTooltip!);
        var (cardLeft, _, cardRight, cardTop) = Edges(card);
        Assert.Equal(left ? cardLeft - 10f : cardRight + 10f, left ? panelRight : panelLeft, 3);
        Assert.Equal(cardTop, panelTop, 3);
        Assert.Same(page.Node, Panel.Node.Parent);
    }

    [Theory]
    [InlineData(200f, true, true)]
    [InlineData(200f, false, false)]
    [InlineData(500f, true, false)]
    public void With_the_bottom_check_a_card_in_the_lower_half_aligns_the_bottom_edges(float y, bool check, bool bottoms)
    {
        // At y = 200 the card spans 50 to 350, in the lower half of the screen, and at y = 500 it
        // spans 350 to 650. Only the low card with the check on aligns bottoms; the other cases
        // align tops.
        var card = Card(300f, y);
        Kaldor.SetTooltip("[SLOW]", card, PageRect, bChkBottom: check);

        var (_, panelBottom, _, panelTop) = Edges(Panel.rtTooltip!);
        var (_, cardBottom, _, cardTop) = Edges(card);
        Assert.Equal(bottoms ? cardBottom : cardTop, bottoms ? panelBottom : panelTop, 3);
    }

    [Fact]
    public void Centre_bottom_hangs_the_panel_2_units_under_the_card()
    {
        // The card's bottom lies at 500 - 150 = 350, so the panel's top belongs at 348, with both
        // centred on x = 640.
        var card = Card(640f, 500f);
        Kaldor.SetSimpleTooltip("Title", "Text", card, PageRect, bCenterBottom: true);

        var (panelLeft, _, panelRight, panelTop) = Edges(Panel.rtTooltip!);
        var (_, cardBottom, _, _) = Edges(card);
        Assert.Equal(cardBottom - 2f, panelTop, 3);
        Assert.Equal(640f, (panelLeft + panelRight) / 2f, 3);
    }

    [Fact]
    public void A_tap_that_does_not_drag_closes_the_tooltip_with_a_click()
    {
        Kaldor.SetTooltip("[SLOW]", Card(300f, 400f), PageRect);
        f.Host.Step();

        // The point is well clear of the card, and the single click sound shows that the tap was
        // answered once.
        f.Host.Tap(new Vector2(900f, 100f));
        Assert.False(Panel.Node.ActiveSelf, "a tap elsewhere closes the tooltip");
        Assert.Single(f.Audio.StartsOf("click"));
    }

    [Fact]
    public void Dragging_the_rows_scrolls_them_without_closing()
    {
        // The height of 120 is what makes the rows overflow; without it the panel could grow with
        // them and a drag would have nothing to scroll.
        Kaldor.SetTooltip(ManyRows, Card(300f, 400f), PageRect, height: 120f);
        f.Host.Step();
        Assert.True(Panel.vlLayout!.RectTransform.Rect.Height > 120f, "the rows run past the panel");

        Vector2 centre = Panel.rtTooltip!.ScreenRect.Center;
        f.Host.Drag(centre, centre + new Vector2(0f, -60f));
        Assert.True(Panel.Node.ActiveSelf, "a drag of the rows leaves the tooltip open");
        // A position of 1 is the top of the rows, so anything below it proves that the drag moved
        // them.
        Assert.True(Panel.scrollRect!.VerticalNormalizedPosition < 1f, "the rows scrolled");
        Assert.Empty(f.Audio.StartsOf("click"));
    }

    [Fact]
    public void A_tooltip_that_may_not_disappear_stays_on_taps_and_a_simple_one_after_it_keeps_that()
    {
        var card = Card(300f, 400f);
        Kaldor.SetTooltip("[SLOW]", card, PageRect, ableToDisappear: false);
        f.Host.Tap(new Vector2(900f, 100f));
        Assert.True(Panel.Node.ActiveSelf);

        // The call does not mention ableToDisappear, so the false set by the tooltip before it
        // must still hold.
        Kaldor.SetSimpleTooltip("Title", "Text", card, PageRect);
        f.Host.Tap(new Vector2(900f, 100f));
        Assert.True(Panel.Node.ActiveSelf, "taps leave it");
        Assert.False(Panel.ableToDisappear);
        // Nor does it take the back key: that is the page's, which closes and takes the tooltip with it.
        f.Host.Back();
        f.Host.Step();
        Assert.False(page.IsAlive, "the back key went to the page beneath");
    }

    [Theory]
    // Whether press and release fall in one frame, whether the page keeps a panel of its own shown beside.
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_tap_that_opens_a_tooltip_leaves_it_open(bool withinOneFrame, bool ownPanel)
    {
        if (ownPanel)
        {
            // Made from the same template but not registered with Kaldor. It is already shown when
            // the tap comes, so it sees that tap too and must not close the shared tooltip over
            // it.
            var own = f.Host.Runtime.Templates.Instantiate(TooltipScroll.TemplateName, page.Node).GetComponent<TooltipScroll>()!;
            own.Node.SetActive(true);
            f.Host.Step();
        }
        var card = Card(300f, 400f);
        // The tooltip opens from inside the click, so the input that opens it is also input that
        // could close it.
        page.Button!.OnClick.AddListener(() => Kaldor.SetTooltip("[SLOW]", card, PageRect));
        if (withinOneFrame)
        {
            f.Host.ClickWithinOneFrame(new Vector2(900f, 100f));
        }
        else
        {
            f.Host.Tap(new Vector2(900f, 100f));
        }
        f.Host.Step();
        Assert.True(Panel.Node.ActiveSelf, "the opening tap does not close it, nor does a panel of the page that saw it");

        // The next tap lands on the page's button again: it closes the tooltip and the button opens it anew.
        f.Host.RunFor(0.2f);
        f.Host.Tap(new Vector2(900f, 100f));
        Assert.True(Panel.Node.ActiveSelf);
        // Two clicks prove that the second tap reached the button. An active panel alone would not
        // tell a reopened tooltip from one that was left open.
        Assert.Equal(2, page.Clicks);

        // A tap that opens nothing closes it.
        page.Button.OnClick.RemoveAllListeners();
        f.Host.RunFor(0.2f);
        f.Host.Tap(new Vector2(100f, 700f));
        Assert.False(Panel.Node.ActiveSelf);
    }

    [Fact]
    public void The_back_key_closes_the_tooltip_and_leaves_the_popup_beneath_open()
    {
        var popup = f.Open<TestPage>("PageB", top: true);
        f.Host.Step();
        // The tooltip is placed on the popup, so two things could answer the back key; one press
        // may close only the upper one.
        Kaldor.SetTooltip("[SLOW]", Card(300f, 400f), popup.Node.GetComponent<RectTransform>());
        f.Host.Step();

        f.Host.Back();
        Assert.False(Panel.Node.ActiveSelf);
        Assert.True(popup.IsAlive, "the popup did not also answer the back key");
        f.Host.Back();
        f.Host.Step();
        Assert.False(popup.IsAlive, "with the tooltip closed the back key is the popup's again");
    }

    [Fact]
    public void A_page_hiding_its_own_panel_takes_the_shared_tooltip_with_it_and_a_destroyed_one_is_made_anew()
    {
        var own = f.Host.Runtime.Templates.Instantiate(TooltipScroll.TemplateName, page.Node).GetComponent<TooltipScroll>()!;
        own.Node.SetActive(true);
        Kaldor.SetTooltip("[SLOW]", Card(300f, 400f), PageRect);
        // Kept in a local because Panel will return another object once this one is destroyed and
        // replaced.
        TooltipScroll shared = Panel;
        Assert.NotSame(own, shared);

        // Hiding the page's own panel is enough to hide the shared one, with no call to Kaldor.
        own.Node.SetActive(false);
        Assert.False(shared.Node.ActiveSelf);

        shared.Node.Destroy();
        f.Host.Step();
        // Kaldor's reference is null once the destroyed panel is gone, and the next SetTooltip
        // builds a new panel instead of reusing the dead one.
        Assert.Null(Kaldor.tooltipScroll);
        Kaldor.SetTooltip("[SLOW]", Card(300f, 400f), PageRect);
        Assert.NotSame(shared, Panel);
        Assert.True(Panel.Node.ActiveSelf);
    }

    [Fact]
    public void A_pages_own_panel_shown_alone_leaves_the_back_key_to_the_page()
    {
        var popup = f.Open<TestPage>("PageB", top: true);
        var own = f.Host.Runtime.Templates.Instantiate(TooltipScroll.TemplateName, popup.Node).GetComponent<TooltipScroll>()!;
        // No shared tooltip is opened here: a panel that belongs to a page must not take the back
        // key, unlike the shared one.
        own.Node.SetActive(true);
        f.Host.Step();

        f.Host.Back();
        f.Host.Step();
        Assert.False(popup.IsAlive, "the popup answered the back key");
    }

    [Fact]
    public void A_rows_deferred_action_runs_after_the_next_physics_step_in_place_of_one_still_waiting()
    {
        Kaldor.SetTooltip("[SLOW]", Card(300f, 400f), PageRect);
        TooltipScrollItem row = Panel.listItem[0];
        int first = 0, second = 0;
        // A row holds one waiting action. The second call replaces the first, whose counter stays
        // at 0, and neither runs during the call itself.
        row.WaitFixHeight(() => first++);
        row.WaitFixHeight(() => second++);
        Assert.Equal((0, 0), (first, second));

        f.Host.RunFrames(4);
        Assert.Equal((0, 1), (first, second));
        // The field is emptied after the action has run, so it does not run again on later steps.
        Assert.Null(row._fixHight);
    }
}
