/*
 * Draws the eyes and the layers that can be laid over them. Face calls Eye for each side and then
 * adds the happy or sad extras on top. Eye stacks lid shading, eyeball, iris, glints and lid line,
 * clipping to the eye opening where a layer would spill out. Iris, Highlights and LidLine are
 * public so that separate lens or lash layers can reuse the same geometry; Iris does not clip
 * itself. Numbers describe the left eye and are mirrored for the right.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class Figure
{
    /// <summary>Both eyes plus the expression's extras (sparkles when happy, a tear when sad).</summary>
    public static void Face(SKCanvas c, ModelLook look, Expression e)
    {
        foreach (bool r in new[] { false, true }) Eye(c, look, r);
        if (e == Expression.Happy)
        {
            foreach (bool r in new[] { false, true })
            {
                float X(float x) => BodyShape.X(x, r);
                // The 16 units are added after mirroring, so the left edge stays smaller than the
                // right on both cheeks.
                SoftOval(c, new SKRect(X(203) - 16, 208, X(203) + 16, 228), A(look.Cheek, 0.35f), 5);
                Fabric.Sparkle(c, X(226), 181, 2.4f, A(SKColors.White, 0.95f));
            }
        }
        else if (e == Expression.Sad)
        {
            // The tear uses plain left-eye coordinates, so just one eye sheds it, while the wet
            // sheen in the loop below goes on both.
            var tear = PathKit.Smooth(new Pt[] { BodyShape.S(201, 199), (205, 207), (203, 212), (198, 211), (197, 206) }, true);
            Fill(c, tear, Linear(200, 199, 200, 212, A(new SKColor(190, 230, 255), 0.7f), A(new SKColor(120, 190, 245), 0.95f)));
            Circle(c, 199.5f, 208, 1.2f, A(SKColors.White, 0.9f));
            foreach (bool r in new[] { false, true })
                SoftOval(c, Rect(BodyShape.X(200, r), 196, BodyShape.X(234, r), 203), A(new SKColor(170, 220, 255), 0.35f), 1.5f);
        }
    }

    private static void Eye(SKCanvas c, ModelLook look, bool right)
    {
        float X(float x) => BodyShape.X(x, right);
        // Crease and lid shadow sit above the opening.
        // Soft lid shading between the crease and the lash line gives the eye depth.
        Soft(c, PathKit.Smooth(right ? PathKit.Mirror(250, LidArea) : LidArea, true), A(Dark(look.SkinShade, 0.1f), 0.6f), 2.5f);
        var crease = PathKit.Curve((X(199), 177), (X(208), 170.5f), (X(220), 168.5f), (X(233), 172.5f));
        Stroke(c, crease, A(look.SkinLine, 0.45f), 1.5f);
        var eye = BodyShape.Eye(right);
        // Slightly grey at the top and pure white at the bottom, as if the lid cast a shadow.
        Fill(c, eye, Linear(0, 175, 0, 200, new SKColor(236, 232, 240), new SKColor(255, 255, 255)));
        // The iris is a full circle and would cover the lids without this clip. The lid shadow
        // follows it so that it darkens the iris as well as the white.
        Clipped(c, eye, () =>
        {
            // The natural design never reads the accent, so the dark tone passed here has no
            // visible effect.
            Iris(c, right, look.Iris, Dark(look.Iris, 0.5f), "natural");
            // The upper lid shades the eyeball.
            SoftOval(c, Rect(X(190), 168, X(240), 182), A(new SKColor(80, 40, 60), 0.3f), 3);
        });
        // Glints are painted after the lid shadow so they stay bright.
        Highlights(c, right);
        // The pink inner corner needs the eye clip again, because the first one ended before the
        // glints.
        Ink.Clipped(c, eye, () => SoftOval(c, Rect(X(232), 186.5f, X(240), 195), A(new SKColor(232, 136, 148), 0.8f), 1.2f));
        // Comes after the clipped layers to cover the hard upper edge they leave.
        LidLine(c, right, look.Lash, 3.2f);
        Stroke(c, PathKit.Curve((X(203), 197), (X(215), 201.5f), (X(229), 199)), A(look.SkinLine, 0.4f), 1.1f);
    }

    /// <summary>
    /// A closed loop for the left eye: five points along the crease side from outer to inner
    /// corner, then three back along the lid. It is shared by all calls, so treat it as read-only.
    /// </summary>
    private static readonly Pt[] LidArea = [new(196, 184, true), (204, 174), (218, 169.5f), (232, 173), new(238, 186, true), (231, 178), (218, 175), (204, 179)];

    /// <summary>The dark upper lid line with a tiny outer flick, shared by face and lash layers.</summary>
    public static void LidLine(SKCanvas c, bool right, SKColor col, float width)
    {
        var lid = PathKit.Smooth(right ? PathKit.Mirror(BodyShape.Cx, BodyShape.UpperLid) : BodyShape.UpperLid, false);
        Stroke(c, lid, col, width);
        float X(float x) => BodyShape.X(x, right);
        // A small triangle whose tip, at 190, lies beyond the outer corner at 197. Each point is
        // mirrored first, so the flick points away from the nose on both eyes.
        var flick = PathKit.Poly(BodyShape.S(X(197), 186.5f), BodyShape.S(X(190), 182), BodyShape.S(X(201), 182.5f));
        Fill(c, flick, col);
    }

    /// <summary>
    /// Positions are mirrored, so the large glint is nearer the nose than the small one in both
    /// eyes.
    /// </summary>
    public static void Highlights(SKCanvas c, bool right)
    {
        float X(float x) => BodyShape.X(x, right);
        Circle(c, X(221.5f), 184.5f, 3.1f, A(SKColors.White, 0.95f));
        Circle(c, X(212.5f), 193.5f, 1.4f, A(SKColors.White, 0.8f));
    }

    /// <summary>An iris (natural or a lens design) centred in the eye; callers clip it to the eye opening.</summary>
    public static void Iris(SKCanvas c, bool right, SKColor main, SKColor accent, string design)
    {
        float cx = BodyShape.X(BodyShape.EyeX, right), cy = BodyShape.EyeY, r = BodyShape.IrisR;
        var rim = Dark(main, 0.55f);
        Circle(c, cx, cy, r, Radial(cx, cy + 2, r, [Light(main, 0.35f), main, Dark(main, 0.25f)], [0f, 0.55f, 1f]));
        // Designs are painted over the base colour but before the rim and pupil, which therefore
        // stay visible whatever is chosen.
        switch (design)
        {
            case "ring":
                Ring(c, cx, cy, r - 1.3f, accent, 2.4f);
                break;
            case "starburst":
                // Twelve rays, 30 degrees apart. They start at 4.5, just under the edge of the 4.6
                // pupil, so no gap shows.
                for (int i = 0; i < 12; i++)
                {
                    float a = i * MathF.PI / 6;
                    Line(c, cx + MathF.Cos(a) * 4.5f, cy + MathF.Sin(a) * 4.5f, cx + MathF.Cos(a) * (r - 1.5f), cy + MathF.Sin(a) * (r - 1.5f), A(accent, 0.85f), 1.4f);
                }
                break;
            case "heart":
                Fill(c, PathKit.Heart(cx, cy + 0.5f, 15), A(accent, 0.9f));
                break;
            case "galaxy":
                Circle(c, cx, cy, r, Ink.Linear(cx - r, cy - r, cx + r, cy + r, A(accent, 0.85f), A(main, 0.2f), A(accent, 0.6f)));
                // The seed is a constant, so neither the side nor the model affects the star
                // layout.
                var rng = new Rng("galaxy");
                for (int i = 0; i < 9; i++) Circle(c, cx + rng.Range(-7, 7), cy + rng.Range(-7, 7), rng.Range(0.4f, 0.9f), A(SKColors.White, 0.9f));
                break;
            // Also catches unknown design names. It draws 18 faint fibres, 20 degrees apart, in a
            // lighter main colour.
            default:
                for (int i = 0; i < 18; i++)
                {
                    float a = i * MathF.PI / 9;
                    Line(c, cx + MathF.Cos(a) * 5, cy + MathF.Sin(a) * 5, cx + MathF.Cos(a) * (r - 1.8f), cy + MathF.Sin(a) * (r - 1.8f), A(Light(main, 0.4f), 0.35f), 0.8f);
                }
                break;
        }
        Ring(c, cx, cy, r - 0.6f, A(rim, 0.85f), 1.4f);
        Circle(c, cx, cy, 4.6f, new SKColor(22, 12, 18));
    }
}
