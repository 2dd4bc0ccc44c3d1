using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

// Placing the page's selected monster in the cell's room, and the feedback after the frame that placed it.
public partial class Area
{
    public const string MsgNotFightRoom = "UI0084";
    public const string MsgRoomFull = "UI0044";

    /// <summary>The effect a room shows when a monster is placed in it.</summary>
    public const string SpawnEffect = "Spawn";

    /// <summary>Places the selected unplaced monster in the room; a trap or function room or a full room says why not.</summary>
    public void MonsterBatch(bool bRefreshList)
    {
        if (scRoom is not { } room || pageDefence.obj is not { } page)
        {
            return;
        }
        if (room.eType != RoomType.eFight)
        {
            UIMgr.SetMsg(BData.GetStrings(MsgNotFightRoom));
            return;
        }
        if (!room.isPossibleBatch)
        {
            UIMgr.SetMsg(BData.GetStrings(MsgRoomFull));
            return;
        }
        List<PlayerMonsterData> waiting = page.listNonLocPlayerMon;
        int pick = page.nSelectBatchMonsterPos;
        if (waiting.Count == 0 || pick < 0 || pick >= waiting.Count)
        {
            return;
        }
        PlayerMonsterData monster = waiting[pick];
        monster.uBattleAreaUID = uAreaUID;
        waiting.RemoveAt(pick);
        if (page.nSelectBatchMonsterPos >= waiting.Count)
        {
            page.nSelectBatchMonsterPos = waiting.Count - 1;
        }
        if (bRefreshList)
        {
            page.RefreshBatchMonster();
            page.RefreshBatchMonsterListSort(false);
        }
        bMonsterBatch = true;
        if (Kaldor.GetLong(ValueKey.eFirstBatchMonID_1) <= 0)
        {
            Kaldor.SetQuestFail(QuestType.eSurvivalNoMonster);
        }
    }

    /// <summary>The page's own placement round places its selected monster here.</summary>
    public void OnAutoMonsterBatch() => MonsterBatch(false);

    protected override void LateUpdate()
    {
        if (!bMonsterBatch)
        {
            return;
        }
        UIMgr.PlaySoundOneShot("se_101_onbattle", 0.15f);
        if (pageDefence.obj is { isFocusedMain: true })
        {
            // The cell's own room object stands on the cell's centre.
            ParticleMgr.Play(SpawnEffect, vCenter3);
        }
        bMonsterBatch = false;
    }
}
