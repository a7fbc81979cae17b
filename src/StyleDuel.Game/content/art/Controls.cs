/*
 * Paints the interface's buttons, panels, slider parts, toggles and tile overlays, each filling a
 * w x h area whose origin is the top left corner. A control is built up in layers, commonly a
 * blurred shadow, an edge or base shape, a gradient face and then highlights, so the order of
 * calls matters. The shapes are inset, with more room below, where the shadows fall. RoundButton
 * and Ribbon move the canvas and restore it afterwards. The only thing that changes between calls
 * is the cached typeface, which Font loads for Ribbon.
 */
using SkiaSharp;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Text;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

/// <summary>Button, panel and control drawings. Radii follow the kit: buttons are pills up to 48 px radius,
/// panels 40 px, cards 28 px; shadows are violet-black at 30 % with a 6 px blur.</summary>
internal static class Controls
{
    /// <summary>
    /// Each use sets its own opacity through A, between 0.28 and 0.35.
    /// </summary>
    private static readonly SKColor _shadow = new(42, 16, 58);

    public static void Button(SKCanvas c, float w, float h, ButtonColor color, ButtonState state)
    {
        var (faceC, edgeC) = Palette.ButtonColors(color);
        SKColor face = Sk(faceC), edge = Sk(edgeC);
        // Swaps only the colours; the lip and shadow stay as in the normal state, because the
        // geometry below asks only whether the button is pressed.
        if (state == ButtonState.Disabled) { face = Sk(Palette.Disabled); edge = Dark(face, 0.25f); }
        // Both scale with the height up to a cap, so small buttons keep their proportions: h = 60
        // gives a lip of 5.4 and a pad of 4.8, h = 100 gives 9 and 8.
        float lip = MathF.Min(10, h * 0.09f), pad = MathF.Min(8, h * 0.08f);
        bool pressed = state == ButtonState.Pressed;
        float top = pad * 0.5f + (pressed ? lip : 0);
        // Pressing shifts top and bottom by the same lip, so the face moves without changing size.
        // With h = 100 it spans 4 to 83 normally and 13 to 92 when pressed.
        var body = new SKRect(pad, top, w - pad, h - pad - lip + (pressed ? lip : 0));
        float r = MathF.Min(body.Height / 2, 48);
        if (!pressed) SoftRoundRect(c, new SKRect(body.Left + 2, body.Top + lip + 3, body.Right - 2, body.Bottom + lip + 2), r, A(_shadow, 0.3f), pad * 0.5f);
        // Normally the base lies one lip lower than the face and shows as the drop edge. When
        // pressed it coincides with the face, which then covers it.
        var baseRect = new SKRect(body.Left, body.Top + (pressed ? 0 : lip), body.Right, body.Bottom + (pressed ? 0 : lip));
        RoundRect(c, baseRect, r, edge);
        SKColor top1 = pressed ? Dark(face, 0.06f) : Light(face, 0.22f);
        RoundRect(c, body, r, Linear(0, body.Top, 0, body.Bottom, top1, face, Dark(face, 0.08f)));
        // Gloss on the upper half reads as a soft, tappable surface.
        var gloss = new SKRect(body.Left + r * 0.4f, body.Top + body.Height * 0.08f, body.Right - r * 0.4f, body.Top + body.Height * 0.48f);
        RoundRect(c, gloss, gloss.Height / 2, Linear(0, gloss.Top, 0, gloss.Bottom, A(SKColors.White, pressed ? 0.2f : 0.45f), A(SKColors.White, 0.04f)));
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = A(Light(face, 0.5f), 0.8f) };
        // The inset of 1.5 is more than half the 2.5 stroke, which keeps the rim inside the face;
        // the radius shrinks equally so the corners stay parallel.
        c.DrawRoundRect(new SKRect(body.Left + 1.5f, body.Top + 1.5f, body.Right - 1.5f, body.Bottom - 1.5f), r - 1.5f, r - 1.5f, rim);
    }

    public static void Panel(SKCanvas c, float w, float h, bool selected)
    {
        // A fifth of the shorter side, capped at 40 from 200 px upwards; a side of 150 gives 30.
        float pad = 12, r = MathF.Min(40, MathF.Min(w, h) * 0.2f);
        // The margin is 7.2 above and 16.8 below, since the shadow reaches 6 px under the panel
        // before its blur.
        var rect = new SKRect(pad, pad * 0.6f, w - pad, h - pad * 1.4f);
        SoftRoundRect(c, new SKRect(rect.Left, rect.Top + 8, rect.Right, rect.Bottom + 6), r, A(_shadow, 0.3f), 6);
        RoundRect(c, rect, r, Sk(Palette.PanelEdge));
        // Covers all but a 6 px border of the rectangle painted before, and that border is the
        // visible frame.
        var inner = new SKRect(rect.Left + 6, rect.Top + 6, rect.Right - 6, rect.Bottom - 6);
        RoundRect(c, inner, r - 5, Linear(0, inner.Top, 0, inner.Bottom, Sk(Palette.Cream), Mix(Sk(Palette.Cream), Sk(Palette.PanelShade), 0.8f)));
        using var hl = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = A(SKColors.White, 0.9f) };
        c.DrawRoundRect(new SKRect(inner.Left + 3, inner.Top + 3, inner.Right - 3, inner.Bottom - 3), r - 8, r - 8, hl);
    }

    public static void Card(SKCanvas c, float w, float h, bool selected)
    {
        float r = MathF.Min(28, MathF.Min(w, h) * 0.22f);
        // Selection uses the same insets (6, 4, 6, 10) and the radius 28, scaled by k, so a change
        // here has to be repeated there for the ring to follow the card.
        var rect = new SKRect(6, 4, w - 6, h - 10);
        SoftRoundRect(c, new SKRect(rect.Left + 2, rect.Top + 6, rect.Right - 2, rect.Bottom + 5), r, A(_shadow, 0.28f), 4);
        RoundRect(c, rect, r, Linear(0, rect.Top, 0, rect.Bottom, SKColors.White, Sk(Palette.PanelShade)));
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = selected ? 6 : 3, Color = selected ? Sk(Palette.Gold) : Sk(Palette.PanelEdge) };
        // Inset by half the stroke, so the rim stays within the card at either width, 3 or 6.
        c.DrawRoundRect(new SKRect(rect.Left + p.StrokeWidth / 2, rect.Top + p.StrokeWidth / 2, rect.Right - p.StrokeWidth / 2, rect.Bottom - p.StrokeWidth / 2), r, r, p);
    }

    public static void Track(SKCanvas c, float w, float h)
    {
        var r = new SKRect(1, 1, w - 1, h - 1);
        // WithAlpha takes 0 to 255, so 70 is about 27 % opacity. The inner pill covers all but a 2
        // px edge of it.
        RoundRect(c, r, r.Height / 2, Sk(Palette.VioletDark).WithAlpha(70));
        var inner = new SKRect(r.Left + 2, r.Top + 2, r.Right - 2, r.Bottom - 2);
        RoundRect(c, inner, inner.Height / 2, Linear(0, inner.Top, 0, inner.Bottom, Mix(Sk(Palette.PanelShade), Sk(Palette.VioletLight), 0.5f), Sk(Palette.Cream)));
    }

    /// <summary>
    /// Its 3 px inset equals the track's outer 1 plus inner 2, so drawn at the same size it fits
    /// the track's groove. Inside this class the name Fill means this method, ahead of the one
    /// imported from Ink.
    /// </summary>
    public static void Fill(SKCanvas c, float w, float h, ButtonColor color)
    {
        var (faceC, edgeC) = Palette.ButtonColors(color);
        var r = new SKRect(3, 3, w - 3, h - 3);
        RoundRect(c, r, r.Height / 2, Linear(0, r.Top, 0, r.Bottom, Light(Sk(faceC), 0.25f), Sk(faceC), Sk(edgeC)));
        var gloss = new SKRect(r.Left + r.Height * 0.3f, r.Top + r.Height * 0.12f, r.Right - r.Height * 0.3f, r.Top + r.Height * 0.45f);
        RoundRect(c, gloss, gloss.Height / 2, A(SKColors.White, 0.4f));
    }

    public static void Toggle(SKCanvas c, float w, float h, bool on)
    {
        var r = new SKRect(2, 2, w - 2, h - 4);
        RoundRect(c, r, r.Height / 2, on ? Linear(0, r.Top, 0, r.Bottom, Sk(Palette.Mint), Sk(Palette.MintDark)) : Linear(0, r.Top, 0, r.Bottom, Sk(Palette.Disabled), Dark(Sk(Palette.Disabled), 0.15f)));
        // Leaves 4 px between the knob and the pill on every side. For w = 90 and h = 50 the
        // radius is 18 and the centre is at x = 66 when on, 24 when off.
        float kr = r.Height / 2 - 4, kx = on ? r.Right - kr - 4 : r.Left + kr + 4, ky = r.MidY;
        SoftOval(c, new SKRect(kx - kr, ky - kr + 3, kx + kr, ky + kr + 3), A(_shadow, 0.3f), 2.5f);
        Circle(c, kx, ky, kr, Linear(0, ky - kr, 0, ky + kr, SKColors.White, new SKColor(236, 228, 240)));
    }

    public static void Knob(SKCanvas c, float w, float h)
    {
        // The 4 px margin holds the shadow's 3 px drop: in a 40 px square the radius is 16 and the
        // shadow's oval ends at 39, before blur.
        float r = MathF.Min(w, h) / 2 - 4;
        SoftOval(c, new SKRect(w / 2 - r, h / 2 - r + 3, w / 2 + r, h / 2 + r + 3), A(_shadow, 0.35f), 2.5f);
        Circle(c, w / 2, h / 2, r, Linear(0, 0, 0, h, SKColors.White, new SKColor(236, 228, 240)));
        Circle(c, w / 2, h / 2, r * 0.45f, Linear(0, h * 0.3f, 0, h * 0.7f, Sk(Palette.Pink), Sk(Palette.PinkDark)));
    }

    public static void RoundButton(SKCanvas c, float w, float h, Color face, Color edge, UiIcon glyph)
    {
        float r = MathF.Min(w, h) / 2 - 5;
        SoftOval(c, new SKRect(w / 2 - r, h / 2 - r + 5, w / 2 + r, h / 2 + r + 4), A(_shadow, 0.3f), 3);
        // The edge disc sits 3 px lower than the face and is 1 px larger in radius, so a crescent
        // up to 4 px deep shows at the bottom.
        Circle(c, w / 2, h / 2 + 2, r, Sk(edge));
        Circle(c, w / 2, h / 2 - 1, r - 1, Linear(0, 0, 0, h, Light(Sk(face), 0.25f), Sk(face)));
        Ring(c, w / 2, h / 2 - 1, r - 4, A(SKColors.White, 0.6f), 3);
        c.Save();
        // Places the glyph's 100-unit box, scaled to a side of 1.24 r, around the face's centre,
        // which is 1 px above the middle. Its corners lie about 0.88 r from there.
        c.Translate(w / 2 - r * 0.62f, h / 2 - 1 - r * 0.62f);
        c.Scale(r * 1.24f / 100f);
        Glyphs.Draw(c, glyph, white: true);
        c.Restore();
    }

    /// <summary>
    /// The worn mark of an item tile: a pink ring along the icon's card (same corners) and a pink check badge at
    /// its lower right. The icon card fills the tile, so the ring follows the tile's only frame.
    /// </summary>
    public static void Selection(SKCanvas c, float w, float h)
    {
        // Insets and corner radius scale with the tile's width alone, while the ring and glow
        // strokes keep fixed pixel widths.
        float k = w / ItemArt.IconSize;
        var card = new SKRect(6 * k, 4 * k, w - 6 * k, h - 10 * k);
        float r = 28 * k;
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3))
        using (var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = A(Sk(Palette.Pink), 0.35f), MaskFilter = blur })
            c.DrawRoundRect(card, r, r, glow);
        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = Sk(Palette.Pink) })
            c.DrawRoundRect(new SKRect(card.Left + 3.5f, card.Top + 3.5f, card.Right - 3.5f, card.Bottom - 3.5f), r - 3.5f, r - 3.5f, ring);
        float br = w * 0.12f, bx = card.Right - br - 2, by = card.Bottom - br - 2;
        SoftOval(c, new SKRect(bx - br, by - br + 3, bx + br, by + br + 3), A(_shadow, 0.3f), 2);
        Circle(c, bx, by, br, Linear(0, by - br, 0, by + br, Light(Sk(Palette.Pink), 0.2f), Sk(Palette.PinkDark)));
        Ring(c, bx, by, br - 1, SKColors.White, 3);
        // The tick's points and thickness are fractions of the badge radius, so it keeps its shape
        // at any tile size.
        Stroke(c, PathKit.Curve((bx - br * 0.45f, by + br * 0.02f), (bx - br * 0.1f, by + br * 0.38f), (bx + br * 0.5f, by - br * 0.35f)), SKColors.White, br * 0.26f);
    }

    /// <summary>
    /// Null until the first successful load, then reused by every later call.
    /// </summary>
    private static SKTypeface? _font;

    /// <summary>Fredoka Bold from the shipped assets; null when the assets folder is missing (lettering is skipped).</summary>
    internal static SKTypeface? Font()
    {
        if (_font != null) return _font;
        var dir = FontFamily.FindAssets("fonts");
        // A failed search is not remembered, so the next call looks for the folder again.
        if (dir == null) return null;
        return _font = SKTypeface.FromFile(Path.Combine(dir, "Fredoka-Bold.ttf"));
    }

    public static void Ribbon(SKCanvas c, float w, float h)
    {
        c.Save();
        // The move comes before the turn, so the band, which is centred on the origin, rotates
        // about its own middle. In a 200 px square it runs at 45 degrees from about (46, -2) to
        // (202, 154), across the upper right corner.
        c.Translate(w * 0.62f, h * 0.38f);
        c.RotateDegrees(45);
        float bw = w * 1.1f, bh = h * 0.2f;
        var band = new SKRect(-bw / 2, -bh / 2, bw / 2, bh / 2);
        SoftRoundRect(c, new SKRect(band.Left, band.Top + 4, band.Right, band.Bottom + 4), 4, A(_shadow, 0.35f), 4);
        RoundRect(c, band, 3, Linear(0, band.Top, 0, band.Bottom, Light(Sk(Palette.Violet), 0.2f), Sk(Palette.VioletDark)));
        using var dash = SKPathEffect.CreateDash([6, 5], 0);
        using var st = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = A(SKColors.White, 0.7f), PathEffect = dash };
        c.DrawLine(band.Left, band.Top + 5, band.Right, band.Top + 5, st);
        c.DrawLine(band.Left, band.Bottom - 5, band.Right, band.Bottom - 5, st);
        var tf = Font();
        // Without the font the band and its stitching are still drawn, only the words are left
        // out.
        if (tf != null)
        {
            using var font = new SKFont(tf, bh * 0.5f);
            using var tp = new SKPaint { IsAntialias = true, Color = SKColors.White };
            // The y given to DrawText is the baseline, so it is set a little below the band's
            // middle to centre the capitals.
            c.DrawText("COMING SOON", 0, bh * 0.18f, SKTextAlign.Center, font, tp);
        }
        c.Restore();
    }
}
