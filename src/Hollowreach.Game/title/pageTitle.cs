using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

/// <summary>
/// The title scene's root: the lobby a player meets after the start screen and, on the same page, the new-run
/// wizard. Every entry of the scene makes the page anew from the stored save, so whatever a run did not save is gone.
/// </summary>
public sealed partial class pageTitle : UIMgr
{
    public const string SceneName = "1_Title";

    /// <summary>The build's content version; a new run records it as the version it plays under.</summary>
    public const int ContentVersion = 354;

    static pageTitle() => ClassWideState.Register(nameof(pageTitle), () =>
    {
        obj = null;
        bUploadQuest = false;
    });

    /// <summary>The live title page; none until the title page sets itself here when it is made.</summary>
    public static pageTitle? obj;

    /// <summary>Set once the quest upload was asked for in this process; never cleared.</summary>
    public static bool bUploadQuest;

    protected override void Awake()
    {
        base.Awake();
        ResetMenu();
        obj = this;
        Enter();
    }

    protected override void Start()
    {
        base.Start();
        Begin();
    }

    // The root's per-frame work runs whatever popup is open, so the refresh flags are taken even then; only the
    // back key asks whether this page holds the focus.
    protected override void Update()
    {
        base.Update();
        float dt = Time.UnscaledDeltaTime;
        if (bRefreshRebirthFactor)
        {
            Kaldor.RefreshRebirthStoreFactor(true);
            bRefreshRebirthFactor = false;
        }
        if (Kaldor.bPageTitleRefresh)
        {
            InitState();
            Kaldor.bPageTitleRefresh = false;
        }
        if (Kaldor.fCardClickTime >= 1f)
        {
            Kaldor.fCardClickTime = 0f;
        }
        Kaldor.fCardClickTime = MathF.Min(1f, Kaldor.fCardClickTime + (1.5f * dt));
        CheckAttendBell(dt);
        MoveBackground(dt);
        if (TakeBackKey(this))
        {
            OnBackKey();
        }
    }

    protected override void OnDestroy()
    {
        BgMWSprites = [];
        if (ReferenceEquals(obj, this))
        {
            obj = null;
        }
        base.OnDestroy();
    }

    private void OnBackKey()
    {
        if (StateMgr.nowState is null or State.eMain)
        {
            GetMsg()?.SetYesNo("Quit", BData.GetStrings("UI0131"), false, null);
        }
        else
        {
            OnBack();
        }
    }
}
