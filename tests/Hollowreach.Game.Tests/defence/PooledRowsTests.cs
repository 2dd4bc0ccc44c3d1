/*
 * Checks the row pools of PooledRows, which hand out a free row from a list and, except for the
 * fixed pool, add one when none is free. Rows builds a one-row list from a registered template,
 * and the tests then hide or show rows to make them free or taken. The pools differ in what counts
 * as free, whether a returned row is shown, and which position and scale a new one gets. The list
 * is shared between test and pool, so its length tells whether a row was added.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.UI;

namespace Hollowreach.Game.Tests.Defence;

public class PooledRowsTests
{
    private const string RowTemplate = "TestPoolRow";

    /// <summary>A small row: an image with a button under it and a canvas group, built from a template.</summary>
    private static List<Image> Rows(PageFixture f, out Node parent)
    {
        // The template has to be registered with this fixture's runtime before Instantiate can
        // build row 0 from it.
        f.Host.Runtime.Templates.Register(RowTemplate, p =>
        {
            var rt = RectTransform.Create("Row", p);
            rt.SizeDelta = new Vector2(50f, 20f);
            rt.Node.AddComponent(new Image());
            // An alpha other than 1 lets the show card test see that the pool makes the card
            // opaque.
            rt.Node.AddComponent(new CanvasGroup { Alpha = 0.3f });
            RectTransform.Create("Button", rt.Node).Node.AddComponent(new Button());
            return rt.Node;
        });
        parent = RectTransform.Create("List", f.Root.Node).Node;
        var row0 = f.Host.Runtime.Templates.Instantiate(RowTemplate, parent).GetComponent<Image>()!;
        var rt0 = row0.Node.GetComponent<RectTransform>()!;
        // Place and scale are both unusual, so a copy that keeps row 0's values can be told from
        // one that is reset.
        rt0.LocalPosition = new Vector3(12f, -7f, 0f);
        rt0.LocalScale = new Vector3(2f, 2f, 1f);
        return [row0];
    }

    public static TheoryData<string, bool, bool> Growing => new()
    {
        // variant, whether a copy sits at row 0's place (else at zero), whether a free row comes back shown
        { "plain", true, false },
        { "position zero", false, false },
        { "shared", false, true },
    };

    private static Image Take(string variant, List<Image> rows) => variant switch
    {
        "plain" => PooledRows.Plain(rows),
        "position zero" => PooledRows.PositionZero(rows),
        "shared" => PooledRows.Shared(rows),
        _ => throw new ArgumentException(variant),
    };

    [Theory]
    [MemberData(nameof(Growing))]
    public void AFreeRowIsGivenAgainUntilShownThenExactlyOneShownCopyIsAdded(string variant, bool atRowZero, bool freeShown)
    {
        using var f = new PageFixture();
        var rows = Rows(f, out var parent);
        // Hiding row 0 makes it free. The plain and position zero pools hand it back still hidden,
        // while the shared pool shows it first.
        rows[0].Node.SetActive(false);
        var first = Take(variant, rows);
        Assert.Same(rows[0], first);
        Assert.Equal(freeShown, first.Node.ActiveSelf);
        // With its one row shown the pool has nothing free, so the next call must add a copy.
        first.Node.SetActive(true);

        var copy = Take(variant, rows);
        Assert.Equal(2, rows.Count);
        Assert.NotSame(first, copy);
        Assert.True(copy.Node.ActiveSelf, "a copy of a shown row is shown");
        Assert.Same(parent, copy.Node.Parent);
        var rt = copy.Node.GetComponent<RectTransform>()!;
        Assert.Equal(atRowZero ? new Vector3(12f, -7f, 0f) : Vector3.Zero, rt.LocalPosition);
        // None of these three pools keeps row 0's scale of 2: the shared one sets one, the other
        // two the flat scale.
        Assert.Equal(variant == "shared" ? Vector3.One : PooledRows.FlatScale, rt.LocalScale);

        // Row 0 is still shown, so the pool has to look past it to find the hidden copy, and the
        // count stays at two.
        copy.Node.SetActive(false);
        Assert.Same(copy, Take(variant, rows));
        Assert.Equal(2, rows.Count);
    }

    [Fact]
    public void TheFixedPoolAnswersNoneWhenEveryRowIsShown()
    {
        using var f = new PageFixture();
        var rows = Rows(f, out _);
        rows[0].Node.SetActive(false);
        Assert.Same(rows[0], PooledRows.Fixed(rows));
        rows[0].Node.SetActive(true);
        // The fixed pool never grows: it answers null, so a caller has to be ready for no row.
        Assert.Null(PooledRows.Fixed(rows));
        Assert.Single(rows);
    }

    [Fact]
    public void AShowCardUnderAHiddenParentIsFreeAndComesBackCentredUnrotatedOpaqueWithItsButtonsOff()
    {
        using var f = new PageFixture();
        var rows = Rows(f, out var parent);
        var rt = rows[0].Node.GetComponent<RectTransform>()!;
        rt.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        rt.AnchoredPosition = new Vector2(40f, 40f);
        // The row's own active flag stays on and only its parent is hidden, so this pool must
        // judge a row by whether it is really visible, not by its own flag.
        parent.SetActive(false);

        var card = PooledRows.ShowCard(rows);
        Assert.Same(rows[0], card);
        Assert.Single(rows);
        Assert.True(card.Node.ActiveSelf);
        Assert.Equal((new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f)), (rt.AnchorMin, rt.AnchorMax, rt.Pivot));
        Assert.Equal(Vector2.Zero, rt.AnchoredPosition);
        Assert.Equal(Vector3.Zero, rt.LocalEulerAngles);
        Assert.Equal(Vector3.One, rt.LocalScale);
        Assert.Equal(1f, card.Node.GetComponent<CanvasGroup>()!.Alpha);
        // The parent is still hidden here, so inactive children must be included; an empty list
        // would let Assert.All pass without checking a button.
        Assert.All(card.Node.GetComponentsInChildren<Button>(includeInactive: true), b => Assert.False(b.Enabled));

        // Showing the parent makes the first card visible and so taken, which forces a second one.
        parent.SetActive(true);
        var second = PooledRows.ShowCard(rows);
        Assert.NotSame(card, second);
        Assert.Equal(2, rows.Count);
    }

    [Fact]
    public void AGameMessageBoxIsFreeWhileNotVisibleAndACopyIsLeftForItsSetUpToShow()
    {
        using var f = new PageFixture();
        var rows = Rows(f, out _);
        // Row 0 is visible, so a copy is made. Unlike the list pools above, it keeps row 0's scale
        // of 2.
        var copy = PooledRows.GameMessage(rows);
        Assert.NotSame(rows[0], copy);
        Assert.Equal(new Vector3(2f, 2f, 1f), copy.Node.GetComponent<RectTransform>()!.LocalScale);
        copy.Node.SetActive(false);
        Assert.Same(copy, PooledRows.GameMessage(rows));
        // A reused box is handed back still hidden, so whoever takes it must show it.
        Assert.False(copy.Node.ActiveSelf);
    }

    [Fact]
    public void TemplatePoolsMakeNewRowsFromTheirTemplateOnlyWhenNoneIsFree()
    {
        using var f = new PageFixture();
        var rows = Rows(f, out var parent);
        // Row 0 is shown, so a row is built from the template under row 0's parent, and the
        // callback names it. The later call without a callback shows the freed row itself.
        var made = PooledRows.FromTemplateShown(rows, RowTemplate, r => r.Node.Name = "Made");
        Assert.Equal(("Made", 2), (made.Node.Name, rows.Count));
        Assert.Same(parent, made.Node.Parent);
        made.Node.SetActive(false);
        Assert.Same(made, PooledRows.FromTemplateShown(rows, RowTemplate));
        Assert.True(made.Node.ActiveSelf);

        // This pool keeps nodes instead of components and starts empty, so there is no row to take
        // a parent from and the grid is passed in.
        var objects = new List<Node>();
        var grid = RectTransform.Create("Grid", f.Root.Node).Node;
        var card = PooledRows.FromTemplate<Image>(objects, RowTemplate, grid);
        Assert.Same(grid, card.Node.Parent);
        Assert.Equal(PooledRows.FlatScale, card.Node.GetComponent<RectTransform>()!.LocalScale);
        Assert.NotSame(card, PooledRows.FromTemplate<Image>(objects, RowTemplate, grid));
        // The first entry is the first card's node, so hiding it makes that card the one handed
        // out again.
        objects[0].SetActive(false);
        Assert.Same(card, PooledRows.FromTemplate<Image>(objects, RowTemplate, grid));
    }
}
