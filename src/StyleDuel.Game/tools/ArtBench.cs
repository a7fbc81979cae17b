using SkiaSharp;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Tools;

/// <summary>Measures how long the art of one level takes to rasterise at a given display scale, on one thread and
/// on worker threads, timed by a seconds source the host supplies (a monotonic timer), and checks that both give
/// the same pictures.</summary>
public static class ArtBench
{
    /// <summary>Rasterises the level's whole set at 540 x 960 (scale 0.5) on one thread, then on
    /// <paramref name="workers"/> threads (0: one per core), and reports
    /// <c>art-bench level=ID sprites=N ms=X workers=W one_core_ms=Y identical=true|false</c>.</summary>
    public static string Run(Func<double> seconds, string level = "runway", float scale = 0.5f, int workers = 0)
    {
        var sprites = LevelSprites(level);
        workers = workers > 0 ? workers : Environment.ProcessorCount;
        double started = seconds();
        var alone = RasterizeEach(sprites, scale, 1);
        double oneMs = (seconds() - started) * 1000.0;
        started = seconds();
        var shared = RasterizeEach(sprites, scale, workers);
        double ms = (seconds() - started) * 1000.0;
        bool identical = true;
        for (int i = 0; i < sprites.Count; i++) identical &= SamePixels(alone[i], shared[i]);
        foreach (var b in alone.Concat(shared)) b.Dispose();
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"art-bench level={level} sprites={sprites.Count} ms={ms:0} workers={workers} one_core_ms={oneMs:0} identical={(identical ? "true" : "false")}");
    }

    /// <summary>Each sprite rasterised at <paramref name="scale"/>, in the order given; with more than one worker
    /// the largest pictures are started first, so no thread is left with a big one at the end. The caller
    /// disposes the bitmaps.</summary>
    public static SKBitmap[] RasterizeEach(IReadOnlyList<Sprite> sprites, float scale, int workers)
    {
        var result = new SKBitmap[sprites.Count];
        if (workers <= 1)
        {
            for (int i = 0; i < sprites.Count; i++) result[i] = sprites[i].Rasterize(scale);
            return result;
        }
        var order = Enumerable.Range(0, sprites.Count).OrderByDescending(i => sprites[i].width * sprites[i].height).ToArray();
        int next = -1;
        Parallel.For(0, Math.Min(workers, order.Length), new ParallelOptions { MaxDegreeOfParallelism = workers }, _ =>
        {
            int k;
            while ((k = Interlocked.Increment(ref next)) < order.Length) result[order[k]] = sprites[order[k]].Rasterize(scale);
        });
        return result;
    }

    /// <summary>True when both bitmaps have the same size and the same bytes.</summary>
    public static bool SamePixels(SKBitmap a, SKBitmap b) =>
        a.Width == b.Width && a.Height == b.Height && a.RowBytes == b.RowBytes && a.GetPixelSpan().SequenceEqual(b.GetPixelSpan());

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
}
