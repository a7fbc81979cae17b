using StyleDuel.Engine.Logging;

namespace StyleDuel.Engine.Prefs;

/// <summary>
/// Preferences kept in a JSON file. Changes are saved about 1 s after the last one (at most ~5 s after the
/// first of a continuous stream), or at once by <see cref="Save"/>. Saves are atomic: the new file is written
/// and flushed under a temp name, the old one is kept as <c>.bak</c>, then the temp is renamed over it.
/// Content problems on load and I/O problems on save are logged, never thrown.
/// </summary>
public sealed class FilePrefsStore : IPrefsStore
{
    /// <summary>Quiet time after the last change before saving.</summary>
    public const double SaveDelaySeconds = 1.0;
    /// <summary>Longest time a change may stay unsaved while changes keep coming.</summary>
    public const double MaxUnsavedSeconds = 5.0;

    private readonly MemoryPrefsStore _values = new();
    private readonly EngineLog _log;
    private bool _dirty;
    // After a failed save, wait for the next change or Save() rather than retrying (and logging) every second.
    private bool _retryOnChange;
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
    public int GetInt(string key, int defaultValue) => _values.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue) => _values.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue) => _values.GetString(key, defaultValue);

    public void SetInt(string key, int value) => Changed(_values.Put(key, PrefValue.Of(value)));
    public void SetFloat(string key, float value) => Changed(_values.Put(key, PrefValue.Of(value)));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Changed(_values.Put(key, PrefValue.Of(value)));
    }

    public void DeleteKey(string key) => Changed(_values.Remove(key));
    public void DeleteAll() => Changed(_values.Clear());

    /// <summary>Writes now if anything changed since the last successful save. Never throws.</summary>
    public void Save()
    {
        if (_dirty) WriteFile();
    }

    /// <summary>Advances the save timers; saves once they run out. Never throws.</summary>
    public void Tick(float unscaledDeltaTime)
    {
        if (!_dirty || _retryOnChange) return;
        // A bad frame time must not stall or rush the save.
        if (!(unscaledDeltaTime > 0f) || float.IsInfinity(unscaledDeltaTime)) return;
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
        }
        catch (Exception e)
        {
            _retryOnChange = true;
            _sinceDirty = 0;
            _log.Write(LogKind.Error,
                $"prefs: could not save {FilePath} ({e.Message}); the values stay in memory and the save is retried on the next change");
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

    private void Load(Func<DateTime> clock)
    {
        try
        {
            System.IO.Directory.CreateDirectory(Directory);
        }
        catch (Exception e)
        {
            _log.Write(LogKind.Error,
                $"prefs: cannot create the folder {Directory} ({e.Message}); starting with empty preferences");
            return;
        }
        if (!File.Exists(FilePath)) return;

        if (TryRead(FilePath, out var values, out var problem))
        {
            _values.ReplaceAll(values);
            _mainIsGood = true;
            return;
        }

        var report = $"prefs: {FilePath} is unusable ({problem}); {MoveAside(FilePath, clock)}";
        var recovered = false;
        if (!File.Exists(BackupPath))
            report += "; there is no backup";
        else if (TryRead(BackupPath, out values, out problem))
        {
            _values.ReplaceAll(values);
            recovered = true;
            report += $"; restored {values.Count} value(s) from {BackupPath}";
        }
        else
            report += $"; the backup {BackupPath} is unusable too ({problem}); {MoveAside(BackupPath, clock)}";

        if (!recovered) report += "; starting with empty preferences";
        _log.Write(LogKind.Warning, report);

        if (recovered)
        {
            // Put the restored values back under the main name now; the backup stays as it is.
            _dirty = true;
            WriteFile();
        }
    }

    private static bool TryRead(string path, out Dictionary<string, PrefValue> values, out string problem)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e)
        {
            values = new Dictionary<string, PrefValue>();
            problem = $"cannot be read: {e.Message}";
            return false;
        }
        return PrefsFileFormat.TryParse(data, out values, out problem);
    }

    /// <summary>Renames a bad file to a unique timestamped name; returns a phrase for the log line.</summary>
    private static string MoveAside(string path, Func<DateTime> clock)
    {
        var stem = $"{path}.corrupt-{clock():yyyyMMdd-HHmmss}";
        try
        {
            var target = stem;
            for (var n = 2; File.Exists(target) || System.IO.Directory.Exists(target); n++) target = $"{stem}-{n}";
            File.Move(path, target);
            return $"moved it to {target}";
        }
        catch (Exception e)
        {
            return $"could not move it aside ({e.Message})";
        }
    }
}
