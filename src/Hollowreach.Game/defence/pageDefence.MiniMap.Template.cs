using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The mini-map's panel: a framed box of 760 x 620 a little below the centre, holding a 700 x 568 view that scrolls
// the content vertically. The content is the grid (eleven cells of 56 with 8 between, one line per row of the tree
// below the boss battle's) under the space where the boss icon of 160 stands over the rush background.
public sealed partial class pageDefence
{
    // The view is nine whole lines tall (nine cells and the eight gaps between them), so the view a run opens on,
    // scrolled to the bottom, ends at the top on a whole line rather than a cut one.
    public static readonly Vector2 MiniMapBoxSize = new(760f, 620f), MiniMapViewSize = new(700f, (9f * 56f) + (8f * 8f));

    public const float MiniMapSpacing = 8f, MiniMapBossIconSize = 160f;

    private static float MiniMapGridWidth => (TaskTreeWidth * ScrollItemMiniMap.CellSize.X) + ((TaskTreeWidth - 1) * MiniMapSpacing);

    // The tree's last row is the boss battle, which the large icon above the grid shows instead of a line of cells:
    // the grid is one line shorter than the tree, so its lines start under the icon and end at the content's foot.
    private const int MiniMapGridRows = TaskTreeHeight - 1;

    private static float MiniMapGridHeight => (MiniMapGridRows * ScrollItemMiniMap.CellSize.Y) + ((MiniMapGridRows - 1) * MiniMapSpacing);

    private static void LayOutMiniMap(pageDefence p)
    {
        var panel = p.dataUIMiniMap!.Node;
        var box = UiBuild.Place(panel, "MiniMapBox", new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), MiniMapBoxSize, new Vector2(0.5f, 0.5f));
        box.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });

        var scroll = p.srMiniMap!;
        scroll.Node.SetParent(box.Node);
        var view = scroll.Node.GetComponent<RectTransform>()!;
        view.AnchorMin = view.AnchorMax = view.Pivot = new Vector2(0.5f, 0.5f);
        view.AnchoredPosition = Vector2.Zero;
        view.SizeDelta = MiniMapViewSize;
        scroll.Content?.Node.Destroy();
        var (viewport, made) = UiBuild.ScrollViewport(scroll.Node);
        made.Node.Destroy();
        var content = p.rtMiniMapContent!;
        content.Node.SetParent(viewport.Node);
        content.AnchorMin = new Vector2(0.5f, 1f);
        content.AnchorMax = new Vector2(0.5f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = new Vector2(MiniMapGridWidth, ((TaskTreeHeight - 1) * (ScrollItemMiniMap.CellSize.Y + MiniMapSpacing)) + MiniMapBossSpace);
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Vertical = true;

        // The grid hangs from the content's bottom, so its last line ends where the content ends.
        var grid = p.glgMiniMapScroll!;
        grid.Node.SetParent(content.Node);
        var gridRt = grid.Node.GetComponent<RectTransform>()!;
        gridRt.AnchorMin = new Vector2(0f, 0f);
        gridRt.AnchorMax = new Vector2(1f, 0f);
        gridRt.Pivot = new Vector2(0.5f, 0f);
        gridRt.AnchoredPosition = Vector2.Zero;
        gridRt.SizeDelta = new Vector2(0f, MiniMapGridHeight);
        grid.CellSize = ScrollItemMiniMap.CellSize;
        grid.Spacing = new Vector2(MiniMapSpacing, MiniMapSpacing);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = TaskTreeWidth;
        var templates = panel.Runtime.Templates;
        ScrollItemMiniMap.RegisterTemplate(templates);
        var cell = templates.Instantiate(ScrollItemMiniMap.TemplateName, grid.Node).GetComponent<ScrollItemMiniMap>()!;
        cell.Node.SetActive(false);
        p.listMiniMapImg.Add(cell);

        var rush = p.goMiniMapRushBG!;
        rush.SetParent(content.Node);
        var rushRt = rush.GetComponent<RectTransform>()!;
        rushRt.AnchorMin = new Vector2(0f, 1f);
        rushRt.AnchorMax = Vector2.One;
        rushRt.Pivot = new Vector2(0.5f, 1f);
        rushRt.AnchoredPosition = Vector2.Zero;
        rushRt.SizeDelta = new Vector2(0f, MiniMapBossSpace - MiniMapSpacing);
        rush.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Dim, RaycastTarget = false });
        rush.SetActive(false);

        var icon = p.imgMiniMapBossBattleIcon!;
        icon.Node.SetParent(content.Node);
        icon.RectTransform.AnchorMin = icon.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        icon.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        icon.RectTransform.AnchoredPosition = new Vector2(0f, -MiniMapBossSpace / 2f);
        icon.RectTransform.SizeDelta = new Vector2(MiniMapBossIconSize, MiniMapBossIconSize);
        icon.Color = Hollowreach.Engine.Rendering.Color.White;
        icon.PreserveAspect = true;
        var button = p.btnMiniMapBossBattleIcon!;
        button.Node.SetParent(icon.Node);
        button.Node.GetComponent<RectTransform>()!.Stretch();
        // The icon is the button's face; the button's own frame stays clear.
        if (button.Node.GetComponent<Image>() is { } frame)
        {
            frame.Color = frame.Color.WithAlpha(0f);
        }
        button.OnClick.AddListener(p.ShowMiniMapInfinityWaveTooltip);
        button.Interactable = false;
    }
}
