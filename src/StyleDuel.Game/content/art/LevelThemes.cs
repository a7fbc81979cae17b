/*
 * Defines the nine built-in themes as plain data and looks them up by id. Each entry supplies a
 * backdrop palette, colour sets for cloth, make-up, hair and metal, a pattern cycle and a Twist.
 * LevelTheme later combines these into item suggestions, so changing a colour or its position here
 * changes which outfits a level offers. The list is built once, when the class is first used, and
 * Get searches it from the start on each call.
 */
using StyleDuel.Engine.Rendering;
using static StyleDuel.Game.Content.Art.Pattern;

namespace StyleDuel.Game.Content.Art;

/// <summary>The themed levels' looks. Ids are stable (used in sprite keys and by the level catalogue).</summary>
public static class LevelThemes
{
    /// <summary>
    /// ToArray runs the conversion at once, so backdrop colours are converted while All is being
    /// built. The other colour sets stay as text and are only read when a suggestion goes through
    /// ItemStyle.Parse, so a typing mistake there shows up much later, and only for the categories
    /// that use that entry.
    /// </summary>
    private static Color[] C(params string[] hex) => hex.Select(Color.Hex).ToArray();

    /// <summary>
    /// Every theme keeps the same set sizes: six fabrics, four accents and five of everything else.
    /// Five suggestions therefore step through five different fabric entries, while the accent of
    /// the fifth wraps round to that of the first. Twist runs from 0 to 8 without repeats, but it
    /// wraps by the number of shapes: in a category with seven shapes, "runway" (0) and "festival"
    /// (7) start on the same cut. The first backdrop colour is light only relative to the second;
    /// in "neon" and "gala" both are dark.
    /// </summary>
    public static readonly IReadOnlyList<LevelTheme> All =
    [
        new()
        {
            // Palette order is fixed by position, so here #fbe4f0 is the light backdrop, #3a1f5c
            // the deep one, #ff7ab8 the highlight, #ffd166 the accent and #ffffff the text. As an
            // example of how the sets below are read, lipstick slot 3 takes Lips[3] and Lips[5 %
            // 5], giving "#b0303c #c2185b sequins", and hair slot 1 takes Hair[1] and Hair[4],
            // giving "#e8c27a #b03a48 gradient". Repeating an entry, as Patterns does with Plain,
            // makes it turn up more often.
            Id = "runway", DisplayName = "Runway Premiere", Palette = C("#fbe4f0", "#3a1f5c", "#ff7ab8", "#ffd166", "#ffffff"), Twist = 0,
            Fabrics = ["#111018", "#f2f0f5", "#e0245e", "#8e44ad", "#c0c0c8", "#ff9ec8"], Accents = ["#ffd166", "#ffffff", "#111018", "#ff4f9a"],
            Lips = ["#c2185b", "#8e1038", "#e35d7a", "#b0303c", "#f06292"], Shadows = ["#6a3d9a", "#c9a0dc", "#3b2a40", "#d4af37", "#f4b6c2"],
            Hair = ["#1f1412", "#e8c27a", "#6b3a26", "#f5f0ea", "#b03a48"], Lenses = ["#6aa6e8", "#7a5a3a", "#8c7ad8", "#4f9a6a", "#9aa4b0"],
            Metals = ["#d8b25a", "#e4e4ec", "#e8a8a0", "#d8b25a", "#c0c0c8"], Patterns = [Plain, Sequins, Stripes, Plain, Gradient],
        },
        new()
        {
            Id = "beach", DisplayName = "Sunny Beach", Palette = C("#bff0ff", "#1fa2c8", "#ffd36b", "#ff7a59", "#0b3d56"), Twist = 1,
            Fabrics = ["#ffd36b", "#2ec4b6", "#ff7a59", "#ffffff", "#4cc9f0", "#ffa6c9"], Accents = ["#ffffff", "#ff5d8f", "#0b6e99", "#fff3b0"],
            Lips = ["#ff6f61", "#ff8fa3", "#e85d75", "#f4978e", "#d9536f"], Shadows = ["#2ec4b6", "#ffb703", "#ff8fab", "#4cc9f0", "#e9c46a"],
            Hair = ["#e0a85a", "#5a3020", "#f6d391", "#2a1c22", "#ff8fa3"], Lenses = ["#39b6e6", "#4fc3a1", "#a0784a", "#6aa6e8", "#c9a46a"],
            Metals = ["#f2c14e", "#ffffff", "#f4a261", "#e9c46a", "#caf0f8"], Patterns = [Stripes, Floral, Plain, Dots, Gradient],
        },
        new()
        {
            Id = "garden", DisplayName = "Garden Party", Palette = C("#eefbe4", "#5d9c59", "#ffb7c5", "#f9d56e", "#2f4a2a"), Twist = 2,
            Fabrics = ["#ffc8dd", "#bde0fe", "#fef9c3", "#cdb4db", "#a7d7a8", "#fff0f5"], Accents = ["#7bb662", "#ff8fab", "#ffffff", "#f9d56e"],
            Lips = ["#f08080", "#e5989b", "#d66a7a", "#ff99ac", "#c9707d"], Shadows = ["#b5838d", "#a7d7a8", "#ffcad4", "#cdb4db", "#e5b769"],
            Hair = ["#8a5a34", "#f2d6a2", "#3b2219", "#c97b4a", "#d8a0c8"], Lenses = ["#7bb662", "#8a6a4a", "#9ac8f0", "#6aa6a0", "#b08968"],
            Metals = ["#e8c07a", "#f7e1d7", "#ffffff", "#e8a8a0", "#d8b25a"], Patterns = [Floral, Plain, Dots, Floral, Gradient],
        },
        new()
        {
            Id = "winter", DisplayName = "Winter Wonderland", Palette = C("#eaf4ff", "#5b7fbf", "#ffffff", "#9bd3ff", "#1d2f5a"), Twist = 3,
            Fabrics = ["#ffffff", "#9bd3ff", "#c8102e", "#2b3a67", "#e6e6fa", "#7a9cc6"], Accents = ["#ffffff", "#c0d8f0", "#d4af37", "#c8102e"],
            Lips = ["#a4133c", "#c9184a", "#b5656b", "#8b2635", "#d77a8a"], Shadows = ["#a0c4ff", "#bdb2ff", "#e0e0f0", "#7a9cc6", "#c0a0d0"],
            Hair = ["#f5f0ea", "#3e2a20", "#c0c8d8", "#6b3a26", "#1f1412"], Lenses = ["#a0c4ff", "#b0b8c8", "#6aa6e8", "#8c7ad8", "#7a5a3a"],
            Metals = ["#e4e4ec", "#c0d8f0", "#d8b25a", "#ffffff", "#b0c4de"], Patterns = [Plain, Dots, Stripes, Sequins, Plain],
        },
        new()
        {
            Id = "neon", DisplayName = "Neon Night", Palette = C("#2a0f4a", "#0d0221", "#ff2ec4", "#27f3ff", "#ffffff"), Twist = 4,
            Fabrics = ["#ff2ec4", "#27f3ff", "#b8ff2e", "#7a2cff", "#111018", "#ff9f1c"], Accents = ["#27f3ff", "#ff2ec4", "#ffffff", "#b8ff2e"],
            Lips = ["#ff2ec4", "#7a2cff", "#ff4d6d", "#c2185b", "#00b4d8"], Shadows = ["#ff2ec4", "#27f3ff", "#7a2cff", "#b8ff2e", "#ff9f1c"],
            Hair = ["#ff2ec4", "#27f3ff", "#7a2cff", "#1f1412", "#f5f0ea"], Lenses = ["#27f3ff", "#b8ff2e", "#ff2ec4", "#8c7ad8", "#ffffff"],
            Metals = ["#e4e4ec", "#27f3ff", "#ff2ec4", "#d8b25a", "#b8ff2e"], Patterns = [Sequins, Stripes, Gradient, Plain, Dots],
        },
        new()
        {
            Id = "gala", DisplayName = "Golden Gala", Palette = C("#3b0a1f", "#12030a", "#ffd166", "#c9184a", "#fff3d6"), Twist = 5,
            Fabrics = ["#8b0a2a", "#d4af37", "#111018", "#f7e7ce", "#4b0f6b", "#0f5257"], Accents = ["#ffd166", "#ffffff", "#f7e7ce", "#c9184a"],
            Lips = ["#9d0208", "#c9184a", "#6a040f", "#b5485a", "#d00000"], Shadows = ["#d4af37", "#6a040f", "#3b2a40", "#b08968", "#f7e7ce"],
            Hair = ["#1f1412", "#d4a24a", "#6b1a20", "#3e2a20", "#f2e6c8"], Lenses = ["#7a5a3a", "#4f9a6a", "#6aa6e8", "#9a6a2a", "#8c7ad8"],
            Metals = ["#d8b25a", "#f2d27a", "#e4e4ec", "#d8b25a", "#e8a8a0"], Patterns = [Sequins, Plain, Gradient, Sequins, Plain],
        },
        new()
        {
            Id = "office", DisplayName = "City Office", Palette = C("#eef1f6", "#5a6b85", "#f2a0b8", "#3d8bd9", "#1f2a3d"), Twist = 6,
            Fabrics = ["#2b3a55", "#f5f5f0", "#b08968", "#6d7f99", "#e8d5c4", "#8c2f39"], Accents = ["#ffffff", "#d8b25a", "#2b3a55", "#f2a0b8"],
            Lips = ["#b5656b", "#c9707d", "#9e4a55", "#d4838f", "#a05060"], Shadows = ["#b08968", "#d8c0a8", "#8a7a8a", "#c9a0a8", "#6d7f99"],
            Hair = ["#3e2a20", "#1f1412", "#a0784a", "#6b3a26", "#d8b07a"], Lenses = ["#7a5a3a", "#6aa6e8", "#9aa4b0", "#4f9a6a", "#5a4030"],
            Metals = ["#d8b25a", "#e4e4ec", "#c0c0c8", "#e8a8a0", "#d8b25a"], Patterns = [Plain, Stripes, Plain, Dots, Plain],
        },
        new()
        {
            Id = "festival", DisplayName = "Music Festival", Palette = C("#ffe8c7", "#e0567a", "#ffbe0b", "#8338ec", "#3a1240"), Twist = 7,
            Fabrics = ["#ffbe0b", "#fb5607", "#ff006e", "#8338ec", "#3a86ff", "#f4e1c1"], Accents = ["#ffffff", "#ffbe0b", "#3a86ff", "#ff006e"],
            Lips = ["#ff006e", "#fb5607", "#c9184a", "#e85d75", "#8338ec"], Shadows = ["#ffbe0b", "#ff006e", "#8338ec", "#3a86ff", "#fb5607"],
            Hair = ["#e0a85a", "#8338ec", "#3b2219", "#ff8fa3", "#1f1412"], Lenses = ["#3a86ff", "#8338ec", "#a0784a", "#4fc3a1", "#ffbe0b"],
            Metals = ["#d8b25a", "#e4e4ec", "#ffbe0b", "#e8a8a0", "#3a86ff"], Patterns = [Floral, Gradient, Stripes, Dots, Sequins],
        },
        new()
        {
            Id = "redcarpet", DisplayName = "Red Carpet", Palette = C("#fbe3e8", "#4e0c24", "#ffd166", "#e0243f", "#ffffff"), Twist = 8,
            Fabrics = ["#b71c1c", "#212121", "#eeeeee", "#880e4f", "#ffd54f", "#4a148c"], Accents = ["#ffd54f", "#ffffff", "#212121", "#e0245e"],
            Lips = ["#b71c1c", "#880e4f", "#d81b60", "#9d0208", "#c2185b"], Shadows = ["#3b2a40", "#d4af37", "#880e4f", "#6a3d9a", "#f7e7ce"],
            Hair = ["#1f1412", "#d4a24a", "#6b1a20", "#f5f0ea", "#3e2a20"], Lenses = ["#6aa6e8", "#7a5a3a", "#4f9a6a", "#8c7ad8", "#9a6a2a"],
            Metals = ["#d8b25a", "#e4e4ec", "#f2d27a", "#e8a8a0", "#d8b25a"], Patterns = [Sequins, Plain, Gradient, Sequins, Plain],
        },
    ];

    /// <summary>
    /// Ids are compared exactly, including case, and the first match wins, so a second theme with
    /// the same id could not be reached. An unknown or null id throws, with the valid ids listed in
    /// the message, instead of falling back to a default theme.
    /// </summary>
    public static LevelTheme Get(string id) =>
        All.FirstOrDefault(t => t.Id == id) ?? throw new KeyNotFoundException($"unknown level theme '{id}'; known: {string.Join(", ", All.Select(t => t.Id))}");
}
