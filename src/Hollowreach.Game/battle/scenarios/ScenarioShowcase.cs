using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Battle;

/// <summary>
/// Shows a scenario's battle in the window: once the start scene has loaded the game, the scenario's run is put in
/// place with the seed and its battle opens, to be watched as it is fought.
/// </summary>
public sealed class ScenarioShowcase : Behaviour
{
    private readonly BattleScenario scenario;
    private readonly int seed;

    private ScenarioShowcase(BattleScenario scenario, int seed) => (this.scenario, this.seed) = (scenario, seed);

    public bool Entered { get; private set; }

    public static ScenarioShowcase Attach(Runtime runtime, BattleScenario scenario, int seed)
    {
        var node = new Node(nameof(ScenarioShowcase));
        runtime.Scenes.KeepAcrossLoads(node);
        return node.AddComponent(new ScenarioShowcase(scenario, seed));
    }

    protected override void Update()
    {
        if (Entered || !ScenarioInstall.GameLoaded())
        {
            return;
        }
        Entered = true;
        ScenarioInstall.Run(scenario, seed);
        ScenarioInstall.Battle(scenario, Node.Runtime);
    }
}
