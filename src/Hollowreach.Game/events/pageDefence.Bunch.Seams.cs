using CC;
using Hollowreach.Game.Cards;

namespace Hollowreach.Game.Defence;

// What the bundle panel asks of the card animations, which are not built yet. Each does nothing until its screen
// moves it into its own file with its body.
public sealed partial class pageDefence
{
    /// <summary>Turns a card once and, half way, fills it as <paramref name="objAfter"/> of kind <paramref name="eType"/>.</summary>
    public void SpinCardAnimation(ScrollItemCard item, ItemType eType, object objAfter, float fStartWait) =>
        Unbuilt(nameof(SpinCardAnimation), item, eType, objAfter, fStartWait);
}
