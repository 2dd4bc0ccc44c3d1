using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>
/// The game-over page: it settles the ended run into the account, saves it, and only then shows the result panel,
/// whose stamps, count-up and gauges animate the difference between what the settlement found and what it left.
/// The main button skips the opening animations, then leaves for the title.
/// </summary>
public sealed partial class PopupGameOver : UIPage
{
    public const string TemplateName = "PopupGameOver";

    /// <summary>The page's steps and, by the same values, the kinds of its gauge rows.</summary>
    public enum State
    {
        eRebirthInfo = 0,
        ePlayerInfo = 1,
        eRebirth = 2,
        eBeyondInfo = 3,
        eConqueror = 4,
        eMaseog = 5,
    }

    static PopupGameOver() => ClassWideState.Register(nameof(PopupGameOver), () => single = null);

    /// <summary>The game-over page created last; none while it is not open.</summary>
    public static PopupGameOver? single;

    /// <summary>The two beyond score lines the beyond detail lists.</summary>
    public static readonly string[] aryBeyondPtDesc = ["UI0109", "ui_hero_upgrade_card_count"];

    // Buttons.
    public Button? btnReirth;
    public Text? txtBtn;
    public Node? goResultDetail, goBestScore;
    public Text? txtResultDetail;

    // Score panel.
    public RectTransform? rtPTPanel;
    public Text? txtTotalDesc, txtTotalPt, txtBestPt;
    public RectTransform? imgStampDifficult, imgStampChallenge, imgStampCustomDifficult, imgStampBoost;
    public Text? textStampDifficult, textStampChallenge, textStampCustomDifficult;

    // Gauges.
    public Node? goLeftRebirthList;
    public List<ScrollItemRebirthGage> listRebirthItem = [];
    public Node? goPanelBeyond;
    public RectTransform? rtPanelBeyond;
    public Text? txtBeyondTotalDesc, txtBeyondTotalScore;
    public bool isInitLeftRebirthList;
    public int nTotalMaseog;
    public Text? txtTotalMaseog;

    // Magic-stone rows.
    public ScrollItemMaseog? itemTotalMaseog;
    public List<ScrollItemMaseog> listMaseog = [];

    // The right circle.
    public Node? goRIghtCircle;
    public Image? imgMW;
    public GameOverMWAni? aniMW;
    public Node? aniMWParent;
    public Image? imgMWExp;
    public RectTransform? rtMiniExp;
    public Image? imgMiniExpBar;
    public RectTransform? rtExpPin;
    public Text? txtName;
    public Node? goMWExpInfo;

    // The left detail panels.
    public Node? goMWDetailInfo, goBeyondDetailInfo;
    public Text? textLeftTitle, textLeftPT, textMWBonusStamp, textMWRebirthDesc, textBeyondExp, textBeyondDesc;
    public Node? goMWBonusStamp;

    // Notification rows.
    public List<Defence.ScrollItemMessageBox> listMessageBox = [];
    public List<Defence.ScrollItemMessageBox> listWaitOpening = [];
    public bool isPlayingMessage;
    private SequenceHandle? crOpeningMessages;

    // Score count-up.
    public bool bShowScore;
    public double dInitScore;
    public double dGoalScore;
    public float fScoreShowTargetTime = 1f;

    // Score detail, built once.
    public Dictionary<string, long>? dictUserRebirthPT, dictBeyondPT;

    /// <summary>The page's two steps: the result panel, then the way to the title.</summary>
    public StateManager<State> stateMgr = new();

    /// <summary>The running magic-stone count the gauge rows add to, shown as "x" and the count.</summary>
    public int nMaseog
    {
        get => nTotalMaseog;
        set
        {
            // The stone turns over each time the count rises, unless it is turning already.
            if (value > nTotalMaseog && itemTotalMaseog is { IsTurning: false } stone && stone.Node.ActiveInHierarchy)
            {
                stone.GetAnimation(1);
            }
            nTotalMaseog = value;
            SetText(txtTotalMaseog, "x" + value.ToString("N0", NumberFormats.Game));
        }
    }

    protected override void Awake()
    {
        base.Awake();
        single = this;
        // Lines the settlement posts beyond the four rows wait in the shared queue until the rows refill, so the
        // queue is emptied now, before the settlement, not after it.
        Kaldor.listWaitMessage.Clear();
        SetText(txtBtn, BData.GetStrings("UI0161"));
        SetText(txtResultDetail, BData.GetStrings("ui_beyond_score"));
        // The best scores have their own popup; where it is not built the button is not offered.
        goBestScore?.SetActive(ResourceMgr.dicEtcPrefab.Contains(PopupBestScore.TemplateName));
        goMWDetailInfo?.SetActive(false);
        goBeyondDetailInfo?.SetActive(false);
        stateMgr = new StateManager<State>();
        if (Defence.pageDefence.obj is { IsAlive: true } dungeon)
        {
            dungeon.goTopbar?.SetActive(false);
        }
    }

    protected override void Update()
    {
        base.Update();
        if (!ReferenceEquals(UIMgr.focused, this))
        {
            return;
        }
        if (UIMgr.TakeBackKey(this))
        {
            GoToTitle();
        }
        if (bShowScore)
        {
            StepScoreCountUp();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(single, this))
        {
            single = null;
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }

    private static string Points(double value) => ((long)value).ToString("N0", NumberFormats.Game) + "pt";
}
