namespace StyleDuel.Engine.Audio;

/// <summary>PCM sound: interleaved float samples in -1..1.</summary>
public sealed class AudioClip
{
    public string name { get; }
    public float[] samples { get; }
    public int frequency { get; }
    public int channels { get; }
    /// <summary>Music clips are streamed and looped by hosts; effects are loaded whole.</summary>
    public bool isMusic { get; init; }
    /// <summary>Frame (sample per channel) a looping play returns to at the end; 0 loops the whole clip, a
    /// larger value plays everything before it once, as an intro.</summary>
    public int loopStart
    {
        get => _loopStart;
        init => _loopStart = value == 0 || (value > 0 && value < samplesPerChannel) ? value : throw new ArgumentOutOfRangeException(nameof(loopStart));
    }
    private readonly int _loopStart;
    public int samplesPerChannel => samples.Length / channels;
    public float length => samplesPerChannel / (float)frequency;

    public AudioClip(string name, float[] samples, int frequency = 44100, int channels = 1)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        this.name = name; this.samples = samples; this.frequency = frequency; this.channels = channels;
    }

    public override string ToString() => $"AudioClip({name} {length:0.00}s)";
}
