using System.Numerics;
using StyleDuel.Desktop.Audio;
using StyleDuel.Desktop.Hosting;
using StyleDuel.Desktop.Rendering;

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
        Span<Vector2> pts = stackalloc Vector2[RadialFill.MaxPoints];
        int n = RadialFill.Outline(amount, ccw, pts);
        var text = string.Join(" ", pts[..n].ToArray().Select(p => FormattableString.Invariant($"{MathF.Round(p.X, 3)},{MathF.Round(p.Y, 3)}")));
        Assert.Equal(expected, text);
    }

    [Fact]
    public void ShelfPackerNeverOverlapsAndReportsAFullPage()
    {
        var packer = new ShelfPacker(256, 256, padding: 1);
        var placed = new List<(int x, int y, int w, int h)>();
        var rng = new Random(7);
        while (true)
        {
            int w = rng.Next(3, 40), h = rng.Next(8, 30);
            if (!packer.TryPack(w, h, out int x, out int y)) break;
            placed.Add((x, y, w, h));
        }
        Assert.True(placed.Count > 40, $"only {placed.Count} rectangles fit");
        foreach (var a in placed)
        {
            Assert.InRange(a.x + a.w, 1, 256);
            Assert.InRange(a.y + a.h, 1, 256);
            foreach (var b in placed)
                if (a != b)
                    Assert.False(a.x < b.x + b.w + 1 && b.x < a.x + a.w + 1 && a.y < b.y + b.h + 1 && b.y < a.y + a.h + 1,
                        $"{a} and {b} touch or overlap");
        }
        Assert.False(packer.TryPack(300, 10, out _, out _));
    }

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
        if (scale is > 0 and <= 1) Assert.True(SpriteCache.BucketScale(bucket) >= scale * 0.999f);
    }

    [Theory]
    [InlineData(20f, 20)]
    [InlineData(20.4f, 20)]
    [InlineData(70f, 70)]
    [InlineData(71f, 72)]
    [InlineData(140f, 140)]
    [InlineData(141.9f, 140)]
    [InlineData(5000f, GlyphAtlas.MaxBucket)]
    public void GlyphSizesFallIntoBuckets(float pixels, int bucket) => Assert.Equal(bucket, GlyphAtlas.Bucket(pixels));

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
        var stats = new FrameStats(16);
        for (int i = 1; i <= 100; i++) stats.Record(i);
        Assert.Equal(50, stats.Percentile(50));
        Assert.Equal(95, stats.Percentile(95));
        Assert.Equal(100, stats.Max);
        Assert.Equal(67, stats.CountOver(33));
        Assert.Contains("\"frame_ms_p95\":95.00", stats.ToJson(1, 2, 0));
    }
}
