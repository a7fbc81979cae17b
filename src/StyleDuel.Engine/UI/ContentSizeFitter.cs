namespace StyleDuel.Engine.UI;

/// <summary>
/// Sizes its own rectangle to its content each frame: to the preferred (or min) size of a layout group on the
/// object, else of its <see cref="Text"/> (height measured at the current width), keeping the anchors. With a
/// layout group the group applies it between measuring and placing, so the children are placed in the fitted
/// rectangle in the same frame.
/// </summary>
public sealed class ContentSizeFitter : Behaviour, ILayoutController
{
    public enum FitMode { Unconstrained, MinSize, PreferredSize }

    public FitMode horizontalFit = FitMode.Unconstrained;
    public FitMode verticalFit = FitMode.Unconstrained;

    public void ApplyLayout()
    {
        var rt = rectTransform;
        if (rt == null || LayoutUtility.Group(rt) != null) return;
        FitAxis(0);
        FitAxis(1);
    }

    internal void FitAxis(int axis)
    {
        var rt = rectTransform;
        var mode = axis == 0 ? horizontalFit : verticalFit;
        if (rt == null || mode == FitMode.Unconstrained) return;
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        rt.SetSizeWithCurrentAnchors(axis == 0 ? Axis.Horizontal : Axis.Vertical, size);
    }
}
