using System.Runtime.InteropServices;

namespace StyleDuel.Desktop.Platform;

/// <summary>
/// The C library's heap, which holds the pixels of rasterised art. Left to itself, glibc grows an arena per
/// rasterising thread and keeps freed pictures resident inside them. A few arenas are enough for the workers, and
/// a trim after a scene's art is freed hands the free pages back to the system. (The threshold for giving big
/// blocks their own mapping is left to glibc: fixed low, the graphics driver's per-frame buffers would be mapped
/// and unmapped every frame.) Does nothing where the C library has no such settings.
/// </summary>
public static partial class NativeHeap
{
    private const int ArenaMax = -8;

    /// <summary>Call once at start-up, before the art is made.</summary>
    public static void Configure(int arenas = 4)
    {
        Try(() => MallOpt(ArenaMax, arenas));
    }

    /// <summary>Returns free heap memory to the system (after a scene's pictures have been freed).</summary>
    public static void Trim() => Try(() => MallocTrim(0));

    private static void Try(Action call)
    {
        if (!OperatingSystem.IsLinux()) return;
        try { call(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int param, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
