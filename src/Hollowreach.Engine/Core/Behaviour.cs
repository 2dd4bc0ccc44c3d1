using System.Collections;

namespace Hollowreach.Engine.Core;

/// <summary>
/// A component with a life cycle: <see cref="Awake"/> when it first becomes active, <see cref="OnEnable"/>
/// and <see cref="OnDisable"/> as it is switched, <see cref="Start"/> before its first update, then
/// <see cref="Update"/>, <see cref="FixedUpdate"/> and <see cref="LateUpdate"/> every frame while active and
/// enabled, <see cref="OnDestroy"/> when destroyed. It also owns timed sequences.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool EnabledCalled { get; set; }
    internal Runtime? Runtime { get; set; }

    /// <summary>The sequences this behaviour started that the runner still holds, so stopping them all looks at these only.</summary>
    internal List<SequenceHandle>? OwnSequences { get; set; }

    /// <summary>Counted among the runtime's behaviours: from being added until destroyed.</summary>
    internal bool Registered { get; set; }

    // Where this behaviour sits in each of the runtime's per-frame passes (-1: not in it), so leaving costs nothing.
    internal int UpdateSlot { get; set; } = -1;
    internal int FixedSlot { get; set; } = -1;
    internal int LateSlot { get; set; } = -1;

    /// <summary>Switches updates on and off without touching the node's activity. Sequences keep running.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            if (ShapesTree && NodeOrNull is { } node)
            {
                node.Runtime.HierarchyVersion++;
            }
            Runtime?.RefreshEnabledState(this);
        }
    }

    /// <summary>True for behaviours whose being enabled changes what lookups along the tree find (a canvas makes its node a root).</summary>
    internal virtual bool ShapesTree => false;

    /// <summary>Active in the hierarchy and enabled: updates run.</summary>
    public bool IsActiveAndEnabled => enabled && NodeOrNull is { ActiveInHierarchy: true } && !IsDestroyed;

    internal void RunAwake() => Awake();
    internal void RunOnEnable() => OnEnable();
    internal void RunStart() => Start();
    internal void RunUpdate() => Update();
    internal void RunFixedUpdate() => FixedUpdate();
    internal void RunLateUpdate() => LateUpdate();
    internal void RunOnDisable() => OnDisable();
    internal void RunOnDestroy() => OnDestroy();

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>
    /// Starts a sequence owned by this behaviour. Its first step runs inside this call; later steps resume
    /// each frame after the updates, when what they wait for is over. It ends with its node.
    /// </summary>
    public SequenceHandle StartSequence(IEnumerator routine)
    {
        var rt = Runtime ?? throw new InvalidOperationException($"{GetType().Name} on '{NodeOrNull?.Name}' is not live; it cannot start a sequence");
        if (NodeOrNull is not { ActiveInHierarchy: true })
        {
            throw new InvalidOperationException($"sequence not started: node '{NodeOrNull?.Name}' is inactive");
        }
        return rt.Sequences.Start(this, routine);
    }

    public void StopSequence(SequenceHandle? handle)
    {
        if (handle is not null)
        {
            handle.Stop();
        }
    }

    public void StopAllSequences() => Runtime?.Sequences.StopAllOf(this);
}
