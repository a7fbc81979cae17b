using StyleDuel.Desktop.Platform;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Platform;
using StyleDuel.Game.Content.Levels;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// What must hold before a run opens a window or steps the engine: a usable data folder and a sound level
/// catalogue. A failure is one line on stderr (the catalogue's also goes to the log file) and exit code 2, like a
/// bad option, so nothing is drawn and nothing is saved in a run that could not work.
/// </summary>
public static class StartupChecks
{
    public const int ExitCode = 2;

    /// <summary>Null when the data folder can be used; otherwise the exit code, after the reason was reported.</summary>
    public static int? DataDir(HostOptions options, TextWriter stderr)
    {
        if (DataDirProblem(options.DataDir) is not { } dir) return null;
        stderr.WriteLine("error: " + dir);
        return ExitCode;
    }

    /// <summary>Null when the level catalogue reads and checks (its levels kept in <paramref name="levels"/> for the
    /// engine); otherwise the exit code, after the reason was reported and logged. Safe on a worker thread.</summary>
    public static int? Catalogue(HostOptions options, TextWriter stderr, out LevelsSO[]? levels)
    {
        if (CatalogueProblem(options.Levels, out levels) is not { } catalogue) return null;
        stderr.WriteLine("error: " + catalogue);
        WriteToLog(options, catalogue);
        return ExitCode;
    }

    /// <summary>Why <c>--data-dir</c> cannot hold the game's files, or null (absent folders are created).</summary>
    public static string? DataDirProblem(string? dataDir)
    {
        if (dataDir == null) return null;
        string full;
        try { full = Path.GetFullPath(dataDir); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"--data-dir '{dataDir}' is not a usable path ({e.Message})";
        }
        if (File.Exists(full)) return $"--data-dir '{dataDir}' names a file, not a folder; give a folder (it is created if missing)";
        try
        {
            Directory.CreateDirectory(full);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"--data-dir '{dataDir}' cannot be used as a folder ({e.Message})";
        }
    }

    /// <summary>The catalogue fault (file, level and field), or null when every level file reads and checks (the
    /// levels read are kept).</summary>
    public static string? CatalogueProblem(string? levelsFolder, out LevelsSO[]? levels)
    {
        levels = null;
        try
        {
            levels = levelsFolder == null ? LevelCatalogue.ParseEmbedded() : LevelCatalogue.Parse(LevelFolder.Read(levelsFolder));
            return null;
        }
        catch (CatalogueException e)
        {
            // One line: the message already names the file, the level and the field.
            return e.Message.ReplaceLineEndings(" ");
        }
    }

    private static void WriteToLog(HostOptions options, string line)
    {
        var clock = new SystemClock();
        using var sink = new FileLogSink(XdgPaths.StateDir(options.DataDir), () => clock.Now);
        sink.Write(LogKind.Error, line);
    }
}
