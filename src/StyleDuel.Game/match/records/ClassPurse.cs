/*
 * Forwards the purse names to the inherited icon and item, keeping no second copy, and reports
 * category Purse.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>A purse (45 points).</summary>
public sealed class ClassPurse : CatalogueItem
{
    public Sprite? purseIcon { get => icon; set => icon = value; }
    public Sprite? purseItem { get => item; set => item = value; }
    public override PlayerState? category => PlayerState.Purse;
}
