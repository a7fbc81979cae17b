using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Content.Art;

/// <summary>One sprite of a dressed model: draw <see cref="Sprite"/> into <see cref="Rect"/> (frame coordinates),
/// flipped horizontally when <see cref="FlipX"/>.</summary>
public readonly record struct RigPart(RigLayer Layer, Sprite Sprite, RectF Rect, bool FlipX);
