namespace StyleDuel.Engine.Input;

/// <summary>
/// Input the host feeds in (pointer in canvas pixels, keys, typed text). Events queued between frames are
/// handled at the start of the next frame; key states can also be polled during it.
/// </summary>
public sealed class InputState
{
    private readonly List<RawPointerEvent> _queued = new(16);
    private readonly List<RawPointerEvent> _frame = new(16);
    private readonly HashSet<Key> _down = new();
    private readonly HashSet<Key> _pressedThisFrame = new();
    private readonly HashSet<Key> _pressedQueued = new();
    private readonly System.Text.StringBuilder _typedQueued = new();

    public float pointerX { get; private set; }
    public float pointerY { get; private set; }
    public bool pointerHeld { get; private set; }
    /// <summary>Text typed since the last frame (control characters removed).</summary>
    public string typedText { get; private set; } = "";
    /// <summary>Set when Esc / the back button was pressed this frame.</summary>
    public bool backPressed => _pressedThisFrame.Contains(Key.Escape);

    public void PointerDown(float x, float y) => _queued.Add(new(PointerEventKind.Down, x, y));
    public void PointerUp(float x, float y) => _queued.Add(new(PointerEventKind.Up, x, y));
    public void PointerMove(float x, float y) => _queued.Add(new(PointerEventKind.Move, x, y));
    public void Scroll(float x, float y, float amount) => _queued.Add(new(PointerEventKind.Scroll, x, y, amount));

    public void KeyDown(Key key) { _down.Add(key); _pressedQueued.Add(key); }
    public void KeyUp(Key key) => _down.Remove(key);

    public void TypeText(string text)
    {
        foreach (var ch in text) if (!char.IsControl(ch)) _typedQueued.Append(ch);
    }

    public bool GetKey(Key key) => _down.Contains(key);
    public bool GetKeyDown(Key key) => _pressedThisFrame.Contains(key);

    /// <summary>This frame's pointer events, in the order they arrived.</summary>
    public IReadOnlyList<RawPointerEvent> frameEvents => _frame;

    internal void BeginFrame()
    {
        _frame.Clear();
        _frame.AddRange(_queued);
        _queued.Clear();
        foreach (var e in _frame)
        {
            pointerX = e.x; pointerY = e.y;
            if (e.kind == PointerEventKind.Down) pointerHeld = true;
            else if (e.kind == PointerEventKind.Up) pointerHeld = false;
        }
        _pressedThisFrame.Clear();
        foreach (var k in _pressedQueued) _pressedThisFrame.Add(k);
        _pressedQueued.Clear();
        typedText = _typedQueued.Length == 0 ? "" : _typedQueued.ToString();
        _typedQueued.Clear();
    }
}
