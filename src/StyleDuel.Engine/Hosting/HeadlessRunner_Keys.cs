using StyleDuel.Engine.Input;

namespace StyleDuel.Engine.Hosting;

// Keys pressed the way the desktop host forwards them: down before a frame, up after it.
public sealed partial class HeadlessRunner
{
    /// <summary>Presses and releases <paramref name="key"/> over one frame, with Shift held when asked.</summary>
    public void PressKey(Key key, bool shift = false)
    {
        if (shift) engine.input.KeyDown(Key.Shift);
        engine.input.KeyDown(key);
        Step();
        engine.input.KeyUp(key);
        if (shift) engine.input.KeyUp(Key.Shift);
    }
}
