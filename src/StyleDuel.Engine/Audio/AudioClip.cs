namespace StyleDuel.Engine.Audio;

/// <summary>
/// PCM sound: interleaved samples in -1..1, held as floats or, for long music, as 16-bit (half the memory; what
/// the device plays anyway). A clip may also be made on demand (<see cref="OnDemand"/>): it exists at once, and its
/// samples are made on first use, or ahead on a worker, so a scene can name its music before the music is ready.
/// Music kept in a file is read from it as it plays (<see cref="IPcmSource"/>).
/// </summary>
public sealed class AudioClip
{
    private readonly float[]? _samples;
    private readonly short[]? _pcm16;
    private readonly IPcmSource? _source;
    private readonly int _sourceSamples;
    private short[]? _readWhole;
    private readonly Lazy<AudioClip>? _made;
    private float[]? _widened;
    private readonly int _frequency, _channels;

    public string name { get; }
    /// <summary>The samples as floats. A 16-bit clip widens them once, on first ask (tools and checks).</summary>
    public float[] samples => _made != null ? _made.Value.samples : _samples ?? (_widened ??= Widen(pcm16!));
    /// <summary>The samples as 16-bit when the clip holds them so, else null. A clip read from a source reads it
    /// whole once, on first ask (tools and checks; playing reads blocks through <see cref="ReadPcm16"/>).</summary>
    public short[]? pcm16 => _made != null ? _made.Value.pcm16 : _pcm16 ?? (_source != null ? _readWhole ??= ReadWhole() : null);
    /// <summary>True when the samples stay in their source and are read as they play.</summary>
    public bool isStreamed => _made != null ? _made.Value.isStreamed : _source != null;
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
    public int samplesPerChannel => _made != null ? _made.Value.samplesPerChannel : SampleCount / _channels;
    private int SampleCount => _samples?.Length ?? _pcm16?.Length ?? _sourceSamples;
    public float length => samplesPerChannel / (float)frequency;

    public AudioClip(string name, float[] samples, int frequency = 44100, int channels = 1) : this(name, frequency, channels)
    {
        _samples = samples;
    }

    public AudioClip(string name, short[] pcm16, int frequency = 44100, int channels = 1) : this(name, frequency, channels)
    {
        _pcm16 = pcm16;
    }

    /// <param name="sampleCount">Interleaved samples in the source (frames times channels).</param>
    public AudioClip(string name, IPcmSource source, int sampleCount, int frequency = 44100, int channels = 1) : this(name, frequency, channels)
    {
        if (sampleCount <= 0 || sampleCount % channels != 0) throw new ArgumentOutOfRangeException(nameof(sampleCount));
        _source = source;
        _sourceSamples = sampleCount;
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

    /// <summary>Copies the interleaved samples from <paramref name="sampleIndex"/> on into <paramref name="into"/>
    /// as 16-bit, from wherever the clip holds them; past the end is silence.</summary>
    public void ReadPcm16(long sampleIndex, Span<short> into)
    {
        if (_made != null) { _made.Value.ReadPcm16(sampleIndex, into); return; }
        ArgumentOutOfRangeException.ThrowIfNegative(sampleIndex);
        int n = (int)Math.Clamp(SampleCount - sampleIndex, 0, into.Length);
        if (_source != null) _source.Read(sampleIndex, into[..n]);
        else if (_pcm16 != null) _pcm16.AsSpan((int)sampleIndex, n).CopyTo(into);
        else Pcm16.Convert(_samples.AsSpan((int)sampleIndex, n), into[..n]);
        into[n..].Clear();
    }

    private short[] ReadWhole()
    {
        var all = new short[_sourceSamples];
        _source!.Read(0, all);
        return all;
    }

    private static float[] Widen(short[] pcm)
    {
        var f = new float[pcm.Length];
        for (int i = 0; i < pcm.Length; i++) f[i] = Pcm16.ToFloat(pcm[i]);
        return f;
    }

    public override string ToString() => isReady ? $"AudioClip({name} {length:0.00}s)" : $"AudioClip({name}, being made)";
}
