using StyleDuel.Engine;

namespace StyleDuel.Game.Platform;

/// <summary>
/// What the two simulated advert networks share: their <see cref="settings"/>, their own random numbers (so
/// adverts never change the game's draws), the units they created and a log of load requests. Results arrive
/// through the advert screen's frame pump, so every callback runs on the main loop, never inside the request.
/// </summary>
public abstract class SimulatedAdNetwork
{
    private readonly System.Random _rng;
    private readonly List<SimulatedAdUnit> _units = new();

    protected SimulatedAdNetwork(string name, AdvertSettings settings, int seed)
    {
        this.name = name;
        this.settings = settings;
        _rng = new System.Random(seed);
    }

    /// <summary>The network's name, as it appears in paid impressions.</summary>
    public string name { get; }

    /// <summary>Read at every load and show, so a change applies to the next one.</summary>
    public AdvertSettings settings { get; set; }

    public IReadOnlyList<SimulatedAdUnit> units => _units;

    /// <summary>Every load request: its unit and the unscaled time it was made at.</summary>
    public readonly List<(SimulatedAdUnit unit, float time)> loadRequests = new();

    public bool fullScreenShowing => AdvertScreen.current?.fullScreen is { } u && u.network == this;

    internal double Roll() => _rng.NextDouble();

    internal void After(double seconds, Action action) => AdvertScreen.Ensure().Schedule(seconds, action);

    internal void Logged(SimulatedAdUnit unit) => loadRequests.Add((unit, Time.unscaledTime));

    protected SimulatedAdUnit Add(AdFormat format, string unitId, AdPosition position = AdPosition.Centered)
    {
        var unit = new SimulatedAdUnit(this, format, unitId, position);
        _units.Add(unit);
        return unit;
    }

    /// <summary>Revenue of one impression: a typical price for the format, varied a little.</summary>
    internal double Revenue(AdFormat format)
    {
        double typical = format switch
        {
            AdFormat.Banner => 0.0008,
            AdFormat.MRec => 0.002,
            AdFormat.Interstitial => 0.012,
            AdFormat.Rewarded => 0.025,
            _ => 0.006,
        };
        return Math.Round(typical * (0.8 + 0.4 * Roll()), 6);
    }
}
