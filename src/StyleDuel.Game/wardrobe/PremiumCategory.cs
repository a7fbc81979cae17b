using StyleDuel.Game.Match;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Wardrobe;

/// <summary>
/// One row of the per-category premium table: the category, the prefix of its per-item premium marks, whether
/// unlocking writes each item's index to the log, and whether the opponent's pool changes on a relock.
/// </summary>
internal sealed record PremiumCategory(PlayerState category, string prefix, bool logsOnUnlock = true, bool poolOnRelock = true)
{
    public static readonly PremiumCategory Dress = new(PlayerState.Dress, PrefKeys.DressUnlockedFor7Days);
    public static readonly PremiumCategory Top = new(PlayerState.Top, PrefKeys.TopUnlockedFor7Days);
    public static readonly PremiumCategory Bottom = new(PlayerState.Bottom, PrefKeys.BottomUnlockedFor7Days);
    public static readonly PremiumCategory Shoes = new(PlayerState.Shoes, PrefKeys.ShoeUnlockedFor7Days);
    public static readonly PremiumCategory Purse = new(PlayerState.Purse, PrefKeys.PurseUnlockedFor7Days);
    public static readonly PremiumCategory Lipstick = new(PlayerState.Lipstick, PrefKeys.LipstickUnlockedFor7Days);
    public static readonly PremiumCategory Blush = new(PlayerState.Blush, PrefKeys.BlushUnlockedFor7Days);
    public static readonly PremiumCategory Earrings = new(PlayerState.Earrings, PrefKeys.EarringUnlockedFor7Days);
    public static readonly PremiumCategory Eyebrows = new(PlayerState.EyeBrows, PrefKeys.EyebrowUnlockedFor7Days);
    public static readonly PremiumCategory Eyeshadow = new(PlayerState.EyeShadow, PrefKeys.EyeshadowUnlockedFor7Days);
    public static readonly PremiumCategory Eyelashes = new(PlayerState.Eyelashes, PrefKeys.EyelashUnlockedFor7Days, poolOnRelock: false);
    public static readonly PremiumCategory Hair = new(PlayerState.Hair, PrefKeys.HairUnlockedFor7Days);
    public static readonly PremiumCategory Necklace = new(PlayerState.Necklace, PrefKeys.NecklaceUnlockedFor7Days);
    public static readonly PremiumCategory Nosepins = new(PlayerState.NosePins, PrefKeys.NosepinsUnlockedFor7Days);
    public static readonly PremiumCategory Lens = new(PlayerState.Lens, PrefKeys.LensUnlockedFor7Days);
    public static readonly PremiumCategory Bracelets = new(PlayerState.bracelet, PrefKeys.BraceletUnlockedFor7Days);
    public static readonly PremiumCategory HeadAccessories = new(PlayerState.headAccessories, PrefKeys.HeadaccessoryUnlockedFor7Days, logsOnUnlock: false);
    public static readonly PremiumCategory Scarves = new(PlayerState.scarfs, PrefKeys.ScarfUnlockedFor7Days, logsOnUnlock: false);

    /// <summary>The per-item premium mark: the prefix and the item's own index (no model digits, no level).</summary>
    public string Key(int index) => prefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
