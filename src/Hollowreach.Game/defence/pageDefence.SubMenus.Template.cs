using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The sub-menus' places: the selector's cards and the dark dealer's (or astrologer's) in one centred row at the
// sub-menu card's size, and the dark dealer's next button at the bottom right, leaving the menu for the day's step.
public sealed partial class pageDefence
{
    private static readonly Vector2 SubMenuNextSize = new(240f, 64f);

    /// <summary>The row under which the dark dealer's and the astrologer's cards are laid out.</summary>
    public RectTransform? rtDarkDealerCards;

    private static void BuildSubMenus(pageDefence p)
    {
        if (p.glgCardSelect is { } grid)
        {
            var rt = grid.Node.GetComponent<RectTransform>()!;
            rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 0.5f);
            rt.AnchoredPosition = Vector2.Zero;
            rt.SizeDelta = new Vector2(1200f, ActionCard.SubMenuCardSize.Y);
            grid.CellSize = ActionCard.SubMenuCardSize;
            grid.Spacing = new Vector2(Theme.SpaceL, 0f);
            grid.ChildAlignment = TextAnchor.MiddleCenter;
        }
        var panel = p.dataUIDarkDealerMain!.Node;
        var cards = UiBuild.Place(panel, nameof(p.rtDarkDealerCards), new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(1200f, ActionCard.SubMenuCardSize.Y), new Vector2(0.5f, 0.5f));
        UiBuild.Row(cards, Theme.SpaceL);
        p.rtDarkDealerCards = cards;
        var place = UiBuild.Place(panel, "DarkDealerMainNext", new Vector2(1f, 0f), new Vector2(-Theme.SpaceL, Theme.SpaceL + 15f), SubMenuNextSize, new Vector2(1f, 0f));
        var next = SplitButton.Create(place.Node, nameof(p.sbDarkDealerMainNext));
        // Its label is the page's "Next", not the button's own first-state text.
        next.isInitTextsOnAwake = false;
        p.sbDarkDealerMainNext = next;
        p.textDarkDealerMainNext = next.textSelect;
        p.textDarkDealerMainNext!.Node.Name = nameof(p.textDarkDealerMainNext);
        // The dark dealer's own way on; the astrologer gives the button its own when it opens.
        next.InitSimple(false, () =>
        {
            next.ForcedCancel();
            p.DarkStoreBuyEnd();
        }, null, null, false, null, 0, null);
        next.Node.SetActive(false);
    }

    private static ActionCard SizedSubMenuCard(ActionCard card)
    {
        if (card.Node.GetComponent<LayoutElement>() is null)
        {
            UiBuild.Sized(card.Node, ActionCard.SubMenuCardSize);
        }
        return card;
    }
}
