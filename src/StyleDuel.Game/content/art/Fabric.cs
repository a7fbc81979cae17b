/*
 * Paints a garment outline in layers and supplies small ornaments for use on their own. Paint lays
 * a base gradient, clips to the outline while DrawPattern and then Shade run, and strokes the
 * outline last. DrawPattern and Shade cover the bounding box and set no clip themselves, so a
 * direct caller has to clip first. Flower and Sparkle are the motifs DrawPattern scatters, while
 * Metal and Gem stand apart from the garment path. No state is kept between calls.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

/// <summary>Paints a garment outline: base colour, pattern in the accent colour, soft volume shading and a line.</summary>
internal static class Fabric
{
    public static void Paint(SKCanvas c, SKPath shape, ItemStyle s, bool verticalStripes = false, float sheen = 0.2f, float scale = 1f)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent);
        var b = shape.Bounds;
        // The gradient pattern lives entirely in this base fill; DrawPattern has no case for it
        // and adds nothing.
        if (s.Pattern == Pattern.Gradient) Fill(c, shape, Linear(0, b.Top, 0, b.Bottom, Light(main, 0.05f), Mix(main, acc, 0.5f), acc));
        else Fill(c, shape, Linear(0, b.Top, 0, b.Bottom, Light(main, 0.1f), Dark(main, 0.05f)));
        // Shading goes over the pattern so that stripes or dots darken at the rim with the cloth.
        // The outline waits until the clip has ended, otherwise its outer half would be cut off.
        Clipped(c, shape, () =>
        {
            DrawPattern(c, b, s, verticalStripes, scale);
            Shade(c, shape, main, sheen);
        });
        Stroke(c, shape, Outline(main), 2f);
    }

    /// <summary>
    /// Pale colours (luma above 0.75) are darkened by 0.35 instead of 0.5, so white cloth does not
    /// get a heavy line.
    /// </summary>
    public static SKColor Outline(SKColor main) => Dark(main, Luma(main) > 0.75f ? 0.35f : 0.5f);

    /// <summary>Rim shading inside the outline plus a soft highlight band (shine on satin, glossy leather).</summary>
    public static void Shade(SKCanvas c, SKPath shape, SKColor main, float sheen)
    {
        var b = shape.Bounds;
        // The stroke is centred on the edge, so under the caller's clip only the inner 7 of its 14
        // units remain.
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5))
        using (var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, Color = A(Dark(main, 0.55f), 0.35f), MaskFilter = blur })
            c.DrawPath(shape, p);
        if (sheen > 0)
        {
            // Four colours pair with four positions across the width. On a shape 200 wide the
            // shine starts at 30, peaks at 70 and is gone by 110.
            using var sh = Linear(b.Left, b.Top, b.Right, b.Top,
                [A(SKColors.White, 0), A(SKColors.White, sheen), A(SKColors.White, 0), A(SKColors.White, 0)], [0.15f, 0.35f, 0.55f, 1f]);
            using var p = new SKPaint { IsAntialias = true, Shader = sh };
            c.DrawRect(b, p);
        }
    }

    /// <summary>
    /// Scale must be above zero, because the loops advance by multiples of it and would not end
    /// otherwise.
    /// </summary>
    public static void DrawPattern(SKCanvas c, SKRect b, ItemStyle s, bool vertical, float scale)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent);
        var rng = new Rng(s.Key);
        switch (s.Pattern)
        {
            case Pattern.Stripes:
            {
                // At scale 1 a 7 unit stripe repeats every 17, leaving 10 of base colour. The
                // starting offsets of 4 and 6 do not scale.
                float w = 7 * scale, gap = 17 * scale;
                using var p = FillPaint(A(acc, 0.92f));
                if (vertical) for (float x = b.Left + 4; x < b.Right; x += gap) c.DrawRect(new SKRect(x, b.Top, x + w, b.Bottom), p);
                else for (float y = b.Top + 6; y < b.Bottom; y += gap) c.DrawRect(new SKRect(b.Left, y, b.Right, y + w), p);
                break;
            }
            case Pattern.Dots:
            {
                float step = 18 * scale, r = 3.8f * scale;
                using var p = FillPaint(acc);
                int row = 0;
                // Odd rows shift by half a step and rows sit 0.87 of a step apart, so diagonal
                // neighbours are about as far apart as those in a row. Running one step past the
                // box keeps dots that the edge cuts through.
                for (float y = b.Top + step / 2; y < b.Bottom + step; y += step * 0.87f, row++)
                    for (float x = b.Left + (row % 2) * step / 2; x < b.Right + step; x += step) c.DrawCircle(x, y, r, p);
                break;
            }
            case Pattern.Floral:
            {
                float step = 36 * scale;
                int row = 0;
                var leaf = Mix(new SKColor(90, 170, 100), main, 0.25f);
                // Each flower takes three random values in argument order: x shift, y shift,
                // rotation. An extra draw here would change the flowers after it.
                for (float y = b.Top + step / 2; y < b.Bottom + step; y += step * 0.8f, row++)
                    for (float x = b.Left + (row % 2) * step / 2; x < b.Right + step; x += step)
                        Flower(c, x + rng.Range(-3, 3), y + rng.Range(-3, 3), 6.5f * scale, acc, leaf, rng.Next() * 6.28f);
                break;
            }
            case Pattern.Sequins:
            {
                float step = 7.5f * scale;
                SKColor[] tones = [Light(main, 0.35f), main, Dark(main, 0.2f), Mix(main, acc, 0.6f), acc];
                int row = 0;
                using var p = new SKPaint { IsAntialias = true };
                // Discs have a radius of 0.46 step, so a thin gap of base colour shows between
                // neighbours.
                for (float y = b.Top; y < b.Bottom + step; y += step * 0.87f, row++)
                    for (float x = b.Left + (row % 2) * step / 2; x < b.Right + step; x += step)
                    {
                        p.Color = tones[rng.Int(tones.Length)];
                        c.DrawCircle(x, y, step * 0.46f, p);
                    }
                using var w = FillPaint(A(SKColors.White, 0.95f));
                // One glint per 1400 square units of the box: 200 by 140 gives 20, and a box under
                // 1400 gives none.
                for (int i = 0; i < (int)(b.Width * b.Height / 1400); i++)
                    Sparkle(c, rng.Range(b.Left, b.Right), rng.Range(b.Top, b.Bottom), rng.Range(1.5f, 3.5f) * scale, A(SKColors.White, 0.9f));
                break;
            }
        }
    }

    public static void Flower(SKCanvas c, float x, float y, float r, SKColor petal, SKColor leaf, float rot)
    {
        using var lp = FillPaint(A(leaf, 0.9f));
        // The leaf is drawn first so the petals overlap its inner end, and it stays on the right
        // whatever the rotation.
        c.DrawOval(new SKRect(x + r * 0.6f, y + r * 0.2f, x + r * 1.9f, y + r * 0.9f), lp);
        using var pp = FillPaint(petal);
        for (int i = 0; i < 5; i++)
        {
            // Five petals stand 72 degrees apart and reach 1.15 r from the centre (0.6 offset plus
            // 0.55 radius).
            float a = rot + i * MathF.PI * 2 / 5;
            c.DrawCircle(x + MathF.Cos(a) * r * 0.6f, y + MathF.Sin(a) * r * 0.6f, r * 0.55f, pp);
        }
        Circle(c, x, y, r * 0.38f, Ink.Mix(new SKColor(255, 214, 90), petal, 0.2f));
    }

    /// <summary>A four-point glint.</summary>
    public static void Sparkle(SKCanvas c, float x, float y, float r, SKColor col)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x, y - r);
        // Using the centre as control point for all four curves pulls the sides inward, which
        // leaves four thin tips.
        b.QuadTo(x, y, x + r, y);
        b.QuadTo(x, y, x, y + r);
        b.QuadTo(x, y, x - r, y);
        b.QuadTo(x, y, x, y - r);
        b.Close();
        using var p = b.Detach();
        Fill(c, p, col);
    }

    /// <summary>A shiny metal gradient for jewellery and hardware in <paramref name="col"/>.</summary>
    public static SKShader Metal(SKRect r, SKColor col) =>
        Linear(r.Left, r.Top, r.Right, r.Bottom, [Light(col, 0.55f), col, Dark(col, 0.3f), Light(col, 0.3f)], [0f, 0.4f, 0.75f, 1f]);

    public static void Gem(SKCanvas c, float x, float y, float r, SKColor col)
    {
        Circle(c, x, y, r, Radial(x - r * 0.3f, y - r * 0.3f, r * 1.4f, Light(col, 0.6f), col, Dark(col, 0.35f)));
        // The minimum of 0.6 keeps the rim visible on stones with a radius below about 3.3.
        Ring(c, x, y, r, Dark(col, 0.45f), MathF.Max(0.6f, r * 0.18f));
        Circle(c, x - r * 0.35f, y - r * 0.35f, r * 0.28f, A(SKColors.White, 0.9f));
    }
}
