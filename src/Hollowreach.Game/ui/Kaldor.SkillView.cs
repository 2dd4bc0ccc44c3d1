using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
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

    /// <summary>
    /// Flips the skill view for the given cards: each keeps its stat panel shown or not by the new value, the toggle
    /// takes its colour and the preference its value. <see cref="isOnSkillRef"/> catches up at the next reading.
    /// </summary>
    public static bool OnSkillAllMiniCard(List<ScrollItemMiniCard> listCard, Image imgStae) =>
        OnSkillAllMiniCard(listCard, imgStae, card => card);

    /// <summary>The same for rows that carry a mini card.</summary>
    public static bool OnSkillAllMiniCard<T>(List<T> listCard, Image imgStae, Func<T, ScrollItemMiniCard?> funcGetter)
    {
        bool on = !isOnSkillAllMiniCard;
        foreach (T row in listCard)
        {
            if (funcGetter(row) is { } card)
            {
                card.bAlwaysOnSkill = on;
                card.ShowDetailStat(on);
            }
        }
        RefreshOnSkillColor(on, imgStae);
        Runtime.Current.Preferences.SetInt(strPP_ALL_MINICARD_SKILL_VIEW, on ? 1 : 0);
        return on;
    }

    /// <summary>Colours a list toggle: green when on, dark grey when off.</summary>
    public static void RefreshOnSkillColor(bool val, Image imgStae) => imgStae.Color = val ? Theme.ToggleOn : Theme.ToggleOff;
}
