/*
 * Feeds FilePrefsStore hand-written JSON, folders and oversized files inside a temporary
 * directory, then compares the loaded values, the files on disk and the log. Open uses the log a
 * test inspects, while Reload reads the same folder with a log of its own, so checking persistence
 * adds no lines to the count. The save tests inject failures through faultHook and move time
 * forward with Tick.
 */
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;

namespace StyleDuel.Tests.Prefs;

/// <summary>
/// Damage a player can meet in the data folder: one bad entry, a value under the wrong kind, a folder in the
/// file's place, an oversized file, a save that keeps failing. Each keeps every value it can and logs once.
/// </summary>
public sealed class FilePrefsDamageTests : IDisposable
{
    /// <summary>
    /// The store gets this fixed time as its clock, which makes the name of a set-aside file
    /// predictable. CorruptSuffix is the same moment written out, so the two must change together.
    /// </summary>
    private static readonly DateTime Stamp = new(2025, 1, 2, 3, 4, 5);
    private const string CorruptSuffix = ".corrupt-20250102-030405";

    /// <summary>
    /// xUnit creates a new instance for each test case, so folder and log start empty every time.
    /// </summary>
    private readonly TempDir _dir = new();
    private readonly EngineLog _log = new();

    public void Dispose() => _dir.Dispose();

    private string Main => _dir.PathOf("prefs.json");
    private string Backup => _dir.PathOf("prefs.json.bak");

    private FilePrefsStore Open() => new(_dir.Root, _log, () => Stamp);
    private FilePrefsStore Reload() => new(_dir.Root, new EngineLog(), () => Stamp);

    /// <summary>
    /// Joins the entries as raw text without checking them, which lets a broken entry sit between
    /// good ones.
    /// </summary>
    private static string File1(params string[] entries) => "{\"format\":1,\"values\":[" + string.Join(",", entries) + "]}";

    /// <summary>
    /// An entry has a key "k", a kind "t" (i, s or f) and a value "v". The float below is written
    /// as text, though FilePrefsRecoveryTests shows that a bare number loads too.
    /// </summary>
    private const string Coins = "{\"k\":\"coins\",\"t\":\"i\",\"v\":1234}";
    private const string Name = "{\"k\":\"username\",\"t\":\"s\",\"v\":\"Mira\"}";
    private const string Volume = "{\"k\":\"sfx\",\"t\":\"f\",\"v\":\"0.5\"}";

    /// <summary>
    /// A real store in a separate folder writes the file, so the backup has the format Save
    /// produces and the main file is not touched.
    /// </summary>
    private void WriteBackup(string key, int value)
    {
        var other = new FilePrefsStore(_dir.PathOf("elsewhere-" + Guid.NewGuid().ToString("N")), new EngineLog(), () => Stamp);
        other.SetInt(key, value);
        other.Save();
        File.Copy(other.FilePath, Backup, overwrite: true);
    }

    public static TheoryData<string, string?> BadEntries => new()
    {
        { "{\"k\":\"gamesWin\",\"t\":\"i\",\"v\":\"5\"}", "gamesWin" },
        { "{\"k\":\"gamesWin\",\"t\":\"i\"}", "gamesWin" },
        { "{\"k\":\"gamesWin\",\"t\":\"i\",\"v\":3000000000}", "gamesWin" },
        { "{\"k\":\"music\",\"t\":\"f\",\"v\":\"loud\"}", "music" },
        { "{\"k\":\"userage\",\"t\":\"s\",\"v\":12}", "userage" },
        { "{\"k\":\"userage\",\"t\":\"s\",\"v\":\"\\ud800\"}", "userage" },
        { "{\"k\":\"Mode\",\"t\":\"date\",\"v\":1}", "Mode" },
        { "{\"k\":\"Mode\",\"v\":1}", "Mode" },
        { "{\"t\":\"i\",\"v\":1}", null },
        { "17", null },
    };

    [Theory]
    [MemberData(nameof(BadEntries))]
    public void OneUnreadableEntry_IsLeftOut_EveryOtherValueKept_LoggedOnceWithItsKey(string bad, string? key)
    {
        // The bad entry stands second, and the log counts from zero, hence "entry 1" in the check
        // for entries without a key.
        var content = File1(Coins, bad, Name, Volume);
        File.WriteAllText(Main, content);

        var store = Open();

        Assert.Equal(1234, store.GetInt("coins", 0));
        Assert.Equal("Mira", store.GetString("username", ""));
        Assert.Equal(0.5f, store.GetFloat("sfx", 0f));
        Assert.Equal(3, store.Keys.Count());
        var line = Assert.Single(_log.recent);
        Assert.Equal(1, _log.warningCount);
        Assert.Contains(key == null ? "entry 1 (no key)" : $"key \"{key}\"", line);
        // Nothing is moved aside or rewritten just for loading.
        Assert.False(File.Exists(Main + CorruptSuffix));
        Assert.Equal(content, File.ReadAllText(Main));

        // Saving after a partial load must write the surviving values along with the new one.
        store.SetInt("levelsCompleted", 3);
        store.Save();
        var after = Reload();
        Assert.Equal(1234, after.GetInt("coins", 0));
        Assert.Equal(3, after.GetInt("levelsCompleted", 0));
    }

    /// <summary>
    /// A bad entry beside good ones is merely skipped; with nothing readable left, the whole file
    /// is moved aside and the backup's 700 is used instead.
    /// </summary>
    [Fact]
    public void AFileOfOnlyUnreadableEntries_IsDamagedAsAWhole_AndTheBackupServes()
    {
        File.WriteAllText(Main, File1("{\"k\":\"coins\",\"t\":\"i\",\"v\":\"lots\"}", "{\"t\":\"s\"}"));
        WriteBackup("coins", 700);

        var store = Open();

        Assert.Equal(700, store.GetInt("coins", 0));
        Assert.True(File.Exists(Main + CorruptSuffix));
        Assert.Contains("no readable entry", Assert.Single(_log.recent));
    }

    public static TheoryData<string, string, string> WrongKinds => new()
    {
        // stored entry, how the game reads it, the stored text shown in the log
        { "{\"k\":\"coins\",\"t\":\"s\",\"v\":\"500\"}", "int", "\"500\"" },
        { "{\"k\":\"coins\",\"t\":\"f\",\"v\":\"500\"}", "int", "500" },
        { "{\"k\":\"sfx\",\"t\":\"i\",\"v\":1}", "float", "1" },
        { "{\"k\":\"username\",\"t\":\"i\",\"v\":42}", "string", "42" },
    };

    [Theory]
    [MemberData(nameof(WrongKinds))]
    public void AValueUnderTheWrongKind_ReadsTheDefault_IsLoggedOnce_AndStaysInTheFileUntilTheGameWritesIt(string entry, string readAs, string shown)
    {
        // Splitting at the quotes gives "{", "k", ":" and then the key, so index 3 is "coins" for
        // the first case.
        string key = entry.Split('"')[3];
        File.WriteAllText(Main, File1(entry, "{\"k\":\"Mode\",\"t\":\"s\",\"v\":\"VSAI\"}"));
        var store = Open();

        // The fallbacks differ from the stored values, so a converted value such as 500 or 42
        // would be noticed.
        object Read(IPrefsStore s) => readAs switch
        {
            "int" => s.GetInt(key, 0),
            "float" => s.GetFloat(key, 0.75f),
            _ => s.GetString(key, "Rivo_07"),
        };
        object fallback = readAs switch { "int" => 0, "float" => 0.75f, _ => "Rivo_07" };
        Assert.Equal(fallback, Read(store));
        // The repeated read shows that the warning is given once per key and not once per read.
        Assert.Equal(fallback, Read(store));
        var line = Assert.Single(_log.recent);
        Assert.Contains($"\"{key}\"", line);
        Assert.Contains(shown, line);

        // Saving other changes keeps the value as stored.
        store.SetInt("levelsCompleted", 1);
        store.Save();
        // Kind and value text must survive the save unchanged, so a failed read may not convert or
        // drop the entry.
        Assert.Equal(StoredEntry(entry), StoredEntry(key, File.ReadAllText(Main)));

        // Once the game writes the key itself, the new value and kind replace it.
        switch (readAs)
        {
            case "int": store.SetInt(key, 9); break;
            case "float": store.SetFloat(key, 0.25f); break;
            default: store.SetString(key, "Zoe"); break;
        }
        store.Save();
        // The cast makes the switch expression an object, so 9 stays a boxed int and 0.25 a boxed
        // float, matching what Read returns.
        Assert.Equal(readAs switch { "int" => 9, "float" => 0.25f, _ => (object)"Zoe" }, Read(Reload()));
        Assert.Single(_log.recent);
    }

    /// <summary>Kind tag and value text of one file entry.</summary>
    private static (string, string) StoredEntry(string entryJson)
    {
        using var doc = System.Text.Json.JsonDocument.Parse(entryJson);
        return (doc.RootElement.GetProperty("t").GetString()!, doc.RootElement.GetProperty("v").ToString());
    }

    private static (string, string) StoredEntry(string key, string fileJson)
    {
        using var doc = System.Text.Json.JsonDocument.Parse(fileJson);
        foreach (var e in doc.RootElement.GetProperty("values").EnumerateArray())
            if (e.GetProperty("k").GetString() == key) return StoredEntry(e.GetRawText());
        // A missing key yields an empty pair, so the comparison fails with a clear difference
        // instead of an exception.
        return ("", "");
    }

    public static TheoryData<string> BackupStates => new() { "good", "missing", "folder" };

    /// <summary>
    /// With "missing" nothing is created at the backup path, and with "folder" the backup is
    /// unreadable as well; both start from empty values, still with one warning.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackupStates))]
    public void AFolderNamedLikeTheFile_IsSetAside_TheBackupServes_AndSavingWorks(string backup)
    {
        Directory.CreateDirectory(Main);
        File.WriteAllText(Path.Combine(Main, "stray.txt"), "kept");
        if (backup == "good") WriteBackup("coins", 650);
        if (backup == "folder") Directory.CreateDirectory(Backup);

        var store = Open();

        Assert.Equal(backup == "good" ? 650 : 0, store.GetInt("coins", 0));
        var line = Assert.Single(_log.recent);
        Assert.Contains("folder", line);
        Assert.Equal(1, _log.warningCount);
        // The folder is renamed with its contents, so a stray file inside it is not lost.
        Assert.Equal("kept", File.ReadAllText(Path.Combine(Main + CorruptSuffix, "stray.txt")));

        store.SetInt("gamesWin", 2);
        store.Save();
        // Saving has to succeed even where the backup path is itself a folder.
        Assert.Equal(0, _log.errorCount);
        Assert.Equal(2, Reload().GetInt("gamesWin", 0));
        Assert.Equal(backup == "good" ? 650 : 0, Reload().GetInt("coins", 0));
    }

    /// <summary>
    /// The limit is inclusive: a file of exactly MaxFileBytes loads its own 1234 despite a good
    /// backup, and one byte more sends it aside, giving the backup's 90 or, without a backup, the
    /// default 0.
    /// </summary>
    [Theory]
    [InlineData(FilePrefsStore.MaxFileBytes + 1, true, true)]
    [InlineData(FilePrefsStore.MaxFileBytes + 1, false, false)]
    [InlineData(FilePrefsStore.MaxFileBytes, true, false)]
    public void AnOversizedFile_IsSetAsideLikeACorruptOne(long size, bool goodBackup, bool expectBackupValue)
    {
        var head = File1(Coins);
        // Padding after the object is whitespace, which JSON allows: only the size is wrong.
        using (var f = new FileStream(Main, FileMode.Create))
        {
            var bytes = System.Text.Encoding.UTF8.GetBytes(head);
            f.Write(bytes);
            // Sets the full length first and then returns to the end of the JSON, from where
            // spaces fill the rest in 64 KiB blocks; Min cuts the last block to the bytes left.
            f.SetLength(size);
            f.Position = bytes.Length;
            var pad = new byte[64 * 1024];
            Array.Fill(pad, (byte)' ');
            for (long left = size - bytes.Length; left > 0; left -= pad.Length) f.Write(pad, 0, (int)Math.Min(pad.Length, left));
        }
        if (goodBackup) WriteBackup("coins", 90);

        var store = Open();

        bool setAside = size > FilePrefsStore.MaxFileBytes;
        Assert.Equal(File.Exists(Main + CorruptSuffix), setAside);
        Assert.Equal(setAside ? (expectBackupValue ? 90 : 0) : 1234, store.GetInt("coins", 0));
        if (setAside) Assert.Contains("MiB", Assert.Single(_log.recent));
        else Assert.Empty(_log.recent);
    }

    /// <summary>
    /// An error is logged when the cause differs from that of the previous attempt, so going back
    /// to "read-only" in the second run counts again and makes 3. A successful save also resets
    /// this: the third run logs "disk full" twice.
    /// </summary>
    public static TheoryData<string[], int> FailureRuns => new()
    {
        // the cause of each save attempt ("" = it works), the error lines expected
        { new[] { "disk full", "disk full", "disk full", "disk full", "disk full" }, 1 },
        { new[] { "read-only", "read-only", "disk full", "disk full", "read-only" }, 3 },
        { new[] { "disk full", "", "disk full", "" }, 2 },
    };

    [Theory]
    [MemberData(nameof(FailureRuns))]
    public void FailingSaves_LogOncePerCause_RetryQuietly_AndSayWhenSavingWorksAgain(string[] causes, int errors)
    {
        var store = Open();
        string cause = "";
        // The hook reads the captured variable at each call, so the loop below switches the
        // failure on, off or over by assigning cause.
        store.faultHook = step => { if (cause.Length > 0 && step == "temp-written") throw new IOException(cause); };
        int recoveries = 0;
        for (int i = 0; i < causes.Length; i++)
        {
            cause = causes[i];
            store.SetInt("counter", i);
            // 1.5 s are enough for a changed store to save by itself, even just after a failure.
            for (int t = 0; t < 15; t++) store.Tick(0.1f);
            if (cause.Length == 0 && i > 0 && causes[i - 1].Length > 0) recoveries++;
            Assert.Equal(cause.Length > 0, store.HasUnsavedChanges);
        }
        Assert.Equal(errors, _log.errorCount);
        Assert.Equal(recoveries, _log.recent.Count(l => l.Contains("works again")));
        // The total leaves no room for other lines, so a repeated failure with the same cause must
        // stay silent.
        Assert.Equal(errors + recoveries, _log.recent.Count);
    }

    [Fact]
    public void AFailedSave_IsRetriedWithoutAnyFurtherChange()
    {
        var store = Open();
        bool failing = true;
        store.faultHook = step => { if (failing && step == "temp-written") throw new IOException("disk full"); };
        store.SetInt("coins", 5);
        store.Save();
        Assert.True(store.HasUnsavedChanges);
        failing = false;
        // 95 ticks make 9.5 s, at which the retry must still be waiting; ten more reach 10.5 s, by
        // which it must have run. The retry delay lies between the two.
        for (int t = 0; t < 95; t++) store.Tick(0.1f);
        Assert.True(store.HasUnsavedChanges);
        for (int t = 0; t < 10; t++) store.Tick(0.1f);
        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(5, Reload().GetInt("coins", 0));
    }
}
