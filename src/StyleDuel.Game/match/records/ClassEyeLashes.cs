/*
 * Maps the eyelash names onto the inherited icon and item, while texture is a separate field that
 * neither name touches; category Eyelashes.
 */
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>Eyelashes (34 points).</summary>
public sealed class ClassEyeLashes : CatalogueItem
{
    public Sprite? eyeLashesIcon { get => icon; set => icon = value; }
    public Sprite? eyeLashesItem { get => item; set => item = value; }
    /// <summary>Authored texture slot; nothing reads it.</summary>
    public Sprite? texture;
    public override PlayerState? category => PlayerState.Eyelashes;
}
