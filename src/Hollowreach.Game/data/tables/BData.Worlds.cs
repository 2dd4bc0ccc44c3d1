/*
 * Turns each world sheet row into a definition stored under its key and sums the unlocked rows'
 * draw chances as they load; ResetMWUnlockItem later splits the table into offered and locked
 * worlds.
 */
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

// The worlds a run moves through.
public partial class BData
{
    /// <summary>The summed draw chance of the worlds that are not locked.</summary>
    public static int nWorldTotalChance;

    public static Dictionary<CC.WorldKey, CC.WorldData> dictWorld = new();

    private static void LoadRow(DataWorld.Param p, SheetRow at)
    {
        var world = new CC.WorldData
        {
            eKey = at.Key<CC.WorldKey>(p.Key),
            fValue = p.Value,
            eBuff = at.Key<CC.BuffKey>(p.Buff),
            nChance = p.Chance,
            bReduceNormal = p.ReduceNormal,
            bLock = p.Lock,
        };
        at.AddUnique(dictWorld, world.eKey, world, nameof(p.Key));
        // Only the row's own lock flag counts here: chances 10, 20 (locked) and 5 add up to 15.
        if (!world.bLock)
        {
            nWorldTotalChance += world.nChance;
        }
    }

    public static CC.WorldData GetWorld(CC.WorldKey eKey) => Strict(dictWorld, eKey, nameof(Sheets.DataWorld));
}
