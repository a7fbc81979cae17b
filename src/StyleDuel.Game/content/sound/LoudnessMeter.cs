using System.Numerics;
using System.Runtime.CompilerServices;

namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// Programme loudness of a mono signal: K-weighting (a +4 dB high shelf above ~1.7 kHz, then a ~38 Hz high-pass),
/// mean square over 400 ms blocks overlapping by 75 %, an absolute gate at −70 LUFS and a relative gate 10 LU
/// below the level of the blocks that passed it. A signal shorter than one block is measured as one block,
/// padded with silence: the clip heard once in a quiet room. True peak is the largest magnitude of the signal
/// interpolated at four times its rate.
/// </summary>
public static class LoudnessMeter
{
    public const double BlockSeconds = 0.4, HopSeconds = 0.1, AbsoluteGate = -70, RelativeGate = -10;

    /// <summary>The two K-weighting sections for a sample rate: the high shelf, then the high-pass.</summary>
    internal static (Biquad shelf, Biquad highPass) KWeighting(double rate)
    {
        // Analogue prototype of the weighting curve, mapped to the given rate by the bilinear transform.
        double k = Math.Tan(Math.PI * 1681.974450955533 / rate);
        double vh = Math.Pow(10, 3.999843853973347 / 20), vb = Math.Pow(vh, 0.4996667741545416);
        double q = 0.7071752369554196, a0 = 1 + k / q + k * k;
        var shelf = new Biquad((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        q = 0.5003270373238773;
        a0 = 1 + k / q + k * k;
        var highPass = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        return (shelf, highPass);
    }

    /// <summary>Integrated loudness in LUFS; negative infinity when every block is below the absolute gate.</summary>
    public static double Integrated(ReadOnlySpan<float> samples, int rate)
    {
        var blocks = BlockPowers(samples, rate);
        double absGate = Power(AbsoluteGate);
        double sum = 0;
        int n = 0;
        foreach (double z in blocks) if (z > absGate) { sum += z; n++; }
        if (n == 0) return double.NegativeInfinity;
        double relGate = sum / n * Math.Pow(10, RelativeGate / 10);
        sum = 0; n = 0;
        foreach (double z in blocks) if (z > absGate && z > relGate) { sum += z; n++; }
        return Lufs(sum / n);
    }

    /// <summary>The loudest 400 ms block, in LUFS.</summary>
    public static double MomentaryMax(ReadOnlySpan<float> samples, int rate)
    {
        double max = 0;
        foreach (double z in BlockPowers(samples, rate)) max = Math.Max(max, z);
        return Lufs(max);
    }

    /// <summary>Mean square of each K-weighted gating block.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static double[] BlockPowers(ReadOnlySpan<float> samples, int rate)
    {
        int block = (int)Math.Round(BlockSeconds * rate), hop = (int)Math.Round(HopSeconds * rate);
        int length = Math.Max(samples.Length, block);
        // Squares of the weighted signal summed per hop, so each block is the sum of four hops.
        int hops = (length - block) / hop + block / hop;
        var hopEnergy = new double[hops];
        var (shelf, highPass) = KWeighting(rate);
        for (int i = 0; i < hops * hop; i++)
        {
            double x = i < samples.Length ? samples[i] : 0;
            double y = highPass.Process(shelf.Process(x));
            hopEnergy[i / hop] += y * y;
        }
        int perBlock = block / hop, count = (length - block) / hop + 1;
        var powers = new double[count];
        for (int b = 0; b < count; b++)
        {
            double e = 0;
            for (int h = 0; h < perBlock; h++) e += hopEnergy[b + h];
            powers[b] = e / block;
        }
        return powers;
    }

    private static double Lufs(double meanSquare) => meanSquare > 0 ? -0.691 + 10 * Math.Log10(meanSquare) : double.NegativeInfinity;
    private static double Power(double lufs) => Math.Pow(10, (lufs + 0.691) / 10);

    /// <summary>True peak in dBTP (4x oversampling).</summary>
    public static double TruePeak(ReadOnlySpan<float> samples) => Db(TruePeakLinear(samples));

    /// <summary>Largest magnitude of the sample values, in dBFS.</summary>
    public static double SamplePeak(ReadOnlySpan<float> samples)
    {
        float max = 0;
        foreach (float s in samples) max = MathF.Max(max, MathF.Abs(s));
        return Db(max);
    }

    /// <summary>Mean of the samples.</summary>
    public static double Dc(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float s in samples) sum += s;
        return samples.Length == 0 ? 0 : sum / samples.Length;
    }

    public static double Db(double linear) => linear > 0 ? 20 * Math.Log10(linear) : double.NegativeInfinity;

    /// <summary>Peak of the signal and of three interpolated points between each pair of samples.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static double TruePeakLinear(ReadOnlySpan<float> samples)
    {
        var phases = OversamplingPhases.Value;
        int taps = phases[0].Length, before = taps / 2 - 1, width = Vector<float>.Count;
        int n = samples.Length, blocks = (n + width - 1) / width;
        // Largest sample of each block of the signal.
        var blockMax = new float[blocks];
        float peak = 0;
        for (int i = 0; i < n; i++)
        {
            float a = MathF.Abs(samples[i]);
            if (a > blockMax[i / width]) blockMax[i / width] = a;
        }
        foreach (float m in blockMax) peak = MathF.Max(peak, m);
        float gain = MaxGain.Value;
        // Room for one block's inputs where they run past either end of the signal (silence there).
        var edge = new float[width + taps];
        Span<float> lanes = stackalloc float[width];
        for (int b = 0; b < blocks; b++)
        {
            // Outputs i … i + width − 1 (each plus p/4) read samples i − before … i + width − 1 + taps − before.
            // Where even the loudest of those times the interpolator's largest gain cannot beat the peak so far,
            // the block is skipped: exact, and it spares nearly all of a long, quiet signal.
            int i = b * width, first = Math.Max(0, i - before), last = Math.Min(n - 1, i + width + taps - before - 2);
            float local = 0;
            for (int k = first / width; k <= last / width; k++) local = MathF.Max(local, blockMax[k]);
            if (local * gain <= peak) continue;
            ReadOnlySpan<float> window;
            if (i - before >= 0 && i - before + width + taps <= n) window = samples.Slice(i - before, width + taps);
            else
            {
                Array.Clear(edge);
                for (int k = 0; k < edge.Length; k++)
                {
                    int j = i - before + k;
                    if ((uint)j < (uint)n) edge[k] = samples[j];
                }
                window = edge;
            }
            int valid = Math.Min(width, n - i);
            for (int p = 1; p < 4; p++)
            {
                var h = phases[p];
                var acc = Vector<float>.Zero;
                for (int t = 0; t < taps; t++) acc += new Vector<float>(window.Slice(t)) * h[t];
                Vector.Abs(acc).CopyTo(lanes);
                for (int k = 0; k < valid; k++) peak = MathF.Max(peak, lanes[k]);
            }
        }
        return peak;
    }

    /// <summary>For each sample, the largest magnitude of it and the three interpolated points after it.</summary>
    internal static float[] LocalPeaks(ReadOnlySpan<float> samples)
    {
        var phases = OversamplingPhases.Value;
        int taps = phases[0].Length, half = taps / 2;
        var padded = new float[samples.Length + taps];
        samples.CopyTo(padded.AsSpan(half - 1));
        var peaks = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float m = MathF.Abs(samples[i]);
            for (int p = 1; p < 4; p++)
            {
                var h = phases[p];
                float acc = 0;
                for (int t = 0; t < taps; t++) acc += h[t] * padded[i + t];
                m = MathF.Max(m, MathF.Abs(acc));
            }
            peaks[i] = m;
        }
        return peaks;
    }

    /// <summary>
    /// Windowed-sinc interpolator split into its four phases: phase p gives the value at i + p/4 from samples
    /// i − 11 … i + 12. Each phase is scaled to unit gain at DC so a steady level is reproduced exactly.
    /// </summary>
    private static readonly Lazy<float[][]> OversamplingPhases = new(() =>
    {
        const int taps = 24;
        var phases = new float[4][];
        for (int p = 0; p < 4; p++)
        {
            var h = new double[taps];
            double sum = 0;
            for (int t = 0; t < taps; t++)
            {
                // Distance from the interpolated point (i + p/4) to sample i − 11 + t.
                double x = (t - (taps / 2 - 1)) - p / 4.0;
                double sinc = x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);
                double w = Kaiser(x / (taps / 2.0), 7.0);
                h[t] = sinc * w;
                sum += h[t];
            }
            phases[p] = h.Select(v => (float)(v / sum)).ToArray();
        }
        return phases;
    });

    /// <summary>The largest gain any phase can have: the sum of its taps' magnitudes.</summary>
    private static readonly Lazy<float> MaxGain = new(() => OversamplingPhases.Value.Max(h => h.Sum(MathF.Abs)) * 1.0001f);

    private static double Kaiser(double x, double beta)
    {
        if (Math.Abs(x) >= 1) return 0;
        return BesselI0(beta * Math.Sqrt(1 - x * x)) / BesselI0(beta);
    }

    private static double BesselI0(double x)
    {
        double sum = 1, term = 1;
        for (int k = 1; k < 40; k++)
        {
            term *= x / (2 * k) * (x / (2 * k));
            sum += term;
        }
        return sum;
    }
}
