using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Dungeon;

/// <summary>A special monster's recipe row: the result and one slot for every monster it is made of.</summary>
public sealed partial class ScrollItemMonsterSpecialModi : Behaviour
{
    /// <summary>The material slots, in the recipe's order.</summary>
    public List<ScrollItemMonsterSpecialModiItem> listMaterialItem = [];
}

/// <summary>One material slot of a special monster's recipe: the kind it needs and the own monster chosen for it.</summary>
public sealed partial class ScrollItemMonsterSpecialModiItem : Behaviour
{
    /// <summary>The monster kind this slot needs.</summary>
    public short sUnitID;

    /// <summary>The overlay that says the slot still lacks its monster.</summary>
    public Image? imgHave;

    public long uUnitID;

    /// <summary>The own monster chosen for this slot, 0 for none; the missing overlay shows exactly while it is 0.</summary>
    public long uSelectID
    {
        get => uUnitID;
        set
        {
            uUnitID = value;
            imgHave?.Node.SetActive(value == 0);
        }
    }
}
