/*
 * Gives the inherited icon and item blush names, with no storage of its own, and reports the Blush
 * category.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>A blush (40 points).</summary>
public sealed class ClassBlush : CatalogueItem
{
    public Sprite? blushIcon { get => icon; set => icon = value; }
    public Sprite? blushItem { get => item; set => item = value; }
    public override PlayerState? category => PlayerState.Blush;
}
