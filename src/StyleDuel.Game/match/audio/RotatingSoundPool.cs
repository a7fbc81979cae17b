using StyleDuel.Engine;
using StyleDuel.Engine.Audio;

namespace StyleDuel.Game.Match.Audio;

/// <summary>
/// The clips of one sound, played in rotation (0, 1, 2, 0, …) by one source each. A play request that comes no
/// more than <see cref="minInterval"/> seconds (game time) after the previous accepted one is dropped, so a burst
/// of requests is heard once. Shared by the match's and the menu's sound pools.
/// </summary>
public abstract class RotatingSoundPool<TLibrary> where TLibrary : struct, Enum
{
    public TLibrary type;
    /// <summary>Label for authoring only.</summary>
    public string name = "";
    public AudioSource[] sources = Array.Empty<AudioSource>();
    public AudioClip[] clips = Array.Empty<AudioClip>();
    public int index;
    public int length;
    public float minInterval;
    /// <summary>Engine time of the last play; starts before time 0 so the very first request is never dropped.</summary>
    public float lastPlay = float.NegativeInfinity;

    /// <summary>Plays the next clip of the rotation unless the last play was within <see cref="minInterval"/>.</summary>
    public void play() => SoundRotation.Play(sources, length, minInterval, ref index, ref lastPlay);

    /// <summary>
    /// Stops every clip of this sound at once, whatever the interval since the last play, and leaves the rotation
    /// where it is: a stop must silence the sound that is playing, not a neighbour in the rotation.
    /// </summary>
    public void Stop()
    {
        for (int i = 0; i < length && i < sources.Length; i++)
            if (sources[i]) sources[i].Stop();
    }

    public void setVolume(float newVolume)
    {
        for (int i = 0; i < length && i < sources.Length; i++)
            if (sources[i]) sources[i].volume = newVolume;
    }
}
