/*
 * Maps the necklace names onto the inherited icon and item, and overrides pack so that code
 * holding an ItemRecord reaches the dailyPack marks.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>A necklace (36 points); may belong to a daily pack.</summary>
public sealed class ClassNecklace : CatalogueItem
{
    public Sprite? necklaceIcon { get => icon; set => icon = value; }
    public Sprite? necklaceItem { get => item; set => item = value; }
    public DailyPack dailyPack = new();
    public override DailyPack? pack => dailyPack;
    public override PlayerState? category => PlayerState.Necklace;
}
