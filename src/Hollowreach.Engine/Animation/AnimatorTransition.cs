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

    /// <summary>Normalised time (1 = one full play) the state must reach first; null for none.</summary>
    public float? ExitTime { get; private set; }

    /// <summary>Only for any-state transitions: whether it may restart the state it leads to.</summary>
    public bool CanRestartTarget { get; private set; }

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
