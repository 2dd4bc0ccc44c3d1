using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The list widgets of the roster screens, in the right pane of each screen (from 30 % of the width to the right
// edge): the sorter, the filter and the skill-view toggle in a row at the pane's top right, the pager over the
// pane. The room-upgrade screen's confirm button sits at the bottom centre. The screens lay their cards out inside.
public sealed partial class pageDefence
{
    private static readonly Vector2 ListToolSize = new(200f, 44f);

    private static void BuildRosterLists(pageDefence p)
    {
        var sale = RightPane(p.dataUIMonsterSale!.Node);
        p.mgrPageMonsterSale = PageMgr.Create(sale.Node);
        var saleTools = ToolRow(p.dataUIMonsterSale.Node);
        p.mgrSortMonsterSale = Tool(SortMgr.Create(saleTools, nameof(p.mgrSortMonsterSale), ListToolSize, withDropdown: true));
        p.mgrFilterMonsterSale = Tool(FilterMgr.Create(saleTools, nameof(p.mgrFilterMonsterSale), ListToolSize));

        p.mgrPageEquipmentSale = PageMgr.Create(RightPane(p.dataUIEquipmentSale!.Node).Node);
        p.mgrSortEquipmentSale = Tool(SortMgr.Create(ToolRow(p.dataUIEquipmentSale.Node), nameof(p.mgrSortEquipmentSale), ListToolSize, withDropdown: true));

        p.mgrPageEquipmentChange = PageMgr.Create(RightPane(p.dataUIEquipmentChange!.Node).Node);
        var changeTools = ToolRow(p.dataUIEquipmentChange.Node);
        p.mgrSortEquipmentChange = Tool(SortMgr.Create(changeTools, nameof(p.mgrSortEquipmentChange), ListToolSize, withDropdown: true));
        p.saEquipmentChange = Tool(SimpleAction.Create(changeTools, nameof(p.saEquipmentChange), new Vector2(64f, 44f), Theme.Solid, ButtonKind.Neutral));

        var confirm = UiBuild.Place(p.dataUIRoomUpgrade!.Node, "RoomUpgradeConfirm", new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(260f, 70f), new Vector2(0.5f, 0f));
        p.mgrSplitButtonRoomUpgradeConfirm = SplitButton.Create(confirm.Node, nameof(p.mgrSplitButtonRoomUpgradeConfirm));
        p.mgrSplitButtonRoomUpgradeConfirm.Node.SetActive(false);
    }

    private static RectTransform RightPane(Node panel)
    {
        var pane = RectTransform.Create("RightPane", panel);
        pane.AnchorMin = new Vector2(0.3f, 0f);
        pane.AnchorMax = Vector2.One;
        pane.OffsetMin = new Vector2(0f, Theme.SpaceL);
        pane.OffsetMax = new Vector2(0f, -TopbarHeight - 64f);
        return pane;
    }

    private static Node ToolRow(Node panel)
    {
        var row = UiBuild.Place(panel, "ListTools", Vector2.One, new Vector2(-Theme.SpaceL, -TopbarHeight - Theme.SpaceS), new Vector2(640f, 48f), Vector2.One);
        UiBuild.Row(row, Theme.SpaceM, TextAnchor.MiddleRight);
        return row.Node;
    }

    private static T Tool<T>(T widget)
        where T : Component
    {
        var rt = widget.Node.GetComponent<RectTransform>()!;
        UiBuild.Sized(widget.Node, rt.SizeDelta);
        return widget;
    }
}
