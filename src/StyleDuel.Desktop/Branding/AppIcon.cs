using SkiaSharp;
using StyleDuel.Game.Content.Art;

namespace StyleDuel.Desktop.Branding;

/// <summary>
/// The game's icon, drawn with its own art: a rounded tile in the interface's pink-to-violet, a soft gloss, and
/// the crown glyph of the interface kit. Small sizes drop the rim so the glyph keeps its pixels.
/// </summary>
public static class AppIcon
{
    /// <summary>The sizes installed into the icon theme.</summary>
    public static readonly int[] Sizes = [16, 32, 48, 64, 128, 256, 512];

    /// <summary>The icon at <paramref name="size"/> pixels, unpremultiplied RGBA.</summary>
    public static SKBitmap Render(int size)
    {
        var bmp = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        float s = size;
        float inset = size >= 48 ? s * 0.04f : 0f;
        var tile = new SKRect(inset, inset, s - inset, s - inset);
        float radius = s * 0.22f;
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, tile.Top), new SKPoint(s, tile.Bottom),
                   [Palette.Sk(Palette.Pink), Palette.Sk(Palette.Violet)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            canvas.DrawRoundRect(tile, radius, radius, paint);
        if (size >= 32)
        {
            using var gloss = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(46) };
            canvas.DrawOval(new SKRect(tile.Left + s * 0.08f, tile.Top + s * 0.04f, tile.Right - s * 0.08f, tile.Top + s * 0.42f), gloss);
        }
        if (size >= 48)
        {
            using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.025f, Color = Palette.Sk(Palette.VioletDark) };
            canvas.DrawRoundRect(tile, radius, radius, rim);
        }
        // The crown glyph fills most of the tile; at 16 px a larger share keeps it readable.
        float glyph = s * (size <= 16 ? 0.9f : 0.72f);
        using (var crown = UiKit.Icon(UiIcon.Crown, 100).Rasterize(glyph / 100f))
        using (var image = SKImage.FromBitmap(crown))
        {
            var dst = SKRect.Create((s - glyph) / 2f, (s - glyph) / 2f + s * 0.02f, glyph, glyph);
            canvas.DrawImage(image, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        }
        canvas.Flush();
        return bmp;
    }

    /// <summary>Writes <c>DIR/NxN/apps/&lt;id&gt;.png</c> for every size (DIR laid out as an icon theme); returns the files.</summary>
    public static IReadOnlyList<string> WriteTheme(string dir)
    {
        var files = new List<string>();
        foreach (int size in Sizes)
        {
            string folder = Path.Combine(dir, $"{size}x{size}", "apps");
            Directory.CreateDirectory(folder);
            string file = Path.Combine(folder, AppIdentity.AppId + ".png");
            using var bmp = Render(size);
            using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(file, data.ToArray());
            files.Add(file);
        }
        return files;
    }
}
