/*
 * Drives a sorter's dropdown through real clicks, taps and back presses on a headless page. The
 * constructor opens a page, creates a sorter with three sort types and keeps its dropdown; most
 * tests then call Open and check what the next input does to the list, the sorter and the page
 * beneath. The callback counter and the page's click counter show whether an input had an effect
 * beyond the one expected.
 */
using System.Numerics;
using Hollowreach.Game.UI;
using static Hollowreach.Game.UI.SortMgr.SortType;

namespace Hollowreach.Game.Tests.UI;

public sealed class DropdownTests : IDisposable
{
    private const string Key = "RoomLevelUp";

    private readonly PageFixture f = new();
    private readonly TestPage page;
    private readonly SortMgr sorter;
    private readonly CustomDropbox dropbox;
    /// <summary>
    /// Raised by the callback given to Init, so it counts how often the sorter told its screen to
    /// refresh.
    /// </summary>
    private int refreshes;

    // A list screen's page with the sorter's dropdown near its top, over the page's own full-screen button.
    public DropdownTests()
    {
        page = f.Open<TestPage>("PageA");
        sorter = SortMgr.Create(page.Node, "Sort", new Vector2(220f, 40f), withDropdown: true);
        sorter.Node.GetComponent<Hollowreach.Engine.UI.RectTransform>()!.AnchoredPosition = new Vector2(0f, 200f);
        f.Host.Step();
        // eLv comes first in the list and is the type the tests find selected until another option
        // is tapped.
        sorter.Init([eLv, eGrade, eGet], eNone, Key, () => refreshes++, null, false, false);
        dropbox = sorter.cDropBoxSort!;
        f.Host.Step();
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Hidden rows are skipped, and Single fails if no row or several rows match. Equals is needed
    /// because obj holds a boxed enum, which == would compare by reference.
    /// </summary>
    private DropBoxItem Row(SortMgr.SortType type) => dropbox.listItems.Single(r => r.Node.ActiveSelf && Equals(r.data!.obj, type));

    private void Open()
    {
        f.Host.Click(dropbox.itemMain!.Node);
        Assert.True(dropbox.isItemsOpen, "a tap on the main row opens the list");
        // Past the shortest gap between two clicks.
        f.Host.RunFor(0.2f);
    }

    [Fact]
    public void Without_a_main_option_the_first_is_shown_and_a_later_main_one_replaces_it()
    {
        // Removes the sorter's own three options, so the count of four active rows at the end
        // covers only those added here.
        dropbox.ClearOption();
        Assert.Null(dropbox.itemMain!.data);
        DropBoxItem.OptionData[] options = [.. new[] { "a", "b", "c", "d" }.Select(n => new DropBoxItem.OptionData(n, "", null, null, null, n))];
        foreach (var option in options[..3])
        {
            dropbox.AddOption(option, false);
        }
        Assert.Same(options[0], dropbox.itemMain.data);
        Assert.Equal("a", dropbox.itemMain.textLabel!.Content);
        Assert.True(dropbox.itemMain.imgFront!.Node.ActiveSelf, "the main row always shows its sort icon");
        // Added as the main option, so it takes the main row from "a".
        dropbox.AddOption(options[3], true);
        Assert.Same(options[3], dropbox.itemMain.data);
        Assert.All(dropbox.listItems.Where(r => r.Node.ActiveSelf), r => Assert.Equal("SortingItem", r.Node.Tag));
        Assert.Equal(4, dropbox.listItems.Count(r => r.Node.ActiveSelf));
        Assert.All(options, o => Assert.Same(dropbox, o.parent));
    }

    [Fact]
    public void A_tap_on_an_option_switches_the_sorter_stores_it_and_closes_the_list()
    {
        Open();
        f.Host.Click(Row(eGet).Node);
        Assert.False(dropbox.isItemsOpen);
        // One tap must reach three places: the sorter's current type, the choice stored under the
        // key, and a single refresh.
        Assert.Equal((eGet, eGet, 1), (sorter.NowType, Kaldor.GetSorting(Key), refreshes));
        Assert.Equal("UI0174", dropbox.itemMain!.textLabel!.Content);
        // The page's button fills the screen behind the list, so zero clicks shows that the taps
        // did not pass through.
        Assert.Equal(0, page.Clicks);
        // One click sound for opening the list and one for choosing the option.
        Assert.Equal(2, f.Audio.StartsOf("click").Count);
    }

    [Fact]
    public void A_tap_elsewhere_closes_the_list_and_leaves_the_page_open()
    {
        Open();
        f.Host.Tap(new Vector2(80f, 650f));
        Assert.False(dropbox.isItemsOpen);
        Assert.True(page.IsAlive);
        // Closing the list this way chooses nothing, so the type stays and no refresh is asked
        // for.
        Assert.Equal((eLv, 0), (sorter.NowType, refreshes));
    }

    [Fact]
    public void The_back_key_closes_only_the_open_list_and_then_the_page()
    {
        Open();
        f.Host.Back();
        f.Host.Step();
        Assert.False(dropbox.isItemsOpen);
        Assert.True(page.IsAlive && page.Node.ActiveInHierarchy, "the page under the list did not answer the same press");
        Assert.Equal(0, f.Root.BackPresses);
        // With the list closed, the second press reaches the page.
        f.Host.Back();
        f.Host.Step();
        Assert.False(page.IsAlive);
    }

    [Fact]
    public void A_second_tap_on_the_main_row_closes_the_list()
    {
        Open();
        // This counts as a separate click only because Open lets 0.2 seconds pass after the first.
        f.Host.Click(dropbox.itemMain!.Node);
        Assert.False(dropbox.isItemsOpen);
        Assert.Equal(eLv, sorter.NowType);
    }
}
