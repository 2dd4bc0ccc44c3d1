using CC;
using Hollowreach.Game.Battle;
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
            UIMgr.single?.StartStory(scene, false, scene == StoryTalkKey.eNoGoldEnding ? null : () => { Init(LobbyType.eMain, false); RunMainChecks(); });
        }
        if (Kaldor.GetBool(ValueKey.eStartGeneralBattle))
        {
            SettingBattlePreview(TaskKey.eGeneralBattle);
            return;
        }
        if (Kaldor.isContinueInvade)
        {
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
        Kaldor.SetRandomSeed(RandomKey.eBasecamp, Kaldor.nDay);
        if (!Kaldor.bStoryModeDefenceReady && Kaldor.CurrentAttackCrowd is UnitCrowdHero heroes)
        {
            heroes.BuildUnit(heroes.CreateUnitBuilderToTotalCamp(), eTask);
        }
        Kaldor.bStoryModeDefenceReady = true;
    }
}
