using System.Globalization;

namespace StyleDuel.Engine.Text;

/// <summary>
/// A compact form of the bidirectional algorithm, enough for names and short messages: each paragraph takes the
/// direction of its first strong character; right-to-left letters get level 1, left-to-right letters in a
/// right-to-left paragraph level 2, digits follow the letters before them, marks their base, and spaces and
/// punctuation the direction of their neighbours when both agree (else the paragraph's). Lines are then
/// reordered by level (highest runs reversed first), which is what puts a Hebrew or Arabic name right to left.
/// </summary>
public static class Bidi
{
    private enum Kind : byte { L, R, Number, Mark, Neutral, Newline }

    public static bool IsRightToLeft(int cp) =>
        cp is (>= 0x0590 and <= 0x05FF) or (>= 0x0600 and <= 0x065F) or (>= 0x066A and <= 0x06EF) or (>= 0x06FA and <= 0x08FF)
            or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF) or (>= 0x10800 and <= 0x10FFF) or (>= 0x1E800 and <= 0x1EFFF);

    /// <summary>True when the text holds a right-to-left character.</summary>
    public static bool HasRightToLeft(IReadOnlyList<RichTextParser.StyledChar> chars)
    {
        for (int i = 0; i < chars.Count; i++) if (IsRightToLeft(chars[i].codepoint)) return true;
        return false;
    }

    private static Kind Classify(int cp)
    {
        if (cp == '\n') return Kind.Newline;
        if (IsRightToLeft(cp)) return Kind.R;
        if (cp is (>= '0' and <= '9') or (>= 0x0660 and <= 0x0669) or (>= 0x06F0 and <= 0x06F9)) return Kind.Number;
        var cat = CharUnicodeInfo.GetUnicodeCategory(cp);
        if (cat is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark || cp is 0x200C or 0x200D || cp is >= 0xFE00 and <= 0xFE0F) return Kind.Mark;
        if (char.IsLetter(char.ConvertFromUtf32(cp), 0) || cat == UnicodeCategory.SpacingCombiningMark) return Kind.L;
        return Kind.Neutral;
    }

    /// <summary>Resolved embedding level of every character (paragraphs split at newlines).</summary>
    public static void Levels(IReadOnlyList<RichTextParser.StyledChar> chars, byte[] levels)
    {
        int n = chars.Count;
        var kinds = new Kind[n];
        for (int i = 0; i < n; i++) kinds[i] = Classify(chars[i].codepoint);
        int start = 0;
        while (start <= n)
        {
            int end = start;
            while (end < n && kinds[end] != Kind.Newline) end++;
            Paragraph(kinds, start, end, levels);
            if (end < n) levels[end] = 0;
            start = end + 1;
        }
    }

    private static void Paragraph(Kind[] kinds, int start, int end, byte[] levels)
    {
        byte para = 0;
        for (int i = start; i < end; i++)
            if (kinds[i] is Kind.L or Kind.R) { para = kinds[i] == Kind.R ? (byte)1 : (byte)0; break; }
        // Each character's direction for the neutral rule: numbers go with the strong letter before them.
        var dir = new Kind[end - start];
        Kind lastStrong = para == 1 ? Kind.R : Kind.L;
        for (int i = start; i < end; i++)
        {
            var k = kinds[i];
            if (k is Kind.L or Kind.R) lastStrong = k;
            dir[i - start] = k == Kind.Number ? lastStrong : k;
        }
        byte levelL = para == 0 ? (byte)0 : (byte)2;
        for (int i = start; i < end; i++)
        {
            var d = dir[i - start];
            if (d == Kind.R) levels[i] = kinds[i] == Kind.Number ? (byte)2 : (byte)1;
            else if (d == Kind.L) levels[i] = levelL;
            else if (d == Kind.Mark) levels[i] = i > start ? levels[i - 1] : para;
            else
            {
                var before = Neighbour(dir, i - start, -1, para);
                var after = Neighbour(dir, i - start, 1, para);
                levels[i] = before == after ? (before == Kind.R ? (byte)1 : levelL) : para;
            }
        }
        // A mark right after a neutral follows what that neutral became.
        for (int i = start + 1; i < end; i++) if (kinds[i] == Kind.Mark) levels[i] = levels[i - 1];
    }

    private static Kind Neighbour(Kind[] dir, int i, int step, byte para)
    {
        for (int j = i + step; j >= 0 && j < dir.Length; j += step)
            if (dir[j] is Kind.L or Kind.R) return dir[j];
        return para == 1 ? Kind.R : Kind.L;
    }

    /// <summary>Visual order of the characters <paramref name="start"/>..<paramref name="end"/> (exclusive), left to right.</summary>
    public static void VisualOrder(byte[] levels, int start, int end, List<int> order)
    {
        order.Clear();
        byte max = 0, minOdd = byte.MaxValue;
        for (int i = start; i < end; i++)
        {
            order.Add(i);
            max = Math.Max(max, levels[i]);
            if ((levels[i] & 1) == 1) minOdd = Math.Min(minOdd, levels[i]);
        }
        if (minOdd == byte.MaxValue) minOdd = (byte)(max > 0 ? 1 : 0);
        for (int level = max; level >= minOdd && level > 0; level--)
        {
            int i = 0;
            while (i < order.Count)
            {
                if (levels[order[i]] < level) { i++; continue; }
                int j = i;
                while (j < order.Count && levels[order[j]] >= level) j++;
                order.Reverse(i, j - i);
                i = j;
            }
        }
    }
}
