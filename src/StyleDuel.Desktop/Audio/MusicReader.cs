using StyleDuel.Engine.Audio;

namespace StyleDuel.Desktop.Audio;

/// <summary>
/// Reads a music clip into 16-bit frames for a stream. A looping read returns to the clip's loop start at the
/// end (so an intro plays once). The first <see cref="FadeInSeconds"/> fade in and a stop fades out over
/// <see cref="FadeOutSeconds"/>, both as half cosines, so the music never starts or stops with a jump.
/// </summary>
internal sealed class MusicReader
{
    public const float FadeInSeconds = 0.015f, FadeOutSeconds = 0.08f;

    private readonly AudioClip _clip;
    private readonly bool _loop;
    private readonly int _fadeIn, _fadeOut;
    private long _read;
    private int _position;
    private int _fadeOutAt = -1;

    public MusicReader(AudioClip clip, bool loop)
    {
        _clip = clip;
        _loop = loop;
        _fadeIn = Math.Max(1, (int)MathF.Round(FadeInSeconds * clip.frequency));
        _fadeOut = Math.Max(1, (int)MathF.Round(FadeOutSeconds * clip.frequency));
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
        // Long music is held as 16-bit; it is read as it is held, never widened.
        var pcm = _clip.pcm16;
        var samples = pcm == null ? _clip.samples : null;
        for (int f = 0; f < frames; f++)
        {
            if (!Ended && _position >= total)
            {
                if (_loop && total > 0) _position = _clip.loopStart;
                else Ended = true;
            }
            if (Ended)
            {
                chunk[(f * ch)..].Clear();
                return;
            }
            float gain = 1;
            if (_read < _fadeIn) gain = HalfCosine(_read / (float)_fadeIn);
            if (_fadeOutAt >= 0)
            {
                if (_fadeOutAt >= _fadeOut) { Ended = true; chunk[(f * ch)..].Clear(); return; }
                gain *= HalfCosine(1 - _fadeOutAt / (float)_fadeOut);
                _fadeOutAt++;
            }
            for (int c = 0; c < ch; c++)
            {
                int i = _position * ch + c;
                chunk[f * ch + c] = pcm == null ? Pcm16.Convert(samples![i] * gain)
                    : gain == 1 ? pcm[i] : Pcm16.Convert(Pcm16.ToFloat(pcm[i]) * gain);
            }
            _position++;
            _read++;
        }
    }

    /// <summary>0 at 0, 1 at 1, with flat ends.</summary>
    private static float HalfCosine(float x) => 0.5f - 0.5f * MathF.Cos(MathF.PI * Math.Clamp(x, 0, 1));
}
