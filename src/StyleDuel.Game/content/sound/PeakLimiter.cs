namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// Look-ahead true-peak limiter for one-shots: the gain needed to keep every sample and the points between
/// samples under the ceiling, eased down linearly over the look-ahead before each peak and recovering
/// exponentially after it, so peaks are held without clicks or pumping.
/// </summary>
internal static class PeakLimiter
{
    public const float LookaheadSeconds = 0.0015f, ReleaseSeconds = 0.06f;

    /// <summary>Limits <paramref name="buf"/> in place to <paramref name="ceiling"/> (linear).</summary>
    public static void Apply(Span<float> buf, float ceiling)
    {
        var peaks = LoudnessMeter.LocalPeaks(buf);
        var gain = new float[buf.Length];
        // The gain for each point also covers the interpolated points on either side of it.
        for (int i = 0; i < buf.Length; i++)
        {
            float p = peaks[i];
            if (i > 0) p = MathF.Max(p, peaks[i - 1]);
            gain[i] = p > ceiling ? ceiling / p : 1f;
        }
        int look = Math.Max(1, Synth.Frames(LookaheadSeconds));
        float rise = 1f / look;
        // Backwards: the gain may rise by at most 1/look a sample, so it is already down when a peak arrives.
        for (int i = buf.Length - 2; i >= 0; i--) gain[i] = MathF.Min(gain[i], gain[i + 1] + rise);
        // Forwards: it recovers towards 1 with the release time constant.
        float release = 1 - MathF.Exp(-1f / (ReleaseSeconds * Synth.Rate));
        for (int i = 1; i < buf.Length; i++) gain[i] = MathF.Min(gain[i], gain[i - 1] + (1 - gain[i - 1]) * release);
        for (int i = 0; i < buf.Length; i++) buf[i] *= gain[i];
    }
}
