/*
 * Paints make-up over a face: lips, upper-lid colour, contact lenses and cheeks. Eye and cheek
 * work is placed on the left side only, with coordinates left of the centre line at x = 250. Lips
 * and lenses are handed to Figure with the item's colours, while eye shadow and blush build their
 * own soft shapes by style shape. Eye shadow and blush can then add a scatter of small dots when
 * the pattern is Sequins or Dots, seeded from the item's key.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class ItemDraw
{
    /// <summary>
    /// The model's look and expression go along with the item's colours, shape and pattern, so
    /// Figure.Lips has what it needs to draw the made-up mouth for the current face.
    /// </summary>
    private static void Lipstick(SKCanvas c, ItemStyle s, ModelLook look, Expression e) =>
        Figure.Lips(c, look, e, Sk(s.Main), Sk(s.Accent), s.Shape, s.Pattern);

    /// <summary>
    /// The factor k weakens the strength given to main on lighter skin: halo's 0.8 stays 0.8 when
    /// the skin's luma is below 0.5 and becomes 0.656 otherwise. Accent strengths are not scaled.
    /// </summary>
    private static void EyeShadow(SKCanvas c, ItemStyle s, ModelLook look)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent);
        // Deeper skin needs denser pigment to read at the same strength.
        float k = Luma(look.Skin) < 0.5f ? 1f : 0.82f;
        // Both clips below stay in force until the matching Restore, so every shape and glitter
        // dot in this method is confined to the lid. Leaving early without Restore would clip
        // whatever is drawn next.
        c.Save();
        // Colour stays on the lid, from the lash line up to the brow bone: none of it under the eye.
        using (var lidZone = LidZone()) c.ClipPath(lidZone, SKClipOperation.Intersect, true);
        // The lid zone reaches slightly below the lash line, so the eye opening is cut out of it
        // to keep colour off the eyeball.
        c.ClipPath(BodyShape.Eye(false), SKClipOperation.Difference, true);
        var lid = PathKit.Smooth(new Pt[] { S(195, 187), (200, 173), (216, 165), (232, 168), S(240, 184), (230, 178), (218, 174.5f), (204, 178.5f) }, true);
        switch (s.Shape)
        {
            case "winged":
            {
                var wing = PathKit.Smooth(new Pt[] { S(186, 168), (202, 168), (220, 164), (236, 170), S(240, 186), (228, 177), (210, 176), S(194, 186) }, true);
                Soft(c, wing, A(main, 0.85f * k), 2);
                Soft(c, lid, A(acc, 0.35f), 3);
                break;
            }
            case "smoky":
                // Deepest at the lash line and the outer corner, fading up towards the crease.
                Soft(c, PathKit.Oval(218, 177, 26, 13), A(main, 0.7f * k), 5);
                Soft(c, lid, A(Dark(main, 0.4f), 0.85f * k), 2.5f);
                Soft(c, PathKit.Oval(236, 180, 9, 8), A(Dark(main, 0.5f), 0.75f * k), 3);
                break;
            case "cutcrease":
                Soft(c, lid, A(acc, 0.95f), 1.2f);
                Stroke(c, PathKit.Curve((194, 184), (204, 171), (218, 166), (234, 170), (240, 180)), A(main, 0.9f * k), 3.5f);
                Soft(c, PathKit.Curve((196, 178), (206, 166), (220, 161), (234, 166)), A(main, 0.5f * k), 3);
                break;
            case "halo":
                Soft(c, lid, A(main, 0.8f * k), 2);
                Soft(c, PathKit.Oval(217, 176, 8, 5), A(Light(acc, 0.3f), 0.95f), 2.5f);
                break;
            default: // soft
                Soft(c, PathKit.Oval(217, 178, 23, 11), A(main, 0.6f * k), 4.5f);
                Soft(c, lid, A(main, 0.5f * k), 2);
                break;
        }
        if (s.Pattern is Pattern.Sequins or Pattern.Dots)
        {
            var rng = new Rng(s.Key);
            Ink.Clipped(c, PathKit.Oval(217, 176, 24, 12), () =>
            {
                // Dots are scattered over a box and trimmed to the oval, so fewer than 22 may
                // show. Each dot takes three numbers in the order x, y, radius; adding or moving a
                // draw shifts all the later ones.
                for (int i = 0; i < 22; i++) Circle(c, rng.Range(194, 240), rng.Range(164, 190), rng.Range(0.4f, 1f), A(Light(acc, 0.5f), 0.95f));
            });
        }
        c.Restore();
    }

    /// <summary>The left upper lid in frame coordinates: above the lash line (a hair below it, so colour meets the
    /// lashes without a gap) and out past the outer corner, up to the top of the eye-shadow layer.</summary>
    private static SKPath LidZone() => PathKit.Smooth(new Pt[]
    {
        S(176, 187), S(193.5f, 189.5f), (204, 180), (218, 176), (231, 180), S(238.5f, 192.5f), S(254, 186), S(254, 146), S(176, 146),
    }, true);

    private static void Lens(SKCanvas c, ItemStyle s)
    {
        var eye = BodyShape.Eye(false);
        Ink.Clipped(c, eye, () =>
        {
            // The iris comes first and the translucent shade over its upper part second. Both are
            // clipped to the eye opening.
            Figure.Iris(c, false, Sk(s.Main), Sk(s.Accent), s.Shape);
            SoftOval(c, new SKRect(190, 168, 240, 182), A(new SKColor(80, 40, 60), 0.3f), 3);
        });
        // The new iris has covered what was inside the eye, so the highlights and then the lid
        // line are drawn again on top.
        Figure.Highlights(c, false);
        Ink.Clipped(c, eye, () => Figure.LidLine(c, false, new SKColor(30, 18, 16), 3.2f));
    }

    private static void Blush(SKCanvas c, ItemStyle s)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent);
        const float x = 204, y = 220;
        switch (s.Shape)
        {
            case "swept":
                c.Save();
                // The tilt turns about the cheek centre and is undone by Restore, which keeps the
                // shimmer further down unrotated.
                c.RotateDegrees(-20, x, y);
                SoftOval(c, new SKRect(x - 22, y - 8, x + 16, y + 8), A(main, 0.55f), 5);
                c.Restore();
                break;
            case "heart":
                Soft(c, PathKit.Heart(x, y, 20), A(main, 0.6f), 2.5f);
                break;
            case "freckles":
            {
                SoftOval(c, new SKRect(x - 14, y - 10, x + 14, y + 10), A(main, 0.35f), 5);
                var rng = new Rng(s.Key);
                for (int i = 0; i < 12; i++) Circle(c, x + rng.Range(-14, 18), y + rng.Range(-10, 6), rng.Range(0.9f, 1.6f), A(Dark(acc, 0.3f), 0.6f));
                break;
            }
            case "glow":
                SoftOval(c, new SKRect(x - 15, y - 10, x + 15, y + 10), A(main, 0.45f), 6);
                Soft(c, PathKit.Curve((186, 206), (200, 203), (214, 205)), A(Light(acc, 0.5f), 0.9f), 2.5f);
                Fabric.Sparkle(c, 196, 204, 3.5f, A(SKColors.White, 0.9f));
                break;
            default: // round
                SoftOval(c, new SKRect(x - 15, y - 11, x + 15, y + 11), A(main, 0.55f), 5);
                break;
        }
        if (s.Pattern is Pattern.Sequins or Pattern.Dots)
        {
            // The suffix gives the shimmer a seed of its own. With the plain key it would repeat
            // the number sequence used for the freckles, and the two sets of dots would follow
            // each other.
            var rng = new Rng(s.Key + "shimmer");
            for (int i = 0; i < 10; i++) Circle(c, x + rng.Range(-14, 14), y + rng.Range(-9, 9), rng.Range(0.4f, 0.9f), A(Light(acc, 0.6f), 0.9f));
        }
    }
}
