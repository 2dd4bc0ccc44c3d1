namespace Hollowreach.Engine.Platform;

/// <summary>
/// A clock that stands still until told otherwise. The local time is the UTC time plus a fixed
/// <see cref="LocalOffset"/>, so a test gets the same local date on every machine whatever its time zone.
/// </summary>
public sealed class FakeClock : IClock
{
    private DateTime utcNow;

    public FakeClock(DateTime utcNow, TimeSpan localOffset = default)
    {
        UtcNow = utcNow;
        LocalOffset = localOffset;
    }

    /// <summary>The time this clock reports. A value of unspecified kind is taken as UTC; a local one is refused.</summary>
    public DateTime UtcNow
    {
        get => utcNow;
        set
        {
            if (value.Kind == DateTimeKind.Local)
            {
                throw new ArgumentException("a fake clock is set in UTC; convert the local time first", nameof(value));
            }
            utcNow = DateTime.SpecifyKind(value, DateTimeKind.Utc);
        }
    }

    /// <summary>How far the fake local time zone is ahead of UTC.</summary>
    public TimeSpan LocalOffset { get; set; }

    public DateTime LocalNow => DateTime.SpecifyKind(utcNow + LocalOffset, DateTimeKind.Local);

    public void Advance(TimeSpan by) => UtcNow = utcNow + by;
}
