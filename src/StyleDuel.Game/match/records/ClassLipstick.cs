using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>A lipstick for one model's face (30 points); may belong to a daily pack.</summary>
public sealed class ClassLipstick : CatalogueItem
{
    public Sprite? lipstickIcon { get => icon; set => icon = value; }
    public Sprite? lipstickItem { get => item; set => item = value; }
    /// <summary>Authored texture slot; nothing reads it.</summary>
    public Sprite? texture;
    public DailyPack dailyPack = new();
    public override DailyPack? pack => dailyPack;
    public override PlayerState? category => PlayerState.Lipstick;
}
