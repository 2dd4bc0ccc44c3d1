using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// What the rebirth-store purchases are worth to the rules, as the last refresh of the factors found them. The
// factors, the bought totals, the room-grade weights and the index of unlocked skins are all derived from the save
// and rebuilt together; only the trimming of purchases beyond an item's maximum changes the save (in memory, for
// the next save to keep).
public static partial class Kaldor
{
    /// <summary>The factor of a rebirth-store item: its value times the times it was obtained; 0 when never obtained.</summary>
    public static float GetRebirthStoreFactor(ValueKey eKey) =>
        dictRebirthStoreFactor.TryGetValue(eKey, out float factor) ? factor : 0f;

    /// <summary>
    /// Rebuilds the factors and totals of the store items, the room-grade draw weights and the unlocked skins of
    /// each unit, then the room definitions that depend on the factors. With <paramref name="bCalc"/> the purchases
    /// beyond an item's maximum are first taken back from the latest pack records, and everything is counted again.
    /// </summary>
    public static void RefreshRebirthStoreFactor(bool bCalc)
    {
        if (RebuildRebirthStoreFactor(bCalc))
        {
            RebuildRebirthStoreFactor(false);
        }
        BData.RefreshGameData();
    }

    // True when the trimming took something back, so that the counts just made are stale.
    private static bool RebuildRebirthStoreFactor(bool bCalc)
    {
        dictRebirthStoreFactor.Clear();
        dictRebirthStoreTotalBuyCount.Clear();
        foreach (RebirthStoreData item in BData.dictRebirthStore.Values)
        {
            int total = CalcRebirthStoreTotalBuyCnt(item.eKey);
            if (total > 0)
            {
                dictRebirthStoreTotalBuyCount[item.eKey] = total;
            }
            if (item.eCategory is RebirthStoreCategory.eAbility or RebirthStoreCategory.eFunction)
            {
                dictRebirthStoreFactor[item.eKey] = item.fValue * total;
            }
        }

        BData.aryRoomGradeRate = [100, 50, 20, 5, 2];
        if (current.eBattleMode != BattleMode.eStory)
        {
            int rare = (int)MathF.Round(GetRebirthStoreFactor(ValueKey.eRareRoomPro));
            for (int i = 0; i < BData.aryRoomGradeRate.Length; i++)
            {
                BData.aryRoomGradeRate[i] += rare;
            }
        }

        bool trimmed = bCalc && TrimRebirthStorePurchases();
        IndexUnlockedUnitSkins();
        return trimmed;
    }

    /// <summary>
    /// Takes back every purchase beyond an item's maximum, from the last pack record backwards, so the copies the
    /// account obtained first are the ones it keeps. True when a record changed.
    /// </summary>
    private static bool TrimRebirthStorePurchases()
    {
        var excess = new Dictionary<ValueKey, int>();
        foreach (RebirthStoreData item in BData.dictRebirthStore.Values)
        {
            int total = GetRebirthStoreTotalBuyCnt(item.eKey);
            if (total > item.nMax)
            {
                excess[item.eKey] = total - item.nMax;
            }
        }

        bool changed = false;
        var emptied = new List<ValueKey>();
        foreach (PlayerRebirthStoreData record in current.dictRebirthStore.Values.Reverse())
        {
            if (excess.Count == 0)
            {
                break;
            }
            foreach (ValueKey eKey in record.dictDetail.Keys.ToList())
            {
                if (!excess.TryGetValue(eKey, out int left))
                {
                    continue;
                }
                int count = record.dictDetail[eKey];
                int take = Math.Min(count, left);
                count -= take;
                left -= take;
                record.dictDetail[eKey] = count;
                changed |= take != 0;
                if (left == 0)
                {
                    excess.Remove(eKey);
                }
                else
                {
                    excess[eKey] = left;
                }
                if (count <= 0)
                {
                    emptied.Add(eKey);
                }
            }
            foreach (ValueKey eKey in emptied)
            {
                changed |= record.dictDetail.Remove(eKey);
            }
            emptied.Clear();
        }
        return changed;
    }

    // Each skin counts for both units its definition names.
    private static void IndexUnlockedUnitSkins()
    {
        dictUnitSkin.Clear();
        foreach (UnitSkinKey eSkin in current.listUnlockUnitSkin)
        {
            UnitSkinData skin = BData.GetUnitSkinData(eSkin);
            AddUnitSkin(skin.sUnitIdx, eSkin);
            AddUnitSkin(skin.sUnitIdx2, eSkin);
        }
    }

    private static void AddUnitSkin(short sUnitIdx, UnitSkinKey eSkin)
    {
        if (!dictUnitSkin.TryGetValue(sUnitIdx, out List<UnitSkinKey>? skins))
        {
            skins = [];
            dictUnitSkin.Add(sUnitIdx, skins);
        }
        skins.Add(eSkin);
    }
}
