namespace StyleDuel.Game.Match;

/// <summary>The eighteen integer keys holding the points of the item last worn per category, in summing order.</summary>
public static class PointsKeys
{
    public static readonly string[] All =
    {
        "DressPoints", "TopPoints", "BottomPoints", "ShoesPoints", "PursePoints", "ScarvesPoints",
        "HeadaccessoryPoints", "BlushPoints", "LipstickPoints", "EarringsPoints", "EyeshadowPoints", "LensPoints",
        "EyebrowsPoints", "EyelashesPoints", "NosepinsPoints", "NecklacePoints", "HairPoints", "BraceletPoints",
    };

    public static string For(PlayerState category) => category switch
    {
        PlayerState.Dress => "DressPoints",
        PlayerState.Top => "TopPoints",
        PlayerState.Bottom => "BottomPoints",
        PlayerState.Shoes => "ShoesPoints",
        PlayerState.Purse => "PursePoints",
        PlayerState.scarfs => "ScarvesPoints",
        PlayerState.headAccessories => "HeadaccessoryPoints",
        PlayerState.Blush => "BlushPoints",
        PlayerState.Lipstick => "LipstickPoints",
        PlayerState.Earrings => "EarringsPoints",
        PlayerState.EyeShadow => "EyeshadowPoints",
        PlayerState.Lens => "LensPoints",
        PlayerState.EyeBrows => "EyebrowsPoints",
        PlayerState.Eyelashes => "EyelashesPoints",
        PlayerState.NosePins => "NosepinsPoints",
        PlayerState.Necklace => "NecklacePoints",
        PlayerState.Hair => "HairPoints",
        PlayerState.bracelet => "BraceletPoints",
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, null),
    };
}
