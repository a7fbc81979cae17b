using SkiaSharp;
using StyleDuel.Game.Match;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

/// <summary>
/// Button icons: one rounded card (the button's only frame) with the item filling it. Clothing and accessories
/// are fitted to the ink they actually draw, so a slim gown fills the card's height as a top fills its width;
/// face items are shown close up on the model's face.
/// </summary>
internal static class ItemIcon
{
    /// <summary>Share of the card's inner size the fitted item spans along its longer side.</summary>
    public const float Fill = 0.98f;

    private static readonly Dictionary<string, SKRect> _inkBounds = new();

    public static bool UsesModel(PlayerState category) => FaceContext(category) || category == PlayerState.Hair;

    private static bool FaceContext(PlayerState c) => c is PlayerState.Lipstick or PlayerState.EyeShadow or PlayerState.EyeBrows
        or PlayerState.Lens or PlayerState.Blush or PlayerState.Earrings or PlayerState.NosePins or PlayerState.Eyelashes
        or PlayerState.Necklace or PlayerState.bracelet;

    /// <summary>Part of the frame the icon shows, in frame coordinates.</summary>
    public static SKRect Focus(ItemStyle s) => s.Category switch
    {
        PlayerState.Top => s.Shape == "crop" || s.Shape == "corset" ? R(120, 280, 260, 280) : R(95, 280, 310, 360),
        PlayerState.Bottom => s.Shape switch { "shorts" or "mini" => R(130, 470, 240, 250), "pencil" => R(150, 470, 200, 420), _ => R(110, 470, 280, 690) },
        PlayerState.Dress => s.Shape is "bodycon" ? R(120, 280, 260, 450) : R(60, 280, 380, 890),
        PlayerState.Shoes => s.Shape switch { "boots" => R(170, 880, 160, 360), "booties" => R(175, 1030, 150, 210), _ => R(180, 1085, 140, 150) },
        PlayerState.Purse => s.Shape == "clutch" ? R(290, 660, 130, 110) : R(300, 675, 160, 260),
        PlayerState.headAccessories => s.Shape is "sunhat" ? R(100, 20, 300, 200) : R(140, 20, 220, 200),
        PlayerState.Necklace => R(190, 252, 120, 160),
        PlayerState.Lipstick => R(214, 218, 72, 46),
        PlayerState.bracelet => R(108, 608, 62, 62),
        PlayerState.scarfs => s.Shape is "long" or "boa" ? R(160, 250, 180, 360) : R(180, 240, 140, 190),
        PlayerState.EyeShadow or PlayerState.Lens or PlayerState.Eyelashes => R(184, 150, 66, 62),
        PlayerState.EyeBrows => R(180, 130, 140, 80),
        PlayerState.Hair => R(70, 30, 360, 400),
        PlayerState.Blush => R(166, 170, 104, 90),
        PlayerState.Earrings => R(140, 168, 104, 136),
        PlayerState.NosePins => R(220, 194, 60, 50),
        _ => R(0, 0, 500, 1250),
    };

    private static SKRect R(float x, float y, float w, float h) => new(x, y, x + w, y + h);

    public static void Draw(SKCanvas c, float w, float h, ItemStyle s, ModelLook look)
    {
        Card(c, w, h);
        var inner = new SKRect(10, 8, w - 10, h - 14);
        using var clip = PathKit.RoundRect(inner, 22);
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        bool face = FaceContext(s.Category) || s.Category == PlayerState.Hair;
        var f = face ? Focus(s) : InkBounds(s, look);
        float k = face ? MathF.Max(inner.Width / f.Width, inner.Height / f.Height)
            : MathF.Min(inner.Width / f.Width, inner.Height / f.Height) * Fill;
        c.Translate(inner.MidX, inner.MidY);
        c.Scale(k);
        c.Translate(-f.MidX, -f.MidY);
        if (face)
        {
            if (s.Category == PlayerState.Hair) ItemDraw.Draw(c, s, look, RigLayer.HairBack, Expression.Idle);
            Figure.Body(c, look);
            Figure.Face(c, look, Expression.Idle);
            Figure.Brows(c, Expression.Idle, look.BrowShape, look.Brow);
            Figure.Lips(c, look, Expression.Idle, look.Lips, Light(look.Lips, 0.3f), "satin", Pattern.Plain);
            if (s.Category != PlayerState.Eyelashes)
                foreach (bool r in new[] { false, true }) Mirrored(c, r, () => Figure.Lashes(c, "natural", look.Lash));
            DrawMirroredItem(c, s, look);
        }
        else
        {
            if (s.Category is PlayerState.Shoes or PlayerState.scarfs or PlayerState.headAccessories or PlayerState.Purse) Mannequin(c);
            // Lift clothing off the card with a soft shadow.
            using var shadow = SKImageFilter.CreateDropShadow(0, 3 / k, 4 / k, 4 / k, A(new SKColor(70, 20, 70), 0.35f));
            using var lp = new SKPaint { ImageFilter = shadow };
            c.SaveLayer(lp);
            ItemDraw.Draw(c, s, look, RigLayout.LayersFor(s.Category)[0], Expression.Idle);
            c.Restore();
        }
        c.Restore();
    }

    /// <summary>
    /// The frame rectangle the item's main layer actually paints (found on a small raster of it), padded a
    /// little and never thinner than a quarter of its height, so the fit keeps some air around it. Falls back
    /// to <see cref="Focus"/> when nothing is painted.
    /// </summary>
    public static SKRect InkBounds(ItemStyle s, ModelLook look)
    {
        string key = $"{s}/{look.Id}";
        lock (_inkBounds) if (_inkBounds.TryGetValue(key, out var known)) return known;
        const float scale = 0.2f;
        int bw = (int)(RigLayout.FrameWidth * scale), bh = (int)(RigLayout.FrameHeight * scale);
        using var bmp = new SKBitmap(new SKImageInfo(bw, bh, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bmp))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            ItemDraw.Draw(canvas, s, look, RigLayout.LayersFor(s.Category)[0], Expression.Idle);
        }
        int x0 = bw, y0 = bh, x1 = -1, y1 = -1;
        for (int y = 0; y < bh; y++)
            for (int x = 0; x < bw; x++)
                if (bmp.GetPixel(x, y).Alpha > 24) { x0 = Math.Min(x0, x); y0 = Math.Min(y0, y); x1 = Math.Max(x1, x); y1 = Math.Max(y1, y); }
        SKRect r;
        if (x1 < 0) r = Focus(s);
        else
        {
            r = new SKRect(x0 / scale, y0 / scale, (x1 + 1) / scale, (y1 + 1) / scale);
            r.Inflate(r.Width * 0.015f + 2, r.Height * 0.015f + 2);
            float minW = r.Height / 4;
            if (r.Width < minW) r.Inflate((minW - r.Width) / 2, 0);
        }
        lock (_inkBounds) _inkBounds[key] = r;
        return r;
    }

    /// <summary>A faceless lilac dress form, so shoes, scarves and hats read as worn.</summary>
    private static void Mannequin(SKCanvas c)
    {
        var tone = new SKColor(232, 222, 240);
        Fill(c, BodyShape.Silhouette(), Linear(0, 300, 0, 1220, tone, Dark(tone, 0.08f)));
        Stroke(c, BodyShape.Silhouette(), Dark(tone, 0.2f), 2);
        var head = BodyShape.Head(ModelLooks.Models[0]);
        Fill(c, head, Radial(250, 170, 110, Light(tone, 0.4f), tone));
        Stroke(c, head, Dark(tone, 0.2f), 2);
    }

    private static void DrawMirroredItem(SKCanvas c, ItemStyle s, ModelLook look)
    {
        var layers = RigLayout.LayersFor(s.Category);
        foreach (var layer in layers)
        {
            if (layer == RigLayer.HairBack) continue;
            bool mirror = RigLayout.Mirrored(layer);
            Mirrored(c, mirror, () => ItemDraw.Draw(c, s, look, RigLayout.SpriteSource(layer), Expression.Idle));
        }
    }

    private static void Mirrored(SKCanvas c, bool mirror, Action draw)
    {
        if (!mirror) { draw(); return; }
        c.Save();
        c.Translate(RigLayout.FrameWidth, 0);
        c.Scale(-1, 1);
        draw();
        c.Restore();
    }

    /// <summary>The rounded item card with a soft shadow and a light rim.</summary>
    public static void Card(SKCanvas c, float w, float h)
    {
        var r = new SKRect(6, 4, w - 6, h - 10);
        SoftRoundRect(c, new SKRect(r.Left + 2, r.Top + 6, r.Right - 2, r.Bottom + 5), 28, A(new SKColor(90, 30, 80), 0.3f), 4);
        RoundRect(c, r, 28, Linear(0, r.Top, 0, r.Bottom, SKColors.White, Sk(Palette.PanelShade)));
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Sk(Palette.PanelEdge) };
        c.DrawRoundRect(r, 28, 28, p);
    }
}
