namespace Hollowreach.Engine.Platform;

/// <summary>
/// The platform's game service as the game sees it. Answers arrive on a later frame through the callbacks,
/// never inside the call, as a network service's would.
/// </summary>
public interface IGameService
{
    /// <summary>True once a sign-in has succeeded and until sign-out.</summary>
    bool IsAuthenticated { get; }

    /// <summary>The signed-in account's e-mail, empty when not signed in.</summary>
    string Email { get; }

    /// <summary>Starts a sign-in; <paramref name="answer"/> runs on a later frame with the outcome.</summary>
    void SignIn(Action<bool> answer);

    void SignOut();
}
