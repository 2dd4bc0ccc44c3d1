using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// What the account has unlocked since the definitions were written: the save's unlock lists, the rebirth-store
// purchases and the challenge rewards. A save list may be missing, which counts as empty.
public partial class BData
{
    /// <summary>
    /// Applies the save's unlocks to the pools, then refreshes the books and the event unlocks. It clears nothing
    /// first, so a second pass without a rebuild in between lists the save's unlocks a second time.
    /// </summary>
    public static void PlayerUnlockDataSetting(bool bSkipUnknown = false)
    {
        CC.SaveData save = Kaldor.current;
        foreach (CC.RoomKey key in save.listUnlockRoom ?? [])
        {
            if (key != CC.RoomKey.eNone && Known(dictRoomKind, key, "listUnlockRoom", nameof(DataRoomKind), bSkipUnknown, out CC.RoomData? room))
            {
                // The room type is not asked: a shrine unlocked here joins the ordinary rooms.
                UnlockRoom(room);
            }
        }
        foreach (CC.RelicKey key in save.listUnlockRelic ?? [])
        {
            if (key != CC.RelicKey.eNone && Known(dictRelic, key, "listUnlockRelic", nameof(DataRelic), bSkipUnknown, out CC.RelicData? relic))
            {
                (relic.bLoop ? listUnlockRepeatRelic : listUnlockRelic).Add(relic);
                hsLockRelic.Remove(relic);
            }
        }
        // Only worlds the save unlocked count towards the account's world chance.
        Kaldor.nUnlockWorldChance = 0;
        foreach (CC.WorldKey key in save.listUnlockWorld ?? [])
        {
            if (key != CC.WorldKey.eNone && Known(dictWorld, key, "listUnlockWorld", nameof(DataWorld), bSkipUnknown, out CC.WorldData? world))
            {
                Kaldor.nUnlockWorldChance += world.nChance;
                listUnlockWorld.Add(world);
                hsLockWorld.Remove(world);
            }
        }
        foreach (CC.EventKey key in save.listUnlockEvent ?? [])
        {
            if (key != CC.EventKey.eNone && Known(dictEvent, key, "listUnlockEvent", nameof(DataEvent), bSkipUnknown, out CC.EventData? ev))
            {
                listUnlockEvent.Add(ev);
                hsLockEvent.Remove(ev);
            }
        }
        foreach (short sID in save.listUnlockUnit ?? [])
        {
            if (sID != 0 && Known(dictUnit, sID, "listUnlockUnit", nameof(DataUnit), bSkipUnknown, out CC.UnitData? unit))
            {
                UnlockMonster(unit);
            }
        }
        ApplyRebirthStorePurchases();
        RegrantChallengeRewards(save);
        // After the challenge rewards, so that equipment they granted is in play at once.
        foreach (short sID in save.listUnlockEquip ?? [])
        {
            if (sID != 0 && Known(dictEquipment, sID, "listUnlockEquip", nameof(DataEquipment), bSkipUnknown, out CC.EquipmentData? equipment))
            {
                (equipment.byGrade >= 3 ? listUnlockRareEquip : listUnlockEquipment).Add(equipment);
            }
        }
        foreach (CC.SkillKey key in save.listUnlockSkill ?? [])
        {
            if (key != CC.SkillKey.eNone && Known(dictSkill, key, "listUnlockSkill", nameof(DataSkill), bSkipUnknown, out CC.SkillData? skill))
            {
                listUnlockSkill.Add(skill);
            }
        }
        RefreshAbleBook();
        PlayerUnlockDataSettingForEvent();
    }

    // A save may name content these tables no longer hold. Where the caller asks to skip (the title, the only way
    // into the game), such an unlock is left out of the pools and said, and stays in the save as it was; elsewhere
    // it is a missing-definition fault.
    private static bool Known<TKey, TValue>(Dictionary<TKey, TValue> table, TKey key, string list, string sheet, bool bSkipUnknown, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out TValue? value)
        where TKey : notnull
        where TValue : class
    {
        if (table.TryGetValue(key, out value))
        {
            return true;
        }
        if (!bSkipUnknown)
        {
            throw new MissingDefinitionException(sheet, key);
        }
        (Hollowreach.Engine.Core.Runtime.HasCurrent ? Hollowreach.Engine.Core.Runtime.Current.Log : null)?.Warning($"the save's {list} names {key}, which the tables lack; it is left out");
        return false;
    }

    /// <summary>
    /// Applies the units and rooms that events unlocked for this run, skipping those already available, so it may
    /// run any number of times.
    /// </summary>
    public static void PlayerUnlockDataSettingForEvent()
    {
        CC.SaveData save = Kaldor.current;
        foreach (short sID in save.listUnlockUnitForEvent ?? [])
        {
            if (sID == 0)
            {
                continue;
            }
            CC.UnitData unit = GetUnit(sID);
            if (!listUnlockModiMonster.Contains(unit) && !listUnlockMonster.Contains(unit))
            {
                UnlockMonster(unit);
            }
        }
        foreach (CC.RoomKey key in save.listUnlockRoomForEvent ?? [])
        {
            if (key == CC.RoomKey.eNone)
            {
                continue;
            }
            CC.RoomData room = GetRoom(key);
            if (!listUnlockModiRoom.Contains(room) && !listUnlockRoom.Contains(room))
            {
                UnlockRoom(room);
            }
        }
    }

    /// <summary>
    /// Rebuilds the books a run may offer: a normal run only books not owned yet, a rush run also owned books
    /// that can still be read. A book whose prerequisite is not owned is offered in neither.
    /// </summary>
    public static void RefreshAbleBook()
    {
        listAbleBook.Clear();
        listAbleRushBook.Clear();
        CC.SaveData save = Kaldor.current;
        save.dictBook ??= [];
        foreach (CC.BookData book in listUnlockBook)
        {
            bool hasPreRead = book.ePreRead != CC.BookKey.eNone;
            if (hasPreRead && !save.dictBook.ContainsKey(book.ePreRead))
            {
                continue;
            }
            if (!save.dictBook.ContainsKey(book.eKey))
            {
                listAbleBook.Add(book);
                listAbleRushBook.Add(book);
                continue;
            }
            if (Kaldor.GetPlayerBook(book.eKey).isAllRead)
            {
                continue;
            }
            if (!hasPreRead || Kaldor.GetPlayerBook(book.ePreRead).isAllRead)
            {
                listAbleRushBook.Add(book);
            }
        }
    }

    private static void UnlockRoom(CC.RoomData room)
    {
        if (room.listRecipe.Count > 0)
        {
            listUnlockModiRoom.Add(room);
            listLockModiRoom.Remove(room);
        }
        else
        {
            listUnlockRoom.Add(room);
            listLockRoom.Remove(room);
        }
    }

    private static void UnlockMonster(CC.UnitData unit)
    {
        if (unit.listRecipe.Count > 0)
        {
            listUnlockModiMonster.Add(unit);
            listLockModiMonster.Remove(unit);
        }
        else
        {
            listUnlockMonster.Add(unit);
            listLockMonster.Remove(unit);
        }
    }

    private static void ApplyRebirthStorePurchases()
    {
        foreach (CC.RebirthStoreData item in dictRebirthStore.Values)
        {
            if (!Kaldor.CheckBuyRebirthStoreItem(item.eKey))
            {
                continue;
            }
            switch (item.eSubCategory)
            {
                case CC.RebirthStoreCategory.eUnlockMW:
                    AddUnlockMW((short)(int)item.fValue);
                    break;
                case CC.RebirthStoreCategory.eWakeMW:
                case CC.RebirthStoreCategory.eUnlockSkin:
                case CC.RebirthStoreCategory.eUnlockUnitSkin:
                    Kaldor.AddUserUnlockUnitSkin(item.eSkinKey);
                    break;
                case CC.RebirthStoreCategory.eUnlockHeroSkin:
                    Kaldor.AddUserUnlockHeroSkin((short)(int)item.fValue);
                    break;
            }
        }
    }

    // A cleared level's reward is granted again; the grants refuse what is already there, so only lost entries
    // come back.
    private static void RegrantChallengeRewards(CC.SaveData save)
    {
        if (save.dictChallenge is null)
        {
            return;
        }
        foreach (CC.PlayerChallengeBattle record in save.dictChallenge.Values)
        {
            if (record.eKey == CC.ChallengeBattleKey.eNone)
            {
                continue;
            }
            int[] clears = [record.nEasyClear, record.nNormalClear, record.nHardClear, record.nLegendClear];
            CC.ChallengeBattleData? challenge = null;
            for (int level = 0; level < clears.Length; level++)
            {
                if (clears[level] > 0)
                {
                    challenge ??= GetChallengeBattle(record.eKey);
                    Kaldor.AddChallengeBattleReward(challenge.listRewardType[level], challenge.listReward[level]);
                }
            }
        }
    }
}
