using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// The run's demon king's rebirth traits and beyond traits. The unlocked traits are listed once per run start or
// continue and do not follow a rebirth level that changes during the run. An invading demon king fights without
// his rebirth traits, but the beyond points he spent stay with him.
public static partial class Kaldor
{
    /// <summary>How many beyond points each category of beyond traits offers.</summary>
    public static int GetBeyondCategoryStatCnt() => 60;

    /// <summary>Lists the traits of the run's demon king his rebirth level unlocks (level + 1 and below), in table order.</summary>
    public static void RefreshMWRebirth()
    {
        int r = dataRebirth.nRebirthLv;
        listMWRebirth.Clear();
        foreach (MWRebirthCharData trait in BData.dictMWRebirthChar.Values)
        {
            if (trait.eMawang == current.eMawang && trait.nLv <= r + 1)
            {
                listMWRebirth.Add(trait.eID);
            }
        }
    }

    /// <summary>The trait is unlocked for the run; never while invading.</summary>
    public static bool CheckMWRebirth(MWRebirthKey eID) => !isInvade && listMWRebirth.Contains(eID);

    /// <summary>The trait's first value, unlocked or not (callers that care ask <see cref="CheckMWRebirth"/>); 0 while invading.</summary>
    public static float GetMWRebirthValue(MWRebirthKey eID) => isInvade ? 0f : BData.GetMWRebirthChar(eID).fValue01;

    /// <summary>The trait's first value rounded, halves to even; 0 while invading.</summary>
    public static int GetMWRebirthValueToInt(MWRebirthKey eID) => (int)MathF.Round(GetMWRebirthValue(eID));

    /// <summary>The trait's second value, unlocked or not; 0 while invading.</summary>
    public static float GetMWRebirthValue2(MWRebirthKey eID) => isInvade ? 0f : BData.GetMWRebirthChar(eID).fValue02;

    /// <summary>The trait's second value rounded, halves to even; 0 while invading.</summary>
    public static int GetMWRebirthValue2ToInt(MWRebirthKey eID) => (int)MathF.Round(GetMWRebirthValue2(eID));

    /// <summary>What the beyond trait gives at the points the run's demon king spent on it; 0 when he spent none.</summary>
    public static float GetMWBeyondValue(BeyondTSKey eKey) =>
        dataRebirth.dictBeyondStat.TryGetValue(eKey, out int points) ? GetMWBeyondValue(eKey, points) : 0f;

    /// <summary>What the beyond trait gives at <paramref name="nVal"/> points.</summary>
    public static float GetMWBeyondValue(BeyondTSKey eKey, int nVal) => BData.GetBeyondData(eKey).fValue * nVal;
}
