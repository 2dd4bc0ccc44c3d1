using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The top menu's relic button.
public sealed partial class pageDefence
{
    /// <summary>Opens the relic inventory over the dungeon.</summary>
    public void OnClickRelicInvenMenu() => UIMgr.AddTopPage(popupRelicInven.TemplateName, true);
}
