using StyleDuel.Desktop.Hosting;
using StyleDuel.Engine.Text;

namespace StyleDuel.Desktop.Tests;

/// <summary>Names in scripts that need shaping, laid out as the window lays them out (HarfBuzz over the game
/// font and the installed fallbacks), against the plain one-glyph-per-character layout.</summary>
public class TextShapingTests
{
    private static readonly FontFamily Shaped = HostSetup.LoadFont();
    private static readonly FontFamily Plain = FontFamily.LoadDefault();

    private static TextLayout Lay(FontFamily font, string text, TextAnchor align = TextAnchor.UpperLeft, float width = 2000)
    {
        var layout = new TextLayout();
        TextLayoutEngine.Layout(font, new TextSettings(text, 60, false, align, width, 400, HorizontalWrapMode.Wrap,
            VerticalWrapMode.Overflow, false, 10, 60, true, 1f), layout);
        return layout;
    }

    private static PositionedGlyph[] Glyphs(TextLayout l) => l.glyphs.Take(l.glyphCount).ToArray();

    private static void SkipWithoutFont(string text)
    {
        foreach (var r in text.EnumerateRunes())
            Skip.If(Shaped.Resolve(r.Value, false).glyph == 0, $"no installed font has U+{r.Value:X4} (apt-get install fonts-dejavu-core fonts-lohit-deva)");
    }

    [SkippableFact]
    public void ArabicLettersJoinAndRunRightToLeft()
    {
        const string name = "سلام";
        SkipWithoutFont(name);
        var plain = Glyphs(Lay(Plain, name));
        var shaped = Glyphs(Lay(Shaped, name));
        // Joined forms are other glyphs than the isolated letters drawn one by one.
        Assert.NotEqual(plain.Select(g => g.glyph), shaped.Select(g => g.glyph));
        // The first letter (seen) is the rightmost: glyph x positions fall from the first logical letter on.
        var seenIsolated = Shaped.Resolve('س', false).glyph;
        Assert.True(shaped[^1].x > shaped[0].x);
        Assert.DoesNotContain(shaped[..^1], g => g.x > shaped[^1].x);
        Assert.NotEqual(seenIsolated, shaped[^1].glyph);
        Assert.Equal(name, Lay(Shaped, name).plainText);
    }

    [SkippableTheory]
    [InlineData("שלום")]
    [InlineData("سلام")]
    public void RightToLeftNamesReadRightToLeftEvenWithoutAShaper(string name)
    {
        SkipWithoutFont(name);
        var plain = Glyphs(Lay(Plain, name));
        var firstLetter = Plain.Resolve(char.ConvertToUtf32(name, 0), false).glyph;
        Assert.Equal(firstLetter, plain.MaxBy(g => g.x).glyph);
    }

    [SkippableFact]
    public void DevanagariVowelSignIsDrawnBeforeItsConsonantAndConjunctsForm()
    {
        const string name = "हिन्दी";
        SkipWithoutFont(name);
        var plain = Glyphs(Lay(Plain, name));
        var shaped = Glyphs(Lay(Shaped, name));
        // ि (U+093F) is written after ह but shown to its left.
        ushort sign = Shaped.Resolve(0x093F, false).glyph, ha = Shaped.Resolve(0x0939, false).glyph;
        int signAt = Array.FindIndex(shaped, g => g.glyph == sign), haAt = Array.FindIndex(shaped, g => g.glyph == ha);
        Assert.True(signAt >= 0 && haAt >= 0 && shaped[signAt].x < shaped[haAt].x, "the i sign is not left of its consonant");
        // न्द becomes a conjunct: fewer glyphs than characters.
        Assert.True(shaped.Length < plain.Length, $"{shaped.Length} glyphs for {plain.Length} characters");
    }

    [SkippableFact]
    public void CombiningMarksSitOnTheirLetterAndMixedNamesKeepEachDirection()
    {
        SkipWithoutFont("é");
        var accented = Glyphs(Lay(Shaped, "Ane\u0301"));
        var width = Lay(Shaped, "Ane\u0301").bounds.width;
        Assert.Equal(Lay(Shaped, "Ane").bounds.width, width, 1f);
        Assert.InRange(accented[^1].x, accented[^2].x - 2f, accented[^2].x + 40f);

        const string mixed = "Zoe سلام 7";
        SkipWithoutFont(mixed);
        var g = Glyphs(Lay(Shaped, mixed));
        ushort z = Shaped.Resolve('Z', false).glyph, seven = Shaped.Resolve('7', false).glyph;
        // A left-to-right line with the Latin name first; a number after Arabic goes with it, so it stands left of
        // the Arabic word, which reads right to left.
        Assert.Equal(z, g.MinBy(x => x.x).glyph);
        var arabic = g.Where(x => x.face != 0).ToArray();
        var digit = g.Single(x => x.glyph == seven && x.face == 0);
        Assert.All(arabic, a => Assert.True(a.x > digit.x));
    }
}
