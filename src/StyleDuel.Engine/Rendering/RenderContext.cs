using System.Numerics;
using StyleDuel.Engine.Text;

namespace StyleDuel.Engine.Rendering;

/// <summary>Geometry, clip and alpha of the element being drawn, handed to its Populate call.</summary>
public struct RenderContext
{
    public Matrix3x2 world;
    public Vector2 size;
    public Vector2 pivot;
    public RectF clip;
    public float alpha;
    public FontFamily? font;
    internal RenderGroup group;

    /// <summary>A command covering the element's rectangle, with colour × alpha, clip, rotation and source set.</summary>
    public DrawCommand MakeCommand(Component source, Color color)
    {
        var m = world;
        float sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        float sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        // A mirrored transform (negative scale) is drawn as a horizontal flip, not as a half turn.
        bool mirrored = m.M11 * m.M22 - m.M12 * m.M21 < 0;
        float rot = mirrored ? MathF.Atan2(-m.M21, m.M22) * 180f / MathF.PI : MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;
        float ox = m.M31, oy = m.M32;
        float w = size.X * sx, h = size.Y * sy;
        float px = mirrored ? 1f - pivot.X : pivot.X;
        return new DrawCommand
        {
            dest = new RectF(ox - px * w, oy - pivot.Y * h, w, h),
            originX = ox, originY = oy,
            rotation = MathF.Abs(rot) < 0.01f ? 0f : rot,
            color = color.WithAlpha(color.a * alpha),
            clip = clip,
            scale = (sx + sy) * 0.5f,
            flipX = mirrored,
            source = new GameObjectRef(source.gameObject),
        };
    }

    public void Emit(in DrawCommand command)
    {
        // Skip what cannot be seen: fully clipped or fully transparent.
        if (command.color.a <= 0.001f) return;
        if (command.rotation == 0f)
        {
            var vis = command.dest.Intersect(command.clip);
            if (vis.width <= 0 || vis.height <= 0) return;
        }
        group.Add(command);
    }
}
