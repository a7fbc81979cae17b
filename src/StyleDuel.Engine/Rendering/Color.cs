/*
 * Holds a straight-alpha colour and converts it to and from hex text and a packed 32-bit integer.
 * Hex wraps TryParseHex and throws FormatException where that returns false. Both directions put
 * red in the top byte and alpha in the lowest.
 */
namespace StyleDuel.Engine.Rendering;

/// <summary>Straight (non-premultiplied) RGBA colour with components in 0..1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color gray = new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float alpha) => new(r, g, b, alpha);

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public static Color Lerp(Color x, Color y, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    /// <summary>Parses "#RGB", "#RRGGBB" or "#RRGGBBAA"; returns false on anything else.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = white;
        if (text.Length > 0 && text[0] == '#') text = text[1..];
        if (text.Length == 3)
        {
            // Doubling each digit turns "f80" into "ff8800", which the second call parses as six
            // digits.
            Span<char> wide = stackalloc char[6] { text[0], text[0], text[1], text[1], text[2], text[2] };
            return TryParseHex(wide, out color);
        }
        if (text.Length != 6 && text.Length != 8) return false;
        if (!uint.TryParse(text, System.Globalization.NumberStyles.HexNumber, null, out var v)) return false;
        // Six digits carry no alpha, so they move up a byte and gain an opaque one: FF8000 becomes
        // FF8000FF.
        if (text.Length == 6) v = (v << 8) | 0xFF;
        color = new(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    public static Color Hex(string text) => TryParseHex(text, out var c) ? c : throw new FormatException($"bad colour '{text}'");

    /// <summary>
    /// Components are clamped, and adding 0.5 before the cast rounds to nearest: 0.5 gives 127.5 +
    /// 0.5 = 128, so gray packs as 808080FF.
    /// </summary>
    public uint ToRgba32() =>
        ((uint)(Math.Clamp(r, 0, 1) * 255 + 0.5f) << 24) | ((uint)(Math.Clamp(g, 0, 1) * 255 + 0.5f) << 16) |
        ((uint)(Math.Clamp(b, 0, 1) * 255 + 0.5f) << 8) | (uint)(Math.Clamp(a, 0, 1) * 255 + 0.5f);
}
