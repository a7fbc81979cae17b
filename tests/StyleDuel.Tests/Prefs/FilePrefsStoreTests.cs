/*
 * Runs the file-backed preference store against a real temporary folder and judges it by what a
 * second store reads back from disk. Time is simulated: Tick gets 0.1-second steps, so the
 * one-second save delay and its five-second cap are checked without waiting. Failures come from
 * faultHook, which the store calls with the name of a save step and which throws at the chosen
 * one. Each test gets its own folder and log, because xUnit builds a new instance per test;
 * Dispose removes the folder.
 */
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;

namespace StyleDuel.Tests.Prefs;

/// <summary>Persistence, save timing, atomic replacement and save failures of the file store.</summary>
public sealed class FilePrefsStoreTests : IDisposable
{
    private static readonly DateTime Stamp = new(2025, 1, 2, 3, 4, 5);

    private readonly TempDir _dir = new();
    private readonly EngineLog _log = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Logs to the shared _log, so tests can count what this store reports. Reload uses a log of
    /// its own, which keeps messages from re-reading the file out of those counts.
    /// </summary>
    private FilePrefsStore Open() => new(_dir.Root, _log, () => Stamp);

    /// <summary>A fresh store on the same folder, as after a restart.</summary>
    private FilePrefsStore Reload() => new(_dir.Root, new EngineLog(), () => Stamp);

    /// <summary>
    /// Advances the store by frames times step seconds: 9 frames at the default step are 0.9 s.
    /// Counts in the tests stay a frame away from the exact deadline, because repeated adding of
    /// 0.1f is not exact.
    /// </summary>
    private static void TickFor(IPrefsStore store, int frames, float step = 0.1f)
    {
        for (var i = 0; i < frames; i++) store.Tick(step);
    }

    [Fact]
    public void TrickyValuesSurviveAReload()
    {
        var store = Open();
        TrickyPrefs.SetAll(store);
        store.Save();

        Assert.Empty(TrickyPrefs.Mismatches(Reload()));
        // Checks the writing store's log only, so a value that survives but causes a warning on
        // the way still fails.
        Assert.Equal(0, _log.errorCount + _log.warningCount);
    }

    [Fact]
    public void DeletesPersist()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.SetInt("c", 3);
        store.Save();
        store.DeleteKey("b");
        store.Save();
        // Keys are sorted before comparing, so the test does not depend on the order in which the
        // store lists them.
        Assert.Equal(new[] { "a", "c" }, Reload().Keys.Order(StringComparer.Ordinal));

        store.DeleteAll();
        store.Save();
        Assert.Empty(Reload().Keys);
    }

    [Fact]
    public void MissingFolderIsCreatedAndStartsEmpty()
    {
        var folder = Path.Combine(_dir.Root, "nested", "deeper");
        var store = new FilePrefsStore(folder, _log, () => Stamp);
        Assert.Empty(store.Keys);
        Assert.True(Directory.Exists(folder));
        // Opening a store creates the folder but no file; a file appears only once there is
        // something to save.
        Assert.False(File.Exists(store.FilePath));
    }

    /// <summary>
    /// Change detection has to work on bits, not on ==. 0f and -0f are equal by == yet differ in
    /// the sign bit, so the store becomes dirty; NaN is unequal to itself by ==, yet setting it
    /// again must leave the store clean. 1.0000001f is the next float above 1, so no tolerance is
    /// allowed either.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(0f, -0f, true)]
    [InlineData(float.NaN, float.NaN, false)]
    [InlineData(1f, 1.0000001f, true)]
    public void OnlyRealChangesMarkTheStoreDirty(float first, float second, bool dirty)
    {
        var store = Open();
        store.SetFloat("f", first);
        store.Save();
        store.SetFloat("f", second);
        Assert.Equal(dirty, store.HasUnsavedChanges);
    }

    [Fact]
    public void SavesOneSecondAfterTheLastChange()
    {
        var store = Open();
        store.SetInt("volume", 8);

        TickFor(store, 9); // 0.9 s
        Assert.False(File.Exists(store.FilePath));

        TickFor(store, 2); // 1.1 s
        Assert.True(File.Exists(store.FilePath));
        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(8, Reload().GetInt("volume", 0));
    }

    [Fact]
    public void AChangeRestartsTheWait()
    {
        var store = Open();
        store.SetInt("a", 1);
        TickFor(store, 8);
        store.SetInt("a", 2);
        TickFor(store, 8); // 1.6 s after the first change, 0.8 s after the last
        Assert.False(File.Exists(store.FilePath));

        // Brings the quiet time since the second change to 1.1 s, just past the delay.
        TickFor(store, 3);
        Assert.Equal(2, Reload().GetInt("a", 0));
    }

    [Fact]
    public void ContinuousChangesStillSaveWithinFiveSeconds()
    {
        var store = Open();
        var firstSaveFrame = -1;
        for (var frame = 1; frame <= 80 && firstSaveFrame < 0; frame++)
        {
            // Changes land on frames 1, 6, 11 and so on, so the quiet second never completes and
            // only the cap can trigger a save. Five seconds are 50 frames; the range of 49 to 51
            // leaves one frame for float rounding.
            if (frame % 5 == 1) store.SetInt("drag", frame); // a change every 0.5 s
            store.Tick(0.1f);
            if (File.Exists(store.FilePath)) firstSaveFrame = frame;
        }
        Assert.InRange(firstSaveFrame, 49, 51);
    }

    [Fact]
    public void TickWithoutChangesWritesNothing()
    {
        var store = Open();
        TickFor(store, 50);
        store.Save();
        Assert.False(File.Exists(store.FilePath));
    }

    /// <summary>
    /// The steps are listed in the order a save reaches them. Until the replacement has happened a
    /// reload must give the old values, and from then on the new ones; a mixture of outfit and
    /// level is never accepted.
    /// </summary>
    [Theory]
    [InlineData("temp-partial", false)]
    [InlineData("temp-written", false)]
    [InlineData("backup-written", false)]
    [InlineData("replaced", true)]
    public void ACrashMidSaveLeavesTheOldOrTheNewFile(string crashStep, bool newValuesWin)
    {
        var store = Open();
        store.SetString("outfit", "old");
        store.SetInt("level", 1);
        store.Save();
        var oldBytes = File.ReadAllBytes(store.FilePath);

        store.SetString("outfit", "new");
        store.SetInt("level", 2);
        store.faultHook = step => { if (step == crashStep) throw new IOException("power cut"); };
        // The hook's IOException must not escape from Save, as nothing here catches it.
        store.Save();

        var after = Reload();
        Assert.Equal(newValuesWin ? "new" : "old", after.GetString("outfit", ""));
        Assert.Equal(newValuesWin ? 2 : 1, after.GetInt("level", 0));
        if (!newValuesWin) Assert.Equal(oldBytes, File.ReadAllBytes(store.FilePath));
    }

    [Fact]
    public void TheNextSaveAfterACrashSucceedsAndRemovesTheTornTemp()
    {
        var store = Open();
        // The long value makes a half-written temp file clearly shorter than the complete one,
        // which the length check below relies on.
        store.SetString("s", new string('x', 4000));
        store.Save();
        store.SetString("s", new string('y', 4000));
        store.faultHook = step => { if (step == "temp-partial") throw new IOException("killed"); };
        store.Save();
        Assert.True(File.Exists(store.TempPath));
        Assert.True(new FileInfo(store.TempPath).Length < new FileInfo(store.FilePath).Length);

        var restarted = Reload();
        Assert.Equal(new string('x', 4000), restarted.GetString("s", ""));
        restarted.SetString("s", "z");
        restarted.Save();

        Assert.False(File.Exists(restarted.TempPath));
        Assert.Equal("z", Reload().GetString("s", ""));
        // The file replaced by that save is kept as the backup.
        Assert.Equal(new string('x', 4000), new FilePrefsStore(_dir.Root, new EngineLog(), () => Stamp, "prefs.json.bak").GetString("s", ""));
    }

    [Fact]
    public void ASaveErrorIsLoggedKeptInMemoryAndRetriedOnTheNextChange()
    {
        var store = Open();
        var failing = true;
        // The hook reads the captured variable on each call, so setting failing to false later
        // repairs the simulated disk without replacing the hook.
        store.faultHook = step => { if (failing && step == "temp-written") throw new IOException("disk full"); };
        store.SetInt("a", 1);

        TickFor(store, 11);
        Assert.Equal(1, _log.errorCount);
        Assert.Contains("disk full", _log.recent[^1]);
        Assert.Contains(store.FilePath, _log.recent[^1]);
        // A failed save must leave the store dirty, or the value would stay in memory and never
        // reach the disk.
        Assert.True(store.HasUnsavedChanges);
        Assert.Equal(1, store.GetInt("a", 0));

        // Retries come quietly while the cause stays the same.
        TickFor(store, 300);
        // Another 30 simulated seconds have passed, and repeated failures with the same cause have
        // not added a line.
        Assert.Equal(1, _log.errorCount);

        failing = false;
        store.SetInt("b", 2);
        TickFor(store, 11);
        Assert.False(store.HasUnsavedChanges);
        Assert.Contains("works again", _log.recent[^1]);
        // Key a was set before the failure and b after it; both must be in the file, so the
        // successful save writes the whole state and not just the latest change.
        var after = Reload();
        Assert.Equal(1, after.GetInt("a", 0));
        Assert.Equal(2, after.GetInt("b", 0));
    }

    [Fact]
    public void AnUnusableFolderIsLoggedNotThrown()
    {
        // A plain file stands where a parent folder would be needed, so creating the folder fails.
        var blocker = _dir.PathOf("a-file");
        File.WriteAllText(blocker, "not a folder");
        var store = new FilePrefsStore(Path.Combine(blocker, "prefs"), _log, () => Stamp);
        store.SetInt("a", 1);
        store.Save();
        store.Tick(2f);

        Assert.Equal(1, store.GetInt("a", 0));
        Assert.Equal(2, _log.errorCount); // one for the folder at start, one for the failed save
    }
}
