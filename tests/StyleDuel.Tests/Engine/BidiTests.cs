using System.Text;
using StyleDuel.Engine.Text;

namespace StyleDuel.Tests.Engine;

/// <summary>Visual order of mixed-direction lines (written logically, expected as seen left to right).</summary>
public sealed class BidiTests
{
    [Theory]
    [InlineData("abc def", "abc def")]
    [InlineData("אבג", "גבא")]
    [InlineData("abc אבג def", "abc גבא def")]
    [InlineData("אבג abc", "abc גבא")]              // a right-to-left paragraph: the Latin word sits left
    [InlineData("אבג 123", "123 גבא")]              // digits keep their own order inside it
    [InlineData("אבג דה!", "!הד גבא")]              // trailing punctuation takes the paragraph's side
    [InlineData("a (אבג) b", "a (גבא) b")]
    [InlineData("שלום\nabc", "םולש\nabc")]          // each line is its own paragraph
    [InlineData("ab\u0301 אב\u05B8", "ab\u0301 \u05B8בא")] // marks stay with their letters' level
    public void LinesAreShownInVisualOrder(string logical, string visual)
    {
        var chars = new List<RichTextParser.StyledChar>();
        RichTextParser.Parse(logical, false, false, chars);
        var levels = new byte[chars.Count];
        Bidi.Levels(chars, levels);
        var sb = new StringBuilder();
        var order = new List<int>();
        int start = 0;
        for (int i = 0; i <= chars.Count; i++)
        {
            if (i < chars.Count && chars[i].codepoint != '\n') continue;
            Bidi.VisualOrder(levels, start, i, order);
            foreach (int k in order) sb.Append(char.ConvertFromUtf32(chars[k].codepoint));
            if (i < chars.Count) sb.Append('\n');
            start = i + 1;
        }
        Assert.Equal(visual, sb.ToString());
    }
}
