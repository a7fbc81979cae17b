using Raylib_cs;
using StyleDuel.Desktop.Audio;
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;

namespace StyleDuel.Desktop.Window;

/// <summary>
/// Reads the window's focus and minimised state once per frame, between polling input and ticking: the engine
/// hears of every change (its focus and pause callbacks), a press in progress when focus goes is ended, the
/// sound is held while the window is minimised, and the host slows to <see cref="BackgroundFps"/> while the
/// player is elsewhere. The game's state is untouched.
/// </summary>
internal sealed class WindowActivity(GameEngine engine, RaylibAudioBackend? audio)
{
    public const int BackgroundFps = 10;

    private bool _focused = true;
    private bool _minimised;

    /// <summary>True while the window has no focus or is minimised.</summary>
    public bool InBackground { get; private set; }

    public void Update(PointerTracker pointer)
    {
        bool focused = Raylib.IsWindowFocused();
        bool minimised = Raylib.IsWindowMinimized() || Raylib.IsWindowHidden();
        if (_focused && !focused) pointer.Cancel(engine.input);
        if (focused != _focused || minimised != _minimised)
            engine.log.Write(LogKind.Info, minimised ? "window minimised: sound held, running slowly"
                : focused ? "window active again" : "window in the background: running slowly");
        _focused = focused;
        _minimised = minimised;
        engine.SetApplicationState(focused, minimised);
        audio?.SetSuspended(minimised);
        InBackground = !focused || minimised;
    }
}
