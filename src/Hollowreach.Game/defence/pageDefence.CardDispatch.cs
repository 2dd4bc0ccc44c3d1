/*
 * Carries a task card from the click to its screen. SelectActionCard does the work that belongs to
 * the choice itself, such as days, action points, fatigue, failed quests and dungeon pay, while
 * LoadActionCard sorts by task, so ContinueRush and OpenTotalDealer can call it again without
 * charging the choice twice. The treasure, astrologer, hero upgrade and total dealer screens open
 * as steps behind AfterFade, and selector screens queue a request in Kaldor.listCardSelector
 * before the mode changes. Records in Kaldor.current, such as the last store item or the kept
 * bunch, decide between a fresh start and a resume.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.Dungeon;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The chosen task card becomes the day's action: the choice is recorded, the day advanced and the generator reseeded
// before the card is dispatched and the game saved, so that a restart replays the same card with the same draws.
public sealed partial class pageDefence
{
    /// <summary>Fatigue a card other than a battle costs in the primitive-battle challenge.</summary>
    public const int PrimitiveFatiguePerCard = 50;

    /// <summary>Days a card is worth in a rush run.</summary>
    public const int RushDaysPerCard = 10;

    /// <summary>
    /// Decides which cards are spared the challenge's fatigue. The invasion card is not in the
    /// list, so it costs fatigue like a dealer or an event.
    /// </summary>
    private static bool IsBattleTask(TaskKey eKey) => eKey is TaskKey.eGeneralBattle or TaskKey.eSpecialBattle or TaskKey.eBossBattle;

    /// <summary>Takes the chosen tree card: records it, advances the day, dispatches it and saves.</summary>
    public void SelectActionCard(TaskKey eKey, int nIdxX, int nIdxY)
    {
        // Has to stay first, because each step below already changes the run.
        KeepSaveBeforeCardChoice();
        Kaldor.SetTaskTreePoint(nIdxX, nIdxY);
        // One row holding x and y. It stays set while the action runs, and EndAction puts it back
        // to null.
        Kaldor.current.arrLastActionPoint = new int[1, 2] { { nIdxX, nIdxY } };
        int visits = 1;
        if (Kaldor.current.eBattleMode == BattleMode.eRush)
        {
            Kaldor.nDay += RushDaysPerCard;
            if (eKey == TaskKey.eEvent)
            {
                // The points let one rush card hold several events: ContinueRush offers the next
                // one while at least one point is left.
                Kaldor.nAPEvent = Kaldor.nAPEventMAX;
            }
            else if (eKey == TaskKey.eDungeon)
            {
                Kaldor.nAPDungeon = Kaldor.nAPDungeonMAX;
                // Gold and training for the whole card are paid at once in VisitDungeon, so the
                // later rounds opened by ContinueRush do not pay again.
                visits = Kaldor.nAPDungeonMAX;
            }
        }
        else
        {
            Kaldor.nDay += 1;
        }
        if (!IsBattleTask(eKey) && Kaldor.isPlayingChallenge(ChallengeBattleKey.ePrimitiveBattle, -1, Kaldor.CHALLENGEBATTLE_RENEWAL_VERSION))
        {
            Kaldor.AddInt(ValueKey.eFatigue, PrimitiveFatiguePerCard);
        }
        Kaldor.SetRandomSeed(RandomKey.eNone, 0);
        LoadActionCard(eKey, 0.5f, 1f);
        switch (eKey)
        {
            // Goes by the card chosen, so an event that turns into the special battle fails the
            // event quest here and not the special one.
            case TaskKey.eSpecialBattle:
                Kaldor.SetQuestFail(QuestType.eSurvivalNoSpecial);
                break;
            case TaskKey.eEvent:
                Kaldor.SetQuestFail(QuestType.eSurvivalNoEvent);
                break;
            case TaskKey.eDungeon:
                VisitDungeon(visits);
                break;
        }
        bInitMinimap = false;
        // Saved after the dispatch and the dungeon pay, so the day, the chosen point and the gold
        // reach the save together.
        SaveData();
    }

    // A visit of the dungeon pays for the prisoners held and, with the massage parlour, trains the formation.
    private static void VisitDungeon(int nVisits)
    {
        // The cast makes the product a long before it can overflow an int. With 3 visits, 20 gold
        // and 5 prisoners it pays 300; with no prisoners it pays nothing.
        Kaldor.nGold += (long)nVisits * Kaldor.nDungeonVisitGold * Kaldor.current.dictPrisoner.Count;
        // A relic value of 2 over 3 visits gives 6 levels; without the relic the result is 0 and
        // the method ends after the gold.
        int levels = Kaldor.CheckRelic(RelicKey.eMassageParlor) ? nVisits * Kaldor.GetRelicValue01ToInt(RelicKey.eMassageParlor) : 0;
        if (levels <= 0)
        {
            return;
        }
        // Loops over a copy, so a level-up that changes the dictionary cannot break the
        // enumeration.
        foreach (var monster in Kaldor.dictCurrentBattleMon.Values.ToArray())
        {
            long exp = 0;
            for (int i = 0; i < levels; i++)
            {
                // Sums the cost of each level to gain, starting from the present one: a level 4
                // monster with 3 levels to gain gets the costs of 4, 5 and 6. The level must not
                // change until the sum is done, hence the level-up after the loop.
                exp += Kaldor.CalcNeedExpMonster(monster.nLevel + i, monster.byGrade);
            }
            monster.nNewExp += exp;
            Kaldor.AutoLevelUpMonster(monster, true);
        }
    }

    /// <summary>Dispatches a task card by its task; the screens it opens come after a fade of the given times.</summary>
    public void LoadActionCard(TaskKey eKey, float fFadeIn, float fFadeOut)
    {
        // Swapped before eBattleType is set, so the battle that replaces the dealer is also the
        // one recorded.
        if (eKey == TaskKey.eDarkDealer && !Kaldor.bHaveAlter)
        {
            eKey = TaskKey.eGeneralBattle;
        }
        // Cleared for each card so that the total dealer's skip text and command do not carry over
        // to the next one.
        strSkipMsg = "";
        strSkipCmd = "";
        Kaldor.eBattleType = eKey;
        switch (eKey)
        {
            case TaskKey.eGeneralBattle or TaskKey.eSpecialBattle or TaskKey.eBossBattle:
                LoadActionBattle(eKey, true, fFadeIn, fFadeOut);
                break;
            case TaskKey.eDungeon:
                Kaldor.aryBookSort = new bool[3];
                AfterFade(fFadeIn, fFadeOut, () =>
                {
                    // ContinueRush reopens an upgrade or book screen by this value, so a new
                    // dungeon card must start without one.
                    eLastClickDungeonCardForRush = CardCmd.eNone;
                    OpenSelector("eDungeon,3");
                });
                break;
            case TaskKey.eDealer or TaskKey.eMonsterDealer or TaskKey.eRoomDealer or TaskKey.eEquipmentDealer:
                OpenDealer(eKey, fFadeIn, fFadeOut);
                break;
            case TaskKey.eEvent:
                // On false NextScene has already moved the run on, so the top bar refresh and the
                // clearing below must not follow.
                if (!DispatchEvent(fFadeIn, fFadeOut))
                {
                    return;
                }
                break;
            case TaskKey.eTreasure:
                AfterFade(fFadeIn, fFadeOut, OpenTreasure);
                break;
            case TaskKey.eAstrologer:
                AfterFade(fFadeIn, fFadeOut, OpenAstrologer);
                break;
            case TaskKey.eHeroUpgrade:
                AfterFade(fFadeIn, fFadeOut, OpenHeroUpgrade);
                break;
            case TaskKey.eDarkDealer:
                AfterFade(fFadeIn, fFadeOut, () =>
                {
                    ChangeMode(UIActionType.eDarkDealer);
                    SetDarkDealerAction();
                });
                break;
            case TaskKey.eTotalDealer:
                AfterFade(fFadeIn, fFadeOut, OpenTotalDealer);
                break;
            case TaskKey.eInvadeBattle:
                if (!DispatchInvasion(fFadeIn, fFadeOut))
                {
                    return;
                }
                break;
        }
        bRefreshTopbar = true;
        // Drops requests left by earlier screens. A request queued directly in a case above would
        // be lost here; OpenSelector adds its own from a step behind the fade.
        Kaldor.listCardSelector.Clear();
    }

    /// <summary>Enters the battle of a task card; with <paramref name="bSceneChange"/> through a reload of the scene.</summary>
    public void LoadActionBattle(TaskKey eKey, bool bSceneChange, float fFadeIn, float fFadeOut)
    {
        Kaldor.eBattleType = eKey;
        Kaldor.eDungeonUIType = UIActionType.eBattle;
        if (bSceneChange)
        {
            // The reloaded page starts in the stored battle mode.
            StartSequence(UIMgr.WaitAndChangeScene(0f, SceneName, fFadeOut, fFadeIn, Color.Black));
        }
        else
        {
            // Without a reload the mode changes at once and the fade times go unused.
            ChangeMode(UIActionType.eBattle);
        }
    }

    // The step runs at black: the fader darkens over fFadeOut seconds of real time and brightens over fFadeIn.
    private static void AfterFade(float fFadeIn, float fFadeOut, Action step) => Kaldor.FadeAndWork(fFadeOut, fFadeIn, step, false);

    private void OpenSelector(string strSelection)
    {
        // The text is a command and a card count, as in "eDungeon,3", and must be queued before
        // the mode change that shows the selector.
        Kaldor.listCardSelector.Add(strSelection);
        ChangeMode(UIActionType.eCardSelector);
    }

    private void OpenDealer(TaskKey eKey, float fFadeIn, float fFadeOut)
    {
        eNowSceneTypeMain = SceneType.eDealers;
        InitStoreList(eKey, null);
        ActionStoreKey item = Kaldor.current.eLastActionStoreItem;
        // With no item recorded the visit is new and opens behind the fade, building the rows
        // again once the screen is up.
        if (item == ActionStoreKey.eNone)
        {
            WaitAndSettingUI(0f, fFadeOut, fFadeIn, UIActionType.eActionDealer, () => InitStoreList(eKey, null));
            return;
        }
        // A restart in the middle of a store item opens it again at once.
        ChangeMode(UIActionType.eActionDealer);
        InitStoreList(eKey, null);
        LoadActionCardStore(item);
        string? backTitle = item switch
        {
            ActionStoreKey.eMonModi => "UI0219",
            ActionStoreKey.eRoomModi => "UI0185",
            _ => null,
        };
        // These two items open the recipe popup over the dealer. Its back button is set to close
        // just the popup, which leaves the player in the store; other items have no title and skip
        // this.
        if (backTitle is not null && PopupRecipe.single is { IsAbsent: false } recipe)
        {
            recipe.actionTopbarBack = () => UIMgr.RemovePopup(recipe, true, "", true);
            recipe.strBackTitle = BData.GetStrings(backTitle);
            recipe.Focused(false);
        }
    }

    private void OpenTreasure()
    {
        listTreasureBunch.Clear();
        // Seeded before the selector opens, so the offer does not depend on earlier draws.
        Kaldor.SetRandomSeed(RandomKey.eTreasure, 0);
        OpenSelector(Kaldor.current.eBattleMode == BattleMode.eRush ? "eTreasureBunch,3" : "eRelic,3");
        if (Kaldor.current.objBunchItems is { } kept)
        {
            // A bunch already picked is still recorded, so its detail opens over the selector.
            InitBunchDetail(kept, true);
        }
        dataUICardSelect?.Init(TopbarInfo.TopbarType.eBack, SkipCardSelect, BData.GetAction(TaskKey.eTreasure).strName, TaskKey.eNone, TutorialKinds.eNone, "");
    }

    private void OpenAstrologer()
    {
        if (Kaldor.IsApplyContent(325, -1))
        {
            SetAstrologerAction();
        }
        else
        {
            eNowSceneTypeSub = SceneType.eMonsterSkillChange;
            InitAstrologer(true);
        }
    }

    private void OpenHeroUpgrade()
    {
        listHeroUpgradeBunch.Clear();
        Kaldor.SetRandomSeed(RandomKey.eHeroUpgrade, 0);
        // The two modes use different top bars; the one picked here gets the same setup below, or
        // none if it is null.
        TopbarInfo? descriptor;
        if (Kaldor.current.eBattleMode == BattleMode.eRush)
        {
            OpenSelector("eHeroUpgradeBunch,3");
            descriptor = dataUICardSelect;
        }
        else
        {
            ChangeMode(UIActionType.eHeroUpgrade);
            InitHeroUpgradeCard();
            descriptor = dataUIHeroUpgrade;
        }
        descriptor?.Init(TopbarInfo.TopbarType.eActionCard, null, "", TaskKey.eHeroUpgrade, TutorialKinds.eNone, "");
    }

    private void OpenTotalDealer()
    {
        // Makes ContinueRush come back to this menu after a store visit.
        bTotalStoreIn = true;
        strSkipMsg = BData.GetStrings("ui_skip_store");
        strSkipCmd = "SkipTotalDealer";
        OpenSelector("eTotalDealer,5");
        if (Kaldor.current.eLastActionStoreItem != ActionStoreKey.eNone)
        {
            // The recorded item's dealer task goes back through LoadActionCard to OpenDealer,
            // which finds the same item and reopens it. ContinueRush clears the record before it
            // calls, so there the menu itself stays open.
            LoadActionCard(BData.GetActionStoreData(Kaldor.current.eLastActionStoreItem).eType, 0.5f, 1f);
        }
    }
}
