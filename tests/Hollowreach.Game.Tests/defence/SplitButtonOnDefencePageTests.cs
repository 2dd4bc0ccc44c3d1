/*
 * Checks that a store row's split button takes a new pick binding only once the page has a last
 * purchase price. The button first gets plain handlers through InitSimple, then
 * InitToActionStoreKey is called before and after uLastBuyPrice is set. The shared log shows which
 * handler ran, so it is emptied between the two halves.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>A store row's pick binding on the open dungeon page, which remembers the last purchase price.</summary>
[Collection(nameof(BData))]
public sealed class SplitButtonOnDefencePageTests : IDisposable
{
    private readonly DefenceFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void AStoreBuyBindingTakesEffectOnlyOnceThePageHasPaidForSomething()
    {
        var card = UiBuild.Place(f.Page.Node, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 150f), new Vector2(0.5f, 0.5f));
        var button = SplitButton.Create(card.Node, "Split");
        var log = new List<string>();
        Action accept = () => log.Add("accept");
        button.InitSimple(false, () => log.Add("old select"), null, accept, false, null, 0, null);
        var row = RectTransform.Create("Row").Node.AddComponent<ScrollItemCard>();
        object?[] args = [row, CardCmd.eMonsterLvUpItem];

        // At -1 nothing has been bought, so the binding is passed over and the old handler
        // answers.
        Assert.Equal(-1, f.Page.uLastBuyPrice);
        button.InitToActionStoreKey(SplitButtonKinds.eStoreBuy, args, () => log.Add("screen select"), null);
        button.DoSelect();
        Assert.Equal("old select", string.Join("|", log));

        // A price of 0 already counts as a purchase; the sign decides, not the amount.
        f.Page.uLastBuyPrice = 0;
        log.Clear();
        button.InitToActionStoreKey(SplitButtonKinds.eStoreBuy, args, () => log.Add("screen select"), () => log.Add("screen cancel"));
        f.Host.Step();
        f.Host.Click(button.goSelect!);
        Assert.Equal("screen select", string.Join("|", log));
        Assert.True(button.goSelect!.ActiveSelf && !button.goAccept!.ActiveSelf, "the pick returns the button to its first state");
        // The new binding replaces the select handler but leaves the accept handler from
        // InitSimple in place.
        Assert.Same(accept, button.OnAccept);
    }
}
