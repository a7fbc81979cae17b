/*
 * Checks the two-way link between a scroll view and its scrollbar, and the scrollbar alone. Build
 * makes either orientation with the same lengths, so the theories run one body for both axes and
 * pick the coordinate through Along, AlongVector and HandleSpan. Build does not step a frame, so a
 * test has to do so before it reads the bar's size or the handle's place. Scrolling away from the
 * start makes the content offset negative on both axes, while the bar's value falls from 1
 * vertically and rises from 0 horizontally.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.UI;

/// <summary>
/// xUnit does not run test classes that share a collection name in parallel with each other.
/// </summary>
[Collection("engine")]
public sealed class ScrollbarTests
{
    /// <summary>
    /// A scroll view whose content is 1000 long against a 400 view, and its bar: vertical, the view at (100, 200)
    /// 600×400 with "Bar" at (720, 200) 40×400 running bottom to top; horizontal, the view at (100, 200) 400×300
    /// with "Bar" at (100, 520) 400×40 running left to right. The handle is "Bar/Handle".
    /// </summary>
    private static (ScrollRect scroll, Scrollbar bar) Build(bool vertical, float contentLength = 1000)
    {
        var canvas = TestWidgets.Canvas();
        ScrollRect scroll;
        RectTransform barRect;
        if (vertical)
        {
            scroll = TestWidgets.ScrollView(canvas.transform, 100, 200, 600, 400, contentLength);
            barRect = TestWidgets.Rect(canvas, "Bar", 720, 200, 40, 400);
        }
        else
        {
            var root = TestWidgets.Rect(canvas, "View", 100, 200, 400, 300);
            root.gameObject.AddComponent<Image>();
            var viewport = new GameObject("Viewport", root).rectTransform!.Stretch();
            var content = new GameObject("Content", viewport).rectTransform!;
            // The anchors stretch the content over the viewport's height and pin it to the left
            // edge, so its width is contentLength alone.
            content.Set(Vector2.Zero, new Vector2(0, 1), Vector2.Zero, Vector2.Zero, new Vector2(contentLength, 0));
            scroll = root.gameObject.AddComponent<ScrollRect>();
            scroll.viewport = viewport;
            scroll.content = content;
            scroll.vertical = false;
            // Clamping without inertia keeps the content exactly where a drag or the bar puts it,
            // so the tests can compare exact offsets.
            scroll.movementType = ScrollRect.MovementType.Clamped;
            scroll.inertia = false;
            barRect = TestWidgets.Rect(canvas, "Bar", 100, 520, 400, 40);
        }
        barRect.gameObject.AddComponent<Image>();
        var handle = new GameObject("Handle", barRect).rectTransform!.Stretch();
        handle.gameObject.AddComponent<Image>();
        var bar = barRect.gameObject.AddComponent<Scrollbar>();
        bar.handleRect = handle;
        bar.direction = vertical ? Scrollbar.Direction.BottomToTop : Scrollbar.Direction.LeftToRight;
        // The bar is bound last, when its handle and direction are already set.
        if (vertical) scroll.verticalScrollbar = bar; else scroll.horizontalScrollbar = bar;
        return (scroll, bar);
    }

    /// <summary>
    /// Picks the coordinate on the scrolling axis. Passing the negated flag gives the cross axis,
    /// as the direction test does.
    /// </summary>
    private static float Along(bool vertical, Vector2 v) => vertical ? v.Y : v.X;
    private static Vector2 AlongVector(bool vertical, float d) => vertical ? new Vector2(0, d) : new Vector2(d, 0);

    /// <summary>
    /// Start and end of the handle in canvas coordinates, with y growing downwards, so for a
    /// vertical bar the start is the upper edge.
    /// </summary>
    private static (float start, float end) HandleSpan(Scrollbar bar, bool vertical)
    {
        var r = bar.handleRect!.worldRect;
        return vertical ? (r.y, r.yMax) : (r.x, r.xMax);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Handle_ShowsTheVisibleShare_AndFollowsTheScroll(bool vertical)
    {
        using var h = TestHost.Create();
        var (scroll, bar) = Build(vertical);
        h.Step();
        // 400 visible of 1000 is 0.4, which makes the handle 160 long on the 400 track and leaves
        // 240 free. It therefore spans 200 to 360 at the top and 440 to 600 at the bottom.
        Assert.Equal(0.4f, bar.size, 4);
        // Both views start showing the top or left end: the handle sits at that end of the track.
        Assert.Equal(vertical ? 1f : 0f, bar.value);
        Assert.Equal(vertical ? (200f, 360f) : (100f, 260f), Rounded(HandleSpan(bar, vertical)));

        // Vertical zero is the bottom and horizontal one is the right, so both cases scroll to the
        // far end.
        scroll.normalizedPosition = vertical ? Vector2.Zero : Vector2.One;
        h.Step();
        Assert.Equal(vertical ? 0f : 1f, bar.value);
        Assert.Equal(vertical ? (440f, 600f) : (340f, 500f), Rounded(HandleSpan(bar, vertical)));
    }

    private static (float, float) Rounded((float a, float b) p) => (MathF.Round(p.a, 2), MathF.Round(p.b, 2));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SettingOrTweeningTheValue_ScrollsTheView(bool vertical)
    {
        using var h = TestHost.Create();
        var (scroll, bar) = Build(vertical);
        h.Step();
        bar.value = 0.5f;
        // This is read without a frame in between: setting the value moves the content at once.
        Assert.Equal(-300f, Along(vertical, scroll.content!.anchoredPosition), 3);

        float far = vertical ? 0f : 1f;
        // The tween writes through the same setter in each update, from 0.5 to the far end.
        Tween.Float(bar.value, far, 1f, v => bar.value = v);
        h.Advance(1f);
        h.Step();
        Assert.Equal(-600f, Along(vertical, scroll.content.anchoredPosition), 3);
        Assert.Equal(far, bar.value, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DraggingTheHandle_ScrollsByItsShareOfTheFreeTrack(bool vertical)
    {
        using var h = TestHost.Create();
        var (scroll, bar) = Build(vertical);
        var moves = new List<Vector2>();
        scroll.onValueChanged.AddListener(moves.Add);
        h.Step();
        // 240 px of free track span the 600 hidden pixels: 120 px of handle travel scroll half way.
        TestWidgets.Drag(h, TestWidgets.Centre(bar.handleRect!), AlongVector(vertical, 120));
        Assert.Equal(0.5f, bar.value, 3);
        Assert.Equal(-300f, Along(vertical, scroll.content!.anchoredPosition), 2);
        Assert.NotEmpty(moves);

        // The handle has moved, so its centre is read again. Only 120 of free track remain, and
        // the excess travel must be cut off at the end.
        TestWidgets.Drag(h, TestWidgets.Centre(bar.handleRect!), AlongVector(vertical, 1000));
        Assert.Equal(-600f, Along(vertical, scroll.content.anchoredPosition), 2);
    }

    [Fact]
    public void PressOnTheTrack_PagesOneViewTowardsIt_AndRepeatsWhileHeldUntilTheHandleArrives()
    {
        using var h = TestHost.Create();
        var (scroll, bar) = Build(vertical: true);
        h.Step();
        // The handle covers 200 to 360, so y 580 is on the bare track below it. The first page of
        // 400 comes at once.
        h.engine.input.PointerDown(740, 580);
        h.Step();
        Assert.Equal(-400f, scroll.content!.anchoredPosition.Y, 2);
        // Holding for 0.3 s is too short for a repeat, and by about 0.5 s the second page has
        // come. Only 200 are left, so it stops at -600, where the handle spans 440 to 600 and lies
        // under the pointer.
        h.Advance(0.3f);
        Assert.Equal(-400f, scroll.content.anchoredPosition.Y, 2);
        h.Advance(0.2f);
        Assert.Equal(-600f, scroll.content.anchoredPosition.Y, 2);
        h.Advance(1f);
        h.engine.input.PointerUp(740, 580);
        h.Step();
        Assert.Equal(0f, bar.value);

        // Now y 210 is above the handle, so a tap pages back by 400, from -600 to -200.
        TestWidgets.Tap(h, new Vector2(740, 210));
        Assert.Equal(-200f, scroll.content.anchoredPosition.Y, 2);
    }

    [Fact]
    public void ContentShorterThanTheView_FillsTheTrack_AndTheBarCannotMoveIt()
    {
        using var h = TestHost.Create();
        // With 300 in a 400 view nothing is hidden and the handle leaves no free track. Dividing
        // travel by that zero length would give NaN, which the last check rules out.
        var (scroll, bar) = Build(vertical: true, contentLength: 300);
        h.Step();
        Assert.Equal(1f, bar.size);
        TestWidgets.Drag(h, TestWidgets.Centre(bar.handleRect!), new Vector2(0, 150));
        TestWidgets.Tap(h, new Vector2(740, 590));
        Assert.Equal(0f, scroll.content!.anchoredPosition.Y);
        Assert.False(float.IsNaN(bar.value));
    }

    /// <summary>
    /// The handle starts at value × (1 - size) = 0.25 × 0.8 = 0.2 and ends at 0.4. The reversed
    /// directions mirror this to 0.6 and 0.8.
    /// </summary>
    [Theory]
    [InlineData(Scrollbar.Direction.LeftToRight, 0.2f, 0.4f)]
    [InlineData(Scrollbar.Direction.RightToLeft, 0.6f, 0.8f)]
    [InlineData(Scrollbar.Direction.TopToBottom, 0.2f, 0.4f)]
    [InlineData(Scrollbar.Direction.BottomToTop, 0.6f, 0.8f)]
    public void Direction_DecidesWhichEndValueZeroSitsAt(Scrollbar.Direction direction, float anchorStart, float anchorEnd)
    {
        using var h = TestHost.Create();
        var track = TestWidgets.Rect(TestWidgets.Canvas(), "Bar", 0, 0, 400, 400);
        var bar = track.gameObject.AddComponent<Scrollbar>();
        bar.handleRect = new GameObject("Handle", track).rectTransform!.Stretch();
        bar.direction = direction;
        bar.size = 0.2f;
        var changes = new List<float>();
        bar.onValueChanged.AddListener(changes.Add);
        bar.value = 0.25f;
        // Neither the repeated value nor the silent setter may add a second entry to changes.
        bar.value = 0.25f;
        bar.SetValueWithoutNotify(0.25f);
        bool vertical = direction is Scrollbar.Direction.TopToBottom or Scrollbar.Direction.BottomToTop;
        var min = bar.handleRect.anchorMin;
        var max = bar.handleRect.anchorMax;
        Assert.Equal((anchorStart, anchorEnd), (MathF.Round(Along(vertical, min), 4), MathF.Round(Along(vertical, max), 4)));
        // Across the bar the handle keeps the full thickness.
        Assert.Equal((0f, 1f), (Along(!vertical, min), Along(!vertical, max)));
        Assert.Equal(new[] { 0.25f }, changes);
        // The silent setter clamps as well: 2 becomes 1, and the listener count stays at one.
        bar.SetValueWithoutNotify(2f);
        Assert.Equal((1f, 1), (bar.value, changes.Count));
    }

    [Fact]
    public void CopiedView_ScrollsThroughItsOwnBar()
    {
        using var h = TestHost.Create();
        var (scroll, bar) = Build(vertical: true);
        var canvas = scroll.transform.parent!.gameObject;
        // The whole canvas is copied, with view and bar together, so the copied view's scrollbar
        // reference has to point to the copied bar and not to the source's.
        var copy = GameObject.Instantiate(canvas);
        h.Step();
        var copyBar = copy.transform.Find("Bar")!.gameObject.GetComponent<Scrollbar>()!;
        var copyScroll = copy.transform.Find("View")!.gameObject.GetComponent<ScrollRect>()!;
        Assert.Same(copyBar, copyScroll.verticalScrollbar);
        copyBar.value = 0f;
        Assert.Equal(-600f, copyScroll.content!.anchoredPosition.Y, 2);
        Assert.Equal(0f, scroll.content!.anchoredPosition.Y);
        Assert.Equal(1f, bar.value);
    }

    [Fact]
    public void SteadyFrames_OfABoundBar_AllocateNothing()
    {
        using var h = TestHost.Create();
        var (scroll, _) = Build(vertical: true);
        scroll.verticalNormalizedPosition = 0.5f;
        // Thirty frames let the first layout and other one-time work finish before allocations are
        // measured.
        h.Step(30);
        Assert.Equal(0, AllocationProbe.LeastOverWindows(h));
    }
}
