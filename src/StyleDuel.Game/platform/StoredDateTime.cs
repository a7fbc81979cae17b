using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;

namespace StyleDuel.Game.Platform;

/// <summary>
/// Date-times kept in the preference store. They are written as the local time with its offset from UTC in the
/// round-trip form ("2026-03-10T12:00:00.0000000+01:00"), which reads back to the same instant whatever the system
/// language or time zone is later. Reading tries that form first, then the device culture's general date-time
/// form that older profiles hold (taken as local time at the clock's current offset). A text neither form reads
/// counts as absent; it is logged once per key and text in a run.
/// </summary>
public static class StoredDateTime
{
    private sealed class Reported
    {
        public readonly HashSet<string> seen = new(StringComparer.Ordinal);
    }

    // The largest offset a time zone can have; a clock reporting more is treated as UTC.
    private static readonly TimeSpan MaxOffset = TimeSpan.FromHours(14);

    /// <summary>The clock's current instant, as local time with the clock's own offset (never the machine's zone).</summary>
    public static DateTimeOffset Now
    {
        get
        {
            var utc = Clock.UtcNow;
            var offset = TimeSpan.FromMinutes(Math.Round((Clock.Now - utc).TotalMinutes));
            if (offset.Duration() > MaxOffset) offset = TimeSpan.Zero;
            var instant = new DateTimeOffset(DateTime.SpecifyKind(utc, DateTimeKind.Unspecified), TimeSpan.Zero);
            return ToOffset(instant, offset);
        }
    }

    /// <summary>The round-trip text of <paramref name="time"/>.</summary>
    public static string Format(DateTimeOffset time) => time.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads <paramref name="text"/>: the round-trip form, else the device culture's general form. False for an
    /// empty or unreadable text.
    /// </summary>
    public static bool TryParse(string? text, out DateTimeOffset time)
    {
        time = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        if (DateTimeOffset.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out time)) return true;
        // AdjustToUniversal keeps a text without zone as it stands (Unspecified) instead of reading it in the
        // machine's zone; a text that names its zone comes back as UTC.
        if (!DateTime.TryParse(text, Clock.Culture, DateTimeStyles.AdjustToUniversal, out var legacy)) return false;
        var offset = Now.Offset;
        try
        {
            time = legacy.Kind == DateTimeKind.Utc
                ? ToOffset(new DateTimeOffset(DateTime.SpecifyKind(legacy, DateTimeKind.Unspecified), TimeSpan.Zero), offset)
                : new DateTimeOffset(DateTime.SpecifyKind(legacy, DateTimeKind.Unspecified), offset);
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
    }

    /// <summary>
    /// The date-time stored under <paramref name="key"/>; null when the key is absent or empty, or when its text
    /// reads in neither form (logged once per key and text).
    /// </summary>
    public static DateTimeOffset? Read(string key)
    {
        string text = PlayerPrefs.GetString(key, "");
        if (text.Length == 0) return null;
        if (TryParse(text, out var time)) return time;
        ReportUnreadable(key, text);
        return null;
    }

    /// <summary>Logs, once per key and text in this run, that a stored date-time could not be read.</summary>
    public static void ReportUnreadable(string key, string text)
    {
        var reported = GameEngine.Require().services.GetOrAdd(static () => new Reported());
        if (!reported.seen.Add(key + "\n" + text)) return;
        string shown = text.Length > 40 ? text[..40] + "…" : text;
        Debug.Log($"stored date-time \"{key}\" = \"{shown}\" is unreadable; treating it as absent");
    }

    public static void Write(string key, DateTimeOffset time) => PlayerPrefs.SetString(key, Format(time));

    /// <summary><paramref name="time"/> plus <paramref name="span"/>, stopping at the last or first representable instant.</summary>
    public static DateTimeOffset Add(DateTimeOffset time, TimeSpan span)
    {
        try { return time + span; }
        catch (ArgumentOutOfRangeException) { return span < TimeSpan.Zero ? DateTimeOffset.MinValue : DateTimeOffset.MaxValue; }
    }

    private static DateTimeOffset ToOffset(DateTimeOffset instant, TimeSpan offset)
    {
        try { return instant.ToOffset(offset); }
        catch (ArgumentOutOfRangeException) { return instant; }
    }
}
