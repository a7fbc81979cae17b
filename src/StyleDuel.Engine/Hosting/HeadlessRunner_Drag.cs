using System.Numerics;
using StyleDuel.Engine.Physics;
using StyleDuel.Engine.UI;

namespace StyleDuel.Engine.Hosting;

// Dragging UI and world objects through the same hit testing a finger goes through.
public sealed partial class HeadlessRunner
{
    /// <summary>
    /// The canvas point a finger would press to reach the object at <paramref name="path"/>: the middle of a UI
    /// object's visible rectangle, or of the collider of a world object (its own, else its first child's).
    /// </summary>
    public Vector2 ScreenPointOf(string path)
    {
        var go = Require(path);
        if (!go.activeInHierarchy) throw new InvalidOperationException($"'{path}' is inactive");
        if (go.rectTransform is { } rt)
        {
            var visible = rt.worldRect.Intersect(rt.worldClip);
            if (visible.width <= 0 || visible.height <= 0) throw new InvalidOperationException($"'{path}' is clipped out of view");
            return new Vector2(visible.centerX, visible.centerY);
        }
        var collider = go.GetComponentInChildren<Collider2D>()
                       ?? throw new InvalidOperationException($"'{path}' has no collider to touch");
        return engine.camera.WorldToScreenPoint(collider.worldCenter);
    }

    /// <summary>
    /// Drags the object at <paramref name="path"/> onto the object at <paramref name="targetPath"/> (to its
    /// <see cref="ScreenPointOf"/>) over <paramref name="steps"/> frames and lets go. Fails clearly when a press
    /// on the object would not start dragging it.
    /// </summary>
    public void DragTo(string path, string targetPath, int steps = 8) => DragTo(path, ScreenPointOf(targetPath), steps);

    /// <summary>Drags the object at <paramref name="path"/> to a canvas point over <paramref name="steps"/> frames and lets go.</summary>
    public void DragTo(string path, Vector2 canvasPoint, int steps = 8)
    {
        var from = ScreenPointOf(path);
        var go = Require(path);
        var hit = engine.ui.RaycastPointer(from.X, from.Y);
        var handler = UiSystem.FindHandler<IDragHandler>(hit) as Component;
        if (handler == null || !ReferenceEquals(handler.gameObject, go))
        {
            string why = hit == null ? "nothing (no touch target)" : handler == null ? $"'{hit.path}', which takes no drag" : $"'{hit.path}', dragging '{handler.gameObject.path}'";
            throw new InvalidOperationException($"a press on '{path}' reaches {why}");
        }
        DragPoints(from, canvasPoint, steps);
    }

    /// <summary>
    /// Presses at <paramref name="from"/>, moves in <paramref name="steps"/> even steps to <paramref name="to"/>
    /// (a frame each) and, unless told otherwise, lets go there; a frame runs after the press and after the release.
    /// </summary>
    public void DragPoints(Vector2 from, Vector2 to, int steps = 8, bool release = true)
    {
        engine.input.PointerDown(from.X, from.Y);
        Step();
        for (int i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, (float)i / steps);
            engine.input.PointerMove(p.X, p.Y);
            Step();
        }
        if (!release) return;
        engine.input.PointerUp(to.X, to.Y);
        Step();
    }
}
