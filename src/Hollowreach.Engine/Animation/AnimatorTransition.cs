namespace Hollowreach.Engine.Animation;

/// <summary>
/// A way out of a state (or out of any state, when <see cref="From"/> is null): taken when all
/// its conditions hold and, if it has an exit time, the state has played that far.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> conditions = [];

    internal AnimatorTransition(string? from, string to)
    {
        From = from;
        To = to;
    }

    public string? From { get; }
    public string To { get; }
    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    /// <summary>The conditions as the list they are, for the playback's every-frame tests.</summary>
    internal List<AnimatorCondition> ConditionList => conditions;

    /// <summary>Normalised time (1 = one full play) the state must reach first; null for none.</summary>
    public float? ExitTime { get; private set; }

    /// <summary>Only for any-state transitions: whether it may restart the state it leads to.</summary>
    public bool CanRestartTarget { get; private set; }

    // Where each condition's parameter sits in a playback's values, and whether it is a trigger, kept for the
    // controller the transition belongs to; worked out again whenever a condition is added.
    private int[] slots = [];
    private bool[] triggers = [];

    /// <summary>The place of condition <paramref name="index"/>'s parameter in <paramref name="controller"/>'s playbacks; -1 when undeclared.</summary>
    internal int SlotAt(int index, AnimatorController controller)
    {
        if (slots.Length != conditions.Count)
        {
            Resolve(controller);
        }
        return slots[index];
    }

    /// <summary>Whether condition <paramref name="index"/> tests a trigger, which taking the transition consumes.</summary>
    internal bool TestsTrigger(int index, AnimatorController controller)
    {
        if (triggers.Length != conditions.Count)
        {
            Resolve(controller);
        }
        return triggers[index];
    }

    private void Resolve(AnimatorController controller)
    {
        slots = new int[conditions.Count];
        triggers = new bool[conditions.Count];
        for (int i = 0; i < conditions.Count; i++)
        {
            string name = conditions[i].Parameter;
            slots[i] = controller.SlotOf(name);
            triggers[i] = controller.Parameters.TryGetValue(name, out var declared) && declared.Type == AnimatorParameterType.Trigger;
        }
    }

    public AnimatorTransition When(string parameter, ConditionMode mode = ConditionMode.If, float threshold = 0f)
    {
        conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public AnimatorTransition WhenNot(string boolParameter) => When(boolParameter, ConditionMode.IfNot);

    public AnimatorTransition AfterPlaying(float normalisedTime = 1f)
    {
        ExitTime = normalisedTime;
        return this;
    }

    public AnimatorTransition Restarting(bool restart = true)
    {
        CanRestartTarget = restart;
        return this;
    }
}
