/*
 * Rasterises one level's sprites at quarter scale, with one worker and then with four, and
 * requires each pair of bitmaps to match.
 */
using StyleDuel.Game.Tools;

namespace StyleDuel.Tests.Art;

public class ArtBenchTests
{
    [Fact]
    public void ALevelsArtRasterisedOnWorkerThreads_IsPixelForPixelTheOneThreadResult()
    {
        var sprites = ArtBench.LevelSprites("runway");
        var alone = ArtBench.RasterizeEach(sprites, 0.25f, 1);
        var shared = ArtBench.RasterizeEach(sprites, 0.25f, 4);
        try
        {
            // Bitmaps pair up with sprites by index, so a failure lists the keys.
            var differing = sprites.Where((s, i) => !ArtBench.SamePixels(alone[i], shared[i])).Select(s => s.key).ToArray();
            Assert.Empty(differing);
        }
        finally
        {
            foreach (var b in alone.Concat(shared)) b.Dispose();
        }
    }
}
