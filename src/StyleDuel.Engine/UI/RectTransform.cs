using System.Numerics;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine;

/// <summary>
/// A rectangle laid out against its parent's rectangle (canvas pixels, y down, (0,0) = top-left anchor).
/// Size = (anchorMax − anchorMin) × parent size + <see cref="sizeDelta"/>; the pivot sits at the anchors'
/// pivot point plus <see cref="anchoredPosition"/>. Scale and rotation apply about the pivot. A root canvas
/// fills the 1080×1920 canvas. Geometry is recomputed every frame before drawing.
/// </summary>
public sealed class RectTransform : Transform
{
    public const float CanvasWidth = UI.CanvasSize.Width, CanvasHeight = UI.CanvasSize.Height;

    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);

    // Results of the last layout pass (used by drawing and hit testing).
    internal Matrix3x2 _world = Matrix3x2.Identity;
    internal Vector2 _size = new(100, 100);
    internal RectF _clip = RectF.Infinite;
    internal float _alpha = 1f;
    internal bool _blocksRaycasts = true, _interactable = true;
    internal int _layoutFrame = -1;

    /// <summary>Local rectangle relative to the pivot.</summary>
    public RectF rect
    {
        get
        {
            var size = ComputeSize(ParentSize());
            return new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Axis-aligned bounds in canvas pixels as of the last layout pass.</summary>
    public RectF worldRect
    {
        get
        {
            EnsureLayout();
            var r = new RectF(-pivot.X * _size.X, -pivot.Y * _size.Y, _size.X, _size.Y);
            return TransformRect(_world, r);
        }
    }

    /// <summary>The clip rectangle (from masks and scroll viewports) as of the last layout pass.</summary>
    public RectF worldClip { get { EnsureLayout(); return _clip; } }

    public Matrix3x2 worldMatrix { get { EnsureLayout(); return _world; } }

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parent = ParentSize();
        var span = (anchorMax - anchorMin) * parent;
        if (axis == Axis.Horizontal) sizeDelta = new Vector2(size - span.X, sizeDelta.Y);
        else sizeDelta = new Vector2(sizeDelta.X, size - span.Y);
    }

    /// <summary>Convenience: anchors, pivot, position and size in one call.</summary>
    public RectTransform Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        this.anchorMin = anchorMin; this.anchorMax = anchorMax; this.pivot = pivot;
        this.anchoredPosition = anchoredPosition; this.sizeDelta = sizeDelta;
        return this;
    }

    /// <summary>Stretches over the whole parent with the given insets (left, top, right, bottom).</summary>
    public RectTransform Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        anchorMin = Vector2.Zero; anchorMax = Vector2.One; pivot = new(0.5f, 0.5f);
        sizeDelta = new Vector2(-(left + right), -(top + bottom));
        anchoredPosition = new Vector2((left - right) * 0.5f, (top - bottom) * 0.5f);
        return this;
    }

    internal Vector2 ParentSize() =>
        parent is RectTransform p ? p.ComputeSize(p.ParentSize()) : new Vector2(CanvasWidth, CanvasHeight);

    internal Vector2 ComputeSize(Vector2 parentSize)
    {
        if (parent is not RectTransform && gameObject.GetComponent<UI.Canvas>() != null) return new Vector2(CanvasWidth, CanvasHeight);
        return (anchorMax - anchorMin) * parentSize + sizeDelta;
    }

    /// <summary>Computes size and world matrix from the parent's results (called top-down by the renderer).</summary>
    internal void Layout(Vector2 parentSize, Vector2 parentPivot, in Matrix3x2 parentWorld, bool isRootCanvas)
    {
        Vector2 pos;
        if (isRootCanvas)
        {
            _size = new Vector2(CanvasWidth, CanvasHeight);
            pos = new Vector2(pivot.X * CanvasWidth, pivot.Y * CanvasHeight);
        }
        else
        {
            _size = (anchorMax - anchorMin) * parentSize + sizeDelta;
            var parentMin = -parentPivot * parentSize;
            var anchorRef = anchorMin + (anchorMax - anchorMin) * pivot;
            pos = parentMin + anchorRef * parentSize + anchoredPosition;
        }
        localPosition = pos;
        var m = Matrix3x2.CreateScale(localScale) * Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(pos);
        _world = isRootCanvas ? m : m * parentWorld;
        _layoutFrame = GameEngine.Current?.time.frameCount ?? 0;
    }

    /// <summary>Lays out this branch now if it has not been laid out this frame (for reads between frames).</summary>
    internal void EnsureLayout()
    {
        var e = GameEngine.Current;
        if (e == null || _layoutFrame == e.time.frameCount) return;
        if (parent is RectTransform p)
        {
            p.EnsureLayout();
            Layout(p._size, p.pivot, p._world, false);
        }
        else Layout(Vector2.Zero, Vector2.Zero, Matrix3x2.Identity, true);
    }

    internal static RectF TransformRect(in Matrix3x2 m, RectF r)
    {
        var a = Vector2.Transform(new Vector2(r.x, r.y), m);
        var b = Vector2.Transform(new Vector2(r.xMax, r.y), m);
        var c = Vector2.Transform(new Vector2(r.x, r.yMax), m);
        var d = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
        float x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new RectF(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>True when the canvas point lies inside this rectangle (rotation and scale considered).</summary>
    public bool ContainsScreenPoint(float x, float y)
    {
        EnsureLayout();
        if (!Matrix3x2.Invert(_world, out var inv)) return false;
        var p = Vector2.Transform(new Vector2(x, y), inv);
        return p.X >= -pivot.X * _size.X && p.X < (1 - pivot.X) * _size.X && p.Y >= -pivot.Y * _size.Y && p.Y < (1 - pivot.Y) * _size.Y;
    }
}

public enum Axis { Horizontal, Vertical }
