using Raylib_cs;
using StyleDuel.Engine.Audio;

namespace StyleDuel.Desktop.Audio;

/// <summary>
/// A clip played through an audio stream kept filled by a <see cref="ClipReader"/>, in the clip's own 16-bit
/// format: a sound loaded whole would be widened to the device's 32-bit stereo, four times the clip's memory.
/// Music fades in at the start and out on <see cref="FadeOut"/>; an effect voice is started again with
/// <see cref="Restart"/>. It reports <see cref="Finished"/> once the last audible samples have been queued and played.
/// </summary>
internal sealed unsafe class ClipStream : IDisposable
{
    /// <summary>Frames per stream buffer (raylib keeps two): about 93 ms at 44.1 kHz.</summary>
    public const int BufferFrames = 4096;

    private readonly ClipReader _reader;
    private readonly short[] _chunk;
    private AudioStream _stream;
    private int _tailBuffers = -1;

    public ClipStream(AudioClip clip, bool loop, float volume, float pitch, bool fadeIn)
    {
        _reader = new ClipReader(clip, loop, fadeIn);
        _chunk = new short[BufferFrames * clip.channels];
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = Raylib.LoadAudioStream((uint)clip.frequency, 16, (uint)clip.channels);
        Start(volume, pitch);
    }

    public bool Finished { get; private set; }

    /// <summary>Plays the clip from its start again, whether or not it had finished.</summary>
    public void Restart(bool loop, float volume, float pitch)
    {
        Raylib.StopAudioStream(_stream);
        _reader.Restart(loop);
        _tailBuffers = -1;
        Finished = false;
        Start(volume, pitch);
    }

    private void Start(float volume, float pitch)
    {
        Raylib.SetAudioStreamVolume(_stream, volume);
        Raylib.SetAudioStreamPitch(_stream, pitch);
        Feed();
        Raylib.PlayAudioStream(_stream);
    }

    public void SetVolume(float volume) => Raylib.SetAudioStreamVolume(_stream, volume);

    /// <summary>Fades the clip out (it plays what is already queued first), then finishes.</summary>
    public void FadeOut() => _reader.BeginFadeOut();

    /// <summary>Stops at once.</summary>
    public void Stop()
    {
        if (Finished) return;
        Finished = true;
        Raylib.StopAudioStream(_stream);
    }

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
            // Two buffers of silence after the end, so everything queued before them has been heard.
            if (_tailBuffers >= 0 && ++_tailBuffers > 2) { Stop(); return; }
            _reader.Read(_chunk);
            if (_reader.Ended && _tailBuffers < 0) _tailBuffers = 0;
            fixed (short* p = _chunk) Raylib.UpdateAudioStream(_stream, p, BufferFrames);
        }
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
    }
}
