using System.Numerics;
using StyleDuel.Engine.Text;

namespace StyleDuel.Engine.UI;

/// <summary>
/// Places the active children of its object every frame, from the layout pass, before they are laid out:
/// each child's anchors go to the top-left corner and its anchoredPosition (and, when the group controls it,
/// sizeDelta) are set. Children with an ignoring <see cref="LayoutElement"/> are left alone. Widths are
/// computed and set before heights, so wrapped text measures at its final width. A
/// <see cref="ContentSizeFitter"/> on the same object is applied between the measuring and the placing of
/// each axis. Steady frames allocate nothing (the child buffer is reused).
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutController
{
    public RectOffset padding;
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    [NotCloned] private List<RectTransform>? _rectChildren;
    private Vector2 _totalMin, _totalPreferred, _totalFlexible;
    // Axes whose totals are current during ApplyLayout (bit 0 = width, bit 1 = height); measuring reuses them.
    [NotCloned] private int _validAxes;

    /// <summary>The children being laid out this pass, in sibling order.</summary>
    protected List<RectTransform> rectChildren => _rectChildren ??= new List<RectTransform>(16);

    public float minWidth { get { EnsureCalculated(0); return _totalMin.X; } }
    public float preferredWidth { get { EnsureCalculated(0); return _totalPreferred.X; } }
    public float flexibleWidth { get { EnsureCalculated(0); return _totalFlexible.X; } }
    public float minHeight { get { EnsureCalculated(1); return _totalMin.Y; } }
    public float preferredHeight { get { EnsureCalculated(1); return _totalPreferred.Y; } }
    public float flexibleHeight { get { EnsureCalculated(1); return _totalFlexible.Y; } }

    public abstract void CalculateLayoutInputHorizontal();
    public abstract void CalculateLayoutInputVertical();
    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    public void ApplyLayout()
    {
        var rt = rectTransform;
        if (rt == null) return;
        var fitter = rt.gameObject.GetComponent<ContentSizeFitter>();
        if (fitter != null && !fitter.enabled) fitter = null;
        try
        {
            CollectChildren();
            CalculateLayoutInputHorizontal();
            _validAxes = 1;
            fitter?.FitAxis(0);
            SetLayoutHorizontal();
            CalculateLayoutInputVertical();
            _validAxes = 3;
            fitter?.FitAxis(1);
            SetLayoutVertical();
        }
        finally { _validAxes = 0; }
    }

    /// <summary>Makes the totals of <paramref name="axis"/> current (heights need the widths placed first).</summary>
    internal void EnsureCalculated(int axis)
    {
        if ((_validAxes & (1 << axis)) != 0) return;
        CollectChildren();
        CalculateLayoutInputHorizontal();
        if (axis == 0) return;
        SetLayoutHorizontal();
        CalculateLayoutInputVertical();
    }

    internal float GetTotalMinSize(int axis) => LayoutUtility.Component(_totalMin, axis);
    internal float GetTotalPreferredSize(int axis) => LayoutUtility.Component(_totalPreferred, axis);
    internal float GetTotalFlexibleSize(int axis) => LayoutUtility.Component(_totalFlexible, axis);

    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        if (axis == 0) { _totalMin.X = totalMin; _totalPreferred.X = totalPreferred; _totalFlexible.X = totalFlexible; }
        else { _totalMin.Y = totalMin; _totalPreferred.Y = totalPreferred; _totalFlexible.Y = totalFlexible; }
    }

    /// <summary>This object's size from its current fields (after a fitter on it ran).</summary>
    protected Vector2 currentSize => LayoutUtility.CurrentSize(rectTransform!);

    protected float Padding(int axis) => axis == 0 ? padding.horizontal : padding.vertical;

    /// <summary>0 = start (left/top), 0.5 = centre, 1 = end (right/bottom) for <see cref="childAlignment"/>.</summary>
    protected float GetAlignmentOnAxis(int axis) =>
        axis == 0 ? (int)childAlignment % 3 * 0.5f : (int)childAlignment / 3 * 0.5f;

    /// <summary>Where a block of <paramref name="requiredSpaceWithoutPadding"/> starts so it sits as aligned inside the padding.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float required = requiredSpaceWithoutPadding + Padding(axis);
        float surplus = LayoutUtility.Component(currentSize, axis) - required;
        return (axis == 0 ? padding.left : padding.top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Puts the child's top-left (left edge for axis 0, top edge for axis 1) at <paramref name="pos"/> and sets its size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos, float size)
    {
        child.anchorMin = Vector2.Zero;
        child.anchorMax = Vector2.Zero;
        if (axis == 0) { child.sizeDelta.X = size; child.anchoredPosition.X = pos + size * child.pivot.X; }
        else { child.sizeDelta.Y = size; child.anchoredPosition.Y = pos + size * child.pivot.Y; }
    }

    /// <summary>Like the sized overload, keeping the child's own size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos) =>
        SetChildAlongAxis(child, axis, pos, LayoutUtility.Component(child.sizeDelta, axis));

    private void CollectChildren()
    {
        var list = rectChildren;
        list.Clear();
        var rt = rectTransform;
        if (rt == null) return;
        var children = rt._children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform child || child.isDestroyed || !child.gameObject.activeSelf) continue;
            var le = LayoutUtility.Element(child);
            if (le != null && le.ignoreLayout) continue;
            list.Add(child);
        }
    }
}
