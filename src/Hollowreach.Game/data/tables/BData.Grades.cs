namespace Hollowreach.Game.Data;

// Draws on the shared generator, so they repeat once their caller has reseeded its stream.
public partial class BData
{
    /// <summary>One of <paramref name="grades"/>, each as likely as its unit grade weight; a grade listed twice counts twice.</summary>
    public static byte GetRandomGrade(byte[] grades) => DrawGrade(grades, aryGradeRate);

    /// <summary>One of <paramref name="grades"/>, each as likely as its room grade weight.</summary>
    public static byte GetRandomRoomGrade(byte[] grades) => DrawGrade(grades, aryRoomGradeRate);

    public static byte GetRandomRoomGrade(List<byte> grades) => GetRandomRoomGrade(grades.ToArray());

    /// <summary>
    /// The start option of a new run, drawn among all options less those the run's challenges forbid; the end
    /// marker is drawn again, each redraw taking one more number. None, with nothing drawn, when no option but the
    /// end marker is left.
    /// </summary>
    public static CC.StartOptionData? eRandomStartOption
    {
        get
        {
            var options = StartOptionCandidates();
            // Redrawing the end marker could never stop if nothing else were left.
            if (options.TrueForAll(option => option.eKey == CC.EventKey.eStartOptionEnd))
            {
                return null;
            }
            CC.StartOptionData drawn;
            do
            {
                drawn = options[Kaldor.GetRandom(0, options.Count)];
            }
            while (drawn.eKey == CC.EventKey.eStartOptionEnd);
            return drawn;
        }
    }

    /// <summary>The start options the running run may be offered, in table order, the end marker included.</summary>
    public static List<CC.StartOptionData> StartOptionCandidates()
    {
        var options = new List<CC.StartOptionData>(dictStartOption.Values);
        if (Kaldor.isPlayingChallenge(CC.ChallengeBattleKey.ePoorTenant, -1, -1))
        {
            options.RemoveAll(option => option.eKey == CC.EventKey.eStartOption11);
        }
        if (Kaldor.isPlayingChallenge(CC.ChallengeBattleKey.eCareMawang, -1, -1))
        {
            options.RemoveAll(option => option.eKey == CC.EventKey.eStartOption6);
        }
        return options;
    }

    private static byte DrawGrade(byte[] grades, int[] weights)
    {
        if (grades.Length == 0)
        {
            throw new ArgumentException("a grade draw needs at least one grade", nameof(grades));
        }
        int total = 0;
        foreach (byte grade in grades)
        {
            if (grade >= weights.Length)
            {
                throw new ArgumentOutOfRangeException(nameof(grades), grade, $"grades run from 0 to {weights.Length - 1}");
            }
            total += weights[grade];
        }
        int r = Kaldor.GetRandom(0, total);
        // Only a total of 0 leaves r outside every band.
        if (r >= total)
        {
            return grades[^1];
        }
        int s = 0;
        foreach (byte grade in grades)
        {
            if (r >= s && r < s + weights[grade])
            {
                return grade;
            }
            s += weights[grade];
        }
        return grades[0];
    }
}
