using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Match;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Wardrobe;

public abstract partial class ItemHandler
{
    // The shared buy panel serves one item at a time; it lives in the running engine.
    private static readonly InstanceSlot<ItemHandler> _panelOwner = new();

    /// <summary>The handler the buy panel is wired to while it is open.</summary>
    public static ItemHandler? PanelOwner => _panelOwner.current;

    /// <summary>
    /// The first handler waiting for a rewarded advert, in the dispatch's order. Each category class keeps its
    /// own waiting handler (its class-wide <c>instance</c>); setting one raises that class's flag, null lowers all.
    /// </summary>
    public static ItemHandler? AdvertRequester
    {
        get => ItemAdvertRequests.InDispatchOrder().FirstOrDefault(h => h != null);
        set
        {
            if (value != null) value.RaiseAdvertRequest(true);
            else foreach (var h in ItemAdvertRequests.InDispatchOrder()) h?.RaiseAdvertRequest(false);
        }
    }

    /// <summary>True while this handler is its class's waiting advert requester.</summary>
    public abstract bool advertRequested { get; }

    /// <summary>Makes this handler its class's advert requester, or lowers the class's flag if it is this one.</summary>
    protected abstract void RaiseAdvertRequest(bool raised);

    /// <summary>Wires the shared buy panel to this item and shows it, when the item is locked.</summary>
    public void ShowBuyingOptionsIfItemLocked()
    {
        var record = itemRecord;
        var gc = GameController.instance;
        if (record == null || !record.locked || gc == null || gc.BuyPanel == null) return;
        if (descriptor.noBuyPanelInFirstLaunch && firstLaunch) return;
        BuyPanel = gc.BuyPanel;
        BuyPanelCoins = gc.BuyPanelCoinsText;
        var t = BuyPanel.transform;
        AdsButton = ButtonAt(t, 0);
        coinsButton = ButtonAt(t, 1);
        closeButton = ButtonAt(t, 6);
        AdsButton?.onClick.RemoveAllListeners();
        coinsButton?.onClick.RemoveAllListeners();
        closeButton?.onClick.RemoveAllListeners();
        gc.BuyPanelCrossBtn?.onClick.RemoveAllListeners();
        textAds = t.childCount > 2 ? t.GetChild(2).GetComponent<Text>() : null;
        if (record.priceInCoins != 0)
        {
            if (coinsButton != null) { coinsButton.interactable = true; coinsButton.onClick.AddListener(BuyWithCoins); }
            if (textAds != null) textAds.text = "Use for 24 hours";
        }
        else
        {
            if (coinsButton != null) coinsButton.interactable = false;
            if (textAds != null) textAds.text = "Use forever";
        }
        AdsButton?.onClick.AddListener(BuyWithAds);
        closeButton?.onClick.AddListener(CloseBuyPanel);
        if (gc.BuyPanelCrossBtn != null && !ReferenceEquals(gc.BuyPanelCrossBtn, closeButton)) gc.BuyPanelCrossBtn.onClick.AddListener(CloseBuyPanel);
        if (BuyPanelCoins != null) BuyPanelCoins.text = record.priceInCoins.ToString();
        RefreshAdvertProgress();
        if (gc.notEnoughCoinsBuyPanel != null) gc.notEnoughCoinsBuyPanel.SetActive(false);
        BuyPanel.SetActive(true);
        _panelOwner.Set(this);
    }

    private static Button? ButtonAt(Transform t, int i) => t.childCount > i ? t.GetChild(i).GetComponent<Button>() : null;

    /// <summary>Shows "AD: watched/needed" on the advert button's label, if it has one.</summary>
    private void RefreshAdvertProgress()
    {
        var record = itemRecord;
        var label = AdsButton?.GetComponentInChildren<Text>(includeInactive: true);
        if (record == null || label == null) return;
        // A record owing no adverts still needs one to unlock: it reads 0/1, not 1/1.
        int needed = Math.Max(record.adCount, 1);
        int watched = Math.Clamp(Math.Max(record.adCount, 0) - adCount, 0, needed);
        label.text = "AD: " + watched + "/" + needed;
    }

    /// <summary>
    /// Pays the coin price and keeps the item. A balance below the price shows the not-enough notice and
    /// changes nothing; an item that is not locked (already bought, e.g. a second tap) is never charged.
    /// </summary>
    public void BuyWithCoins()
    {
        var record = itemRecord;
        var gc = GameController.instance;
        var dc = DataController.instance;
        if (record == null || dc == null) return;
        if (!record.locked) { HideBuyPanel(); return; }
        int price = Math.Max(0, record.priceInCoins);
        if (dc.coins < price)
        {
            Debug.Log("Unaffordable");
            if (gc?.notEnoughCoinsBuyPanel != null) gc.notEnoughCoinsBuyPanel.SetActive(true);
        }
        else
        {
            dc.RemoveCoins(price);
            ItemOwnership.StoreCoinPurchase(record, descriptor, model);
            Debug.Log("Bought");
            OnBoughtWithCoins(record);
            CloseBuyPanel();
            gc?.getCoins();
            WearStep(mayTakeOff: false);
        }
        CheckIfItemBoughtOrNot();
    }

    /// <summary>Category-specific bookkeeping right after a coin purchase is stored.</summary>
    protected virtual void OnBoughtWithCoins(Match.Records.CatalogueItem record) { }

    /// <summary>Raises this item's advert request and asks for a rewarded advert (needs network and the advert facade).</summary>
    public void BuyWithAds()
    {
        var ads = PlatformServices.adverts;
        if (Application.internetReachability == NetworkReachability.NotReachable || ads == null)
        {
            Debug.Log($"buy panel: no rewarded advert can be asked for {category} {itemRecord?.index} (no internet or no advert service)");
            return;
        }
        RaiseAdvertRequest(true);
        ads.ShowRewarded();
    }

    /// <summary>
    /// Counts one completed advert. The buy panel is hidden at once (directly, so a preview stays worn while
    /// adverts are still owed); on the last one owed the item is bought for 24 hours (for good without a coin
    /// price) and stays worn. Tapping the item again shows the progress.
    /// </summary>
    public void BuyItemAfterAds()
    {
        var record = itemRecord;
        if (record == null) return;
        HideBuyPanel();
        RaiseAdvertRequest(false);
        adCount--;
        if (adCount <= 0)
        {
            ItemOwnership.StoreAdvertPurchase(record, descriptor, model);
            record.locked = false;
            WearStep(mayTakeOff: false);
        }
        CheckIfItemBoughtOrNot();
    }

    /// <summary>Hides the buy panel and takes a not-bought preview off.</summary>
    public void CloseBuyPanel()
    {
        if (_rig != null) BeforeClose(_rig);
        HideBuyPanel();
        ResetItemIfNotBought();
    }

    private void HideBuyPanel()
    {
        var gc = GameController.instance;
        var main = InGameplayUIManager.instance?.itemScrollViewMain;
        var panel = gc?.BuyPanel ?? (main != null && main.transform.childCount > 1 ? main.transform.GetChild(1).gameObject : null);
        if (panel != null) panel.SetActive(false);
        if (gc?.notEnoughCoinsBuyPanel != null) gc.notEnoughCoinsBuyPanel.SetActive(false);
        _panelOwner.Clear(this);
    }

    protected virtual void BeforeClose(References r) { }

    /// <summary>Takes the preview of a still-locked item off and clears its points (the score counts only kept items).</summary>
    public void ResetItemIfNotBought()
    {
        var record = itemRecord;
        var r = _rig ?? References.instance;
        if (record == null || !record.locked || r == null) return;
        ResetPreview(r);
        ClearPoints(category);
        Undo1.EnableButtons(category);
    }

    /// <summary>Puts the category's default look back after a preview.</summary>
    protected abstract void ResetPreview(References r);
}
