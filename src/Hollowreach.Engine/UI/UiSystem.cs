using System.Runtime.CompilerServices;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

/// <summary>
/// The interface of one runtime: the canvases it knows, one drawing pass for all of them, one pointer
/// router in front of the world's and the frame's layout step. Made the first time a canvas is enabled (or when asked for).
/// </summary>
public sealed partial class UiSystem : IPointerRouter
{
    /// <summary>Interface drawing runs after the world (0) and before the fader layer (1000).</summary>
    public const int RenderOrder = 100;

    /// <summary>The interface routes the pointer before the world's colliders.</summary>
    public const int RouterPriority = 0;

    private static readonly ConditionalWeakTable<Runtime, UiSystem> Systems = [];

    private readonly Runtime runtime;
    private readonly List<Canvas> canvases = [];
    private readonly List<RectTransform> dirtyLayouts = [];
    private long nextSequence;
    private float? dragThreshold;
    private Node? selected;

    private UiSystem(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.AddRenderStage(RenderOrder, Draw);
        runtime.AddRouter(this);
        runtime.AddLayoutPass(RebuildDirtyLayouts);
    }

    public static UiSystem For(Runtime runtime) => Systems.GetValue(runtime, r => new UiSystem(r));

    /// <summary>The interface of the runtime running on this thread.</summary>
    public static UiSystem Current => For(Runtime.Current);

    public int Priority => RouterPriority;

    /// <summary>
    /// The layers the interface camera shows (bit n for layer n; all by default). A canvas on a layer
    /// left out is neither drawn nor hit.
    /// </summary>
    public int CullingMask { get; set; } = LayerMask.Everything;

    /// <summary>Enabled canvases in the order they were first enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The last pressed interactable control, or none (a press elsewhere clears it).</summary>
    public Node? Selected
    {
        get => selected is { IsAlive: true } ? selected : null;
        set => selected = value;
    }

    /// <summary>Pixels a press must move before it becomes a drag; the input's default until set.</summary>
    public float DragThreshold
    {
        get => dragThreshold ?? runtime.Input.DragThreshold;
        set => dragThreshold = MathF.Max(0f, value);
    }

    /// <summary>Rect transforms whose size or children changed since the layout pass last took them.</summary>
    public IReadOnlyList<RectTransform> DirtyLayouts => dirtyLayouts;

    /// <summary>The live dirty rect transforms, marked clean; the layout pass calls this once a frame.</summary>
    public List<RectTransform> TakeDirtyLayouts()
    {
        var taken = new List<RectTransform>(dirtyLayouts.Count);
        TakeDirtyLayouts(taken);
        return taken;
    }

    // The layout pass's own form: into a list it keeps, so a frame that changes a size allocates nothing.
    internal void TakeDirtyLayouts(List<RectTransform> taken)
    {
        taken.Clear();
        foreach (var rt in dirtyLayouts)
        {
            rt.ClearLayoutDirty();
            if (rt.IsAlive)
            {
                taken.Add(rt);
            }
        }
        dirtyLayouts.Clear();
    }

    public bool IsCulled(Canvas canvas) =>
        !LayerMask.Contains(CullingMask, canvas.Node.Layer) || !LayerMask.Contains(CullingMask, canvas.RootCanvas.Node.Layer);

    internal void NoteLayoutDirty(RectTransform rt) => dirtyLayouts.Add(rt);

    internal void ForgetLayoutDirty(RectTransform rt) => dirtyLayouts.Remove(rt);

    internal void Register(Canvas canvas)
    {
        if (canvas.Sequence == 0)
        {
            canvas.Sequence = ++nextSequence;
        }
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
            canvases.Sort((a, b) => a.Sequence.CompareTo(b.Sequence));
        }
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    private void Report(Exception error, string where) => runtime.ReportException(error, where);
}
