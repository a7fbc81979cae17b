/*
 * Wraps SkiaSharp in short one-call drawing steps for shapes, blurs, gradients and clips. The
 * colour helpers derive shades from a base colour, and each drawing helper builds a paint, draws
 * once and disposes it. The canvas and paths stay with the caller, but a shader handed to a
 * drawing helper is disposed there, so a gradient from Linear or Radial serves one draw. Nothing
 * is remembered between calls, so their order matters only for what paints over what.
 */
using SkiaSharp;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Content.Art;

/// <summary>Paint helpers: every call creates and disposes its own paint so drawing code stays short.</summary>
internal static class Ink
{
    private static readonly SKColor _deep = new(46, 18, 52);

    public static SKColor Hex(string hex) => Palette.Sk(Color.Hex(hex));
    public static SKColor Sk(Color c) => Palette.Sk(c);

    /// <summary>
    /// Blends each channel, alpha included, from a at t = 0 to b at t = 1. Clamping t keeps the
    /// results between the two inputs, so the byte casts can't overflow; they drop the fraction, so
    /// halfway from 46 to 255 is 150.5 and gives 150.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new SKColor((byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    /// <summary>
    /// The white takes c's own alpha, so blending changes the colour but not the transparency: a
    /// channel of 100 with t = 0.5 becomes 177.
    /// </summary>
    public static SKColor Light(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);
    /// <summary>
    /// Blends toward a deep purple instead of black, keeping c's alpha. Because t = 1 gives exactly
    /// that purple, black comes out slightly lighter: with t = 0.5 it becomes (23, 9, 26).
    /// </summary>
    public static SKColor Dark(SKColor c, float t) => Mix(c, _deep.WithAlpha(c.Alpha), t);
    /// <summary>A rectangle from two corners in any order (mirrored coordinates swap left and right).</summary>
    public static SKRect Rect(float x0, float y0, float x1, float y1) =>
        new(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Max(x0, x1), MathF.Max(y0, y1));

    /// <summary>
    /// Replaces the alpha and does not multiply the existing one. Adding 0.5 before the cast rounds
    /// to nearest: 0.25 gives 64.25, stored as 64.
    /// </summary>
    public static SKColor A(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255 + 0.5f, 0, 255));

    /// <summary>Perceived brightness 0..1, used to pick readable detail colours on any fabric.</summary>
    public static float Luma(SKColor c) => (0.299f * c.Red + 0.587f * c.Green + 0.114f * c.Blue) / 255f;

    /// <summary>
    /// The caller owns the returned paint and must dispose it.
    /// </summary>
    public static SKPaint FillPaint(SKColor c) => new() { IsAntialias = true, Color = c, Style = SKPaintStyle.Fill };

    public static void Fill(SKCanvas c, SKPath p, SKColor col)
    {
        using var paint = FillPaint(col);
        c.DrawPath(p, paint);
    }

    /// <summary>
    /// Takes ownership of the shader and disposes it after the draw, so pass a fresh one each time
    /// and don't use it again.
    /// </summary>
    public static void Fill(SKCanvas c, SKPath p, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(p, paint);
        shader.Dispose();
    }

    /// <summary>
    /// The width straddles the path, so half of it falls outside the shape. Callers fill first and
    /// stroke second to keep the inner half visible.
    /// </summary>
    public static void Stroke(SKCanvas c, SKPath p, SKColor col, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = col, Style = SKPaintStyle.Stroke, StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        c.DrawPath(p, paint);
    }

    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, SKColor col, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = col, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        c.DrawLine(x0, y0, x1, y1, paint);
    }

    public static void Circle(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using var paint = FillPaint(col);
        c.DrawCircle(x, y, r, paint);
    }

    public static void Circle(SKCanvas c, float x, float y, float r, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(x, y, r, paint);
        shader.Dispose();
    }

    /// <summary>
    /// The band is centred on r: radius 44 with width 3 covers 42.5 to 45.5.
    /// </summary>
    public static void Ring(SKCanvas c, float x, float y, float r, SKColor col, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = col, Style = SKPaintStyle.Stroke, StrokeWidth = width };
        c.DrawCircle(x, y, r, paint);
    }

    public static void Oval(SKCanvas c, SKRect r, SKColor col)
    {
        using var paint = FillPaint(col);
        c.DrawOval(r, paint);
    }

    public static void RoundRect(SKCanvas c, SKRect r, float radius, SKColor col)
    {
        using var paint = FillPaint(col);
        c.DrawRoundRect(r, radius, radius, paint);
    }

    public static void RoundRect(SKCanvas c, SKRect r, float radius, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawRoundRect(r, radius, radius, paint);
        shader.Dispose();
    }

    /// <summary>A blurred fill: soft shadows, glows and make-up.</summary>
    public static void Soft(SKCanvas c, SKPath p, SKColor col, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { IsAntialias = true, Color = col, MaskFilter = blur };
        c.DrawPath(p, paint);
    }

    public static void SoftOval(SKCanvas c, SKRect r, SKColor col, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { IsAntialias = true, Color = col, MaskFilter = blur };
        c.DrawOval(r, paint);
    }

    public static void SoftRoundRect(SKCanvas c, SKRect r, float radius, SKColor col, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { IsAntialias = true, Color = col, MaskFilter = blur };
        c.DrawRoundRect(r, radius, radius, paint);
    }

    /// <summary>
    /// Without stops the colours are spaced evenly, and Clamp extends the end colours past both
    /// points. The caller owns the shader until a drawing helper takes it.
    /// </summary>
    public static SKShader Linear(float x0, float y0, float x1, float y1, params SKColor[] cols) =>
        SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), cols, SKShaderTileMode.Clamp);

    /// <summary>
    /// Needs one stop per colour, in rising order from 0 to 1.
    /// </summary>
    public static SKShader Linear(float x0, float y0, float x1, float y1, SKColor[] cols, float[] stops) =>
        SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), cols, stops, SKShaderTileMode.Clamp);

    public static SKShader Radial(float cx, float cy, float r, params SKColor[] cols) =>
        SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, cols, SKShaderTileMode.Clamp);

    public static SKShader Radial(float cx, float cy, float r, SKColor[] cols, float[] stops) =>
        SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, cols, stops, SKShaderTileMode.Clamp);

    /// <summary>Runs <paramref name="body"/> clipped to <paramref name="clip"/>.</summary>
    public static void Clipped(SKCanvas c, SKPath clip, Action body)
    {
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        body();
        c.Restore();
    }
}
