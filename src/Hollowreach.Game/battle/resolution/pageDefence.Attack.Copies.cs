using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// A hit can start further hits before it returns (counter-attacks, thorns, explosions, skills of the dying), each
// walking its own receivers while the outer loop still walks its own. Every such loop borrows one list per nesting
// depth, so a fight allocates nothing once the deepest chain has been seen.
public sealed partial class pageDefence
{
    private readonly List<List<Unit>> listReceiverCopies = [];
    private int nReceiverDepth;

    /// <summary>A copy of the units for one loop; give it back with <see cref="ReturnCopy"/> when the loop ends.</summary>
    private List<Unit> BorrowCopy(List<Unit>? units)
    {
        if (nReceiverDepth == listReceiverCopies.Count)
        {
            listReceiverCopies.Add([]);
        }
        List<Unit> copy = listReceiverCopies[nReceiverDepth++];
        copy.Clear();
        if (units is not null)
        {
            copy.AddRange(units);
        }
        return copy;
    }

    private void ReturnCopy(List<Unit> copy)
    {
        copy.Clear();
        nReceiverDepth--;
    }
}
