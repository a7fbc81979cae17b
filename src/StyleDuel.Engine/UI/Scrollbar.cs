using System.Numerics;
using StyleDuel.Engine.Events;

namespace StyleDuel.Engine.UI;

/// <summary>
/// A handle sliding in a track (the handle's parent, else this object). <see cref="value"/> (0..1) places the
/// handle along <see cref="direction"/>; <see cref="size"/> (0..1) is the handle's share of the track. The
/// handle's anchors follow both (on change and every layout pass) and span the track across.
/// Pressing the track beside the handle moves the handle one handle length towards the press, again after 0.4 s
/// and then every 0.1 s of unscaled time while held, until the handle reaches the pointer. Dragging moves the
/// handle with the pointer, held where it was pressed (by its middle when the press was on the track).
/// <see cref="onValueChanged"/> fires once per actual change, for code changes too (not for
/// <see cref="SetValueWithoutNotify"/>). Bound to a <see cref="ScrollRect"/>, value and size follow the scroll
/// view and moving the bar scrolls it.
/// </summary>
public sealed class Scrollbar : Selectable, IBeginDragHandler, IDragHandler, ILayoutController
{
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    private const float RepeatDelay = 0.4f, RepeatInterval = 0.1f;

    private float _value, _size = 0.2f;
    private Direction _direction;
    [NotCloned] private float _grab, _nextPage;
    [NotCloned] private bool _paging;

    public RectTransform? handleRect;
    public UnityEvent<float> onValueChanged = new();

    public Scrollbar() { pressScale = false; }

    /// <summary>
    /// Which end value 0 sits at. A vertical bar bound to a scroll view should run <see cref="Direction.BottomToTop"/>,
    /// so that 1 (the top of the content shown) puts the handle at the top.
    /// </summary>
    public Direction direction
    {
        get => _direction;
        set { _direction = value; UpdateVisuals(); }
    }

    public float value
    {
        get => _value;
        set => Set(value, true);
    }

    public float size
    {
        get => _size;
        set
        {
            if (float.IsNaN(value)) return;
            _size = Math.Clamp(value, 0f, 1f);
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    private bool vertical => _direction is Direction.BottomToTop or Direction.TopToBottom;
    // Anchors grow rightwards and downwards, so these two run against them.
    private bool reversed => _direction is Direction.RightToLeft or Direction.BottomToTop;

    /// <summary>Where the handle starts along the track, as a share of the track from its top or left end.</summary>
    private float HandleStart()
    {
        float start = _value * (1f - _size);
        return reversed ? 1f - _size - start : start;
    }

    private void SetHandleStart(float start, bool notify)
    {
        float room = 1f - _size;
        if (room <= 1e-6f) return;
        float v = Math.Clamp(start, 0f, room) / room;
        Set(reversed ? 1f - v : v, notify);
    }

    private void Set(float input, bool notify)
    {
        if (float.IsNaN(input)) return;
        float v = Math.Clamp(input, 0f, 1f);
        if (v == _value) { UpdateVisuals(); return; }
        _value = v;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        if (handleRect == null) return;
        float start = HandleStart();
        if (vertical)
        {
            handleRect.anchorMin = new Vector2(0f, start);
            handleRect.anchorMax = new Vector2(1f, start + _size);
        }
        else
        {
            handleRect.anchorMin = new Vector2(start, 0f);
            handleRect.anchorMax = new Vector2(start + _size, 1f);
        }
    }

    public void ApplyLayout() => UpdateVisuals();

    protected internal override void OnEnable() => UpdateVisuals();

    protected internal override void OnDisable()
    {
        _paging = false;
        base.OnDisable();
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable() || !TryTrackShare(e.position, out float at)) return;
        float start = HandleStart();
        if (at >= start && at <= start + _size) { _grab = at - start; return; }
        _grab = _size * 0.5f;
        Page(at);
        _paging = true;
        _nextPage = (GameEngine.Current?.time.unscaledTime ?? 0f) + RepeatDelay;
    }

    public override void OnPointerUp(PointerEventData e)
    {
        _paging = false;
        base.OnPointerUp(e);
    }

    public void OnBeginDrag(PointerEventData e) => Follow(e.position);

    public void OnDrag(PointerEventData e) => Follow(e.position);

    protected internal override void Update()
    {
        if (!_paging) return;
        var engine = GameEngine.Current;
        if (engine == null || !engine.input.pointerHeld || !IsInteractable()) { _paging = false; return; }
        if (engine.time.unscaledTime < _nextPage) return;
        _nextPage += RepeatInterval;
        if (!TryTrackShare(new Vector2(engine.input.pointerX, engine.input.pointerY), out float at)) return;
        float start = HandleStart();
        if (at >= start && at <= start + _size) _paging = false;
        else Page(at);
    }

    private void Follow(Vector2 canvasPoint)
    {
        _paging = false;
        if (IsInteractable() && TryTrackShare(canvasPoint, out float at)) SetHandleStart(at - _grab, true);
    }

    private void Page(float towards)
    {
        float start = HandleStart();
        SetHandleStart(towards < start ? start - _size : start + _size, true);
    }

    /// <summary>The canvas point's place along the track, as a share from its top or left end.</summary>
    private bool TryTrackShare(Vector2 canvasPoint, out float share)
    {
        share = 0;
        var track = handleRect?.parent as RectTransform ?? rectTransform;
        if (track == null || !Matrix3x2.Invert(track.worldMatrix, out var inv)) return false;
        var local = Vector2.Transform(canvasPoint, inv);
        int axis = vertical ? 1 : 0;
        float length = track._size[axis];
        if (length <= 0) return false;
        share = (local[axis] + track.pivot[axis] * length) / length;
        return true;
    }
}
