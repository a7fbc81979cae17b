using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace StyleDuel.Engine.Prefs;

/// <summary>
/// The prefs file: <c>{"format":1,"values":[{"k":key,"t":"i"|"f"|"s","v":value}, ...]}</c>.
/// Floats are round-trip text so every bit pattern we can print survives. A key or string that is not
/// well-formed UTF-16 (a lone surrogate) cannot pass through JSON text, so it goes as "kx"/"vx": hex UTF-16 units.
/// </summary>
internal static class PrefsFileFormat
{
    public const int Version = 1;

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Keeps emoji and non-Latin text readable in the file; quotes and control characters are still escaped.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Serialize(IEnumerable<KeyValuePair<string, PrefValue>> entries)
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, WriterOptions))
        {
            w.WriteStartObject();
            w.WriteNumber("format", Version);
            w.WriteStartArray("values");
            // Sorted so the same values always give the same bytes.
            foreach (var (key, value) in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
            {
                w.WriteStartObject();
                WriteText(w, "k", key);
                switch (value.Kind)
                {
                    case PrefKind.Int:
                        w.WriteString("t", "i");
                        w.WriteNumber("v", value.IntValue);
                        break;
                    case PrefKind.Float:
                        w.WriteString("t", "f");
                        w.WriteString("v", value.FloatValue.ToString("R", CultureInfo.InvariantCulture));
                        break;
                    default:
                        w.WriteString("t", "s");
                        WriteText(w, "v", value.StringValue!);
                        break;
                }
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// Parses a whole file. A broken file (not JSON, no format or value list, nothing readable) fails with
    /// <paramref name="problem"/> saying why, in words for the log. A single unreadable entry in an otherwise good
    /// file is left out and described in <paramref name="dropped"/>, so one bad value never costs the others.
    /// </summary>
    public static bool TryParse(byte[] data, out Dictionary<string, PrefValue> values, out string problem, out List<string> dropped)
    {
        values = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        dropped = new List<string>();
        try
        {
            // Editors may add a byte-order mark; the JSON reader does not skip it on its own.
            var body = data.AsMemory();
            if (body.Span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) body = body[3..];
            using var doc = JsonDocument.Parse(body);
            problem = ReadRoot(doc.RootElement, values, dropped) ?? "";
        }
        catch (JsonException e)
        {
            problem = $"not valid JSON near line {(e.LineNumber ?? 0) + 1}";
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or ArgumentException)
        {
            problem = $"unreadable text ({e.Message})";
        }
        if (problem.Length == 0) return true;
        values.Clear();
        dropped.Clear();
        return false;
    }

    private static string? ReadRoot(JsonElement root, Dictionary<string, PrefValue> values, List<string> dropped)
    {
        if (root.ValueKind != JsonValueKind.Object) return "not a JSON object";
        if (!root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.Number
            || !format.TryGetInt32(out var version))
            return "no format version";
        if (version > Version) return $"written by a newer version of the game (format {version})";
        if (version < 1) return $"unknown format {version}";
        if (!root.TryGetProperty("values", out var list) || list.ValueKind != JsonValueKind.Array)
            return "no value list";

        var index = 0;
        foreach (var entry in list.EnumerateArray())
        {
            string? error;
            try { error = ReadEntry(entry, values); }
            catch (Exception e) when (e is InvalidOperationException or FormatException or ArgumentException)
            {
                error = $"unreadable text ({e.Message})";
            }
            if (error != null) dropped.Add($"entry {index} ({Describe(entry)}): {error}");
            index++;
        }
        // A file whose every entry is unreadable is damaged as a whole: the backup may still hold the values.
        if (index > 0 && values.Count == 0) return $"no readable entry ({dropped[0]})";
        return null;
    }

    /// <summary>The entry's key in quotes for the log, or why there is none.</summary>
    private static string Describe(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object) return "no key";
        try
        {
            var key = ReadText(entry, "k");
            return key == null ? "no key" : "key \"" + key + "\"";
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or ArgumentException)
        {
            return "unreadable key";
        }
    }

    private static string? ReadEntry(JsonElement entry, Dictionary<string, PrefValue> values)
    {
        if (entry.ValueKind != JsonValueKind.Object) return "not an object";
        var key = ReadText(entry, "k");
        if (key == null) return "no key";
        if (!entry.TryGetProperty("t", out var kind) || kind.ValueKind != JsonValueKind.String) return "no kind";

        switch (kind.GetString())
        {
            case "i":
                if (!entry.TryGetProperty("v", out var i) || i.ValueKind != JsonValueKind.Number
                    || !i.TryGetInt32(out var intValue))
                    return "int value missing or out of range";
                values[key] = PrefValue.Of(intValue);
                return null;
            case "f":
                if (!entry.TryGetProperty("v", out var f) || !TryReadFloat(f, out var floatValue))
                    return "float value missing or malformed";
                values[key] = PrefValue.Of(floatValue);
                return null;
            case "s":
                var text = ReadText(entry, "v");
                if (text == null) return "string value missing";
                values[key] = PrefValue.Of(text);
                return null;
            default:
                return "unknown kind";
        }
    }

    private static bool TryReadFloat(JsonElement e, out float value)
    {
        value = 0f;
        // Numbers are accepted too, for hand-edited files.
        if (e.ValueKind == JsonValueKind.Number) return e.TryGetSingle(out value);
        return e.ValueKind == JsonValueKind.String
            && float.TryParse(e.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }

    private static void WriteText(Utf8JsonWriter w, string name, string text)
    {
        if (IsWellFormed(text)) w.WriteString(name, text);
        else w.WriteString(name + "x", ToHex(text));
    }

    private static string? ReadText(JsonElement entry, string name)
    {
        if (entry.TryGetProperty(name, out var plain))
            return plain.ValueKind == JsonValueKind.String ? plain.GetString() : null;
        if (entry.TryGetProperty(name + "x", out var hex) && hex.ValueKind == JsonValueKind.String)
            return FromHex(hex.GetString()!);
        return null;
    }

    private static bool IsWellFormed(string s)
    {
        for (var i = 0; i < s.Length; i++)
        {
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) i++;
            else if (char.IsSurrogate(s[i])) return false;
        }
        return true;
    }

    private static string ToHex(string s)
    {
        var sb = new StringBuilder(s.Length * 4);
        foreach (var c in s) sb.Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
        return sb.ToString();
    }

    private static string? FromHex(string hex)
    {
        if (hex.Length % 4 != 0) return null;
        var chars = new char[hex.Length / 4];
        for (var i = 0; i < chars.Length; i++)
        {
            if (!ushort.TryParse(hex.AsSpan(i * 4, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit))
                return null;
            chars[i] = (char)unit;
        }
        return new string(chars);
    }
}
