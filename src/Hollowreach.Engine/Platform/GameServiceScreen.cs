namespace Hollowreach.Engine.Platform;

/// <summary>The game service's own screens.</summary>
public enum GameServiceScreen
{
    Achievements,
    Leaderboards,
}
