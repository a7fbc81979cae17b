using StyleDuel.Engine.Events;

namespace StyleDuel.Engine.UI;

/// <summary>
/// An on/off switch flipped by a click. <see cref="onValueChanged"/> fires only when the state actually
/// changes; <see cref="graphic"/> (the check mark) is enabled exactly while on. In a <see cref="group"/>,
/// turning it on turns the others off first, and a group that does not allow switching off keeps its last
/// toggle on (the change is refused, nothing fires).
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler, ILayoutController
{
    private bool _isOn;
    private ToggleGroup? _group;

    public Graphic? graphic;
    public UnityEvent<bool> onValueChanged = new();

    public bool isOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public ToggleGroup? group
    {
        get => _group;
        set
        {
            if (ReferenceEquals(_group, value)) return;
            if (isActiveAndEnabled) _group?.Unregister(this);
            _group = value;
            if (value == null || !isActiveAndEnabled) return;
            value.Register(this);
            if (_isOn && value.isActiveAndEnabled) value.NotifyToggleOn(this);
        }
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable()) return;
        isOn = !isOn;
    }

    private void Set(bool value, bool sendCallback)
    {
        if (_isOn == value) return;
        bool grouped = _group != null && _group.isActiveAndEnabled && isActiveAndEnabled;
        if (grouped && !value && !_group!.allowSwitchOff && !_group.AnyOtherOn(this)) return;
        _isOn = value;
        if (grouped && value) _group!.NotifyToggleOn(this, sendCallback);
        ShowGraphic();
        if (sendCallback) onValueChanged.Invoke(_isOn);
    }

    private void ShowGraphic()
    {
        if (graphic != null && graphic.enabled != _isOn) graphic.enabled = _isOn;
    }

    protected internal override void OnEnable()
    {
        if (_group != null) _group.Register(this);
        ShowGraphic();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        _group?.Unregister(this);
    }

    /// <summary>Keeps the check mark in step even when <see cref="graphic"/> was assigned after the state.</summary>
    public void ApplyLayout() => ShowGraphic();
}
