using CC;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.UI;

// Binding a button to a store row or a card row: for the kinds that act, the row's own action follows the
// screen's select action, and it returns the button to its first state before it buys, picks or saves, so the
// row acts on its first tap. No binding touches the accept action.
public sealed partial class SplitButton
{
    /// <summary>Binds the button to a store row by its kind; <paramref name="objArgs"/> holds the row first.</summary>
    public void InitToActionStoreKey(SplitButtonKinds eKey, object?[] objArgs, Action? OnSelect, Action? OnCancel)
    {
        ResetForBinding();
        Action? rowAction;
        switch (eKey)
        {
            case SplitButtonKinds.eStoreIn:
                rowAction = StoreRowAction(Arg<ScrollItemActionStore>(objArgs, eKey));
                break;
            case SplitButtonKinds.eStoreBuy:
                // The page has bought nothing yet (or is not open): the earlier binding stays as it was.
                if ((pageDefence.obj?.uLastBuyPrice ?? -1) < 0)
                {
                    return;
                }
                rowAction = CardRowAction(Arg<ScrollItemCard>(objArgs, eKey));
                break;
            default:
                rowAction = null;
                break;
        }
        Bind(rowAction, OnSelect, OnCancel);
    }

    /// <summary>Binds the button to a card row by its kind; <paramref name="objArgs"/> holds the row first.</summary>
    public void InitToCardCmd(SplitButtonKinds eKey, object?[] objArgs, Action? OnSelect, Action? OnCancel)
    {
        ResetForBinding();
        Action? rowAction;
        switch (eKey)
        {
            case SplitButtonKinds.eStoreBuy or SplitButtonKinds.eBattleReward or SplitButtonKinds.eBunchItem:
                rowAction = CardRowAction(Arg<ScrollItemCard>(objArgs, eKey));
                break;
            case SplitButtonKinds.eHeroUpgrade:
                rowAction = HeroUpgradeRowAction(Arg<ScrollItemHeroUpgrade>(objArgs, eKey));
                break;
            case SplitButtonKinds.eBunchDetail:
                // A detail view of a bundle is looked at, not picked.
                Node.SetActive(false);
                rowAction = null;
                break;
            default:
                rowAction = null;
                break;
        }
        Bind(rowAction, OnSelect, OnCancel);
    }

    private void ResetForBinding()
    {
        ForcedCancel();
        InitTexts();
        InitTransform();
    }

    private void Bind(Action? rowAction, Action? onSelect, Action? onCancel)
    {
        this.OnSelect = onSelect;
        this.OnCancel = onCancel;
        if (rowAction is not null)
        {
            Node.SetActive(true);
            SafeDelegateLink(ref this.OnSelect, rowAction);
        }
    }

    private Action StoreRowAction(ScrollItemActionStore row) => RowAction(() => row.isClick, row.OnClick, () =>
    {
        if (Kaldor.nRefGold >= row.uPrice)
        {
            pageDefence.obj?.BuyStoreItem();
        }
        else
        {
            UIMgr.SetMsg(BData.GetStrings("UI0028"));
        }
    });

    private Action CardRowAction(ScrollItemCard card) => RowAction(() => card.isClick, card.OnClick, () => pageDefence.obj?.OnSelectCard());

    private Action HeroUpgradeRowAction(ScrollItemHeroUpgrade row) => RowAction(() => row.isClick, row.OnClick, () => pageDefence.obj?.OnSaveHeroUpgrade());

    // Every row action selects its row unless it is selected, clears the way and goes back to the first state
    // before it acts.
    private Action RowAction(Func<bool> isSelected, Action select, Action act) => () =>
    {
        if (!isSelected())
        {
            select();
        }
        HideSharedTooltip();
        ForcedCancel();
        act();
    };

    // The row's tooltip would otherwise stay over what its action opens.
    private static void HideSharedTooltip() => Kaldor.tooltipScroll?.Node.SetActive(false);

    private static T Arg<T>(object?[] objArgs, SplitButtonKinds eKey) where T : class =>
        objArgs.Length > 0 && objArgs[0] is T row
            ? row
            : throw new ArgumentException($"a two-step button of kind {eKey} is bound to a {typeof(T).Name}, but its first argument is {(objArgs.Length > 0 ? objArgs[0]?.GetType().Name ?? "null" : "missing")}", nameof(objArgs));
}
