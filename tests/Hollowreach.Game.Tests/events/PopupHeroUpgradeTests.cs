/*
 * Checks which hero-upgrade cards the popup draws for the records a run holds, and how it counts
 * them, selects them and closes. A test builds the fixture first, writes the records into the
 * current run with Hold, then opens the popup with Open and reads its visible cards with Rows. The
 * records live in the shared Kaldor.current, so Hold comes after the fixture and before Open.
 */
using CC;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Events;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Events;

/// <summary>The held hero-upgrade cards' popup, opened from the dungeon page over a run's records.</summary>
public sealed class PopupHeroUpgradeTests
{
    /// <summary>
    /// Two kinds in ascending key order, so the first is the lower one. The table must hold at
    /// least six kinds for index 5 to exist.
    /// </summary>
    private static HeroUpgradeKey[] TwoKeys()
    {
        var keys = BData.dictHeroUpgrade.Keys.Order().ToArray();
        return [keys[0], keys[5]];
    }

    /// <summary>
    /// Replaces what the run holds with one record per argument, in the order given. A null
    /// argument stores a null record, and no arguments leave the run with none.
    /// </summary>
    private static void Hold(params HeroUpgradeKey?[] keys)
    {
        var held = Kaldor.current.dictHeroUpgrade;
        held.Clear();
        long id = 700;
        foreach (var key in keys)
        {
            held[id++] = key is { } k ? new PlayerHeroUpgradeData { uID = id, eKey = k, nStartDay = 1 } : null!;
        }
    }

    /// <summary>
    /// Goes through the page's own click handler and waits half a second. The focus is checked
    /// because the back key and the taps of the tests are meant for this popup.
    /// </summary>
    private static PopupHeroUpgarde Open(DefenceFixture f)
    {
        f.Page.OnClickHeroUpgrade();
        f.Host.RunFor(0.5f);
        var popup = Assert.IsType<PopupHeroUpgarde>(PopupHeroUpgarde.single);
        Assert.Same(popup, UIMgr.focused);
        return popup;
    }

    /// <summary>
    /// Leaves out the pooled cards that are hidden, which matters when a later opening needs fewer
    /// cards than an earlier one.
    /// </summary>
    private static List<ScrollItemHeroUpgrade> Rows(PopupHeroUpgarde popup) => popup.listCard.Where(c => c.Node.ActiveSelf).ToList();

    [Fact]
    public void With_no_card_held_it_shows_no_card_and_a_total_of_nought()
    {
        using var f = new DefenceFixture();
        Hold();
        var popup = Open(f);
        Assert.Empty(Rows(popup));
        Assert.Equal(("Ordeal", "0"), (popup.textTitle!.Content, popup.textTotalCount!.Content));
    }

    [Fact]
    public void Copies_of_one_kind_share_a_card_with_their_count_the_lower_key_first_and_the_total_counts_every_copy()
    {
        using var f = new DefenceFixture();
        var (low, high) = (TwoKeys()[0], TwoKeys()[1]);
        // The higher key is held first, so an ordering by insertion would fail. Three copies of
        // high and one of low give two cards and a total of 3 + 1 = 4.
        Hold(high, low, high, high);
        var popup = Open(f);
        var rows = Rows(popup);
        Assert.Equal([low, high], rows.Select(r => r.eKey));
        // A single copy hides its count label; only the kind held three times shows a number.
        Assert.Equal([false, true], rows.Select(r => r.textHeroCardCnt!.Node.ActiveSelf));
        Assert.Equal("3", rows[1].textHeroCardCnt!.Content);
        Assert.Equal("4", popup.textTotalCount!.Content);
        // The list only shows: its cards have no button to take them.
        Assert.All(rows, r => Assert.Null(r.sbButtonSet));
        // The grid lays them out side by side on one line.
        Assert.True(rows[1].rtTransform!.Position.X > rows[0].rtTransform!.Position.X + 290f, "the second card stands right of the first");
    }

    [Fact]
    public void A_record_with_no_card_is_counted_and_a_kind_the_tables_do_not_know_is_counted_but_not_drawn()
    {
        using var f = new DefenceFixture();
        var low = TwoKeys()[0];
        // Three records, of which only low can be drawn: the first is null and the second has a
        // key with no row in the table. The total is still 3, and the unknown key is named in the
        // log.
        Hold(null, (HeroUpgradeKey)987654, low);
        var popup = Open(f);
        Assert.Equal([low], Rows(popup).Select(r => r.eKey));
        Assert.Equal("3", popup.textTotalCount!.Content);
        Assert.Contains(f.Log.Entries, e => e.Message.Contains("987654", StringComparison.Ordinal));
    }

    [Fact]
    public void A_tap_on_a_card_leaves_it_the_only_one_selected_and_a_second_tap_lets_it_go()
    {
        using var f = new DefenceFixture();
        var (low, high) = (TwoKeys()[0], TwoKeys()[1]);
        Hold(low, high);
        var popup = Open(f);
        var rows = Rows(popup);
        // Sets a known starting value, so that a tap which wrongly made the day's choice would
        // show at the end.
        f.Page.eHeroUpgradeKey = HeroUpgradeKey.eNone;
        f.Host.Click(rows[0].imgCardFrame!.Node);
        f.Host.RunFor(0.2f);
        f.Host.Click(rows[1].imgCardFrame!.Node);
        f.Host.RunFor(0.2f);
        // Tapping the second card also released the first.
        Assert.Equal([false, true], rows.Select(r => r.isClick));
        f.Host.Click(rows[1].imgCardFrame!.Node);
        f.Host.RunFor(0.2f);
        Assert.Equal([false, false], rows.Select(r => r.isClick));
        // A list card is not the day's choice: the page's chosen card stays as it was.
        Assert.Equal(HeroUpgradeKey.eNone, f.Page.eHeroUpgradeKey);
    }

    [Fact]
    public void Opened_again_it_reuses_its_cards_and_the_back_key_closes_it_only_while_it_has_the_focus()
    {
        using var f = new DefenceFixture();
        var (low, high) = (TwoKeys()[0], TwoKeys()[1]);
        Hold(low, high);
        var popup = Open(f);
        // Puts a message above the popup, so the first back key must not reach it.
        UIMgr.SetMsg("on top", true, false, "", false);
        f.Host.Step();
        f.Host.Back();
        f.Host.Step();
        Assert.False(popup.IsAbsent);
        // Clears whatever is still above the popup, which may be nothing if the back key has
        // already closed the message.
        while (!ReferenceEquals(UIMgr.focused, popup))
        {
            UIMgr.RemoveTop();
            f.Host.Step();
        }
        f.Host.Back();
        f.Host.RunFor(0.5f);
        Assert.True(popup.IsAbsent);
        Assert.Null(PopupHeroUpgarde.single);

        // The second opening needs one card where the first needed two, so the spare one must be
        // hidden and the total counted afresh.
        Hold(high);
        var again = Open(f);
        Assert.Equal([high], Rows(again).Select(r => r.eKey));
        Assert.Equal("1", again.textTotalCount!.Content);
    }
}
