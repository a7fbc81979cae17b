/*
 * Switches the hub between its panels: a show method typically plays the forward click, displays
 * one controller's panel and calls hide on the others, then makes its advert, overlay or analytics
 * requests. The controllers are reached through cached lookups that Start fills and that OnBack
 * also reads, and an absent controller is skipped by the null-conditional calls. Control can
 * return here from a hide call: closing an open model selection before the guided match is done
 * calls showLevelsSelectionPanel.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Menu;

public sealed partial class MenuController
{
    private static void Interstitial() => MenuServices.Interstitial();

    /// <summary>
    /// Unlike the interstitial, this request has no internet check; it does nothing unless the
    /// advert service also implements IAdvertOverlay.
    /// </summary>
    private static void LoadingOverlay() => MenuServices.LoadingOverlay();

    /// <summary>
    /// Each of these lookups keeps the first non-null controller it finds. One that was missing
    /// when Start ran is looked up again at each use until it appears.
    /// </summary>
    private ExitController? Exit => _exitController ??= ExitController.instance;
    private UserProfileController? Profile => _userProfileController ??= UserProfileController.instance;
    private SettingsController? Settings => _settingsController ??= SettingsController.instance;
    private PremiumOfferController? Premium => _premiumOfferController ??= PremiumOfferController.instance;
    private DailyOfferController? Daily => _dailyOfferController ??= DailyOfferController.instance;
    private ShopController? Shop => _shopController ??= ShopController.instance;
    private ModelSelectionController? Models => _modelSelectionController ??= ModelSelectionController.instance;
    private StatsController? Stats => _statsController ??= StatsController.instance;
    private levelsSelectionController? Levels => _levelsSelectionController ??= levelsSelectionController.instance;

    /// <summary>
    /// Start calls this on the first launch, after the coins are granted. Model selection is left
    /// as it is.
    /// </summary>
    public void showUserProfilePanel()
    {
        Profile?.display();
        Levels?.hide(); Exit?.hide(); Settings?.hide(); Premium?.hide(); Daily?.hide(); Shop?.hide(); Stats?.hide();
        Sound(MenuAudioLibrary.ForwardButtonClick);
        LoadingOverlay();
    }

    /// <summary>
    /// Also the last step of OnBack, reached when no panel or sheet was open to close.
    /// </summary>
    public void showExitPanel()
    {
        Sound(MenuAudioLibrary.ForwardButtonClick);
        Levels?.hide();
        Exit?.display();
        Profile?.hide(); Settings?.hide(); Premium?.hide(); Daily?.hide(); Shop?.hide(); Models?.hide(); Stats?.hide();
        Interstitial();
        LoadingOverlay();
    }

    public void showSettingPanel()
    {
        Sound(MenuAudioLibrary.ForwardButtonClick);
        Levels?.hide(); Exit?.hide(); Profile?.hide();
        Settings?.display();
        Premium?.hide(); Daily?.hide(); Shop?.hide(); Models?.hide(); Stats?.hide();
        Interstitial();
        LoadingOverlay();
    }

    /// <summary>
    /// Reports an analytics event and requests neither an interstitial nor the loading overlay.
    /// </summary>
    public void showPremiumOfferPanel()
    {
        Sound(MenuAudioLibrary.ForwardButtonClick);
        Levels?.hide(); Exit?.hide(); Profile?.hide(); Settings?.hide();
        Premium?.display();
        Daily?.hide(); Shop?.hide(); Models?.hide(); Stats?.hide();
        MenuServices.CustomEvent("Premium");
    }

    public void showDailyOfferPanel()
    {
        Sound(MenuAudioLibrary.ForwardButtonClick);
        Levels?.hide(); Exit?.hide(); Profile?.hide(); Settings?.hide(); Premium?.hide();
        Daily?.display();
        Shop?.hide(); Models?.hide(); Stats?.hide();
        MenuServices.CustomEvent("Daily offers");
    }

    public void showShopOfferPanel()
    {
        Sound(MenuAudioLibrary.ForwardButtonClick);
        Levels?.hide(); Exit?.hide(); Profile?.hide(); Settings?.hide(); Premium?.hide(); Daily?.hide();
        Shop?.display();
        Models?.hide(); Stats?.hide();
        MenuServices.CustomEvent("Shop");
        LoadingOverlay();
    }

    /// <summary>Opens model selection, remembering in "prevPanel" which button opened it.</summary>
    public void showModelSelectionPanel(string btnName)
    {
        PlayerPrefs.SetString(PrefKeys.prevPanel, btnName);
        Sound(MenuAudioLibrary.ForwardButtonClick);
        // No overlay request is needed in this method, because the model panel's display makes one
        // itself.
        Levels?.hide();
        Models?.display();
        Exit?.hide(); Profile?.hide(); Settings?.hide(); Premium?.hide(); Daily?.hide(); Shop?.hide(); Stats?.hide();
    }

    /// <summary>
    /// Opens the level draw. Before the guided match is done the first call of a menu visit opens model selection
    /// instead (and does not write "Mode"). A call while the draw panel is already open is ignored, so a double
    /// tap on Play never starts two draws.
    /// </summary>
    public void showLevelsSelectionPanel()
    {
        var levels = Levels;
        // In the guided flow the first Play press shows model selection and clears FirstTime.
        // Leaving that panel through its hide calls this method again, and with FirstTime now
        // false the second branch opens the draw. If the flag stayed set, model selection would
        // open again instead.
        if (FirstLaunch.active && levels != null && levels.FirstTime)
        {
            // Calls display directly, so prevPanel keeps its value and no other panel is hidden.
            Models?.display();
            levels.FirstTime = false;
        }
        else if (levels == null || !levels.isOpen)
        {
            // Replaces whatever button name showModelSelectionPanel stored.
            PlayerPrefs.SetString(PrefKeys.prevPanel, "modelBtn");
            Sound(MenuAudioLibrary.ForwardButtonClick);
            var playAnimator = PlayBtn ? PlayBtn!.GetComponent<Engine.Animation.Animator>() : null;
            if (playAnimator) playAnimator!.enabled = false;
            levels?.display();
            Exit?.hide(); Profile?.hide(); Settings?.hide(); Premium?.hide(); Daily?.hide(); Shop?.hide(); Stats?.hide();
            PlayerPrefs.SetString(PrefKeys.Mode, "VSAI");
            MenuServices.CustomEvent("Start new game");
            MenuServices.DesignEvent("Dress_Up_Now_Clicked");
        }
        // Runs on every path, including a repeated call that found the draw already open.
        LoadingOverlay();
    }

    public void showStatsPanel()
    {
        Sound(MenuAudioLibrary.ForwardButtonClick);
        Levels?.hide(); Models?.hide(); Exit?.hide(); Profile?.hide(); Settings?.hide(); Premium?.hide(); Daily?.hide(); Shop?.hide();
        Stats?.display();
        LoadingOverlay();
    }

    /// <summary>Opens one of the sheets outside the fixed order (leaderboard, energy, daily reward), closing the other panels.</summary>
    public void showExtraPanel(IHubSheet panel)
    {
        Levels?.hide(); Exit?.hide(); Profile?.hide(); Settings?.hide(); Premium?.hide(); Daily?.hide(); Shop?.hide(); Models?.hide(); Stats?.hide();
        // The requested sheet is skipped so it is not closed just before opening; a MenuPanelSlot
        // would also play its backward click. A sheet has to be listed in extraPanels for this
        // loop and for Esc to close it.
        foreach (var p in extraPanels) if (p != panel) p.Close();
        panel.Open();
    }
}
