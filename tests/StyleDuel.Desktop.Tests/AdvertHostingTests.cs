/*
 * Checks how advert settings are put together from a JSON file and the command-line options, and
 * what is logged when the file is bad or missing. All tests but the last go through the Settings
 * helper, which calls AdvertHosting.Settings in this process with a new log and a faked
 * environment, then look at the returned values and the captured lines. The last one starts the
 * built game, so it also covers the warning's way to stderr.
 */
using StyleDuel.Desktop.Hosting;
using StyleDuel.Engine.Logging;
using StyleDuel.Game.Platform;
using StyleDuel.Tests.Prefs;

namespace StyleDuel.Desktop.Tests;

/// <summary>The advert behaviour the desktop host hands the simulated networks: settings file, then command line.</summary>
public class AdvertHostingTests
{
    private sealed class Lines : ILogSink
    {
        public readonly List<(LogKind kind, string line)> all = new();
        public void Write(LogKind kind, string line) => all.Add((kind, line));
    }

    /// <summary>
    /// The environment lookup is a function that knows two variables: XDG_CONFIG_HOME gives
    /// configHome, HOME gives a folder that should not exist, and other names give null. The
    /// settings of whoever runs the tests therefore stay out of the results. The sink must be added
    /// before the call, because the warnings are written during it.
    /// </summary>
    private static (AdvertSettings settings, Lines log) Settings(HostOptions options, string? configHome = null)
    {
        var log = new EngineLog();
        var lines = new Lines();
        log.AddSink(lines);
        var s = AdvertHosting.Settings(options, log, v => v == "XDG_CONFIG_HOME" ? configHome : v == "HOME" ? "/nonexistent-home" : null);
        return (s, lines);
    }

    [Fact]
    public void ABadValueInTheDataDirsFile_IsReportedWithFileAndField_AndItsDefaultUsed()
    {
        using var dir = new TempDir();
        File.WriteAllText(dir.PathOf("adverts.json"), """{ "fillRate": "lots", "loadLatency": 0.5 }""");
        var (s, log) = Settings(new HostOptions { DataDir = dir.Root });
        Assert.Equal(AdvertSettings.Defaults.fillRate, s.fillRate);
        Assert.Equal(0.5, s.loadLatency);
        // A single line in the whole log also shows that the valid loadLatency beside the bad
        // field raised no complaint.
        var warning = Assert.Single(log.all);
        Assert.Equal(LogKind.Warning, warning.kind);
        Assert.Contains(dir.PathOf("adverts.json"), warning.line);
        Assert.Contains("field 'fillRate'", warning.line);
    }

    [Fact]
    public void TheConfigFoldersFile_IsReadWithoutADataDir()
    {
        using var dir = new TempDir();
        Directory.CreateDirectory(Path.Join(dir.Root, "StyleDuel"));
        File.WriteAllText(Path.Join(dir.Root, "StyleDuel", "adverts.json"), """{ "showFailures": 0.5 }""");
        var (s, log) = Settings(new HostOptions(), configHome: dir.Root);
        Assert.Equal(0.5, s.showFailures);
        Assert.Empty(log.all);
    }

    [Fact]
    public void CommandLine_OverridesTheFile_ModeFirstThenEachValue()
    {
        using var dir = new TempDir();
        File.WriteAllText(dir.PathOf("ads.json"), """{ "fillRate": 0.2, "loadLatency": 9 }""");
        var (s, _) = Settings(new HostOptions { AdsSettings = dir.PathOf("ads.json"), Ads = "instant", AdsLatency = 0.75 });
        Assert.True(s.instant);
        // The instant mode lifts the file's 0.2 to 1, while the separate latency option, applied
        // after the mode, wins over the file's 9.
        Assert.Equal(1, s.fillRate);
        Assert.Equal(0.75, s.loadLatency);
    }

    [Fact]
    public void ANamedFileThatIsMissing_IsReported_AndDefaultsUsed()
    {
        var (s, log) = Settings(new HostOptions { AdsSettings = "/nonexistent/ads.json" });
        Assert.Equal(AdvertSettings.Defaults, s);
        Assert.Contains(log.all, l => l.kind == LogKind.Warning && l.line.Contains("/nonexistent/ads.json"));
    }

    [Fact]
    public void NoFileAndNoOptions_GiveTheDefaultsSilently()
    {
        var (s, log) = Settings(new HostOptions(), configHome: "/nonexistent");
        Assert.Equal(AdvertSettings.Defaults, s);
        Assert.Empty(log.all);
    }

    [Fact]
    public void AHeadlessRun_WithABadSettingsFile_SaysWhichFieldAndPlaysOn()
    {
        using var dir = new TempDir();
        File.WriteAllText(dir.PathOf("adverts.json"), """{ "loadLatency": "slow" }""");
        var result = DesktopProcess.RunGame(["--headless", "--frames", "120", "--data-dir", dir.Root], TimeSpan.FromSeconds(90));
        Assert.True(result.exitCode == 0, result.stdout + result.stderr);
        Assert.Contains("field 'loadLatency'", result.stderr);
        // The bad field is a warning only: it must not show up in the run's error count.
        Assert.Contains("errors=0", result.stdout);
    }
}
