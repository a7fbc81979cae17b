/*
 * Checks which typeface the engine font picks for a character. Resolve returns a glyph id, an
 * advance and a face index; index 0 is the font's own family, and any other index names a fallback
 * that Typeface(face, bold) returns. What the fallback test expects depends on the fonts installed
 * on the machine, so it scans the font files itself and accepts the box only when that scan finds
 * nothing.
 */
using SkiaSharp;
using StyleDuel.Engine.Text;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Engine;

public sealed class FontFallbackTests
{
    [Theory]
    [InlineData('A', false)]
    [InlineData('é', true)]
    public void CharactersOfTheFamily_StayOnTheFamily(char c, bool bold)
    {
        var (glyph, advance, face) = TestHost.Font.Resolve(c, bold);
        Assert.NotEqual(0, glyph);
        Assert.True(advance > 0);
        Assert.Equal(0, face);
    }

    /// <summary>A name in another script: taken from an installed typeface that has it (a box only when none has).</summary>
    [Theory]
    [InlineData(0x0416, false)] // Cyrillic Zhe
    [InlineData(0x0416, true)]
    [InlineData(0x7F8E, false)] // CJK "beautiful"
    [InlineData(0x0E01, false)] // Thai Ko Kai
    public void MissingCharacters_UseAnInstalledTypefaceThatHasThem(int cp, bool bold)
    {
        var font = TestHost.Font;
        using var primary = new SKFont(bold ? font.bold : font.regular);
        // The sample has to be missing from the family in this weight, or the rest would pass
        // without any fallback taking place.
        Assert.False(primary.ContainsGlyph(cp));
        var (glyph, advance, face) = font.Resolve(cp, bold);
        if (!AnyInstalledFontHas(cp))
        {
            // Glyph 0 is the missing-glyph box, and it stays on face 0.
            Assert.Equal((0, 0), (glyph, face));
            return;
        }
        Assert.NotEqual(0, face);
        Assert.NotEqual(0, glyph);
        Assert.True(advance > 0);
        using var chosen = new SKFont(font.Typeface(face, bold));
        // A glyph id means something only within its own typeface, so the id is looked up again in
        // the face that was returned.
        Assert.Equal(glyph, chosen.GetGlyph(cp));
    }

    private static bool AnyInstalledFontHas(int cp)
    {
        foreach (var dir in new[] { "/usr/share/fonts", "/usr/local/share/fonts" })
        {
            if (!Directory.Exists(dir)) continue;
            foreach (var f in Directory.EnumerateFiles(dir, "*.*", SearchOption.AllDirectories))
            {
                if (!f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) && !f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)) continue;
                using var tf = SKTypeface.FromFile(f);
                // FromFile gives null for a file it cannot load as a font.
                if (tf == null) continue;
                using var sk = new SKFont(tf);
                if (sk.ContainsGlyph(cp)) return true;
            }
        }
        return false;
    }
}
