using Hollowreach.Engine.Core;

namespace Hollowreach.Game.State;

/// <summary>
/// The long-lived object that runs the game state's delayed and repeated actions, so that an action outlives the
/// page and the scene that scheduled it. It sits on the save manager's object, which is kept across scene loads;
/// the live instance is <see cref="obj"/>.
/// </summary>
public sealed class DelayedWorkHost : Behaviour
{
    /// <summary>The name of the kept object that carries the host (the save manager's object).</summary>
    public const string NodeName = "SaveManager";

    private static DelayedWorkHost? live;

    static DelayedWorkHost() => ClassWideState.Register(nameof(DelayedWorkHost), () => live = null);

    /// <summary>The live host; none before the save manager has started.</summary>
    public static DelayedWorkHost? obj => live is { IsAlive: true } ? live : null;

    /// <summary>Makes the save manager's object in the current runtime, keeps it across loads and puts a host on it.</summary>
    public static DelayedWorkHost CreateKept()
    {
        var node = new Node(NodeName);
        node.Runtime.Scenes.KeepAcrossLoads(node);
        return node.AddComponent(new DelayedWorkHost());
    }

    protected override void Awake() => live = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(live, this))
        {
            live = null;
        }
    }
}
