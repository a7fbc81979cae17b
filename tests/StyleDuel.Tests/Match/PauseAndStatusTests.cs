/*
 * Drives a running match through pausing, resuming, volume changes, restarting and the
 * first-launch tutorial. Each test opens its own host through MatchHost.Open, whose optional
 * callback seeds preferences and services for the match, then either clicks real buttons or calls
 * GameController directly. Outcomes are read from static state, PlayerPrefs and the active flags
 * of scene objects, so a host has to be open before any of them is touched.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Match;
using StyleDuel.Game.Platform;

namespace StyleDuel.Tests.Match;

public sealed class PauseAndStatusTests
{
    [Fact]
    public void Pause_ShowsThePanelWithStoredVolumes_AndResumeHidesIt()
    {
        var ads = new StubAdvertFacade();
        using var h = MatchHost.Open(() => { PlatformServices.adverts = ads; PlayerPrefs.SetFloat("music", 0.25f); PlayerPrefs.SetFloat("sfx", 0.5f); });
        var gc = GameController.instance!;
        // The banner count is taken after opening because starting a match may already have shown
        // some; the pause is then measured as one more. The interstitial count is compared with 1
        // in total.
        int banners = ads.banners;
        h.Click(MatchHost.PauseButton);
        Assert.True(MatchHost.Active(h, "Canvas/PausePanel"));
        Assert.Equal(GameStatus.PAUSED, GameController.gameStatus);
        Assert.Equal(0.25f, gc.musicSlider!.value);
        Assert.Equal(0.5f, gc.soundSlider!.value);
        Assert.Equal(1, ads.interstitials);
        Assert.Equal(banners + 1, ads.banners);
        h.Click(MatchHost.ResumeButton);
        Assert.False(MatchHost.Active(h, "Canvas/PausePanel"));
        Assert.Equal(GameStatus.INGAME, GameController.gameStatus);
    }

    [Fact]
    public void Resume_WhileNotPaused_RaisesNothing()
    {
        using var h = MatchHost.Open();
        int resumed = 0;
        // Kept in a variable so that the finally block removes the same delegate. The member is
        // static and would otherwise keep this handler after the host is gone.
        GameStatusHandler onResume = () => resumed++;
        GameController.gameResumed += onResume;
        try
        {
            GameController.instance!.GameResumed();
            Assert.Equal(0, resumed);
            GameController.instance.GamePaused();
            GameController.instance.GameResumed();
            Assert.Equal(1, resumed);
        }
        finally { GameController.gameResumed -= onResume; }
    }

    [Fact]
    public void Slider_StoresTheVolume_AndTheSoundControllerFollows()
    {
        using var h = MatchHost.Open();
        h.Click(MatchHost.PauseButton);
        var gc = GameController.instance!;
        // Nothing is called between setting the value and the checks, so the change itself has to
        // store the preference and update the sound controller.
        gc.soundSlider!.value = 0.3f;
        Assert.Equal(0.3f, PlayerPrefs.GetFloat("sfx"));
        Assert.Equal(0.3f, GameplaySoundController.instance!.sfxVolume);
        gc.musicSlider!.value = 0.6f;
        Assert.Equal(0.6f, PlayerPrefs.GetFloat("music"));
        Assert.Equal(0.6f, GameplaySoundController.instance.audioMusic!.volume);
    }

    [Fact]
    public void Restart_LoadsAFreshMatchOneSecondLater()
    {
        using var h = MatchHost.Open();
        var first = GameController.instance!;
        first.GameRestart();
        Assert.True(MatchHost.Active(h, "Canvas/LoadingPanel"));
        // The reload waits one second, so 1.1 seconds gets past it. The static instance then
        // refers to a new controller.
        h.Advance(1.1f);
        Assert.NotSame(first, GameController.instance);
        Assert.False(MatchHost.Active(h, "Canvas/LoadingPanel"));
    }

    [Fact]
    public void FirstLaunch_ActivatesTheTutorialObject()
    {
        using var h = MatchHost.Open(firstLaunch: true);
        Assert.True(h.Require("Canvas/TopCanvas/TutorialScript").activeSelf);
        using var h2 = MatchHost.Open(() => PlayerPrefs.SetInt("GameLaunch", 2));
        Assert.False(h2.Require("Canvas/TopCanvas/TutorialScript").activeSelf);
    }
}
