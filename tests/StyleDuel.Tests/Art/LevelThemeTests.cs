/*
 * Checks the level themes as data: unique ids, five-colour palettes, and suggested styles that are
 * valid for the category they are listed under. The tests walk LevelThemes.All and the PlayerState
 * values, so a theme or category added there is checked too.
 */
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Match;

namespace StyleDuel.Tests.Art;

public class LevelThemeTests
{
    [Fact]
    public void There_are_at_least_eight_themes_with_unique_ids_and_five_colour_palettes()
    {
        Assert.True(LevelThemes.All.Count >= 8);
        Assert.Equal(LevelThemes.All.Count, LevelThemes.All.Select(t => t.Id).Distinct().Count());
        foreach (var t in LevelThemes.All) Assert.Equal(5, t.Palette.Length);
    }

    [Fact]
    public void Suggested_styles_parse_and_are_distinct_within_a_category()
    {
        foreach (var theme in LevelThemes.All)
            foreach (var cat in Enum.GetValues<PlayerState>())
            {
                var styles = theme.SuggestedStyles(cat);
                Assert.True(styles.Length >= 5, $"{theme.Id} {cat}");
                Assert.Equal(styles.Length, styles.Distinct().Count());
                // Needs no assert: Parse throws FormatException on a bad style, and that fails the
                // test.
                foreach (var s in styles) ItemStyle.Parse(cat, s);
            }
    }

    [Fact]
    public void Themes_suggest_different_wardrobes()
    {
        // Joins a theme's suggestions across the categories into one string, so two themes may
        // share items but not a whole wardrobe.
        var sets = LevelThemes.All.Select(t => string.Join("|", Enum.GetValues<PlayerState>().SelectMany(t.SuggestedStyles))).ToList();
        Assert.Equal(sets.Count, sets.Distinct().Count());
    }

    [Fact]
    public void Unknown_theme_lists_the_known_ones()
    {
        var ex = Assert.Throws<KeyNotFoundException>(() => LevelThemes.Get("moon"));
        Assert.Contains("runway", ex.Message);
    }
}
