using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// The dungeon's soul capacity and the relics held and their values, which the saves, the loads, the day change and
// the death check read. A relic stays owned once used up (count 0 or below), which keeps it out of later offers,
// and keeps its values, but no longer counts as held.
public static partial class Kaldor
{
    /// <summary>The dungeon's soul capacity, the int value <see cref="ValueKey.eMaxSoul"/>; a change shows on the top bar.</summary>
    public static int nDungeonMaxSoul
    {
        get => GetInt(ValueKey.eMaxSoul);
        set
        {
            SetInt(ValueKey.eMaxSoul, value);
            pageDefence.obj?.RefreshTopSoul();
        }
    }

    /// <summary>The run holds the relic at least once.</summary>
    public static bool CheckRelic(RelicKey eKey) => current.dictRelic.TryGetValue(eKey, out int count) && count > 0;

    /// <summary>The copies of the relic the run holds; 0 for one used up or not owned.</summary>
    public static int GetRelicCount(RelicKey eKey) => current.dictRelic.TryGetValue(eKey, out int count) && count > 0 ? count : 0;

    /// <summary>The relics the run holds, the dragon hunter's mark aside.</summary>
    public static int nRelicCount
    {
        get
        {
            int held = 0;
            foreach ((RelicKey key, int count) in current.dictRelic)
            {
                if (count > 0 && key != RelicKey.eDragonHunterMark)
                {
                    held++;
                }
            }
            return held;
        }
    }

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

    /// <summary>The relic's first value rounded, halves to even.</summary>
    public static int GetRelicValue01ToInt(RelicKey eKey) => (int)MathF.Round(GetRelicValue01(eKey));

    /// <summary>The relic's second value for a relic the run owns, which does not grow with the level; 0 when not owned.</summary>
    public static float GetRelicValue02(RelicKey eKey) =>
        current.dictRelic.ContainsKey(eKey) ? BData.GetRelic(eKey).fValue02 : 0f;

    /// <summary>The relic's second value rounded, halves to even.</summary>
    public static int GetRelicValue02ToInt(RelicKey eKey) => (int)MathF.Round(GetRelicValue02(eKey));

    /// <summary>Uses up charges of an owned relic; the count may reach 0 or below and the relic stays owned.</summary>
    public static void InActiveRelic(RelicKey eKey, int nInactive)
    {
        if (current.dictRelic.TryGetValue(eKey, out int count))
        {
            current.dictRelic[eKey] = unchecked(count - nInactive);
        }
    }

    /// <summary>The most keyword-slot relics a run can hold: 3, raised by the rebirth store, at most 10.</summary>
    public static int nMaxLoop_eAddKeywordMaxSlot => Math.Min((int)GetRebirthStoreFactor(ValueKey.eUnlockKeywordSlot) + 3, 10);

    /// <summary>The keyword slots of a unit kind: one more than the keywords unlocked for it. Unit 21 shares unit 20's.</summary>
    public static int GetKeywordUnlockMax(short sID)
    {
        short kind = sID == 21 ? (short)20 : sID;
        return current.dictUnlockKeyword.TryGetValue(kind, out List<KeywordKey.Name>? keywords) ? keywords.Count + 1 : 1;
    }
}
