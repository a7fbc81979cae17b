/*
 * Reads and writes the inherited icon and item through eyebrows names, and ties the record to the
 * EyeBrows category.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>Eyebrows (39 points).</summary>
public sealed class ClassEyeBrows : CatalogueItem
{
    public Sprite? eyebrowsIcon { get => icon; set => icon = value; }
    public Sprite? eyebrowsItem { get => item; set => item = value; }
    public override PlayerState? category => PlayerState.EyeBrows;
}
