/*
 * Paints the mouth for one model and expression, using the paths that LipShape.For returns. The
 * inside of an open mouth goes first, then lip colour, glitter, seam, outline and highlights, each
 * over the last. Finish and pattern are separate choices: the pattern affects only the fill and
 * glitter, while the finish also selects outline and shine.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class Figure
{
    /// <summary>Lips in <paramref name="col"/> with a finish: satin, gloss, matte, ombre or liner (natural lips use satin).</summary>
    public static void Lips(SKCanvas c, ModelLook look, Expression e, SKColor col, SKColor accent, string finish, Pattern pattern)
    {
        var lips = LipShape.For(look, e);
        // A null mouth path means closed lips, and teeth may be missing even when it is open.
        // Painting this before the lips lets them cover its edges.
        if (lips.Mouth != null)
        {
            Fill(c, lips.Mouth, new SKColor(120, 34, 52));
            Clipped(c, lips.Mouth, () => SoftOval(c, new SKRect(238, 243, 262, 254), new SKColor(222, 104, 124), 1.5f));
            if (lips.Teeth != null) Fill(c, lips.Teeth, Linear(0, BodyShape.MouthY - 6, 0, BodyShape.MouthY + 2, new SKColor(250, 246, 246), new SKColor(232, 224, 228)));
        }
        var b = lips.Bounds;
        // Matte narrows the contrast between top and bottom, keeping the lower tone at the plain
        // colour.
        SKColor top = Dark(col, finish == "matte" ? 0.12f : 0.2f), bottom = finish == "matte" ? col : Light(col, 0.08f);
        foreach (var part in new[] { lips.Upper, lips.Lower })
        {
            // Accent sits at the centre and darkens outward. With lips 50 wide the radius is 27.5,
            // and the main colour is reached about 12 units out.
            if (finish == "ombre" || pattern == Pattern.Gradient)
                Fill(c, part, Radial(250, BodyShape.MouthY, b.Width * 0.55f, [Light(accent, 0.1f), col, Dark(col, 0.35f)], [0f, 0.45f, 1f]));
            else
                Fill(c, part, Linear(0, b.Top, 0, b.Bottom, top, bottom));
        }
        if (pattern == Pattern.Sequins || pattern == Pattern.Dots)
        {
            // One generator serves both lips, so the lower continues the sequence instead of
            // repeating the upper's specks.
            var rng = new Rng("glitter" + look.Name + e);
            foreach (var part in new[] { lips.Upper, lips.Lower })
                Clipped(c, part, () =>
                {
                    // Specks are scattered over the whole mouth and clipped to one lip, so fewer
                    // than 26 may show on each.
                    for (int i = 0; i < 26; i++) Circle(c, rng.Range(b.Left, b.Right), rng.Range(b.Top, b.Bottom), rng.Range(0.4f, 0.9f), A(Light(accent, 0.4f), 0.9f));
                });
        }
        SKColor seam = Dark(col, 0.55f);
        Stroke(c, lips.Seam, A(seam, 0.8f), 1.3f);
        if (finish == "liner")
        {
            Stroke(c, lips.Upper, Dark(accent, 0.3f), 1.5f);
            Stroke(c, lips.Lower, Dark(accent, 0.3f), 1.5f);
        }
        else
        {
            Stroke(c, lips.Upper, A(Dark(col, 0.3f), 0.5f), 0.9f);
            Stroke(c, lips.Lower, A(Dark(col, 0.3f), 0.4f), 0.9f);
        }
        // Highlights: a soft satin sheen, a crisp wet gloss, none for matte.
        var lb = lips.Lower.Bounds;
        // Positions follow the lower lip's size: at a height of 10 the gloss streak spans 3.5 to
        // 7.5 from its top. Finishes other than gloss and matte, including ombre and liner, get
        // the satin sheen.
        if (finish == "gloss")
        {
            SoftOval(c, new SKRect(lb.MidX - 7, lb.Top + lb.Height * 0.35f, lb.MidX + 5, lb.Top + lb.Height * 0.75f), A(SKColors.White, 0.85f), 1.2f);
            Circle(c, lb.MidX + 8, lb.Top + lb.Height * 0.5f, 1.1f, A(SKColors.White, 0.9f));
            SoftOval(c, new SKRect(244, lips.Upper.Bounds.Top + 2, 249, lips.Upper.Bounds.Top + 4.5f), A(SKColors.White, 0.6f), 0.8f);
        }
        else if (finish != "matte")
            SoftOval(c, new SKRect(lb.MidX - 6, lb.Top + lb.Height * 0.35f, lb.MidX + 5, lb.Top + lb.Height * 0.7f), A(SKColors.White, 0.35f), 1.8f);
    }
}
