using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Menu;

/// <summary>
/// The daily reward calendar: one wardrobe item per day, each claimable 24 hours after the previous claim (the
/// first at once), or early by watching a rewarded advert. After the last day of the first list it switches for
/// good to the second list and starts again at day 0. It stays inactive until the guided first match is done;
/// after that, a menu start with a reward ready opens the panel.
/// </summary>
public sealed partial class DailyReward : MenuPanel, IDailyRewardRequester, IHubSheet
{
    private static readonly InstanceSlot<DailyReward> _slot = new();
    public static DailyReward? instance => _slot.Get();

    /// <summary>Seconds the panel's close animation runs before the panel is hidden.</summary>
    public const float CloseSeconds = 1f;
    public const float ToastSeconds = 2f;

    /// <summary>Per day: the marker of the day to claim next, its lock, and its highlight (an image enabled to show it).</summary>
    public GameObject?[] rewardButton = Array.Empty<GameObject?>(), LockButton = Array.Empty<GameObject?>(), SelectedButton = Array.Empty<GameObject?>();
    /// <summary>Per day: the tick shown once it is claimed.</summary>
    public GameObject?[] ClaimedMark = Array.Empty<GameObject?>();
    /// <summary>The first list and the list used after it.</summary>
    public Week[] Weeks = Array.Empty<Week>();
    public Image?[] dailyImage = Array.Empty<Image?>();
    public Text?[] dailyReward = Array.Empty<Text?>();
    public GameObject? ClaimBtn, RewardedClaimBtn;
    public Text? Hrs, Min, Sec;
    /// <summary>"Next reward in" while counting down, "Ready to claim!" while a reward is ready.</summary>
    public Text? CountdownCaption;
    /// <summary>The countdown and the claim buttons, and the note shown instead before the calendar starts.</summary>
    public GameObject? Controls, TutorialNote;
    /// <summary>The countdown is running (no reward ready).</summary>
    public bool Time;
    /// <summary>The notice shown when no advert can be requested; its animator has the states "toast" and "toastoff".</summary>
    public GameObject? Toast;
    public bool isRewardReady;
    public bool DailyRewarded { get; set; }
    public int nextRewardIndex;
    /// <summary>Hours between claims.</summary>
    public double nextRewardDelay = 24;
    /// <summary>Seconds between two runs of the check routine.</summary>
    public float checkForRewardDelay = 1f;
    /// <summary>Not used.</summary>
    public Tween? dailyScroller;
    /// <summary>The panel; its bool parameter "off" drives the close animation.</summary>
    public Animator? Panel;

    private bool _initialised, _closing;

    /// <summary>True once the calendar was set up at this menu start (after the guided first match).</summary>
    public bool initialised => _initialised;

    protected override void Awake()
    {
        base.Awake();
        if (Panel) containerGO = Panel!.gameObject;
    }

    protected override void OnDestroy() => _slot.Clear(this);

    protected override void Start()
    {
        _slot.Set(this);
        ShowStarted(false);
        if (FirstLaunch.active) return;
        Init();
        if (isRewardReady) Display();
    }

    /// <summary>Opens the panel (its open animation) and starts the loading overlay.</summary>
    public void Display()
    {
        CancelInvoke(nameof(HidePanel));
        _closing = false;
        ShowStarted(_initialised);
        ShowContainer();
        Panel?.SetBool("off", false);
        MenuServices.LoadingOverlay();
    }

    /// <summary>Plays the close animation and hides the panel one second later.</summary>
    public void Hide()
    {
        if (_closing || !base.isOpen) return;
        PlaySound(MenuAudioLibrary.BackwardButtonCLick);
        _closing = true;
        Panel?.SetBool("off", true);
        Invoke(nameof(HidePanel), CloseSeconds);
    }

    public void HidePanel()
    {
        _closing = false;
        HideContainer();
    }

    /// <summary>Showing and not already closing.</summary>
    public new bool isOpen => base.isOpen && !_closing;

    void IHubSheet.Open()
    {
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        Display();
    }

    void IHubSheet.Close() => Hide();

    private void ShowStarted(bool started)
    {
        Controls?.SetActive(started);
        TutorialNote?.SetActive(!started);
    }
}
