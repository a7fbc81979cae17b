using System.Globalization;

namespace StyleDuel.Desktop.Hosting;

/// <summary>Frame durations of a run, and the bench summary printed from them. Recording does not allocate
/// until the preallocated capacity is exceeded.</summary>
public sealed class FrameStats(int capacity = 4096)
{
    private double[] _ms = new double[Math.Max(16, capacity)];

    public int Count { get; private set; }

    public void Record(double milliseconds)
    {
        if (Count == _ms.Length) Array.Resize(ref _ms, _ms.Length * 2);
        _ms[Count++] = milliseconds;
    }

    /// <summary>Nearest-rank percentile (0..100) of the recorded frames; 0 when there are none.</summary>
    public double Percentile(double p)
    {
        if (Count == 0) return 0;
        var sorted = _ms.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(p / 100.0 * Count);
        return sorted[Math.Clamp(rank - 1, 0, Count - 1)];
    }

    public double Max => Count == 0 ? 0 : _ms.AsSpan(0, Count).ToArray().Max();

    public int CountOver(double milliseconds)
    {
        int n = 0;
        for (int i = 0; i < Count; i++) if (_ms[i] > milliseconds) n++;
        return n;
    }

    /// <summary>The one-line JSON bench report.</summary>
    public string ToJson(double firstFrameMs, double peakRssMiB, int gen0Steady) =>
        string.Format(CultureInfo.InvariantCulture,
            "{{\"first_frame_ms\":{0:0.0},\"frame_ms_median\":{1:0.00},\"frame_ms_p95\":{2:0.00},\"frame_ms_max\":{3:0.00}," +
            "\"frames_over_33ms\":{4},\"peak_rss_mib\":{5:0.0},\"gen0_steady\":{6},\"frames\":{7}}}",
            firstFrameMs, Percentile(50), Percentile(95), Max, CountOver(33.0), peakRssMiB, gen0Steady, Count);
}
