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

    /// <summary>A round portrait of a playable model matching her default look.</summary>
    public static Sprite ModelPortrait(int model, float size = 160)
    {
        var look = ModelLooks.Model(model);
        string[] backs = ["#ffc2dc", "#d9c8ff", "#a8ead2"];
        return SpriteCache.Get($"ui/portrait/{look.Id}/{size:0.#}", size, size, (c, w, h) => Portrait(c, w, h, look, Hex(backs[model])));
    }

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
