using System.Numerics;
using StyleDuel.Engine.Events;

namespace StyleDuel.Engine.UI;

/// <summary>
/// A horizontal value slider, minimum at the left. <see cref="value"/> is clamped to the range (and rounded
/// when <see cref="wholeNumbers"/>); <see cref="onValueChanged"/> fires once per actual change. The fill's
/// right anchor and the handle's anchors follow the normalised value (updated on change and every layout
/// pass). Pressing sets the value under the pointer (pressing the handle itself does not jump) and dragging
/// follows it; the position is measured in the fill area (the fill's parent, else the handle's parent, else the
/// slider). A press on the slider never clicks a button behind or above it.
/// </summary>
public sealed class Slider : Selectable, IPointerDownHandler, IDragHandler, IBeginDragHandler, ILayoutController
{
    private float _minValue, _maxValue = 1, _value;
    private bool _wholeNumbers;
    [NotCloned] private float _grabOffset;

    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public UnityEvent<float> onValueChanged = new();

    public Slider() { pressScale = false; }

    public float minValue { get => _minValue; set { if (_minValue == value) return; _minValue = value; Set(_value, true); } }
    public float maxValue { get => _maxValue; set { if (_maxValue == value) return; _maxValue = value; Set(_value, true); } }
    public bool wholeNumbers { get => _wholeNumbers; set { if (_wholeNumbers == value) return; _wholeNumbers = value; Set(_value, true); } }

    public float value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The value as 0..1 across the range (0 when the range is empty).</summary>
    public float normalizedValue
    {
        get => MathF.Abs(_maxValue - _minValue) < 1e-6f ? 0 : Math.Clamp((_value - _minValue) / (_maxValue - _minValue), 0f, 1f);
        set => this.value = _minValue + (_maxValue - _minValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    private float ClampValue(float input)
    {
        float lo = MathF.Min(_minValue, _maxValue), hi = MathF.Max(_minValue, _maxValue);
        float v = Math.Clamp(input, lo, hi);
        return _wholeNumbers ? LayoutUtility.Clamp(MathF.Round(v), MathF.Ceiling(lo), MathF.Floor(hi)) : v;
    }

    private void Set(float input, bool sendCallback)
    {
        if (float.IsNaN(input)) return;
        float v = ClampValue(input);
        if (v == _value) { UpdateVisuals(); return; }
        _value = v;
        UpdateVisuals();
        if (sendCallback) onValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        float n = normalizedValue;
        if (fillRect != null)
        {
            fillRect.anchorMin.X = 0;
            fillRect.anchorMax.X = n;
        }
        if (handleRect != null)
        {
            handleRect.anchorMin.X = n;
            handleRect.anchorMax.X = n;
        }
    }

    public void ApplyLayout() => UpdateVisuals();

    protected internal override void OnEnable() => UpdateVisuals();

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable()) return;
        _grabOffset = 0;
        if (handleRect != null && handleRect.gameObject.activeInHierarchy && handleRect.ContainsScreenPoint(e.position.X, e.position.Y))
            _grabOffset = e.position.X - handleRect.worldRect.centerX;
        else SetFromPointer(e.position);
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (IsInteractable()) SetFromPointer(e.position);
    }

    public void OnDrag(PointerEventData e)
    {
        if (IsInteractable()) SetFromPointer(e.position);
    }

    private void SetFromPointer(Vector2 canvasPoint)
    {
        var area = fillRect?.parent as RectTransform ?? handleRect?.parent as RectTransform ?? rectTransform;
        if (area == null || !Matrix3x2.Invert(area.worldMatrix, out var inv)) return;
        var local = Vector2.Transform(new Vector2(canvasPoint.X - _grabOffset, canvasPoint.Y), inv);
        float width = area._size.X;
        if (width <= 0) return;
        normalizedValue = (local.X + area.pivot.X * width) / width;
    }
}
