namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// The last steps every clip goes through: a DC-blocking high-pass, the tail trimmed where it has died away,
/// loudness set to its kind's target under a true-peak ceiling, and ends that sit exactly on zero.
/// </summary>
public static class Mastering
{
    public const double CeilingDbtp = -1.0;
    /// <summary>Where a tail counts as gone, relative to the clip's peak.</summary>
    public const float TailDb = -65f;
    /// <summary>Corner of the output high-pass: below the lowest bass note, above DC and rumble.</summary>
    public const float DcCornerHz = 30f;

    /// <summary>Integrated loudness (LUFS) each kind is set to.</summary>
    public static double Target(SoundKind kind) => kind switch
    {
        SoundKind.Tap => -18,
        SoundKind.Reward => -14,
        SoundKind.Negative => -16,
        _ => -23,
    };

    /// <summary>Finishes a one-shot: high-pass, loudness, trim, fades. Returns the trimmed buffer.</summary>
    internal static float[] Effect(float[] buf, SoundKind kind)
    {
        // Room for the high-pass to settle after the sound, before the trim looks for the end.
        Array.Resize(ref buf, buf.Length + Synth.Frames(0.15f));
        HighPass(buf);
        // Measured as trimmed, then trimmed again in case the limiter lowered the peak the tail is judged by.
        var clip = TrimTail(buf);
        SetLoudness(clip, kind);
        clip = TrimTail(clip);
        SetLoudness(clip, kind);
        RemoveDc(clip);
        clip[0] = 0;
        return clip;
    }

    /// <summary>
    /// Finishes a clip played in a loop (its length is the period, so nothing is trimmed and nothing nonlinear
    /// runs across the seam): mean removed, scaled to the kind's loudness, and lowered as a whole if a peak
    /// would pass the ceiling.
    /// </summary>
    internal static float[] Loop(float[] buf, SoundKind kind)
    {
        double mean = 0;
        foreach (float v in buf) mean += v;
        mean /= Math.Max(1, buf.Length);
        for (int i = 0; i < buf.Length; i++) buf[i] -= (float)mean;
        SetLoudness(buf, kind, limit: false);
        return buf;
    }

    /// <summary>
    /// Takes out what mean the high-pass could not (the limiter's gain changes and the trimmed tail leave a
    /// little) as a Hann-shaped offset over the whole clip: a bump far below any audible frequency, zero at
    /// both ends, so the first and last samples stay where they are.
    /// </summary>
    internal static void RemoveDc(float[] clip)
    {
        int n = clip.Length;
        if (n < 3) return;
        double sum = 0, weights = 0;
        for (int i = 0; i < n; i++) { sum += clip[i]; weights += Hann(i, n); }
        double c = sum / weights;
        for (int i = 0; i < n; i++) clip[i] -= (float)(c * Hann(i, n));
    }

    private static double Hann(int i, int n) => 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (n - 1));

    /// <summary>Second-order high-pass at <see cref="DcCornerHz"/>, from rest, in place.</summary>
    internal static void HighPass(Span<float> buf) => Biquad.HighPass(Synth.Rate, DcCornerHz).Run(buf);

    /// <summary>
    /// Cuts the buffer a few milliseconds after the last sample above <see cref="TailDb"/> (relative to the
    /// peak) and fades those last milliseconds to exactly zero.
    /// </summary>
    internal static float[] TrimTail(float[] buf, float fadeSeconds = 0.004f)
    {
        float peak = 0;
        foreach (float v in buf) peak = MathF.Max(peak, MathF.Abs(v));
        float floor = peak * MathF.Pow(10, TailDb / 20);
        int last = buf.Length - 1;
        while (last > 0 && MathF.Abs(buf[last]) <= floor) last--;
        int fade = Synth.Frames(fadeSeconds);
        int length = Math.Min(buf.Length, last + 1 + fade);
        var clip = buf.AsSpan(0, length).ToArray();
        fade = Math.Min(fade, length);
        for (int i = 0; i < fade; i++) clip[length - 1 - i] *= i / (float)fade;
        return clip;
    }

    /// <summary>
    /// Scales to the kind's loudness target. Where the true peak would then pass the ceiling, a one-shot goes
    /// through the peak limiter and is measured again (a few rounds settle it); music is only scaled, since a
    /// loop must stay a linear render to join seamlessly, and its peaks sit well below the ceiling anyway. If a
    /// peak still stands above the ceiling the whole clip is lowered to it, so the ceiling always holds.
    /// <paramref name="limit"/> false keeps any clip linear (loops), like music.
    /// </summary>
    internal static void SetLoudness(Span<float> buf, SoundKind kind, bool limit = true)
    {
        double ceiling = Math.Pow(10, CeilingDbtp / 20);
        bool linear = !limit || kind == SoundKind.Music;
        for (int round = 0; round < (linear ? 1 : 6); round++)
        {
            double lufs = LoudnessMeter.Integrated(buf, Synth.Rate);
            if (double.IsNegativeInfinity(lufs)) return;
            Scale(buf, Math.Pow(10, (Target(kind) - lufs) / 20));
            if (linear || LoudnessMeter.TruePeakLinear(buf) <= ceiling) break;
            PeakLimiter.Apply(buf, (float)(ceiling * 0.985));
        }
        double peak = LoudnessMeter.TruePeakLinear(buf);
        if (peak > ceiling) Scale(buf, ceiling / peak);
    }

    private static void Scale(Span<float> buf, double gain)
    {
        float g = (float)gain;
        for (int i = 0; i < buf.Length; i++) buf[i] *= g;
    }
}
