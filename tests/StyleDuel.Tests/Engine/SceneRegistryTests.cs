/*
 * Checks engines that are given several named scene lists but look scenes up in only one of them
 * at a time. Engine builds a host over both lists with a chosen starting list, and each scene
 * makes one root object whose name tells which list it came from. The tests load by name, path or
 * index, step a frame, and read that marker or the log. UseRegistry changes the running list but
 * neither closes the open scene nor interrupts a pending load.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Scenes;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Engine;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other; these engines take turns
/// at being the current one, which is shared state.
/// </summary>
[Collection("engine")]
public sealed class SceneRegistryTests
{
    // Both lists hold a "MainMenu", at different build indices and paths; each builds a marker naming its list.
    private static SceneRegistry Duel() => new SceneRegistry("duel")
        .Add("Duel/Scene/Splash", _ => new GameObject("DuelSplash"))
        .Add("Duel/Scene/MainMenu", _ => new GameObject("DuelMenu"));

    private static SceneRegistry Story() => new SceneRegistry("story")
        .Add("Story/Scene/Splash", _ => new GameObject("StorySplash"))
        .Add("Story/Scene/Game", _ => new GameObject("StoryGame"))
        .Add("Story/Scene/MainMenu", _ => new GameObject("StoryMenu"));

    /// <summary>
    /// A null start chooses the first list; an unknown name makes the construction throw.
    /// </summary>
    private static HeadlessRunner Engine(string? start) => new(new GameEngine(new EngineOptions
    {
        seed = 1,
        clock = new ManualClock(new DateTime(2026, 3, 10, 12, 0, 0)),
        font = TestHost.Font,
        sceneRegistries = new[] { Duel(), Story() },
        startRegistry = start,
    }));

    // "#n" asks by build index.
    [Theory]
    [InlineData("MainMenu", "DuelMenu", "StoryMenu")]
    [InlineData("#1", "DuelMenu", "StoryGame")]
    [InlineData("#2", null, "StoryMenu")]
    [InlineData("Story/Scene/MainMenu", null, "StoryMenu")]
    public void TwoEngines_EachLooksScenesUpInItsOwnList(string asked, string? duelMarker, string? storyMarker)
    {
        using var duel = Engine("duel");
        using var story = Engine("story");
        foreach (var h in new[] { duel, story })
        {
            // Both engines are alive at once, and the builders' new objects carry no reference to
            // an engine, so the right one has to be current before it loads and steps.
            h.engine.MakeCurrent();
            // "#1" becomes LoadScene(1), which is MainMenu in the duel list but Game in the story
            // list.
            if (asked.StartsWith('#')) h.engine.scenes.LoadScene(int.Parse(asked[1..]));
            else h.engine.scenes.LoadScene(asked);
            h.Step();
        }
        // A null marker means the load found nothing: index 2 lies past the end of the two-scene
        // duel list, and the active scene then has no root objects.
        Assert.Equal(duelMarker, Marker(duel));
        Assert.Equal(storyMarker, Marker(story));
    }

    /// <summary>
    /// Gives null for a scene without roots and throws if there is more than one, so a leftover
    /// object would fail the test.
    /// </summary>
    private static string? Marker(HeadlessRunner h) =>
        h.engine.scenes.activeScene.roots.SingleOrDefault()?.name;

    [Fact]
    public void AbsentStart_RunsTheFirstList_AndAnUnknownStartNamesTheLists()
    {
        using var h = Engine(null);
        Assert.Equal("duel", h.engine.scenes.registry.name);
        Assert.Equal(new[] { "duel", "story" }, h.engine.scenes.registries.Select(r => r.name));
        var e = Assert.Throws<ArgumentException>(() => Engine("arcade"));
        Assert.Contains("'arcade'", e.Message);
        // The message gives the rejected name in quotes and then the known lists, in the order
        // they were passed.
        Assert.Contains("duel, story", e.Message);
    }

    [Fact]
    public void SceneOfTheOtherList_IsNotFound_UntilThatListRuns()
    {
        using var h = Engine("duel");
        h.engine.scenes.LoadScene("MainMenu");
        h.Step();
        h.engine.scenes.LoadScene("Game");
        h.Step();
        Assert.Equal("MainMenu", h.engine.scenes.activeScene.name);
        Assert.Contains(h.engine.log.recent, l => l.Contains("'Game'") && l.Contains("not in the scene list"));

        Assert.True(h.engine.scenes.UseRegistry("story"));
        Assert.Equal("MainMenu", h.engine.scenes.activeScene.name); // what is open stays open
        // The same name that failed above is now found, and loading it removes the duel scene's
        // objects.
        h.engine.scenes.LoadScene("Game");
        h.Step();
        Assert.NotNull(h.Find("StoryGame"));
        Assert.Null(h.Find("DuelMenu"));
    }

    [Fact]
    public void Switching_IsRefusedForAnUnknownList_AndWhileALoadIsPending()
    {
        using var h = Engine("duel");
        Assert.False(h.engine.scenes.UseRegistry("arcade"));
        Assert.Contains(h.engine.log.recent, l => l.Contains("'arcade'") && l.Contains("duel, story"));
        h.engine.scenes.LoadScene("MainMenu");
        // Refused because of the pending load, which then completes from the duel list as if the
        // switch had not been asked for.
        Assert.False(h.engine.scenes.UseRegistry("story"));
        h.Step();
        Assert.NotNull(h.Find("DuelMenu"));
        Assert.Equal("duel", h.engine.scenes.registry.name);
    }

    [Fact]
    public void SingleListOption_StillWorksAlone()
    {
        using var h = TestHost.Create(Story());
        Assert.Equal("story", h.engine.scenes.registry.name);
        h.engine.scenes.LoadScene(0);
        h.Step();
        Assert.NotNull(h.Find("StorySplash"));
    }
}
