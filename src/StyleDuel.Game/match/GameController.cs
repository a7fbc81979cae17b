using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Match;

/// <summary>
/// Hub of the Game1 scene: sets the match up from the stored profile, runs the panels from dressing through
/// preview, submission and the countdown to the result, pays coins and updates the statistics, sells the three
/// locked make-up categories, and publishes the match status as class-wide events. Activated by the model rig
/// after the face rig is chosen.
/// </summary>
public sealed partial class GameController : MonoBehaviour
{
    private static readonly InstanceSlot<GameController> _instance = new();

    // Scene services, taken at set-up.
    private References? _references;
    private DataController? _dataController;
    private SceneMngmtController? _sceneMngmtController;
    private GameplaySoundController? _gameplaySoundController;
    private GameOverController? _gameOverController;
    private GameWinController? _gameWinController;
    private LevelWin_FailScript? _levelWinFail;
    public InGameplayUIManager? inGameUIManager;
    /// <summary>Never filled or read.</summary>
    public InGameplayUIManager? _inGameplayUiManager;

    public GameObject? loadingPanel, gamePlayPanel, PreviewPanel, SubmitPanel, WinnerPanel, ScreenshotPanel, WinPanel, WinPanelBG,
        LosePanel, LosePanelBG, NotEnoughCoinsPanel, purchaseCategoryPanel, BuyPanel, notEnoughCoinsBuyPanel, UnclickablePanel,
        tutorialStick, tutorialScript;

    public Text? coinsText, wincoinsText, losecoinsText, AIScoreText, GirlScoreText, timerText, BuyPanelCoinsText, purchaseCoinsText;
    /// <summary>Texts of the category purchase panel.</summary>
    public Text? AdsCountText, CoinsText, Categorytext;

    public Button? homeBtnWinPanel, homeBtnLosePanel, BuyPanelCrossBtn, BuyWithAds, BuywithCoins;

    public Animator? GirlAnimator, AIAnimator, SubmitPanelAnimator, TopCanvasAnimator;

    public Slider? soundSlider, musicSlider;

    public int AIScore, GirlScore;
    /// <summary>How far the way out of the match (home or restart) has come; the loading panel's bar shows it.</summary>
    public readonly LoadingSteps loadingSteps = new();
    /// <summary>Candidate countdown lengths in seconds; one is drawn per match.</summary>
    public List<int> AIReadyTime = new() { 3, 4, 5 };

    public bool Necklace, Earrings, EyeMask;
    public int Categoryselected;
    public GameObject? BuyCategory, Notenoughcoins, NecklaceCategoryLock, EarringCategoryLock, Eyemasklock;

    /// <summary>Set on both blush renderers when a blush tried on but not bought is taken off.</summary>
    public Sprite? defaultFacePreset;
    public SpriteRenderer? _body, _face, _lips, _lipsNew, _eyebrows, _hairs, _closedEye1, _closedEye2, _bodyAI, _faceAI, _lipsAI, _eyebrowsAI, _hairsAI;

    /// <summary>The controller of the current scene (looked up among the loaded objects when unset).</summary>
    public static GameController? instance => _instance.Get();

    private static readonly EngineValue<GameStatus> _gameStatus = new(GameStatus.INGAME);
    private static readonly EngineEvent<GameStatusHandler> _gamePaused = new(), _gameResumed = new(), _gameStarted = new(),
        _gameEnded = new(), _gameRestarted = new();

    /// <summary>Class-wide; starts as <see cref="GameStatus.INGAME"/> and is not reset by scene loads.</summary>
    public static GameStatus gameStatus { get => _gameStatus.value; set => _gameStatus.value = value; }

    public static event GameStatusHandler? gamePaused { add => _gamePaused.Add(value); remove => _gamePaused.Remove(value); }
    public static event GameStatusHandler? gameResumed { add => _gameResumed.Add(value); remove => _gameResumed.Remove(value); }
    public static event GameStatusHandler? gameStarted { add => _gameStarted.Add(value); remove => _gameStarted.Remove(value); }
    /// <summary>Nothing in the match raises it; listeners may still subscribe.</summary>
    public static event GameStatusHandler? gameEnded { add => _gameEnded.Add(value); remove => _gameEnded.Remove(value); }
    public static event GameStatusHandler? gameRestarted { add => _gameRestarted.Add(value); remove => _gameRestarted.Remove(value); }

    /// <summary>True when the internet is reachable (adverts are asked for only then).</summary>
    private static bool Online => Engine.Platform.Application.internetReachability != Engine.Platform.NetworkReachability.NotReachable;

    protected override void Awake()
    {
        _instance.Set(this);
        _references = References.instance;
        _dataController = DataController.EnsureInstance();
        _sceneMngmtController = SceneMngmtController.EnsureInstance();
        _gameplaySoundController = GameplaySoundController.instance;
        inGameUIManager = InGameplayUIManager.instance;
        _levelWinFail = LevelWin_FailScript.instance;
        getCoins();
        BuyPanel?.SetActive(false);
        if (FirstLaunch.active) tutorialScript?.SetActive(true);
        if (Online) PlatformServices.adverts?.ShowBanner();
    }

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void Start()
    {
        _gameOverController = GameOverController.instance;
        _gameWinController = GameWinController.instance;
        if (SubmitPanel != null) SubmitPanelAnimator = SubmitPanel.GetComponent<Animator>();
        ApplyCategoryLocks();
        GameStart();
        PlatformServices.analytics?.CustomEvent("Model" + (_dataController?.modelCharacter ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Hides the lock badges of the bought categories (all of them while the global unlock flag is on).</summary>
    private void ApplyCategoryLocks()
    {
        bool necklace = PlayerPrefs.GetInt(PrefKeys.NeckLaceCategory, 0) == 1;
        bool earrings = PlayerPrefs.GetInt(PrefKeys.EarringCategory, 0) == 1;
        bool head = PlayerPrefs.GetInt(PrefKeys.HeadAccessoryCategory, 0) == 1;
        if ((CheckIfTestBuild.instance?.testBuild ?? false) || (necklace && earrings && head))
        {
            NecklaceCategoryLock?.SetActive(false);
            EarringCategoryLock?.SetActive(false);
            Eyemasklock?.SetActive(false);
            return;
        }
        if (necklace) NecklaceCategoryLock?.SetActive(false);
        if (earrings) EarringCategoryLock?.SetActive(false);
        if (head) Eyemasklock?.SetActive(false);
    }

    /// <summary>Shows the coin balance in <see cref="coinsText"/> and returns it as text.</summary>
    public string getCoins()
    {
        string text = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (coinsText != null) coinsText.text = text;
        return text;
    }

    public int coins => (_dataController ?? DataController.instance)?.coins ?? 0;

    public void GameStart()
    {
        gameStatus = GameStatus.INGAME;
        _gameStarted.handler?.Invoke();
    }

    public void GamePaused()
    {
        forwardCLick();
        var dc = _dataController ?? DataController.instance;
        if (musicSlider != null && dc != null) musicSlider.SetValueWithoutNotify(dc.musicVolume);
        if (soundSlider != null && dc != null) soundSlider.SetValueWithoutNotify(dc.sfxVolume);
        gameStatus = GameStatus.PAUSED;
        _gamePaused.handler?.Invoke();
        if (Online)
        {
            PlatformServices.adverts?.ShowInterstitial();
            PlatformServices.adverts?.ShowBanner();
        }
    }

    public void GameResumed()
    {
        backwardCLick();
        if (gameStatus != GameStatus.PAUSED) return;
        gameStatus = GameStatus.INGAME;
        _gameResumed.handler?.Invoke();
    }

    /// <summary>Stores the effect slider's value as the effect volume (the sound controller follows the store's event).</summary>
    public void setSfx()
    {
        SliderCLick();
        var dc = _dataController ?? DataController.instance;
        if (dc != null && soundSlider != null) dc.sfxVolume = soundSlider.value;
    }

    public void setMusic()
    {
        SliderCLick();
        var dc = _dataController ?? DataController.instance;
        if (dc != null && musicSlider != null) dc.musicVolume = musicSlider.value;
    }
}
