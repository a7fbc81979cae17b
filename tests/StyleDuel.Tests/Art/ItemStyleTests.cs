/*
 * Pins down the text form of an item style: a shape, a main colour, then an optional accent colour
 * and an optional pattern, split by spaces. ItemStyle.Parse takes the category along with the text
 * because each category has its own shapes. Good input is checked part by part and through a
 * ToString round trip; bad input must make Parse throw and TryParse return false.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Match;

namespace StyleDuel.Tests.Art;

public class ItemStyleTests
{
    [Fact]
    public void Parses_all_parts()
    {
        var s = ItemStyle.Parse(PlayerState.Dress, "mermaid #d81b60 #ffd54f sequins");
        Assert.Equal("mermaid", s.Shape);
        Assert.Equal(Color.Hex("#d81b60"), s.Main);
        Assert.Equal(Color.Hex("#ffd54f"), s.Accent);
        Assert.Equal(Pattern.Sequins, s.Pattern);
    }

    [Theory]
    [InlineData("heels #e53935", Pattern.Plain)]
    [InlineData("BOOTS #333 gradient", Pattern.Gradient)]
    [InlineData("  sandals   #ffd36b   #ffffff   Stripes ", Pattern.Stripes)]
    public void Accent_and_pattern_are_optional_and_case_is_ignored(string text, Pattern pattern)
    {
        var s = ItemStyle.Parse(PlayerState.Shoes, text);
        Assert.Equal(pattern, s.Pattern);
        // ToString must give text that parses back to an equal style, also when the accent was
        // left out or the input had capitals and extra spaces.
        Assert.Equal(s, ItemStyle.Parse(PlayerState.Shoes, s.ToString()));
    }

    [Theory]
    [InlineData(PlayerState.Dress, "", "empty")]
    [InlineData(PlayerState.Dress, "toga #ffffff", "unknown shape 'toga'; valid shapes: aline, mermaid, ballgown, slip, wrap, bodycon")]
    [InlineData(PlayerState.Shoes, "heels", "missing main colour")]
    [InlineData(PlayerState.Shoes, "heels red", "bad main colour 'red'")]
    [InlineData(PlayerState.Shoes, "heels #12345", "bad main colour '#12345'")]
    [InlineData(PlayerState.Top, "tee #fff #zzz", "bad accent colour '#zzz'")]
    [InlineData(PlayerState.Top, "tee #fff #000 plaid", "unknown pattern 'plaid'; valid patterns: plain, stripes, dots, floral, sequins, gradient")]
    [InlineData(PlayerState.Top, "tee #fff plaid", "unknown pattern 'plaid'")]
    [InlineData(PlayerState.Top, "tee #fff #000 dots extra", "unexpected 'extra'")]
    [InlineData(PlayerState.Hair, "mermaid #fff", "Hair style")]
    public void Errors_name_the_problem(PlayerState cat, string text, string expected)
    {
        var ex = Assert.Throws<FormatException>(() => ItemStyle.Parse(cat, text));
        // A substring match, so a row needs only the telling part of the message. In "tee #fff
        // plaid" the third word has no #, so it is reported as a pattern and not as a bad accent.
        Assert.Contains(expected, ex.Message);
        Assert.False(ItemStyle.TryParse(cat, text, out _));
    }

    [Fact]
    public void Every_category_has_several_distinct_shape_families()
    {
        foreach (var cat in Enum.GetValues<PlayerState>())
        {
            var shapes = ItemShapes.For(cat);
            Assert.True(shapes.Count >= 5, $"{cat} has only {shapes.Count} shapes");
            Assert.Equal(shapes.Count, shapes.Distinct().Count());
        }
    }
}
