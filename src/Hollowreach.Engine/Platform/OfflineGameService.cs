using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Platform;

/// <summary>
/// The game service when there is none to talk to: every sign-in answers "not signed in" on the next frame.
/// </summary>
public sealed class OfflineGameService : IGameService
{
    public bool IsAuthenticated => false;

    public string Email => "";

    public void SignIn(Action<bool> answer)
    {
        var runtime = Runtime.Current;
        int askedIn = runtime.Clock.FrameCount;
        IDisposable? pending = null;
        pending = runtime.AddEndOfFrame(() =>
        {
            // Never inside the frame that asked: a real service answers over the network.
            if (runtime.Clock.FrameCount <= askedIn)
            {
                return;
            }
            pending?.Dispose();
            answer(false);
        });
    }

    public void SignOut()
    {
    }
}
