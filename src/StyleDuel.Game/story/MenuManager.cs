using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>
/// The story menu: player name and picture, the choice between free play and the story (cut scene or level
/// panel), settings with the two volumes and the store links, exit, and the timed and background loads.
/// Panels are shown and hidden as whole objects.
/// </summary>
public sealed partial class MenuManager : MonoBehaviour
{
    /// <summary>The menu's scene name in the story's scene list.</summary>
    public const string MenuScene = "MainMenu";
    public const int GameIndex = 2, CutSceneIndex = 3, MiniGameIndex = 4;
    public const string FreeMode = "freeMode";
    public const string DefaultName = "Profile 1";
    /// <summary>Shown when the name panel saves an empty name.</summary>
    public const string EmptyName = "Rivo_07";

    private static readonly InstanceSlot<MenuManager> _instance = new();
    public static MenuManager? instance => _instance.current;

    private static readonly EngineEvent<Action> _onMusicOn = new(), _onSfxOff = new();
    public static event Action? OnMusicOn { add => _onMusicOn.Add(value); remove => _onMusicOn.Remove(value); }
    public static event Action? OnSfxOff { add => _onSfxOff.Add(value); remove => _onSfxOff.Remove(value); }

    public GameObject? MainMenuPanel, SettingsPanel, ExitPanel, LoadingPanel, ProfileSelectionPanel, ModeSelectionPanel,
        chapterSelectionPanel, enterNameFirstPanel;
    public Text? UserName;
    public Slider? musicSlider, sfxSlider;
    public InputField? enterName;
    /// <summary>Bar of the background load.</summary>
    public Slider? progressBar;
    /// <summary>Bar of the timed load.</summary>
    public Slider? Slider;
    public float MaxTime = 1.5f;
    /// <summary>The player's picture on the main panel and the pictures to choose from.</summary>
    public Image? profilePicture;
    public Sprite?[] profilePictures = Array.Empty<Sprite?>();

    protected override void Start()
    {
        Time.timeScale = 1f;
        _instance.Set(this);
        string stored = PlayerPrefs.GetString(PrefKeys.PlayerName, DefaultName);
        if (UserName) UserName!.text = string.IsNullOrEmpty(stored) ? DefaultName : stored;
        SetWhereAbsent(PrefKeys.new_user, 0);
        SetWhereAbsent(PrefKeys.selectedProfilePic, 0);
        SetWhereAbsent(PrefKeys.selectedCharacter, 1);
        if (PlayerPrefs.HasKey(PrefKeys.PlayerName) && enterName) enterName!.text = PlayerPrefs.GetString(PrefKeys.PlayerName);
        ShowPicture(PlayerPrefs.GetInt(PrefKeys.selectedProfilePic, 0));
        if (openLevelSelectionPanel.instance != null) Show(chapterSelectionPanel, true);
        var volumes = dataController.instance;
        musicSlider?.SetValueWithoutNotify(volumes?.getMusicValue() ?? 1f);
        sfxSlider?.SetValueWithoutNotify(volumes?.getSfxValue() ?? 1f);
        var bank = soundManager.instance;
        if (bank != null)
        {
            if (bank.mainMenuMusic) { bank.mainMenuMusic!.loop = true; bank.mainMenuMusic.Play(); }
            if (bank.gamePlayMusic) bank.gamePlayMusic!.Stop();
        }
        if (StoryAdverts.Online)
        {
            StoryAdverts.ShowBanner();
            StoryAdverts.ShowInterstitial();
        }
    }

    protected override void OnDestroy() => _instance.Clear(this);

    private static void SetWhereAbsent(string key, int value)
    {
        if (!PlayerPrefs.HasKey(key)) PlayerPrefs.SetInt(key, value);
    }

    private static void Show(GameObject? panel, bool shown)
    {
        if (panel) panel!.SetActive(shown);
    }

    private static void Click(Func<soundManager, Engine.Audio.AudioSource?> pick) => soundManager.Play(pick);

    public void setMusic()
    {
        if (musicSlider) dataController.instance?.setMusicValue(musicSlider!.value);
        Click(b => b.sliderSound);
        _onMusicOn.handler?.Invoke();
    }

    public void setSfx()
    {
        if (sfxSlider) dataController.instance?.setSfxValue(sfxSlider!.value);
        Click(b => b.sliderSound);
        _onSfxOff.handler?.Invoke();
    }

    private void ShowPicture(int index)
    {
        if (!profilePicture || profilePictures.Length == 0) return;
        profilePicture!.sprite = profilePictures[Math.Clamp(index, 0, profilePictures.Length - 1)];
    }
}
