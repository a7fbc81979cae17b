/*
 * Presses a button whose action may be unavailable and compares the screen and the log before and
 * after. Visible turns each active object into a line of path, text and greyed state, so a new
 * note, a changed caption or a disabled button breaks the comparison. The log is read from the
 * count taken just before the click. Rows with a null message are the working cases and check that
 * no complaint is logged.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;

namespace StyleDuel.Tests.Menu;

/// <summary>Buttons whose action cannot happen right now change nothing on screen; the log says why.</summary>
public sealed class MenuFailureTests
{
    private const string Settings = "SettingsPanel/Container/Card";
    private const string Popup = "ModelPanel/Container/BuyPopup";

    /// <summary>Every active object under <paramref name="path"/> with the text it shows, for before/after comparison.</summary>
    private static string[] Visible(MenuHost h, string path) =>
        h.runner.Require(path).GetComponentsInChildren<Transform>().Select(t => t.gameObject)
            .Where(g => g.activeInHierarchy)
            .Select(g => g.path + "=" + (g.GetComponent<Text>()?.text ?? "") + (g.GetComponent<Button>() is { } b ? (b.interactable ? "" : " (greyed)") : ""))
            .ToArray();

    [Theory]
    [InlineData("RateBtn", true, null)]
    [InlineData("RateBtn", false, StoreLinks.DefaultGamePage)]
    [InlineData("MoreBtn", true, null)]
    [InlineData("MoreBtn", false, StoreLinks.DefaultDeveloperPage)]
    public void StoreLink_ThatCannotOpen_ShowsNothing_AndIsLogged(string button, bool opens, string? logged)
    {
        using var h = MenuShellTests.Returning();
        var host = (NullHostServices)h.engine.host;
        // Decides whether the host reports the link as opened, so it has to be set before the
        // button is clicked.
        host.startSucceeds = opens;
        h.Click("Menu/Hub/TopBar/SettingsBtn");
        var before = Visible(h, Settings);
        // Taken after the panel is open, so that only lines written from the click onwards are
        // searched. This needs the recent list to keep its earlier entries meanwhile.
        int lines = h.engine.log.recent.Count;
        h.Click(Settings + "/" + button);
        // A frame passes before the comparison, so something that appears one frame late is caught
        // too.
        h.runner.Step();
        Assert.Equal(before, Visible(h, Settings));
        var added = h.engine.log.recent.Skip(lines).ToArray();
        if (logged == null) Assert.DoesNotContain(added, l => l.Contains("could not open"));
        else Assert.Contains(added, l => l.Contains("could not open") && l.Contains(logged));
        Assert.Equal(0, h.errors);
    }

    /// <summary>
    /// Online, the adverts are asked once whether or not a video is ready; offline they are not
    /// asked at all. The two failures therefore log different messages.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, null)]
    [InlineData(true, false, 1, "no rewarded video is ready")]
    [InlineData(false, false, 0, "no rewarded advert can be asked for")]
    public void WatchVideos_WithoutAVideo_ShowsNothing_AndIsLogged(bool online, bool videoReady, int requests, string? logged)
    {
        var prefs = new MemoryPrefsStore();
        // Marks a returning player, so the profile panel does not open over the hub buttons
        // clicked below.
        prefs.SetString("firstTime", "true");
        using var h = new MenuHost(prefs: prefs);
        h.ads.rewardedReady = videoReady;
        if (!online) h.engine.application.internetReachability = NetworkReachability.NotReachable;
        h.Click("Menu/Hub/ModelsBtn");
        h.Click("ModelPanel/Container/Thumbs/Model1");
        var before = Visible(h, Popup);
        int lines = h.engine.log.recent.Count;
        // The advert button looks and works the same online or not; it simply does nothing offline.
        h.Click(Popup + "/Card/BuyAdsBtn");
        h.runner.Step();
        Assert.Equal(requests, h.ads.rewarded);
        Assert.Equal(before, Visible(h, Popup));
        var added = h.engine.log.recent.Skip(lines).ToArray();
        if (logged == null) Assert.DoesNotContain(added, l => l.StartsWith("model selection:"));
        else Assert.Contains(added, l => l.Contains(logged));
        // The refusal is logged, but must not be counted as an error.
        Assert.Equal(0, h.errors);
    }
}
