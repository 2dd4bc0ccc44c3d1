using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The skins the player chose for units other than the run's demon king, kept in the options, and the skins the
// account owns.
public static partial class Kaldor
{
    /// <summary>
    /// The skin is set, unit <paramref name="sUnitID"/> is a demon king and the skin is his own. Only the skin's
    /// first wearer counts: a skin shared with a second unit still belongs to the first one alone.
    /// </summary>
    public static bool IsSkinMatch(UnitSkinKey eSkinKey, short sUnitID) =>
        eSkinKey != UnitSkinKey.eNone
        && BData.GetUnit(sUnitID).eUnitType == UnitType.eMawang
        && BData.GetUnitSkinData(eSkinKey).sUnitIdx == sUnitID;

    /// <summary>The same test for the unit of demon king <paramref name="eKey"/>.</summary>
    public static bool IsSkinMatch(UnitSkinKey eSkinKey, MawangKey eKey) => IsSkinMatch(eSkinKey, BData.GetMawang(eKey).sMonID);

    /// <summary>The skin chosen for unit <paramref name="sID"/>, or none when none is chosen or the choice has no definition.</summary>
    public static UnitSkinData? GetUnitSkin(short sID) =>
        option.dictUnitSkin is not null
        && option.dictUnitSkin.TryGetValue(sID, out UnitSkinKey eKey)
        && BData.dictUnitSkin.TryGetValue(eKey, out UnitSkinData? skin)
            ? skin
            : null;

    /// <summary>
    /// The unit whose sprites unit <paramref name="sID"/> shows instead of its own: the fallen-hero look chosen in
    /// the options, while the save still has that hero's skin unlocked and the chosen unit has a definition; none
    /// otherwise.
    /// </summary>
    public static UnitData? GetUnitFallenSkin(short sID) =>
        option.dictFallenHeroSkin is not null
        && option.dictFallenHeroSkin.TryGetValue(sID, out short sLook)
        && BData.dictUnit.TryGetValue(sLook, out UnitData? look)
        && current.listUnlockHeroSkin is not null
        && current.listUnlockHeroSkin.Contains(UnitData.HeroOfFallen(sID))
            ? look
            : null;

    /// <summary>
    /// How many skins the account has for a hero or fallen hero: those bought in the rebirth store, plus, with
    /// <paramref name="isAddFallenSkin"/>, one for the hero skin unlocked for a fallen hero. Any other unit has none.
    /// </summary>
    public static int GetHaveUnitSkinCount(UnitData data, bool isAddFallenSkin)
    {
        if (data.eUnitType != UnitType.eHeroFallen && !data.isHero)
        {
            return 0;
        }
        int count = isAddFallenSkin && HasUnlockedHeroSkinFor(data.sID) ? 1 : 0;
        if (dictUnitSkin.TryGetValue(data.sID, out List<UnitSkinKey>? owned))
        {
            count += owned.Count;
        }
        return count;
    }

    /// <summary>The account has some skin for the unit, the fallen-hero look included.</summary>
    public static bool IsHaveUnitSkin(UnitData data) => GetHaveUnitSkinCount(data, true) > 0;

    /// <summary>
    /// Dresses every unit a skin pack covers in the pack's skins, replacing earlier choices for those units, and
    /// drops every fallen-hero look. A pack without skins changes nothing. The caller saves the options.
    /// </summary>
    public static void AllSkinApply(ValueKey ePackKey)
    {
        RebirthStorePackData pack = BData.GetRebirthStorePackData(ePackKey);
        if (!pack.dictDetail.TryGetValue(RebirthStoreCategory.eSkin, out List<ValueKey>? items))
        {
            return;
        }
        (option.dictFallenHeroSkin ??= []).Clear();
        var chosen = option.dictUnitSkin ??= [];
        foreach (ValueKey eItem in items)
        {
            RebirthStoreData item = BData.GetRebirthStore(eItem);
            if (item.eSubCategory != RebirthStoreCategory.eUnlockUnitSkin)
            {
                continue;
            }
            UnitSkinData skin = BData.GetUnitSkinData(item.eSkinKey);
            foreach (short sUnit in (ReadOnlySpan<short>)[skin.sUnitIdx, skin.sUnitIdx2])
            {
                if (sUnit > 0)
                {
                    chosen[sUnit] = skin.eKey;
                }
            }
        }
    }

    // A fallen hero's id is its hero's id moved up by the fallen offset.
    private static bool HasUnlockedHeroSkinFor(short sID) =>
        current.listUnlockHeroSkin is { } unlocked && unlocked.Exists(sHero => UnitData.FallenFormOf(sHero) == sID);
}
