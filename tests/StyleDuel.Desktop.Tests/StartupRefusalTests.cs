/*
 * Starts the built game as a separate process and judges it by exit code, output and the files it
 * leaves. Most tests prepare a temporary folder with edited level files or an unusable data path,
 * run the game with a frame limit and expect a refusal with exit code 2. Runs with unchanged
 * levels and with the help option show that valid input still exits 0.
 */
using StyleDuel.Game.Content.Levels;
using StyleDuel.Tests.Prefs;

namespace StyleDuel.Desktop.Tests;

/// <summary>
/// Runs of the built game that must stop before any window: a faulty level catalogue and a data folder that is
/// a file. Each prints one clear line and exits 2, as a bad option does.
/// </summary>
public class StartupRefusalTests
{
    /// <summary>
    /// Passed to each run of the game.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    private const string Beach = "02_beach_day.json";

    /// <summary>The shipped level files copied into <paramref name="dir"/>, one of them edited.</summary>
    private static string LevelsWith(TempDir dir, string file, string find, string replace)
    {
        string folder = dir.PathOf("levels");
        Directory.CreateDirectory(folder);
        // Writes out the whole embedded catalogue, so the edited file is the only difference from
        // the shipped levels.
        foreach (var (name, json) in LevelCatalogue.EmbeddedFiles())
        {
            string fileName = Path.GetFileName(name);
            string text = json;
            if (fileName == file)
            {
                // Fails here with a clear message when the level file no longer holds the text.
                // Otherwise IndexOf would give -1 and the slice below would throw.
                Assert.Contains(find, text);
                int at = text.IndexOf(find, StringComparison.Ordinal);
                // Swaps only the first occurrence, so a text that appears several times damages a
                // single place.
                text = text[..at] + replace + text[(at + find.Length)..];
            }
            File.WriteAllText(Path.Combine(folder, fileName), text);
        }
        return folder;
    }

    /// <summary>
    /// Field paths count from zero, so 'fullDress[2]' is the third entry. The duplicate number
    /// shows up only against another file, which is why the full set of levels is copied.
    /// </summary>
    public static TheoryData<string, string, string, string> CatalogueFaults => new()
    {
        // what is wrong, find, replace (first occurrence in the beach level), what the line must name
        { "missing field", "\"objectiveText\": \"Beach Day\",", "", "level 2, field 'objectiveText': missing required field" },
        { "wrong type", "\"priceInCoins\": 800", "\"priceInCoins\": \"800\"", "field 'fullDress[2].priceInCoins': expected a whole number" },
        { "unknown pool", "\"nosepins\": [", "\"nosepin\": [", "field 'AiItemsassign.nosepin': unknown pool" },
        { "negative points", "{\"style\": \"slip #f48fb1 #ffffff plain\"}", "{\"style\": \"slip #f48fb1 #ffffff plain\", \"itemPoints\": -5}", "field 'fullDress[0].itemPoints': must be at least 0" },
        { "unknown background", "\"levelBackground\": \"beach\"", "\"levelBackground\": \"moon\"", "field 'levelBackground': unknown background 'moon'" },
        { "unknown style", "\"slip #f48fb1 #ffffff plain\"", "\"toga #f48fb1 #ffffff plain\"", "field 'fullDress[0].style'" },
        { "bad JSON", "\"LevelNumber\": 2,", "\"LevelNumber\": 2", "malformed JSON at line 3" },
        { "duplicate level number", "\"LevelNumber\": 2,", "\"LevelNumber\": 1,", "field 'LevelNumber': level number 1 is already used by" },
    };

    [Theory]
    [MemberData(nameof(CatalogueFaults))]
    public void ACatalogueFault_PrintsOneLine_LogsIt_OpensNoWindow_AndExits2(string fault, string find, string replace, string named)
    {
        using var dir = new TempDir();
        string levels = LevelsWith(dir, Beach, find, replace);
        string data = dir.PathOf("data");
        // A display that does not exist: opening a window would fail loudly, so a clean refusal shows none was tried.
        var result = DesktopProcess.RunGame(["--levels", levels, "--data-dir", data, "--frames", "30"], Timeout, env =>
        {
            env["DISPLAY"] = ":59173";
            // Without this, a Wayland session on the test machine could offer a working display
            // despite the bad DISPLAY.
            env.Remove("WAYLAND_DISPLAY");
        });

        Assert.True(result.exitCode == 2, $"{fault}: exit code {result.exitCode}\n{result.stderr}");
        // Standard error must hold one non-empty line, so a stack trace or a second message fails
        // the test.
        var line = Assert.Single(result.stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("error: level catalogue: " + Path.Combine(levels, Beach), line);
        Assert.Contains(named, line);
        // .NET prints this word when an exception ends the process, so its absence shows the fault
        // was handled.
        Assert.DoesNotContain("Unhandled", result.stdout + result.stderr);
        string log = File.ReadAllText(Path.Combine(data, "state", "log.txt"));
        // The log must repeat the message without its "error: " prefix. It lies under the data
        // folder, which must therefore be usable even in a refused run.
        Assert.Contains(line["error: ".Length..], log);
        Assert.False(File.Exists(Path.Combine(data, "prefs.json")), "a refused run saved preferences");
    }

    [Fact]
    public void ADisplayThatCannotBeOpened_IsReportedAndExits2_InsteadOfCrashing()
    {
        using var dir = new TempDir();
        // No level folder is given and the run is not headless, so the bad display is the only
        // thing wrong.
        var result = DesktopProcess.RunGame(["--data-dir", dir.PathOf("data"), "--frames", "30"], Timeout, env =>
        {
            env["DISPLAY"] = ":59173";
            env.Remove("WAYLAND_DISPLAY");
        });
        Assert.True(result.exitCode == 2, $"exit code {result.exitCode}\n{result.stderr}");
        // Looks for the message anywhere in standard error, so other lines may stand beside it.
        Assert.Contains("error: the display ':59173' cannot be opened", result.stderr);
        Assert.DoesNotContain("Unhandled", result.stdout + result.stderr);
    }

    [Fact]
    public void TheShippedLevels_CopiedIntoAFolder_PlayThroughLevels()
    {
        using var dir = new TempDir();
        // Find and replace are equal, so the files are copied unchanged; the copy goes through the
        // same helper as the faulty ones.
        string levels = LevelsWith(dir, Beach, "\"objectiveText\": \"Beach Day\"", "\"objectiveText\": \"Beach Day\"");
        var result = DesktopProcess.RunGame(["--headless", "--levels", levels, "--data-dir", dir.PathOf("data"), "--frames", "60", "--offline"], Timeout);
        Assert.True(result.exitCode == 0, result.stdout + result.stderr);
        // The exit code alone is not enough: the run's own report must also count no errors.
        Assert.Contains("errors=0", result.stdout);
    }

    public static TheoryData<string, string> BadDataDirs => new()
    {
        { "file", "names a file, not a folder" },
        { "inside-a-file", "cannot be used as a folder" },
    };

    [Theory]
    [MemberData(nameof(BadDataDirs))]
    public void ADataDirThatCannotBeAFolder_IsRefusedAtStart(string kind, string message)
    {
        using var dir = new TempDir();
        string file = dir.PathOf("prefs-file");
        File.WriteAllText(file, "not a folder");
        // The path is either the file itself or a folder beneath it, which can't be created
        // because its parent is a file. Each gets its own message.
        string dataDir = kind == "file" ? file : Path.Combine(file, "sub");
        var result = DesktopProcess.RunGame(["--headless", "--data-dir", dataDir, "--frames", "10"], Timeout);
        Assert.Equal(2, result.exitCode);
        var line = Assert.Single(result.stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"--data-dir '{dataDir}' {message}", line);
        // The refused run must leave the user's file as it was.
        Assert.Equal("not a folder", File.ReadAllText(file));
        // The text is missing from the output when the game stops before running its headless
        // frames.
        Assert.DoesNotContain("headless frames", result.stdout);
    }

    [Fact]
    public void TheLevelsOption_IsListedInTheHelp()
    {
        var result = DesktopProcess.RunGame(["--help"], Timeout);
        Assert.Equal(0, result.exitCode);
        Assert.Contains("--levels DIR", result.stdout);
    }
}
