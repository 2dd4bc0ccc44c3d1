namespace Hollowreach.Engine.Animation;

/// <summary>
/// A state machine defined in code and catalogued by name: declared parameters with their start
/// values, states, and transitions. Many animators can share one controller; each keeps its own
/// parameters and time (<see cref="AnimatorPlayback"/>).
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, (AnimatorParameterType Type, float Default)> parameters = new(StringComparer.Ordinal);

    // Each parameter's place in a playback's values, in the order declared, so a transition's tests read by place.
    private readonly Dictionary<string, int> slots = new(StringComparer.Ordinal);
    private readonly List<AnimationState> states = [];
    private readonly List<AnimatorTransition> transitions = [];

    public AnimatorController(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<AnimationState> States => states;
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>The transitions as the list they are, for the playback's every-frame search.</summary>
    internal List<AnimatorTransition> TransitionList => transitions;
    public IReadOnlyDictionary<string, (AnimatorParameterType Type, float Default)> Parameters => parameters;

    /// <summary>How many parameters are declared: the places a playback's values take.</summary>
    internal int SlotCount => slots.Count;

    /// <summary>The place of a declared parameter; -1 for a name never declared.</summary>
    internal int SlotOf(string name) => slots.TryGetValue(name, out int slot) ? slot : -1;

    /// <summary>The first state added: where every playback starts.</summary>
    public AnimationState DefaultState =>
        states.Count > 0 ? states[0] : throw new InvalidOperationException($"animator controller '{Name}' has no states");

    public AnimatorController Bool(string name, bool start = false) => Declare(name, AnimatorParameterType.Bool, start ? 1f : 0f);
    public AnimatorController Int(string name, int start = 0) => Declare(name, AnimatorParameterType.Int, start);
    public AnimatorController Float(string name, float start = 0f) => Declare(name, AnimatorParameterType.Float, start);
    public AnimatorController Trigger(string name) => Declare(name, AnimatorParameterType.Trigger, 0f);

    public AnimatorController State(string name, Action<AnimationState>? build = null)
    {
        if (FindState(name) is not null)
        {
            throw new ArgumentException($"animator controller '{Name}' already has a state '{name}'", nameof(name));
        }
        var state = new AnimationState(name);
        build?.Invoke(state);
        states.Add(state);
        return this;
    }

    public AnimatorController Transition(string from, string to, Action<AnimatorTransition> build) => AddTransition(from, to, build);

    /// <summary>A transition taken from whatever state is playing; these are tried before the state's own.</summary>
    public AnimatorController FromAnyState(string to, Action<AnimatorTransition> build) => AddTransition(null, to, build);

    /// <summary>The state of a name; an indexed search, as a unit's every transition asks for one.</summary>
    public AnimationState? FindState(string name)
    {
        for (int i = 0; i < states.Count; i++)
        {
            if (states[i].Name == name)
            {
                return states[i];
            }
        }
        return null;
    }

    private AnimatorController Declare(string name, AnimatorParameterType type, float start)
    {
        if (!parameters.TryAdd(name, (type, start)))
        {
            throw new ArgumentException($"animator controller '{Name}' already declares a parameter '{name}'", nameof(name));
        }
        slots.Add(name, slots.Count);
        return this;
    }

    private AnimatorController AddTransition(string? from, string to, Action<AnimatorTransition> build)
    {
        if (from is not null && FindState(from) is null)
        {
            throw new ArgumentException($"animator controller '{Name}': transition from unknown state '{from}'", nameof(from));
        }
        if (FindState(to) is null)
        {
            throw new ArgumentException($"animator controller '{Name}': transition to unknown state '{to}'", nameof(to));
        }
        var t = new AnimatorTransition(from, to);
        build(t);
        foreach (var c in t.Conditions)
        {
            if (!parameters.ContainsKey(c.Parameter))
            {
                throw new ArgumentException($"animator controller '{Name}': transition {from ?? "any"} -> {to} tests undeclared parameter '{c.Parameter}'", nameof(build));
            }
        }
        if (t.Conditions.Count == 0 && t.ExitTime is null)
        {
            throw new ArgumentException($"animator controller '{Name}': transition {from ?? "any"} -> {to} has neither a condition nor an exit time", nameof(build));
        }
        transitions.Add(t);
        return this;
    }
}
