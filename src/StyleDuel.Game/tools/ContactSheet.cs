/*
 * Draws the game's art into grids and saves them as PNG files for review. Write creates the
 * folder, has a method build each sheet's bitmap, and passes it to Save, which encodes and
 * disposes it. The figure sheets share one pattern: the cell size comes from a scale, the canvas
 * is moved to a cell between its Save and Restore, and RigComposer draws there. Rasterized
 * backgrounds and icons go through Blit instead.
 */
using SkiaSharp;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Match;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Tools;

/// <summary>Writes review PNGs of the whole art set: models, wardrobe per theme, backgrounds and the interface kit.</summary>
public static partial class ContactSheet
{
    /// <summary>Writes every sheet into <paramref name="folder"/> and returns the file paths.</summary>
    public static IReadOnlyList<string> Write(string folder, int seed = 7)
    {
        Directory.CreateDirectory(folder);
        var files = new List<string>();
        files.Add(Save(folder, "models.png", Models(seed)));
        foreach (var theme in LevelThemes.All) files.Add(Save(folder, $"wardrobe-{theme.Id}.png", Wardrobe(theme, 0)));
        files.Add(Save(folder, "faces.png", Faces()));
        files.Add(Save(folder, "eye-shadows.png", EyeShadows()));
        files.Add(Save(folder, "shapes.png", Shapes()));
        files.Add(Save(folder, "backgrounds.png", Backgrounds()));
        files.Add(Save(folder, "ui-kit.png", UiSheet()));
        files.Add(Save(folder, "wardrobe-strip.png", StripSheet()));
        return files;
    }

    internal static void Blit(SKCanvas c, SKBitmap bmp, SKRect dst)
    {
        using var img = SKImage.FromBitmap(bmp);
        c.DrawImage(img, dst, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>
    /// Takes ownership of bmp: it is disposed here even when encoding or writing throws, so a
    /// caller must not use it afterwards. An existing file of the same name is overwritten.
    /// </summary>
    internal static string Save(string folder, string name, SKBitmap bmp)
    {
        string path = Path.Combine(folder, name);
        using (bmp)
        using (var img = SKImage.FromBitmap(bmp))
        using (var data = img.Encode(SKEncodedImageFormat.Png, 90))
        using (var fs = File.Create(path))
            data.SaveTo(fs);
        return path;
    }

    /// <summary>A random full outfit drawn from a theme's suggestions (dress or top+bottom), seeded.</summary>
    public static Dictionary<PlayerState, ItemStyle> RandomOutfit(LevelTheme theme, int seed)
    {
        // The theme and seed form the generator's key, so the same pair gives the same outfit.
        // Categories draw in enum order; reordering PlayerState or adding a draw changes the
        // outfits.
        var rng = new Rng($"outfit{theme.Id}{seed}");
        var worn = new Dictionary<PlayerState, ItemStyle>();
        bool dress = rng.Next() < 0.5f;
        foreach (var cat in Enum.GetValues<PlayerState>())
        {
            // The "or" belongs to the "is" pattern, so dress governs both cases: with a dress, Top
            // and Bottom are skipped; without one, only Dress is.
            if (dress && cat is PlayerState.Top or PlayerState.Bottom) continue;
            if (!dress && cat == PlayerState.Dress) continue;
            var options = theme.SuggestedStyles(cat);
            // Each category that gets this far needs at least one suggested style; an empty array
            // would throw here.
            worn[cat] = ItemStyle.Parse(cat, options[rng.Int(options.Length)]);
        }
        return worn;
    }

    private static SKBitmap Models(int seed)
    {
        const float s = 0.5f;
        int cw = (int)(RigLayout.FrameWidth * s), ch = (int)(RigLayout.FrameHeight * s);
        var themes = LevelThemes.All;
        // Nine columns hold three models by three expressions, or three themes by three models, so
        // a fourth model would not fit. Adding 2 before dividing rounds up: 7 themes give 1 + 9 /
        // 3 = 4 rows, the first for the models without an outfit.
        int cols = 3 * 3, rows = 1 + (themes.Count + 2) / 3;
        var bmp = new SKBitmap(cw * cols, ch * rows);
        using var c = new SKCanvas(bmp);
        c.Clear(new SKColor(250, 240, 246));
        for (int m = 0; m < ModelArt.Count; m++)
            for (int e = 0; e < 3; e++)
            {
                c.Save();
                c.Translate((m * 3 + e) * cw, 0);
                RigComposer.Draw(c, RigComposer.Compose(m, (Expression)e), s);
                c.Restore();
            }
        for (int t = 0; t < themes.Count; t++)
            for (int m = 0; m < ModelArt.Count; m++)
            {
                c.Save();
                // Theme 4 with model 2 lands in column 1 * 3 + 2 = 5 and row 1 + 1 = 2, below the
                // expression row.
                c.Translate(((t % 3) * 3 + m) * cw, (1 + t / 3) * ch);
                using (var bg = UiKit.Background(themes[t].Id).Rasterize(cw / 1080f))
                    Blit(c, bg, new SKRect(0, 0, cw, ch));
                RigComposer.Draw(c, RigComposer.Compose(m, (Expression)((t + m) % 3), RandomOutfit(themes[t], seed + m)), s);
                c.Restore();
            }
        return bmp;
    }

    /// <summary>Close-ups of the three faces in every expression (a zoomed review of eyes, brows and lips).</summary>
    private static SKBitmap Faces()
    {
        const float s = 2.2f;
        var crop = new SKRect(140, 40, 360, 330);
        int cw = (int)(crop.Width * s), ch = (int)(crop.Height * s);
        var bmp = new SKBitmap(cw * 3, ch * 3);
        using var c = new SKCanvas(bmp);
        c.Clear(new SKColor(250, 240, 246));
        for (int m = 0; m < 3; m++)
            for (int e = 0; e < 3; e++)
            {
                c.Save();
                c.Translate(e * cw, m * ch);
                c.ClipRect(new SKRect(0, 0, cw, ch));
                // The clip is set in cell coordinates before this shift, so it stays on the cell
                // while the figure moves under it. The shift of -308 and -88 puts the crop's
                // corner at the cell's corner; without the clip, the rest of the figure would
                // cover neighbouring cells.
                c.Translate(-crop.Left * s, -crop.Top * s);
                RigComposer.Draw(c, RigComposer.Compose(m, (Expression)e), s);
                c.Restore();
            }
        return bmp;
    }

    /// <summary>Every shape family of the body categories worn on its own, one row per category.</summary>
    private static SKBitmap Shapes()
    {
        const float s = 0.36f;
        PlayerState[] cats = [PlayerState.Top, PlayerState.Bottom, PlayerState.Dress, PlayerState.Shoes, PlayerState.Purse, PlayerState.headAccessories, PlayerState.scarfs, PlayerState.Hair];
        int cw = (int)(RigLayout.FrameWidth * s), ch = (int)(RigLayout.FrameHeight * s);
        // Seven columns, one per shape: a category with more than seven shapes would run off the
        // right edge.
        var bmp = new SKBitmap(cw * 7, ch * cats.Length);
        using var c = new SKCanvas(bmp);
        c.Clear(new SKColor(250, 240, 246));
        string[] mains = ["#e84a7f", "#7e57c2", "#26a69a", "#ffb300", "#3f51b5", "#ef5350", "#8d6e63"];
        for (int r = 0; r < cats.Length; r++)
        {
            var shapes = ItemShapes.For(cats[r]);
            for (int i = 0; i < shapes.Count; i++)
            {
                var worn = new Dictionary<PlayerState, ItemStyle> { [cats[r]] = ItemStyle.Parse(cats[r], $"{shapes[i]} {mains[i % mains.Length]} #ffffff plain") };
                c.Save();
                c.Translate(i * cw, r * ch);
                RigComposer.Draw(c, RigComposer.Compose((r + i) % 3, Expression.Idle, worn), s);
                c.Restore();
            }
        }
        return bmp;
    }

    private static SKBitmap Wardrobe(LevelTheme theme, int model)
    {
        var cats = Enum.GetValues<PlayerState>();
        const int icon = 120;
        int cols = 7;
        var bmp = new SKBitmap(icon * cols, icon * cats.Length);
        using var c = new SKCanvas(bmp);
        c.Clear(Sk(theme.Palette[0]));
        for (int r = 0; r < cats.Length; r++)
        {
            var styles = theme.SuggestedStyles(cats[r]);
            // Styles past the seventh are left out, and a category with fewer leaves the rest of
            // its row blank.
            for (int i = 0; i < Math.Min(cols, styles.Length); i++)
            {
                var sprite = ItemArt.Icon(ItemStyle.Parse(cats[r], styles[i]), (r + i) % 3);
                using var b = sprite.Rasterize(icon / ItemArt.IconSize);
                Blit(c, b, SKRect.Create(i * icon, r * icon, b.Width, b.Height));
            }
        }
        return bmp;
    }
}
