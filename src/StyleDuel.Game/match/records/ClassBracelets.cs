/*
 * Forwards the bracelet names to the inherited icon and item, and reports the category that
 * selects the bracelets pool.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>A bracelet (29 points).</summary>
public sealed class ClassBracelets : CatalogueItem
{
    public Sprite? braceletIcon { get => icon; set => icon = value; }
    public Sprite? braceletItem { get => item; set => item = value; }
    public override PlayerState? category => PlayerState.bracelet;
}
