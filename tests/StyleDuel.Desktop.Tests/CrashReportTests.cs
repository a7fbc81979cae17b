using System.Text.Json;
using StyleDuel.Desktop.Hosting;
using StyleDuel.Tests.Prefs;

namespace StyleDuel.Desktop.Tests;

/// <summary>A fault nothing catches, injected in a behaviour of the running game: the report, the saved
/// preferences, the exit code, and a normal next start.</summary>
public class CrashReportTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    // The native program's runtime has its own path for an unhandled exception: the report must not depend on it.
    [SkippableTheory]
    [InlineData("frame", "injected fault at the end of a frame", "FaultInjector.ThrowAtFrameEnd", false)]
    [InlineData("thread", "injected fault on a worker thread", "FaultInjector.ThrowOnWorker", false)]
    [InlineData("frame", "injected fault at the end of a frame", "FaultInjector.ThrowAtFrameEnd", true)]
    [InlineData("thread", "injected fault on a worker thread", "FaultInjector.ThrowOnWorker", true)]
    public void UnhandledFaultIsLoggedWithItsStackStoreIsFlushedAndTheExitCodeSaysSo(string kind, string message, string frame, bool native)
    {
        using var dir = new TempDir();
        var crashed = DesktopProcess.RunGame(["--headless", "--frames", "200", "--data-dir", dir.Root, "--offline", "--inject-fault", kind], Timeout,
            native: native);

        Assert.Equal(CrashReporter.ExitCode, crashed.exitCode);
        string log = File.ReadAllText(Path.Combine(dir.Root, "state", "log.txt"));
        Assert.Contains(message, log);
        Assert.Contains($"at StyleDuel.Desktop.Hosting.{frame}", log);
        var report = Assert.Single(crashed.stderr.Split('\n'), l => l.Contains("unexpected error"));
        Assert.Contains(message, report);
        Assert.Contains(Path.Combine(dir.Root, "state", "log.txt"), report);
        Assert.DoesNotContain(" at StyleDuel", crashed.stderr);
        // The change made just before the fault was still waiting for the store's autosave.
        Assert.Equal(kind, StoredString(Path.Combine(dir.Root, "prefs.json"), FaultInjector.MarkerPref));

        var next = DesktopProcess.RunGame(["--headless", "--frames", "60", "--data-dir", dir.Root, "--offline"], Timeout, native: native);
        Assert.True(next.exitCode == 0, next.stdout + next.stderr);
        Assert.Contains("errors=0", next.stdout);
    }

    /// <summary>
    /// The file keeps its entries in a "values" array, each with its key in "k" and its value in
    /// "v". The first match is returned, and a missing key gives null, so the caller's comparison
    /// fails instead of throwing.
    /// </summary>
    private static string? StoredString(string prefsFile, string key)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(prefsFile));
        foreach (var entry in doc.RootElement.GetProperty("values").EnumerateArray())
            if (entry.GetProperty("k").GetString() == key) return entry.GetProperty("v").GetString();
        return null;
    }
}
