/*
 * Checks the scrambling text reveal by recording what a label shows after each engine step. Run
 * creates a seeded engine, a label and the tween, and returns one string per step. The tests then
 * compare those strings with the final text or with another run.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Animation;

public sealed class TextScrambleTests
{
    private static List<string> Run(int seed, string final, float duration, int frames)
    {
        using var h = TestHost.Create(seed: seed);
        var text = Label();
        Tween.TextScramble(text, final, duration);
        var seen = new List<string>();
        for (int i = 0; i < frames; i++) { h.Step(); seen.Add(text.text); }
        return seen;
    }

    private static Text Label()
    {
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        return new GameObject("Score", canvas.transform).AddComponent<Text>();
    }

    [Fact]
    public void Reveal_SettlesLeftToRight_ScramblesDigitsAhead_AndEndsOnTheExactText()
    {
        const string final = "Score 90,417 <b>pts</b>";
        var frames = Run(5, final, 1f, 70);
        Assert.Equal(final, frames[^1]);
        int firstFinal = frames.IndexOf(final);
        // Index 59 is the 60th step, which is 1 s at 60 steps per second; one step either way is
        // tolerated.
        Assert.InRange(firstFinal, 58, 60);
        foreach (var f in frames.Take(firstFinal))
        {
            // A constant length lets each frame be compared with the final text position by
            // position, and hidden letters show as spaces.
            Assert.Equal(final.Length, f.Length);
            Assert.Contains("<b>", f);
            Assert.Contains("</b>", f);
            for (int i = 0; i < final.Length; i++)
            {
                if (char.IsAsciiDigit(final[i])) Assert.True(char.IsAsciiDigit(f[i]), $"'{f}' at {i}");
                else Assert.True(f[i] == final[i] || f[i] == ' ', $"'{f}' at {i}");
            }
        }
        // Early on the letters are still hidden; halfway the first word is settled.
        Assert.StartsWith("     ", frames[0]);
        // Index 35 is the 36th step, 0.6 s into the reveal.
        Assert.StartsWith("Score", frames[35]);
    }

    [Fact]
    public void Scramble_IsDeterministicUnderASeed()
    {
        var a = Run(42, "1234567890", 0.5f, 30);
        var b = Run(42, "1234567890", 0.5f, 30);
        var c = Run(43, "1234567890", 0.5f, 30);
        Assert.Equal(a, b);
        // Both seeds end on the same text, so the difference has to come from the scrambled digits
        // on the way.
        Assert.NotEqual(a, c);
    }
}
