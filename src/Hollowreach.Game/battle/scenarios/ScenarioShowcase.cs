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
        if (Entered)
        {
            LookAtTheDungeon();
            return;
        }
        if (!ScenarioInstall.GameLoaded())
        {
            return;
        }
        Entered = true;
        ScenarioInstall.Run(scenario, seed);
        ScenarioInstall.Battle(scenario, Node.Runtime);
    }

    private bool placed;

    // Until the battle camera places itself, the view is set as the battle showcases set theirs: the whole dungeon in sight.
    private void LookAtTheDungeon()
    {
        if (placed || Defence.pageDefence.obj is null || Hollowreach.Engine.World.Camera.Main is not { } camera)
        {
            return;
        }
        placed = true;
        camera.Transform.Position = new System.Numerics.Vector3(-10f, 0f, -400f);
        camera.FieldOfView = 60f;
    }
}
