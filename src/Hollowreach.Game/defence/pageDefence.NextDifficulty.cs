using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The announcement that a run has opened a new difficulty band: reaching the target day at the highest cleared
// difficulty opens the next, and the last level of a type is recorded once.
public sealed partial class pageDefence
{
    /// <summary>The day of a normal run at which its difficulty counts as cleared.</summary>
    public const int DifficultyClearDay = 100;

    /// <summary>Types from this one on open their bands without a word.</summary>
    private const DifficultType SilentDifficultType = DifficultType.eDoom;

    /// <summary>
    /// Whether the run has just opened a difficulty to announce. Raises the highest cleared difficulty and records a
    /// type's last level before it answers, so asking again on the same day answers false.
    /// </summary>
    public static bool IsPopupNextDifficult(DifficultData? dataDiff)
    {
        int target = Kaldor.current.eBattleMode == BattleMode.eRush ? Kaldor.nInfinityDayDestDay : DifficultyClearDay;
        int difficulty = Kaldor.nDifficult;
        bool reached = Kaldor.nDay >= target;
        bool due = false;
        if (difficulty >= Kaldor.nClearDiff && reached)
        {
            Kaldor.nClearDiff = difficulty + 1;
            due = true;
        }
        dataDiff ??= BData.GetDifficultData(difficulty);
        var cleared = Kaldor.current.listClearDifficultType;
        if (dataDiff.bLast && reached && !cleared.Contains(dataDiff.eType))
        {
            cleared.Add(dataDiff.eType);
            return dataDiff.eType < SilentDifficultType;
        }
        return due && dataDiff.eType < SilentDifficultType;
    }

    /// <summary>Announces the two levels that the band after <paramref name="dataDiff"/>'s level opens.</summary>
    public static void OnPopupNextDifficult(DifficultData dataDiff) =>
        UIMgr.SetMsg(NextDifficultMessage(dataDiff), true, false, "UseNextDifficult", true, null);

    /// <summary>The announcement's text: the two newly opened levels by name, and for the first type what prisoners bring.</summary>
    public static string NextDifficultMessage(DifficultData dataDiff)
    {
        var (first, second) = NextDifficultLevels(dataDiff.nLevel);
        static string Name(int? level) => level is { } l ? Kaldor.GetDifficultName(l, true, false, true) : "";
        string message = BData.GetStrings("ui_msg_open_difficulty")
            .Replace("[V1]", "<color='yellow'><" + Name(first) + ", " + Name(second) + "></color>");
        if (dataDiff.eType == DifficultType.eNormal)
        {
            message += "\n\n" + BData.GetStrings("ui_possible_prisoner_contents");
        }
        return message;
    }

    /// <summary>The upper ends of the band after the one holding <paramref name="nLevel"/> and of the one after it; none past the last.</summary>
    public static (int? First, int? Second) NextDifficultLevels(int nLevel)
    {
        int[] bands = Kaldor.nMAXDIFFICULT;
        int i = bands.Length - 1;
        for (int k = 0; k < bands.Length - 1; k++)
        {
            if (bands[k] <= nLevel && nLevel < bands[k + 1])
            {
                i = k;
                break;
            }
        }
        if (bands[i] == nLevel)
        {
            i++;
        }
        int? first = i < bands.Length ? bands[i] : null;
        int? second = i + 1 < bands.Length ? bands[i + 1] : null;
        return (first, second);
    }
}
