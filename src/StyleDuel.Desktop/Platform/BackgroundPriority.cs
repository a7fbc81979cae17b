using System.Runtime.InteropServices;

namespace StyleDuel.Desktop.Platform;

/// <summary>
/// Puts the calling thread at the lowest scheduling priority. The runtime's thread priorities do nothing on
/// Linux, where each thread has its own nice value: warm-up work then only takes cores the frame (and the
/// graphics driver's threads) leave idle. Does nothing where that is not available.
/// </summary>
public static partial class BackgroundPriority
{
    private const int PrioProcess = 0, Nicest = 19;

    /// <summary>Call first thing on the thread to be lowered.</summary>
    public static void LowerCurrentThread()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { SetPriority(PrioProcess, GetTid(), Nicest); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetTid();

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int prio);
}
