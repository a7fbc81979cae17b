namespace StyleDuel.Engine.UI;

/// <summary>Insets in canvas pixels (a value type, so copies of a layout group never share it).</summary>
public struct RectOffset
{
    public int left, right, top, bottom;

    public RectOffset(int left, int right, int top, int bottom)
    {
        this.left = left; this.right = right; this.top = top; this.bottom = bottom;
    }

    public readonly int horizontal => left + right;
    public readonly int vertical => top + bottom;

    public override readonly string ToString() => $"(l {left}, r {right}, t {top}, b {bottom})";
}
