/*
 * Measures how a sound's energy is spread over frequency, so that tests can put limits on bands.
 * The constructor cuts the samples into overlapping windowed frames, transforms each with Fft and
 * adds the powers into one array. The queries only read that array, so an instance does not change
 * once built. Powers are summed and not divided by the frame count, so compare ratios, not raw
 * values from clips of different lengths.
 */
namespace StyleDuel.Tests.Sound;

/// <summary>Averaged power spectrum (Hann-windowed 4096-point FFTs, half overlapping) for checking where a
/// sound's energy sits.</summary>
public sealed class Spectrum
{
    /// <summary>
    /// At 44.1 kHz the bins lie 10.77 Hz apart. Must stay a power of two for Fft.
    /// </summary>
    public const int Size = 4096;
    private readonly double[] _power = new double[Size / 2 + 1];
    private readonly int _rate;

    public Spectrum(ReadOnlySpan<float> samples, int rate = 44100)
    {
        _rate = rate;
        var re = new double[Size];
        var im = new double[Size];
        // The Math.Max gives a short buffer one frame, padded with zeros. Samples after the last
        // full frame are ignored: 7000 samples give frames at 0 and 2048, and those from 6144 on
        // go unread.
        for (int start = 0; start + Size <= Math.Max(samples.Length, Size); start += Size / 2)
        {
            for (int i = 0; i < Size; i++)
            {
                double w = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / Size);
                re[i] = start + i < samples.Length ? samples[start + i] * w : 0;
                im[i] = 0;
            }
            Fft(re, im);
            for (int k = 0; k <= Size / 2; k++) _power[k] += re[k] * re[k] + im[k] * im[k];
        }
    }

    /// <summary>Energy between two frequencies (Hz), in the spectrum's arbitrary units.</summary>
    public double Band(double low, double high)
    {
        double sum = 0;
        for (int k = 0; k <= Size / 2; k++)
        {
            double f = k * (double)_rate / Size;
            // The upper limit is excluded, so adjoining bands never count a bin twice. A band
            // ending at 22050 leaves out the top bin, which Total includes.
            if (f >= low && f < high) sum += _power[k];
        }
        return sum;
    }

    public double Total => Band(0, _rate);

    /// <summary>The frequency with the most energy between two limits.</summary>
    public double Peak(double low, double high)
    {
        // Returns 0 when no bin in the range holds energy; on a tie the lower frequency wins.
        double best = 0, at = 0;
        for (int k = 0; k <= Size / 2; k++)
        {
            double f = k * (double)_rate / Size;
            if (f >= low && f < high && _power[k] > best) { best = _power[k]; at = f; }
        }
        return at;
    }

    /// <summary>Energy-weighted mean frequency.</summary>
    public double Centroid()
    {
        double sum = 0, weighted = 0;
        for (int k = 0; k <= Size / 2; k++) { sum += _power[k]; weighted += _power[k] * k * (double)_rate / Size; }
        // Silence gives 0 and avoids dividing by zero.
        return sum > 0 ? weighted / sum : 0;
    }

    /// <summary>
    /// For energy ratios, hence the factor 10: 0.001 gives −30.
    /// </summary>
    public static double Db(double ratio) => 10 * Math.Log10(ratio);

    private static readonly double[] _cos = Enumerable.Range(0, Size / 2).Select(k => Math.Cos(-2 * Math.PI * k / Size)).ToArray();
    private static readonly double[] _sin = Enumerable.Range(0, Size / 2).Select(k => Math.Sin(-2 * Math.PI * k / Size)).ToArray();

    /// <summary>
    /// In-place radix-2 transform. Both arrays must be exactly Size long, because the cosine and
    /// sine tables are spaced for that length.
    /// </summary>
    private static void Fft(double[] re, double[] im)
    {
        int n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            // Counts j upwards with its bits reversed; for n = 8, i = 1, 2, 3 gives j = 4, 2, 6.
            // Swapping only when i < j keeps a pair from being swapped back.
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) { (re[i], re[j]) = (re[j], re[i]); (im[i], im[j]) = (im[j], im[i]); }
        }
        for (int len = 2; len <= n; len <<= 1)
        {
            int stride = n / len;
            for (int i = 0; i < n; i += len)
                for (int k = 0; k < len / 2; k++)
                {
                    double wr = _cos[k * stride], wi = _sin[k * stride];
                    int a = i + k, b = i + k + len / 2;
                    double xr = re[b] * wr - im[b] * wi, xi = re[b] * wi + im[b] * wr;
                    // The lower half is written first because it needs the old value at a, which
                    // the next line overwrites.
                    re[b] = re[a] - xr; im[b] = im[a] - xi;
                    re[a] += xr; im[a] += xi;
                }
        }
    }
}
