using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// A dealer's row as its template builds it: the price bar over the top, the large card hanging under it with its
// two-step button along its bottom edge, and the badge of possible special makings on the card's top right corner. The sale
// lists use the same row without a buy button of their own.
public sealed partial class ScrollItemActionStore
{
    public const string TemplateName = "ActionStoreItem";

    /// <summary>The row of a sale list: the card's own button is not the row's.</summary>
    public const string SaleTemplateName = "ActionStoreSaleItem";

    public const float PriceHeight = 40f, BadgeSize = 48f;

    /// <summary>The row's size: the card and its price bar over it.</summary>
    public static readonly Vector2 RowSize = new(ScrollItemCard.CardSize.X, ScrollItemCard.CardSize.Y + PriceHeight + Theme.SpaceXS);

    public static void RegisterTemplate(TemplateRegistry templates)
    {
        ScrollItemCard.RegisterTemplate(templates);
        templates.Register(TemplateName, parent => Build(parent, withButton: true));
        templates.Register(SaleTemplateName, parent => Build(parent, withButton: false));
    }

    private static Node Build(Node? parent, bool withButton)
    {
        var rt = RectTransform.Create(withButton ? TemplateName : SaleTemplateName, parent);
        rt.SizeDelta = RowSize;
        var node = rt.Node;
        // The dealer's scroll view lays its rows out side by side, each at this size.
        UiBuild.Sized(node, RowSize);
        var row = new ScrollItemActionStore();

        var cardNode = node.Runtime.Templates.Instantiate(ScrollItemCard.TemplateName, node);
        var card = cardNode.GetComponent<ScrollItemCard>()!;
        var cardRt = card.rtTransform!;
        // The card hangs under the price bar, so a card shown smaller stays right under its price.
        var top = new Vector2(0.5f, 1f);
        cardRt.AnchorMin = cardRt.AnchorMax = cardRt.Pivot = top;
        cardRt.AnchoredPosition = new Vector2(0f, -(PriceHeight + Theme.SpaceXS));
        row.itemCard = card;
        row.sbButtonSet = withButton ? card.sbButtonSet : null;
        if (row.sbButtonSet is { } buy)
        {
            // Its labels come with every binding; the button's first showing must not put the plain ones back.
            buy.isInitTextsOnAwake = false;
        }

        // Drawn after the card: a large picture of the card never covers the price.
        var bar = UiBuild.Place(node, "PriceBar", top, Vector2.Zero, new Vector2(RowSize.X, PriceHeight), top);
        bar.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow, RaycastTarget = false });
        row.txtPrice = UiBuild.Inset(bar.Node, nameof(txtPrice), 0f).Node.AddComponent(new Text
        {
            FontSize = Theme.NumberSize, Alignment = TextAnchor.MiddleCenter, Color = Theme.Gold, Wrap = false, RaycastTarget = false,
        });

        var badge = UiBuild.Place(cardNode, nameof(goAble), Vector2.One, new Vector2(Theme.SpaceS, Theme.SpaceS), new Vector2(BadgeSize, BadgeSize), Vector2.One);
        badge.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Danger, RaycastTarget = false });
        row.txtAble = UiBuild.Inset(badge.Node, nameof(txtAble), 0f).Node.AddComponent(new Text
        {
            FontSize = Theme.NumberSize, Alignment = TextAnchor.MiddleCenter, Color = Color.White, Wrap = false, RaycastTarget = false,
        });
        row.goAble = badge.Node;
        badge.Node.SetActive(false);

        node.AddComponent(row);
        if (withButton)
        {
            // A store item's card commands nothing by itself: a tap on it is the row's. A sale card keeps its own
            // tap, which adds its monster to the sale.
            card.btnCard?.OnClick.RemoveAllListeners();
            card.btnCard?.OnClick.AddListener(row.OnClick);
        }
        node.AddComponent<FontMgr>();
        return node;
    }
}
