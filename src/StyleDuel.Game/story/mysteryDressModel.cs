using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Story;

/// <summary>One dress a mystery box can reveal.</summary>
public sealed class mysteryDressModel
{
    public Sprite? dress;
    public mysteryDressType MysteryDressType;
}
