using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>A pair of shoes (45 points); may belong to a daily pack.</summary>
public sealed class ClassShoes : CatalogueItem
{
    public Sprite? shoesIcon { get => icon; set => icon = value; }
    public Sprite? shoesItem { get => item; set => item = value; }
    public DailyPack dailyPack = new();
    public override DailyPack? pack => dailyPack;
    public override PlayerState? category => PlayerState.Shoes;
}
