namespace Hollowreach.Game.Battle;

/// <summary>How a scenario's battle ended.</summary>
public enum ScenarioOutcome
{
    /// <summary>The night came after a won battle.</summary>
    Won,

    /// <summary>The night came after a lost battle.</summary>
    Lost,

    /// <summary>The demon king died and the run ended.</summary>
    GameOver,

    /// <summary>An endless boss battle reached the scenario's count of waves.</summary>
    Waves,
}
