namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// Hands out rectangles of one atlas page and takes them back. The page is cut into full-width shelves whose
/// heights come in a few classes (8-pixel steps up to 64, then each at most a quarter above the one below), so rectangles of similar height
/// share a shelf; along a shelf, free stretches are kept merged. A shelf left empty gives its rows back to the
/// page, so what one scene freed serves the next one's art of any height. Pure arithmetic; not thread-safe.
/// </summary>
public sealed class ShelfAllocator
{
    private static readonly int[] Classes =
        [8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 384, 448, 512, 640, 768, 896, 1024];

    private sealed class Shelf(int y, int height, int width)
    {
        public readonly int y = y, height = height;
        /// <summary>Free stretches (x, width), in x order, never touching each other.</summary>
        public readonly List<(int x, int w)> free = [(0, width)];
    }

    // Shelves in y order; free rows (y, height) in y order, never touching each other.
    private readonly List<Shelf> _shelves = new();
    private readonly List<(int y, int h)> _rows = new();

    public int Width { get; }
    public int Height { get; }
    /// <summary>Pixels handed out and not yet taken back.</summary>
    public long UsedArea { get; private set; }
    public bool IsEmpty => UsedArea == 0;

    public ShelfAllocator(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        Width = width; Height = height;
        _rows.Add((0, height));
    }

    /// <summary>The shelf height a rectangle of height <paramref name="h"/> goes on (0 when too tall for any class).</summary>
    public static int ShelfHeight(int h)
    {
        foreach (int c in Classes) if (h <= c) return c;
        return 0;
    }

    /// <summary>Finds room for a w×h rectangle; false when the page has none.</summary>
    public bool TryAllocate(int w, int h, out (int x, int y) at)
    {
        at = default;
        if (w <= 0 || h <= 0 || w > Width || h > Height) return false;
        int cls = Math.Min(ShelfHeight(h) is > 0 and var c ? c : h, Height);
        // Best fit among the shelves of its class, else a new shelf, else a taller shelf with room.
        if (TryShelves(w, cls, cls, out at) || TryNewShelf(w, cls, out at) || TryShelves(w, cls + 1, cls + cls / 2, out at))
        {
            UsedArea += (long)w * h;
            return true;
        }
        return false;
    }

    /// <summary>Gives back a rectangle handed out by <see cref="TryAllocate"/> (same size).</summary>
    public void Free(int x, int y, int w, int h)
    {
        int i = _shelves.FindIndex(s => s.y == y);
        if (i < 0) throw new ArgumentException($"no shelf at y={y}");
        var shelf = _shelves[i];
        InsertMerged(shelf.free, x, w);
        UsedArea -= (long)w * h;
        if (shelf.free.Count == 1 && shelf.free[0] == (0, Width))
        {
            _shelves.RemoveAt(i);
            InsertMerged(_rows, shelf.y, shelf.height);
        }
    }

    private bool TryShelves(int w, int minHeight, int maxHeight, out (int x, int y) at)
    {
        at = default;
        Shelf? best = null;
        int bestSpan = -1, bestWaste = int.MaxValue;
        foreach (var s in _shelves)
        {
            if (s.height < minHeight || s.height > maxHeight) continue;
            for (int k = 0; k < s.free.Count; k++)
            {
                int waste = s.free[k].w - w;
                if (waste < 0 || waste >= bestWaste) continue;
                best = s; bestSpan = k; bestWaste = waste;
            }
        }
        if (best == null) return false;
        var (x, fw) = best.free[bestSpan];
        if (fw == w) best.free.RemoveAt(bestSpan);
        else best.free[bestSpan] = (x + w, fw - w);
        at = (x, best.y);
        return true;
    }

    private bool TryNewShelf(int w, int height, out (int x, int y) at)
    {
        at = default;
        for (int k = 0; k < _rows.Count; k++)
        {
            var (y, h) = _rows[k];
            if (h < height) continue;
            if (h == height) _rows.RemoveAt(k);
            else _rows[k] = (y + height, h - height);
            var shelf = new Shelf(y, height, Width);
            int i = 0;
            while (i < _shelves.Count && _shelves[i].y < y) i++;
            _shelves.Insert(i, shelf);
            shelf.free[0] = (w, Width - w);
            if (w == Width) shelf.free.Clear();
            at = (0, y);
            return true;
        }
        return false;
    }

    /// <summary>Adds a free stretch to a list of stretches sorted by start, merging it with the ones it touches.</summary>
    private static void InsertMerged(List<(int start, int length)> spans, int start, int length)
    {
        int i = 0;
        while (i < spans.Count && spans[i].start < start) i++;
        if (i > 0 && spans[i - 1].start + spans[i - 1].length > start || i < spans.Count && start + length > spans[i].start)
            throw new ArgumentException($"stretch {start}+{length} is already free");
        bool before = i > 0 && spans[i - 1].start + spans[i - 1].length == start;
        bool after = i < spans.Count && start + length == spans[i].start;
        if (before && after) { spans[i - 1] = (spans[i - 1].start, spans[i - 1].length + length + spans[i].length); spans.RemoveAt(i); }
        else if (before) spans[i - 1] = (spans[i - 1].start, spans[i - 1].length + length);
        else if (after) spans[i] = (start, length + spans[i].length);
        else spans.Insert(i, (start, length));
    }
}
