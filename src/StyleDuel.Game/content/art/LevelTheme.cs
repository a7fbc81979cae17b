/*
 * Holds one theme's colours and turns them into five ready-made style texts per category.
 * SuggestedStyles steps through the category's shapes, Colours adds main colour, accent and
 * pattern for the same slot, and the result is cached. Everything is computed from the slot
 * number, the category's enum value and Twist, without randomness, so renumbering PlayerState
 * changes the suggestions.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Content.Art;

/// <summary>
/// A themed level look: backdrop palette plus colour sets that item suggestions are built from.
/// <see cref="Palette"/> is [light backdrop, deep backdrop, highlight, accent, text on the backdrop].
/// </summary>
public sealed class LevelTheme
{
    public required string Id { get; init; }
    public required string DisplayName { get; init; }
    public required Color[] Palette { get; init; }
    /// <summary>
    /// The empty defaults only satisfy the initialiser: Colours takes remainders by these lengths,
    /// so an empty set it reads from causes a divide-by-zero. Patterns is read for every category.
    /// </summary>
    internal string[] Fabrics { get; init; } = [];
    internal string[] Accents { get; init; } = [];
    internal string[] Lips { get; init; } = [];
    internal string[] Shadows { get; init; } = [];
    internal string[] Hair { get; init; } = [];
    internal string[] Lenses { get; init; } = [];
    internal string[] Metals { get; init; } = [];
    internal Pattern[] Patterns { get; init; } = [];
    /// <summary>Offsets the shape rotation so themes favour different cuts.</summary>
    internal int Twist { get; init; }

    /// <summary>
    /// Also serves as the lock that guards it; entries stay valid because the theme's properties
    /// are init-only.
    /// </summary>
    private readonly Dictionary<PlayerState, string[]> _cache = new();

    /// <summary>About five distinct style texts for the category (valid for <see cref="ItemStyle.Parse"/>).</summary>
    public string[] SuggestedStyles(PlayerState category)
    {
        lock (_cache)
        {
            // Callers share this one array, so writing to it would change later suggestions.
            if (_cache.TryGetValue(category, out var hit)) return hit;
            var shapes = ItemShapes.For(category);
            var list = new string[5];
            for (int i = 0; i < 5; i++)
            {
                // Five neighbouring positions with wrap-around: if Twist plus category is 6 and
                // there are 7 shapes, the picks are 6, 0, 1, 2, 3.
                string shape = shapes[(i + Twist + (int)category) % shapes.Count];
                list[i] = $"{shape} {Colours(category, i)}";
            }
            _cache[category] = list;
            return list;
        }
    }

    private string Colours(PlayerState category, int i)
    {
        // Wraps any index into the set, negatives included: with five entries, 7 gives 2 and -1
        // gives 4.
        string P(string[] set, int k) => set[(k % set.Length + set.Length) % set.Length];
        Pattern pat = Patterns[(i + (int)category) % Patterns.Length];
        string pattern = pat.ToString().ToLowerInvariant();
        // Each arm yields "main accent pattern". Differing offsets keep the two colours from
        // moving in step, and face items are mostly plain with one special slot.
        return category switch
        {
            PlayerState.Lipstick => $"{P(Lips, i)} {P(Lips, i + 2)} {(i == 3 ? "sequins" : "plain")}",
            PlayerState.EyeShadow => $"{P(Shadows, i)} {P(Shadows, i + 1)} {(i == 2 ? "sequins" : "plain")}",
            PlayerState.Blush => $"{P(Lips, i + 1)} {P(Metals, i)} {(i == 4 ? "sequins" : "plain")}",
            PlayerState.EyeBrows => $"{P(BrowColours, i + Twist)} {P(BrowColours, i + Twist)} plain",
            PlayerState.Eyelashes => $"{P(LashColours, i + Twist)} {P(LashColours, i)} plain",
            PlayerState.Lens => $"{P(Lenses, i)} {P(Lenses, i + 2)} plain",
            PlayerState.Hair => $"{P(Hair, i)} {P(Hair, i + 3)} {(i == 1 ? "gradient" : i == 3 ? pattern is "floral" or "dots" or "sequins" ? pattern : "plain" : "plain")}",
            PlayerState.Necklace or PlayerState.Earrings or PlayerState.NosePins or PlayerState.bracelet =>
                $"{P(Metals, i)} {P(Accents, i + 1)} plain",
            PlayerState.headAccessories => $"{P(Fabrics, i + 2)} {P(Accents, i)} {(i % 2 == 0 ? "plain" : pattern)}",
            PlayerState.Shoes or PlayerState.Purse => $"{P(Fabrics, i + 1)} {P(Accents, i + 2)} {(i == 2 ? pattern : "plain")}",
            _ => $"{P(Fabrics, i + (int)category)} {P(Accents, i)} {pattern}",
        };
    }

    /// <summary>
    /// Brows and lashes use these shared sets in every theme; only Twist shifts the starting entry.
    /// </summary>
    private static readonly string[] BrowColours = ["#5a3a26", "#2a1a14", "#8a5a34", "#3e2a20", "#6e4a30"];
    private static readonly string[] LashColours = ["#1a1012", "#2a1810", "#1a1012", "#3a2050", "#1a1012"];
}
