using StyleDuel.Engine.Scenes;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>
/// The story mode's scene list, run instead of the duel's (the host's <c>--story</c>). Build indices are the
/// story's contract: 0 splash, 1 "MainMenu", 2 "Game" (the dress-up scene), 3 the cut scene, 4 the mini game's
/// slot (a coming-soon page), then the pass-through "Loading". Names are looked up in this list only, so
/// "MainMenu" here is the story menu.
/// </summary>
public static class StoryScenes
{
    /// <summary>Name of the story's scene list.</summary>
    public const string Registry = "story";
    public const string FirstScene = StorySplashScene.Name;

    /// <summary>Starts building the story's own sounds on worker threads, so its scenes do not build them.</summary>
    public static Task PrepareSounds() => StorySounds.Prepare();

    /// <summary>The scenes a player reaches from the splash, the way there first.</summary>
    public static IReadOnlyList<string> AfterSplash =>
        [StoryMenuScene.Path, StoryGameScene.Path, StoryCutScene.Path, StoryMiniGameScene.Path, StoryLoadingScene.Path];

    public static SceneRegistry CreateRegistry()
    {
        var reg = new SceneRegistry(Registry);
        reg.Add(StorySplashScene.Path, StorySplashScene.Build);
        reg.Add(StoryMenuScene.Path, StoryMenuScene.Build);
        reg.Add(StoryGameScene.Path, StoryGameScene.Build);
        reg.Add(StoryCutScene.Path, StoryCutScene.Build);
        reg.Add(StoryMiniGameScene.Path, StoryMiniGameScene.Build);
        reg.Add(StoryLoadingScene.Path, StoryLoadingScene.Build);
        return reg;
    }
}
