namespace StyleDuel.Engine.UI;

/// <summary>The portrait canvas every screen is laid out on, in canvas pixels; hosts letterbox it into the window.</summary>
public static class CanvasSize
{
    public const float Width = 1080f, Height = 1920f;
    public const int WidthPixels = 1080, HeightPixels = 1920;
}
