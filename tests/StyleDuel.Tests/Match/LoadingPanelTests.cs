using StyleDuel.Engine.UI;

namespace StyleDuel.Tests.Match;

/// <summary>The loading panel's bar follows the way out of the match step by step and is full as the next scene loads.</summary>
public sealed class LoadingPanelTests
{
    private const string Fill = "Canvas/LoadingPanel/Progress/Fill";

    public static TheoryData<string, float, string> WaysOut => new()
    {
        // button on the pause card, seconds from the press to the scene load, the scene that follows
        { "HomeButton", 2f, "MainMenu" },
        { "RestartButton", 1f, "Game1" },
    };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Bar_FillsAsTheStepsRun_AndIsFullWhenTheSceneLoads(string button, float seconds, string next)
    {
        using var h = MatchHost.Open();
        h.Click(MatchHost.PauseButton);
        h.Click("Canvas/PausePanel/Card/" + button);
        Assert.True(MatchHost.Active(h, "Canvas/LoadingPanel"));
        var fill = h.Require(Fill).GetComponent<Image>()!;
        var percent = h.Require("Canvas/LoadingPanel/Percent").GetComponent<Text>()!;
        Assert.InRange(fill.fillAmount, 0f, 0.05f);

        var seen = new List<float>();
        float last = 0;
        // Sample until the frame before the load (the bar's scene is gone after it).
        for (int i = 0; i < (int)(seconds * 60) - 1; i++)
        {
            h.Step();
            seen.Add(fill.fillAmount);
            Assert.True(fill.fillAmount >= last - 1e-4f, $"bar went back from {last} to {fill.fillAmount}");
            last = fill.fillAmount;
        }
        Assert.InRange(seen[seen.Count / 2], 0.4f, 0.6f);
        Assert.True(last >= 0.95f, $"bar at {last} just before the load");
        Assert.Equal($"{(int)MathF.Round(last * 100)}%", percent.text);
        h.RunUntil(() => h.engine.scenes.activeScene.name == next, 20, next);
    }
}
