using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Story;

namespace Hollowreach.Game.UI;

// The army choice of an invasion, opened from the camp list or the dungeon page.
public partial class UIMgr
{
    /// <summary>The page name of the camp list, which gives way to the army choice.</summary>
    public const string InvadeSelectCampName = "PopupInvadeSelectCamp";

    /// <summary>
    /// Opens the army choice for <paramref name="dataCamp"/> in place of the camp list; with
    /// <paramref name="actionBack"/> its back button runs that under the invasion's title. None while the page cannot
    /// be opened.
    /// </summary>
    public static PopupInvadeSelectArmy? OpenInvadeArmySelect(BasecampData? dataCamp, Action? actionBack)
    {
        _ = dataCamp;
        if (listPage.Find(page => page.IsAlive && page.Node.Name == InvadeSelectCampName) is { } camps)
        {
            RemovePopup(camps, true, "", true);
        }
        if (pageDefence.obj is { } defence)
        {
            defence.isMWInfoOn = false;
        }
        if (AddPage(PopupInvadeSelectArmy.TemplateName, true) is not PopupInvadeSelectArmy army)
        {
            return null;
        }
        if (actionBack is not null)
        {
            army.actionTopbarBack = actionBack;
            army.strBackTitle = BData.GetStrings("ui_invade");
        }
        army.Focused(false);
        return army;
    }
}
