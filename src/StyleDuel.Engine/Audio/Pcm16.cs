namespace StyleDuel.Engine.Audio;

/// <summary>Float samples (−1..1) to signed 16-bit, clamped, as the audio device and sound files take them.</summary>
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

    /// <summary>The samples as 16-bit, in a new array.</summary>
    public static short[] From(ReadOnlySpan<float> source)
    {
        var pcm = new short[source.Length];
        Convert(source, pcm);
        return pcm;
    }

    /// <summary>A 16-bit sample back to −1..1.</summary>
    public static float ToFloat(short sample) => sample / 32767f;
}
