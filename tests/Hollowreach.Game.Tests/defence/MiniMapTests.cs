/*
 * Exercises the mini-map through the page's own mode switch and checks the cells, the boss icon,
 * the tooltip and the scroll position. Most tests start a new run, change the run's state in
 * Kaldor, open the map and read the visible cells back. Because the page keeps a flag for a map
 * already set up, a test that changes the path or the day clears that flag before opening again.
 * Marks are checked in the saved preferences as well as in the tooltip, and the scroll arithmetic
 * is tested on its own without a page.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>The mini-map of a new run's task tree: the cells' looks, the marks a tap sets, the boss icon and the scroll.</summary>
public sealed class MiniMapTests
{
    private static void Open(DefenceFixture f) => f.Page.SettingUI(UIActionType.eMiniMap, true, "", false, false, null, "", true);

    /// <summary>
    /// Hidden cells are left out, and the page's list order is kept, which the order checks below
    /// rely on.
    /// </summary>
    private static List<ScrollItemMiniMap> Shown(DefenceFixture f) => [.. f.Page.listMiniMapImg.Where(c => c.Node.ActiveSelf)];

    private static ScrollItemMiniMap Cell(DefenceFixture f, int x, int y) => Shown(f).Single(c => c.nX == x && c.nY == y);

    /// <summary>
    /// The pattern reads as neither of the two keys: a cell counts only when it holds an actual
    /// task.
    /// </summary>
    private static bool Real(ScrollItemMiniMap c) => c.eKey is not TaskKey.eUnDeploy and not TaskKey.eNone;

    /// <summary>
    /// Makes the given cell the whole path taken so far, then clears the set-up flag so the next
    /// opening takes up the new path.
    /// </summary>
    private static void Take(DefenceFixture f, int x, int y)
    {
        Kaldor.current.listTaskTreePoint = [new int[1, 2] { { x, y } }];
        f.Page.bInitMinimap = false;
    }

    /// <summary>
    /// A missing, dead or hidden panel gives an empty list, so a closed tooltip and one without
    /// titles compare alike. The liveness check is needed because the reference is static and can
    /// outlive its page.
    /// </summary>
    private static List<string> TooltipTitles() =>
        Kaldor.tooltipScroll is { IsAlive: true } panel && panel.Node.ActiveSelf
            ? [.. panel.listItem.Where(row => row.Node.ActiveSelf).Select(row => row.txtName!.Content)]
            : [];

    [Fact]
    public void The_grid_shows_every_cell_right_to_left_with_later_rows_above_and_dims_only_passed_rows()
    {
        using var f = DayFlowRuns.NewRun();
        Open(f);
        List<ScrollItemMiniMap> cells = Shown(f);
        // The boss battle takes the large icon, not a cell.
        int bosses = Enumerable.Range(0, pageDefence.TaskTreeWidth).Sum(x => Enumerable.Range(0, pageDefence.TaskTreeHeight).Count(y => Kaldor.GetTaskCard(x, y) == TaskKey.eBossBattle));
        Assert.Equal((pageDefence.TaskTreeWidth * pageDefence.TaskTreeHeight) - bosses, cells.Count);
        // Walks rows and columns from the highest down and skips the boss, which gives the place
        // the first cell in the list must have; the last must then be (0, 0).
        var top = (from y in Enumerable.Range(0, pageDefence.TaskTreeHeight).Reverse()
                   from x in Enumerable.Range(0, pageDefence.TaskTreeWidth).Reverse()
                   where Kaldor.GetTaskCard(x, y) != TaskKey.eBossBattle
                   select (x, y)).First();
        Assert.Equal(top, (cells[0].nX, cells[0].nY));
        Assert.Equal((0, 0), (cells[^1].nX, cells[^1].nY));
        // Nothing has been taken yet, so no row counts as passed and no cell may be dimmed or
        // framed.
        Assert.All(cells.Where(Real), c => Assert.Equal(1f, c.imgThumb!.Color.A));
        Assert.All(cells, c => Assert.False(c.imgSelectFrame!.Node.ActiveSelf));
        Assert.All(cells.Where(c => !Real(c)), c => Assert.False(c.btn!.Interactable));

        // Picks the first column of row 0 that holds a task, since an empty place could not have
        // been taken.
        int taken = Enumerable.Range(0, pageDefence.TaskTreeWidth).First(x => Kaldor.GetTaskCard(x, 0) is not TaskKey.eUnDeploy and not TaskKey.eNone);
        Take(f, taken, 0);
        Open(f);

        foreach (ScrollItemMiniMap c in Shown(f).Where(Real))
        {
            // If (2, 0) was taken, it stays bright and framed, (3, 0) is dimmed as passed, and (3,
            // 1) stays bright without a frame.
            bool now = c.nX == taken && c.nY == 0;
            Assert.Equal(c.nY == 0 && !now ? ScrollItemMiniMap.PassedAlpha : 1f, c.imgThumb!.Color.A);
            Assert.Equal(now, c.imgSelectFrame!.Node.ActiveSelf);
        }
    }

    [Fact]
    public void A_tap_marks_saves_and_lists_a_second_clears_and_another_cell_of_the_row_moves_the_mark()
    {
        using var f = DayFlowRuns.NewRun();
        Open(f);
        List<ScrollItemMiniMap> row = [.. Shown(f).Where(c => c.nY == 1 && Real(c))];
        Assert.True(row.Count >= 2, "row 1 should offer two cells");
        // Decodes the options from the stored text, not from memory, so each check proves that the
        // tap was saved. The array is indexed by row and holds the marked column, or -1 for none.
        int[] Stored() => SaveCodec.OptionFromBytes(SaveCodec.FromText(f.Host.Runtime.Preferences.GetString(SaveManager.optionKey, ""))).aryPreSelectActionCardPos!;

        row[0].OnClick();
        Assert.Equal(row[0].nX, Stored()[1]);
        Assert.Equal(BData.GetAction(row[0].eKey).strName, TooltipTitles().FirstOrDefault());

        // A row has a single slot, so marking the second cell overwrites the first with no
        // clearing tap between.
        row[1].OnClick();
        Assert.Equal(row[1].nX, Stored()[1]);

        row[1].OnClick();
        Assert.Equal(-1, Stored()[1]);
        Assert.Empty(TooltipTitles());
    }

    [Fact]
    public void A_cell_without_a_task_definition_does_nothing_and_plays_nothing()
    {
        using var f = DayFlowRuns.NewRun();
        Open(f);
        ScrollItemMiniMap cell = Shown(f).First(c => c.nY == 1 && Real(c));
        // The key is changed after the map was built, so the cell keeps its looks and only its tap
        // meets a key with no definition.
        cell.eKey = TaskKey.eNone;
        Assert.False(BData.dictAction.ContainsKey(cell.eKey));
        // A copy, because an array changed in place would otherwise be compared with itself.
        int[] before = [.. Kaldor.option.aryPreSelectActionCardPos!];
        // Lets sounds from the opening play out before the record is emptied, so a click found
        // later can only come from the tap.
        f.Host.RunFor(0.2f);
        f.Audio.Clear();

        cell.OnClick();

        Assert.Empty(f.Audio.StartsOf("click"));
        Assert.Equal(before, Kaldor.option.aryPreSelectActionCardPos);
    }

    [Fact]
    public void In_the_unknown_fate_challenge_the_rows_beyond_the_next_are_hidden()
    {
        using var f = DayFlowRuns.NewRun(() => DayFlowRuns.Challenges(ChallengeBattleKey.eUnknownFate));
        Open(f);
        foreach (ScrollItemMiniMap c in Shown(f).Where(Real))
        {
            // With no step taken yet, the next row is row 0, so it alone is readable and the rows
            // from 1 up are blind.
            Assert.Equal(c.nY > 0, c.bBlind);
        }
        ScrollItemMiniMap far = Shown(f).First(c => Real(c) && c.nY > 1);
        Assert.Equal(ResourceMgr.GetEtcSprite(ScrollItemMiniMap.UnknownSprite), far.imgThumb!.Sprite);
        far.OnClick();
        // The tap still answers, but the title gives nothing away about the task.
        Assert.Equal(["???"], TooltipTitles());
    }

    // A dungeon cell lists its five choices, and the room exchange as a sixth when bought outside story mode.
    [Theory]
    [InlineData(BattleMode.eNormal, true, 6)]
    [InlineData(BattleMode.eNormal, false, 5)]
    [InlineData(BattleMode.eStory, true, 5)]
    public void A_dungeon_cell_lists_the_room_exchange_only_when_bought_outside_story_mode(BattleMode mode, bool bought, int choices)
    {
        using var f = new DefenceFixture();
        Kaldor.current.eBattleMode = mode;
        Kaldor.dictRebirthStoreTotalBuyCount[ValueKey.eRoomExchange] = bought ? 1 : 0;
        // A cell without node or page will do, as the lists come from its key, the task's
        // definition and the static run state.
        var cell = new ScrollItemMiniMap { eKey = TaskKey.eDungeon };

        var (titles, texts) = cell.TooltipLists(BData.GetAction(TaskKey.eDungeon));

        // The first title is the cell's own, so six choices give seven entries, and only those
        // after it carry the dash prefix.
        Assert.Equal(choices + 1, titles.Count);
        Assert.Equal(choices + 1, texts.Count);
        Assert.All(titles.Skip(1), t => Assert.StartsWith(" ~ ", t, StringComparison.Ordinal));
        Assert.Equal(bought && mode != BattleMode.eStory, titles[^1] == " ~ " + BData.GetAction(TaskKey.eRoomExchange).strName);
    }

    /// <summary>
    /// Day 800 itself counts, 790 does not, and a later day in a normal run does not either: both
    /// the mode and the day must fit.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eRush, 800, true)]
    [InlineData(BattleMode.eRush, 790, false)]
    [InlineData(BattleMode.eNormal, 900, false)]
    public void The_boss_icon_grows_and_answers_only_in_a_rush_from_day_800(BattleMode mode, int day, bool last)
    {
        using var f = DayFlowRuns.NewRun();
        Kaldor.current.eBattleMode = mode;
        Kaldor.current.nDay = day;
        f.Page.bInitMinimap = false;
        Open(f);
        var icon = f.Page.imgMiniMapBossBattleIcon!;

        Assert.Equal(last ? pageDefence.RushBossIconScale : 1f, icon.RectTransform.LocalScale.X);
        Assert.Equal(ResourceMgr.GetEtcSprite(last ? pageDefence.RushBossIconSprite : pageDefence.BossIconSprite), icon.Sprite);
        Assert.Equal(last, f.Page.goMiniMapRushBG!.ActiveSelf);
        Assert.Equal(last, f.Page.btnMiniMapBossBattleIcon!.Interactable);
        // Called directly, past the button's own interactable state, so the method has to refuse
        // by itself when it is not the last day.
        f.Page.ShowMiniMapInfinityWaveTooltip();
        Assert.Equal(last ? [BData.GetStrings("ui_judgementday")] : [], TooltipTitles());
    }

    // Rows 0 to 19 over viewports from none to taller than the whole content: never outside [0, 1], never NaN.
    [Fact]
    public void The_grid_starts_under_the_boss_icon_and_its_first_line_ends_at_the_contents_foot()
    {
        using var f = DayFlowRuns.NewRun();
        Open(f);
        // Layout must have run before the screen rectangles are read.
        f.Host.RunFrames(2);
        var content = f.Page.rtMiniMapContent!.ScreenRect;
        var icon = f.Page.imgMiniMapBossBattleIcon!.RectTransform.ScreenRect;
        var cells = Shown(f).Select(c => c.Node.GetComponent<Hollowreach.Engine.UI.RectTransform>()!.ScreenRect).ToList();
        // Nineteen lines of 56 with 8 between under the 250 of the boss space: 1,466 in all.
        Assert.Equal(1466f, content.Height, 2);
        // Screen rectangles count Y downwards, so the smallest YMin is the top line and the
        // largest YMax the bottom one.
        float top = cells.Min(r => r.YMin), bottom = cells.Max(r => r.YMax);
        // The top line starts 258 under the content's top (the boss space and one gap), clear of the icon's 205.
        Assert.Equal(258f, top - content.YMin, 2);
        Assert.True(top >= icon.YMax, $"the top line at {top} lies under the boss icon, which ends at {icon.YMax}");
        Assert.Equal(content.YMax, bottom, 2);
        // Opened at the bottom, the view's top edge falls on a line's top: no line is cut.
        var view = f.Page.srMiniMap!.Viewport!.ScreenRect;
        Assert.Equal(568f, view.Height, 2);
        // The view starts at 1466 - 568 = 898, which is 640 below the top line at 258: ten whole
        // steps of 64, so nine full lines fill the view.
        Assert.Contains(cells, c => MathF.Abs(c.YMin - view.YMin) < 0.5f);
    }

    /// <summary>
    /// The formula's content is 19 * 64 + 200 = 1416 high, so that viewport leaves nothing to
    /// scroll and would divide by zero, and the larger ones would turn the range negative.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(560f)]
    [InlineData(1416f)]
    [InlineData(1500f)]
    [InlineData(5000f)]
    public void The_scroll_position_lies_in_0_to_1_for_every_viewport(float viewport)
    {
        // Starts at -1 to cover a position before the first row.
        for (int row = -1; row < pageDefence.TaskTreeHeight; row++)
        {
            float position = pageDefence.MiniMapScrollPosition(row, 56f, 8f, viewport);
            // NaN fails both comparisons, so this range check rejects it as well.
            Assert.True(position is >= 0f and <= 1f, $"row {row} in a viewport of {viewport} scrolls to {position}");
        }
        // The ordinary case keeps its arithmetic: row 10 of the 560-high view.
        Assert.Equal(((56f * 10) + (8f * 9)) / ((19 * 64f) + 200f - 560f), pageDefence.MiniMapScrollPosition(10, 56f, 8f, 560f), 4);
    }
}
