namespace StyleDuel.Game.Match.Art;

/// <summary>
/// Layers of a model in drawing order (first = back). "L" layers are on the viewer's left; their "R" partners
/// show the same sprite mirrored. Default* layers are the bare look.
/// </summary>
public enum RigSlot
{
    DefaultHairBack, HairBack, Body, Face, BlushL, BlushR, DefaultBottom, DefaultTop, Bottom, Shoes, Top, Dress,
    Necklace, Scarf, Bracelet, Purse, EyeShadowL, EyeShadowR, LensL, LensR, DefaultLashesL, DefaultLashesR,
    EyeLashesL, EyeLashesR, DefaultEyeBrows, EyeBrows, DefaultLips, Lipstick, NosePin, DefaultHair, Hair,
    EarringL, EarringR, HeadAccessory,
}
