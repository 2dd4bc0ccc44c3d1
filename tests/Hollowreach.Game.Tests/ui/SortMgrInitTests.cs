/*
 * Checks how a sorter picks its starting choice, stores it under a key and shows it, in both its
 * forms: a button that cycles through the choices and a dropdown that lists them. Each test builds
 * a sorter through the Sorter helper, calls Init with the offered choices, then compares NowType,
 * nIdx and the label with what Kaldor.GetSorting returns for the key. A remembered choice has to
 * be put into Kaldor before Init, because Init is where it is read. The refreshes field counts
 * calls of the callback handed to Init.
 */
using System.Numerics;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;
using static Hollowreach.Game.UI.SortMgr.SortType;

namespace Hollowreach.Game.Tests.UI;

public sealed class SortMgrInitTests : IDisposable
{
    private const string Key = "MonsterSet";
    /// <summary>
    /// The order matters: nIdx is a position in this list, not the enum number. eGrade is at 1 and
    /// eGet at 2, although their enum values are 5 and 4.
    /// </summary>
    private static readonly SortMgr.SortType[] Offered = [eLv, eGrade, eGet];

    private readonly PageFixture f = new();
    private int refreshes;

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Runs one host step after creation, so the tests call Init on a sorter that has already been
    /// through a frame.
    /// </summary>
    private SortMgr Sorter(bool withDropdown)
    {
        var sorter = SortMgr.Create(f.Root.Node, "Sort", new Vector2(220f, 40f), withDropdown);
        f.Host.Step();
        return sorter;
    }

    [Theory]
    [InlineData(Key, eNone, eNone, eLv, eLv)]
    [InlineData(Key, eGrade, eNone, eGrade, eGrade)]
    // A remembered choice the screen no longer offers is ignored.
    [InlineData(Key, eHP, eNone, eLv, eLv)]
    [InlineData(Key, eGrade, eGet, eGet, eGet)]
    // An explicit start that is not offered falls back to the remembered choice, then to the first.
    [InlineData(Key, eGrade, eHP, eGrade, eGrade)]
    [InlineData(Key, eHP, eHP, eLv, eLv)]
    // Without a key nothing is remembered or stored.
    [InlineData("", eGrade, eNone, eLv, eNone)]
    [InlineData("", eGrade, eGet, eGet, eNone)]
    public void The_button_sorter_starts_on_the_first_offered_fallback_and_stores_it_at_once_without_refreshing(
        string key, SortMgr.SortType remembered, SortMgr.SortType start, SortMgr.SortType current, SortMgr.SortType stored)
    {
        // eNone stands for no remembered choice, so nothing is added and the case starts without
        // an entry.
        if (remembered != eNone)
        {
            Kaldor.AddSorting(key, remembered);
        }
        var sorter = Sorter(withDropdown: false);
        // The last argument asks for a refresh, yet the count below must stay 0: the button form
        // does not refresh from Init.
        sorter.Init([.. Offered], start, key, () => refreshes++, null, false, true);
        Assert.Equal(current, sorter.NowType);
        Assert.Equal(Array.IndexOf(Offered, current), sorter.nIdx);
        Assert.Equal(SortMgr.SortingString(current), sorter.textSort!.Content);
        Assert.Equal(key.Length == 0 ? remembered : stored, Kaldor.GetSorting(key));
        Assert.Equal(0, refreshes);
        Assert.True(sorter.goTouchSort!.ActiveSelf);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_dropdown_sorter_refreshes_only_when_asked_and_stores_nothing_until_a_pick(bool refresh, int refreshed)
    {
        var sorter = Sorter(withDropdown: true);
        Assert.False(sorter.goTouchSort!.ActiveSelf);
        sorter.Init([.. Offered], eGrade, Key, () => refreshes++, null, false, refresh);
        Assert.Equal(refreshed, refreshes);
        // eGrade is already shown as the current item, but GetSorting still gives eNone; unlike
        // the button form, the dropdown does not write its start to the store.
        Assert.Equal(eNone, Kaldor.GetSorting(Key));
        Assert.Equal(eGrade, sorter.cDropBoxSort!.itemMain!.data!.obj);
        // Only active rows count as options. Their labels follow the offered order, so eGrade
        // (UI0175) comes before eGet (UI0174).
        Assert.Equal(["UI0173", "UI0175", "UI0174"], sorter.cDropBoxSort.listItems.Where(r => r.Node.ActiveSelf).Select(r => r.textLabel!.Content));
        Assert.Equal(["▼", "▼", "▼"], sorter.cDropBoxSort.listItems.Where(r => r.Node.ActiveSelf).Select(r => r.textLabelLeft!.Content));
    }

    /// <summary>
    /// A row is 33 high: 3 * 33 + 36 = 135 and 11 * 33 + 36 = 399, while 15 rows would need 531 and
    /// are cut to 400.
    /// </summary>
    [Theory]
    [InlineData(3, 135f)]
    [InlineData(10, 366f)]
    [InlineData(11, 399f)]
    [InlineData(15, 400f)]
    public void The_option_list_is_a_row_per_choice_plus_36_never_taller_than_400(int choices, float height)
    {
        var sorter = Sorter(withDropdown: true);
        sorter.Init([.. Enumerable.Range(0, choices).Select(i => (SortMgr.SortType)i)], eNone, Key, null, null, false, false);
        Assert.Equal(height, sorter.cDropBoxSort!.srList!.Node.GetComponent<RectTransform>()!.Height, 3);
        Assert.Equal(choices, sorter.cDropBoxSort.listItems.Count(r => r.Node.ActiveSelf));
    }

    [Fact]
    public void An_upward_list_hangs_from_the_top_of_the_dropdown()
    {
        var sorter = Sorter(withDropdown: true);
        sorter.Init([.. Offered], eNone, Key, null, null, true, false);
        var rt = sorter.cDropBoxSort!.srList!.Node.GetComponent<RectTransform>()!;
        // The pivot is on the list's bottom edge and both anchors are at the parent's top, so the
        // list grows upwards while stretching over the full width.
        Assert.Equal((new Vector2(0.5f, 0f), new Vector2(0f, 1f), Vector2.One), (rt.Pivot, rt.AnchorMin, rt.AnchorMax));
    }

    [Fact]
    public void Writing_a_choice_not_offered_fails_with_its_message_and_changes_nothing()
    {
        var sorter = Sorter(withDropdown: false);
        sorter.Init([.. Offered], eGrade, Key, null, null, false, false);
        var error = Assert.Throws<InvalidOperationException>(() => sorter.NowType = eHP);
        Assert.StartsWith("Not contains in Sort (", error.Message);
        Assert.EndsWith("SortMgr)(SortType : eHP)", error.Message);
        // The refused write must leave the choice, index, stored value and label all as Init set
        // them, so the check has to come before any of them is changed.
        Assert.Equal((eGrade, 1, eGrade, "UI0175"), (sorter.NowType, sorter.nIdx, Kaldor.GetSorting(Key), sorter.textSort!.Content));
        // The same setter with an offered choice updates all four together, without another Init.
        sorter.NowType = eGet;
        Assert.Equal((eGet, 2, eGet, "UI0174"), (sorter.NowType, sorter.nIdx, Kaldor.GetSorting(Key), sorter.textSort.Content));
    }

    [Fact]
    public void The_cycling_button_wraps_round_and_a_sorter_without_choices_does_nothing()
    {
        var sorter = Sorter(withDropdown: false);
        sorter.Init([.. Offered], eGet, Key, () => refreshes++, null, false, false);
        // eGet is last, at index 2, so the click goes on to index 0, eLv, and stores it.
        f.Host.Click(sorter.goTouchSort!);
        Assert.Equal((eLv, eLv), (sorter.NowType, Kaldor.GetSorting(Key)));
        sorter.Next();
        Assert.Equal(eGrade, sorter.NowType);
        // Neither the click nor Next calls the refresh callback, although Init was given one.
        Assert.Equal(0, refreshes);
        // An empty list keeps the earlier NowType and leaves list null, so Next has to cope with a
        // null list.
        sorter.Init([], eNone, "other", null, null, false, false);
        sorter.Next();
        Assert.Equal(eGrade, sorter.NowType);
        Assert.Null(sorter.list);
    }
}
