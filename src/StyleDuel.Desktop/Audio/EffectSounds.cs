using StyleDuel.Engine.Audio;

namespace StyleDuel.Desktop.Audio;

/// <summary>
/// The voices of one effect clip: streams read from the clip itself, so the clip can overlap itself (up to
/// <see cref="MaxVoices"/>; beyond that the voice that started longest ago is started again). A voice is made on
/// the first play that finds every other one busy, and kept for the next plays.
/// </summary>
internal sealed class EffectSounds(AudioClip clip) : IDisposable
{
    public const int MaxVoices = 6;

    private readonly List<ClipStream> _streams = new(MaxVoices);
    private readonly List<int> _owners = new(MaxVoices);
    private int _steal;

    /// <summary>Starts the clip on a voice for <paramref name="voice"/>: a silent one, a new one, or the oldest
    /// playing one. Returns its slot.</summary>
    public int Play(int voice, float volume, float pitch, bool loop)
    {
        for (int i = 0; i < _streams.Count; i++)
            if (_streams[i].Finished) return Start(i, voice, volume, pitch, loop);
        if (_streams.Count < MaxVoices)
        {
            _streams.Add(new ClipStream(clip, loop, volume, pitch, fadeIn: false));
            _owners.Add(voice);
            return _streams.Count - 1;
        }
        int slot = _steal;
        _steal = (_steal + 1) % _streams.Count;
        return Start(slot, voice, volume, pitch, loop);
    }

    private int Start(int slot, int voice, float volume, float pitch, bool loop)
    {
        _streams[slot].Restart(loop, volume, pitch);
        _owners[slot] = voice;
        return slot;
    }

    public bool Owns(int slot, int voice) => _owners[slot] == voice;
    public ClipStream this[int slot] => _streams[slot];
    public void Release(int slot, int voice) { if (_owners[slot] == voice) _owners[slot] = -1; }

    public void Dispose()
    {
        foreach (var s in _streams) s.Dispose();
        _streams.Clear();
    }
}
