using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

// The lobby's widgets and the wizard frame's, as the template captures them.
public sealed partial class pageTitle
{
    public List<Node> listMenu = [];
    public Node? goMainMenu;
    public VerticalLayoutGroup? vlgMainMenu;
    public CanvasGroup? cgMainMenu;
    public RectTransform? rtTitle;
    public CanvasGroup? cgTitle;
    public RectTransform? rtBackground, rtBG, rtBG_MW;
    public Image? BGColorImage, BgMWImage;
    public Color[] BgColor = [];
    public Sprite?[] BgMWSprites = [];
    public Node? goBackgroundBoard;
    public Text? textVersion;
    public Node? goGPGS;

    // The lobby buttons, each named after its operation.
    public Node? goNewGame, goContinue, goRetire;
    public Text? textNewGame, textContinue, textRetire, textDictionary, textOption, textQuit, textRebirthStore, textCloud, textLeader, textAhieve;

    public Node? goAttend;
    public Image? imgAttend, imgAttendBell, imgAttendComplete;
    public Text? textAttend;

    public Node? goLanguage, goLanguageList;
    public Button? LanguageButton;
    public Image?[] ImagelanguageList = new Image?[5];
    public Color LanguageListDefaultColor = new(0.16f, 0.13f, 0.2f, 0.95f);
    public Color LanguageListSelectColor = new(0.62f, 0.32f, 0.16f, 1f);
    public bool isShowLanguageList;

    public TutorialControl? Tutorial;
    public float fTime, fBgMoveTime, fBgMwMoveTime, moveValue;

    /// <summary>
    /// Raised when a store purchase changed the store's factors; the page counts them again, trimming purchases
    /// beyond an item's maximum, on its next frame. Set when the page is made.
    /// </summary>
    public bool bRefreshRebirthFactor = true;

    public SequenceHandle? crTitle, crMainMenu, crUploadQuest;

    // The wizard frame.
    public Node? goTopTitle, goNext, goBattlePreview;
    public Text? textNext, textMiddle, textGameStart;
    public Button? btnGameStart;

    /// <summary>The preview of the run's set-up; none until the preview page fills the panel.</summary>
    public UIPage? popupBattleInfoPreview;

    private void ShowLobbyPanel()
    {
        rtBG?.Node.SetActive(true);
        OnMainMenu();
    }

    private void ShowPreviewPanel()
    {
        goBackgroundBoard?.SetActive(true);
        goTopTitle?.SetActive(true);
        btnGameStart?.Node.SetActive(true);
        goBattlePreview?.SetActive(true);
    }
}
