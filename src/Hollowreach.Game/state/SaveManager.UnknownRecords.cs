using System.Globalization;
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.State;

// The records of the run that name content the dungeon and its battles look up: the rooms of the dungeon and their
// components, the monsters' skills and skins, the hero-upgrade cards, the demon king's level-up choices, the map,
// the demon king himself, what events unlocked for the run and the unlocked skins. As with the keys of the first frames, a part the tables lack is dropped or set to
// what the tables have, and said; a kind whose table holds nothing is not loaded yet and is left alone.
public sealed partial class SaveManager
{
    private static void RepairUnknownRecords(SaveData save)
    {
        RepairDemonKing(save);
        RepairMap(save);
        ReplaceUnknownRooms(save);
        DropUnknownRoomsKept(save);
        foreach (var cell in Kaldor.dictCurrentBattleArea.Values)
        {
            RepairComponent(cell, "dungeon room");
        }
        if (save.dataMW is { } demonKing)
        {
            RepairMonster(demonKing, "the demon king", DemonKingSkin(save));
        }
        short ownUnit = save.dataMW?.sID ?? -1;
        foreach (var monster in Kaldor.dictCurrentBattleMon.Values)
        {
            RepairMonster(monster, "monster", monster.sID == ownUnit ? DemonKingSkin(save) : UnitSkinKey.eNone);
        }
        DropUnknownHeroUpgrades(save);
        DropUnknown(save.listLevelUp, BData.dictLevelUp, null, "the demon king's level-up choice", "it is dropped");
        DropUnknown(save.listUnlockUnitForEvent, BData.dictUnit, (short)0, "a unit an event unlocked for the run", "it is dropped");
        DropUnknown(save.listUnlockRoomForEvent, BData.dictRoomKind, RoomKey.eNone, "a room an event unlocked for the run", "it is dropped");
        DropUnknown(save.listUnlockUnitSkin, BData.dictUnitSkin, UnitSkinKey.eNone, "an unlocked skin", "it is dropped");
    }

    // A demon king the tables lack is the one whose unit the run's demon king is, when the tables have such a one.
    private static void RepairDemonKing(SaveData save)
    {
        if (BData.dictMawang.Count == 0 || BData.dictMawang.ContainsKey(save.eMawang) || save.dataMW is not { } own)
        {
            return;
        }
        if (BData.dictMawang.Values.FirstOrDefault(mw => mw.sMonID == own.sID) is { } same)
        {
            TellRepair($"demon king {(int)save.eMawang} is not in the demon-king table; the run's demon king is unit {own.sID}, so he is {same.eID}");
            save.eMawang = same.eID;
        }
    }

    private static void RepairMap(SaveData save)
    {
        if (BData.dictMap.Count == 0 || BData.dictMap.ContainsKey(save.eMapKey) || !BData.dictMap.ContainsKey(MapKey.eNone))
        {
            return;
        }
        TellRepair($"map {(int)save.eMapKey} is not in the map table; the run goes on with no map");
        save.eMapKey = MapKey.eNone;
    }

    // A room the tables lack becomes the first fight room of the table, at no higher level than that room has: an
    // emptied place would cut the heroes' road through the dungeon, and a fight room keeps the monsters stationed
    // there in their place.
    private static void ReplaceUnknownRooms(SaveData save)
    {
        if (StandInRoom() is not { } standIn)
        {
            return;
        }
        foreach (var cell in Kaldor.dictCurrentBattleArea.Values)
        {
            if (BData.dictRoomKind.ContainsKey(cell.eRoomID))
            {
                continue;
            }
            TellRepair($"dungeon room {cell.uID} at ({cell.nGridX}, {cell.nGridY}) is room {(int)cell.eRoomID}, which the room table lacks; it becomes {standIn.eRoomKey}");
            cell.eRoomID = standIn.eRoomKey;
            cell.dataRoomComponent = new PlayerRoomComponentData();
            cell.nLevel = Math.Min(cell.nLevel, standIn.nMaxLevel);
        }
    }

    private static RoomData? StandInRoom() => BData.dictRoomKind.Values
        .Where(room => room.eRoomType == RoomType.eFight && room.eRoomKey is not (RoomKey.eDarkRoad or RoomKey.eNone))
        .OrderBy(room => room.eRoomKey)
        .FirstOrDefault();

    private static void DropUnknownRoomsKept(SaveData save)
    {
        if (BData.dictRoomKind.Count == 0)
        {
            return;
        }
        foreach (var (uID, room) in save.dictRoomInventory.ToList())
        {
            if (!BData.dictRoomKind.ContainsKey(room.eRoomID))
            {
                TellRepair($"stored room {uID} is room {(int)room.eRoomID}, which the room table lacks; it leaves the store");
                save.dictRoomInventory.Remove(uID);
            }
        }
        foreach (var room in save.dictSaveRoom.Keys.ToList())
        {
            if (!BData.dictRoomKind.ContainsKey(room.eRoomID))
            {
                TellRepair($"carried-over room {room.uID} is room {(int)room.eRoomID}, which the room table lacks; it leaves the carry-over set");
                save.dictSaveRoom.Remove(room);
            }
        }
    }

    private static void RepairComponent(PlayerAreaData cell, string what)
    {
        var component = cell.dataRoomComponent;
        if (BData.dictRoomComponent.Count == 0 || (component is not null && (component.eKey == RoomComponentKey.eNone || BData.dictRoomComponent.ContainsKey(component.eKey))))
        {
            return;
        }
        TellRepair($"the component of {what} {cell.uID} is {(component is null ? "missing" : $"component {(int)component.eKey}, which the component table lacks")}; the room goes without one");
        cell.dataRoomComponent = new PlayerRoomComponentData();
    }

    private static void RepairMonster(PlayerMonsterData monster, string what, UnitSkinKey skinInstead)
    {
        if (monster.listSkill is { } skills)
        {
            DropUnknown(skills, BData.dictSkill, SkillKey.eNone, $"a skill of {what} {monster.uID}", "it is forgotten");
        }
        if (BData.dictUnitSkin.Count > 0 && monster.eSkinKey != UnitSkinKey.eNone && !BData.dictUnitSkin.ContainsKey(monster.eSkinKey))
        {
            TellRepair($"{what} {monster.uID} wears skin {(int)monster.eSkinKey}, which the skin table lacks; it becomes {skinInstead}");
            monster.eSkinKey = skinInstead;
        }
    }

    private static UnitSkinKey DemonKingSkin(SaveData save) =>
        BData.dictMawang.TryGetValue(save.eMawang, out var mw) && BData.dictUnitSkin.ContainsKey(mw.eDefSkinKey) ? mw.eDefSkinKey : UnitSkinKey.eNone;

    private static void DropUnknownHeroUpgrades(SaveData save)
    {
        if (BData.dictHeroUpgrade.Count == 0)
        {
            return;
        }
        foreach (var (uID, card) in save.dictHeroUpgrade.ToList())
        {
            if (card is null || !BData.dictHeroUpgrade.ContainsKey(card.eKey))
            {
                TellRepair($"hero-upgrade card {uID} is card {(card is null ? "none" : ((int)card.eKey).ToString(CultureInfo.InvariantCulture))}, which the hero-upgrade table lacks; it is dropped");
                save.dictHeroUpgrade.Remove(uID);
            }
        }
    }

    // Drops from a list every key the table lacks, the list's own "none" apart.
    private static void DropUnknown<TKey, TData>(List<TKey> list, Dictionary<TKey, TData> table, TKey? none, string what, string outcome)
        where TKey : struct, IConvertible
    {
        if (table.Count == 0)
        {
            return;
        }
        for (int i = list.Count - 1; i >= 0; i--)
        {
            TKey key = list[i];
            if ((none is { } kept && EqualityComparer<TKey>.Default.Equals(key, kept)) || table.ContainsKey(key))
            {
                continue;
            }
            TellRepair($"{what} is {Convert.ToInt64(key, CultureInfo.InvariantCulture)}, which the tables lack; {outcome}");
            list.RemoveAt(i);
        }
    }
}
