using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Meta;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// What the day brings each time the tree is shown: the rush mode's limit, rebirth advice, challenge clears and the
// earthquake, and the relics that change with time. A check that ends the run ends the showing too: nothing is
// removed, saved or changed on a run that is over, and no second end can start.
public sealed partial class ActionTreeCanvas
{
    /// <summary>The content version from which rebirth advice is given.</summary>
    public const int RebirthAdviceVersion = 303;

    /// <summary>The last rush day on which a run may still fight its fifth boss battle, and that count.</summary>
    public const int RushLastDay = 999, RushBossBattles = 5;

    private static void ApplyDayChecks(bool bChkChallenge)
    {
        var save = Kaldor.current;
        var page = pageDefence.obj;
        bool rush = save.eBattleMode == BattleMode.eRush;
        if (rush && !((save.nDay <= RushLastDay && Kaldor.nBossBattle < RushBossBattles) || Kaldor.bIsInfinityDay))
        {
            page?.GameOver();
            return;
        }
        if (Kaldor.IsApplyContent(RebirthAdviceVersion, -1) && !rush && save.eBattleMode != BattleMode.eStory)
        {
            int i = Array.IndexOf(Kaldor.aryREBIRTH_ADVICE, Kaldor.nRefDay);
            if (i >= 0)
            {
                (UIMgr.AddTopPage(PopupRebirthAdvice.TemplateName, true) as PopupRebirthAdvice)?.Init(i);
            }
        }
        if (bChkChallenge && (save.listChallengKey.Count > 0 || save.eBattleMode == BattleMode.eChallenge))
        {
            if (Kaldor.nRefDay >= Kaldor.GetChallengeBattleClear(save.nChallengeBattleDiff) && !Kaldor.GetBool(ValueKey.eShowChallengePopup))
            {
                Kaldor.ChallengeBattleClear();
            }
            if (Kaldor.isPlayingChallenge(ChallengeBattleKey.eEarthquake, -1, -1)
                && Kaldor.GetLog(LogKey.eChallengeEarthquakeRemoveRoom) < Kaldor.nBossBattle
                && !Earthquake(page))
            {
                return;
            }
        }
        ChangeRelicWithTime(RelicKey.eDragonEgg, ValueKey.eGetDragonEggDay, Kaldor.RELIC_DRAGONEGG_CHANGE_DAY, RelicKey.eElderDragon);
        ChangeRelicWithTime(RelicKey.eLockAngerStatue, ValueKey.eGetLockAngerStatueDays, Kaldor.RELIC_GETLOCKANGERSTATUEDAYS_MAX, RelicKey.eLiberatedAngerStatue);
        if (page is not null)
        {
            page.bInitCurrentScore = false;
        }
    }

    // One built room falls to the earthquake; with none but the dark road and shrines the run ends (false).
    private static bool Earthquake(pageDefence? page)
    {
        var rooms = Kaldor.GetPlayerBluePrintList(true)
            .Where(area => area.eRoomID is not (RoomKey.eNone or RoomKey.eDarkRoad) && BData.GetRoom(area.eRoomID).eRoomType != RoomType.eShrine)
            .ToList();
        if (rooms.Count == 0)
        {
            page?.GameOver();
            return false;
        }
        var room = rooms[Kaldor.GetRandom(0, rooms.Count)];
        string name = BData.GetRoom(room.eRoomID).strName;
        if (Kaldor.isPlayingChallenge(ChallengeBattleKey.eEarthquake, Kaldor.CHALLENGEBATTLE_RENEWAL_VERSION, -1))
        {
            Kaldor.RemovePlayerArea(room.uID, true, 0.5f);
        }
        else
        {
            room.nLevel = 0;
            room.uNewExp = 0;
            room.bRoomUpgrade = false;
            room.nUpgrade = 0;
            room.dataRoomComponent = new PlayerRoomComponentData();
        }
        Kaldor.AddLog(LogKey.eChallengeEarthquakeRemoveRoom, 1);
        UIMgr.SetMsg(Kaldor.FillTemplate(BData.GetStrings("UI0355"), ("[V1]", name)));
        if (page is not null)
        {
            SaveManager.PlayerDataSave();
            page.RefreshDungeon(true);
        }
        return true;
    }

    private static void ChangeRelicWithTime(RelicKey held, ValueKey gainedDay, int days, RelicKey becomes)
    {
        if (Kaldor.CheckRelic(held) && Kaldor.nRefDay - Kaldor.GetInt(gainedDay) >= days)
        {
            Kaldor.OnChangeRelic(held, becomes);
        }
    }
}
