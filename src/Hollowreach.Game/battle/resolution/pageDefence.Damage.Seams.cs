using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// What applying a hit asks of the page: heals, a skill fired by a dying unit, the reactions to a hit and the alert
// banner. The combat chain and the battle panels fill these in.
public sealed partial class pageDefence
{
    /// <summary>The battle screen's alert banner; none until the battle panels build it.</summary>
    public AlertBox? AlertBox;
}
