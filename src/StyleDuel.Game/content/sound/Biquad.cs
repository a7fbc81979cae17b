using System.Runtime.CompilerServices;

namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// One second-order IIR section in transposed direct form II, in double precision so long runs stay exact
/// enough to measure with. Designs follow the bilinear transform with frequency pre-warping.
/// </summary>
internal struct Biquad
{
    private double _z1, _z2;

    public double b0 { get; }
    public double b1 { get; }
    public double b2 { get; }
    public double a1 { get; }
    public double a2 { get; }

    /// <summary>Coefficients normalised so a0 = 1.</summary>
    public Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        this.b0 = b0; this.b1 = b1; this.b2 = b2; this.a1 = a1; this.a2 = a2;
        _z1 = _z2 = 0;
    }

    public double Process(double x)
    {
        double y = b0 * x + _z1;
        _z1 = b1 * x - a1 * y + _z2;
        _z2 = b2 * x - a2 * y;
        return y;
    }

    /// <summary>Runs the section over <paramref name="buffer"/> in place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Run(Span<float> buffer)
    {
        for (int i = 0; i < buffer.Length; i++) buffer[i] = (float)Process(buffer[i]);
    }

    /// <summary>Gain (linear) at <paramref name="freq"/> Hz.</summary>
    public double Magnitude(double freq, double rate)
    {
        double w = 2 * Math.PI * freq / rate;
        var z1 = new System.Numerics.Complex(Math.Cos(w), -Math.Sin(w));
        var z2 = z1 * z1;
        return ((b0 + b1 * z1 + b2 * z2) / (1 + a1 * z1 + a2 * z2)).Magnitude;
    }

    public static Biquad HighPass(double rate, double freq, double q = 0.7071)
    {
        var (cos, alpha) = Warp(rate, freq, q);
        double a0 = 1 + alpha;
        return new Biquad((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
    }

    public static Biquad LowPass(double rate, double freq, double q = 0.7071)
    {
        var (cos, alpha) = Warp(rate, freq, q);
        double a0 = 1 + alpha;
        return new Biquad((1 - cos) / 2 / a0, (1 - cos) / a0, (1 - cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
    }

    /// <summary>Band-pass with 0 dB at the centre.</summary>
    public static Biquad BandPass(double rate, double freq, double q)
    {
        var (cos, alpha) = Warp(rate, freq, q);
        double a0 = 1 + alpha;
        return new Biquad(alpha / a0, 0, -alpha / a0, -2 * cos / a0, (1 - alpha) / a0);
    }

    private static (double cos, double alpha) Warp(double rate, double freq, double q)
    {
        double w = 2 * Math.PI * Math.Clamp(freq, 1, rate * 0.49) / rate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }
}
