using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>How many times the frame's layout step has run.</summary>
    public long LayoutPassCount { get; private set; }

    private readonly List<ScrollRect> scrollViews = [];
    private readonly List<Canvas> resizedCanvases = [];
    private readonly List<RectTransform> layoutRoots = [], layoutChanged = [];
    private int laidOutWidth;
    private int laidOutHeight;

    internal void AddScrollView(ScrollRect view) => scrollViews.Add(view);

    internal void RemoveScrollView(ScrollRect view) => scrollViews.Remove(view);

    /// <summary>
    /// The frame's layout step: rebuilds each layout touched since the last one, once. After the screen changed
    /// size or a root canvas its scale, every layout group and size fitter under the canvases it touched is
    /// rebuilt, and their scroll views keep the normalized position they had after the last pass.
    /// </summary>
    private void RebuildDirtyLayouts()
    {
        NoteResize();
        if (dirtyLayouts.Count > 0)
        {
            RebuildLayouts();
        }
        foreach (var view in scrollViews)
        {
            if (resizedCanvases.Count > 0 && IsUnder(view.Node, resizedCanvases))
            {
                view.RestoreLaidOutPosition();
            }
            view.NoteLaidOutPosition();
        }
        resizedCanvases.Clear();
        LayoutPassCount++;
    }

    private void NoteResize()
    {
        var input = runtime.Input;
        bool screenChanged = laidOutWidth != 0 && (input.ScreenWidth != laidOutWidth || input.ScreenHeight != laidOutHeight);
        laidOutWidth = input.ScreenWidth;
        laidOutHeight = input.ScreenHeight;
        foreach (var canvas in canvases)
        {
            if (!canvas.IsActiveAndEnabled || !canvas.IsRootCanvas)
            {
                continue;
            }
            float scale = canvas.ScaleFactor;
            // A canvas laid out for the first time has nothing to rebuild again.
            bool changed = !float.IsNaN(canvas.LaidOutScale) && (screenChanged || scale != canvas.LaidOutScale);
            canvas.LaidOutScale = scale;
            if (changed)
            {
                resizedCanvases.Add(canvas);
                MarkControllersDirty(canvas.Node);
            }
        }
    }

    private static void MarkControllersDirty(Node node)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }
        foreach (var component in node.Components)
        {
            if (component is LayoutGroup or ContentSizeFitter && node.GetComponent<RectTransform>() is { } rt)
            {
                rt.MarkLayoutDirty();
                break;
            }
        }
        foreach (var child in node.Children)
        {
            MarkControllersDirty(child);
        }
    }

    private static bool IsUnder(Node node, List<Canvas> roots)
    {
        foreach (var canvas in roots)
        {
            if (canvas.Node == node || IsBelow(node, canvas.Node))
            {
                return true;
            }
        }
        return false;
    }

    private void RebuildLayouts()
    {
        List<RectTransform> roots = layoutRoots, changedOnes = layoutChanged;
        roots.Clear();
        TakeDirtyLayouts(changedOnes);
        foreach (var changed in changedOnes)
        {
            if (changed.Node.ActiveInHierarchy && LayoutRebuilder.RootFor(changed) is { } root && !roots.Contains(root))
            {
                roots.Add(root);
            }
        }
        // A root inside another root's subtree is rebuilt with it.
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (UnderAnother(roots[i], roots))
            {
                roots.RemoveAt(i);
            }
        }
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
        TakeDirtyLayouts(changedOnes);
        foreach (var changed in changedOnes)
        {
            if (!InOrUnder(changed, roots))
            {
                changed.MarkLayoutDirty();
            }
        }
        changedOnes.Clear();
        roots.Clear();
    }

    private static bool UnderAnother(RectTransform rt, List<RectTransform> roots)
    {
        foreach (var other in roots)
        {
            if (other != rt && IsBelow(rt.Node, other.Node))
            {
                return true;
            }
        }
        return false;
    }

    private static bool InOrUnder(RectTransform rt, List<RectTransform> roots)
    {
        foreach (var root in roots)
        {
            if (rt.Node == root.Node || IsBelow(rt.Node, root.Node))
            {
                return true;
            }
        }
        return false;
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
