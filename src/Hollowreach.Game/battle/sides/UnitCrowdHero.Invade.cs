using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// While the player invades, this side is a hero base camp that defends: its boss stands in the boss cell, its
// heroes in the camp's fight rooms. Which rooms stay empty is drawn from the day, so a reload gives the same camp.
public sealed partial class UnitCrowdHero
{
    /// <summary>Takes the other side's cells as copies, so that emptying their placed lists leaves the other side's own.</summary>
    public override void ReciveAreaData(UnitCrowd crowd)
    {
        base.ReciveAreaData(crowd);
        if (dictHaveArea is not { } cells)
        {
            return;
        }
        foreach (long id in cells.Keys.ToArray())
        {
            PlayerAreaData own = cells[id].copy;
            own.listBatchMonster = [];
            cells[id] = own;
        }
    }

    /// <summary>The rooms of the usable cells forget their defenders and placed records.</summary>
    public override void DoInitBatchUnitAndArea(List<PlayerMonsterData> listUnit, List<PlayerAreaData> listArea)
    {
        if (pageDefence.obj is not { } page)
        {
            return;
        }
        foreach (PlayerAreaData area in listArea)
        {
            if (area.isUsable && area.eRoomID != RoomKey.eNone && page.dictRoom.TryGetValue(area.uID, out Room? room))
            {
                room.listBeDefenceUnit.Clear();
                room.listBatchMonsterData.Clear();
            }
        }
    }

    /// <summary>
    /// The camp boss (the first elite when none is named) takes the field in the boss room as an elite; it gets no
    /// hero-upgrade cards.
    /// </summary>
    public override void DoBatchBossUnit(List<PlayerMonsterData> listUnit, List<PlayerAreaData> listArea)
    {
        if (uBossUnitID <= 0 && listUnit.Find(r => r.bUpgrade) is { } elite)
        {
            uBossUnitID = elite.uID;
        }
        PlayerMonsterData? boss = uBossUnitID > 0 ? listUnit.Find(r => r.uID == uBossUnitID) : null;
        if (boss is null)
        {
            // A side with no elite has no boss to stand in the boss room; one named but missing is bad data.
            if (uBossUnitID > 0)
            {
                Runtime.Current.Log?.Error($"the camp's boss {uBossUnitID} is not in its army; the camp defends without a boss");
            }
        }
        else if (pageDefence.obj is { MWRoom: { } room } page)
        {
            unitBossRef = room.CreateMonster(boss, true);
            if (unitBossRef is { } unit)
            {
                unit.RefreshStat();
                unit.bUpgrade = true;
                page.RefreshMWBuff();
            }
        }
        base.DoBatchBossUnit(listUnit, listArea);
    }

    /// <summary>
    /// The heroes other than the boss take their fight rooms in list order. Until day 40 a room for two or more may
    /// be left empty of a hero, by a chance that falls by a hundredth a day.
    /// </summary>
    public override void DoBatchNormalUnits(List<PlayerMonsterData> listUnit, List<PlayerAreaData> listArea)
    {
        int day = Kaldor.nRefDay;
        Kaldor.SetRandomSeed(RandomKey.eNone, day);
        double skip = DailyEmptyChance(day);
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
                UnitBatch(record.uID, -1, false);
                continue;
            }
            if (page is null || !page.dictArea.TryGetValue(cellID, out Area? cell) || cell.scRoom is not { eType: RoomType.eFight } room)
            {
                continue;
            }
            if (skip > 0 && room.nMaxBatchMonster >= 2 && Kaldor.GetRandom(0f, 1f) < skip)
            {
                continue;
            }
            DoBatchUnitCreate(room, record, false);
            RecordBatch(record.uID, cellID);
        }
    }

    /// <summary>A camp hero takes the field with the run's hero-upgrade cards.</summary>
    public override Unit? DoBatchUnitCreate(Room room, PlayerMonsterData unitData, bool isBoss)
    {
        Unit? unit = base.DoBatchUnitCreate(room, unitData, isBoss);
        if (unit is not null)
        {
            pageDefence.obj?.SetHeroUpgradeCard(unit);
        }
        return unit;
    }
}
