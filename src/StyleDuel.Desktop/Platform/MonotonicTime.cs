using System.Diagnostics;

namespace StyleDuel.Desktop.Platform;

/// <summary>The host's high-resolution timer, handed to the game's timing tools as a seconds source.</summary>
public static class MonotonicTime
{
    /// <summary>Seconds since an arbitrary fixed point; only differences mean anything.</summary>
    public static double Seconds() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
}
