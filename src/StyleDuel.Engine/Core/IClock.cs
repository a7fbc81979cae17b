using System.Globalization;

namespace StyleDuel.Engine;

/// <summary>The local wall clock and the culture used to format date-time text. Injected so tests can move days and hours.</summary>
public interface IClock
{
    DateTime Now { get; }
    DateTime UtcNow { get; }
    CultureInfo Culture { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
    public CultureInfo Culture => CultureInfo.CurrentCulture;
}

/// <summary>A clock that only moves when told to.</summary>
public sealed class ManualClock : IClock
{
    public DateTime Now { get; set; }
    public DateTime UtcNow => DateTime.SpecifyKind(Now - offset, DateTimeKind.Utc);
    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;
    public TimeSpan offset { get; set; } = TimeSpan.Zero;

    public ManualClock(DateTime start) { Now = DateTime.SpecifyKind(start, DateTimeKind.Local); }

    public void Advance(TimeSpan by) => Now += by;
}
