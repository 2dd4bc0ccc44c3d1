using CC;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>One press of the back key takes away exactly the page or popup in front, on a new run's task tree.</summary>
public sealed class BackKeyTests
{
    private static void OpenOptions(DefenceFixture f)
    {
        UIMgr.AddPage(pageOption.TemplateName, false);
        f.Host.RunFor(0.4f);
    }

    private static readonly Dictionary<string, Action<DefenceFixture>> Openings = new()
    {
        ["options"] = OpenOptions,
        ["options, its help"] = f =>
        {
            OpenOptions(f);
            f.Host.Click(UIMgr.focused!.Node.FindDescendant("Help")!);
        },
        ["in-game menu"] = f => f.Host.Back(),
        ["in-game menu, options"] = f =>
        {
            f.Host.Back();
            f.Host.RunFrames(2);
            OpenOptions(f);
        },
        ["mini-map"] = f => f.Host.Click(f.Page.btnTopBarActionCard!.Node),
        ["dungeon information"] = f => f.Host.Click(f.Page.btnTopBarDungeon!.Node),
        ["mini-map, options"] = f =>
        {
            f.Host.Click(f.Page.btnTopBarActionCard!.Node);
            OpenOptions(f);
        },
        ["message"] = f => UIMgr.SetMsg("over the tree", true, false, "", false),
        // The help popup answers only its own buttons, so a press by habit does not lose it half read.
        ["help popup"] = _ => UIMgr.SetTutorial(),
    };

    // What stays after the press: the open pages over the dungeon from back to front (with "+help" where the options
    // show their help), then the page's mode.
    [Theory]
    [InlineData("options", "| eActionCardTree")]
    [InlineData("options, its help", "| pageOption eActionCardTree")]
    [InlineData("in-game menu", "| eActionCardTree")]
    [InlineData("in-game menu, options", "| PopupMenu eActionCardTree")]
    [InlineData("mini-map", "| eActionCardTree")]
    [InlineData("dungeon information", "| eActionCardTree")]
    [InlineData("mini-map, options", "| eMiniMap")]
    [InlineData("message", "| eActionCardTree")]
    [InlineData("help popup", "| TutorialControl eActionCardTree")]
    public void One_press_closes_only_what_is_in_front(string opened, string left)
    {
        using var f = DayFlowRuns.NewRun();
        Openings[opened](f);
        f.Host.RunFrames(2);
        f.Host.Back();
        f.Host.RunFrames(3);
        Assert.Equal(left, Front(f));
        if (opened == "options, its help")
        {
            Assert.False(((pageOption)UIMgr.focused!).goTutorial!.ActiveSelf, "the help should be closed");
        }
    }

    private static string Front(DefenceFixture f)
    {
        var over = UIMgr.listPage.Where(p => p.IsAlive && !ReferenceEquals(p, f.Page)).Select(p => p.GetType().Name);
        return string.Join(" ", ["|", .. over, Kaldor.eDungeonUIType.ToString()]);
    }
}
