/*
 * Wires the save button of the screenshot panel to the look capture and builds the toast that
 * reports the saved picture; it relies on b.gc.ScreenshotPanel and the top bar having been built
 * before.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Content.Scenes.Game1;

public static partial class Game1Scene
{
    public const string ToastText = "Look saved to your Pictures!";

    /// <summary>
    /// <c>Canvas/CaptureLook</c>, last on the canvas so its notice shows over the result: the win screen's
    /// SAVE LOOK button captures the look without itself and the top bar.
    /// </summary>
    private static void Capture(Game1Build b)
    {
        var go = Widgets.Stretch(b.canvas, "CaptureLook");
        var capture = go.AddComponent<CaptureLook>();
        var save = b.gc.ScreenshotPanel!.transform.Find("SaveLookButton")!.gameObject.GetComponent<Button>()!;
        // Starts from an empty list so the button runs just these two actions, in the order added:
        // forwardCLick, then the capture.
        save.onClick.RemoveAllListeners();
        save.onClick.AddListener(b.gc.forwardCLick);
        save.onClick.AddListener(capture.CaptureScreenshot);
        // The save button must exist, but the top bar is looked up leniently, so this array can
        // contain a null entry.
        capture.ThingsToHide = new GameObject?[] { save.gameObject, b.canvas.Find("TopBar")?.gameObject };

        var toast = Hidden(Widgets.Rect("Toast", go.transform, 170, 290, 740, 130));
        // The toast's graphics ignore touches, so the notice does not block the buttons beneath
        // it.
        Widgets.Card(toast, Palette.Ink.WithAlpha(0.9f), 65, outline: 4).raycastTarget = false;
        var icon = Widgets.Rect("Icon", toast.transform, 26, 20, 90, 90);
        Widgets.Card(icon, Palette.Violet, 45, shine: true).raycastTarget = false;
        var glyph = Widgets.Rect("Glyph", icon.transform, 15, 15, 60, 60).AddComponent<Image>();
        glyph.sprite = Widgets.Icon("camera");
        glyph.raycastTarget = false;
        Widgets.Caption(toast.transform, "Text", ToastText, 44, Color.white, x: 130, y: 0, w: 590, h: 130).raycastTarget = false;
        capture.toast = toast;
    }
}
