/*
 * Checks scrolling by drag, wheel, fling and code, and how the viewport clips touches. Most tests
 * share Build, which lays out the scene and steps once, so they start from a settled view at the
 * top. Positions are read from the content's anchoredPosition, where Y is 0 at the top and grows
 * more negative as the view scrolls down. The hidden length, content minus the 400 view, sets the
 * lower limit.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.UI;

public sealed class ScrollRectTests
{
    /// <summary>
    /// Put on an item inside the content, this component competes with the ScrollRect for the drag.
    /// Its counter shows that the drag events arrived here.
    /// </summary>
    private sealed class DragProbe : MonoBehaviour, IBeginDragHandler, IDragHandler
    {
        public int drags;
        public void OnBeginDrag(PointerEventData e) { }
        public void OnDrag(PointerEventData e) => drags++;
    }

    // A full-screen backdrop button, then a 600×400 scroll view at (100, 200) over ten 100-tall item buttons.
    private static (ScrollRect scroll, List<string> clicks) Build(HeadlessRunner h, float contentHeight = 1000)
    {
        // The backdrop is created first and so lies behind the view, where it catches taps that
        // the viewport clips away. There are ten items whatever contentHeight is; they fill the
        // content exactly only at 1000.
        var clicks = new List<string>();
        var canvas = TestWidgets.Canvas();
        TestWidgets.Button(canvas.transform, "Backdrop", 0, 0, 1080, 1920, clicks);
        var scroll = TestWidgets.ScrollView(canvas.transform, 100, 200, 600, 400, contentHeight);
        for (int i = 0; i < 10; i++) TestWidgets.Button(scroll.content!, $"Item{i}", 0, i * 100, 600, 100, clicks);
        h.Step();
        return (scroll, clicks);
    }

    [Fact]
    public void Viewport_ClipsTouches_OutsideIsNotHit_PartlyVisibleIsHitOnItsVisiblePart()
    {
        using var h = TestHost.Create();
        var (scroll, clicks) = Build(h);
        // Scrolled by 250, Item0 spans canvas y -50 to 50, wholly above the viewport that starts
        // at 200.
        scroll.content!.anchoredPosition = new Vector2(0, -250);
        h.Step();

        var gone = Assert.Throws<InvalidOperationException>(() => h.Click("Canvas/View/Viewport/Content/Item0"));
        Assert.Contains("clipped out of view", gone.Message);
        // Item2 spans canvas y 150..250; only 200..250 lies inside the viewport.
        TestWidgets.Tap(h, new(400, 175));
        Assert.Equal(new[] { "Backdrop" }, clicks);
        TestWidgets.Tap(h, new(400, 225));
        Assert.Equal("Item2", clicks[^1]);
        // Item2's centre is at y 200, right on the viewport's edge, yet the click by name still
        // has to land on the item.
        h.Click("Canvas/View/Viewport/Content/Item2");
        Assert.Equal("Item2", clicks[^1]);
    }

    [Fact]
    public void DragStartedOnAButton_ScrollsAndDoesNotClick()
    {
        using var h = TestHost.Create();
        var (scroll, clicks) = Build(h);
        var item = h.Require("Canvas/View/Viewport/Content/Item3").GetComponent<Button>()!;

        TestWidgets.Drag(h, TestWidgets.Centre(item), new(0, -300));

        Assert.Empty(clicks);
        Assert.False(item.isPressed);
        // The first drag step only crosses the threshold; the rest moves the content with the finger.
        Assert.InRange(scroll.content!.anchoredPosition.Y, -300f, -250f);
        // Item5 began at canvas y 700, below the viewport's end at 600. It can be clicked now only
        // because the drag brought it up to between 400 and 450.
        h.Click("Canvas/View/Viewport/Content/Item5");
        Assert.Equal(new[] { "Item5" }, clicks);
    }

    [Fact]
    public void ChildWithItsOwnDragHandler_TakesTheDragInsteadOfTheScrollView()
    {
        using var h = TestHost.Create();
        var (scroll, clicks) = Build(h);
        var probe = h.Require("Canvas/View/Viewport/Content/Item1").AddComponent<DragProbe>();

        TestWidgets.Drag(h, TestWidgets.Centre(probe), new(0, -300));

        Assert.True(probe.drags > 0);
        Assert.Equal(0f, scroll.content!.anchoredPosition.Y);
        Assert.Empty(clicks);
    }

    /// <summary>
    /// One notch is worth 80 units here, so -3 gives -240. Twenty notches would give -1600 and are
    /// held at -600.
    /// </summary>
    [Theory]
    [InlineData(-1f, -80f)]
    [InlineData(-3f, -240f)]
    [InlineData(-20f, -600f)] // stops at the bottom: 1000 content − 400 view
    [InlineData(2f, 0f)]      // already at the top
    public void MouseWheel_ScrollsBySensitivityPerNotch_ClampedToTheContent(float notches, float expectedY)
    {
        using var h = TestHost.Create();
        var (scroll, _) = Build(h);
        // The pointer is over an item button, so the wheel event has to get past the item to the
        // scroll view.
        h.engine.input.Scroll(400, 400, notches);
        h.Step();
        Assert.Equal(expectedY, scroll.content!.anchoredPosition.Y, 3);
    }

    [Theory]
    [InlineData(3000f, false)]
    [InlineData(700f, true)]
    public void Inertia_RunsOnUnscaledTime_DecaysAndStopsAtTheBound(float contentHeight, bool reachesBound)
    {
        using var h = TestHost.Create();
        var (scroll, clicks) = Build(h, contentHeight);
        scroll.inertia = true;
        // With the time scale at 0, a fling driven by scaled time would stand still and fail the
        // check five frames after release.
        h.engine.time.timeScale = 0;

        TestWidgets.Drag(h, new(400, 500), new(0, -200), steps: 4);
        float released = scroll.content!.anchoredPosition.Y;
        h.Step(5);
        Assert.True(scroll.content.anchoredPosition.Y < released, "content kept moving after release while paused");

        h.RunUntil(() => scroll.velocity == Vector2.Zero, what: "the fling to stop");
        // A content height of 700 leaves 300 hidden, little more than the drag covers, so the
        // fling runs into the bound. With 3000 the bound is at -2600, and the fling has to die out
        // before it gets there.
        float bottom = -(contentHeight - 400);
        if (reachesBound) Assert.Equal(bottom, scroll.content.anchoredPosition.Y, 3);
        else Assert.InRange(scroll.content.anchoredPosition.Y, bottom + 1, released - 1);
        float rest = scroll.content.anchoredPosition.Y;
        h.Step(10);
        Assert.Equal(rest, scroll.content.anchoredPosition.Y);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Elastic_StretchesPastTheTopWhileDragged_AndSpringsBackAfterRelease()
    {
        using var h = TestHost.Create();
        var (scroll, _) = Build(h);
        scroll.movementType = ScrollRect.MovementType.Elastic;

        // The finger stays down so that the stretch can be measured before the spring acts. A 200
        // pull may move the content by 150 at most, which shows that it resists beyond the edge.
        TestWidgets.Drag(h, new(400, 300), new(0, 200), release: false);
        float stretched = scroll.content!.anchoredPosition.Y;
        Assert.InRange(stretched, 1f, 150f);
        h.engine.input.PointerUp(400, 500);
        h.Advance(1f);
        Assert.Equal(0f, scroll.content.anchoredPosition.Y, 1);
    }

    /// <summary>
    /// The position follows -600 × (1 - value) with the value clamped to 0..1, so 0.5 gives -300
    /// and 1.5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0f, -600f)]
    [InlineData(0.5f, -300f)]
    [InlineData(1f, 0f)]
    [InlineData(1.5f, 0f)]
    public void VerticalNormalizedPosition_OneIsTheTop_ZeroTheBottom(float value, float expectedY)
    {
        using var h = TestHost.Create();
        var (scroll, _) = Build(h);
        var reported = new List<Vector2>();
        scroll.onValueChanged.AddListener(reported.Add);

        scroll.verticalNormalizedPosition = value;
        Assert.Equal(expectedY, scroll.content!.anchoredPosition.Y, 3);
        h.Step(3);
        // The view already starts at the top, so ending there is no change and must not be
        // reported. Any other target is reported once, with no repeats over the following frames.
        if (expectedY == 0f) Assert.Empty(reported);
        else Assert.Equal(Math.Clamp(value, 0f, 1f), Assert.Single(reported).Y, 3);

        // Moving the content directly is reflected in the getter without a frame: 1 - 150 / 600 =
        // 0.75.
        scroll.content.anchoredPosition = new Vector2(0, -150);
        Assert.Equal(0.75f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void NormalizedPositionSetBeforeTheFirstFrame_UsesTheFittedContentSize()
    {
        using var h = TestHost.Create();
        var canvas = TestWidgets.Canvas();
        // Build is not used here because it steps a frame. The content has no height until the
        // fitter runs, so the position set below must still hold once the real size is known.
        var scroll = TestWidgets.ScrollView(canvas.transform, 0, 0, 600, 400, contentHeight: 0);
        var group = scroll.content!.gameObject.AddComponent<VerticalLayoutGroup>();
        group.childControlHeight = group.childForceExpandHeight = false;
        scroll.content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int i = 0; i < 12; i++) TestWidgets.Rect(scroll.content, $"Row{i}", 0, 0, 600, 100);

        scroll.verticalNormalizedPosition = 0;
        h.Step();

        Assert.Equal(1200f, scroll.content.worldRect.height, 3);
        // Twelve rows of 100 make 1200, which hides 800 behind the 400 view. The last row then
        // ends exactly at the view's lower edge.
        Assert.Equal(-800f, scroll.content.anchoredPosition.Y, 3);
        Assert.Equal(400f, h.Require("Canvas/View/Viewport/Content/Row11").GetComponent<RectTransform>()!.worldRect.yMax, 3);
    }
}
