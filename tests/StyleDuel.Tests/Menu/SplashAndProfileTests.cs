/*
 * Checks the splash progress, the profile form, the statistics milestones and the cutscene switch.
 * The splash test records slider values step by step until a scene load is pending; the profile
 * and statistics tests seed a memory prefs store, build a menu host on it and click through the
 * panels. The cutscene test needs no scene and builds its controller directly.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;

namespace StyleDuel.Tests.Menu;

public sealed class SplashAndProfileTests
{
    [Fact]
    public void Splash_Shows30_40_ThenZeroToSevenBySteps_Then8_AndAsksForTheMenuAt5_55s()
    {
        // Loading is held back so that the 0.01 s step is in force from the first splash frame;
        // the request time is then fine enough for the 5.5 to 5.6 s window.
        using var h = new MenuHost("Splash", load: false);
        h.runner.fixedDeltaTime = 0.01f;
        h.engine.scenes.LoadSceneNow("Splash");
        var slider = h.runner.Require("Splash/Progress").GetComponent<Slider>()!;
        var values = new List<float>();
        float requestedAt = -1;
        slider.onValueChanged.AddListener(v => values.Add(v));
        // The 7 s bound ends the loop if no load is requested; requestedAt then stays -1 and fails
        // the range check.
        while (requestedAt < 0 && h.engine.time.time < 7f)
        {
            h.runner.Step();
            if (h.engine.scenes.isLoading) requestedAt = h.engine.time.time;
        }
        Assert.InRange(requestedAt, 5.5f, 5.6f);
        Assert.Equal(new[] { 30f, 40f, 50f }, values.Take(3));
        var ramp = values.Skip(3).ToList();
        // The maximum drops to 8 (the value follows), then the value is set to 0 and climbs in 70 steps of 0.1.
        Assert.Equal(8f, ramp[0]);
        Assert.Equal(0f, ramp[1]);
        // The 7.05 bound leaves room for rounding in the repeated 0.1 additions, yet excludes the
        // jumps to 8 at both ends.
        Assert.Equal(70, ramp.Count(v => v > 0f && v < 7.05f));
        Assert.Equal(8f, ramp[^1]);
        h.runner.Step();
        Assert.Equal("MainMenu", h.engine.scenes.activeScene.name);
    }

    /// <summary>
    /// Leaves "firstTime" unset, so the profile panel is open at start, and stores a name and age
    /// that empty input must not erase.
    /// </summary>
    private static MenuHost Profile(out UserProfileController ctrl)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("username", "Ada");
        prefs.SetString("userage", "31");
        var h = new MenuHost(prefs: prefs);
        ctrl = UserProfileController.instance!;
        return h;
    }

    /// <summary>
    /// Control characters and the direction override are removed, outer spaces are trimmed, and the
    /// age keeps digits only, at most three: "12345" becomes "123". Input with nothing left, such
    /// as "ab" for the age, counts as empty and keeps the stored value.
    /// </summary>
    [Theory]
    [InlineData("", "", "Ada", "31")]
    [InlineData("Zed", "", "Zed", "31")]
    [InlineData("", "44", "Ada", "44")]
    [InlineData("\u0001\u0007\t", "4\u00002", "Ada", "42")]
    [InlineData("  Lee\u202E\u0007  ", "12345", "Lee", "123")]
    [InlineData("שרה כהן", "ab", "שרה כהן", "31")]
    public void Save_CleansAndLimits_EmptyKeepsTheStoredValue(string name, string age, string storedName, string storedAge)
    {
        using var h = Profile(out var ctrl);
        Assert.True(h.Active("ProfilePanel/Container"));
        // Setting the text directly bypasses typing, so the cleaning seen here has to happen on
        // save.
        ctrl._userName!.SetTextWithoutNotify(name);
        ctrl._userAge!.SetTextWithoutNotify(age);
        h.Click("ProfilePanel/Container/Card/SaveBtn");
        Assert.Equal(storedName, h.prefs.GetString("username", ""));
        Assert.Equal(storedAge, h.prefs.GetString("userage", ""));
        Assert.False(h.Active("ProfilePanel/Container"));
    }

    [Fact]
    public void HugePaste_IsCutToTheLimit_AndDrawnWhole()
    {
        using var h = Profile(out var ctrl);
        h.runner.Click("ProfilePanel/Container/Card/NameField");
        h.runner.Type(new string('W', 10_000));
        h.Click("ProfilePanel/Container/Card/SaveBtn");
        var stored = h.prefs.GetString("username", "");
        // The field already holds the three-letter stored name and typing appends to it, which
        // leaves NameLimit - 3 places for the pasted letters.
        Assert.Equal("Ada" + new string('W', ProfileText.NameLimit - 3), stored);
        h.Click("Menu/Hub/TopBar/ProfileBtn");
        h.runner.Step();
        Assert.True(h.runner.IsTextVisible(stored));
    }

    /// <summary>
    /// 19 and 20 sit on either side of the second milestone, and 30 reaches the third.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(19, 1)]
    [InlineData(20, 2)]
    [InlineData(30, 3)]
    public void Stats_MilestonesFollowFinishedMatches(int levels, int reached)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("firstTime", "true");
        prefs.SetInt("levelsCompleted", levels);
        prefs.SetInt("gamesWin", levels / 2);
        // Takes the remainder so that odd totals still add up: 9 matches split into 4 won and 5
        // failed.
        prefs.SetInt("gamesFailed", levels - levels / 2);
        using var h = new MenuHost(prefs: prefs);
        h.Click("Menu/Hub/Grid/StatsBtn");
        var stats = StatsController.instance!;
        Assert.Equal(reached, stats.milestonesReached);
        // Image i carries the unlock sprite exactly when i is below the reached count; at 19
        // matches that is image 0 alone.
        for (int i = 0; i < 3; i++) Assert.Equal(i < reached, ReferenceEquals(stats.lockImages[i]!.sprite, stats.unlockSprite));
        Assert.Equal($"{levels}", h.runner.Require("StatsPanel/Container/Card/Played/Value").GetComponent<Text>()!.text);
        h.Click("StatsPanel/Container/Card/Milestone1");
        Assert.True(h.Active("StatsPanel/Container/Card/Alert1"));
        h.Click("StatsPanel/Container/Card/Milestone2");
        Assert.False(h.Active("StatsPanel/Container/Card/Alert1"));
        Assert.True(h.Active("StatsPanel/Container/Card/Alert2"));
    }

    [Fact]
    public void PlayCutScene_ActivatesOnlyThatStep()
    {
        using var h = new MenuHost(load: false);
        var ctrl = new GameObject("Cinematics").AddComponent<CinematicController>();
        ctrl.Cutscenes = Enumerable.Range(0, 4).Select(i =>
        {
            var go = new GameObject($"Cut{i}");
            go.SetActive(i == 0);
            return new Cutscene { cutscene = go };
        }).ToArray();
        // Step 0 starts active and stays so: the call switches step 2 on and leaves the others as
        // they were.
        ctrl.PlayCutScene(2);
        Assert.Equal(new[] { true, false, true, false }, ctrl.Cutscenes.Select(c => c.cutscene!.activeSelf));
    }
}
