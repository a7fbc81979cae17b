/*
 * Checks which widget receives a touch when canvases, nested canvases and canvas groups overlap or
 * are switched off. The tests build overlapping buttons that log their names into a shared click
 * list, step a frame, and then touch the screen in one of two ways. TestWidgets.Tap sends a touch
 * to a raw point and may hit nothing useful, while h.Click aims at a named object and throws with
 * a reason when that object cannot be clicked.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.UI;

public sealed class RaycastTests
{
    [Theory]
    [InlineData(0, 5, "B")]
    [InlineData(5, 0, "A")]
    [InlineData(-3, -7, "A")]
    [InlineData(2, 2, "B")] // equal orders: the later canvas in the hierarchy is on top
    public void OverlappingCanvases_TopmostBySortingOrderGetsTheTap(int orderA, int orderB, string expected)
    {
        using var h = TestHost.Create();
        var clicks = new List<string>();
        var a = TestWidgets.Canvas("CanvasA", orderA);
        var b = TestWidgets.Canvas("CanvasB", orderB);
        // A covers 100 to 400 and B 200 to 500 on both axes, so (300, 300) lies on both buttons
        // and (150, 150) on A alone.
        var buttonA = TestWidgets.Button(a.transform, "A", 100, 100, 300, 300, clicks);
        TestWidgets.Button(b.transform, "B", 200, 200, 300, 300, clicks);
        h.Step();

        TestWidgets.Tap(h, new(300, 300));
        Assert.Equal(new[] { expected }, clicks);
        // Outside the overlap the lower canvas is still reachable.
        TestWidgets.Tap(h, new(150, 150));
        Assert.Equal("A", clicks[^1]);
        Assert.Same(buttonA.gameObject, h.engine.ui.Raycast(150, 150));
    }

    [Theory]
    [InlineData(true, "Nested")]
    [InlineData(false, "Front")]
    public void NestedCanvas_OverrideSortingDrawsAndHitsAsItsOwnLayer(bool overrideSorting, string expected)
    {
        using var h = TestHost.Create();
        var clicks = new List<string>();
        var back = TestWidgets.Canvas("Back", 0);
        var front = TestWidgets.Canvas("Front", 5);
        var holder = TestWidgets.Rect(back, "Popup", 0, 0, 1080, 1920);
        holder.gameObject.AddComponent<Canvas>();
        var nested = holder.gameObject.GetComponent<Canvas>()!;
        // The nested order of 10 beats Front's 5 only when overrideSorting is on. Otherwise the
        // popup sorts with its parent canvas at 0, and Front gets the tap.
        nested.overrideSorting = overrideSorting;
        nested.sortingOrder = 10;
        TestWidgets.Button(holder, "Nested", 100, 100, 200, 200, clicks);
        TestWidgets.Button(front.transform, "Front", 100, 100, 200, 200, clicks);
        h.Step();

        TestWidgets.Tap(h, new(200, 200));
        Assert.Equal(new[] { expected }, clicks);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void CanvasGroupBlocksRaycasts_DecidesWhetherAnOverlayStopsTouches(bool blocks, bool buttonReached)
    {
        using var h = TestHost.Create();
        var clicks = new List<string>();
        var canvas = TestWidgets.Canvas();
        TestWidgets.Button(canvas.transform, "Play", 100, 100, 400, 200, clicks);
        // The overlay is created after Play on the same canvas, so it lies above it, and its
        // full-screen Image is what can catch the touch.
        var overlay = TestWidgets.Rect(canvas, "Overlay", 0, 0, 1080, 1920);
        overlay.gameObject.AddComponent<Image>();
        TestWidgets.Button(overlay, "Hidden", 600, 1500, 100, 100);
        overlay.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = blocks;
        h.Step();

        if (buttonReached)
        {
            h.Click("Canvas/Play");
            Assert.Equal(new[] { "Play" }, clicks);
            // Children of a non-blocking group are transparent too.
            Assert.Null(h.engine.ui.Raycast(650, 1550));
        }
        else
        {
            var e = Assert.Throws<InvalidOperationException>(() => h.Click("Canvas/Play"));
            Assert.Contains("covered by 'Canvas/Overlay'", e.Message);
            // The same spot is tapped directly, at the centre of Play, to show that the touch
            // itself is stopped and not just the checked click.
            TestWidgets.Tap(h, new(300, 200));
            Assert.Empty(clicks);
        }
    }

    [Theory]
    [InlineData("button")]
    [InlineData("group")]
    public void NotInteractable_ButtonDoesNotFire_AndClickSaysWhy(string switchedOffBy)
    {
        using var h = TestHost.Create();
        var clicks = new List<string>();
        var canvas = TestWidgets.Canvas();
        var panel = TestWidgets.Rect(canvas, "Panel", 0, 0, 1080, 1920);
        var button = TestWidgets.Button(panel, "Buy", 100, 100, 400, 200, clicks);
        // Both branches must have the same effect: the button's own flag, or a CanvasGroup on its
        // parent that reaches down to it.
        if (switchedOffBy == "button") button.interactable = false;
        else panel.gameObject.AddComponent<CanvasGroup>().interactable = false;
        h.Step();

        var e = Assert.Throws<InvalidOperationException>(() => h.Click("Canvas/Panel/Buy"));
        Assert.Contains("not interactable", e.Message);
        TestWidgets.Tap(h, new(300, 200));
        Assert.Empty(clicks);
        Assert.False(button.isPressed);

        // Undoing the same switch must make the button work again, which shows that the earlier
        // refusal left no lasting state behind.
        if (switchedOffBy == "button") button.interactable = true;
        else panel.gameObject.GetComponent<CanvasGroup>()!.interactable = true;
        h.Step();
        h.Click("Canvas/Panel/Buy");
        Assert.Equal(new[] { "Buy" }, clicks);
    }
}
