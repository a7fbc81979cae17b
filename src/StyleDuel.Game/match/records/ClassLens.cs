/*
 * Gives the inherited icon and item lens names, so a change through either name shows in both;
 * category Lens.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>Eye lenses (32 points).</summary>
public sealed class ClassLens : CatalogueItem
{
    public Sprite? lensIcon { get => icon; set => icon = value; }
    public Sprite? lensItem { get => item; set => item = value; }
    public override PlayerState? category => PlayerState.Lens;
}
