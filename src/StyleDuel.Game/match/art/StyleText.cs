/*
 * Turns a whitespace-separated style text into a shape, two colours and a pattern. TryParse checks
 * the parts from left to right and stops at the first bad one, so a caller gets either a record or
 * an error message. The shape word is only lower-cased, not checked against a list.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Art;

/// <summary>
/// Minimal reading of item style text ("shape #main [#accent] [pattern]") for the placeholder drawings;
/// the art kit's parser replaces it.
/// </summary>
public sealed record StyleText(string shape, Color main, Color accent, string pattern)
{
    /// <summary>
    /// Entries must be lower case, because the input is lower-cased before the exact search.
    /// </summary>
    private static readonly string[] Patterns = { "plain", "stripes", "dots", "floral", "sequins", "gradient" };

    /// <summary>Parses the text; on failure returns null and a message naming the bad part.</summary>
    public static StyleText? TryParse(string? text, out string? error)
    {
        error = null;
        var parts = (text ?? "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) { error = "is empty; expected 'shape #main [#accent] [pattern]'"; return null; }
        if (parts.Length < 2) { error = $"'{text}': missing main colour after '{parts[0]}' (e.g. #e91e63)"; return null; }
        if (parts.Length > 4) { error = $"'{text}': too many parts; expected 'shape #main [#accent] [pattern]'"; return null; }
        if (!parts[1].StartsWith('#') || !Color.TryParseHex(parts[1], out var main)) { error = $"'{text}': bad main colour '{parts[1]}'"; return null; }
        var accent = Color.Lerp(main, Color.white, 0.55f);
        int i = 2;
        // Without a '#' here i stays at 2, so in 'dress #e91e63 dots' the third part is read as
        // the pattern.
        if (i < parts.Length && parts[i].StartsWith('#'))
        {
            if (!Color.TryParseHex(parts[i], out accent)) { error = $"'{text}': bad accent colour '{parts[i]}'"; return null; }
            i++;
        }
        string pattern = "plain";
        if (i < parts.Length)
        {
            pattern = parts[i].ToLowerInvariant();
            if (Array.IndexOf(Patterns, pattern) < 0) { error = $"'{text}': unknown pattern '{parts[i]}'; valid patterns: {string.Join(", ", Patterns)}"; return null; }
            i++;
        }
        // Catches four parts in the wrong order: 'dress #e91e63 dots #ffffff' gets here with i at
        // 3.
        if (i < parts.Length) { error = $"'{text}': unexpected '{parts[i]}' after the pattern"; return null; }
        return new StyleText(parts[0].ToLowerInvariant(), main, accent, pattern);
    }
}
