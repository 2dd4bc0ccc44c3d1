using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// What the compose and recipe rules ask of the page: the panels they close, the merges they show and the pause
// before the page returns to placing.
public sealed partial class pageDefence
{
    /// <summary>The random compose's selection panels, closed once the compose is done.</summary>
    public Node? goMonsterComposeSelect, goMonsterComposeNext;

    /// <summary>The demon-king compose's confirmation panel.</summary>
    public Node? goMWComposeConfirm;

    /// <summary>Closes the pages above this one, one at a time, until it is the top page.</summary>
    public void RemovePagesAbove()
    {
        // Each close takes one page off; the bound keeps a page that refuses to close from holding the loop.
        for (int left = UIMgr.listPage.Count; left > 0 && !isFocusedMain; left--)
        {
            var top = UIMgr.topPage;
            if (top is null || ReferenceEquals(top, UIMgr.single) || ReferenceEquals(top, this))
            {
                break;
            }
            UIMgr.RemoveTop();
        }
    }
}
