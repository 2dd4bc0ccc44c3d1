/*
 * Checks how BanBlocks turns a ban source into the blocks of the ban overview. Several tests fill
 * a bare pageTitle by hand, wrap it in a TitleBanSource and read back the kinds, counters and
 * icons; the boolean given to Build selects the read-only form. The run test wraps the stored save
 * in a SaveBanSource instead, once the title scene is gone. GetState and IconsPerRow are checked
 * from tables of inputs.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Title;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>Which blocks the ban overview shows, what their counters read and where their icons lead, from the wizard and from a run's save.</summary>
public class BanBlocksTests
{
    /// <summary>
    /// Zeroes the five normal limits so that no kind has slots, whatever the page's own defaults
    /// are; a test then raises just the limits it needs.
    /// </summary>
    private static pageTitle BarePage() => new()
    {
        nMaxBanMonsterCnt = 0, nMaxBanRelicCnt = 0, nMaxBanRoomCnt = 0, nMaxBanSkillCnt = 0, nMaxBanEventCnt = 0,
    };

    [Fact]
    public void NoSlotsAndNothingUnlockedShowNoBlock()
    {
        Assert.Empty(BanBlocks.Build(new TitleBanSource(BarePage()), false));
    }

    [Fact]
    public void EquipmentHasOnlyUnlockBansEachMarked()
    {
        var page = BarePage();
        page.nUnlockBanEquipCnt = 4;
        page.listSelectBanUnlockEquip = [3, 8];
        var block = Assert.Single(BanBlocks.Build(new TitleBanSource(page), false));
        Assert.Equal(DicKinds.eEquipment, block.Kind.Kind);
        Assert.False(block.ShowsNormalGroup);
        Assert.True(block.ShowsUnlockGroup);
        Assert.Equal([new(3, true, eUnlockEquipmentBan), new(8, true, eUnlockEquipmentBan)], block.Icons);
    }

    [Fact]
    public void NormalBansComeFirstAndTheUnlockOnesCarryTheMarkAndTheirOwnScreen()
    {
        var page = BarePage();
        page.nMaxBanMonsterCnt = 3;
        page.nUnlockBanUnitCnt = 5;
        page.listSelectBanMonster = [20, 7];
        page.listSelectBanUnlockMonster = [9];
        var block = Assert.Single(BanBlocks.Build(new TitleBanSource(page), false));
        // Each counter pairs a list's length with its limit: two picks against 3 normal slots, one
        // pick against 5 unlock slots.
        Assert.Equal((2, 3, 1, 5), (block.NormalNum, block.NormalMax, block.UnlockNum, block.UnlockMax));
        // Icons keep the order of their lists, so 20 stays ahead of 7; sorting by id would fail
        // here.
        Assert.Equal([new(20, false, eMonsterBan), new(7, false, eMonsterBan), new(9, true, eUnlockMonsterBan)], block.Icons);
    }

    [Fact]
    public void TheReadOnlyFormHidesAKindWithSlotsButNothingBanned()
    {
        var page = BarePage();
        page.nMaxBanRelicCnt = 2;
        page.nMaxBanSkillCnt = 1;
        // The read-only filter looks at whether anything is banned, so one entry is enough, even
        // the default id used when no skill is learnable.
        page.listSelectBanSkill = [BData.listLearableSkill.Count > 0 ? BData.listLearableSkill[0] : default];
        Assert.Equal([DicKinds.eRelic, DicKinds.eSkill], BanBlocks.Build(new TitleBanSource(page), false).Select(b => b.Kind.Kind));
        Assert.Equal([DicKinds.eSkill], BanBlocks.Build(new TitleBanSource(page), true).Select(b => b.Kind.Kind));
    }

    /// <summary>
    /// Columns are kind, icon index, number of normal icons and expected screen. An index below the
    /// count is a normal ban, one from the count onwards an unlock ban: with one normal monster,
    /// index 0 gives eMonsterBan and index 1 eUnlockMonsterBan. Kinds without a ban list give
    /// eMain.
    /// </summary>
    public static TheoryData<DicKinds, int, int, pageTitle.State> States => new()
    {
        { DicKinds.eMonster, 0, 1, eMonsterBan },
        { DicKinds.eMonster, 1, 1, eUnlockMonsterBan },
        { DicKinds.eRelic, 0, 2, eRelicBan },
        { DicKinds.eRoom, 2, 2, eUnlockRoomBan },
        { DicKinds.eEquipment, 0, 0, eUnlockEquipmentBan },
        { DicKinds.eSkill, 0, 1, eSkillBan },
        { DicKinds.eSkill, 1, 1, eUnlockSkillBan },
        { DicKinds.eEvent, 0, 1, eEventBan },
        { DicKinds.eEvent, 3, 1, eUnlockEventBan },
        { DicKinds.eHero, 0, 1, eMain },
        { DicKinds.eRoomComponent, 0, 1, eMain },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void AnIconLeadsToTheScreenOfItsList(DicKinds kind, int index, int normalCount, pageTitle.State expected) =>
        Assert.Equal(expected, BanBlocks.GetState(kind, index, normalCount));

    [Fact]
    public void ARunShowsItsStoredBansWithoutATitlePageAndThePairedFormOnce()
    {
        using var title = new TitleFixture();
        WizardStepTests.Limits(banMonster: 1);
        var save = Kaldor.current;
        save.listBanMonster = [20, 21];
        // Two unlocked and one banned keep the two numbers apart: the limit must read 2 while one
        // icon shows.
        save.listUnlockEquip = [.. BData.dictEquipment.Values.Where(e => e.sOriginMonID < 20000 && !e.bEvent).Take(2).Select(e => e.sID)];
        save.listBanUnlockEquip = [save.listUnlockEquip[0]];
        title.Host.Runtime.Scenes.Register("Bare", _ => { });
        // Loading an empty scene removes the title page, so Build has to work from the save alone.
        title.Host.Runtime.Scenes.Load("Bare");
        title.Host.RunUntil(() => pageTitle.obj is null, 30, "the title page gone");

        var blocks = BanBlocks.Build(new SaveBanSource(save), true);

        var monster = Assert.Single(blocks, b => b.Kind.Kind == DicKinds.eMonster);
        Assert.Equal([new(20, false, eMonsterBan)], monster.Icons);
        Assert.Equal(Kaldor.nMaxBanMonster, monster.NormalMax);
        var equipment = Assert.Single(blocks, b => b.Kind.Kind == DicKinds.eEquipment);
        Assert.Equal(2, equipment.UnlockMax);
        Assert.Equal([new(save.listUnlockEquip[0], true, eUnlockEquipmentBan)], equipment.Icons);
    }

    /// <summary>
    /// The first two rows sit on the edge: 560 less 10 leaves 550, exactly five steps of 100 + 10,
    /// and one unit less fits four. A zero cell with zero spacing must give 0 instead of a division
    /// by zero.
    /// </summary>
    [Theory]
    [InlineData(560f, 10f, 100f, 10f, 5)]
    [InlineData(559f, 10f, 100f, 10f, 4)]
    [InlineData(50f, 10f, 100f, 10f, 0)]
    [InlineData(500f, 0f, 0f, 0f, 0)]
    public void TheGridFitsWhatTheWidthLeftOfThePaddingHolds(float width, float padding, float cell, float spacing, int expected) =>
        Assert.Equal(expected, BanBlocks.IconsPerRow(width, padding, cell, spacing));
}
