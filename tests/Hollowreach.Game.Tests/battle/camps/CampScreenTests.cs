/*
 * Runs the defence page through resuming an interrupted invasion and through the invasion preview,
 * and checks the camp that ends up in Kaldor.unitCrowdHero. Rows prepares the one camp and pattern
 * the fixture's tables will hold, and NewRun takes it to start the run. For a resume, Interrupted
 * then writes the stored invasion values, which must be in place before ContinueInvade reads them.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Camps;

/// <summary>The screens that build a camp: the resumed invasion and the invasion preview.</summary>
public sealed class CampScreenTests
{
    private static Action Rows(bool withPattern)
    {
        // The rows are read at once, but the returned action only puts the finished records into
        // the tables when it is run. Clearing the patterns must follow it, and leaves a camp whose
        // pattern cannot be found.
        Action rows = CampSheets.Rows(CampSheets.CampRow(("SizeX", "3"), ("BatchUnit", "0,0,10004")), CampSheets.PatternRow(("FillBatch", "B")));
        return withPattern ? rows : () =>
        {
            rows();
            BData.dictCampPattern.Clear();
        };
    }

    private static void Interrupted(BasecampKey camp)
    {
        // A start time above the end time stands for an invasion that began and did not end.
        Kaldor.SetInt(ValueKey.eInvadeStartTime, 2);
        Kaldor.SetInt(ValueKey.eInvadeEndTime, 1);
        Kaldor.SetInt(ValueKey.eInvadeLastCampSID, (int)camp);
        Kaldor.current.listSelectInvadeUnit = [11, 12];
    }

    [Fact]
    public void A_resumed_invasion_meets_the_camp_of_its_start_as_it_was_built_that_day()
    {
        using DefenceFixture f = DayFlowRuns.NewRun(Rows(true));
        BasecampData camp = BData.dictBasecamp[BasecampKey.eVillage];
        Interrupted(camp.eID);

        f.Page.ContinueInvade();

        UnitCrowdHero side = Kaldor.unitCrowdHero;
        Assert.Same(camp, side.basecampRef);
        Assert.Same(side, Kaldor.LastSetupCrowd);
        // The expected side is a second build of the same camp into a new crowd. The two agree
        // only if the build's random draws depend on the camp and the run, not on what was drawn
        // before.
        Assert.Equal(CampSheets.Snapshot(CampSheets.Build(camp)), CampSheets.Snapshot(side));
        Assert.Equal(side.dictHaveArea!.Count, f.Page.dictArea.Count);
        Assert.Equal([11L, 12L], Kaldor.unitCrowdPlayer.listCreateUnitOrder);
    }

    /// <summary>
    /// The castle has no row, as the tables hold only the village; the village has its row but
    /// lacks its pattern. Each case must log its own message.
    /// </summary>
    [Theory]
    [InlineData(BasecampKey.eCastle, true, "has no definition")]
    [InlineData(BasecampKey.eVillage, false, "cannot be built")]
    public void A_camp_the_tables_cannot_build_is_logged_and_the_invasion_still_resumes(BasecampKey key, bool withPattern, string logged)
    {
        using DefenceFixture f = DayFlowRuns.NewRun(Rows(withPattern));
        Interrupted(key);

        f.Page.ContinueInvade();

        Assert.True(Kaldor.isInvade);
        Assert.Single(f.Log.OfLevel(LogLevel.Error), e => e.Message.Contains(logged, StringComparison.Ordinal));
        Assert.Equal((TaskKey.eGeneralBattle, UIActionType.eBattle), (Kaldor.eBattleType, Kaldor.eDungeonUIType));
    }

    [Fact]
    public void The_preview_builds_the_previewed_camp_once_and_lays_it_out()
    {
        using DefenceFixture f = DayFlowRuns.NewRun(Rows(true));
        BasecampData camp = BData.dictBasecamp[BasecampKey.eVillage];
        Kaldor.dataInvadeBattleBaseCamp = camp.GetInvadeInfo(true);
        UnitCrowdHero side = Kaldor.unitCrowdHero;

        f.Page.SettingUI(UIActionType.eInvadePreview, false, "", false, false, null, "", false);
        // The cells are copied to an array so that the second call cannot alter what it is
        // compared with.
        PlayerAreaData[] cells = [.. side.dictHaveArea!.Values];
        f.Page.SettingUI(UIActionType.eInvadePreview, false, "", false, false, null, "", false);

        Assert.Same(camp, side.basecampRef);
        Assert.Same(side, Kaldor.LastSetupCrowd);
        Assert.Equal(cells, side.dictHaveArea.Values);
        Assert.Equal(cells.Length, f.Page.dictArea.Count);
        Assert.False(Kaldor.isInvade);
    }
}
