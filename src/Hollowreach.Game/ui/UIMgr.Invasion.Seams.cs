using Hollowreach.Game.Story;

namespace Hollowreach.Game.UI;

// The invasion popups the dungeon page opens; story mode builds them. Each does nothing until then.
public partial class UIMgr
{
    /// <summary>Opens the army selection for a base camp; <paramref name="actionBack"/> is what its back button does.</summary>
    public static PopupInvadeSelectArmy? OpenInvadeArmySelect(CC.BasecampData? dataCamp, Action? actionBack) => null;
}
