using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The story store of the day and the hero camps open to invasion. Both are rebuilt at every day change from the
// generator reseeded for the day, so a save or a load that writes the same day again offers the same goods.
public static partial class Kaldor
{
    // Each upgrade line the store offers after its rooms: the next step of the line given what is built.
    private static readonly RoomKey[] aryAltarLine = [RoomKey.eAltar, RoomKey.eAltarUpg1, RoomKey.eAltarUpg2, RoomKey.eAltarUpg3];
    private static readonly RoomKey[] aryPrisonLine = [RoomKey.ePrison, RoomKey.ePrisonUpg1, RoomKey.ePrisonUpg2, RoomKey.ePrisonUpg3];

    /// <summary>The unit that never appears in the story store.</summary>
    private const short StoryStoreExcludedUnit = 21;

    private static void RefreshStoryStore()
    {
        RefreshStoryStoreMonsters();
        var candidates = new List<RoomKey>();
        long spent = GetLong(ValueKey.eBuyRoomForStoryMode);
        foreach (RoomData room in BData.dictRoomKind.Values)
        {
            if (room.eRoomKey is RoomKey.eNone or RoomKey.eDarkRoad || room.eRoomType == RoomType.eShrine
                || room.bAlter || room.bPrison || room.bEvent)
            {
                continue;
            }
            bool unlocked = BData.listUnlockRoom.Contains(room) || BData.listUnlockModiRoom.Contains(room);
            int built = dictHaveRoom.GetValueOrDefault(room.eRoomKey);
            if (unlocked && spent >= room.nMinSpendGoldStore && (built < room.nMaxBuyCount || room.nMaxBuyCount == -1))
            {
                candidates.Add(room.eRoomKey);
            }
        }
        candidates.AddRange(NextStepsOfLine(aryAltarLine));
        candidates.AddRange(NextStepsOfLine(aryPrisonLine));
        listData_StoryStore_Room = [];
        foreach (RoomKey kind in candidates)
        {
            RoomData room = BData.GetRoom(kind);
            long exp = 0;
            for (int k = 0; k < room.nBaseLevel; k++)
            {
                exp += CalcNeedExpRoom(kind, k);
            }
            listData_StoryStore_Room.Add(GetNewPlayerRoom(kind, exp, -1, 1f));
        }
    }

    // At most two copies of each monster, fewer where the player owns nearly as many as may be bought.
    private static void RefreshStoryStoreMonsters()
    {
        listData_StoryStore_Unit = [];
        int bought = GetInt(ValueKey.eBuyUnitForStoryMode);
        foreach (UnitData unit in BData.dictUnit.Values)
        {
            if (!unit.isMonster
                || !(BData.listUnlockMonster.Contains(unit) || BData.listUnlockModiMonster.Contains(unit))
                || unit.nMinBuyEnterStore > bought
                || unit.eUnitType is UnitType.eHeroFallen or UnitType.eMawang
                || unit.bEvent || unit.isStoryUnit || unit.sID == StoryStoreExcludedUnit)
            {
                continue;
            }
            int owned = dictHaveUnit.GetValueOrDefault(unit.sID);
            for (int copies = 0; copies < 2 && (owned < unit.nMaxBuyCount || unit.nMaxBuyCount == -1); copies++, owned++)
            {
                int level = GetRandom(unit.nBaseLevelMin - 1, unit.nBaseLevelMax);
                long exp = -1;
                if (level >= 1)
                {
                    exp = 0;
                    for (int k = 0; k < level; k++)
                    {
                        exp += CalcNeedExpMonster(k, unit.byGrade);
                    }
                }
                listData_StoryStore_Unit.Add(
                    GetNewPlayerMonsterData(unit.sID, 0, -1, unit.listStartSkill, exp, false, -1, 0, 1f, true));
            }
        }
    }

    // Nothing built: the first step. One of a step built: that step again and the next. More than one of the first
    // step: the line goes on from the first later step of which exactly one is built.
    private static IEnumerable<RoomKey> NextStepsOfLine(RoomKey[] line)
    {
        int first = dictHaveRoom.GetValueOrDefault(line[0]);
        if (first == 0)
        {
            return [line[0]];
        }
        for (int i = 0; i < line.Length - 1; i++)
        {
            if (dictHaveRoom.GetValueOrDefault(line[i]) == 1)
            {
                return [line[i], line[i + 1]];
            }
        }
        return [];
    }

    private static void RefreshStoryBaseCamps(int nToday)
    {
        listData_StoryInavde_BaseCamp.Clear();
        bool newCamp = false;
        foreach (BasecampData camp in BData.dictBasecamp.Values)
        {
            if (!CheckBaseCampOpen(camp))
            {
                continue;
            }
            listData_StoryInavde_BaseCamp.Add(camp);
            if (!current.dictInvadeCamp.TryGetValue(camp.eID, out PlayerInvadeCamp? record) || record.nGetDay == nToday)
            {
                newCamp = true;
            }
        }
        SetBool(ValueKey.eAddNewHeroCamp, newCamp);
    }
}
