/*
 * Draws worn items and their icons from a parsed style: shape picks the outline, main and accent
 * the colours, and pattern the decoration of tops, bottoms and dresses. DrawItem picks a helper by
 * slot and runs it in frame coordinates, so items line up with the body drawn elsewhere in the
 * class. DrawIcon reuses DrawItem, scaled onto a card. Garments pass through Garment, which fills,
 * patterns and outlines one path. Shape names a helper does not know fall through to its default
 * form.
 */
using SkiaSharp;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Art;

internal static partial class Placeholder
{
    /// <summary>
    /// Paired items have a case for the left slot only, because the right layer shows the same
    /// sprite mirrored. A slot without a case leaves the canvas empty.
    /// </summary>
    public static void DrawItem(SKCanvas canvas, RigSlot slot, RectF a, StyleText s, int model) => InFrame(canvas, a, c =>
    {
        SKColor main = Sk(s.main), accent = Sk(s.accent);
        switch (slot)
        {
            case RigSlot.Top: TopShape(c, s.shape, main, accent, s.pattern); break;
            case RigSlot.Bottom: BottomShape(c, s.shape, main, accent, s.pattern); break;
            case RigSlot.Dress: DressShape(c, s.shape, main, accent, s.pattern); break;
            case RigSlot.Shoes: Shoes(c, s.shape, main, accent); break;
            case RigSlot.Purse: Purse(c, main, accent); break;
            case RigSlot.HeadAccessory: HeadAccessory(c, s.shape, main, accent); break;
            case RigSlot.Necklace: Necklace(c, main, accent); break;
            case RigSlot.Lipstick: Lips(c, main, s.shape == "gloss"); break;
            case RigSlot.Bracelet: { using var p = Stroke(main, 10); c.DrawOval(new SKRect(114, 628, 160, 652), p); break; }
            case RigSlot.Scarf: Scarf(c, main, accent); break;
            // The partial alpha lets the layers beneath show through; the blush below does the
            // same.
            case RigSlot.EyeShadowL: { using var p = Fill(main.WithAlpha(170)); c.DrawOval(new SKRect(194, 160, 240, 188), p); break; }
            case RigSlot.EyeBrows: Brows(c, main, 7); break;
            case RigSlot.LensL: { using var p = Fill(main); using var q = Fill(accent); c.DrawCircle(217, 189, 10, p); c.DrawCircle(217, 189, 4.5f, q); break; }
            case RigSlot.Hair: HairFront(c, main, s.shape); break;
            case RigSlot.HairBack: HairBack(c, main, s.shape); break;
            case RigSlot.BlushL: { using var p = Fill(main.WithAlpha(110)); c.DrawOval(new SKRect(190, 206, 226, 230), p); break; }
            case RigSlot.EarringL: { using var p = Fill(main); using var q = Fill(accent); c.DrawCircle(176, 218, 7, p); c.DrawOval(new SKRect(168, 228, 184, 256), q); break; }
            case RigSlot.NosePin: { using var p = Fill(main); c.DrawCircle(244, 214, 4, p); break; }
            // Four extra lashes make seven, with tips 14 above their roots, against five of 10 on
            // the bare face.
            case RigSlot.EyeLashesL: Lashes(c, main, 4, 4); break;
        }
    });

    public static void DrawIcon(SKCanvas c, float w, float h, PlayerState category, StyleText s, int model)
    {
        using var card = Fill(new SKColor(255, 255, 255, 235));
        c.DrawRoundRect(new SKRect(4, 4, w - 4, h - 4), 28, 28, card);
        // The first slot is the main one, so a hair icon shows the front part without the back.
        var slot = MatchArt.SlotsFor(category)[0];
        var a = MatchArt.Anchor(slot);
        // The smaller ratio makes the whole anchor fit inside the padding. A 140 x 190 necklace on
        // a 180 icon gets min(136 / 140, 136 / 190), about 0.72.
        float pad = 22, scale = MathF.Min((w - 2 * pad) / a.width, (h - 2 * pad) / a.height);
        // Keeps tiny items from being blown up: a 28 x 28 lens would scale to about 4.86 but stops
        // at 4, filling 112 of the 180.
        if (scale > 4f) scale = 4f;
        c.Save();
        // The shift comes before the scale so that the centring offset counts in icon units.
        // DrawItem then places the anchor's corner at this new origin.
        c.Translate((w - a.width * scale) / 2, (h - a.height * scale) / 2);
        c.Scale(scale);
        DrawItem(c, slot, a, s, model);
        c.Restore();
    }

    /// <summary>
    /// Lays the accent pattern over an already filled shape. The clip confines it to the outline,
    /// so the loops can simply run over the bounding box; a name without a case adds nothing.
    /// </summary>
    internal static void Pattern(SKCanvas c, SKPath clip, SKColor accent, string pattern)
    {
        if (pattern == "plain") return;
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        var b = clip.Bounds;
        using var p = Fill(accent);
        using var s = Stroke(accent, 9);
        switch (pattern)
        {
            case "stripes": for (float y = b.Top; y < b.Bottom; y += 34) c.DrawLine(b.Left, y, b.Right, y, s); break;
            case "dots": for (float y = b.Top + 14; y < b.Bottom; y += 34) for (float x = b.Left + 14; x < b.Right; x += 34) c.DrawCircle(x, y, 6, p); break;
            // Five circles set 72 degrees apart (1.2566 radians) form a flower. The remainder is
            // taken on floats, so neighbouring rows differ by 30 in their shift: with a top edge
            // at 292 the rows at y = 316 and 376 shift by 38 and 8. Sequins use the same trick
            // with a step of 18 and a difference of 9.
            case "floral":
                for (float y = b.Top + 24; y < b.Bottom; y += 60)
                    for (float x = b.Left + 24 + (y / 60 % 2) * 30; x < b.Right; x += 60)
                        for (int k = 0; k < 5; k++) c.DrawCircle(x + 9 * MathF.Cos(k * 1.2566f), y + 9 * MathF.Sin(k * 1.2566f), 6, p);
                break;
            case "sequins":
                using (var sp = Fill(accent.WithAlpha(200)))
                    for (float y = b.Top + 8; y < b.Bottom; y += 18) for (float x = b.Left + 8 + (y / 18 % 2) * 9; x < b.Right; x += 18) c.DrawCircle(x, y, 4, sp);
                break;
            // Fades from clear at the top to nearly solid accent at the bottom, so the main colour
            // remains visible above.
            case "gradient":
                using (var g = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                           new[] { accent.WithAlpha(0), accent.WithAlpha(220) }, SKShaderTileMode.Clamp) })
                    c.DrawRect(b, g);
                break;
        }
        c.Restore();
    }

    /// <summary>
    /// The path must be complete on entry: its first use as an SKPath detaches it from the builder,
    /// and the later uses get that same cached path. The caller still owns and disposes it. The
    /// edge is drawn last so that the pattern cannot cover it.
    /// </summary>
    private static void Garment(SKCanvas c, PathDraft path, SKColor main, SKColor accent, string pattern)
    {
        using var p = Fill(main);
        c.DrawPath(path, p);
        Pattern(c, path, accent, pattern);
        using var edge = Stroke(Darker(main, 0.7f), 3);
        c.DrawPath(path, edge);
    }

    internal static void TopShape(SKCanvas c, string shape, SKColor main, SKColor accent, string pattern)
    {
        float bottom = shape == "crop" ? 480 : 600;
        bool sleeves = shape is "tee" or "blouse" or "sweater";
        using var path = new PathDraft();
        path.MoveTo(shape == "offshoulder" ? 140 : 175, shape == "offshoulder" ? 330 : 292);
        // The control point sets the depth of the neckline. From shoulders at 292, a control at
        // 330 dips the middle to 311 and one at 312 only to 302.
        path.QuadTo(250, shape is "tank" or "corset" ? 330 : 312, shape == "offshoulder" ? 360 : 325, shape == "offshoulder" ? 330 : 292);
        path.LineTo(352, 310); path.LineTo(320, 560); path.LineTo(326, bottom); path.LineTo(174, bottom); path.LineTo(180, 560); path.LineTo(148, 310);
        path.Close();
        Garment(c, path, main, accent, pattern);
        if (!sleeves) return;
        // This is the y where the sleeve ends, not its length. The ends drift outwards by 0.08 per
        // unit of drop, close to the slope of the arms: a tee ends at x = 151.84 on the left, a
        // long sleeve at 134.24.
        float len = shape == "tee" ? 420 : 640;
        // Sleeves are plain strokes laid over the finished garment, so they carry neither pattern
        // nor edge.
        using var sl = Stroke(main, 40);
        c.DrawLine(160, 318, 160 - (len - 318) * 0.08f, len, sl);
        c.DrawLine(340, 318, 340 + (len - 318) * 0.08f, len, sl);
    }

    internal static void BottomShape(SKCanvas c, string shape, SKColor main, SKColor accent, string pattern)
    {
        using var path = new PathDraft();
        // Trousers are one outline with a notch between the legs that reaches up to y = 720. Other
        // names become skirts, by default with the hem at 880 and 45 of extra width per side.
        if (shape is "jeans" or "shorts" or "flared")
        {
            float hem = shape == "shorts" ? 760 : 1160;
            float flare = shape == "flared" ? 26 : 0;
            path.MoveTo(170, 590); path.LineTo(330, 590); path.LineTo(336, 680);
            path.LineTo(320 + flare, hem); path.LineTo(258, hem); path.LineTo(250, 720); path.LineTo(242, hem);
            path.LineTo(180 - flare, hem); path.LineTo(164, 680); path.Close();
        }
        else
        {
            float hem = shape switch { "mini" => 760, "pencil" => 900, "maxi" => 1150, _ => 880 };
            float spread = shape == "pencil" ? 0 : shape == "pleated" ? 60 : 45;
            path.MoveTo(172, 590); path.LineTo(328, 590); path.LineTo(338 + spread, hem); path.LineTo(162 - spread, hem); path.Close();
        }
        Garment(c, path, main, accent, pattern);
    }

    private static void DressShape(SKCanvas c, string shape, SKColor main, SKColor accent, string pattern)
    {
        float hem = shape switch { "bodycon" => 860, "slip" => 960, "wrap" => 940, _ => 1160 };
        // Extra half width at the hem. Outside the mermaid branch it adds to 80, so a bodycon hem
        // runs from 160 to 340. The mermaid stays narrow down to 900 and then flares to 250 ± 150.
        float spread = shape switch { "ballgown" => 150, "mermaid" => 90, "aline" => 90, "bodycon" => 10, _ => 45 };
        using var path = new PathDraft();
        path.MoveTo(172, 296); path.QuadTo(250, shape == "slip" ? 340 : 318, 328, 296); path.LineTo(350, 310);
        path.LineTo(318, 560);
        if (shape == "mermaid") { path.LineTo(312, 900); path.LineTo(250 + spread + 60, hem); path.LineTo(250 - spread - 60, hem); path.LineTo(188, 900); }
        else { path.QuadTo(330, 640, 250 + 80 + spread, hem); path.LineTo(250 - 80 - spread, hem); path.QuadTo(170, 640, 182, 560); }
        path.LineTo(150, 310); path.Close();
        Garment(c, path, main, accent, pattern);
        // Drawn after Garment so that the belt lies over the pattern and the edge.
        using var belt = Stroke(accent, 12);
        c.DrawLine(184, 566, 316, 566, belt);
    }

    private static void Shoes(SKCanvas c, string shape, SKColor main, SKColor accent)
    {
        using var p = Fill(main);
        using var a = Fill(accent);
        // The upper edge alone separates the kinds, as they share the bottom at 1232: boots are
        // 272 high, booties 112 and others 52. The loop centres a shoe under each leg.
        float top = shape is "boots" ? 960 : shape == "booties" ? 1120 : 1180;
        foreach (float x in new[] { 215f, 285f })
        {
            c.DrawRoundRect(new SKRect(x - 34, top, x + 34, 1232), 16, 16, p);
            c.DrawRoundRect(new SKRect(x - 36, 1222, x + 40, 1242), 8, 8, a);
        }
    }

    private static void Purse(SKCanvas c, SKColor main, SKColor accent)
    {
        using var strap = Stroke(Darker(main), 6);
        // Angles run clockwise from the right, so this is the upper half of the oval. Its ends lie
        // at y = 690, the top edge of the bag, and the two join.
        c.DrawArc(new SKRect(340, 620, 440, 760), 180, 180, false, strap);
        using var p = Fill(main);
        c.DrawRoundRect(new SKRect(330, 690, 450, 790), 18, 18, p);
        using var a = Fill(accent);
        c.DrawRoundRect(new SKRect(378, 710, 402, 730), 5, 5, a);
    }

    private static void HeadAccessory(SKCanvas c, string shape, SKColor main, SKColor accent)
    {
        using var p = Fill(main);
        using var a = Fill(accent);
        switch (shape)
        {
            case "sunhat": c.DrawOval(new SKRect(110, 96, 390, 150), p); c.DrawOval(new SKRect(180, 40, 320, 130), p); break;
            case "beret": case "beanie": c.DrawOval(new SKRect(170, 60, 340, 150), p); break;
            case "tiara":
                using (var path = new PathDraft())
                { path.MoveTo(190, 128); path.LineTo(210, 96); path.LineTo(230, 118); path.LineTo(250, 80); path.LineTo(270, 118); path.LineTo(290, 96); path.LineTo(310, 128); path.Close(); c.DrawPath(path, p); }
                c.DrawCircle(250, 100, 7, a); break;
            case "bow": c.DrawOval(new SKRect(262, 88, 312, 126), p); c.DrawOval(new SKRect(308, 88, 358, 126), p); c.DrawCircle(310, 107, 10, a); break;
            // Any other shape gets a hair band. "flowers" adds five blossoms along it, from y =
            // 118 at the sides up to 100 in the middle.
            default:
                using (var band = Stroke(main, 16)) c.DrawArc(new SKRect(184, 100, 316, 220), 200, 140, false, band);
                if (shape == "flowers") for (int i = 0; i < 5; i++) c.DrawCircle(200 + i * 25, 118 - MathF.Sin(i / 4f * MathF.PI) * 18, 10, a);
                break;
        }
    }

    private static void Necklace(SKCanvas c, SKColor main, SKColor accent)
    {
        using var s = Stroke(main, 5);
        // The arc runs through the lower half from 10 to 170 degrees and is lowest at (250, 330),
        // where the pendant hangs.
        c.DrawArc(new SKRect(208, 250, 292, 330), 10, 160, false, s);
        using var a = Fill(accent);
        c.DrawCircle(250, 332, 9, a);
    }

    private static void Scarf(SKCanvas c, SKColor main, SKColor accent)
    {
        using var p = Fill(main);
        c.DrawRoundRect(new SKRect(200, 262, 300, 300), 18, 18, p);
        c.DrawRoundRect(new SKRect(262, 280, 296, 470), 14, 14, p);
        using var a = Stroke(accent, 5);
        c.DrawLine(266, 450, 292, 450, a);
    }

    internal static void HairFront(SKCanvas c, SKColor color, string shape)
    {
        using var p = Fill(color);
        using var path = new PathDraft();
        // The outline goes over the crown and returns along a lower curve, leaving the face free.
        // "bun" and "ponytail" only add an oval to it.
        path.MoveTo(176, 200); path.QuadTo(168, 96, 250, 92); path.QuadTo(332, 96, 324, 200);
        path.QuadTo(300, 130, 250, 132); path.QuadTo(200, 130, 176, 200); path.Close();
        c.DrawPath(path, p);
        if (shape == "bun") c.DrawCircle(250, 80, 36, p);
        if (shape == "ponytail") c.DrawOval(new SKRect(300, 90, 350, 300), p);
    }

    internal static void HairBack(SKCanvas c, SKColor color, string shape)
    {
        // Gathered hair has nothing hanging behind, so the back layer stays empty for these two.
        if (shape is "bun" or "ponytail") return;
        float bottom = shape switch { "bob" => 280, "curls" => 420, "braid" => 560, _ => 470 };
        using var p = Fill(Darker(color, 0.9f));
        c.DrawRoundRect(new SKRect(160, 100, 340, bottom), 80, 80, p);
        // Six curls down each side, at y = 180 to 405, break up the straight edge of the block.
        if (shape == "curls") for (int i = 0; i < 6; i++) { c.DrawCircle(160, 180 + i * 45, 26, p); c.DrawCircle(340, 180 + i * 45, 26, p); }
    }
}
