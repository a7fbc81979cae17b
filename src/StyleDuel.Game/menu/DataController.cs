using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>
/// The player's stored profile: coins, chosen model, drawn level and opponent, statistics, volumes, energy and
/// model purchase marks. Cached values load from the preference store on first query and write through on every
/// change. Persists across scene loads; the most recently set-up object becomes <see cref="instance"/>.
/// </summary>
public sealed partial class DataController : MonoBehaviour
{
    private static readonly InstanceSlot<DataController> _instance = new();

    // Sentinels mark a cache as not loaded yet: -1 for numbers, empty text for strings.
    private int _modelCharacter = -1;
    private string _userName = "";
    private string _userAge = "";
    private int _coins = -1;
    private int _gold = -1;
    private int _levels = -1;
    private int _selectedLevels = -1;
    private int _selectedAIavatar = -1;
    private string _selectedAIName = "";
    private int _wins = -1;
    private int _failed = -1;
    private float _sfxVolume = -1f;
    private float _musicVolume = -1f;

    /// <summary>The current profile store; when unset, the first live one among the loaded objects (or null).</summary>
    public static DataController? instance => _instance.Get();

    /// <summary>The profile store, created as a persistent object when no scene brought one.</summary>
    public static DataController EnsureInstance()
    {
        var existing = instance;
        if (existing != null) return existing;
        // Awake keeps it across loads; it runs later when a scene is being built, so name it now.
        var dc = new GameObject("DataController").AddComponent<DataController>();
        _instance.Set(dc);
        return dc;
    }

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        _instance.Set(this);
    }

    private static readonly EngineEvent<Action> _userNameChanged = new(), _userAgeChanged = new(), _coinsChanged = new(), _goldChanged = new();
    private static readonly EngineEvent<Action<float>> _sfxVolumeChanged = new(), _musicVolumeChanged = new();

    // Class-wide names over the running engine's listeners, so a listener never outlives its engine.
    public static event Action? userNameChanged { add => _userNameChanged.Add(value); remove => _userNameChanged.Remove(value); }
    public static event Action? userAgeChanged { add => _userAgeChanged.Add(value); remove => _userAgeChanged.Remove(value); }
    public static event Action? coinsChanged { add => _coinsChanged.Add(value); remove => _coinsChanged.Remove(value); }
    public static event Action? goldChanged { add => _goldChanged.Add(value); remove => _goldChanged.Remove(value); }
    public static event Action<float>? sfxVolumeChanged { add => _sfxVolumeChanged.Add(value); remove => _sfxVolumeChanged.Remove(value); }
    public static event Action<float>? musicVolumeChanged { add => _musicVolumeChanged.Add(value); remove => _musicVolumeChanged.Remove(value); }

    private static int LoadInt(ref int cache, string key, int fallback)
    {
        if (cache < 0) cache = PlayerPrefs.GetInt(key, fallback);
        return cache;
    }

    private static string LoadText(ref string cache, string key, string fallback)
    {
        if (cache.Length == 0) cache = PlayerPrefs.GetString(key, fallback);
        return cache;
    }

    private static int StoreInt(ref int cache, string key, int value)
    {
        cache = value;
        PlayerPrefs.SetInt(key, value);
        return value;
    }

    private static string StoreText(ref string cache, string key, string value)
    {
        cache = value ?? "";
        PlayerPrefs.SetString(key, cache);
        return cache;
    }

    public int modelCharacter => LoadInt(ref _modelCharacter, PrefKeys.selectedModel, 0);
    public int levels => LoadInt(ref _levels, PrefKeys.levelsCompleted, 0);
    public int selectedLevels => LoadInt(ref _selectedLevels, PrefKeys.selectedLevel, 0);
    public int selectedAIavatar => LoadInt(ref _selectedAIavatar, PrefKeys.selectedAIavatar, 0);
    public int wins => LoadInt(ref _wins, PrefKeys.gamesWin, 0);
    public int failed => LoadInt(ref _failed, PrefKeys.gamesFailed, 0);
    public int coins => LoadInt(ref _coins, PrefKeys.coins, 0);
    public int golds => LoadInt(ref _gold, PrefKeys.gold, 0);

    public string userName => LoadText(ref _userName, PrefKeys.username, "Rivo_07");
    public string userAge => LoadText(ref _userAge, PrefKeys.userage, "00");
    public string selectedAIName => LoadText(ref _selectedAIName, PrefKeys.selectedAIName, "Veveda");

    /// <summary>Stores the model and raises <see cref="userNameChanged"/> (the profile panel re-reads name and age).</summary>
    public int setModelCharacter(int __modelCharacter)
    {
        StoreInt(ref _modelCharacter, PrefKeys.selectedModel, __modelCharacter);
        _userNameChanged.handler?.Invoke();
        return __modelCharacter;
    }

    public int setLevelsCompleted(int __levels) => StoreInt(ref _levels, PrefKeys.levelsCompleted, __levels);
    public int setSelectedLevels(int ___selectedLevels) => StoreInt(ref _selectedLevels, PrefKeys.selectedLevel, ___selectedLevels);
    public int setSelectedAIavatar(int ___selectedAIavatar) => StoreInt(ref _selectedAIavatar, PrefKeys.selectedAIavatar, ___selectedAIavatar);
    public int setGamesWin(int __wins) => StoreInt(ref _wins, PrefKeys.gamesWin, __wins);
    public int setGamesFailed(int __failed) => StoreInt(ref _failed, PrefKeys.gamesFailed, __failed);

    public string setUserName(string __userName)
    {
        var v = StoreText(ref _userName, PrefKeys.username, __userName);
        _userNameChanged.handler?.Invoke();
        return v;
    }

    public string setUserAge(string __userAge)
    {
        var v = StoreText(ref _userAge, PrefKeys.userage, __userAge);
        _userAgeChanged.handler?.Invoke();
        return v;
    }

    public string setselectedAIName(string __selectedAIName) => StoreText(ref _selectedAIName, PrefKeys.selectedAIName, __selectedAIName);

    /// <summary>Adds to the balance, stores it and raises <see cref="coinsChanged"/>; returns the new balance.</summary>
    public int AddCoins(int coin)
    {
        int v = StoreInt(ref _coins, PrefKeys.coins, Saturating.Add(coins, coin));
        _coinsChanged.handler?.Invoke();
        return v;
    }

    /// <summary>Removes from the balance with no lower bound (callers check first); raises <see cref="coinsChanged"/>.</summary>
    public int RemoveCoins(int coin)
    {
        int v = StoreInt(ref _coins, PrefKeys.coins, Saturating.Subtract(coins, coin));
        _coinsChanged.handler?.Invoke();
        return v;
    }

    public int AddGold(int gold)
    {
        int v = StoreInt(ref _gold, PrefKeys.gold, Saturating.Add(golds, gold));
        _goldChanged.handler?.Invoke();
        return v;
    }

    public int RemoveGold(int gold)
    {
        int v = StoreInt(ref _gold, PrefKeys.gold, Saturating.Subtract(golds, gold));
        _goldChanged.handler?.Invoke();
        return v;
    }

    /// <summary>Effect volume 0..1 (default 1). Setting a different value stores it and raises <see cref="sfxVolumeChanged"/>.</summary>
    public float sfxVolume
    {
        get
        {
            if (_sfxVolume == -1f) _sfxVolume = PlayerPrefs.GetFloat(PrefKeys.sfx, 1f);
            return _sfxVolume;
        }
        set
        {
            if (value == sfxVolume) return;
            _sfxVolume = value;
            PlayerPrefs.SetFloat(PrefKeys.sfx, value);
            _sfxVolumeChanged.handler?.Invoke(value);
        }
    }

    /// <summary>Music volume 0..1 (default 1). Setting a different value stores it and raises <see cref="musicVolumeChanged"/>.</summary>
    public float musicVolume
    {
        get
        {
            if (_musicVolume == -1f) _musicVolume = PlayerPrefs.GetFloat(PrefKeys.music, 1f);
            return _musicVolume;
        }
        set
        {
            if (value == musicVolume) return;
            _musicVolume = value;
            PlayerPrefs.SetFloat(PrefKeys.music, value);
            _musicVolumeChanged.handler?.Invoke(value);
        }
    }
}
