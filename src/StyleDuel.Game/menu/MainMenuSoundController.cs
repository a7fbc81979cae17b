using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>
/// The older menu sound player, kept for scenes that carry it (the duel menu uses <see cref="MenuSoundController"/>):
/// pools keyed by <see cref="AudioType"/>, built when the scene starts, and an effect slider whose value it keeps
/// under its own key "MenuSfxSliderValue".
/// </summary>
public sealed class MainMenuSoundController : MonoBehaviour
{
    private static readonly InstanceSlot<MainMenuSoundController> _instance = new();

    /// <summary>The player of the scene; looked up among the loaded objects when not set up yet.</summary>
    public static MainMenuSoundController? instance => _instance.Get();

    public AudioSource[] gameAudioSources = Array.Empty<AudioSource>();
    public MainMenuAudioPool[] pool = Array.Empty<MainMenuAudioPool>();
    [NotCloned] public Dictionary<AudioType, MainMenuAudioPool> audioList = new();
    public Slider? menu_Sound_SfxSlider;

    protected override void Awake() => _instance.Set(this);
    protected override void OnDestroy() => _instance.Clear(this);

    protected override void Start()
    {
        CreatePool();
        if (!PlayerPrefs.HasKey(PrefKeys.MenuSfxSliderValue)) PlayerPrefs.SetFloat(PrefKeys.MenuSfxSliderValue, 1f);
        else if (menu_Sound_SfxSlider) menu_Sound_SfxSlider!.value = PlayerPrefs.GetFloat(PrefKeys.MenuSfxSliderValue, 1f);
    }

    /// <summary>One source per clip under a new "AudioPool" object; each pool mapped by its sound (a later entry wins).</summary>
    public void CreatePool()
    {
        var holder = new GameObject("AudioPool", transform);
        audioList = new Dictionary<AudioType, MainMenuAudioPool>();
        foreach (var entry in pool)
        {
            entry.length = entry.clips.Length;
            entry.sources = new AudioSource[entry.length];
            for (int j = 0; j < entry.length; j++)
            {
                var clip = entry.clips[j];
                var source = new GameObject(clip?.name ?? "clip", holder.transform).AddComponent<AudioSource>();
                source.clip = clip;
                entry.sources[j] = source;
            }
            audioList[entry.type] = entry;
        }
    }

    /// <summary>Plays the next clip of the sound; a sound without a pool plays nothing.</summary>
    public void playFromPool(AudioType audioType)
    {
        if (audioList.TryGetValue(audioType, out var p)) p.play();
    }
}
