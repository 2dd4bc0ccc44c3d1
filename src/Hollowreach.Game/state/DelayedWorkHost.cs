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

    /// <summary>Puts a host on the save manager's object in the current runtime, making that object when there is none yet.</summary>
    public static DelayedWorkHost CreateKept()
    {
        var node = KeptNode();
        return node.GetComponent<DelayedWorkHost>() ?? node.AddComponent(new DelayedWorkHost());
    }

    /// <summary>The save manager's object of the current runtime: the live one kept across loads, or a new one that is.</summary>
    public static Node KeptNode()
    {
        var scenes = Runtime.Current.Scenes;
        var node = scenes.Kept.Roots.FirstOrDefault(n => n.Name == NodeName && n.IsAlive && !n.IsDestroyPending);
        if (node is null)
        {
            node = new Node(NodeName);
            scenes.KeepAcrossLoads(node);
        }
        return node;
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
