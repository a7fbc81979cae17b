using SkiaSharp;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

public static partial class UiKit
{
    public static int OpponentCount => ModelLooks.Opponents.Length;

    /// <summary>Opponent names matching <see cref="OpponentAvatar"/> (index 0..OpponentCount-1).</summary>
    public static string OpponentName(int index) => ModelLooks.Opponents[Wrap(index)].Name;

    private static int Wrap(int i) => ((i % ModelLooks.Opponents.Length) + ModelLooks.Opponents.Length) % ModelLooks.Opponents.Length;

    private static readonly string[] _avatarBacks = ["#ffb3d1", "#c9b6ff", "#ffd98a", "#9fe6c8", "#9dd6ff", "#ffb59e", "#f3a6ff", "#b8f0a0"];

    /// <summary>A round opponent portrait (face and hair on a coloured circle) with a white rim.</summary>
    public static Sprite OpponentAvatar(int index, float size = 160)
    {
        int i = Wrap(index);
        return SpriteCache.Get($"ui/avatar/{i}/{size:0.#}", size, size, (c, w, h) => Portrait(c, w, h, ModelLooks.Opponents[i], Hex(_avatarBacks[i])));
    }

    /// <summary>The opponent's place before the draw shows her: a violet round with a white silhouette and a question mark.</summary>
    public static Sprite MysteryAvatar(float size = 160) =>
        SpriteCache.Get($"ui/avatar/mystery/{size:0.#}", size, size, (c, w, h) =>
        {
            float r = MathF.Min(w, h) / 2 - 4, cx = w / 2, cy = h / 2 - 1;
            var back = Sk(Palette.Violet);
            SoftOval(c, new SKRect(cx - r, cy - r + 4, cx + r, cy + r + 3), A(new SKColor(42, 16, 58), 0.3f), 2.5f);
            Circle(c, cx, cy, r, Radial(cx, cy - r * 0.3f, r * 1.3f, Light(back, 0.35f), back, Dark(back, 0.2f)));
            using var clip = PathKit.Oval(cx, cy, r - 3, r - 3);
            Ink.Clipped(c, clip, () =>
            {
                var ghost = A(SKColors.White, 0.35f);
                Circle(c, cx, cy - r * 0.18f, r * 0.36f, ghost);
                Fill(c, PathKit.Oval(cx, cy + r * 0.85f, r * 0.72f, r * 0.55f), ghost);
            });
            var tf = Controls.Font();
            if (tf != null)
            {
                using var font = new SKFont(tf, r * 1.1f);
                using var p = new SKPaint { IsAntialias = true, Color = SKColors.White };
                c.DrawText("?", cx, cy + r * 0.38f, SKTextAlign.Center, font, p);
            }
            Ring(c, cx, cy, r - 2, SKColors.White, 5);
        });

    /// <summary>A round portrait of a playable model matching her default look.</summary>
    public static Sprite ModelPortrait(int model, float size = 160)
    {
        var look = ModelLooks.Model(model);
        string[] backs = ["#ffc2dc", "#d9c8ff", "#a8ead2"];
        return SpriteCache.Get($"ui/portrait/{look.Id}/{size:0.#}", size, size, (c, w, h) => Portrait(c, w, h, look, Hex(backs[model])));
    }

    /// <summary>
    /// A playable model full length (hair to shoes, with her floor shadow) in her default look or wearing
    /// <paramref name="worn"/> (category and style text), on a transparent sprite of the model frame's
    /// proportions, <paramref name="height"/> tall.
    /// </summary>
    public static Sprite ModelFigure(int model, float height, Expression expression = Expression.Idle, params (PlayerState category, string style)[] worn)
    {
        var look = ModelLooks.Model(model);
        float width = height * RigLayout.FrameWidth / RigLayout.FrameHeight;
        int m = Math.Clamp(model, 0, ModelArt.Count - 1);
        var outfit = worn.ToDictionary(x => x.category, x => ItemStyle.Parse(x.category, x.style));
        string key = string.Join("|", outfit.OrderBy(x => x.Key).Select(x => $"{x.Key}={x.Value}"));
        return SpriteCache.Get($"ui/figure/{look.Id}/{expression}/{height:0.#}/{key}", width, height, (c, w, h) =>
        {
            float k = h / RigLayout.FrameHeight;
            // Parts are rasterised at the resolution this sprite is drawn at, so the figure stays sharp.
            float device = k * c.TotalMatrix.ScaleY;
            c.Save();
            c.Scale(k / device);
            RigComposer.Draw(c, RigComposer.Compose(m, expression, outfit), device);
            c.Restore();
        });
    }

    /// <summary>A showcase outfit per model for her full-length figure on the splash, the loading screen and model selection.</summary>
    public static (PlayerState category, string style)[] ShowcaseOutfit(int model) => Math.Clamp(model, 0, ModelArt.Count - 1) switch
    {
        0 => [(PlayerState.Dress, "ballgown #f2559b #ffd54f sequins"), (PlayerState.Shoes, "heels #ffd54f #ffffff plain"),
            (PlayerState.headAccessories, "tiara #ffd54f #ffffff plain"), (PlayerState.Necklace, "pearls #ffffff #ffd54f plain")],
        1 => [(PlayerState.Dress, "mermaid #8a5cf0 #ffc2dc gradient"), (PlayerState.Shoes, "heels #5a35b5 #ffffff plain"),
            (PlayerState.Purse, "clutch #ffc43d #ffffff plain"), (PlayerState.Earrings, "drops #ffc43d #ffffff plain")],
        _ => [(PlayerState.Top, "crop #3cc79a #ffffff plain"), (PlayerState.Bottom, "maxi #5bb8ff #ffffff floral"),
            (PlayerState.Shoes, "sandals #ffc43d #ffffff plain"), (PlayerState.headAccessories, "sunhat #ffe69a #f2559b plain")],
    };

    private static void Portrait(SKCanvas c, float w, float h, ModelLook look, SKColor back)
    {
        float r = MathF.Min(w, h) / 2 - 4;
        float cx = w / 2, cy = h / 2 - 1;
        SoftOval(c, new SKRect(cx - r, cy - r + 4, cx + r, cy + r + 3), A(new SKColor(42, 16, 58), 0.3f), 2.5f);
        Circle(c, cx, cy, r, Radial(cx, cy - r * 0.3f, r * 1.3f, Light(back, 0.45f), back, Dark(back, 0.12f)));
        using var clip = PathKit.Oval(cx, cy, r - 3, r - 3);
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        var focus = new SKRect(142, 62, 358, 318);
        float k = (r * 2) / focus.Width;
        c.Translate(cx, cy + r * 0.12f);
        c.Scale(k);
        c.Translate(-focus.MidX, -focus.MidY);
        var hair = ItemStyle.Parse(PlayerState.Hair, look.DefaultHair);
        ItemDraw.Draw(c, hair, look, RigLayer.HairBack, Expression.Idle);
        Figure.Body(c, look);
        ItemDraw.Draw(c, ItemStyle.Parse(PlayerState.Top, look.DefaultTop), look, RigLayer.Top, Expression.Idle);
        Figure.Face(c, look, Expression.Idle);
        Figure.Brows(c, Expression.Idle, look.BrowShape, look.Brow);
        Figure.Lips(c, look, Expression.Happy, look.Lips, Light(look.Lips, 0.3f), "satin", Pattern.Plain);
        Figure.Lashes(c, "natural", look.Lash);
        c.Save(); c.Translate(RigLayout.FrameWidth, 0); c.Scale(-1, 1); Figure.Lashes(c, "natural", look.Lash); c.Restore();
        ItemDraw.Draw(c, hair, look, RigLayer.Hair, Expression.Idle);
        c.Restore();
        Ring(c, cx, cy, r - 2, SKColors.White, 5);
    }
}
