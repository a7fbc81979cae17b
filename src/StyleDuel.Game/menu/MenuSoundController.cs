using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>
/// The menu's looping music and its interface sounds. The pools are built when the scene starts (all sources
/// are created then; playing never allocates); volumes come from the profile store and follow its volume
/// events while this object is enabled.
/// </summary>
public sealed class MenuSoundController : MonoBehaviour
{
    private static readonly InstanceSlot<MenuSoundController> _instance = new();

    public AudioSource? menuMusicSource;
    public AudioClip[] musicSounds = Array.Empty<AudioClip>();
    public MenuAudioPool[] pool = Array.Empty<MenuAudioPool>();
    [NotCloned] public Dictionary<MenuAudioLibrary, MenuAudioPool> audioList = new();

    /// <summary>The menu's sound player; looked up among the scene's objects when not set up yet.</summary>
    public static MenuSoundController? instance => _instance.Get();

    protected override void Awake()
    {
        _instance.Set(this);
        if (menuMusicSource && musicSounds.Length > 0)
        {
            menuMusicSource!.clip = musicSounds[0];
            // Start at the stored volume so a muted player never hears a first loud frame.
            var store = DataController.instance;
            if (store != null) menuMusicSource.volume = store.musicVolume;
            menuMusicSource.Play();
        }
    }

    protected override void OnEnable()
    {
        DataController.sfxVolumeChanged += SfxVolumeChanged;
        DataController.musicVolumeChanged += MusicVolumeChanged;
    }

    protected override void OnDisable()
    {
        DataController.sfxVolumeChanged -= SfxVolumeChanged;
        DataController.musicVolumeChanged -= MusicVolumeChanged;
    }

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void Start()
    {
        CreatePool();
        var store = DataController.instance;
        if (store == null) return;
        MusicVolumeChanged(store.musicVolume);
        SfxVolumeChanged(store.sfxVolume);
    }

    /// <summary>Creates one source per clip under a new "AudioPool" object and maps each pool by its sound.</summary>
    public void CreatePool()
    {
        var holder = new GameObject("AudioPool", transform);
        audioList = new Dictionary<MenuAudioLibrary, MenuAudioPool>();
        foreach (var entry in pool)
        {
            entry.length = entry.clips.Length;
            entry.sources = new AudioSource[entry.length];
            for (int j = 0; j < entry.length; j++)
            {
                var clip = entry.clips[j];
                var go = new GameObject(clip?.name ?? "clip", holder.transform);
                var source = go.AddComponent<AudioSource>();
                source.clip = clip;
                entry.sources[j] = source;
            }
            audioList[entry.type] = entry;
        }
    }

    /// <summary>Plays the next clip of the sound; a sound without a pool plays nothing.</summary>
    public void PlayFromPool(MenuAudioLibrary audioType)
    {
        if (audioList.TryGetValue(audioType, out var p)) p.play();
    }

    /// <summary>Stops the sound's clips (the shuffle's spin loop ends this way).</summary>
    public void StopPool(MenuAudioLibrary audioType)
    {
        if (audioList.TryGetValue(audioType, out var p)) p.Stop();
    }

    public void SfxVolumeChanged(float newVolume)
    {
        foreach (var p in audioList.Values) p.setVolume(newVolume);
    }

    public void MusicVolumeChanged(float newVolume)
    {
        if (menuMusicSource) menuMusicSource!.volume = newVolume;
    }
}
