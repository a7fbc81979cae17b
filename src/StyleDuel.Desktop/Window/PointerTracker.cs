using StyleDuel.Engine.Input;

namespace StyleDuel.Desktop.Window;

/// <summary>
/// Turns the left mouse button and wheel, sampled once per frame in window coordinates, into the engine's
/// touch events in canvas coordinates. Presses on the bars are ignored; a press that started on the canvas
/// always ends with an Up (clamped to the canvas edge when released over a bar), so no touch stays held.
/// Moves are sent whenever the canvas position changes: while held (drags, clamped) and while hovering.
/// Wheel: the amount is in wheel notches, positive when the wheel turns away from the user (content scrolls
/// towards its top), negative towards the user.
/// </summary>
public sealed class PointerTracker
{
    private bool _held;
    private float _lastX = float.NaN, _lastY = float.NaN;

    /// <summary>True while a press that began on the canvas has not been released.</summary>
    public bool Held => _held;

    public void Update(InputState input, in Letterbox box, float windowX, float windowY, bool pressed, bool released, float wheel)
    {
        bool onCanvas = box.TryToCanvas(windowX, windowY, out float x, out float y);
        if ((onCanvas || _held) && (x != _lastX || y != _lastY))
        {
            input.PointerMove(x, y);
            _lastX = x; _lastY = y;
        }
        if (pressed && !_held && onCanvas)
        {
            input.PointerDown(x, y);
            _held = true;
        }
        if (released && _held)
        {
            input.PointerUp(x, y);
            _held = false;
        }
        if (wheel != 0f && onCanvas) input.Scroll(x, y, wheel);
    }

    /// <summary>Ends a held press at its last position (the window lost focus or is closing).</summary>
    public void Cancel(InputState input)
    {
        if (!_held) return;
        input.PointerUp(_lastX, _lastY);
        _held = false;
    }
}
