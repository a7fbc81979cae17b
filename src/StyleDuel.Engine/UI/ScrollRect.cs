using System.Numerics;
using StyleDuel.Engine.Events;

namespace StyleDuel.Engine.UI;

/// <summary>
/// Scrolls <see cref="content"/> (a direct child of <see cref="viewport"/>, or of this object when there is no
/// viewport) by dragging and by the mouse wheel. The viewport clips drawing and touches (a
/// <see cref="RectMask2D"/> is added at Start if it has none). Content smaller than the viewport rests where its
/// pivot puts it. <see cref="MovementType.Clamped"/> never leaves the bounds; <see cref="MovementType.Elastic"/>
/// rubber-bands past them while dragged and springs back. After a drag, with <see cref="inertia"/>, the content
/// keeps its velocity, decaying by <see cref="decelerationRate"/> per second of unscaled time (so it moves with
/// the game paused), and stops at a bound. A press that may become a drag stops the movement. Normalised
/// positions run 0..1: horizontal 0 = left edge shown, vertical 1 = top edge shown.
/// <see cref="onValueChanged"/> fires with <see cref="normalizedPosition"/> in the LateUpdate after the content
/// moved or changed size. A positive wheel delta (turned away from the user) moves the content down.
/// Bound <see cref="horizontalScrollbar"/> and <see cref="verticalScrollbar"/> are brought up to date in LateUpdate.
/// </summary>
public sealed partial class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler,
    IScrollHandler, ILayoutController
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal = true, vertical = true;
    public MovementType movementType = MovementType.Elastic;
    /// <summary>Spring-back time in seconds for elastic movement.</summary>
    public float elasticity = 0.1f;
    public bool inertia = true;
    /// <summary>Fraction of the velocity kept after one second.</summary>
    public float decelerationRate = 0.135f;
    /// <summary>Canvas pixels moved per wheel notch.</summary>
    public float scrollSensitivity = 80f;
    public UnityEvent<Vector2> onValueChanged = new();

    [NotCloned] private Vector2 _velocity, _pointerStart, _contentStart, _prevPosition, _prevContentSize, _prevViewSize;
    [NotCloned] private bool _dragging, _scrolling, _havePrev;
    // Bounds in the viewport's local pixels from its top-left; content smaller than the view is widened to it.
    [NotCloned] private Vector2 _viewSize, _contentMin, _contentMax;

    public Vector2 velocity { get => _velocity; set => _velocity = value; }
    public bool isDragging => _dragging;

    private RectTransform? viewRect => viewport != null ? viewport : rectTransform;

    public void StopMovement() => _velocity = Vector2.Zero;

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set { SetNormalizedPosition(value.X, 0); SetNormalizedPosition(value.Y, 1); }
    }

    public float horizontalNormalizedPosition
    {
        get
        {
            UpdateBounds();
            float hidden = _contentMax.X - _contentMin.X - _viewSize.X;
            if (hidden <= 0.001f) return _contentMin.X < -0.001f ? 1 : 0;
            return -_contentMin.X / hidden;
        }
        set => SetNormalizedPosition(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get
        {
            UpdateBounds();
            float hidden = _contentMax.Y - _contentMin.Y - _viewSize.Y;
            if (hidden <= 0.001f) return _contentMax.Y > _viewSize.Y + 0.001f ? 1 : 0;
            return (_contentMax.Y - _viewSize.Y) / hidden;
        }
        set => SetNormalizedPosition(value, 1);
    }

    /// <summary>Moves the content so the given 0..1 position along <paramref name="axis"/> shows (content layout is brought up to date first).</summary>
    public void SetNormalizedPosition(float value, int axis)
    {
        if (content == null) return;
        LayoutUtility.ApplyControllers(content);
        UpdateBounds();
        value = Math.Clamp(value, 0f, 1f);
        var pos = content.anchoredPosition;
        if (axis == 0)
        {
            float hidden = _contentMax.X - _contentMin.X - _viewSize.X;
            pos.X += -value * hidden - _contentMin.X;
        }
        else
        {
            float hidden = _contentMax.Y - _contentMin.Y - _viewSize.Y;
            pos.Y += _viewSize.Y + value * hidden - _contentMax.Y;
        }
        if (Vector2.DistanceSquared(pos, content.anchoredPosition) > 1e-4f) content.anchoredPosition = pos;
    }

    protected internal override void Start()
    {
        var view = viewRect;
        if (view != null && view.gameObject.GetComponent<RectMask2D>() == null) view.gameObject.AddComponent<RectMask2D>();
    }

    protected internal override void OnDisable()
    {
        _dragging = false;
        _velocity = Vector2.Zero;
    }

    public void OnInitializePotentialDrag(PointerEventData e) => _velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData e)
    {
        if (!isActiveAndEnabled || content == null) return;
        UpdateBounds();
        _pointerStart = ToViewLocal(e.position);
        _contentStart = content.anchoredPosition;
        _velocity = Vector2.Zero;
        _dragging = true;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!_dragging || content == null) return;
        UpdateBounds();
        var position = _contentStart + (ToViewLocal(e.position) - _pointerStart);
        var offset = CalculateOffset(position - content.anchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            if (offset.X != 0) position.X -= RubberDelta(offset.X, _viewSize.X);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, _viewSize.Y);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData e) => _dragging = false;

    public void OnScroll(PointerEventData e)
    {
        if (!isActiveAndEnabled || content == null) return;
        UpdateBounds();
        float delta = e.scrollDelta * scrollSensitivity;
        var position = content.anchoredPosition;
        if (vertical) position.Y += delta;
        else if (horizontal) position.X += delta;
        if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
        _scrolling = true;
        SetContentPosition(position);
    }

    /// <summary>Clamped content that shrank is pulled back inside before it is drawn.</summary>
    public void ApplyLayout()
    {
        if (content == null || _dragging || movementType != MovementType.Clamped) return;
        UpdateBounds();
        var offset = CalculateOffset(Vector2.Zero);
        if (offset != Vector2.Zero) SetContentPosition(content.anchoredPosition + offset);
    }

    protected internal override void LateUpdate()
    {
        if (content == null) return;
        UpdateBounds();
        float dt = GameEngine.Current?.time.unscaledDeltaTime ?? 0;
        var offset = CalculateOffset(Vector2.Zero);
        if (dt > 0 && !_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var position = content.anchoredPosition;
            Move(ref position.X, ref _velocity.X, offset.X, dt);
            Move(ref position.Y, ref _velocity.Y, offset.Y, dt);
            if (movementType == MovementType.Clamped)
            {
                var over = CalculateOffset(position - content.anchoredPosition);
                position += over;
                if (over.X != 0) _velocity.X = 0;
                if (over.Y != 0) _velocity.Y = 0;
            }
            SetContentPosition(position);
        }
        if (_dragging && inertia && dt > 0 && _havePrev)
        {
            var measured = (content.anchoredPosition - _prevPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, measured, MathF.Min(1f, dt * 10f));
        }
        if (!horizontal) _velocity.X = 0;
        if (!vertical) _velocity.Y = 0;
        UpdateBounds();
        var size = _contentMax - _contentMin;
        bool changed = _havePrev && (content.anchoredPosition != _prevPosition || size != _prevContentSize || _viewSize != _prevViewSize);
        _prevPosition = content.anchoredPosition;
        _prevContentSize = size;
        _prevViewSize = _viewSize;
        _havePrev = true;
        _scrolling = false;
        UpdateScrollbars();
        if (changed) onValueChanged.Invoke(normalizedPosition);
    }

    private void Move(ref float position, ref float speed, float offset, float dt)
    {
        if (movementType == MovementType.Elastic && offset != 0)
        {
            float smoothTime = _scrolling ? elasticity * 3f : elasticity;
            position = SmoothDamp(position, position + offset, ref speed, smoothTime, dt);
            if (MathF.Abs(speed) < 1) speed = 0;
        }
        else if (inertia)
        {
            speed *= MathF.Pow(decelerationRate, dt);
            if (MathF.Abs(speed) < 1) speed = 0;
            position += speed * dt;
        }
        else speed = 0;
    }

    private void SetContentPosition(Vector2 position)
    {
        var current = content!.anchoredPosition;
        if (!horizontal) position.X = current.X;
        if (!vertical) position.Y = current.Y;
        if (position != current) content.anchoredPosition = position;
    }

    private void UpdateBounds()
    {
        var view = viewRect;
        _viewSize = view != null ? LayoutUtility.CurrentSize(view) : Vector2.Zero;
        if (content == null) { _contentMin = Vector2.Zero; _contentMax = _viewSize; return; }
        var size = content.ComputeSize(_viewSize);
        var anchorRef = content.anchorMin + (content.anchorMax - content.anchorMin) * content.pivot;
        var min = anchorRef * _viewSize + content.anchoredPosition - content.pivot * size;
        var excess = _viewSize - size;
        if (excess.X > 0) { min.X -= excess.X * content.pivot.X; size.X = _viewSize.X; }
        if (excess.Y > 0) { min.Y -= excess.Y * content.pivot.Y; size.Y = _viewSize.Y; }
        _contentMin = min;
        _contentMax = min + size;
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, must move back to be inside the bounds.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (movementType == MovementType.Unrestricted) return offset;
        if (horizontal) offset.X = AxisOffset(_contentMin.X + delta.X, _contentMax.X + delta.X, _viewSize.X);
        if (vertical) offset.Y = AxisOffset(_contentMin.Y + delta.Y, _contentMax.Y + delta.Y, _viewSize.Y);
        return offset;
    }

    private static float AxisOffset(float min, float max, float view)
    {
        float minOffset = -min, maxOffset = view - max;
        if (minOffset < -0.001f) return minOffset;
        return maxOffset > 0.001f ? maxOffset : 0;
    }

    private Vector2 ToViewLocal(Vector2 canvasPoint)
    {
        var view = viewRect;
        if (view == null || !Matrix3x2.Invert(view.worldMatrix, out var inv)) return canvasPoint;
        return Vector2.Transform(canvasPoint, inv);
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime, x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        if (target - current > 0 == output > target) { output = target; velocity = 0; }
        return output;
    }
}
