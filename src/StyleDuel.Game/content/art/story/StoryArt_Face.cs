using SkiaSharp;
using StyleDuel.Engine.Rendering;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art.Story;

// Face layers of the story's make-up, drawn in model frame coordinates.
public static partial class StoryArt
{
    /// <summary>A soft, even veil of <paramref name="color"/> over the face (foundation).</summary>
    public static Sprite FaceVeil(int model, Color color)
    {
        var look = ModelLooks.Model(model);
        var col = Palette.Sk(color);
        return SpriteCache.Framed($"story/veil/{look.Id}/{Key(col)}", FaceVeilAnchor, c =>
        {
            var head = BodyShape.Head(look);
            Clipped(c, head, () =>
            {
                SoftOval(c, new SKRect(186, 104, 314, 262), A(Mix(look.Skin, col, 0.7f), 0.32f), 9);
                SoftOval(c, new SKRect(200, 118, 300, 170), A(Light(col, 0.4f), 0.22f), 8);
            });
        });
    }

    /// <summary>The same veil over the neck and collarbones, so face and body keep one tone.</summary>
    public static Sprite BodyVeil(int model, Color color)
    {
        var look = ModelLooks.Model(model);
        var col = Palette.Sk(color);
        return SpriteCache.Framed($"story/bodyveil/{look.Id}/{Key(col)}", BodyVeilAnchor, c =>
            Clipped(c, BodyShape.Silhouette(), () => SoftOval(c, new SKRect(196, 224, 304, 336), A(Mix(look.Skin, col, 0.7f), 0.26f), 10)));
    }

    /// <summary>Shading under the cheekbones and along the jaw, a shade deeper than the skin.</summary>
    public static Sprite Contour(int model)
    {
        var look = ModelLooks.Model(model);
        return SpriteCache.Framed($"story/contour/{look.Id}", FaceVeilAnchor, c =>
        {
            var head = BodyShape.Head(look);
            var shade = A(Dark(look.SkinShade, 0.25f), 0.45f);
            Clipped(c, head, () =>
            {
                foreach (bool r in new[] { false, true })
                {
                    float X(float x) => BodyShape.X(x, r);
                    Soft(c, PathKit.Smooth(new Pt[] { (X(184), 200), (X(200), 214), (X(214), 222), (X(204), 228), (X(186), 218) }, true), shade, 5);
                    Soft(c, PathKit.Smooth(new Pt[] { (X(188), 150), (X(196), 126), (X(206), 112), (X(198), 140) }, true), A(shade, 0.5f), 5);
                }
                Soft(c, PathKit.Oval(250, 262, 26, 6), A(shade, 0.7f), 4);
            });
        });
    }

    /// <summary>Eye liner along the upper lid with a small outer wing (left eye).</summary>
    public static Sprite Liner(Color color)
    {
        var col = Palette.Sk(color);
        return SpriteCache.Framed($"story/liner/{Key(col)}", EyeAnchor, c =>
        {
            Figure.LidLine(c, false, col, 4.6f);
            var wing = PathKit.Poly(BodyShape.S(196, 186), BodyShape.S(183, 176), BodyShape.S(199, 181));
            Fill(c, wing, col);
        });
    }

    /// <summary>The closed upper lid of a blink: skin over the eye with the lash line along its lower edge (left eye).</summary>
    public static Sprite ClosedLid(int model)
    {
        var look = ModelLooks.Model(model);
        return SpriteCache.Framed($"story/lid/{look.Id}", EyeAnchor, c =>
        {
            var eye = BodyShape.Eye(false);
            using (var grow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 3, Color = look.Skin })
                c.DrawPath(eye, grow);
            Clipped(c, eye, () => SoftOval(c, new SKRect(192, 170, 242, 186), A(look.SkinShade, 0.6f), 3));
            var lash = PathKit.Curve((193, 189), (205, 196), (218, 198.5f), (231, 196), (239, 190));
            Stroke(c, lash, look.Lash, 3f);
            for (int i = 0; i < 5; i++)
            {
                float x = 200 + i * 8.5f;
                Line(c, x, 197, x - 3, 203, look.Lash, 1.4f);
            }
        });
    }

    /// <summary>Shadow colour on a closed lid (the open-eye shadow's partner during a blink).</summary>
    public static Sprite LidShadow(Color color)
    {
        var col = Palette.Sk(color);
        return SpriteCache.Framed($"story/lidshadow/{Key(col)}", EyeAnchor, c =>
            Clipped(c, BodyShape.Eye(false), () => SoftOval(c, new SKRect(190, 168, 244, 196), A(col, 0.75f), 3)));
    }
}
