/*
 * Stores a window placement as a small JSON file and reads it back, treating a file it cannot use
 * as if nothing had been remembered. DefaultPath works out a location from a data folder or the
 * environment, and the constructor takes a path and a log callback. Load checks each field before
 * building a WindowPlacement. Save writes the same property names that Load reads, so renaming one
 * means changing both.
 */
using System.Text.Json;
using StyleDuel.Engine.Platform;

namespace StyleDuel.Desktop.Window;

/// <summary>
/// Remembers the window's placement in <c>$XDG_CONFIG_HOME/StyleDuel/window.json</c> (with --data-dir:
/// <c>config/window.json</c> under it). Written atomically (a temp file flushed, then renamed over the old one);
/// a missing file means "nothing remembered", a bad one is ignored with a log line.
/// </summary>
public sealed class WindowStateFile(string path, Action<string> log)
{
    public const string FileName = "window.json";

    public string FilePath { get; } = path;

    /// <summary>The file for this environment and optional data folder override.</summary>
    public static string DefaultPath(Func<string, string?> env, string? dataDir)
    {
        // GetFullPath fixes a relative override against the working directory now, so a later
        // directory change does not move the file.
        if (!string.IsNullOrEmpty(dataDir)) return Path.Join(Path.GetFullPath(dataDir), "config", FileName);
        string? config = env("XDG_CONFIG_HOME");
        // A relative value counts as unset, since it would make the location depend on the working
        // directory: "conf" falls through to .config under the home folder.
        if (string.IsNullOrEmpty(config) || !Path.IsPathRooted(config))
        {
            string? home = env("HOME");
            if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            config = Path.Join(home, ".config");
        }
        return Path.Join(config, XdgPaths.AppFolder, FileName);
    }

    /// <summary>The remembered placement, or null when there is none or the file cannot be used.</summary>
    public WindowPlacement? Load()
    {
        byte[] bytes;
        try
        {
            // A first run returns here without logging. If the file vanishes before the read, the
            // resulting IOException is logged below instead.
            if (!File.Exists(FilePath)) return null;
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"window state {FilePath} could not be read, using the defaults: {e.Message}");
            return null;
        }
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("not a JSON object");
            int width = Required(root, "width"), height = Required(root, "height");
            if (width <= 0 || height <= 0) throw new FormatException($"size {width}x{height} is not a window size");
            int? x = Optional(root, "x"), y = Optional(root, "y");
            // Half a position is dropped: x = 100 without y gives null for both, while the size is
            // still used.
            if (x == null || y == null) x = y = null;
            // The switch binds tighter than &&, so it runs only when the property exists. Absent
            // means false, but an explicit null throws, unlike for x and y.
            bool fullscreen = root.TryGetProperty("fullscreen", out var fs) && fs.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => throw new FormatException("\"fullscreen\" is not true or false"),
            };
            float scale = 1f;
            if (root.TryGetProperty("scale", out var sc))
            {
                // An absent scale keeps 1; one that is present must pass every test, or the whole
                // file is rejected, size included.
                if (sc.ValueKind != JsonValueKind.Number || !sc.TryGetSingle(out scale) || !(scale >= 0.5f && scale <= 8f))
                    throw new FormatException("\"scale\" is not a scale between 0.5 and 8");
            }
            return new WindowPlacement(width, height, x, y, fullscreen, scale);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            log($"window state {FilePath} is not usable and is ignored: {e.Message}");
            return null;
        }
    }

    /// <summary>Writes the placement; false (logged) when it cannot be written. Never throws.</summary>
    public bool Save(WindowPlacement placement)
    {
        // The temp file sits beside the target, so the final move is a rename within one folder.
        string temp = FilePath + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            // Create truncates a temp file left by an interrupted save.
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                // The writer buffers, so it has to be disposed before the stream is flushed, or
                // the end of the JSON would miss that flush.
                using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                {
                    w.WriteStartObject();
                    w.WriteNumber("width", placement.Width);
                    w.WriteNumber("height", placement.Height);
                    if (placement.HasPosition)
                    {
                        w.WriteNumber("x", placement.X!.Value);
                        w.WriteNumber("y", placement.Y!.Value);
                    }
                    w.WriteBoolean("fullscreen", placement.Fullscreen);
                    w.WriteNumber("scale", placement.Scale);
                    w.WriteEndObject();
                }
                // Forces the data to disk before the rename, so a crash should not leave the real
                // name on a half-written file.
                stream.Flush(flushToDisk: true);
            }
            // Runs after the stream is closed, because an open handle with FileShare.None can
            // block the move.
            File.Move(temp, FilePath, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"window state could not be saved to {FilePath}: {e.Message}");
            // Cleanup is best effort; a second failure is swallowed so the caller still gets
            // false.
            try { File.Delete(temp); } catch (Exception) { }
            return false;
        }
    }

    private static int Required(JsonElement root, string name) =>
        Optional(root, name) ?? throw new FormatException($"\"{name}\" is missing");

    private static int? Optional(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var v) || v.ValueKind == JsonValueKind.Null) return null;
        // TryGetInt32 refuses fractions and values beyond the int range, so 12.5 and 3000000000
        // both throw.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out int n)) throw new FormatException($"\"{name}\" is not a whole number");
        return n;
    }
}
