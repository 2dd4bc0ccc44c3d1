/*
 * Drives SplitButton and SplitButtonMgr through their states: select alone at first, then cancel
 * and accept together, and hidden after an accept. The constructor places three buttons in one
 * group and a fourth outside it, each writing its actions to log under its own name. Tests tap the
 * visible parts or force a state, then compare State, log and the number of "click" sounds. The
 * group tests rely on selecting one button sending the others in listButton back to the first
 * state.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Content;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>The two-step button and its group, driven through real taps on the headless host.</summary>
[Collection(nameof(BData))]
public sealed class SplitButtonTests : IDisposable
{
    private readonly PageFixture f = new(prepare: LoadInEnglish);
    private readonly Node cards;
    private readonly SplitButtonMgr group;
    private readonly SplitButton[] buttons;
    /// <summary>
    /// Belongs to no group, so it shows that a group's reset does not reach other buttons.
    /// </summary>
    private readonly SplitButton outsider;
    private readonly List<string> log = [];

    public SplitButtonTests()
    {
        cards = UiBuild.Place(f.Root.Node, "Cards", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000f, 150f), new Vector2(0.5f, 0.5f)).Node;
        group = cards.AddComponent<SplitButtonMgr>();
        buttons = [.. Enumerable.Range(0, 3).Select(i => Button(cards, i, group))];
        outsider = Button(f.Root.Node, 3, null);
        f.Host.Step();
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Also used by the binding tests. The language is set before ReloadString, so that the texts
    /// are read again for English.
    /// </summary>
    internal static void LoadInEnglish()
    {
        ShippedContent.Load();
        Kaldor.option.nLanguage = BData.LanguageEng;
        BData.ReloadString();
    }

    private SplitButton Button(Node parent, int index, SplitButtonMgr? mgr)
    {
        // Centres are 250 apart and cards 200 wide, giving x = -375, -125, 125 and 375 with gaps
        // of 50, so a tap can hit only one card.
        var card = UiBuild.Place(parent, "Card" + index, new Vector2(0.5f, 0.5f), new Vector2(-375f + (250f * index), 0f), new Vector2(200f, 150f), new Vector2(0.5f, 0.5f));
        var button = SplitButton.Create(card.Node, "Split" + index, mgr);
        string name = "b" + index;
        button.InitSimple(false, () => log.Add(name + " select"), () => log.Add(name + " cancel"), () => log.Add(name + " accept"), false, null, 0, null);
        return button;
    }

    /// <summary>
    /// Visibility is tested first because a hidden button's parts keep active flags of their own.
    /// "mixed" catches any combination that is neither of the two valid states.
    /// </summary>
    private static string State(SplitButton b) =>
        !b.Node.ActiveSelf ? "hidden"
        : b.goSelect!.ActiveSelf && !b.goCancel!.ActiveSelf && !b.goAccept!.ActiveSelf ? "first"
        : !b.goSelect.ActiveSelf && b.goCancel!.ActiveSelf && b.goAccept!.ActiveSelf ? "second"
        : "mixed";

    private int Clicks => f.Audio.StartsOf("click").Count;

    // Taps far enough apart that each "click" is heard.
    private void Tap(Node part)
    {
        f.Host.Click(part);
        f.Host.RunFor(0.2f);
    }

    [Theory]
    [InlineData("select", "second", "b0 select")]
    [InlineData("select,cancel", "first", "b0 select|b0 cancel")]
    [InlineData("select,accept", "hidden", "b0 select|b0 accept")]
    [InlineData("select,cancel,select", "second", "b0 select|b0 cancel|b0 select")]
    public void EachTapMovesTheButtonRunsItsActionAndClicksOnce(string taps, string state, string actions)
    {
        var b = buttons[0];
        string[] parts = taps.Split(',');
        foreach (string part in parts)
        {
            // Each tap needs its part to be showing, so the sequences start with select and use
            // cancel or accept only after it.
            Tap(part switch { "select" => b.goSelect!, "cancel" => b.goCancel!, _ => b.goAccept! });
        }
        Assert.Equal(state, State(b));
        Assert.Equal(actions, string.Join("|", log));
        Assert.Equal(parts.Length, Clicks);
    }

    [Fact]
    public void WhileSelectingIsBarredATapDoesNothingAndWithoutClickSoundTheActionsStillRun()
    {
        var b = buttons[0];
        // Barring stops the whole tap: no change of state, no action and no sound.
        b.bCantSelect = true;
        Tap(b.goSelect!);
        Assert.Equal(("first", "", 0), (State(b), string.Join("|", log), Clicks));
        b.bCantSelect = false;
        // Only the sound is switched off; state changes and actions go on as before.
        b.bIsClickSound = false;
        Tap(b.goSelect!);
        Tap(b.goCancel!);
        Assert.Equal(("first", "b0 select|b0 cancel", 0), (State(b), string.Join("|", log), Clicks));
    }

    [Fact]
    public void SelectingOneButtonOfAGroupReturnsEveryOtherOfThatGroupAndOnlyThoseToTheFirstState()
    {
        outsider.ForcedSelect();
        Tap(buttons[0].goSelect!);
        // A forced select resets the rest of the group just as a tap does, so button 0 goes back
        // to first.
        buttons[2].ForcedSelect();
        Assert.Equal("first", State(buttons[0]));
        Tap(buttons[1].goSelect!);
        // Button 1 was selected last and sent button 2 back, while the outsider keeps the second
        // state it was forced into.
        Assert.Equal(["first", "second", "first", "second"], [.. buttons.Append(outsider).Select(State)]);
        // Going back to the first state by force runs nothing and plays nothing.
        Assert.Equal("b0 select|b1 select", string.Join("|", log));
        Assert.Equal(2, Clicks);
    }

    [Fact]
    public void AGroupDisabledAndEnabledAgainRebuildsItsListFromTheButtonsEnabledNext()
    {
        // Distinct is used because only membership and order matter here, not whether a button is
        // listed twice.
        Assert.Equal(buttons, group.listButton.Distinct());
        Assert.Same(group, buttons[0].mgr);
        cards.SetActive(false);
        Assert.False(group.bIsInit);
        // Hidden while the group is off, so it is not enabled with the others and stays out of the
        // rebuilt list.
        buttons[2].Node.SetActive(false);
        cards.SetActive(true);
        f.Host.Step();
        Assert.True(group.bIsInit);
        Assert.Equal(buttons[..2], group.listButton.Distinct());
        // The button left out of the list is not reset by its group any more.
        buttons[2].Node.SetActive(true);
        // Takes out any entry that showing the button has just added, so that it is really missing
        // from the list.
        group.listButton.RemoveAll(b => ReferenceEquals(b, buttons[2]));
        buttons[2].ForcedSelect();
        Tap(buttons[0].goSelect!);
        Assert.Equal(["second", "first", "second"], [.. buttons.Select(State)]);
    }

    [Fact]
    public void AGroupSetsItselfAsTheGroupOfTheButtonsItListsWhenItIsCreated()
    {
        var holder = RectTransform.Create("Holder", f.Root.Node).Node;
        var loose = SplitButton.Create(holder, "Loose");
        holder.SetActive(false);
        // The holder is inactive, so the component's creation work waits and loose.mgr is still
        // null until the holder is activated.
        var later = holder.AddComponent(new SplitButtonMgr { listButton = [loose] });
        Assert.Null(loose.mgr);
        holder.SetActive(true);
        Assert.Same(later, loose.mgr);
    }

    /// <summary>
    /// A negative price gives an empty text but keeps the price area on, while 0 is shown as "0".
    /// With the price on, the label starts at 0.65 of the width to make room; with it off, at 0.
    /// </summary>
    [Theory]
    [InlineData(true, -1, "", 0.65f)]
    [InlineData(true, 0, "0", 0.65f)]
    [InlineData(true, 12345, "12,345", 0.65f)]
    [InlineData(false, 12345, "", 0f)]
    public void ThePriceShowsInGroupsOfThreeOrEmptyAndMovesTheSelectLabel(bool priceOn, int price, string shown, float labelStart)
    {
        var b = buttons[0];
        b.SetPrice(priceOn, price, null);
        Assert.Equal(priceOn, b.goPrice!.ActiveSelf);
        Assert.Equal(shown, b.textPriceValue!.Content);
        Assert.Equal(new Vector2(labelStart, 0f), b.textSelect!.RectTransform.AnchorMin);
    }

    [Fact]
    public void CreationAndInitSimpleSetTheStandardLabelsTheBodyTheFixedLabelAndTheFirstState()
    {
        var b = buttons[0];
        Assert.Equal(("Select", "Cancel", "OK", ""), (b.textSelect!.Content, b.textCancel!.Content, b.textAccept!.Content, b.textPriceValue!.Content));
        // The state and the body's anchor are disturbed on purpose, so the checks after InitSimple
        // prove that it restores both.
        b.ForcedSelect();
        b.rtBody!.AnchorMax = new Vector2(0.5f, 0.5f);
        // A new sprite on the same texture, so the check can tell it from the icon set at
        // creation.
        var icon = new Hollowreach.Engine.Rendering.Sprite("coin", b.imgPriceIcon!.Sprite!.Texture);
        b.InitSimple(true, null, null, null, true, icon, 7, "Buy");
        Assert.Equal(("first", "Buy", "7", icon), (State(b), b.textSelect.Content, b.textPriceValue.Content, b.imgPriceIcon.Sprite));
        var body = b.rtBody;
        Assert.Equal((Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, -15f)), (body.AnchorMin, body.AnchorMax, body.AnchoredPosition));
        Assert.Equal(50f, body.SizeDelta.Y);
        // The actions were replaced by none: the taps only move the button.
        Tap(b.goSelect!);
        Tap(b.goAccept!);
        Assert.Equal(("hidden", ""), (State(b), string.Join("|", log)));
        b.InitSimple(true, null, null, null, false, null, 0, "");
        Assert.Equal("Select", b.textSelect.Content);
    }

    [Fact]
    public void SetOnAcceptReplacesTheActionsAddedToTheAcceptPartAndTheButtonStillAcceptsAsItsStatesSay()
    {
        var b = buttons[0];
        b.SetOnAccept(() => log.Add("first own"));
        b.SetOnAccept(() => log.Add("own"));
        Tap(b.goSelect!);
        Tap(b.goAccept!);
        // The action from InitSimple runs before the one from SetOnAccept, and the second
        // SetOnAccept call has dropped "first own".
        Assert.Equal(("hidden", "b0 select|b0 accept|own", 2), (State(b), string.Join("|", log), Clicks));
    }

    [Fact]
    public void ALinkedActionRunsAfterTheFirstOrAloneWhenThereIsNone()
    {
        var ran = new List<string>();
        Action? action = null;
        // The variable is passed by reference because linking to null has to put the new action
        // into it.
        SplitButton.SafeDelegateLink(ref action, () => ran.Add("a"));
        SplitButton.SafeDelegateLink(ref action, () => ran.Add("b"));
        // Linking null must leave the chain as it is, so "a" and "b" still run once each, in the
        // order they were linked.
        SplitButton.SafeDelegateLink(ref action, null);
        action!();
        Assert.Equal(["a", "b"], ran);
    }
}
