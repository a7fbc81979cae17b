using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Match;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Ads;

public sealed partial class AdsCall
{
    private static readonly EngineEvent<Action<int, string>> _coinsGranted = new();
    private static readonly EngineEvent<Action> _rewardedCompleted = new();

    /// <summary>Raised once for each completed rewarded advert, before its rewards are granted.</summary>
    public static event Action? rewardedCompleted { add => _rewardedCompleted.Add(value); remove => _rewardedCompleted.Remove(value); }

    /// <summary>Raised with the amount and the offer's name each time a completed advert grants coins (daily packs, shop packs).</summary>
    public static event Action<int, string>? coinsGranted { add => _coinsGranted.Add(value); remove => _coinsGranted.Remove(value); }

    /// <summary>The scene the premium grant of an advert past the target reloads.</summary>
    public const string MainMenuScene = "NewRunway/Scene/MainMenu";

    /// <summary>
    /// One completed rewarded advert: every requester whose flag is raised counts it and grants its reward, in a
    /// fixed order (item handlers, daily offers, premium, shop packs, daily reward, locked categories, model, then
    /// any other requester). A missing requester is skipped and the visit goes on; a scene without the shop
    /// (Game1) still reaches the categories.
    /// </summary>
    public void OnCompleteRewarded()
    {
        _rewardedCompleted.handler?.Invoke();
        ItemHandlers();
        DailyOffers();
        Premium();
        ShopPacks();
        DailyReward();
        GameController.instance?.CategoryAdvertWatched();
        var models = ModelSelectionController.instance;
        if (models != null && models.modelunlock) models.OnRewardedAdvertCompleted();
        OtherRequesters();
    }

    private static void ItemHandlers()
    {
        foreach (var handler in ItemAdvertRequests.InDispatchOrder())
        {
            if (handler == null) continue;
            handler.BuyItemAfterAds();
            if (handler is OnClickDress or OnClickShoes) Debug.Log("INSIDEEE_DRESS");
        }
    }

    private static void Grant(int coins, string what)
    {
        DataController.EnsureInstance().AddCoins(coins);
        MenuController.instance?.getCoins();
        _coinsGranted.handler?.Invoke(coins, what);
    }

    private static void DailyOffers()
    {
        var daily = DailyOfferController.instance;
        if (daily == null) return;
        if (daily.isOffer1)
        {
            DailyPack(daily, PrefKeys.dailyOffer1, daily.offer1Ads, PrefKeys.DailyPack1Bought, DailyOfferController.Pack1Coins, "daily pack 1");
            daily.isOffer1 = false;
            daily.settingText();
        }
        if (daily.isOffer2)
        {
            DailyPack(daily, PrefKeys.dailyOffer2, daily.offer2Ads, PrefKeys.DailyPack2Bought, DailyOfferController.Pack2Coins, "daily pack 2");
            daily.isOffer2 = false;
            daily.settingText();
        }
    }

    // The pack is granted by the target-th advert; the counter stops one below the target.
    private static void DailyPack(DailyOfferController daily, string counter, int target, string bought, int coins, string what)
    {
        int c = PlayerPrefs.GetInt(counter, 0);
        if (c < target - 1)
        {
            PlayerPrefs.SetInt(counter, Saturating.Add(c, 1));
            daily.settingText();
            return;
        }
        PlayerPrefs.SetString(bought, "true");
        Grant(coins, what);
    }

    private static void Premium()
    {
        var premium = PremiumOfferController.instance;
        if (premium == null || !premium.isPremium) return;
        int c = PlayerPrefs.GetInt(PrefKeys.premiumOffer, 0);
        if (c < premium.premiumofferAds)
        {
            PlayerPrefs.SetInt(PrefKeys.premiumOffer, Saturating.Add(c, 1));
            premium.settingText();
        }
        else
        {
            MenuController.instance?.getCoins();
            PlayerPrefs.SetInt(PrefKeys.days, 1);
            PlayerPrefs.SetInt(PrefKeys.weeklu_pack, Clock.Now.Day);
            UnlockAllGame.instance?.UnlockCompleteGame();
            SceneManager.LoadScene(MainMenuScene);
        }
        premium.isPremium = false;
    }

    private static void ShopPacks()
    {
        // Only the shop step needs the shop; the steps after it run in every scene.
        var shop = ShopController.instance;
        if (shop == null) return;
        foreach (var pack in shop.packs)
        {
            if (!pack.raised) continue;
            int c = PlayerPrefs.GetInt(pack.counterKey, 0);
            if (c < pack.target)
            {
                PlayerPrefs.SetInt(pack.counterKey, Saturating.Add(c, 1));
                shop.settingText();
            }
            else
            {
                PlayerPrefs.SetInt(pack.counterKey, 0);
                shop.settingText();
                Grant(pack.coins, pack.name);
            }
            MenuController.instance?.getCoins();
            pack.Lower();
        }
    }

    private static void DailyReward()
    {
        var calendar = Find<IDailyRewardRequester>().FirstOrDefault();
        if (calendar == null || !calendar.DailyRewarded) return;
        calendar.ActivateReward();
        calendar.OnClaimButtonClick();
        calendar.DailyRewarded = false;
    }

    private static void OtherRequesters()
    {
        foreach (var requester in Find<IRewardedRequester>())
            if (requester.rewardRequested) requester.OnRewardedAdvertCompleted();
    }

    /// <summary>Live behaviours (hidden ones too) of every loaded scene that implement <typeparamref name="T"/>, in hierarchy order.</summary>
    private static List<T> Find<T>() where T : class
    {
        var found = new List<T>();
        foreach (var b in FindObjectsOfType<MonoBehaviour>(includeInactive: true))
            if (b is T t) found.Add(t);
        return found;
    }
}
