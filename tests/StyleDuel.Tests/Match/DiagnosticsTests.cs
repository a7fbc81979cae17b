/*
 * Runs small device-dependent pieces inside a live headless scene and reads the outcome from drawn
 * text, component values or the engine log. The menu tests start a MenuHost and move its clock.
 * The match tests hand device settings to MatchHost.Open, which applies them before Game1 loads,
 * so start-up code already sees the faked screen, memory and system name.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Match;
using StyleDuel.Game.Menu;
using StyleDuel.Tests.Menu;

namespace StyleDuel.Tests.Match;

/// <summary>The small device and start-up pieces: frame-rate overlay, memory verdict, camera fit, and two loaders.</summary>
public sealed class DiagnosticsTests
{
    [Fact]
    public void FrameRateLabel_StartsWithTheSplash_DrawsAtItsRectangle_AndStaysOneAcrossScenes()
    {
        using var h = new MenuHost("Splash");
        h.runner.Advance(1f);
        var label = h.runner.TextCommands("FPS :60").Single();
        Assert.Equal(new RectF(5, 40, 100, 25), label.dest);
        Assert.True(h.runner.IsTextVisible("FPS :60"));
        Assert.NotNull(ApplicationController.instance);

        // Seven more seconds carry the run from splash to menu. The label must survive that scene
        // change, and the single Fps object shows that the menu did not bring a second one.
        h.runner.Advance(7f);
        Assert.Equal("MainMenu", h.engine.scenes.activeScene.name);
        Assert.True(h.runner.IsTextVisible("FPS :60"));
        Assert.Single(EngineObject.FindObjectsOfType<Fps>());
    }

    [Fact]
    public void FrameRateLabel_IsEmptyWhileTimeRunsAtAnotherSpeed()
    {
        using var h = new MenuHost("Splash");
        h.runner.Advance(1f);
        // Half speed blanks the text, and returning to 1 brings it back, so the label follows the
        // current scale and is not switched off for good.
        h.engine.time.timeScale = 0.5f;
        h.runner.Advance(2f);
        Assert.Empty(h.runner.TextCommands("FPS"));
        h.engine.time.timeScale = 1f;
        h.runner.Advance(1f);
        Assert.True(h.runner.IsTextVisible("FPS :60"));
    }

    /// <summary>
    /// In these rows "false" needs both API-27 and at most 2048 MB: one megabyte more, or API-28
    /// with 1024, gives "truee". The spelling is compared exactly.
    /// </summary>
    [Theory]
    [InlineData("Android OS 8.1.0 / API-27 (OPM1)", 2048, "false")]
    [InlineData("Android OS 8.1.0 / API-27 (OPM1)", 1024, "false")]
    [InlineData("Android OS 8.1.0 / API-27 (OPM1)", 2049, "truee")]
    [InlineData("Android OS 9 / API-28 (PPR1)", 1024, "truee")]
    [InlineData("Linux", 512, "truee")]
    public void MemoryVerdict_OnThePauseCard(string os, int memoryMb, string verdict)
    {
        using var h = MatchHost.Open(device: e => { e.application.operatingSystem = os; e.application.systemMemorySize = memoryMb; });
        h.Click(MatchHost.PauseButton);
        h.Step();
        Assert.Equal(verdict, h.Require("Canvas/PausePanel/Card/RamCheck").GetComponent<Text>()!.text);
        Assert.True(h.IsTextVisible(verdict));
    }

    /// <summary>
    /// The expected size is 540 * height / width, for example 540 * 2400 / 1080 = 1200. The last
    /// row halves both sides of the first and keeps 960, so the ratio decides, not the pixel count.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 960f)]
    [InlineData(1080, 2400, 1200f)]
    [InlineData(540, 960, 960f)]
    public void CameraFit_KeepsTheSceneWidthAcrossTheScreen_OnItsOwnCamera(int width, int height, float size)
    {
        using var h = MatchHost.Open(device: e => { e.application.screenWidth = width; e.application.screenHeight = height; });
        var own = h.Require("Services/MainCamera").GetComponent<Camera>()!;
        Assert.Same(own, h.engine.camera);
        Assert.Equal(size, own.orthographicSize, 3);
    }

    [Fact]
    public void StoryLoader_InTheDuelScenes_LogsOneLine_AndChangesNothing()
    {
        using var h = new MenuHost();
        var play = new GameObject("Play").AddComponent<TemporaryPlayScript>();
        // Counted after start-up, so errors logged earlier cannot be mistaken for the one line
        // Play must add.
        int errors = h.errors;
        play.Play();
        h.runner.Step(3);
        Assert.Equal(errors + 1, h.errors);
        Assert.Contains("Runway/Scene/Game", h.engine.log.recent[^1]);
        Assert.Equal("MainMenu", h.engine.scenes.activeScene.name);
        Assert.NotNull(MenuController.instance);
    }
}
