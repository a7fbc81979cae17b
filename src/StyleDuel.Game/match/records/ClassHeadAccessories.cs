/*
 * Forwards the head accessory names to the inherited icon and item, and reports the category that
 * selects the headAccessories pool.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>A head accessory (28 points).</summary>
public sealed class ClassHeadAccessories : CatalogueItem
{
    public Sprite? headAccessoryIcon { get => icon; set => icon = value; }
    public Sprite? headAccessoryItem { get => item; set => item = value; }
    public override PlayerState? category => PlayerState.headAccessories;
}
