namespace StyleDuel.Engine.Hosting;

// Window focus and minimising, reported the way the desktop host reports them (applied at once, between frames).
public sealed partial class HeadlessRunner
{
    public void SetFocus(bool hasFocus)
    {
        engine.MakeCurrent();
        engine.SetFocus(hasFocus);
    }

    public void SetPaused(bool paused)
    {
        engine.MakeCurrent();
        engine.SetPaused(paused);
    }

    /// <summary>Focus lost, then paused: what a host reports when its window is minimised.</summary>
    public void Minimise()
    {
        SetFocus(false);
        SetPaused(true);
    }

    /// <summary>Unpaused, then focus regained: what a host reports when its window is restored.</summary>
    public void Restore()
    {
        SetPaused(false);
        SetFocus(true);
    }
}
