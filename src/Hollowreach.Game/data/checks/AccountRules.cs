using System.Globalization;
using CC;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// The tables the account screens between runs compute from, held to what those screens assume: the rebirth
/// store's balance after a purchase, a skin's shown price against what buying it spends, one rebirth trait per
/// level, ten description rows per difficulty band, and challenge rewards the clear and the earned-stone figure
/// can read.
/// </summary>
internal static class AccountRules
{
    /// <summary>The rebirth traits of a demon king: the settlement and the attribute popup read one per level.</summary>
    public const int RebirthTraitLevels = 15;

    /// <summary>The description rows of the difficulty popup, one per level of a band.</summary>
    public const int BandLevels = 10;

    private const string Twin = "Dummy2";

    private static readonly string[] RewardColumns =
    [
        nameof(DataChallengeBattle.Param.RewardEasy), nameof(DataChallengeBattle.Param.RewardNormal),
        nameof(DataChallengeBattle.Param.RewardHard), nameof(DataChallengeBattle.Param.RewardLegend),
    ];

    public static void Check(TableFaults at)
    {
        MagicStonePacks(at);
        SkinPrices(at);
        RebirthTraits(at);
        DifficultyBands(at);
        ChallengeRewards(at);
    }

    // The spent figure charges every entry of every magic-stone pack: an item in two of them is charged twice, and
    // the balance the store shows after a pick would disagree with the one derived again.
    private static void MagicStonePacks(TableFaults at)
    {
        var holder = new Dictionary<ValueKey, ValueKey>();
        int row = 0;
        foreach (RebirthStorePackData pack in BData.dictRebirthStorePack.Values)
        {
            if (pack.eCategory == RebirthStoreCategory.eMaseog)
            {
                foreach (ValueKey item in pack.listDetail)
                {
                    if (holder.TryGetValue(item, out ValueKey first))
                    {
                        at.AtItem(nameof(DataRebirthStorePack), row, item.ToString(), first == pack.eKey
                            ? $"{pack.eKey} lists {item} twice; a copy of it would be charged twice"
                            : $"{item} is already in the magic-stone pack {first}; a copy of it would be charged twice");
                    }
                    else
                    {
                        holder[item] = pack.eKey;
                    }
                }
            }
            row++;
        }
    }

    // Buying a skin records its item under its pack and the item's "Dummy2" twin under the pack's twin; the price
    // shown beforehand adds the packs of the item and of its "Dummy" partner. The two must name rows and agree.
    private static void SkinPrices(TableFaults at)
    {
        List<ValueKey> items = BData.dictRebirthStore.Keys.ToList();
        List<ValueKey> packs = BData.dictRebirthStorePack.Keys.ToList();
        // The skins a demon king's page sells, one at a time, through the store's skin purchase.
        foreach (UnitSkinKey skin in BData.dictMawang.Values.SelectMany(m => m.listSaleSkin).Distinct())
        {
            ValueKey item = BData.GetRebirthStoreSkinIitem(skin);
            if (item == ValueKey.eNone || BData.GetRebirthPackOfItem(item) is not { } pack)
            {
                continue;
            }
            int itemRow = items.IndexOf(item);
            int packRow = packs.IndexOf(pack.eKey);
            if (!Defined(item + Twin, BData.dictRebirthStore.ContainsKey, out ValueKey item2))
            {
                at.AtCell(nameof(DataRebirthStore), itemRow, nameof(DataRebirthStore.Param.Key),
                    $"skin {skin} is sold for magic stones, but the store has no item {item}{Twin} to record its purchase");
                continue;
            }
            if (!Defined(pack.eKey + Twin, BData.dictRebirthStorePack.ContainsKey, out ValueKey pack2))
            {
                at.AtCell(nameof(DataRebirthStorePack), packRow, nameof(DataRebirthStorePack.Param.Key),
                    $"skin {skin} is sold from {pack.eKey}, but the store has no pack {pack.eKey}{Twin} to record its purchase");
                continue;
            }
            if (!BData.dictRebirthStorePack[pack2].listDetail.Contains(item2))
            {
                at.AtCell(nameof(DataRebirthStorePack), packs.IndexOf(pack2), nameof(DataRebirthStorePack.Param.Detail),
                    $"skin {skin} is recorded as {item2} under {pack2}, which does not list it");
                continue;
            }
            if (!Defined(item + "Dummy", BData.dictRebirthStore.ContainsKey, out _))
            {
                at.AtCell(nameof(DataRebirthStore), itemRow, nameof(DataRebirthStore.Param.Key),
                    $"skin {skin} is sold for magic stones, but the store has no item {item}Dummy to price it");
                continue;
            }
            int shown = BData.GetSkinPrice(skin);
            long spent = Spent(item) + Spent(item2);
            if (shown != spent)
            {
                at.AtCell(nameof(DataRebirthStore), itemRow, nameof(DataRebirthStore.Param.StrValue),
                    $"skin {skin} shows a price of {shown} magic stones, but buying it spends {spent}");
            }
        }
    }

    // What one more copy of an item adds to the spent figure: the price of every magic-stone pack entry naming it.
    private static long Spent(ValueKey item) =>
        BData.dictRebirthStorePack.Values.Where(p => p.eCategory == RebirthStoreCategory.eMaseog)
            .Sum(p => (long)p.listDetail.Count(i => i == item) * p.nCost);

    private static bool Defined(string name, Func<ValueKey, bool> has, out ValueKey key) =>
        Enum.TryParse(name, out key) && key.ToString() == name && has(key);

    private static void RebirthTraits(TableFaults at)
    {
        Dictionary<MawangKey, int> counts = BData.dictMWRebirthChar.Values.GroupBy(t => t.eMawang).ToDictionary(g => g.Key, g => g.Count());
        foreach (MawangKey king in Enum.GetValues<MawangKey>())
        {
            int count = counts.GetValueOrDefault(king);
            if (king == MawangKey.eNone || count == RebirthTraitLevels || (count == 0 && AllowedGaps.MayLackRebirthTraits(king)))
            {
                continue;
            }
            at.AtSheet(nameof(DataMWRebirthChar),
                $"demon king {king} has {count} rebirth traits in the column {nameof(DataMWRebirthChar.Param.Mawang)}; every one has {RebirthTraitLevels}, one per rebirth level");
        }
    }

    private static void DifficultyBands(TableFaults at)
    {
        var counts = new Dictionary<DifficultType, int>();
        int row = 0;
        foreach (DifficultData level in BData.dictDifficult.Values)
        {
            int count = counts[level.eType] = counts.GetValueOrDefault(level.eType) + 1;
            if (count == BandLevels + 1)
            {
                at.AtCell(nameof(DataDifficult), row, nameof(DataDifficult.Param.DiffType),
                    $"the band {level.eType} holds more than {BandLevels} levels; the difficulty popup has {BandLevels} description rows");
            }
            row++;
        }
    }

    private static void ChallengeRewards(TableFaults at)
    {
        int row = 0;
        foreach (ChallengeBattleData challenge in BData.dictChallengeBattle.Values)
        {
            for (int tier = 0; tier < challenge.listReward.Count && tier < RewardColumns.Length; tier++)
            {
                ItemType kind = challenge.listRewardType[tier];
                string reward = challenge.listReward[tier];
                bool paysStones = Kaldor.MaseogChallengeClears.Contains((challenge.eKey, tier));
                string? problem = paysStones && kind != ItemType.eMaseog
                    ? $"the tier-{tier} reward of {challenge.eKey} is counted as magic stones, but it is of kind {kind}"
                    : RewardProblem(kind, reward.Trim());
                if (problem is not null)
                {
                    at.AtCell(nameof(DataChallengeBattle), row, RewardColumns[tier], $"the reward \"{kind},{reward}\": {problem}");
                }
            }
            row++;
        }
    }

    private static string? RewardProblem(ItemType kind, string reward) => kind switch
    {
        ItemType.eMaseog => int.TryParse(reward, NumberStyles.None, CultureInfo.InvariantCulture, out _) ? null : "a stone count is a whole number",
        ItemType.eRelic => Enum.TryParse(reward, out RelicKey relic) && relic.ToString() == reward && BData.dictRelic.ContainsKey(relic)
            ? null : "names no relic with a row",
        ItemType.eSkin => Enum.TryParse(reward, out UnitSkinKey skin) && skin.ToString() == reward && BData.dictUnitSkin.ContainsKey(skin)
            ? null : "names no skin with a row",
        ItemType.eRebirthStoreItem => Enum.TryParse(reward, out ValueKey item) && item.ToString() == reward && BData.dictRebirthStore.ContainsKey(item)
            ? null : "names no rebirth store item with a row",
        ItemType.eEquipment => short.TryParse(reward, NumberStyles.None, CultureInfo.InvariantCulture, out short equip) && BData.dictEquipment.ContainsKey(equip)
            ? null : "names no equipment with a row",
        ItemType.eMW => King(reward) is null ? "names no demon king's unit" : null,
        ItemType.eMWWake => King(reward) is not { } wake ? "names no demon king's unit"
            : BData.dictWakeSkin.ContainsKey(wake) ? null : $"demon king {wake} has no wake skin",
        ItemType.eMWBeyond => King(reward) is not { } beyond ? "names no demon king's unit"
            : BData.dictBeyondSkin.ContainsKey(beyond) ? null : $"demon king {beyond} has no beyond skin",
        _ => "a clear grants nothing of this kind",
    };

    private static short? King(string reward) =>
        short.TryParse(reward, NumberStyles.None, CultureInfo.InvariantCulture, out short id)
        && BData.dictUnit.TryGetValue(id, out UnitData? unit) && unit.eUnitType == UnitType.eMawang ? id : null;
}
