using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// The set-ups of the day's screens around the battle: the start options, the battle itself, the end of a boss
// battle, the night's results, the event screen and its slot machine, and the dealer's store. The mode table plugs
// each into its row; they run between the switch's common steps and its tail.
public sealed partial class pageDefence
{
    /// <summary>The dealer store's rows for a special room and a special monster, when the store has them.</summary>
    public Cards.ScrollItemActionStore? itemSpecialModiStore, itemSpecialMonModiStore;

    /// <summary>The rush run's event slot machine and the one of the other modes.</summary>
    public Events.PopupEventSlotmachine? popEventSlotmachineRush, popEventSlotmachineNormal;

    /// <summary>The pictures the day's screens ask for by name: the rush action-point icon.</summary>
    public static readonly string[] DayScreenSprites = ["ap_icon"];

    /// <summary>The effects the day's screens play by name: a hero upgrade taken.</summary>
    public static readonly string[] DayScreenSounds = ["hero_upgrade"];

    private static bool IsStory => Kaldor.current.eBattleMode == BattleMode.eStory;

    private static bool IsRush => Kaldor.current.eBattleMode == BattleMode.eRush;

    private static string TaskName(TaskKey eKey) => BData.GetAction(eKey).strName;

    /// <summary>Makes the mini-map and the dungeon buttons of the top bar usable or not, the dungeon first.</summary>
    private void SetTopMenus(bool bMiniMap, bool bDungeon)
    {
        if (btnTopBarDungeon is not null)
        {
            btnTopBarDungeon.Interactable = bDungeon;
        }
        if (btnTopBarActionCard is not null)
        {
            btnTopBarActionCard.Interactable = bMiniMap;
        }
    }

    private static void SetUpStartOption(pageDefence p)
    {
        Show(p.dataUIActionEvent);
        if (p.btnTopBarDungeon is not null)
        {
            p.btnTopBarDungeon.Interactable = false;
        }
    }

    private static void SetUpBattle(pageDefence p)
    {
        p.goBattleZoom?.SetActive(true);
        Show(p.dataUIBattle);
        bool invading = Kaldor.isInvade;
        p.isMWInfoOn = !invading;
        p.SetTopMenus(false, false);
        p.eBattleKind = Kaldor.eBattleType;
        // The track is drawn before the day's set-up, which draws the hero army from the same generator.
        p.strSwitchMusic = Kaldor.GetRandom(0, 2) == 0 ? "battle03" : "battle04";
        p.SetDay(true, true, true);
        if (p.MWUnit is { IsAlive: true } mw && mw.isBeyondAniPlay)
        {
            p.fTempHeroCreateTime = 0f;
            mw.PlayBeyondAnimation();
        }
        if (invading)
        {
            if (IsStory)
            {
                p.dataUIBattle?.Init(TopbarInfo.TopbarType.eTitle, null, InvasionTitle(), (TaskKey)(-1), TutorialKinds.eInvade, "");
            }
            else
            {
                p.dataUIBattle?.Init(TopbarInfo.TopbarType.eActionCard, null, "", TaskKey.eInvadeBattle, TutorialKinds.eInvade, "");
            }
            p.ShowInvasionBoss();
        }
        else if (IsStory)
        {
            p.dataUIBattle?.Init(TopbarInfo.TopbarType.eTitle, null, BData.GetStrings("ui_invade_of_hero"), (TaskKey)(-1), TutorialKinds.eNone, "");
        }
        else
        {
            p.dataUIBattle?.Init(TopbarInfo.TopbarType.eActionCard, null, "", p.eBattleKind, TutorialKinds.eBattle, "");
        }
        if (!invading)
        {
            // A defence after an invasion must not keep the invaded boss's bar.
            p.goBattleInvadeBossInfo?.SetActive(false);
        }
        p.rtBotPanel?.Node.SetActive(!invading);
    }

    /// <summary>The story invasion's title: the task, then the invaded camp when the heroes' side has one.</summary>
    public static string InvasionTitle() => Kaldor.unitCrowdHero?.basecampRef is { } camp
        ? TaskName(TaskKey.eInvadeBattle) + " : " + camp.strName
        : TaskName(TaskKey.eInvadeBattle);

    private void ShowInvasionBoss()
    {
        goBattleInvadeBossInfo?.SetActive(true);
        if (iconBattleInvadeBossInfo is not null && Kaldor.CurrentDefenceCrowd?.unitBossRef is { } boss)
        {
            iconBattleInvadeBossInfo.Sprite = BData.GetUnit(boss.sUnitID).imgSkinIcon;
        }
    }

    private static void SetUpBattleResult(pageDefence p)
    {
        Show(p.dataUIBattleResult);
        p.SetTopMenus(true, !p.isEndBattleOnInvade);
        var (type, back, key, tutorial) = (p.isEndBattleOnInvade, IsStory) switch
        {
            (true, true) => (TopbarInfo.TopbarType.eTitle, TaskName(TaskKey.eInvadeBattle), (TaskKey)(-1), TutorialKinds.eInvade),
            (true, false) => (TopbarInfo.TopbarType.eActionCard, "", TaskKey.eInvadeBattle, TutorialKinds.eInvade),
            (false, true) => (TopbarInfo.TopbarType.eTitle, BData.GetStrings("ui_invade_of_hero"), (TaskKey)(-1), TutorialKinds.eNone),
            (false, false) => (TopbarInfo.TopbarType.eActionCard, "", p.eBattleKind, TutorialKinds.eNone),
        };
        p.dataUIBattleResult?.Init(type, null, back, key, tutorial, "");
    }

    private static void SetUpActionDealer(pageDefence p)
    {
        p.SetTopDesc(true, BData.GetStrings("UI0180"), false, false);
        Show(p.dataUIDealerStore);
        p.goActionStoreNext?.SetActive(!IsRush);
        p.itemSpecialModiStore?.Refresh();
        p.itemSpecialMonModiStore?.Refresh();
    }

    private static void SetUpActionEvent(pageDefence p)
    {
        p.SetTopMenus(true, true);
        p.isMWInfoOn = true;
        Show(p.dataUIActionEvent);
        p.dataUIActionEvent?.Init(TopbarInfo.TopbarType.eActionCard, null, "", Kaldor.eBattleType, TutorialKinds.eNone, "");
    }

    /// <summary>How long the end of a boss battle takes to fade in.</summary>
    public const float EndBossFadeIn = 1.5f;

    private static void SetUpEndBossBattle(pageDefence p)
    {
        Show(p.dataUIBattle);
        p.goEndBossBattle?.SetActive(true);
        p.SetTopMenus(false, false);
        p.eBattleKind = TaskKey.eBossBattle;
        p.StartSequence(p.EndBossBattle(EndBossFadeIn));
    }

    private static void SetUpEventSlotmachine(pageDefence p)
    {
        p.isMWInfoOn = true;
        var tutorial = TutorialKinds.eNone;
        if (IsRush)
        {
            p.isAPPanelOn = true;
            tutorial = TutorialKinds.eEventByRush;
        }
        Show(p.dataUIEventSlotmachine);
        p.dataUIEventSlotmachine?.Init(TopbarInfo.TopbarType.eActionCard, null, "", TaskKey.eEvent, tutorial, "");
        p.popEventSlotmachineRush?.Node.SetActive(false);
        p.popEventSlotmachineNormal?.Node.SetActive(false);
    }
}
