using System.Runtime.InteropServices;

namespace StyleDuel.Desktop.Platform;

/// <summary>
/// The C library's heap, which holds the pixels of rasterised art. Left to itself, glibc raises its threshold
/// for giving big blocks their own mapping each time one is freed, so later pictures land inside the heap and
/// stay resident after they are freed; and each rasterising thread grows an arena of its own. A fixed threshold
/// hands every picture-sized block back to the system when it is freed, a few arenas are enough for the
/// workers, and a trim after a scene's art is freed returns what the small blocks left behind.
/// Does nothing where the C library has no such settings.
/// </summary>
public static partial class NativeHeap
{
    private const int ArenaMax = -8, MmapThreshold = -3;

    /// <summary>Blocks of this size and more get a mapping of their own (a 128×128 picture is 64 KiB).</summary>
    public const int MappedBlockBytes = 128 * 1024;

    /// <summary>Call once at start-up, before the art is made.</summary>
    public static void Configure(int arenas = 4)
    {
        Try(() =>
        {
            MallOpt(MmapThreshold, MappedBlockBytes);
            MallOpt(ArenaMax, arenas);
        });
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
