/*
 * Runs the shared line layout with isVertical false, so axis 0 goes along the line and axis 1
 * across it; LayoutGroup calls these overrides, widths before heights.
 */
namespace StyleDuel.Engine.UI;

/// <summary>Lines children up left to right (see <see cref="HorizontalOrVerticalLayoutGroup"/>).</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    public override void CalculateLayoutInputHorizontal() => CalcAlongAxis(0, false);
    public override void CalculateLayoutInputVertical() => CalcAlongAxis(1, false);
    public override void SetLayoutHorizontal() => SetChildrenAlongAxis(0, false);
    public override void SetLayoutVertical() => SetChildrenAlongAxis(1, false);
}
