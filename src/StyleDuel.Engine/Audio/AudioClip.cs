namespace StyleDuel.Engine.Audio;

/// <summary>
/// PCM sound: interleaved samples in -1..1, held as floats or, for long music, as 16-bit (half the memory; what
/// the device plays anyway). A clip may also be made on demand (<see cref="OnDemand"/>): it exists at once, and its
/// samples are made on first use, or ahead on a worker, so a scene can name its music before the music is ready.
/// </summary>
public sealed class AudioClip
{
    private readonly float[]? _samples;
    private readonly short[]? _pcm16;
    private readonly Lazy<AudioClip>? _made;
    private float[]? _widened;
    private readonly int _frequency, _channels;

    public string name { get; }
    /// <summary>The samples as floats. A 16-bit clip widens them once, on first ask (tools and checks).</summary>
    public float[] samples => _made != null ? _made.Value.samples : _samples ?? (_widened ??= Widen(_pcm16!));
    /// <summary>The samples as 16-bit when the clip holds them so, else null.</summary>
    public short[]? pcm16 => _made != null ? _made.Value.pcm16 : _pcm16;
    public int frequency => _made != null ? _made.Value.frequency : _frequency;
    public int channels => _made != null ? _made.Value.channels : _channels;
    /// <summary>Music clips are streamed and looped by hosts; effects are loaded whole.</summary>
    public bool isMusic { get; init; }
    /// <summary>False while a clip made on demand is still being made (reading it then waits for it).</summary>
    public bool isReady => _made == null || _made.IsValueCreated;
    /// <summary>Frame (sample per channel) a looping play returns to at the end; 0 loops the whole clip, a
    /// larger value plays everything before it once, as an intro.</summary>
    public int loopStart
    {
        get => _made != null ? _made.Value.loopStart : _loopStart;
        init => _loopStart = value == 0 || (value > 0 && value < samplesPerChannel) ? value : throw new ArgumentOutOfRangeException(nameof(loopStart));
    }
    private readonly int _loopStart;
    public int samplesPerChannel => _made != null ? _made.Value.samplesPerChannel : (_samples?.Length ?? _pcm16!.Length) / _channels;
    public float length => samplesPerChannel / (float)frequency;

    public AudioClip(string name, float[] samples, int frequency = 44100, int channels = 1) : this(name, frequency, channels)
    {
        _samples = samples;
    }

    public AudioClip(string name, short[] pcm16, int frequency = 44100, int channels = 1) : this(name, frequency, channels)
    {
        _pcm16 = pcm16;
    }

    private AudioClip(string name, int frequency, int channels)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        this.name = name; _frequency = frequency; _channels = channels;
    }

    private AudioClip(string name, Func<AudioClip> make)
    {
        this.name = name;
        _made = new Lazy<AudioClip>(make, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>A clip named now whose samples <paramref name="make"/> makes once, on first use or on <see cref="Make"/>.</summary>
    public static AudioClip OnDemand(string name, bool isMusic, Func<AudioClip> make) => new(name, make) { isMusic = isMusic };

    /// <summary>Makes a clip made on demand now, on the calling thread (nothing for any other clip).</summary>
    public void Make() => _ = _made?.Value;

    private static float[] Widen(short[] pcm)
    {
        var f = new float[pcm.Length];
        for (int i = 0; i < pcm.Length; i++) f[i] = Pcm16.ToFloat(pcm[i]);
        return f;
    }

    public override string ToString() => isReady ? $"AudioClip({name} {length:0.00}s)" : $"AudioClip({name}, being made)";
}
