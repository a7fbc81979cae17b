namespace StyleDuel.Game.Wardrobe;

/// <summary>
/// What the item handlers tell the guided first match. The guide registers itself in <see cref="FirstMatchGuide"/>;
/// while none is registered the handlers skip these calls.
/// </summary>
public interface IFirstMatchGuide
{
    /// <summary>An item was tapped in a counted category.</summary>
    void CountClick();
    /// <summary>An unlocked top was tapped: the guide moves on to the make-up step.</summary>
    void MakeupStep();
    /// <summary>Shoes were worn in the tutorial level: point at the make-up button.</summary>
    void ShoesWorn();
}
