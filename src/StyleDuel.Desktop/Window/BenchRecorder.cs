using System.Diagnostics;
using StyleDuel.Desktop.Hosting;
using StyleDuel.Desktop.Platform;
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;

namespace StyleDuel.Desktop.Window;

/// <summary>
/// The --bench figures of a window run: time to the first frame, each later frame's cost, and the collections
/// and main-thread allocations from frame 60 on (a steady game makes none). Prints the one-line JSON report.
/// </summary>
public sealed class BenchRecorder(int capacity)
{
    private const int SteadyFrame = 59;

    private readonly FrameStats _stats = new(capacity);
    private double _firstFrameMs;
    private int _gen0AtSteady;
    private long _allocAtSteady, _allocAtEnd;

    /// <summary>Call at the start of every frame. The allocation check stops before the final frame, whose
    /// screenshot read-back allocates by design.</summary>
    public void FrameStarting(bool lastFrame)
    {
        if (lastFrame) _allocAtEnd = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Call once a frame has been shown, with its cost so far.</summary>
    public void FrameShown(int frame, double frameMs)
    {
        if (frame == 0) _firstFrameMs = SinceProcessStartMs();
        if (frame > 0) _stats.Record(frameMs);
        if (frame == SteadyFrame) { _gen0AtSteady = GC.CollectionCount(0); _allocAtSteady = GC.GetAllocatedBytesForCurrentThread(); }
    }

    /// <summary>Call when the frame loop ends (before the shutdown work), for runs that ended before their final frame.</summary>
    public void LoopEnded()
    {
        if (_allocAtEnd == 0) _allocAtEnd = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Prints the report, and warns when the steady frames allocated.</summary>
    public void Report(GameEngine engine)
    {
        int gen0 = _stats.Count >= 60 ? GC.CollectionCount(0) - _gen0AtSteady : -1;
        Console.WriteLine(_stats.ToJson(_firstFrameMs, ProcessMemory.PeakRssMiB(), gen0));
        // A few dozen bytes come from the runtime's tiered-PGO instrumentation, not from the frame loop.
        if (_stats.Count >= 60 && _allocAtEnd - _allocAtSteady > 1024)
            engine.log.Write(LogKind.Warning, $"bench: the main thread allocated {_allocAtEnd - _allocAtSteady} bytes after frame 60");
    }

    private static double SinceProcessStartMs()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }
}
