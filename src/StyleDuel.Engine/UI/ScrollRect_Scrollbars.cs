namespace StyleDuel.Engine.UI;

// Scroll bars bound to the view: each LateUpdate they show the visible share and the normalised position;
// a bar moved by the user or by code scrolls the view.
public sealed partial class ScrollRect
{
    private Scrollbar? _horizontalScrollbar, _verticalScrollbar;
    private Action<float>? _onHorizontalBar, _onVerticalBar;

    /// <summary>Bound at once: its size and value are set from the view, and moving it sets <see cref="horizontalNormalizedPosition"/>.</summary>
    public Scrollbar? horizontalScrollbar
    {
        get => _horizontalScrollbar;
        set
        {
            if (ReferenceEquals(_horizontalScrollbar, value)) return;
            _onHorizontalBar ??= OnHorizontalBarMoved;
            _horizontalScrollbar?.onValueChanged.RemoveListener(_onHorizontalBar);
            _horizontalScrollbar = value;
            value?.onValueChanged.AddListener(_onHorizontalBar);
            UpdateScrollbars();
        }
    }

    /// <summary>Bound at once: its size and value are set from the view, and moving it sets <see cref="verticalNormalizedPosition"/>
    /// (1 = top, so the bar should run <see cref="Scrollbar.Direction.BottomToTop"/>).</summary>
    public Scrollbar? verticalScrollbar
    {
        get => _verticalScrollbar;
        set
        {
            if (ReferenceEquals(_verticalScrollbar, value)) return;
            _onVerticalBar ??= OnVerticalBarMoved;
            _verticalScrollbar?.onValueChanged.RemoveListener(_onVerticalBar);
            _verticalScrollbar = value;
            value?.onValueChanged.AddListener(_onVerticalBar);
            UpdateScrollbars();
        }
    }

    private void OnHorizontalBarMoved(float v) => OnBarMoved(v, 0);
    private void OnVerticalBarMoved(float v) => OnBarMoved(v, 1);

    private void OnBarMoved(float v, int axis)
    {
        if (!isActiveAndEnabled) return;
        StopMovement();
        SetNormalizedPosition(v, axis);
    }

    private void UpdateScrollbars()
    {
        if (content == null || (_horizontalScrollbar == null && _verticalScrollbar == null)) return;
        UpdateBounds();
        var contentSize = _contentMax - _contentMin;
        if (_horizontalScrollbar != null)
        {
            _horizontalScrollbar.size = contentSize.X > 0 ? Math.Clamp(_viewSize.X / contentSize.X, 0f, 1f) : 1f;
            _horizontalScrollbar.SetValueWithoutNotify(horizontalNormalizedPosition);
        }
        if (_verticalScrollbar != null)
        {
            _verticalScrollbar.size = contentSize.Y > 0 ? Math.Clamp(_viewSize.Y / contentSize.Y, 0f, 1f) : 1f;
            _verticalScrollbar.SetValueWithoutNotify(verticalNormalizedPosition);
        }
    }
}
