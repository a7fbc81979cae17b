/*
 * Holds the fixed terms on which three categories are sold for coins or watched adverts.
 * GameController picks a row by selector to fill its purchase panel, then either charges the price
 * or counts adverts up to the target, and stores 1 under the unlock key.
 */
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>One lockable make-up category: its selector, keys, price, advert target and panel texts.</summary>
public sealed record CategoryOffer(int selector, string counterKey, int adsNeeded, int price, string title, string unlockKey)
{
    public static readonly CategoryOffer Necklace = new(1, PrefKeys.NeckLaceCategoryAds, 10, 5000, "BUY NECKLACE CATEGORY", PrefKeys.NeckLaceCategory);
    public static readonly CategoryOffer Earrings = new(2, PrefKeys.EarringCategoryAds, 5, 3000, "BUY EARRINGS CATEGORY", PrefKeys.EarringCategory);
    public static readonly CategoryOffer HeadAccessory = new(3, PrefKeys.HeadAccessoryCategoryAds, 8, 4000, "BUY EYESHADOW CATEGORY", PrefKeys.HeadAccessoryCategory);

    /// <summary>
    /// Selectors outside 1 to 3 give null, which callers must handle.
    /// </summary>
    public static CategoryOffer? ForSelector(int selector) => selector switch { 1 => Necklace, 2 => Earrings, 3 => HeadAccessory, _ => null };

    /// <summary>The advert progress text, e.g. "3/10".</summary>
    public string AdsText(int watched) => $"{watched}/{adsNeeded}";

    public string PriceText => price.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
