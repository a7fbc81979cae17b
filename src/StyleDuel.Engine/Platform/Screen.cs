namespace StyleDuel.Engine.Platform;

/// <summary>The canvas the game draws into (reference 1080x1920) and the rendering resolution request.</summary>
public static class Screen
{
    public static int width => GameEngine.Require().application.screenWidth;
    public static int height => GameEngine.Require().application.screenHeight;

    /// <summary>Requests a rendering resolution (hosts may lower the render texture size; the canvas stays the same).</summary>
    public static void SetResolution(int w, int h, bool fullScreen)
    {
        var app = GameEngine.Require().application;
        app.renderWidth = w; app.renderHeight = h;
    }
}
