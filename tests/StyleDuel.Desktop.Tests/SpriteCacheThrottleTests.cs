using StyleDuel.Desktop.Rendering;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Desktop.Tests;

/// <summary>A scene's art goes to the workers a few canvases' worth at a time, in the order it was asked for.</summary>
public class SpriteCacheThrottleTests
{
    // 1000×1000 shown at its own size (bucket 0): 4,000,000 bytes each.
    private static Sprite Big(int i) => Sprite.FromVector($"big{i}", 1000, 1000, (_, _, _) => { });

    [Theory]
    [InlineData(long.MaxValue, 0)]
    [InlineData(9_000_000L, 1)]
    [InlineData(1_000L, 2)]     // smaller than one picture: one still goes, or the art would never come
    public void PicturesBeyondTheBytesOutWaitForRoom(long maxBytes, int held)
    {
        using var cache = new SpriteCache(_ => { }, new AtlasPages(), workers: 1) { MaxBytesOut = maxBytes };
        for (int i = 0; i < 3; i++) cache.TryGet(Big(i), 1000, 1000, out _);

        Assert.Equal(held, cache.Held);
        Assert.Equal(3, cache.Pending);
    }

    [Fact]
    public void RaisingTheLimitLetsWhatWaitedGoAtOnce()
    {
        using var cache = new SpriteCache(_ => { }, new AtlasPages(), workers: 1) { MaxBytesOut = 1_000 };
        for (int i = 0; i < 3; i++) cache.TryGet(Big(i), 1000, 1000, out _);
        Assert.Equal(2, cache.Held);

        // No upload in between: nothing else would hand the held pictures on.
        cache.MaxBytesOut = 20_000_000;

        Assert.Equal(0, cache.Held);
    }

    [Fact]
    public void ASmallPictureAskedForAfterAHeldOneWaitsBehindIt()
    {
        using var cache = new SpriteCache(_ => { }, new AtlasPages(), workers: 1) { MaxBytesOut = 5_000_000 };
        cache.TryGet(Big(0), 1000, 1000, out _);
        cache.TryGet(Big(1), 1000, 1000, out _);
        cache.TryGet(Sprite.FromVector("small", 10, 10, (_, _, _) => { }), 10, 10, out _);

        Assert.Equal(2, cache.Held);
    }
}
