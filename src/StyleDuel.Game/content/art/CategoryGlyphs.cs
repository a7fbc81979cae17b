/*
 * Paints one small picture per wardrobe category in 100 x 100 design units, at whatever position
 * and scale the canvas already has. Draw puts a round badge under the glyph; Tile calls the same
 * Badge and Glyph inside its own translate and scale. Glyph picks its colours from the selected
 * flag, then a switch over PlayerState paints the shape, handing four of the longer drawings to
 * Brows, Lens, LashStrip and Bangle. Nothing is remembered between calls, so the order of the
 * drawing calls decides what covers what.
 */
using SkiaSharp;
using StyleDuel.Game.Match;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

/// <summary>
/// Wardrobe category glyphs in a 100 x 100 box: on a round badge (<see cref="Draw"/>) or on the strip's
/// labelled tile (<see cref="Tile"/>). Each category has a silhouette of its own (brows, lenses and lashes
/// in particular never share an eye outline), so the strip reads at a glance; the selected look is pink.
/// </summary>
internal static partial class CategoryGlyphs
{
    /// <summary>
    /// Builds a point with Pt's third argument set, marking a sharp corner; the bare (x, y) tuples
    /// in the same lists are the points a smoothed outline bends through.
    /// </summary>
    private static Pt S(float x, float y) => new(x, y, true);

    public static void Draw(SKCanvas c, PlayerState cat, bool selected)
    {
        // The badge goes first because its opaque disc would hide the glyph. Both get the same
        // flag, since the selected glyph is white and needs the pink face behind it.
        Badge(c, selected);
        Glyph(c, cat, selected);
    }

    /// <summary>The round badge behind a glyph: white, or pink with a gold rim when selected.</summary>
    private static void Badge(SKCanvas c, bool selected)
    {
        // Has the disc's width but sits 5 units lower (9 to 97 against 4 to 92), so the shadow
        // shows below the badge.
        SoftOval(c, new SKRect(6, 9, 94, 97), A(new SKColor(42, 16, 58), 0.28f), 3);
        var face = selected ? Sk(Palette.Pink) : SKColors.White;
        Circle(c, 50, 48, 44, Linear(0, 4, 0, 92, Light(face, 0.2f), selected ? Sk(Palette.PinkDark) : Sk(Palette.PanelShade)));
        // A 3-wide ring centred on radius 42.5 reaches out to 44, the disc's own edge, so the rim
        // adds nothing to the badge's size.
        Ring(c, 50, 48, 42.5f, selected ? Sk(Palette.Gold) : Sk(Palette.PanelEdge), 3);
    }

    /// <summary>The category's glyph alone, centred on (50, 48); white and gold when selected.</summary>
    public static void Glyph(SKCanvas c, PlayerState cat, bool selected)
    {
        // Here a is the main colour and b the second one. When selected, a is white, so the
        // outline colour is taken from dark pink instead of from a.
        SKColor a = selected ? SKColors.White : Sk(Palette.Pink), b = selected ? Sk(Palette.GoldLight) : Sk(Palette.Violet);
        SKColor line = selected ? Dark(Sk(Palette.PinkDark), 0.3f) : Dark(a, 0.45f);
        // Fills and outlines one piece. The gradient spans the piece's own bounds, so a small part
        // gets the full run from light to plain colour wherever it lies; the outline comes second
        // to stay on top of the fill.
        void F(SKPath p, SKColor col) { Fill(c, p, Linear(0, p.Bounds.Top, 0, p.Bounds.Bottom, Light(col, 0.25f), col)); Stroke(c, p, line, 2.2f); }
        switch (cat)
        {
            case PlayerState.Top:
                F(PathKit.Poly(S(36, 22), S(44, 26), S(56, 26), S(64, 22), S(80, 32), S(74, 46), S(66, 42), S(66, 74), S(34, 74), S(34, 42), S(26, 46), S(20, 32)), a);
                break;
            case PlayerState.Bottom:
                F(PathKit.Poly(S(34, 22), S(66, 22), S(80, 72), S(20, 72)), b);
                Line(c, 34, 30, 66, 30, line, 2);
                break;
            case PlayerState.Dress:
                F(PathKit.Smooth(new Pt[] { S(40, 16), S(44, 16), (50, 24), S(56, 16), S(60, 16), S(60, 38), (76, 78), S(24, 78), S(40, 38) }, true), a);
                Line(c, 40, 38, 60, 38, line, 2);
                break;
            case PlayerState.Shoes:
                F(PathKit.Smooth(new Pt[] { S(22, 30), (30, 46), (50, 56), (74, 60), S(82, 68), S(30, 70), S(26, 50) }, true), a);
                Line(c, 26, 52, 24, 76, line, 4);
                break;
            case PlayerState.Purse:
                // The handle is drawn before the bag: its ends at y = 40 lie under the body, which
                // starts at y = 38, so no gap shows where they join.
                Stroke(c, PathKit.Curve((34, 40), (36, 20), (50, 18), (64, 20), (66, 40)), line, 4);
                F(PathKit.RoundRect(new SKRect(22, 38, 78, 76), 10), b);
                Fabric.Gem(c, 50, 50, 5, Sk(Palette.Gold));
                break;
            case PlayerState.headAccessories:
                F(PathKit.Poly(S(22, 38), S(36, 52), S(50, 26), S(64, 52), S(78, 38), S(72, 70), S(28, 70)), Sk(Palette.Gold));
                Fabric.Gem(c, 50, 58, 5, a);
                break;
            case PlayerState.Necklace:
                Stroke(c, PathKit.Curve((26, 22), (30, 50), (50, 62), (70, 50), (74, 22)), line, 3);
                // Nine beads on a half sine wave; y grows downwards, so adding the sine makes them
                // hang. For i = 0 the bead is at (26, 22), for i = 4 at (50, 60) and for i = 8 at
                // (74, 22), close to the cord drawn above.
                for (int i = 0; i <= 8; i++) { float t = i / 8f; var (x, y) = (26 + 48 * t, 22 + MathF.Sin(t * MathF.PI) * 38); Circle(c, x, y, 4, Light(b, 0.4f)); }
                Fabric.Gem(c, 50, 70, 8, a);
                break;
            case PlayerState.Lipstick:
                F(PathKit.RoundRect(new SKRect(36, 50, 64, 80), 4), Sk(Palette.Gold));
                F(PathKit.Smooth(new Pt[] { S(39, 50), S(39, 32), (48, 20), S(61, 16), S(61, 50) }, true), a);
                break;
            case PlayerState.bracelet:
                Bangle(c, line, a, b);
                break;
            case PlayerState.scarfs:
            {
                var tailL = PathKit.Smooth(new Pt[] { S(40, 44), S(52, 46), (48, 64), S(46, 82), S(34, 80), (38, 62) }, true);
                var tailR = PathKit.Smooth(new Pt[] { S(52, 44), S(62, 42), (66, 60), S(70, 76), S(58, 78), (56, 60) }, true);
                // The right tail is painted first and darker so that it seems to lie behind the
                // left one. The neck wrap follows both and covers their upper ends.
                F(tailR, Dark(b, 0.1f));
                F(tailL, b);
                F(PathKit.Smooth(new Pt[] { (26, 30), (50, 38), (74, 30), (74, 42), (50, 52), (26, 42) }, true), b);
                for (int i = 0; i < 4; i++) { Line(c, 36 + i * 3, 80, 36 + i * 3, 86, line, 2); Line(c, 60 + i * 3, 77, 60 + i * 3, 83, line, 2); }
                Line(c, 30, 36, 70, 36, A(SKColors.White, 0.6f), 2.5f);
                break;
            }
            case PlayerState.EyeShadow:
                F(PathKit.RoundRect(new SKRect(18, 26, 82, 70), 10), Sk(Palette.Cream));
                // Two rows of three pans, 18 units apart with radius 7, which leaves 4 units
                // between neighbours. The first two follow the selection colours, the other four
                // stay the same.
                foreach (var (x, y, col) in new[] { (32f, 40f, a), (50f, 40f, b), (68f, 40f, Sk(Palette.Gold)), (32f, 58f, Sk(Palette.Sky)), (50f, 58f, Sk(Palette.Mint)), (68f, 58f, Sk(Palette.Coral)) })
                    Circle(c, x, y, 7, col);
                break;
            case PlayerState.EyeBrows:
                Brows(c, line);
                break;
            case PlayerState.Lens:
                Lens(c, line, b);
                break;
            case PlayerState.Hair:
            {
                var hairCol = Sk(Palette.GoldDark);
                // Layers run from back to front: hair mass, face, fringe, features. The back hair
                // spans the whole head, so painting it later would cover the face.
                var back = PathKit.Smooth(new Pt[] { (50, 14), (76, 24), (84, 52), (82, 82), S(66, 84), S(34, 84), (18, 82), (16, 52), (24, 24) }, true);
                F(back, hairCol);
                var head = PathKit.Oval(50, 52, 20, 24);
                Fill(c, head, Linear(0, 28, 0, 76, new SKColor(255, 226, 206), new SKColor(246, 200, 176)));
                Stroke(c, head, line, 2);
                var fringe = PathKit.Smooth(new Pt[] { (24, 40), (34, 20), (56, 16), (76, 34), S(72, 48), (60, 36), S(40, 34), S(28, 50) }, true);
                F(fringe, hairCol);
                Circle(c, 43, 55, 2.2f, Sk(Palette.Ink));
                Circle(c, 57, 55, 2.2f, Sk(Palette.Ink));
                Stroke(c, PathKit.Curve((45, 65), (50, 68), (55, 65)), Sk(Palette.Pink), 2.2f);
                break;
            }
            case PlayerState.Blush:
                SoftOval(c, new SKRect(24, 40, 52, 64), A(a, 0.8f), 3);
                SoftOval(c, new SKRect(50, 40, 78, 64), A(a, 0.8f), 3);
                F(PathKit.Poly(S(60, 18), S(72, 26), S(50, 56), S(44, 52)), b);
                break;
            case PlayerState.Earrings:
                Circle(c, 50, 22, 5, Sk(Palette.Gold));
                // The link ends at y = 40, under the drop painted next, whose tip is at y = 38.
                Line(c, 50, 26, 50, 40, line, 2);
                F(PathKit.Smooth(new Pt[] { S(50, 38), (62, 58), (58, 74), (42, 74), (38, 58) }, true), a);
                break;
            case PlayerState.NosePins:
                Stroke(c, PathKit.Curve((46, 16), (44, 44), (32, 62), (40, 72), (52, 73), (66, 68), (58, 54)), line, 3.2f);
                Fabric.Gem(c, 36, 61, 9, a);
                Fabric.Sparkle(c, 24, 50, 5, Sk(Palette.Gold));
                break;
            // Any value without a case above ends up here too, so a newly added category shows
            // lashes until it gets its own case.
            default: // Eyelashes
                LashStrip(c, line, a);
                break;
        }
    }
}
