using System.Globalization;
using System.Text;

namespace StyleDuel.Game.Menu;

/// <summary>
/// Cleans what the player types into the profile: control and direction-override characters are dropped,
/// broken surrogate halves removed, and the result cut to its limit on whole characters, so any paste stores
/// a short, printable value.
/// </summary>
public static class ProfileText
{
    public const int NameLimit = 16;
    public const int AgeLimit = 3;

    public static string CleanName(string? raw) => Clean(raw, NameLimit, digitsOnly: false).Trim();

    public static string CleanAge(string? raw) => Clean(raw, AgeLimit, digitsOnly: true);

    private static string Clean(string? raw, int limit, bool digitsOnly)
    {
        if (string.IsNullOrEmpty(raw)) return "";
        var sb = new StringBuilder(Math.Min(raw.Length, limit * 2));
        int kept = 0;
        var e = StringInfo.GetTextElementEnumerator(raw);
        while (e.MoveNext() && kept < limit)
        {
            string element = e.GetTextElement();
            if (!Allowed(element, digitsOnly)) continue;
            sb.Append(element);
            kept++;
        }
        return sb.ToString();
    }

    private static bool Allowed(string element, bool digitsOnly)
    {
        for (int i = 0; i < element.Length; i++)
        {
            char c = element[i];
            if (char.IsHighSurrogate(c))
            {
                if (i + 1 >= element.Length || !char.IsLowSurrogate(element[i + 1])) return false;
                i++;
                continue;
            }
            if (char.IsLowSurrogate(c) || char.IsControl(c)) return false;
            var cat = CharUnicodeInfo.GetUnicodeCategory(c);
            // Format characters include the bidirectional overrides and isolates that can flip a whole line.
            if (cat is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator) return false;
            if (digitsOnly && c is < '0' or > '9') return false;
        }
        return true;
    }
}
