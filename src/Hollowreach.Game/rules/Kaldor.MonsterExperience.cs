namespace Hollowreach.Game;

// What a monster needs to rise a level.
public static partial class Kaldor
{
    /// <summary>The experience a monster needs to rise from <paramref name="nLevel"/>; the grade plays no part.</summary>
    public static long CalcNeedExpMonster(long nLevel, int byGrade)
    {
        _ = byGrade;
        float need = fMonNeedExpBonus * (nLevel + 40f);
        return (long)need;
    }
}
