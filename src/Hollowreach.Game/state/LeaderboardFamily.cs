namespace Hollowreach.Game.State;

/// <summary>The kinds of leaderboard the game posts to.</summary>
public enum LeaderboardFamily
{
    /// <summary>Per map; the key is the map.</summary>
    Map,

    /// <summary>Per demon king; the key is the demon king.</summary>
    DemonKing,

    /// <summary>Per difficulty band of a battle mode; the key is the band (<see cref="LeaderboardSlot.Bands"/>).</summary>
    Difficulty,

    /// <summary>Per challenge; the key is the challenge.</summary>
    Challenge,
}
