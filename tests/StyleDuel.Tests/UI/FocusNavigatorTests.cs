/*
 * Drives the engine with key presses and checks which widget holds the keyboard focus afterwards.
 * Each test lays out a few widgets, steps once so that they have positions, and then sends Tab,
 * arrows, Enter or Space through the runner. Focused reads the name of the current widget and
 * Round collects a whole Tab cycle. Results are read from the navigator's state, from the widgets,
 * or from the list of names that clicked buttons write to.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Input;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;
using TextWidget = StyleDuel.Engine.UI.Text;

namespace StyleDuel.Tests.UI;

/// <summary>Keyboard focus over small fixtures: what takes part, scroll views following the focus, and the
/// keys an input field keeps for itself.</summary>
public sealed class FocusNavigatorTests
{
    /// <summary>
    /// Null while nothing has the focus.
    /// </summary>
    private static string? Focused(HeadlessRunner h) => h.engine.ui.navigation.focused?.name;

    /// <summary>
    /// Tabs until the first name comes up again and returns the names in the order met. The names
    /// must be unique, or the round ends early; the cap of 40 stops the loop if the first one never
    /// returns.
    /// </summary>
    private static List<string> Round(HeadlessRunner h)
    {
        var seen = new List<string>();
        h.PressKey(Key.Tab);
        string first = Focused(h)!;
        do { seen.Add(Focused(h)!); h.PressKey(Key.Tab); } while (Focused(h) != first && seen.Count < 40);
        return seen;
    }

    [Fact]
    public void DisabledHiddenAndCoveredButtonsAreLeftOutAndRowsReadLeftToRight()
    {
        using var h = TestHost.Create();
        var back = TestWidgets.Canvas();
        // Two rows whose tops differ a little (a row is not a perfect line), given out of order.
        TestWidgets.Button(back.transform, "B2", 600, 110, 200, 100);
        // Tops of 100, 95 and 110 still count as one row, so the order follows x: A1 at 100, A2 at
        // 350, B2 at 600. Sorting by top alone would put A2 first.
        TestWidgets.Button(back.transform, "A1", 100, 100, 200, 100);
        TestWidgets.Button(back.transform, "A2", 350, 95, 200, 100);
        TestWidgets.Button(back.transform, "C1", 100, 400, 200, 100);
        TestWidgets.Button(back.transform, "Off", 600, 400, 200, 100).interactable = false;
        TestWidgets.Button(back.transform, "Gone", 350, 400, 200, 100).gameObject.SetActive(false);
        // Lies at y 1500 to 1600, inside the dimmer's 1200 to 1920, so a press could not reach it
        // and Tab must not either.
        TestWidgets.Button(back.transform, "Under", 100, 1500, 200, 100);
        // A panel on a higher canvas covers the lower part of the screen with a touch-taking dimmer.
        var panel = TestWidgets.Canvas("Panel", 5);
        TestWidgets.Rect(panel, "Dim", 0, 1200, 1080, 720).gameObject.AddComponent<Image>();
        h.Step();

        Assert.Equal(["A1", "A2", "B2", "C1"], Round(h));
    }

    [Fact]
    public void TheFocusedItemOfAScrollViewIsScrolledIntoViewAndStaysReachable()
    {
        using var h = TestHost.Create();
        var canvas = TestWidgets.Canvas();
        var scroll = TestWidgets.ScrollView(canvas.transform, 100, 200, 600, 400, 1000);
        // Ten items of 100 fill a content height of 1000, of which the view shows 400. Item7 ends
        // at 800, so the content has to scroll by at least 400 to show it whole.
        for (int i = 0; i < 10; i++) TestWidgets.Button(scroll.content!, $"Item{i}", 0, i * 100, 600, 100);
        h.Step();

        h.PressKey(Key.Tab);
        Assert.Equal("Item0", Focused(h));
        for (int i = 1; i <= 7; i++) h.PressKey(Key.Down);
        Assert.Equal("Item7", Focused(h));
        h.Step();
        var view = scroll.viewport!.worldRect;
        var item = h.Require("Canvas/View/Viewport/Content/Item7").rectTransform!.worldRect;
        Assert.True(view.ContainsRect(item), $"{item} not inside {view}");
        // The click succeeds only if the item can really be reached at its scrolled place; using
        // the mouse also hides the focus ring.
        h.Click("Canvas/View/Viewport/Content/Item7");
        Assert.False(h.engine.ui.navigation.ringVisible);

        // The first key after the mouse brings the ring back where it was; then back to the top, the content following.
        h.PressKey(Key.Tab, shift: true);
        Assert.Equal("Item7", Focused(h));
        // The press before this only showed the ring again without moving, so exactly seven more
        // lead from Item7 to Item0.
        for (int i = 0; i < 7; i++) h.PressKey(Key.Tab, shift: true);
        h.Step();
        Assert.Equal("Item0", Focused(h));
        Assert.True(view.ContainsRect(h.Require("Canvas/View/Viewport/Content/Item0").rectTransform!.worldRect));
    }

    [Fact]
    public void EnterStartsTypingInAFieldWhichThenKeepsSpaceEnterAndSideArrowsUntilTabLeavesIt()
    {
        using var h = TestHost.Create();
        var canvas = TestWidgets.Canvas();
        var rt = TestWidgets.Rect(canvas, "Name", 100, 300, 800, 120);
        rt.gameObject.AddComponent<Image>();
        var text = new GameObject("Text", rt).AddComponent<TextWidget>();
        text.rectTransform!.Stretch(20, 10, 20, 10);
        var field = rt.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        var clicks = new List<string>();
        TestWidgets.Button(canvas.transform, "Save", 100, 600, 300, 120, clicks);
        h.Step();

        h.PressKey(Key.Tab);
        Assert.Equal("Name", Focused(h));
        // Enter hands the field the selection, which is separate from the focus; from here on the
        // field has first claim on the keys.
        h.PressKey(Key.Enter);
        Assert.Same(rt.gameObject, h.engine.ui.selectedGameObject);
        h.engine.input.TypeText("Ana Lee");
        // PressKey sends the key and no character, so the text stays the same. The point is that
        // neither key clicks or moves the focus away from the field.
        h.PressKey(Key.Space);
        h.PressKey(Key.Right);
        Assert.Equal("Ana Lee", field.text);
        Assert.Equal("Name", Focused(h));

        // Tab is not kept by the field: it ends the typing and moves on in one press, after which
        // Space clicks the button again.
        h.PressKey(Key.Tab);
        Assert.Null(h.engine.ui.selectedGameObject);
        Assert.Equal("Save", Focused(h));
        h.PressKey(Key.Space);
        Assert.Equal(["Save"], clicks);
    }

    [Fact]
    public void SideArrowsMoveAFocusedSliderAndUpOrDownLeaveIt()
    {
        using var h = TestHost.Create();
        var canvas = TestWidgets.Canvas();
        var rt = TestWidgets.Rect(canvas, "Volume", 100, 100, 800, 80);
        rt.gameObject.AddComponent<Image>();
        var slider = rt.gameObject.AddComponent<Slider>();
        slider.value = 0.5f;
        TestWidgets.Button(canvas.transform, "Done", 100, 400, 300, 120);
        h.Step();

        h.PressKey(Key.Tab);
        Assert.Equal("Volume", Focused(h));
        h.PressKey(Key.Right);
        h.PressKey(Key.Right);
        // Each side arrow moves the value by 0.1: 0.5 goes up twice to 0.7, then one Left gives
        // 0.6.
        Assert.Equal(0.7f, slider.value, 3);
        h.PressKey(Key.Left);
        Assert.Equal(0.6f, slider.value, 3);
        h.PressKey(Key.Down);
        Assert.Equal("Done", Focused(h));
        // With the focus on the button, the same key must leave the slider alone.
        h.PressKey(Key.Right);
        Assert.Equal(0.6f, slider.value, 3);
    }

    [Fact]
    public void NothingIsTakenWhileSwitchedOffOrBeforeANavigationKey()
    {
        using var h = TestHost.Create();
        var canvas = TestWidgets.Canvas();
        var clicks = new List<string>();
        TestWidgets.Button(canvas.transform, "Only", 100, 100, 300, 120, clicks);
        h.Step();

        // No navigation key has been pressed yet, so nothing is focused and these two have nothing
        // to click.
        h.PressKey(Key.Enter);
        h.PressKey(Key.Space);
        Assert.Empty(clicks);
        h.engine.ui.navigation.enabled = false;
        h.PressKey(Key.Tab);
        Assert.False(h.engine.ui.navigation.ringVisible);
        // The Tab above was ignored while navigation was off, so Enter still finds no target.
        h.PressKey(Key.Enter);
        Assert.Empty(clicks);
        Assert.Equal(0, h.engine.log.errorCount);
    }
}
