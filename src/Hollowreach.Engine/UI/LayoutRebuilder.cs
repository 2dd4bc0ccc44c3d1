using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

/// <summary>
/// When layouts are worked out. Once a frame, after the late updates, every layout whose rectangles
/// changed (a size, a child added, removed, shown, hidden or moved, a text's words or size) is rebuilt
/// from the outermost group that depends on the change. Code that needs the sizes sooner forces a
/// rebuild of a subtree; a sequence can wait until the next rebuild has run.
/// </summary>
public static class LayoutRebuilder
{
    /// <summary>Rebuilds the layout of <paramref name="root"/> and everything below it now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform root)
    {
        if (root.IsAlive && root.Node.ActiveInHierarchy)
        {
            Rebuild(root);
        }
    }

    /// <summary>Asks for the layout around <paramref name="rect"/> to be rebuilt in this frame's layout step.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect) => rect.MarkLayoutDirty();

    /// <summary>For a sequence: resumes once the layout step of the frame has run (the frame's changes are laid out).</summary>
    public static IWait WaitForRebuild() => new RebuiltWait();

    /// <summary>
    /// The rectangle to rebuild for a change at <paramref name="changed"/>: the outermost of the unbroken
    /// chain of layout groups above it, else the rectangle itself when it has a layout of its own, else none.
    /// </summary>
    internal static RectTransform? RootFor(RectTransform changed)
    {
        var root = HasController(changed.Node) ? changed : null;
        for (var parent = changed.ParentRectTransform; parent is not null && HasGroup(parent.Node); parent = parent.ParentRectTransform)
        {
            root = parent;
        }
        return root;
    }

    internal static void Rebuild(RectTransform root)
    {
        for (int axis = 0; axis < 2; axis++)
        {
            Calculate(root.Node, axis);
            Control(root.Node, axis);
        }
    }

    /// <summary>Children first: a group's sizes come from its children's.</summary>
    private static void Calculate(Node node, int axis)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }
        foreach (var child in node.Children)
        {
            Calculate(child, axis);
        }
        foreach (var component in node.Components)
        {
            if (component is LayoutGroup { IsActiveAndEnabled: true } group)
            {
                group.CalculateLayoutInput(axis);
            }
        }
    }

    /// <summary>Parents first: a node sizes itself, then places its children, which then place theirs.</summary>
    private static void Control(Node node, int axis)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }
        foreach (var component in node.Components)
        {
            if (component is ContentSizeFitter { IsActiveAndEnabled: true } fitter)
            {
                fitter.SetLayout(axis);
            }
        }
        foreach (var component in node.Components)
        {
            if (component is LayoutGroup { IsActiveAndEnabled: true } group)
            {
                group.SetLayout(axis);
            }
        }
        foreach (var child in node.Children)
        {
            Control(child, axis);
        }
    }

    private static bool HasGroup(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is LayoutGroup { IsActiveAndEnabled: true })
            {
                return true;
            }
        }
        return false;
    }

    private static bool HasController(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is LayoutGroup { IsActiveAndEnabled: true } or ContentSizeFitter { IsActiveAndEnabled: true })
            {
                return true;
            }
        }
        return false;
    }

    private sealed class RebuiltWait : IWait
    {
        private UiSystem? system;
        private long start;

        public void Begin(FrameClock clock)
        {
            system = UiSystem.Current;
            start = system.LayoutPassCount;
        }

        public bool IsOver(FrameClock clock) => system is null || system.LayoutPassCount > start;
    }
}
