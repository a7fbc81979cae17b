/*
 * Draws a pair of shoes by running the same drawing code once per foot. The outlines are written
 * for the left foot, and two local functions, X for single coordinates and P for closed outlines,
 * move them to the right foot when asked. The shape string selects the footwear, with booties for
 * any other value. Taller boots take their upper edges from the leg outline in Garment so that
 * they follow the leg.
 */
using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class ItemDraw
{
    private static void Shoes(SKCanvas c, ItemStyle s)
    {
        // The left shoe is drawn first, then the right, so the right one would be in front if they
        // ever overlapped.
        foreach (bool r in new[] { false, true }) Shoe(c, s, r);
    }

    /// <summary>One shoe on the left foot, mirrored for the right.</summary>
    private static void Shoe(SKCanvas c, ItemStyle s, bool right)
    {
        SKColor main = Sk(s.Main), acc = Sk(s.Accent);
        float X(float x) => BodyShape.X(x, right);
        // Outlines are reflected about x = 250, so a left point at 205 lands at 295. Any new part
        // has to go through P or X; a raw x value would be drawn on the left foot both times.
        SKPath P(params Pt[] pts) => PathKit.Smooth(right ? PathKit.Mirror(250, pts) : pts, true);
        // Foot outline: ankle 211..230 at 1118, widest 202..241 at 1186, toe 222 at 1223.
        switch (s.Shape)
        {
            case "heels":
            {
                var pump = P(S(205, 1160), (214, 1170), (222, 1172), (230, 1170), S(239, 1160), (242, 1188), (237, 1214), (222, 1230), (207, 1214), (201, 1188));
                Fabric.Paint(c, pump, s, sheen: 0.45f);
                Stroke(c, PathKit.Curve((X(207), 1224), (X(222), 1233), (X(237), 1224)), Dark(main, 0.5f), 2.5f);
                var strap = P(S(209, 1124), S(233, 1124), S(233, 1131), S(209, 1131));
                Fill(c, strap, acc);
                Fabric.Gem(c, X(222), 1128, 2.6f, acc);
                break;
            }
            case "boots":
            {
                // The shaft asks for the leg's edges at heights 900, 985 and 1060 and adds 4 or 5
                // units outside them, so the boot covers the leg. Below that, the foot part uses
                // literal points.
                var boot = P(S(Garment.LegOuterX(900) - 5, 900), S(Garment.LegInnerX(900) + 4, 900), (Garment.LegInnerX(985) + 4, 985), (Garment.LegInnerX(1060) + 4, 1060),
                    (234, 1118), (242, 1160), (243, 1190), (238, 1216), (222, 1230), (206, 1216), (200, 1190), (202, 1150), (206, 1100), (Garment.LegOuterX(1060) - 4, 1060), (Garment.LegOuterX(985) - 5, 985));
                Fabric.Paint(c, boot, s, verticalStripes: true, sheen: 0.4f);
                // The cuff starts 4 units above the shaft and is 2 units wider on each side at the
                // top, so it hides the boot's upper edge.
                var cuff = P(S(Garment.LegOuterX(900) - 7, 896), S(Garment.LegInnerX(900) + 6, 896), S(Garment.LegInnerX(926) + 5, 926), S(Garment.LegOuterX(926) - 6, 926));
                Fill(c, cuff, Linear(0, 896, 0, 926, Light(acc, 0.15f), Dark(acc, 0.1f)));
                Stroke(c, cuff, Fabric.Outline(acc), 1.5f);
                Stroke(c, PathKit.Curve((X(207), 1224), (X(222), 1233), (X(237), 1224)), Dark(main, 0.5f), 3);
                break;
            }
            case "sneakers":
            {
                var shoe = P(S(204, 1138), (222, 1134), S(240, 1138), (246, 1170), (247, 1200), (240, 1222), (222, 1230), (204, 1222), (197, 1200), (198, 1170));
                Fabric.Paint(c, shoe, s, sheen: 0.2f);
                // The sole is painted over the lower part of the shoe and reaches 4 units below
                // it, to y = 1234.
                var sole = P(S(196, 1204), (222, 1210), S(248, 1204), (243, 1226), (222, 1234), (201, 1226));
                Fill(c, sole, Linear(0, 1204, 0, 1234, SKColors.White, new SKColor(225, 220, 232)));
                Stroke(c, sole, new SKColor(170, 160, 180), 1.5f);
                var tongue = P(S(212, 1138), S(232, 1138), S(231, 1176), S(213, 1176));
                Fill(c, tongue, Light(main, 0.2f));
                // Four crosses at y = 1146, 1155, 1164 and 1173. They come after the tongue, since
                // its fill would cover them.
                for (float y = 1146; y < 1176; y += 9)
                {
                    Line(c, X(212), y, X(232), y + 5, acc, 2.2f);
                    Line(c, X(232), y, X(212), y + 5, acc, 2.2f);
                }
                Stroke(c, PathKit.Curve((X(200), 1190), (X(214), 1182), (X(230), 1192), (X(245), 1184)), acc, 3);
                break;
            }
            case "sandals":
            {
                var sole = P(S(204, 1212), (222, 1218), S(240, 1212), (238, 1226), (222, 1232), (206, 1226));
                Fill(c, sole, Dark(main, 0.2f));
                foreach (var (y0, y1) in new[] { (1168f, 1178f), (1192f, 1201f) })
                {
                    // The upper strap is 38 wide (203 to 241) and the lower one 40 (202 to 242),
                    // following the foot as it widens towards the toes.
                    float w0 = y0 < 1180 ? 38 : 40;
                    var strap = P(S(222 - w0 / 2, y0), (222, y0 + 3), S(222 + w0 / 2, y0), S(222 + w0 / 2, y1), (222, y1 + 3), S(222 - w0 / 2, y1));
                    Fabric.Paint(c, strap, s, sheen: 0.3f);
                }
                var ankle = P(S(208, 1120), (220, 1124), S(233, 1120), S(234, 1130), (220, 1134), S(207, 1130));
                Fabric.Paint(c, ankle, s, sheen: 0.3f);
                Fabric.Gem(c, X(222), 1172, 3.2f, acc);
                break;
            }
            case "flats":
            {
                var flat = P(S(204, 1178), (222, 1184), S(240, 1178), (242, 1196), (237, 1216), (222, 1226), (207, 1216), (202, 1196));
                Fabric.Paint(c, flat, s, sheen: 0.3f);
                Stroke(c, PathKit.Curve((X(206), 1222), (X(222), 1229), (X(238), 1222)), Dark(main, 0.45f), 2);
                // Only the bow's centre needs mirroring; it sits at the middle of the shoe's upper
                // edge, (222, 1184) on the left foot.
                Bow(c, X(222), 1184, 8, acc);
                break;
            }
            default: // booties
            {
                var boot = P(S(Garment.LegOuterX(1050) - 5, 1050), S(Garment.LegInnerX(1050) + 5, 1050), (236, 1110), (242, 1160), (243, 1192), (238, 1216), (222, 1230), (206, 1216), (200, 1192), (202, 1150), (205, 1100));
                Fabric.Paint(c, boot, s, sheen: 0.35f);
                // The accent panel follows the inner side of the leg, from 5 units wide at the top
                // to 6 at the ankle, and is painted after the boot so that it stays visible.
                var panel = P(S(Garment.LegInnerX(1056) - 1, 1056), S(Garment.LegInnerX(1056) + 4, 1056), S(238, 1128), S(232, 1128));
                Fill(c, panel, A(acc, 0.95f));
                Stroke(c, PathKit.Curve((X(207), 1224), (X(222), 1233), (X(237), 1224)), Dark(main, 0.5f), 3);
                Line(c, X(Garment.LegOuterX(1058) - 4), 1058, X(Garment.LegInnerX(1058) + 4), 1058, acc, 3);
                break;
            }
        }
    }
}
