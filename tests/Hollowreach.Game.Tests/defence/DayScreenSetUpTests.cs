/*
 * Checks what SettingUI prepares when the page switches mode: music, top bar, panels, buttons and
 * the queued card choice. Each test makes a fixture, writes the battle mode, flags or queue that
 * the switch reads from Kaldor and the page, calls Switch and then reads the page's parts. The
 * state must be written before the switch, since the bars and buttons are set during it. The
 * reading of a queued choice is tested by itself, through TryReadCardChoice.
 */
using System.Globalization;
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

public class DayScreenSetUpTests
{
    /// <summary>
    /// The other arguments are the same for every test here, so a different result comes from the
    /// mode and the state written before.
    /// </summary>
    private static void Switch(pageDefence page, UIActionType mode) => page.SettingUI(mode, true, "", false, false, null, "", true);

    /// <summary>
    /// The result is null when there is no music source or it holds no clip, which then fails the
    /// comparison with a track name.
    /// </summary>
    private static string? Playing() => UIMgr.musicAudioSource?.Clip?.Name;

    [Fact]
    public void TheBattlePlaysEitherTrackAndTakesOneDrawOfTheRunsGeneratorEachTime()
    {
        using var f = new DefenceFixture();
        Kaldor.eBattleType = TaskKey.eGeneralBattle;
        var heard = new HashSet<string>();
        for (int seed = 0; seed < 40; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            // The count is taken after seeding, so the difference covers the switch alone.
            long before = GameRandom.Shared.DrawCount;
            Switch(f.Page, UIActionType.eBattle);
            Assert.Equal(before + 1, GameRandom.Shared.DrawCount);
            // The same seed gives the same track: the draw is the generator's first after the seeding.
            GameRandom.Shared.SetSeed(seed);
            string expected = GameRandom.Shared.Range(0, 2) == 0 ? "battle03" : "battle04";
            Assert.Equal(expected, Playing());
            heard.Add(Playing()!);
        }
        // A hash set promises no order, so the names are sorted before the comparison. Forty seeds
        // give both tracks the chance to turn up, and the test fails if one never plays.
        Assert.Equal(["battle03", "battle04"], heard.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The title column is a short code that the test turns into text once the fixture exists:
    /// empty for no title, "task:" for the action's name, " : camp" for the camp's name after it,
    /// and anything else as a string key. Bars of type eTitle are expected to carry the task key
    /// -1.
    /// </summary>
    public static TheoryData<BattleMode, bool, TopbarInfo.TopbarType, string, TaskKey, TutorialKinds> BattleBars => new()
    {
        { BattleMode.eNormal, false, TopbarInfo.TopbarType.eActionCard, "", TaskKey.eGeneralBattle, TutorialKinds.eBattle },
        { BattleMode.eStory, false, TopbarInfo.TopbarType.eTitle, "ui_invade_of_hero", (TaskKey)(-1), TutorialKinds.eNone },
        { BattleMode.eNormal, true, TopbarInfo.TopbarType.eActionCard, "", TaskKey.eInvadeBattle, TutorialKinds.eInvade },
        { BattleMode.eStory, true, TopbarInfo.TopbarType.eTitle, "task:eInvadeBattle", (TaskKey)(-1), TutorialKinds.eInvade },
        { BattleMode.eStory, true, TopbarInfo.TopbarType.eTitle, "task:eInvadeBattle : camp", (TaskKey)(-1), TutorialKinds.eInvade },
    };

    [Theory]
    [MemberData(nameof(BattleBars))]
    public void TheBattleBarNamesTheFightAndAnInvasionHidesTheBottomPanelAndTheDemonKing(
        BattleMode mode, bool invading, TopbarInfo.TopbarType type, string title, TaskKey key, TutorialKinds tutorial)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        Kaldor.current.eBattleMode = mode;
        // The battle type stays eGeneralBattle in the invasion rows too, so the bar's
        // eInvadeBattle can only come from the isInvade flag.
        Kaldor.eBattleType = TaskKey.eGeneralBattle;
        Kaldor.isInvade = invading;
        var camp = new BasecampData { eID = Enum.GetValues<BasecampKey>().First(k => k != BasecampKey.eNone) };
        // Only the last row has a camp. The row before it checks that the title gets no " : " when
        // the reference is null.
        Kaldor.unitCrowdHero.basecampRef = title.EndsWith(" : camp", StringComparison.Ordinal) ? camp : null;
        Switch(page, UIActionType.eBattle);
        var bar = page.dataUIBattle!;
        string expected = title switch
        {
            "" => "",
            "task:eInvadeBattle" => BData.GetAction(TaskKey.eInvadeBattle).strName,
            "task:eInvadeBattle : camp" => BData.GetAction(TaskKey.eInvadeBattle).strName + " : " + BData.GetStrings("BASECAMP_" + camp.eID),
            _ => BData.GetStrings(title),
        };
        Assert.Equal((type, expected, key, tutorial), (bar.eType, bar.strBackName, bar.eTaskKey, bar.eTutorialKind));
        // The kind of battle follows eBattleType and not the invasion flag, so it is the general
        // battle in every row.
        Assert.Equal(TaskKey.eGeneralBattle, page.eBattleKind);
        Assert.Equal(invading, page.goBattleInvadeBossInfo!.ActiveSelf);
        Assert.Equal(!invading, page.rtBotPanel!.Node.ActiveSelf);
        Assert.Equal(!invading, page.goMawangInfo!.ActiveSelf);
        Assert.Equal(invading, Kaldor.isInvade);
    }

    /// <summary>
    /// The columns are the mode, whether an invasion battle has just ended, and whether the mini
    /// map and dungeon buttons are open. The two eBattleResult rows differ only in the invasion,
    /// which keeps the dungeon button closed.
    /// </summary>
    public static TheoryData<UIActionType, bool, bool, bool> TopMenus => new()
    {
        { UIActionType.eBattle, false, false, false },
        { UIActionType.eEndBossBattle, false, false, false },
        { UIActionType.eBattleResult, false, true, true },
        { UIActionType.eBattleResult, true, true, false },
        { UIActionType.eActionEvent, true, true, true },
        { UIActionType.eActionCardTree, true, true, true },
        { UIActionType.eInvadePreview, false, false, false },
    };

    [Theory]
    [MemberData(nameof(TopMenus))]
    public void TheTopMenusAreClosedDuringABattleAndOpenAgainAfterIt(UIActionType mode, bool afterInvasion, bool miniMap, bool dungeon)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        // Both buttons start at the opposite of what is expected, so a switch that leaves them
        // untouched fails.
        page.btnTopBarActionCard!.Interactable = !miniMap;
        page.btnTopBarDungeon!.Interactable = !dungeon;
        page.isEndBattleOnInvade = afterInvasion;
        Switch(page, mode);
        Assert.Equal((miniMap, dungeon), (page.btnTopBarActionCard.Interactable, page.btnTopBarDungeon.Interactable));
        // The boss's end screen also sets its own battle kind and shows its own node, which the
        // other modes in the table are not asked for.
        if (mode == UIActionType.eEndBossBattle)
        {
            Assert.Equal(TaskKey.eBossBattle, page.eBattleKind);
            Assert.True(page.goEndBossBattle!.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(false, BattleMode.eStory, TopbarInfo.TopbarType.eTitle, "ui_invade_of_hero", -1)]
    [InlineData(false, BattleMode.eNormal, TopbarInfo.TopbarType.eActionCard, "", (int)TaskKey.eRest)]
    [InlineData(true, BattleMode.eNormal, TopbarInfo.TopbarType.eActionCard, "", (int)TaskKey.eInvadeBattle)]
    public void TheNightsResultsAreTitledByTheFightJustEnded(bool afterInvasion, BattleMode mode, TopbarInfo.TopbarType type, string title, int key)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        Kaldor.current.eBattleMode = mode;
        // In normal mode the bar takes its key from eBattleKind, here eRest. After an invasion it
        // shows eInvadeBattle although eBattleKind still says eRest.
        page.eBattleKind = TaskKey.eRest;
        page.isEndBattleOnInvade = afterInvasion;
        Switch(page, UIActionType.eBattleResult);
        var bar = page.dataUIBattleResult!;
        Assert.Equal((type, title == "" ? "" : BData.GetStrings(title), (TaskKey)key), (bar.eType, bar.strBackName, bar.eTaskKey));
    }

    /// <summary>
    /// An entry is a command name, a comma and a whole number, with nothing after them. "37,3" has
    /// to be refused although Enum.TryParse by itself accepts digits as a value. The eChoiceAB
    /// challenge lowers a room component pack from 3 choices to 2 and leaves eDungeon at 3.
    /// </summary>
    [Theory]
    [InlineData("eRoomComponentPack,3", true, true, CardCmd.eRoomComponentPack, 2)]
    [InlineData("eDungeon,3", true, true, CardCmd.eDungeon, 3)]
    [InlineData("eRoomComponentPack,3", false, true, CardCmd.eRoomComponentPack, 3)]
    [InlineData("eDungeon,1", false, true, CardCmd.eDungeon, 1)]
    [InlineData("eDungeon", false, false, CardCmd.eAction, 0)]
    [InlineData("eDungeon,three", false, false, CardCmd.eAction, 0)]
    [InlineData("37,3", false, false, CardCmd.eAction, 0)]
    [InlineData("eNoSuchCommand,3", false, false, CardCmd.eAction, 0)]
    [InlineData("eDungeon,3,4", false, false, CardCmd.eAction, 0)]
    public void AQueuedChoiceIsReadAsCommandAndCountAndTheTwoChoiceChallengeOffersTwo(string entry, bool challenge, bool read, CardCmd cmd, int count)
    {
        using var f = new DefenceFixture();
        if (challenge)
        {
            Kaldor.current.eBattleMode = BattleMode.eChallenge;
            Kaldor.current.eChallengeBatteKey = ChallengeBattleKey.eChoiceAB;
        }
        Assert.Equal(read, pageDefence.TryReadCardChoice(entry, out var gotCmd, out int gotCount));
        // After a failed read the out values are not checked, so the last two columns of those
        // rows have no effect.
        if (read)
        {
            Assert.Equal((cmd, count), (gotCmd, gotCount));
        }
    }

    [Fact]
    public void EverySwitchToTheSelectorTakesOneEntryABrokenOneTooAndTheSpreadWidensOverASecond()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        Kaldor.listCardSelector.Clear();
        // The queue is worked from the front: the first switch takes "eDungeon,3", the second
        // takes "broken" and logs it, and the third takes "eTotalDealer,5".
        Kaldor.listCardSelector.AddRange(["eDungeon,3", "broken", "eTotalDealer,5"]);
        Switch(page, UIActionType.eCardSelector);
        Assert.Equal(["broken", "eTotalDealer,5"], Kaldor.listCardSelector);
        Assert.True(page.bCardSelectAnimation);
        Assert.Equal(0f, page.vCardSelectAniSpacing.X);
        Switch(page, UIActionType.eCardSelector);
        Assert.Equal(["eTotalDealer,5"], Kaldor.listCardSelector);
        Assert.Contains(f.Log.Entries, e => e.Message.Contains("\"broken\"", StringComparison.Ordinal));
        // The broken entry does not stop the spread: half a second later it is still widening, and
        // after 1.1 seconds in all it has reached CardSelectSpread.
        f.Host.RunFor(0.5f);
        Assert.True(page.bCardSelectAnimation);
        Assert.InRange(page.vCardSelectAniSpacing.X, 30f, 35f);
        f.Host.RunFor(0.6f);
        Assert.False(page.bCardSelectAnimation);
        Assert.Equal(pageDefence.CardSelectSpread, page.glgCardSelect!.Spacing.X, 3);
        Switch(page, UIActionType.eCardSelector);
        Assert.Empty(Kaldor.listCardSelector);
    }

    /// <summary>
    /// Only the action point panel and the tutorial depend on the mode; the eEvent key and the
    /// shown demon king are the same in both rows.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eRush, true, TutorialKinds.eEventByRush)]
    [InlineData(BattleMode.eNormal, false, TutorialKinds.eNone)]
    public void TheRushSlotMachineKeepsTheActionPointPanel(BattleMode mode, bool panel, TutorialKinds tutorial)
    {
        using var f = new DefenceFixture();
        Kaldor.current.eBattleMode = mode;
        Switch(f.Page, UIActionType.eEventSlotmachine);
        Assert.Equal(panel, f.Page.goAPPanel!.ActiveSelf);
        Assert.Equal((TaskKey.eEvent, tutorial), (f.Page.dataUIEventSlotmachine!.eTaskKey, f.Page.dataUIEventSlotmachine.eTutorialKind));
        Assert.True(f.Page.goMawangInfo!.ActiveSelf);
    }

    [Fact]
    public void LeavingTheStoryInvasionPreviewOpensTheTopMenusAndTheLobby()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Switch(page, UIActionType.eInvadePreview);
        var bar = page.dataUIInvadePreview!;
        Assert.Equal(TopbarInfo.TopbarType.eBack, bar.eType);
        Assert.Equal(BData.GetAction(TaskKey.eInvadeBattle).strName, bar.strBackName);
        Assert.False(page.btnInvadePreviewGiveup!.Node.ActiveSelf);
        // The check is false only if both buttons are closed, and the last line of the test needs
        // both to be open.
        Assert.False(page.btnTopBarActionCard!.Interactable || page.btnTopBarDungeon!.Interactable);
        // The camp's cells were laid out as the defending side's, and the invasion flag is down again.
        Assert.Same(Kaldor.unitCrowdHero, Kaldor.LastSetupCrowd);
        Assert.False(Kaldor.isInvade);
        // The bar's back action is called directly. It has to be set by the switch, or the call
        // fails here.
        bar.actionBack!();
        Assert.Equal(UIActionType.eLobby, Kaldor.eDungeonUIType);
        Assert.True(page.btnTopBarActionCard.Interactable && page.btnTopBarDungeon!.Interactable);
    }

    [Theory]
    [InlineData(BattleMode.eNormal, true)]
    [InlineData(BattleMode.eRush, false)]
    public void TheDealersNextButtonIsHiddenInRushRuns(BattleMode mode, bool next)
    {
        using var f = new DefenceFixture();
        Kaldor.current.eBattleMode = mode;
        Switch(f.Page, UIActionType.eActionDealer);
        Assert.Equal(next, f.Page.goActionStoreNext!.ActiveSelf);
        // The description is the same in both modes; only the button changes.
        Assert.Equal(BData.GetStrings("UI0180"), f.Page.txtTopDesc!.Content);
    }
}
