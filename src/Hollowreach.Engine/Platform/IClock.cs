namespace Hollowreach.Engine.Platform;

/// <summary>
/// The wall clock as the game sees it. Game code asks this instead of <see cref="DateTime.Now"/> so that
/// day changes, attendance and time stamps can be tested at any date without waiting for it.
/// </summary>
public interface IClock
{
    /// <summary>The current time in UTC (<see cref="DateTimeKind.Utc"/>).</summary>
    DateTime UtcNow { get; }

    /// <summary>The current time in the player's time zone (<see cref="DateTimeKind.Local"/>).</summary>
    DateTime LocalNow { get; }
}
