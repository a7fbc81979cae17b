using System.Numerics;
using StyleDuel.Engine.Input;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.UI;

/// <summary>
/// The event system: routes this frame's pointer events to the topmost touch target under the pointer
/// (canvas order, canvas groups and clipping honoured; the handler is the nearest ancestor implementing the
/// event's interface), turns press-move-release into click or drag (a drag begins after
/// <see cref="dragThreshold"/> pixels and cancels the click), sends wheel scrolls, gives typed text to the
/// focused object and offers Esc to the back handlers. Touch targets are UI graphics and world colliders
/// (<see cref="Physics.Collider2D"/>), in drawing order: canvases in front of the world, then world colliders by
/// sorting order, then canvases behind the world. A drag released over a drop handler (the dragged object and
/// its children looked through) is offered to it (<see cref="IDropHandler"/>) before the drag ends:
/// pointer up, click, drop, end drag.
/// </summary>
public sealed class UiSystem
{
    public float dragThreshold = 12f;
    private readonly PointerEventData _data = new();
    private GameEngine _engine = null!;
    private bool _pressed;
    private IDragHandler? _dragHandler;
    private GameObject? _selected;

    /// <summary>The object with keyboard focus (an input field), if any.</summary>
    public GameObject? selectedGameObject => _selected;

    /// <summary>Keyboard navigation over the pressable widgets, and its focus ring.</summary>
    public FocusNavigator navigation { get; } = new();

    internal void ProcessInput(GameEngine engine)
    {
        _engine = engine;
        var events = engine.input.frameEvents;
        for (int i = 0; i < events.Count; i++) Handle(events[i]);
        if (_selected != null && (_selected.isDestroyed || !_selected.activeInHierarchy)) SetSelected(null);
        bool keysTaken = navigation.Process(engine, this);
        if (_selected != null && !keysTaken) DeliverKeyboard(engine.input);
        if (engine.input.backPressed) DispatchBack();
    }

    // No lambdas here: a captured handler would allocate a closure every frame while a field has focus.
    private void DeliverKeyboard(InputState input)
    {
        var kb = FindHandler<IKeyboardHandler>(_selected);
        if (kb == null) return;
        if (input.typedText.Length > 0)
        {
            try { kb.OnTextInput(input.typedText); }
            catch (Exception ex) { Report(kb, ex); }
        }
        for (int i = 0; i < EditKeys.Length; i++)
        {
            if (!input.GetKeyDown(EditKeys[i])) continue;
            try { kb.OnKey(EditKeys[i]); }
            catch (Exception ex) { Report(kb, ex); }
        }
    }

    private static readonly Key[] EditKeys = { Key.Backspace, Key.Delete, Key.Enter, Key.Left, Key.Right, Key.Home, Key.End };

    /// <summary>The topmost UI touch target at a canvas point, as laid out last frame.</summary>
    public GameObject? Raycast(float x, float y)
    {
        var hits = (_engine ?? GameEngine.Require()).renderer.hits;
        return RaycastUi(hits, 0, hits.Count, x, y, null);
    }

    /// <summary>
    /// The topmost touch target, UI or world, at a canvas point: the object pointer events start from.
    /// UI as laid out last frame, world colliders where they are now. <paramref name="ignore"/> and its children
    /// are looked through.
    /// </summary>
    public GameObject? RaycastPointer(float x, float y, GameObject? ignore = null)
    {
        var engine = _engine ?? GameEngine.Require();
        var hits = engine.renderer.hits;
        int world = Math.Min(engine.renderer.worldHitStart, hits.Count);
        var hit = RaycastUi(hits, world, hits.Count, x, y, ignore);
        if (hit != null) return hit;
        var collider = engine.physics2D.OverlapPoint(engine.camera.ScreenToWorldPoint(new Vector2(x, y)), ignore);
        if (collider != null) return collider.gameObject;
        return RaycastUi(hits, 0, world, x, y, ignore);
    }

    /// <summary>The object whose drop handler a drag released at the canvas point would reach (the dragged object looked through), or null.</summary>
    public GameObject? FindDropTarget(float x, float y, GameObject? dragged) =>
        (FindHandler<IDropHandler>(RaycastPointer(x, y, dragged)) as Component)?.gameObject;

    private static GameObject? RaycastUi(IReadOnlyList<RaycastEntry> hits, int from, int to, float x, float y, GameObject? ignore)
    {
        for (int i = to - 1; i >= from; i--)
        {
            var h = hits[i];
            if (h.graphic.isDestroyed || !h.graphic.isActiveAndEnabled) continue;
            if (!h.clip.Contains(x, y)) continue;
            if (ignore != null && h.graphic.transform.IsChildOf(ignore.transform)) continue;
            if (h.rect.ContainsScreenPoint(x, y)) return h.graphic.gameObject;
        }
        return null;
    }

    /// <summary>The nearest component on <paramref name="go"/> or its ancestors implementing <typeparamref name="T"/>.</summary>
    public static T? FindHandler<T>(GameObject? go) where T : class
    {
        for (var t = go?.transform; t != null; t = t.parent)
        {
            var comps = t.gameObject._components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is T h && comps[i] is not Behaviour { enabled: false } && !comps[i].isDestroyed) return h;
        }
        return null;
    }

    private void Handle(RawPointerEvent e)
    {
        var pos = new Vector2(e.x, e.y);
        switch (e.kind)
        {
            case PointerEventKind.Down:
            {
                var hit = RaycastPointer(e.x, e.y);
                _data.position = _data.pressPosition = pos;
                _data.delta = Vector2.Zero;
                _data.pointerCurrentRaycast = hit;
                _data.dragging = false;
                _data.eligibleForClick = true;
                _data.used = false;
                _data.pointerDrop = null;
                _data.dropAccepted = false;
                _pressed = true;
                var down = FindHandler<IPointerDownHandler>(hit);
                var click = FindHandler<IPointerClickHandler>(hit);
                _data.pointerPress = (down as Component ?? click as Component)?.gameObject;
                _dragHandler = FindHandler<IDragHandler>(hit);
                _data.pointerDrag = (_dragHandler as Component)?.gameObject;
                if (_dragHandler is IInitializePotentialDragHandler potential)
                    Safe(potential, () => potential.OnInitializePotentialDrag(_data));
                var sel = FindHandler<ISelectHandler>(hit);
                SetSelected((sel as Component)?.gameObject);
                if (down != null) Safe(down, () => down.OnPointerDown(_data));
                break;
            }
            case PointerEventKind.Move:
            {
                if (!_pressed) { _data.position = pos; break; }
                _data.delta = pos - _data.position;
                _data.position = pos;
                if (!_data.dragging && _dragHandler != null && Vector2.Distance(pos, _data.pressPosition) >= dragThreshold)
                {
                    _data.dragging = true;
                    _data.eligibleForClick = false;
                    var begin = _dragHandler as IBeginDragHandler;
                    if (begin != null) Safe(begin, () => begin.OnBeginDrag(_data));
                }
                if (_data.dragging && _dragHandler != null) { var d = _dragHandler; Safe(d, () => d.OnDrag(_data)); }
                break;
            }
            case PointerEventKind.Up:
            {
                if (!_pressed) break;
                _data.delta = pos - _data.position;
                _data.position = pos;
                _pressed = false;
                var hit = RaycastPointer(e.x, e.y);
                _data.pointerCurrentRaycast = hit;
                var press = _data.pointerPress;
                var up = FindHandler<IPointerUpHandler>(press);
                if (up != null) Safe(up, () => up.OnPointerUp(_data));
                var click = FindHandler<IPointerClickHandler>(hit);
                if (_data.eligibleForClick && click != null && press != null && ReferenceEquals((click as Component)!.gameObject, press))
                {
                    _data.clickCount++;
                    Safe(click, () => click.OnPointerClick(_data));
                }
                if (_data.dragging) Drop(e.x, e.y);
                if (_data.dragging && _dragHandler is IEndDragHandler end) Safe(end, () => end.OnEndDrag(_data));
                _data.dragging = false;
                _data.pointerPress = null;
                _data.pointerDrag = null;
                _dragHandler = null;
                break;
            }
            case PointerEventKind.Scroll:
            {
                var hit = RaycastPointer(e.x, e.y);
                var sc = FindHandler<IScrollHandler>(hit);
                if (sc == null) break;
                _data.position = pos;
                _data.scrollDelta = e.scroll;
                Safe(sc, () => sc.OnScroll(_data));
                break;
            }
        }
    }

    private void Drop(float x, float y)
    {
        // A dragged object switched off or destroyed mid-drag is not dropped anywhere.
        if (_dragHandler is Behaviour { isActiveAndEnabled: false } || _data.pointerDrag == null) return;
        var target = FindHandler<IDropHandler>(RaycastPointer(x, y, _data.pointerDrag));
        if (target == null) return;
        _data.pointerDrop = ((Component)target).gameObject;
        _data.dropAccepted = true;
        try { target.OnDrop(_data); }
        catch (Exception ex)
        {
            // A drop that failed half way is not taken: the dragged object is free to go back.
            _data.dropAccepted = false;
            Report(target, ex);
        }
    }

    public void SetSelected(GameObject? go)
    {
        if (ReferenceEquals(go, _selected)) return;
        var old = FindHandler<ISelectHandler>(_selected);
        _selected = go;
        if (old != null) Safe(old, old.OnDeselect);
        var now = FindHandler<ISelectHandler>(go);
        if (now != null) Safe(now, now.OnSelect);
    }

    private void DispatchBack()
    {
        var all = _engine.FindObjectsOfType<Behaviour>(includeInactive: false);
        Array.Sort(all, static (a, b) => b._enableSerial.CompareTo(a._enableSerial));
        foreach (var b in all)
        {
            if (b is not IBackHandler h || !b.isActiveAndEnabled) continue;
            bool handled = false;
            Safe(h, () => handled = h.OnBack());
            if (handled) return;
        }
    }

    private void Safe(object handler, Action call)
    {
        try { call(); }
        catch (Exception ex) { Report(handler, ex); }
    }

    private void Report(object handler, Exception ex)
    {
        if (handler is Component c) _engine.LogCallbackException(c, "event", ex);
        else _engine.log.Write(Logging.LogKind.Exception, ex.ToString());
    }
}
