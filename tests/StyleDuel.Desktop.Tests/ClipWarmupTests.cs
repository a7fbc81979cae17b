/*
 * Checks the order in which ClipWarmup.Order lists the sound clips for a first scene and the story
 * flag. The first list must end with the music expected for that scene, and both lists together
 * must hold each bank name once.
 */
using StyleDuel.Desktop.Hosting;
using StyleDuel.Game.Content.Sound;

namespace StyleDuel.Desktop.Tests;

public class ClipWarmupTests
{
    /// <summary>
    /// "NotGame1" is there because it ends in "Game1" without being that scene: a plain suffix test
    /// would wrongly pick the match music.
    /// </summary>
    [Theory]
    [InlineData(null, false, new string[0])]
    [InlineData("MainMenu", false, new[] { SoundBank.MenuMusic })]
    [InlineData("Game1", false, new[] { SoundBank.MatchMusic })]
    [InlineData("NewRunway/Scene/Game1", false, new[] { SoundBank.MatchMusic })]
    [InlineData("NotGame1", false, new string[0])]
    [InlineData(null, true, new[] { SoundBank.MenuMusic, SoundBank.MatchMusic })]
    public void TheFirstScenesMusicIsMadeBeforeItIsShown_AndEveryClipExactlyOnce(string? scene, bool story, string[] musicFirst)
    {
        var (first, rest) = ClipWarmup.Order(scene, story);
        var music = new[] { SoundBank.MenuMusic, SoundBank.MatchMusic };
        // Short effects come first, so the first scene's taps never wait behind half a second of music.
        Assert.Equal(musicFirst, first.Where(music.Contains));
        Assert.All(first.Take(first.Count - musicFirst.Length), n => Assert.DoesNotContain(n, music));
        Assert.Equal(SoundBank.Names.OrderBy(n => n), first.Concat(rest).OrderBy(n => n));
    }
}
