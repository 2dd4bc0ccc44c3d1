using System.Collections;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;
using Hollowreach.Game.Title;

namespace Hollowreach.Game;

/// <summary>
/// The link to the platform's game service, one object kept from the start scene to the end of the process.
/// It signs the player in, learns the account's address and gives it to the save record; everything else the
/// game asks of the service goes through it. The service answers on later frames.
/// </summary>
public sealed partial class GPGSMgr : Behaviour
{
    static GPGSMgr() => ClassWideState.Register(nameof(GPGSMgr), () =>
    {
        single = null;
        bLogin = false;
        strGoogleUserID = "";
    });

    public static GPGSMgr? single;

    /// <summary>What the last sign-in answer said; cleared when signing in begins and on sign-out.</summary>
    public static bool bLogin;

    /// <summary>The signed-in account's address once the service reported it; kept after a sign-out.</summary>
    public static string strGoogleUserID = "";

    /// <summary>The running wait for the account's address, or none.</summary>
    public SequenceHandle? crGetGoogleID;

    /// <summary>The cloud saved game's name.</summary>
    public string strCloud = "HollowreachCloud";

    /// <summary>Answers seen so far, for whoever waits on the first one.</summary>
    public int nAnswers;

    /// <summary>True while the service reports its user signed in, else what the last answer said.</summary>
    public static bool isLogin => Service?.IsAuthenticated == true || bLogin;

    /// <summary>The signed-in address, or the empty text while not signed in.</summary>
    public static string strUserID => isLogin ? strGoogleUserID : "";

    private static IGameService? Service =>
        single is { IsAlive: true } live ? live.Node.Runtime.GameService
        : Runtime.HasCurrent ? Runtime.Current.GameService
        : null;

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

    /// <summary>Starts the sign-in; the flag stays cleared until the service answers.</summary>
    public void InitializeGPGS()
    {
        bLogin = false;
        Node.Runtime.GameService.SignIn(LoginCallBackGPGS);
    }

    /// <summary>The answer of a sign-in.</summary>
    public void LoginCallBackGPGS(bool result)
    {
        bLogin = result;
        nAnswers++;
        var log = Node.Runtime.Log;
        if (!result)
        {
            log?.Info("Autheticate Failed.");
            return;
        }
        StopSequence(crGetGoogleID);
        crGetGoogleID = StartSequence(getGoogleID());
        pageTitle.obj?.CallUploadQuest();
        // Read the cloud copy ahead, so the upload at the end of the next run is compared with it.
        if (single is { IsAlive: true } mgr)
        {
            mgr.OpenSavedGame(mgr.strCloud, false);
        }
        log?.Info("Autheticate Complete!");
    }

    /// <summary>Signs in again unless the service already has its user signed in.</summary>
    public void LoginGPGS()
    {
        var service = Node.Runtime.GameService;
        if (!service.IsAuthenticated)
        {
            service.SignIn(LoginCallBackGPGS);
        }
    }

    public void LogoutGPGS()
    {
        var service = Node.Runtime.GameService;
        if (service.IsAuthenticated)
        {
            service.SignOut();
            bLogin = false;
        }
    }

    /// <summary>Asks for the account's address once a frame until it is known, then gives it to the save record.</summary>
    public IEnumerator getGoogleID()
    {
        var service = Node.Runtime.GameService;
        while (true)
        {
            string address = service.Email;
            if (!string.IsNullOrEmpty(address))
            {
                strGoogleUserID = address;
                SaveUserID();
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>
    /// Gives the current record the signed-in address unless it already holds a usable one: a record once tied
    /// to an account stays tied to it, whoever signs in later.
    /// </summary>
    public static void SaveUserID()
    {
        if (!CheckUserID(Kaldor.current.strAccountID))
        {
            Kaldor.current.strAccountID = strUserID;
        }
    }

    /// <summary>Whether a text can be an account id: at least three characters holding an at sign and a dot.</summary>
    public static bool CheckUserID(string? strID) =>
        !string.IsNullOrEmpty(strID) && strID.Length >= 3 && strID.Contains('@', StringComparison.Ordinal) && strID.Contains('.', StringComparison.Ordinal);
}
