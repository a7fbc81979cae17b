using System.Numerics;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.Physics;

/// <summary>
/// A rectangular touch area. With no <see cref="size"/> it covers what the SpriteRenderer on the same object
/// draws (its size about the sprite's pivot), following sprite and size changes.
/// </summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Width and height in the object's units; zero: the sprite renderer's drawn rectangle.</summary>
    public Vector2 size;
    /// <summary>Shift of the area from the object's position (of its centre, with an explicit size).</summary>
    public Vector2 offset;

    public override RectF localBounds
    {
        get
        {
            if (size.X > 0 && size.Y > 0) return new RectF(offset.X - size.X * 0.5f, offset.Y - size.Y * 0.5f, size.X, size.Y);
            var sr = GetComponent<SpriteRenderer>();
            var sprite = sr?.sprite;
            if (sprite == null) return default;
            float w = sr!.width > 0 ? sr.width : sprite.width, h = sr.height > 0 ? sr.height : sprite.height;
            return new RectF(offset.X - sprite.pivotX * w, offset.Y - sprite.pivotY * h, w, h);
        }
    }
}
