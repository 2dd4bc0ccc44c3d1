/*
 * Checks the rules behind the difficulty steps by calling the page's methods and reading its
 * fields, without opening the steps or looking at their rows. The first class covers band locks,
 * the step ladder and the bonus summary. The second prepares the page through its Page helper and
 * then lists modifiers and challenges or changes the choice. Listing is not a pure read:
 * ListCustomDifficultRows also corrects stored levels and drops challenges that are no longer
 * offered, and several tests call it for that effect.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Title;

/// <summary>The difficulty and custom-difficulty steps' rules: band locks, the step ladder, the bonus summary and the custom choices.</summary>
public class DifficultStepTests
{
    /// <summary>
    /// The highest clear, then the bands it leaves open. Clear 34 opens every band up to 34 and the
    /// next one, 37. Clear 0 opens only band 0, and 50 has no band above it.
    /// </summary>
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
        // The locks run parallel to nMAXDIFFICULT, with true for a locked band, so the position
        // links each lock to its band.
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
        // The argument is a band's position, not a level: position 3 is the band ending at 20,
        // which is locked at clear 0. The refusal is reported as false.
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
        // The page takes its starting level when the title is entered, so the title is entered
        // again after the stored value changes.
        title.EnterTitle();
        Assert.Equal(15, title.Page.nTempDiff);
    }

    /// <summary>
    /// The ladder runs 0, 3, 6, 10, 13 and so on, and the interval counts rungs, not levels: three
    /// rungs up from 3 are 6, 10 and 13. A level off the ladder counts as the start of its ten, so
    /// 7 goes to 3 and 37 goes to 33. Going down stops at 0.
    /// </summary>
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
        // Levels are positions in the difficulty table, so the last one is the count minus one.
        // Five more rungs must not lead past it.
        int last = BData.dictDifficult.Count - 1;
        Assert.Equal(last, pageTitle.GetNextDiff(last, 5));
    }

    /// <summary>
    /// The factors are multiplied: a level at 150% with challenges at 350% gives 1.5 × 3.5 = 525%,
    /// and with 300% it gives 450%. The same two challenges are worth more under version 302 than
    /// under the current one.
    /// </summary>
    [Theory]
    [InlineData(302, "350%", "525%")]
    [InlineData(-2, "300%", "450%")]
    public void TheSummaryMultipliesTheLevelTheModifiersAndTheChallenges(int version, string challenges, string total)
    {
        using var title = new TitleFixture();
        var page = title.Page;
        var level = BData.GetDifficultData(0);
        // The level's data is shared by everything that reads the table, so its fExp is kept here
        // and put back in the finally block even if a check fails.
        float kept = level.fExp;
        try
        {
            level.fExp = 1.5f;
            // An attribute takes only constants, so -2 marks the row that should use the current
            // version.
            Kaldor.nPlayingVersion = version == -2 ? Kaldor.nNowVersion : version;
            page.eSelectBattleMode = BattleMode.eNormal;
            page.nTempDiff = 0;
            // With no modifiers chosen the summary has no row for them, and the total comes from
            // the level and the challenges alone.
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
        // The level is set directly, without the rounding down to 15 that entering the title does.
        // GetLeftDifficultInfo is called only for its effect on nTempDiff, which it resets to 0.
        page.nTempDiff = 17;
        page.GetLeftDifficultInfo();
        Assert.Equal(0, page.nTempDiff);
    }
}

/// <summary>The custom-difficulty step: which modifiers and challenges it offers, and how the choices change.</summary>
public class CustomDifficultStepTests
{
    /// <summary>
    /// Puts the page in a known state without opening the step: both kinds of row are shown and no
    /// map is chosen. The ordeal flag decides whether the modifiers can be used at all.
    /// </summary>
    private static pageTitle Page(TitleFixture title, bool ordeal, BattleMode mode)
    {
        var page = title.Page;
        Kaldor.current.listClearDifficultType = ordeal ? [DifficultType.eNormal, DifficultType.eOrdeal] : [DifficultType.eNormal];
        page.eSelectBattleMode = mode;
        page.dataSelectMap = null;
        page.bViewCustomDifficult = page.bViewChallenge = true;
        return page;
    }

    [Fact]
    public void WithoutAnOrdealClearOnlyChallengesAreListed()
    {
        using var title = new TitleFixture();
        var page = Page(title, false, BattleMode.eNormal);
        var (modifiers, challenges) = page.ListCustomDifficultRows();
        Assert.False(page.IsCustomDifficultUsable);
        Assert.Empty(modifiers);
        Assert.Equal(BData.dictChallengeBattle.Keys, challenges.Select(c => c.eKey));
    }

    [Fact]
    public void ARushRunOffersNoChallengeAndEmptiesTheChoice()
    {
        using var title = new TitleFixture();
        var page = Page(title, true, BattleMode.eRush);
        page.listChallengeBattleKey.Add(ChallengeBattleKey.eEarthquake);
        // Setting up the step and listing the rows both run before the checks. After them a rush
        // has no challenge left in its choice but still offers modifiers.
        page.InitCustomDifficult();
        var (modifiers, challenges) = page.ListCustomDifficultRows();
        Assert.Empty(challenges);
        Assert.Empty(page.listChallengeBattleKey);
        Assert.NotEmpty(modifiers);
    }

    [Fact]
    public void TheTimeModifierIsNeverOfferedAndIsStoredZero()
    {
        using var title = new TitleFixture();
        var page = Page(title, true, BattleMode.eNormal);
        // A level is stored for the time modifier on purpose. Listing the rows has to leave it out
        // and also write 0 back to the save.
        Kaldor.current.dictCustomDifficult[CustomDifficultKey.eTime] = 3;
        var (modifiers, _) = page.ListCustomDifficultRows();
        Assert.DoesNotContain(modifiers, m => m.eKey == CustomDifficultKey.eTime);
        Assert.Equal(BData.dictCustomDifficult.Keys.Where(k => k != CustomDifficultKey.eTime), modifiers.Select(m => m.eKey));
        Assert.Equal(0, Kaldor.current.dictCustomDifficult[CustomDifficultKey.eTime]);
    }

    [Fact]
    public void AStoredModifierAboveItsMaximumIsClampedAndWrittenBack()
    {
        using var title = new TitleFixture();
        var page = Page(title, true, BattleMode.eNormal);
        var data = BData.dictCustomDifficult.Values.First(d => d.eKey != CustomDifficultKey.eTime && d.nMaxLv > 0);
        page.dictSetCustomDifficultStat[data.eKey] = data.nMaxLv + 4;
        page.ListCustomDifficultRows();
        Assert.Equal(data.nMaxLv, page.dictSetCustomDifficultStat[data.eKey]);
        // The page works on the save's own dictionary, not on a copy, so the clamped level is
        // already in the save.
        Assert.Same(Kaldor.current.dictCustomDifficult, page.dictSetCustomDifficultStat);
    }

    [Fact]
    public void AModifierStaysWithinZeroAndItsMaximum()
    {
        using var title = new TitleFixture();
        var page = Page(title, true, BattleMode.eNormal);
        // The maximum must be above 1, or the first step up would already reach it and the larger
        // step would prove nothing.
        var data = BData.dictCustomDifficult.Values.First(d => d.eKey != CustomDifficultKey.eTime && d.nMaxLv > 1);
        // With its key removed the modifier counts as level 0. The first call tries to go below
        // that, and the third asks for four above the maximum; both are held at the limit.
        page.dictSetCustomDifficultStat.Remove(data.eKey);
        Assert.Equal(0, page.AddCustomDifficultStat(data.eKey, -1));
        Assert.Equal(1, page.AddCustomDifficultStat(data.eKey, 1));
        Assert.Equal(data.nMaxLv, page.AddCustomDifficultStat(data.eKey, data.nMaxLv + 3));
        Assert.Equal(data.nMaxLv, page.AddCustomDifficultStat(data.eKey, 1));
        Assert.Equal(data.nMaxLv, page.dictSetCustomDifficultStat[data.eKey]);
    }

    [Fact]
    public void ThePoorTenantChallengeGoesOnceARealMapIsChosen()
    {
        using var title = new TitleFixture();
        var page = Page(title, false, BattleMode.eNormal);
        // The map entry eNone counts as no map chosen, so the challenge is still offered and stays
        // in the choice.
        page.dataSelectMap = BData.dictMap[MapKey.eNone];
        page.listChallengeBattleKey = [ChallengeBattleKey.ePoorTenant, ChallengeBattleKey.eMetronome];
        Assert.Contains(page.ListCustomDifficultRows().Challenges, c => c.eKey == ChallengeBattleKey.ePoorTenant);
        Assert.Contains(ChallengeBattleKey.ePoorTenant, page.listChallengeBattleKey);

        // With a real map the challenge is no longer listed, and the listing also takes it out of
        // the choice while leaving the other one there.
        page.dataSelectMap = BData.dictMap.Values.First(m => m.eKey != MapKey.eNone);
        Assert.DoesNotContain(page.ListCustomDifficultRows().Challenges, c => c.eKey == ChallengeBattleKey.ePoorTenant);
        Assert.Equal([ChallengeBattleKey.eMetronome], page.listChallengeBattleKey);
    }

    [Fact]
    public void SwitchingOffTheLastListedKindListsTheOther()
    {
        using var title = new TitleFixture();
        var page = Page(title, true, BattleMode.eNormal);
        // Both kinds start out on. Switching off the modifiers leaves the challenges, and
        // switching those off turns the modifiers back on, so the list is not left without a kind
        // to show.
        page.OnCustomDIfficultSelect();
        Assert.Equal((false, true), (page.bViewCustomDifficult, page.bViewChallenge));
        Assert.Empty(page.ListCustomDifficultRows().Modifiers);
        page.OnChallengeBattleSelect();
        Assert.Equal((true, false), (page.bViewCustomDifficult, page.bViewChallenge));
        Assert.Empty(page.ListCustomDifficultRows().Challenges);
    }

    [Fact]
    public void AChallengeTogglesInAndOutWithNoUpperLimit()
    {
        using var title = new TitleFixture();
        var page = Page(title, false, BattleMode.eNormal);
        page.listChallengeBattleKey = [];
        foreach (var key in BData.dictChallengeBattle.Keys)
        {
            // The result tells whether the challenge is chosen after the call: true for each one
            // added here, false below when eChoiceAB is toggled a second time and leaves the list.
            Assert.True(page.AddChallengeBattle(key));
        }
        Assert.Equal(BData.dictChallengeBattle.Keys, page.listChallengeBattleKey);
        Assert.False(page.AddChallengeBattle(ChallengeBattleKey.eChoiceAB));
        Assert.DoesNotContain(ChallengeBattleKey.eChoiceAB, page.listChallengeBattleKey);
    }
}
