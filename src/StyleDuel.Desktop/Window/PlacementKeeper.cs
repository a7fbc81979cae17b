using Raylib_cs;
using StyleDuel.Desktop.Hosting;
using StyleDuel.Engine;

namespace StyleDuel.Desktop.Window;

/// <summary>
/// Opens the window where the player left it and remembers where that is. The scale (the monitor's, or
/// --scale) multiplies the default and command-line sizes, so a high-density screen opens a window of the same
/// apparent size with more pixels; the canvas, its sprites and glyphs are then rasterised for those pixels.
/// A fresh window is kept inside its monitor and centred on it. Automated runs start from the command line alone
/// and leave the remembered placement as it was.
/// </summary>
internal sealed class PlacementKeeper(HostOptions options, WindowStateFile file, GameEngine engine, bool automated)
{
    private WindowPlacement? _windowed;
    private bool _fullscreen;

    /// <summary>Screen pixels per window unit in use.</summary>
    public float Scale { get; private set; } = 1f;

    public void Apply()
    {
        var dpi = Raylib.GetWindowScaleDPI();
        Scale = options.Scale ?? Math.Clamp(MathF.Round(Math.Max(dpi.X, dpi.Y) * 4f) / 4f, 1f, 4f);
        var monitors = Monitors();
        var remembered = automated ? null : file.Load();
        _fullscreen = options.Fullscreen ?? (!automated && (remembered?.Fullscreen ?? engine.prefs.GetInt(WindowHost.FullscreenPref, 0) == 1));
        int minW = Scaled(HostOptionsParser.MinWidth), minH = Scaled(HostOptionsParser.MinHeight);
        var monitor = CurrentMonitor(monitors);
        WindowPlacement want;
        if (remembered != null && !options.SizeGiven) want = FitInside(remembered.AtScale(Scale).FitTo(monitors, minW, minH), monitor);
        else want = FitInside(new WindowPlacement(Scaled(options.Width), Scaled(options.Height), null, null, _fullscreen, Scale), monitor);
        Raylib.SetWindowMinSize(Math.Min(minW, monitor.Width), Math.Min(minH, monitor.Height));
        Raylib.SetWindowSize(want.Width, want.Height);
        if (want.HasPosition) Raylib.SetWindowPosition(want.X!.Value, want.Y!.Value);
        else Raylib.SetWindowPosition(monitor.X + Math.Max(0, (monitor.Width - want.Width) / 2), monitor.Y + Math.Max(0, (monitor.Height - want.Height) / 2));
        _windowed = want;
        if (_fullscreen) Raylib.ToggleBorderlessWindowed();
    }

    public void ToggleFullscreen()
    {
        if (!_fullscreen) _windowed = Current();
        Raylib.ToggleBorderlessWindowed();
        _fullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (!automated) Save();
    }

    /// <summary>Writes the placement (the windowed one while fullscreen or minimised) unless the run is automated.</summary>
    public void Save()
    {
        if (automated || !Raylib.IsWindowReady()) return;
        var windowed = _fullscreen || Raylib.IsWindowMinimized() ? _windowed : Current();
        if (windowed == null) return;
        file.Save(windowed with { Fullscreen = _fullscreen, Scale = Scale });
    }

    private int Scaled(int size) => (int)MathF.Round(size * Scale);

    private static WindowPlacement Current()
    {
        var pos = Raylib.GetWindowPosition();
        return new WindowPlacement(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), (int)pos.X, (int)pos.Y, false);
    }

    /// <summary>A new window that fits its monitor as it is; one too large for it shrinks, keeping its shape, to
    /// nine tenths of the monitor (room for panels and the title bar).</summary>
    internal static WindowPlacement FitInside(WindowPlacement p, MonitorArea monitor)
    {
        if (monitor.Width <= 0 || monitor.Height <= 0 || (p.Width <= monitor.Width && p.Height <= monitor.Height)) return p;
        float k = MathF.Min(monitor.Width * 0.9f / p.Width, monitor.Height * 0.9f / p.Height);
        return p with { Width = (int)(p.Width * k), Height = (int)(p.Height * k) };
    }

    private static List<MonitorArea> Monitors()
    {
        var list = new List<MonitorArea>();
        int n = Raylib.GetMonitorCount();
        for (int i = 0; i < n; i++)
        {
            var pos = Raylib.GetMonitorPosition(i);
            list.Add(new MonitorArea((int)pos.X, (int)pos.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return list;
    }

    private static MonitorArea CurrentMonitor(List<MonitorArea> monitors)
    {
        int i = Raylib.GetCurrentMonitor();
        return i >= 0 && i < monitors.Count ? monitors[i] : monitors.Count > 0 ? monitors[0] : new MonitorArea(0, 0, 0, 0);
    }
}
