/*
 * Checks how SetSelectItem stores the page's selection as an item type and an object. Ids and keys
 * are converted to the value type that belongs to the item type, while records and lists are kept
 * by reference. A true last argument clears the selection. No fixture is needed, as a bare
 * pageDefence is enough.
 */
using CC;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Tests.Defence;

// The page's one selection, as every card tap and list row sets it.
public sealed class SelectionTests
{
    // Item type, what the caller hands over, what the selection then holds.
    public static TheoryData<ItemType, object, object> ByValue => new()
    {
        { ItemType.eHero, (short)1201, (short)1201 },
        { ItemType.eHero, 1201, (short)1201 },
        { ItemType.eEgg, 7, (short)7 },
        { ItemType.eUID, 42, 42L },
        { ItemType.eUID, 9_000_000_000L, 9_000_000_000L },
        { ItemType.eRelic, RelicKey.eNone + 3, RelicKey.eNone + 3 },
        { ItemType.eRelic, 3, (RelicKey)3 },
        { ItemType.eBook, 2, (BookKey)2 },
    };

    [Theory]
    [MemberData(nameof(ByValue))]
    public void Ids_and_keys_are_held_as_values_of_their_own_type(ItemType type, object given, object held)
    {
        var page = new pageDefence();
        page.SetSelectItem(type, given, false);
        Assert.Equal(type, page.eSeleType);
        Assert.Equal(held, page.objSeleItem);
        // The type is checked as well as the value, because a boxed int cannot be unboxed as a
        // short: the int 1201 given for a hero must be held as a short.
        Assert.Equal(held.GetType(), page.objSeleItem!.GetType());
    }

    [Fact]
    public void A_record_is_held_as_the_very_record_so_changes_through_the_selection_reach_it()
    {
        var page = new pageDefence();
        var monster = new PlayerMonsterData { uID = 5 };
        page.SetSelectItem(ItemType.eUnit, monster, false);
        Assert.Same(monster, page.objSeleItem);
        var bundle = new List<RelicKey> { (RelicKey)1 };
        page.SetSelectItem(ItemType.eTreasureBunch, bundle, false);
        Assert.Same(bundle, page.objSeleItem);
    }

    [Theory]
    [InlineData(ItemType.eUnit)]
    [InlineData(ItemType.eUID)]
    [InlineData(ItemType.eNone)]
    public void Clearing_leaves_no_selection_whatever_it_is_handed(ItemType type)
    {
        var page = new pageDefence();
        Assert.Equal(ItemType.eNone, page.eSeleType);
        // A room is selected first, so there is something to clear; the type and the 12 passed
        // with the clearing call must leave no trace.
        page.SetSelectItem(ItemType.eRoom, new PlayerAreaData(), false);
        page.SetSelectItem(type, 12L, true);
        Assert.Equal(ItemType.eNone, page.eSeleType);
        Assert.Null(page.objSeleItem);
    }
}
