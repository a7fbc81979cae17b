namespace StyleDuel.Game.Match;

/// <summary>The wardrobe category whose item buttons are showing. Values are stored and compared as ints.</summary>
public enum PlayerState
{
    Top = 0,
    Bottom = 1,
    Dress = 2,
    Shoes = 3,
    Purse = 4,
    headAccessories = 5,
    Necklace = 6,
    Lipstick = 7,
    bracelet = 8,
    scarfs = 9,
    EyeShadow = 10,
    EyeBrows = 11,
    Lens = 12,
    Hair = 13,
    Blush = 14,
    Earrings = 15,
    NosePins = 16,
    Eyelashes = 17,
}
