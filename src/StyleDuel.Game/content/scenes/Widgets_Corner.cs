using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Text;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>Builders that place a widget by its top-left corner, as the match screen is laid out.</summary>
internal static partial class Widgets
{
    /// <summary>A child rectangle placed by its top-left corner in the parent's pixels.</summary>
    public static GameObject Rect(string name, Transform parent, float x, float y, float w, float h)
    {
        var go = new GameObject(name, parent);
        go.rectTransform!.Set(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(w, h));
        return go;
    }

    /// <summary>A bold, best-fit text over the parent (or over the given top-left rectangle).</summary>
    public static Text Caption(Transform parent, string name, string text, float size, Color color, bool bold = true,
        TextAnchor align = TextAnchor.MiddleCenter, float x = 0, float y = 0, float w = -1, float h = -1)
    {
        var go = w < 0 ? Stretch(parent, name) : Rect(name, parent, x, y, w, h);
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        t.alignment = align;
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = size * 0.5f;
        t.resizeTextMaxSize = size;
        return t;
    }

    /// <summary>A pill button with a label (and an optional icon on its left).</summary>
    public static Button Pill(string name, Transform parent, float x, float y, float w, float h, Color color, string label,
        Action onClick, string? icon = null, float fontSize = 48, Color? textColor = null)
    {
        var go = Rect(name, parent, x, y, w, h);
        var img = Card(go, color, h / 2, shine: true);
        var b = go.AddComponent<Button>();
        b.targetGraphic = img;
        b.onClick.AddListener(onClick);
        float textX = 0;
        if (icon != null)
        {
            var ic = Rect("Icon", go.transform, h * 0.22f, h * 0.14f, h * 0.72f, h * 0.72f).AddComponent<Image>();
            ic.sprite = Icon(icon);
            ic.raycastTarget = false;
            textX = h * 0.7f;
        }
        var t = Caption(go.transform, "Label", label, fontSize, textColor ?? Color.white, x: textX, y: 0, w: w - textX, h: h);
        t.shadowColor = new Color(0, 0, 0, 0.25f);
        return b;
    }

    /// <summary>A round icon button.</summary>
    public static Button Round(string name, Transform parent, float x, float y, float size, Color color, string icon, Action onClick)
    {
        var go = Rect(name, parent, x, y, size, size);
        var img = Card(go, color, size / 2, shine: true, outline: 4);
        var b = go.AddComponent<Button>();
        b.targetGraphic = img;
        b.onClick.AddListener(onClick);
        var ic = Rect("Icon", go.transform, size * 0.2f, size * 0.2f, size * 0.6f, size * 0.6f).AddComponent<Image>();
        ic.sprite = Icon(icon);
        ic.raycastTarget = false;
        return b;
    }
}
