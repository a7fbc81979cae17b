using StyleDuel.Desktop.Window;

namespace StyleDuel.Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]       // exact half size
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]   // reference size
    [InlineData(360, 640, 0, 0, 360, 640)]       // minimum window
    [InlineData(1280, 1024, 352, 0, 576, 1024)]  // landscape: bars left and right
    [InlineData(1920, 1080, 656, 0, 608, 1080)]  // wide: 607.5 rounds to even
    [InlineData(540, 1200, 0, 120, 540, 960)]    // tall: bars top and bottom
    [InlineData(541, 960, 0, 0, 540, 960)]       // one spare column stays a bar
    [InlineData(0, 0, 0, 0, 1, 1)]               // minimised window: never an empty rectangle
    public void FitsTheCanvasCentredInTheWindow(int w, int h, int x, int y, int bw, int bh)
    {
        var box = Letterbox.Fit(w, h);
        Assert.Equal((x, y, bw, bh), (box.X, box.Y, box.Width, box.Height));
    }

    [Theory]
    [InlineData(540, 960, 0, 0, true, 0, 0)]
    [InlineData(540, 960, 270, 480, true, 540, 960)]
    [InlineData(540, 960, 539.5f, 959.5f, true, 1079, 1919)]
    [InlineData(1280, 1024, 640, 512, true, 540, 960)]
    [InlineData(1280, 1024, 352, 0, true, 0, 0)]
    [InlineData(1280, 1024, 351, 500, false, 0, 937.5f)]     // left bar: clamped to the left edge
    [InlineData(1280, 1024, 1000, 100, false, 1079.99f, 187.5f)] // right bar
    [InlineData(540, 1200, 100, 50, false, 200, 0)]           // top bar
    [InlineData(540, 1200, 100, 1150, false, 200, 1919.99f)]  // bottom bar
    public void MapsWindowPointsToCanvasPoints(int w, int h, float wx, float wy, bool onCanvas, float cx, float cy)
    {
        var box = Letterbox.Fit(w, h);
        Assert.Equal(onCanvas, box.TryToCanvas(wx, wy, out float x, out float y));
        Assert.Equal(cx, x, 0.02f);
        Assert.Equal(cy, y, 0.02f);
    }
}
