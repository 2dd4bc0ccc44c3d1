/*
 * Tests the list toggle that keeps the skill panels of mini cards open, its stored preference and
 * colours, and the three states of the custom check box. The toggle's state lives in the
 * "allminicardskillview" preference, while Kaldor.isOnSkillRef holds the last reading of it. Both
 * the statics and the resource catalogue outlive a test, so the constructor and Dispose reset them
 * around a HeadlessHost that each test gets for itself.
 */
using CheckBox = Hollowreach.Game.Kaldor.Utility.CustomCheckBox;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel with each other, which matters
/// because these tests write static state.
/// </summary>
[Collection(nameof(BData))]
public sealed class ListToggleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public ListToggleTests()
    {
        ClassWideState.ResetAll();
        ResourceMgr.ResetCatalogue();
    }

    public void Dispose()
    {
        // The statics are reset while the host still exists, and the host goes last.
        ResourceMgr.ResetCatalogue();
        ClassWideState.ResetAll();
        host.Dispose();
    }

    private static Image NewImage() => RectTransform.Create("State").Node.AddComponent<Image>();

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(-3, true)]
    public void The_skill_view_is_on_when_its_preference_is_not_0_and_the_last_reading_is_kept(int? stored, bool on)
    {
        // A null row leaves the key unwritten, which covers the default: no stored preference
        // reads as off.
        if (stored is { } value)
        {
            host.Runtime.Preferences.SetInt("allminicardskillview", value);
        }
        // Starting from the opposite value proves that reading isOnSkillAllMiniCard writes
        // isOnSkillRef. The property must therefore be read before the second assertion.
        Kaldor.isOnSkillRef = !on;

        Assert.Equal(on, Kaldor.isOnSkillAllMiniCard);
        Assert.Equal(on, Kaldor.isOnSkillRef);
    }

    [Theory]
    [InlineData(true, 0.29f, 0.78f, 0f)]
    [InlineData(false, 0.19f, 0.19f, 0.19f)]
    public void A_list_toggle_is_green_when_on_and_dark_grey_when_off(bool on, float r, float g, float b)
    {
        Image state = NewImage();

        Kaldor.RefreshOnSkillColor(on, state);

        Assert.Equal(new Color(r, g, b, 1f), state.Color);
    }

    /// <summary>
    /// Builds a card with just the parts the toggle touches: the flag that lets taps show the
    /// panel, and a child node standing as the panel in the given state.
    /// </summary>
    private static ScrollItemMiniCard Card(bool touchStats, bool panelShown)
    {
        var card = new Node("Card").AddComponent<ScrollItemMiniCard>();
        card.bViewTouchStat = touchStats;
        card.goCardStat = new Node("Stat", card.Node);
        card.goCardStat.SetActive(panelShown);
        return card;
    }

    [Fact]
    public void Flipping_the_skill_view_shows_every_cards_panel_stores_the_value_and_colours_the_toggle()
    {
        Image state = NewImage();
        var touch = Card(touchStats: true, panelShown: false);
        var noTouch = Card(touchStats: false, panelShown: true);

        Assert.True(Kaldor.OnSkillAllMiniCard([touch, noTouch], state));
        // isOnSkillRef is still false after a flip to on, so it must not be taken for the new
        // state; the return value and the preference carry that.
        Assert.Equal((true, true, false), (touch.bAlwaysOnSkill, touch.goCardStat!.ActiveSelf, Kaldor.isOnSkillRef));
        // A card whose panel taps may not show keeps it as it was when asked to show it.
        Assert.True(noTouch.goCardStat!.ActiveSelf);
        // The fallback differs from the expected value here and after the second flip, so a
        // missing key would fail the assertion.
        Assert.Equal(1, host.Runtime.Preferences.GetInt("allminicardskillview", 0));
        Assert.Equal(Theme.ToggleOn, state.Color);

        Assert.False(Kaldor.OnSkillAllMiniCard([touch, noTouch], state));
        // The tap flag guards showing but not hiding: noTouch kept its panel through the flip to
        // on, yet loses it on the flip to off.
        Assert.Equal((false, false, false), (touch.bAlwaysOnSkill, touch.goCardStat.ActiveSelf, noTouch.goCardStat.ActiveSelf));
        Assert.Equal(0, host.Runtime.Preferences.GetInt("allminicardskillview", 1));
        Assert.Equal(Theme.ToggleOff, state.Color);
    }

    [Fact]
    public void Rows_that_carry_a_mini_card_flip_through_the_getter_and_an_empty_list_still_flips()
    {
        Image state = NewImage();
        var card = Card(touchStats: true, panelShown: false);
        var rows = new List<(string Name, ScrollItemMiniCard? Card)> { ("with", card), ("without", null) };

        Assert.True(Kaldor.OnSkillAllMiniCard(rows, state, row => row.Card));
        Assert.True(card.goCardStat!.ActiveSelf);
        // The flip starts from the stored 1, not from the cards, so an empty list still turns it
        // to 0. The earlier card is not in this list and keeps bAlwaysOnSkill.
        Assert.False(Kaldor.OnSkillAllMiniCard(new List<ScrollItemMiniCard>(), state));
        Assert.Equal(0, host.Runtime.Preferences.GetInt("allminicardskillview", 1));
        Assert.True(card.bAlwaysOnSkill);
    }

    [Fact]
    public void A_check_box_shows_nothing_part_or_all_selected()
    {
        // The check box looks its sprites up through ResourceMgr, so the built resources must be
        // attached to a node before the first call.
        new Node("Resources").AddComponent(ContentAssets.Build(new AssetCatalogue(), host.Runtime.Templates));
        Image check = NewImage();

        CheckBox.CheckHarf(check);
        Assert.Equal((true, "select2", Color.White), (check.Enabled, check.Sprite?.Name, check.Color));
        Assert.Same(ResourceMgr.GetEtcSprite("select2"), check.Sprite);

        CheckBox.CheckNone(check);
        Assert.False(check.Enabled);

        CheckBox.CheckFull(check);
        Assert.Equal((true, "menu_bt", (byte)80, (byte)194, (byte)6), (check.Enabled, check.Sprite?.Name, check.Color.R8, check.Color.G8, check.Color.B8));
    }
}
