using StyleDuel.Engine.Audio;
using StyleDuel.Game.Match.Audio;

namespace StyleDuel.Game.Menu;

/// <summary>
/// One sound of the older menu player: its clips played in rotation, one source each, with a minimum interval
/// (game time) between two accepted plays. It can only play.
/// </summary>
public sealed class MainMenuAudioPool
{
    /// <summary>Label for authoring only.</summary>
    public string name = "";
    public AudioType type;
    public AudioSource[] sources = Array.Empty<AudioSource>();
    public AudioClip[] clips = Array.Empty<AudioClip>();
    public int index;
    public int length;
    public float minInterval;
    /// <summary>Engine time of the last accepted play; starts before time 0 so the very first request is heard.</summary>
    public float lastPlay = float.NegativeInfinity;

    public void play() => SoundRotation.Play(sources, length, minInterval, ref index, ref lastPlay);
}
