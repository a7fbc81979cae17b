/*
 * Checks which scenes are prepared in advance and that preparing them works. ScenesAfter picks the
 * list from the story flag and the scene played first, and Run builds and plays the listed scenes,
 * returning null when nothing went wrong.
 */
using StyleDuel.Desktop.Hosting;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Content.Scenes.Story;

namespace StyleDuel.Desktop.Tests;

/// <summary>The throwaway engine that builds the next scenes ahead of the player.</summary>
public class SceneWarmupTests
{
    /// <summary>
    /// The first scene may be given by short name or full path; either way it drops out of the
    /// list. The splash is not in the list, so nothing is removed for it.
    /// </summary>
    [Theory]
    [InlineData(false, "Splash", new[] { "NewRunway/Scene/MainMenu", "NewRunway/Scene/Game1" })]
    [InlineData(false, "MainMenu", new[] { "NewRunway/Scene/Game1" })]
    [InlineData(false, "NewRunway/Scene/Game1", new[] { "NewRunway/Scene/MainMenu" })]
    public void The_scene_being_played_is_not_warmed_again(bool story, string first, string[] expected) =>
        Assert.Equal(expected, SceneWarmup.ScenesAfter(story, first));

    [Fact]
    public void Every_story_scene_after_the_splash_is_warmed_but_the_one_played()
    {
        var warmed = SceneWarmup.ScenesAfter(story: true, "Game");
        // Exactly one scene goes missing, the one whose path ends in "/Game".
        Assert.Equal(StoryScenes.AfterSplash.Count - 1, warmed.Length);
        Assert.DoesNotContain(warmed, s => s.EndsWith("/Game", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_warm_up_builds_and_plays_every_scene_without_a_fault(bool story) =>
        Assert.Null(SceneWarmup.Run(story, story ? StoryScenes.AfterSplash : GameScenes.AfterSplash));
}
