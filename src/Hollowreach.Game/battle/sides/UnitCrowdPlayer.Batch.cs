using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// The player's dungeon taking the field: the demon king in his room, the monsters in their fight rooms, and the
// dungeon's own quests and log.
public sealed partial class UnitCrowdPlayer
{
    /// <summary>The difficulty levels that open the default map's top and bottom entrances.</summary>
    public static readonly int[] TopBotLevels = [18, 25, 32, 45];

    public override void ChkEnterTopBot(ref bool bTop, ref bool bBot)
    {
        if (eMapKey == MapKey.eNone && TopBotLevels.Any(Kaldor.CheckDifficult))
        {
            bTop = true;
            bBot = true;
        }
    }

    public override void SetupRoom()
    {
        base.SetupRoom();
        if (pageDefence.obj is { } page)
        {
            page.isRefreshHaveRoom = true;
        }
    }

    /// <summary>The log keeps the most trap rooms laid out at once; any trap fails the no-trap quest.</summary>
    public override void CheckQuestForPlayer(int nTrapCnt)
    {
        if (Kaldor.GetLog(LogKey.eBuildTrapCnt) < nTrapCnt)
        {
            Kaldor.SetLog(LogKey.eBuildTrapCnt, nTrapCnt);
        }
        if (nTrapCnt > 0)
        {
            Kaldor.SetQuestFail(QuestType.eSurvivalNoTrap);
            Kaldor.CompleteQuest(QuestType.eBuildTrap);
        }
    }

    public override void SetupBatchUnit()
    {
        base.SetupBatchUnit();
        Kaldor.RefreshHaveUnit();
    }

    /// <summary>The demon king is made anew in his room, the one before hidden; his id 0 is recorded there.</summary>
    public override void DoBatchBossUnit(List<PlayerMonsterData> listUnit, List<PlayerAreaData> listArea)
    {
        pageDefence? page = pageDefence.obj;
        if (unitBossRef is { } old)
        {
            if (old.IsAlive)
            {
                old.Node.SetActive(false);
            }
            page?.MWRoom?.listBeDefenceUnit.Clear();
        }
        if (page?.MWRoom is { } room && Kaldor.current.dataMW is { } king)
        {
            unitBossRef = room.CreateMonster(king, false);
            if (unitBossRef is { } unit)
            {
                unit.RefreshStat();
                page.RefreshMWBuff();
            }
        }
        base.DoBatchBossUnit(listUnit, listArea);
    }

    public override void DoBatchNormalUnits(List<PlayerMonsterData> listUnit, List<PlayerAreaData> listArea)
    {
        Kaldor.nBatchFallenHeroCount = 0;
        pageDefence? page = pageDefence.obj;
        foreach (PlayerMonsterData record in listUnit)
        {
            long cellID = record.uBattleAreaUID;
            if (record.uID == uBossUnitID || cellID == 0)
            {
                continue;
            }
            if (!dictDirect.ContainsKey(cellID))
            {
                // The cell is closed in this battle or gone: the monster waits to be placed again.
                record.uBattleAreaUID = 0;
                continue;
            }
            if (BData.GetUnit(record.sID).eUnitType == UnitType.eHeroFallen)
            {
                Kaldor.nBatchFallenHeroCount++;
            }
            if (page is null || !page.dictArea.TryGetValue(cellID, out Area? cell))
            {
                // The cell was not laid out on this page; the monster keeps its place for the next set-up.
                Runtime.Current.Log?.Error($"monster {record.uID} placed in cell {cellID}, which is not on the field");
                continue;
            }
            if (cell.scRoom is not { eType: RoomType.eFight } room)
            {
                continue;
            }
            DoBatchUnitCreate(room, record, false);
            RecordBatch(record.uID, cellID);
        }
    }

    /// <summary>The day after a battle: no attacker has the killing blow on the enemy boss yet.</summary>
    public void OnEndBattle() => Kaldor.unitCrowdPlayer.uBestAttackerUnitID = -1;
}
