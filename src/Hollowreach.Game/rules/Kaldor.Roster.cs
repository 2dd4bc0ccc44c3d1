using CC;

namespace Hollowreach.Game;

public static partial class Kaldor
{
    /// <summary>The owned monster of that id in the current battle mode's roster, or none.</summary>
    public static PlayerMonsterData? GetPlayerMonster(long uid) =>
        dictCurrentBattleMon.TryGetValue(uid, out var monster) ? monster : null;
}
