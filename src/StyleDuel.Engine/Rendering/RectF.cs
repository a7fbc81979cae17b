namespace StyleDuel.Engine.Rendering;

/// <summary>Axis-aligned rectangle in canvas pixels: origin top-left, y grows downwards.</summary>
public readonly record struct RectF(float x, float y, float width, float height)
{
    public static readonly RectF Infinite = new(-1e7f, -1e7f, 2e7f, 2e7f);
    public float xMax => x + width;
    public float yMax => y + height;
    public float centerX => x + width * 0.5f;
    public float centerY => y + height * 0.5f;

    public bool Contains(float px, float py) => px >= x && px < xMax && py >= y && py < yMax;

    public RectF Intersect(RectF o)
    {
        float x0 = MathF.Max(x, o.x), y0 = MathF.Max(y, o.y);
        float x1 = MathF.Min(xMax, o.xMax), y1 = MathF.Min(yMax, o.yMax);
        return new RectF(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    /// <summary>True when <paramref name="inner"/> lies wholly inside this rectangle (within half a pixel).</summary>
    public bool ContainsRect(RectF inner) =>
        inner.x >= x - 0.5f && inner.y >= y - 0.5f && inner.xMax <= xMax + 0.5f && inner.yMax <= yMax + 0.5f;
}
