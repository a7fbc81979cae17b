namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// What a rasterised picture covers: whether every pixel is opaque (it hides what lies under it), and the part of
/// it that is not fully transparent, grown by <see cref="Margin"/> pixels so bilinear sampling at its edge still
/// fades out exactly as over the whole picture. Drawing only that part shades far fewer pixels for art with
/// empty surroundings.
/// </summary>
public readonly record struct PixelCoverage(bool Opaque, float U0, float V0, float U1, float V1)
{
    /// <summary>Transparent pixels kept around the visible part.</summary>
    public const int Margin = 2;

    public static readonly PixelCoverage Whole = new(false, 0, 0, 1, 1);

    /// <summary>True when nothing at all shows.</summary>
    public bool IsEmpty => U1 <= U0 || V1 <= V0;

    /// <summary>Scans premultiplied 32-bit pixels (alpha in the fourth byte of each pixel).</summary>
    public static unsafe PixelCoverage Scan(ReadOnlySpan<byte> pixels, int width, int height, int stride)
    {
        if (pixels.Length < (long)stride * (height - 1) + width * 4L) throw new ArgumentException("too few pixels", nameof(pixels));
        fixed (byte* p = pixels) return Scan(p, width, height, stride);
    }

    /// <summary>Scans premultiplied 32-bit pixels (alpha in the top byte of each little-endian pixel).</summary>
    public static unsafe PixelCoverage Scan(byte* pixels, int width, int height, int stride)
    {
        if (pixels == null || width <= 0 || height <= 0) return Whole;
        bool opaque = true;
        int x0 = width, y0 = height, x1 = -1, y1 = -1;
        for (int y = 0; y < height; y++)
        {
            uint* row = (uint*)(pixels + (long)y * stride);
            int first = -1, last = -1;
            for (int x = 0; x < width; x++)
            {
                uint p = row[x];
                if (p < 0xFF000000u) opaque = false;
                if (p >= 0x01000000u) { if (first < 0) first = x; last = x; }
            }
            if (first < 0) continue;
            if (first < x0) x0 = first;
            if (last > x1) x1 = last;
            if (y < y0) y0 = y;
            y1 = y;
        }
        if (x1 < 0) return new PixelCoverage(false, 0, 0, 0, 0);
        x0 = Math.Max(0, x0 - Margin); y0 = Math.Max(0, y0 - Margin);
        x1 = Math.Min(width, x1 + 1 + Margin); y1 = Math.Min(height, y1 + 1 + Margin);
        return new PixelCoverage(opaque, x0 / (float)width, y0 / (float)height, x1 / (float)width, y1 / (float)height);
    }
}
