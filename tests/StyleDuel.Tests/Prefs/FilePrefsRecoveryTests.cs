/*
 * Puts unreadable, foreign or merely unusual files where FilePrefsStore looks for its main file
 * and backup, then opens the store and compares values, files and log. Loading happens in the
 * constructor, so creating the store is the action under test. A fixed clock makes the names of
 * moved files predictable, and second stores with separate logs confirm what a later start would
 * read.
 */
using System.Text;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;

namespace StyleDuel.Tests.Prefs;

/// <summary>Loading damaged or foreign prefs files: moved aside, backup tried, one warning, never a throw.</summary>
public sealed class FilePrefsRecoveryTests : IDisposable
{
    private static readonly DateTime Stamp = new(2025, 1, 2, 3, 4, 5);
    /// <summary>
    /// Must match Stamp written as date and time, because the tests look up moved files by this
    /// name.
    /// </summary>
    private const string CorruptSuffix = ".corrupt-20250102-030405";

    private readonly TempDir _dir = new();
    private readonly EngineLog _log = new();

    public void Dispose() => _dir.Dispose();

    private string Main => _dir.PathOf("prefs.json");
    private string Backup => _dir.PathOf("prefs.json.bak");

    private FilePrefsStore Open() => new(_dir.Root, _log, () => Stamp);

    /// <summary>Writes a good file holding greeting=hi at <paramref name="path"/>.</summary>
    private void WriteGood(string path, string greeting)
    {
        // The file comes from a real Save in a folder of its own, so its format is valid and
        // neither tested path is written before the copy.
        var other = _dir.PathOf("good-" + Guid.NewGuid().ToString("N"));
        var store = new FilePrefsStore(other, new EngineLog(), () => Stamp);
        store.SetString("greeting", greeting);
        store.Save();
        File.Copy(store.FilePath, path, overwrite: true);
    }

    /// <summary>
    /// The cases run from text that is no JSON, through a wrong root, format or "values" type, to
    /// files whose sole entry is unreadable. Such an entry condemns the file here because no good
    /// one stands beside it. The last case is well formed but carries a higher format number.
    /// </summary>
    public static TheoryData<string> BadFiles => new()
    {
        "",
        "garbage \u0001 not json",
        "{",
        "[]",
        "null",
        "{\"values\":[]}",
        "{\"format\":\"1\",\"values\":[]}",
        "{\"format\":0,\"values\":[]}",
        "{\"format\":1}",
        "{\"format\":1,\"values\":{}}",
        "{\"format\":1,\"values\":[5]}",
        "{\"format\":1,\"values\":[{\"t\":\"i\",\"v\":1}]}",
        "{\"format\":1,\"values\":[{\"k\":\"a\",\"t\":\"i\",\"v\":\"5\"}]}",
        "{\"format\":1,\"values\":[{\"k\":\"a\",\"t\":\"i\",\"v\":3000000000}]}",
        "{\"format\":1,\"values\":[{\"k\":\"a\",\"t\":\"i\",\"v\":1.5}]}",
        "{\"format\":1,\"values\":[{\"k\":\"a\",\"t\":\"f\",\"v\":\"fast\"}]}",
        "{\"format\":1,\"values\":[{\"k\":\"a\",\"t\":\"s\",\"v\":7}]}",
        "{\"format\":1,\"values\":[{\"k\":\"a\",\"t\":\"s\",\"v\":\"\\ud800\"}]}",
        "{\"format\":1,\"values\":[{\"k\":\"a\",\"t\":\"x\",\"v\":1}]}",
        "{\"format\":1,\"values\":[{\"kx\":\"12\",\"t\":\"i\",\"v\":1}]}",
        "{\"format\":1,\"values\":[]} trailing",
        "{\"format\":2,\"values\":[]}",
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadMainFileIsMovedAsideAndTheBackupUsed(string content)
    {
        File.WriteAllText(Main, content);
        WriteGood(Backup, "from backup");
        // Taken before loading, to show that serving from the backup leaves its bytes unchanged.
        var backupBytes = File.ReadAllBytes(Backup);

        var store = Open();

        Assert.Equal("from backup", store.GetString("greeting", ""));
        Assert.Equal(content, File.ReadAllText(Main + CorruptSuffix));
        Assert.Equal(backupBytes, File.ReadAllBytes(Backup));
        // The test never calls Save, so a second start must find the same value from what the
        // first load left on disk.
        Assert.Equal("from backup", new FilePrefsStore(_dir.Root, new EngineLog(), () => Stamp).GetString("greeting", ""));
        Assert.Equal(1, _log.warningCount);
        Assert.Equal(0, _log.errorCount);
        // One line has to name both the place the bad file went and the backup used, so a player
        // can find them.
        Assert.Contains(Main + CorruptSuffix, _log.recent.Single());
        Assert.Contains(Backup, _log.recent.Single());
    }

    [Fact]
    public void InvalidUtf8IsABadFile()
    {
        // Written as raw bytes because WriteAllText would encode its text as valid UTF-8. There is
        // no backup, so the store ends up empty.
        File.WriteAllBytes(Main, new byte[] { 0x7B, 0xFF, 0xFE, 0x7D });
        var store = Open();
        Assert.Empty(store.Keys);
        Assert.True(File.Exists(Main + CorruptSuffix));
        Assert.Equal(1, _log.warningCount);
    }

    [Fact]
    public void BothFilesBadGivesAnEmptyStoreAndOneLogLine()
    {
        File.WriteAllText(Main, "%%%");
        File.WriteAllText(Backup, "{\"format\":1,");

        var store = Open();

        Assert.Empty(store.Keys);
        Assert.Equal("%%%", File.ReadAllText(Main + CorruptSuffix));
        // The backup is moved under its own name plus the suffix, so the two damaged files cannot
        // collide, and a single warning covers both.
        Assert.Equal("{\"format\":1,", File.ReadAllText(Backup + CorruptSuffix));
        Assert.False(File.Exists(Main));
        Assert.False(File.Exists(Backup));
        var line = Assert.Single(_log.recent);
        Assert.Contains("empty", line);
        Assert.Equal(1, _log.warningCount);

        // An empty start must not block saving: the new value has to be there on the next load.
        store.SetInt("fresh", 1);
        store.Save();
        Assert.Equal(1, new FilePrefsStore(_dir.Root, new EngineLog(), () => Stamp).GetInt("fresh", 0));
    }

    [Fact]
    public void ANewerFormatIsPreservedNotDeleted()
    {
        // Entry "a" would be readable on its own, but the format number decides first, so nothing
        // is loaded and the text is kept unchanged.
        const string future = "{\"format\":9,\"values\":[{\"k\":\"a\",\"t\":\"i\",\"v\":1,\"extra\":true}]}";
        File.WriteAllText(Main, future);

        var store = Open();

        Assert.Empty(store.Keys);
        Assert.Equal(future, File.ReadAllText(Main + CorruptSuffix));
        Assert.Contains("newer", Assert.Single(_log.recent));
    }

    [Fact]
    public void AnEarlierCorruptFileIsNotOverwritten()
    {
        // With the clock fixed, the plain name and "-2" are already taken, so the third file has
        // to land on "-3".
        File.WriteAllText(Main + CorruptSuffix, "first");
        File.WriteAllText(Main + CorruptSuffix + "-2", "second");
        File.WriteAllText(Main, "third");

        Open();

        Assert.Equal("first", File.ReadAllText(Main + CorruptSuffix));
        Assert.Equal("second", File.ReadAllText(Main + CorruptSuffix + "-2"));
        Assert.Equal("third", File.ReadAllText(Main + CorruptSuffix + "-3"));
        Assert.Contains(Main + CorruptSuffix + "-3", _log.recent.Single());
    }

    [Fact]
    public void AGoodFileLoadsSilentlyAndIgnoresUnknownEntryFields()
    {
        // Encoding.UTF8 makes WriteAllText put a byte order mark first, so this also covers files
        // saved by an editor that adds one. The extra "note" field and the unquoted 0.25 must load
        // without a warning.
        File.WriteAllText(Main,
            "{\"format\":1,\"values\":[{\"k\":\"a\",\"t\":\"i\",\"v\":4,\"note\":\"hand edit\"},{\"k\":\"b\",\"t\":\"f\",\"v\":0.25}]}",
            Encoding.UTF8);

        var store = Open();

        Assert.Equal(4, store.GetInt("a", 0));
        Assert.Equal(0.25f, store.GetFloat("b", 0f));
        Assert.Empty(_log.recent);
    }
}
