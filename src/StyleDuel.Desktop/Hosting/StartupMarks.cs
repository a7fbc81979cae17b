using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// Milliseconds from the process's start to each step of a window run's start-up (the runtime reaching Main, the
/// checks, the window, the engine, the first scene), printed in the bench report so a slow first frame can be
/// traced to its step.
/// </summary>
public static class StartupMarks
{
    private static readonly List<(string name, double ms)> _marks = new(8);
    private static readonly Lock _lock = new();

    /// <summary>Records that start-up has reached <paramref name="name"/> now.</summary>
    public static void Mark(string name)
    {
        double ms = SinceProcessStartMs();
        lock (_lock) _marks.Add((name, ms));
    }

    /// <summary>Time since the process started (its start as the system recorded it).</summary>
    public static double SinceProcessStartMs() => (DateTime.Now - _processStart.Value).TotalMilliseconds;

    private static readonly Lazy<DateTime> _processStart = new(() =>
    {
        using var self = Process.GetCurrentProcess();
        return self.StartTime;
    });

    /// <summary>The marks as a JSON object, in the order they were reached.</summary>
    public static string ToJson()
    {
        var sb = new StringBuilder("{");
        lock (_lock)
            foreach (var (name, ms) in _marks)
                sb.Append(sb.Length > 1 ? "," : "").Append('"').Append(name).Append("\":").Append(ms.ToString("0.0", CultureInfo.InvariantCulture));
        return sb.Append('}').ToString();
    }
}
