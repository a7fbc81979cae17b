using System.Numerics;
using StyleDuel.Engine.Events;
using StyleDuel.Engine.Input;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Text;

namespace StyleDuel.Engine.UI;

/// <summary>
/// An editable text box. A press focuses it (caret at the end); typed text is inserted at the caret;
/// Backspace/Delete remove a whole character (an emoji with its modifiers is one), Left/Right/Home/End move the
/// caret; Enter submits (or, for <see cref="LineType.MultiLineNewline"/>, inserts a line break). Losing focus
/// or submitting fires <see cref="onEndEdit"/> once. <see cref="onValueChanged"/> fires for user edits only;
/// the <see cref="text"/> setter fires nothing. Text is cleaned of control characters (line breaks kept only
/// when multi-line) and cut to <see cref="characterLimit"/> characters (text elements; 0 = no limit), never
/// inside a surrogate pair. <see cref="textComponent"/> shows the value (mark-up off), <see cref="placeholder"/>
/// only while it is empty; while focused a caret blinks on unscaled time at the caret position.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, ISelectHandler, IKeyboardHandler, ILayoutController
{
    public enum LineType { SingleLine, MultiLineSubmit, MultiLineNewline }

    private string _text = "";
    private int _characterLimit;
    [NotCloned] private bool _focused;
    [NotCloned] private int _caret;
    [NotCloned] private float _blinkStart;
    [NotCloned] private InputFieldCaret? _caretGraphic;

    public Text? textComponent;
    public Graphic? placeholder;
    public LineType lineType = LineType.SingleLine;
    public UnityEvent<string> onValueChanged = new();
    public UnityEvent<string> onEndEdit = new();
    /// <summary>Caret blinks per second (0 = always shown) and its width in canvas pixels.</summary>
    public float caretBlinkRate = 0.85f;
    public float caretWidth = 4f;
    /// <summary>Caret colour; null uses the text colour.</summary>
    public Color? caretColor;

    public InputField() { pressScale = false; }

    public bool multiLine => lineType != LineType.SingleLine;
    public bool isFocused => _focused;

    public string text
    {
        get => _text;
        set => SetTextWithoutNotify(value);
    }

    public int characterLimit
    {
        get => _characterLimit;
        set { _characterLimit = Math.Max(0, value); SetTextWithoutNotify(_text); }
    }

    /// <summary>Caret index in UTF-16 units (always on a character boundary).</summary>
    public int caretPosition
    {
        get => Math.Min(_caret, _text.Length);
        set { _caret = TextElements.Snap(_text, value); RestartBlink(); }
    }

    public void SetTextWithoutNotify(string? value)
    {
        var clean = Limit(TextElements.Sanitize(value ?? "", multiLine), 0);
        if (clean == _text) return;
        _text = clean;
        _caret = _text.Length;
        Refresh();
    }

    /// <summary>Focuses the field as if it had been pressed.</summary>
    public void ActivateInputField() => GameEngine.Require().ui.SetSelected(gameObject);

    /// <summary>Drops focus (firing <see cref="onEndEdit"/> if it was focused).</summary>
    public void DeactivateInputField()
    {
        var ui = GameEngine.Current?.ui;
        if (ui != null && ReferenceEquals(ui.selectedGameObject, gameObject)) ui.SetSelected(null);
        else OnDeselect();
    }

    public void OnSelect()
    {
        if (!IsInteractable()) return;
        _focused = true;
        _caret = _text.Length;
        EnsureCaretGraphic();
        RestartBlink();
    }

    public void OnDeselect()
    {
        if (!_focused) return;
        _focused = false;
        onEndEdit.Invoke(_text);
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!_focused || textComponent == null || multiLine) return;
        var rt = textComponent.rectTransform;
        if (rt == null || !Matrix3x2.Invert(rt.worldMatrix, out var inv)) return;
        var local = Vector2.Transform(e.position, inv);
        float x = local.X + rt.pivot.X * rt._size.X;
        // Nearest character boundary to the press.
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; ; i = TextElements.Next(_text, i))
        {
            float d = MathF.Abs(CaretGeometry(i).x - x);
            if (d < bestDistance) { bestDistance = d; best = i; }
            if (i >= _text.Length) break;
        }
        caretPosition = best;
    }

    public void OnTextInput(string typed)
    {
        if (_focused && IsInteractable()) Insert(typed);
    }

    public void OnKey(Key key)
    {
        if (!_focused || !IsInteractable()) return;
        int caret = caretPosition;
        switch (key)
        {
            case Key.Backspace when caret > 0:
            {
                int from = TextElements.Previous(_text, caret);
                _text = _text.Remove(from, caret - from);
                _caret = from;
                Changed();
                break;
            }
            case Key.Delete when caret < _text.Length:
                _text = _text.Remove(caret, TextElements.Next(_text, caret) - caret);
                Changed();
                break;
            case Key.Left: caretPosition = TextElements.Previous(_text, caret); break;
            case Key.Right: caretPosition = TextElements.Next(_text, caret); break;
            case Key.Home: caretPosition = 0; break;
            case Key.End: caretPosition = _text.Length; break;
            case Key.Enter:
                if (lineType == LineType.MultiLineNewline) Insert("\n");
                else DeactivateInputField();
                break;
        }
    }

    private void Insert(string typed)
    {
        var clean = TextElements.Sanitize(typed, multiLine);
        if (clean.Length == 0) return;
        clean = Limit(clean, TextElements.Count(_text));
        if (clean.Length == 0) return;
        int caret = caretPosition;
        _text = _text.Insert(caret, clean);
        _caret = caret + clean.Length;
        Changed();
    }

    /// <summary>Cuts <paramref name="s"/> so that it fits beside <paramref name="used"/> characters already there.</summary>
    private string Limit(string s, int used)
    {
        if (_characterLimit <= 0) return s;
        int room = _characterLimit - used;
        if (room <= 0) return "";
        int length = TextElements.PrefixLength(s, room);
        return length == s.Length ? s : s[..length];
    }

    private void Changed()
    {
        Refresh();
        RestartBlink();
        onValueChanged.Invoke(_text);
    }

    private void RestartBlink() => _blinkStart = GameEngine.Current?.time.unscaledTime ?? 0;

    private void Refresh()
    {
        if (textComponent != null)
        {
            if (!ReferenceEquals(textComponent.text, _text)) textComponent.text = _text;
            textComponent.supportRichText = false;
        }
        if (placeholder != null && placeholder.enabled != (_text.Length == 0)) placeholder.enabled = _text.Length == 0;
    }

    protected internal override void Start()
    {
        Refresh();
        EnsureCaretGraphic();
    }

    /// <summary>Keeps the shown text and placeholder in step with the value every frame.</summary>
    public void ApplyLayout() => Refresh();

    /// <summary>True while focused in the visible half of a blink.</summary>
    internal bool caretVisible
    {
        get
        {
            if (!_focused || !isActiveAndEnabled) return false;
            if (caretBlinkRate <= 0) return true;
            float t = ((GameEngine.Current?.time.unscaledTime ?? 0) - _blinkStart) * caretBlinkRate;
            return t - MathF.Floor(t) < 0.5f;
        }
    }

    /// <summary>
    /// The caret's left x, top and height for <paramref name="index"/>, in the text rectangle's pixels from its
    /// top-left, using the text's font, size (after best fit), alignment and line spacing. Lines are the
    /// explicit breaks (wrapped lines are not followed).
    /// </summary>
    internal (float x, float top, float height) CaretGeometry(int index)
    {
        var engine = GameEngine.Current;
        var t = textComponent;
        if (engine?.font == null || t?.rectTransform == null) return (0, 0, 0);
        var font = engine.font;
        float size = _text.Length > 0 ? t.layout.fontSize : t.fontSize;
        bool bold = t.fontStyle == FontStyle.Bold;
        float lh = font.lineHeight * size * t.lineSpacing;
        var box = LayoutUtility.CurrentSize(t.rectTransform);
        index = Math.Clamp(index, 0, _text.Length);

        int lines = 1, line = 0;
        for (int i = 0; i < _text.Length; i++)
            if (_text[i] == '\n') { lines++; if (i < index) line++; }
        int lineStart = index == 0 ? 0 : _text.LastIndexOf('\n', index - 1) + 1;
        int lineEnd = _text.IndexOf('\n', index);
        if (lineEnd < 0) lineEnd = _text.Length;
        int trimmed = lineEnd;
        while (trimmed > lineStart && _text[trimmed - 1] == ' ') trimmed--;

        int v = (int)t.alignment / 3, h = (int)t.alignment % 3;
        float lineWidth = Width(font, _text.AsSpan(lineStart, trimmed - lineStart), size, bold);
        float x0 = h == 0 ? 0 : h == 1 ? (box.X - lineWidth) * 0.5f : box.X - lineWidth;
        float blockTop = v == 0 ? 0 : v == 1 ? (box.Y - lines * lh) * 0.5f : box.Y - lines * lh;
        float x = x0 + Width(font, _text.AsSpan(lineStart, index - lineStart), size, bold);
        return (x, blockTop + line * lh, lh);
    }

    private static float Width(FontFamily font, ReadOnlySpan<char> s, float size, bool bold)
    {
        float w = 0;
        for (int i = 0; i < s.Length; i++)
        {
            int cp = s[i];
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { cp = char.ConvertToUtf32(s[i], s[i + 1]); i++; }
            w += font.Glyph(cp, bold).advance * size;
        }
        return w;
    }

    private void EnsureCaretGraphic()
    {
        if (_caretGraphic != null || textComponent == null || !textComponent.gameObject.activeInHierarchy) return;
        var holder = textComponent.transform;
        for (int i = 0; i < holder.childCount; i++)
        {
            var existing = holder.GetChild(i).gameObject.GetComponent<InputFieldCaret>();
            if (existing != null && ReferenceEquals(existing.field, this)) { _caretGraphic = existing; return; }
        }
        var go = new GameObject("Caret", holder);
        go.rectTransform!.Stretch();
        _caretGraphic = go.AddComponent<InputFieldCaret>();
        _caretGraphic.field = this;
        _caretGraphic.raycastTarget = false;
    }
}
