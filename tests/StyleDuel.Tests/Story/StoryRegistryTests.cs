/*
 * Checks that the story and duel scene lists can sit in one engine while a scene name resolves
 * only in the active one. Switching lists and loading the same name must bring up the other menu
 * and clear the first one's instance. The remaining tests pin the story's build indices and the
 * mini game slot's two ways back to the menu.
 */
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Content.Scenes.Story;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Story;
using Xunit;

namespace StyleDuel.Tests.Story;

/// <summary>The story's scene list beside the duel's: names resolve only in the list that runs.</summary>
public class StoryRegistryTests
{
    [Fact]
    public void MainMenu_IsTheStoryMenuInTheStoryList_AndTheDuelMenuInTheDuelList()
    {
        using var h = new StoryHost("MainMenu");
        Assert.NotNull(MenuManager.instance);
        Assert.Null(MenuController.instance);

        // UseRegistry only changes where names are looked up; the duel menu appears with the load
        // that follows.
        Assert.True(h.engine.scenes.UseRegistry(GameScenes.Duel));
        h.Load("MainMenu");
        Assert.NotNull(MenuController.instance);
        Assert.Null(MenuManager.instance);
        Assert.Equal(0, h.errors);
    }

    /// <summary>
    /// Code that loads by index depends on this order, so a scene inserted in between would shift
    /// the later ones.
    /// </summary>
    [Theory]
    [InlineData(0, "Splash")]
    [InlineData(1, "MainMenu")]
    [InlineData(2, "Game")]
    [InlineData(3, "CutScene")]
    [InlineData(4, "MiniGame")]
    public void BuildIndices_FollowTheStoryTable(int index, string name)
    {
        var reg = StoryScenes.CreateRegistry();
        Assert.Equal(name, reg.Find(index)!.name);
        Assert.NotNull(reg.Find("Loading"));
    }

    [Fact]
    public void MiniGameSlot_SaysComingSoon_ThenReturnsToTheMenu()
    {
        using var h = new StoryHost("MainMenu");
        h.Click("StoryMenu/MainMenuPanel/MiniGameBtn");
        h.runner.Step(2);
        Assert.Equal("MiniGame", h.scene);
        Assert.True(h.runner.IsTextVisible("Mini game"));
        // Nothing is clicked here: the slot must leave by itself within three seconds.
        h.runner.Advance(3f);
        Assert.Equal("MainMenu", h.scene);
        Assert.Equal(0, h.errors);
    }

    [Fact]
    public void MiniGameSlot_BackButton_ReturnsAtOnce()
    {
        using var h = new StoryHost("MiniGame");
        h.Click("MiniGame/Card/BackBtn");
        h.runner.Step();
        Assert.Equal("MainMenu", h.scene);
    }
}
