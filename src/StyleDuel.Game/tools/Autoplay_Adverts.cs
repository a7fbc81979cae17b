using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Ads;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Tools;

public sealed partial class Autoplay
{
    private bool _advertsWatched;

    /// <summary>Rewarded adverts completed during the run (each one ran the dispatch once).</summary>
    public int rewardedAdverts { get; private set; }

    /// <summary>Coins granted by the daily packs and the shop during the run (part of the coin ledger).</summary>
    public int granted { get; private set; }

    /// <summary>The grants by offer name, in the order they came.</summary>
    public readonly List<(string what, int coins)> grants = new();

    /// <summary>Starts counting adverts and their coin grants (called once, when the run's baseline is taken).</summary>
    private void WatchAdverts()
    {
        if (_advertsWatched) return;
        _advertsWatched = true;
        AdsCall.rewardedCompleted += () => rewardedAdverts++;
        AdsCall.coinsGranted += Grant;
    }

    /// <summary>Books coins granted outside the match pay-outs, so the balance check expects them.</summary>
    public void Grant(int coins, string what)
    {
        granted = Saturating.Add(granted, coins);
        grants.Add((what, coins));
        Ledger.Grant(coins, what);
    }

    private static bool AdvertOnScreen => TapProbe.AdvertOnScreen;

    /// <summary>While an advert covers the game nothing else can be tapped; see <see cref="TapProbe.AdvertClose"/>.</summary>
    private bool TapAdvert() => TapProbe.AdvertClose() is { } close && Tap(close);

    private static readonly string[] OfferPanels = { "ShopPanel", "DailyPanel", "PremiumPanel" };

    /// <summary>In an offer panel, usually watch a video for one of its offers (the panel's back button is the other choice).</summary>
    private bool TapOffer(string panel, GameObject container)
    {
        if (Array.IndexOf(OfferPanels, panel) < 0 || !Chance(0.85)) return false;
        var watch = Clickable(container);
        watch.RemoveAll(b => b.name != "WatchBtn");
        return watch.Count > 0 && Tap(watch[_rng.Next(watch.Count)]);
    }

    /// <summary>The model buy pop-up: sometimes coins, sometimes a video, else close.</summary>
    private bool TapModelPopup(string popup) =>
        Chance(0.4) && Tap(popup + "/Card/BuyCoinsBtn") || Chance(0.4) && Tap(popup + "/Card/BuyAdsBtn") || Tap(popup + "/Card/CloseBtn");

    /// <summary>One line on what the adverts earned: completed adverts, granted coins, items owned through adverts and the category and model advert counts.</summary>
    public string AdvertSummary()
    {
        int items = _engine.prefs.Keys.Count(k => k.Contains("BoughtWithAds", StringComparison.Ordinal));
        int categories = PlayerPrefs.GetInt(PrefKeys.EarringCategoryAds, 0) + PlayerPrefs.GetInt(PrefKeys.NeckLaceCategoryAds, 0) + PlayerPrefs.GetInt(PrefKeys.HeadAccessoryCategoryAds, 0);
        int models = PlayerPrefs.GetInt(PrefKeys.ModelAds(1), 0) + PlayerPrefs.GetInt(PrefKeys.ModelAds(2), 0);
        return string.Format(CultureInfo.InvariantCulture,
            "autoplay adverts={0} coins_granted={1} items_by_adverts={2} category_adverts={3} model_adverts={4}",
            rewardedAdverts, granted, items, categories, models);
    }
}
