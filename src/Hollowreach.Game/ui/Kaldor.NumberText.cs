using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game;

// What every text shares: counts in thousands, shortened large numbers, skill grades and room-type names.
public static partial class Kaldor
{
    // 0.001 as the single-precision constant it was tuned as, widened: 12999 must floor to 12, 9999999 to 9999.
    private const double ThousandthAsSingle = 0.0010000000474974513;

    // Thresholds of the shortening steps 8 down to 1, and 10^-3s of each step held in single precision, widened.
    private static readonly double[] ShortenThresholds = [1e25, 1e22, 1e19, 1e16, 1e13, 1e10, 1e7, 1e4];

    private static readonly double[] ShortenFactors =
    [
        1, ThousandthAsSingle, 9.999999974752427e-07, 9.999999717180685e-10, 9.999999960041972e-13,
        1.0000000036274937e-15, 1.000000045813705e-18, 9.999999682655225e-22, 1.0000000195414814e-24,
    ];

    private static readonly Color GradeGrey = new(0.6f, 0.6f, 0.6f);

    /// <summary>
    /// A count as players read it in lists: below <paramref name="nDefalut"/> in full; from there in whole thousands
    /// with "k" (floored, never rounded up); with <paramref name="bDefalut2"/> from <paramref name="nDefalut2"/> in
    /// whole millions with "m". With <paramref name="bColor"/> the suffix alone is yellow.
    /// </summary>
    public static string ConvertNumber(double nValue, bool bColor = false, int nDefalut = 10000, bool bDefalut2 = false, int nDefalut2 = 10000000)
    {
        char unit = CountUnit(ref nValue, nDefalut, bDefalut2, nDefalut2);
        string shown = NumberFormats.Format(nValue, "N0");
        return unit == '\0' ? shown : shown + (bColor ? $"<color=yellow>{unit}</color>" : unit.ToString());
    }

    /// <summary>
    /// The count as <see cref="ConvertNumber"/> writes it without colour, into <paramref name="destination"/> instead
    /// of a new text, for texts refreshed every frame; the count of characters written, or -1 when it does not fit.
    /// </summary>
    public static int WriteConvertNumber(double nValue, Span<char> destination, int nDefalut = 10000, bool bDefalut2 = false, int nDefalut2 = 10000000)
    {
        char unit = CountUnit(ref nValue, nDefalut, bDefalut2, nDefalut2);
        if (!NumberFormats.TryFormatN0(nValue, destination, out int written))
        {
            return -1;
        }
        if (unit == '\0')
        {
            return written;
        }
        if (written >= destination.Length)
        {
            return -1;
        }
        destination[written] = unit;
        return written + 1;
    }

    // The count's unit ('k', 'm' or none) and, through the reference, the number shown with it.
    private static char CountUnit(ref double nValue, int nDefalut, bool bDefalut2, int nDefalut2)
    {
        if (nValue < nDefalut)
        {
            return '\0';
        }
        if (bDefalut2 && nValue >= nDefalut2)
        {
            nValue = Math.Floor(nValue * 0.000001);
            return 'm';
        }
        nValue = Math.Floor(nValue * ThousandthAsSingle);
        return 'k';
    }

    /// <summary>
    /// The size of a number by powers of a thousand, without its sign: a step is taken only when its threshold is
    /// exceeded (10000 stays "10,000", 10001 is "10K"), and the shortened value is rounded ("15500" is "16K").
    /// </summary>
    public static string ConvertToShortenNumber(double fNum)
    {
        int step = ShortenStep(fNum, out double shown);
        return NumberFormats.Format(shown, "N0") + strShortNum[step];
    }

    /// <summary>
    /// The shortened number written into <paramref name="destination"/> instead of a new text, for texts built
    /// every frame; the count of characters written, or -1 when it does not fit.
    /// </summary>
    public static int WriteShortenNumber(double fNum, Span<char> destination)
    {
        int step = ShortenStep(fNum, out double shown);
        string suffix = strShortNum[step];
        if (!NumberFormats.TryFormatN0(shown, destination, out int written) || !suffix.AsSpan().TryCopyTo(destination[written..]))
        {
            return -1;
        }
        return written + suffix.Length;
    }

    // The shortening step of a number's size and the value shown at that step.
    private static int ShortenStep(double fNum, out double shown)
    {
        double a = Math.Abs(fNum);
        int step = 0;
        for (int i = 0; i < ShortenThresholds.Length; i++)
        {
            if (a > ShortenThresholds[i])
            {
                step = ShortenThresholds.Length - i;
                break;
            }
        }
        shown = step == 0 ? a : a * ShortenFactors[step];
        return step;
    }

    /// <summary>The letter of a skill grade, 1 to 5 ("C" to "SS"); any other grade is "D".</summary>
    public static string GetSkillGrade(int nGrade) => nGrade switch
    {
        1 => "C",
        2 => "B",
        3 => "A",
        4 => "S",
        5 => "SS",
        _ => "D",
    };

    /// <summary>The colour of a grade letter, compared exactly; anything else, none included, is grey.</summary>
    public static Color GetSkillGradeColor(string? str) => str switch
    {
        "C" => new Color(0f, 0.8f, 0.52f),
        "B" => new Color(0.29f, 0.46f, 1f),
        "A" => new Color(1f, 0f, 0.16f),
        "S" => new Color(1f, 0.63f, 0.22f),
        "SS" => new Color(1f, 0.97f, 0.22f),
        _ => GradeGrey,
    };

    /// <summary>Shows a grade's frame ("skill_" and the letter in lower case) tinted with the grade's colour.</summary>
    public static void SetSkillImage(Image img, int nGrade)
    {
        string grade = GetSkillGrade(nGrade);
        img.Sprite = ResourceMgr.GetEtcSprite(SkillGradeSpriteName(grade));
        img.Color = GetSkillGradeColor(grade.ToUpperInvariant());
    }

    /// <summary>The interface sprites of the grade frames, which the catalogue must hold.</summary>
    public static IEnumerable<string> SkillGradeSprites =>
        Enumerable.Range(0, 6).Select(g => SkillGradeSpriteName(GetSkillGrade(g)));

    /// <summary>The name of a room type; "eNone" stands for every type, and a value outside the types names nothing.</summary>
    public static string GetRoomTypeText(RoomType eKey) => eKey switch
    {
        RoomType.eFight => BData.GetStrings("UI0002"),
        RoomType.eTrap => BData.GetStrings("UI0004"),
        RoomType.eFunction => BData.GetStrings("UI0006"),
        RoomType.eShrine => BData.GetStrings("UI0008"),
        RoomType.eNone => BData.GetStrings("ui_all_room"),
        _ => "",
    };

    /// <summary>The name of the type of a room kind.</summary>
    public static string GetRoomTypeText(RoomKey eKey) => GetRoomTypeText(BData.GetRoom(eKey).eRoomType);

    private static string SkillGradeSpriteName(string grade) => "skill_" + grade.ToLowerInvariant();
}
