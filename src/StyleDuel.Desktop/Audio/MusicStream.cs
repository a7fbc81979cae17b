using Raylib_cs;
using StyleDuel.Engine.Audio;

namespace StyleDuel.Desktop.Audio;

/// <summary>
/// A music clip played through an audio stream fed from its samples each frame. Looping wraps the read
/// position inside the buffer being filled, so the loop point has no gap. A non-looping clip is padded with
/// silence and reports <see cref="Finished"/> once its last samples have been queued and played.
/// </summary>
internal sealed unsafe class MusicStream : IDisposable
{
    /// <summary>Frames per stream buffer (raylib keeps two): about 93 ms at 44.1 kHz.</summary>
    public const int BufferFrames = 4096;

    private readonly AudioClip _clip;
    private readonly bool _loop;
    private readonly short[] _chunk;
    private AudioStream _stream;
    private int _position;
    private int _tailBuffers = -1;

    public MusicStream(AudioClip clip, bool loop, float volume, float pitch)
    {
        _clip = clip; _loop = loop;
        _chunk = new short[BufferFrames * clip.channels];
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = Raylib.LoadAudioStream((uint)clip.frequency, 16, (uint)clip.channels);
        Raylib.SetAudioStreamVolume(_stream, volume);
        Raylib.SetAudioStreamPitch(_stream, pitch);
        Feed();
        Raylib.PlayAudioStream(_stream);
    }

    public bool Finished { get; private set; }

    public void SetVolume(float volume) => Raylib.SetAudioStreamVolume(_stream, volume);

    /// <summary>Holds the stream where it is (its buffers keep their samples) or lets it go on.</summary>
    public void SetPaused(bool paused)
    {
        if (Finished) return;
        if (paused) Raylib.PauseAudioStream(_stream);
        else Raylib.ResumeAudioStream(_stream);
    }

    /// <summary>Refills whichever stream buffers have been played.</summary>
    public void Feed()
    {
        if (Finished) return;
        int guard = 0;
        while (Raylib.IsAudioStreamProcessed(_stream) && guard++ < 4)
        {
            if (_tailBuffers >= 0 && ++_tailBuffers > 2) { Finished = true; Raylib.StopAudioStream(_stream); return; }
            FillChunk();
            fixed (short* p = _chunk) Raylib.UpdateAudioStream(_stream, p, BufferFrames);
        }
    }

    private void FillChunk()
    {
        int ch = _clip.channels;
        int total = _clip.samplesPerChannel;
        var samples = _clip.samples;
        int written = 0;
        while (written < BufferFrames)
        {
            if (_position >= total || total == 0)
            {
                if (_loop && total > 0) { _position = 0; continue; }
                Array.Clear(_chunk, written * ch, (BufferFrames - written) * ch);
                if (_tailBuffers < 0) _tailBuffers = 0;
                return;
            }
            int n = Math.Min(BufferFrames - written, total - _position);
            Pcm16.Convert(samples.AsSpan(_position * ch, n * ch), _chunk.AsSpan(written * ch, n * ch));
            written += n; _position += n;
        }
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
    }
}
