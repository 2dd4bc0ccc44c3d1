/*
 * Pins down which steps the title's wizard offers and how the player moves through them. The usual
 * order is a TitleFixture, then Limits to fix the account's maxima, then NewGame or InitState to
 * build the step list from them, and from there OnNext, OnBack and OnEdit move StateMgr.nowState
 * along StateMgr.listStates. dictStepPanel decides which steps have a screen; tests about the
 * frame alone fill it with empty panels first. The last test needs no title, since BeyondPoints is
 * static and works on its arguments.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>The wizard's step list, Next, Back, the jumps, the top bar and the quota check.</summary>
public class WizardStepTests
{
    // The account's maxima are store factors; the unlock lists are emptied so that only the ban slots decide the ban step.
    internal static void Limits(int succMon = 0, int succRoom = 0, int saveMon = 0, int saveRoom = 0, int banMonster = 0)
    {
        // Writes straight into the live account. A step list built earlier is not touched, so call
        // InitState or NewGame afterwards; with no arguments the carry-over and ban steps all drop
        // out.
        var f = Kaldor.dictRebirthStoreFactor;
        f[ValueKey.eSuccessionMon] = succMon;
        f[ValueKey.eSuccessionRoom] = succRoom;
        f[ValueKey.eMonsterContainer] = saveMon;
        f[ValueKey.eRoomContainer] = saveRoom;
        f[ValueKey.eMonsterBan] = banMonster;
        var save = Kaldor.current;
        save.listUnlockUnit.Clear();
        save.listUnlockRelic.Clear();
        save.listUnlockRoom.Clear();
        save.listUnlockEquip.Clear();
        save.listUnlockEvent.Clear();
        save.listUnlockSkill.Clear();
    }

    /// <summary>A panel for every step, so the frame's own rules show without the steps that are not built.</summary>
    internal static void PanelForEveryStep(pageTitle page)
    {
        // TryAdd leaves the panels the page already has and gives an empty action only to the
        // states that lack one. Call it before moving through the wizard, as a step without a
        // panel cannot be stopped at.
        foreach (var state in Enum.GetValues<pageTitle.State>())
        {
            page.dictStepPanel.TryAdd(state, () => { });
        }
    }

    /// <summary>
    /// Columns are maps unlocked, carried monsters, carried rooms, kept monsters, kept rooms, ban
    /// slots and the expected list. A maximum only has to be above zero: in the fourth row 2
    /// monsters and 3 kept rooms give one step each, eMonSucc and eRoomContainer.
    /// </summary>
    public static TheoryData<bool, int, int, int, int, int, pageTitle.State[]> Lists => new()
    {
        { false, 0, 0, 0, 0, 0, [eMain, eSelectBattleMode, eCharSelect, eDifficult, eBattlePreview] },
        { true, 0, 0, 0, 0, 0, [eMain, eSelectBattleMode, eSelectMap, eCharSelect, eDifficult, eBattlePreview] },
        { true, 1, 1, 1, 1, 1, [eMain, eSelectBattleMode, eSelectMap, eCharSelect, eMonSucc, eRoomSucc, eMonContainer, eRoomContainer, eItemBanOption, eDifficult, eBattlePreview] },
        { false, 2, 0, 0, 3, 0, [eMain, eSelectBattleMode, eCharSelect, eMonSucc, eRoomContainer, eDifficult, eBattlePreview] },
        { false, 0, 0, 0, 0, 1, [eMain, eSelectBattleMode, eCharSelect, eItemBanOption, eDifficult, eBattlePreview] },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void TheStepListFollowsTheUnlockedMapsTheMaximaAndTheBanSlots(bool maps, int succMon, int succRoom, int saveMon, int saveRoom, int ban, pageTitle.State[] expected)
    {
        using var title = new TitleFixture(save => save.listUnlockMap = maps ? [MapKey.eSpider] : []);
        Limits(succMon, succRoom, saveMon, saveRoom, ban);
        // The fixture entered the title before Limits ran, so the list must be built again to see
        // the new maxima.
        title.Page.InitState();
        Assert.Equal(expected, title.Page.StateMgr.listStates);
        Assert.Equal(eMain, title.Page.StateMgr.nowState);
        Assert.Equal(ban > 0, title.Page.bBanable);
    }

    [Fact]
    public void StoryThenNormalLacksTheMapAndBanStepsUntilNewGame()
    {
        using var title = new TitleFixture(save => save.listUnlockMap = [MapKey.eSpider]);
        Limits(banMonster: 1);
        var page = title.Page;
        page.NewGame();
        page.SelectStoryMode(true);
        // Story cuts the list down to the mode step; the steps after it are added on leaving that
        // step.
        Assert.Equal([eMain, eSelectBattleMode], page.StateMgr.listStates);
        page.SelectNormalBattle(true);
        // Choosing normal again restores the common steps only: the map and the ban slot are still
        // owned, yet their steps return just with the next NewGame.
        Assert.Equal([eMain, eSelectBattleMode, eCharSelect, eDifficult, eBattlePreview], page.StateMgr.listStates);
        page.OnEdit(eMain);
        page.NewGame();
        Assert.Contains(eSelectMap, page.StateMgr.listStates);
        Assert.Contains(eItemBanOption, page.StateMgr.listStates);
    }

    [Theory]
    [InlineData(BattleMode.eNormal)]
    [InlineData(BattleMode.eStory)]
    public void LeavingTheModeStepPlacesTheCarryOverStepsInTheirOrder(BattleMode mode)
    {
        using var title = new TitleFixture();
        Limits(1, 1, 1, 1);
        var page = title.Page;
        PanelForEveryStep(page);
        page.NewGame();
        Assert.Equal(eSelectBattleMode, page.StateMgr.nowState);
        if (mode == BattleMode.eStory)
        {
            page.SelectStoryMode(false);
        }
        // Leaving the mode step is what inserts the carry-over steps, so the list is read only
        // after this call.
        page.OnNext(false);
        // The story list has no demon king step, so its carry-over follows the mode step directly;
        // in a normal run it follows eCharSelect.
        var after = mode == BattleMode.eStory ? eSelectBattleMode : eCharSelect;
        var list = page.StateMgr.listStates;
        int at = list.IndexOf(after);
        // Story runs carry monsters only: rooms and containers have no story maxima.
        pageTitle.State[] carry = mode == BattleMode.eStory ? [eMonSucc] : [eMonSucc, eRoomSucc, eMonContainer, eRoomContainer];
        // Compares only the entries right behind the anchor. For story the mode step is at index
        // 1, so one entry is taken from index 2.
        Assert.Equal(carry, list.Skip(at + 1).Take(carry.Length));
    }

    [Fact]
    public void RushSnapsTheDifficultyToTheLastLevelOfItsType()
    {
        using var title = new TitleFixture();
        Limits();
        // The cleared level of 30 lies above the expected 10, so the result comes from the last
        // level of the chosen type and not from what the account has cleared.
        Kaldor.SetInt(ValueKey.eClearDifficult, 30);
        var page = title.Page;
        page.NewGame();
        page.nTempDifficultIdx = 5;
        page.SelectUnknownBattle1(false);
        page.OnNext(false);
        Assert.Equal(10, page.nTempDiff);
        // Level and index have to move together; an index left at 5 while nTempDiff became 10
        // would make the list and the chosen level disagree.
        Assert.Equal(10, page.listDiffData[page.nTempDifficultIdx].nLevel);
    }

    [Fact]
    public void TheTopBarOnTheDifficultyStepListsEveryStepPassedWithOneEntryForEachPair()
    {
        using var title = new TitleFixture(save => save.listUnlockMap = [MapKey.eSpider]);
        // The pairs add up their maxima: 3 monsters and 1 room make the "/4" of the succession
        // entry, 1 and 1 the "/2" of the container entry.
        Limits(3, 1, 1, 1, 1);
        var page = title.Page;
        PanelForEveryStep(page);
        page.NewGame();
        // Two empty entries are enough, as the bar shows only how many are chosen: 2 of 4.
        page.listSelectSuccMonsterData = [new(), new()];
        page.OnEdit(eDifficult);
        var shown = page.listTopbarMenu.Where(e => e.Node.ActiveSelf).ToArray();
        string[] texts = [.. shown.Select(e => e.textName!.Content)];
        // Mode, map, demon king, succession, containers, ban and difficulty: nine steps passed or
        // reached, with two pairs folded into one entry each.
        Assert.Equal(7, shown.Length);
        Assert.Equal(BData.GetStrings("UI0341"), texts[0]);
        Assert.Equal("2/4", texts[3]);
        Assert.Equal("0/2", texts[4]);
        Assert.Equal(Kaldor.GetDifficultName(page.nTempDiff, true, false, true), texts[6]);
        // The arrow to the next entry shows on all but the last.
        Assert.Equal([true, true, true, true, true, true, false], shown.Select(e => e.imgNext!.Node.ActiveSelf));
        // The shared succession entry leads to the monster step.
        shown[3].OnActiveAction();
        Assert.Equal(eMonSucc, page.StateMgr.nowState);
    }

    /// <summary>
    /// Runs on the page's own dictStepPanel, without PanelForEveryStep, so a step that loses its
    /// screen breaks this walk. It goes forward to the preview, checks the top bar there, and then
    /// goes back one step at a time to the lobby.
    /// </summary>
    [Fact]
    public void WithTheRealTableTheStepsNotBuiltArePassedOverAndLeftOutOfTheTopBar()
    {
        using var title = new TitleFixture();
        Limits(1, 1, 1, 1, 1);
        var page = title.Page;
        page.NewGame();
        page.OnNext(false);
        Assert.Equal(eCharSelect, page.StateMgr.nowState);
        // The carry-over, ban and difficulty steps have their screens. The custom step is no entry of the top bar:
        // the difficulty's entry stands for both.
        foreach (var step in new[] { eMonSucc, eRoomSucc, eMonContainer, eRoomContainer, eItemBanOption, eDifficult, eCustomDifficult, eBattlePreview })
        {
            page.OnNext(false);
            Assert.Equal(step, page.StateMgr.nowState);
        }
        var shown = page.listTopbarMenu.Where(e => e.Node.ActiveSelf).Select(e => e.textName!.Content);
        // No map is unlocked, so the demon king follows the mode at once. The two "0/2" are the
        // pairs with 1 and 1 each, and "0/1" is the single ban slot.
        Assert.Equal([BData.GetStrings("UI0341"), BData.GetMawang(page.eSelectedMawang).strName, "0/2", "0/2", "0/1", Kaldor.GetDifficultName(page.nTempDiff, true, false, true)], shown);
        // Back must retrace the same steps in reverse, including the custom step, which the top
        // bar leaves out.
        foreach (var step in new[] { eCustomDifficult, eDifficult, eItemBanOption, eRoomContainer, eMonContainer, eRoomSucc, eMonSucc, eCharSelect })
        {
            page.OnBack();
            Assert.Equal(step, page.StateMgr.nowState);
        }
        page.OnBack();
        Assert.Equal(eSelectBattleMode, page.StateMgr.nowState);
        page.OnBack();
        Assert.Equal(eMain, page.StateMgr.nowState);
        Assert.True(page.goMainMenu!.ActiveInHierarchy);
    }

    [Fact]
    public void EditOfAStepNotInTheListShowsTheLobbyAndEditOfAStepWithoutScreenStays()
    {
        using var title = new TitleFixture();
        Limits();
        var page = title.Page;
        page.NewGame();
        // A step of the list whose screen is taken away stands for one without a screen.
        page.dictStepPanel.Remove(eDifficult);
        // The step is in the list but has no screen, so the jump is ignored and the mode step
        // stays.
        page.OnEdit(eDifficult);
        Assert.Equal(eSelectBattleMode, page.StateMgr.nowState);
        // This state is not in the list at all, which leads to the lobby instead; the nodes are
        // checked too, since the state alone would not show that the old panel was hidden.
        page.OnEdit(eBattleModeList);
        Assert.Equal(eMain, page.StateMgr.nowState);
        Assert.True(page.goMainMenu!.ActiveInHierarchy);
        Assert.False(page.goSelectBattleMode!.ActiveInHierarchy);
    }

    [Fact]
    public void TheDemonKingStepRefusesALockedDemonKingWithAMessageOnlyWhenHisSkinIsUsable()
    {
        using var title = new TitleFixture();
        Limits();
        var page = title.Page;
        PanelForEveryStep(page);
        page.NewGame();
        // Locked means that no entry of listUnlockMawang carries his monster id; eMWTest8 is left
        // out of the choice.
        var (lockedKey, locked) = BData.dictMawang.First(m => !BData.listUnlockMawang.Any(u => u.sID == m.Value.sMonID) && m.Key != MawangKey.eMWTest8);
        page.eSelectedMawang = lockedKey;
        page.OnEdit(eCharSelect);
        page.OnNext(false);
        Assert.Equal(eCharSelect, page.StateMgr.nowState);
        var message = Assert.Single(TitleFixture.Questions);
        Assert.Equal(BData.GetStrings("UI0366"), message.textMsg!.Content);
        // Removed so that the empty check below can only be about the second refusal.
        UIMgr.RemovePopup(message, false);

        // A skin he may not wear: no message at all.
        page.listMWSkin = [locked.eDefSkinKey, (UnitSkinKey)(-77)];
        // Points at the second skin of the list, the key -77, so the refusal now comes from the
        // skin and stays silent.
        page.nMWSkinIdx = 1;
        page.OnNext(false);
        Assert.Empty(TitleFixture.Questions);
        Assert.Equal(eCharSelect, page.StateMgr.nowState);

        // A usable demon king with his own skin goes on.
        page.eSelectedMawang = BData.dictMawang.First(m => BData.listUnlockMawang.Any(u => u.sID == m.Value.sMonID)).Key;
        // Drops the unusable skin along with the list, which would otherwise still block a demon
        // king who may be played.
        page.listMWSkin = [];
        page.OnNext(false);
        Assert.Equal(eDifficult, page.StateMgr.nowState);
    }

    [Fact]
    public void TheQuotaMapListsOnlyTheQuotasNotMet()
    {
        using var title = new TitleFixture();
        Limits();
        var page = title.Page;
        page.NewGame();
        // With the maxima at zero there is nothing to fill, so no quota is open.
        Assert.Empty(page.BuildQuotaMap(false));
        // Set after NewGame on purpose: the map is worked out from the live factors at each call.
        // One slot with nothing banned gives "0/1", and one banned monster meets the quota and
        // removes the entry.
        Kaldor.dictRebirthStoreFactor[ValueKey.eMonsterBan] = 1;
        Assert.Equal([new("MonsterBan", "0/1")], page.BuildQuotaMap(false));
        page.listSelectBanMonster = [20];
        Assert.Empty(page.BuildQuotaMap(false));
        page.SelectStoryMode(false);
        page.listSelectBanMonster = [];
        var story = page.BuildQuotaMap(true);
        // The ban slot is still open and empty, but a story run does not ask for it; only its own
        // monster maximum counts, even with the store factor at zero.
        Assert.Equal(["SuccMon"], story.Keys);
        Assert.Equal($"0/{Kaldor.Utility.Succession.GetMaxSuccMon(BattleMode.eStory)}", story["SuccMon"]);
    }

    [Fact]
    public void TheBeyondQuotaCountsThePointsOfTheChosenDemonKing()
    {
        var mw = BData.dictMawang.Values.First(m => m.listBeyondTS.Any(l => l.Count > 0));
        var rebirth = new PlayerRebirthData { isBeyond = true };
        // Some of his lists may be empty, so the key is taken from the first that has one.
        var key = mw.listBeyondTS.First(l => l.Count > 0)[0];
        rebirth.dictBeyondStat[key] = 2;
        // A key of no list of his does not count.
        rebirth.dictBeyondStat[(BeyondTSKey)(-99)] = 5;
        // The foreign key's 5 is left out; counting the whole dictionary would give 7.
        Assert.Equal(2, pageTitle.BeyondPoints(mw, rebirth));
    }
}
