using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game;

// The switch of the mini-card lists that shows every card's skills, and the look of list toggles.
public static partial class Kaldor
{
    /// <summary>Reads the skill-view setting from its preference (on when not 0) and remembers it in <see cref="isOnSkillRef"/>.</summary>
    public static bool isOnSkillAllMiniCard
    {
        get
        {
            isOnSkillRef = Runtime.Current.Preferences.GetInt(strPP_ALL_MINICARD_SKILL_VIEW, 0) != 0;
            return isOnSkillRef;
        }
    }

    /// <summary>Colours a list toggle: green when on, dark grey when off.</summary>
    public static void RefreshOnSkillColor(bool val, Image imgStae) => imgStae.Color = val ? Theme.ToggleOn : Theme.ToggleOff;
}
