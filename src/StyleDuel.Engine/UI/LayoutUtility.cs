using System.Numerics;

namespace StyleDuel.Engine.UI;

/// <summary>
/// Min, preferred and flexible sizes of a rectangle as layout groups and fitters see them (axis 0 = width,
/// 1 = height). Values set on an enabled <see cref="LayoutElement"/> win; otherwise an enabled layout group on
/// the object, then a <see cref="Text"/>'s size, then a sprite <see cref="Image"/>'s size; otherwise 0.
/// Preferred is never below min. Nothing here allocates.
/// </summary>
public static class LayoutUtility
{
    public static float GetMinWidth(RectTransform rt) => GetMinSize(rt, 0);
    public static float GetMinHeight(RectTransform rt) => GetMinSize(rt, 1);
    public static float GetPreferredWidth(RectTransform rt) => GetPreferredSize(rt, 0);
    public static float GetPreferredHeight(RectTransform rt) => GetPreferredSize(rt, 1);
    public static float GetFlexibleWidth(RectTransform rt) => GetFlexibleSize(rt, 0);
    public static float GetFlexibleHeight(RectTransform rt) => GetFlexibleSize(rt, 1);

    public static float GetMinSize(RectTransform rt, int axis)
    {
        var le = Element(rt);
        if (le != null && le.Min(axis) >= 0) return le.Min(axis);
        var group = Group(rt);
        if (group != null) { group.EnsureCalculated(axis); return group.GetTotalMinSize(axis); }
        return 0;
    }

    public static float GetPreferredSize(RectTransform rt, int axis)
    {
        float min = GetMinSize(rt, axis);
        var le = Element(rt);
        if (le != null && le.Preferred(axis) >= 0) return MathF.Max(min, le.Preferred(axis));
        var group = Group(rt);
        if (group != null) { group.EnsureCalculated(axis); return MathF.Max(min, group.GetTotalPreferredSize(axis)); }
        var go = rt.gameObject;
        var text = go.GetComponent<Text>();
        if (text != null && text.enabled)
            return MathF.Max(min, axis == 0 ? text.preferredWidth : text.GetPreferredHeight(CurrentSize(rt).X));
        var image = go.GetComponent<Image>();
        if (image != null && image.enabled && image.sprite != null)
            return MathF.Max(min, axis == 0 ? image.sprite.width : image.sprite.height);
        return min;
    }

    public static float GetFlexibleSize(RectTransform rt, int axis)
    {
        var le = Element(rt);
        if (le != null && le.Flexible(axis) >= 0) return le.Flexible(axis);
        var group = Group(rt);
        if (group != null) { group.EnsureCalculated(axis); return group.GetTotalFlexibleSize(axis); }
        return 0;
    }

    /// <summary>The rectangle's size from its current anchors and size fields (not the last frame's result).</summary>
    public static Vector2 CurrentSize(RectTransform rt) => rt.ComputeSize(rt.ParentSize());

    internal static LayoutElement? Element(RectTransform rt)
    {
        var le = rt.gameObject.GetComponent<LayoutElement>();
        return le != null && le.enabled ? le : null;
    }

    internal static LayoutGroup? Group(RectTransform rt)
    {
        var comps = rt.gameObject._components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is LayoutGroup { enabled: true } g && !g.isDestroyed) return g;
        return null;
    }

    /// <summary>Runs the object's own layout controllers now (so its size is current before it is measured).</summary>
    internal static void ApplyControllers(RectTransform rt)
    {
        var comps = rt.gameObject._components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is ILayoutController lc && comps[i] is not Behaviour { enabled: false } && !comps[i].isDestroyed) lc.ApplyLayout();
    }

    /// <summary>Clamp that tolerates max below min (min wins), unlike Math.Clamp.</summary>
    internal static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;

    internal static float Component(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
