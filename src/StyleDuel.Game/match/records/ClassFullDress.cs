using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>A full dress (50 points); may belong to a daily pack.</summary>
public sealed class ClassFullDress : CatalogueItem
{
    public Sprite? dressIcon { get => icon; set => icon = value; }
    public Sprite? dressItem { get => item; set => item = value; }
    public DailyPack dailyPack = new();
    public override DailyPack? pack => dailyPack;
    public override PlayerState? category => PlayerState.Dress;
}
