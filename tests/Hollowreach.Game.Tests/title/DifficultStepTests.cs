using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Title;

/// <summary>The difficulty and custom-difficulty steps' rules: band locks, the step ladder, the bonus summary and the custom choices.</summary>
public class DifficultStepTests
{
    public static TheoryData<int, int[]> OpenBands => new()
    {
        { 0, [0] },
        { 5, [0, 5, 15] },
        { 34, [0, 5, 15, 20, 25, 30, 34, 37] },
        { 50, [0, 5, 15, 20, 25, 30, 34, 37, 40, 46, 50] },
    };

    [Theory]
    [MemberData(nameof(OpenBands))]
    public void TheHighestClearOpensTheBandsBelowItAndTwoMore(int clear, int[] open)
    {
        using var title = new TitleFixture();
        var locks = pageTitle.GetBandLocks(clear);
        int[] opened = [.. Kaldor.nMAXDIFFICULT.Where((_, j) => !locks[j])];
        Assert.Equal(open, opened);
    }

    [Theory]
    [InlineData(false, "100")]
    [InlineData(true, "1,000")]
    public void ALockedBandWarnsWithTheClearsItNeedsAndChangesNothing(bool rush, string count)
    {
        using var title = new TitleFixture();
        Kaldor.SetInt(ValueKey.eClearDifficult, 0);
        var page = title.Page;
        page.NewGame();
        page.eSelectBattleMode = rush ? BattleMode.eRush : BattleMode.eNormal;
        page.nTempDiff = 0;
        Assert.False(page.ChooseBand(3));
        title.Host.RunFrames(2);
        Assert.Equal(0, page.nTempDiff);
        var msg = Assert.Single(TitleFixture.Questions);
        Assert.Equal(BData.GetStrings("UI0194").Replace("[V1]", count, StringComparison.Ordinal), msg.textMsg!.Content);
    }

    [Fact]
    public void AStoredLevelOffTheBandsStartsTheStepOnTheBandBelow()
    {
        using var title = new TitleFixture();
        Kaldor.SetInt(ValueKey.eDifficult, 17);
        title.EnterTitle();
        Assert.Equal(15, title.Page.nTempDiff);
    }

    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(10, 1, 13)]
    [InlineData(13, -1, 10)]
    [InlineData(3, -1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(3, 3, 13)]
    [InlineData(7, 1, 3)]
    [InlineData(37, 1, 33)]
    public void TheStepLadderWalksThreeSixTenInEveryTen(int now, int interval, int expected)
    {
        using var title = new TitleFixture();
        Assert.Equal(expected, pageTitle.GetNextDiff(now, interval));
    }

    [Fact]
    public void TheStepLadderStopsAtTheLastRecord()
    {
        using var title = new TitleFixture();
        int last = BData.dictDifficult.Count - 1;
        Assert.Equal(last, pageTitle.GetNextDiff(last, 5));
    }

    [Theory]
    [InlineData(302, "350%", "525%")]
    [InlineData(-2, "300%", "450%")]
    public void TheSummaryMultipliesTheLevelTheModifiersAndTheChallenges(int version, string challenges, string total)
    {
        using var title = new TitleFixture();
        var page = title.Page;
        var level = BData.GetDifficultData(0);
        float kept = level.fExp;
        try
        {
            level.fExp = 1.5f;
            Kaldor.nPlayingVersion = version == -2 ? Kaldor.nNowVersion : version;
            page.eSelectBattleMode = BattleMode.eNormal;
            page.nTempDiff = 0;
            page.dictSetCustomDifficultStat = [];
            page.listChallengeBattleKey = [ChallengeBattleKey.eMetronome, ChallengeBattleKey.eChoiceAB];
            var (rows, text) = page.GetLeftDifficultInfo();
            string l = BData.GetStrings("UI0059") + " ";
            Assert.Equal([new("UI0347", l + "150%"), new("UI0342", l + challenges)], rows.ToArray());
            Assert.Equal(l + total, text);
        }
        finally
        {
            level.fExp = kept;
        }
    }

    [Fact]
    public void ALevelOffTheBandsFallsBackToZeroInTheSummary()
    {
        using var title = new TitleFixture();
        var page = title.Page;
        page.nTempDiff = 17;
        page.GetLeftDifficultInfo();
        Assert.Equal(0, page.nTempDiff);
    }
}
