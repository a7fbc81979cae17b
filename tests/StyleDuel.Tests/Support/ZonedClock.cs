using System.Globalization;
using StyleDuel.Engine;

namespace StyleDuel.Tests.Support;

/// <summary>
/// A clock that keeps UTC and shows it in a given time zone, so tests can cross a daylight-saving change without
/// depending on the machine's zone or its zone database. It moves only when told to.
/// </summary>
internal sealed class ZonedClock : IClock
{
    public readonly TimeZoneInfo zone;

    public ZonedClock(TimeZoneInfo zone, DateTime localStart)
    {
        this.zone = zone;
        SetLocal(localStart);
    }

    public DateTime UtcNow { get; set; }

    public DateTime Now => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, zone), DateTimeKind.Local);

    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    /// <summary>Moves to a local time of the zone (an hour skipped by the spring change reads as the hour after it).</summary>
    public void SetLocal(DateTime local) =>
        UtcNow = TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), zone);

    public void Advance(TimeSpan by) => UtcNow += by;

    /// <summary>
    /// Central European time as a rule of its own: UTC+1, and UTC+2 from the last Sunday of March (02:00 local)
    /// to the last Sunday of October (03:00 local).
    /// </summary>
    public static readonly TimeZoneInfo Central = TimeZoneInfo.CreateCustomTimeZone("Test/Central", TimeSpan.FromHours(1), "Test Central", "Test Central",
        "Test Central Summer", new[]
        {
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new DateTime(2000, 1, 1), new DateTime(2099, 12, 31), TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        });

    /// <summary>A culture writing day first ("10.03.2026 12:00:00").</summary>
    public static readonly CultureInfo DayFirst = MakeCulture("dd.MM.yyyy", "HH:mm:ss", ".");

    /// <summary>A culture writing month first ("03/10/2026 12:00:00 PM").</summary>
    public static readonly CultureInfo MonthFirst = MakeCulture("MM/dd/yyyy", "hh:mm:ss tt", "/");

    private static CultureInfo MakeCulture(string date, string time, string separator)
    {
        var c = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        c.DateTimeFormat.ShortDatePattern = date;
        c.DateTimeFormat.LongTimePattern = time;
        c.DateTimeFormat.DateSeparator = separator;
        return CultureInfo.ReadOnly(c);
    }
}
