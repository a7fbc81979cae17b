using StyleDuel.Engine.Hosting;

namespace StyleDuel.Tests.Support;

/// <summary>Measures garbage made by engine frames on the test thread.</summary>
public static class AllocationProbe
{
    /// <summary>
    /// Bytes allocated by the least allocating of a few windows of <paramref name="frames"/> frames. The runtime's
    /// tiered compilation may allocate on this thread while it promotes methods; garbage made by the frames
    /// themselves shows in every window.
    /// </summary>
    public static long LeastOverWindows(HeadlessRunner h, int frames = 60, int windows = 5)
    {
        long least = long.MaxValue;
        for (int w = 0; w < windows && least > 0; w++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            h.Step(frames);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
