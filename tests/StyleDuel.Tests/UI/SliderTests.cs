/*
 * Checks a slider's value rules, the geometry of its fill and handle, and its reaction to presses
 * and drags. One Build overload makes the widget under any parent and does not step; the other
 * wraps it with a canvas, a range and a list of reported changes, and then steps a frame. Pointer
 * positions turn into values over the 760 px wide fill area, not over the 800 px root, so expected
 * numbers are worked out from canvas x 120.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.UI;

public sealed class SliderTests
{
    // Slider at (100, 500), 800×60; its fill area is inset 20 px on each side (canvas x 120..880, 760 wide).
    private static Slider Build(Transform parent)
    {
        var root = TestWidgets.Rect(parent, "Slider", 100, 500, 800, 60);
        root.gameObject.AddComponent<Image>();
        var area = new GameObject("Fill Area", root).rectTransform!.Stretch(left: 20, right: 20);
        var fill = new GameObject("Fill", area).rectTransform!.Stretch();
        // The fill takes no touches, so a press on it falls through to the root's Image. The
        // handle's Image stays a target, which lets a press on the handle be told from one on the
        // track.
        fill.gameObject.AddComponent<Image>().raycastTarget = false;
        var handle = new GameObject("Handle", area).rectTransform!;
        // Both anchors sit at x 0 and span the full height, which gives a handle 40 wide and as
        // tall as the area.
        handle.Set(new(0, 0), new(0, 1), new(0.5f, 0.5f), Vector2.Zero, new(40, 0));
        handle.gameObject.AddComponent<Image>();
        var slider = root.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        return slider;
    }

    private static (Slider slider, List<float> changes) Build(HeadlessRunner h, float min, float max, bool whole)
    {
        var slider = Build(TestWidgets.Canvas().transform);
        slider.minValue = min;
        slider.maxValue = max;
        slider.wholeNumbers = whole;
        var changes = new List<float>();
        // The listener is added after the range is set, so changes caused by the setup are not
        // recorded.
        slider.onValueChanged.AddListener(changes.Add);
        h.Step();
        return (slider, changes);
    }

    /// <summary>
    /// A value that is not a number falls back to the minimum, as the last row shows with 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, true, 3.4f, 3f)]
    [InlineData(0f, 10f, true, 3.6f, 4f)]
    [InlineData(0f, 10f, false, -5f, 0f)]
    [InlineData(0f, 10f, false, 15f, 10f)]
    [InlineData(0f, 1f, false, 0.25f, 0.25f)]
    [InlineData(-5f, 5f, true, 12f, 5f)]
    [InlineData(2f, 4f, false, float.NaN, 2f)]
    public void Value_IsClampedToTheRange_AndRoundedWhenWhole(float min, float max, bool whole, float input, float expected)
    {
        using var h = TestHost.Create();
        var (slider, _) = Build(h, min, max, whole);
        slider.value = input;
        Assert.Equal(expected, slider.value);
    }

    [Fact]
    public void OnValueChanged_FiresOncePerActualChange()
    {
        using var h = TestHost.Create();
        var (slider, changes) = Build(h, 0, 10, whole: true);

        slider.value = 3;
        slider.value = 3;
        slider.value = 3.2f; // rounds to 3: no change
        slider.value = 4;
        // The silent 7 is stored but not reported. It also puts the value above 5, so that
        // lowering the maximum has something to clamp.
        slider.SetValueWithoutNotify(7);
        Assert.Equal(7f, slider.value);
        slider.maxValue = 5; // clamps the value down: a change
        Assert.Equal(new[] { 3f, 4f, 5f }, changes);
    }

    [Fact]
    public void FillAndHandle_FollowTheNormalizedValue()
    {
        using var h = TestHost.Create();
        var (slider, _) = Build(h, 0, 10, whole: false);
        slider.value = 2.5f;
        h.Step();

        Assert.Equal(0.25f, slider.normalizedValue);
        Assert.Equal(0f, slider.fillRect!.anchorMin.X);
        Assert.Equal(0.25f, slider.fillRect.anchorMax.X);
        // A quarter of 760 is 190, so the fill runs from 120 to 310, and the handle's centre sits
        // at its end.
        Assert.Equal(new RectFBox(120, 500, 190, 60), RectFBox.Of(slider.fillRect));
        Assert.Equal(120 + 190, slider.handleRect!.worldRect.centerX, 3);
    }

    /// <summary>
    /// The value is (x - 120) / 760 × 100, rounded: x 347 gives 29.87 and so 30. Left of the area
    /// the result is held at 0.
    /// </summary>
    [Theory]
    [InlineData(120f, 0f)]
    [InlineData(500f, 50f)]
    [InlineData(880f, 100f)]
    [InlineData(110f, 0f)] // on the slider, left of the fill area
    [InlineData(347f, 30f)]
    public void Press_SetsTheValueFromThePointerInTheFillArea(float x, float expected)
    {
        using var h = TestHost.Create();
        var (slider, changes) = Build(h, 0, 100, whole: true);
        // Starting at 90 makes each expected value a real change, 0 included, and puts the handle
        // at 784 to 824, away from the tested points. Setting it silently keeps the list empty
        // until the tap.
        slider.SetValueWithoutNotify(90);
        h.Step();
        TestWidgets.Tap(h, new(x, 530));
        Assert.Equal(expected, slider.value);
        Assert.Equal(new[] { expected }, changes);
    }

    [Fact]
    public void PressingTheHandle_DoesNotJump_AndDraggingMovesByThePointerTravel()
    {
        using var h = TestHost.Create();
        var (slider, _) = Build(h, 0, 100, whole: true);
        slider.value = 50;
        h.Step();
        // The grab is 6 px off the handle's centre at 500. Travel of 76 px is a tenth of the area,
        // so 50 becomes 60; taking the pointer's own position, 582, would give 61.
        var grab = TestWidgets.Centre(slider.handleRect!) + new Vector2(6, 0);

        TestWidgets.Drag(h, grab, new(76, 0), release: false);
        Assert.Equal(60f, slider.value);
        h.engine.input.PointerUp(grab.X + 76, grab.Y);
        h.Step();
        Assert.False(slider.isPressed);
    }

    [Fact]
    public void SliderInsideAButton_DoesNotClickIt_AndInsideAScrollViewTakesTheDrag()
    {
        using var h = TestHost.Create();
        var clicks = new List<string>();
        var canvas = TestWidgets.Canvas();
        var card = TestWidgets.Button(canvas.transform, "Card", 0, 0, 1080, 700, clicks);
        var onCard = Build(card.transform);
        var scroll = TestWidgets.ScrollView(canvas.transform, 0, 800, 1080, 800, contentHeight: 2000);
        var inList = Build(scroll.content!);
        h.Step();

        // The point is on both the slider and the card, and the slider must keep the press to
        // itself.
        TestWidgets.Tap(h, new(500, 530));
        Assert.Equal(0.5f, onCard.value, 3);
        Assert.Empty(clicks);

        // The drag goes 380 px across and 300 px up. The sideways part is half of 760 and sets
        // 0.5, while the upward part must not scroll the list, although 1200 of its content is
        // hidden.
        TestWidgets.Drag(h, new(120, 1330), new(380, -300));
        Assert.Equal(0.5f, inList.value, 2);
        Assert.Equal(0f, scroll.content!.anchoredPosition.Y);
    }

    [Fact]
    public void NotInteractable_IgnoresPresses()
    {
        using var h = TestHost.Create();
        var (slider, changes) = Build(h, 0, 100, whole: true);
        slider.interactable = false;
        // On an active slider this drag would end near 66, so a value of 0 shows that both the
        // press and the movement were ignored.
        TestWidgets.Drag(h, new(120, 530), new(500, 0));
        Assert.Equal(0f, slider.value);
        Assert.Empty(changes);
    }

    /// <summary>A rectangle rounded to whole pixels, so geometry compares exactly.</summary>
    private readonly record struct RectFBox(int x, int y, int width, int height)
    {
        /// <summary>
        /// Rounding happens here, so the record's value equality then compares whole numbers and
        /// float noise cannot fail a test.
        /// </summary>
        public static RectFBox Of(RectTransform rt)
        {
            var r = rt.worldRect;
            return new((int)MathF.Round(r.x), (int)MathF.Round(r.y), (int)MathF.Round(r.width), (int)MathF.Round(r.height));
        }
    }
}
