/*
 * Builds the widgets of the quest popup and stores them in the fields that the page's lifecycle
 * methods and RefreshQuestList work on. Build creates the page with BuildTree as the builder,
 * which makes the header, then the scroll view with its row pool and virtual list, and last the
 * lock over that view. No quest is read here: Awake sets how a row is bound to its quest,
 * RefreshQuestList sets the number of rows, and Start decides whether the lock shows.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

// The "PopupQuest" widget tree: the magic-stone balance, the title and the close button on top, the quests in a list
// under them, and the lock that covers the list in rush runs.
public sealed partial class PopupQuest
{
    public static readonly Vector2 PanelSize = new(1000f, 620f);

    private const float TitleHeight = 56f;

    public static Node Build(Node? parent) => Create<PopupQuest>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupQuest page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;

        var head = UiBuild.Place(panel.Node, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceM), new Vector2(PanelSize.X - (2 * Theme.SpaceL), TitleHeight), new Vector2(0.5f, 1f));
        page.textTitle = UiBuild.Label(head.Node, Theme.TitleSize, TextAnchor.MiddleCenter);
        page.textTitle.Node.Name = nameof(textTitle);
        var balance = UiBuild.Place(head.Node, "Maseog", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(220f, 40f), new Vector2(0f, 0.5f));
        var stone = UiBuild.Place(balance.Node, "imgMaseog", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(36f, 36f), new Vector2(0f, 0.5f));
        stone.Node.AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite("maseog"), PreserveAspect = true, RaycastTarget = false });
        var amount = UiBuild.Inset(balance.Node, nameof(textMaseog), 0f);
        // The text starts 44 from the left edge: the stone's width of 36 and a gap of 8.
        amount.OffsetMin = new Vector2(44f, 0f);
        page.textMaseog = amount.Node.AddComponent(new Text { FontSize = Theme.NumberSize, Alignment = TextAnchor.MiddleLeft, Color = Theme.Gold, RaycastTarget = false });
        var close = UiBuild.Button(head.Node, "Close", ButtonKind.Icon, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(TitleHeight, TitleHeight), new Vector2(1f, 0.5f), page.OnClose);
        close.Caption.Content = "X";
        page.goClose = close.Button.Node;

        var view = RectTransform.Create("List", panel.Node);
        view.Stretch();
        view.OffsetMin = new Vector2(Theme.SpaceL, Theme.SpaceL);
        // Keeps the list clear of the header, which takes SpaceM above it and TitleHeight itself,
        // with another SpaceM between the two.
        view.OffsetMax = new Vector2(-Theme.SpaceL, -(TitleHeight + (2 * Theme.SpaceM)));
        var scroll = view.Node.AddComponent(new ScrollRect { Horizontal = false, MovementType = MovementType.Clamped });
        var (viewport, content) = UiBuild.ScrollViewport(view.Node);
        // The viewport takes the drags that fall between rows.
        viewport.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        scroll.Viewport = viewport;
        scroll.Content = content;
        // The pool gets a factory, not rows; a row it makes is an instance of the quest row
        // template under the scrolled content.
        page.listQuest = new RowPool<ScrollItemQuest>(content.Node, parent => node.Runtime.Templates.Instantiate(ScrollItemQuest.TemplateName, parent).GetComponent<ScrollItemQuest>()!);
        // One RowHeight serves the whole list, so it has to match the height of the row template.
        page.vlQuest = view.Node.AddComponent(new VirtualList<ScrollItemQuest>
        {
            Scroll = scroll,
            Pool = page.listQuest,
            RowHeight = ScrollItemQuest.Height,
            Spacing = Theme.SpaceS,
        });

        // Over the list and taking its taps: quests do not move in rush runs.
        var cover = UiBuild.Inset(view.Node, "goQuestLock", 0f);
        // Sits inside the list view, not the panel, so the close button in the header stays usable
        // while the list is locked. At 0.7 opacity the quests still show through.
        cover.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = new Color(0f, 0f, 0f, 0.7f) });
        var padlock = UiBuild.Place(cover.Node, "Lock", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 120f), new Vector2(0.5f, 0.5f));
        padlock.Node.AddComponent(new Image { Sprite = Theme.LockGlyph, PreserveAspect = true, RaycastTarget = false });
        page.goQuestLock = cover.Node;
        // Off until Start, which switches it on only when the battle mode is eRush.
        cover.Node.SetActive(false);
    }
}
