namespace Hollowreach.Game.Cards;

// What the dungeon page asks of a store row when it clears the selection of its lists.
public sealed partial class ScrollItemActionStore
{
    /// <summary>Draws the row as not selected.</summary>
    public void OnUnClick()
    {
    }
}
