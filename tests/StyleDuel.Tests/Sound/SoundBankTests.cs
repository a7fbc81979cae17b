using StyleDuel.Game.Content.Sound;

namespace StyleDuel.Tests.Sound;

public class SoundBankTests
{
    public static IEnumerable<object[]> Clips() => SoundBank.Names.Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(Clips))]
    public void Clips_are_audible_mono_44k_and_never_clip(string name)
    {
        var clip = SoundBank.Get(name);
        Assert.Equal(44100, clip.frequency);
        Assert.Equal(1, clip.channels);
        float peak = 0;
        foreach (float s in clip.samples)
        {
            Assert.False(float.IsNaN(s) || float.IsInfinity(s), $"{name} has a non-finite sample");
            peak = MathF.Max(peak, MathF.Abs(s));
        }
        Assert.InRange(peak, 0.2f, 1f);
        Assert.Same(clip, SoundBank.Get(name));
    }

    [Theory]
    [InlineData(SoundBank.Click)]
    [InlineData(SoundBank.Wear)]
    [InlineData(SoundBank.WinFanfare)]
    [InlineData(SoundBank.Whoosh)]
    public void Effects_start_and_end_quietly(string name)
    {
        var s = SoundBank.Get(name).samples;
        Assert.False(SoundBank.Get(name).isMusic);
        Assert.True(MathF.Abs(s[0]) < 0.05f && MathF.Abs(s[^1]) < 0.01f, $"{name} starts or ends with a click");
    }

    [Theory]
    [InlineData(SoundBank.MenuMusic)]
    [InlineData(SoundBank.MatchMusic)]
    public void Music_loops_seamlessly(string name)
    {
        var clip = SoundBank.Get(name);
        Assert.True(clip.isMusic);
        Assert.InRange(clip.length, 15f, 32f);
        var s = clip.samples;
        var steps = new float[s.Length - 1];
        for (int i = 1; i < s.Length; i++) steps[i - 1] = MathF.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        float typical = steps[(int)(steps.Length * 0.99)];
        float seam = MathF.Abs(s[0] - s[^1]);
        Assert.True(seam <= typical, $"{name} jumps {seam:0.0000} at the loop point; 99% of steps are under {typical:0.0000}");
        // The head must not be silent while the tail is loud (a missing wrap of tails would show as a level jump).
        float head = s.Take(2000).Average(MathF.Abs), tail = s.Skip(s.Length - 2000).Average(MathF.Abs);
        Assert.True(head > tail * 0.3f && tail > head * 0.3f, $"{name} level jumps at the loop: head {head:0.000} tail {tail:0.000}");
    }

    [Fact]
    public void Unknown_clip_lists_the_names()
    {
        var ex = Assert.Throws<KeyNotFoundException>(() => SoundBank.Get("boing"));
        Assert.Contains(SoundBank.Click, ex.Message);
    }
}
