using StyleDuel.Engine.Logging;

namespace StyleDuel.Engine.Prefs;

/// <summary>
/// Preferences kept in a JSON file. Changes are saved about 1 s after the last one (at most ~5 s after the
/// first of a continuous stream), or at once by <see cref="Save"/>. Saves are atomic: the new file is written
/// and flushed under a temp name, the old one is kept as <c>.bak</c>, then the temp is renamed over it.
/// Content problems on load and I/O problems on save are logged, never thrown: a failing save is logged once
/// per distinct cause and retried quietly, and its recovery is logged once.
/// </summary>
public sealed partial class FilePrefsStore : IPrefsStore
{
    /// <summary>Quiet time after the last change before saving.</summary>
    public const double SaveDelaySeconds = 1.0;
    /// <summary>Longest time a change may stay unsaved while changes keep coming.</summary>
    public const double MaxUnsavedSeconds = 5.0;
    /// <summary>After a failed save, the next attempt comes with the next change or after this many seconds.</summary>
    public const double RetryAfterFailureSeconds = 10.0;

    private readonly MemoryPrefsStore _values = new();
    private readonly EngineLog _log;
    private bool _dirty;
    // After a failed save, wait for the next change, Save() or the retry interval rather than retrying every second.
    private bool _retryOnChange;
    private double _sinceFailure;
    // The cause of the failing saves, as last logged; null while saving works.
    private string? _saveFailure;
    // Keys already reported as read with another kind than stored (reported once each).
    private readonly HashSet<string> _kindMismatchLogged = new(StringComparer.Ordinal);
    // The main file is ours and complete, so it may become the backup; never back up a file we could not read.
    private bool _mainIsGood;
    private double _sinceChange;
    private double _sinceDirty;

    /// <summary>
    /// Called with a step name between the save steps ("temp-partial", "temp-written", "backup-written",
    /// "replaced"); a test throws from it to stand for a crash or an I/O error at that point.
    /// </summary>
    internal Action<string>? faultHook;

    /// <param name="clock">Local time, read only to stamp the names of files moved aside on load.</param>
    public FilePrefsStore(string directory, EngineLog log, Func<DateTime> clock, string fileName = "prefs.json")
    {
        _log = log;
        Directory = directory;
        FilePath = Path.Combine(directory, fileName);
        BackupPath = FilePath + ".bak";
        TempPath = FilePath + ".tmp";
        Load(clock);
    }

    public string Directory { get; }
    public string FilePath { get; }
    public string BackupPath { get; }
    public string TempPath { get; }
    private string BackupTempPath => BackupPath + ".tmp";

    /// <summary>True while there are changes not yet on disk.</summary>
    public bool HasUnsavedChanges => _dirty;

    public IEnumerable<string> Keys => _values.Keys;
    public bool HasKey(string key) => _values.HasKey(key);
    public int GetInt(string key, int defaultValue)
    {
        CheckKind(key, PrefKind.Int, PrefValue.Of(defaultValue));
        return _values.GetInt(key, defaultValue);
    }

    public float GetFloat(string key, float defaultValue)
    {
        CheckKind(key, PrefKind.Float, PrefValue.Of(defaultValue));
        return _values.GetFloat(key, defaultValue);
    }

    public string GetString(string key, string defaultValue)
    {
        CheckKind(key, PrefKind.String, PrefValue.Of(defaultValue));
        return _values.GetString(key, defaultValue);
    }

    public void SetInt(string key, int value) => Put(key, PrefValue.Of(value));
    public void SetFloat(string key, float value) => Put(key, PrefValue.Of(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Put(key, PrefValue.Of(value));
    }

    public void DeleteKey(string key)
    {
        _kindMismatchLogged.Remove(key);
        Changed(_values.Remove(key));
    }

    public void DeleteAll()
    {
        _kindMismatchLogged.Clear();
        Changed(_values.Clear());
    }

    private void Put(string key, PrefValue value)
    {
        // The game now owns this key's kind again; a later mismatch would be news.
        _kindMismatchLogged.Remove(key);
        Changed(_values.Put(key, value));
    }

    /// <summary>
    /// A key read as another kind than it is stored (say coins written as text by hand) reads as the caller's
    /// default. That is logged once per key; the stored value stays, in memory and in the file, until the game
    /// writes the key itself.
    /// </summary>
    private void CheckKind(string key, PrefKind wanted, PrefValue fallback)
    {
        if (!_values.TryGet(key, out var stored) || stored.Kind == wanted || !_kindMismatchLogged.Add(key)) return;
        _log.Write(LogKind.Warning,
            $"prefs: \"{key}\" is stored as {KindName(stored.Kind)} ({Shown(stored)}) but read as {KindName(wanted)}; " +
            $"reading {Shown(fallback)} instead; the stored value is kept until the game writes this key");
    }

    private static string KindName(PrefKind kind) => kind switch
    {
        PrefKind.Int => "an integer",
        PrefKind.Float => "a number with a fraction",
        _ => "text",
    };

    private static string Shown(PrefValue v) => v.Kind switch
    {
        PrefKind.Int => v.IntValue.ToString(System.Globalization.CultureInfo.InvariantCulture),
        PrefKind.Float => v.FloatValue.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        _ => Quote(v.StringValue!),
    };

    private static string Quote(string s) => "\"" + (s.Length > 40 ? s[..40] + "…" : s) + "\"";

    /// <summary>Writes now if anything changed since the last successful save. Never throws.</summary>
    public void Save()
    {
        if (_dirty) WriteFile();
    }

    /// <summary>Advances the save timers; saves once they run out. Never throws.</summary>
    public void Tick(float unscaledDeltaTime)
    {
        if (!_dirty) return;
        // A bad frame time must not stall or rush the save.
        if (!(unscaledDeltaTime > 0f) || float.IsInfinity(unscaledDeltaTime)) return;
        if (_retryOnChange)
        {
            _sinceFailure += unscaledDeltaTime;
            if (_sinceFailure >= RetryAfterFailureSeconds) WriteFile();
            return;
        }
        _sinceChange += unscaledDeltaTime;
        _sinceDirty += unscaledDeltaTime;
        if (_sinceChange >= SaveDelaySeconds || _sinceDirty >= MaxUnsavedSeconds) WriteFile();
    }

    private void Changed(bool changed)
    {
        if (!changed) return;
        if (!_dirty) _sinceDirty = 0;
        _dirty = true;
        _retryOnChange = false;
        _sinceChange = 0;
    }

    private void WriteFile()
    {
        try
        {
            var bytes = PrefsFileFormat.Serialize(_values.Entries);
            System.IO.Directory.CreateDirectory(Directory);
            // Left over from a save that died part-way; never part of a good state.
            File.Delete(TempPath);
            File.Delete(BackupTempPath);

            WriteDurably(TempPath, bytes, "temp-partial");
            Fault("temp-written");
            if (_mainIsGood && File.Exists(FilePath))
            {
                // Copy, not rename: the main file must exist at every instant.
                WriteDurably(BackupTempPath, File.ReadAllBytes(FilePath), null);
                File.Move(BackupTempPath, BackupPath, overwrite: true);
                Fault("backup-written");
            }
            File.Move(TempPath, FilePath, overwrite: true);
            Fault("replaced");

            _mainIsGood = true;
            _dirty = false;
            _retryOnChange = false;
            if (_saveFailure != null)
            {
                _saveFailure = null;
                _log.Write(LogKind.Info, $"prefs: saving {FilePath} works again; every value is on disk");
            }
        }
        catch (Exception e)
        {
            _retryOnChange = true;
            _sinceDirty = 0;
            _sinceFailure = 0;
            // One line per cause: a full disk or a read-only folder would otherwise log on every change.
            string cause = e.GetType().Name + ": " + e.Message;
            if (cause == _saveFailure) return;
            _saveFailure = cause;
            _log.Write(LogKind.Error,
                $"prefs: could not save {FilePath} ({e.Message}); the values stay in memory and saving is retried quietly");
        }
    }

    /// <summary>Writes in two halves (so a test can stop in between) and flushes to the disk.</summary>
    private void WriteDurably(string path, byte[] bytes, string? midStep)
    {
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        var half = bytes.Length / 2;
        stream.Write(bytes, 0, half);
        if (midStep != null)
        {
            stream.Flush();
            Fault(midStep);
        }
        stream.Write(bytes, half, bytes.Length - half);
        stream.Flush(flushToDisk: true);
    }

    private void Fault(string step) => faultHook?.Invoke(step);
}
