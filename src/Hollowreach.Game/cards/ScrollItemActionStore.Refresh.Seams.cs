namespace Hollowreach.Game.Cards;

// What the dealer's store asks of a row before the row's own views are built.
public sealed partial class ScrollItemActionStore
{
    /// <summary>Redraws the row from its item.</summary>
    public void Refresh()
    {
    }
}
