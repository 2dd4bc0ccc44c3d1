using System.Numerics;
using CC;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>
/// A player may leave the card selector open for minutes: once its spread has settled, its frames (drawn, the
/// pointer resting over the page, with or without the automatic player waiting on it) make no garbage.
/// </summary>
public sealed class CardSelectorAllocationTests
{
    // A choice queued as the day's step queues the dungeon's menu or the total dealer's, or the dungeon's task
    // card ("") opening its selector after its fade. (Offers the selector cannot draw yet send the run back to the
    // tree, so they have no waiting page to measure.)
    [Theory]
    [InlineData("eDungeon,3", false)]
    [InlineData("eDungeon,3", true)]
    [InlineData("eTotalDealer,5", true)]
    [InlineData("", true)]
    public void The_settled_card_selector_allocates_nothing(string queued, bool autoplay)
    {
        using var f = DayFlowRuns.NewRun();
        var player = autoplay ? AutoPlayer.Attach(f.Host.Runtime) : null;
        Kaldor.listCardSelector.Clear();
        if (queued.Length == 0)
        {
            f.Page.LoadActionCard(TaskKey.eDungeon, 0.5f, 1f);
        }
        else
        {
            Kaldor.listCardSelector.Add(queued);
            f.Page.SettingUI(UIActionType.eCardSelector, true, "", false, false, null, "", true);
        }
        f.Host.MovePointer(new Vector2(640f, 360f));
        // The spread widens over one second; what follows is the wait.
        f.Host.RunFor(3f);
        Assert.Equal(UIActionType.eCardSelector, Kaldor.eDungeonUIType);
        Assert.False(f.Page.bCardSelectAnimation);
        if (player is not null)
        {
            Assert.Equal("the dungeon page in eCardSelector", player.StoppedAt);
        }

        // Under load the runtime may allocate once on this thread while code it recompiles gets hot; a frame that
        // allocates does so in every stretch, so the least of three stretches is what the frames cost.
        long least = long.MaxValue;
        for (int stretch = 0; stretch < 3 && least != 0; stretch++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            f.Host.RunFrames(120);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0L, least);
    }
}
