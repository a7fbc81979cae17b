using StyleDuel.Engine.Events;
using StyleDuel.Engine.Input;

namespace StyleDuel.Engine.UI;

/// <summary>
/// Stand-in text field until the widget set lands: focused by a press, takes typed text up to
/// <see cref="characterLimit"/> (0 = none), Backspace deletes, Enter ends the edit. Shows its text in
/// <see cref="textComponent"/> and <see cref="placeholder"/> while empty.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, ISelectHandler, IKeyboardHandler
{
    public sealed class OnChangeEvent : UnityEvent<string> { }

    private string _text = "";
    public Text? textComponent;
    public Graphic? placeholder;
    public int characterLimit;
    public OnChangeEvent onValueChanged = new(), onEndEdit = new();
    public bool isFocused { get; private set; }

    public string text
    {
        get => _text;
        set
        {
            string v = value ?? "";
            if (characterLimit > 0 && v.Length > characterLimit) v = v[..characterLimit];
            if (v == _text) { Refresh(); return; }
            _text = v;
            Refresh();
            onValueChanged.Invoke(v);
        }
    }

    protected internal override void Awake() { base.Awake(); Refresh(); }

    private void Refresh()
    {
        if (textComponent != null) textComponent.text = _text + (isFocused ? "|" : "");
        if (placeholder != null) placeholder.enabled = _text.Length == 0 && !isFocused;
    }

    public void OnPointerClick(PointerEventData e) { }
    public void OnSelect() { isFocused = true; Refresh(); }
    public void OnDeselect() { isFocused = false; Refresh(); onEndEdit.Invoke(_text); }
    public void OnTextInput(string typed) { if (IsInteractable()) text = _text + typed; }

    public void OnKey(Key key)
    {
        if (key == Key.Backspace && _text.Length > 0) text = _text[..^1];
        else if (key == Key.Enter) GameEngine.Require().ui.SetSelected(null);
    }
}
