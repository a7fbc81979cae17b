/*
 * Paints the menu, splash, versus and result backdrops, and two overlays for play. The four
 * backdrops are reached through Draw, which has already scaled the canvas and supplies the Rng.
 * ConfettiOverlay and FlashBurst are entry points of their own: they set the same 1080 x 1920
 * scale, build their own Rng and paint no background, so whatever lies beneath shows through. Both
 * leave that scale on the canvas, and calling one on a canvas already scaled this way would
 * multiply the two.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class Backdrops
{
    private static void Menu(SKCanvas c, Rng rng)
    {
        Sky(c, 0, 1920, Hex("#ffd1e6"), Hex("#f2a6d8"), Hex("#b99cf5"));
        Rays(c, 540, 700, 18, A(SKColors.White, 0.12f));
        foreach (var (x, y, r) in new[] { (120f, 300f, 160f), (980f, 520f, 200f), (200f, 1500f, 220f), (900f, 1700f, 180f) })
            Circle(c, x, y, r, A(SKColors.White, 0.18f));
        // Arguments are evaluated left to right, so each heart uses up four random numbers: x, y,
        // size and the choice of colour.
        for (int i = 0; i < 14; i++) Fill(c, PathKit.Heart(rng.Range(40, 1040), rng.Range(80, 1850), rng.Range(24, 54)), A(rng.Next() < 0.5f ? SKColors.White : Hex("#ff7ab8"), 0.35f));
        Sparkles(c, rng, 26, new SKRect(30, 60, 1050, 1860), A(SKColors.White, 0.95f), 8, 20);
    }

    private static void Splash(SKCanvas c, Rng rng)
    {
        using var p = new SKPaint { Shader = Radial(540, 820, 1300, Hex("#ffe1f0"), Hex("#f2559b"), Hex("#5a35b5")) };
        c.DrawRect(0, 0, 1080, 1920, p);
        Rays(c, 540, 820, 24, A(SKColors.White, 0.1f));
        Glow(c, 540, 820, 480, A(SKColors.White, 0.5f));
        Sparkles(c, rng, 30, new SKRect(40, 80, 1040, 1840), A(SKColors.White, 0.95f), 8, 26);
    }

    private static void Versus(SKCanvas c, Rng rng)
    {
        Sky(c, 0, 1920, Hex("#ff7ab8"), Hex("#f2559b"));
        // The dividing line slants from x = 720 at the top to 360 at the bottom and crosses the
        // centre, 540, at half height.
        using var right = PathKit.Poly(new Pt(1080, 0, true), new Pt(1080, 1920, true), new Pt(360, 1920, true), new Pt(720, 0, true));
        Fill(c, right, Linear(0, 0, 0, 1920, Hex("#8a5cf0"), Hex("#5a35b5")));
        // Halftone dots on both halves.
        for (float y = 40; y < 1920; y += 44)
            for (float x = 20; x < 1080; x += 44)
            {
                // Runs from 0 at the centre line to nearly 1 at the sides, so the dots grow from a
                // radius of 3 to almost 10 and the middle stays quiet.
                float t = MathF.Abs(x - 540) / 540f;
                // The remainder is fractional, since rows start at 40: it alternates between 0.91
                // and 1.91, shifting rows by 20 and 42 units. The difference of 22 is half the
                // spacing, which staggers the dots.
                Circle(c, x + (y / 44 % 2) * 22, y, 3 + t * 7, A(SKColors.White, 0.12f));
            }
        var bolt = PathKit.Poly(new Pt(640, 420, true), new Pt(470, 960, true), new Pt(570, 960, true), new Pt(430, 1500, true), new Pt(660, 840, true), new Pt(550, 840, true), new Pt(700, 420, true));
        // The blurred halo goes down before the fill, so the bolt's own edges stay sharp on top of
        // it.
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 30))
        using (var g = new SKPaint { IsAntialias = true, Color = A(Hex("#fff3b0"), 0.9f), MaskFilter = blur })
            c.DrawPath(bolt, g);
        Fill(c, bolt, Linear(0, 420, 0, 1500, Hex("#fff7c2"), Hex("#ffc43d")));
        Sparkles(c, rng, 16, new SKRect(40, 80, 1040, 1840), A(SKColors.White, 0.9f), 8, 18);
    }

    private static void Result(SKCanvas c, Rng rng)
    {
        using var p = new SKPaint { Shader = Radial(540, 760, 1300, Hex("#fff3c2"), Hex("#ffb3d1"), Hex("#8a5cf0")) };
        c.DrawRect(0, 0, 1080, 1920, p);
        Rays(c, 540, 760, 20, A(Hex("#ffe69a"), 0.35f));
        Glow(c, 540, 760, 420, A(SKColors.White, 0.7f));
        Confetti(c, rng, 90, new SKRect(0, 0, 1080, 1920), [Hex("#ff5fa2"), Hex("#ffc43d"), Hex("#8a5cf0"), Hex("#3cc79a"), Hex("#5bb8ff")]);
    }

    /// <summary>Confetti on a transparent canvas (1080 x 1920 reference) for a win: thick under the top bar and at the sides,
    /// sparse over the middle, none over the top bar and the versus row.</summary>
    public static void ConfettiOverlay(SKCanvas c, float w, float h)
    {
        c.Scale(w / 1080f, h / 1920f);
        // A fixed seed name: nothing the caller passes affects the scatter, unlike the backdrops,
        // whose Rng depends on the id.
        var rng = new Rng("confetti-overlay");
        SKColor[] cols = [Hex("#ff5fa2"), Hex("#ffc43d"), Hex("#8a5cf0"), Hex("#3cc79a"), Hex("#5bb8ff"), Hex("#ffffff")];
        // The four areas set the density: about one piece per 6300 square units in this band, 4700
        // at the sides and 12200 in the middle strip. Between those strips, below 640, no confetti
        // is centred.
        Confetti(c, rng, 60, new SKRect(0, 290, 1080, 640), cols);
        Confetti(c, rng, 24, new SKRect(0, 640, 170, 1300), cols);
        Confetti(c, rng, 24, new SKRect(910, 640, 1080, 1300), cols);
        Confetti(c, rng, 12, new SKRect(420, 640, 660, 1250), cols);
        Sparkles(c, rng, 14, new SKRect(40, 300, 1040, 1200), A(SKColors.White, 0.95f), 8, 18);
    }

    /// <summary>
    /// The level draw's flash (1080 x 1920 reference, transparent at the edges): a bright burst over the card
    /// in the middle with soft rays, so even at its peak the backdrop and the title still show round it.
    /// </summary>
    public static void FlashBurst(SKCanvas c, float w, float h)
    {
        c.Scale(w / 1080f, h / 1920f);
        const float cx = 540, cy = 780;
        c.Save();
        // Stretches heights by 1.3 about the burst's centre, which itself stays put: the disc of
        // radius 560 becomes an oval reaching 728 units up and down.
        c.Scale(1f, 1.3f, cx, cy);
        // The light is gone at 820, short of the rays' length of 900, so their cut-off ends never
        // show.
        using (var rays = Radial(cx, cy, 820, [A(Hex("#fff1f8"), 0.9f), A(Hex("#ffd1e6"), 0.45f), A(Hex("#ffd1e6"), 0)], [0f, 0.45f, 1f]))
        using (var p = new SKPaint { IsAntialias = true, Shader = rays })
            for (int i = 0; i < 16; i++)
            {
                float a0 = i * MathF.PI / 8, a1 = a0 + MathF.PI / 16;
                using var ray = PathKit.Poly(new Pt(cx, cy, true), new Pt(cx + MathF.Cos(a0) * 900, cy + MathF.Sin(a0) * 900, true), new Pt(cx + MathF.Cos(a1) * 900, cy + MathF.Sin(a1) * 900, true));
                c.DrawPath(ray, p);
            }
        // Solid white out to 280 units, still 0.85 opaque at about 403 and clear at 560, so the
        // rays stand out mainly beyond it.
        Circle(c, cx, cy, 560, Radial(cx, cy, 560, [SKColors.White, SKColors.White, A(Hex("#fff4fa"), 0.85f), A(Hex("#ffe3f1"), 0)], [0f, 0.5f, 0.72f, 1f]));
        // Ends the stretch before the sparkles, which would otherwise be drawn out of shape and
        // out of their area.
        c.Restore();
        var rng = new Rng("flash-burst");
        Sparkles(c, rng, 18, new SKRect(140, 180, 940, 1400), A(Hex("#ffc43d"), 0.95f), 10, 24);
    }
}
