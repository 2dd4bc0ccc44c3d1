using CC;
using Hollowreach.Game.Cards;

namespace Hollowreach.Game.Defence;

// Page operations whose screens are not built yet. The page's own steps and the rules call them by their final names;
// each does nothing until its screen moves it out of this file into its own with its real body.
public sealed partial class pageDefence
{
    /// <summary>Buys the selected store item at its price.</summary>
    public void BuyStoreItem()
    {
    }

    /// <summary>Applies the picked card by its command and the selected object.</summary>
    public void OnSelectCard()
    {
    }

    /// <summary>Adds a skill row to the skills to change, or drops it from them.</summary>
    public void SelectChnageSkill(ScrollItemSkill item, bool bAdd)
    {
        _ = (item, bAdd);
    }

    /// <summary>Adds a skill row to the skills to remove, or drops it from them.</summary>
    public void SelectRemoveSkill(ScrollItemSkill item, bool bAdd)
    {
        _ = (item, bAdd);
    }
}
