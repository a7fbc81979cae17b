namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// Packs rectangles into a fixed page in rows ("shelves"): a rectangle goes on the first shelf tall enough
/// (and not much taller) with room left, else on a new shelf below. Good for glyphs, whose heights at one size
/// are similar. Nothing is ever freed; <see cref="Reset"/> empties the page.
/// </summary>
public sealed class ShelfPacker
{
    private readonly List<(int y, int height, int usedWidth)> _shelves = new(32);
    private int _nextY;

    public int Width { get; }
    public int Height { get; }
    /// <summary>Gap left between neighbours so bilinear sampling never reads a neighbour's pixels.</summary>
    public int Padding { get; }

    public ShelfPacker(int width, int height, int padding = 1)
    {
        Width = width; Height = height; Padding = padding;
    }

    /// <summary>Finds room for a w×h rectangle; false when the page is full.</summary>
    public bool TryPack(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w <= 0 || h <= 0) return true;
        int pw = w + Padding, ph = h + Padding;
        if (pw > Width || ph > Height) return false;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            // A shelf more than a third taller than the rectangle wastes too much of its height.
            if (s.height < ph || s.height > ph + ph / 3 + 2 || s.usedWidth + pw > Width) continue;
            x = s.usedWidth; y = s.y;
            _shelves[i] = (s.y, s.height, s.usedWidth + pw);
            return true;
        }
        if (_nextY + ph > Height) return false;
        _shelves.Add((_nextY, ph, pw));
        x = 0; y = _nextY;
        _nextY += ph;
        return true;
    }

    public void Reset()
    {
        _shelves.Clear();
        _nextY = 0;
    }
}
