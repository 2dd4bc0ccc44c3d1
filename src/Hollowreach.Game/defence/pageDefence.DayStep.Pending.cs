using CC;

namespace Hollowreach.Game.Defence;

// The day's step when no main screen holds it: the dungeon's pending work, the rush run's action points, the end of
// a story invasion, and at last the end of the action with the fade back to the task tree.
public sealed partial class pageDefence
{
    /// <summary>The dungeon's sub-action cards by their command; the dungeon's menu fills it.</summary>
    public Dictionary<CardCmd, ActionCard> dictDungeonActionCards = [];

    // Each opened screen takes the step again when it is finished, so every case here ends the call.
    private bool StepPendingWork(bool bShutPlay)
    {
        if (Kaldor.listRoomComponentSetData.Count > 0)
        {
            ChangeMode(UIActionType.eRoomComponentSet);
        }
        else if (Kaldor.bDungeonSetToMonSet)
        {
            ChangeMode(UIActionType.eMonsterSet);
        }
        else if (Kaldor.bKeywordSet)
        {
            ChangeMode(UIActionType.eKeywordSelect);
            keywordSelect?.Init(true, null);
        }
        else if (!bBattleRewardEnd && Kaldor.listBattleReward.Count > 0)
        {
            ChangeMode(UIActionType.eBattleResult);
        }
        else if (eBattleKind == TaskKey.eBossBattle && bEnterNight)
        {
            ChangeMode(UIActionType.eEndBossBattle);
        }
        else if (!(Kaldor.current.eBattleMode == BattleMode.eRush && ContinueRush())
            && !(Kaldor.current.eBattleMode == BattleMode.eStory && ContinueStoryDay()))
        {
            EndAction(bShutPlay);
        }
        return true;
    }

    // True when the rush run goes on within the same card.
    private bool ContinueRush()
    {
        if (Kaldor.nAPDungeon >= 1)
        {
            Kaldor.listCardSelector.Add("eDungeon,3");
            ChangeMode(UIActionType.eCardSelector);
            SaveData();
            // The room upgrade, the monster upgrade and the books reopen their screen while points are left.
            if (eLastClickDungeonCardForRush is CardCmd.eRoomUpgrade or CardCmd.eMonUpgrade or CardCmd.eReadBook
                && dictDungeonActionCards.TryGetValue(eLastClickDungeonCardForRush, out var card))
            {
                card.LoadActionCard();
            }
            return true;
        }
        if (Kaldor.nAPEvent >= 1)
        {
            Kaldor.listCardSelector.Add("eEvent,3");
            ChangeMode(UIActionType.eCardSelector);
            SaveData();
            return true;
        }
        if (bTotalStoreIn)
        {
            Kaldor.current.eLastActionStoreItem = ActionStoreKey.eNone;
            LoadActionCard(TaskKey.eTotalDealer, 0f, 0f);
            SaveData();
            return true;
        }
        return false;
    }

    // True when the story lobby takes over from the tree.
    private bool ContinueStoryDay()
    {
        if (isEndBattleOnInvade)
        {
            if (Kaldor.unitCrowdHero.basecampRef?.GetInvadeInfo(false) is { } camp)
            {
                FollowInvadedCamp(camp.eKey);
            }
            ClearInvasionValues();
            Kaldor.AddDayForStoryMode(true, false);
            isEndBattleOnInvade = false;
        }
        if (Kaldor.bStoryModeDefenceReady)
        {
            ChangeMode(UIActionType.eLobby);
            return true;
        }
        return false;
    }

    // The first invasion days are remembered, and an invaded camp of a chain gives way to the next one.
    private static void FollowInvadedCamp(BasecampKey eCamp)
    {
        foreach (var (key, value) in new[] { (BasecampKey.eEvKingInvaded, ValueKey.eInvadeDay_EvKingInvaded), (BasecampKey.eEvKingCurruptLabMain, ValueKey.eInvadeDay_EvKingCurruptLabMain) })
        {
            if (eCamp == key && Kaldor.GetInt(value) == 0)
            {
                Kaldor.SetInt(value, Kaldor.nDay);
            }
        }
        BasecampKey next = eCamp switch
        {
            BasecampKey.eEvKingCurruptLabOut => BasecampKey.eEvKingCurruptLabIn,
            BasecampKey.eEvKingCurruptLabIn => BasecampKey.eEvKingCurruptLabMain,
            _ => BasecampKey.eNone,
        };
        bool chained = eCamp is BasecampKey.eBloodVillage or BasecampKey.eEvKingCurruptLabOut or BasecampKey.eEvKingCurruptLabIn
            or BasecampKey.eEvKingCurruptLabMain or BasecampKey.eEvKingInvaded or BasecampKey.eEvKingTinyImperialTown
            or BasecampKey.eEvKingImperialFortress;
        if (chained)
        {
            Kaldor.current.listUnlockBaseCamp.Remove(eCamp);
        }
        if (next != BasecampKey.eNone)
        {
            Kaldor.AddUserUnlockBaseCamp(next);
        }
    }

    // The invasion is over: nothing is left to resume.
    private static void ClearInvasionValues()
    {
        Kaldor.SetInt(ValueKey.eInvadeLastCampSID, 0);
        Kaldor.SetInt(ValueKey.eInvadeEndTime, Kaldor.GetInt(ValueKey.eInvadeStartTime));
    }

    private void EndAction(bool bShutPlay)
    {
        if (Kaldor.current.eBattleMode != BattleMode.eStory && isEndBattleOnInvade)
        {
            ClearInvasionValues();
            isEndBattleOnInvade = false;
        }
        eCardSelectCmd = CardCmd.eNone;
        bytesBeforeCardChoice = null;
        Kaldor.current.arrLastActionPoint = null;
        Kaldor.current.eLastActionStoreItem = ActionStoreKey.eNone;
        Kaldor.current.eLastActionEventKey = EventKey.eNone;
        eLastClickDungeonCardForRush = CardCmd.eNone;
        bDarkDealerEnd = true;
        if (Kaldor.nDungeonPrisoner == 0)
        {
            Kaldor.ResetPrisoner();
        }
        SaveData();
        float t = bShutPlay ? 1f : 0f;
        Shutter.single?.Fade("InitActionTree", 0f, t, t);
    }
}
