/*
 * Registers a page template by name, then builds a root whose button asks UIMgr to add a page from
 * it. BuildPage makes each page, wires its buttons to AddPage and RemovePopup, and hands the page
 * its title text. From then on ShowcasePage rewrites that title when it is focused and polls for
 * the back input in Update.
 */
using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.FirstScene;

/// <summary>
/// The first scene's page stack at work: the scene root has an "Open a page" button; each page it opens dims
/// what lies below, shows its sorting order and can open another page or close itself (also with Escape).
/// </summary>
public static class PageShowcase
{
    public const string PageTemplate = "ShowcasePage";

    public static ShowcaseRoot Build(Runtime runtime, FontChain? font)
    {
        // Both registrations come before the button exists, because a click refers to the template
        // only by name.
        FrameworkTemplates.Register(runtime.Templates, font);
        runtime.Templates.Register(PageTemplate, parent => BuildPage(parent, font));

        var root = UIPage.Create<ShowcaseRoot>("ShowcaseRoot");
        // An order of 10 keeps the root under ListShowcase (20) and UiShowcase (10010).
        root.canvas!.SortingOrder = 10;
        var open = Button(root.Node, font, "Open a page", new Vector2(1f, 1f), new Vector2(-20f, -20f), new Vector2(200f, 48f), new Vector2(1f, 1f));
        open.OnClick.AddListener(() => UIMgr.AddPage(PageTemplate));
        return root;
    }

    private static Node BuildPage(Node? parent, FontChain? font)
    {
        var page = UIPage.Create<ShowcasePage>(PageTemplate, parent);
        var dim = RectTransform.Create("Dim", page.Node);
        dim.Stretch();
        dim.Node.AddComponent(new Image { Sprite = White.Value, Color = new Color(0f, 0f, 0f, 0.45f) });

        var panel = RectTransform.Create("Panel", page.Node);
        panel.SizeDelta = new Vector2(420f, 220f);
        // Cascades the panels so a new one does not hide the one below. With 7 pages listed, 7 % 5
        // = 2 gives (80, -60); a multiple of 5 starts again at the centre.
        panel.AnchoredPosition = new Vector2(40f * (UIMgr.listPage.Count % 5), -30f * (UIMgr.listPage.Count % 5));
        panel.Node.AddComponent(new Image { Sprite = SpriteGenerator.Generate("panel_showcase_page", SpriteKind.Frame), Type = ImageType.Sliced });
        page.OpenAniTarget = panel;

        // Without a font, Caption stays null, which Focused checks for.
        if (font is not null)
        {
            var title = RectTransform.Create("Title", panel.Node);
            title.AnchorMin = new Vector2(0f, 0.55f);
            title.AnchorMax = new Vector2(1f, 1f);
            title.OffsetMin = new Vector2(16f, 0f);
            title.OffsetMax = new Vector2(-16f, -12f);
            page.Caption = title.Node.AddComponent(new Text { Font = font, FontSize = 26f, Alignment = TextAnchor.MiddleCenter, RaycastTarget = false });
        }
        var another = Button(panel.Node, font, "Open another", new Vector2(0f, 0f), new Vector2(24f, 24f), new Vector2(176f, 48f), new Vector2(0f, 0f));
        another.OnClick.AddListener(() => UIMgr.AddPage(PageTemplate));
        var close = Button(panel.Node, font, "Close", new Vector2(1f, 0f), new Vector2(-24f, 24f), new Vector2(176f, 48f), new Vector2(1f, 0f));
        // The listener captures this page, so the button closes its own page whichever one has the
        // focus.
        close.OnClick.AddListener(() => UIMgr.RemovePopup(page));
        return page.Node;
    }

    /// <summary>
    /// Callers pass the same corner as anchor and pivot, so the position is an inset from that
    /// corner. On the 420-wide panel, "Open another" covers 24 to 200 and "Close" 220 to 396,
    /// leaving a gap of 20.
    /// </summary>
    private static Button Button(Node parent, FontChain? font, string caption, Vector2 anchor, Vector2 position, Vector2 size, Vector2 pivot)
    {
        var rt = RectTransform.Create(caption, parent);
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.Pivot = pivot;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        rt.Node.AddComponent(new Image { Sprite = SpriteGenerator.Generate("button_showcase", SpriteKind.Frame), Type = ImageType.Sliced });
        var button = rt.Node.AddComponent<Button>();
        if (font is not null)
        {
            var label = RectTransform.Create("Label", rt.Node);
            label.Stretch();
            label.Node.AddComponent(new Text { Font = font, FontSize = 20f, Content = caption, Alignment = TextAnchor.MiddleCenter, RaycastTarget = false });
        }
        return button;
    }

    /// <summary>
    /// Sixteen bytes of 255 fill 2 x 2 pixels of four channels with opaque white, so the image
    /// colour alone sets the dimming. It is created on first use and shared by the pages.
    /// </summary>
    private static readonly Lazy<Sprite> White = new(() => new Sprite("showcase_dim", new Texture("showcase_dim", 2, 2, Enumerable.Repeat((byte)255, 16).ToArray())));
}

/// <summary>The first scene's root page.</summary>
public sealed class ShowcaseRoot : UIMgr
{
}

/// <summary>A page of the showcase: says where it sits in the stack; Escape closes it while it has the focus.</summary>
public sealed class ShowcasePage : UIPage
{
    public Text? Caption { get; set; }

    public override void Focused(bool isBack)
    {
        if (Caption is not null)
        {
            // IndexOf counts from 0, hence the + 1; a page not in the list would read "Page 0".
            Caption.Content = $"Page {UIMgr.listPage.IndexOf(this) + 1} · order {canvas?.SortingOrder}";
        }
    }

    protected override void Update()
    {
        base.Update();
        // Without the focus test, every open page being updated would answer the same press.
        if (Input.BackPressed && ReferenceEquals(UIMgr.focused, this))
        {
            UIMgr.RemovePopup(this);
        }
    }
}
