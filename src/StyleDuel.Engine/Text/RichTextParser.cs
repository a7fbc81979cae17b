/*
 * Walks a string once, turning it into Unicode code points that each carry the bold state and
 * colour in force at that position. Parse keeps a colour stack and a bold depth, which TryTag
 * updates when it recognises a tag. Strip runs the same pass and joins the code points back into
 * plain text.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.Text;

/// <summary>Splits colour/bold mark-up ("&lt;color=#ff0&gt;", "&lt;b&gt;") into styled characters. Unknown tags stay as text.</summary>
public static class RichTextParser
{
    public readonly record struct StyledChar(int codepoint, bool bold, bool hasColor, Color color);

    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new(1, 0, 0), ["green"] = new(0, 0.5f, 0), ["blue"] = new(0, 0, 1), ["yellow"] = new(1, 0.92f, 0.016f),
        ["white"] = Color.white, ["black"] = Color.black, ["orange"] = new(1, 0.65f, 0), ["cyan"] = new(0, 1, 1),
        ["magenta"] = new(1, 0, 1), ["grey"] = Color.gray, ["gray"] = Color.gray, ["lime"] = new(0, 1, 0),
    };

    public static void Parse(string text, bool rich, bool baseBold, List<StyledChar> into)
    {
        into.Clear();
        var colors = new Stack<Color>();
        int boldDepth = 0;
        for (int i = 0; i < text.Length; i++)
        {
            char ch = text[i];
            if (rich && ch == '<')
            {
                int close = text.IndexOf('>', i + 1);
                if (close > i)
                {
                    var tag = text.AsSpan(i + 1, close - i - 1);
                    // When the tag is not recognised only the "<" becomes text and scanning
                    // resumes right after it, so a real tag that follows a stray "<" still takes
                    // effect.
                    if (TryTag(tag, colors, ref boldDepth)) { i = close; continue; }
                }
            }
            int cp = ch;
            // An unpaired surrogate becomes U+FFFD, because char.ConvertFromUtf32 throws on
            // surrogate values when Strip or the layout rebuilds the text.
            if (char.IsHighSurrogate(ch) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) { cp = char.ConvertToUtf32(ch, text[i + 1]); i++; }
            else if (char.IsSurrogate(ch)) cp = 0xFFFD;
            bool hasColor = colors.Count > 0;
            into.Add(new StyledChar(cp, baseBold || boldDepth > 0, hasColor, hasColor ? colors.Peek() : Color.white));
        }
    }

    private static bool TryTag(ReadOnlySpan<char> tag, Stack<Color> colors, ref int bold)
    {
        // Bold is a depth, so after two opening tags one closing tag leaves the text bold; a
        // closing tag at depth zero is just removed.
        if (tag.SequenceEqual("b")) { bold++; return true; }
        if (tag.SequenceEqual("/b")) { if (bold > 0) bold--; return true; }
        // Italic and size tags are removed from the text but change nothing.
        if (tag.SequenceEqual("i") || tag.SequenceEqual("/i") || tag.SequenceEqual("/size")) return true;
        if (tag.StartsWith("size=")) return true;
        if (tag.SequenceEqual("/color")) { if (colors.Count > 0) colors.Pop(); return true; }
        if (tag.StartsWith("color="))
        {
            var v = tag[6..].Trim('"');
            if (Color.TryParseHex(v, out var c) || Named.TryGetValue(v.ToString(), out c)) { colors.Push(c); return true; }
        }
        return false;
    }

    /// <summary>The text with recognised mark-up removed.</summary>
    public static string Strip(string text)
    {
        var list = new List<StyledChar>();
        Parse(text, true, false, list);
        var sb = new System.Text.StringBuilder(list.Count);
        foreach (var c in list) sb.Append(char.ConvertFromUtf32(c.codepoint));
        return sb.ToString();
    }
}
