using System.Globalization;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

public sealed partial class ModelSelectionController
{
    /// <summary>
    /// Asks for a rewarded advert toward the model whose pop-up is open (needs the internet and the advert service).
    /// When none can be asked for, or none is ready, nothing changes on screen; the log says why.
    /// </summary>
    public void BuyCategoryWithAds()
    {
        if (!MenuServices.CanRequestRewarded)
        {
            Debug.Log("model selection: no rewarded advert can be asked for (no internet or no advert service)");
            return;
        }
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        modelunlock = true;
        MenuServices.RequestRewarded();
        // The request stands: a video that arrives later still counts.
        if (!MenuServices.RewardedReady) Debug.Log("model selection: no rewarded video is ready; the request stays open");
    }

    /// <summary>Called by the rewarded-advert dispatch: counts the advert for the model asked for; at its target the model is bought and selected.</summary>
    public void OnRewardedAdvertCompleted()
    {
        if (!modelunlock) return;
        int n = modelNumber;
        string key = PrefKeys.ModelAds(n);
        int count = PlayerPrefs.GetInt(key, 0) + 1;
        PlayerPrefs.SetInt(key, count);
        if (count >= Entry(AdsForCharacter, n))
        {
            store.setModelPurchased(n);
            SetActive(locks, n, false);
            showModel(n);
        }
        modelunlock = false;
        showModel(n);
    }

    /// <summary>
    /// Buys the model of the open pop-up with coins, or shows the not-enough-coins notice. A tap when the pop-up
    /// is already closed or the model already owned (a repeated tap) charges nothing.
    /// </summary>
    public void BuyCategoryWithCoins()
    {
        int n = modelNumber;
        if (!open || store.isModelPurchased(n)) return;
        int price = Entry(CoinsForCharacter, n);
        if (store.coins < price)
        {
            Notenoughcoins?.SetActive(true);
            SetBuyButtons(false);
            return;
        }
        store.RemoveCoins(price);
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        PlayPopup("Buycategoryclose");
        Notenoughcoins?.SetActive(false);
        SetActive(locks, n, false);
        store.setModelPurchased(n);
        showModel(n);
    }

    public void CloseBuyCategory()
    {
        open = false;
        PlayPopup("Buycategoryclose");
        SetBuyButtons(true);
        Notenoughcoins?.SetActive(false);
        PlaySound(MenuAudioLibrary.BackwardButtonCLick);
    }
}
