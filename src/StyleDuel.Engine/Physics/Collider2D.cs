using System.Numerics;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.Physics;

/// <summary>
/// The touchable area of a world object: the pointer hits it where <see cref="OverlapPoint"/> holds. Pointer
/// events go to the nearest handler on the object or its ancestors, as for UI (see <see cref="UI.UiSystem"/>).
/// Disabled, or on an inactive object, it is not hit.
/// </summary>
public abstract class Collider2D : Behaviour
{
    /// <summary>The area in the object's own units, about its position (its rotation and scale apply).</summary>
    public abstract RectF localBounds { get; }

    /// <summary>Among overlapping colliders the higher order is on top: a SpriteRenderer's on the same object, else 0.</summary>
    public int sortingOrder => GetComponent<SpriteRenderer>()?.sortingOrder ?? 0;

    /// <summary>True when the world point lies inside the area (the object's current transform).</summary>
    public bool OverlapPoint(Vector2 worldPoint)
    {
        var b = localBounds;
        if (b.width <= 0 || b.height <= 0 || !Matrix3x2.Invert(transform.localToWorld, out var inv)) return false;
        var p = Vector2.Transform(worldPoint, inv);
        return b.Contains(p.X, p.Y);
    }

    /// <summary>The middle of the area in world units.</summary>
    public Vector2 worldCenter
    {
        get
        {
            var b = localBounds;
            return Vector2.Transform(new Vector2(b.centerX, b.centerY), transform.localToWorld);
        }
    }
}
