using Raylib_cs;
using StyleDuel.Engine.Audio;

namespace StyleDuel.Desktop.Audio;

/// <summary>
/// One effect clip loaded as a sound, plus aliases sharing its samples so the clip can overlap itself
/// (up to <see cref="MaxVoices"/>; beyond that the voice that started longest ago is reused).
/// </summary>
internal sealed unsafe class EffectSounds : IDisposable
{
    public const int MaxVoices = 6;

    private readonly List<Sound> _sounds = new(MaxVoices);
    private readonly List<int> _owners = new(MaxVoices);
    private int _steal;

    public EffectSounds(AudioClip clip)
    {
        var pcm = new short[clip.samples.Length];
        Pcm16.Convert(clip.samples, pcm);
        fixed (short* p = pcm)
        {
            var wave = new Wave
            {
                // raylib 5 counts frames (samples per channel) here, whatever the binding calls it.
                SampleCount = (uint)clip.samplesPerChannel,
                SampleRate = (uint)clip.frequency,
                SampleSize = 16,
                Channels = (uint)clip.channels,
                Data = p,
            };
            _sounds.Add(Raylib.LoadSoundFromWave(wave));
        }
        _owners.Add(-1);
    }

    /// <summary>A sound slot for a new voice: a silent one, a new alias, or the oldest playing one.</summary>
    public int Acquire(int voice)
    {
        for (int i = 0; i < _sounds.Count; i++)
            if (!Raylib.IsSoundPlaying(_sounds[i])) { _owners[i] = voice; return i; }
        if (_sounds.Count < MaxVoices)
        {
            _sounds.Add(Raylib.LoadSoundAlias(_sounds[0]));
            _owners.Add(voice);
            return _sounds.Count - 1;
        }
        int slot = _steal;
        _steal = (_steal + 1) % _sounds.Count;
        Raylib.StopSound(_sounds[slot]);
        _owners[slot] = voice;
        return slot;
    }

    public bool Owns(int slot, int voice) => _owners[slot] == voice;
    public Sound this[int slot] => _sounds[slot];
    public void Release(int slot, int voice) { if (_owners[slot] == voice) _owners[slot] = -1; }

    public void Dispose()
    {
        for (int i = 0; i < _sounds.Count; i++) Raylib.StopSound(_sounds[i]);
        for (int i = _sounds.Count - 1; i >= 1; i--) Raylib.UnloadSoundAlias(_sounds[i]);
        if (_sounds.Count > 0) Raylib.UnloadSound(_sounds[0]);
        _sounds.Clear();
    }
}
