/*
 * Tests the tooltip that lists its rows without scrolling, from the tagged text it is given to its
 * placement and its hiding. The constructor loads the TooltipRows data, picks the English
 * language, opens a page and instantiates the panel on it. Read then puts a card on the page,
 * shows the panel for a text and returns the visible row titles, which the tests compare or follow
 * up with geometry and input checks.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>The non-scrolling tooltip: what it reads of a tagged text, where it stands and how it hides.</summary>
[Collection(nameof(BData))]
public sealed class NonScrollingTooltipTests : IDisposable
{
    private readonly PageFixture f = new(prepare: TooltipRows.Put, withDefinitions: true);
    private readonly TestPage page;
    private readonly Tooltip panel;

    public NonScrollingTooltipTests()
    {
        TooltipRows.UseGameFont(BData.LanguageEng);
        page = f.Open<TestPage>("PageA", top: true);
        panel = f.Host.Runtime.Templates.Instantiate(Tooltip.TemplateName, page.Node).GetComponent<Tooltip>()!;
        f.Host.Step();
    }

    public void Dispose() => f.Dispose();

    private RectTransform PageRect => page.Node.GetComponent<RectTransform>()!;

    /// <summary>
    /// Reactivates the panel first, since a press or the back key may have hidden it. Rows are kept
    /// in listItem between calls, so inactive ones are filtered out. Each call also adds another
    /// card to the page.
    /// </summary>
    private string[] Read(string text, float x = 300f, bool rev = false)
    {
        var card = TooltipRows.Card(page, new Vector2(x, 400f), new Vector2(100f, 300f));
        panel.Node.SetActive(true);
        panel.InitTooltip(text, card, PageRect, rev, null);
        return [.. panel.listItem.Where(r => r.Node.ActiveSelf).Select(r => r.txtName!.Content)];
    }

    private static string Orange(string title) => "<color='orange'>" + title + "</color>";

    [Fact]
    public void Skills_follow_the_skill_table_whatever_order_the_text_names_them_in()
    {
        // The text names eDarkSlime before eSlime, but the rows come in the table's order, each
        // skill followed by the row that belongs to it.
        Assert.Equal([Orange("Skill : Ooze"), Orange("Slow"), Orange("Skill : Murk"), Orange("Stun")],
            Read("[InheritFalse]@Lv 1@SkillKeyeDarkSlime,SkillKeyeSlime,@KeywordKeyeRage,"));
    }

    [Fact]
    public void A_room_card_shows_the_rooms_level_0_description_and_none_of_its_flags()
    {
        string text = Kaldor.SetRoomTooltip(RoomKey.ePrison, "Lv 3", BData.GetRoom(RoomKey.ePrison).strDesc, false, true, true);

        Assert.Equal([Orange("Slow"), Orange("Stun"), Orange("Cell")], Read(text));
        TooltipItem room = panel.listItem[2];
        // The text was built with "Lv 3", yet the expected description is the one for level 0. The
        // room's row stands third, after the two keyword rows.
        Assert.Equal(Kaldor.GetRoomDesc(RoomKey.ePrison, 0, false, 0), room.txtDesc!.Content);
        // The row's height follows its content: both preferred text heights plus 18 units.
        Assert.Equal(room.txtName!.PreferredHeight + room.txtDesc.PreferredHeight + 18f, room.Node.GetComponent<RectTransform>()!.Rect.Height, 3);
        // Relics, the top-bar relic and equipment read as in the scrolling tooltip; stat blocks and progress do not.
        Assert.Equal([Orange("Relic : Deed"), Orange("Stun"), Orange("Lash")], Read("[TopBarReliceTransDeed]@stats"));
    }

    [Theory]
    [InlineData(1000f, false, true)]
    [InlineData(1000f, true, false)]
    [InlineData(300f, false, false)]
    public void It_spans_the_cards_height_10_units_beside_it_on_the_side_of_the_wider_half(float x, bool rev, bool left)
    {
        Read("[SLOW]", x, rev);
        // The last child named Card is the one Read has just added, so it is the card the panel
        // was placed against.
        var card = (RectTransform)page.Node.Children.Last(n => n.Name == "Card").GetComponent<RectTransform>()!;
        Span<Vector3> p = stackalloc Vector3[4];
        Span<Vector3> c = stackalloc Vector3[4];
        panel.rtTooltip!.GetWorldCorners(p);
        card.GetWorldCorners(c);

        // Corner 0 gives the left and bottom edges, corner 2 the right and top. On the left, the
        // panel's right edge stands 10 units before the card's left edge; on the right, its left
        // edge stands 10 units past the card's right edge. At x 1000 the panel goes left, and rev
        // turns that to the right.
        Assert.Equal(left ? c[0].X - 10f : c[2].X + 10f, left ? p[2].X : p[0].X, 3);
        Assert.Equal((c[0].Y, c[2].Y), (p[0].Y, p[2].Y));
        Assert.Equal(left ? Hollowreach.Engine.Text.TextAnchor.MiddleRight : Hollowreach.Engine.Text.TextAnchor.MiddleLeft, panel.vlLayout!.ChildAlignment);
    }

    [Fact]
    public void Any_press_or_the_back_key_hides_it_and_the_page_keeps_the_back_key_it_did_not_get()
    {
        Read("[SLOW]");
        f.Host.Step();
        f.Host.PointerDown(new Vector2(50f, 50f));
        // The panel is already hidden on the press itself, before the release and without another
        // frame.
        Assert.False(panel.Node.ActiveSelf);
        f.Host.PointerUp(new Vector2(50f, 50f));

        Read("[SLOW]");
        f.Host.Step();
        f.Host.Back();
        // The back key is followed by a frame before its effect is checked, on the panel and on
        // the page alike.
        f.Host.Step();
        Assert.False(panel.Node.ActiveSelf);
        Assert.True(page.IsAlive, "the page did not also answer the back key");
    }

    [Fact]
    public void A_simple_tooltip_has_one_orange_row()
    {
        var card = TooltipRows.Card(page, new Vector2(300f, 400f), new Vector2(100f, 300f));
        // Fills the panel with two keywords first, so the single title below also proves that rows
        // left from an earlier text are hidden.
        Read("[SLOW][STUN]");
        panel.InitSimpleTootip("Title", "Text", card, PageRect, false, null);
        Assert.Equal([Orange("Title")], panel.listItem.Where(r => r.Node.ActiveSelf).Select(r => r.txtName!.Content));
    }
}
