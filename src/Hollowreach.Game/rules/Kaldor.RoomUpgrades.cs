using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// Room upgrades: the first one any room may take, then as many further ones as its type allows.
public static partial class Kaldor
{
    /// <summary>Upgrades the room once more when it may; the page redraws unless the type allows no further upgrade.</summary>
    public static void UpgradePlayerAreaRoom(PlayerAreaData data)
    {
        if (!data.bRoomUpgrade)
        {
            data.bRoomUpgrade = true;
        }
        else
        {
            int max = GetRoomUpgradeMaxCount(BData.GetRoom(data.eRoomID).eRoomType);
            if (max == 0)
            {
                return;
            }
            if (data.nUpgrade < max)
            {
                data.nUpgrade++;
            }
        }
        if (pageDefence.obj is { } page)
        {
            page.bRefreshTopbar = true;
            page.isRefreshHaveRoom = true;
        }
    }

    /// <summary>How many upgrades after the first a room of the type may take.</summary>
    public static int GetRoomUpgradeMaxCount(RoomType eType) => eType switch
    {
        RoomType.eFight => nFightRoomUpgradableCount,
        RoomType.eTrap => nRoomUpgradableCount,
        RoomType.eFunction => nFunctionRoomUpgradableCount,
        _ => 0,
    };

    /// <summary>A new list of the ids of the built rooms, shrines aside, that can still be upgraded, in dungeon order.</summary>
    public static List<long> GetUnupgradePlayerAreas()
    {
        var list = new List<long>();
        foreach (PlayerAreaData area in GetPlayerBluePrintList(true))
        {
            if (area.eRoomID is RoomKey.eNone or RoomKey.eDarkRoad)
            {
                continue;
            }
            if (BData.GetRoom(area.eRoomID).eRoomType != RoomType.eShrine && area.isUpgradable)
            {
                list.Add(area.uID);
            }
        }
        return list;
    }
}
