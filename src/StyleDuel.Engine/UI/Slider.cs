using StyleDuel.Engine.Events;

namespace StyleDuel.Engine.UI;

/// <summary>
/// Stand-in slider until the widget set lands: a value between <see cref="minValue"/> and <see cref="maxValue"/>,
/// set by pressing or dragging along its rectangle; <see cref="fillRect"/> and <see cref="handleRect"/> follow it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IPointerClickHandler
{
    public sealed class SliderEvent : UnityEvent<float> { }

    private float _min, _max = 1f, _value;
    public RectTransform? fillRect, handleRect;
    public bool wholeNumbers;
    public SliderEvent onValueChanged = new();

    public float minValue { get => _min; set { _min = value; Set(_value, false); } }
    public float maxValue { get => _max; set { _max = value; Set(_value, false); } }
    public float value { get => _value; set => Set(value, true); }
    public float normalizedValue => _max > _min ? (_value - _min) / (_max - _min) : 0f;

    private void Set(float v, bool notify)
    {
        v = Math.Clamp(v, Math.Min(_min, _max), Math.Max(_min, _max));
        if (wholeNumbers) v = MathF.Round(v);
        bool changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        float t = normalizedValue;
        if (fillRect != null) fillRect.anchorMax = new System.Numerics.Vector2(t, fillRect.anchorMax.Y);
        if (handleRect != null) handleRect.anchorMin = handleRect.anchorMax = new System.Numerics.Vector2(t, handleRect.anchorMin.Y);
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (IsInteractable()) SetFromPointer(e.position.X);
    }

    public void OnDrag(PointerEventData e)
    {
        if (IsInteractable()) SetFromPointer(e.position.X);
    }

    public void OnPointerClick(PointerEventData e) { }

    private void SetFromPointer(float x)
    {
        var r = rectTransform!.worldRect;
        if (r.width <= 0) return;
        value = _min + Math.Clamp((x - r.x) / r.width, 0f, 1f) * (_max - _min);
    }
}
