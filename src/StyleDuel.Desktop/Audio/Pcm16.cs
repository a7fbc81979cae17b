namespace StyleDuel.Desktop.Audio;

/// <summary>Float samples (−1..1) to signed 16-bit, clamped, as the audio device takes them.</summary>
public static class Pcm16
{
    public static short Convert(float sample)
    {
        if (float.IsNaN(sample)) return 0;
        float s = Math.Clamp(sample, -1f, 1f) * 32767f;
        return (short)MathF.Round(s);
    }

    /// <summary>Converts <paramref name="source"/> into <paramref name="destination"/> (same length).</summary>
    public static void Convert(ReadOnlySpan<float> source, Span<short> destination)
    {
        for (int i = 0; i < source.Length; i++) destination[i] = Convert(source[i]);
    }
}
