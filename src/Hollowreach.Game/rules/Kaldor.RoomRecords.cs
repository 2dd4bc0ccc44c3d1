using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// Room records: making one, placing it into an area and emptying an area. The two sides of a monster's placement
// (its area id and the area's list) are kept in agreement whenever an area's record is replaced or emptied.
public static partial class Kaldor
{
    /// <summary>
    /// A new, unplaced room record of the kind. <paramref name="nExp"/> -1 draws the starting experience from the
    /// day; <paramref name="nFixUpg"/> -1 rolls the upgrade, 0 makes it plain and any other value upgraded.
    /// </summary>
    public static PlayerAreaData GetNewPlayerRoom(RoomKey eKey, long nExp, int nFixUpg, float fBonusEXP)
    {
        bool relic = CheckRelic(RelicKey.eUnknowRelic3);
        var data = new PlayerAreaData();
        RoomData kind = BData.GetRoom(eKey);
        bool hit = false;
        // The roll is drawn even when the upgrade is fixed, so that the day's later draws stay in step.
        if (kind.byGrade < nBossBattle)
        {
            hit = GetRandom(0, 100) < 10;
        }
        data.eRoomID = eKey;
        data.nUpgrade = 0;
        data.bRoomUpgrade = nFixUpg == -1 ? relic || hit : nFixUpg != 0;
        data.nDisuseTimes = 0;
        data.isSuccession = false;
        data.dataRoomComponent = new PlayerRoomComponentData();
        data.listBatchMonster = [];
        int day = nDay;
        float start = nExp == -1 ? GetRandom(10 * day, 20 * day) : nExp;
        data.uNewExp = (long)(start * fBonusEXP);
        if (kind.nExp > 0)
        {
            AutoLevelUpRoom(data);
        }
        return data;
    }

    /// <summary>Places a copy of the record into the player's area, replacing the area's record, and returns the copy.</summary>
    public static PlayerAreaData CreateNewPlayerRoom(long uAreaID, PlayerAreaData pData)
    {
        PlayerAreaData area = GetPlayerAreaData(uAreaID)
            ?? throw new InvalidOperationException($"no area {uAreaID} in the player's dungeon to place a room {pData.eRoomID} into");
        PlayerAreaData data = pData.copy;
        data.uID = uAreaID;
        data.nGridX = area.nGridX;
        data.nGridY = area.nGridY;
        data.nDisuseTimes = area.nDisuseTimes;
        // The monsters stationed here stay, so the new record lists them; the building screens count them.
        data.listBatchMonster = StationedMonsterIds(uAreaID);
        unitCrowdPlayer.CreateArea(data);
        if (pageDefence.obj is { } page)
        {
            if (!page.listBatchParticleArea.Contains(uAreaID))
            {
                page.listBatchParticleArea.Add(uAreaID);
            }
            page.isRefreshHaveRoom = true;
        }
        if (pData.eRoomID != RoomKey.eNone && BData.GetRoom(pData.eRoomID).eRoomType != RoomType.eShrine)
        {
            AddLog(LogKey.eReBuildRoom, 1);
        }
        if (!GetPlayerBluePrintList(true).Exists(a => a.eRoomID == RoomKey.eNone))
        {
            AddLog(LogKey.eReAllRoomInDungeon, 1);
        }
        AddItemLog(ItemType.eRoom, (int)data.eRoomID);
        return data;
    }

    /// <summary>
    /// Empties the player's area: no room, no component, no monsters; its id, position and growth stay until a room
    /// is placed. With <paramref name="bAni"/> the open page shows the room going after the delay.
    /// </summary>
    public static void RemovePlayerArea(long uID, bool bAni, float fDelayTime)
    {
        if (GetPlayerAreaData(uID) is not { } area)
        {
            Runtime.Current.Log?.Warning($"no area {uID} in the player's dungeon to empty");
            return;
        }
        if (bAni && pageDefence.obj is { } page)
        {
            page.WaitAndActionEnter(fDelayTime, "RemoveRoom", area.copy, true);
        }
        EmptyRoom(area);
        // An empty place holds no monsters, so those stationed here are unplaced from their side too.
        foreach (PlayerMonsterData monster in GetPlayerMonsterList(false))
        {
            if (monster.uBattleAreaUID == uID)
            {
                monster.uBattleAreaUID = 0;
            }
        }
    }

    // What stays of a room that is gone: no kind, no carry-over, no component and no monsters.
    private static void EmptyRoom(PlayerAreaData area)
    {
        area.eRoomID = RoomKey.eNone;
        area.isSuccession = false;
        area.dataRoomComponent = new PlayerRoomComponentData();
        area.listBatchMonster = [];
    }

    // The placement setter lists only monsters with an id of their own; the list built here agrees with it.
    private static List<long> StationedMonsterIds(long uAreaID)
    {
        var ids = new List<long>();
        foreach (PlayerMonsterData monster in GetPlayerMonsterList(false))
        {
            if (monster.uBattleAreaUID == uAreaID && monster.uID > 0)
            {
                ids.Add(monster.uID);
            }
        }
        return ids;
    }
}
