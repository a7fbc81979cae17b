using System.Numerics;
using StyleDuel.Engine.Input;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.UI;

/// <summary>
/// Keyboard play over the widgets. Tab and Shift+Tab move the focus through the pressable widgets of the
/// top-most panel in reading order (rows top to bottom, each left to right, wrapping round); the arrow keys move
/// it to the nearest widget in their direction. Enter or Space presses the focused widget as a tap would (down,
/// up, click); on an input field that starts typing, and while one is being typed in, Enter, Space and the
/// left and right arrows are its own; on a slider the left and right arrows move its value a tenth of its range
/// (one step for whole numbers). The top-most panel is what a tap can reach: widgets covered by a panel or
/// dimmer above them are left out, and a widget scrolled out of its scroll view counts when the view itself can be
/// reached, and is scrolled into view when focused. A ring drawn over every canvas shows the focus; it appears with
/// the first navigation key and hides as soon as the mouse is used. When the focused widget goes away (its panel
/// closed), the focus moves to the first widget of what is now on top.
/// </summary>
public sealed partial class FocusNavigator
{
    /// <summary>Switches keyboard navigation off altogether (no keys taken, no ring).</summary>
    public bool enabled = true;
    public Color ringColor = new(1f, 0.86f, 0.24f);
    public Color ringShadow = new(0.16f, 0.06f, 0.23f, 0.75f);
    /// <summary>Gap between the widget's edge and the ring, and the ring's width, in canvas pixels.</summary>
    public float ringGap = 8f, ringWidth = 8f;

    private readonly PointerEventData _data = new();
    private readonly List<Selectable> _candidates = new(32);
    private GameObject? _focused;
    private bool _visible;

    /// <summary>The widget with the keyboard focus, or null.</summary>
    public GameObject? focused => _focused;

    /// <summary>True while the focus ring shows.</summary>
    public bool ringVisible => _visible && _focused != null;

    /// <summary>Called by the event system each frame after the pointer events; true when this frame's keys
    /// started typing in a field (they are then not handed to it as well).</summary>
    internal bool Process(GameEngine engine, UiSystem ui)
    {
        if (!enabled) { _visible = false; return false; }
        var input = engine.input;
        if (PointerUsed(input)) _visible = false;

        bool typing = ui.selectedGameObject != null && UiSystem.FindHandler<IKeyboardHandler>(ui.selectedGameObject) != null;
        bool tab = input.GetKeyDown(Key.Tab), back = tab && input.GetKey(Key.Shift);
        bool up = input.GetKeyDown(Key.Up), down = input.GetKeyDown(Key.Down);
        bool left = !typing && input.GetKeyDown(Key.Left), right = !typing && input.GetKeyDown(Key.Right);
        bool press = !typing && (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space));

        if ((left || right) && _visible && _focused != null && _focused.GetComponent<Slider>() is { } slider && slider.IsInteractable())
        {
            float step = slider.wholeNumbers ? 1f : (slider.maxValue - slider.minValue) / 10f;
            slider.value += right ? step : -step;
            return false;
        }
        if (tab || up || down || left || right)
        {
            if (typing) ui.SetSelected(null);
            Collect(engine);
            if (!_visible && _focused != null && _candidates.Exists(c => ReferenceEquals(c.gameObject, _focused)))
                _visible = true;
            else if (!_visible || !IsCandidate(_focused)) Focus(FirstOf(back || up || left));
            else if (tab) Focus(Step(back ? -1 : 1));
            else Focus(Nearest(right ? 1 : left ? -1 : 0, down ? 1 : up ? -1 : 0));
            return false;
        }
        if (!_visible) return false;
        if (_focused == null || !IsReachable(_focused))
        {
            // The focused widget went away (its panel closed, a new one opened): start again on what is on top now.
            Collect(engine);
            Focus(FirstOf(false));
            if (_focused == null) _visible = false;
            return false;
        }
        return press && Press(ui, _focused);
    }

    private static bool PointerUsed(InputState input)
    {
        var events = input.frameEvents;
        for (int i = 0; i < events.Count; i++)
            if (events[i].kind is PointerEventKind.Down or PointerEventKind.Move or PointerEventKind.Scroll) return true;
        return false;
    }

    private void Focus(Selectable? target)
    {
        _focused = target?.gameObject;
        _visible = _focused != null;
        if (target != null) ScrollIntoView(target);
    }

    /// <summary>Presses a widget the way a tap at its centre would; true when that started typing in a field.</summary>
    private bool Press(UiSystem ui, GameObject go)
    {
        var sel = go.GetComponent<Selectable>();
        if (sel == null || !sel.IsInteractable()) return false;
        bool field = sel is ISelectHandler && sel is IKeyboardHandler;
        if (field) ui.SetSelected(go);
        var r = go.rectTransform!.worldRect;
        _data.position = _data.pressPosition = new Vector2(r.centerX, r.centerY);
        _data.pointerPress = go;
        _data.pointerCurrentRaycast = go;
        _data.eligibleForClick = true;
        _data.dragging = false;
        _data.used = false;
        _data.clickCount++;
        var engine = GameEngine.Require();
        Deliver<IPointerDownHandler>(engine, go, static (h, d) => h.OnPointerDown(d));
        Deliver<IPointerUpHandler>(engine, go, static (h, d) => h.OnPointerUp(d));
        Deliver<IPointerClickHandler>(engine, go, static (h, d) => h.OnPointerClick(d));
        return field;
    }

    private void Deliver<T>(GameEngine engine, GameObject go, Action<T, PointerEventData> call) where T : class
    {
        var h = UiSystem.FindHandler<T>(go);
        if (h == null) return;
        try { call(h, _data); }
        catch (Exception ex)
        {
            if (h is Component c) engine.LogCallbackException(c, "key press", ex);
            else engine.log.Write(Logging.LogKind.Exception, ex.ToString());
        }
    }

    /// <summary>Adds the ring to the end of the frame's draw list (over every canvas): a rounded outline around
    /// the widget, bright on a dark edge so it shows on light and dark art alike.</summary>
    internal void EmitRing(DrawList list)
    {
        if (!ringVisible || _focused!.isDestroyed || !_focused.activeInHierarchy) return;
        var r = _focused.rectTransform!.worldRect;
        float pad = ringGap + ringWidth + 4f;
        // Sizes are rounded so a pulsing or sliding widget reuses a few ring pictures.
        float w = MathF.Ceiling((r.width + 2 * pad) / 8f) * 8f, h = MathF.Ceiling((r.height + 2 * pad) / 8f) * 8f;
        var sprite = RingSprite(w, h);
        var dest = new RectF(r.centerX - w / 2, r.centerY - h / 2, w, h);
        list.Add(new DrawCommand
        {
            kind = DrawKind.Sprite,
            sprite = sprite,
            dest = dest,
            originX = dest.x,
            originY = dest.y,
            color = Color.white,
            clip = RectF.Infinite,
            scale = 1f,
        });
    }

    private readonly Dictionary<(float, float), Sprite> _rings = new();

    private Sprite RingSprite(float w, float h)
    {
        if (_rings.TryGetValue((w, h), out var s)) return s;
        if (_rings.Count > 64) _rings.Clear();
        float width = ringWidth, inset = 4f + width / 2f;
        var fg = ringColor; var bg = ringShadow;
        s = Sprite.FromVector($"ui/focus-ring/{w}x{h}/{width}/{fg.ToRgba32():X8}/{bg.ToRgba32():X8}", w, h, (c, cw, ch) =>
        {
            var rect = new SkiaSharp.SKRect(inset, inset, cw - inset, ch - inset);
            float radius = MathF.Min(rect.Height / 2f, 56f);
            using var edge = new SkiaSharp.SKPaint { IsAntialias = true, Style = SkiaSharp.SKPaintStyle.Stroke, StrokeWidth = width + 6f, Color = Sk(bg) };
            c.DrawRoundRect(rect, radius, radius, edge);
            using var ring = new SkiaSharp.SKPaint { IsAntialias = true, Style = SkiaSharp.SKPaintStyle.Stroke, StrokeWidth = width, Color = Sk(fg) };
            c.DrawRoundRect(rect, radius, radius, ring);
        });
        _rings[(w, h)] = s;
        return s;
    }

    private static SkiaSharp.SKColor Sk(Color c) =>
        new((byte)(Math.Clamp(c.r, 0, 1) * 255), (byte)(Math.Clamp(c.g, 0, 1) * 255), (byte)(Math.Clamp(c.b, 0, 1) * 255), (byte)(Math.Clamp(c.a, 0, 1) * 255));
}
