/*
 * Lays out one axis at a time in two passes that share the totals held by LayoutGroup.
 * CalcAlongAxis measures the collected children and stores min, preferred and flexible totals;
 * SetChildrenAlongAxis then reads them back along the line and divides the current size. Measuring
 * an axis must therefore come before placing it, and the size may change in between when a fitter
 * runs. Both passes take child sizes from GetChildSizes with the same flags, which keeps the
 * totals consistent with the slots.
 */
namespace StyleDuel.Engine.UI;

/// <summary>
/// Lines children up along one axis with <see cref="spacing"/> between them. Along the line, children get
/// their preferred sizes, squeezed towards their min sizes when space is short and grown by their flexible
/// share when there is more; across it they fill the padded size (flexible) or keep their preferred size,
/// aligned by <see cref="LayoutGroup.childAlignment"/>. A child whose size the group does not control keeps
/// its own size and is aligned within its slot. Forced expansion gives every child at least flexibility 1.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    public bool childForceExpandWidth = true, childForceExpandHeight = true;
    public bool childControlWidth = true, childControlHeight = true;

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float combinedPadding = Padding(axis);
        bool controlSize = axis == 0 ? childControlWidth : childControlHeight;
        bool forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float totalMin = combinedPadding, totalPreferred = combinedPadding, totalFlexible = 0;
        // True when the measured axis is not the line's own: heights of a horizontal group, widths
        // of a vertical one.
        bool acrossLine = isVertical ^ (axis == 1);
        var children = rectChildren;
        for (int i = 0; i < children.Count; i++)
        {
            GetChildSizes(children[i], axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
            if (acrossLine)
            {
                // Across the line children overlap in extent, so the largest one sets the size
                // instead of the sum.
                totalMin = MathF.Max(min + combinedPadding, totalMin);
                totalPreferred = MathF.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }
        // The loop added spacing after the last child too. Three children preferring 100 with
        // spacing 10 and padding 20 give 350, then 340.
        if (!acrossLine && children.Count > 0) { totalMin -= spacing; totalPreferred -= spacing; }
        // Keeps the difference that the placing pass divides by from being negative.
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        float size = LayoutUtility.Component(currentSize, axis);
        bool controlSize = axis == 0 ? childControlWidth : childControlHeight;
        bool forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float alignment = GetAlignmentOnAxis(axis);
        var children = rectChildren;
        if (isVertical ^ (axis == 1))
        {
            float inner = size - Padding(axis);
            for (int i = 0; i < children.Count; i++)
            {
                var child = children[i];
                GetChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
                // A flexible child fills the inner size, another stops at preferred, and min wins
                // over both. With inner 80, min 20 and preferred 50, the slot is 80 or 50.
                float required = LayoutUtility.Clamp(inner, min, flexible > 0 ? size : preferred);
                float start = GetStartOffset(axis, required);
                if (controlSize) SetChildAlongAxis(child, axis, start, required);
                else SetChildAlongAxis(child, axis, start + (required - LayoutUtility.Component(child.sizeDelta, axis)) * alignment);
            }
            return;
        }
        float pos = axis == 0 ? padding.left : padding.top;
        float totalMin = GetTotalMinSize(axis), totalPreferred = GetTotalPreferredSize(axis), totalFlexible = GetTotalFlexibleSize(axis);
        float flexibleMultiplier = 0;
        float surplus = size - totalPreferred;
        // Space beyond preferred goes to flexible children by weight: surplus 80 over weights 1
        // and 3 adds 20 and 60. With no weights, the whole block shifts by the alignment instead;
        // GetStartOffset adds the padding itself, so it is subtracted here.
        if (surplus > 0)
        {
            if (totalFlexible == 0) pos = GetStartOffset(axis, totalPreferred - Padding(axis));
            else flexibleMultiplier = surplus / totalFlexible;
        }
        float minMaxLerp = 0;
        // Equal totals would divide by zero. With min 100, preferred 200 and size 150 the factor
        // is 0.5, so each child lands halfway; below the total min it stays 0 and children
        // overflow at their min sizes.
        if (totalMin != totalPreferred) minMaxLerp = Math.Clamp((size - totalMin) / (totalPreferred - totalMin), 0f, 1f);
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            GetChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
            float childSize = min + (preferred - min) * minMaxLerp + flexible * flexibleMultiplier;
            if (controlSize) SetChildAlongAxis(child, axis, pos, childSize);
            else SetChildAlongAxis(child, axis, pos + (childSize - LayoutUtility.Component(child.sizeDelta, axis)) * alignment);
            // Advances by the slot, not the child's own size, so an uncontrolled child still
            // occupies its full share.
            pos += childSize + spacing;
        }
    }

    private static void GetChildSizes(RectTransform child, int axis, bool controlSize, bool forceExpand,
        out float min, out float preferred, out float flexible)
    {
        if (!controlSize)
        {
            // Equal min and preferred make the slot immune to squeezing.
            min = LayoutUtility.Component(child.sizeDelta, axis);
            preferred = min;
            flexible = 0;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        // Applies to uncontrolled children as well: their slot grows while their size stays.
        if (forceExpand) flexible = MathF.Max(flexible, 1);
    }
}
