using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Menu;

/// <summary>
/// The menu hub. At scene start it wires the panel controllers, grants the first-launch coins (once per
/// installation) and opens the profile panel, shows the first-time hint until the guided match is done, and
/// keeps the five coin texts current. Each show operation opens one panel and hides the others in a fixed
/// order; Esc goes back one step and, on the bare hub, asks whether to leave.
/// </summary>
public sealed partial class MenuController : MonoBehaviour
{
    private static readonly InstanceSlot<MenuController> _instance = new();
    public static MenuController? instance => _instance.Get();

    public const int FirstLaunchCoins = 500;

    public GameObject? firstTImePanel;
    private MenuSoundController? _menuSoundController;
    public GameObject? PlayBtn;
    public Text? coins, premiumcoins, dailycoins, shopcoins, statscoins;
    public GameObject? containerGO;
    private ExitController? _exitController;
    private UserProfileController? _userProfileController;
    private SettingsController? _settingsController;
    private PremiumOfferController? _premiumOfferController;
    private DailyOfferController? _dailyOfferController;
    private ShopController? _shopController;
    private ModelSelectionController? _modelSelectionController;
    private StatsController? _statsController;
    private levelsSelectionController? _levelsSelectionController;
    public Animator? decorButtonAnimator, eventsButtonAnimator;
    public GameObject? popupImageDecor, popupImageEvents;
    /// <summary>The sheets outside the fixed switching order (leaderboard, energy, daily reward), closed by Esc like the others.</summary>
    public IHubSheet[] extraPanels = Array.Empty<IHubSheet>();

    private Coroutine? _hideDecor, _hideEvents;

    private DataController store => DataController.EnsureInstance();

    protected override void Awake()
    {
        Time.timeScale = 1f;
        _instance.Set(this);
    }

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void OnEnable() => DataController.coinsChanged += getCoins;
    protected override void OnDisable() => DataController.coinsChanged -= getCoins;

    protected override void Start()
    {
        _exitController = ExitController.instance;
        _userProfileController = UserProfileController.instance;
        _settingsController = SettingsController.instance;
        _premiumOfferController = PremiumOfferController.instance;
        _dailyOfferController = DailyOfferController.instance;
        _shopController = ShopController.instance;
        _modelSelectionController = ModelSelectionController.instance;
        _statsController = StatsController.instance;
        _levelsSelectionController = levelsSelectionController.instance;
        _menuSoundController = MenuSoundController.instance;

        if (!PlayerPrefs.HasKey(PrefKeys.firstTime))
        {
            PlayerPrefs.SetString(PrefKeys.firstTime, "true");
            store.AddCoins(FirstLaunchCoins);
            showUserProfilePanel();
        }
        if (FirstLaunch.active) firstTImePanel?.SetActive(true);
        getCoins();
        MenuServices.SmallBanner();
        MenuServices.HideLargeBanner();
    }

    /// <summary>Writes the current balance into the five coin texts.</summary>
    public void getCoins()
    {
        string text = store.coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var t in new[] { coins, premiumcoins, dailycoins, shopcoins, statscoins })
            if (t) t!.text = text;
    }

    public void display() => containerGO?.SetActive(true);

    /// <summary>Plays the backward click, then hides the hub.</summary>
    public void hide()
    {
        Sound(MenuAudioLibrary.BackwardButtonCLick);
        containerGO?.SetActive(false);
    }

    public void showDecor() => ComingSoon(decorButtonAnimator, popupImageDecor, ref _hideDecor, "Decor");
    public void showEvents() => ComingSoon(eventsButtonAnimator, popupImageEvents, ref _hideEvents, "Events");

    private void ComingSoon(Animator? animator, GameObject? popup, ref Coroutine? running, string eventName)
    {
        Sound(MenuAudioLibrary.ForwardButtonClick);
        if (running != null) StopCoroutine(running);
        if (animator)
        {
            animator!.enabled = true;
            animator.Play("BottomComingSoon", -1, 0f);
        }
        popup?.SetActive(true);
        running = StartCoroutine(HideComingSoon(animator, popup));
        MenuServices.CustomEvent(eventName);
    }

    private static IEnumerator<object?> HideComingSoon(Animator? animator, GameObject? popup)
    {
        yield return new WaitForSeconds(1f);
        if (animator) animator!.enabled = false;
        popup?.SetActive(false);
    }

    private void Sound(MenuAudioLibrary s)
    {
        if (!_menuSoundController) _menuSoundController = MenuSoundController.instance;
        _menuSoundController?.PlayFromPool(s);
    }
}
