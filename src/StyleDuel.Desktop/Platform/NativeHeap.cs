using System.Runtime.InteropServices;

namespace StyleDuel.Desktop.Platform;

/// <summary>
/// The C library's heap, which holds the pixels of rasterised art and the graphics driver's textures. Left to
/// itself, glibc raises its thresholds to the largest block freed so far: after the first freed backdrop, every
/// later picture lands inside an arena instead of a mapping of its own, and each rasterising thread's arena keeps
/// up to twice that free at its top, resident (tens of megabytes between them). Fixed thresholds hand big blocks
/// back as soon as they are freed and keep an arena's free top small; a few arenas are enough for the workers; a
/// trim after a scene's art is freed hands the free pages inside the arenas back too. (Measured: no change in
/// frame cost, about 40 MB less resident memory after each duel of a soak run.) An arena gives its top back only
/// once a few megabytes lie free there, and then keeps one, which is also what it asks for beyond a block when it
/// grows: given back at every free, the driver's blocks of each frame, when they happen to sit at the top of the
/// heap, were handed back and asked for again every frame (thousands of page faults a second, a quarter of a
/// millisecond of a menu frame, in some runs and not others). Does nothing where the C library has no such
/// settings.
/// </summary>
public static partial class NativeHeap
{
    private const int TrimThreshold = -1, TopPad = -2, MmapThreshold = -3, ArenaMax = -8;
    /// <summary>Blocks from this size get a mapping of their own, given back when freed.</summary>
    public const int OwnMappingBytes = 256 << 10;
    /// <summary>Free memory kept at the top of an arena before it is given back.</summary>
    public const int KeptFreeBytes = 2 << 20;
    /// <summary>Free memory an arena keeps at its top when it gives some back, and asks for beyond a block when it
    /// grows: more than the driver's blocks of one frame.</summary>
    public const int TopPadBytes = 1 << 20;

    /// <summary>Call once at start-up, before the window and the art are made. True when the C library took
    /// every setting.</summary>
    public static bool Configure(int arenas = 4) =>
        // `&`, not `&&`: every setting is made even when one is refused.
        Try(() => MallOpt(MmapThreshold, OwnMappingBytes) == 1 & MallOpt(TrimThreshold, KeptFreeBytes) == 1
            & MallOpt(TopPad, TopPadBytes) == 1 & MallOpt(ArenaMax, arenas) == 1, false);

    /// <summary>Returns free heap memory to the system (after a scene's pictures have been freed).</summary>
    public static void Trim() => Try(() => MallocTrim(0), 0);

    /// <summary>Bytes the C heap has handed out and not had back (all arenas and own mappings); 0 where unknown.</summary>
    public static long InUseBytes() => Try(() =>
    {
        var m = MallInfo2();
        return (long)(m.uordblks + m.hblkhd);
    }, 0L);

    /// <summary>The call's answer, or <paramref name="otherwise"/> where the C library is not glibc's.</summary>
    private static T Try<T>(Func<T> call, T otherwise)
    {
        if (!OperatingSystem.IsLinux()) return otherwise;
        try { return call(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return otherwise; }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int param, int value);

    [StructLayout(LayoutKind.Sequential)]
    private struct MallocInfo
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallocInfo MallInfo2();

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
