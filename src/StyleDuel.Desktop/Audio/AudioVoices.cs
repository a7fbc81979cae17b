using StyleDuel.Engine.Audio;

namespace StyleDuel.Desktop.Audio;

/// <summary>
/// The voices playing on the device, each clip a stream fed in <see cref="Update"/> (an effect with several
/// voices so it overlaps itself); stopped music fades out before its stream is released, a looping effect goes
/// round without a gap. An effect's voices are kept until <see cref="Dispose"/>. Music whose clip is still being
/// made waits, silent, and starts in the first update after it is ready. Used by one thread only
/// (<see cref="RaylibAudioBackend"/>'s feeder): every call may wait for the device's mixer, and what a call throws
/// is the feeder's to catch (<see cref="Fail"/>).
/// </summary>
internal sealed class AudioVoices(Action<string> log) : IDisposable
{
    private readonly record struct Voice(EffectSounds? effect, int slot, ClipStream? music);
    private sealed record WaitingMusic(AudioClip clip, bool loop, float pitch) { public float volume; }

    private readonly Dictionary<AudioClip, EffectSounds> _effects = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> _voices = new(64);
    private readonly List<int> _ended = new(16);
    private readonly Dictionary<int, WaitingMusic> _waiting = new(2);
    private readonly List<int> _started = new(2);
    /// <summary>Stopped music still fading out; disposed once the fade has played.</summary>
    private readonly List<ClipStream> _fading = new(2);
    private bool _suspended;

    private volatile bool _failed;

    /// <summary>True once playback has failed: everything is silent from then on (read from any thread).</summary>
    public bool Failed => _failed;

    /// <summary>Starts voice <paramref name="id"/>.</summary>
    public void Play(int id, AudioClip clip, float volume, float pitch, bool loop)
    {
        if (Failed) return;
        if (clip.isMusic)
        {
            if (clip.isReady) StartMusic(id, clip, loop, volume, pitch);
            else _waiting[id] = new WaitingMusic(clip, loop, pitch) { volume = volume };
            return;
        }
        if (!_effects.TryGetValue(clip, out var fx))
        {
            fx = new EffectSounds(clip);
            _effects.Add(clip, fx);
        }
        int slot = fx.Play(id, volume, pitch, loop);
        if (_suspended) fx[slot].SetPaused(true);
        _voices[id] = new Voice(fx, slot, null);
    }

    private void StartMusic(int id, AudioClip clip, bool loop, float volume, float pitch)
    {
        var music = new ClipStream(clip, loop, volume, pitch, fadeIn: true);
        // Started while the window is away: it waits for the window's return like the rest.
        if (_suspended) music.SetPaused(true);
        _voices[id] = new Voice(null, 0, music);
    }

    public void SetVolume(int voice, float volume)
    {
        if (_waiting.TryGetValue(voice, out var w)) { w.volume = volume; return; }
        if (!_voices.TryGetValue(voice, out var v)) return;
        if (v.music != null) v.music.SetVolume(volume);
        else if (v.effect!.Owns(v.slot, voice)) v.effect[v.slot].SetVolume(volume);
    }

    public void Stop(int voice)
    {
        if (_waiting.Remove(voice)) return;
        if (!_voices.Remove(voice, out var v)) return;
        if (v.music != null)
        {
            if (v.music.Finished) v.music.Dispose();
            else { v.music.FadeOut(); _fading.Add(v.music); }
        }
        else if (v.effect!.Owns(v.slot, voice))
        {
            v.effect[v.slot].Stop();
            v.effect.Release(v.slot, voice);
        }
    }

    /// <summary>Holds every playing voice (the window went away) or lets them all go on (it came back).</summary>
    public void SetSuspended(bool suspended)
    {
        if (suspended == _suspended || Failed) return;
        _suspended = suspended;
        foreach (var (id, v) in _voices)
        {
            if (v.music != null) { v.music.SetPaused(suspended); continue; }
            if (v.effect!.Owns(v.slot, id)) v.effect[v.slot].SetPaused(suspended);
        }
        // Music fading out after a stop is held too: unfed while suspended, it would otherwise run dry mid-fade.
        foreach (var m in _fading) m.SetPaused(suspended);
    }

    /// <summary>Each round of the feeder: keeps every stream's buffers filled and forgets voices that ended.
    /// Nothing moves while suspended (a held sound is not "ended").</summary>
    public void Update()
    {
        if (_suspended || Failed) return;
        StartReadyMusic();
        _ended.Clear();
        foreach (var (id, v) in _voices)
        {
            var stream = v.music ?? (v.effect!.Owns(v.slot, id) ? v.effect[v.slot] : null);
            stream?.Feed();
            if (stream == null || stream.Finished) _ended.Add(id);
        }
        foreach (int id in _ended) Stop(id);
        for (int i = _fading.Count - 1; i >= 0; i--)
        {
            _fading[i].Feed();
            if (_fading[i].Finished) { _fading[i].Dispose(); _fading.RemoveAt(i); }
        }
    }

    private void StartReadyMusic()
    {
        if (_waiting.Count == 0) return;
        _started.Clear();
        foreach (var (id, w) in _waiting) if (w.clip.isReady) _started.Add(id);
        foreach (int id in _started)
        {
            _waiting.Remove(id, out var w);
            StartMusic(id, w!.clip, w.loop, w.volume, w.pitch);
        }
    }

    /// <summary>Goes silent for good, with one log line: a broken device must not break the game.</summary>
    public void Fail(Exception e)
    {
        if (_failed) return;
        _failed = true;
        log($"audio playback failed ({e.GetType().Name}: {e.Message}): running without sound");
    }

    public void Dispose()
    {
        _waiting.Clear();
        foreach (var v in _voices.Values) v.music?.Dispose();
        _voices.Clear();
        foreach (var m in _fading) m.Dispose();
        _fading.Clear();
        foreach (var fx in _effects.Values) fx.Dispose();
        _effects.Clear();
    }
}
