/*
 * Feeds RGBA rows to PngStream in batches of various sizes and decodes the finished file with
 * SkiaSharp, so an independent reader judges the output. A writer takes exactly the number of rows
 * it was created for, then Finish returns the file and closes it to further rows. Alpha is dropped
 * on the way, so decoded pixels are expected with alpha 255 whatever went in.
 */
using SkiaSharp;
using StyleDuel.Desktop.Rendering;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Desktop.Tests;

public class PngStreamTests
{
    /// <summary>RGBA rows with flat runs, gradients and noise, so every filter gets chosen somewhere.</summary>
    private static byte[] Pixels(int width, int height, int seed)
    {
        var rng = new Random(seed);
        var p = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                // The kind of content changes every three rows and repeats after twelve: rows 0 to
                // 2 are flat in red and green, 3 to 5 gradients, 6 to 8 noise, 9 to 11 sums and
                // products.
                int band = (y / 3) % 4;
                // The casts keep the low eight bits, so gradients wrap: x = 37 gives 259, stored
                // as 3.
                p[i] = band switch { 0 => 200, 1 => (byte)(x * 7), 2 => (byte)rng.Next(256), _ => (byte)(x + y) };
                p[i + 1] = band switch { 0 => 30, 1 => (byte)(y * 5), 2 => (byte)rng.Next(256), _ => (byte)(x * y) };
                p[i + 2] = (byte)(band == 2 ? rng.Next(256) : 255 - x);
                p[i + 3] = (byte)rng.Next(256);   // ignored: the picture is opaque
            }
        return p;
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(3, 2, 1)]
    [InlineData(17, 65, 64)]
    [InlineData(301, 130, 7)]
    public void RowsWrittenInBatchesDecodeToTheSamePixels_Opaque(int width, int height, int batch)
    {
        // Some sizes do not divide evenly: 65 rows in batches of 64 leave one row, and 130 in
        // batches of 7 leave four.
        var pixels = Pixels(width, height, width * 31 + height);
        using var png = new PngStream(width, height);
        for (int y = 0; y < height; y += batch)
        {
            int rows = Math.Min(batch, height - y);
            // The span runs to the end of the picture, so the row count alone limits what is
            // taken.
            png.WriteRgba(pixels.AsSpan(y * width * 4), rows);
        }
        using var bmp = SKBitmap.Decode(png.Finish());

        Assert.NotNull(bmp);
        Assert.Equal((width, height), (bmp.Width, bmp.Height));
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                var c = bmp.GetPixel(x, y);
                Assert.True((c.Red, c.Green, c.Blue, c.Alpha) == (pixels[i], pixels[i + 1], pixels[i + 2], (byte)255),
                    $"pixel ({x}, {y}) is {c}, not {pixels[i]},{pixels[i + 1]},{pixels[i + 2]}");
            }
    }

    [Fact]
    public void AFullSizePictureOfOneColourCompressesToLittle()
    {
        // 6 MB of samples: a picture saved by the game is mostly flat colour, and must not come out at its raw size.
        const int W = 1080, H = 1920;
        var row = new byte[W * 4];
        Array.Fill(row, (byte)128);
        using var png = new PngStream(W, H);
        for (int y = 0; y < H; y++) png.WriteRgba(row, 1);
        var file = png.Finish();

        // The raw samples are 1080 * 1920 * 3 = 6,220,800 bytes, and at most 65,536 are allowed,
        // about a ninety-fifth.
        Assert.InRange(file.Length, 100, 64 << 10);
        using var bmp = SKBitmap.Decode(file);
        // The last pixel comes out right only if the rows before it decode too.
        Assert.Equal(new SKColor(128, 128, 128, 255), bmp.GetPixel(W - 1, H - 1));
    }

    [Fact]
    public void NoisyPictureSpillsOverSeveralDataChunksAndStillDecodes()
    {
        const int W = 400, H = 400;
        // Random bytes hardly compress, so about 480,000 bytes of colour remain to be split over
        // chunks.
        var pixels = new byte[W * H * 4];
        new Random(5).NextBytes(pixels);
        using var png = new PngStream(W, H);
        png.WriteRgba(pixels, H);
        var file = png.Finish();

        Assert.True(file.Length > 2 * PngChunks.ChunkBytes, $"only {file.Length} bytes");
        using var bmp = SKBitmap.Decode(file);
        Assert.NotNull(bmp);
        var c = bmp.GetPixel(W - 1, H - 1);
        int last = (W * H - 1) * 4;
        Assert.Equal((pixels[last], pixels[last + 1], pixels[last + 2]), (c.Red, c.Green, c.Blue));
    }

    [Fact]
    public void TooManyRowsOrFinishingEarlyIsRefused()
    {
        // The calls build on each other. After one of two rows, Finish is refused but the writer
        // stays usable. Two more rows are one too many, although the 24 bytes would hold them, and
        // 4 bytes are only half a row. The next row still fits, so the refused calls counted
        // nothing. Once finished, even zero rows are refused.
        using var png = new PngStream(2, 2);
        var row = new byte[2 * 4];
        png.WriteRgba(row, 1);
        Assert.Throws<InvalidOperationException>(() => png.Finish());
        Assert.Throws<ArgumentOutOfRangeException>(() => png.WriteRgba(new byte[3 * 8], 2));
        Assert.Throws<ArgumentException>(() => png.WriteRgba(new byte[4], 1));
        png.WriteRgba(row, 1);
        Assert.NotEmpty(png.Finish());
        Assert.Throws<InvalidOperationException>(() => png.WriteRgba(row, 0));
    }

    /// <summary>
    /// The text is passed in two parts because a PNG chunk's checksum covers its type and its data
    /// as one run of bytes.
    /// </summary>
    [Fact]
    public void ChunkChecksumsAreTheStandardCrc()
    {
        // The check value of CRC-32 for "123456789".
        Assert.Equal(0xCBF43926u, Crc32.Of("1234"u8, "56789"u8));
    }
}
