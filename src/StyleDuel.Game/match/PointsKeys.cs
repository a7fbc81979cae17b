/*
 * Names the stored points entry of each wardrobe category, once as a flat list and once as a
 * lookup by category. Both cover the same eighteen keys, so a new category has to be added to All
 * and to For. Reset uses For to zero the entries of the items it takes off.
 */
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>The eighteen integer keys holding the points of the item last worn per category, in summing order.</summary>
public static class PointsKeys
{
    /// <summary>
    /// The order is not that of PlayerState: All[0] is the dress key while PlayerState 0 is Top, so
    /// a category must not be used as an index here.
    /// </summary>
    public static readonly string[] All =
    {
        PrefKeys.DressPoints, PrefKeys.TopPoints, PrefKeys.BottomPoints, PrefKeys.ShoesPoints, PrefKeys.PursePoints, PrefKeys.ScarvesPoints,
        PrefKeys.HeadaccessoryPoints, PrefKeys.BlushPoints, PrefKeys.LipstickPoints, PrefKeys.EarringsPoints, PrefKeys.EyeshadowPoints, PrefKeys.LensPoints,
        PrefKeys.EyebrowsPoints, PrefKeys.EyelashesPoints, PrefKeys.NosepinsPoints, PrefKeys.NecklacePoints, PrefKeys.HairPoints, PrefKeys.BraceletPoints,
    };

    /// <summary>
    /// A value outside the enum throws, so no caller goes on with a wrong key.
    /// </summary>
    public static string For(PlayerState category) => category switch
    {
        PlayerState.Dress => PrefKeys.DressPoints,
        PlayerState.Top => PrefKeys.TopPoints,
        PlayerState.Bottom => PrefKeys.BottomPoints,
        PlayerState.Shoes => PrefKeys.ShoesPoints,
        PlayerState.Purse => PrefKeys.PursePoints,
        PlayerState.scarfs => PrefKeys.ScarvesPoints,
        PlayerState.headAccessories => PrefKeys.HeadaccessoryPoints,
        PlayerState.Blush => PrefKeys.BlushPoints,
        PlayerState.Lipstick => PrefKeys.LipstickPoints,
        PlayerState.Earrings => PrefKeys.EarringsPoints,
        PlayerState.EyeShadow => PrefKeys.EyeshadowPoints,
        PlayerState.Lens => PrefKeys.LensPoints,
        PlayerState.EyeBrows => PrefKeys.EyebrowsPoints,
        PlayerState.Eyelashes => PrefKeys.EyelashesPoints,
        PlayerState.NosePins => PrefKeys.NosepinsPoints,
        PlayerState.Necklace => PrefKeys.NecklacePoints,
        PlayerState.Hair => PrefKeys.HairPoints,
        PlayerState.bracelet => PrefKeys.BraceletPoints,
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, null),
    };
}
