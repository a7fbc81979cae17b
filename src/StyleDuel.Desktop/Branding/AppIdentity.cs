using System.Reflection;

namespace StyleDuel.Desktop.Branding;

/// <summary>
/// How the game names itself to the desktop: the window title (GLFW turns it into the X11 window class, which the
/// launcher entry's StartupWMClass matches), the application id used for the launcher entry, icons and metadata,
/// and the version from the build.
/// </summary>
public static class AppIdentity
{
    public const string Title = "StyleDuel";
    /// <summary>The X11 class of the window (res_class); GLFW takes it from the title given at creation.</summary>
    public const string WindowClass = Title;
    /// <summary>The X11 instance name (res_name) of the window.</summary>
    public const string WindowInstance = "styleduel";
    public const string AppId = "io.styleduel.StyleDuel";

    /// <summary>The version set once for the whole build (Directory.Build.props).</summary>
    public static string Version { get; } = ReadVersion();

    private static string ReadVersion()
    {
        var asm = typeof(AppIdentity).Assembly;
        string? v = asm.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(v)) v = asm.GetName().Version?.ToString(3) ?? "0.0.0";
        int plus = v.IndexOf('+');
        return plus >= 0 ? v[..plus] : v;
    }
}
