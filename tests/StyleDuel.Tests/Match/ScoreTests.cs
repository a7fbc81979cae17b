/*
 * Covers how worn points become a match score and what the level reward screen shows.
 * MatchHost.Wear puts points under preference keys, and CalculatePlayerScore adds them into
 * totalScore and sets the keys to zero. That clearing, and a fresh start after a restart, keep one
 * look from leaking into the next score.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Match;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Match;

public sealed class ScoreTests
{
    /// <summary>
    /// The first look adds up to 50 + 45 + 30 = 125. The last wears all categories at their rule
    /// values, so changing any value in WardrobeRules also changes 604.
    /// </summary>
    public static TheoryData<(PlayerState, int)[], int> Looks => new()
    {
        { new[] { (PlayerState.Dress, 50), (PlayerState.Shoes, 45), (PlayerState.Lipstick, 30) }, 125 },
        { Array.Empty<(PlayerState, int)>(), 0 },
        { WardrobeRules.AllCategories.Select(c => (c, WardrobeRules.PointsFor(c))).ToArray(), 604 },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Sum_AddsEveryCategory_ThenClearsTheKeys((PlayerState, int)[] worn, int total)
    {
        using var h = TestHost.Create();
        var score = new GameObject("Score").AddComponent<LevelWin_FailScript>();
        MatchHost.Wear(worn);
        score.CalculatePlayerScore();
        Assert.Equal(total, score.totalScore);
        // The default of -1 tells a key holding zero from a missing one: the sum must write 0, not
        // delete the key.
        Assert.All(PointsKeys.All, k => Assert.Equal(0, PlayerPrefs.GetInt(k, -1)));
        score.CalculatePlayerScore();
        Assert.Equal(0, score.totalScore);
    }

    [Fact]
    public void PurseOfOneMatch_DoesNotCountInTheNext()
    {
        using var h = MatchHost.Open();
        MatchHost.Wear((PlayerState.Purse, 45));
        // The first match is left without submitting, so its points were never summed and cleared.
        // If the purse survived, the result would be 95 and not 50.
        GameController.instance!.GameRestart();
        h.Advance(1.2f);
        MatchHost.Wear((PlayerState.Dress, 50));
        MatchHost.Submit(h);
        Assert.Equal(50, GameController.instance!.GirlScore);
    }

    [Fact]
    public void RewardScreen_ShowsTheMilestonePictures_AndHidesImagesWithoutOne()
    {
        using var h = MatchHost.Open();
        var rewards = LevelesRewards.instance!;
        // Two pictures are left for four images, so the last two images have nothing to show and
        // must be hidden.
        rewards.level10 = rewards.level10.Take(2).ToArray();
        rewards.level10Reward();
        Assert.True(rewards.RewardsPanel!.activeSelf);
        Assert.Same(rewards.level10[0], rewards.levelsReward[0].sprite);
        Assert.Same(rewards.level10[1], rewards.levelsReward[1].sprite);
        Assert.Equal(new[] { true, true, false, false }, rewards.levelsReward.Select(i => i.gameObject.activeSelf));
        h.Step();
        h.Click("Canvas/RewardsPanel/Card/ClaimButton");
        Assert.False(rewards.RewardsPanel.activeSelf);
        Assert.True(MatchHost.Active(h, "Canvas/LoadingPanel"));
        h.Advance(1.1f);
        Assert.Equal("MainMenu", h.engine.scenes.activeScene.name);
    }
}
