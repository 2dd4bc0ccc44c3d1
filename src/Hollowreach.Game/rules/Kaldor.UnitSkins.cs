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
}
