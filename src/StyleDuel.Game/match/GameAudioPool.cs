using StyleDuel.Engine;
using StyleDuel.Engine.Audio;

namespace StyleDuel.Game.Match;

/// <summary>
/// One sound effect: a source per clip, played in turn, with triggers closer than <see cref="minInterval"/>
/// seconds (game time) to the last accepted one dropped.
/// </summary>
public sealed class GameAudioPool
{
    public GameplayAudioLibrary type;
    /// <summary>Label for authoring only.</summary>
    public string name = "";
    public AudioSource[] sources = Array.Empty<AudioSource>();
    public AudioClip[] clips = Array.Empty<AudioClip>();
    public int index;
    public int length;
    public float minInterval;
    public float lastPlay;

    /// <summary>Starts the next source in turn, unless the last accepted trigger is within <see cref="minInterval"/>.</summary>
    public void play()
    {
        if (length == 0 || Time.time - lastPlay <= minInterval) return;
        lastPlay = Time.time;
        sources[index]?.Play();
        index = (index + 1) % length;
    }

    /// <summary>
    /// Silences the effect: stops every source of the pool. Not gated by <see cref="minInterval"/> and without
    /// moving the turn, so a stop always reaches the voice that is sounding, whatever the number of clips.
    /// </summary>
    public void Stop()
    {
        for (int i = 0; i < length && i < sources.Length; i++) sources[i]?.Stop();
    }

    public void setVolume(float newVolume)
    {
        for (int i = 0; i < length && i < sources.Length; i++)
            if (sources[i] != null) sources[i].volume = newVolume;
    }
}
