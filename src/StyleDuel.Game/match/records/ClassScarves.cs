/*
 * Maps the scarf names onto the inherited icon and item, and reports the category that selects the
 * scarves pool.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>A scarf (5 points).</summary>
public sealed class ClassScarves : CatalogueItem
{
    public Sprite? scarfIcon { get => icon; set => icon = value; }
    public Sprite? scarfItem { get => item; set => item = value; }
    public override PlayerState? category => PlayerState.scarfs;
}
