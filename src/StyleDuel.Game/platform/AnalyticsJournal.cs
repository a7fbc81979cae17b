using System.Globalization;
using System.Text;
using System.Text.Json;

namespace StyleDuel.Game.Platform;

/// <summary>
/// Where the local analytics stand-ins put what they receive: one JSON object per line, appended to a file
/// (<c>analytics.jsonl</c> in the state folder). When a line would take the file past <see cref="maxBytes"/>
/// the file becomes <c>analytics.1.jsonl</c> (replacing an older one) and a new file starts. A failure to write
/// is reported once through the log callback and otherwise ignored: analytics never affect play.
/// </summary>
public sealed class AnalyticsJournal
{
    public const long DefaultMaxBytes = 1024 * 1024;

    private readonly Func<DateTime> _now;
    private readonly Action<string>? _log;
    private bool _failureReported;

    public AnalyticsJournal(string path, Func<DateTime> now, Action<string>? log = null, long maxBytes = DefaultMaxBytes)
    {
        this.path = path;
        _now = now;
        _log = log;
        this.maxBytes = Math.Max(256, maxBytes);
    }

    public string path { get; }
    public long maxBytes { get; }
    /// <summary>The file the journal rotates into.</summary>
    public string rotatedPath => Path.ChangeExtension(path, null) + ".1" + Path.GetExtension(path);
    /// <summary>Lines that could not be written.</summary>
    public int failures { get; private set; }

    /// <summary>Appends one event: its source, name and ordered parameters (and any extra fields), with the time.</summary>
    public void Append(string sdk, string name, IReadOnlyList<(string key, object value)>? parameters = null,
        params (string key, object value)[] extra)
    {
        try
        {
            var line = Line(sdk, name, parameters, extra);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var info = new FileInfo(path);
            if (info.Exists && info.Length + line.Length > maxBytes) File.Move(path, rotatedPath, overwrite: true);
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            file.Write(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            failures++;
            if (_failureReported) return;
            _failureReported = true;
            _log?.Invoke($"analytics journal '{path}' could not be written: {e.Message}");
        }
    }

    private byte[] Line(string sdk, string name, IReadOnlyList<(string key, object value)>? parameters, (string key, object value)[] extra)
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("time", _now().ToString("yyyy-MM-dd'T'HH:mm:ss.fff", CultureInfo.InvariantCulture));
            w.WriteString("sdk", sdk);
            w.WriteString("event", name);
            foreach (var (key, value) in extra) Value(w, key, value);
            if (parameters != null)
            {
                w.WriteStartObject("params");
                foreach (var (key, value) in parameters) Value(w, key, value);
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private static void Value(Utf8JsonWriter w, string key, object? value)
    {
        switch (value)
        {
            case null: w.WriteNull(key); break;
            case string s: w.WriteString(key, s); break;
            case bool b: w.WriteBoolean(key, b); break;
            case int i: w.WriteNumber(key, i); break;
            case long l: w.WriteNumber(key, l); break;
            case double d when double.IsFinite(d): w.WriteNumber(key, d); break;
            case float f when float.IsFinite(f): w.WriteNumber(key, f); break;
            case decimal m: w.WriteNumber(key, m); break;
            case IFormattable x: w.WriteString(key, x.ToString(null, CultureInfo.InvariantCulture)); break;
            default: w.WriteString(key, value.ToString()); break;
        }
    }
}
