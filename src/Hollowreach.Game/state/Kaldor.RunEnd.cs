using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Meta;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game;

// The state side of a run's end. The death check and retiring only open the ending (the game-over screen, or a
// story ending in story mode); the ending closes the run's state once it has been scored.
public static partial class Kaldor
{
    // The game-over statistics of every difficulty type, summed into the runs an account has ended.
    private static readonly LogKey[] GameOverLogs =
    [
        LogKey.eNormalGameOver, LogKey.eHardGameOver, LogKey.eOrdealGameOver, LogKey.eLegendGameOver,
        LogKey.eMythGameOver, LogKey.eRealGameOver, LogKey.eDoomGameOver,
    ];

    /// <summary>
    /// The death check after a change of the demon king's HP outside battle: at no HP he comes back once per
    /// phoenix feather held, with the feather's share of his HP; the dungeon page shows the HP; still at no HP,
    /// the run ends.
    /// </summary>
    public static void CheckMawangHP()
    {
        if (current.dMWHP <= 0d && CheckRelic(RelicKey.ePhoenixFeather))
        {
            SetMWHPRate(GetRelicValue01(RelicKey.ePhoenixFeather));
            InActiveRelic(RelicKey.ePhoenixFeather, 1);
        }
        if (pageDefence.obj is { } page)
        {
            if (page.MWUnit is { } unit)
            {
                unit.GetStat();
                unit.RefreshStat();
                unit.fCurrentHP = unit.fFixMaxHP * current.fMWHPRate;
            }
            page.RefreshTopMWHP();
        }
        if (current.dMWHP <= 0d)
        {
            OpenRunEnding(StoryTalkKey.eExecetionEnding);
        }
    }

    /// <summary>The player gives up the run: no HP, no revival, and the ending opens.</summary>
    public static void OnRetire()
    {
        SetMWHPRate(0f);
        OpenRunEnding(StoryTalkKey.eTimeOutEnding);
    }

    /// <summary>
    /// Closes the state of the run that has just been scored: the run is over, its challenge and its event-only
    /// unlocks go, a rush dungeon is not kept, and a story life's cleared talks set the next life's extra days and
    /// successions. The record is then saved.
    /// </summary>
    public static void SettingGameover()
    {
        var save = current;
        save.bActive = false;
        save.eChallengeBatteKey = ChallengeBattleKey.eNone;
        save.nChallengeBattleDiff = -1;
        save.listUnlockRoomForEvent.Clear();
        save.listUnlockUnitForEvent.Clear();
        if (save.eBattleMode == BattleMode.eRush)
        {
            dictCurrentBattleMon.Clear();
            dictCurrentBattleArea.Clear();
        }
        if (save.eBattleMode == BattleMode.eStory)
        {
            int days = 0;
            int successions = 0;
            foreach (StoryTalkKey key in save.listTotalStoryClear.Keys)
            {
                StoryTalkData talk = BData.GetStoryTalk(key);
                days += talk.nAddDay;
                successions += talk.nAddMonsterSucc;
            }
            SetInt(ValueKey.eStoryModeAddMaxDay, days);
            SetInt(ValueKey.eStoryModeAddMonsterSucc, successions);
        }
        SaveManager.PlayerDataSave();
        GPGSMgr.single?.CloudSave();
    }

    /// <summary>
    /// A record still marked active whose demon king has no HP left: the run ended but was never settled (a save
    /// written while the game-over screen could not open). It is never continued; opening it settles it.
    /// </summary>
    public static bool IsUnsettledRunEnd(SaveData data) =>
        data.bActive && data.dataMW is not null && data.dMWHP <= 0d && data.eBattleMode != BattleMode.eStory;

    /// <summary>A record holds a run in progress: active, with a demon king whose own HP is above 0.</summary>
    public static bool CheckPlaying(SaveData data) => data.bActive && data.dataMW is not null && data.dMWHP > 0d;

    /// <summary>
    /// The runs a record has ended over every difficulty type (summed in 32 bits). A record read from elsewhere may
    /// lack its statistics altogether; it has ended none.
    /// </summary>
    public static long GetTotalGameOver(SaveData data)
    {
        int total = 0;
        foreach (LogKey key in GameOverLogs)
        {
            total = unchecked(total + (data.dictLog is not null && data.dictLog.TryGetValue(key, out int count) ? count : 0));
        }
        return total;
    }

    /// <summary>
    /// Opens the run's ending: a story life ends in the talk <paramref name="eStoryEnding"/>; any other run on the
    /// game-over screen, which opens once however many HP losses one event or one night brings, so that the run is
    /// scored once.
    /// </summary>
    public static void OpenRunEnding(StoryTalkKey eStoryEnding)
    {
        if (current.eBattleMode == BattleMode.eStory)
        {
            UIMgr.single?.StartStory(eStoryEnding, false, null);
            return;
        }
        // A run already settled, or none begun, has nothing left to end: it is scored once.
        if (PopupGameOver.single is { IsAbsent: false } || !current.bActive)
        {
            return;
        }
        // The game-over screen is opened only where its template is catalogued.
        if (!ResourceMgr.dicEtcPrefab.Contains(PopupGameOver.TemplateName))
        {
            return;
        }
        (UIMgr.AddPage(PopupGameOver.TemplateName) as PopupGameOver)?.Init(false);
    }
}
