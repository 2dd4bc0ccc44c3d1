using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Events;

// The "PopupCardAnimation" widget tree: a black cover over the whole screen, the card layer in the middle with its
// first card, and the goods icon with the amount under it. Nothing in it takes a tap.
public sealed partial class PopupCardAnimation
{
    /// <summary>The card layer's size: wide enough for a fan of removed cards 120 apart from its left edge.</summary>
    public static readonly Vector2 CardLayerSize = new(1000f, 560f);

    public static readonly Vector2 GoodsIconSize = new(128f, 128f);

    // How much of the page below shows through the cover: the cover's own colour is what the exit fades.
    private const float CoverOpacity = 0.82f;

    private const float AmountSize = 56f, AmountHeight = 80f;

    public static Node Build(Node? parent) => Create<PopupCardAnimation>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupCardAnimation page, Node node)
    {
        var cover = RectTransform.Create(nameof(imgBG), node);
        cover.Stretch();
        cover.Node.AddComponent(new CanvasGroup { Alpha = CoverOpacity, BlocksRaycasts = true, Interactable = false });
        page.imgBG = cover.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Black });

        var layer = UiBuild.Place(node, "goCards", new Vector2(0.5f, 0.5f), Vector2.Zero, CardLayerSize, new Vector2(0.5f, 0.5f));
        ScrollItemCard.RegisterTemplate(node.Runtime.Templates);
        var card = node.Runtime.Templates.Instantiate(ScrollItemCard.TemplateName, layer.Node);
        card.Name = "listCard0";
        card.SetActive(false);
        page.listCard.Add(card.GetComponent<ScrollItemCard>()!);

        var goods = UiBuild.Place(node, "goGoods", new Vector2(0.5f, 0.5f), Vector2.Zero, GoodsIconSize, new Vector2(0.5f, 0.5f));
        page.imgGoods = goods.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.White, RaycastTarget = false });
        goods.Node.Name = nameof(imgGoods);
        var amount = UiBuild.Place(node, nameof(textGoodsCnt), new Vector2(0.5f, 0.5f), new Vector2(0f, -(GoodsIconSize.Y * 0.5f) - Theme.SpaceL),
            new Vector2(CardLayerSize.X, AmountHeight), new Vector2(0.5f, 1f));
        page.textGoodsCnt = amount.Node.AddComponent(new Text
        {
            FontSize = AmountSize,
            Alignment = TextAnchor.MiddleCenter,
            Color = Color.White,
            RaycastTarget = false,
            Outline = true,
            OutlineColor = Theme.TitleOutline,
            OutlineDistance = 3f,
        });
        page.outlineGoodsText = page.textGoodsCnt;
    }
}
