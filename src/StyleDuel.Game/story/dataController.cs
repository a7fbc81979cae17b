using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>
/// The story's volume store (not the duel's profile store): music and effect volumes, 0 to 1, under "music_mus"
/// and "sound_sfx". The first one set up becomes <see cref="instance"/> and survives scene loads; later ones do
/// nothing.
/// </summary>
public sealed class dataController : MonoBehaviour
{
    public const string MUSIC = PrefKeys.music_mus;
    public const string SOUND = PrefKeys.sound_sfx;

    private static readonly InstanceSlot<dataController> _instance = new();
    public static dataController? instance => _instance.current;

    /// <summary>The volume store, created as a persistent object when no scene brought one.</summary>
    public static dataController Ensure()
    {
        var existing = instance;
        if (existing != null) return existing;
        var store = new GameObject("VolumeStore").AddComponent<dataController>();
        _instance.Set(store);
        return store;
    }

    protected override void Awake()
    {
        var first = instance;
        if (first != null && !ReferenceEquals(first, this)) return;
        _instance.Set(this);
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        if (!ReferenceEquals(instance, this)) return;
        if (!PlayerPrefs.HasKey(MUSIC)) PlayerPrefs.SetFloat(MUSIC, 1f);
        if (!PlayerPrefs.HasKey(SOUND)) PlayerPrefs.SetFloat(SOUND, 1f);
    }

    protected override void OnDestroy() => _instance.Clear(this);

    public float getMusicValue() => PlayerPrefs.GetFloat(MUSIC, 1f);
    public void setMusicValue(float value) => PlayerPrefs.SetFloat(MUSIC, value);
    public float getSfxValue() => PlayerPrefs.GetFloat(SOUND, 1f);
    public void setSfxValue(float value) => PlayerPrefs.SetFloat(SOUND, value);
}
