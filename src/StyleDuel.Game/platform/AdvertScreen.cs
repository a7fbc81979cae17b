using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Platform;

/// <summary>
/// Where the simulated networks draw their adverts, above every scene and kept across scene loads: one
/// full-screen advert at a time (an interstitial counts down before its close button appears; a rewarded advert
/// grants its reward only after running its full length and can be closed earlier without it; an app-open
/// advert can be closed at once), and banner and medium-rectangle strips at their positions. It also runs the
/// networks' delayed results on real (unscaled) time, once per frame.
/// </summary>
public sealed class AdvertScreen : MonoBehaviour
{
    private static readonly InstanceSlot<AdvertScreen> _slot = new();

    /// <summary>The screen of the running engine, if one was made.</summary>
    public static AdvertScreen? current => _slot.current;

    /// <summary>The screen, built on first use.</summary>
    public static AdvertScreen Ensure()
    {
        var s = current;
        if (s != null) return s;
        s = Content.Scenes.HouseAdverts.Build();
        _slot.Set(s);
        return s;
    }

    // The view, set by the builder.
    public GameObject? fullScreenPanel;
    public Text? countdownText, statusText, kindText, headline;
    /// <summary>The chip behind <see cref="countdownText"/>, shown while a countdown runs.</summary>
    public GameObject? countdownChip;
    public Button? closeButton;
    public Text? closeLabel;
    /// <summary>The rewarded advert's progress (a horizontally filled image).</summary>
    public Image? progressFill;
    public GameObject? progressBar;
    /// <summary>Makes the strip of a banner or medium-rectangle unit.</summary>
    public Func<SimulatedAdUnit, GameObject>? stripFactory;
    public string[] headlines = Array.Empty<string>();

    private readonly List<(double due, Action action)> _pending = new();
    private readonly List<(double due, Action action)> _running = new();
    private readonly Dictionary<SimulatedAdUnit, GameObject> _strips = new();
    private double _openedAt;
    private int _openedFrame, _shownCount = -1;
    private bool _rewardGiven;
    private long _impressions;

    /// <summary>The full-screen advert on screen, or null.</summary>
    public SimulatedAdUnit? fullScreen { get; private set; }

    /// <summary>Whether a rewarded advert on screen has granted its reward yet.</summary>
    public bool rewardGiven => _rewardGiven;

    /// <summary>True while the close button of the full-screen advert can be pressed.</summary>
    public bool canClose => fullScreen != null && closeButton && closeButton!.gameObject.activeSelf;

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        _slot.Set(this);
        fullScreenPanel?.SetActive(false);
    }

    protected override void OnDestroy() => _slot.Clear(this);

    internal long NextImpression() => ++_impressions;

    /// <summary>Runs <paramref name="action"/> in the first frame at least <paramref name="seconds"/> of real time from now.</summary>
    public void Schedule(double seconds, Action action) => _pending.Add((Time.unscaledTime + Math.Max(0, seconds), action));

    protected override void Update()
    {
        RunDue();
        UpdateFullScreen();
    }

    private void RunDue()
    {
        double now = Time.unscaledTime + 1e-6;
        _running.Clear();
        for (int i = _pending.Count - 1; i >= 0; i--)
            if (_pending[i].due <= now) { _running.Add(_pending[i]); _pending.RemoveAt(i); }
        // Oldest first, as they were scheduled.
        _running.Sort(static (a, b) => a.due.CompareTo(b.due));
        foreach (var (_, action) in _running) action();
    }

    internal void Open(SimulatedAdUnit unit)
    {
        fullScreen = unit;
        _openedAt = Time.unscaledTime;
        _openedFrame = Time.frameCount;
        _rewardGiven = false;
        _shownCount = -1;
        if (headline && headlines.Length > 0) headline!.text = headlines[(int)(_impressions % headlines.Length)];
        if (kindText) kindText!.text = unit.format switch
        {
            AdFormat.Rewarded => "Rewarded video",
            AdFormat.AppOpen => "Welcome back",
            _ => "Advertisement",
        };
        if (statusText) statusText!.text = unit.format == AdFormat.Rewarded ? "Watch to the end to earn your reward" : "";
        if (closeLabel) closeLabel!.text = unit.format == AdFormat.Rewarded ? "Skip" : "Close";
        progressBar?.SetActive(unit.format == AdFormat.Rewarded);
        SetProgress(0);
        bool closable = unit.format is AdFormat.AppOpen or AdFormat.Rewarded || unit.network.settings.interstitialSeconds <= 0;
        closeButton?.gameObject.SetActive(closable);
        countdownChip?.SetActive(!closable || unit.format == AdFormat.Rewarded);
        fullScreenPanel?.SetActive(true);
        unit.network.After(0, unit.OnDisplayed);
        UpdateFullScreen();
    }

    private void UpdateFullScreen()
    {
        var unit = fullScreen;
        if (unit == null) return;
        var s = unit.network.settings;
        if (s.instant)
        {
            if (Time.frameCount <= _openedFrame) return;
            if (unit.format == AdFormat.Rewarded) GrantReward(unit);
            Close();
            return;
        }
        double elapsed = Time.unscaledTime - _openedAt;
        if (unit.format == AdFormat.Interstitial)
        {
            double left = s.interstitialSeconds - elapsed;
            if (left > 0) ShowCount((int)Math.Ceiling(left), "Close in {0}");
            else if (!closeButton || !closeButton!.gameObject.activeSelf)
            {
                countdownChip?.SetActive(false);
                closeButton?.gameObject.SetActive(true);
            }
        }
        else if (unit.format == AdFormat.Rewarded && !_rewardGiven)
        {
            double length = Math.Max(s.rewardedSeconds, 1e-6);
            SetProgress((float)Math.Clamp(elapsed / length, 0, 1));
            double left = s.rewardedSeconds - elapsed;
            if (left <= 0) GrantReward(unit);
            else ShowCount((int)Math.Ceiling(left), "Reward in {0} s");
        }
    }

    private void ShowCount(int n, string format)
    {
        if (n == _shownCount || !countdownText) return;
        _shownCount = n;
        countdownText!.text = string.Format(CultureInfo.InvariantCulture, format, n);
    }

    private void GrantReward(SimulatedAdUnit unit)
    {
        if (_rewardGiven) return;
        _rewardGiven = true;
        SetProgress(1);
        if (countdownText) countdownText!.text = "Reward earned!";
        if (statusText) statusText!.text = "Reward earned! You can close the video now.";
        if (closeLabel) closeLabel!.text = "Close";
        unit.OnRewardDue();
    }

    private void SetProgress(float t)
    {
        if (progressFill) progressFill!.fillAmount = t;
    }

    /// <summary>The close button: ends the full-screen advert (a rewarded one closed before its end grants nothing).</summary>
    public void Close()
    {
        var unit = fullScreen;
        if (unit == null) return;
        fullScreen = null;
        fullScreenPanel?.SetActive(false);
        unit.OnClosed();
    }

    /// <summary>The advert's call to action: reported as a click; the player stays in the game.</summary>
    public void Clicked() => fullScreen?.OnClicked();

    internal void Dismiss(SimulatedAdUnit unit)
    {
        if (fullScreen != unit) return;
        fullScreen = null;
        fullScreenPanel?.SetActive(false);
    }

    /// <summary>Brings the strips in line with their units: a strip shows while its unit is shown and loaded.</summary>
    public void Refresh()
    {
        foreach (var n in AllNetworks())
            foreach (var u in n.units)
            {
                if (!u.isBanner) continue;
                bool on = u.isShowing && !u.isDestroyed;
                if (_strips.TryGetValue(u, out var strip)) { if (strip) strip.SetActive(on); }
                else if (on && stripFactory != null) _strips[u] = stripFactory(u);
            }
    }

    /// <summary>The strip object drawn for <paramref name="unit"/>, if it was made.</summary>
    public GameObject? StripOf(IAdUnit unit) => unit is SimulatedAdUnit u && _strips.TryGetValue(u, out var s) ? s : null;

    private static IEnumerable<SimulatedAdNetwork> AllNetworks()
    {
        if (PlatformServices.mediationSdk is SimulatedAdNetwork m) yield return m;
        if (PlatformServices.fallbackSdk is SimulatedAdNetwork f) yield return f;
    }
}
