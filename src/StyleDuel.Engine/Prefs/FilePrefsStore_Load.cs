using StyleDuel.Engine.Logging;

namespace StyleDuel.Engine.Prefs;

public sealed partial class FilePrefsStore
{
    /// <summary>
    /// A real preferences file is a few kilobytes. A larger one is treated as damaged rather than read whole,
    /// which would cost memory in proportion and the same size again in writes on every save.
    /// </summary>
    public const long MaxFileBytes = 16L * 1024 * 1024;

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
        // A folder under the file's name is as unusable as a corrupt file, and must not hide a good backup.
        if (!File.Exists(FilePath) && !System.IO.Directory.Exists(FilePath)) return;

        if (TryRead(FilePath, out var values, out var problem, out var dropped))
        {
            _values.ReplaceAll(values);
            _mainIsGood = true;
            foreach (var d in dropped)
                _log.Write(LogKind.Warning, $"prefs: {FilePath}: left out {d}; the other values are kept");
            return;
        }

        var report = $"prefs: {FilePath} is unusable ({problem}); {MoveAside(FilePath, clock)}";
        var recovered = false;
        if (!File.Exists(BackupPath) && !System.IO.Directory.Exists(BackupPath))
            report += "; there is no backup";
        else if (TryRead(BackupPath, out values, out problem, out dropped))
        {
            _values.ReplaceAll(values);
            recovered = true;
            report += $"; restored {values.Count} value(s) from {BackupPath}";
            if (dropped.Count > 0) report += $" (left out {string.Join("; ", dropped)})";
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

    private static bool TryRead(string path, out Dictionary<string, PrefValue> values, out string problem, out List<string> dropped)
    {
        byte[] data;
        values = new Dictionary<string, PrefValue>();
        dropped = new List<string>();
        try
        {
            if (System.IO.Directory.Exists(path))
            {
                problem = "it is a folder, not a file";
                return false;
            }
            long length = new FileInfo(path).Length;
            if (length > MaxFileBytes)
            {
                problem = $"{length} bytes, more than the {MaxFileBytes / (1024 * 1024)} MiB a preferences file can be";
                return false;
            }
            data = File.ReadAllBytes(path);
        }
        catch (Exception e)
        {
            problem = $"cannot be read: {e.Message}";
            return false;
        }
        return PrefsFileFormat.TryParse(data, out values, out problem, out dropped);
    }

    /// <summary>Renames a bad file (or folder) to a unique timestamped name; returns a phrase for the log line.</summary>
    private static string MoveAside(string path, Func<DateTime> clock)
    {
        var stem = $"{path}.corrupt-{clock():yyyyMMdd-HHmmss}";
        try
        {
            var target = stem;
            for (var n = 2; File.Exists(target) || System.IO.Directory.Exists(target); n++) target = $"{stem}-{n}";
            if (System.IO.Directory.Exists(path)) System.IO.Directory.Move(path, target);
            else File.Move(path, target);
            return $"moved it to {target}";
        }
        catch (Exception e)
        {
            return $"could not move it aside ({e.Message})";
        }
    }

    /// <summary>
    /// Compares the file on disk with the values in memory (after a <see cref="Save"/>, they should agree); returns
    /// null when they do, else the first difference in words. Reads only.
    /// </summary>
    public string? DifferenceFromDisk()
    {
        if (!TryRead(FilePath, out var disk, out var problem, out var dropped)) return $"{FilePath} cannot be read back ({problem})";
        if (dropped.Count > 0) return $"{FilePath} has unreadable entries ({dropped[0]})";
        foreach (var (key, value) in _values.Entries)
        {
            if (!disk.TryGetValue(key, out var onDisk)) return $"\"{key}\" is in memory but not on disk";
            if (!onDisk.SameAs(value)) return $"\"{key}\" is {Shown(value)} in memory but {Shown(onDisk)} on disk";
        }
        foreach (var key in disk.Keys)
            if (!_values.HasKey(key)) return $"\"{key}\" is on disk but not in memory";
        return null;
    }
}
