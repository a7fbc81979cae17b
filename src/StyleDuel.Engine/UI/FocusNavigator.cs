using System.Numerics;
using StyleDuel.Engine.Input;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.UI;

/// <summary>
/// Keyboard play over the widgets. Tab and Shift+Tab move the focus through the pressable widgets of the
/// top-most panel in reading order (rows top to bottom, each left to right, wrapping round); the arrow keys move
/// it to the nearest widget in their direction. Enter or Space presses the focused widget as a tap would (down,
/// up, click); on an input field that starts typing, and while one is being typed in, Enter, Space and the
/// left and right arrows are its own. The top-most panel is what a tap can reach: widgets covered by a panel or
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
    public float ringGap = 8f, ringWidth = 7f;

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

    /// <summary>Adds the ring to the end of the frame's draw list (over every canvas).</summary>
    internal void EmitRing(DrawList list)
    {
        if (!ringVisible || _focused!.isDestroyed || !_focused.activeInHierarchy) return;
        var r = _focused.rectTransform!.worldRect;
        float g = ringGap, w = ringWidth;
        var outer = new RectF(r.x - g - w, r.y - g - w, r.width + 2 * (g + w), r.height + 2 * (g + w));
        Frame(list, Grow(outer, 3), w + 6, ringShadow);
        Frame(list, outer, w, ringColor);
    }

    private static RectF Grow(RectF r, float by) => new(r.x - by, r.y - by, r.width + 2 * by, r.height + 2 * by);

    /// <summary>A hollow rectangle as four bars.</summary>
    private static void Frame(DrawList list, RectF o, float w, Color color)
    {
        Bar(list, new RectF(o.x, o.y, o.width, w), color);
        Bar(list, new RectF(o.x, o.yMax - w, o.width, w), color);
        Bar(list, new RectF(o.x, o.y + w, w, o.height - 2 * w), color);
        Bar(list, new RectF(o.xMax - w, o.y + w, w, o.height - 2 * w), color);
    }

    private static void Bar(DrawList list, RectF r, Color color) => list.Add(new DrawCommand
    {
        kind = DrawKind.Rect,
        dest = r,
        originX = r.x,
        originY = r.y,
        color = color,
        clip = RectF.Infinite,
        scale = 1f,
    });
}
