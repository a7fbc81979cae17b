using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>
/// Stored ownership of wardrobe items. The bought key marks an item as owned; the advert time key, written
/// only for advert purchases, holds the local purchase time in the clock culture's general date-time form.
/// An advert purchase of an item that also has a coin price lasts 24 hours; coin purchases and advert
/// purchases of items without a coin price never expire. Expiry is only noticed when a check runs.
/// </summary>
public static class ItemOwnership
{
    public static readonly TimeSpan AdvertPurchaseLifetime = TimeSpan.FromHours(24);

    /// <summary>
    /// Brings <paramref name="record"/>'s <c>locked</c> flag up to date from the stored keys and returns what
    /// was found. On <see cref="OwnershipState.Expired"/> the item is locked again and both keys are deleted;
    /// the caller owes one more advert.
    /// </summary>
    public static OwnershipState Check(ItemRecord record, WardrobeCategory category, int model, bool premium)
    {
        if (premium)
        {
            record.locked = false;
            return OwnershipState.UnlockedByPremium;
        }
        string bought = category.BoughtKey(model, record.index);
        if (!PlayerPrefs.HasKey(bought)) return OwnershipState.NotBought;
        string adTime = category.AdTimeKey(model, record.index);
        if (record.priceInCoins != 0 && PlayerPrefs.HasKey(adTime))
        {
            var text = PlayerPrefs.GetString(adTime, "");
            if (!TryReadTime(text, out var when))
            {
                // An unreadable time (the culture changed since it was written) restarts the window rather
                // than taking away what the player paid for.
                Debug.Log($"advert purchase time '{text}' of {adTime} is unreadable; counting from now");
                PlayerPrefs.SetString(adTime, FormatTime(Clock.Now));
            }
            else if (when + AdvertPurchaseLifetime < Clock.Now)
            {
                record.locked = true;
                PlayerPrefs.DeleteKey(adTime);
                PlayerPrefs.DeleteKey(bought);
                return OwnershipState.Expired;
            }
        }
        record.locked = false;
        return OwnershipState.Owned;
    }

    /// <summary>Marks the item bought for good (coins).</summary>
    public static void StoreCoinPurchase(ItemRecord record, WardrobeCategory category, int model) =>
        PlayerPrefs.SetInt(category.BoughtKey(model, record.index), 0);

    /// <summary>Marks the item bought with adverts at the current local time.</summary>
    public static void StoreAdvertPurchase(ItemRecord record, WardrobeCategory category, int model)
    {
        PlayerPrefs.SetInt(category.BoughtKey(model, record.index), 0);
        PlayerPrefs.SetString(category.AdTimeKey(model, record.index), FormatTime(Clock.Now));
    }

    public static string FormatTime(DateTime time) => time.ToString("G", Clock.Culture);

    public static bool TryReadTime(string text, out DateTime time) =>
        DateTime.TryParse(text, Clock.Culture, DateTimeStyles.None, out time);
}
