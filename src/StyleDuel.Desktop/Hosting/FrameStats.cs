using System.Globalization;

namespace StyleDuel.Desktop.Hosting;

/// <summary>Frame durations of a run, and the bench summary printed from them. Kept as a histogram of
/// hundredths of a millisecond (what the report shows), so a run of any length holds the same few kilobytes and
/// recording never allocates; the rare frame past the histogram's end is kept as it is.</summary>
public sealed class FrameStats
{
    private const double PerMs = 100;
    private const int Buckets = 20_000; // up to 200 ms
    private readonly int[] _counts = new int[Buckets];
    private readonly List<double> _longer = new(64);

    public int Count { get; private set; }
    public double Max { get; private set; }

    public void Record(double milliseconds)
    {
        Count++;
        if (milliseconds > Max) Max = milliseconds;
        long b = Bucket(milliseconds);
        if (b < Buckets) _counts[b]++;
        else _longer.Add(milliseconds);
    }

    // Rounded up, so a frame a little over a limit never counts as within it.
    private static long Bucket(double ms) => ms <= 0 ? 0 : (long)Math.Ceiling(ms * PerMs - 1e-9);

    /// <summary>Nearest-rank percentile (0..100) of the recorded frames, to a hundredth of a millisecond; 0 when
    /// there are none.</summary>
    public double Percentile(double p)
    {
        if (Count == 0) return 0;
        long rank = Math.Clamp((long)Math.Ceiling(p / 100.0 * Count), 1, Count);
        long seen = 0;
        for (int b = 0; b < Buckets; b++)
        {
            seen += _counts[b];
            if (seen >= rank) return b / PerMs;
        }
        _longer.Sort();
        return _longer[(int)(rank - seen - 1)];
    }

    public int CountOver(double milliseconds)
    {
        long limit = Bucket(milliseconds);
        int n = 0;
        for (long b = limit + 1; b < Buckets; b++) n += _counts[b];
        foreach (var ms in _longer) if (ms > milliseconds) n++;
        return n;
    }

    /// <summary>The one-line JSON bench report.</summary>
    public string ToJson(double firstFrameMs, double peakRssMiB, int gen0Steady) =>
        string.Format(CultureInfo.InvariantCulture,
            "{{\"first_frame_ms\":{0:0.0},\"frame_ms_median\":{1:0.00},\"frame_ms_p95\":{2:0.00},\"frame_ms_max\":{3:0.00}," +
            "\"frames_over_33ms\":{4},\"peak_rss_mib\":{5:0.0},\"gen0_steady\":{6},\"frames\":{7}}}",
            firstFrameMs, Percentile(50), Percentile(95), Max, CountOver(33.0), peakRssMiB, gen0Steady, Count);
}
