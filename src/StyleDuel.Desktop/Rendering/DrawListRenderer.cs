using System.Numerics;
using Raylib_cs;
using StyleDuel.Engine.Rendering;
using EColor = StyleDuel.Engine.Rendering.Color;
using RColor = Raylib_cs.Color;

namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// Draws the engine's draw list into the current render target, canvas coordinates scaled by (sx, sy).
/// Everything is drawn premultiplied: textures are premultiplied (Skia), vertex colours are premultiplied here,
/// and the blend mode is ONE, ONE_MINUS_SRC_ALPHA, so edges have no dark fringes.
/// <see cref="Prepare"/> (before the target is bound) makes textures and glyphs ready; <see cref="Draw"/>
/// issues the drawing. Neither allocates in a steady frame.
/// </summary>
public sealed partial class DrawListRenderer : IDisposable
{
    /// <summary>Milliseconds per frame spent uploading finished sprite rasterisations.</summary>
    public double uploadBudgetMs = 4;
    /// <summary>Sprite pixels rasterising or waiting for their upload at once, in canvases of the target's size:
    /// enough for the workers to keep busy on a scene's art, not all of it at once.</summary>
    public const int CanvasesOut = 3;
    /// <summary>The same while <see cref="sceneChanging"/>: the scene left behind still holds its art then, and the
    /// new scene's first requests, all let out at once, put up to 9 MB on the peak of each scene change.</summary>
    public const float CanvasesOutWhileChanging = 0.5f;

    /// <summary>True from a scene change until the sprites of the scene left behind are given back.</summary>
    public bool sceneChanging;

    private readonly AtlasPages _atlas = new();
    private readonly SpriteCache _sprites;
    private readonly GlyphAtlas _glyphs;
    private float _sx = 1, _sy = 1;
    private int _width, _height;
    private bool _scissor;
    private int _scX, _scY, _scW, _scH;
    private int _ox, _oy;
    private uint _lastTexture;

    /// <summary>What the last <see cref="Draw"/> issued.</summary>
    public DrawStats lastStats;

    public DrawListRenderer(Action<string> log)
    {
        _sprites = new SpriteCache(log, _atlas);
        _glyphs = new GlyphAtlas(_atlas);
    }

    public SpriteCache sprites => _sprites;
    public GlyphAtlas glyphs => _glyphs;
    public AtlasPages atlas => _atlas;

    /// <summary>Numbers the frame, for the sprite and glyph caches' eviction.</summary>
    public void BeginFrame(int frame)
    {
        _sprites.BeginFrame(frame);
        _glyphs.BeginFrame(frame);
    }

    /// <summary>Gives back the sprites not drawn since <paramref name="frame"/>, leaving the atlas pages as they are.</summary>
    public void ReleaseSpritesUnusedSince(int frame) => _sprites.EvictUnusedSince(frame, drain: false);

    /// <summary>Gives back the sprites and glyphs not drawn since <paramref name="frame"/>.</summary>
    public void EvictUnusedSince(int frame)
    {
        _sprites.EvictUnusedSince(frame);
        _glyphs.EvictUnusedSince(frame);
    }

    /// <summary>Sets the target's size and the scale from canvas to target pixels, for what is drawn next.</summary>
    public void SetTarget(float sx, float sy, int width, int height)
    {
        _sx = sx; _sy = sy; _width = width; _height = height;
    }

    /// <summary>Sets the target (<see cref="SetTarget"/>), asks for the list's sprites at the size they are shown,
    /// makes its glyphs, and uploads finished sprites within the budget.</summary>
    public void Prepare(DrawList list, float sx, float sy, int width, int height)
    {
        SetTarget(sx, sy, width, height);
        _sprites.MaxBytesOut = (long)((sceneChanging ? CanvasesOutWhileChanging : CanvasesOut) * 4L * width * height);
        for (int attempt = 0; attempt < 2; attempt++)
        {
            int generation = _glyphs.Generation;
            var items = list.Items;
            for (int i = 0; i < items.Length; i++)
            {
                ref readonly var c = ref items[i];
                if (c.kind == DrawKind.Sprite && c.sprite != null)
                    _sprites.TryGet(c.sprite, c.dest.width * sx, c.dest.height * sy, out _);
                else if (c.kind == DrawKind.Text && c.text != null) EnsureGlyphs(c);
            }
            if (generation == _glyphs.Generation) break;
        }
        _sprites.Upload(uploadBudgetMs);
    }

    private void EnsureGlyphs(in DrawCommand c)
    {
        var t = c.text!;
        _glyphs.SetFamily(t.font);
        int bucket = GlyphAtlas.Bucket(t.fontSize * c.scale * _sy);
        for (int g = 0; g < t.glyphCount; g++) _glyphs.Ensure(t.glyphs[g].glyph, t.glyphs[g].face, t.glyphs[g].bold, bucket);
    }

    /// <summary>Makes a text command's glyphs at the current target's scale until the timestamp
    /// <paramref name="until"/> (<see cref="System.Diagnostics.Stopwatch"/> ticks); true once all of them are there.</summary>
    public bool TryEnsureGlyphs(in DrawCommand c, long until)
    {
        var t = c.text;
        if (t == null) return true;
        _glyphs.SetFamily(t.font);
        int generation = _glyphs.Generation;
        int bucket = GlyphAtlas.Bucket(t.fontSize * c.scale * _sy);
        for (int g = 0; g < t.glyphCount; g++)
        {
            if (!_glyphs.Ensure(t.glyphs[g].glyph, t.glyphs[g].face, t.glyphs[g].bold, bucket) || generation != _glyphs.Generation) return false;
            if (System.Diagnostics.Stopwatch.GetTimestamp() > until && g + 1 < t.glyphCount) return false;
        }
        return true;
    }

    /// <summary>
    /// Draws the list into the area (<paramref name="originX"/>, <paramref name="originY"/>) of the bound target,
    /// of the size given to <see cref="Prepare"/>. <paramref name="clearTarget"/> says the area is the whole
    /// target, which is then cleared to the list's background first; else only the area is filled with it.
    /// Everything under the last command that hides the whole area (an opaque rectangle or fully opaque sprite)
    /// is skipped, and that command is drawn in place of the clear (<see cref="DrawCover"/>).
    /// </summary>
    public void Draw(DrawList list, int originX = 0, int originY = 0, bool clearTarget = true)
    {
        _ox = originX; _oy = originY;
        var items = list.Items;
        int first = LastCover(items);
        SpriteImage cover = default;
        bool covered = first >= 0 && CoverImage(items[first], out cover);
        if (!covered && clearTarget) Raylib.ClearBackground(Opaque(list.background));
        else if (!covered) Raylib.DrawRectangle(_ox, _oy, _width, _height, Opaque(list.background));
        bool shifted = _ox != 0 || _oy != 0;
        if (shifted)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.PushMatrix();
            Rlgl.Translatef(_ox, _oy, 0);
        }
        lastStats = default;
        if (covered) DrawCover(items[first], cover);
        DrawCommands(items, covered ? first + 1 : Math.Max(0, first), items.Length, _sprites, reorder: true);
        if (shifted)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.PopMatrix();
        }
    }

    /// <summary>
    /// Draws commands <paramref name="from"/> up to <paramref name="to"/> of the list into the bound target (sized by
    /// <see cref="SetTarget"/>), taking sprites from <paramref name="images"/>; with <paramref name="clear"/> the
    /// target is first cleared to the list's background. A picture can so be drawn over several frames.
    /// </summary>
    public void DrawRange(DrawList list, int from, int to, ISpriteImages images, bool clear)
    {
        _ox = _oy = 0;
        if (clear) Raylib.ClearBackground(Opaque(list.background));
        var items = list.Items;
        DrawCommands(items, Math.Max(0, from), Math.Min(to, items.Length), images, reorder: false);
    }

    /// <summary>The first command that shows at the current target's size: everything under the last command that
    /// hides the whole target is skipped.</summary>
    public int FirstShown(DrawList list) => Math.Max(0, LastCover(list.Items));

    private void DrawCommands(ReadOnlySpan<DrawCommand> items, int from, int to, ISpriteImages images, bool reorder)
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        _scissor = false;
        _lastTexture = 0;
        if (reorder) DrawReordered(items, from, to);
        else DrawInOrder(items, from, to, images);
        if (_scissor) Raylib.EndScissorMode();
        Raylib.EndBlendMode();
    }

    private void DrawInOrder(ReadOnlySpan<DrawCommand> items, int from, int to, ISpriteImages images)
    {
        for (int i = from; i < to; i++)
        {
            ref readonly var c = ref items[i];
            if (!SetClip(c.clip)) continue;
            lastStats.commands++;
            switch (c.kind)
            {
                case DrawKind.Text: if (c.text != null) DrawText(c); break;
                case DrawKind.Sprite when c.sprite != null:
                    if (images.TryGet(c.sprite, c.dest.width * _sx, c.dest.height * _sy, out var image)) DrawTextured(c, image);
                    break;
                default: DrawTextured(c, White()); break;
            }
        }
    }

    /// <summary>Index of the last command that hides the whole area, or -1.</summary>
    private int LastCover(ReadOnlySpan<DrawCommand> items)
    {
        for (int i = items.Length - 1; i >= 0; i--)
            if (Covers(items[i])) return i;
        return -1;
    }

    /// <summary>True when the command paints every pixel of the area opaquely: an upright, unfilled, opaque
    /// rectangle or fully opaque sprite whose quad and clip both reach past every edge.</summary>
    private bool Covers(in DrawCommand c)
    {
        if (c.kind == DrawKind.Text || c.rotation != 0f || c.fill != FillMethod.None || Byte(c.color.a) != 255) return false;
        if (c.kind == DrawKind.Sprite && c.sprite != null && !_sprites.IsOpaque(c.sprite)) return false;
        const float Slack = 0.01f;
        var d = c.dest;
        if (d.x * _sx > Slack || d.y * _sy > Slack || d.xMax * _sx < _width - Slack || d.yMax * _sy < _height - Slack) return false;
        var k = c.clip;
        return MathF.Round(k.x * _sx) <= 0 && MathF.Round(k.y * _sy) <= 0 && MathF.Round(k.xMax * _sx) >= _width && MathF.Round(k.yMax * _sy) >= _height;
    }

    /// <summary>Applies a command's clip as a scissor (changing it only when it differs); false when nothing shows.</summary>
    private bool SetClip(RectF clip)
    {
        int x0 = Math.Clamp((int)MathF.Round(clip.x * _sx), 0, _width), y0 = Math.Clamp((int)MathF.Round(clip.y * _sy), 0, _height);
        int x1 = Math.Clamp((int)MathF.Round(clip.xMax * _sx), 0, _width), y1 = Math.Clamp((int)MathF.Round(clip.yMax * _sy), 0, _height);
        if (x1 <= x0 || y1 <= y0) return false;
        bool full = x0 == 0 && y0 == 0 && x1 == _width && y1 == _height;
        if (full)
        {
            if (_scissor) { Raylib.EndScissorMode(); _scissor = false; lastStats.clipChanges++; }
            return true;
        }
        if (_scissor && x0 == _scX && y0 == _scY && x1 - x0 == _scW && y1 - y0 == _scH) return true;
        if (_scissor) Raylib.EndScissorMode();
        lastStats.clipChanges++;
        _scX = x0; _scY = y0; _scW = x1 - x0; _scH = y1 - y0;
        Raylib.BeginScissorMode(_scX + _ox, _scY + _oy, _scW, _scH);
        _scissor = true;
        return true;
    }

    /// <summary>The white block of the page bound last (or of any page), so a plain rectangle needs no texture
    /// change; none while there are no pages.</summary>
    private SpriteImage White()
    {
        int page = _runTexture != 0 && _atlas.IsPage(_runTexture, out int run) ? run
            : _atlas.IsPage(_lastTexture, out int bound) ? bound : _atlas.AnyPage();
        return page < 0 ? default : new SpriteImage(_atlas.Texture(page), AtlasPages.WhiteSource, PixelCoverage.Whole);
    }

    /// <summary>A picture (a sprite, or a page's white block for a plain rectangle), with flips, fills and rotation;
    /// without a texture, a plain rectangle of the graphics library's own.</summary>
    private void DrawTextured(in DrawCommand c, in SpriteImage image)
    {
        var tint = Premultiplied(c.color);
        var d = c.dest;
        var tex = image.Texture;
        if (c.fill == FillMethod.Radial360)
        {
            Count(tex.Id == 0 ? 1 : tex.Id, d.width * d.height * _sx * _sy);
            DrawRadial(c, image, tint);
            return;
        }
        // Visible part of the quad in its own 0..1 space.
        float u0 = 0, u1 = 1, v0 = 0, v1 = 1;
        if (c.fill == FillMethod.Horizontal)
        {
            if (c.fillInverted) u0 = 1 - c.fillAmount; else u1 = c.fillAmount;
        }
        else if (c.fill == FillMethod.Vertical)
        {
            // Vertical fills grow from the bottom; inverted ones from the top.
            if (c.fillInverted) v1 = c.fillAmount; else v0 = 1 - c.fillAmount;
        }
        if (tex.Id != 0)
        {
            // Only the picture's visible part is drawn (seen through the flips): its empty surroundings would
            // shade pixels for nothing.
            var k = image.Coverage;
            u0 = MathF.Max(u0, c.flipX ? 1 - k.U1 : k.U0); u1 = MathF.Min(u1, c.flipX ? 1 - k.U0 : k.U1);
            v0 = MathF.Max(v0, c.flipY ? 1 - k.V1 : k.V0); v1 = MathF.Min(v1, c.flipY ? 1 - k.V0 : k.V1);
            if (u1 <= u0 || v1 <= v0) return;
        }
        Count(tex.Id == 0 ? 1 : tex.Id, d.width * (u1 - u0) * d.height * (v1 - v0) * _sx * _sy);
        var part = new RectF(d.x + d.width * u0, d.y + d.height * v0, d.width * (u1 - u0), d.height * (v1 - v0));
        var dst = new Rectangle(c.originX * _sx, c.originY * _sy, part.width * _sx, part.height * _sy);
        var origin = new Vector2((c.originX - part.x) * _sx, (c.originY - part.y) * _sy);
        if (tex.Id == 0)
        {
            Raylib.DrawRectanglePro(dst, origin, c.rotation, tint);
            return;
        }
        // Texture space mirrors the quad when flipped; a negative source size makes raylib mirror the samples.
        float tu0 = c.flipX ? 1 - u1 : u0, tu1 = c.flipX ? 1 - u0 : u1;
        float tv0 = c.flipY ? 1 - v1 : v0, tv1 = c.flipY ? 1 - v0 : v1;
        var s = image.Source;
        var src = new Rectangle(s.X + tu0 * s.Width, s.Y + tv0 * s.Height, (tu1 - tu0) * s.Width, (tv1 - tv0) * s.Height);
        if (c.flipX) src.Width = -src.Width;
        if (c.flipY) src.Height = -src.Height;
        Raylib.DrawTexturePro(tex, src, dst, origin, c.rotation, tint);
    }

    private void DrawRadial(in DrawCommand c, in SpriteImage image, RColor tint)
    {
        Span<Vector2> outline = stackalloc Vector2[RadialFill.MaxPoints];
        int n = RadialFill.Outline(c.fillAmount, c.fillInverted, outline);
        if (n < 2) return;
        var d = c.dest;
        float rad = c.rotation * MathF.PI / 180f, cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        Span<Vector2> pos = stackalloc Vector2[RadialFill.MaxPoints + 1];
        Span<Vector2> uv = stackalloc Vector2[RadialFill.MaxPoints + 1];
        Place(new Vector2(0.5f, 0.5f), d, c, cos, sin, out pos[0], out uv[0]);
        for (int i = 0; i < n; i++) Place(outline[i], d, c, cos, sin, out pos[i + 1], out uv[i + 1]);
        // The picture's rectangle within its texture, in texture coordinates.
        var tex = image.Texture;
        var s = image.Source;
        float tw = Math.Max(1, tex.Width), th = Math.Max(1, tex.Height);
        var uvAt = new Vector2(s.X / tw, s.Y / th);
        var uvSize = tex.Id == 0 ? Vector2.One : new Vector2(s.Width / tw, s.Height / th);
        if (tex.Id == 0) uvAt = Vector2.Zero;
        Rlgl.CheckRenderBatchLimit(3 * (n - 1));
        // Begin first: switching the draw mode resets the batch's texture to the default one.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(tex.Id == 0 ? Rlgl.GetTextureIdDefault() : tex.Id);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 1; i < n; i++)
        {
            // raylib culls back faces: emit each triangle counter-clockwise as seen on screen.
            var a = pos[i] - pos[0];
            var b = pos[i + 1] - pos[0];
            bool ccw = a.X * b.Y - a.Y * b.X < 0;
            int j = ccw ? i : i + 1, k = ccw ? i + 1 : i;
            Vertex(pos[0], uvAt + uv[0] * uvSize); Vertex(pos[j], uvAt + uv[j] * uvSize); Vertex(pos[k], uvAt + uv[k] * uvSize);
        }
        Rlgl.SetTexture(0);
        Rlgl.End();
    }

    private void Place(Vector2 unit, RectF d, in DrawCommand c, float cos, float sin, out Vector2 pos, out Vector2 uv)
    {
        float x = d.x + unit.X * d.width - c.originX, y = d.y + unit.Y * d.height - c.originY;
        pos = new Vector2((c.originX + x * cos - y * sin) * _sx, (c.originY + x * sin + y * cos) * _sy);
        uv = new Vector2(c.flipX ? 1 - unit.X : unit.X, c.flipY ? 1 - unit.Y : unit.Y);
    }

    private static void Vertex(Vector2 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private void DrawText(in DrawCommand c)
    {
        var t = c.text!;
        float px = t.fontSize * c.scale * _sy;
        if (px < 2f) return;
        int bucket = GlyphAtlas.Bucket(px);
        float k = px / bucket;
        bool upright = c.rotation == 0f;
        float rad = c.rotation * MathF.PI / 180f, cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        var baseTint = Premultiplied(c.color);
        for (int i = 0; i < t.glyphCount; i++)
        {
            ref readonly var g = ref t.glyphs[i];
            if (!_glyphs.TryGet(g.glyph, g.face, g.bold, bucket, out var slot) || slot.Width == 0) continue;
            var tint = c.monochrome || !g.hasColor ? baseTint : Premultiplied(g.color.WithAlpha(g.color.a * c.color.a));
            // Baseline origin in target pixels; upright text snaps it to whole pixels so glyphs stay crisp.
            float ox = (c.dest.x + g.x * c.scale) * _sx, oy = (c.dest.y + g.y * c.scale) * _sy;
            if (upright && MathF.Abs(k - 1f) < 0.05f) { ox = MathF.Round(ox); oy = MathF.Round(oy); }
            var src = new Rectangle(slot.X, slot.Y, slot.Width, slot.Height);
            float qx = ox + slot.Left * k, qy = oy + slot.Top * k, qw = slot.Width * k, qh = slot.Height * k;
            var page = _glyphs.Page(slot.Page);
            Count(page.Id, qw * qh);
            if (upright)
            {
                Raylib.DrawTexturePro(page, src, new Rectangle(qx, qy, qw, qh), Vector2.Zero, 0f, tint);
                continue;
            }
            // Rotate the glyph's quad about the command's origin.
            float rx = c.originX * _sx, ry = c.originY * _sy;
            float lx = qx - rx, ly = qy - ry;
            float cx = rx + lx * cos - ly * sin, cy = ry + lx * sin + ly * cos;
            Raylib.DrawTexturePro(page, src, new Rectangle(cx, cy, qw, qh), Vector2.Zero, c.rotation, tint);
        }
    }

    private void Count(uint texture, double pixels)
    {
        if (texture != _lastTexture) { lastStats.textureChanges++; _lastTexture = texture; }
        lastStats.fill += pixels / Math.Max(1, _width * _height);
    }

    private static RColor Premultiplied(EColor c)
    {
        float a = Math.Clamp(c.a, 0f, 1f);
        return new RColor(Byte(c.r * a), Byte(c.g * a), Byte(c.b * a), Byte(a));
    }

    private static RColor Opaque(EColor c) => new(Byte(c.r), Byte(c.g), Byte(c.b), (byte)255);

    private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    public void Dispose()
    {
        _sprites.Dispose();
        _glyphs.Dispose();
        _atlas.Dispose();
    }
}
