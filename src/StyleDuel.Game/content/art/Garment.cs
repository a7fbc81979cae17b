using SkiaSharp;

namespace StyleDuel.Game.Content.Art;

/// <summary>
/// Clothing outlines derived from <see cref="BodyShape"/>: body edges are sampled at any height so garments follow
/// the same curves on every model. All outlines are in frame coordinates, left half mirrored where symmetric.
/// </summary>
internal static class Garment
{
    private static Pt S(float x, float y) => new(x, y, true);

    /// <summary>x of the torso's left edge at height y (armpit to crotch).</summary>
    public static float TorsoX(float y) => Interp(BodyShape.TorsoHalf, 6, 16, y);
    public static float ArmOuterX(float y) => Interp(BodyShape.ArmLeft, 1, 7, y);
    public static float ArmInnerX(float y) => InterpRev(BodyShape.ArmLeft, 8, 13, y);
    public static float LegOuterX(float y) => InterpRev(BodyShape.LegLeft, 16, 22, y);
    public static float LegInnerX(float y) => Interp(BodyShape.LegLeft, 0, 7, y);

    private static float Interp(Pt[] pts, int from, int to, float y)
    {
        if (y <= pts[from].Y) return pts[from].X;
        for (int i = from; i < to; i++)
            if (y <= pts[i + 1].Y)
                return pts[i].X + (pts[i + 1].X - pts[i].X) * (y - pts[i].Y) / (pts[i + 1].Y - pts[i].Y);
        return pts[to].X;
    }

    private static float InterpRev(Pt[] pts, int from, int to, float y)
    {
        // Points run upward (decreasing y) between from and to.
        if (y >= pts[from].Y) return pts[from].X;
        for (int i = from; i < to; i++)
            if (y >= pts[i + 1].Y)
                return pts[i].X + (pts[i + 1].X - pts[i].X) * (y - pts[i].Y) / (pts[i + 1].Y - pts[i].Y);
        return pts[to].X;
    }

    /// <summary>The left half of a torso panel from the centre-front neckline down to the centre hem.</summary>
    public static List<Pt> TorsoHalf(Neck neck, float hemY, float ease, float hemFlare = 0, float hemDip = 0)
    {
        var h = new List<Pt>();
        switch (neck)
        {
            case Neck.Crew: h.AddRange([(250, 314), (237, 310), S(226, 298)]); break;
            case Neck.V: h.AddRange([S(250, 372), S(227, 298)]); break;
            case Neck.Scoop: h.AddRange([(250, 352), (233, 344), (222, 325), S(217, 301)]); break;
            case Neck.Square: h.AddRange([S(250, 346), S(214, 346), S(213, 303)]); break;
            case Neck.Sweetheart: h.AddRange([S(250, 372), (238, 358), (222, 352), (202, 358), S(180 - ease, 384)]); break;
            case Neck.Off: h.AddRange([(250, 356), (210, 352), S(177 - ease, 356)]); break;
            case Neck.Straps:
                h.AddRange([(250, 354), (228, 347), S(208, 341), S(214, 300), S(201, 303), S(188, 348), (180 - ease * 0.5f, 372)]);
                break;
        }
        if (neck is Neck.Crew or Neck.V or Neck.Scoop or Neck.Square)
            h.AddRange([(196, 308), (176, 317), S(157 - ease, 334), (161 - ease, 364)]);
        for (float y = 400; y < hemY - 12; y += 30) h.Add(new Pt(TorsoX(y) - ease - Flare(y, hemY, hemFlare), y));
        h.Add(S(TorsoX(hemY) - ease - hemFlare, hemY));
        h.Add(new Pt(250, hemY + hemDip));
        return h;
    }

    private static float Flare(float y, float hemY, float flare) => flare <= 0 ? 0 : flare * MathF.Max(0, (y - (hemY - 90)) / 90f);

    public static SKPath Torso(Neck neck, float hemY, float ease, float hemFlare = 0, float hemDip = 0) =>
        PathKit.Symmetric(BodyShape.Cx, TorsoHalf(neck, hemY, ease, hemFlare, hemDip));

    /// <summary>A sleeve on the left arm from the shoulder (or the off-shoulder band at y 352) to <paramref name="endY"/>.</summary>
    public static SKPath Sleeve(bool right, float endY, float ease, float puff = 0, bool offShoulder = false, float cuffFlare = 0)
    {
        var pts = new List<Pt>();
        if (offShoulder) pts.Add(S(186, 352));
        else pts.AddRange([(188, 311), (170, 318)]);
        float top = offShoulder ? 352 : 330;
        pts.Add(offShoulder ? S(ArmOuterX(352) - ease - puff * 0.4f, 352) : new Pt(152 - ease - puff * 0.5f, top + 6));
        for (float y = top + 30; y < endY - 10; y += 40)
        {
            float bulge = puff * MathF.Sin(MathF.PI * Math.Clamp((y - top) / (endY - top), 0, 1));
            pts.Add(new Pt(ArmOuterX(y) - ease - bulge, y));
        }
        pts.Add(S(ArmOuterX(endY) - ease - cuffFlare, endY));
        pts.Add(S(ArmInnerX(endY) + ease * 0.6f + cuffFlare * 0.5f, endY));
        for (float y = endY - 40; y > 400; y -= 40) pts.Add(new Pt(ArmInnerX(y) + ease * 0.6f, y));
        pts.Add(new Pt(182, 398));
        var list = right ? PathKit.Mirror(BodyShape.Cx, pts) : pts;
        return PathKit.Smooth(list, true);
    }

    /// <summary>A skirt from the waistband to the hem; <paramref name="hemHalf"/> is the hem's half width. Above the
    /// hips it follows the body (or the A-line if wider); below, it runs straight to the hem, flaring or tapering.</summary>
    public static SKPath Skirt(float waistY, float hemY, float hemHalf, float ease, float hemCurve = 8)
    {
        float waistX = TorsoX(waistY) - ease, hemX = 250 - hemHalf;
        float Line(float y) => waistX + (hemX - waistX) * Math.Clamp((y - waistY) / (hemY - waistY), 0, 1);
        float hipY = MathF.Min(BodyShape.HipY, hemY - 30);
        float hipX = MathF.Min(TorsoX(hipY) - ease - 2, Line(hipY));
        var h = new List<Pt> { new(250, waistY), S(waistX, waistY) };
        for (float y = waistY + 30; y < hipY; y += 35) h.Add(new Pt(MathF.Min(TorsoX(y) - ease, Line(y)), y));
        h.Add(new Pt(hipX, hipY));
        for (float y = hipY + 60; y < hemY - 30; y += 60) h.Add(new Pt(hipX + (hemX - hipX) * (y - hipY) / (hemY - hipY), y));
        h.Add(S(hemX, hemY));
        h.Add(new Pt(250, hemY + hemCurve));
        return PathKit.Symmetric(BodyShape.Cx, h);
    }

    /// <summary>Trousers or shorts: seat from the waistband, two legs to <paramref name="hemY"/>, optional flare below the knee.</summary>
    public static SKPath Trousers(float waistY, float hemY, float ease, float flare = 0, float straight = 0)
    {
        var h = new List<Pt> { new(250, waistY), S(TorsoX(waistY) - ease, waistY) };
        for (float y = waistY + 30; y < BodyShape.HipY; y += 30) h.Add(new Pt(TorsoX(y) - ease, y));
        for (float y = BodyShape.HipY + 30; y < hemY - 20; y += 45) h.Add(new Pt(LegX(y, hemY, ease, flare, straight, true), y));
        h.Add(S(LegX(hemY, hemY, ease, flare, straight, true), hemY));
        h.Add(S(LegX(hemY, hemY, ease, flare, straight, false), hemY));
        for (float y = hemY - 50; y > 700; y -= 50) h.Add(new Pt(LegX(y, hemY, ease, flare, straight, false), y));
        h.Add(S(250, MathF.Min(668, hemY - 8)));
        return PathKit.Symmetric(BodyShape.Cx, h);
    }

    private static float LegX(float y, float hemY, float ease, float flare, float straight, bool outer)
    {
        float f = flare * MathF.Pow(Math.Clamp((y - BodyShape.KneeY) / (hemY - BodyShape.KneeY), 0, 1), 1.4f);
        if (outer)
        {
            float x = LegOuterX(y) - ease - f;
            if (straight > 0 && y > 760) x = MathF.Min(x, LegOuterX(760) - ease + (y - 760) * 0.06f * straight);
            return x;
        }
        float xi = LegInnerX(y) + ease * 0.6f + f * 0.45f;
        if (straight > 0 && y > 760) xi = MathF.Max(xi, LegInnerX(760) + ease - (y - 760) * 0.01f);
        return MathF.Min(xi, 249);
    }
}
