using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>A hair style for one model (35 points).</summary>
public sealed class ClassHair : CatalogueItem
{
    public Sprite? hairIcon { get => icon; set => icon = value; }
    public Sprite? hairItem { get => item; set => item = value; }
    public override PlayerState? category => PlayerState.Hair;
}
