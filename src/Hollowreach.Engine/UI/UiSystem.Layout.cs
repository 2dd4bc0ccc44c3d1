using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>How many times the frame's layout step has run.</summary>
    public long LayoutPassCount { get; private set; }

    /// <summary>The frame's layout step: rebuilds each layout touched since the last one, once.</summary>
    private void RebuildDirtyLayouts()
    {
        if (dirtyLayouts.Count > 0)
        {
            RebuildLayouts();
        }
        LayoutPassCount++;
    }

    private void RebuildLayouts()
    {
        var roots = new List<RectTransform>();
        foreach (var changed in TakeDirtyLayouts())
        {
            if (changed.Node.ActiveInHierarchy && LayoutRebuilder.RootFor(changed) is { } root && !roots.Contains(root))
            {
                roots.Add(root);
            }
        }
        // A root inside another root's subtree is rebuilt with it.
        roots.RemoveAll(r => roots.Exists(other => other != r && IsBelow(r.Node, other.Node)));
        foreach (var root in roots)
        {
            try
            {
                LayoutRebuilder.Rebuild(root);
            }
            catch (Exception ex)
            {
                Report(ex, $"layout of '{root.NodeOrNull}'");
            }
        }
        // The sizes the rebuild itself set are already laid out; only changes elsewhere wait for the next frame.
        foreach (var changed in TakeDirtyLayouts())
        {
            if (!roots.Exists(r => changed.Node == r.Node || IsBelow(changed.Node, r.Node)))
            {
                changed.MarkLayoutDirty();
            }
        }
    }

    private static bool IsBelow(Node node, Node ancestor)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
        {
            if (n == ancestor)
            {
                return true;
            }
        }
        return false;
    }
}
