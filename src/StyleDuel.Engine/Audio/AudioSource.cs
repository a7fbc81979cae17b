/*
 * Starts voices on the backend and counts their remaining seconds down in Tick, without asking the
 * backend whether they still sound. Play holds one main voice and replaces it, while PlayOneShot
 * lists independent voices that may overlap. Volume and mute setters reach both kinds through
 * ApplyVolume. AudioSystem ticks only the sources OnEnable registered, and OnDisable stops all
 * voices before unregistering.
 */
namespace StyleDuel.Engine.Audio;

/// <summary>
/// Plays clips. <see cref="isPlaying"/> follows the clip's length (at its pitch) on unscaled time, so it is
/// the same headless and with a device. Volume changes apply to voices already playing.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private float _volume = 1f;
    private bool _mute;
    [NotCloned] private int _voice = -1;
    [NotCloned] private float _remaining;
    [NotCloned] private readonly List<(int voice, float remaining, float scale)> _oneShots = new();

    public AudioClip? clip;
    public bool loop;
    public float pitch = 1f;
    public bool playOnAwake;

    public float volume { get => _volume; set { _volume = Math.Clamp(value, 0f, 1f); ApplyVolume(); } }
    public bool mute { get => _mute; set { _mute = value; ApplyVolume(); } }
    public bool isPlaying => _voice >= 0 && (loop || _remaining > 0);

    private AudioSystem? Sys => GameEngine.Current?.audio;
    private float Effective(float scale = 1f) => _mute ? 0f : _volume * scale * (Sys?.masterVolume ?? 1f);

    protected internal override void Awake() { if (playOnAwake && clip != null) Play(); }
    protected internal override void OnEnable() => Sys?.sources.Add(this);
    protected internal override void OnDisable() { Stop(); Sys?.sources.Remove(this); }

    /// <summary>
    /// Pitch is read once, here: a 3 s clip at pitch 2 counts down from 1.5 s. The 0.01 floor
    /// avoids dividing by zero, so pitch 0 gives 300 s.
    /// </summary>
    public void Play()
    {
        var sys = Sys;
        if (clip == null || sys == null) return;
        if (_voice >= 0) sys.backend.Stop(_voice);
        _voice = sys.backend.Play(clip, Effective(), pitch, loop);
        // A looping play never runs out, so its clip need not be ready yet (reading its length would wait for it).
        _remaining = loop && !clip.isReady ? float.PositiveInfinity : clip.length / MathF.Max(0.01f, pitch);
    }

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        var sys = Sys;
        if (oneShot == null || sys == null) return;
        int v = sys.backend.Play(oneShot, Effective(volumeScale), pitch, false);
        // A refused play (-1) is not tracked. The scale is kept so ApplyVolume can recompute this
        // voice's own level later.
        if (v >= 0) _oneShots.Add((v, oneShot.length / MathF.Max(0.01f, pitch), volumeScale));
    }

    public void Stop()
    {
        var sys = Sys;
        if (sys != null)
        {
            if (_voice >= 0) sys.backend.Stop(_voice);
            foreach (var o in _oneShots) sys.backend.Stop(o.voice);
        }
        _voice = -1;
        _oneShots.Clear();
    }

    private void ApplyVolume()
    {
        var sys = Sys;
        if (sys == null) return;
        if (_voice >= 0) sys.backend.SetVolume(_voice, Effective());
        foreach (var o in _oneShots) sys.backend.SetVolume(o.voice, Effective(o.scale));
    }

    internal void Tick(float dt)
    {
        if (_voice >= 0 && !loop)
        {
            _remaining -= dt;
            if (_remaining <= 0) _voice = -1;
        }
        // Runs backwards so RemoveAt does not skip an entry. Each tuple is a copy, so the reduced
        // time must be stored back.
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var o = _oneShots[i];
            o.remaining -= dt;
            if (o.remaining <= 0) _oneShots.RemoveAt(i); else _oneShots[i] = o;
        }
    }
}
