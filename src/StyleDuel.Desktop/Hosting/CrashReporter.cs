using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Platform;

namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// What happens when the game fails with an exception nothing caught, on the main thread or any other: the
/// exception and its stack trace go to the log file, pending preference changes are saved, one line naming the
/// log file goes to stderr, and the process exits with <see cref="ExitCode"/>. Nothing is left behind that would
/// stop the next start (the preference store writes atomically with a backup).
/// </summary>
public sealed class CrashReporter
{
    /// <summary>The exit code of a crash (EX_SOFTWARE).</summary>
    public const int ExitCode = 70;

    private readonly string? _dataDir;
    private readonly object _gate = new();
    private GameEngine? _engine;
    private FileLogSink? _log;
    private bool _reported;

    public CrashReporter(string? dataDir) { _dataDir = dataDir; }

    /// <summary>Reports faults on other threads too; they end the process once reported.</summary>
    public void InstallForAllThreads()
    {
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception ex) Report(ex, "a worker thread");
            Environment.Exit(ExitCode);
        };
    }

    /// <summary>The engine whose preferences are flushed and whose log file receives the report.</summary>
    public void Attach(GameEngine engine, FileLogSink log)
    {
        lock (_gate) { _engine = engine; _log = log; }
    }

    /// <summary>Runs the host; an exception escaping it is reported and turns into <see cref="ExitCode"/>.</summary>
    public int Run(Func<int> host)
    {
        // Reported from the filter, before any finally block below has closed the log or the window.
        try { return host(); }
        catch (Exception e) when (ReportAndHandle(e)) { return ExitCode; }
    }

    private bool ReportAndHandle(Exception e)
    {
        Report(e, "the main thread");
        return true;
    }

    /// <summary>Writes the report once (a second fault while reporting is ignored); returns the log file's path.</summary>
    public string Report(Exception e, string where)
    {
        lock (_gate)
        {
            string path = _log?.FilePath ?? Path.Combine(XdgPaths.StateDir(_dataDir), "log.txt");
            if (_reported) return path;
            _reported = true;
            string text = $"unhandled exception on {where}, the game stops: {e}";
            bool logged = false;
            if (_log is { IsEnabled: true } log)
            {
                log.Write(LogKind.Exception, text);
                logged = log.IsEnabled;
            }
            if (!logged) logged = AppendDirectly(path, text);
            try { _engine?.prefs.Save(); }
            catch (Exception saveError) { _log?.Write(LogKind.Error, $"saving preferences after the crash failed: {saveError.Message}"); }
            string summary = OneLine($"{e.GetType().Name}: {e.Message}");
            Console.Error.WriteLine(logged
                ? $"StyleDuel stopped after an unexpected error ({summary}); the details are in {path}"
                : $"StyleDuel stopped after an unexpected error ({summary}); the log file {path} could not be written");
            Console.Error.Flush();
            return path;
        }
    }

    private static bool AppendDirectly(string path, string text)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.AppendAllText(path, $"exception: {text}\n");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    private static string OneLine(string s)
    {
        s = s.ReplaceLineEndings(" ");
        return s.Length > 200 ? s[..200] + "…" : s;
    }
}
