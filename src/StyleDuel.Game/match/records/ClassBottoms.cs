/*
 * Maps the bottoms names onto the inherited icon and item, so both names share one value, under
 * category Bottom.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>A bottom (25 points).</summary>
public sealed class ClassBottoms : CatalogueItem
{
    public Sprite? bottomsIcon { get => icon; set => icon = value; }
    public Sprite? bottomsItem { get => item; set => item = value; }
    public override PlayerState? category => PlayerState.Bottom;
}
