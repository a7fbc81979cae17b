/*
 * Turns a short style text into an immutable item look and back again. Parse reads the words from
 * left to right, checking the shape against ItemShapes and handing colours and pattern to small
 * helpers that report the offending word. ToString writes all four parts in lower case, even those
 * that were defaulted, and Key puts the category in front because names such as "heart" occur in
 * several categories.
 */
using System.Globalization;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Content.Art;

/// <summary>
/// Look of one wardrobe item. Text form: <c>shape #main [#accent] [pattern]</c>, e.g. <c>"mermaid #d81b60 #ffd54f sequins"</c>.
/// Accent defaults to a light tint of main, pattern to plain. Shapes per category are listed by <see cref="ItemShapes"/>.
/// </summary>
public sealed record ItemStyle(PlayerState Category, string Shape, Color Main, Color Accent, Pattern Pattern)
{
    /// <summary>Parses style text; throws <see cref="FormatException"/> naming the bad part.</summary>
    public static ItemStyle Parse(PlayerState category, string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new FormatException($"{category} style is empty; expected 'shape #main [#accent] [pattern]'");
        // A null separator splits on any white space, and empty entries are dropped, so extra
        // spaces or tabs do no harm.
        var parts = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        string shape = parts[0].ToLowerInvariant();
        var shapes = ItemShapes.For(category);
        if (!shapes.Contains(shape))
            throw new FormatException($"{category} style '{text}': unknown shape '{parts[0]}'; valid shapes: {string.Join(", ", shapes)}");
        if (parts.Length < 2)
            throw new FormatException($"{category} style '{text}': missing main colour after '{parts[0]}' (e.g. #e91e63)");
        Color main = ParseColor(category, text, parts[1], "main colour");
        // Set before the optional words are read, so it stands unless an accent colour follows.
        Color accent = Palette.FromSk(Ink.Light(Palette.Sk(main), 0.55f));
        var pattern = Pattern.Plain;
        int i = 2;
        // The leading # tells an accent from a pattern: in "tee #fff dots" the third word goes
        // straight on to the pattern check.
        if (i < parts.Length && parts[i].StartsWith('#')) accent = ParseColor(category, text, parts[i++], "accent colour");
        if (i < parts.Length)
        {
            if (!TryParsePattern(parts[i], out pattern))
                throw new FormatException($"{category} style '{text}': unknown pattern '{parts[i]}'; valid patterns: " +
                    string.Join(", ", Enum.GetNames<Pattern>().Select(n => n.ToLowerInvariant())));
            i++;
        }
        if (i < parts.Length)
            throw new FormatException($"{category} style '{text}': unexpected '{parts[i]}' after the pattern");
        return new ItemStyle(category, shape, main, accent, pattern);
    }

    /// <summary>
    /// Only format errors become false; the exception ItemShapes.For throws for an unlisted
    /// category still reaches the caller.
    /// </summary>
    public static bool TryParse(PlayerState category, string text, out ItemStyle? style)
    {
        try { style = Parse(category, text); return true; }
        catch (FormatException) { style = null; return false; }
    }

    private static Color ParseColor(PlayerState category, string text, string token, string what)
    {
        if (!token.StartsWith('#') || !Color.TryParseHex(token, out var c))
            throw new FormatException($"{category} style '{text}': bad {what} '{token}'; use #rgb or #rrggbb");
        return c;
    }

    /// <summary>
    /// Compares against the declared names because Enum.TryParse would also accept numbers such as
    /// "1".
    /// </summary>
    private static bool TryParsePattern(string token, out Pattern pattern)
    {
        foreach (var p in Enum.GetValues<Pattern>())
            if (string.Equals(p.ToString(), token, StringComparison.OrdinalIgnoreCase)) { pattern = p; return true; }
        pattern = Pattern.Plain;
        return false;
    }

    /// <summary>The canonical text form (round-trips through <see cref="Parse"/>).</summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Shape} {Hex(Main)} {Hex(Accent)} {Pattern.ToString().ToLowerInvariant()}");

    /// <summary>Stable identity used in sprite keys.</summary>
    public string Key => $"{Category}:{ToString()}";

    internal static string Hex(Color c)
    {
        // Alpha is the lowest byte. Opaque 0xD81B60FF is shifted down to "#d81b60", while
        // 0xD81B6080 keeps all eight digits as "#d81b6080".
        uint v = c.ToRgba32();
        return (v & 0xFF) == 0xFF ? $"#{v >> 8:x6}" : $"#{v:x8}";
    }
}
