using CC;

namespace Hollowreach.Game;

// Factors built from a value and a count: relics held several times give less with each copy, card values stack
// linearly or multiply down, and growth compounds.
public static partial class Kaldor
{
    /// <summary>
    /// 1 + v × c ÷ (c × 0.01 + 1) in single precision for the c copies of a held relic of first value v, so each
    /// further copy adds a little less; 1 for a relic not held.
    /// </summary>
    public static float GetRelicValueDiminish(RelicKey eRelic)
    {
        if (!CheckRelic(eRelic))
        {
            return 1f;
        }
        float v = GetRelicValue01(eRelic);
        int c = GetRelicCount(eRelic);
        return 1f + (v * c / ((c * 0.01f) + 1f));
    }

    /// <summary>The value stacked linearly over <paramref name="nCount"/> copies.</summary>
    public static double GetIncreaseMultiply(double fValue, int nCount) => nCount * fValue;

    /// <summary>A reduction by <paramref name="fValue"/> applied <paramref name="nCount"/> times over: (1 − v)^n, 1 for no copies.</summary>
    public static double GetReduceMultiply(double fValue, int nCount) => nCount == 0 ? 1d : Math.Pow(1d - fValue, nCount);

    /// <summary><paramref name="fDefValue"/> grown by <paramref name="fCalcPer"/> per cent, compounded <paramref name="fStanValue"/> times.</summary>
    public static double CompoundInterest(double fDefValue, double fCalcPer, double fStanValue) =>
        fDefValue * Math.Pow(1d + (fCalcPer * 0.01f), fStanValue);
}
