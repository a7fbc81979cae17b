/*
 * Builds one large screen in code and asserts that, once it has settled, running further frames
 * allocates no managed memory. BuildScreen fills a canvas with nested layouts, scrolling, text and
 * input, and returns how many rectangles it holds. The test then checks that count, runs warm-up
 * frames, confirms that text is being drawn, and only then hands the same host to the allocation
 * probe. That order matters, because building and first frames do work that a steady frame should
 * not.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;
using TextWidget = StyleDuel.Engine.UI.Text;

namespace StyleDuel.Tests.UI;

public sealed class SteadyFrameAllocationTests
{
    /// <summary>
    /// Sets no position or size: layout groups arrange the header and row labels, while the input
    /// field's text is stretched by its caller.
    /// </summary>
    private static TextWidget Label(Transform parent, string name, string text)
    {
        var t = new GameObject(name, parent).AddComponent<TextWidget>();
        t.text = text;
        t.fontSize = 36;
        return t;
    }

    // A wardrobe-like screen: header row, a scrolling list of rows (each its own horizontal layout with an
    // icon, a wrapped label, a toggle and a button), a grid, sliders and a focused input field with its caret.
    private static int BuildScreen()
    {
        var canvas = TestWidgets.Canvas();
        var header = TestWidgets.Rect(canvas, "Header", 0, 0, 1080, 160);
        var hl = header.gameObject.AddComponent<HorizontalLayoutGroup>();
        hl.padding = new RectOffset(20, 20, 20, 20);
        hl.spacing = 10;
        Label(header, "Title", "Wardrobe");
        TestWidgets.Button(header, "Back", 0, 0, 100, 100);
        Label(TestWidgets.Button(header, "Shop", 0, 0, 100, 100).transform, "Label", "Shop");

        var scroll = TestWidgets.ScrollView(canvas.transform, 0, 180, 1080, 1000, contentHeight: 0);
        // The shared helper switches inertia off, so it is turned back on here to have that path
        // in the measured frames.
        scroll.inertia = true;
        var list = scroll.content!.gameObject;
        var vl = list.AddComponent<VerticalLayoutGroup>();
        vl.spacing = 8;
        vl.childForceExpandHeight = false;
        // The content starts 0 tall, and the fitter takes its height from the rows' preferred
        // size.
        list.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int i = 0; i < 40; i++)
        {
            var row = TestWidgets.Rect(scroll.content, $"Row{i}", 0, 0, 1080, 120);
            row.gameObject.AddComponent<Image>();
            var rl = row.gameObject.AddComponent<HorizontalLayoutGroup>();
            // Without forced expansion the spare width goes to the label, the one child with a
            // flexible width. Icon, toggle and button ask for 100 + 80 + 160, and three gaps of 12
            // bring that to 376 of the row's 1080, which leaves 704.
            rl.childForceExpandWidth = false;
            rl.spacing = 12;
            var icon = TestWidgets.Rect(row, "Icon", 0, 0, 100, 100).gameObject;
            icon.AddComponent<Image>();
            icon.AddComponent<LayoutElement>().preferredWidth = 100;
            var label = Label(row, "Name", $"Item number {i} with a longer name that wraps");
            label.gameObject.AddComponent<LayoutElement>().flexibleWidth = 1;
            var toggleRt = TestWidgets.Rect(row, "Owned", 0, 0, 80, 80);
            toggleRt.gameObject.AddComponent<Image>();
            var check = TestWidgets.Rect(toggleRt, "Check", 0, 0, 60, 60).gameObject.AddComponent<Image>();
            var toggle = toggleRt.gameObject.AddComponent<Toggle>();
            toggle.graphic = check;
            // Even rows are on and odd rows off, so 20 check marks are shown and 20 hidden.
            toggle.isOn = i % 2 == 0;
            toggleRt.gameObject.AddComponent<LayoutElement>().preferredWidth = 80;
            var buy = TestWidgets.Button(row, "Buy", 0, 0, 160, 100);
            buy.gameObject.AddComponent<LayoutElement>().preferredWidth = 160;
            Label(buy.transform, "Label", "Buy");
        }

        var grid = TestWidgets.Rect(canvas, "Colours", 0, 1200, 1080, 400).gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(120, 120);
        grid.spacing = new Vector2(10, 10);
        // The grid sizes its children by cellSize, so the 10 by 10 given here does not decide how
        // large a swatch is.
        for (int i = 0; i < 16; i++) TestWidgets.Button(grid.transform, $"Swatch{i}", 0, 0, 10, 10);

        for (int i = 0; i < 2; i++)
        {
            var sliderRt = TestWidgets.Rect(canvas, $"Slider{i}", 100, 1620 + i * 80, 800, 60);
            sliderRt.gameObject.AddComponent<Image>();
            var fill = new GameObject("Fill", sliderRt).rectTransform!.Stretch();
            fill.gameObject.AddComponent<Image>();
            var slider = sliderRt.gameObject.AddComponent<Slider>();
            slider.fillRect = fill;
            slider.value = 0.3f;
        }

        var fieldRt = TestWidgets.Rect(canvas, "Name", 100, 1800, 800, 100);
        fieldRt.gameObject.AddComponent<Image>();
        var text = Label(fieldRt, "Text", "");
        text.rectTransform!.Stretch(10, 10, 10, 10);
        var field = fieldRt.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = Label(fieldRt, "Hint", "Name");
        field.text = "Stella";
        // Activation comes last, when both text parts and the value are in place, so the field is
        // focused while frames are measured.
        field.ActivateInputField();

        return canvas.GetComponentsInChildren<RectTransform>().Length;
    }

    [Fact]
    public void SteadyFrames_OfABusyScreen_AllocateNothing()
    {
        using var h = TestHost.Create();
        int widgets = BuildScreen();
        // The 40 rows make 7 objects each, 280 in all, and the rest of the screen brings the total
        // just past 300. Removing a few rows therefore fails here instead of quietly weakening the
        // measurement.
        Assert.InRange(widgets, 300, 600);
        h.Step(120);
        // Guards against an empty pass: a screen that drew nothing could also allocate nothing.
        Assert.NotEmpty(h.TextCommands("Stella"));

        long allocated = AllocationProbe.LeastOverWindows(h);

        Assert.Equal(0, allocated);
    }
}
