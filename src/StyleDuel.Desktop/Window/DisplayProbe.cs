using System.Runtime.InteropServices;

namespace StyleDuel.Desktop.Window;

/// <summary>
/// Whether the X display named in DISPLAY can be opened. The window library crashes the process when it cannot
/// open its display, so the host asks first and reports the reason instead.
/// </summary>
public static partial class DisplayProbe
{
    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    /// <summary>False only when DISPLAY is set and that display cannot be opened; true without DISPLAY (a
    /// Wayland session) or when the X library is missing (the window library then decides).</summary>
    public static bool CanOpen()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return true;
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }
}
