using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Title;

// The trait list scrolls to the chosen demon king's level. The list sits on the side board, which is usually shut
// when he is chosen, and a scroll view that is not laid out cannot be moved; so the wanted place is kept until the
// list is shown, then applied once over its real sizes.
public sealed partial class pageTitle
{
    private float? fPendingTraitScroll;

    /// <summary>Scrolls the trait list to a vertical place (1 is the top), now or once it is shown.</summary>
    private void ScrollTraitsTo(float position)
    {
        fPendingTraitScroll = position;
        ApplyPendingTraitScroll();
    }

    private void ApplyPendingTraitScroll()
    {
        if (fPendingTraitScroll is not { } position || srMWRebirthScroll is not { IsAlive: true } scroll
            || !scroll.Node.ActiveInHierarchy)
        {
            return;
        }
        if (scroll.Node.GetComponent<RectTransform>() is { } view)
        {
            LayoutRebuilder.ForceRebuildLayoutImmediate(view);
        }
        scroll.VerticalNormalizedPosition = position;
        fPendingTraitScroll = null;
    }
}
