namespace StyleDuel.Game.Content.Art;

/// <summary>
/// Layers of a dressed model in drawing order (first is drawn first, at the back). "L" layers are on the
/// viewer's left; their "R" partners show the same sprite mirrored (see <see cref="RigLayout.Mirrored"/>).
/// Layers named Default* show the model's bare look and are hidden while an item of their category is worn.
/// </summary>
public enum RigLayer
{
    DefaultHairBack,
    HairBack,
    Body,
    Face,
    BlushL,
    BlushR,
    DefaultBottom,
    DefaultTop,
    Bottom,
    Shoes,
    Top,
    Dress,
    Necklace,
    Scarf,
    Bracelet,
    Purse,
    EyeShadowL,
    EyeShadowR,
    LensL,
    LensR,
    DefaultLashesL,
    DefaultLashesR,
    EyeLashesL,
    EyeLashesR,
    DefaultEyeBrows,
    EyeBrows,
    DefaultLips,
    Lipstick,
    NosePin,
    DefaultHair,
    Hair,
    EarringL,
    EarringR,
    HeadAccessory,
}
