namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// Tiny additive synthesiser writing into mono float buffers. Notes can wrap around the buffer end so looping music
/// keeps its tails at the loop point.
/// </summary>
internal static class Synth
{
    public const int Rate = 44100;

    public static float[] Buffer(float seconds) => new float[(int)(seconds * Rate)];

    public static float Midi(float note) => 440f * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>Adds a note. <paramref name="glideTo"/> bends the pitch linearly (Hz at the end); decay shapes the
    /// body after a short attack; wrap writes past-the-end samples to the start.</summary>
    public static void Note(float[] buf, float start, float freq, float dur, float amp, Wave wave,
        float attack = 0.005f, float decay = 0f, float release = 0.05f, float glideTo = 0, bool wrap = false, float vibrato = 0)
    {
        int s0 = (int)(start * Rate), n = (int)((dur + release) * Rate);
        float phase = 0;
        float[] harm = Harmonics(wave);
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            float f = glideTo > 0 ? freq + (glideTo - freq) * MathF.Min(1, t / dur) : freq;
            if (vibrato > 0) f *= 1 + vibrato * MathF.Sin(2 * MathF.PI * 5.5f * t) * MathF.Min(1, t / 0.3f);
            phase += f / Rate;
            if (phase > 1) phase -= 1;
            float env = t < attack ? t / attack : 1f;
            if (decay > 0) env *= MathF.Exp(-(t - MathF.Min(t, attack)) / decay);
            if (t > dur) env *= MathF.Max(0, 1 - (t - dur) / release);
            float v = 0;
            for (int h = 0; h < harm.Length; h++)
                if (harm[h] != 0) v += harm[h] * MathF.Sin(2 * MathF.PI * phase * (h + 1));
            if (wave == Wave.Bell) v += 0.35f * MathF.Sin(2 * MathF.PI * phase * 3.99f) * MathF.Exp(-t / 0.25f);
            if (wave == Wave.Piano) v *= 0.7f + 0.3f * MathF.Exp(-t / 0.15f);
            int idx = s0 + i;
            if (wrap) idx %= buf.Length;
            else if (idx >= buf.Length) break;
            buf[idx] += v * env * amp;
        }
    }

    private static readonly float[] _sine = [1f];
    private static readonly float[] _tri = [1f, 0, -1 / 9f, 0, 1 / 25f];
    private static readonly float[] _soft = [1f, 0.35f, 0.15f, 0.05f];
    private static readonly float[] _brass = [1f, 0.6f, 0.45f, 0.3f, 0.2f, 0.12f, 0.07f];
    private static readonly float[] _bell = [1f, 0, 0.25f, 0, 0.1f];
    private static readonly float[] _piano = [1f, 0.45f, 0.2f, 0.12f, 0.05f];

    private static float[] Harmonics(Wave w) => w switch
    {
        Wave.Triangle => _tri,
        Wave.Soft => _soft,
        Wave.Brass => _brass,
        Wave.Bell => _bell,
        Wave.Piano => _piano,
        _ => _sine,
    };

    /// <summary>Filtered noise burst: <paramref name="tone"/> 0..1 moves from dark (low-passed) to bright (high-passed).</summary>
    public static void Noise(float[] buf, float start, float dur, float amp, float tone, float decay, ref uint seed, bool wrap = false, float toneEnd = -1)
    {
        int s0 = (int)(start * Rate), n = (int)(dur * Rate);
        float lp = 0, prev = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            seed = seed * 1664525u + 1013904223u;
            float white = (seed >> 8) / (float)(1 << 24) * 2 - 1;
            float k = toneEnd < 0 ? tone : tone + (toneEnd - tone) * (t / dur);
            float cutoff = 0.02f + 0.6f * k;
            lp += (white - lp) * cutoff;
            float v = k > 0.6f ? white - prev * 0.95f : lp;
            prev = white;
            float env = MathF.Min(1, t / 0.002f) * MathF.Exp(-t / decay) * MathF.Min(1, (dur - t) / 0.01f);
            int idx = s0 + i;
            if (wrap) idx %= buf.Length;
            else if (idx >= buf.Length) break;
            buf[idx] += v * env * amp;
        }
    }

    /// <summary>A soft kick: a sine that drops from 140 Hz to 45 Hz.</summary>
    public static void Kick(float[] buf, float start, float amp, bool wrap = true) =>
        Note(buf, start, 140, 0.16f, amp, Wave.Sine, 0.002f, 0.09f, 0.05f, 45, wrap);

    /// <summary>Scales to the given peak (never above 1) so clips never clip.</summary>
    public static float[] Normalize(float[] buf, float peak = 0.89f)
    {
        float max = 0;
        foreach (float v in buf) max = MathF.Max(max, MathF.Abs(v));
        if (max <= 0) return buf;
        float k = peak / max;
        for (int i = 0; i < buf.Length; i++) buf[i] *= k;
        return buf;
    }

    /// <summary>Fades the last few milliseconds so one-shots end on silence.</summary>
    public static float[] FadeTail(float[] buf, float seconds = 0.01f)
    {
        int n = Math.Min(buf.Length, (int)(seconds * Rate));
        for (int i = 0; i < n; i++) buf[buf.Length - 1 - i] *= i / (float)n;
        return buf;
    }
}
