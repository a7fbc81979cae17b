namespace StyleDuel.Engine.Audio;

/// <summary>
/// 16-bit samples kept outside the clip (a file the music was kept in), read a block at a time as they play, so a
/// track minutes long is never held whole in memory.
/// </summary>
public interface IPcmSource
{
    /// <summary>Fills <paramref name="into"/> with the interleaved samples from <paramref name="sampleIndex"/> on;
    /// what cannot be read is silence.</summary>
    void Read(long sampleIndex, Span<short> into);
}
