using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// Making monster records, and their joining, changing and leaving the roster. A record is made detached (UID -1)
// and gets its UID only when it joins.
public static partial class Kaldor
{
    /// <summary>
    /// A new monster record, not yet in the roster: its upgrade roll (always drawn), its starting experience (-1: the
    /// day's), its grade (below 0: the unit's), and with <paramref name="bCulture"/> the free levels of the hatcheries.
    /// </summary>
    public static PlayerMonsterData GetNewPlayerMonsterData(short sID, long uBatchArea, int nGrade, List<SkillKey>? listSkill,
        long nExp, bool bCulture, int nFixUpg, int nUpgrade, float fBonusEXP, bool bAutoLevelup)
    {
        var data = new PlayerMonsterData();
        UnitData unit = BData.GetUnit(sID);
        int r = GetRandom(0, 100);
        bool rolled = r <= 19 && unit.byGrade < nBossBattle;
        data.bUpgrade = nFixUpg switch
        {
            -1 => rolled,
            0 => false,
            _ => true,
        };
        data.sID = sID;
        data.listSkill = [.. listSkill ?? unit.listStartSkill];
        data.isSuccession = false;
        data.uBattleAreaUID = uBatchArea;
        data.nLevel = 0;
        data.nUpgrade = nUpgrade;
        if (nExp == -1)
        {
            nExp = GetNewExpToDay(-1);
        }
        float exp = nExp * fBonusEXP;
        data.nNewExp = (long)exp;
        data.nGrade = nGrade >= 0 ? nGrade : unit.byGrade;
        if (bAutoLevelup)
        {
            AutoLevelUpMonster(data, true);
        }
        if (bCulture)
        {
            int free = HatcheryLevels();
            long gift = 0;
            for (int i = 0; i < free; i++)
            {
                gift += CalcNeedExpMonster(data.nLevel + i, data.byGrade);
            }
            AddExpPlayerMonster(data, gift);
            AutoLevelUpMonster(data, true);
        }
        return data;
    }

    // The free levels of a hatched monster: the dungeon's hatcheries, raised by the hatchery bonus, and outside story
    // mode the rebirth store's eggs.
    private static int HatcheryLevels()
    {
        int count = 0;
        foreach (PlayerAreaData area in GetPlayerBluePrintList(true))
        {
            if (area.eRoomID == RoomKey.eHatchery)
            {
                count += (int)Math.Round(area.fValue1, MidpointRounding.ToEven);
            }
        }
        if (fHatcheryBonus > 0f)
        {
            count = (int)MathF.Ceiling((1f + fHatcheryBonus) * count);
        }
        if (current.eBattleMode != BattleMode.eStory)
        {
            count += (int)GetRebirthStoreFactor(ValueKey.eEggMonsterLv);
        }
        return count;
    }

    /// <summary>
    /// Puts the record into the roster under a fresh UID, records what the encyclopedia and the run statistics keep,
    /// and with <paramref name="bAny"/> shows the acquisition on the open page.
    /// </summary>
    public static PlayerMonsterData CreateNewPlayerMonster(PlayerMonsterData pData, bool bAny)
    {
        UnitData unit = BData.GetUnit(pData.sID);
        pData.uID = AddLong(ValueKey.eMonsterUID, 1L);
        pData.nGetDay = nDay;
        pData.isSuccession = false;
        dictCurrentBattleMon[pData.uID] = pData;
        // A record made for a room only remembered it; now that it has a UID the room lists it too.
        long room = pData.uBattleArea;
        if (room > 0)
        {
            pData.uBattleArea = 0;
            pData.uBattleAreaUID = room;
        }
        foreach (SkillKey skill in pData.listSkill)
        {
            AddItemLog(ItemType.eSkill, (int)skill);
        }
        AddLog(LogKey.eReCultureMon, 1);
        AddLog(LogKey.eAccMonCnt, 1);
        if (unit.eUnitType == UnitType.eMonGirl)
        {
            AddLog(LogKey.eReCultureGirlMon, 1);
        }
        AddItemLog(ItemType.eUnit, pData.sID);
        if (unit.bEvent && unit.bLock)
        {
            AddUserUnlockUnitForEvent(pData.sID);
        }
        if (pageDefence.obj is { } page)
        {
            if (bAny)
            {
                page.ShowAcquireMonster(pData);
            }
            page.bRefreshHaveUnitsSkill = true;
        }
        return pData;
    }

    /// <summary>
    /// Turns a roster monster into another kind: a new record in the old one's room with what the old one stood
    /// for as experience; its skills, keys, equipment and upgrades stay behind.
    /// </summary>
    public static void ChangePlayerMonster(PlayerMonsterData pData, short sID)
    {
        UnitData unit = BData.GetUnit(sID);
        PlayerMonsterData changed = GetNewPlayerMonsterData(sID, pData.uBattleAreaUID, unit.byGrade, unit.listStartSkill,
            GetAccuMonExp(pData), false, -1, 0, 1f, true);
        PlayerMonsterData before = pData.copy;
        RemovePlayerMonster(pData.uID, false, true);
        CreateNewPlayerMonster(changed, false);
        if (pageDefence.obj is { } page)
        {
            page.ShowChangeMonster(before, changed);
            page.SetMessageBox(ItemType.eUnit, unit.strName, "change");
        }
    }

    /// <summary>Takes the monster out of its room and the roster; a UID not in the roster changes nothing.</summary>
    public static void RemovePlayerMonster(long uID, bool bAny, bool bMessage)
    {
        if (!dictCurrentBattleMon.TryGetValue(uID, out PlayerMonsterData? data))
        {
            return;
        }
        data.uBattleAreaUID = 0;
        data.uID = -1;
        dictCurrentBattleMon.Remove(uID);
        if (pageDefence.obj is { } page)
        {
            if (bAny)
            {
                page.ShowDisappearMonster(data);
            }
            if (bMessage)
            {
                page.SetMessageBox(ItemType.eUnit, BData.GetUnit(data.sID).strName, "remove");
            }
        }
    }
}
