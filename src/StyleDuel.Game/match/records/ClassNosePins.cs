/*
 * Reads and writes the inherited icon and item through nose pin names, and reports the NosePins
 * category.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>A nose pin (38 points).</summary>
public sealed class ClassNosePins : CatalogueItem
{
    public Sprite? nosePinsIcon { get => icon; set => icon = value; }
    public Sprite? nosePinsItem { get => item; set => item = value; }
    public override PlayerState? category => PlayerState.NosePins;
}
