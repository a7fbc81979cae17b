using System.Diagnostics;

namespace StyleDuel.Desktop.Window;

/// <summary>Real time between frames: each frame's start is stamped, the step is measured from the previous
/// frame's start, and the frame's own cost from its start.</summary>
public sealed class FrameClock
{
    private long _last = Stopwatch.GetTimestamp();
    private long _start;

    /// <summary>Stamps the start of a frame.</summary>
    public void BeginFrame() => _start = Stopwatch.GetTimestamp();

    /// <summary>Seconds from the previous frame's start to this one's; that start becomes the new reference.</summary>
    public float TakeStep()
    {
        float dt = (float)Stopwatch.GetElapsedTime(_last, _start).TotalSeconds;
        _last = _start;
        return dt;
    }

    /// <summary>Milliseconds since this frame started.</summary>
    public double FrameMilliseconds() => Stopwatch.GetElapsedTime(_start).TotalMilliseconds;
}
