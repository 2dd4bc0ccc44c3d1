using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

// The "PopupBook" widget tree: the three filter buttons along the top of the panel, and under them the books in a
// list that runs across. The top bar above carries the title and the way back.
public sealed partial class PopupBook
{
    public static readonly Vector2 PanelSize = new(1160f, 540f);

    private const float FilterHeight = 48f;
    private const float FilterWidth = 250f;

    public static Node Build(Node? parent) => Create<PopupBook>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupBook page, Node node)
    {
        // The top bar stays in reach above the dim: its back button is the list's way out.
        UiBuild.Dim(node).RectTransform.OffsetMax = new Vector2(0f, -Defence.pageDefence.TopbarHeight);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        // Below the top bar, which stays in view over the list.
        panel.AnchoredPosition = new Vector2(0f, -40f);
        page.OpenAniTarget = panel;

        var filters = UiBuild.Place(panel.Node, "Filters", new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceM), new Vector2(PanelSize.X - (2 * Theme.SpaceL), FilterHeight), new Vector2(0.5f, 1f));
        UiBuild.Row(filters, Theme.SpaceL);
        (page.imgRadioWait, page.txtNameWait) = Filter(filters.Node, "Wait", () => page.ChangeSort(SortWait));
        (page.imgRadioIng, page.txtNameIng) = Filter(filters.Node, "Ing", () => page.ChangeSort(SortIng));
        (page.imgRadioFinish, page.txtNameFinish) = Filter(filters.Node, "Finish", () => page.ChangeSort(SortFinish));

        var view = RectTransform.Create("List", panel.Node);
        view.Stretch();
        view.OffsetMin = new Vector2(Theme.SpaceL, Theme.SpaceL);
        view.OffsetMax = new Vector2(-Theme.SpaceL, -(FilterHeight + (2 * Theme.SpaceM)));
        var scroll = view.Node.AddComponent(new ScrollRect { Vertical = false, MovementType = MovementType.Clamped });
        var (viewport, content) = UiBuild.ScrollViewport(view.Node);
        // The viewport takes the drags that fall between rows.
        viewport.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        scroll.Viewport = viewport;
        scroll.Content = content;
        page.sr = scroll;
        page.listBook = new RowPool<ScrollItemBook>(content.Node, parent => node.Runtime.Templates.Instantiate(ScrollItemBook.TemplateName, parent).GetComponent<ScrollItemBook>()!);
        page.vlBook = view.Node.AddComponent(new VirtualList<ScrollItemBook>
        {
            Scroll = scroll,
            Pool = page.listBook,
            Horizontal = true,
            RowHeight = ScrollItemBook.Width,
            Spacing = Theme.SpaceM,
        });
    }

    // A filter button: the radio square that shows whether it is on, and its label with the count.
    private static (Image Radio, Text Label) Filter(Node parent, string name, Action onClick)
    {
        var (button, caption) = UiBuild.Button(parent, "Filter" + name, ButtonKind.Neutral, new Vector2(FilterWidth, FilterHeight), onClick);
        var radio = UiBuild.Place(button.Node, "imgRadio" + name, new Vector2(0f, 0.5f), new Vector2(Theme.SpaceM, 0f), new Vector2(26f, 26f), new Vector2(0f, 0.5f));
        var image = radio.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = RadioOff, RaycastTarget = false });
        var rt = caption.Node.GetComponent<RectTransform>()!;
        rt.OffsetMin = new Vector2(Theme.SpaceM + 26f + Theme.SpaceS, 0f);
        caption.Node.Name = "txtName" + name;
        return (image, caption);
    }
}
