using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Cards;

/// <summary>
/// The small card of the monster, room and prisoner lists. Only what the lists' skill-view switch needs is here:
/// whether the card keeps its stat panel shown, and showing or hiding it.
/// </summary>
public sealed partial class ScrollItemMiniCard : Behaviour
{
    /// <summary>The card always shows its stat and skill panel.</summary>
    public bool bAlwaysOnSkill;

    /// <summary>The card fills its stat panel and lets a tap show it.</summary>
    public bool bViewTouchStat;

    /// <summary>The stat and skill panel, when the card has one.</summary>
    public Node? goCardStat;

    /// <summary>
    /// With a panel that taps may show, the panel shows exactly when the card always shows it or
    /// <paramref name="bFlag"/> asks; otherwise a false flag hides the panel and a true one leaves it.
    /// </summary>
    public void ShowDetailStat(bool bFlag)
    {
        if (goCardStat is null)
        {
            return;
        }
        if (bViewTouchStat)
        {
            goCardStat.SetActive(bAlwaysOnSkill || bFlag);
        }
        else if (!bFlag)
        {
            goCardStat.SetActive(false);
        }
    }
}
