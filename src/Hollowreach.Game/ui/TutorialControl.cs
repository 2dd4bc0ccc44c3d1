using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

/// <summary>
/// The tutorial popup: a title and a few pages of help about one screen, some with a picture, paged with a
/// back and a next arrow. Paging past either end closes it; the back key does not, so a player who pressed it
/// by habit does not lose the help half read.
/// </summary>
public sealed partial class TutorialControl : UIPage
{
    public const string TemplateName = "PopupTutorial";

    static TutorialControl() => ClassWideState.Register(nameof(TutorialControl), () => single = null);

    /// <summary>The tutorial popup created last; none while it is not open.</summary>
    public static TutorialControl? single;

    public Node? goTutorial;
    public Node? goTutoBackButton;
    public Node? goTutoNextButton;
    public Text? textTitle;
    public Text? TextTutorial;
    public Image? imgTutorial;

    /// <summary>A button that shows the tutorial again, where the template has one.</summary>
    public Node? goTutorialButton;

    public List<string> tutorialTextList = [];

    /// <summary>The pictures; picture i belongs to page i.</summary>
    public List<Sprite?> tutorialImageList = [];

    public int tutorialTextListPos;

    /// <summary>The tutorial the template's own button shows again; a template setting.</summary>
    public TutorialKinds nowTutorialKind = TutorialKinds.eNone;

    protected override void Awake()
    {
        base.Awake();
        single = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(single, this))
        {
            single = null;
        }
    }

    /// <summary>Fills the popup with the kind's title and pages and shows the first page.</summary>
    public void ShowTutorial(TutorialKinds kind)
    {
        goTutorialButton?.SetActive(true);
        goTutorial?.SetActive(true);
        goTutoBackButton?.SetActive(false);
        goTutoNextButton?.SetActive(false);
        tutorialTextList.Clear();
        tutorialImageList.Clear();
        imgTutorial?.Node.SetActive(false);
        tutorialTextListPos = 0;
        if (kind == TutorialKinds.eBattleMode)
        {
            goTutoBackButton?.SetActive(false);
            goTutoNextButton?.SetActive(false);
            tutorialTextListPos = 0;
        }
        if (Fill(kind) is { } title && textTitle is not null)
        {
            textTitle.Content = title;
        }
        if (tutorialTextList.Count > 0 && TextTutorial is not null)
        {
            TextTutorial.Content = tutorialTextList[0];
        }
        if (tutorialImageList.Count > 0)
        {
            ShowPicture(tutorialImageList[0]);
        }
        goTutoNextButton?.SetActive(tutorialTextList.Count >= 2 || tutorialImageList.Count > 1);
        goTutoBackButton?.SetActive(false);
    }

    public void OnClickTutorialNextButton()
    {
        tutorialTextListPos++;
        if (tutorialTextListPos >= tutorialTextList.Count)
        {
            CloseTutorial();
            return;
        }
        ShowPage(tutorialTextListPos);
        if (tutorialTextListPos > 0)
        {
            goTutoBackButton?.SetActive(true);
        }
        if (tutorialTextListPos == tutorialTextList.Count - 1)
        {
            goTutoNextButton?.SetActive(false);
        }
    }

    public void OnClickTutorialBackButton()
    {
        tutorialTextListPos--;
        if (tutorialTextListPos < 0)
        {
            CloseTutorial();
            return;
        }
        ShowPage(tutorialTextListPos);
        goTutoNextButton?.SetActive(true);
        if (tutorialTextListPos == 0)
        {
            goTutoBackButton?.SetActive(false);
        }
    }

    public void CloseTutorial() => UIMgr.RemovePopup(this);

    /// <summary>Shows again the tutorial the template names.</summary>
    public void ClickTutorialButton() => ShowTutorial(nowTutorialKind);

    // A page with a picture puts its text under it; a page without one starts at the top.
    private void ShowPage(int index)
    {
        if (TextTutorial is not null)
        {
            TextTutorial.Content = tutorialTextList[index];
        }
        var picture = index < tutorialImageList.Count ? tutorialImageList[index] : null;
        if (picture is not null)
        {
            ShowPicture(picture);
        }
        else
        {
            imgTutorial?.Node.SetActive(false);
            if (TextTutorial is not null)
            {
                TextTutorial.Alignment = TextAnchor.UpperCenter;
            }
        }
    }

    private void ShowPicture(Sprite? picture)
    {
        if (imgTutorial is not null)
        {
            imgTutorial.Sprite = picture;
        }
        if (TextTutorial is not null)
        {
            TextTutorial.Alignment = TextAnchor.LowerCenter;
        }
        imgTutorial?.Node.SetActive(true);
    }

    // The title and pages of each kind; null leaves the template's title. Kinds without help of their own (the
    // top bar, the rush dungeon, none, or a number no kind has) open an empty popup rather than a wrong one.
    private string? Fill(TutorialKinds kind)
    {
        static string S(string id) => BData.GetStrings(id);
        void Pages(params string[] ids) => tutorialTextList.AddRange(ids.Select(S));
        switch (kind)
        {
            case TutorialKinds.eActionCard:
                Pages("UI0226", "UI0227", "UI0228");
                return S("UI0225");
            case TutorialKinds.eDungeon:
                Pages("UI0232");
                return S("UI0231");
            case TutorialKinds.eBattleReward:
                Pages("UI0241", "UI0242");
                return S("UI0240");
            case TutorialKinds.eMonsterSet:
                Pages("UI0244");
                return S("UI0243");
            case TutorialKinds.eBattle:
                Pages("UI0246");
                return S("UI0245");
            case TutorialKinds.eDungeonSet:
                Pages("UI0248");
                return S("UI0247");
            case TutorialKinds.eRoomSpecialModiList:
                Pages("UI0250");
                return S("UI0249");
            case TutorialKinds.eRoomSpecialModi:
                Pages("UI0251");
                return S("UI0249");
            case TutorialKinds.eMonsterSpeicalModi:
                Pages("UI0254");
                return S("UI0252");
            case TutorialKinds.eMonsterSpeicalModiList:
                Pages("UI0253");
                return S("UI0252");
            case TutorialKinds.eBattleMode:
                tutorialTextList.Add(S("UI0357") + S("ui_rush") + ":\n" + S("ui_tuto_rush_mode") + "\n"
                    + S("ui_story_mode") + ":\n" + S("ui_tutorial_storymode"));
                return S("UI0356");
            case TutorialKinds.eCorruptedHero:
                Pages("ui_tutorial_corruptedhero", "ui_tutorial_corruptedhero2");
                tutorialImageList.Add(ResourceMgr.GetEtcSprite("prisonertuto01"));
                tutorialImageList.Add(ResourceMgr.GetEtcSprite("prisonertuto02"));
                return S("ui_fallen_hero");
            case TutorialKinds.eBattleRewardByRush:
                Pages("UI0241", "ui_tuto_bunch");
                return S("UI0240");
            case TutorialKinds.eRushModeActionCard:
                tutorialTextList.Add(S("UI0226") + "\n\n" + S("ui_tuto_rush_mode"));
                Pages("UI0227", "UI0228");
                return S("UI0225");
            case TutorialKinds.eRushModeLastDay:
                Pages("ui_tuto_judgementday");
                return S("ui_judgementday");
            case TutorialKinds.eEventByRush:
                Pages("ui_tuto_rush_event");
                return S("UI0113");
            case TutorialKinds.eStoryMode:
                Pages("ui_tutorial_storymode");
                return S("ui_story_mode");
            case TutorialKinds.eKeyword:
                Pages("ui_tutorial_keyword");
                return S("ui_keyword");
            case TutorialKinds.eInvade:
                var invade = BData.GetAction(TaskKey.eInvadeBattle);
                tutorialTextList.Add(invade.strDesc);
                return invade.strName;
            default:
                return null;
        }
    }
}
