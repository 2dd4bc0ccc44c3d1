namespace Hollowreach.Engine.Platform;

/// <summary>The machine's real clock; the only place the engine reads the system time.</summary>
public sealed class SystemClock : IClock
{
    public static SystemClock Instance { get; } = new();

    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime LocalNow => DateTime.Now;
}
