/*
 * Plays one advert through loading, showing and closing, driven by a single state field and
 * delayed calls scheduled through its network. Load leads to FinishLoad, which raises loaded or
 * loadFailed. Show then splits by format: a banner only becomes visible and is paid once it is
 * also loaded, while a full-screen advert is handed to the advert screen, which reports back
 * through the internal On methods. A full-screen unit has to be loaded again after it closes.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Platform;

/// <summary>
/// One unit of a simulated network. Loads end after the settings' latency with a fill and failure roll; a shown
/// full-screen advert goes to the advert screen, which counts down, grants the reward of a rewarded advert that
/// ran its full length and reports the close. Banners appear on the advert screen while shown and loaded.
/// </summary>
public sealed class SimulatedAdUnit : IAdUnit
{
    private enum State { Idle, Loading, Loaded, Showing, Destroyed }

    private State _state;
    private int _loadSerial;

    internal SimulatedAdUnit(SimulatedAdNetwork network, AdFormat format, string unitId, AdPosition position)
    {
        this.network = network;
        this.format = format;
        this.unitId = unitId;
        this.position = position;
    }

    public SimulatedAdNetwork network { get; }
    public AdFormat format { get; }
    public string unitId { get; }
    public AdPosition position { get; }
    public Color background { get; internal set; } = Color.clear;

    /// <summary>A banner view the game asked to show (it appears once loaded).</summary>
    public bool visible { get; private set; }

    public bool isBanner => format is AdFormat.Banner or AdFormat.MRec;
    public bool isDestroyed => _state == State.Destroyed;

    public bool isLoaded => _state == State.Loaded || (isBanner && _state == State.Showing);
    public bool isShowing => isBanner ? visible && isLoaded : _state == State.Showing;

    public event Action? loaded;
    public event Action<string>? loadFailed;
    public event Action? displayed;
    public event Action<string>? displayFailed;
    public event Action? clicked;
    public event Action? hidden;
    public event Action<AdImpression>? revenuePaid;
    public event Action<AdReward>? rewardEarned;

    public void Load()
    {
        // Drops a request while a load is pending, and during a full-screen show, where it would
        // overwrite the Showing state. A loaded unit may load again.
        if (_state is State.Destroyed or State.Loading || (_state == State.Showing && !isBanner)) return;
        _state = State.Loading;
        int serial = ++_loadSerial;
        network.Logged(this);
        network.After(network.settings.loadLatency, () => FinishLoad(serial));
    }

    private void FinishLoad(int serial)
    {
        // A unit destroyed during the wait is no longer Loading, so its late result raises no
        // event.
        if (serial != _loadSerial || _state != State.Loading) return;
        var s = network.settings;
        // Rolls lie from 0 up to but not including 1, so a fillRate of 1 always fills and 0 never
        // does. With fillRate 0.9 and loadFailures 0.1, about 81% of loads succeed (0.9 × 0.9).
        if (network.Roll() >= s.fillRate) { Fail("no fill"); return; }
        if (network.Roll() < s.loadFailures) { Fail("network error"); return; }
        _state = State.Loaded;
        loaded?.Invoke();
        // Covers a banner shown before its load ended; Show covers the opposite order.
        if (isBanner && visible) BannerShown();
    }

    private void Fail(string reason)
    {
        // Set before the event, so a handler can call Load at once instead of having it dropped as
        // already loading.
        _state = State.Idle;
        loadFailed?.Invoke(reason);
    }

    public void Show()
    {
        if (_state == State.Destroyed) return;
        if (isBanner)
        {
            if (visible) return;
            visible = true;
            if (isLoaded) BannerShown();
            return;
        }
        var screen = AdvertScreen.Ensure();
        if (_state != State.Loaded) { network.After(0, () => displayFailed?.Invoke("no advert is loaded")); return; }
        // The unit stays Loaded here, so it can be shown later without a new load. The refusal is
        // scheduled, so the caller doesn't get the event inside Show.
        if (screen.fullScreen != null) { network.After(0, () => displayFailed?.Invoke("another advert is on screen")); return; }
        if (network.Roll() < network.settings.showFailures)
        {
            // A failed display uses up the load: Load must succeed again before the next Show.
            _state = State.Idle;
            network.After(0, () => displayFailed?.Invoke("the advert could not be displayed"));
            return;
        }
        _state = State.Showing;
        screen.Open(this);
    }

    public void Hide()
    {
        if (!isBanner || !visible) return;
        visible = false;
        AdvertScreen.current?.Refresh();
    }

    public void Destroy()
    {
        if (_state == State.Destroyed) return;
        bool onScreen = _state == State.Showing && !isBanner;
        // Set before the screen is told, so a close reported from then on can't return the unit to
        // Idle.
        _state = State.Destroyed;
        visible = false;
        if (onScreen) AdvertScreen.current?.Dismiss(this);
        AdvertScreen.current?.Refresh();
    }

    private void BannerShown()
    {
        AdvertScreen.Ensure().Refresh();
        Paid();
    }

    private void Paid() =>
        revenuePaid?.Invoke(new AdImpression(network.name, unitId, FormatText(format), network.Revenue(format), lastImpression = AdvertScreen.Ensure().NextImpression()));

    /// <summary>The impression of the last display (a reward names it).</summary>
    internal long lastImpression { get; private set; }

    internal void OnDisplayed()
    {
        displayed?.Invoke();
        Paid();
    }

    internal void OnRewardDue()
    {
        var reward = new AdReward("coins", 1, lastImpression);
        rewardEarned?.Invoke(reward);
        // Sends the same reward with the same impression number twice; a listener that grants on
        // every call would pay double.
        if (network.settings.repeatRewardEvent) rewardEarned?.Invoke(reward);
    }

    internal void OnClosed()
    {
        // Leaves Destroyed untouched. Going Idle before hidden is raised lets its handler load the
        // next advert straight away.
        if (_state == State.Showing) _state = State.Idle;
        hidden?.Invoke();
    }

    internal void OnClicked() => clicked?.Invoke();

    /// <summary>The format text a paid impression carries.</summary>
    public static string FormatText(AdFormat format) => format switch
    {
        AdFormat.Banner => "BANNER",
        AdFormat.MRec => "MREC",
        AdFormat.Interstitial => "INTER",
        AdFormat.Rewarded => "REWARDED",
        _ => "APP_OPEN",
    };
}
