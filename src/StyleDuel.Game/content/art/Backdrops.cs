/*
 * Paints a full-screen backdrop picked by id. Draw scales the canvas to 1080 x 1920 units, builds
 * one Rng from the id, hands both to the scene method and finally lays a vignette over the result.
 * The other methods here are brushes the scenes share, all working in those units. Scenes take
 * their random numbers from that one Rng in sequence, so adding, removing or moving a random call
 * shifts the values every later call in the scene receives.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

/// <summary>Full-screen backdrops (1080 x 1920). Detail stays near the top and edges; the centre is calm so the
/// models and the interface read clearly over it.</summary>
internal static partial class Backdrops
{
    public static void Draw(SKCanvas c, string id, float w, float h)
    {
        // The scale stays on the canvas afterwards, so a caller that goes on drawing in its own
        // units must save and restore around Draw. The axes scale separately: 540 x 960 halves
        // both, while 1080 x 2400 stretches heights by 1.25.
        c.Scale(w / 1080f, h / 1920f);
        var rng = new Rng("bg" + id);
        switch (id)
        {
            case "runway": Runway(c, rng); break;
            case "redcarpet": RedCarpet(c, rng); break;
            case "beach": Beach(c, rng); break;
            case "garden": Garden(c, rng); break;
            case "winter": Winter(c, rng); break;
            case "neon": Neon(c, rng); break;
            case "gala": Gala(c, rng); break;
            case "office": Office(c, rng); break;
            case "festival": Festival(c, rng); break;
            case "splash": Splash(c, rng); break;
            case "versus": Versus(c, rng); break;
            case "result": Result(c, rng); break;
            // An unknown id gets the menu scene instead of an error.
            default: Menu(c, rng); break;
        }
        // A soft vignette ties every backdrop to the interface palette.
        using var v = new SKPaint { Shader = Radial(540, 900, 1250, [A(SKColors.Black, 0), A(SKColors.Black, 0), A(new SKColor(42, 16, 58), 0.28f)], [0f, 0.6f, 1f]) };
        // Clear up to 750 units from (540, 900), which is 0.6 of 1250, then darkening outwards;
        // the bottom corners, about 1154 away, get roughly 0.23 opacity.
        c.DrawRect(0, 0, 1080, 1920, v);
    }

    private static void Sky(SKCanvas c, float top, float bottom, params SKColor[] cols)
    {
        using var p = new SKPaint { Shader = Linear(0, top, 0, bottom, cols) };
        c.DrawRect(0, top, 1080, bottom - top, p);
    }

    /// <summary>
    /// Fades from the colour's own opacity to 40% of it at 0.45 of the radius, then to nothing: 0.9
    /// becomes 0.36, then 0.
    /// </summary>
    private static void Glow(SKCanvas c, float x, float y, float r, SKColor col) =>
        Circle(c, x, y, r, Radial(x, y, r, [col, A(col, col.Alpha / 255f * 0.4f), A(col, 0)], [0f, 0.45f, 1f]));

    private static void Sparkles(SKCanvas c, Rng rng, int n, SKRect area, SKColor col, float min = 6, float max = 16)
    {
        for (int i = 0; i < n; i++)
        {
            float x = rng.Range(area.Left, area.Right), y = rng.Range(area.Top, area.Bottom), r = rng.Range(min, max);
            Glow(c, x, y, r * 1.6f, A(col, 0.35f));
            Fabric.Sparkle(c, x, y, r, col);
        }
    }

    /// <summary>
    /// At scale 1 the cloud reaches from x - 90 to x + 102. The four shapes are painted separately,
    /// so a translucent colour is denser where they overlap.
    /// </summary>
    private static void Cloud(SKCanvas c, float x, float y, float s, SKColor col)
    {
        using var p = FillPaint(col);
        c.DrawOval(new SKRect(x - 90 * s, y - 20 * s, x + 90 * s, y + 30 * s), p);
        c.DrawCircle(x - 35 * s, y - 15 * s, 42 * s, p);
        c.DrawCircle(x + 25 * s, y - 30 * s, 52 * s, p);
        c.DrawCircle(x + 70 * s, y, 32 * s, p);
    }

    private static void Confetti(SKCanvas c, Rng rng, int n, SKRect area, SKColor[] cols)
    {
        for (int i = 0; i < n; i++)
        {
            float x = rng.Range(area.Left, area.Right), y = rng.Range(area.Top, area.Bottom);
            // Each piece turns about its own centre; without the save and restore the rotations
            // would pile up from piece to piece.
            c.Save();
            c.RotateDegrees(rng.Range(0, 360), x, y);
            var col = cols[rng.Int(cols.Length)];
            if (rng.Next() < 0.5f) RoundRect(c, new SKRect(x - 10, y - 5, x + 10, y + 5), 2, col);
            else Circle(c, x, y, 6, col);
            c.Restore();
        }
    }

    private static void Rays(SKCanvas c, float cx, float cy, int n, SKColor col, float len = 2200)
    {
        using var p = FillPaint(col);
        for (int i = 0; i < n; i++)
        {
            // A ray fills half its slot: with n = 18 the slots are 20 degrees wide and the rays
            // 10, leaving equal gaps.
            float a0 = i * MathF.PI * 2 / n, a1 = a0 + MathF.PI / n;
            using var ray = PathKit.Poly(new Pt(cx, cy, true), new Pt(cx + MathF.Cos(a0) * len, cy + MathF.Sin(a0) * len, true), new Pt(cx + MathF.Cos(a1) * len, cy + MathF.Sin(a1) * len, true));
            c.DrawPath(ray, p);
        }
    }

    /// <summary>A perspective floor from the horizon to the bottom edge.</summary>
    private static void Floor(SKCanvas c, float horizon, SKColor near, SKColor far)
    {
        // The parameters come near first, but the gradient runs downwards, so the far colour lies
        // at the horizon.
        using var p = new SKPaint { Shader = Linear(0, horizon, 0, 1920, far, near) };
        c.DrawRect(0, horizon, 1080, 1920 - horizon, p);
    }
}
