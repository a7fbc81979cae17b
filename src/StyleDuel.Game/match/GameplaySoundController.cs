/*
 * Plays the match's music and effects through AudioSources it keeps. Start turns the authored
 * pools into playable ones and registers them in audioList, the dictionary through which
 * playFromPool and the effect-volume handler reach them, so an effect requested before Start plays
 * nothing. Volume reaches the same two handlers by direct calls at the end of Start and by
 * DataController's events while the component is enabled. The pause, resume and restart handlers
 * are empty, so those events leave the sound unchanged.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>
/// The Game1 music and sound effects. Builds one audio source per pool clip at start, applies the stored
/// volumes, starts the first music clip, and follows the profile store's volume events while enabled.
/// </summary>
public sealed class GameplaySoundController : MonoBehaviour
{
    private static readonly InstanceSlot<GameplaySoundController> _instance = new();

    public float sfxVolume = 1f;
    public float musicVolume = 1f;
    public AudioSource? audioMusic;
    public AudioClip[] musicSounds = Array.Empty<AudioClip>();
    /// <summary>Further effect sources that follow the effect volume.</summary>
    public AudioSource[] sfx_Audio = Array.Empty<AudioSource>();
    public Dictionary<GameplayAudioLibrary, GameAudioPool> audioList = new();
    /// <summary>The authored pools.</summary>
    public GameAudioPool[] pool = Array.Empty<GameAudioPool>();

    public static GameplaySoundController? instance => _instance.Get();

    protected override void Awake() => _instance.Set(this);

    protected override void OnEnable()
    {
        DataController.sfxVolumeChanged += sfxVolumeChanged;
        DataController.musicVolumeChanged += musicVolumeChanged;
        GameController.gamePaused += gamePaused;
        GameController.gameResumed += gameResumed;
        GameController.gameRestarted += gameRestarted;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable handler for handler: a static event left subscribed would keep this
        // component referenced and calling it after it is disabled, and enabling it again would
        // run the handler twice per event.
        DataController.sfxVolumeChanged -= sfxVolumeChanged;
        DataController.musicVolumeChanged -= musicVolumeChanged;
        GameController.gamePaused -= gamePaused;
        GameController.gameResumed -= gameResumed;
        GameController.gameRestarted -= gameRestarted;
    }

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void Start()
    {
        var root = new GameObject("AudioPool");
        foreach (var entry in pool)
        {
            entry.length = entry.clips.Length;
            entry.sources = new AudioSource[entry.length];
            for (int i = 0; i < entry.length; i++)
            {
                var src = new GameObject(entry.clips[i].name, root.transform).AddComponent<AudioSource>();
                src.clip = entry.clips[i];
                entry.sources[i] = src;
            }
            // Assigning by key means a later pool of the same type replaces the earlier one, so
            // playback and volume changes reach only the last. Keep the types in pool distinct.
            audioList[entry.type] = entry;
        }
        var dc = DataController.EnsureInstance();
        // Must follow the loop, because the handler walks audioList and would miss pools not yet
        // registered.
        sfxVolumeChanged(dc.sfxVolume);
        musicVolumeChanged(dc.musicVolume);
        if (audioMusic != null && musicSounds.Length > 0)
        {
            audioMusic.clip = musicSounds[0];
            audioMusic.Play();
        }
    }

    /// <summary>Triggers the pool registered for <paramref name="audioType"/> (nothing when it has none).</summary>
    public void playFromPool(GameplayAudioLibrary audioType)
    {
        if (audioList.TryGetValue(audioType, out var p)) p.play();
    }

    public void sfxVolumeChanged(float newVolume)
    {
        sfxVolume = newVolume;
        foreach (var p in audioList.Values) p.setVolume(newVolume);
        foreach (var s in sfx_Audio) if (s != null) s.volume = newVolume;
    }

    public void musicVolumeChanged(float newVolume)
    {
        musicVolume = newVolume;
        if (audioMusic != null) audioMusic.volume = newVolume;
    }

    public void gamePaused() { }
    public void gameResumed() { }
    public void gameRestarted() { }
}
