using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// The page's own state: the day's flow, the refresh flags, the per-frame animations, the timed sequences and the
// battle state the page itself reads. It lives as long as the scene; the run lives in the game state.
public sealed partial class pageDefence
{
    // The day's flow and the page's control.
    public bool isTouch = true;
    public bool bGameOver;
    public SceneType eNowSceneTypeMain = SceneType.eNone;

    /// <summary>The open sub-step of the day (a compose, a level-up choice); <see cref="SceneType.eNone"/> when none.</summary>
    public SceneType eNowSceneTypeSub = SceneType.eNone;

    public bool bEnterDay;
    public bool bEnterNight;
    public bool bBattleRewardEnd = true;
    public bool bDarkDealerEnd = true;
    public bool bTotalStoreIn;
    public CardCmd eLastClickDungeonCardForRush = CardCmd.eNone;
    public CardCmd eCardSelectCmd = CardCmd.eNone, eCardSelectCmdBak = CardCmd.eNone;
    public int nCardSelectCnt;
    public string strSkipMsg = "", strSkipCmd = "";

    /// <summary>An invasion battle has just ended.</summary>
    public bool isEndBattleOnInvade { get; set; }

    /// <summary>Loops started for the page on the game state's long-lived object; stopped when the page goes.</summary>
    public HashSet<SequenceHandle> hsLoopWorkSet = [];

    // The refresh flags the rules raise anywhere, served at most once a frame.

    /// <summary>Raised when the mana changed, so that the page redraws its mana display.</summary>
    public bool bManaChanged;

    public bool bAutoAtk;

    // The other page-level fields.
    public bool bInitCurrentScore;
    public bool bUIActiveSave;
    public UIActionType eTempUIAction = (UIActionType)(-1);
    public bool bTopDungeonMenu, bTopPlayerMonMenu, bTopActionCardMenu, bTopQuestMenu, bTopRelicInvenMenu, bTopPlayerPrisonerMenu;
    public bool isMWInfoOn, isAPPanelOn;
    public bool isPlayingMessage;
    public float miniMapPos;
    public bool isOpenDungeonInfoKeyword = true;
    public float fInventoryDeltaPosX;
    public bool bInventoryToggleIsClosing;
    public double fMWHPRate, fCurrentMWHP, fMaxMWHP;
    // The top bar's counts (the demon king's life, gold, souls) are written here before their texts take them.
    private readonly char[] arrCountText = new char[64];

    // The mana gauge's counts are written here before their texts take them.
    private readonly char[] arrManaText = new char[64];
    public Dictionary<PowerKey, string> dictPowerDesc = [];

    // The per-frame animations.
    public bool bShowTopWorldDesc;
    public float fShowTopWorldDescTime;
    public float fShowTopWorldDescRate;
    public float fShowTopWorldDescDefY = -200f;
    public float fShowTopWorldDescMoveY = 240f;
    public bool bCardSelectAnimation;
    public float fCardSelectAniTime;
    public Vector2 vCardSelectAniSpacing;
    public bool bDungeonInfoAni;
    public float fDungeonInfoAniTime;

    // Timed sequences; each owner stops its own before starting it again.

    /// <summary>The running card-selection display; none while nothing is shown.</summary>
    public SequenceHandle? crShowCardSelect;

    public SequenceHandle? crWaitAndAction, crMainPanel, crAddGoldAni, crAddSoulAni, crRechargeMana, crSetNight,
        crBattleResultAni, crSpindrift, crCloseGoddess, crUpgradeAnimation, crInventoryToggleAnimation, coOpeningMessages;

    // The battle state the page reads or sets up itself; the battle declares the rest beside its own operations.

    /// <summary>The demon king's battle unit on the page, none while he has no unit.</summary>
    public Unit? MWUnit;

    /// <summary>The battle speeds the speed button steps through; the last, 0, is the pause.</summary>
    public List<float> listAttackSpd = [];

    public int nAttackSpdIdx;

    /// <summary>The current battle speed.</summary>
    public float fAttachVal = 1f;

    /// <summary>True once the battlefield's areas are built.</summary>
    public bool bSetArea;

    public int nBattleZoomVal = 1;

    /// <summary>The automatic demon-king attack of the scene's battles; the options page sets it on closing.</summary>
    public bool bMWAutoAtk;
}
