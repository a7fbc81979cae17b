using SkiaSharp;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class Hair
{
    /// <summary>Front layer: crown and fringe, plus the locks that fall in front of the shoulders.</summary>
    public static void Front(SKCanvas c, ItemStyle s, ModelLook look)
    {
        float part = PartX(s.Shape, look);
        foreach (var lockPath in Locks(s, look)) Paint(c, lockPath, s, look, false, part);
        if (s.Shape == "curls") CurlCluster(c, s, look, front: true);
        if (s.Shape == "bun")
        {
            var bun = PathKit.Oval(250, 62, 34, 30);
            Paint(c, bun, s, look, false, 250);
            Ink.Clipped(c, bun, () =>
            {
                for (int i = 0; i < 4; i++) Stroke(c, PathKit.Curve((226 + i * 6, 50 + i * 3), (250, 40 + i * 6), (274 - i * 6, 56 + i * 4)), A(Dark(Sk(s.Main), 0.45f), 0.5f), 1.6f);
            });
            Fill(c, PathKit.Smooth(new Pt[] { S(224, 84), (250, 78), S(276, 84), S(272, 94), (250, 90), S(228, 94) }, true), Sk(s.Accent));
        }
        var cap = Cap(s.Shape, look);
        Paint(c, cap, s, look, true, part);
        if (s.Shape == "curls") CurlEdge(c, s, look);
        if (s.Shape == "braid") Braid(c, s, look);
        Ornaments(c, s, look);
    }

    /// <summary>Back layer: the hair mass seen behind the neck and shoulders.</summary>
    public static void Back(SKCanvas c, ItemStyle s, ModelLook look)
    {
        SKPath back;
        switch (s.Shape)
        {
            case "waves":
                back = PathKit.Symmetric(250, Wavy([(250, 70), (196, 76), (158, 104), (142, 160), (136, 240), (138, 320), (130, 400), (136, 480), (140, 548), S(162, 584)], 7).Append(new Pt(250, 566)).ToList());
                break;
            case "straight":
                back = PathKit.Symmetric(250, new Pt[] { (250, 70), (196, 76), (160, 104), (148, 160), (144, 260), (142, 380), (142, 500), S(144, 548), (200, 552), (250, 554) });
                break;
            case "bob":
                back = PathKit.Symmetric(250, new Pt[] { (250, 62), (190, 68), (152, 100), (140, 160), (140, 230), (148, 276), S(172, 296), (250, 292) });
                break;
            case "ponytail":
                back = PathKit.Union(PathKit.Symmetric(250, new Pt[] { (250, 110), (200, 120), (186, 180), S(198, 250), (250, 256) }),
                    PathKit.Smooth(new Pt[] { (282, 86), (326, 94), (352, 140), (358, 230), (348, 320), (356, 400), S(340, 462), (328, 404), (332, 320), (328, 232), (314, 160), (290, 128) }, true));
                break;
            case "curls":
                CurlCluster(c, s, look, front: false);
                return;
            default: // bun, braid: short nape hair behind the head
                back = PathKit.Symmetric(250, new Pt[] { (250, 110), (200, 118), (184, 170), S(194, 246), (250, 254) });
                break;
        }
        Paint(c, back, s, look, false, PartX(s.Shape, look));
        // Inner shadow where the head and neck sit in front of the hair.
        Ink.Clipped(c, back, () => SoftOval(c, new SKRect(196, 150, 304, 330), A(Dark(Sk(s.Main), 0.6f), 0.45f), 16));
    }

    private static IEnumerable<Pt> Wavy(Pt[] pts, float amp)
    {
        for (int i = 0; i < pts.Length; i++)
            yield return i < 3 || pts[i].Sharp ? pts[i] : pts[i].Move((i % 2 == 0 ? -1 : 1) * amp, 0);
    }

    /// <summary>Locks framing the face; left and right are mirrored except where the fringe sweeps.</summary>
    private static IEnumerable<SKPath> Locks(ItemStyle s, ModelLook look)
    {
        Pt[]? left = s.Shape switch
        {
            "waves" => [S(168, 172), (156, 206), (150, 252), (160, 296), (148, 342), (158, 392), (148, 438), S(164, 486), (180, 452), (186, 404), (180, 356), (194, 304), (194, 268), (188, 236), (183, 204)],
            "straight" => [S(168, 172), (158, 210), (156, 300), (158, 420), S(160, 524), S(190, 524), (192, 420), (197, 320), (194, 262), (188, 230), (183, 200)],
            "bob" => [S(162, 170), (150, 206), (150, 250), (160, 282), S(190, 296), (198, 278), (192, 244), (184, 206)],
            "ponytail" or "bun" => [S(178, 180), (174, 210), S(176, 246), (180, 214)],
            "braid" => [S(170, 176), (162, 214), S(172, 250), (182, 214)],
            _ => null,
        };
        if (left == null) yield break;
        yield return PathKit.Smooth(left, true);
        yield return PathKit.Smooth(PathKit.Mirror(250, left), true);
    }

    private static void Braid(SKCanvas c, ItemStyle s, ModelLook look)
    {
        SKColor main = Sk(s.Main);
        for (int i = 0; i < 9; i++)
        {
            float y = 214 + i * 34, x = 186 - MathF.Sin(i * 0.35f) * 6 + i * 0.5f;
            float w = 24 - i * 1.2f;
            c.Save();
            c.RotateDegrees(i % 2 == 0 ? 24 : -24, x, y);
            var seg = PathKit.Oval(x, y, w * 0.62f, 22);
            Paint(c, seg, s with { Pattern = s.Pattern == Pattern.Stripes ? Pattern.Plain : s.Pattern }, look, false, 250);
            c.Restore();
        }
        float ty = 214 + 9 * 34 - 12;
        Fill(c, PathKit.RoundRect(new SKRect(178, ty - 6, 198, ty + 6), 4), Sk(s.Accent));
        var tuft = PathKit.Smooth(new Pt[] { S(180, ty + 4), (174, ty + 30), S(188, ty + 44), (200, ty + 28), S(196, ty + 4) }, true);
        Paint(c, tuft, s, look, false, 250);
        _ = main;
    }

    /// <summary>Curly volume built from overlapping ringlets; the back cluster is wide, the front frames the face.</summary>
    private static void CurlCluster(SKCanvas c, ItemStyle s, ModelLook look, bool front)
    {
        var rng = new Rng(s.Key + look.Id + (front ? "f" : "b"));
        var spots = new List<(float x, float y, float r)>();
        if (front)
        {
            for (float y = 176; y < 340; y += 26)
            {
                float t = (y - 176) / 164f;
                spots.Add((168 - t * 8 + rng.Range(-3, 3), y, 17 - t * 2));
                spots.Add((332 + t * 8 + rng.Range(-3, 3), y, 17 - t * 2));
            }
        }
        else
        {
            for (float a = -170; a <= -10; a += 13)
            {
                float rad = a * MathF.PI / 180;
                spots.Add((250 + MathF.Cos(rad) * 128, 190 + MathF.Sin(rad) * 122, 30));
            }
            for (float y = 200; y < 420; y += 30)
            {
                spots.Add((128 + rng.Range(-4, 4), y, 30)); spots.Add((372 + rng.Range(-4, 4), y, 30));
                spots.Add((162, y + 14, 26)); spots.Add((338, y + 14, 26));
            }
            spots.Add((250, 150, 90));
        }
        SKPath? all = null;
        foreach (var (x, y, r) in spots)
        {
            var o = PathKit.Oval(x, y, r, r * 0.92f);
            var next = all == null ? o : PathKit.Union(all, o);
            all = next;
        }
        if (all == null) return;
        Paint(c, all, s with { Shape = "curls" }, look, false, 250);
        Ink.Clipped(c, all, () =>
        {
            foreach (var (x, y, r) in spots)
            {
                if (r > 40) continue;
                Stroke(c, PathKit.Curve((x - r * 0.5f, y - r * 0.1f), (x, y - r * 0.5f), (x + r * 0.45f, y), (x, y + r * 0.4f)), A(Dark(Sk(s.Main), 0.5f), 0.5f), 2);
                Stroke(c, PathKit.Curve((x - r * 0.3f, y + r * 0.2f), (x + r * 0.1f, y - r * 0.25f)), A(Light(Sk(s.Main), 0.45f), 0.45f), 1.6f);
            }
        });
        if (!front) Ink.Clipped(c, all, () => SoftOval(c, new SKRect(190, 150, 310, 340), A(Dark(Sk(s.Main), 0.6f), 0.5f), 18));
    }

    /// <summary>Ringlets along the crown's edge so curly hair has a bumpy silhouette.</summary>
    private static void CurlEdge(SKCanvas c, ItemStyle s, ModelLook look)
    {
        float v = Volume("curls");
        for (float a = -160; a <= -20; a += 14)
        {
            float rad = a * MathF.PI / 180;
            float x = 250 + MathF.Cos(rad) * (96 + v), y = 150 + MathF.Sin(rad) * (86 + v);
            var o = PathKit.Oval(x, y, 15, 14);
            Paint(c, o, s with { Pattern = Pattern.Plain }, look, false, 250);
        }
    }
}
