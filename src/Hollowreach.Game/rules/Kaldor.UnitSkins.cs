using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The skins the player chose for units other than the run's demon king, kept in the options.
public static partial class Kaldor
{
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
        && current.listUnlockHeroSkin.Contains(unchecked((short)(sID - UnitData.FallenIdOffset)))
            ? look
            : null;
}
