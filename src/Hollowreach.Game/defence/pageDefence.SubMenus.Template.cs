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
        // The selector's confirm and skip captions belong to their objects, which hide and show them with themselves.
        Nest(p.textCardSelect, p.goCardSelectSave, new Vector2(0.5f, 0f), new Vector2(0f, Theme.SpaceL + 15f));
        Nest(p.textCardSkip, p.goCardSkip, new Vector2(1f, 0f), new Vector2(-Theme.SpaceL, Theme.SpaceL + 15f));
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

    private static void Nest(Text? caption, Node? holder, Vector2 anchor, Vector2 position)
    {
        if (caption is null || holder?.GetComponent<RectTransform>() is not { } rt)
        {
            return;
        }
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = anchor;
        rt.AnchoredPosition = position;
        rt.SizeDelta = SubMenuNextSize;
        caption.Node.SetParent(holder);
        caption.RectTransform.Stretch();
        caption.Alignment = TextAnchor.MiddleCenter;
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
