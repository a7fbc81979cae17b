using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Ads;
using StyleDuel.Game.Platform;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>
/// The advert objects every scene carries: the advert controller (the first one is kept for the run, later
/// copies destroy themselves), the scene's facade with its helper, and in the menu the loading overlay.
/// </summary>
internal static class AdvertObjects
{
    /// <summary>The authored advert configuration: unit identifiers, positions, the mediation key and user.</summary>
    public static Ad_Ids Config() => new()
    {
        PackageName = "styleduel.desktop",
        appId = "styleduel-house",
        AppOpenId = "house-app-open",
        networkBannerId = "house-banner",
        networkLeftBannerId = "house-banner-left",
        networkLargeBannerId = "house-mrec",
        interstitialMainId = "house-interstitial",
        networkRewardedVideoId = "house-rewarded",
        bannerPosition = AdPosition.TopCenter,
        leftbannerPosition = AdPosition.TopLeft,
        largeBannerPosition = AdPosition.Centered,
        interstitialId = "mediation-interstitial",
        RewardedId = "mediation-rewarded",
        mediationBannerId = "mediation-banner",
        mediationMrecId = "mediation-mrec",
        mediationBannerPosition = AdPosition.TopCenter,
        mediationMrecPosition = AdPosition.Centered,
        SdkKey = "styleduel-house-sdk-key",
        UserId = "styleduel-player",
        testIDs = false,
    };

    /// <summary>Adds the controller and the scene's facade and helper ("Ads").</summary>
    public static AdsCall Add()
    {
        new GameObject("AdNetworkController").AddComponent<AdNetworkController>().adIds = Config();
        var ads = new GameObject("Ads");
        var facade = ads.AddComponent<AdsCall>();
        ads.AddComponent<GameAdsController>();
        return facade;
    }

    /// <summary>The menu's loading overlay ("LoadingScreen/Panel"): a fill bar around the medium rectangle's place.</summary>
    public static LoadScreenManager LoadingOverlay(AdsCall facade, int order)
    {
        var root = Canvas("LoadingScreen", order);
        var manager = root.AddComponent<LoadScreenManager>();
        manager.adsCall = facade;
        var panel = Stretch(root, "Panel");
        Fill(panel, Color.white, MenuArt.Background("menu"), touch: true);
        Fill(Stretch(panel, "Shade"), Ink.WithAlpha(0.35f));
        var title = Label(panel, "Title", "StyleDuel", 540, 420, 900, 150, 120, Color.white, bold: true);
        title.outlineColor = Pink;
        title.outlineWidth = 6;
        Label(panel, "Text", "Loading…", 540, 560, 800, 80, 60, Color.white, bold: true);
        const float w = 760, h = 48;
        var track = Box(panel, "Bar", 540, 1340, w, h);
        Fill(track, Color.white, MenuSprites.Pill(Color.white.WithAlpha(0.35f), w, h));
        track.AddComponent<RectMask2D>();
        var fill = new GameObject("Fill", track.transform);
        fill.rectTransform!.Set(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(-w, 0), new Vector2(w, h));
        Fill(fill, Color.white, MenuSprites.Pill(Gold, w, h));
        var anim = root.AddComponent<Animator>();
        anim.runtimeAnimatorController = new AnimatorController()
            .State("Idle", c => c.Loop(1f).Position("Panel/Bar/Fill", (0f, new Vector2(-w, 0))))
            .State("FillLoading", c => c.Once(manager.loadingTime).Position("Panel/Bar/Fill", KeyEase.EaseOut, (0f, new Vector2(-w, 0)), (manager.loadingTime, Vector2.Zero)));
        manager.loadingAnim = anim;
        manager.loadingPanel = panel;
        panel.SetActive(false);
        return manager;
    }
}
