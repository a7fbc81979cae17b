/*
 * Forwards four layout passes to the inherited helpers, with axis 0 for horizontal and 1 for
 * vertical; the constant true selects vertical stacking on both.
 */
namespace StyleDuel.Engine.UI;

/// <summary>Stacks children top to bottom (see <see cref="HorizontalOrVerticalLayoutGroup"/>).</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    public override void CalculateLayoutInputHorizontal() => CalcAlongAxis(0, true);
    public override void CalculateLayoutInputVertical() => CalcAlongAxis(1, true);
    public override void SetLayoutHorizontal() => SetChildrenAlongAxis(0, true);
    public override void SetLayoutVertical() => SetChildrenAlongAxis(1, true);
}
