/*
 * Walks the player's path from the splash scene through the menu panels to the match scene in one
 * pass. Each click relies on the panel opened by the step before it, so the steps cannot be
 * reordered.
 */
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Menu;

public sealed class MenuSmokeTests
{
    [Fact]
    public void Splash_ToMenu_Play_Model_Draw_Versus_Match()
    {
        using var h = new MenuHost("Splash");
        h.runner.RunUntil(() => h.engine.scenes.activeScene.name == "MainMenu", 60 * 7, "menu after splash");
        h.runner.Step(2);
        h.Click("ProfilePanel/Container/Card/SaveBtn");
        h.Click("Menu/Hub/PlayBtn");
        Assert.True(h.Active("ModelPanel/Container"));
        h.Click("ModelPanel/Container/NextBtn");
        Assert.True(h.Active("LevelPanel/Container"));
        h.runner.RunUntil(() => h.Active("LevelPanel/Container/StartBtn"), 60 * 12, "start button");
        h.Click("LevelPanel/Container/StartBtn");
        Assert.True(h.Active("VersusPanel/Container"));
        h.runner.RunUntil(() => h.engine.scenes.activeScene.name == "Game1", 60 * 5, "match scene");
        // Checked last, so an error logged at any earlier step fails the walk.
        Assert.True(h.errors == 0, h.engine.log.Tail());
    }
}
