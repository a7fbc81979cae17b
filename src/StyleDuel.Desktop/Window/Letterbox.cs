namespace StyleDuel.Desktop.Window;

/// <summary>
/// Where the portrait canvas sits in a window: the largest whole-pixel rectangle of the canvas's aspect ratio
/// that fits, centred, with bars on the remaining sides. Window coordinates have a top-left origin.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, float CanvasWidth, float CanvasHeight)
{
    public const float ReferenceWidth = StyleDuel.Engine.UI.CanvasSize.Width, ReferenceHeight = StyleDuel.Engine.UI.CanvasSize.Height;

    /// <summary>Window pixels per canvas pixel, horizontally and vertically (equal up to rounding).</summary>
    public float ScaleX => Width / CanvasWidth;
    public float ScaleY => Height / CanvasHeight;

    public static Letterbox Fit(int windowWidth, int windowHeight, float canvasWidth = ReferenceWidth, float canvasHeight = ReferenceHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        float scale = MathF.Min(windowWidth / canvasWidth, windowHeight / canvasHeight);
        int w = Math.Clamp((int)MathF.Round(canvasWidth * scale), 1, windowWidth);
        int h = Math.Clamp((int)MathF.Round(canvasHeight * scale), 1, windowHeight);
        return new Letterbox((windowWidth - w) / 2, (windowHeight - h) / 2, w, h, canvasWidth, canvasHeight);
    }

    /// <summary>True when the window point lies on the canvas (not on a bar).</summary>
    public bool Contains(float windowX, float windowY) =>
        windowX >= X && windowX < X + Width && windowY >= Y && windowY < Y + Height;

    /// <summary>The canvas point under a window point; false (and the clamped point) when it is on a bar.</summary>
    public bool TryToCanvas(float windowX, float windowY, out float canvasX, out float canvasY)
    {
        (canvasX, canvasY) = ToCanvasClamped(windowX, windowY);
        return Contains(windowX, windowY);
    }

    /// <summary>The canvas point under a window point, clamped to the canvas edges.</summary>
    public (float x, float y) ToCanvasClamped(float windowX, float windowY)
    {
        float cx = (windowX - X) / ScaleX, cy = (windowY - Y) / ScaleY;
        return (Math.Clamp(cx, 0f, CanvasWidth - 0.01f), Math.Clamp(cy, 0f, CanvasHeight - 0.01f));
    }
}
