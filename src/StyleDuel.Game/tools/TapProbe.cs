using StyleDuel.Engine;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Tools;

/// <summary>How the autoplayers touch the screen as a finger would: only what a press at a widget's centre reaches.</summary>
internal static class TapProbe
{
    /// <summary>True when a press at the visible centre of <paramref name="go"/> would reach it (active, interactable, on top).</summary>
    public static bool Reachable(GameEngine engine, GameObject go, out float x, out float y)
    {
        x = y = 0;
        if (!go.activeInHierarchy || go.rectTransform is not { } rt) return false;
        var sel = go.GetComponent<Selectable>();
        if (sel != null && !sel.IsInteractable()) return false;
        var visible = rt.worldRect.Intersect(rt.worldClip);
        if (visible.width <= 1 || visible.height <= 1) return false;
        x = visible.centerX;
        y = visible.centerY;
        var handler = UiSystem.FindHandler<IPointerClickHandler>(engine.ui.Raycast(x, y)) as Component;
        return handler != null && ReferenceEquals(handler.gameObject, go);
    }

    /// <summary>Presses and releases at (x, y) in this frame's input.</summary>
    public static void Press(GameEngine engine, float x, float y)
    {
        engine.input.PointerDown(x, y);
        engine.input.PointerUp(x, y);
    }

    /// <summary>
    /// While an advert covers the game, the button to press now: a rewarded advert is watched to its end, any
    /// other is closed as soon as its close button shows; null while it must run on.
    /// </summary>
    public static GameObject? AdvertClose()
    {
        var screen = AdvertScreen.current;
        if (screen?.fullScreen == null || !screen.canClose) return null;
        if (screen.fullScreen.format == AdFormat.Rewarded && !screen.rewardGiven) return null;
        return screen.closeButton?.gameObject;
    }

    /// <summary>True while a full-screen advert covers the game.</summary>
    public static bool AdvertOnScreen => AdvertScreen.current?.fullScreen != null;
}
