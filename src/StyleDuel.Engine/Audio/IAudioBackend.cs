namespace StyleDuel.Engine.Audio;

/// <summary>Where play requests go: a device (desktop), nothing, or a recorder (tests).</summary>
public interface IAudioBackend
{
    /// <summary>Starts a voice; returns a handle (non-negative) or -1 when it cannot play.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);
    void SetVolume(int voice, float volume);
    void Stop(int voice);
    /// <summary>Per frame (music streaming).</summary>
    void Update();
}

public sealed class NullAudioBackend : IAudioBackend
{
    private int _next;
    public int Play(AudioClip clip, float volume, float pitch, bool loop) => _next++;
    public void SetVolume(int voice, float volume) { }
    public void Stop(int voice) { }
    public void Update() { }
}

/// <summary>Records every request (tests assert on what was played and at which volume).</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    public readonly record struct Played(int voice, string clip, float volume, float pitch, bool loop);
    public readonly List<Played> played = new();
    public readonly Dictionary<int, float> volumes = new();
    public readonly HashSet<int> stopped = new();
    private int _next;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        int v = _next++;
        played.Add(new Played(v, clip.name, volume, pitch, loop));
        volumes[v] = volume;
        return v;
    }

    public void SetVolume(int voice, float volume) => volumes[voice] = volume;
    public void Stop(int voice) => stopped.Add(voice);
    public void Update() { }
}
