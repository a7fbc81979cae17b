/*
 * Lets earrings be set through their own names while the values live in the inherited icon and
 * item; category Earrings.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>A pair of earrings (37 points).</summary>
public sealed class ClassEarrings : CatalogueItem
{
    public Sprite? earringsIcon { get => icon; set => icon = value; }
    public Sprite? earringsItem { get => item; set => item = value; }
    public override PlayerState? category => PlayerState.Earrings;
}
