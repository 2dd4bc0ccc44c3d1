using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// Special monsters and rooms: those made from a recipe. A run may be allowed to find them outside the recipes,
// and one already owned is not offered again.
public static partial class Kaldor
{
    /// <summary>Special monsters and rooms may be obtained in this run: never in a rush run, else as the account allows.</summary>
    public static bool isGetAbleSpecialMonsterRoom =>
        current.eBattleMode != BattleMode.eRush && GetBool(ValueKey.eApplySpecialMosnterRoomGetAbleInGame);

    /// <summary>The unit has a recipe and a monster of it is among the player's monsters, those torturing included.</summary>
    public static bool CheckSpecialModiMonster(short sID)
    {
        if (BData.GetUnit(sID).listRecipe.Count == 0)
        {
            return false;
        }
        foreach (PlayerMonsterData monster in dictCurrentBattleMon.Values)
        {
            if (monster.sID == sID)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The room kind has a recipe and a room of it stands in the player's dungeon, entrances aside.</summary>
    public static bool CheckSpecialModiRoom(RoomKey eID)
    {
        if (BData.GetRoom(eID).listRecipe.Count == 0)
        {
            return false;
        }
        foreach (PlayerAreaData area in GetPlayerBluePrintList(true))
        {
            if (area.eRoomID == eID)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The special room may be made now: outside the runs that may find special rooms, and always for an altar or a
    /// prison, only when the account has unlocked it; and the player owns, in the dungeon or the room inventory,
    /// as many rooms of each material kind as the recipe asks.
    /// </summary>
    public static bool CheckPossibleSpecialRoomMake(RoomData data)
    {
        if ((!isGetAbleSpecialMonsterRoom || data.bAlter || data.bPrison) && !BData.listUnlockModiRoom.Contains(data))
        {
            return false;
        }
        foreach ((RoomKey kind, int count) in data.dictRecipe)
        {
            if (dictHaveRoomWithInventory.GetValueOrDefault(kind) < count)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The special monster may be made now: it is unlocked, or the run may find special monsters and it is
    /// inheritable; and each ingredient is owned, not torturing, as often as the recipe asks.
    /// </summary>
    public static bool CheckPossibleSpecialMonsterMake(UnitData data)
    {
        if (!(isGetAbleSpecialMonsterRoom && data.bInherit) && !BData.listUnlockModiMonster.Contains(data))
        {
            return false;
        }
        foreach ((short id, int count) in data.dictRecipe)
        {
            // An ingredient the roster lacks fails even where the recipe would ask for none of it.
            if (!dictHaveUnitNoTorturing.TryGetValue(id, out int owned) || owned < count)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// How many special monsters (<see cref="ActionStoreKey.eMonModi"/>) or special rooms
    /// (<see cref="ActionStoreKey.eRoomModi"/>) the player could make now; 0 for any other key.
    /// </summary>
    public static int GetModiPossibleCount(ActionStoreKey eKey) => eKey switch
    {
        ActionStoreKey.eMonModi => PossibleSpecialMonsters(),
        ActionStoreKey.eRoomModi => PossibleSpecialRooms(),
        _ => 0,
    };

    // Owned monsters are counted without those torturing; a special monster already owned is not made twice.
    private static int PossibleSpecialMonsters()
    {
        Dictionary<short, int> owned = GetPlayerMonsterCountBySID();
        int possible = 0;
        foreach (UnitData unit in ModiCandidates(BData.listUnlockModiMonster, BData.listLockModiMonster))
        {
            if ((unit.bInherit || BData.listUnlockModiMonster.Contains(unit))
                && !CheckSpecialModiMonster(unit.sID)
                && unit.listRecipe.TrueForAll(id => owned.GetValueOrDefault(id) >= unit.dictRecipe[id]))
            {
                possible++;
            }
        }
        return possible;
    }

    // Altars and prisons count only once unlocked, and a unique room only while none of it stands.
    private static int PossibleSpecialRooms()
    {
        Dictionary<RoomKey, int> owned = GetCountByRoomKey();
        int possible = 0;
        foreach (RoomData room in ModiCandidates(BData.listUnlockModiRoom, BData.listLockModiRoom))
        {
            if ((room.bAlter || room.bPrison) && !BData.listUnlockModiRoom.Contains(room))
            {
                continue;
            }
            if (room.bUnique && CheckSpecialModiRoom(room.eRoomKey))
            {
                continue;
            }
            if (room.listRecipe.TrueForAll(kind => owned.GetValueOrDefault(kind) >= room.dictRecipe[kind]))
            {
                possible++;
            }
        }
        return possible;
    }

    // The unlocked kinds, then the locked ones too while the run may find special kinds.
    private static List<T> ModiCandidates<T>(List<T> unlocked, List<T> locked) =>
        isGetAbleSpecialMonsterRoom ? [.. unlocked, .. locked] : [.. unlocked];

    // Takes the price of a special making, as it stands before this purchase raises it; equal gold is enough.
    // False, with nothing taken, when the gold falls short.
    private static bool PayForSpecialMaking(ActionStoreKey eKey, ValueKey eCounter)
    {
        long price = GetStorePrice(eKey);
        if (nGold < price)
        {
            return false;
        }
        nGold -= price;
        AddInt(eCounter, 1);
        return true;
    }
}
