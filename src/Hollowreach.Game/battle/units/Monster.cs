using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

/// <summary>A monster of the player's side; when it attacks, it walks in from one of the entrances.</summary>
public class Monster : Unit
{
    public override void OnStateChanged(State eNewState, Area? trStartPos = null)
    {
        // Drawn on every change, though only the start reads the cell, so the draws keep their order.
        if (isInvader && pageDefence.obj is { listStartArea: { Count: > 0 } starts })
        {
            trStartPos = starts[Kaldor.GetRandom(0, starts.Count)];
        }
        base.OnStateChanged(eNewState, trStartPos);
        animator?.SetBool(UnitControllers.Die, eState == State.eDead);
    }
}
