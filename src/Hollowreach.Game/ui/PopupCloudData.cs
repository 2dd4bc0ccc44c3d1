using System.Globalization;
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;

namespace Hollowreach.Game.UI;

/// <summary>
/// The cloud dialog: a summary of the device save beside one of the cloud copy, a button that uploads the device
/// save and one that applies the cloud copy. Every opening reads the cloud copy again; while the dialog is open the
/// cloud flow reports into it through <see cref="SetState"/>.
/// </summary>
public sealed partial class PopupCloudData : UIPage
{
    public const string TemplateName = "PopupCloudData";

    /// <summary>The fixed title and the fixed caption of the preload button.</summary>
    public const string TitleText = "CloudData";
    public const string PreloadText = "加载";

    public enum State
    {
        ePrepare = -1,
        eCloudLoading = 0,
        eCloudLoadFailed = 1,
        eCloudLoadReady = 2,
        eCloudSaving = 3,
        eCloudSaveFailed = 4,
    }

    static PopupCloudData() => ClassWideState.Register(nameof(PopupCloudData), () => live = null);

    private static PopupCloudData? live;

    public Text? textTitle, textDeviceTitle, textDeviceData, textCloudTitle, textCloudData;
    public Button? btnCloudSave, btnCloudLoad, btnPreload;
    public Text? textCloudSaveBtn, textCloudLoadBtn, textPreload, textAccount;

    public State eState = State.ePrepare;

    /// <summary>The open dialog; none once it is closed or closing.</summary>
    public static PopupCloudData? obj => live is { IsAbsent: false } ? live : null;

    protected override void Awake()
    {
        base.Awake();
        live = this;
        SetText(textTitle, TitleText);
        SetText(textDeviceTitle, BData.GetStrings("UI0283"));
        SetText(textCloudTitle, BData.GetStrings("UI0284"));
        SetText(textCloudSaveBtn, BData.GetStrings("UI0273"));
        SetText(textCloudLoadBtn, BData.GetStrings("UI0274"));
        SetText(textPreload, PreloadText);
    }

    protected override void Start()
    {
        base.Start();
        SetState(State.ePrepare);
        textAccount?.Node.SetActive(false);
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnClose();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(live, this))
        {
            live = null;
        }
    }

    /// <summary>Enters a state: the buttons follow it, then the state's own action runs, which may enter another.</summary>
    public void SetState(State _eState)
    {
        eState = _eState;
        if (btnCloudLoad is not null)
        {
            btnCloudLoad.Interactable = _eState == State.eCloudLoadReady;
        }
        if (btnCloudSave is not null)
        {
            btnCloudSave.Interactable = _eState is State.eCloudLoadFailed or State.eCloudLoadReady;
        }
        btnPreload?.Node.SetActive(_eState == State.ePrepare);
        switch (_eState)
        {
            case State.ePrepare:
                SetText(textDeviceData, GetSaveDescription(Kaldor.current));
                SetText(textCloudData, "");
                SetState(State.eCloudLoading);
                break;
            case State.eCloudLoading:
                if (GPGSMgr.isLogin)
                {
                    SetText(textCloudData, BData.GetStrings("UI0276"));
                    GPGSMgr.single?.CloudLoad();
                }
                else
                {
                    Kaldor.ShowCloudMessage(BData.GetStrings("UI0282"));
                }
                break;
            case State.eCloudLoadFailed:
                SetText(textCloudData, BData.GetStrings("UI0275"));
                break;
            case State.eCloudLoadReady:
                if (SaveManager.cloudData is { } cloud)
                {
                    SetText(textCloudData, GetSaveDescription(cloud));
                }
                else
                {
                    SetState(State.eCloudLoadFailed);
                }
                break;
            case State.eCloudSaving:
                SetText(textCloudData, BData.GetStrings("UI0279"));
                GPGSMgr.single?.CloudSave();
                break;
            case State.eCloudSaveFailed:
                SetState(State.eCloudLoadReady);
                break;
        }
    }

    /// <summary>
    /// A save's summary: the account level (shown one above the stored level) with the share of the next level's
    /// experience, and for a record in a run the demon king's name and the run's day.
    /// </summary>
    public static string GetSaveDescription(SaveData data)
    {
        var (level, exp) = Kaldor.RebirthProgressOf(data);
        float progress = (float)exp / (float)Kaldor.CalcNeedExpUserRebirth(level);
        string text = BData.GetStrings("UI0123") + " : " + (level + 1L).ToString(CultureInfo.InvariantCulture)
            + " (" + NumberFormats.Format(progress, "P0") + ")";
        if (Kaldor.CheckPlaying(data) && data.dataMW is { } demonKing)
        {
            text += "\n\n" + BData.GetUnit(demonKing.sID).strName + " ~ D+" + data.nDay.ToString(CultureInfo.InvariantCulture);
        }
        return text;
    }

    /// <summary>The save button: uploads the device save once signed in.</summary>
    public void CloudSave()
    {
        if (GPGSMgr.isLogin)
        {
            SetState(State.eCloudSaving);
        }
        else
        {
            Kaldor.ShowCloudMessage(BData.GetStrings("UI0282"));
        }
    }

    /// <summary>
    /// The load button: the held cloud copy becomes the live record, is repaired and saved on the device, and the
    /// title starts again from it.
    /// </summary>
    public void CloudLoad()
    {
        if (SaveManager.cloudData is not { } cloud)
        {
            return;
        }
        if (!GPGSMgr.isLogin)
        {
            Kaldor.ShowCloudMessage(BData.GetStrings("UI0282"));
            return;
        }
        if (!Kaldor.CheckCloudLoadTerms())
        {
            return;
        }
        Kaldor.unitCrowdHero.ResetData();
        Kaldor.unitCrowdPlayer.ResetData();
        Kaldor.current = cloud;
        Kaldor.option.aryPreSelectActionCardPos = cloud.aryPreSelectActionCardPos;
        GPGSMgr.SaveUserID();
        SaveManager.CheckCurrentSaveData();
        SaveManager.PlayerDataSave();
        Kaldor.dictCurrentBattleArea = null;
        UIMgr.ChangeScene(pageTitle.SceneName, 1f, 1f, Color.Black);
    }

    /// <summary>The preload button: starts the read while the dialog is still preparing.</summary>
    public void Preload()
    {
        if (eState == State.ePrepare)
        {
            SetState(State.eCloudLoading);
        }
    }

    public void OnClose() => UIMgr.RemoveTop();

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }
}
