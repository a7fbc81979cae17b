using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Scenes.Game1;
using StyleDuel.Game.Match;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Match;

/// <summary>Labels that count (the loading percentage, the balance rising on the result card) are remade only when
/// their number moves: at a high frame rate most frames show the same number, and remaking it each frame is
/// garbage every frame.</summary>
public sealed class CountingLabelTests
{
    [Fact]
    public void LoadingBar_HoldingItsPercentage_AllocatesNothing()
    {
        using var h = TestHost.Create();
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var bar = new GameObject("Bar", canvas.transform, rect: true).AddComponent<LoadingBar>();
        bar.percent = new GameObject("Percent", bar.transform, rect: true).AddComponent<Text>();
        h.Step(10);
        Assert.Equal("0%", bar.percent.text);
        Assert.Equal(0, AllocationProbe.LeastOverWindows(h));
    }

    [Fact]
    public void ResultCard_FramesThatKeepTheBalance_AllocateNothing()
    {
        using var h = MatchHost.Open(() => PlayerPrefs.SetInt("coins", 500));
        MatchHost.Wear((PlayerState.Dress, 50), (PlayerState.Shoes, 45), (PlayerState.Lipstick, 30));
        MatchHost.Submit(h);
        h.RunUntil(() => MatchHost.Active(h, "Canvas/WinPanel"), 60 * 15, "win card");
        var balance = h.Require("Canvas/WinPanel/Card/Balance/Amount").GetComponent<Text>()!;
        h.fixedDeltaTime = 1f / 1000f;
        var kept = new List<long>();
        int changes = 0;
        for (int i = 0; i < 600; i++)
        {
            string before = balance.text;
            long at = GC.GetAllocatedBytesForCurrentThread();
            h.Step();
            long made = GC.GetAllocatedBytesForCurrentThread() - at;
            if (before == balance.text) kept.Add(made);
            else changes++;
        }
        Assert.True(changes > 5, $"the balance should count up ({changes} changes)");
        Assert.True(kept.Count > 300);
        kept.Sort();
        // The median: the runtime's compiler may allocate on this thread in a frame now and then.
        Assert.Equal(0, kept[kept.Count / 2]);
    }
}
