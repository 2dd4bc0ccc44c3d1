using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Road;

/// <summary>
/// The steps of a run's first day as a player takes them on the headless host. Every wait names its step, so a road
/// that stops where a part of the game is missing says where, and never just runs out of time.
/// </summary>
internal static class RunRoad
{
    /// <summary>Frames a battle of the first day may take, in game time at the normal speed (ten minutes).</summary>
    public const int BattleFrames = 36000;

    /// <summary>Frames any other step may take (half a minute).</summary>
    public const int StepFrames = 1800;

    /// <summary>Runs until <paramref name="done"/>; else fails naming the step and what the screen showed.</summary>
    public static void Await(HeadlessHost host, Func<bool> done, int frames, string step, AutoPlayer? player = null)
    {
        for (int i = 0; i < frames; i++)
        {
            if (done())
            {
                return;
            }
            host.Step();
        }
        if (done())
        {
            return;
        }
        string screen = player?.StoppedAt ?? $"{UIMgr.focused?.GetType().Name ?? UIMgr.single?.GetType().Name ?? "no page"} in {Kaldor.eDungeonUIType}";
        Assert.Fail($"the road stopped before {step}: after {frames} frames it stood on {screen}");
    }

    public static bool FadeGone => PopupSceneChanger.single is not { IsAlive: true };

    /// <summary>The dungeon page, settled in <paramref name="mode"/> with no fade over it.</summary>
    public static pageDefence AwaitDungeon(HeadlessHost host, UIActionType mode, string step, AutoPlayer? player = null)
    {
        Await(host, () => UIMgr.single is pageDefence { IsAlive: true } && Kaldor.eDungeonUIType == mode && FadeGone, StepFrames, step, player);
        return pageDefence.obj!;
    }

    /// <summary>The task tree's next row, shown and taking taps.</summary>
    public static List<ActionCard> AwaitTreeRow(HeadlessHost host, string step, AutoPlayer? player = null)
    {
        var page = AwaitDungeon(host, UIActionType.eActionCardTree, step, player);
        Await(host, () => AutoPlayer.TreeCard(page) is not null, StepFrames, step, player);
        // The row slides in from above; it is read once it stands.
        host.RunFor(1.5f);
        return [.. page.actionTreeCanvas!.listActionCardD1.Where(card => card.Node.ActiveInHierarchy)];
    }

    public static bool ResultShown => pageDefence.obj?.btnBattleResultNext?.Node.ActiveInHierarchy == true;

    private static bool DemonKingFell => pageDefence.obj?.MWUnit is { isDead: true };

    /// <summary>
    /// Runs the battle to its result screen. A first battle lost with the starting line-up is a fault of the content's
    /// balance, told with its numbers; the lost run's own road (the game-over screen) is not walked here.
    /// </summary>
    public static void AwaitWonBattle(HeadlessHost host, string runName, AutoPlayer? player = null)
    {
        Await(host, () => ResultShown || DemonKingFell, BattleFrames, "the battle's night and its result screen", player);
        var placed = Kaldor.GetPlayerMonsterList(true).Where(m => m.uBattleAreaUID != 0).ToList();
        var heroes = Kaldor.unitCrowdHero.dictHaveUnit?.Values.ToList() ?? [];
        var standing = pageDefence.obj!.listAllAttacker.Where(u => !u.isDead).ToList();
        Assert.False(DemonKingFell,
            $"balance fault of the content: {runName} lost its first battle: the starting line-up of {placed.Count} placed monsters "
            + $"({string.Join(", ", placed.Select(m => $"unit {m.sID} level {m.nLevel + 1}"))}) against {heroes.Count} heroes "
            + $"({string.Join(", ", heroes.Select(h => h.sID))}) left {standing.Count} of them standing with "
            + $"{string.Join(", ", standing.Select(u => $"{u.fUnitHP:0}/{u.fUnitMaxHP:0} HP"))}");
        Assert.True(Kaldor.isWinInBattle, $"{runName} ended its first battle without a win and with its demon king standing");
    }

    private static Engine.Core.Node? QuestionYes =>
        PopupMsg.single is { IsAlive: true } question && question.goYes is { ActiveInHierarchy: true } yes ? yes : null;

    /// <summary>The result's Next, and yes to the question about rewards left when it comes.</summary>
    public static void LeaveResult(HeadlessHost host)
    {
        host.RunFor(1f);
        host.Click(pageDefence.obj!.btnBattleResultNext!.Node);
        Await(host, () => QuestionYes is not null || !FadeGone || Kaldor.eDungeonUIType != UIActionType.eBattleResult, StepFrames,
            "the result's Next to answer");
        if (QuestionYes is { } yes)
        {
            host.RunFor(0.5f);
            host.Click(yes);
            host.RunFrames(3);
        }
    }

    public static SaveData StoredSave(IPreferences prefs)
    {
        string text = prefs.GetString(SaveManager.dataKey, "");
        Assert.False(string.IsNullOrEmpty(text), "a save should be stored");
        return SaveCodec.SaveFromBytes(SaveCodec.FromText(text));
    }

    public static IEnumerable<(int X, int Y)> Points(SaveData save) => save.listTaskTreePoint.Select(p => (p[0, 0], p[0, 1]));

    /// <summary>From the start screen's tap through the title's New game, the wizard and its confirmation into the dungeon.</summary>
    public static void NewGameThroughTheTitle(HeadlessHost host)
    {
        TitleRoadTests.TapToTitle(host, "NewGame");
        TitleRoadTests.ClickShown(host, "NewGame");
        // The mode step's first visit on a device brings its tutorial.
        TitleRoadTests.ClickShown(host, "TutoClose");
        TitleRoadTests.ClickShown(host, "SelectNormalBattle");
        // The mode and the demon king, each as it stands.
        TitleRoadTests.ClickShown(host, "OnNext");
        TitleRoadTests.ClickShown(host, "OnNext");
        // An account with something to ban passes the ban step with nothing banned.
        if (Hollowreach.Game.Title.pageTitle.obj?.StateMgr.nowState == Hollowreach.Game.Title.pageTitle.State.eItemBanOption)
        {
            TitleRoadTests.ClickShown(host, "OnNext");
        }
        // The difficulty and the custom difficulty, each as it stands.
        TitleRoadTests.ClickShown(host, "OnNext");
        TitleRoadTests.ClickShown(host, "OnNext");
        TitleRoadTests.ClickShown(host, "btnGameStart");
        // The confirmation comes only when the account leaves something of the start unused.
        if (TitleRoadTests.FindShown(host, "StartGame") is { } confirm)
        {
            host.RunFor(1f);
            host.Click(confirm);
            host.RunFrames(3);
        }
        Assert.True(PopupSceneChanger.single is { IsAlive: true }, "the start should fade into the dungeon");
    }
}
