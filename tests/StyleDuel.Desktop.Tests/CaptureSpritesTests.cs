using StyleDuel.Desktop.Rendering;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Desktop.Tests;

/// <summary>A picture's art is rasterised ahead of its drawing, but never more of it at once than the bound allows.</summary>
public class CaptureSpritesTests
{
    // 1000×1000 at bucket 0 (scale 1): 4,000,000 bytes each.
    private static (Sprite, int, int, bool)[] Uses(int n) =>
        Enumerable.Range(0, n).Select(i => (Sprite.FromVector($"s{i}", 1000, 1000, (_, _, _) => { }), 0, i, false)).ToArray();

    [Theory]
    [InlineData(long.MaxValue, 3)]
    [InlineData(9_000_000L, 2)]
    [InlineData(1_000L, 1)]     // smaller than one sprite: the next one still starts, or the picture would never finish
    public void ScheduleStartsNoMoreThanTheHeldPixelsAllow(long maxBytes, int started)
    {
        using var sprites = new CaptureSprites(Uses(3), _ => { });
        sprites.Schedule(limit: 6, maxBytes);
        Assert.Equal(started, sprites.InFlight);
        Assert.Equal(started * 4_000_000L, sprites.HeldBytes);
    }

    [Fact]
    public void ABigSpriteDrawnInBandsHoldsOnlyTheBandsUnderWay()
    {
        // 1000 px wide: bands of 131 rows (524,000 bytes), the last one 83 rows.
        var big = Sprite.FromVector("big", 1000, 1000, (_, _, _) => { });
        using var sprites = new CaptureSprites([(big, 0, 0, true)], _ => { });
        sprites.Schedule(limit: 6, maxBytes: 1_200_000);

        Assert.True(sprites.IsBanded(big));
        Assert.False(sprites.Ready(big));
        Assert.Equal(2, sprites.InFlight);
        Assert.Equal(2 * 524_000L, sprites.HeldBytes);
        Assert.False(sprites.NextBand(big, out _, out _, out _));
    }
}
