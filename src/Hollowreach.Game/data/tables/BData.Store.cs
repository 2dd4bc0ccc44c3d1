using CC;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The rebirth store: the items, each with what it unlocks, and the packs that bundle them.
public partial class BData
{
    /// <summary>The rebirth-store items that raise an ability.</summary>
    public static List<CC.ValueKey> listRebirthStoreAbility = new();

    /// <summary>The skills the rebirth store unlocks.</summary>
    public static List<CC.SkillKey> listRebirthStorySkill = new();

    /// <summary>The part of an item's key name that makes its parameter a torture tool, whatever it unlocks.</summary>
    private const string TortureBonus = "eTortureBonus";

    public static Dictionary<CC.ValueKey, CC.RebirthStoreData> dictRebirthStore = new(new KaldorExtend.ValueKeyComparer());

    public static Dictionary<CC.ValueKey, CC.RebirthStorePackData> dictRebirthStorePack = new(new KaldorExtend.ValueKeyComparer());

    private static void LoadRow(DataRebirthStore.Param p, SheetRow at)
    {
        var item = new CC.RebirthStoreData
        {
            eKey = at.Key<CC.ValueKey>(p.Key),
            eCategory = at.Key<CC.RebirthStoreCategory>(p.Category),
            eSubCategory = at.Key<CC.RebirthStoreCategory>(p.SubCategory),
            eKindCategory = at.Key<CC.RebirthStoreCategory>(p.KindCategory),
            nMax = p.Max,
            nRate = p.Rate,
            fValue = p.Value,
            strValue = p.StrValue,
            strNameVal = p.StrtName,
            strDescVal = p.StrDesc,
            strIcon = p.Icon,
            strIcon2 = p.Icon2,
        };
        ReadUnlockKey(item, at.Cell(p.StrValue));

        at.AddUnique(dictRebirthStore, item.eKey, item, nameof(p.Key));
        if (item.eCategory == CC.RebirthStoreCategory.eAbility)
        {
            listRebirthStoreAbility.Add(item.eKey);
        }
        else if (item.eSubCategory == CC.RebirthStoreCategory.eUnlockSkill)
        {
            listRebirthStorySkill.Add(item.eSkillKey);
        }
    }

    /// <summary>Reads the item's parameter as the key of what it unlocks, by its sub-category.</summary>
    private static void ReadUnlockKey(CC.RebirthStoreData item, SheetCell value)
    {
        if (item.eKey.ToString().Contains(TortureBonus, StringComparison.Ordinal))
        {
            item.eTortureToolKey = value.Key<CC.TortureToolKey>();
        }
        switch (item.eSubCategory)
        {
            case CC.RebirthStoreCategory.eUnlockRoom:
                item.eRoomKey = value.Key<CC.RoomKey>();
                break;
            case CC.RebirthStoreCategory.eUnlockRelic:
                item.eRelicKey = value.Key<CC.RelicKey>();
                break;
            case CC.RebirthStoreCategory.eUnlockSkill:
                item.eSkillKey = value.Key<CC.SkillKey>();
                break;
            case CC.RebirthStoreCategory.eUnlockEvent:
                item.eEventKey = value.Key<CC.EventKey>();
                break;
            case CC.RebirthStoreCategory.eUnlockWorld:
                item.eWorldKey = value.Key<CC.WorldKey>();
                break;
            case CC.RebirthStoreCategory.eWakeMW:
            case CC.RebirthStoreCategory.eUnlockSkin:
            case CC.RebirthStoreCategory.eUnlockUnitSkin:
                item.eSkinKey = value.Key<CC.UnitSkinKey>();
                break;
            case CC.RebirthStoreCategory.eUnlockTorture:
                item.eTortureToolKey = value.Key<CC.TortureToolKey>();
                break;
            case CC.RebirthStoreCategory.eUnlockMap:
                item.eMapKey = value.Key<CC.MapKey>();
                break;
            case CC.RebirthStoreCategory.eReduceMWCost:
                item.ePowerKey = value.Key<CC.PowerKey>();
                break;
            case CC.RebirthStoreCategory.eUnlockKeyword:
                item.eKeywordKey = value.Key<CC.KeywordKey.Name>();
                break;
        }
    }

    private static void LoadRow(DataRebirthStorePack.Param p, SheetRow at)
    {
        var pack = new CC.RebirthStorePackData
        {
            eKey = at.Key<CC.ValueKey>(p.Key),
            bLock = p.Lock,
            eCategory = at.Key<CC.RebirthStoreCategory>(p.Category),
            bNew = p.New,
            nNeedOpen = p.NeedOpen,
            nCost = p.Cost,
            nRefund = p.Refund,
        };

        SheetCell detail = at.Cell(p.Detail);
        foreach (CC.ValueKey item in detail.Keys<CC.ValueKey>())
        {
            AddToPack(pack, detail, item, 1);
        }
        if (!SheetCells.IsDash(p.DetailCount))
        {
            SheetCell counts = at.Cell(p.DetailCount);
            foreach (string entry in counts.Entries())
            {
                string[] parts = counts.Parts(entry, 2);
                AddToPack(pack, counts, counts.Key<CC.ValueKey>(parts[0]), counts.Int(parts[1]));
            }
        }

        at.AddUnique(dictRebirthStorePack, pack.eKey, pack, nameof(p.Key));
    }

    /// <summary>
    /// Puts <paramref name="copies"/> copies of store item <paramref name="item"/> into the pack's list and into the
    /// list of the item's own category. An item the store does not sell is a fault of the pack's row.
    /// </summary>
    private static void AddToPack(CC.RebirthStorePackData pack, SheetCell cell, CC.ValueKey item, int copies)
    {
        if (!dictRebirthStore.TryGetValue(item, out CC.RebirthStoreData? store))
        {
            throw cell.Fault(item.ToString(), "is not an item of the rebirth store");
        }
        if (!pack.dictDetail.TryGetValue(store.eCategory, out List<CC.ValueKey>? group))
        {
            group = new List<CC.ValueKey>();
            pack.dictDetail.Add(store.eCategory, group);
        }
        for (int i = 0; i < copies; i++)
        {
            pack.listDetail.Add(item);
            group.Add(item);
        }
    }

    public static CC.RebirthStoreData GetRebirthStore(CC.ValueKey eKey) => Strict(dictRebirthStore, eKey, nameof(Sheets.DataRebirthStore));

    public static CC.RebirthStorePackData GetRebirthStorePackData(CC.ValueKey eKey) =>
        Strict(dictRebirthStorePack, eKey, nameof(Sheets.DataRebirthStorePack));

    /// <summary>The first store item whose value names the skin, or -1 when no item sells it.</summary>
    public static ValueKey GetRebirthStoreSkinIitem(UnitSkinKey eKey)
    {
        string name = eKey.ToString();
        foreach (RebirthStoreData item in dictRebirthStore.Values)
        {
            if (item.strValue == name)
            {
                return item.eKey;
            }
        }
        return ValueKey.eNone;
    }

    /// <summary>
    /// A skin's price in magic stones: that of its store item plus that of the item's "Dummy" partner. Only skins
    /// on sale have one; a skin without a store item, or an item without a partner, is a fault.
    /// </summary>
    public static int GetSkinPrice(UnitSkinKey eKey)
    {
        ValueKey item = GetRebirthStoreSkinIitem(eKey);
        if (item == ValueKey.eNone)
        {
            throw new MissingDefinitionException(nameof(DataRebirthStore), eKey);
        }
        ValueKey partner = (item + "Dummy").ToEnum<ValueKey>();
        return GetItemCostInRebirthStoreMaseogPack(item) + GetItemCostInRebirthStoreMaseogPack(partner);
    }

    /// <summary>The price of the pack that holds the item; 0 for -1 or an item no pack holds.</summary>
    public static int GetItemCostInRebirthStoreMaseogPack(ValueKey eKey) =>
        eKey == ValueKey.eNone ? 0 : GetRebirthPackOfItem(eKey)?.nCost ?? 0;

    /// <summary>The first pack, in table order, that holds the item; none when no pack does.</summary>
    public static RebirthStorePackData? GetRebirthPackOfItem(ValueKey eKey)
    {
        foreach (RebirthStorePackData pack in dictRebirthStorePack.Values)
        {
            if (pack.listDetail.Contains(eKey))
            {
                return pack;
            }
        }
        return null;
    }

    /// <summary>The packs of one category, in table order.</summary>
    public static List<RebirthStorePackData> GetRebirthStorePackByCategory(RebirthStoreCategory eCategory) =>
        dictRebirthStorePack.Values.Where(pack => pack.eCategory == eCategory).ToList();

    /// <summary>The packs of one category, each with its own item list (the pack's, not a copy).</summary>
    public static Dictionary<RebirthStorePackData, List<ValueKey>> GetRebirthStorePackByCategoryWithDetail(RebirthStoreCategory eCategory)
    {
        var packs = new Dictionary<RebirthStorePackData, List<ValueKey>>();
        foreach (RebirthStorePackData pack in GetRebirthStorePackByCategory(eCategory))
        {
            packs.Add(pack, pack.listDetail);
        }
        return packs;
    }

    // Values that follow from the rebirth-store rows and the account's purchases: the dark road's monster capacity,
    // written into its room record, and the account-wide maxima of carry-overs, containers and bans.
    /// <summary>
    /// Rewrites the dark road's monster capacity from what the account bought for it; story mode's dark road holds
    /// none. The record stays the room table's own.
    /// </summary>
    public static void RefreshGameData()
    {
        RoomData darkRoad = GetRoom(RoomKey.eDarkRoad);
        darkRoad.nBatchMonster = Kaldor.current.eBattleMode == BattleMode.eStory
            ? 0
            : (int)(Kaldor.GetRebirthStoreFactor(ValueKey.eMWSecurity) + Kaldor.GetRebirthStoreFactor(ValueKey.eMWSecurity2));
    }

    /// <summary>The most monsters the account may carry over into a run.</summary>
    public static int nTotalSuccessionMon =>
        MaxOf(ValueKey.eSuccessionMon, ValueKey.eSuccessionMon2, ValueKey.eSuccessionMon3) + RewardCount(ChallengeBattleKey.eBreakIllusion, 2);

    /// <summary>The most rooms the account may carry over into a run.</summary>
    public static int nTotalSuccessionRoom =>
        MaxOf(ValueKey.eSuccessionRoom, ValueKey.eSuccessionRoom2, ValueKey.eSuccessionRoom3) + RewardCount(ChallengeBattleKey.eEarthquake, 2);

    /// <summary>The most monsters the account's container holds.</summary>
    public static int nTotalMonsterContainer =>
        MaxOf(ValueKey.eMonsterContainer, ValueKey.eMonsterContainer2) + RewardCount(ChallengeBattleKey.eChoiceAB, 1);

    /// <summary>The most rooms the account's container holds.</summary>
    public static int nTotalRoomContainer =>
        MaxOf(ValueKey.eRoomContainer, ValueKey.eRoomContainer2) + RewardCount(ChallengeBattleKey.eChoiceAB, 2);

    /// <summary>The most monsters the account may ban.</summary>
    public static int nTotalBanMonster => MaxOf(ValueKey.eMonsterBan);

    /// <summary>The most relics the account may ban.</summary>
    public static int nTotalBanRelic => MaxOf(ValueKey.eRelicBan);

    /// <summary>The most rooms the account may ban.</summary>
    public static int nTotalBanRoom => MaxOf(ValueKey.eRoomBan);

    private static int MaxOf(params ValueKey[] items)
    {
        int total = 0;
        foreach (ValueKey item in items)
        {
            total += GetRebirthStore(item).nMax;
        }
        return total;
    }

    private static int RewardCount(ChallengeBattleKey eKey, int level) => GetChallengeBattle(eKey).listRewardCnt[level];
}
