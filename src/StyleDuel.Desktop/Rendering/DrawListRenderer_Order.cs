using StyleDuel.Engine.Rendering;

namespace StyleDuel.Desktop.Rendering;

public sealed partial class DrawListRenderer
{
    private readonly DrawBatcher _batcher = new();
    private SpriteImage[] _images = new SpriteImage[256];
    // The distinct clips of the frame, as scissor rectangles in target pixels (index = clip id).
    private readonly List<(int x0, int y0, int x1, int y1)> _clips = new(16);
    // A plain rectangle takes the white block of this page (its run's), so it needs no texture change.
    private uint _runTexture;

    /// <summary>Draws commands <paramref name="from"/> to <paramref name="to"/> in an order with fewer texture and
    /// clip changes (<see cref="DrawBatcher"/>); the picture is the same as drawing them in list order.</summary>
    private void DrawReordered(ReadOnlySpan<DrawCommand> items, int from, int to)
    {
        if (_images.Length < items.Length) _images = new SpriteImage[Math.Max(items.Length, _images.Length * 2)];
        _batcher.Begin();
        _clips.Clear();
        for (int i = from; i < to; i++)
        {
            ref readonly var c = ref items[i];
            if (!ClipId(c.clip, out int clip, out var k)) continue;
            uint key;
            bool page;
            float x0, y0, x1, y1;
            if (c.kind == DrawKind.Text)
            {
                if (c.text == null || !TextKey(c, i, out key, out page, out x0, out y0, out x1, out y1)) continue;
            }
            else
            {
                if (c.kind == DrawKind.Sprite && c.sprite != null)
                {
                    if (!_sprites.TryGet(c.sprite, c.dest.width * _sx, c.dest.height * _sy, out _images[i])) continue;
                    key = _images[i].Texture.Id;
                    page = _atlas.IsPage(key, out _);
                }
                else { key = DrawBatcher.AnyPage; page = false; }
                QuadBounds(c, out x0, out y0, out x1, out y1);
            }
            // Only what the clip lets through can overlap anything.
            x0 = MathF.Max(x0, k.x0); y0 = MathF.Max(y0, k.y0); x1 = MathF.Min(x1, k.x1); y1 = MathF.Min(y1, k.y1);
            if (x1 < x0 || y1 < y0) continue;
            _batcher.Add(i, key, page, clip, x0, y0, x1, y1);
        }
        _batcher.Finish();
        var order = _batcher.Order;
        for (int r = 0; r < _batcher.RunCount; r++)
        {
            _runTexture = _batcher.RunKey(r);
            for (int n = _batcher.RunStart(r), end = _batcher.RunStart(r + 1); n < end; n++)
            {
                ref readonly var c = ref items[order[n]];
                SetClip(c.clip);
                lastStats.commands++;
                switch (c.kind)
                {
                    case DrawKind.Text: DrawText(c); break;
                    case DrawKind.Sprite when c.sprite != null: DrawTextured(c, _images[order[n]]); break;
                    default: DrawTextured(c, White()); break;
                }
            }
        }
        _runTexture = 0;
    }

    /// <summary>The id of a clip among the frame's distinct clips, and its scissor rectangle; false when nothing shows.</summary>
    private bool ClipId(RectF clip, out int id, out (int x0, int y0, int x1, int y1) k)
    {
        k = (Math.Clamp((int)MathF.Round(clip.x * _sx), 0, _width), Math.Clamp((int)MathF.Round(clip.y * _sy), 0, _height),
             Math.Clamp((int)MathF.Round(clip.xMax * _sx), 0, _width), Math.Clamp((int)MathF.Round(clip.yMax * _sy), 0, _height));
        id = -1;
        if (k.x1 <= k.x0 || k.y1 <= k.y0) return false;
        for (int i = 0; i < _clips.Count; i++)
            if (_clips[i] == k) { id = i; return true; }
        id = _clips.Count;
        _clips.Add(k);
        return true;
    }

    /// <summary>Bounds in target pixels of a command's quad, turned about its origin, with a pixel to spare.</summary>
    private void QuadBounds(in DrawCommand c, out float x0, out float y0, out float x1, out float y1)
    {
        var d = c.dest;
        x0 = d.x; y0 = d.y; x1 = d.xMax; y1 = d.yMax;
        if (c.rotation != 0f) Turn(c, ref x0, ref y0, ref x1, ref y1);
        x0 = x0 * _sx - 1; y0 = y0 * _sy - 1; x1 = x1 * _sx + 1; y1 = y1 * _sy + 1;
    }

    /// <summary>The box around a canvas rectangle turned by the command's rotation about its origin.</summary>
    private static void Turn(in DrawCommand c, ref float x0, ref float y0, ref float x1, ref float y1)
    {
        float rad = c.rotation * MathF.PI / 180f, cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        float ax = x0 - c.originX, ay = y0 - c.originY, bx = x1 - c.originX, by = y1 - c.originY;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int corner = 0; corner < 4; corner++)
        {
            float px = (corner & 1) == 0 ? ax : bx, py = (corner & 2) == 0 ? ay : by;
            float rx = px * cos - py * sin, ry = px * sin + py * cos;
            minX = MathF.Min(minX, rx); maxX = MathF.Max(maxX, rx);
            minY = MathF.Min(minY, ry); maxY = MathF.Max(maxY, ry);
        }
        x0 = c.originX + minX; y0 = c.originY + minY; x1 = c.originX + maxX; y1 = c.originY + maxY;
    }

    /// <summary>
    /// The page a text command's glyphs are on (a key no other command has when they are spread over pages) and
    /// the bounds of its glyph quads in target pixels; false when no glyph shows.
    /// </summary>
    private bool TextKey(in DrawCommand c, int index, out uint key, out bool page, out float x0, out float y0, out float x1, out float y1)
    {
        var t = c.text!;
        key = 0;
        page = true;
        x0 = y0 = float.MaxValue; x1 = y1 = float.MinValue;
        float px = t.fontSize * c.scale * _sy;
        if (px < 2f) return false;
        int bucket = GlyphAtlas.Bucket(px);
        float k = px / bucket;
        for (int i = 0; i < t.glyphCount; i++)
        {
            ref readonly var g = ref t.glyphs[i];
            if (!_glyphs.TryGet(g.glyph, g.face, g.bold, bucket, out var slot) || slot.Width == 0) continue;
            uint id = _glyphs.Page(slot.Page).Id;
            if (key != 0 && key != id) page = false;
            key = page ? id : uint.MaxValue - (uint)index;
            // The quad in canvas units (DrawText's, before it snaps to whole pixels: a pixel of slack covers that).
            float ox = c.dest.x + g.x * c.scale, oy = c.dest.y + g.y * c.scale;
            float gx0 = ox + slot.Left * k / _sx, gy0 = oy + slot.Top * k / _sy;
            x0 = MathF.Min(x0, gx0); y0 = MathF.Min(y0, gy0);
            x1 = MathF.Max(x1, gx0 + slot.Width * k / _sx); y1 = MathF.Max(y1, gy0 + slot.Height * k / _sy);
        }
        if (key == 0) return false;
        if (c.rotation != 0f) Turn(c, ref x0, ref y0, ref x1, ref y1);
        x0 = x0 * _sx - 1; y0 = y0 * _sy - 1; x1 = x1 * _sx + 1; y1 = y1 * _sy + 1;
        return true;
    }
}
