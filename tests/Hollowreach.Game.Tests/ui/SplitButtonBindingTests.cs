/*
 * Checks which SplitButtonKinds value Kaldor gives for a store key or card command, and what
 * InitToActionStoreKey and InitToCardCmd do to a button. The constructor makes a button with known
 * "old" actions, so each test can tell whether a binding replaced them or kept them. Taps and
 * callbacks write to log, and State reads the button's parts. A row's own action is seen from
 * outside, by the message it opens, the shared tooltip it hides or the return to the first state.
 * The class shares the BData collection, so it does not run in parallel with other tests that load
 * that data.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>The kinds of store keys and card commands, and binding a button to a store or card row.</summary>
[Collection(nameof(BData))]
public sealed class SplitButtonBindingTests : IDisposable
{
    /// <summary>
    /// Expected kinds by command. A command missing here is expected to give eNone, so a new
    /// command with a kind of its own needs an entry.
    /// </summary>
    private static readonly Dictionary<CardCmd, SplitButtonKinds> CardKinds = new()
    {
        [CardCmd.eMonSaleItem] = SplitButtonKinds.eStoreIn, [CardCmd.eEquipSaleItem] = SplitButtonKinds.eStoreIn,
        [CardCmd.eMonsterLvUpItem] = SplitButtonKinds.eStoreBuy, [CardCmd.eRoomLvUpItem] = SplitButtonKinds.eStoreBuy,
        [CardCmd.eMonsterLvUpItem5] = SplitButtonKinds.eStoreBuy, [CardCmd.eMonsterLvUpItem10] = SplitButtonKinds.eStoreBuy,
        [CardCmd.eRoomLvUpItem5] = SplitButtonKinds.eStoreBuy, [CardCmd.eRoomLvUpItem10] = SplitButtonKinds.eStoreBuy,
        [CardCmd.eMonComposeChoice] = SplitButtonKinds.eBattleReward, [CardCmd.eEquipment] = SplitButtonKinds.eBattleReward,
        [CardCmd.eMWCompose] = SplitButtonKinds.eBattleReward, [CardCmd.eMonCompose] = SplitButtonKinds.eBattleReward,
        [CardCmd.eRoom] = SplitButtonKinds.eBattleReward, [CardCmd.eRelic] = SplitButtonKinds.eBattleReward,
        [CardCmd.eEgg] = SplitButtonKinds.eBattleReward, [CardCmd.eCulture] = SplitButtonKinds.eBattleReward,
        [CardCmd.eBook] = SplitButtonKinds.eBattleReward, [CardCmd.ePrisoner] = SplitButtonKinds.eBattleReward,
        [CardCmd.eRoomComponent] = SplitButtonKinds.eBattleReward, [CardCmd.eRoomComponentPack] = SplitButtonKinds.eBattleReward,
        [CardCmd.eTreasureBunch] = SplitButtonKinds.eBattleReward,
        [CardCmd.eHeroUpgrade] = SplitButtonKinds.eHeroUpgrade,
        [CardCmd.eMonsterBunch] = SplitButtonKinds.eBunchItem, [CardCmd.eRoomBunch] = SplitButtonKinds.eBunchItem,
        [CardCmd.eRoomComponentBunch] = SplitButtonKinds.eBunchItem, [CardCmd.eBookBunch] = SplitButtonKinds.eBunchItem,
        [CardCmd.ePrisonerBunch] = SplitButtonKinds.eBunchItem, [CardCmd.eFallenBunch] = SplitButtonKinds.eBunchItem,
        [CardCmd.eHeroUpgradeBunch] = SplitButtonKinds.eBunchItem,
        [CardCmd.ePlayerMonsterDetail] = SplitButtonKinds.eBunchDetail, [CardCmd.ePlayerRoomDetail] = SplitButtonKinds.eBunchDetail,
        [CardCmd.eRoomComponentDetail] = SplitButtonKinds.eBunchDetail, [CardCmd.eHeroUpgradeDetail] = SplitButtonKinds.eBunchDetail,
        [CardCmd.eBookDetail] = SplitButtonKinds.eBunchDetail, [CardCmd.ePrisonerDetail] = SplitButtonKinds.eBunchDetail,
    };

    /// <summary>
    /// English texts are loaded because a test compares the wording of the gold message.
    /// </summary>
    private readonly PageFixture f = new(prepare: SplitButtonTests.LoadInEnglish);
    private readonly SplitButton button;
    private readonly List<string> log = [];
    /// <summary>
    /// Kept as a field so that the tests can check by reference that a binding leaves the accept
    /// action in place.
    /// </summary>
    private readonly Action accept;

    public SplitButtonBindingTests()
    {
        var card = UiBuild.Place(f.Root.Node, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 150f), new Vector2(0.5f, 0.5f));
        button = SplitButton.Create(card.Node, "Split");
        accept = () => log.Add("accept");
        // The "old" entries would show up in log if a binding failed to replace the select or
        // cancel action.
        button.InitSimple(false, () => log.Add("old select"), () => log.Add("old cancel"), accept, false, null, 0, null);
        f.Host.Step();
    }

    public void Dispose() => f.Dispose();

    private void Select() => f.Host.Click(button.goSelect!);

    /// <summary>
    /// Makes a bare row component on a node of its own, outside the page; a test that needs row
    /// data sets it itself.
    /// </summary>
    private static T Row<T>() where T : Behaviour, new() => RectTransform.Create(typeof(T).Name).Node.AddComponent<T>();

    /// <summary>
    /// Text of the newest message popup still alive, or null when none is open. Closed popups are
    /// skipped, as they may still be listed.
    /// </summary>
    private static string? OpenMessage() =>
        UIMgr.listPage.OfType<PopupMsg>().LastOrDefault(p => p.IsAlive)?.textMsg?.Content;

    [Fact]
    public void EveryStoreKeyFrom0To18IsBoughtInTheStoreAndNoOtherValue()
    {
        // Runs past both ends of the range, so -1 and 19 are checked as the nearest values that
        // must give eNone.
        for (int key = -2; key <= 20; key++)
        {
            var expected = key is >= 0 and <= 18 ? SplitButtonKinds.eStoreIn : SplitButtonKinds.eNone;
            Assert.True(expected == Kaldor.GetSplitButtonKind((ActionStoreKey)key), $"store key {key}");
        }
    }

    [Fact]
    public void EveryCardCommandGivesItsTabledKindAndEveryOtherNone()
    {
        // The added 9999 is not in the table and checks that an unknown number gives eNone instead
        // of failing.
        foreach (CardCmd cmd in Enum.GetValues<CardCmd>().Append((CardCmd)9999))
        {
            Assert.True(CardKinds.GetValueOrDefault(cmd, SplitButtonKinds.eNone) == Kaldor.GetSplitButtonKind(cmd), $"card command {cmd}");
        }
    }

    [Fact]
    public void AStoreRowTheGoldDoesNotCoverShowsTheMessageAndBothCasesEndInTheFirstState()
    {
        var row = Row<ScrollItemActionStore>();
        // The egg's first purchase in a fresh run costs its sheet price, 20.
        row.data = BData.GetActionStoreData(ActionStoreKey.eEgg);
        Assert.Equal(20, row.uPrice);
        // One less than the price of 20, so the purchase must be refused.
        Kaldor.nRefGold = 19;
        button.InitToActionStoreKey(SplitButtonKinds.eStoreIn, [row], () => log.Add("screen select"), null);
        Select();
        Assert.Equal(("first", "Not enough gold."), (State(), OpenMessage()));
        // The screen's action runs even though the gold is short, and the old select action is
        // gone.
        Assert.Equal("screen select", string.Join("|", log));
        // The first message has to be closed, or OpenMessage would still find it after the second
        // tap.
        UIMgr.RemovePopup(UIMgr.listPage.OfType<PopupMsg>().Last(), false);
        f.Host.Step();
        // Gold equal to the price is enough: no message appears this time.
        Kaldor.nRefGold = 20;
        f.Host.RunFor(0.2f);
        Select();
        Assert.Equal(("first", null), (State(), OpenMessage()));
        // The binding takes only select and cancel actions, so the accept action from InitSimple
        // remains.
        Assert.Same(accept, button.OnAccept);
    }

    [Theory]
    [InlineData(SplitButtonKinds.eStoreBuy)]
    [InlineData(SplitButtonKinds.eBattleReward)]
    [InlineData(SplitButtonKinds.eBunchItem)]
    [InlineData(SplitButtonKinds.eHeroUpgrade)]
    public void ACardRowBindingShowsTheButtonAndItsFirstTapLeavesItInTheFirstState(SplitButtonKinds kind)
    {
        // The row type must fit the kind: eHeroUpgrade takes a hero upgrade row, the other three a
        // card row.
        object row = kind == SplitButtonKinds.eHeroUpgrade ? Row<ScrollItemHeroUpgrade>() : Row<ScrollItemCard>();
        // Hidden first, so that the check after the binding proves that the binding itself shows
        // the button.
        button.Node.SetActive(false);
        button.InitToCardCmd(kind, [row, CardCmd.eRoom], () => log.Add("screen select"), () => log.Add("screen cancel"));
        Assert.True(button.Node.ActiveSelf);
        var tooltip = OpenSharedTooltip();
        // The tap runs the screen's action and the row's action, and the button ends in the first
        // state instead of offering cancel and accept.
        Select();
        Assert.Equal(("first", "screen select"), (State(), string.Join("|", log)));
        Assert.False(tooltip.Node.ActiveSelf, "the row's action hides the shared tooltip");
        Assert.Same(accept, button.OnAccept);
    }

    [Theory]
    [InlineData(SplitButtonKinds.eNone, true)]
    [InlineData(SplitButtonKinds.eStoreIn, true)]
    [InlineData(SplitButtonKinds.eLevelUp, false)]
    [InlineData(SplitButtonKinds.eBunchDetail, true)]
    public void ACardBindingWithoutARowActionOnlySetsTheActionsAndABundleDetailHidesTheButton(SplitButtonKinds kind, bool shownBefore)
    {
        button.Node.SetActive(shownBefore);
        // Leaves the first state beforehand, so that finding the button there later shows that the
        // binding resets it.
        button.ForcedSelect();
        Action select = () => log.Add("screen select");
        button.InitToCardCmd(kind, [], select, null);
        // Visibility stays as it was, except that eBunchDetail hides the button: shown stays shown
        // for eNone, hidden stays hidden for eLevelUp.
        Assert.Equal(kind != SplitButtonKinds.eBunchDetail && shownBefore, button.Node.ActiveSelf);
        Assert.Same(select, button.OnSelect);
        Assert.Null(button.OnCancel);
        Assert.Same(accept, button.OnAccept);
        // The button may be hidden by now and has to be active for the tap below.
        button.Node.SetActive(true);
        Assert.Equal("first", State());
        // Without a row action a tap leaves the shared tooltip alone.
        var tooltip = OpenSharedTooltip();
        Select();
        // With no row action to send it back, the tap leaves the button past its first state,
        // unlike in the card row test.
        Assert.Equal(("not first", "screen select"), (State(), string.Join("|", log)));
        Assert.True(tooltip.Node.ActiveSelf);
    }

    // A tooltip that only the button may close: the tap on the button does not close it by itself.
    private TooltipScroll OpenSharedTooltip()
    {
        Kaldor.SetSimpleTooltip("title", "text", button.rtBody!, null);
        var tooltip = Kaldor.tooltipScroll!;
        // Has to follow SetSimpleTooltip, which makes the shared tooltip available.
        tooltip.ableToDisappear = false;
        f.Host.Step();
        Assert.True(tooltip.Node.ActiveSelf);
        return tooltip;
    }

    [Fact]
    public void AStoreBuyBindingBeforeAnyPurchaseKeepsTheEarlierActions()
    {
        // Taken before the binding, to show that neither action is replaced even though a new
        // select action is passed.
        var before = (button.OnSelect, button.OnCancel);
        button.ForcedSelect();
        button.InitToActionStoreKey(SplitButtonKinds.eStoreBuy, [Row<ScrollItemCard>(), CardCmd.eRoomLvUpItem], () => log.Add("screen select"), null);
        Assert.Equal(before, (button.OnSelect, button.OnCancel));
        Assert.Same(accept, button.OnAccept);
        // The reset to the first state still happens, although the actions are kept.
        Assert.Equal("first", State());
    }

    [Theory]
    [InlineData(SplitButtonKinds.eStoreIn, false)]
    [InlineData(SplitButtonKinds.eStoreBuy, true)]
    [InlineData(SplitButtonKinds.eHeroUpgrade, true)]
    public void ARowOfTheWrongKindIsRefusedWithAMessageThatNamesBoth(SplitButtonKinds kind, bool card)
    {
        // A store row is wrong for both card kinds tested here. The store key case passes null
        // instead, and the message must then say "null".
        object?[] args = [Row<ScrollItemActionStore>()];
        var fault = Assert.Throws<ArgumentException>(() =>
        {
            if (card)
            {
                button.InitToCardCmd(kind, args, null, null);
            }
            else
            {
                button.InitToActionStoreKey(kind, [null], null, null);
            }
        });
        Assert.Contains(kind.ToString(), fault.Message);
        Assert.Contains(card ? nameof(ScrollItemActionStore) : "null", fault.Message);
    }

    /// <summary>
    /// Anything but select alone counts as "not first". The button's own visibility is not looked
    /// at, so a hidden button can still be "first".
    /// </summary>
    private string State() =>
        button.goSelect!.ActiveSelf && !button.goCancel!.ActiveSelf && !button.goAccept!.ActiveSelf ? "first" : "not first";
}
