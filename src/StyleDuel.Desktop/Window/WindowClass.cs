using System.Runtime.InteropServices;

namespace StyleDuel.Desktop.Window;

/// <summary>
/// The X11 class hint of the window. GLFW takes the class (res_class) from the window title and the instance
/// name (res_name) from RESOURCE_NAME, read from the C environment when the window is created, which .NET's
/// own environment does not reach; so it is set there directly.
/// </summary>
public static partial class WindowClass
{
    public static void SetInstanceName(string name)
    {
        try { _ = SetEnv("RESOURCE_NAME", name, 1); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
