/*
 * Checks that cloned widgets refer to their own cloned parts, and that a scroll view lacking a
 * mask is given one. The first test builds a card with a toggle group, an input field and a scroll
 * view, clones it, then works the clone through real input. After each action it compares clone
 * and source, since a reference still pointing at the source would show up as a change there.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Input;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;
using TextWidget = StyleDuel.Engine.UI.Text;

namespace StyleDuel.Tests.UI;

public sealed class WidgetCloneTests
{
    [Fact]
    public void InstantiatedWidgets_DriveTheirOwnCopies()
    {
        using var h = TestHost.Create();
        var canvas = TestWidgets.Canvas();
        var card = TestWidgets.Rect(canvas, "Card", 0, 0, 1080, 900);
        var group = card.gameObject.AddComponent<ToggleGroup>();
        var toggles = new Toggle[2];
        for (int i = 0; i < 2; i++)
        {
            var rt = TestWidgets.Rect(card, $"Size{i}", 100 + i * 300, 50, 200, 100);
            rt.gameObject.AddComponent<Image>();
            toggles[i] = rt.gameObject.AddComponent<Toggle>();
            toggles[i].group = group;
        }
        var fieldRt = TestWidgets.Rect(card, "Field", 100, 300, 800, 100);
        fieldRt.gameObject.AddComponent<Image>();
        var field = fieldRt.gameObject.AddComponent<InputField>();
        field.textComponent = new GameObject("Text", fieldRt).AddComponent<TextWidget>();
        field.textComponent.rectTransform!.Stretch();
        var scroll = TestWidgets.ScrollView(card, 0, 500, 1080, 300, contentHeight: 900);
        // Lets the source widgets start before cloning, so the clone is taken from a live card
        // with Size0 already on.
        h.Step();

        var copy = EngineObject.Instantiate(card.gameObject, canvas.transform);
        // The card is 900 tall, so at 950 the clone lies wholly below it and a pointer position
        // can hit only one of them.
        copy.rectTransform!.anchoredPosition = new(0, 950);
        h.Step();
        var copyScroll = copy.GetComponentInChildren<ScrollRect>()!;
        Assert.True(copyScroll.content!.IsChildOf(copy.transform));

        h.Click("Canvas/Card(Clone)/Size1");
        Assert.True(copy.transform.Find("Size1")!.gameObject.GetComponent<Toggle>()!.isOn);
        Assert.False(copy.transform.Find("Size0")!.gameObject.GetComponent<Toggle>()!.isOn);
        // Had the cloned toggles kept the source group, clicking the clone's Size1 would have
        // switched this one off.
        Assert.True(toggles[0].isOn); // the original group is untouched
        Assert.False(toggles[1].isOn);

        h.Click("Canvas/Card(Clone)/Field");
        h.Type("Mia");
        h.PressKey(Key.Enter);
        var copyField = copy.GetComponentInChildren<InputField>()!;
        Assert.Equal("Mia", copyField.text);
        Assert.Equal("", field.text);
        // One caret, tied to the cloned field, rules out both a duplicate and a link back to the
        // source.
        Assert.Single(copyField.textComponent!.GetComponentsInChildren<InputFieldCaret>());
        Assert.Same(copyField, copyField.textComponent.GetComponentInChildren<InputFieldCaret>()!.field);

        // The clone's view spans 500 to 800 within the card, so 950 + 650 is its middle. Two
        // notches move the content 160, well within the 600 it can travel (900 - 300).
        h.engine.input.Scroll(500, 950 + 650, -2);
        h.Step();
        Assert.Equal(-160f, copyScroll.content.anchoredPosition.Y);
        Assert.Equal(0f, scroll.content!.anchoredPosition.Y);
    }

    [Fact]
    public void ScrollViewWithoutAMask_GetsOneSoTouchesOutsideAreNotHit()
    {
        using var h = TestHost.Create();
        var clicks = new List<string>();
        var scroll = TestWidgets.ScrollView(TestWidgets.Canvas().transform, 0, 500, 1080, 300, contentHeight: 900);
        // Removed immediately, so the mask is already gone when the following frames run.
        EngineObject.DestroyImmediate(scroll.viewport!.GetComponent<RectMask2D>());
        TestWidgets.Button(scroll.content!, "Far", 0, 600, 1080, 100, clicks);
        h.Step(2);

        Assert.NotNull(scroll.viewport.GetComponent<RectMask2D>());
        // The button covers 1100 to 1200 on the canvas (500 + 600, 100 tall) but the viewport ends
        // at 800. The tap is on the button's rectangle yet outside the mask, so no click may be
        // recorded.
        TestWidgets.Tap(h, new(500, 1150));
        Assert.Empty(clicks);
    }
}
