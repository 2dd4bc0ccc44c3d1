using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Cards;

/// <summary>
/// One row of an in-run store. Only what the row's two-step buy button needs is here: whether the row is the
/// selected one, its tap and its price.
/// </summary>
public sealed partial class ScrollItemActionStore : Behaviour
{
    /// <summary>The row is the store's selected item.</summary>
    public bool isClick;

    /// <summary>What the item costs in gold.</summary>
    public long uPrice;

    /// <summary>The tap on the row: it becomes the store's selected item.</summary>
    public void OnClick()
    {
    }
}
