/*
 * Paints the runway, beach, garden and winter scenes with their small props: butterflies, pines
 * and snowflakes. Each scene gets its canvas in 1080 x 1920 units and an Rng, then layers sky,
 * distance, ground and foreground, using later layers to hide the rough ends of earlier ones.
 * Large forms sit at fixed points, while the Rng scatters small details such as sparkles, waves,
 * flowers and snow. The point shorthand S serves the other scene methods of the class too.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class Backdrops
{
    /// <summary>
    /// Shortens outlines with the third argument set. In Smooth shapes it is used at tips, corners
    /// and canvas edges, with plain tuples along the curves between.
    /// </summary>
    private static Pt S(float x, float y) => new(x, y, true);

    private static void Runway(SKCanvas c, Rng rng)
    {
        Sky(c, 0, 1920, Hex("#2a1248"), Hex("#5a2a7a"), Hex("#8a3f8f"));
        foreach (var (x, tilt) in new[] { (180f, 160f), (540f, 0f), (900f, -160f) })
        {
            // The tilt moves the foot of the cone and not its lamp: the left beam aims at 180 +
            // 160 = 340, the right one at 900 - 160 = 740, so both lean inwards.
            using var cone = PathKit.Poly(S(x - 30, -10), S(x + 30, -10), S(x + 260 + tilt, 1500), S(x - 260 + tilt, 1500));
            Fill(c, cone, Linear(0, 0, 0, 1500, A(SKColors.White, 0.28f), A(new SKColor(255, 200, 240), 0)));
            Glow(c, x, 0, 120, A(SKColors.White, 0.8f));
        }
        // Curtain swags along the top.
        for (int i = 0; i < 6; i++)
        {
            // Swags repeat every 180 units but are 200 wide, so neighbours overlap by 20 and the
            // six cover the full width.
            using var swag = PathKit.Smooth(new Pt[] { S(i * 180 - 10, -10), S(i * 180 + 190, -10), (i * 180 + 150, 70), (i * 180 + 90, 110), (i * 180 + 30, 70) }, true);
            Fill(c, swag, Linear(0, 0, 0, 110, Hex("#d6336c"), Hex("#8a1846")));
            Stroke(c, swag, Hex("#ffd166"), 4);
        }
        Floor(c, 1240, Hex("#2a1040"), Hex("#4a1f66"));
        using var walk = PathKit.Poly(S(430, 1240), S(650, 1240), S(980, 1920), S(100, 1920));
        Fill(c, walk, Linear(0, 1240, 0, 1920, Hex("#f7d6ea"), Hex("#ff8fc7")));
        Stroke(c, PathKit.Curve(S(430, 1240), S(100, 1920)), Hex("#ffd166"), 6);
        Stroke(c, PathKit.Curve(S(650, 1240), S(980, 1920)), Hex("#ffd166"), 6);
        // Audience silhouettes on both sides of the walkway.
        for (int row = 0; row < 4; row++)
        {
            // The factor 0.485 is the slope of the walkway's edge, 330 units sideways over 680
            // down. At y = 1330 it puts the edges at about 386 and 694; a change to the walkway's
            // corners needs a new factor.
            float y = 1330 + row * 150, left = 430 - (y - 1240) * 0.485f, right = 650 + (y - 1240) * 0.485f;
            // Odd rows start half a space later, so heads show between those of the row in front.
            for (float x = 30 + (row % 2) * 35; x < 1080; x += 70)
            {
                // Leaves out a figure whose 40-unit half-width plus 6 of margin would touch the
                // walkway at head height. In the first row x = 310 stays, as 356 is left of 386,
                // while 380 is dropped.
                if (x + 46 > left && x - 46 < right) continue;
                Circle(c, x, y, 26, A(Hex("#1a0830"), 0.9f));
                Oval(c, new SKRect(x - 40, y + 20, x + 40, y + 120), A(Hex("#1a0830"), 0.9f));
            }
        }
        Sparkles(c, rng, 14, new SKRect(40, 200, 1040, 1200), A(SKColors.White, 0.9f), 8, 20);
    }

    private static void Beach(SKCanvas c, Rng rng)
    {
        Sky(c, 0, 1100, Hex("#5ec8f2"), Hex("#a6e4ff"), Hex("#fff1d6"));
        Glow(c, 820, 360, 260, A(Hex("#fff3b0"), 0.9f));
        Circle(c, 820, 360, 110, Linear(0, 250, 0, 470, Hex("#fff7c2"), Hex("#ffd36b")));
        Cloud(c, 230, 300, 1.1f, A(SKColors.White, 0.92f));
        Cloud(c, 640, 560, 0.8f, A(SKColors.White, 0.85f));
        // Reuses the sky gradient as a band of sea. It starts above the sky's end at 1100, so no
        // gap opens, and its lower end disappears under the sand.
        Sky(c, 1040, 1300, Hex("#2ec4d6"), Hex("#1f9cc0"));
        for (int i = 0; i < 9; i++)
        {
            float y = 1070 + i * 26;
            // The three x ranges do not overlap, so each wave runs from left to right whatever
            // numbers come up.
            Stroke(c, PathKit.Curve((rng.Range(0, 300), y), (rng.Range(400, 600), y + 4), (rng.Range(700, 1080), y)), A(SKColors.White, 0.35f), 4);
        }
        using var sand = PathKit.Smooth(new Pt[] { S(0, 1280), (300, 1260), (700, 1290), S(1080, 1265), S(1080, 1920), S(0, 1920) }, true);
        Fill(c, sand, Linear(0, 1260, 0, 1920, Hex("#ffe8b8"), Hex("#f5c98a")));
        // Repeats the upper edge of the sand point for point; reshape one and the other must
        // follow.
        using var foam = PathKit.Curve((0, 1280), (300, 1260), (700, 1290), (1080, 1265));
        Stroke(c, foam, A(SKColors.White, 0.85f), 14);
        // Palm on the left.
        Stroke(c, PathKit.Curve((60, 1500), (90, 1100), (170, 760)), Hex("#9a6a3e"), 36);
        for (int i = 0; i < 6; i++)
        {
            // Six fronds sweep from nearly level on the left (-2.8) over the top to nearly level
            // on the right (-0.05), all rooted at (170, 760), where the trunk ends. Heights are
            // flattened against widths and the tips lowered by 40, which makes them droop.
            float a = -2.8f + i * 0.55f;
            using var leaf = PathKit.Smooth(new Pt[] { S(170, 760), (170 + MathF.Cos(a) * 160, 760 + MathF.Sin(a) * 60 - 60), S(170 + MathF.Cos(a) * 300, 760 + MathF.Sin(a) * 160 + 40), (170 + MathF.Cos(a) * 140, 760 + MathF.Sin(a) * 60 + 10) }, true);
            Fill(c, leaf, Linear(0, 640, 0, 960, Hex("#4cc38a"), Hex("#1f8a5a")));
        }
        // Umbrella on the right.
        Line(c, 900, 1180, 930, 1560, Hex("#ffffff"), 10);
        using var top = PathKit.Smooth(new Pt[] { S(760, 1220), (880, 1120), S(1060, 1140), (960, 1180), (880, 1200) }, true);
        Fill(c, top, Linear(760, 0, 1060, 0, Hex("#ff7a59"), Hex("#ffd36b"), Hex("#ff7a59")));
        Fill(c, PathKit.Star(200, 1700, 40, 18), Hex("#ff9f7a"));
        Fill(c, PathKit.Oval(880, 1760, 36, 24), Hex("#ffd1dc"));
    }

    private static void Garden(SKCanvas c, Rng rng)
    {
        Sky(c, 0, 1200, Hex("#bfe9ff"), Hex("#e8f7ea"));
        Cloud(c, 260, 260, 0.9f, A(SKColors.White, 0.9f));
        Cloud(c, 820, 420, 0.7f, A(SKColors.White, 0.85f));
        using var hill = PathKit.Smooth(new Pt[] { S(0, 900), (300, 820), (700, 900), S(1080, 840), S(1080, 1300), S(0, 1300) }, true);
        Fill(c, hill, Linear(0, 820, 0, 1300, Hex("#a7d7a0"), Hex("#7bb662")));
        RoundRect(c, new SKRect(-20, 980, 1100, 1300), 40, Linear(0, 980, 0, 1300, Hex("#5d9c59"), Hex("#3f7a3f")));
        for (int i = 0; i < 40; i++)
            Fabric.Flower(c, rng.Range(0, 1080), rng.Range(1000, 1280), rng.Range(10, 18), rng.Next() < 0.5f ? Hex("#ffb7c5") : Hex("#fff0f5"), Hex("#4f8a46"), rng.Range(0, 6));
        // White arch with roses framing the stage.
        using var arch = PathKit.Smooth(new Pt[] { S(300, 1320), S(300, 760), (540, 560), S(780, 760), S(780, 1320), S(740, 1320), S(740, 780), (540, 610), S(340, 780), S(340, 1320) }, true);
        // The outline climbs the outer edge and returns along the inner one, so the fill gives a
        // band with an open passage.
        Fill(c, arch, Linear(0, 560, 0, 1320, SKColors.White, Hex("#e8e0ea")));
        Stroke(c, arch, Hex("#c9b6c9"), 3);
        for (int i = 0; i < 16; i++)
        {
            // Sixteen roses follow a half ellipse from (320, 780) over the top near y = 590 to
            // (760, 780), along the middle of the arch's 40-unit-wide legs. Dividing by 15 puts a
            // rose at both ends.
            float t = i / 15f, a = MathF.PI * (1 - t);
            Fabric.Flower(c, 540 + MathF.Cos(a) * 220, 780 - MathF.Sin(a) * 190, 18, i % 2 == 0 ? Hex("#ff8fab") : Hex("#ffc8dd"), Hex("#5d9c59"), i);
        }
        // Comes after the arch, whose legs reach 1320, so the grass covers their last 20 units and
        // the arch seems to stand in it.
        Floor(c, 1300, Hex("#8cc77a"), Hex("#b5e0a0"));
        for (int i = 0; i < 5; i++) Butterfly(c, rng.Range(80, 1000), rng.Range(200, 800), rng.Next() < 0.5f ? Hex("#f9d56e") : Hex("#cdb4db"));
    }

    private static void Butterfly(SKCanvas c, float x, float y, SKColor col)
    {
        Fill(c, PathKit.Oval(x - 14, y - 6, 14, 12), col);
        Fill(c, PathKit.Oval(x + 14, y - 6, 14, 12), col);
        Fill(c, PathKit.Oval(x - 10, y + 10, 9, 8), Dark(col, 0.1f));
        Fill(c, PathKit.Oval(x + 10, y + 10, 9, 8), Dark(col, 0.1f));
        // The body goes on last, to cover the line where the wings meet.
        Line(c, x, y - 12, x, y + 16, Hex("#4a3040"), 3);
    }

    private static void Winter(SKCanvas c, Rng rng)
    {
        Sky(c, 0, 1300, Hex("#7fa6e0"), Hex("#bcd6f5"), Hex("#eaf4ff"));
        Glow(c, 800, 320, 200, A(SKColors.White, 0.8f));
        Circle(c, 800, 320, 80, Hex("#fdfdff"));
        using var far = PathKit.Smooth(new Pt[] { S(0, 1000), (200, 900), (480, 980), (760, 880), S(1080, 960), S(1080, 1400), S(0, 1400) }, true);
        Fill(c, far, Linear(0, 880, 0, 1400, Hex("#dbe8fa"), Hex("#b8cdea")));
        foreach (var (x, y, s) in new[] { (90f, 1150f, 1.3f), (230f, 1080f, 0.9f), (880f, 1100f, 1.1f), (1010f, 1180f, 1.4f), (760f, 1060f, 0.7f) })
            Pine(c, x, y, s);
        // Follows the pines so that the snow buries the feet of the near ones: the tree at y =
        // 1150 with scale 1.3 would reach 1423 but is cut at 1300.
        Floor(c, 1300, Hex("#ffffff"), Hex("#dde9f8"));
        // The wavy drift, rising to 1280 and dipping to 1330, breaks up the floor's straight
        // horizon.
        using var drift = PathKit.Smooth(new Pt[] { S(0, 1320), (400, 1280), (800, 1330), S(1080, 1290), S(1080, 1400), S(0, 1400) }, true);
        Fill(c, drift, Hex("#f4f8ff"));
        // Snow falls after the scenery is painted, so flakes pass in front of trees and ground
        // alike.
        for (int i = 0; i < 70; i++) Circle(c, rng.Range(0, 1080), rng.Range(0, 1900), rng.Range(3, 9), A(SKColors.White, rng.Range(0.5f, 0.95f)));
        for (int i = 0; i < 8; i++) Snowflake(c, rng.Range(60, 1020), rng.Range(120, 900), rng.Range(16, 30));
    }

    /// <summary>
    /// (x, y) is a point inside the tree and not its foot: the tip lies 120 * s above it and the
    /// trunk ends 210 * s below.
    /// </summary>
    private static void Pine(SKCanvas c, float x, float y, float s)
    {
        RoundRect(c, new SKRect(x - 12 * s, y + 150 * s, x + 12 * s, y + 210 * s), 4, Hex("#6b4a3a"));
        for (int i = 0; i < 3; i++)
        {
            // At scale 1 the tiers start at y - 120, y - 50 and y + 20 with half-widths of 70, 100
            // and 130. Each is 120 tall, so it overlaps the one above by 50, and working downwards
            // lets the lower tier lie in front.
            float top = y - 120 * s + i * 70 * s, half = (70 + i * 30) * s;
            using var tier = PathKit.Poly(S(x, top), S(x + half, top + 120 * s), S(x - half, top + 120 * s));
            Fill(c, tier, Linear(0, top, 0, top + 120 * s, Hex("#3f8a6a"), Hex("#22614a")));
            // At this depth, 50 of 120, the tier is about 0.42 of its half-width; the cap uses
            // 0.45 and so hangs slightly over the edges.
            using var snow = PathKit.Smooth(new Pt[] { S(x, top), S(x + half * 0.45f, top + 50 * s), (x + half * 0.2f, top + 42 * s), (x, top + 52 * s), (x - half * 0.2f, top + 42 * s), S(x - half * 0.45f, top + 50 * s) }, true);
            Fill(c, snow, Hex("#f4f8ff"));
        }
    }

    private static void Snowflake(SKCanvas c, float x, float y, float r)
    {
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3;
            float ex = x + MathF.Cos(a) * r, ey = y + MathF.Sin(a) * r;
            Line(c, x, y, ex, ey, A(SKColors.White, 0.9f), 3);
            // Each arm gets one branch, from 0.6 of its length out to 0.85 of the radius and
            // always 0.5 radians to the same side, so the flake looks like a pinwheel.
            Line(c, x + MathF.Cos(a) * r * 0.6f, y + MathF.Sin(a) * r * 0.6f, x + MathF.Cos(a + 0.5f) * r * 0.85f, y + MathF.Sin(a + 0.5f) * r * 0.85f, A(SKColors.White, 0.9f), 2);
        }
    }
}
