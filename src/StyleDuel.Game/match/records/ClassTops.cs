/*
 * Gives the inherited icon and item tops names, with no storage of its own, and reports category
 * Top.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>A top (25 points).</summary>
public sealed class ClassTops : CatalogueItem
{
    public Sprite? topsIcon { get => icon; set => icon = value; }
    public Sprite? topsItem { get => item; set => item = value; }
    public override PlayerState? category => PlayerState.Top;
}
