using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Cards;

/// <summary>
/// One offered hero-upgrade card. Only what its two-step button needs is here: whether the card is the chosen one
/// and its tap.
/// </summary>
public sealed partial class ScrollItemHeroUpgrade : Behaviour
{
    /// <summary>The card is the chosen one.</summary>
    public bool isClick;

    /// <summary>The tap on the card: it becomes the chosen upgrade.</summary>
    public void OnClick()
    {
    }
}
