namespace Hollowreach.Game.Meta;

// What the notification rows ask of the game-over screen once it shows its own feed.
public sealed partial class PopupGameOver
{
    /// <summary>Closes the screen's notification rows one after another and shows the lines still waiting.</summary>
    public void NextWaitMessageBox()
    {
    }
}
