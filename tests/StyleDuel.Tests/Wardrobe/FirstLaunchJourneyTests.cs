/*
 * Plays one profile through the menu and match scenes by clicking object paths, so each click
 * relies on the state left by the clicks before it. StartMatch carries the run from the level
 * panel into the Game1 scene, TapItem presses an item by its place in a category, and Settle lets
 * the item buttons arrive after each change of category. One MenuHost serves the whole run, so the
 * second duel starts from the prefs that the first one wrote.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Match;
using StyleDuel.Game.Wardrobe;
using StyleDuel.Tests.Menu;

namespace StyleDuel.Tests.Wardrobe;

/// <summary>A new player from the menu through the guided first match, then a normal duel.</summary>
public sealed class FirstLaunchJourneyTests
{
    private const string Script = "Canvas/TopCanvas/TutorialScript";
    private const string Bar = "Canvas/GamePlayPanel/WardrobeBar";

    [Fact]
    public void FreshProfile_PlaysTheTutorial_ThenANormalDuelWhereALockedDressOffersItsBuyPanel()
    {
        using var h = new MenuHost();
        h.Click("ProfilePanel/Container/Card/SaveBtn");
        Assert.True(h.Active("Menu/Hub/FirstTimePanel"));
        h.Click("Menu/Hub/PlayBtn");
        h.Click("ModelPanel/Container/NextBtn");
        StartMatch(h);

        // The guided match, doing only what each step shows.
        Assert.True(h.Active(Script + "/ChoicePanel"));
        TapItem(h, PlayerState.Dress, 0);
        h.Click(Script + "/Panel1/Card/NextButton");
        Settle(h);
        TapItem(h, PlayerState.Shoes, 0);
        h.Click(Script + "/Panel2/Card/NextButton");
        Settle(h);
        TapItem(h, PlayerState.Top, 0);
        h.Click(Bar + "/HalfButtons/MakeUpButton");
        Settle(h);
        TapItem(h, PlayerState.Lipstick, 0);
        h.runner.Step();
        h.Click(Bar + "/PreviewButton");
        h.runner.Advance(0.5f);
        h.Click("Canvas/PreviewPanel/SubmitButton");
        // The 1 is only what GetInt gives back when the key is missing, so this also fails if
        // submitting the look never stored anything.
        Assert.Equal(3, h.prefs.GetInt("GameLaunch", 1));
        // Either side may win, so the wait accepts both panels and the next click picks the one
        // that is showing.
        h.runner.RunUntil(() => h.Active("Canvas/WinPanel") || h.Active("Canvas/LosePanel"), 60 * 20, "result panel");
        h.Click(h.Active("Canvas/WinPanel") ? "Canvas/WinPanel/Card/HomeButton" : "Canvas/LosePanel/Card/HomeButton");
        h.runner.RunUntil(() => h.engine.scenes.activeScene.name == "MainMenu", 60 * 4, "menu");
        h.runner.Step();

        // The first launch is over: no hint, the daily reward calendar opens with its first day ready, and once it
        // is claimed and closed PLAY goes straight to the draw.
        Assert.False(h.Active("Menu/Hub/FirstTimePanel"));
        h.Click("DailyRewardPanel/Container/Card/Controls/ClaimBtn");
        Assert.True(h.prefs.HasKey("Claimed0"));
        h.Click("DailyRewardPanel/Container/Card/BackBtn");
        h.runner.Advance(1.1f);
        h.Click("Menu/Hub/PlayBtn");
        Assert.False(h.Active("ModelPanel/Container"));
        StartMatch(h);
        Assert.False(h.runner.Require(Script).activeSelf);
        // First throws when no dress is locked, so the level drawn for this duel has to hold at
        // least one locked dress.
        var locked = InGameplayUIManager.instance!.ButtonsOf(PlayerState.Dress).First(b => b.itemRecord!.locked);
        h.Click(locked.gameObject.path);
        Assert.True(GameController.instance!.BuyPanel!.activeSelf);
        Assert.Equal(0, h.errors);
    }

    /// <summary>
    /// Needs the level panel to be open already. The start button shows up only after a while, so
    /// the run waits for it before clicking, then waits for the scene change.
    /// </summary>
    private static void StartMatch(MenuHost h)
    {
        Assert.True(h.Active("LevelPanel/Container"));
        h.runner.RunUntil(() => h.Active("LevelPanel/Container/StartBtn"), 60 * 12, "start button");
        h.Click("LevelPanel/Container/StartBtn");
        h.runner.RunUntil(() => h.engine.scenes.activeScene.name == "Game1", 60 * 5, "match scene");
        Settle(h);
    }

    /// <summary>
    /// Built on the manager's own delay constant plus a margin of 0.4, so the wait keeps up if that
    /// delay is changed.
    /// </summary>
    private static void Settle(MenuHost h) => h.runner.Advance(InGameplayUIManager.StateButtonsDelay + 0.4f);

    /// <summary>
    /// The position counts within the buttons ButtonsOf returns, so the category must be open and
    /// settled first. The lock check guards the journey: a locked item would bring up the buy panel
    /// instead of simply being worn.
    /// </summary>
    private static void TapItem(MenuHost h, PlayerState c, int position)
    {
        var button = InGameplayUIManager.instance!.ButtonsOf(c)[position];
        Assert.False(button.itemRecord!.locked);
        h.Click(button.gameObject.path);
    }
}
