namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// State-variable filter in trapezoidal (zero-delay feedback) form: low-, band- and high-pass outputs from one
/// state, stable while its frequency moves every sample, which a swept resonant filter needs.
/// </summary>
internal struct Svf
{
    private double _ic1, _ic2, _a1, _a2, _a3, _k;

    public Svf(double freq, double q) { _ic1 = _ic2 = 0; _a1 = _a2 = _a3 = _k = 0; Tune(freq, q); }

    /// <summary>Moves the cut-off (or centre) and resonance without resetting the state.</summary>
    public void Tune(double freq, double q)
    {
        double g = Math.Tan(Math.PI * Math.Clamp(freq, 10, Synth.Rate * 0.45) / Synth.Rate);
        _k = 1 / q;
        _a1 = 1 / (1 + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    /// <summary>One sample in; the three responses out. The band-pass peaks at 1/q times the input at the
    /// centre, so <see cref="BandPass"/> scales it back to unity there.</summary>
    public (double low, double band, double high) Process(double x)
    {
        double v3 = x - _ic2;
        double v1 = _a1 * _ic1 + _a2 * v3;
        double v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2 * v1 - _ic1;
        _ic2 = 2 * v2 - _ic2;
        return (v2, v1, x - _k * v1 - v2);
    }

    /// <summary>Band-pass output with unit gain at the centre frequency.</summary>
    public double BandPass(double x) => Process(x).band * _k;
}
