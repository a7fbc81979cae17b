namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// The two buses one stretch of music is written into, timed in beats of the track: <see cref="dry"/> (bass, kick, hats:
/// no room) and <see cref="room"/> (everything that is also sent to the reverb).
/// </summary>
internal sealed class Mix
{
    public readonly float[] dry, room;
    public readonly int beatFrames;
    /// <summary>Noise seed, advanced by every noise burst, so a render is the same every time.</summary>
    public uint seed;

    /// <summary>Beat of the track at the buffers' first frame.</summary>
    public readonly float originBeat;

    public Mix(int frames, int beatFrames, uint seed, float originBeat = 0)
        : this(new float[frames], new float[frames], beatFrames, seed, originBeat) { }

    /// <summary>A mix written into the given buses (zeroed, of the same length).</summary>
    public Mix(float[] dry, float[] room, int beatFrames, uint seed, float originBeat = 0)
    {
        if (dry.Length != room.Length) throw new ArgumentException("the buses differ in length", nameof(room));
        this.originBeat = originBeat;
        this.dry = dry;
        this.room = room;
        this.beatFrames = beatFrames;
        this.seed = seed;
    }

    public float BeatSeconds => beatFrames / (float)Synth.Rate;

    /// <summary>Frame of a position in beats of the track.</summary>
    public int At(float beat) => (int)MathF.Round((beat - originBeat) * beatFrames);

    /// <summary>Seconds of a length in beats.</summary>
    public float Seconds(float beats) => beats * BeatSeconds;
}
