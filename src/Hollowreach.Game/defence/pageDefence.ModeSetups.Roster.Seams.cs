using CC;

namespace Hollowreach.Game.Defence;

// What the set-ups of the dungeon and roster screens hand their list widgets and top bars: the screens' own list
// builders and back actions. Each does nothing until the roster and building screens bring their real bodies.
public sealed partial class pageDefence
{
    /// <summary>Fills the current page of the monster sale list.</summary>
    public void InitMonsterSale()
    {
    }

    /// <summary>Fills the current page of the equipment sale list, the demon king's row first when he holds equipment.</summary>
    public void InitEquipmentSale()
    {
    }

    /// <summary>Fills the equipment-change screen for a chosen monster, or for none; optionally moving to its page and keeping the last tooltip.</summary>
    public void InitEquipmentChangeUI(PlayerMonsterData? data, bool bMovePage, bool bLastTooltip)
    {
        _ = (data, bMovePage, bLastTooltip);
    }

    /// <summary>Leaves the equipment-change screen for the day step.</summary>
    public void NextSceneForEquipmentChange()
    {
    }

    /// <summary>Builds the torture screen at its current step, refreshing its page and its skill filter when asked.</summary>
    public void InitTorture(bool bRefreshPage, bool bInitSkillFilter)
    {
        _ = (bRefreshPage, bInitSkillFilter);
    }

    /// <summary>Goes one step back in assembling a torture, or leaves the screen from its first step.</summary>
    public void BackTorture()
    {
    }
}
