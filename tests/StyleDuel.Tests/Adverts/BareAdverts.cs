using StyleDuel.Engine;
using StyleDuel.Engine.Scenes;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Platform;

namespace StyleDuel.Tests.Adverts;

/// <summary>A bare scene with the advert objects and one outside requester ("Requester"), with scripted network settings.</summary>
internal static class BareAdverts
{
    public const float Frame = 1f / 60f;

    /// <summary>Everything fills at once; full-screen adverts run their real length (5 s).</summary>
    public static readonly AdvertSettings Fills = AdvertSettings.Instant with { instant = false, rewardedSeconds = 5, interstitialSeconds = 5 };

    /// <summary>No load ever fills.</summary>
    public static readonly AdvertSettings Never = Fills with { fillRate = 0 };

    public static SceneRegistry Registry()
    {
        var reg = new SceneRegistry();
        reg.Add("Adverts", _ =>
        {
            AdvertObjects.Add();
            new GameObject("Requester").AddComponent<FakeRequester>();
        });
        reg.Add("Other", _ => AdvertObjects.Add());
        return reg;
    }

    public static AdvertHost Host(AdvertSettings mediation, AdvertSettings? fallback = null, bool online = true, Action? stored = null) =>
        new AdvertHost(mediation, fallback ?? mediation, registry: Registry(), online: online, stored: stored).Open("Adverts");

    public static FakeRequester Requester => GameObject.Find("Requester")!.GetComponent<FakeRequester>()!;
}
