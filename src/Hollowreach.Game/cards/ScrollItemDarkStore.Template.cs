using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// A dark dealer's row: the mini card with its price tag under it; a tap on the card is the row's.
public sealed partial class ScrollItemDarkStore
{
    public const string TemplateName = "DarkStoreItem";

    public static void RegisterTemplate(TemplateRegistry templates)
    {
        ScrollItemMiniCard.RegisterTemplate(templates);
        templates.Register(TemplateName, Build);
    }

    private static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = ScrollItemMiniCard.CardSize;
        var cardNode = rt.Node.Runtime.Templates.Instantiate(ScrollItemMiniCard.TemplateName, rt.Node);
        var card = cardNode.GetComponent<ScrollItemMiniCard>()!;
        cardNode.GetComponent<RectTransform>()!.Stretch();
        var row = rt.Node.AddComponent(new ScrollItemDarkStore { itemCard = card });
        // The mini card has no tap of its own here: the row's tap decides, and a refused one must not even click.
        card.btn?.OnClick.RemoveAllListeners();
        card.btn?.OnClick.AddListener(row.OnClick);
        return rt.Node;
    }
}
