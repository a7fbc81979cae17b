using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Tools;

/// <summary>Measures how long the art of one level takes to rasterise at a given display scale (one thread),
/// timed by a seconds source the host supplies (a monotonic timer).</summary>
public static class ArtBench
{
    /// <summary>Rasterises the level's whole set at 540 x 960 (scale 0.5) and reports
    /// <c>art-bench level=ID sprites=N ms=X</c>.</summary>
    public static string Run(Func<double> seconds, string level = "runway", float scale = 0.5f)
    {
        var sprites = LevelSprites(level);
        var (count, ms) = RasterizeAll(sprites, scale, seconds);
        return $"art-bench level={level} sprites={count} ms={ms:0}";
    }

    /// <summary>Every sprite a match on this level shows: three models with expressions, each suggested item worn
    /// (per model where it matters) and as an icon, the backdrops and the interface kit.</summary>
    public static IReadOnlyList<Sprite> LevelSprites(string level)
    {
        var theme = LevelThemes.Get(level);
        var list = new List<Sprite>();
        for (int m = 0; m < ModelArt.Count; m++)
        {
            foreach (var layer in RigLayout.BareLayers)
                if (RigLayout.SpriteSource(layer) == layer)
                    foreach (var e in RigLayout.ExpressionDependent(layer) ? Enum.GetValues<Expression>() : [Expression.Idle])
                        list.Add(ModelArt.Layer(m, layer, e));
        }
        foreach (var cat in Enum.GetValues<PlayerState>())
            foreach (var text in theme.SuggestedStyles(cat))
            {
                var style = ItemStyle.Parse(cat, text);
                bool perModel = cat is PlayerState.Lipstick or PlayerState.EyeShadow or PlayerState.Hair;
                for (int m = 0; m < (perModel ? ModelArt.Count : 1); m++)
                    foreach (var layer in RigLayout.LayersFor(cat))
                        if (RigLayout.SpriteSource(layer) == layer) list.Add(ItemArt.ForLayer(style, m, layer));
                list.Add(ItemArt.Icon(style, 0));
            }
        list.Add(UiKit.Background(level));
        list.Add(UiKit.Background("versus"));
        list.Add(UiKit.Background("result"));
        foreach (var cat in Enum.GetValues<PlayerState>()) list.Add(UiKit.CategoryIcon(cat));
        foreach (var icon in Enum.GetValues<UiIcon>()) list.Add(UiKit.Icon(icon));
        foreach (var col in new[] { ButtonColor.Pink, ButtonColor.Violet, ButtonColor.Gold })
            foreach (var st in Enum.GetValues<ButtonState>()) list.Add(UiKit.Button(col, st, 400, 130));
        list.Add(UiKit.Panel(900, 700));
        for (int i = 0; i < UiKit.OpponentCount; i++) list.Add(UiKit.OpponentAvatar(i));
        for (int m = 0; m < ModelArt.Count; m++) list.Add(UiKit.ModelPortrait(m));
        return list;
    }

    /// <summary>Rasterises each sprite once at <paramref name="scale"/>; returns the count and elapsed milliseconds.</summary>
    public static (int count, double ms) RasterizeAll(IEnumerable<Sprite> sprites, float scale, Func<double> seconds)
    {
        double started = seconds();
        int n = 0;
        foreach (var s in sprites)
        {
            using var bmp = s.Rasterize(scale);
            n++;
        }
        return (n, (seconds() - started) * 1000.0);
    }
}
