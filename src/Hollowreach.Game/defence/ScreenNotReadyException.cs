namespace Hollowreach.Game.Defence;

/// <summary>
/// A screen of the dungeon page was asked for that the game cannot fill yet. Its mode switch gives up and the run
/// goes back to the task tree, so that it is never left, or saved, on a screen with no way on.
/// </summary>
public sealed class ScreenNotReadyException : InvalidOperationException
{
    public ScreenNotReadyException(string what)
        : base(what)
    {
    }
}
