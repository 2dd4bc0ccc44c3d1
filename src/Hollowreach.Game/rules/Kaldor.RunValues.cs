using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The dungeon's soul capacity and the relics held and their values, which the saves, the loads, the day change and
// the death check read.
public static partial class Kaldor
{
    /// <summary>The dungeon's soul capacity, the int value <see cref="ValueKey.eMaxSoul"/>.</summary>
    public static int nDungeonMaxSoul
    {
        get => GetInt(ValueKey.eMaxSoul);
        set => SetInt(ValueKey.eMaxSoul, value);
    }

    /// <summary>The run holds the relic at least once.</summary>
    public static bool CheckRelic(RelicKey eKey) => current.dictRelic.TryGetValue(eKey, out int count) && count > 0;

    /// <summary>
    /// The relic's first value, grown by the demon king's level, for a relic the run owns, also one used up to no
    /// charges; 0 for a relic not owned, whose definition is then not looked up.
    /// </summary>
    public static float GetRelicValue01(RelicKey eKey)
    {
        if (!current.dictRelic.ContainsKey(eKey))
        {
            return 0f;
        }
        RelicData data = BData.GetRelic(eKey);
        int level = current.dataMW?.nLevel ?? 0;
        return data.fValue01 + (data.fV1Lv * level);
    }

    /// <summary>Uses up charges of an owned relic; the count may reach 0 or below and the relic stays owned.</summary>
    public static void InActiveRelic(RelicKey eKey, int nInactive)
    {
        if (current.dictRelic.TryGetValue(eKey, out int count))
        {
            current.dictRelic[eKey] = unchecked(count - nInactive);
        }
    }
}
