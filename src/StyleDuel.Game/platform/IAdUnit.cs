namespace StyleDuel.Game.Platform;

/// <summary>
/// One advert unit of a network: a banner or medium-rectangle view, or a full-screen advert. Every event is
/// raised on the engine's main thread during a frame, never inside the call that caused it.
/// </summary>
public interface IAdUnit
{
    AdFormat format { get; }
    string unitId { get; }

    /// <summary>An advert is loaded and can be shown (full-screen) or is ready to appear (banners).</summary>
    bool isLoaded { get; }

    /// <summary>A full-screen advert of this unit is on screen, or a banner view is visible.</summary>
    bool isShowing { get; }

    /// <summary>Starts loading; <see cref="loaded"/> or <see cref="loadFailed"/> follows.</summary>
    void Load();

    /// <summary>Full-screen: shows the loaded advert (<see cref="displayed"/> or <see cref="displayFailed"/> follows). Banners: makes the view visible.</summary>
    void Show();

    /// <summary>Banners: hides the view. Full-screen adverts close only through their own close button.</summary>
    void Hide();

    /// <summary>Removes the unit; it loads and shows nothing afterwards.</summary>
    void Destroy();

    event Action? loaded;
    event Action<string>? loadFailed;
    event Action? displayed;
    event Action<string>? displayFailed;
    event Action? clicked;
    /// <summary>A full-screen advert was closed (watched to the end or not).</summary>
    event Action? hidden;
    event Action<AdImpression>? revenuePaid;
    /// <summary>A rewarded advert ran its full length.</summary>
    event Action<AdReward>? rewardEarned;
}
