using StyleDuel.Engine.Audio;

namespace StyleDuel.Desktop.Audio;

/// <summary>
/// Reads a clip into 16-bit frames for a stream. A looping read returns to the clip's loop start at the end (so
/// a music intro plays once). Music fades in over the first <see cref="FadeInSeconds"/>, and a fade-out lasts
/// <see cref="FadeOutSeconds"/>, both as half cosines, so music never starts or stops with a jump; an effect
/// starts on its first sample, since its attack is part of the sound.
/// </summary>
internal sealed class ClipReader
{
    public const float FadeInSeconds = 0.015f, FadeOutSeconds = 0.08f;

    private readonly AudioClip _clip;
    private bool _loop;
    private readonly int _fadeIn, _fadeOut;
    private long _read;
    private int _position;
    private int _fadeOutAt = -1;

    public ClipReader(AudioClip clip, bool loop, bool fadeIn)
    {
        _clip = clip;
        _loop = loop;
        _fadeIn = fadeIn ? Math.Max(1, (int)MathF.Round(FadeInSeconds * clip.frequency)) : 0;
        _fadeOut = Math.Max(1, (int)MathF.Round(FadeOutSeconds * clip.frequency));
    }

    /// <summary>Reads from the clip's first frame again, as a new play (fade-in included).</summary>
    public void Restart(bool loop)
    {
        _loop = loop;
        _read = 0;
        _position = 0;
        _fadeOutAt = -1;
        Ended = false;
    }

    /// <summary>True once everything to be heard has been read: the end of a one-shot clip, or the fade-out.</summary>
    public bool Ended { get; private set; }

    /// <summary>Starts the fade-out at the next frame read.</summary>
    public void BeginFadeOut()
    {
        if (_fadeOutAt < 0) _fadeOutAt = 0;
    }

    /// <summary>Fills <paramref name="chunk"/> (whole frames, channels interleaved); silence once ended.</summary>
    public void Read(Span<short> chunk)
    {
        int ch = _clip.channels, frames = chunk.Length / ch, total = _clip.samplesPerChannel;
        int f = 0;
        while (f < frames)
        {
            if (!Ended && _position >= total)
            {
                if (_loop && total > 0) _position = _clip.loopStart;
                else Ended = true;
            }
            if (Ended) break;
            // A block up to the end of the clip, read as the clip holds it (a kept track is read from its file).
            int n = Math.Min(frames - f, total - _position);
            var block = chunk.Slice(f * ch, n * ch);
            _clip.ReadPcm16((long)_position * ch, block);
            int kept = Fade(block, n, ch);
            _position += kept;
            _read += kept;
            f += kept;
            if (kept < n) { Ended = true; break; }
        }
        chunk[(f * ch)..].Clear();
    }

    /// <summary>Applies the fades to a block of <paramref name="n"/> frames; the frames before the fade-out ended.</summary>
    private int Fade(Span<short> block, int n, int ch)
    {
        if (_read >= _fadeIn && _fadeOutAt < 0) return n;
        for (int f = 0; f < n; f++)
        {
            float gain = 1;
            if (_read + f < _fadeIn) gain = HalfCosine((_read + f) / (float)_fadeIn);
            if (_fadeOutAt >= 0)
            {
                if (_fadeOutAt >= _fadeOut) return f;
                gain *= HalfCosine(1 - _fadeOutAt / (float)_fadeOut);
                _fadeOutAt++;
            }
            if (gain == 1) continue;
            for (int c = 0; c < ch; c++)
            {
                ref short s = ref block[f * ch + c];
                s = Pcm16.Convert(Pcm16.ToFloat(s) * gain);
            }
        }
        return n;
    }

    /// <summary>0 at 0, 1 at 1, with flat ends.</summary>
    private static float HalfCosine(float x) => 0.5f - 0.5f * MathF.Cos(MathF.PI * Math.Clamp(x, 0, 1));
}
