namespace Hollowreach.Game.Cards;

// What the dungeon page asks of a large card when it clears the selection of its lists.
public sealed partial class ScrollItemCard
{
    /// <summary>Draws the card as not chosen.</summary>
    public void OnUnClick()
    {
    }
}
