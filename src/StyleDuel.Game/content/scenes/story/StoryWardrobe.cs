using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Content.Art.Story;
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>
/// The story's authored wardrobe as style texts: each level draws its clothes from the colours of a themed look
/// (eight themes, varied again for the levels that share one), each chapter its jewellery. Worn sprites are
/// drawn sharper than their frame size (<see cref="StoryArt.HiRes"/>) because the model is zoomed in for make-up.
/// </summary>
internal static class StoryWardrobe
{
    private static readonly string[] DressTopShapes = ["slip", "bodycon", "wrap"], DressMidShapes = ["aline", "wrap"], DressBottomShapes = ["ballgown", "mermaid"];
    private static readonly string[] PantTopShapes = ["mini", "shorts"], PantMidShapes = ["pleated", "pencil", "flared"], PantBottomShapes = ["jeans", "maxi"];

    public static LevelTheme ThemeOf(int level) => LevelThemes.All[((level % LevelThemes.All.Count) + LevelThemes.All.Count) % LevelThemes.All.Count];

    private static string Pick(string[] set, int k) => set[((k % set.Length) + set.Length) % set.Length];

    private static string Pattern(LevelTheme t, int k) => t.Patterns[((k % t.Patterns.Length) + t.Patterns.Length) % t.Patterns.Length].ToString().ToLowerInvariant();

    /// <summary>Style text of item <paramref name="k"/> of a clothing list of <paramref name="level"/>.</summary>
    public static string Clothing(int level, string[] shapes, int list, int k)
    {
        var t = ThemeOf(level);
        int v = level / LevelThemes.All.Count;
        string shape = Pick(shapes, k + level);
        return $"{shape} {Pick(t.Fabrics, k * 2 + list + v)} {Pick(t.Accents, k + list + v)} {Pattern(t, k + list + level)}";
    }

    public static string[] Dresses(int level, int list, int count) =>
        Enumerable.Range(0, count).Select(k => Clothing(level, list switch { 0 => DressTopShapes, 1 => DressMidShapes, _ => DressBottomShapes }, list, k)).ToArray();

    public static string[] Bottoms(int level, int list, int count) =>
        Enumerable.Range(0, count).Select(k => Clothing(level, list switch { 0 => PantTopShapes, 1 => PantMidShapes, _ => PantBottomShapes }, list + 3, k)).ToArray();

    public static string[] Tops(int level, int count) =>
        Enumerable.Range(0, count).Select(k => Clothing(level, ItemShapes.For(PlayerState.Top).ToArray(), 6, k)).ToArray();

    public static string[] Shoes(int level, int count)
    {
        var t = ThemeOf(level);
        var shapes = ItemShapes.For(PlayerState.Shoes).ToArray();
        return Enumerable.Range(0, count).Select(k => $"{Pick(shapes, k + level)} {Pick(t.Fabrics, k + 1 + level / 8)} {Pick(t.Metals, k)} plain").ToArray();
    }

    public static string[] Bags(int level, int count)
    {
        var t = ThemeOf(level);
        var shapes = ItemShapes.For(PlayerState.Purse).ToArray();
        return Enumerable.Range(0, count).Select(k => $"{Pick(shapes, k + level * 2)} {Pick(t.Fabrics, k + 3)} {Pick(t.Accents, k + level)} {Pattern(t, k)}").ToArray();
    }

    public static string[] Jewellery(int chapter, PlayerState category, int count)
    {
        var t = ThemeOf(chapter * 3 + 1);
        var shapes = ItemShapes.For(category).ToArray();
        return Enumerable.Range(0, count).Select(k => $"{Pick(shapes, k + chapter)} {Pick(t.Metals, k + chapter)} {Pick(t.Accents, k)} plain").ToArray();
    }

    /// <summary>The worn sprite of a style (clothing and jewellery look the same on every model).</summary>
    public static Sprite Worn(PlayerState category, string style, int model = 0) => StoryArt.HiRes(ItemArt.Worn(ItemStyle.Parse(category, style), model));

    public static Sprite Icon(PlayerState category, string style, int model = 0) => ItemArt.Icon(ItemStyle.Parse(category, style), model);
}
