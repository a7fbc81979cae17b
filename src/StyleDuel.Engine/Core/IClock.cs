using System.Globalization;

namespace StyleDuel.Engine;

/// <summary>The local wall clock and the culture used to format date-time text. Injected so tests can move days and hours.</summary>
public interface IClock
{
    DateTime Now { get; }
    DateTime UtcNow { get; }
    CultureInfo Culture { get; }
}

/// <summary>A clock that only moves when told to.</summary>
public sealed class ManualClock : IClock
{
    /// <summary>Where the clock of an engine created without one stands (local time, invariant culture).</summary>
    public static readonly DateTime DefaultStart = new(2000, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public DateTime Now { get; set; }
    public DateTime UtcNow => DateTime.SpecifyKind(Now - offset, DateTimeKind.Utc);
    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;
    public TimeSpan offset { get; set; } = TimeSpan.Zero;

    public ManualClock(DateTime start) { Now = DateTime.SpecifyKind(start, DateTimeKind.Local); }

    public void Advance(TimeSpan by) => Now += by;
}
