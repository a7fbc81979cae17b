namespace StyleDuel.Engine.UI;

/// <summary>
/// Overrides the sizes a layout group sees for this object. A negative value means "not set" (the object's
/// own layout group, text or sprite decides). <see cref="ignoreLayout"/> leaves the object out of its
/// parent's layout entirely (it keeps its own anchors and position).
/// </summary>
public sealed class LayoutElement : Behaviour
{
    public bool ignoreLayout;
    public float minWidth = -1, minHeight = -1;
    public float preferredWidth = -1, preferredHeight = -1;
    public float flexibleWidth = -1, flexibleHeight = -1;

    internal float Min(int axis) => axis == 0 ? minWidth : minHeight;
    internal float Preferred(int axis) => axis == 0 ? preferredWidth : preferredHeight;
    internal float Flexible(int axis) => axis == 0 ? flexibleWidth : flexibleHeight;
}
