using CC;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Battle;

/// <summary>
/// One scenario's battle on a headless host: the game started afresh on the shipped content, the scenario's run
/// installed through the run rules, the dungeon scene opened in battle mode as a battle card opens it, and then frame
/// after frame of 1/60 s until the battle ends. Tests and benchmarks step it themselves; <see cref="ScenarioRunner"/>
/// plays it to its end.
/// </summary>
public sealed class ScenarioSession : IDisposable
{
    /// <summary>The frame's real time; the battle speed scales it, a frame is never made longer to go faster.</summary>
    public const float FrameTime = 1f / 60f;

    private readonly ScenarioWatch watch = new();

    private ScenarioSession(BattleScenario scenario, int seed, HeadlessHost host, CapturingLogSink log)
    {
        Scenario = scenario;
        Seed = seed;
        Host = host;
        Log = log;
    }

    public BattleScenario Scenario { get; }
    public int Seed { get; }
    public HeadlessHost Host { get; }

    /// <summary>Every line the game logged since the session began.</summary>
    public CapturingLogSink Log { get; }

    public pageDefence Page => pageDefence.obj ?? throw new InvalidOperationException("the dungeon page is gone");

    /// <summary>Frames run since the battle began.</summary>
    public int Frames { get; private set; }

    /// <summary>Battle seconds since the battle began.</summary>
    public double BattleSeconds { get; private set; }

    /// <summary>What was seen frame by frame.</summary>
    public ScenarioWatch Watch => watch;

    /// <summary>
    /// Starts the game, installs the scenario's run with <paramref name="seed"/> and opens its battle.
    /// <paramref name="beforeBattle"/> runs on the installed records before the dungeon scene opens.
    /// </summary>
    public static ScenarioSession Open(BattleScenario scenario, int seed, Action<ScenarioSession>? beforeBattle = null)
    {
        ClassWideState.ResetAll();
        var log = new CapturingLogSink();
        var host = new HeadlessHost(deltaTime: FrameTime) { FailOnException = false };
        var session = new ScenarioSession(scenario, seed, host, log);
        try
        {
            session.Start(beforeBattle);
        }
        catch
        {
            session.Dispose();
            throw;
        }
        return session;
    }

    private void Start(Action<ScenarioSession>? beforeBattle)
    {
        Runtime runtime = Host.Runtime;
        runtime.Log = new Logger(null, Log);
        // Effects are timed on real time; on the host's own clock a frame is a frame however fast it runs.
        runtime.Clock.RealtimeSource = () => runtime.Clock.UnscaledTime;
        var catalogue = new AssetCatalogue(Path.Combine(ScenarioContent.Directory, "assets"));
        AudioService.Of(runtime).Catalogue = catalogue;
        StartScene.Register(runtime, ScenarioContent.Directory, catalogue, ScenarioInstall.English, ScenarioContent.NewTables());
        runtime.Scenes.Load(pageStart.SceneName);
        // The units' pictures and controllers join the catalogue once the start page is up, after the tables.
        Host.RunUntil(ScenarioInstall.GameLoaded, 600, "the start scene to load the game and the units' assets");
        ScenarioInstall.Run(Scenario, Seed);
        beforeBattle?.Invoke(this);
        ScenarioInstall.Battle(Scenario, runtime);
        runtime.Scenes.Load(pageDefence.SceneName);
        try
        {
            Host.RunUntil(() => pageDefence.obj is { bEnterDay: true }, 10, "the dungeon page to begin the battle day");
        }
        catch (TimeoutException ex)
        {
            string errors = string.Join("; ", Log.OfLevel(LogLevel.Error).Take(3).Select(e => e.Error is { } error ? $"{e.Message}: {error.Message}" : e.Message));
            throw new TimeoutException($"scenario {Scenario.Name} (seed {Seed}): {ex.Message}; the log says: {errors}", ex);
        }
        watch.Begin(Page);
    }

    /// <summary>Runs one frame and notes what it showed.</summary>
    public void Step()
    {
        Host.Step();
        Frames++;
        BattleSeconds += Host.Runtime.Clock.DeltaTime;
        watch.Observe(Page);
    }

    /// <summary>True once the battle has come to what the scenario plays it to.</summary>
    public bool Ended => EndOf(Page) is not null;

    /// <summary>How the battle has ended, or none while it goes on.</summary>
    public ScenarioOutcome? EndOf(pageDefence page)
    {
        if (page.bGameOver)
        {
            return ScenarioOutcome.GameOver;
        }
        if (Scenario.Waves > 0 && Kaldor.nInfinityWave >= Scenario.Waves)
        {
            return ScenarioOutcome.Waves;
        }
        if (page.bEnterNight && !page.bEnterDay)
        {
            return Kaldor.isWinInBattle ? ScenarioOutcome.Won : ScenarioOutcome.Lost;
        }
        return null;
    }

    /// <summary>Runs frames until the battle ends; past the scenario's limit of battle time it fails, saying where it stood.</summary>
    public ScenarioOutcome RunToEnd()
    {
        ScenarioOutcome? outcome;
        while ((outcome = EndOf(Page)) is null)
        {
            if (BattleSeconds > Scenario.TimeLimit)
            {
                throw new TimeoutException(
                    $"scenario {Scenario.Name} (seed {Seed}) did not end within {Scenario.TimeLimit} battle seconds: " +
                    $"{Page.listAllAttacker.Count} heroes and {Page.listAllDefender.Count} defenders on the field, " +
                    $"{Page.listKill.Count} kills, the demon king at {Page.MWUnit?.fHpRate ?? 0f:P0}, wave {Kaldor.nInfinityWave}");
            }
            Step();
        }
        return outcome.Value;
    }

    public void Dispose()
    {
        Host.Dispose();
        ClassWideState.ResetAll();
    }
}
