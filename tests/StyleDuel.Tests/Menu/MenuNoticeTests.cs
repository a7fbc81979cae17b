/*
 * Checks the notes that explain why a store link or a rewarded video is not available. Each test
 * sets the host, the adverts or the network to fail or succeed, presses the button and reads the
 * note with Text. Cases that succeed expect no new note, and both kinds of note must be gone after
 * their panel is closed.
 */
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;

namespace StyleDuel.Tests.Menu;

/// <summary>Buttons whose action cannot happen right now say so instead of doing nothing.</summary>
public sealed class MenuNoticeTests
{
    private const string Settings = "SettingsPanel/Container/Card";
    private const string Popup = "ModelPanel/Container/BuyPopup";

    private static string Text(MenuHost h, string path) => h.runner.Require(path).GetComponent<Text>()!.text;

    [Theory]
    [InlineData("RateBtn", true, null)]
    [InlineData("RateBtn", false, StoreLinks.DefaultGamePage)]
    [InlineData("MoreBtn", true, null)]
    [InlineData("MoreBtn", false, StoreLinks.DefaultDeveloperPage)]
    public void StoreLink_WhenNoBrowserOpens_ShowsTheAddress(string button, bool opens, string? shown)
    {
        using var h = MenuShellTests.Returning();
        ((NullHostServices)h.engine.host).startSucceeds = opens;
        h.Click("Menu/Hub/TopBar/SettingsBtn");
        // The note's resting text is read rather than assumed, so a link that opens must leave
        // exactly this text.
        string before = Text(h, Settings + "/LinkNote");
        h.Click(Settings + "/" + button);
        string note = Text(h, Settings + "/LinkNote");
        if (shown == null) Assert.Equal(before, note);
        else Assert.Equal(string.Format(SettingsController.LinkFailedText, shown), note);
    }

    [Fact]
    public void StoreLinkNotice_IsGoneWhenTheSettingsOpenAgain()
    {
        using var h = MenuShellTests.Returning();
        ((NullHostServices)h.engine.host).startSucceeds = false;
        h.Click("Menu/Hub/TopBar/SettingsBtn");
        // Taken before the failed click, so the reopened panel is compared with its first state.
        string before = Text(h, Settings + "/LinkNote");
        h.Click(Settings + "/RateBtn");
        h.Click(Settings + "/BackBtn");
        h.Click("Menu/Hub/TopBar/SettingsBtn");
        Assert.Equal(before, Text(h, Settings + "/LinkNote"));
    }

    /// <summary>
    /// Online, the adverts are asked once, and the notice appears only if no video is ready.
    /// Offline, the notice appears without asking them.
    /// </summary>
    [Theory]
    [InlineData(true, false, ModelSelectionController.NoVideoText, 1)]
    [InlineData(true, true, null, 1)]
    [InlineData(false, false, ModelSelectionController.OfflineText, 0)]
    public void WatchVideos_SaysWhyNoVideoPlays(bool online, bool videoReady, string? notice, int requests)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("firstTime", "true");
        using var h = new MenuHost(prefs: prefs);
        h.ads.rewardedReady = videoReady;
        if (!online) h.engine.application.internetReachability = NetworkReachability.NotReachable;
        h.Click("Menu/Hub/ModelsBtn");
        h.Click("ModelPanel/Container/Thumbs/Model1");
        // The offline row calls the controller directly, so it does not depend on the button being
        // clickable.
        if (online) h.Click(Popup + "/Card/BuyAdsBtn");
        else ModelSelectionController.instance!.BuyCategoryWithAds();
        Assert.Equal(requests, h.ads.rewarded);
        Assert.Equal(notice != null, h.Active(Popup + "/Card/AdsNotice"));
        if (notice != null) Assert.Equal(notice, Text(h, Popup + "/Card/AdsNotice"));
        h.Click(Popup + "/Card/CloseBtn");
        // Active looks at the whole hierarchy, so this holds as soon as either the notice or the
        // popup around it is hidden.
        Assert.False(h.Active(Popup + "/Card/AdsNotice"));
    }
}
