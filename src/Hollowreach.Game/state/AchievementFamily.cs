namespace Hollowreach.Game.State;

/// <summary>The kinds of achievement the game unlocks.</summary>
public enum AchievementFamily
{
    /// <summary>A step of a quest's ladder; the key is the quest type.</summary>
    Quest,

    /// <summary>Boss battles fought in one run; the key is unused.</summary>
    BossBattle,

    /// <summary>Having played a demon king; the key is the demon king.</summary>
    DemonKing,
}
