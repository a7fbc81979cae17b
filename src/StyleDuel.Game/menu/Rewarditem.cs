using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Menu;

/// <summary>One day of the daily reward calendar: its caption, picture and the wardrobe item it unlocks.</summary>
public sealed class Rewarditem
{
    /// <summary>Caption shown under the day.</summary>
    public string reward = "";
    public Sprite? icons;
    /// <summary>The category of the rewarded item: the first raised one, in this order, counts.</summary>
    public bool Earrings, Necklace, HeadAccessory, Hair, Shoes, EyeShadow, Lipstick;
    /// <summary>Index of the rewarded item in its category's level list.</summary>
    public int itemIndex;
}
