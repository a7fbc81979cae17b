using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

public sealed partial class GameController
{
    private GameObject? LockBadge(CategoryOffer row) =>
        row.selector switch { 1 => NecklaceCategoryLock, 2 => EarringCategoryLock, _ => Eyemasklock };

    /// <summary>A locked category's button: selects the row (1 necklace, 2 earrings, 3 head accessory) and opens the panel.</summary>
    public void LockedCategoryClicked(int i)
    {
        Categoryselected = i;
        var row = CategoryOffer.ForSelector(i);
        if (row != null)
        {
            Necklace = i == 1;
            Earrings = i == 2;
            EyeMask = i == 3;
            if (AdsCountText != null) AdsCountText.text = row.AdsText(PlayerPrefs.GetInt(row.counterKey, 0));
            if (CoinsText != null) CoinsText.text = row.PriceText;
            if (Categorytext != null) Categorytext.text = row.title;
        }
        BuywithCoins?.gameObject.SetActive(true);
        BuyWithAds?.gameObject.SetActive(true);
        Notenoughcoins?.SetActive(false);
        BuyCategory?.SetActive(true);
        BuyCategory?.GetComponent<Animator>()?.Play("BUYCATEGORY");
    }

    /// <summary>The row of the first raised flag, in the order necklace, earrings, head accessory.</summary>
    private CategoryOffer? SelectedRow =>
        Necklace ? CategoryOffer.Necklace : Earrings ? CategoryOffer.Earrings : EyeMask ? CategoryOffer.HeadAccessory : null;

    public void BuyCategoryWithCoins()
    {
        var row = SelectedRow;
        if (row == null) return;
        var dc = _dataController ?? DataController.EnsureInstance();
        if (dc.coins < row.price)
        {
            Notenoughcoins?.SetActive(true);
            BuywithCoins?.gameObject.SetActive(false);
            BuyWithAds?.gameObject.SetActive(false);
            return;
        }
        dc.RemoveCoins(row.price);
        PlayerPrefs.SetInt(row.unlockKey, 1);
        BuyCategory?.GetComponent<Animator>()?.Play("Buycategoryclose");
        Notenoughcoins?.SetActive(false);
        LockBadge(row)?.SetActive(false);
        getCoins();
    }

    public void BuyCategoryWithAds()
    {
        if (!Online || PlatformServices.adverts == null)
        {
            Engine.Logging.Debug.Log("category purchase: no rewarded advert can be asked for (no internet or no advert service)");
            return;
        }
        PlatformServices.adverts.ShowRewarded();
    }

    public void CloseBuyCategory()
    {
        BuyCategory?.GetComponent<Animator>()?.Play("Buycategoryclose");
        BuywithCoins?.gameObject.SetActive(true);
        BuyWithAds?.gameObject.SetActive(true);
        Notenoughcoins?.SetActive(false);
    }

    /// <summary>
    /// A rewarded advert was completed while this scene is open (called by the advert dispatch): every raised
    /// flag, in the order earrings, necklace, head accessory, counts it, refreshes the panel, and unlocks its
    /// category once the count passes the target minus one.
    /// </summary>
    public void CategoryAdvertWatched()
    {
        foreach (var (raised, row) in new[] { (Earrings, CategoryOffer.Earrings), (Necklace, CategoryOffer.Necklace), (EyeMask, CategoryOffer.HeadAccessory) })
        {
            if (!raised) continue;
            int count = PlayerPrefs.GetInt(row.counterKey, 0) + 1;
            PlayerPrefs.SetInt(row.counterKey, count);
            LockedCategoryClicked(Categoryselected);
            if (count > row.adsNeeded - 1)
            {
                PlayerPrefs.SetInt(row.unlockKey, 1);
                LockBadge(row)?.SetActive(false);
                BuyCategory?.SetActive(false);
                Notenoughcoins?.SetActive(false);
            }
        }
    }
}
