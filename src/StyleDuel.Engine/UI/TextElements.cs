using System.Globalization;
using System.Text;

namespace StyleDuel.Engine.UI;

/// <summary>
/// Editing helpers over user-perceived characters (text elements: an emoji with its modifiers, a letter with
/// its accents), so limits, deletion and caret moves never split a surrogate pair or a cluster.
/// </summary>
internal static class TextElements
{
    public static int Count(ReadOnlySpan<char> s)
    {
        int n = 0;
        for (int i = 0; i < s.Length; n++) i += Math.Max(1, StringInfo.GetNextTextElementLength(s[i..]));
        return n;
    }

    /// <summary>UTF-16 length of the first <paramref name="elements"/> text elements of <paramref name="s"/>.</summary>
    public static int PrefixLength(ReadOnlySpan<char> s, int elements)
    {
        int i = 0;
        for (int n = 0; n < elements && i < s.Length; n++) i += Math.Max(1, StringInfo.GetNextTextElementLength(s[i..]));
        return i;
    }

    /// <summary>The element boundary before <paramref name="index"/> (0 at the start).</summary>
    public static int Previous(string s, int index)
    {
        int i = 0, last = 0;
        while (i < index && i < s.Length)
        {
            last = i;
            i += Math.Max(1, StringInfo.GetNextTextElementLength(s.AsSpan(i)));
        }
        return last;
    }

    /// <summary>The element boundary after <paramref name="index"/> (the length at the end).</summary>
    public static int Next(string s, int index)
    {
        if (index >= s.Length) return s.Length;
        int i = 0;
        while (i <= index) i += Math.Max(1, StringInfo.GetNextTextElementLength(s.AsSpan(i)));
        return Math.Min(i, s.Length);
    }

    /// <summary>The nearest element boundary at or before <paramref name="index"/>.</summary>
    public static int Snap(string s, int index)
    {
        index = Math.Clamp(index, 0, s.Length);
        if (index == s.Length) return index;
        int i = 0;
        while (true)
        {
            int next = i + Math.Max(1, StringInfo.GetNextTextElementLength(s.AsSpan(i)));
            if (next > index) return i;
            i = next;
        }
    }

    /// <summary>
    /// Drops control characters and lone surrogates; with <paramref name="keepNewlines"/>, line breaks (CR, LF,
    /// CRLF) become '\n' instead. Returns <paramref name="s"/> itself when nothing had to change.
    /// </summary>
    public static string Sanitize(string s, bool keepNewlines)
    {
        if (IsClean(s, keepNewlines)) return s;
        var sb = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (char.IsHighSurrogate(c))
            {
                if (i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { sb.Append(c).Append(s[i + 1]); i++; }
                continue;
            }
            if (char.IsLowSurrogate(c)) continue;
            if (c == '\r' || c == '\n')
            {
                if (!keepNewlines) continue;
                if (c == '\r' && i + 1 < s.Length && s[i + 1] == '\n') i++;
                sb.Append('\n');
                continue;
            }
            if (char.IsControl(c)) continue;
            sb.Append(c);
        }
        return sb.ToString();
    }

    private static bool IsClean(string s, bool keepNewlines)
    {
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { i++; continue; }
            if (char.IsSurrogate(c)) return false;
            if (c == '\n' && keepNewlines) continue;
            if (char.IsControl(c)) return false;
        }
        return true;
    }
}
