using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>An eye shadow for one model's face (31 points).</summary>
public sealed class ClassEyeShadow : CatalogueItem
{
    public Sprite? eyeshadowIcon { get => icon; set => icon = value; }
    public Sprite? eyeshadowItem { get => item; set => item = value; }
    /// <summary>Authored texture slot; nothing reads it.</summary>
    public Sprite? texture;
    public override PlayerState? category => PlayerState.EyeShadow;
}
