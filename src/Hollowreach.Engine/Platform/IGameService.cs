namespace Hollowreach.Engine.Platform;

/// <summary>
/// The platform's game service as the game sees it: sign-in of the local user, one saved game by name,
/// achievement progress and leaderboard scores. Every answer arrives through its callback on a later frame,
/// on the game's thread, never inside the call that asked, as a network service's would.
/// </summary>
public interface IGameService
{
    /// <summary>True while the local user is signed in.</summary>
    bool IsAuthenticated { get; }

    /// <summary>The signed-in account's e-mail address; empty until the service knows it, which may be frames after the sign-in.</summary>
    string Email { get; }

    /// <summary>Signs the local user in; <paramref name="answer"/> runs once, on a later frame, with the outcome.</summary>
    void SignIn(Action<bool> answer);

    void SignOut();

    /// <summary>Opens the saved game called <paramref name="name"/>, making it when there is none yet.</summary>
    void OpenSavedGame(string name, SavedGameSource source, SavedGameConflict conflict, Action<SavedGameStatus, SavedGame?> answer);

    /// <summary>Reads the bytes of an opened saved game; a game never written reads as zero bytes.</summary>
    void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]?> answer);

    /// <summary>Replaces the bytes of an opened saved game and its description and played time.</summary>
    void CommitSavedGame(SavedGame game, byte[]? data, string description, TimeSpan playedTime, Action<SavedGameStatus, SavedGame?> answer);

    /// <summary>Reports progress towards an achievement, 100 meaning unlocked.</summary>
    void ReportProgress(string achievementId, double progress, Action<bool> answer);

    /// <summary>Posts a score to a leaderboard.</summary>
    void ReportScore(long score, string leaderboardId, Action<bool> answer);

    /// <summary>Opens the service's own screen of the account's achievements; nothing while signed out.</summary>
    void ShowAchievementsUI();

    /// <summary>Opens the service's own screen of the account's leaderboards; nothing while signed out.</summary>
    void ShowLeaderboardUI();
}
