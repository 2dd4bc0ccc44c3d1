/*
 * Checks the weighted grade draws and the random start option against the generator's exact number
 * sequence. The constructor resets the static state and seeds GameRandom.Shared; most tests then
 * predict results with a twin SeededRandom on the same seed, or count how many numbers were used.
 * The start option tests also fill BData.dictStartOption and set the challenges or mode in
 * Kaldor.current before reading eRandomStartOption.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Data;

// The draws take their numbers from the shared generator, so nothing else may draw while they run.
[Collection(nameof(BData))]
public sealed class GradeDrawTests : IDisposable
{
    private const int Seed = 2024;

    public GradeDrawTests()
    {
        ClassWideState.ResetAll();
        ClassWideState.ResetAll();
        // Seeding here lets each test assume that the sequence and DrawCount start afresh.
        GameRandom.Shared.SetSeed(Seed);
    }

    /// <summary>
    /// Tests here replace static values such as aryRoomGradeRate, which would otherwise leak into
    /// later tests.
    /// </summary>
    public void Dispose() => ClassWideState.ResetAll();

    [Fact]
    public void Grades_0_1_and_2_share_a_total_of_145_in_bands_of_100_35_and_10()
    {
        var twin = new SeededRandom(Seed);
        var seen = new HashSet<byte>();
        for (int i = 0; i < 1000; i++)
        {
            int r = twin.Range(0, 145);
            // The bands are half-open: 99 still gives grade 0, 100 gives 1, 134 gives 1 and 135
            // gives 2.
            byte expected = r < 100 ? (byte)0 : r < 135 ? (byte)1 : (byte)2;
            byte grade = BData.GetRandomGrade([0, 1, 2]);
            Assert.Equal(expected, grade);
            seen.Add(grade);
        }
        Assert.Equal(3, seen.Count);
        Assert.Equal(1000, GameRandom.Shared.DrawCount);
    }

    [Fact]
    public void Room_grades_weigh_100_50_20_5_and_2_and_the_list_form_draws_alike()
    {
        var twin = new SeededRandom(Seed);
        for (int i = 0; i < 300; i++)
        {
            // Grades 4 and 0 in that order: 4 holds r 0 and 1, grade 0 the other 100.
            int r = twin.Range(0, 102);
            // Even rounds use the array form and odd rounds the list form. The twin advances once
            // per round, so both forms must use exactly one number or later rounds stop matching.
            Assert.Equal(r < 2 ? (byte)4 : (byte)0, i % 2 == 0 ? BData.GetRandomRoomGrade(new byte[] { 4, 0 }) : BData.GetRandomRoomGrade(new List<byte> { 4, 0 }));
        }
    }

    /// <summary>
    /// Listing a grade twice only widens its share, so the result stays the same. A number is still
    /// used when the outcome is certain, which keeps seeded sequences in step.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 3 }, 3)]
    [InlineData(new byte[] { 2, 2 }, 2)]
    [InlineData(new byte[] { 4, 4, 4 }, 4)]
    public void A_single_grade_however_often_listed_is_always_drawn_with_one_number_per_draw(byte[] grades, byte grade)
    {
        for (int i = 0; i < 50; i++)
        {
            Assert.Equal(grade, BData.GetRandomGrade(grades));
        }
        Assert.Equal(50, GameRandom.Shared.DrawCount);
    }

    [Fact]
    public void A_weighted_draw_repeats_exactly_for_a_fixed_seed()
    {
        GameRandom.Shared.SetSeed(7);
        // For example, 34 falls in [4, 39) and gives grade 1, while 48 and 49 lie on either side
        // of a border and give 2 and 0. Changing the weights, the order of the bands or the
        // generator's sequence breaks this list.
        byte[] picks = Enumerable.Range(0, 24).Select(_ => BData.GetRandomGrade([3, 4, 1, 2, 0])).ToArray();
        // The bands follow the listed order: 3 [0, 3), 4 [3, 4), 1 [4, 39), 2 [39, 49), 0 [49, 149). The numbers drawn
        // are 34, 76, 66, 25, 84, 70, 76, 53, 125, 33, 84, 48, 49, 57, 37, 29, 91, 77, 32, 100, 19, 119, 147, 88.
        Assert.Equal(new byte[] { 1, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 2, 0, 0, 1, 1, 0, 0, 1, 0, 1, 0, 0, 0 }, picks);
    }

    [Fact]
    public void Weights_that_sum_to_nothing_give_the_last_listed_grade()
    {
        // With every weight 0 no band can contain the number, so the draw falls through to the
        // last listed grade, 3, having still used one number.
        BData.aryRoomGradeRate = [0, 0, 0, 0, 0];
        Assert.Equal(3, BData.GetRandomRoomGrade(new byte[] { 1, 3 }));
        Assert.Equal(1, GameRandom.Shared.DrawCount);
    }

    [Fact]
    public void A_draw_without_grades_or_of_a_grade_beyond_4_is_refused_before_it_draws()
    {
        // Both checks must come before the generator is touched, so that a refused call does not
        // shift the draws after it. The weights cover grades 0 to 4, which puts 5 out of range.
        Assert.Throws<ArgumentException>(() => BData.GetRandomGrade([]));
        Assert.Throws<ArgumentOutOfRangeException>(() => BData.GetRandomRoomGrade(new byte[] { 1, 5 }));
        Assert.Equal(0, GameRandom.Shared.DrawCount);
    }

    [Fact]
    public void The_start_option_redraws_the_end_marker_and_leaves_out_what_the_challenges_forbid()
    {
        AddStartOptions(EventKey.eStartOption6, EventKey.eStartOptionEnd, EventKey.eStartOption11, EventKey.eStartOption1);
        // This challenge removes eStartOption11. The remaining options must keep the order they
        // were added in, because the twin's index is applied to that order.
        Kaldor.current.listChallengKey = [ChallengeBattleKey.ePoorTenant];
        var twin = new SeededRandom(Seed);
        // Left: option 6, the end marker, option 1.
        EventKey[] left = [EventKey.eStartOption6, EventKey.eStartOptionEnd, EventKey.eStartOption1];

        for (int i = 0; i < 40; i++)
        {
            EventKey expected;
            // The end marker takes part in the draw and uses up a number each time it is hit.
            // Filtering it out beforehand would change both the range and the number of draws.
            do
            {
                expected = left[twin.Range(0, left.Length)];
            }
            while (expected == EventKey.eStartOptionEnd);
            // Reading the property performs a draw, so it must be read only once per round.
            Assert.Equal(expected, BData.eRandomStartOption!.eKey);
        }
        Assert.Equal(twin.DrawCount, GameRandom.Shared.DrawCount);
        Assert.True(GameRandom.Shared.DrawCount > 40, "the end marker was never redrawn");
    }

    /// <summary>
    /// The third case leaves only the end marker because ePoorTenant removes eStartOption11 and
    /// eCareMawang removes eStartOption6. This has to be noticed before drawing, since redrawing a
    /// lone end marker would never finish.
    /// </summary>
    [Theory]
    [InlineData(new EventKey[0], new ChallengeBattleKey[0])]
    [InlineData(new[] { EventKey.eStartOptionEnd }, new ChallengeBattleKey[0])]
    [InlineData(new[] { EventKey.eStartOption11, EventKey.eStartOptionEnd, EventKey.eStartOption6 }, new[] { ChallengeBattleKey.ePoorTenant, ChallengeBattleKey.eCareMawang })]
    public void With_no_option_but_the_end_marker_left_there_is_no_start_option_and_no_draw(EventKey[] options, ChallengeBattleKey[] challenges)
    {
        AddStartOptions(options);
        Kaldor.current.listChallengKey = [.. challenges];

        Assert.Null(BData.eRandomStartOption);
        Assert.Equal(0, GameRandom.Shared.DrawCount);
    }

    [Fact]
    public void Forbidden_start_options_stay_in_a_story_run_where_no_challenge_applies()
    {
        AddStartOptions(EventKey.eStartOption11);
        Kaldor.current.listChallengKey = [ChallengeBattleKey.ePoorTenant];
        // The challenge alone would remove the only option and give null; story mode is what keeps
        // it.
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Assert.Equal(EventKey.eStartOption11, BData.eRandomStartOption!.eKey);
    }

    private static void AddStartOptions(params EventKey[] keys)
    {
        foreach (EventKey key in keys)
        {
            BData.dictStartOption[key] = new StartOptionData { eKey = key };
        }
    }
}
