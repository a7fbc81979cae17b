/*
 * Draws small vector glyphs, picked by name, onto a Skia canvas. Coordinates are written on a 100
 * by 100 grid that is scaled once to the requested side, so a glyph keeps its proportions at any
 * size. Shapes are layered in drawing order from filled and stroked paints and closed polygons,
 * which small helpers create and the drawing code disposes.
 */
using SkiaSharp;

namespace StyleDuel.Game.Content.Scenes.Game1;

/// <summary>Flat white-and-colour glyphs for the match buttons, drawn in a square of side <c>s</c>.</summary>
internal static class Icons
{
    /// <summary>
    /// Makes a new paint on each call, which the caller owns and disposes.
    /// </summary>
    private static SKPaint F(SKColor c) => new() { Color = c, IsAntialias = true };
    /// <summary>
    /// Round caps reach half the stroke width past each end point, so a line of width 14 extends 7
    /// units further at both ends.
    /// </summary>
    private static SKPaint S(SKColor c, float w) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// Takes x, y pairs and closes the outline itself, so the first point is not repeated. The
    /// count must be even and at least 2; an odd one reads past the end of the array and throws.
    /// </summary>
    private static SKPath Poly(params float[] xy)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) b.LineTo(xy[i], xy[i + 1]);
        b.Close();
        // Detach hands the finished path to the caller, who disposes it; the builder is disposed
        // here.
        return b.Detach();
    }

    public static void Draw(SKCanvas c, string name, float s)
    {
        // For a side of 120 one grid unit becomes 1.2 pixels. The scale stays on the canvas after
        // the call and multiplies with any transform already there.
        c.Scale(s / 100f);
        var white = SKColors.White;
        using var w = F(white);
        using var line = S(white, 10);
        switch (name)
        {
            // Painted from back to front: the disc, a ring covering radii 29.5 to 36.5, then the
            // upright bar.
            case "coin":
                using (var g = F(new SKColor(0xFF, 0xC9, 0x3C))) c.DrawCircle(50, 50, 44, g);
                using (var g = S(new SKColor(0xE0, 0x9A, 0x10), 7)) c.DrawCircle(50, 50, 33, g);
                using (var g = F(new SKColor(0xFF, 0xF1, 0xB8))) c.DrawRoundRect(new SKRect(43, 28, 57, 72), 6, 6, g);
                break;
            case "pause": c.DrawRoundRect(new SKRect(26, 20, 42, 80), 6, 6, w); c.DrawRoundRect(new SKRect(58, 20, 74, 80), 6, 6, w); break;
            // The triangle's centroid lies near x 48.7, so it looks centred although its box runs
            // from 32 to 82.
            case "play": using (var p = Poly(32, 18, 82, 50, 32, 82)) c.DrawPath(p, w); break;
            case "home":
                using (var p = Poly(50, 14, 88, 48, 76, 48, 76, 86, 24, 86, 24, 48, 12, 48)) c.DrawPath(p, w);
                // Translucent black darkens the white beneath it, which marks the door without
                // cutting a hole.
                using (var d = F(new SKColor(0, 0, 0, 60))) c.DrawRoundRect(new SKRect(42, 58, 58, 86), 4, 4, d);
                break;
            case "restart":
                // Angles run clockwise from three o'clock. Starting at -60 and sweeping 290 ends
                // at 230, leaving a 70 degree gap at the top, with the arrowhead at the starting
                // end.
                c.DrawArc(new SKRect(18, 18, 82, 82), -60, 290, false, line);
                using (var p = Poly(70, 6, 86, 30, 60, 34)) c.DrawPath(p, w);
                break;
            case "back": using (var p = Poly(62, 14, 26, 50, 62, 86, 62, 66, 48, 50, 62, 34)) c.DrawPath(p, w); c.DrawRect(new SKRect(46, 42, 84, 58), w); break;
            case "eye":
                using (var p = S(white, 8)) { c.DrawOval(new SKRect(10, 26, 90, 74), p); }
                c.DrawCircle(50, 50, 15, w);
                break;
            // Both strokes share the point 42, 74, where their round caps merge into a smooth
            // corner.
            case "check": using (var p = S(white, 14)) { c.DrawLine(20, 52, 42, 74, p); c.DrawLine(42, 74, 82, 28, p); } break;
            case "lock":
                // Half a turn from 180 draws only the upper half of the oval, from its left side
                // over the top to its right.
                using (var p = S(white, 10)) c.DrawArc(new SKRect(30, 12, 70, 56), 180, 180, false, p);
                c.DrawRoundRect(new SKRect(20, 42, 80, 90), 10, 10, w);
                using (var d = F(new SKColor(0, 0, 0, 90))) c.DrawCircle(50, 64, 8, d);
                break;
            case "camera":
                c.DrawRoundRect(new SKRect(10, 30, 90, 84), 12, 12, w);
                // Overlaps the body by 2 units so that no seam shows between them.
                c.DrawRect(new SKRect(34, 18, 66, 32), w);
                using (var d = F(new SKColor(0, 0, 0, 110))) c.DrawCircle(50, 57, 17, d);
                break;
            case "reset":
                // The arc runs from 200 round to 140, so the gap is on the left, where the
                // arrowhead sits.
                c.DrawArc(new SKRect(20, 20, 80, 80), 200, 300, false, line);
                using (var p = Poly(6, 44, 30, 44, 18, 66)) c.DrawPath(p, w);
                break;
            case "undo":
                using (var p = Poly(14, 40, 40, 16, 40, 64)) c.DrawPath(p, w);
                using (var p = S(white, 12)) c.DrawArc(new SKRect(30, 34, 88, 92), 180, 140, false, p);
                break;
            // Five outer tips alternate with five inner corners, mirrored about x 50.
            case "star": using (var p = Poly(50, 6, 62, 36, 94, 38, 68, 58, 78, 90, 50, 72, 22, 90, 32, 58, 6, 38, 38, 36)) c.DrawPath(p, w); break;
            case "trophy":
                using (var g = F(new SKColor(0xFF, 0xC9, 0x3C)))
                {
                    c.DrawRoundRect(new SKRect(26, 10, 74, 56), 18, 18, g);
                    c.DrawRect(new SKRect(44, 54, 56, 74), g);
                    c.DrawRoundRect(new SKRect(28, 74, 72, 90), 6, 6, g);
                    using var h = S(new SKColor(0xFF, 0xC9, 0x3C), 8);
                    // The handles are a left and a right half oval; their round caps run 1 unit
                    // into the cup, unseen because the colour is the same.
                    c.DrawArc(new SKRect(10, 16, 36, 46), 90, 180, false, h);
                    c.DrawArc(new SKRect(64, 16, 90, 46), -90, 180, false, h);
                }
                break;
            case "music":
                c.DrawCircle(30, 76, 14, w); c.DrawCircle(72, 66, 14, w);
                // Each stem stands 2 units inside the right edge of its note head, and the last
                // line joins their tops as the beam.
                using (var p = S(white, 8)) { c.DrawLine(42, 76, 42, 20, p); c.DrawLine(84, 66, 84, 12, p); c.DrawLine(42, 20, 84, 12, p); }
                break;
            case "sound":
                using (var p = Poly(12, 38, 32, 38, 56, 16, 56, 84, 32, 62, 12, 62)) c.DrawPath(p, w);
                using (var p = S(white, 7)) { c.DrawArc(new SKRect(50, 30, 78, 70), -60, 120, false, p); c.DrawArc(new SKRect(52, 16, 94, 84), -60, 120, false, p); }
                break;
            case "dress": using (var p = Poly(38, 10, 62, 10, 64, 34, 86, 90, 14, 90, 36, 34)) c.DrawPath(p, w); break;
            case "makeup":
                c.DrawRoundRect(new SKRect(36, 44, 64, 90), 6, 6, w);
                using (var p = Poly(40, 44, 40, 20, 60, 8, 60, 44)) c.DrawPath(p, w);
                break;
            case "sparkle": using (var p = Poly(50, 4, 60, 40, 96, 50, 60, 60, 50, 96, 40, 60, 4, 50, 40, 40)) c.DrawPath(p, w); break;
            // A name that matches no case, including one in different capitals, gives a plain disc
            // instead of an exception.
            default: c.DrawCircle(50, 50, 30, w); break;
        }
    }
}
