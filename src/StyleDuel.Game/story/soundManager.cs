using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Services;

namespace StyleDuel.Game.Story;

/// <summary>
/// The story's sound bank: one audio source per sound, played directly by the screens. The first bank set up
/// becomes <see cref="instance"/> and survives scene loads. While enabled it follows the volume events of the
/// menu and the dress-up screen and plays the level-complete sound when a story item is unlocked, but only
/// while the application is in the foreground.
/// </summary>
public sealed class soundManager : MonoBehaviour
{
    private static readonly InstanceSlot<soundManager> _instance = new();
    public static soundManager? instance => _instance.current;

    public AudioSource? mysteryBox, mainMenuMusic, backButtonClick, forwardButtonClick, previewWindow, selectButtonClick,
        itemClick, chapterUnlock, levelComplete, makeupTool, gamePlayMusic;
    /// <summary>Sources the cut-scene pages add at every visit (they go with the cut scene).</summary>
    public List<AudioSource> cutSceneSounds = new();
    public AudioSource? sliderSound;
    /// <summary>True while the application is in the foreground.</summary>
    public bool infOREGROUND = true;

    protected override void Awake()
    {
        if (_instance.current != null) return;
        _instance.Set(this);
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        setMusic();
        setSfx();
    }

    protected override void OnEnable()
    {
        MenuManager.OnMusicOn += setMusic;
        GameManager.OnMusicOn += setMusic;
        MenuManager.OnSfxOff += setSfx;
        GameManager.OnSfxOff += setSfx;
        LevelsModel.OnPlayMusic += playCompleteSound;
        ChaptersModel.OnPlayMusic += playCompleteSound;
    }

    protected override void OnDisable()
    {
        try
        {
            MenuManager.OnMusicOn -= setMusic;
            GameManager.OnMusicOn -= setMusic;
            MenuManager.OnSfxOff -= setSfx;
            GameManager.OnSfxOff -= setSfx;
            LevelsModel.OnPlayMusic -= playCompleteSound;
            ChaptersModel.OnPlayMusic -= playCompleteSound;
        }
        catch (Exception e)
        {
            Debug.Log("ErrorDetected: " + e.Message);
        }
    }

    protected override void OnDestroy() => _instance.Clear(this);

    private static float MusicVolume => dataController.instance?.getMusicValue() ?? 1f;
    private static float SfxVolume => dataController.instance?.getSfxValue() ?? 1f;

    public void setMusic()
    {
        float v = MusicVolume;
        if (mainMenuMusic) mainMenuMusic!.volume = v;
        if (gamePlayMusic) gamePlayMusic!.volume = v;
    }

    public void setSfx()
    {
        float v = SfxVolume;
        foreach (var s in new[] { mysteryBox, backButtonClick, sliderSound, forwardButtonClick, previewWindow, selectButtonClick, itemClick, chapterUnlock, levelComplete, makeupTool })
            if (s) s!.volume = v;
        foreach (var s in cutSceneSounds)
            if (s) s.volume = v;
    }

    protected override void OnApplicationFocus(bool hasFocus) => infOREGROUND = true;

    protected override void OnApplicationPause(bool paused) => infOREGROUND = false;

    public void playCompleteSound()
    {
        if (infOREGROUND && levelComplete) levelComplete!.Play();
    }

    /// <summary>Plays a source of the bank if the bank and the source exist (the screens' one-line sound calls).</summary>
    public static void Play(Func<soundManager, AudioSource?> pick)
    {
        var bank = instance;
        if (bank == null) return;
        var source = pick(bank);
        if (source) source!.Play();
    }
}
