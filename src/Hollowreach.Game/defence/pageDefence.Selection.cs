using CC;

namespace Hollowreach.Game.Defence;

// The page's one selection: what the last tapped card or row handed over, read by whichever screen confirms it.
public sealed partial class pageDefence
{
    /// <summary>What kind of thing is selected; <see cref="ItemType.eNone"/> while nothing is.</summary>
    public ItemType eSeleType = ItemType.eNone;

    /// <summary>The selected thing: a boxed id or key for ids and keys, else the record itself; null while nothing is.</summary>
    public object? objSeleItem;

    /// <summary>
    /// Sets the selection to (<paramref name="eType"/>, <paramref name="objItem"/>), or to none with
    /// <paramref name="bNull"/> whatever the other two say. Ids and keys are taken as values of their own type, so
    /// the screens that read them back can unbox them without knowing who selected them; every other item is kept as
    /// the very record, so a change made to it through the selection reaches the run.
    /// </summary>
    public void SetSelectItem(ItemType eType, object? objItem, bool bNull)
    {
        if (bNull)
        {
            eSeleType = ItemType.eNone;
            objSeleItem = null;
            return;
        }
        eSeleType = eType;
        objSeleItem = SelectionValue(eType, objItem);
    }

    // A caller may hand an id over as any integer or a key as its number; the selection always holds the one type
    // its readers unbox.
    private static object? SelectionValue(ItemType eType, object? objItem)
    {
        if (objItem is null)
        {
            return null;
        }
        return eType switch
        {
            ItemType.eHero or ItemType.eEgg => objItem is short s ? s : (object)Convert.ToInt16(objItem, System.Globalization.CultureInfo.InvariantCulture),
            ItemType.eUID => objItem is long l ? l : (object)Convert.ToInt64(objItem, System.Globalization.CultureInfo.InvariantCulture),
            ItemType.eRelic => objItem is RelicKey r ? r : (object)(RelicKey)Convert.ToInt32(objItem, System.Globalization.CultureInfo.InvariantCulture),
            ItemType.eBook => objItem is BookKey b ? b : (object)(BookKey)Convert.ToInt32(objItem, System.Globalization.CultureInfo.InvariantCulture),
            _ => objItem,
        };
    }
}
