/*
 * Creates the basic interface objects in code. Rect makes a placed object, Fill adds an image to
 * an existing one, and Label and Button build on these. Each returns the piece a caller goes on to
 * configure; Button attaches no click handler, so the caller must add it.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>Small constructors for the plain widgets the scene builders share.</summary>
internal static class UiParts
{
    public static readonly Color Ink = new(0.29f, 0.16f, 0.33f);
    public static readonly Color Panel = new(1f, 0.96f, 0.98f);
    public static readonly Color Accent = new(0.91f, 0.36f, 0.58f);

    public static GameObject Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pos, Vector2 size, Vector2? pivot = null)
    {
        var go = new GameObject(name, parent);
        // An omitted pivot means the centre, so the position then refers to the middle of the
        // object.
        go.rectTransform!.Set(anchorMin, anchorMax, pivot ?? new Vector2(0.5f, 0.5f), pos, size);
        return go;
    }

    public static Image Fill(GameObject go, Color color, Sprite? sprite = null)
    {
        var img = go.AddComponent<Image>();
        img.color = color;
        img.sprite = sprite;
        return img;
    }

    public static Text Label(string name, Transform parent, string text, float size, Color color, Vector2 anchorMin, Vector2 anchorMax, Vector2 pos, Vector2 sizeDelta)
    {
        var go = Rect(name, parent, anchorMin, anchorMax, pos, sizeDelta);
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = 18;
        // Best fit shrinks long text from the requested size down to 18, so sizes below 18 would
        // put the maximum under the minimum.
        t.resizeTextMaxSize = size;
        return t;
    }

    /// <summary>A rounded-looking button: a coloured plate with a centred label.</summary>
    public static Button Button(string name, Transform parent, string label, Vector2 anchor, Vector2 pos, Vector2 size, Color plate, Color ink, float fontSize = 40)
    {
        var go = Rect(name, parent, anchor, anchor, pos, size);
        Fill(go, plate);
        var b = go.AddComponent<Button>();
        // Stretched over the plate, less 16 by 8: a 360x130 button gets a 344x122 text area.
        Label("Label", go.transform, label, fontSize, ink, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-16, -8));
        return b;
    }
}
