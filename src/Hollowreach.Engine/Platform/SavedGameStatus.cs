namespace Hollowreach.Engine.Platform;

/// <summary>How a saved-game request ended. The names are shown to the player in cloud error codes.</summary>
public enum SavedGameStatus
{
    Success = 1,
    TimeoutError = -1,
    InternalError = -2,
    AuthenticationError = -3,
    BadInputError = -4,
}
