using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Cards;

/// <summary>
/// The large card of any game object. Only what a card row's two-step button needs is here: whether the card is
/// the chosen one and its tap.
/// </summary>
public sealed partial class ScrollItemCard : Behaviour
{
    /// <summary>The card is drawn chosen.</summary>
    public bool isClick;

    /// <summary>The tap on the card, dispatched by its command.</summary>
    public void OnClick()
    {
    }
}
