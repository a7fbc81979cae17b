namespace StyleDuel.Game.Platform;

/// <summary>
/// How the simulated advert networks behave: how often a load finds an advert, how long loading takes, how
/// often loads and shows fail, and how long full-screen adverts run. Rates are fractions from 0 to 1.
/// </summary>
public sealed record AdvertSettings
{
    /// <summary>Share of loads that find an advert (the rest report "no fill").</summary>
    public double fillRate { get; init; } = 0.9;

    /// <summary>Seconds from a load request to its result (real time, not slowed by the game's time scale).</summary>
    public double loadLatency { get; init; } = 1.5;

    /// <summary>Share of filled loads that still fail (a network error).</summary>
    public double loadFailures { get; init; } = 0.05;

    /// <summary>Share of shows of a loaded full-screen advert that fail to display.</summary>
    public double showFailures { get; init; } = 0.02;

    /// <summary>Seconds a rewarded advert runs before it grants its reward.</summary>
    public double rewardedSeconds { get; init; } = 5;

    /// <summary>Seconds an interstitial counts down before its close button appears.</summary>
    public double interstitialSeconds { get; init; } = 5;

    /// <summary>Loads succeed at once and full-screen adverts finish by themselves on the next frame (tests, autoplay).</summary>
    public bool instant { get; init; }

    /// <summary>Reports each reward twice, as some networks do; the advert controller must still count it once.</summary>
    public bool repeatRewardEvent { get; init; }

    public static readonly AdvertSettings Defaults = new();

    /// <summary>Everything fills at once and nothing fails.</summary>
    public static readonly AdvertSettings Instant = new()
    {
        fillRate = 1, loadLatency = 0, loadFailures = 0, showFailures = 0, rewardedSeconds = 0, interstitialSeconds = 0, instant = true,
    };

    /// <summary>No load ever finds an advert.</summary>
    public static readonly AdvertSettings Empty = new() { fillRate = 0 };

    /// <summary>The settings a mode name stands for ("normal", "instant", "empty"), or null for an unknown name.</summary>
    public static AdvertSettings? ForMode(string mode) => mode switch
    {
        "normal" => Defaults,
        "instant" => Instant,
        "empty" => Empty,
        _ => null,
    };
}
