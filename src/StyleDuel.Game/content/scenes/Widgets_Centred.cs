using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Text;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>Builders that place a widget by its centre, as the menu screens are laid out.</summary>
internal static partial class Widgets
{
    /// <summary>A child box centred at (<paramref name="cx"/>, <paramref name="cy"/>) of its parent's top-left, <paramref name="w"/> × <paramref name="h"/>.</summary>
    public static GameObject Box(GameObject parent, string name, float cx, float cy, float w, float h)
    {
        var go = new GameObject(name, parent.transform);
        go.rectTransform!.Set(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(cx, cy), new Vector2(w, h));
        return go;
    }

    public static Text Label(GameObject parent, string name, string text, float cx, float cy, float w, float h, float size,
        Color color, bool bold = false, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var t = Box(parent, name, cx, cy, w, h).AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.resizeTextForBestFit = true;
        t.resizeTextMaxSize = size;
        t.resizeTextMinSize = Math.Min(size, 20);
        t.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        t.color = color;
        t.alignment = align;
        t.supportRichText = false;
        return t;
    }

    /// <summary>A rounded button with an optional icon left of (or above, when <paramref name="stacked"/>) its caption.</summary>
    public static Button Button(GameObject parent, string name, string caption, float cx, float cy, float w, float h, Color color,
        Action onClick, Sprite? icon = null, float textSize = 48, bool stacked = false, Color? textColor = null)
    {
        var go = Box(parent, name, cx, cy, w, h);
        var img = Fill(go, Color.white, MenuSprites.Button(color, w, h), touch: true);
        var b = go.AddComponent<Button>();
        b.targetGraphic = img;
        if (MenuSprites.KitColor(color) != null) b.pressedSprite = MenuSprites.Button(color, w, h, pressed: true);
        b.onClick.AddListener(onClick);
        var tc = textColor ?? Color.white;
        if (icon != null && stacked)
        {
            var ic = Fill(Box(go, "Icon", w / 2, h * 0.38f, h * 0.46f, h * 0.46f), Color.white, icon);
            ic.preserveAspect = true;
            Label(go, "Label", caption, w / 2, h * 0.79f, w - 16, h * 0.3f, textSize, tc, bold: true);
        }
        else if (icon != null)
        {
            float s = h * 0.62f;
            var ic = Fill(Box(go, "Icon", h * 0.55f, h / 2, s, s), Color.white, icon);
            ic.preserveAspect = true;
            Label(go, "Label", caption, (w + h * 0.9f) / 2, h / 2, w - h * 1.1f, h * 0.8f, textSize, tc, bold: true);
        }
        else if (caption.Length > 0)
            Label(go, "Label", caption, w / 2, h / 2, w - 24, h * 0.8f, textSize, tc, bold: true);
        return b;
    }

    /// <summary>
    /// The 0 to 1 slider of a volume row (<paramref name="row"/> is 880 wide): pink fill, round handle, starting
    /// at 1 and calling <paramref name="changed"/> on every change. Narrower than the row by the handle's width, so
    /// the handle stays inside the card at 0 and 100%.
    /// </summary>
    public static Slider VolumeSlider(GameObject row, Action changed)
    {
        var go = Box(row, "Slider", 440, 135, 780, 70);
        var track = Fill(go, Color.white, MenuSprites.Pill(Color.Hex("#E3D6EE"), 780, 40), touch: true);
        var slider = go.AddComponent<Slider>();
        slider.targetGraphic = track;
        var fill = new GameObject("Fill", go.transform).rectTransform!;
        fill.Set(Vector2.Zero, new Vector2(1, 1), new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);
        Fill(fill.gameObject, Color.white, MenuSprites.Pill(Palette.Pink, 780, 40));
        var handle = new GameObject("Handle", go.transform).rectTransform!;
        handle.Set(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80, 80));
        Fill(handle.gameObject, Color.white, MenuSprites.Ring(Color.white, 80, 40));
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.minValue = 0f;
        slider.maxValue = 1f;
        slider.SetValueWithoutNotify(1f);
        slider.onValueChanged.AddListener(_ => changed());
        return slider;
    }

    /// <summary>A full-screen panel: dimmed backdrop that swallows touches, a card, its title and a back button.</summary>
    /// <remarks>A header that also carries a coin pill on its right (<paramref name="withCoins"/>) keeps the title clear of it.</remarks>
    public static GameObject Sheet(GameObject container, string title, float cardHeight, Action onBack, out GameObject card, Color accent,
        bool withCoins = false)
    {
        var dim = Stretch(container, "Dim");
        Fill(dim, Palette.Overlay, touch: true);
        float top = (CanvasSize.Height - cardHeight) / 2;
        card = Box(container, "Card", CanvasSize.Width / 2, top + cardHeight / 2, 960, cardHeight);
        Fill(card, Color.white, UiKit.Panel(960, cardHeight));
        Fill(Box(card, "Header", 480, 80, 960, 160), Color.white, MenuSprites.Header(accent, 960, 160));
        var titleColor = accent == Palette.Gold ? Palette.Ink : Color.white;
        if (withCoins) Label(card, "Title", title, 420, 80, 500, 110, 72, titleColor, bold: true);
        else Label(card, "Title", title, 480, 80, 640, 110, 72, titleColor, bold: true);
        Button(card, "BackBtn", "", 90, 80, 120, 120, Color.white.WithAlpha(0.25f), onBack, MenuSprites.Icon("back"));
        return card;
    }
}
