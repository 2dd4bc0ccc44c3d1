namespace CC;

/// <summary>
/// One step of the built-in hero grade table: how much a hero of that grade costs a camp's notoriety, how many
/// levels it adds to the day or camp level its stats are read at, and the factor on its stats.
/// </summary>
public sealed class HeroGradeValue
{
    /// <summary>The number of grades, 0 to 4.</summary>
    public const int nGRADE_COUNT = 5;

    /// <summary>The five grades in grade order; the table never changes.</summary>
    public static readonly IReadOnlyList<HeroGradeValue> _listStatGrade =
    [
        new(0, 0, 1f, 0, 1f),
        new(1, 10, 1.5f, 6, 0.5f),
        new(2, 15, 2f, 15, 0.3f),
        new(3, 25, 2.5f, 30, 0.2f),
        new(4, 50, 3f, 50, 0.1f),
    ];

    public HeroGradeValue(int nGrade, int nNativeLevel, float fBattleStat, int nSpawnNotoriety, float fSpawnRate)
    {
        this.nGrade = nGrade;
        nNotorietyConsume = nGrade + 1;
        nBattleLevel = nNativeLevel;
        this.fBattleStat = fBattleStat;
        this.nSpawnNotoriety = nSpawnNotoriety;
        this.fSpawnRate = fSpawnRate;
    }

    public int nGrade { get; }

    /// <summary>The notoriety a hero of this grade uses up when a camp spends its notoriety on heroes.</summary>
    public int nNotorietyConsume { get; }

    /// <summary>Levels added to the day (or the camp level) when the stat factors of such a hero are looked up.</summary>
    public int nBattleLevel { get; }

    /// <summary>The factor on the hero's HP and attack (and, under one difficulty rule, its action speed).</summary>
    public float fBattleStat { get; }

    /// <summary>The least notoriety still to spend for this grade to be drawn.</summary>
    public int nSpawnNotoriety { get; }

    /// <summary>The chance that the grade is taken when its notoriety is met.</summary>
    public float fSpawnRate { get; }

    /// <summary>The table entry of the grade; none for a grade outside the table.</summary>
    public static HeroGradeValue? GetData(int nGrade) =>
        nGrade >= 0 && nGrade < nGRADE_COUNT ? _listStatGrade[nGrade] : null;

    /// <summary>
    /// Draws a grade for the notoriety still to spend: from the highest grade down, each grade whose notoriety is
    /// met takes one draw and is kept when the draw falls within its rate. Grades out of reach take no draw, so the
    /// number of draws used depends on the notoriety; with nothing matched the lowest grade stands.
    /// </summary>
    public static HeroGradeValue GetGradeByNotoriety(int nNotoriety)
    {
        for (int grade = nGRADE_COUNT - 1; grade >= 0; grade--)
        {
            HeroGradeValue value = _listStatGrade[grade];
            if (value.nSpawnNotoriety <= nNotoriety && Hollowreach.Game.Kaldor.GetRandom(0f, 1f) <= value.fSpawnRate)
            {
                return value;
            }
        }
        return _listStatGrade[0];
    }
}
