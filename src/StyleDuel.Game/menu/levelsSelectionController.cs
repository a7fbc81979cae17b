using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Menu;

/// <summary>
/// The level draw panel and the start of the match. Opening it starts a new draw one second later; the start
/// button (shown when the draw is over) opens the versus screen and loads the match scene 3.5 seconds later,
/// whatever is pressed meanwhile.
/// </summary>
public sealed class levelsSelectionController : MenuPanel
{
    private static readonly InstanceSlot<levelsSelectionController> _instance = new();
    public static levelsSelectionController? instance => _instance.Get();

    public const string MatchScene = "NewRunway/Scene/Game1";
    public const float VersusSeconds = 3.5f;

    /// <summary>Raised at set-up before the guided match is done; the hub lowers it after the first Play.</summary>
    public bool FirstTime;
    public Animator? panelAnimator;
    public Text? username;
    private LoadingController? _loadingController;
    private LevelsSelection? _cardsShuffling;
    private Coroutine? _transition;
    private bool _starting;

    /// <summary>True once the start button was pressed (the match scene is on its way).</summary>
    public bool starting => _starting;

    protected override void Awake()
    {
        _instance.Set(this);
        base.Awake();
        if (FirstLaunch.active) FirstTime = true;
        _cardsShuffling = LevelsSelection._instance.Get();
        _loadingController = LoadingController.instance;
    }

    protected override void OnDestroy() => _instance.Clear(this);

    private LevelsSelection? Shuffle => _cardsShuffling ? _cardsShuffling : (_cardsShuffling = LevelsSelection._instance.Get());

    /// <summary>Shows the player's name, opens the panel and starts a new draw after one second.</summary>
    public void display()
    {
        if (username) username!.text = store.userName;
        ShowContainer();
        if (_transition != null) StopCoroutine(_transition);
        Shuffle?.ResetDraw();
        _transition = StartCoroutine(transition());
    }

    public void hide() => HideContainer();

    /// <summary>Esc or the close button: stops the draw and returns to the hub.</summary>
    public void Cancel()
    {
        if (_starting) return;
        if (_transition != null) { StopCoroutine(_transition); _transition = null; }
        Shuffle?.StopDraw();
        if (HideContainer()) PlaySound(MenuAudioLibrary.BackwardButtonCLick);
    }

    private IEnumerator<object?> transition()
    {
        if (panelAnimator) panelAnimator!.enabled = true;
        yield return new WaitForSeconds(1f);
        _transition = null;
        Shuffle?.show();
    }

    /// <summary>Bound to the start button: versus screen, then the match scene. Repeated taps start one load.</summary>
    public void StartGame()
    {
        if (_starting) return;
        _starting = true;
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        hide();
        (_loadingController ??= LoadingController.instance)?.display();
        StartCoroutine(loadScene());
    }

    private IEnumerator<object?> loadScene()
    {
        yield return new WaitForSeconds(VersusSeconds);
        SceneManager.LoadScene(MatchScene);
    }
}
