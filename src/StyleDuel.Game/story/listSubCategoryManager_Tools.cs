/*
 * Turns a press on a make-up shade into a staged application, or removes the layer when the shade
 * is 0. Most handlers only pass their tool, preference key and layer to Tool, which stores the
 * choice and calls the drop area's onDragEnded to read it back and run the fade. Foundation
 * bypasses Tool and swaps its sprites directly.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

// The tool handlers: a shade starts the tool's staged application; 0 takes the layer off.
public sealed partial class listSubCategoryManager
{
    /// <summary>
    /// The lipstick image is set here because loadAnimations changes only the colour of its layer,
    /// not the sprite.
    /// </summary>
    public void lipstick1(int value) => Tool(value, lipstickDrag, "lipstick", PrefKeys.lipstick, lipstick,
        v => Set(lipstick, Shade(dragLipstickSprite, v)), null);

    public void eyeLiners1(int value) => Tool(value, linerDrag, "liners", PrefKeys.eyeLiners, liner, null, null);

    public void eyeShadow1(int value) => Tool(value, eyeShadowDrag, "eyeShadow", PrefKeys.eyeShadow, eyeShadow, null,
        () => Set(closedEyeShadow, defaultClosedEyeShadowSprite));

    public void eyeLashes1(int value) => Tool(value, lashesDrag, "lashes", PrefKeys.eyeLashes, lashes, null, null);

    public void eyeBrows1(int value) => Tool(value, eyeBrowDrag, "eyeBrows", PrefKeys.eyeBrows, eyebrows, null, () =>
    {
        // loadEyeBrows leaves the default brows at alpha 0, so removing the new ones must make
        // them opaque again.
        if (eyeBrowDefault) eyeBrowDefault!.color = eyeBrowDefault.color.WithAlpha(1f);
    }, dropAreaOverlay: true);

    public void blush1(int value) => Tool(value, blushDrag, "blush", PrefKeys.blush, blush, null, null);

    public void contour1(int value) => Tool(value, contourDrag, "contour", PrefKeys.contour, contour, null, null);

    /// <summary>Foundation puts its shade's images on the face and body at once; its staged routine runs only from a dropped tool.</summary>
    public void foundation1(int value)
    {
        if (value != 0)
        {
            // Name and shade are stored without calling onDragEnded, so no fade starts here; a
            // later onDragEnded reads both.
            PlayerPrefs.SetString(PrefKeys.selectedObject, "foundation");
            PlayerPrefs.SetInt(PrefKeys.foundation, value);
            SetShade(foundationDrag, value);
            Set(foundation, Shade(dragFoundationSprite, value));
            Set(foundationBody, Shade(dragFoundationBodySprite, value));
        }
        else
        {
            PlayerPrefs.SetInt(PrefKeys.foundation, 0);
            Set(foundation, null);
            Set(foundationBody, null);
            Show(lipstickBg, false);
            Show(foundationDrag, false);
        }
        ItemClick();
    }

    /// <summary>
    /// extra runs after the shade is stored and before it is applied; extraOff runs once the layer
    /// is empty, to bring back what the make-up had replaced.
    /// </summary>
    private void Tool(int value, GameObject? tool, string selected, string key, SpriteRenderer? layer, Action<int>? extra, Action? extraOff,
        bool dropAreaOverlay = false)
    {
        if (value != 0)
        {
            Show(lipstickBg, true);
            SetShade(tool, value);
            Show(tool, true);
            Show(dropAreaOverlay ? dropArea.instance?.buttonLock2 : buttonLock2, true);
            // Both preferences must be written before onDragEnded, which takes no arguments and
            // reads the tool name and shade from them. If another application is running, it only
            // logs and returns, and the stored choice stays.
            PlayerPrefs.SetString(PrefKeys.selectedObject, selected);
            PlayerPrefs.SetInt(key, value);
            extra?.Invoke(value);
            dropArea.instance?.onDragEnded();
        }
        else
        {
            PlayerPrefs.SetInt(key, 0);
            Set(layer, null);
            Show(lipstickBg, false);
            Show(tool, false);
            extraOff?.Invoke();
        }
        ItemClick();
    }

    /// <summary>Shows the chosen shade on the tool itself (the tip of the brush, the bullet of the lipstick).</summary>
    private static void SetShade(GameObject? tool, int shade)
    {
        // A tool without a StoryToolShades component keeps its look.
        if (tool && tool!.GetComponent<StoryToolShades>() is { } shades) shades.Show(shade);
    }
}
