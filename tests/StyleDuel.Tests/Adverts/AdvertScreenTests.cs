/*
 * Checks what a player can do while a full-screen advert is up, using non-instant adverts that run
 * for 5 seconds. Each test opens a host, asks for an advert, and then advances simulated time to
 * either side of the end before pressing the close button or Esc. Rewards are read from
 * FakeRequester, whose flag stays raised until a grant lowers it.
 */
using StyleDuel.Engine.Input;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Ads;
using StyleDuel.Game.Platform;

namespace StyleDuel.Tests.Adverts;

/// <summary>The advert screen as the player meets it: countdowns, the close button, early closes and Esc.</summary>
public sealed class AdvertScreenTests
{
    private static readonly AdvertSettings Fills = BareAdverts.Fills;

    private static AdvertHost Host(AdvertSettings mediation) => BareAdverts.Host(mediation);

    private static FakeRequester Requester => BareAdverts.Requester;

    [Theory]
    [InlineData("closed early")]
    [InlineData("show fails")]
    [InlineData("offline")]
    public void NoReward_WhenTheAdvertIsNotWatchedToTheEnd(string how)
    {
        using var h = Host(Fills with { showFailures = how == "show fails" ? 1 : 0 });
        Requester.rewardRequested = true;
        // The connection drops only after the adverts have loaded, so the refusal must come at
        // show time and not from a missing advert.
        if (how == "offline") h.engine.application.internetReachability = NetworkReachability.NotReachable;
        AdsCall.Instance!.ShowRewarded();
        h.runner.Step();
        if (how == "closed early")
        {
            // A rewarded advert can be closed before its end; 4.5 of 5 seconds must earn nothing.
            h.runner.Advance(4.5f);
            h.Click(AdvertHost.CloseButton);
        }
        h.runner.Advance(6f);
        Assert.Equal(0, Requester.granted);
        // Only a grant lowers the flag, so finding it still raised confirms that the dispatch
        // never reached the requester.
        Assert.True(Requester.rewardRequested);
        Assert.False(h.AdvertShowing);
    }

    [Fact]
    public void RequestsWhileAnAdvertIsOnScreen_AreIgnored()
    {
        using var h = Host(Fills);
        Requester.rewardRequested = true;
        h.controller.ShowRewarded();
        h.runner.Step();
        var first = h.screen!.fullScreen;
        h.controller.ShowRewarded();
        h.controller.ShowInterstitial();
        h.runner.Step();
        // Compares references, so a replacement advert of the same format would fail too.
        Assert.Same(first, h.screen.fullScreen);
        h.runner.Advance(5.1f);
        h.Click(AdvertHost.CloseButton);
        Assert.Equal(1, Requester.granted);
    }

    [Fact]
    public void Interstitial_CountsDown_BeforeItsCloseButtonAppears()
    {
        using var h = Host(Fills);
        h.controller.ShowInterstitial();
        h.runner.Step();
        Assert.False(h.Active(AdvertHost.CloseButton));
        Assert.True(h.runner.IsTextVisible("Close in 5"));
        // Three of the five seconds are gone, so about two remain. The further 2.1 seconds pass
        // the end, where the button becomes usable.
        h.runner.Advance(3f);
        Assert.True(h.runner.IsTextVisible("Close in 2"));
        Assert.False(h.Active(AdvertHost.CloseButton));
        h.runner.Advance(2.1f);
        h.Click(AdvertHost.CloseButton);
        Assert.False(h.AdvertShowing);
    }

    [Fact]
    public void Esc_WhileAnAdvertShows_ActsOnTheAdvertOnly()
    {
        // Uses the real menu in place of the bare scene, because the menu's exit panel must be
        // there to prove that Esc does not reach it.
        using var h = new AdvertHost(Fills, stored: () => { PlayerPrefs.SetString("firstTime", "true"); PlayerPrefs.SetInt("GameLaunch", 2); }).Open("MainMenu");
        h.controller.ShowInterstitial();
        h.runner.Step();
        h.runner.PressKey(Key.Escape);
        Assert.True(h.AdvertShowing);
        Assert.False(h.Active("ExitPanel/Container"));
        // The first Esc falls inside the countdown and is swallowed. After 5.1 seconds the same
        // key closes the advert, still without opening the exit panel.
        h.runner.Advance(5.1f);
        h.runner.PressKey(Key.Escape);
        Assert.False(h.AdvertShowing);
        Assert.False(h.Active("ExitPanel/Container"));
    }
}
