using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.UI;

/// <summary>
/// Facade over the running engine's <see cref="ScreenOverlay"/>: labels placed by screen rectangle (canvas pixels,
/// top-left origin), drawn over every canvas in the frame they are queued in. Queue them every frame they should show.
/// </summary>
public static class GUI
{
    private static ScreenOverlay O => GameEngine.Require().overlay;

    /// <summary>Depth of the labels queued from now on; lower depth draws on top.</summary>
    public static int depth { get => O.depth; set => O.depth = value; }

    public static void Label(RectF position, string? text) => O.Label(position, text);
}
