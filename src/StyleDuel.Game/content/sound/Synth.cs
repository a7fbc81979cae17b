using System.Runtime.CompilerServices;

namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// Small additive synthesiser writing into mono float buffers at 44.1 kHz. Partials stop below
/// <see cref="TopHz"/> and every noise source is low-passed there, so nothing fizzes above what small speakers
/// and ears take kindly. Envelopes start from zero, so a note never clicks in.
/// </summary>
internal static class Synth
{
    public const int Rate = 44100;
    /// <summary>Highest partial and the low-pass corner of all noise.</summary>
    public const float TopHz = 15000f;

    public static float[] Buffer(float seconds) => new float[Frames(seconds)];

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Midi(float note) => 440f * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>Adds a note starting at <paramref name="start"/> seconds.</summary>
    public static void Note(float[] buf, float start, float freq, float dur, float amp, Wave wave,
        float attack = 0.005f, float decay = 0f, float release = 0.05f, float glideTo = 0, float vibrato = 0) =>
        Note(buf, Frames(start), freq, dur, amp, wave, attack, decay, release, glideTo, vibrato);

    /// <summary>
    /// Adds a note at frame <paramref name="start"/>: a linear attack, then (with a <paramref name="decay"/>) an
    /// exponential fall, held for <paramref name="dur"/> seconds and faded out over <paramref name="release"/> by
    /// a half cosine. <paramref name="glideTo"/> bends the pitch exponentially to that frequency over the held
    /// part; <paramref name="vibrato"/> is the depth of a 5.5 Hz wobble that eases in. Samples past the buffer's
    /// end are dropped.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Note(float[] buf, int start, float freq, float dur, float amp, Wave wave,
        float attack = 0.005f, float decay = 0f, float release = 0.05f, float glideTo = 0, float vibrato = 0)
    {
        attack = MathF.Max(attack, 0.0005f);
        release = MathF.Max(release, 0.002f);
        int n = Frames(dur + release);
        // A decaying note is inaudible (−80 dB) after about nine time constants.
        if (decay > 0) n = Math.Min(n, Frames(attack + 9.2f * decay));
        n = Math.Min(n, buf.Length - start);
        if (n <= 0 || start < 0) return;

        float[] harm = Harmonics(wave);
        float top = MathF.Max(freq, glideTo) * (1 + vibrato);
        int partials = 0;
        while (partials < harm.Length && (partials + 1) * top < TopHz) partials++;
        if (partials == 0) return;
        // Keys and plucks lose their upper partials faster than the fundamental: the fundamental and the rest
        // are two tables, the rest faded by its own envelope.
        float brightDecay = wave switch { Wave.Piano => 0.35f, Wave.Pluck => 0.12f, _ => 0 };
        var body = Wavetable.Get(harm, brightDecay > 0 ? 1 : partials);
        var upper = brightDecay > 0 && partials > 1 ? Wavetable.Get(harm, partials, 1) : null;
        bool bell = wave == Wave.Bell && 3.99f * top < TopHz;
        var sine = Wavetable.Get(_sine, 1);

        // Each note starts at its own phase (fixed by its pitch), so the partials of a chord struck at once do
        // not all peak together.
        uint phase = Wavetable.Phase(freq * 0.6180339887), bellPhase = 0, lfoPhase = 0;
        uint lfoStep = Wavetable.Increment(5.5);
        double inc = freq / (double)Rate * 4294967296.0;
        int holdFrames = Frames(dur);
        // An exponential glide multiplies the phase step by the same factor every sample of the held part.
        double glideStep = glideTo > 0 ? Math.Pow(glideTo / (double)freq, 1.0 / Math.Max(1, holdFrames)) : 1;
        uint bellInc = Wavetable.Increment(3.99 * freq);
        float decayStep = decay > 0 ? MathF.Exp(-1f / (decay * Rate)) : 1, decayEnv = 1;
        float fadeStep = brightDecay > 0 ? MathF.Exp(-1f / (brightDecay * Rate)) : 1, fade = 1;
        float bellStep = MathF.Exp(-1f / (0.25f * Rate)), bellEnv = 1;
        int attackFrames = Math.Max(1, Frames(attack)), releaseFrames = Math.Max(1, Frames(release));
        float attackScale = 1f / attackFrames, vibratoRamp = 1f / (0.3f * Rate);
        // The release is a half cosine, turned out by a phasor rather than a cosine per sample.
        double relC = 1, relS = 0, relStepC = Math.Cos(Math.PI / releaseFrames), relStepS = Math.Sin(Math.PI / releaseFrames);
        var span = buf.AsSpan(start, n);

        for (int i = 0; i < n; i++)
        {
            float v = Wavetable.Read(body, phase);
            if (upper != null) { v += Wavetable.Read(upper, phase) * fade; fade *= fadeStep; }
            if (bell)
            {
                v += 0.35f * Wavetable.Read(sine, bellPhase) * bellEnv;
                bellEnv *= bellStep;
                bellPhase += bellInc;
            }
            double step = inc;
            if (vibrato > 0)
            {
                step *= 1 + vibrato * Wavetable.Read(sine, lfoPhase) * MathF.Min(1, i * vibratoRamp);
                lfoPhase += lfoStep;
            }
            phase += (uint)(long)step;
            if (glideStep != 1 && i < holdFrames) inc *= glideStep;

            float env;
            if (i < attackFrames) env = i * attackScale;
            else { env = decayEnv; decayEnv *= decayStep; }
            if (i > holdFrames)
            {
                env *= (float)(0.5 + 0.5 * relC);
                if (relS >= 0) { double c = relC * relStepC - relS * relStepS; relS = relS * relStepC + relC * relStepS; relC = c; }
                else relC = -1;
            }
            span[i] += v * env * amp;
        }
    }

    private static readonly float[] _sine = [1f];
    private static readonly float[] _tri = [1f, 0, -1 / 9f, 0, 1 / 25f, 0, -1 / 49f];
    private static readonly float[] _soft = [1f, 0.35f, 0.15f, 0.05f];
    private static readonly float[] _brass = [1f, 0.6f, 0.45f, 0.3f, 0.2f, 0.12f, 0.07f];
    private static readonly float[] _bell = [1f, 0, 0.25f, 0, 0.1f];
    private static readonly float[] _piano = [1f, 0.45f, 0.2f, 0.12f, 0.05f];
    private static readonly float[] _bass = [0.7f, 0.75f, 0.5f, 0.32f, 0.2f, 0.12f, 0.07f, 0.04f];
    private static readonly float[] _pluck = [1f, 0.5f, 0.33f, 0.25f, 0.2f, 0.16f, 0.12f, 0.09f];
    private static readonly float[] _flute = [1f, 0.18f, 0.06f];

    private static float[] Harmonics(Wave w) => w switch
    {
        Wave.Triangle => _tri,
        Wave.Soft => _soft,
        Wave.Brass => _brass,
        Wave.Bell => _bell,
        Wave.Piano => _piano,
        Wave.Bass => _bass,
        Wave.Pluck => _pluck,
        Wave.Flute => _flute,
        _ => _sine,
    };

    /// <summary>
    /// Adds a burst of filtered white noise: a short attack, an exponential fall (<paramref name="decay"/>) and a
    /// 10 ms fade at the end of <paramref name="dur"/>. The colour's filter may sweep; a fixed low-pass at
    /// <see cref="TopHz"/> follows it, unless the caller low-passes the whole buffer afterwards
    /// (<see cref="TopLowPass"/>).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Noise(float[] buf, int start, float dur, float amp, NoiseColour colour, float decay, ref uint seed,
        float attack = 0.002f, bool topLowPass = true)
    {
        int n = Math.Min(Math.Min(Frames(dur), Frames(attack + 9.2f * decay)), buf.Length - start);
        if (n <= 0 || start < 0) return;
        var svf = new Svf(colour.freq, colour.q);
        var top1 = Biquad.LowPass(Rate, TopHz, 0.5412);
        var top2 = Biquad.LowPass(Rate, TopHz, 1.3066);
        bool sweep = colour.freqEnd > 0 && colour.freqEnd != colour.freq;
        float logRatio = sweep ? MathF.Log(colour.freqEnd / colour.freq) : 0;
        float fall = 1, fallStep = MathF.Exp(-1f / (decay * Rate));
        var span = buf.AsSpan(start, n);
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            if (sweep && (i & 15) == 0) svf.Tune(colour.freq * MathF.Exp(logRatio * SweepShape(t / dur)), colour.q);
            seed = seed * 1664525u + 1013904223u;
            float white = (seed >> 8) / (float)(1 << 24) * 2 - 1;
            var (low, band, high) = svf.Process(white);
            double shaped = colour.mode switch
            {
                NoiseFilter.LowPass => low,
                NoiseFilter.HighPass => high,
                _ => band / colour.q,
            };
            float v = topLowPass ? (float)top2.Process(top1.Process(shaped)) : (float)shaped;
            float env = MathF.Min(1, t / attack) * fall * MathF.Min(1, (dur - t) / 0.01f);
            fall *= fallStep;
            span[i] += v * env * amp;
        }
    }

    /// <summary>Sweeps ease in and out, so a whoosh accelerates through its middle.</summary>
    private static float SweepShape(float x) => 0.5f - 0.5f * MathF.Cos(MathF.PI * Math.Clamp(x, 0, 1));

    /// <summary>
    /// A kick with a short body that falls from 180 Hz to 60 Hz, driven into a soft saturation that lends it
    /// harmonics, a knock around 200 Hz that small speakers can play, and a short beater click.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Kick(float[] buf, int start, float amp, ref uint seed, bool topLowPass = true)
    {
        int n = Math.Min(Frames(0.25f), buf.Length - start);
        if (n <= 0 || start < 0) return;
        var sine = Wavetable.Get(_sine, 1);
        uint phase = 0;
        const float drive = 1.6f;
        float norm = 1 / SoftClip(drive);
        float sweep = 1, sweepStep = MathF.Exp(-1f / (0.025f * Rate)), fall = 1, fallStep = MathF.Exp(-1f / (0.05f * Rate));
        int attack = Frames(0.0015f), fadeFrom = n - Frames(0.03f);
        var span = buf.AsSpan(start, n);
        for (int i = 0; i < n; i++)
        {
            float f = 60 + 120 * sweep;
            sweep *= sweepStep;
            float env = fall * MathF.Min(1, i / (float)attack) * MathF.Min(1, (n - i) / (float)(n - fadeFrom));
            fall *= fallStep;
            span[i] += SoftClip(drive * Wavetable.Read(sine, phase) * env) * norm * amp;
            phase += (uint)(f * (4294967296.0 / Rate));
        }
        Note(buf, start, 210, 0.01f, amp * 0.5f, Wave.Triangle, 0.0008f, 0.022f, 0.02f, 150);
        Noise(buf, start, 0.02f, amp * 0.5f, new NoiseColour(NoiseFilter.BandPass, 3200, 0.9f), 0.004f, ref seed, 0.0005f, topLowPass);
    }

    /// <summary>A smooth saturating curve close to tanh for |x| below about 3, and cheap.</summary>
    private static float SoftClip(float x)
    {
        x = Math.Clamp(x, -3f, 3f);
        float x2 = x * x;
        return x * (27 + x2) / (27 + 9 * x2);
    }

    /// <summary>The fixed fourth-order low-pass at <see cref="TopHz"/>, over a whole buffer in place.</summary>
    public static void TopLowPass(Span<float> buf)
    {
        Biquad.LowPass(Rate, TopHz, 0.5412).Run(buf);
        Biquad.LowPass(Rate, TopHz, 1.3066).Run(buf);
    }

    /// <summary>Scales so the loudest sample has this magnitude.</summary>
    public static float[] Normalize(float[] buf, float peak)
    {
        float max = 0;
        foreach (float v in buf) max = MathF.Max(max, MathF.Abs(v));
        if (max <= 0) return buf;
        float k = peak / max;
        for (int i = 0; i < buf.Length; i++) buf[i] *= k;
        return buf;
    }
}
