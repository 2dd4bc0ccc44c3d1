using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

/// <summary>
/// The older carry-over row of a room, on the large card; the steps show rooms as mini cards now, this row stays for
/// any screen that wants a room large with its carry-over mark.
/// </summary>
public sealed partial class ScrollItemSuccPlayerRoom : Behaviour
{
    public const string TemplateName = "ScrollItemSuccPlayerRoom";

    /// <summary>The large card's size in the row.</summary>
    public const float CardScale = 0.8f;

    public ScrollItemCard? itemCard;
    public Image? imgState;
    public PlayerAreaData? data;
    public bool bImPossible;
    public int nState;

    public void InitItem(PlayerAreaData data, int nState)
    {
        this.data = data;
        bImPossible = ScrollItemSuccSaveItem.RoomRule(data).ImPossible;
        SetState(nState);
        if (itemCard is not null)
        {
            itemCard.InitRoomCard(CardCmd.eRoomSucc, data, false, 0, -1f, CardScale, false, null, false);
            if (itemCard.btnCard is { } button)
            {
                button.Interactable = false;
            }
        }
        Node.SetActive(true);
    }

    /// <summary>The same marks as the mini-card row; this row is never a ban.</summary>
    public void SetState(int nState)
    {
        this.nState = nState;
        ScrollItemSuccSaveItem.ShowMark(imgState, bImPossible, nState);
    }

    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = ScrollItemCard.CardSize * CardScale;
        var node = rt.Node;
        var card = node.Runtime.Templates.Instantiate(ScrollItemCard.TemplateName, node).GetComponent<ScrollItemCard>()!;
        var cardRt = card.Node.GetComponent<RectTransform>()!;
        cardRt.AnchorMin = cardRt.AnchorMax = cardRt.Pivot = new Vector2(0.5f, 0.5f);
        cardRt.AnchoredPosition = Vector2.Zero;
        var corner = Vector2.One;
        var mark = UiBuild.Place(node, nameof(imgState), corner, new Vector2(8f, 8f), ScrollItemSuccSaveItem.MarkSize, corner);
        var image = mark.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        node.AddComponent(new ScrollItemSuccPlayerRoom { itemCard = card, imgState = image });
        mark.Node.SetActive(false);
        node.SetActive(false);
        return node;
    }
}
