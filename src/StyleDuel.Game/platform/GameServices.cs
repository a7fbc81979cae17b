using StyleDuel.Engine;
using StyleDuel.Engine.Platform;

namespace StyleDuel.Game.Platform;

/// <summary>
/// The optional outside services the match screens talk to. Each is null while absent (no advert facade, no
/// analytics); callers skip the step then. Hosts and tests install them; they are not scene objects.
/// </summary>
public static class GameServices
{
    public static IRewardedAdverts? rewardedAdverts { get; set; }
    public static IAnalyticsEvents? analytics { get; set; }

    /// <summary>True unless the engine reports no network.</summary>
    public static bool internetReachable =>
        GameEngine.Current != null && Application.internetReachability != NetworkReachability.NotReachable;

    /// <summary>Forgets every installed service (a new engine starts clean).</summary>
    public static void Reset()
    {
        rewardedAdverts = null;
        analytics = null;
    }
}
