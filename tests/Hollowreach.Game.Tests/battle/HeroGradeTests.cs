/*
 * Checks the table of hero grades and the random draw that picks a grade for a given notoriety.
 * The draw is tested by replaying it: a separate generator with the same seed walks the table by
 * the expected rule, and both the grade and the count of numbers used must agree.
 * GameRandom.Shared is global, so each random test seeds it before drawing.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Units;

public class HeroGradeTests
{
    [Theory]
    [InlineData(0, 1, 0, 1f, 0, 1f)]
    [InlineData(1, 2, 10, 1.5f, 6, 0.5f)]
    [InlineData(2, 3, 15, 2f, 15, 0.3f)]
    [InlineData(3, 4, 25, 2.5f, 30, 0.2f)]
    [InlineData(4, 5, 50, 3f, 50, 0.1f)]
    public void Each_grade_reads_its_row(int grade, int consume, int level, float stat, int notoriety, float rate)
    {
        HeroGradeValue row = HeroGradeValue.GetData(grade)!;
        Assert.Equal((grade, consume, level, stat, notoriety, rate),
            (row.nGrade, row.nNotorietyConsume, row.nBattleLevel, row.fBattleStat, row.nSpawnNotoriety, row.fSpawnRate));
        // The row handed out is the table's own object, not a copy, so writing to it would change
        // the table.
        Assert.Same(HeroGradeValue._listStatGrade[grade], row);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void A_grade_outside_the_table_has_no_row(int grade) => Assert.Null(HeroGradeValue.GetData(grade));

    // With the same seed, the grade is the first from the top whose notoriety is met and whose draw falls within
    // its rate, and only the grades tried use a number.
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(20, 3)]
    [InlineData(49, 4)]
    [InlineData(50, 5)]
    [InlineData(400, 5)]
    public void The_draw_tries_the_grades_in_reach_from_the_top(int notoriety, int reachable)
    {
        for (int seed = 1; seed <= 60; seed++)
        {
            var replay = new SeededRandom(seed);
            int expected = 0, used = 0;
            // Reachable is a count, so the top grade is one less: 20 meets the steps 0, 6 and 15,
            // and the walk starts at grade 2. A notoriety of -3 reaches none, so no number is used
            // and grade 0 remains.
            for (int g = reachable - 1; g >= 0; g--)
            {
                used++;
                // Each grade tried takes a number of its own. At 20, grade 2 needs at most 0.3;
                // failing that, grade 1 needs at most 0.5, and grade 0 with its rate of 1 takes
                // the rest.
                if (replay.Range(0f, 1f) <= HeroGradeValue._listStatGrade[g].fSpawnRate)
                {
                    expected = g;
                    break;
                }
            }

            GameRandom.Shared.SetSeed(seed);
            long before = GameRandom.Shared.DrawCount;
            HeroGradeValue drawn = HeroGradeValue.GetGradeByNotoriety(notoriety);

            // Matching the count as well as the grade matters: one number too many would shift
            // every later draw from the shared generator.
            Assert.Equal((expected, used), (drawn.nGrade, (int)(GameRandom.Shared.DrawCount - before)));
            Assert.InRange(used, 0, 5);
        }
    }

    [Fact]
    public void Below_the_first_step_every_draw_is_grade_0_with_one_number()
    {
        GameRandom.Shared.SetSeed(7);
        for (int i = 0; i < 200; i++)
        {
            long before = GameRandom.Shared.DrawCount;
            // The notoriety cycles through 0 to 5, just short of the 6 that grade 1 asks for.
            // Grade 0 has a rate of 1, so its single draw succeeds.
            Assert.Equal(0, HeroGradeValue.GetGradeByNotoriety(i % 6).nGrade);
            Assert.Equal(1, GameRandom.Shared.DrawCount - before);
        }
    }

    [Fact]
    public void A_rich_notoriety_reaches_every_grade_over_many_draws()
    {
        GameRandom.Shared.SetSeed(11);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            // At 60 all five grades are in reach. Grade 4 comes up in about a tenth of the draws,
            // and grade 0 needs four misses, 0.9 * 0.8 * 0.7 * 0.5, or about a quarter.
            seen.Add(HeroGradeValue.GetGradeByNotoriety(60).nGrade);
        }
        Assert.Equal([0, 1, 2, 3, 4], seen.Order());
    }
}
