using System.Numerics;
using StyleDuel.Desktop.Audio;
using StyleDuel.Desktop.Hosting;
using StyleDuel.Desktop.Rendering;
using StyleDuel.Engine.Audio;

namespace StyleDuel.Desktop.Tests;

/// <summary>The pure parts of the renderer and audio: fill outlines, packing, size buckets, sample conversion.</summary>
public class RenderingMathsTests
{
    [Theory]
    [InlineData(0f, false, "")]
    [InlineData(0.125f, false, "0.5,0 1,0")]                  // an eighth: to the top-right corner
    [InlineData(0.25f, false, "0.5,0 1,0 1,0.5")]             // a quarter: corner, then the right edge's middle
    [InlineData(0.5f, false, "0.5,0 1,0 1,1 0.5,1")]
    [InlineData(0.25f, true, "0.5,0 0,0 0,0.5")]              // counter-clockwise mirrors
    [InlineData(1f, false, "0.5,0 1,0 1,1 0,1 0,0 0.5,0")]    // full turn closes at the top
    [InlineData(2f, false, "0.5,0 1,0 1,1 0,1 0,0 0.5,0")]    // clamped
    public void RadialFillOutlineFollowsTheSquare(float amount, bool ccw, string expected)
    {
        // The caller supplies the buffer and Outline returns how many points it wrote; only those
        // are compared. Points lie in a unit square with y pointing down, starting at the middle
        // of the top edge.
        Span<Vector2> pts = stackalloc Vector2[RadialFill.MaxPoints];
        int n = RadialFill.Outline(amount, ccw, pts);
        var text = string.Join(" ", pts[..n].ToArray().Select(p => FormattableString.Invariant($"{MathF.Round(p.X, 3)},{MathF.Round(p.Y, 3)}")));
        Assert.Equal(expected, text);
    }

    /// <summary>
    /// Checks that each rectangle lies inside the page and that no two share a pixel. The strict
    /// comparisons let rectangles touch: one ending at x = 20 and another starting there are apart.
    /// </summary>
    private static void AssertApart(IReadOnlyList<(int x, int y, int w, int h)> placed, int size)
    {
        foreach (var a in placed)
        {
            Assert.InRange(a.x, 0, size - a.w);
            Assert.InRange(a.y, 0, size - a.h);
            foreach (var b in placed)
                if (a != b)
                    Assert.False(a.x < b.x + b.w && b.x < a.x + a.w && a.y < b.y + b.h && b.y < a.y + a.h, $"{a} and {b} overlap");
        }
    }

    [Fact]
    public void ShelfAllocatorNeverOverlapsAndReportsAFullPage()
    {
        var page = new ShelfAllocator(256, 256);
        var placed = new List<(int x, int y, int w, int h)>();
        // The fixed seed repeats the same sizes on each run, so a failure can be reproduced.
        var rng = new Random(7);
        while (true)
        {
            int w = rng.Next(3, 60), h = rng.Next(3, 70);
            // The first refusal ends the filling, even if a smaller rectangle might still fit.
            if (!page.TryAllocate(w, h, out var at)) break;
            placed.Add((at.x, at.y, w, h));
        }
        Assert.True(placed.Count > 20, $"only {placed.Count} rectangles fit");
        AssertApart(placed, 256);
        // A rectangle wider than the page is turned down with false, not with an exception.
        Assert.False(page.TryAllocate(257, 10, out _));
        // The used area counts the sizes asked for, not the taller shelves they stand on.
        Assert.Equal(placed.Sum(p => (long)p.w * p.h), page.UsedArea);
    }

    [Fact]
    public void ShelfAllocatorReusesWhatIsGivenBack()
    {
        var page = new ShelfAllocator(256, 256);
        var rng = new Random(3);
        var live = new List<(int x, int y, int w, int h)>();
        // Scenes come and go: each round gives back a random half and fills the page again with other sizes.
        for (int round = 0; round < 30; round++)
        {
            // Walks backwards so that RemoveAt only moves entries already visited.
            for (int i = live.Count - 1; i >= 0; i--)
                if (rng.Next(2) == 0) { var r = live[i]; page.Free(r.x, r.y, r.w, r.h); live.RemoveAt(i); }
            // Unlike the test above, a refusal does not stop the round; later, smaller sizes can
            // still fill gaps.
            for (int tries = 0; tries < 200; tries++)
            {
                int w = rng.Next(4, 90), h = rng.Next(4, 90);
                if (page.TryAllocate(w, h, out var at)) live.Add((at.x, at.y, w, h));
            }
            AssertApart(live, 256);
        }
        // The rectangles must be freed with the same position and size they were allocated with.
        foreach (var r in live) page.Free(r.x, r.y, r.w, r.h);
        Assert.True(page.IsEmpty);
        // Everything given back merges into one free page again.
        Assert.True(page.TryAllocate(256, 256, out var whole));
        Assert.Equal((0, 0), whole);
    }

    [Fact]
    public void ShelfAllocatorRefusesToFreeTwice()
    {
        var page = new ShelfAllocator(128, 128);
        Assert.True(page.TryAllocate(20, 20, out var a));
        // The second rectangle stays allocated, so the page is not empty when the first is freed
        // again.
        Assert.True(page.TryAllocate(20, 20, out _));
        page.Free(a.x, a.y, 20, 20);
        Assert.Throws<ArgumentException>(() => page.Free(a.x, a.y, 20, 20));
    }

    /// <summary>
    /// Heights round up to a class, and the classes are finer than powers of two: 65 goes to 80 and
    /// 513 to 640. Above 1024 there is no class and the answer is 0.
    /// </summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(8, 8)]
    [InlineData(9, 16)]
    [InlineData(65, 80)]
    [InlineData(513, 640)]
    [InlineData(1024, 1024)]
    [InlineData(1025, 0)]
    public void ShelfHeightsComeInClasses(int height, int shelf) => Assert.Equal(shelf, ShelfAllocator.ShelfHeight(height));

    // Pictures of 10×8 pixels: '#' opaque, '+' half transparent, '.' empty.
    // Filled share per page (negative: no page there); the pages to drain after a scene change.
    [Theory]
    [InlineData(new[] { 0.31, 0.02, 0.15, 0.04, -1, -1, -1, -1 }, new[] { 1, 3, 2 })] // stragglers fold into the fullest page
    [InlineData(new[] { 0.17, 0.18, 0.48, 0.04, -1, -1, -1, -1 }, new[] { 3, 0 })]     // the third would overfill the two left
    [InlineData(new[] { 0.10, -1, -1, -1, -1, -1, -1, -1 }, new int[0])]               // a single page always stays
    [InlineData(new[] { 0.02, 0.03, -1, -1, -1, -1, -1, -1 }, new[] { 0 })]           // even when both are nearly empty
    [InlineData(new[] { 0.60, 0.30, 0.26, -1, -1, -1, -1, -1 }, new int[0])]          // none is sparse enough to be worth it
    [InlineData(new[] { 0.70, 0.70, 0.20, -1, -1, -1, -1, -1 }, new int[0])]          // no room for what it holds
    public void AtlasDrainsOnlySparsePagesWhoseContentFitsElsewhere(double[] fill, int[] drained)
    {
        int mask = AtlasPages.DrainMask(fill);
        Assert.Equal(drained.Aggregate(0, (m, p) => m | 1 << p), mask);
    }

    // Pictures of 10×8 pixels: '#' opaque, '+' half transparent, '.' empty.
    [Theory]
    [InlineData(new[] { "##########", "##########", "##########", "##########", "##########", "##########", "##########", "##########" }, true, 0, 0, 10, 8)]
    [InlineData(new[] { "..........", "..........", "....#.....", "..........", "..........", "..........", "..........", ".........." }, false, 2, 0, 7, 5)]
    [InlineData(new[] { "+.........", "..........", "..........", "..........", "..........", "..........", "..........", ".........+" }, false, 0, 0, 10, 8)]
    [InlineData(new[] { "..........", "..........", "..........", "......++..", "......##..", "..........", "..........", ".........." }, false, 4, 1, 10, 7)]
    [InlineData(new[] { "..........", "..........", "..........", "..........", "..........", "..........", "..........", ".........." }, false, 0, 0, 0, 0)]
    public void CoverageFindsTheVisiblePartWithASamplingMargin(string[] rows, bool opaque, int x0, int y0, int x1, int y1)
    {
        const int w = 10, h = 8, stride = w * 4 + 8; // rows padded, as bitmaps may be
        var pixels = new byte[stride * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // All four bytes of a pixel get the same value, so it makes no difference which of
                // them holds alpha.
                byte a = rows[y][x] switch { '#' => 255, '+' => 128, _ => 0 };
                for (int c = 0; c < 4; c++) pixels[y * stride + x * 4 + c] = a;
            }
        // The visible box grows by two pixels on each side and is cut at the picture's edge. A
        // lone pixel at x 4, y 2 spans 4..5 by 2..3, which becomes 2..7 by 0..5.
        var k = PixelCoverage.Scan(pixels, w, h, stride);
        Assert.Equal(opaque, k.Opaque);
        // The scan reports fractions of the width and height, with the right and bottom ends
        // exclusive.
        Assert.Equal((x0 / (float)w, y0 / (float)h, x1 / (float)w, y1 / (float)h), (k.U0, k.V0, k.U1, k.V1));
        Assert.Equal(x1 == 0, k.IsEmpty);
    }

    /// <summary>
    /// Four buckets make one halving: bucket b stands for 2^(b/4). For 0.51 the exact value is
    /// about -3.89, which rounds up to -3, a scale of about 0.59.
    /// </summary>
    [Theory]
    [InlineData(1f, 0)]
    [InlineData(0.5f, -4)]      // half size is a bucket of its own (a 540×960 window)
    [InlineData(0.5001f, -4)]   // float noise does not bump it up
    [InlineData(0.51f, -3)]     // otherwise round up, never upscale
    [InlineData(2f, 0)]         // capped at the reference size
    [InlineData(0f, SpriteCache.MinBucket)]
    public void SpriteScalesFallIntoQuarterOctaves(float scale, int bucket)
    {
        Assert.Equal(bucket, SpriteCache.Bucket(scale));
        // The 0.1 % slack matches the tolerance for float noise: 0.5001 may use the half-size
        // bucket, as 0.5001 * 0.999 is just under 0.5.
        if (scale is > 0 and <= 1) Assert.True(SpriteCache.BucketScale(bucket) >= scale * 0.999f);
    }

    /// <summary>
    /// Glyphs may land in a slightly smaller bucket, unlike sprites: 141.9 goes down to 140, while
    /// 71 goes up to 72. Huge sizes stop at the largest bucket.
    /// </summary>
    [Theory]
    [InlineData(20f, 20)]
    [InlineData(20.4f, 20)]
    [InlineData(70f, 70)]
    [InlineData(71f, 72)]
    [InlineData(140f, 140)]
    [InlineData(141.9f, 140)]
    [InlineData(5000f, GlyphAtlas.MaxBucket)]
    public void GlyphSizesFallIntoBuckets(float pixels, int bucket) => Assert.Equal(bucket, GlyphAtlas.Bucket(pixels));

    /// <summary>
    /// Full scale is 32767 on both sides, so 0.5 gives 16383.5, rounded to 16384. Values beyond ±1
    /// are clamped and NaN becomes silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(3f, 32767)]
    [InlineData(-3f, -32767)]
    [InlineData(float.NaN, 0)]
    public void SamplesConvertToClamped16Bit(float sample, short expected) => Assert.Equal(expected, Pcm16.Convert(sample));

    [Fact]
    public void FrameStatsUseNearestRankPercentiles()
    {
        var stats = new FrameStats();
        // With the values 1 to 100 the nearest-rank percentile p is simply p, and 34 to 100 makes
        // 67 values over 33.
        for (int i = 1; i <= 100; i++) stats.Record(i);
        Assert.Equal(50, stats.Percentile(50));
        Assert.Equal(95, stats.Percentile(95));
        Assert.Equal(100, stats.Max);
        Assert.Equal(67, stats.CountOver(33));
        Assert.Contains("\"frame_ms_p95\":95.00", stats.ToJson(1, 2, 0));
    }

    [Fact]
    public void FrameStatsKeepHundredthsAndTheRareLongFrame()
    {
        var stats = new FrameStats();
        // Sorted, the ten values are six of 4.53, then 33, 33.004, 250.5 and 700.25. Percentile 50
        // takes the 5th and percentile 90 the 9th. The 33.004 must count as over 33 although it is
        // 33.00 in hundredths.
        foreach (var ms in new[] { 4.53, 4.53, 33.0, 33.004, 250.5, 700.25, 4.53, 4.53, 4.53, 4.53 }) stats.Record(ms);
        Assert.Equal(4.53, stats.Percentile(50));
        Assert.Equal(700.25, stats.Percentile(100));
        Assert.Equal(250.5, stats.Percentile(90));
        Assert.Equal(700.25, stats.Max);
        // Just over the limit counts as over it; exactly on it does not.
        Assert.Equal(3, stats.CountOver(33));
    }
}
