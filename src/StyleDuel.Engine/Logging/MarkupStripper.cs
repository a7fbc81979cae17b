using System.Text.RegularExpressions;

namespace StyleDuel.Engine.Logging;

/// <summary>Removes rich-text tags (colour, bold, italic, size) so plain-text sinks show only the words.</summary>
public static partial class MarkupStripper
{
    // Only the tags the text renderer knows; any other angle-bracket text ("a < b", "<3", "<summary>") stays.
    [GeneratedRegex(@"<(?:(?:color|size)=[^<>\s]+|/(?:color|size|b|i)|b|i)>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Tag();

    public static string Strip(string text)
    {
        if (string.IsNullOrEmpty(text) || !text.Contains('<')) return text;
        return Tag().Replace(text, "");
    }
}
