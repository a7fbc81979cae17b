/*
 * Checks that a ContentSizeFitter brings a rectangle to the size of its layout group or its text
 * within one engine step. A test builds widgets on a fresh headless engine, steps it so that
 * layout runs, and then compares world rectangles, whose y grows downward. The rectangles start
 * only 10 high, so a fitter that did nothing would fail the checks.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Text;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;
using TextWidget = StyleDuel.Engine.UI.Text;

namespace StyleDuel.Tests.UI;

public sealed class ContentSizeFitterTests
{
    /// <summary>
    /// The height is the padding (20 + 30), 80 per row and 10 between neighbours: five rows give 50
    /// + 400 + 40 = 490, and no rows leave the bare padding of 50.
    /// </summary>
    [Theory]
    [InlineData(0, 50f)]
    [InlineData(1, 130f)]
    [InlineData(5, 490f)]
    [InlineData(40, 3640f)]
    public void VerticalLayoutOfNRows_FitsItsHeightInTheSameFrame(int rows, float expectedHeight)
    {
        using var h = TestHost.Create();
        var list = TestWidgets.Rect(TestWidgets.Canvas(), "List", 0, 100, 600, 10);
        var group = list.gameObject.AddComponent<VerticalLayoutGroup>();
        group.padding = new RectOffset(0, 0, 20, 30);
        group.spacing = 10;
        // With both off, the rows keep their own height of 80, which the expected sums count on.
        group.childControlHeight = group.childForceExpandHeight = false;
        var fitter = list.gameObject.AddComponent<ContentSizeFitter>();
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int i = 0; i < rows; i++) TestWidgets.Rect(list, $"Row{i}", 0, 0, 600, 80);
        h.Step();

        Assert.Equal(expectedHeight, list.worldRect.height, 3);
        Assert.Equal(600f, list.worldRect.width);
        // The last row ends 30 above the list's lower edge, which is the bottom padding.
        if (rows > 0) Assert.Equal(list.worldRect.yMax - 30, h.Require($"Canvas/List/Row{rows - 1}").rectTransform!.worldRect.yMax, 3);

        TestWidgets.Rect(list, "Added", 0, 0, 600, 80);
        h.Step();
        // A row added later costs 80 plus one gap, but the first row of an empty list brings no
        // gap.
        Assert.Equal(expectedHeight + 80 + (rows > 0 ? 10 : 0), list.worldRect.height, 3);
    }

    [Fact]
    public void TextRows_AreSizedToTheirLines_AndTheListToTheirSum()
    {
        using var h = TestHost.Create();
        var list = TestWidgets.Rect(TestWidgets.Canvas(), "List", 0, 0, 800, 10);
        var group = list.gameObject.AddComponent<VerticalLayoutGroup>();
        group.spacing = 10;
        group.childForceExpandHeight = false;
        list.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        // Select is lazy, so ToArray is what creates the objects, once and before the step; the
        // later checks then read these same widgets.
        var texts = new[] { "one", "two\nlines", "three\nwhole\nlines" }.Select((s, i) =>
        {
            var t = new GameObject($"T{i}", list).AddComponent<TextWidget>();
            t.text = s;
            t.fontSize = 40;
            return t;
        }).ToArray();
        h.Step();

        float line = texts[0].rectTransform!.worldRect.height;
        Assert.True(line > 20);
        Assert.Equal(2 * line, texts[1].rectTransform!.worldRect.height, 2);
        Assert.Equal(3 * line, texts[2].rectTransform!.worldRect.height, 2);
        // One, two and three lines make six, plus two gaps of 10 between the three rows.
        Assert.Equal(6 * line + 20, list.worldRect.height, 2);
        Assert.Equal(texts[1].rectTransform!.worldRect.yMax + 10, texts[2].rectTransform!.worldRect.y, 2);
        Assert.True(h.IsTextVisible("three\nwhole\nlines"));
    }

    [Fact]
    public void FitterOnAText_SizesToTheTextAndKeepsItWhole()
    {
        using var h = TestHost.Create();
        var canvas = TestWidgets.Canvas();
        var label = TestWidgets.Rect(canvas, "Label", 100, 100, 10, 10).gameObject.AddComponent<TextWidget>();
        label.text = "Ready to duel?";
        label.fontSize = 60;
        var fit = label.gameObject.AddComponent<ContentSizeFitter>();
        fit.horizontalFit = fit.verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        // Only the height is fitted here, so the width stays 300 and the sentence has to wrap, to
        // three lines or more.
        var body = TestWidgets.Rect(canvas, "Body", 100, 400, 300, 10).gameObject.AddComponent<TextWidget>();
        body.text = "Pick an outfit that fits the theme before the timer runs out";
        body.alignment = TextAnchor.UpperLeft;
        body.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        h.Step();

        Assert.True(label.rectTransform!.worldRect.width > 200);
        Assert.Equal(1, label.layout.lineCount);
        Assert.True(h.IsTextVisible("Ready to duel?"));
        Assert.Equal(300f, body.rectTransform!.worldRect.width);
        Assert.True(body.layout.lineCount >= 3);
        Assert.False(body.layout.truncated);
        Assert.True(h.IsTextVisible("out")); // the last word: nothing cut
    }
}
