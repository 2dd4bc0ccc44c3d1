using CC;

namespace Hollowreach.Game;

// The invasion's resume point, the endless phase of rush mode and the two experience draws that scale with the
// day or with a camp's defence level.
public static partial class Kaldor
{
    /// <summary>An invasion was started and not finished: its end time lies before its start time.</summary>
    public static bool isContinueInvade => GetInt(ValueKey.eInvadeEndTime) < GetInt(ValueKey.eInvadeStartTime);

    /// <summary>Rush mode from the endless phase's first day on; never in another mode.</summary>
    public static bool bIsInfinityDay => current.eBattleMode == BattleMode.eRush && nRefDay >= nInfinityDayDestDay;

    /// <summary>The waves cleared in the current endless boss battle.</summary>
    public static int nInfinityWave
    {
        get => GetInt(ValueKey.eInfinityWave);
        set => SetInt(ValueKey.eInfinityWave, value);
    }

    /// <summary>The day a wave of the endless phase counts as: 200 days further per cleared wave while the calendar stands still.</summary>
    public static int nInfinityWaveDay => nRefDay + (nInfinityWave * 200);

    /// <summary>Only a boss battle of the endless phase comes back wave after wave.</summary>
    public static bool isInfinityWave(TaskKey eKey) => bIsInfinityDay && eKey == TaskKey.eBossBattle;

    /// <summary>
    /// The starting experience of a monster made on a day (negative: today): fifty times a real number drawn
    /// between half the day and the day, in single precision, rounded halves to even. Always one draw, also on day 0.
    /// </summary>
    public static long GetNewExpToDay(int nDay)
    {
        int day = nDay < 0 ? nRefDay : nDay;
        float r = GetRandom(day * 0.5f, day);
        float exp = r * 50f;
        return (long)Math.Round(exp, MidpointRounding.ToEven);
    }

    /// <summary>The experience of a room of a hero camp built for an invasion: 20 to 50 per defence level, both ends included.</summary>
    public static long GetInavdeRoomNewExp(int nDefenceLevel) => GetRandom(20 * nDefenceLevel, (50 * nDefenceLevel) + 1);
}
