namespace Hollowreach.Game.Events;

// What the top bar's back button asks of the book list; it does nothing until the list is built.
public sealed partial class PopupBook
{
    /// <summary>Remembers the list's sort and scroll, closes the list and goes on with the day when a reading began.</summary>
    public void OnClose()
    {
    }
}
