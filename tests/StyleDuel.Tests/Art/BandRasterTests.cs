using SkiaSharp;
using StyleDuel.Game.Tools;

namespace StyleDuel.Tests.Art;

/// <summary>A big picture made a band at a time (for a full-size picture of the game) shows what it shows made whole.</summary>
public class BandRasterTests
{
    /// <summary>Edges of small shapes land on other sub-pixel samples drawn with another offset, so a few pixels
    /// of fine detail differ by some levels; a band drawn at a wrong place or missing a shape differs everywhere.</summary>
    [Theory]
    [InlineData(0.25f, 37)]
    [InlineData(0.5f, 128)]
    public void ALevelsBackdropRasterisedInBands_MatchesItsWholePicture(float scale, int bandRows)
    {
        var backdrop = ArtBench.LevelSprites("runway").MaxBy(s => s.width * s.height)!;
        using var whole = backdrop.Rasterize(scale);
        int worst = 0, differing = 0;
        for (int top = 0; top < whole.Height; top += bandRows)
        {
            int rows = Math.Min(bandRows, whole.Height - top);
            using var band = backdrop.RasterizeRows(scale, top, rows);
            Assert.Equal((whole.Width, rows), (band.Width, band.Height));
            for (int y = 0; y < rows; y++)
                for (int x = 0; x < whole.Width; x++)
                {
                    int d = Difference(whole.GetPixel(x, top + y), band.GetPixel(x, y));
                    if (d > 4) differing++;
                    worst = Math.Max(worst, d);
                }
        }
        double share = differing / (double)(whole.Width * whole.Height);
        Assert.True(share < 0.005 && worst < 64, $"'{backdrop.key}': {share:P2} of pixels differ by over 4 levels, by up to {worst}");
    }

    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));

    [Fact]
    public void RowsOutsideThePictureAreRefused()
    {
        var backdrop = ArtBench.LevelSprites("runway")[0];
        var (_, h) = backdrop.PixelSize(0.25f);
        Assert.Throws<ArgumentOutOfRangeException>(() => backdrop.RasterizeRows(0.25f, h - 1, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => backdrop.RasterizeRows(0.25f, -1, 1));
    }
}
