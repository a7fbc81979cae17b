using SkiaSharp;

namespace StyleDuel.Engine.Rendering;

/// <summary>
/// An art source: a vector drawing rasterised through SkiaSharp on first use, or an image file.
/// <see cref="width"/>/<see cref="height"/> are the reference-canvas size (1080x1920 canvas pixels);
/// hosts rasterise at the size actually shown and cache the result under <see cref="key"/>.
/// </summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas, float, float>? _draw;
    private readonly string? _file;

    /// <summary>Cache key. Two sprites with the same key must draw the same pixels.</summary>
    public string key { get; }
    public float width { get; }
    public float height { get; }
    /// <summary>Pivot in 0..1 of the sprite rectangle (0,0 = top-left).</summary>
    public float pivotX { get; init; } = 0.5f;
    public float pivotY { get; init; } = 0.5f;
    /// <summary>Nine-slice border in reference pixels (left, top, right, bottom); zero for none.</summary>
    public (float l, float t, float r, float b) border { get; init; }
    public string name => key;

    private Sprite(string key, float width, float height, Action<SKCanvas, float, float>? draw, string? file)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"sprite '{key}' has no area");
        this.key = key; this.width = width; this.height = height; _draw = draw; _file = file;
    }

    /// <summary>A vector sprite. <paramref name="draw"/> paints into a canvas of (w, h) reference pixels,
    /// already scaled to the target resolution; it must be deterministic.</summary>
    public static Sprite FromVector(string key, float width, float height, Action<SKCanvas, float, float> draw) =>
        new(key, width, height, draw, null);

    public static Sprite FromFile(string key, string path, float width, float height) => new(key, width, height, null, path);

    /// <summary>The pixel size <see cref="Rasterize"/> makes at <paramref name="scale"/>.</summary>
    public (int width, int height) PixelSize(float scale) =>
        (Math.Max(1, (int)MathF.Ceiling(width * scale)), Math.Max(1, (int)MathF.Ceiling(height * scale)));

    /// <summary>Rasterises at <paramref name="scale"/> (1 = reference size) into premultiplied RGBA8888 pixels.</summary>
    public SKBitmap Rasterize(float scale)
    {
        var (pw, ph) = PixelSize(scale);
        if (_file != null)
        {
            using var src = SKBitmap.Decode(_file) ?? throw new IOException($"cannot decode image '{_file}' for sprite '{key}'");
            var dst = new SKBitmap(new SKImageInfo(pw, ph, SKColorType.Rgba8888, SKAlphaType.Premul));
            src.ScalePixels(dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            return dst;
        }
        return DrawRows(pw, ph, 0, ph);
    }

    /// <summary>Rows <paramref name="top"/> to <paramref name="top"/> + <paramref name="rows"/> of what
    /// <see cref="Rasterize"/> makes at <paramref name="scale"/>, drawn on their own: a big picture can so be made a
    /// band at a time, never held whole.</summary>
    public SKBitmap RasterizeRows(float scale, int top, int rows)
    {
        var (pw, ph) = PixelSize(scale);
        if (top < 0 || rows <= 0 || top + rows > ph) throw new ArgumentOutOfRangeException(nameof(rows), $"rows {top}+{rows} of sprite '{key}' ({ph} rows)");
        if (_file != null)
        {
            using var whole = Rasterize(scale);
            using var part = new SKBitmap();
            whole.ExtractSubset(part, new SKRectI(0, top, pw, top + rows));
            return part.Copy();
        }
        return DrawRows(pw, ph, top, rows);
    }

    /// <summary>Rows <paramref name="top"/> to <paramref name="top"/> + <paramref name="rows"/> of the vector
    /// drawing made <paramref name="pw"/>×<paramref name="ph"/> pixels.</summary>
    private SKBitmap DrawRows(int pw, int ph, int top, int rows)
    {
        var bmp = new SKBitmap(new SKImageInfo(pw, rows, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        if (top != 0) canvas.Translate(0, -top);
        canvas.Scale(pw / width, ph / height);
        _draw!(canvas, width, height);
        canvas.Flush();
        return bmp;
    }

    public override string ToString() => $"Sprite({key} {width}x{height})";
}
