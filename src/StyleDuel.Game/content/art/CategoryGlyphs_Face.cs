/*
 * Holds the category drawings that need loops, a rotation or paints of their own; Glyph calls them
 * with colours already chosen for the selected or plain look. They share its 100 x 100 box and do
 * not depend on each other. Within each one, parts are painted from back to front, and several
 * joins rely on a later part covering the end of an earlier one.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class CategoryGlyphs
{
    /// <summary>
    /// Used in both looks, so for the brows category the selection reaches only the brush head,
    /// through the line colour.
    /// </summary>
    private static readonly SKColor _browBrown = new(96, 60, 42);

    /// <summary>A pair of arched brows over a spoolie brush: hair strokes, no eye.</summary>
    private static void Brows(SKCanvas c, SKColor line)
    {
        foreach (bool right in new[] { false, true })
        {
            // Mirrors about x = 50 for the second brow: the inner end at 46 becomes 54, leaving a
            // gap of 8 between the two.
            Pt P(float x, float y, bool sharp = false) => new(right ? 100 - x : x, y, sharp);
            var brow = PathKit.Smooth(new[] { P(14, 46, true), P(22, 34), P(34, 27), P(46, 30, true), P(36, 34), P(24, 40) }, true);
            Fill(c, brow, Linear(0, 27, 0, 46, Light(_browBrown, 0.15f), _browBrown));
            Stroke(c, brow, Dark(_browBrown, 0.4f), 1.6f);
            for (int i = 0; i < 5; i++)
            {
                // Each hair starts 5.2 further out and 2 higher than the last, following the
                // brow's rise: the first runs from (20, 40) to (24, 35), the last from (40.8, 32)
                // to (44.8, 27).
                float x = 20 + i * 5.2f, y = 38 - i * 2f;
                Line(c, right ? 100 - x : x, y + 2, right ? 100 - (x + 4) : x + 4, y - 3, A(Light(_browBrown, 0.45f), 0.8f), 1.2f);
            }
        }
        // Spoolie: a pink handle and a dark twisted brush head.
        Line(c, 24, 82, 52, 66, Sk(Palette.Pink), 6);
        // Same end points as the handle but a third of its width, which leaves a highlight along
        // its middle.
        Line(c, 24, 82, 52, 66, A(SKColors.White, 0.35f), 2);
        var head = PathKit.Oval(64, 60, 14, 7);
        c.Save();
        // Turns about the head's own centre. The handle rises 16 over 28 units, close to 30
        // degrees, so the two line up; the bristles below are turned as well, and Restore ends the
        // rotation.
        c.RotateDegrees(-30, 64, 60);
        Fill(c, head, Dark(line, 0.2f));
        for (int i = 0; i < 7; i++) Line(c, 52 + i * 4, 54, 52 + i * 4, 66, A(SKColors.White, 0.35f), 1.2f);
        c.Restore();
    }

    /// <summary>A single contact lens seen as a clear dome with a coloured iris and a big shine.</summary>
    private static void Lens(SKCanvas c, SKColor line, SKColor iris)
    {
        var dome = PathKit.Oval(50, 46, 32, 28);
        Fill(c, dome, Radial(42, 36, 40, A(SKColors.White, 0.95f), A(new SKColor(220, 240, 255), 0.85f)));
        Stroke(c, dome, line, 2.4f);
        Circle(c, 50, 47, 19, Radial(50, 50, 19, Light(iris, 0.45f), iris, Dark(iris, 0.25f)));
        for (int i = 0; i < 12; i++)
        {
            // Twelve spokes, 30 degrees apart, from radius 9 to 17, between the pupil (7) and the
            // iris ring (18.5).
            float a = i * MathF.PI / 6;
            Line(c, 50 + MathF.Cos(a) * 9, 47 + MathF.Sin(a) * 9, 50 + MathF.Cos(a) * 17, 47 + MathF.Sin(a) * 17, A(Light(iris, 0.65f), 0.9f), 1.6f);
        }
        Ring(c, 50, 47, 18.5f, Dark(iris, 0.45f), 1.8f);
        Circle(c, 50, 47, 7, Sk(Palette.Ink));
        Stroke(c, PathKit.Curve((28, 40), (32, 28), (44, 22)), A(SKColors.White, 0.95f), 4.5f);
        // A drop of solution beside it.
        var drop = PathKit.Smooth(new Pt[] { new(80, 62, true), (85, 72), (80, 77), (75, 72) }, true);
        Fill(c, drop, Linear(0, 62, 0, 77, new SKColor(200, 236, 255), new SKColor(110, 190, 245)));
        Stroke(c, drop, Dark(new SKColor(110, 190, 245), 0.3f), 1.4f);
    }

    /// <summary>A false-lash strip: a curved band with long lashes fanning out, and a gem at its outer end.</summary>
    private static void LashStrip(SKCanvas c, SKColor line, SKColor gem)
    {
        var ink = Dark(line, 0.35f);
        // Eleven lashes make ten gaps; dividing by n - 1 lets t run from exactly 0 to 1, so n must
        // stay above 1.
        const int n = 11;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)(n - 1);
            float x = 18 + 64 * t, y = 62 - MathF.Sin(t * MathF.PI) * 12;
            // Longest near the middle and longer at the outer end than at the inner: 14 at t = 0,
            // 29 at t = 0.5, 20 at t = 1.
            float len = 14 + MathF.Sin(t * MathF.PI) * 12 + t * 6;
            // Minus half pi points straight up, reached at t = 0.45. The first lash leans about 39
            // degrees left, the last about 47 degrees right, which gives the fan.
            float ang = -MathF.PI / 2 + (t - 0.45f) * 1.5f;
            float ex = x + MathF.Cos(ang) * len, ey = y + MathF.Sin(ang) * len;
            Stroke(c, PathKit.Curve((x, y), (x + (ex - x) * 0.5f - 3, y + (ey - y) * 0.5f), (ex + 3, ey)), ink, 2.6f - t * 0.6f);
        }
        // Painted after the lashes so that the thick band hides their roots.
        var band = PathKit.Curve((16, 64), (50, 48), (84, 62));
        Stroke(c, band, ink, 6);
        Stroke(c, PathKit.Curve((22, 62), (50, 50), (78, 60)), A(SKColors.White, 0.3f), 1.5f);
        Fabric.Gem(c, 84, 66, 5.5f, gem);
    }

    /// <summary>A bangle in perspective with two charms hanging from its front.</summary>
    private static void Bangle(SKCanvas c, SKColor line, SKColor heart, SKColor gem)
    {
        var gold = Sk(Palette.Gold);
        var box = new SKRect(20, 26, 80, 58);
        // Skia measures arc angles clockwise from the right, so 180 to 360 is the upper, far half.
        // It goes first, then the charms, then the near half, which covers the tops of the charm
        // links.
        using (var back = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, Color = Dark(gold, 0.35f) })
            c.DrawArc(box, 180, 180, false, back);
        Line(c, 40, 56, 38, 66, line, 1.6f);
        Line(c, 60, 57, 62, 64, line, 1.6f);
        Fill(c, PathKit.Heart(38, 71, 15), heart);
        Stroke(c, PathKit.Heart(38, 71, 15), line, 1.6f);
        Fabric.Gem(c, 62, 69, 6, gem);
        using (var front = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, Shader = Fabric.Metal(box, gold) })
            c.DrawArc(box, 0, 180, false, front);
        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, Color = Dark(gold, 0.5f) })
        {
            // The offsets of 4.5 are half the band's stroke of 9, so the two thin arcs trace its
            // outer and inner edges.
            c.DrawArc(new SKRect(box.Left - 4.5f, box.Top - 4.5f, box.Right + 4.5f, box.Bottom + 4.5f), 0, 180, false, rim);
            c.DrawArc(new SKRect(box.Left + 4.5f, box.Top + 4.5f, box.Right - 4.5f, box.Bottom - 4.5f), 0, 180, false, rim);
        }
        Fabric.Sparkle(c, 30, 50, 4, A(SKColors.White, 0.95f));
    }
}
