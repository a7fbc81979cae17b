using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class Backdrops
{
    /// <summary>Floor line where the red carpet meets the wall.</summary>
    private const float CarpetTop = 1165;

    /// <summary>
    /// A premiere's red carpet: a deep plum step-and-repeat wall with a faint gold monogram grid, spotlights,
    /// photographers' flashes at both sides, and the carpet running to the wall between gold posts and velvet
    /// ropes. The wall stays dark and even behind the models.
    /// </summary>
    private static void RedCarpet(SKCanvas c, Rng rng)
    {
        Sky(c, 0, CarpetTop, Hex("#2a0716"), Hex("#4e0c24"), Hex("#6a1230"));
        // The step-and-repeat: a staggered grid of little stars and hearts.
        for (int row = 0; row < 14; row++)
            for (int col = 0; col < 8; col++)
            {
                float x = 70 + col * 140 + (row % 2) * 70, y = 150 + row * 74;
                if (y > CarpetTop - 40) continue;
                var gold = A(Hex("#ffd166"), 0.16f);
                if ((row + col) % 2 == 0) Fill(c, Glyphs.RoundStar(x, y, 15, 7), gold);
                else Fill(c, PathKit.Heart(x, y, 22), gold);
            }
        // Two spotlights from above onto the carpet.
        foreach (var (x, tilt) in new[] { (280f, 40f), (800f, -40f) })
        {
            using var cone = PathKit.Poly(S(x - 26, -10), S(x + 26, -10), S(x + 230 + tilt, CarpetTop + 40), S(x - 230 + tilt, CarpetTop + 40));
            Fill(c, cone, Linear(0, 0, 0, CarpetTop, A(new SKColor(255, 236, 214), 0.2f), A(new SKColor(255, 200, 220), 0)));
            Glow(c, x, 0, 110, A(SKColors.White, 0.7f));
        }
        // A pelmet of gold-fringed velvet along the top.
        RoundRect(c, new SKRect(-10, -10, 1090, 64), 0, Linear(0, 0, 0, 64, Hex("#a3122f"), Hex("#6e0a20")));
        for (float x = 0; x < 1080; x += 24) Line(c, x + 12, 64, x + 12, 84, Hex("#ffd166"), 5);

        // The carpet in perspective, with gold edging, and the dark floor either side.
        Floor(c, CarpetTop, Hex("#12040a"), Hex("#2a0a16"));
        using (var carpet = PathKit.Poly(S(380, CarpetTop), S(700, CarpetTop), S(1220, 1920), S(-140, 1920)))
            Fill(c, carpet, Linear(0, CarpetTop, 0, 1920, Hex("#b3142e"), Hex("#e0243f")));
        Stroke(c, PathKit.Curve(S(380, CarpetTop), S(-140, 1920)), Hex("#ffd166"), 6);
        Stroke(c, PathKit.Curve(S(700, CarpetTop), S(1220, 1920)), Hex("#ffd166"), 6);
        for (int i = 1; i < 6; i++)
        {
            float y = CarpetTop + MathF.Pow(i / 6f, 1.6f) * (1920 - CarpetTop);
            float half = 160 + (y - CarpetTop) * 0.68f;
            Line(c, 540 - half, y, 540 + half, y, A(Hex("#7a0a1c"), 0.35f), 3);
        }

        foreach (bool right in new[] { false, true })
        {
            // Photographers at the foot of the wall, their flashes going off.
            for (int i = 0; i < 2; i++)
            {
                float x = right ? 1036 - i * 74 : 44 + i * 74, y = CarpetTop - 30 - (i % 2) * 34;
                Photographer(c, x, y, right);
                if (i == (right ? 0 : 1)) Flash(c, x + (right ? -26 : 26), y - 80, 18 + rng.Range(0, 8));
            }
            // Gold posts along the carpet's edge with velvet ropes swagged between them.
            float Edge(float y) => right ? 700 + (y - CarpetTop) * 0.685f + 40 : 380 - (y - CarpetTop) * 0.685f - 40;
            float[] posts = [CarpetTop + 40, CarpetTop + 170, CarpetTop + 380, CarpetTop + 700];
            for (int i = 0; i + 1 < posts.Length; i++)
            {
                float y0 = posts[i], y1 = posts[i + 1], h0 = 70 + (y0 - CarpetTop) * 0.2f, h1 = 70 + (y1 - CarpetTop) * 0.2f;
                float x0 = Edge(y0), x1 = Edge(y1);
                var rope = PathKit.Curve((x0, y0 - h0 + 8), ((x0 + x1) / 2, (y0 + y1) / 2 - (h0 + h1) / 4 + 40), (x1, y1 - h1 + 8));
                Stroke(c, rope, Hex("#5a0616"), 14 + i * 4);
                Stroke(c, rope, Hex("#c2183a"), 9 + i * 3);
            }
            foreach (float y in posts) Post(c, Edge(y), y, 70 + (y - CarpetTop) * 0.2f);
        }
        Sparkles(c, rng, 10, new SKRect(40, 160, 1040, 1100), A(SKColors.White, 0.85f), 7, 16);
    }

    private static void Photographer(SKCanvas c, float x, float y, bool facingLeft)
    {
        var ink = A(Hex("#14040c"), 0.95f);
        Circle(c, x, y - 84, 22, ink);
        Fill(c, PathKit.Smooth(new Pt[] { S(x - 36, y + 40), (x - 30, y - 40), (x, y - 60), (x + 30, y - 40), S(x + 36, y + 40) }, true), ink);
        float cx = x + (facingLeft ? -24 : 24);
        RoundRect(c, new SKRect(cx - 18, y - 92, cx + 18, y - 66), 5, ink);
        Circle(c, cx + (facingLeft ? -16 : 16), y - 79, 9, A(Hex("#3a2030"), 1f));
    }

    private static void Flash(SKCanvas c, float x, float y, float r)
    {
        Glow(c, x, y, r * 2.6f, A(new SKColor(220, 236, 255), 0.45f));
        Fabric.Sparkle(c, x, y, r * 1.6f, A(SKColors.White, 0.95f));
        Circle(c, x, y, r * 0.35f, SKColors.White);
    }

    private static void Post(SKCanvas c, float x, float bottom, float height)
    {
        float w = height * 0.14f;
        var gold = Hex("#e8b84a");
        Oval(c, new SKRect(x - w * 2, bottom - w * 0.6f, x + w * 2, bottom + w * 0.6f), A(Hex("#000000"), 0.35f));
        RoundRect(c, new SKRect(x - w / 2, bottom - height, x + w / 2, bottom), w / 2, Fabric.Metal(new SKRect(x - w / 2, bottom - height, x + w / 2, bottom), gold));
        Circle(c, x, bottom - height, w * 0.9f, Fabric.Metal(new SKRect(x - w, bottom - height - w, x + w, bottom - height + w), gold));
        Fill(c, PathKit.Oval(x, bottom - w * 0.1f, w * 1.6f, w * 0.4f), Fabric.Metal(new SKRect(x - w * 1.6f, bottom - w, x + w * 1.6f, bottom), gold));
    }
}
