using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The monster placement strip along the bottom of the screen: the unplaced monsters as a paged grid of icons right
// of the left side card, the sorter and the filter above its right end, and the automatic placement, re-placement
// and confirm buttons in a column at the right.
public sealed partial class pageDefence
{
    /// <summary>The strip's height.</summary>
    public const float PlacementStripHeight = 170f;

    /// <summary>Where the grid starts: right of the left side card.</summary>
    private const float PlacementGridLeft = 360f;

    /// <summary>The button column's width at the right end of the strip.</summary>
    private const float PlacementButtonsWidth = 220f;

    public SortMgr? mgrSortMonsterSet;
    public PageMgr? mgrPageMonsterSet;
    public FilterMgr? mgrFilterMonsterSet;

    /// <summary>The rows of the placement list; row 0 comes with the page.</summary>
    public List<ScrollItemPlayerMonster> listBatchMonItem = [];

    private static void BuildPlacementList(pageDefence p)
    {
        var panel = p.dataUIMonsterSet!.Node;
        var strip = p.rtBotPanel!;
        strip.AnchorMin = Vector2.Zero;
        strip.AnchorMax = new Vector2(1f, 0f);
        strip.Pivot = new Vector2(0.5f, 0f);
        strip.AnchoredPosition = Vector2.Zero;
        strip.SizeDelta = new Vector2(0f, PlacementStripHeight);
        strip.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });

        var gridArea = RectTransform.Create("BatchMonsterGrid", strip.Node);
        gridArea.Stretch();
        gridArea.OffsetMin = new Vector2(PlacementGridLeft, Theme.SpaceS);
        gridArea.OffsetMax = new Vector2(-PlacementButtonsWidth, -Theme.SpaceS);
        var content = RectTransform.Create("Content", gridArea.Node);
        content.Stretch();
        content.OffsetMin = new Vector2(48f, 24f);
        content.OffsetMax = new Vector2(-48f, 0f);
        var grid = content.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = ScrollItemPlayerMonster.RowSize,
            Spacing = new Vector2(Theme.SpaceM, Theme.SpaceM),
            ChildAlignment = TextAnchor.MiddleCenter,
        });
        var templates = panel.Runtime.Templates;
        ScrollItemPlayerMonster.RegisterTemplate(templates);
        var row = templates.Instantiate(ScrollItemPlayerMonster.TemplateName, content.Node).GetComponent<ScrollItemPlayerMonster>()!;
        row.Node.SetActive(false);
        p.listBatchMonItem.Add(row);
        p.mgrPageMonsterSet = PageMgr.Create(gridArea.Node, null, grid);

        var tools = UiBuild.Place(panel, "BatchMonsterTools", new Vector2(1f, 0f), new Vector2(-PlacementButtonsWidth, PlacementStripHeight + Theme.SpaceS), new Vector2(420f, 48f), new Vector2(1f, 0f));
        UiBuild.Row(tools, Theme.SpaceM, TextAnchor.MiddleRight);
        // The sorter's list opens upward, over the dungeon, from the strip's top.
        p.mgrSortMonsterSet = Tool(SortMgr.Create(tools.Node, nameof(p.mgrSortMonsterSet), ListToolSize, withDropdown: true));
        p.mgrFilterMonsterSet = Tool(FilterMgr.Create(tools.Node, nameof(p.mgrFilterMonsterSet), ListToolSize));

        var buttons = UiBuild.Place(strip.Node, "BatchMonsterButtons", new Vector2(1f, 0.5f), new Vector2(-Theme.SpaceM, 0f), new Vector2(PlacementButtonsWidth - (2f * Theme.SpaceM), PlacementStripHeight - (2f * Theme.SpaceS)), new Vector2(1f, 0.5f));
        UiBuild.Column(buttons, Theme.SpaceS, new RectOffset(0, 0, 0, 0));
        var size = new Vector2(PlacementButtonsWidth - (2f * Theme.SpaceM), 44f);
        (_, p.textAutoBatch) = UiBuild.Button(buttons.Node, "btnAutoBatch", ButtonKind.Neutral, size, p.AutoMonsterBatch);
        // Re-placement takes every unlocked monster back out of its room, after asking.
        (_, p.textReBatch) = UiBuild.Button(buttons.Node, "btnReBatch", ButtonKind.Neutral, size, () => p.PlayerMonsterReBatch(false));
        (_, p.textBatchConfirm) = UiBuild.Button(buttons.Node, "btnBatchConfirm", ButtonKind.Confirm, size, () => p.SaveMonsterBatch(false));
        p.textAutoBatch.Node.Name = nameof(p.textAutoBatch);
        p.textReBatch.Node.Name = nameof(p.textReBatch);
        p.textBatchConfirm.Node.Name = nameof(p.textBatchConfirm);
    }
}
