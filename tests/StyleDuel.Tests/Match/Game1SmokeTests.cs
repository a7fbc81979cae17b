/*
 * Opens the match scene with default choices and checks that it starts cleanly and that its
 * animators hold the states listed here. Both tests go through MatchHost.Open, which has already
 * run two frames, so the singletons they read are set.
 */
using StyleDuel.Engine.Animation;
using StyleDuel.Game.Match;

namespace StyleDuel.Tests.Match;

public sealed class Game1SmokeTests
{
    [Fact]
    public void Scene_Opens_WithoutErrors()
    {
        using var h = MatchHost.Open();
        h.Step(30);
        Assert.Empty(MatchHost.Errors(h));
        Assert.Equal(0, h.engine.log.errorCount);
        Assert.NotNull(GameController.instance);
    }

    [Fact]
    public void EveryStatePlayedByTheMatch_IsAuthored()
    {
        using var h = MatchHost.Open();
        var r = References.instance!;
        var bar = InGameplayUIManager.instance!;
        var gc = GameController.instance!;
        // State names are plain strings, so a renamed state would still compile. A new state
        // played by the match needs a row here to be covered.
        var expected = new (Animator? animator, string[] states)[]
        {
            (r.GirlAnimator, new[] { "PreviewScreenD", "PreviewScreenM", "previewToMakeup", "previewToDressup", "girlWithAI", "GirlWin", "GirlLose", "GirlDressup", "GirlMakeup" }),
            (r.AIAnimator, new[] { "AIWin", "AILose" }),
            (gc.SubmitPanelAnimator, new[] { "hideTimer", "hideScorePanel" }),
            (bar.makeUpScroll, new[] { "MakeupScrollShow", "MakeupScrollHide" }),
            (bar.dressUpScroll, new[] { "DressUpScrollShow", "DressUpScrollIHide" }),
            (bar.BottomScrollViewAnimator, new[] { "hideBottomScroll" }),
            (gc.BuyCategory!.GetComponent<Animator>(), new[] { "BUYCATEGORY", "Buycategoryclose" }),
        };
        foreach (var (animator, states) in expected)
        {
            Assert.NotNull(animator);
            // The state name doubles as the failure message, which tells which entry of the array
            // is missing.
            Assert.All(states, s => Assert.True(animator!.runtimeAnimatorController!.HasState(s), s));
            // Validate gets the animator's own transform, so the controller is checked against the
            // hierarchy it drives, beyond its state names.
            Assert.Empty(animator!.runtimeAnimatorController!.Validate(animator.transform));
        }
    }
}
