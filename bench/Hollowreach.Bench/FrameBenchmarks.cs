using System.Numerics;
using BenchmarkDotNet.Attributes;
using Hollowreach.Engine.Hosting;

namespace Hollowreach.Bench;

/// <summary>
/// One frame of the headless host (input, updates, sequences, layout, the whole draw list) per
/// operation, after a warm-up that lets pools, atlases and buffers reach their steady size.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private HeadlessHost host = null!;

    /// <summary>
    /// The scenes measured; "list N" is a scroll list of N rows with ten in view, all made; "virtual list N"
    /// the same list making rows for the view only; "dungeon page" the dungeon scene's page as it opens, its panels hidden;
    /// "hit fixture" that page with units taking hits and heals, their numbers rising and effects playing;
    /// "filter popup N" the skill filter's popup over that page offering N skills, its grid scrolled halfway.
    /// </summary>
    public static IEnumerable<string> Scenes =>
#if ENGINE_BEFORE_BATCHING
        ["battle", "battle x2", "list 20", "list 2000"];
#else
        ["battle", "battle x2", "list 20", "list 2000", "virtual list 20", "virtual list 2000", "dungeon page", "hit fixture", "filter popup 20", "filter popup 300"];
#endif

    [ParamsSource(nameof(Scenes))]
    public string Scene { get; set; } = "battle";

    [GlobalSetup]
    public void Setup()
    {
        if (Scene is "dungeon page" or "hit fixture" || Scene.StartsWith("filter popup", StringComparison.Ordinal))
        {
            // The game's class-wide state is made afresh before the host, as the game makes it when it starts.
            Hollowreach.Game.State.ClassWideState.ResetAll();
        }
        host = new HeadlessHost();
        // Effects are timed on real time; on the clock's own time a frame is a frame however fast it runs.
        var clock = host.Runtime.Clock;
        clock.RealtimeSource = () => clock.UnscaledTime;
        switch (Scene)
        {
            case "battle":
                BattleScene.Build(copies: 1);
                break;
            case "battle x2":
                BattleScene.Build(copies: 2);
                break;
            case "dungeon page":
                DefenceScene.Build(host);
                break;
            case "hit fixture":
                DefenceScene.Build(host);
                host.Step();
                Hollowreach.Game.Battle.BattleFixtures.Build(Hollowreach.Game.Battle.HitFixture.Name, Hollowreach.Game.Defence.pageDefence.obj!);
                break;
            case "filter popup 20":
                DefenceScene.BuildFilterPopup(host, 20);
                break;
            case "filter popup 300":
                DefenceScene.BuildFilterPopup(host, 300);
                break;
            default:
                bool virtualised = Scene.StartsWith("virtual ", StringComparison.Ordinal);
                int rows = int.Parse(Scene[(Scene.LastIndexOf(' ') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
                InterfaceScene.Build("List", rows, barCells: 0, virtualised);
                break;
        }
        // The pointer rests over the list, so every frame routes it through the interface.
        host.MovePointer(new Vector2(260f, 300f));
        host.RunFrames(240);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame() => host.Step();

    /// <summary>Draw calls and records of the last frame, for the notes beside the timings.</summary>
    public (int Calls, int Records) LastFrame() => (host.Runtime.DrawList.Calls.Count, host.Runtime.DrawList.Records.Count);
}
