using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game;

// The name and the description of a rebirth-store item, naming what the item unlocks or improves.
public static partial class Kaldor
{
    // The demon king an item of his own belongs to (his rebirth-experience bonus and his awakening), or 0.
    private static short StoreItemDemonKing(ValueKey eKey) => eKey switch
    {
        ValueKey.eMWBonusExp1001 or ValueKey.eLilithWake => 1001,
        ValueKey.eMWBonusExp1002 or ValueKey.eElizabethWake => 1002,
        ValueKey.eMWBonusExp1003 or ValueKey.eRebeccaWake => 1003,
        ValueKey.eMWBonusExp1004 or ValueKey.eEmmaWake => 1004,
        ValueKey.eMWBonusExp1005 or ValueKey.eTaniaWake => 1005,
        ValueKey.eMWBonusExp1006 or ValueKey.eFloriaWake => 1006,
        ValueKey.eMWBonusExp1007 or ValueKey.eMarielleWake => 1007,
        ValueKey.eMWBonusExp1008 or ValueKey.eIreaWake => 1008,
        ValueKey.eMWBonusExp1009 or ValueKey.eViperWake => 1009,
        _ => 0,
    };

    /// <summary>The item's name, its template filled with the name of what it unlocks or improves.</summary>
    public static string GetRebirthStoreName(ValueKey eKey)
    {
        RebirthStoreData data = BData.GetRebirthStore(eKey);
        return data.eSubCategory switch
        {
            RebirthStoreCategory.eAbility or RebirthStoreCategory.eFunction or RebirthStoreCategory.eWakeMW => FillAbilityNames(data, data.strName),
            RebirthStoreCategory.eUnlockMW or RebirthStoreCategory.eUnlockUnit => FillTemplate(data.strName, ("[UNIT_NAME]", StoreUnitName(data))),
            RebirthStoreCategory.eUnlockRoom => FillTemplate(data.strName, ("[ROOM_NAME]", BData.GetRoom(data.eRoomKey).strName)),
            RebirthStoreCategory.eUnlockRelic => FillTemplate(data.strName, ("[RELIC_NAME]", BData.GetRelic(data.eRelicKey).strName)),
            RebirthStoreCategory.eUnlockSkill => FillTemplate(data.strName, ("[SKILL_NAME]", BData.GetSkill(data.eSkillKey).strName)),
            RebirthStoreCategory.eUnlockEquip => FillTemplate(data.strName, ("[EQUIPMENT_NAME]", StoreEquipmentName(data))),
            RebirthStoreCategory.eUnlockEvent => BData.GetEvent(data.eEventKey).strName,
            RebirthStoreCategory.eUnlockWorld => FillTemplate(data.strName, ("[WORLD_NAME]", BData.GetWorld(data.eWorldKey).strName)),
            RebirthStoreCategory.eUnlockSkin or RebirthStoreCategory.eUnlockTorture or RebirthStoreCategory.eUnlockHeroSkin
                or RebirthStoreCategory.eUnlockUnitSkin or RebirthStoreCategory.eUnlockMap => FillUnlockName(data),
            RebirthStoreCategory.eReduceMWCost => FillTemplate(data.strName, ("[POWER_NAME]", "<" + BData.GetPower(data.ePowerKey).strName + ">")),
            _ => data.strName,
        };
    }

    /// <summary>
    /// The item's description. Skins, torture tools, conqueror garb and maps show their filled name instead; the
    /// value of an ability shows plain and as a percentage, both yellow.
    /// </summary>
    public static string GetRebirthStoreDesc(ValueKey eKey)
    {
        RebirthStoreData data = BData.GetRebirthStore(eKey);
        return data.eSubCategory switch
        {
            RebirthStoreCategory.eAbility or RebirthStoreCategory.eFunction or RebirthStoreCategory.eWakeMW => FillTemplate(
                FillAbilityNames(data, data.strDesc),
                ("[V1]", "<color='yellow'>" + NumberFormats.Plain(data.fValue) + "</color>"),
                ("[V1P]", "<color='yellow'>" + NumberFormats.Format(data.fValue, "P0") + "</color>")),
            RebirthStoreCategory.eUnlockUnit or RebirthStoreCategory.eUnlockKeyword =>
                FillTemplate(data.strDesc, ("[UNIT_NAME]", "<color=yellow>" + StoreUnitName(data) + "</color>")),
            RebirthStoreCategory.eUnlockRoom => FillTemplate(data.strDesc, ("[ROOM_NAME]", BData.GetRoom(data.eRoomKey).strName)),
            RebirthStoreCategory.eUnlockRelic => FillTemplate(data.strDesc, ("[RELIC_NAME]", BData.GetRelic(data.eRelicKey).strName)),
            RebirthStoreCategory.eUnlockEquip => FillTemplate(data.strDesc, ("[EQUIPMENT_NAME]", StoreEquipmentName(data))),
            RebirthStoreCategory.eUnlockEvent => FillTemplate(data.strDesc, ("[EVENT_NAME]", BData.GetEvent(data.eEventKey).strName)),
            RebirthStoreCategory.eUnlockSkin or RebirthStoreCategory.eUnlockTorture or RebirthStoreCategory.eUnlockHeroSkin
                or RebirthStoreCategory.eUnlockMap => FillUnlockName(data),
            RebirthStoreCategory.eUnlockUnitSkin => FillTemplate(data.strDesc, ("[SKIN_NAME]", BData.GetUnitSkinData(data.eSkinKey).strName)),
            RebirthStoreCategory.eReduceMWCost =>
                FillTemplate(data.strDesc, ("[POWER_NAME]", "<color=yellow><" + BData.GetPower(data.ePowerKey).strName + "></color>")),
            _ => data.strDesc,
        };
    }

    // The name template of the unlocks whose description is their filled name as well.
    private static string FillUnlockName(RebirthStoreData data) => data.eSubCategory switch
    {
        RebirthStoreCategory.eUnlockSkin => FillTemplate(data.strName, ("[SKIN_NAME]", BData.GetUnitSkinData(data.eSkinKey).strName)),
        RebirthStoreCategory.eUnlockTorture => FillTemplate(data.strName, ("[TORTURE_NAME]", BData.GetTortureToolData(data.eTortureToolKey).strName)),
        RebirthStoreCategory.eUnlockMap => FillTemplate(data.strName, ("[MAP_NAME]", BData.GetMap(data.eMapKey).strName)),
        _ => FillTemplate(data.strName, ("[SKIN_NAME]", BData.GetStrings("ui_skin") + ":" + StoreUnitName(data))),
    };

    // A demon king's own item names him; a torture bonus names its tool. The names are looked up only for a
    // template that asks for them.
    private static string FillAbilityNames(RebirthStoreData data, string template)
    {
        string text = template;
        short sID = StoreItemDemonKing(data.eKey);
        if (sID != 0 && text.Contains("[UNIT_NAME]", StringComparison.Ordinal))
        {
            text = FillTemplate(text, ("[UNIT_NAME]", BData.GetUnit(sID).strName));
        }
        if (data.eKey.ToString().Contains("eTortureBonus", StringComparison.Ordinal) && text.Contains("[TORTURE_NAME]", StringComparison.Ordinal))
        {
            text = FillTemplate(text, ("[TORTURE_NAME]", BData.GetTortureToolData(data.eTortureToolKey).strName));
        }
        return text;
    }

    // Unlocks of units and equipment hold the id in the value, read truncated.
    private static string StoreUnitName(RebirthStoreData data) => BData.GetUnit((short)data.fValue).strName;

    private static string StoreEquipmentName(RebirthStoreData data) => EquipmentName((short)data.fValue);

    // The equipment table answers none for an unknown id; a text that names one is a fault of its sheet.
    private static string EquipmentName(short sID) =>
        (BData.GetEquipment(sID) ?? throw new MissingDefinitionException(nameof(DataEquipment), sID)).strName;
}
