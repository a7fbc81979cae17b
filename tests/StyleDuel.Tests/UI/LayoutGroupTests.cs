/*
 * Checks where the horizontal, vertical and grid layout groups put their children and how wide
 * they make them. Each test creates a host, hangs a box under a new canvas, adds and configures
 * one group, creates the children, and then steps a frame before it reads anything. Results are
 * read back through worldRect, and the theories compare them as one compact string, so child order
 * counts as much as position.
 */
using System.Globalization;
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Text;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.UI;

public sealed class LayoutGroupTests
{
    /// <summary>Top-left corners of the children, "x,y x,y ...", relative to the 400×400 container at the canvas origin.</summary>
    private static string Corners(RectTransform container)
    {
        var corners = new List<string>();
        for (int i = 0; i < container.childCount; i++)
        {
            // worldRect is in canvas coordinates and nothing is subtracted here, so the numbers
            // are relative to the container only while it sits at the canvas origin, where
            // Container puts it.
            var r = ((RectTransform)container.GetChild(i)).worldRect;
            // The invariant culture keeps a decimal point in values such as 97.5, so the comma
            // remains the separator between x and y on any machine.
            corners.Add(string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(r.x, 2)},{MathF.Round(r.y, 2)}"));
        }
        return string.Join(" ", corners);
    }

    private static RectTransform Container(float w = 400, float h = 400) => TestWidgets.Rect(TestWidgets.Canvas(), "Box", 0, 0, w, h);

    /// <summary>
    /// Worked example for the centred column: three heights of 50 plus two gaps of 5 make 160, so
    /// the block starts at (400 - 160) / 2 = 120, and x is (400 - 100) / 2 = 150. Padding narrows
    /// the area before centring: with left 20, x is 20 + (380 - 100) / 2 = 160.
    /// </summary>
    [Theory]
    [InlineData("V", TextAnchor.UpperLeft, 10, 0, 20, 0, 5f, "10,20 10,75 10,130")]
    [InlineData("V", TextAnchor.MiddleCenter, 0, 0, 0, 0, 5f, "150,120 150,175 150,230")]
    [InlineData("V", TextAnchor.LowerRight, 0, 10, 0, 10, 5f, "290,230 290,285 290,340")]
    [InlineData("V", TextAnchor.UpperCenter, 20, 0, 0, 0, 0f, "160,0 160,50 160,100")]
    [InlineData("H", TextAnchor.UpperLeft, 10, 0, 20, 0, 5f, "10,20 115,20 220,20")]
    [InlineData("H", TextAnchor.MiddleCenter, 0, 0, 0, 0, 10f, "40,175 150,175 260,175")]
    [InlineData("H", TextAnchor.LowerRight, 0, 10, 0, 10, 0f, "90,340 190,340 290,340")]
    public void FixedSizeChildren_ArePlacedByPaddingSpacingAndAlignment(string kind, TextAnchor alignment,
        int left, int right, int top, int bottom, float spacing, string expected)
    {
        using var h = TestHost.Create();
        var box = Container();
        HorizontalOrVerticalLayoutGroup group = kind == "V"
            ? box.gameObject.AddComponent<VerticalLayoutGroup>()
            : box.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.padding = new RectOffset(left, right, top, bottom);
        group.spacing = spacing;
        group.childAlignment = alignment;
        // With control and forced expansion off on both axes the children keep their 100×50 size,
        // so only their positions depend on the group.
        group.childControlWidth = group.childControlHeight = false;
        group.childForceExpandWidth = group.childForceExpandHeight = false;
        // The children start far outside the box, so a group that left them alone could not
        // produce the expected corners.
        for (int i = 0; i < 3; i++) TestWidgets.Rect(box, $"C{i}", 999, 999, 100, 50);
        h.Step();
        Assert.Equal(expected, Corners(box));
    }

    /// <summary>
    /// Row one: preferred widths total 200, and the other 200 is shared 1:3, giving 100, 50 + 50
    /// and 50 + 150. Row two: 150 lies between the minimum total of 60 and the preferred total of
    /// 300, so each child gets 20 + 80 × 90 / 240 = 50. In the last row the minimums need 60 of 40,
    /// and the children overflow rather than shrink below 30.
    /// </summary>
    [Theory]
    // min/preferred/flexible per child (-1 = not set)
    [InlineData(400f, false, "-1/100/-1 -1/50/1 -1/50/3", "100 100 200")]
    [InlineData(150f, false, "20/100/-1 20/100/-1 20/100/-1", "50 50 50")]
    [InlineData(400f, true, "-1/-1/-1 -1/-1/-1 -1/-1/-1 -1/-1/-1", "100 100 100 100")]
    [InlineData(400f, true, "-1/200/-1 -1/-1/-1", "300 100")]
    [InlineData(40f, false, "30/100/-1 30/100/-1", "30 30")]
    public void ControlledWidths_FollowMinPreferredAndFlexible(float width, bool forceExpand, string elements, string expected)
    {
        using var h = TestHost.Create();
        var box = Container(width);
        // Only forced width expansion is set below. The width and height checks rely on the
        // group's defaults for child control and for expansion in height.
        var group = box.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.childForceExpandWidth = forceExpand;
        foreach (var (element, i) in elements.Split(' ').Select((s, i) => (s, i)))
        {
            var v = element.Split('/').Select(x => float.Parse(x, CultureInfo.InvariantCulture)).ToArray();
            var le = TestWidgets.Rect(box, $"C{i}", 0, 0, 10, 10).gameObject.AddComponent<LayoutElement>();
            (le.minWidth, le.preferredWidth, le.flexibleWidth) = (v[0], v[1], v[2]);
        }
        h.Step();
        var widths = Enumerable.Range(0, box.childCount).Select(i => MathF.Round(((RectTransform)box.GetChild(i)).worldRect.width).ToString(CultureInfo.InvariantCulture));
        Assert.Equal(expected, string.Join(" ", widths));
        // Force expansion across the line: every child fills the height.
        Assert.All(Enumerable.Range(0, box.childCount), i => Assert.Equal(400f, ((RectTransform)box.GetChild(i)).worldRect.height));
    }

    [Fact]
    public void IgnoredAndInactiveChildren_AreLeftOut()
    {
        using var h = TestHost.Create();
        var box = Container();
        var group = box.gameObject.AddComponent<VerticalLayoutGroup>();
        // Spacing and padding stay at their defaults, so A takes y 0 to 50 and B follows directly
        // at 50 as long as the two children between them are skipped.
        group.childControlHeight = group.childForceExpandHeight = false;
        TestWidgets.Rect(box, "A", 0, 0, 100, 50);
        var badge = TestWidgets.Rect(box, "Badge", 300, 300, 20, 20);
        badge.gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        TestWidgets.Rect(box, "Hidden", 0, 0, 100, 50).gameObject.SetActive(false);
        TestWidgets.Rect(box, "B", 0, 0, 100, 50);
        h.Step();

        Assert.Equal(50f, h.Require("Canvas/Box/B").rectTransform!.worldRect.y);
        Assert.Equal(new Vector2(300, 300), new Vector2(badge.worldRect.x, badge.worldRect.y));
        // Activating the child must bring it back into the flow on the next frame: Hidden takes 50
        // to 100 and pushes B to 100.
        h.Require("Canvas/Box/Hidden").SetActive(true);
        h.Step();
        Assert.Equal(100f, h.Require("Canvas/Box/B").rectTransform!.worldRect.y);
    }

    /// <summary>
    /// Flexible fits three columns, since 3 × 100 + 2 × 10 = 320 goes into the 395 left by the
    /// padding and a fourth would need 430. Five cells in two fixed rows also need three columns.
    /// Centred, two columns are 210 wide and three rows 340 tall, so the block starts at 5 + 185 /
    /// 2 = 97.5 and 7 + 53 / 2 = 33.5.
    /// </summary>
    [Theory]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, 2, TextAnchor.UpperLeft, GridLayoutGroup.Corner.UpperLeft,
        "5,7 115,7 5,127 115,127 5,247")]
    [InlineData(GridLayoutGroup.Constraint.Flexible, 0, TextAnchor.UpperLeft, GridLayoutGroup.Corner.UpperLeft,
        "5,7 115,7 225,7 5,127 115,127")]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, 2, TextAnchor.MiddleCenter, GridLayoutGroup.Corner.UpperLeft,
        "97.5,33.5 207.5,33.5 97.5,153.5 207.5,153.5 97.5,273.5")]
    [InlineData(GridLayoutGroup.Constraint.FixedRowCount, 2, TextAnchor.UpperLeft, GridLayoutGroup.Corner.UpperLeft,
        "5,7 115,7 225,7 5,127 115,127")]
    [InlineData(GridLayoutGroup.Constraint.Flexible, 0, TextAnchor.UpperLeft, GridLayoutGroup.Corner.UpperRight,
        "225,7 115,7 5,7 225,127 115,127")]
    public void Grid_PlacesCellsRowByRow(GridLayoutGroup.Constraint constraint, int count, TextAnchor alignment,
        GridLayoutGroup.Corner corner, string expected)
    {
        using var h = TestHost.Create();
        var box = Container();
        var grid = box.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100, 100);
        grid.spacing = new Vector2(10, 20);
        grid.padding = new RectOffset(5, 0, 7, 0);
        grid.constraint = constraint;
        grid.constraintCount = count;
        grid.childAlignment = alignment;
        grid.startCorner = corner;
        for (int i = 0; i < 5; i++) TestWidgets.Rect(box, $"C{i}", 0, 0, 30, 30);
        h.Step();
        Assert.Equal(expected, Corners(box));
        // The cell size replaces the child's own 30×30.
        Assert.Equal(100f, ((RectTransform)box.GetChild(4)).worldRect.width);
    }
}
