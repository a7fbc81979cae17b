/*
 * Checks how raw mouse samples in window pixels become pointer events in canvas units. Each case
 * feeds its samples through one tracker, one engine frame per sample, and writes the resulting
 * events as text. The tracker remembers the last position and whether a press is held, so the
 * order of samples within a case matters.
 */
using StyleDuel.Desktop.Window;
using StyleDuel.Engine.Input;
using StyleDuel.Tests.Support;

namespace StyleDuel.Desktop.Tests;

public class PointerTrackerTests
{
    // 1280×1024 window: the canvas covers x 352..928 at 0.5333 window pixels per canvas pixel.
    private static readonly Letterbox Box = Letterbox.Fit(1280, 1024);

    public readonly record struct Sample(float x, float y, bool pressed = false, bool released = false, float wheel = 0);

    /// <summary>
    /// In the expected text a bar separates frames and a space separates events, so "|" means two
    /// silent frames. Window x 640 gives (640 - 352) / 0.5333 = 540, and one window pixel is 1.875
    /// canvas units, hence 541.9 after rounding.
    /// </summary>
    public static TheoryData<string, Sample[], string> Cases => new()
    {
        { "hover sends moves, not touches", [new(640, 512), new(641, 512)], "Move 540,960|Move 541.9,960" },
        { "resting pointer sends nothing more", [new(640, 512), new(640, 512)], "Move 540,960|" },
        { "tap on the canvas", [new(640, 512, pressed: true), new(640, 512, released: true)], "Move 540,960 Down 540,960|Up 540,960" },
        { "press on a bar is ignored", [new(100, 512, pressed: true), new(100, 512, released: true)], "|" },
        { "release over a bar ends the touch at the edge", [new(640, 512, pressed: true), new(100, 512, released: true)],
            "Move 540,960 Down 540,960|Move 0,960 Up 0,960" },
        { "drag onto a bar keeps moving, clamped", [new(640, 512, pressed: true), new(1200, 100)], "Move 540,960 Down 540,960|Move 1080,187.5" },
        { "wheel over the canvas scrolls", [new(640, 512, wheel: 1)], "Move 540,960 Scroll 540,960 1" },
        { "wheel over a bar does nothing", [new(100, 512, wheel: -1)], "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TurnsMouseSamplesIntoTouchEvents(string why, Sample[] samples, string expected)
    {
        using var runner = TestHost.Create();
        var tracker = new PointerTracker();
        var frames = new List<string>();
        foreach (var s in samples)
        {
            tracker.Update(runner.engine.input, Box, s.x, s.y, s.pressed, s.released, s.wheel);
            // The step must come between the update and the read, since the events are looked at
            // per engine frame.
            runner.Step();
            frames.Add(string.Join(" ", runner.engine.input.frameEvents.Select(Describe)));
        }
        Assert.True(expected == string.Join("|", frames), $"{why}: expected '{expected}', got '{string.Join("|", frames)}'");
        Assert.False(tracker.Held && samples[^1].released, $"{why}: a released press must not stay held");
    }

    /// <summary>
    /// Rounds to one decimal and ignores the machine's culture, so a decimal comma can't break the
    /// comparison. Only scroll events carry a third number.
    /// </summary>
    private static string Describe(RawPointerEvent e) =>
        FormattableString.Invariant($"{e.kind} {MathF.Round(e.x, 1)},{MathF.Round(e.y, 1)}") +
        (e.kind == PointerEventKind.Scroll ? FormattableString.Invariant($" {e.scroll}") : "");
}
