namespace Hollowreach.Game;

// The experience each level needs, as closed formulas that the gauges evaluate on every update. The account and
// conqueror curves were eased from content 340 on, the beyond curve from 344; a run keeps the curve it started with.
public static partial class Kaldor
{
    /// <summary>The content version from which the account and conqueror curves are gentler.</summary>
    public const int GentlerAccountCurveVersion = 340;

    /// <summary>The content version from which a beyond level needs half the experience.</summary>
    public const int GentlerBeyondCurveVersion = 344;

    /// <summary>
    /// The experience a demon king needs to go from rebirth level <paramref name="L"/> to the next:
    /// m((250L + 750)L + 500), m being 1 up to level 8 and L(L - 8)² above it.
    /// </summary>
    public static long CalcNeedExpMawangRebirth(long L)
    {
        long m = L > 8L ? L * (L - 8L) * (L - 8L) : 1L;
        return m * ((((250L * L) + 750L) * L) + 500L);
    }

    /// <summary>
    /// The account experience needed to go from level <paramref name="L"/> to the next: L(75L + 250) + 250, and above
    /// level 3000 a steep extra of (L - 3000) x L³ x f, L³ taken in single precision as the curve was tuned, f being
    /// 0.0001 under the gentler curve and 0.00025 before it.
    /// </summary>
    public static long CalcNeedExpUserRebirth(long L)
    {
        long need = (L * ((75L * L) + 250L)) + 250L;
        if (L > 3000L)
        {
            float l = L;
            double cube = l * l * l;
            double factor = IsApplyContent(GentlerAccountCurveVersion) ? 0.0001 : 0.00025;
            need += (long)((L - 3000L) * cube * factor);
        }
        return need;
    }

    /// <summary>The beyond experience needed to go from level <paramref name="L"/> to the next: 2(L + 1) + 14, before the gentler curve twice that.</summary>
    public static long CalcNeedExpBeyond(long L) =>
        IsApplyContent(GentlerBeyondCurveVersion) ? (2L * (L + 1L)) + 14L : (4L * (L + 1L)) + 28L;

    /// <summary>
    /// The conqueror experience needed to go from level <paramref name="L"/> to the next: ((aL + b)L + b)L + b, with
    /// a = 600 and b = 6000 under the gentler curve, 800 and 8000 before it.
    /// </summary>
    public static long CalcNeedExpConqureror(long L)
    {
        bool gentle = IsApplyContent(GentlerAccountCurveVersion);
        long a = gentle ? 600L : 800L;
        long b = gentle ? 6000L : 8000L;
        return (((((a * L) + b) * L) + b) * L) + b;
    }
}
