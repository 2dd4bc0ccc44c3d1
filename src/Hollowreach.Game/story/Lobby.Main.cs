using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

// The lobby's checks each time it is entered: they run in a fixed order, and the last two (a hero attack, an
// interrupted invasion) take over the screen, so the attack of the day always comes before resuming an invasion.
public sealed partial class Lobby
{
    /// <summary>Set when the hero-attack preview opens; while set, a reset of the top bar keeps its touch blocker.</summary>
    public bool bLockTopbar;

    /// <summary>The open message that announces talks.</summary>
    public PopupMsg? msgOpenTalk;

    /// <summary>One row of the hero-attack preview: the heroes of one grade.</summary>
    public sealed class BattlePreviewHeroItem
    {
        public Node? goParent;
        public RectTransform? rtCards;
        public List<ScrollItemPlayerMonster> listHero = [];
    }

    public Node? rtBattlePreview;
    public Text? textBattlePreviewTitle, textBattlePreviewHeroCount;

    /// <summary>The preview's rows, indexed by hero grade.</summary>
    public List<BattlePreviewHeroItem> listBattlePreviewHeroItems = [];

    public SimpleAction? saBattlePreviewGotoMonsterSet, saBattlePreviewGotoBattle;

    /// <summary>The checks of the main screen, in their order.</summary>
    public void RunMainChecks()
    {
        if (TakeDungeonSetupDay())
        {
            Kaldor.isInvade = false;
            Kaldor.CurrentDefenceCrowd?.SetupArea();
        }
        if (Kaldor.nDay >= Kaldor.nStoryModeEndingDay)
        {
            UIMgr.single?.StartStory(Kaldor.CheckStorySceneEnd(StoryTalkKey.eSTStory3) ? StoryTalkKey.eSTStory4 : StoryTalkKey.eTimeOutEnding, false, null);
        }
        // A day that has ended shows its report first, also after a restart: the report's state is in the save.
        if (Kaldor.current.storyDailyProcess.isActived)
        {
            PopupStoryDailyProcess.Pop(Kaldor.RealAddDayForStoryMode);
        }
        if (isControllerFocused)
        {
            AnnounceTalks();
            AnnounceNewCamps();
        }
        if (ChooseScene() is { } scene)
        {
            UIMgr.single?.StartStory(scene, false, scene == StoryTalkKey.eNoGoldEnding ? null : () => Init(LobbyType.eMain, false));
        }
        if (Kaldor.GetBool(ValueKey.eStartGeneralBattle))
        {
            Reset();
            SettingBattlePreview(TaskKey.eGeneralBattle);
            return;
        }
        if (Kaldor.isContinueInvade)
        {
            Reset();
            pageDefence.obj?.ContinueInvade();
        }
    }

    // A message opened over the lobby by another page would be hidden under it; such news waits for the next visit.
    private static bool isControllerFocused => UIMgr.listPage.LastOrDefault(p => p.Node.IsAlive) is null or pageDefence;

    private void AnnounceTalks()
    {
        if (string.IsNullOrEmpty(Kaldor.strTalkPossible))
        {
            return;
        }
        msgOpenTalk?.Close();
        msgOpenTalk = UIMgr.SetMsg(Kaldor.strTalkPossible, actionAfter: () =>
        {
            Kaldor.strTalkPossible = "";
            SaveManager.OptionDataSave();
        });
    }

    private static void AnnounceNewCamps()
    {
        if (Kaldor.listUnlockBaseCampLog is not { Count: > 0 } camps)
        {
            return;
        }
        string names = string.Concat(camps.Select(key => "<color=yellow>" + (BData.GetBasecamp(key)?.strName ?? key.ToString()) + "</color>"));
        UIMgr.SetMsg(BData.GetStrings("ui_open_next_camp") + "\n" + names, actionAfter: () => Kaldor.listUnlockBaseCampLog.Clear());
    }

    /// <summary>
    /// The scene the lobby starts: a talk of this run left half-way is resumed; after a rest the first rest story
    /// whose terms hold takes its place; without either, the first automatic scene whose terms hold.
    /// </summary>
    public static StoryTalkKey? ChooseScene()
    {
        StoryTalkKey? candidate = null;
        foreach (PlayerStoryTalk talk in Kaldor.current.dictNowLifeStoryClear.Values)
        {
            if (!talk.bEnd)
            {
                candidate = talk.eKey;
                break;
            }
        }
        if (Kaldor.GetBool(ValueKey.eCheckRestStory))
        {
            Kaldor.SetBool(ValueKey.eCheckRestStory, false);
            foreach (StoryTalkKey rest in (ReadOnlySpan<StoryTalkKey>)[StoryTalkKey.eSTStory1, StoryTalkKey.eSTStory2, StoryTalkKey.eSTStory3])
            {
                if (BData.dictStoryTalk.ContainsKey(rest) && Kaldor.CheckStartStoryScene(rest, false))
                {
                    candidate = rest;
                    break;
                }
            }
        }
        return candidate ?? Kaldor.CheckFullStoryTerms(false, 0)?.eKey;
    }

    /// <summary>
    /// The heroes that attack today. The generator is reseeded from the day so that a reload draws the same army,
    /// and the army drawn stays while the player places monsters and comes back.
    /// </summary>
    public void SettingBattlePreview(TaskKey eTask)
    {
        bLockTopbar = true;
        Kaldor.isInvade = false;
        rtBattlePreview?.SetActive(true);
        foreach (BattlePreviewHeroItem row in listBattlePreviewHeroItems)
        {
            Kaldor.DeactiveAllItem(row.listHero);
        }
        Kaldor.SetRandomSeed(RandomKey.eBasecamp, Kaldor.nDay);
        if (!Kaldor.bStoryModeDefenceReady && Kaldor.CurrentAttackCrowd is UnitCrowdHero heroes)
        {
            heroes.BuildUnit(heroes.CreateUnitBuilderToTotalCamp(), eTask);
        }
        int total = 0;
        foreach (var (key, count) in PreviewRows())
        {
            total += count;
            if (RowOf(key.nGrade) is not { } row || !BData.dictUnit.TryGetValue(key.sID, out UnitData? hero))
            {
                continue;
            }
            ScrollItemPlayerMonster card = Kaldor.GetNextItem(row.listHero, row.rtCards);
            card.InitSimple(hero);
            card.SetCount(count);
            if (card.imgFrame is { } frame)
            {
                Kaldor.SetSkillImage(frame, key.nGrade);
                frame.Node.SetActive(true);
            }
            card.SetAction(() => Kaldor.SetSimpleTooltip(BData.GetStrings("UI0103") + " : " + hero.strName, "", card.imgMonIcon?.RectTransform ?? card.Node.GetComponent<RectTransform>()!,
                rtBattlePreview?.GetComponent<RectTransform>(), false, null, 120f));
        }
        foreach (BattlePreviewHeroItem row in listBattlePreviewHeroItems)
        {
            row.goParent?.SetActive(row.listHero.Any(card => card.Node.ActiveSelf));
        }
        if (textBattlePreviewHeroCount is not null)
        {
            textBattlePreviewHeroCount.Content = "▶" + BData.GetStrings("UI0103") + " x" + NumberFormats.Format(total, "N0");
        }
        saBattlePreviewGotoBattle?.Init(() => StartBattle(eTask), BData.GetStrings("ui_start_battle"), true, true);
        saBattlePreviewGotoMonsterSet?.Init(GotoMonsterSet, BData.GetStrings("ui_monster_batch"), true, true);
        Kaldor.bStoryModeDefenceReady = true;
    }

    /// <summary>The preview's rows: the attacking side counted by kind and grade, the highest shown grade first.</summary>
    public static List<KeyValuePair<(short sID, int nGrade), int>> PreviewRows()
    {
        if (Kaldor.CurrentAttackCrowd is not UnitCrowdHero heroes)
        {
            return [];
        }
        var rows = heroes.CreateDictCountedUnitByGrade().ToList();
        static byte Shown(short sID) => BData.dictUnit.TryGetValue(sID, out UnitData? unit) ? unit.byShowGrade : (byte)0;
        rows.Sort((a, b) =>
        {
            if (a.Key == b.Key)
            {
                return 0;
            }
            int byShown = Shown(b.Key.sID).CompareTo(Shown(a.Key.sID));
            return byShown != 0 ? byShown : b.Key.nGrade.CompareTo(a.Key.nGrade);
        });
        return rows;
    }

    private BattlePreviewHeroItem? RowOf(int grade) =>
        grade >= 0 && grade < listBattlePreviewHeroItems.Count ? listBattlePreviewHeroItems[grade] : null;

    /// <summary>The preview's placement button, which the back key also answers while the preview is up.</summary>
    public void GotoMonsterSet()
    {
        pageDefence.obj?.SettingUI(UIActionType.eMonsterSet, true, "", false, false, null, "", true);
    }

    /// <summary>Leaves the preview for the defence battle.</summary>
    public void StartBattle(TaskKey eKey)
    {
        Kaldor.bStoryModeDefenceReady = false;
        pageDefence.obj?.LoadActionBattle(eKey, true, 1f, 1f);
    }
}
