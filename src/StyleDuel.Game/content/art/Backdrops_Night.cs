/*
 * Paints the neon city, gala hall, festival and office scenes, plus the neon stroke and potted
 * plant they use. Each scene receives a canvas already in 1080 x 1920 units and works from back to
 * front, so a later shape hides what lies under it and the order of calls is part of the picture.
 * Positions are plain numbers repeated between shapes that must meet, such as a floor's horizon
 * and the lines starting on it; move them together.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class Backdrops
{
    private static void Neon(SKCanvas c, Rng rng)
    {
        Sky(c, 0, 1920, Hex("#0d0221"), Hex("#2a0f4a"), Hex("#3a0f5a"));
        for (int i = 0; i < 60; i++) Circle(c, rng.Range(0, 1080), rng.Range(0, 700), rng.Range(1, 3), A(SKColors.White, rng.Range(0.3f, 0.9f)));
        // Skyline with lit windows.
        float x = -20;
        // Towers start at -20 and go on until one passes 1080, so the row runs off both edges
        // whatever widths are drawn. Their feet stand at 1260, the horizon of the floor below.
        while (x < 1080)
        {
            float bw = rng.Range(90, 170), top = rng.Range(620, 900);
            RoundRect(c, new SKRect(x, top, x + bw, 1260), 6, Hex("#1a0a33"));
            // Windows begin 14 units in and must start more than 20 before the tower's right side,
            // so a tower 100 wide gets three columns, at 14, 42 and 70. A lit window takes a
            // second random number for its colour, so changing the 0.45 chance also reshapes the
            // towers that follow.
            for (float wy = top + 24; wy < 1220; wy += 36)
                for (float wx = x + 14; wx < x + bw - 20; wx += 28)
                    if (rng.Next() < 0.45f) RoundRect(c, new SKRect(wx, wy, wx + 14, wy + 18), 2, A(rng.Next() < 0.5f ? Hex("#ffcf5a") : Hex("#7af3ff"), 0.75f));
            x += bw + rng.Range(4, 16);
        }
        NeonStroke(c, PathKit.Heart(250, 470, 170), Hex("#ff2ec4"));
        NeonStroke(c, Glyphs.RoundStar(830, 430, 95, 42), Hex("#27f3ff"));
        NeonStroke(c, PathKit.Curve((120, 260), (540, 200), (960, 260)), Hex("#b8ff2e"));
        // The horizon 1260 is repeated in the grid lines and the glow below. The upright lines
        // spread from 30 units apart there to 260 at the bottom edge, which gives the perspective.
        Floor(c, 1260, Hex("#1a0630"), Hex("#2a0a48"));
        // Glowing grid floor in perspective.
        for (int i = -8; i <= 8; i++) Line(c, 540 + i * 30, 1260, 540 + i * 260, 1920, A(Hex("#ff2ec4"), 0.55f), 3);
        for (int j = 0; j < 8; j++)
        {
            // The power crowds the cross lines towards the horizon: j = 0 gives 1260, j = 1 about
            // 1280, j = 6 about 1760 and j = 7 exactly 1920, so gaps grow from 20 to 160 units.
            float y = 1260 + MathF.Pow(j / 7f, 1.8f) * 660;
            Line(c, 0, y, 1080, y, A(Hex("#27f3ff"), 0.45f), 3);
        }
        // Painted after the grid, so the light spills over both the skyline and the floor.
        Glow(c, 540, 1260, 500, A(Hex("#ff2ec4"), 0.35f));
    }

    /// <summary>
    /// Builds a lit tube in three passes, each narrower than the last: a blurred halo 26 wide, the
    /// colour at 10 and a pale core at 4. Reversing the order would bury the core.
    /// </summary>
    private static void NeonStroke(SKCanvas c, SKPath p, SKColor col)
    {
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 16))
        using (var g = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 26, Color = A(col, 0.7f), MaskFilter = blur })
            c.DrawPath(p, g);
        Stroke(c, p, col, 10);
        Stroke(c, p, Light(col, 0.7f), 4);
    }

    private static void Gala(SKCanvas c, Rng rng)
    {
        Sky(c, 0, 1920, Hex("#12030a"), Hex("#3b0a1f"), Hex("#5a0f2e"));
        Glow(c, 540, 300, 560, A(Hex("#ffd166"), 0.25f));
        // Chandelier.
        Line(c, 540, 0, 540, 140, Hex("#d4af37"), 6);
        // Each pair is a tier's half-width and height: the upper one spans 240 to 840, the lower
        // one 340 to 740.
        foreach (var (w, y) in new[] { (300f, 240f), (200f, 320f) })
        {
            Stroke(c, PathKit.Curve((540 - w, y - 60), (540, y + 30), (540 + w, y - 60)), Hex("#d4af37"), 8);
            for (int i = 0; i <= 8; i++)
            {
                // Nine candles hang along a sine arc that follows the rim, from y - 60 at both
                // ends to y + 20 in the middle. On the upper tier that runs from (240, 180) to
                // (540, 260) and back up to (840, 180).
                float t = i / 8f, px = 540 - w + 2 * w * t, py = y - 60 + MathF.Sin(t * MathF.PI) * 80;
                Line(c, px, py, px, py + 40, A(Hex("#f2d27a"), 0.8f), 2);
                Glow(c, px, py + 50, 26, A(Hex("#fff3d6"), 0.9f));
                Fill(c, PathKit.Smooth(new Pt[] { S(px, py + 36), (px + 8, py + 52), (px, py + 66), (px - 8, py + 52) }, true), Hex("#fff3d6"));
            }
        }
        foreach (float cx in new[] { 90f, 990f })
        {
            RoundRect(c, new SKRect(cx - 60, 380, cx + 60, 1380), 8, Linear(cx - 60, 0, cx + 60, 0, Hex("#a8842a"), Hex("#f2d27a"), Hex("#a8842a")));
            // Five flutes, 20 units apart and centred on the column.
            for (float fx = cx - 40; fx <= cx + 40; fx += 20) Line(c, fx, 420, fx, 1340, A(Hex("#7a5a1a"), 0.5f), 3);
            RoundRect(c, new SKRect(cx - 80, 350, cx + 80, 400), 8, Hex("#d4af37"));
            RoundRect(c, new SKRect(cx - 80, 1360, cx + 80, 1410), 8, Hex("#d4af37"));
        }
        Floor(c, 1300, Hex("#2a0612"), Hex("#4a0a22"));
        // Widens from 280 units at the horizon to 920 at the bottom edge. The gold edge strokes
        // repeat these corners, so all three shapes must change together.
        using var carpet = PathKit.Poly(S(400, 1300), S(680, 1300), S(1000, 1920), S(80, 1920));
        Fill(c, carpet, Linear(0, 1300, 0, 1920, Hex("#c9184a"), Hex("#8b0a2a")));
        Stroke(c, PathKit.Curve(S(400, 1300), S(80, 1920)), Hex("#ffd166"), 5);
        Stroke(c, PathKit.Curve(S(680, 1300), S(1000, 1920)), Hex("#ffd166"), 5);
        foreach (float px in new[] { 250f, 830f })
        {
            RoundRect(c, new SKRect(px - 10, 1380, px + 10, 1560), 6, Hex("#d4af37"));
            Circle(c, px, 1375, 18, Hex("#f2d27a"));
        }
        // The rope comes after the posts so that it crosses in front of them; it is fixed 35 units
        // below the centres of their knobs and dips to 1480 between them.
        Stroke(c, PathKit.Curve((250, 1410), (540, 1480), (830, 1410)), Hex("#8b0a2a"), 14);
        // The sparkles are the one random element of this scene.
        Sparkles(c, rng, 22, new SKRect(40, 100, 1040, 1300), Hex("#ffe69a"), 6, 16);
    }

    private static void Festival(SKCanvas c, Rng rng)
    {
        Sky(c, 0, 1300, Hex("#ff9a8b"), Hex("#ffc38b"), Hex("#ffe8c7"));
        Glow(c, 540, 760, 460, A(Hex("#fff3b0"), 0.9f));
        // The gradient's 590 to 930 is the sun's own top and bottom, 760 plus and minus the radius
        // of 170.
        Circle(c, 540, 760, 170, Linear(0, 590, 0, 930, Hex("#fff3b0"), Hex("#ffbe0b")));
        // Stage: two truss towers, a lit top truss and a deck.
        var truss = Hex("#3a1240");
        foreach (float x in new[] { 150f, 890f })
        {
            RoundRect(c, new SKRect(x, 860, x + 40, 1190), 4, truss);
            // The last brace starts at 1168 and ends at 1198, past the tower's foot at 1190; the
            // deck painted later over 1150 to 1200 hides the overshoot.
            for (float y = 880; y < 1180; y += 36) Line(c, x + 4, y, x + 36, y + 30, A(Hex("#ffbe0b"), 0.35f), 3);
        }
        RoundRect(c, new SKRect(130, 840, 950, 880), 6, truss);
        for (int i = 0; i < 8; i++)
        {
            float x = 190 + i * 100;
            Circle(c, x, 890, 14, truss);
            // The four left lamps lean right and the four right ones lean left, by 70 units: the
            // beam from x = 190 lands around 260, the one from 890 around 820. Each widens from 20
            // to 80 units and fades out at 1160, just inside the deck.
            using var beam = PathKit.Poly(S(x - 10, 896), S(x + 10, 896), S(x + 70 * (i < 4 ? 1 : -1) + 40, 1160), S(x + 70 * (i < 4 ? 1 : -1) - 40, 1160));
            Fill(c, beam, Linear(0, 896, 0, 1160, A(i % 2 == 0 ? Hex("#ff006e") : Hex("#3a86ff"), 0.35f), A(SKColors.White, 0)));
            Glow(c, x, 894, 34, A(i % 2 == 0 ? Hex("#ff006e") : Hex("#3a86ff"), 0.9f));
        }
        RoundRect(c, new SKRect(110, 1150, 970, 1200), 6, Hex("#5a1d5c"));
        // Bunting flags.
        foreach (var (y, sag) in new[] { (140f, 90f), (330f, 70f) })
        {
            var cols = new[] { Hex("#ff006e"), Hex("#ffbe0b"), Hex("#3a86ff"), Hex("#8338ec"), Hex("#fb5607") };
            Stroke(c, PathKit.Curve((-10, y), (540, y + sag), (1090, y)), Hex("#3a1240"), 3);
            for (int i = 0; i < 14; i++)
            {
                // The flags hang on a parabola that adds nothing at the string's ends and the full
                // sag at its centre, matching the three points of the string. For y = 140 and sag
                // = 90, the first flag sits at x = 29, about 12 units down, and the middle ones
                // almost 90 down.
                float t = (i + 0.5f) / 14f, x = -10 + 1100 * t, fy = y + sag * 4 * t * (1 - t);
                using var flag = PathKit.Poly(S(x - 28, fy), S(x + 28, fy), S(x, fy + 62));
                Fill(c, flag, cols[i % cols.Length]);
            }
        }
        for (int i = 0; i < 6; i++)
        {
            float bx = rng.Range(60, 1020), by = rng.Range(420, 700);
            Stroke(c, PathKit.Curve((bx, by + 60), (bx + 10, by + 120), (bx - 5, by + 180)), A(Hex("#3a1240"), 0.6f), 2);
            Fill(c, PathKit.Oval(bx, by, 40, 50), Linear(bx - 40, by - 50, bx + 40, by + 50, Light(Hex(i % 2 == 0 ? "#ff006e" : "#8338ec"), 0.3f), Hex(i % 2 == 0 ? "#ff006e" : "#8338ec")));
            Oval(c, new SKRect(bx - 22, by - 34, bx - 8, by - 14), A(SKColors.White, 0.5f));
        }
        // The ground rises to 1150 in the middle, so it covers part of the deck's front and sets
        // the stage behind it.
        using var field = PathKit.Smooth(new Pt[] { S(0, 1200), (540, 1150), S(1080, 1200), S(1080, 1920), S(0, 1920) }, true);
        Fill(c, field, Linear(0, 1150, 0, 1920, Hex("#e0567a"), Hex("#a8325a")));
        for (int i = 0; i < 22; i++)
        {
            // Heads stand 52 units apart with a shift of up to 10 either way, enough to span the
            // full width; every fourth one, starting with the second, raises an arm.
            float x = i * 52 + rng.Range(-10, 10), y = 1190 + rng.Range(-10, 20);
            Circle(c, x, y, 22, A(Hex("#3a1240"), 0.85f));
            if (i % 4 == 1) Line(c, x, y, x + 20, y - 70, A(Hex("#3a1240"), 0.85f), 10);
        }
    }

    private static void Office(SKCanvas c, Rng rng)
    {
        Sky(c, 0, 1920, Hex("#eef1f6"), Hex("#dfe5ee"));
        for (int i = 0; i < 3; i++)
        {
            // The windows start at 60, 390 and 720, each 300 wide, which leaves 30 between them
            // and 60 at both margins.
            float x = 60 + i * 330;
            var win = new SKRect(x, 200, x + 300, 1150);
            RoundRect(c, win, 10, Linear(0, 200, 0, 1150, Hex("#9fd0f5"), Hex("#e6f3ff")));
            // The buildings start 20 units left of the window, may run past its right side and end
            // 10 below it; the clip trims them to the glass.
            Ink.Clipped(c, PathKit.RoundRect(win, 10), () =>
            {
                float bx = x - 20;
                while (bx < x + 300)
                {
                    float bw = rng.Range(50, 100), top = rng.Range(600, 900);
                    RoundRect(c, new SKRect(bx, top, bx + bw, 1160), 3, A(Hex("#6d86a8"), 0.55f));
                    bx += bw + 6;
                }
                Cloud(c, x + 150, 360, 0.6f, A(SKColors.White, 0.8f));
            });
            // Stroked outside the clip and after it, so the frame covers the cut edges of the
            // view.
            using var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, Color = Hex("#ffffff") };
            c.DrawRoundRect(win, 10, 10, frame);
            Line(c, x + 150, 200, x + 150, 1150, Hex("#ffffff"), 10);
            Line(c, x, 660, x + 300, 660, Hex("#ffffff"), 10);
        }
        Floor(c, 1250, Hex("#b8a48e"), Hex("#d8c8b4"));
        for (int i = 0; i < 10; i++) Line(c, 540 + (i - 5) * 60, 1250, 540 + (i - 5) * 260, 1920, A(Hex("#a08a74"), 0.5f), 2);
        Plant(c, 110, 1300);
        Plant(c, 970, 1330);
        RoundRect(c, new SKRect(0, 1230, 1080, 1260), 0, Hex("#f7f7f7"));
    }

    /// <summary>
    /// (x, y) is the middle of the pot's rim: leaves rise up to 230 units above it and the pot goes
    /// 150 below.
    /// </summary>
    private static void Plant(SKCanvas c, float x, float y)
    {
        for (int i = 0; i < 7; i++)
        {
            // Canvas y grows downwards, so -PI / 2 points straight up. Seven leaves, 0.35 radians
            // apart, fan out to about 60 degrees on either side.
            float a = -MathF.PI / 2 + (i - 3) * 0.35f;
            using var leaf = PathKit.Smooth(new Pt[] { S(x, y), (x + MathF.Cos(a - 0.2f) * 120, y + MathF.Sin(a - 0.2f) * 120), S(x + MathF.Cos(a) * 230, y + MathF.Sin(a) * 230), (x + MathF.Cos(a + 0.2f) * 120, y + MathF.Sin(a + 0.2f) * 120) }, true);
            Fill(c, leaf, Linear(x, y - 230, x, y, Hex("#6cc28a"), Hex("#2f8a5a")));
        }
        using var pot = PathKit.Poly(S(x - 70, y), S(x + 70, y), S(x + 54, y + 150), S(x - 54, y + 150));
        Fill(c, pot, Linear(0, y, 0, y + 150, Hex("#f2a0b8"), Hex("#d46a8a")));
    }
}
