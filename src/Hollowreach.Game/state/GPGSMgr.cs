using Hollowreach.Engine.Core;
using Hollowreach.Game.State;

namespace Hollowreach.Game;

/// <summary>
/// The link to the platform's game service, kept across scene loads. Sign-in is asked for by the start page;
/// the answer comes back on a later frame.
/// </summary>
public sealed class GPGSMgr : Behaviour
{
    static GPGSMgr() => ClassWideState.Register(nameof(GPGSMgr), () => single = null);

    public static GPGSMgr? single;

    /// <summary>True once the service said the player is signed in.</summary>
    public bool isAuthenticated;

    /// <summary>Answers seen so far, for whoever waits on the first one.</summary>
    public int nAnswers;

    protected override void Awake()
    {
        if (single is { IsAlive: true } && !ReferenceEquals(single, this))
        {
            Node.Destroy();
            return;
        }
        single = this;
        Node.Runtime.Scenes.KeepAcrossLoads(Node);
    }

    /// <summary>Starts the sign-in; the signed-in flag is cleared until the service answers.</summary>
    public void InitializeGPGS()
    {
        isAuthenticated = false;
        var runtime = Node.Runtime;
        runtime.GameService.SignIn(ok =>
        {
            isAuthenticated = ok;
            nAnswers++;
            runtime.Log?.Info(ok ? "Autheticate Complete!" : "Autheticate Failed.");
        });
    }
}
