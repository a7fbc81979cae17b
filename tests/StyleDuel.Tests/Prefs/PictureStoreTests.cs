/*
 * Checks how pictures are inserted into a gallery folder, using small one-colour PNGs encoded in
 * memory. Insert gets the time taken as an argument, so file names are predictable, and it returns
 * the path that the tests then read back from disk.
 */
using System.Text;
using SkiaSharp;
using StyleDuel.Game.Platform;

namespace StyleDuel.Tests.Prefs;

/// <summary>The picture gallery folder: names from the time taken that never overwrite, and the PNG text fields.</summary>
public sealed class PictureStoreTests
{
    private static readonly DateTime Taken = new(2026, 3, 10, 18, 5, 9);

    private static byte[] Png(SKColor c)
    {
        using var bmp = new SKBitmap(8, 4);
        bmp.Erase(c);
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    [Fact]
    public void PicturesTakenInTheSameSecond_GetTheirOwnNames_AndEarlierOnesStayAsTheyWere()
    {
        using var dir = new TempDir();
        string folder = dir.PathOf("StyleDuel");
        // ToArray runs the three inserts once and in order. Left lazy, each later use of paths
        // would insert the pictures again.
        var paths = new[] { SKColors.Red, SKColors.Green, SKColors.Blue }.Select(c => PictureStore.Insert(folder, Png(c), "Name", "Description", Taken)).ToArray();
        Assert.Equal(new[] { "StyleDuel-20260310-180509.png", "StyleDuel-20260310-180509-2.png", "StyleDuel-20260310-180509-3.png" },
            paths.Select(Path.GetFileName));
        using var first = SKBitmap.Decode(paths[0]);
        Assert.Equal(SKColors.Red, first.GetPixel(0, 0));
        // The third picture is checked at its last pixel, (7, 3) of 8 by 4, so a truncated file
        // would show.
        using var third = SKBitmap.Decode(paths[2]);
        Assert.Equal((8, 4), (third.Width, third.Height));
        Assert.Equal(SKColors.Blue, third.GetPixel(7, 3));
    }

    [Fact]
    public void TheTitleAndDescription_AreThePngsTextFields()
    {
        using var dir = new TempDir();
        var path = PictureStore.Insert(dir.Root, Png(SKColors.White), "Name", "Description", Taken);
        // Latin-1 maps each byte to one character, so binary chunks can be searched as text.
        var latin = Encoding.Latin1.GetString(File.ReadAllBytes(path));
        Assert.Contains("tEXtTitle\0Name", latin);
        Assert.Contains("tEXtDescription\0Description", latin);
        Assert.True(latin.IndexOf("tEXt", StringComparison.Ordinal) < latin.IndexOf("IDAT", StringComparison.Ordinal));
    }

    [Fact]
    public void SomethingThatIsNotAPng_IsRefusedWithoutAFile()
    {
        using var dir = new TempDir();
        Assert.Throws<InvalidDataException>(() => PictureStore.Insert(dir.Root, Encoding.ASCII.GetBytes("GIF89a not a png at all, really"), "Name", "Description", Taken));
        // The refusal must come before anything is written, so not even an empty file remains.
        Assert.Empty(Directory.GetFiles(dir.Root));
    }
}
