using CC;

namespace Hollowreach.Game.Battle;

/// <summary>
/// A battle to play headless: a run started through the run rules in <see cref="Mode"/> at <see cref="Difficulty"/>,
/// brought to <see cref="Day"/> with <see cref="BossBattles"/> boss battles behind it, its dungeon, monsters and
/// relics built by <see cref="Build"/>, then a battle of <see cref="Kind"/>. The seed the runner is given becomes the
/// run's random key and the rooms' damage seed.
/// </summary>
public sealed record BattleScenario
{
    public required string Name { get; init; }

    /// <summary>What the scenario is built to show, for the list of scenarios.</summary>
    public required string Description { get; init; }

    public BattleMode Mode { get; init; } = BattleMode.eNormal;

    public int Difficulty { get; init; }

    /// <summary>The demon king the run starts with; none takes the first of the table.</summary>
    public MawangKey? DemonKing { get; init; }

    /// <summary>The demon king's beyond talents the run starts with, by level; none starts without.</summary>
    public IReadOnlyDictionary<BeyondTSKey, int>? Beyond { get; init; }

    public required int Day { get; init; }

    public int BossBattles { get; init; }

    public TaskKey Kind { get; init; } = TaskKey.eGeneralBattle;

    /// <summary>Builds the run's dungeon, monsters and relics once the run has started on its day.</summary>
    public required Action<ScenarioDungeon> Build { get; init; }

    /// <summary>Floating battle texts; they draw from the shared generator, so they are part of the outcome.</summary>
    public bool Texts { get; init; } = true;

    public bool Effects { get; init; } = true;

    /// <summary>The battle speed, the clock's time scale; every frame still advances 1/60 s of real time.</summary>
    public float Speed { get; init; } = 1f;

    /// <summary>Battle seconds after which the run fails as not ending.</summary>
    public float TimeLimit { get; init; } = 900f;

    /// <summary>For an endless boss battle: the waves after which the run stops; 0 plays to the night or the game over.</summary>
    public int Waves { get; init; }

    /// <summary>The seed the executable uses when none is given.</summary>
    public int DefaultSeed { get; init; } = 7;
}
