/*
 * Checks which difficulty levels apply to a run and what value and experience they give, using
 * five rows put into BData.dictDifficult. CheckDifficult and GetDifficultValue remember each
 * answer in a dictionary, and nDifficult keeps a copy of the stored level. Tests that change the
 * level must therefore clear those copies before a new answer can show.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

public sealed class DifficultyLevelTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public DifficultyLevelTests()
    {
        // Category 6 holds levels 31, 35 and 41; category 5 the lower levels 10 and 20.
        Level(10, category: 5, value: 0.5f);
        Level(20, category: 5, value: 0.7f);
        Level(31, category: 6, value: 0.31f);
        Level(35, category: 6, value: 0.35f, exp: 50f);
        Level(41, category: 6, value: 9f);
        // With 35 as the current level, 31 and 35 apply, 41 is too high, and 10 and 20 are lower
        // but belong to another category.
        Kaldor.nDifficult = 35;
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Adds the row or replaces the one at that level. DifficultRuleClassTests uses it too.
    /// </summary>
    internal static void Level(int level, int category, float value, float exp = 1f) =>
        BData.dictDifficult[level] = new DifficultData { nLevel = level, nCategory = category, fValue = value, fExp = exp };

    [Theory]
    [InlineData(31, true, 0.31f)]
    [InlineData(35, true, 0.35f)]
    [InlineData(41, false, 0f)]
    [InlineData(20, false, 0f)]
    [InlineData(10, false, 0f)]
    public void A_level_applies_within_the_current_category_up_to_the_current_level(int level, bool applies, float value)
    {
        Assert.Equal(applies, Kaldor.CheckDifficult(level));
        Assert.Equal(value, Kaldor.GetDifficultValue(level));
    }

    [Fact]
    public void Both_answers_stay_as_first_given_for_the_run_whatever_the_level_is_set_to()
    {
        static (bool, float, bool, float) Answers() =>
            (Kaldor.CheckDifficult(31), Kaldor.GetDifficultValue(31), Kaldor.CheckDifficult(41), Kaldor.GetDifficultValue(41));

        Assert.Equal((true, 0.31f, false, 0f), Answers());
        // Level 20 is in category 5, so a fresh answer for 31 would be false; the remembered one
        // still stands.
        Kaldor.nDifficult = 20;
        Assert.Equal((true, 0.31f, false, 0f), Answers());
        Kaldor.nDifficult = 41;
        Assert.Equal((true, 0.31f, false, 0f), Answers());
        // Setting nDifficult also writes the level to the value store.
        Assert.Equal((41, 41), (Kaldor.nDifficult, Kaldor.GetInt(ValueKey.eDifficult)));

        // What the title does when it starts or continues a run.
        Kaldor.dictDifficultCheck.Clear();
        Kaldor.dictDifficultFactor.Clear();
        Assert.Equal((true, 0.31f, true, 9f), Answers());
    }

    [Fact]
    public void The_level_is_read_from_the_value_store_once_until_a_load_or_run_start_drops_the_copy()
    {
        Kaldor.SetInt(ValueKey.eDifficult, 12);
        // -1 marks the copy as empty, so the next read goes to the store. SetInt alone does not
        // touch the copy, which is why 12 is still read after 20 is stored.
        Kaldor._nRefDifficult = -1;
        Assert.Equal(12, Kaldor.nDifficult);

        Kaldor.SetInt(ValueKey.eDifficult, 20);
        Assert.Equal(12, Kaldor.nDifficult);

        Kaldor._nRefDifficult = -1;
        Assert.Equal(20, Kaldor.nDifficult);
    }

    [Theory]
    [InlineData(false, 50f)]
    [InlineData(true, 5f)]
    public void A_rush_run_earns_a_tenth_of_the_level_experience(bool rush, float exp) =>
        Assert.Equal(exp, Kaldor.GetDifficultExp(35, rush));

    [Theory]
    [InlineData(35, 99)]
    [InlineData(77, 31)]
    public void A_level_without_a_definition_faults_and_nothing_is_remembered(int current, int asked)
    {
        // One case asks for an undefined level under a defined current one, the other a defined
        // level under an undefined current one. Both rows are needed, and a failed lookup must
        // leave no entry that a later call would take for an answer.
        Kaldor.nDifficult = current;

        Assert.Throws<MissingDefinitionException>(() => Kaldor.CheckDifficult(asked));
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetDifficultValue(asked));
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetDifficultExp(99, false));

        Assert.Empty(Kaldor.dictDifficultCheck);
        Assert.Empty(Kaldor.dictDifficultFactor);
    }
}
