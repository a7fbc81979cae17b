/*
 * Checks text entry in an InputField: typing, limits, cleaning, deleting, caret movement, end of
 * editing and caret drawing. Build sets up a field with a placeholder, a spare area to tap, and a
 * Probe that records the change and end-edit events. Most tests click the field first, because
 * typed text goes only to a focused field, and then compare its text with the recorded events.
 * Text set from code follows the same limits but raises no event. Lengths are counted in visible
 * characters, which may each take several UTF-16 units.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Input;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Text;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;
using TextWidget = StyleDuel.Engine.UI.Text;

namespace StyleDuel.Tests.UI;

public sealed class InputFieldTests
{
    private const string FieldPath = "Canvas/Name";

    private sealed class Probe
    {
        public readonly List<string> changes = new(), ends = new();
    }

    /// <summary>
    /// A limit of 0 means no limit. The runner is stepped once before returning, so the field can
    /// be clicked straight away.
    /// </summary>
    private static (InputField field, Probe probe) Build(HeadlessRunner h, int limit = 0,
        InputField.LineType lineType = InputField.LineType.SingleLine)
    {
        var canvas = TestWidgets.Canvas();
        var rt = TestWidgets.Rect(canvas, "Name", 100, 300, 800, 120);
        rt.gameObject.AddComponent<Image>();
        var text = new GameObject("Text", rt).AddComponent<TextWidget>();
        text.rectTransform!.Stretch(20, 10, 20, 10);
        text.alignment = TextAnchor.MiddleLeft;
        text.fontSize = 48;
        var hint = new GameObject("Placeholder", rt).AddComponent<TextWidget>();
        hint.rectTransform!.Stretch(20, 10, 20, 10);
        hint.text = "Your name";
        var field = rt.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = hint;
        field.characterLimit = limit;
        field.lineType = lineType;
        var probe = new Probe();
        field.onValueChanged.AddListener(probe.changes.Add);
        field.onEndEdit.AddListener(probe.ends.Add);
        // Somewhere to tap outside the field: its centre is (300, 1100), the point the end-edit
        // test uses.
        TestWidgets.Rect(canvas, "Elsewhere", 100, 1000, 400, 200).gameObject.AddComponent<Image>();
        h.Step();
        return (field, probe);
    }

    [Fact]
    public void Typing_IntoTheFocusedField_ShowsTheTextAndHidesThePlaceholder()
    {
        using var h = TestHost.Create();
        var (field, probe) = Build(h);
        Assert.True(h.IsTextVisible("Your name"));
        h.Type("Ann");
        Assert.Equal("", field.text); // not focused yet

        h.Click(FieldPath);
        Assert.True(field.isFocused);
        h.Type("An");
        h.Type("n");
        Assert.Equal("Ann", field.text);
        // One event per typed chunk, not per letter: "An" arrives as a single change.
        Assert.Equal(new[] { "An", "Ann" }, probe.changes);
        Assert.True(h.IsTextVisible("Ann"));
        Assert.False(h.IsTextVisible("Your name"));

        field.text = "";
        h.Step();
        Assert.True(h.IsTextVisible("Your name"));
        // Still the two typed changes: clearing the field from code brings the placeholder back
        // but fires nothing.
        Assert.Equal(2, probe.changes.Count);
    }

    /// <summary>
    /// A thumb with a skin tone counts as one character although it takes four UTF-16 units. The
    /// bar splits the input into separate chunks: with limit 4, "ab" fits, "cdef" gives only "cd",
    /// and "gh" adds nothing.
    /// </summary>
    [Theory]
    [InlineData(5, "abcdefgh", "abcde")]
    [InlineData(4, "ab|cdef|gh", "abcd")]
    [InlineData(3, "👍🏽👍🏽👍🏽👍🏽", "👍🏽👍🏽👍🏽")]
    [InlineData(2, "a😀b", "a😀")]
    [InlineData(0, "no limit at all", "no limit at all")]
    public void TypedText_IsCutAtTheCharacterLimit(int limit, string typedFrames, string expected)
    {
        using var h = TestHost.Create();
        var (field, _) = Build(h, limit);
        h.Click(FieldPath);
        foreach (var chunk in typedFrames.Split('|')) h.Type(chunk);
        Assert.Equal(expected, field.text);
    }

    /// <summary>
    /// The expected length is in UTF-16 units: seven emoji of two units each make 14. With limit 0
    /// all 10000 units stay.
    /// </summary>
    [Theory]
    [InlineData("x", 20, 20)]
    [InlineData("😀", 7, 14)]
    [InlineData("ab", 0, 10000)]
    public void HugePaste_IsCutAtTheLimit_WithoutALoneSurrogate(string unit, int limit, int expectedLength)
    {
        using var h = TestHost.Create();
        var (field, probe) = Build(h, limit);
        h.Click(FieldPath);
        // Divided by the unit's length, so each case pastes 10000 UTF-16 units in one go, which
        // must raise a single change.
        h.Type(string.Concat(Enumerable.Repeat(unit, 10000 / unit.Length)));
        Assert.Equal(expectedLength, field.text.Length);
        Assert.True(HasNoLoneSurrogate(field.text));
        Assert.Single(probe.changes);
    }

    /// <summary>
    /// A single-line field drops line breaks, while a multi-line one turns "\r\n" and "\r" into
    /// "\n". Tabs, control characters and lone surrogates go too. An "e" with a combining accent
    /// counts as one towards the limit.
    /// </summary>
    [Theory]
    [InlineData(InputField.LineType.SingleLine, 0, "a\nb", "ab")]
    [InlineData(InputField.LineType.MultiLineNewline, 0, "a\r\nb\rc", "a\nb\nc")]
    [InlineData(InputField.LineType.SingleLine, 0, "a\tb\u0007c", "abc")]
    [InlineData(InputField.LineType.SingleLine, 0, "x{lone high}y{lone low}", "xy")]
    [InlineData(InputField.LineType.SingleLine, 2, "abc", "ab")]
    [InlineData(InputField.LineType.SingleLine, 2, "e\u0301e\u0301e\u0301", "e\u0301e\u0301")]
    public void TextSetter_CleansAndLimits_AndFiresNothing(InputField.LineType lineType, int limit, string input, string expected)
    {
        using var h = TestHost.Create();
        var (field, probe) = Build(h, limit, lineType);
        // Attribute strings cannot hold a lone surrogate, so it is put in here.
        field.text = input.Replace("{lone high}", "\ud83d").Replace("{lone low}", "\ude00");
        Assert.Equal(expected, field.text);
        Assert.Empty(probe.changes);
        Assert.Empty(probe.ends);
    }

    /// <summary>
    /// One press removes everything the reader sees as one character: a family joined from several
    /// emoji, a flag made of two code points, or a letter with its accent.
    /// </summary>
    [Theory]
    [InlineData("hi👍🏽", 1, "hi")]
    [InlineData("ab👨‍👩‍👧", 1, "ab")]
    [InlineData("e\u0301x", 2, "")]
    [InlineData("🇫🇷🇩🇪", 1, "🇫🇷")]
    [InlineData("abc", 5, "")]
    public void Backspace_RemovesWholeCharacters(string initial, int presses, string expected)
    {
        using var h = TestHost.Create();
        var (field, probe) = Build(h);
        field.text = initial;
        h.Click(FieldPath);
        for (int i = 0; i < presses; i++) h.PressKey(Key.Backspace);
        Assert.Equal(expected, field.text);
        // Presses on an empty field raise no change: five on "abc" give three. StringInfo counts
        // the characters the same way the field has to.
        Assert.Equal(Math.Min(presses, new System.Globalization.StringInfo(initial).LengthInTextElements), probe.changes.Count);
    }

    [Fact]
    public void CaretKeys_MoveByWholeCharacters_AndEditAtTheCaret()
    {
        using var h = TestHost.Create();
        var (field, _) = Build(h);
        field.text = "👍🏽bc";
        h.Click(FieldPath);
        // Delete at the start takes the whole emoji and leaves "bc"; Right then puts the caret
        // behind the "b", where the X goes in.
        foreach (var k in new[] { Key.Home, Key.Delete, Key.Right }) h.PressKey(k);
        h.Type("X");
        Assert.Equal("bXc", field.text);
        // From the end of "bXc" two steps left stop behind the "b", which Backspace removes,
        // leaving the caret at 0.
        foreach (var k in new[] { Key.End, Key.Left, Key.Left, Key.Backspace }) h.PressKey(k);
        Assert.Equal("Xc", field.text);
        Assert.Equal(0, field.caretPosition);
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("tap elsewhere")]
    public void EndEdit_FiresOnceOnSubmitOrLosingFocus(string how)
    {
        using var h = TestHost.Create();
        var (field, probe) = Build(h);
        h.Click(FieldPath);
        h.Type("Ann");
        if (how == "enter") h.PressKey(Key.Enter);
        else TestWidgets.Tap(h, new(300, 1100));

        Assert.False(field.isFocused);
        Assert.Null(h.engine.ui.selectedGameObject);
        Assert.Equal(new[] { "Ann" }, probe.ends);
        // The field is no longer focused, so neither more typing nor another tap may change the
        // text or end the edit a second time.
        h.Type("x");
        TestWidgets.Tap(h, new(300, 1100));
        Assert.Equal("Ann", field.text);
        Assert.Single(probe.ends);
    }

    [Fact]
    public void Enter_InAMultiLineField_InsertsALineBreak()
    {
        using var h = TestHost.Create();
        var (field, probe) = Build(h, lineType: InputField.LineType.MultiLineNewline);
        h.Click(FieldPath);
        h.Type("a");
        // The same key that submits a single-line field only adds text here, so the focus stays
        // and no end-edit fires.
        h.PressKey(Key.Enter);
        h.Type("b");
        Assert.Equal("a\nb", field.text);
        Assert.True(field.isFocused);
        Assert.Empty(probe.ends);
    }

    [Fact]
    public void Caret_IsDrawnAfterTheLastGlyph_AndBlinksOnUnscaledTime()
    {
        using var h = TestHost.Create();
        var (field, _) = Build(h);
        field.text = "Ann";
        h.Step();
        // An unfocused field draws no caret, even when it has text.
        Assert.Null(Caret(h));

        // Game time stands still from here, so the blinking below can only come from unscaled
        // time.
        h.engine.time.timeScale = 0;
        h.Click(FieldPath);
        var caret = Assert.NotNull(Caret(h));
        var text = h.TextCommands("Ann").Single();
        // The glyph bounds are in the text's own units, so their right edge is scaled before the
        // drawn position is added.
        float inkRight = text.dest.x + (text.text!.bounds.x + text.text.bounds.width) * text.scale;
        Assert.InRange(caret.dest.x, inkRight - 1, inkRight + 1);
        Assert.InRange(caret.dest.width, 1, 8);
        Assert.True(caret.dest.y >= text.dest.y && caret.dest.yMax <= text.dest.yMax + 0.5f);

        h.Advance(0.3f);
        Assert.NotNull(Caret(h));
        // About 0.9 seconds after the click the caret is in its hidden phase; 0.4 seconds later it
        // shows again.
        h.Advance(0.6f);
        Assert.Null(Caret(h));
        h.Advance(0.4f);
        Assert.NotNull(Caret(h));

        h.PressKey(Key.Home);
        // Before the first character, the caret sits on the left edge of the text's rectangle.
        Assert.Equal(field.textComponent!.rectTransform!.worldRect.x, Caret(h)!.Value.dest.x, 1);
    }

    private static bool HasNoLoneSurrogate(string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            // A proper pair is skipped as a whole, so any surrogate that reaches the next check
            // has no partner; a high one at the very end also falls through to it.
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { i++; continue; }
            if (char.IsSurrogate(s[i])) return false;
        }
        return true;
    }

    /// <summary>
    /// Looks through the engine's current draw list for a rectangle that comes from an object named
    /// "Caret". Null means that no caret is drawn, which is how the tests see the hidden phase.
    /// </summary>
    private static DrawCommand? Caret(HeadlessRunner h)
    {
        foreach (var c in h.engine.drawList.Items)
            if (c.kind == DrawKind.Rect && c.source.target is GameObject { name: "Caret" }) return c;
        return null;
    }
}
