/*
 * Checks how the number of unit kinds counted for a keyword picks one of the keyword's levels, and
 * what that level gives the player's side. LoadDeepsea writes three levels into the BData tables
 * and Carriers sets the counted kinds in the current run; the tests then read count, values and
 * buffs through Side. The last test follows the same value on into the daze that
 * Kaldor.RefreshGlobalBonus works out for entering heroes.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Name = CC.KeywordKey.Name;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The keyword values of the player's side, from the unit kinds its save counts for each keyword.</summary>
[Collection(nameof(BData))]
public sealed class UnitCrowdKeywordTests : IDisposable
{
    private readonly NewRunOnShippedContent run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Read anew on each use, so it follows Kaldor if the side is replaced.
    /// </summary>
    private static UnitCrowd Side => Kaldor.unitCrowdPlayer;

    // Deepsea with levels at 2, 4 and 6 carriers: value 1 is the stack plus 0.7, value 2 ten times the stack, and
    // each level names one buff more.
    private static void LoadDeepsea()
    {
        var levels = new List<KeywordKey>();
        BuffKey[] buffs = [BuffKey.eSlow, BuffKey.eStun, BuffKey.eShield];
        foreach (int stack in (int[])[2, 4, 6])
        {
            var key = new KeywordKey { category = KeywordKey.Category.eElemental, name = Name.eDeepsea, nStack = stack };
            levels.Add(key);
            // The key is already in the list at this point, so nGrade runs 1, 2, 3; stack / 2
            // likewise takes one, two or three buffs.
            BData.dictKeyword[key] = new KeywordData
            {
                eKey = key, V1 = stack + 0.7f, V2 = stack * 10f, listBuff = [.. buffs.Take(stack / 2)], nGrade = levels.Count,
            };
        }
        BData.dictKeywordContainList[Name.eDeepsea] = levels;
    }

    /// <summary>
    /// Replaces the list for the keyword with the distinct ids 1 to count; a count of 0 leaves an
    /// empty list and not a missing one.
    /// </summary>
    private static void Carriers(Name name, int count) =>
        Kaldor.current.dictSelectKeywordUnitList[name] = [.. Enumerable.Range(1, count).Select(i => (short)i)];

    // Carriers counted; the level's value 1, value 2 and number of buffs (-1 for none).
    [Theory]
    [InlineData(0, 0f, 0f, -1)]
    [InlineData(1, 0f, 0f, -1)]
    [InlineData(2, 2.7f, 20f, 1)]
    [InlineData(5, 4.7f, 40f, 2)]
    [InlineData(9, 6.7f, 60f, 3)]
    public void The_highest_level_the_carriers_reach_gives_the_values_and_buffs(int count, float v1, float v2, int buffs)
    {
        LoadDeepsea();
        Carriers(Name.eDeepsea, count);

        // The count is reported as it is, even past the top level: 9 carriers read as 9 but take
        // the values of level 6, and 5 fall back to level 4.
        Assert.Equal((count, v1, v2), (Side.GetKeywordCount(Name.eDeepsea), Side.GetKeywordV1(Name.eDeepsea), Side.GetKeywordV2(Name.eDeepsea)));
        Assert.Equal(buffs, Side.GetKeywordBuff(Name.eDeepsea)?.Count ?? -1);
    }

    [Fact]
    public void A_keyword_the_side_counts_nothing_for_or_without_levels_gives_nothing()
    {
        LoadDeepsea();
        // Remove does nothing for a missing key, so the keyword has no levels here whether or not
        // the content brought some.
        BData.dictKeywordContainList.Remove(Name.eFly);
        Carriers(Name.eFly, 5);

        Assert.Equal((0, 0f, 0f), (Side.GetKeywordCount(Name.eDeepsea), Side.GetKeywordV1(Name.eDeepsea), Side.GetKeywordV2(Name.eDeepsea)));
        Assert.Null(Side.GetKeywordBuff(Name.eDeepsea));
        Assert.Equal((5, 0f), (Side.GetKeywordCount(Name.eFly), Side.GetKeywordV1(Name.eFly)));
        Assert.Null(Side.GetKeywordBuff(Name.eFly));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 4)]
    [InlineData(4, 6)]
    public void Heroes_entering_get_the_daze_of_the_relic_and_of_the_deepsea_level_truncated(int carriers, int daze)
    {
        LoadDeepsea();
        Carriers(Name.eDeepsea, carriers);
        BonusRows.Relic(RelicKey.eDazeOnStart, 1.5f);

        // The bonus is worked out here, so levels, carriers and relic must be in place before. The
        // relic's 1.5 alone ends as 2; level values of 2.7 and 4.7 raise that by 2 and 4, without
        // their fraction.
        Kaldor.RefreshGlobalBonus();

        Assert.Equal(daze, Kaldor.nHeroDazeOnEnter);
    }
}
