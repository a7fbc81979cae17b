using System.Globalization;
using StyleDuel.Desktop.Rendering;

namespace StyleDuel.Desktop.Tests;

/// <summary>The drawing order with fewer texture changes: what joins a run, and that nothing is ever drawn
/// before a command it overlaps that came earlier in the list.</summary>
public class DrawBatcherTests
{
    // A command: texture (A and B are atlas pages, X, Y and Tn textures of their own, - a plain rectangle), its box,
    // and optionally @clip.
    private static DrawBatcher Batch(string commands)
    {
        var b = new DrawBatcher();
        b.Begin();
        int i = 0;
        foreach (var c in commands.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var f = c.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            (uint key, bool page) = f[0] switch
            {
                "A" => (1u, true),
                "B" => (2u, true),
                "X" => (100u, false),
                "Y" => (101u, false),
                "-" => (DrawBatcher.AnyPage, false),
                _ => (200u + uint.Parse(f[0][1..], CultureInfo.InvariantCulture), false),
            };
            int clip = f.Length > 5 ? int.Parse(f[5].TrimStart('@'), CultureInfo.InvariantCulture) : 0;
            float F(int k) => float.Parse(f[k], CultureInfo.InvariantCulture);
            b.Add(i++, key, page, clip, F(1), F(2), F(3), F(4));
        }
        b.Finish();
        return b;
    }

    [Theory]
    // Apart from each other: the second A joins the first, past the B.
    [InlineData("A 0 0 10 10; B 20 0 30 10; A 40 0 50 10", "0 2 1", 2)]
    // The second A overlaps the B drawn before it: it stays after it.
    [InlineData("A 0 0 10 10; B 20 0 30 10; A 25 5 50 10", "0 1 2", 3)]
    // Touching edges count as overlapping.
    [InlineData("A 0 0 10 10; B 10 0 20 10; A 20 0 30 10", "0 1 2", 3)]
    // Labels over buttons, two rows apart: two runs, each keeping its own order.
    [InlineData("A 0 0 50 20; B 5 5 45 15; A 0 40 50 60; B 5 45 45 55", "0 2 1 3", 2)]
    // A plain rectangle draws from any page: it joins the page run, and a run of rectangles takes the next page.
    [InlineData("A 0 0 10 10; - 20 0 30 10; A 40 0 50 10", "0 1 2", 1)]
    [InlineData("- 0 0 10 10; A 20 0 30 10; - 40 0 50 10; B 60 0 70 10", "0 1 2 3", 2)]
    // ...but not a texture of its own, which has no white block.
    [InlineData("X 0 0 10 10; - 20 0 30 10; X 40 0 50 10", "0 2 1", 2)]
    [InlineData("- 0 0 10 10; X 20 0 30 10", "0 1", 2)]
    // Another clip is another run, even for the same texture.
    [InlineData("A 0 0 10 10 @0; A 20 0 30 10 @1; A 40 0 50 10 @0", "0 2 1", 2)]
    // A command may move back past several runs, but not past the first one it overlaps on the way.
    [InlineData("A 0 0 10 10; X 20 0 30 10; Y 40 0 50 10; A 60 0 70 10", "0 3 1 2", 3)]
    [InlineData("A 0 0 10 10; X 55 0 65 10; Y 40 0 50 10; A 60 0 70 10", "0 1 2 3", 4)]
    public void RunsJoinOnlyPastWhatTheyDoNotOverlap(string commands, string order, int runs)
    {
        var b = Batch(commands);
        Assert.Equal(order, string.Join(' ', b.Order.ToArray()));
        Assert.Equal(runs, b.RunCount);
    }

    [Fact]
    public void ACommandLooksOnlySoFarBack()
    {
        var cmds = new List<string> { "A 0 0 1 1" };
        for (int i = 0; i < DrawBatcher.Lookback; i++)
            cmds.Add(FormattableString.Invariant($"T{i} {10 + 2 * i} 0 {11 + 2 * i} 1"));
        cmds.Add("A 500 0 501 1");
        var b = Batch(string.Join(';', cmds));
        Assert.Equal(cmds.Count - 1, b.Order[^1]);
        Assert.Equal(cmds.Count, b.RunCount);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void OverlappingCommandsKeepTheirOrderInRandomScenes(int seed)
    {
        var rng = new Random(seed);
        var b = new DrawBatcher();
        for (int frame = 0; frame < 50; frame++)
        {
            int n = rng.Next(1, 300);
            var boxes = new (float x0, float y0, float x1, float y1)[n];
            var keys = new uint[n];
            var clips = new int[n];
            b.Begin();
            for (int i = 0; i < n; i++)
            {
                float x = rng.Next(0, 500), y = rng.Next(0, 900);
                boxes[i] = (x, y, x + rng.Next(1, 120), y + rng.Next(1, 120));
                keys[i] = (uint)rng.Next(0, 5);
                clips[i] = rng.Next(0, 3) == 0 ? 1 : 0;
                b.Add(i, keys[i], keys[i] is 1 or 2, clips[i], boxes[i].x0, boxes[i].y0, boxes[i].x1, boxes[i].y1);
            }
            b.Finish();
            var order = b.Order.ToArray();
            Assert.Equal(Enumerable.Range(0, n), order.Order());
            var at = new int[n];
            for (int k = 0; k < n; k++) at[order[k]] = k;
            for (int i = 0; i < n; i++)
                for (int j = i + 1; j < n; j++)
                {
                    var (p, q) = (boxes[i], boxes[j]);
                    if (p.x0 <= q.x1 && q.x0 <= p.x1 && p.y0 <= q.y1 && q.y0 <= p.y1)
                        Assert.True(at[i] < at[j], $"seed {seed} frame {frame}: {j} drawn before {i}, which it overlaps");
                }
            // Each run binds one texture (plain rectangles fit any page) and one clip.
            for (int r = 0; r < b.RunCount; r++)
                for (int k = b.RunStart(r); k < b.RunStart(r + 1); k++)
                {
                    uint key = keys[order[k]];
                    Assert.True(key == b.RunKey(r) || key == DrawBatcher.AnyPage && b.RunKey(r) is 1 or 2 or DrawBatcher.AnyPage);
                    Assert.Equal(clips[order[b.RunStart(r)]], clips[order[k]]);
                }
        }
    }
}
