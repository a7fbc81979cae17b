using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Events;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Match.Widgets;

/// <summary>
/// A horizontal 0..1 slider: press or drag along its rectangle to set <see cref="value"/>. A small stand-in until
/// the widget kit's slider lands; <see cref="fill"/> and <see cref="handle"/> follow the value.
/// </summary>
public sealed class VolumeSlider : MonoBehaviour, IPointerDownHandler, IDragHandler, IBeginDragHandler
{
    private float _value = 1f;

    public RectTransform? fill, handle;
    public UnityEvent<float> onValueChanged = new();

    public float value
    {
        get => _value;
        set
        {
            float v = Math.Clamp(value, 0f, 1f);
            if (v == _value) return;
            _value = v;
            Place();
            onValueChanged.Invoke(v);
        }
    }

    public void SetValueWithoutNotify(float v)
    {
        _value = Math.Clamp(v, 0f, 1f);
        Place();
    }

    protected override void Awake() => Place();

    private void Place()
    {
        if (fill != null) fill.anchorMax = new Vector2(_value, 1f);
        if (handle != null) handle.anchorMin = handle.anchorMax = new Vector2(_value, 0.5f);
    }

    private void SetFromPointer(Vector2 p)
    {
        var r = rectTransform?.worldRect;
        if (r == null || r.Value.width <= 0) return;
        value = (p.X - r.Value.x) / r.Value.width;
    }

    public void OnPointerDown(PointerEventData e) => SetFromPointer(e.position);
    public void OnBeginDrag(PointerEventData e) => SetFromPointer(e.position);
    public void OnDrag(PointerEventData e) => SetFromPointer(e.position);
}
