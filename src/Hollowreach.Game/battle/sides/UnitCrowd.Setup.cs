/*
 * Turns a side's cell records into cell objects on the defence page, then sets up their rooms and
 * hands over to the placing of units. SetupArea clears the page's cell tables, lays the cells out
 * from the open sides held in dictDirect, publishes neighbours and dungeon size, and ends in
 * SetupRoom. SetupRoom works on the cells already in page.dictArea and refills the room tables, so
 * it can also run again without a new layout. Both first rebuild the grid tables when IsInitArea
 * is false, and both stop early when there is no defence page.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.World;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// Laying this side's dungeon out on the defence page: one cell object per cell record, then the rooms.
public abstract partial class UnitCrowd
{
    /// <summary>The object template every cell object is made from.</summary>
    public const string AreaTemplateName = "Area";

    public void SetupArea()
    {
        Kaldor.LastSetupCrowd = this;
        if (!IsInitArea)
        {
            BuildAreaSelf();
        }
        if (pageDefence.obj is not { } page)
        {
            return;
        }
        // Has to come before the loop: the tables are filled with Add, which throws on an id or
        // grid position left from an earlier layout.
        InitPageDefenceOnSetupArea();
        bool bTop = false, bBot = false;
        ChkEnterTopBot(ref bTop, ref bBot);
        MapKey map = eMapKey;
        Node group = page.AreaGroup;
        foreach (PlayerAreaData data in Snapshot(dictHaveArea))
        {
            // CalcAreaDirection skips the same entrances, so they have no entry in dictDirect;
            // without this test each would be logged below as an error.
            if (IsClosedEntrance(data, map, bTop, bBot))
            {
                continue;
            }
            if (!dictDirect.TryGetValue(data.uID, out bool[]? sides))
            {
                // The tables are rebuilt after every change, so this is a record added behind the side's back:
                // the other cells are still laid out.
                Runtime.Current.Log?.Error("No Direction in " + data.uID);
                continue;
            }
            Node node = group.Runtime.Templates.Instantiate(AreaTemplateName, group);
            Transform.Of(node).LocalPosition = new Vector3(data.fAreaPositionX, data.fAreaPositionY, 0f);
            Area cell = node.GetComponent<Area>()!;
            var grid = new Vector2(data.nGridX, data.nGridY);
            cell.InitArea(data, sides, grid);
            page.dictArea.Add(data.uID, cell);
            page.dictAreaByGrid.Add(grid, cell);
        }
        // The outer table is copied but the neighbour lists are shared. CalcAdjacentArea clears
        // its table and makes new lists, so a later rebuild leaves this copy as it was until the
        // next SetupArea.
        Kaldor.dictAdjacentArea = new Dictionary<long, List<long>>(dictAdjacentArea);
        // Bounds start at 0 and leave out the dark road: rows -2 to 2 give 5 here, and a highest
        // column of 6 gives 7 below.
        page.nDungeonHorizonCount = nGridYMax - nGridYMin + 1;
        page.nDungeonVerticalCount = nGridXMax + 1;
        if (page.dictArea.TryGetValue(uBossAreaID, out Area? boss))
        {
            boss.CalcAreaOrder(2, true);
        }
        SetupRoom();
    }

    public void InitPageDefenceOnSetupArea()
    {
        if (pageDefence.obj is not { } page)
        {
            return;
        }
        foreach (Area cell in page.dictArea.Values)
        {
            if (cell.IsAlive)
            {
                cell.Node.Destroy();
            }
        }
        page.dictArea.Clear();
        page.dictAreaByInout.Clear();
        page.dictAreaByCenter.Clear();
        page.listStartArea.Clear();
        page.listStartAreaPosition.Clear();
        page.dictAreaByGrid.Clear();
    }

    /// <summary>
    /// The list is a copy, so the dictionary may change during a walk, but the records in it are
    /// the side's own; a null map gives an empty list.
    /// </summary>
    private static List<T> Snapshot<T>(Dictionary<long, T>? map) => map is null ? [] : [.. map.Values];

    /// <summary>Sets every room on the laid-out cells up, works out the altar's reach, the bonuses, then places the units.</summary>
    public virtual void SetupRoom()
    {
        if (!IsInitArea)
        {
            BuildAreaSelf();
        }
        if (pageDefence.obj is not { } page)
        {
            return;
        }
        InitPageDefenceOnSetupRoom();
        page.bHaveWorldSeedling = false;
        Area? altar = null;
        int nTrapCnt = 0;
        foreach (PlayerAreaData data in Snapshot(dictHaveArea))
        {
            // Closed entrances and cells without open sides got no object in SetupArea.
            if (!page.dictArea.TryGetValue(data.uID, out Area? cell))
            {
                continue;
            }
            cell.scRoom = null;
            cell.scTempRoom?.SetShown(false);
            cell.RefreshBuilChk(false);
            if (data.eRoomID == RoomKey.eNone)
            {
                cell.ShowFrame();
                continue;
            }
            RoomData def = BData.GetRoom(data.eRoomID);
            // The seal overrides the record for shrines only: a shrine stored as usable becomes
            // unusable under it, while a usable trap stays usable.
            bool usable = data.isUsable && (def.eRoomType != RoomType.eShrine || !Kaldor.CheckPlayerWorld(WorldKey.eAllShrineSeal));
            if (cell.scTempRoom is not { } room)
            {
                continue;
            }
            room.InitRoom(cell, def.eRoomKey, usable, data.bRoomUpgrade);
            page.dictRoom[data.uID] = room;
            if (room.isActiveType)
            {
                page.listActiveRoom.Add(room);
                room.goBattery?.SetActive(Kaldor.eDungeonUIType == UIActionType.eBattle);
            }
            if (def.eRoomKey == RoomKey.eDarkRoad)
            {
                page.MWRoom = room;
            }
            if (def.eRoomType == RoomType.eTrap)
            {
                page.listTrap.Add(room);
                nTrapCnt++;
            }
            if (def.bAlter)
            {
                altar = cell;
            }
            if (def.eRoomKey == RoomKey.eWorldSeedling)
            {
                page.bHaveWorldSeedling = true;
            }
        }
        // Waits for the end of the loop because the reach is taken from page.dictRoom, which must
        // be complete; with several altars, the last one walked counts.
        if (altar is not null)
        {
            SetAltarReach(page, altar.uAreaUID);
        }
        page.isRefreshHaveRoom = true;
        page.listPortal.Clear();
        foreach (Room room in page.dictRoom.Values.ToArray())
        {
            room.CalcAdjacentRoomCount();
        }
        Kaldor.RefreshGlobalBonus();
        Kaldor.RefreshBattleArea();
        // Needs the finished room table: placement looks rooms up in page.dictRoom, and guard
        // rooms then buff the defenders around them.
        SetupBatchUnit();
        CheckQuestForPlayer(nTrapCnt);
    }

    /// <summary>The altar's reach in columns and rows; the holy-grail relics widen it.</summary>
    public static int AltarRange => 1
        + Kaldor.GetRelicValue01ToInt(RelicKey.eAltarRangeInc)
        + Kaldor.GetRelicValue01ToInt(RelicKey.eBrokenHolyGrail)
        + Kaldor.GetRelicValue01ToInt(RelicKey.eRestoreHolyGrail)
        + Kaldor.GetRelicValue01ToInt(RelicKey.eBlackHolyGrail);

    // The grid positions come from this side's own cells, so a camp's altar reaches the camp's rooms.
    private void SetAltarReach(pageDefence page, long altarID)
    {
        Kaldor.listAdjacentAlter.Add(altarID);
        if (dictHaveArea is not { } cells || !cells.TryGetValue(altarID, out PlayerAreaData? centre))
        {
            return;
        }
        int range = AltarRange;
        foreach (long id in page.dictRoom.Keys.ToArray())
        {
            // The reach is a square, diagonals included: with range 1 an altar at (3, 0) reaches
            // (4, 1) but not (5, 0).
            if (id != altarID && cells.TryGetValue(id, out PlayerAreaData? other)
                && Math.Abs(other.nGridX - centre.nGridX) <= range && Math.Abs(other.nGridY - centre.nGridY) <= range)
            {
                Kaldor.listAdjacentAlter.Add(id);
            }
        }
    }

    public void InitPageDefenceOnSetupRoom()
    {
        if (pageDefence.obj is { } page)
        {
            page.dictRoom.Clear();
            page.listTrap.Clear();
            page.listActiveRoom.Clear();
        }
        // Cleared even without a page; SetAltarReach only adds, so old ids would otherwise stay in
        // reach.
        Kaldor.listAdjacentAlter.Clear();
    }

    /// <summary>The quests that look at the laid-out dungeon; the base checks none.</summary>
    public virtual void CheckQuestForPlayer(int nTrapCnt)
    {
    }
}
