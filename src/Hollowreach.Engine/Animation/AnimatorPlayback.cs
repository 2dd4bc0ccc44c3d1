using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Animation;

/// <summary>
/// One object's run of a controller: its parameter values, current state and time. Each update
/// advances the state, raises the frame events it passed, then takes at most one transition,
/// consuming the triggers that transition tested.
/// </summary>
public sealed class AnimatorPlayback
{
    // The parameters' values by their place in the controller; a place is known once it was given a value (at the
    // start for every parameter declared by then, or by a set).
    private float[] values = [];
    private bool[] known = [];
    private readonly HashSet<string> unknown = new(StringComparer.Ordinal);
    private AnimatorController controller;
    private bool entryPending;
    private long framesPassed;
    private float speed = 1f;

    public AnimatorPlayback(AnimatorController controller)
    {
        this.controller = controller;
        Reset();
    }

    /// <summary>Swapping the controller starts over: default state, parameters at their start values.</summary>
    public AnimatorController Controller
    {
        get => controller;
        set
        {
            controller = value;
            Reset();
        }
    }

    /// <summary>Multiplies time; 0 freezes the state, its time and its transitions. Negative counts as 0.</summary>
    public float Speed
    {
        get => speed;
        set => speed = MathF.Max(0f, value);
    }

    /// <summary>A disabled playback stands still like speed 0, and keeps its parameters.</summary>
    public bool Enabled { get; set; } = true;

    public AnimationState State { get; private set; } = null!;

    /// <summary>Seconds of (speed-scaled) time in the current state.</summary>
    public float StateTime { get; private set; }

    /// <summary>Plays completed in the current state: 1 at the end of the first play.</summary>
    public float NormalizedTime => StateTime / State.Length;

    /// <summary>Index of the frame showing now, in the current state's frames.</summary>
    public int FrameIndex
    {
        get
        {
            int n = State.FrameCount;
            int i = (int)MathF.Floor(NormalizedTime * n);
            return State.Loops ? i % n : Math.Clamp(i, 0, n - 1);
        }
    }

    /// <summary>The sprite to show, or null when the state has no frames (the renderer keeps its own).</summary>
    public Sprite? CurrentSprite => State.Frames.Count == 0 ? null : State.Frames[FrameIndex];

    public MotionPose Pose => State.Motion.Evaluate(StateTime);

    /// <summary>Names asked of this playback that its controller never declared; they are ignored.</summary>
    public IReadOnlyCollection<string> UnknownParameters => unknown;

    /// <summary>Raised with the event's name when playback reaches a frame that carries it.</summary>
    public event Action<string>? EventRaised;

    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f, AnimatorParameterType.Bool);
    public void SetInteger(string name, int value) => Set(name, value, AnimatorParameterType.Int);
    public void SetFloat(string name, float value) => Set(name, value, AnimatorParameterType.Float);
    public void SetTrigger(string name) => Set(name, 1f, AnimatorParameterType.Trigger);
    public void ResetTrigger(string name) => Set(name, 0f, AnimatorParameterType.Trigger);

    public bool GetBool(string name) => Get(name) != 0f;
    public int GetInteger(string name) => (int)Get(name);
    public float GetFloat(string name) => Get(name);
    public bool IsTriggerSet(string name) => Get(name) != 0f;

    /// <summary>Jumps to a state at once, from its start.</summary>
    public void Play(string stateName)
    {
        Enter(controller.FindState(stateName)
            ?? throw new ArgumentException($"animator controller '{controller.Name}' has no state '{stateName}'", nameof(stateName)));
    }

    public void Update(float deltaTime)
    {
        if (!Enabled || speed == 0f)
        {
            return;
        }
        if (entryPending)
        {
            entryPending = false;
            RaiseFrame(0);
        }
        float stateSpeed = State.SpeedParameter is { } p ? MathF.Max(0f, Get(p)) : 1f;
        Advance(MathF.Max(0f, deltaTime) * speed * stateSpeed);
        var next = FindTransition();
        if (next is not null)
        {
            var conditions = next.Conditions;
            for (int i = 0; i < conditions.Count; i++)
            {
                if (next.TestsTrigger(i, controller))
                {
                    Store(next.SlotAt(i, controller), 0f);
                }
            }
            Enter(controller.FindState(next.To)!);
            entryPending = false;
            RaiseFrame(0);
        }
    }

    private void Reset()
    {
        int count = controller.SlotCount;
        if (values.Length != count)
        {
            values = new float[count];
            known = new bool[count];
        }
        Array.Clear(known);
        foreach (var (name, (_, start)) in controller.Parameters)
        {
            Store(controller.SlotOf(name), start);
        }
        Enter(controller.DefaultState);
    }

    private void Enter(AnimationState state)
    {
        State = state;
        StateTime = 0f;
        framesPassed = 0;
        entryPending = true;
    }

    private void Advance(float dt)
    {
        StateTime += dt;
        if (!State.Loops)
        {
            // A one-play state holds its last frame; its time still grows so exit times past 1 work.
            long last = State.FrameCount - 1;
            long reached = Math.Min(last, (long)MathF.Floor(NormalizedTime * State.FrameCount));
            RaiseFramesUpTo(reached);
            return;
        }
        RaiseFramesUpTo((long)MathF.Floor(NormalizedTime * State.FrameCount));
    }

    private void RaiseFramesUpTo(long reached)
    {
        while (framesPassed < reached)
        {
            framesPassed++;
            RaiseFrame((int)(framesPassed % State.FrameCount));
        }
    }

    private void RaiseFrame(int frame)
    {
        if (EventRaised is null)
        {
            return;
        }
        // Indexed loops throughout: a foreach over a read-only list would box its enumerator every frame.
        var events = State.Events;
        for (int i = 0; i < events.Count; i++)
        {
            if (events[i].Frame == frame)
            {
                EventRaised(events[i].Name);
            }
        }
    }

    private AnimatorTransition? FindTransition()
    {
        var transitions = controller.TransitionList;
        string current = State.Name;
        for (int i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (t.From is null && (t.To != current || t.CanRestartTarget) && Holds(t))
            {
                return t;
            }
        }
        for (int i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (t.From == current && Holds(t))
            {
                return t;
            }
        }
        return null;
    }

    private bool Holds(AnimatorTransition t)
    {
        if (t.ExitTime is { } exit && NormalizedTime < exit)
        {
            return false;
        }
        var conditions = t.ConditionList;
        for (int i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            float v = Get(t.SlotAt(i, controller), c.Parameter);
            bool ok = c.Mode switch
            {
                ConditionMode.If => v != 0f,
                ConditionMode.IfNot => v == 0f,
                ConditionMode.Greater => v > c.Threshold,
                ConditionMode.Less => v < c.Threshold,
                ConditionMode.Equals => v == c.Threshold,
                _ => v != c.Threshold,
            };
            if (!ok)
            {
                return false;
            }
        }
        return true;
    }

    private float Get(string name) => Get(controller.SlotOf(name), name);

    private float Get(int slot, string name)
    {
        if ((uint)slot < (uint)known.Length && known[slot])
        {
            return values[slot];
        }
        unknown.Add(name);
        return 0f;
    }

    private void Set(string name, float value, AnimatorParameterType type)
    {
        if (!controller.Parameters.TryGetValue(name, out var declared) || declared.Type != type)
        {
            unknown.Add(name);
            return;
        }
        Store(controller.SlotOf(name), value);
    }

    private void Store(int slot, float value)
    {
        // A parameter declared after this playback began takes its place when first given a value.
        if (slot >= values.Length)
        {
            Array.Resize(ref values, controller.SlotCount);
            Array.Resize(ref known, controller.SlotCount);
        }
        values[slot] = value;
        known[slot] = true;
    }
}
