using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// What the dungeon's relics do as they are gained: a room component to place, room upgrades, shrines torn down and
// experience for the rooms. The dungeon's rooms are its areas without the entrances.
public static partial class Kaldor
{
    // The day's weight of the experience relics: the day, or half a day on the first.
    private static float RelicDayFactor => nDay == 0 ? 0.5f : nDay;

    // With no component unlocked for the difficulty nothing waits to be placed.
    private static void GainSpanner()
    {
        PlayerRoomComponentData component = CreateNewPlayerRoomComponent(RoomComponentKey.eNone, -1f);
        if (component.eKey != RoomComponentKey.eNone)
        {
            listRoomComponentSetData.Add(component);
        }
    }

    // The rooms upgraded are shown in the order they were upgraded, a room twice when it was upgraded twice.
    private static void UpgradeRandomRooms(RelicKey eKey)
    {
        var upgraded = new List<PlayerAreaData>();
        for (int pass = 0; pass < GetRelicValue01ToInt(eKey); pass++)
        {
            List<long> upgradable = GetUnupgradePlayerAreas();
            if (upgradable.Count == 0)
            {
                break;
            }
            long uID = upgradable[GetRandom(0, upgradable.Count)];
            PlayerAreaData area = GetPlayerBluePrintList(true).Find(a => a.uID == uID)!;
            UpgradePlayerAreaRoom(area);
            upgraded.Add(area);
        }
        if (upgraded.Count > 0 && pageDefence.obj is { } page)
        {
            page.RefreshDungeon(false);
            page.ShowUpgradeRoom(upgraded);
        }
    }

    private static void RemoveAllShrines()
    {
        foreach (PlayerAreaData area in ShrineAreas())
        {
            RemovePlayerArea(area.uID, true, 0f);
        }
        pageDefence.obj?.RefreshDungeon(true);
    }

    private static void RemoveRandomShrines(RelicKey eKey)
    {
        List<PlayerAreaData> shrines = ShrineAreas();
        for (int pass = 0; pass < GetRelicValue01ToInt(eKey) && shrines.Count > 0; pass++)
        {
            int index = GetRandom(0, shrines.Count);
            RemovePlayerArea(shrines[index].uID, true, 0f);
            shrines.RemoveAt(index);
        }
        pageDefence.obj?.RefreshDungeon(true);
    }

    // A new list, so that emptying an area does not disturb the walk over it.
    private static List<PlayerAreaData> ShrineAreas() =>
        GetPlayerBluePrintList(true).FindAll(a => a.eRoomID != RoomKey.eNone && BData.GetRoom(a.eRoomID).eRoomType == RoomType.eShrine);

    // The demon king's room and the shrines take no experience; no room levels without its own need.
    private static void GiveRoomsDayExp()
    {
        long exp = (long)(RelicDayFactor * 10f);
        foreach (PlayerAreaData area in GetPlayerBluePrintList(true))
        {
            if (area.eRoomID is RoomKey.eNone or RoomKey.eDarkRoad || BData.GetRoom(area.eRoomID).eRoomType == RoomType.eShrine)
            {
                continue;
            }
            AddExpPlayerRoom(area, exp);
            AutoLevelUpRoom(area);
        }
    }
}
