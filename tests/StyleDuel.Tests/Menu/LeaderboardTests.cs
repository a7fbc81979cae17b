/*
 * Starts the menu on a prepared preference store and checks the board's rows, cards, scrolling,
 * score reveal and ads against two reference tables. Each test calls Open, which writes the place
 * and total before the main menu loads, because the climb is decided during that load. Places
 * count from zero at the top, so place 19 is shown as "20" and a climb lowers the number. After
 * loading, the tests move time with Advance or Step and read the live board through its static
 * instance. RowsRead compares twenty rows with the tables, leaving a gap where the player stands.
 */
using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Menu;

/// <summary>
/// The local leaderboard as the menu starts with a stored place and total: the rows, the one-place climb, the
/// swap and scroll, the score reveal and the interstitial after it.
/// </summary>
public sealed class LeaderboardTests
{
    /// <summary>
    /// Doubles as the test for an open board: Active(Panel) is true after a climb or a click on the
    /// hub button, while its texts can be read even when it is closed.
    /// </summary>
    private const string Panel = "LeaderboardPanel/Container";
    private const string HubButton = "Menu/Hub/Grid/LeaderboardBtn";

    // Climb (1 s scroll) + reveal delay (1 s) + reveal (2 s), with a little to spare.
    private const float WholeShow = 4.2f;

    /// <summary>
    /// Runs parallel to DefaultScores: one index gives a competitor's name and score. The player
    /// takes one of the twenty rows, so Competitor never reaches the last entry.
    /// </summary>
    private static readonly string[] DefaultNames =
    {
        "Kelby", "Melissa", "Ralph", "Mark", "Rusty", "Jewwels", "lexy", "Izzy", "Razor", "Taz", "$peek", "Mick", "vic",
        "Jessica", "Earl", "Rav", "Tiger", "Grey", "Sean", "lina",
    };

    /// <summary>
    /// Sorted from high to low, so the score to beat from place p is entry p - 1: from place 14
    /// that is entry 13, 25000.
    /// </summary>
    private static readonly int[] DefaultScores =
    {
        100000, 95000, 90000, 80000, 70000, 65000, 60000, 55000, 50000, 45000, 40000, 35000, 30000, 25000, 20000, 15000,
        10000, 8000, 5000, 0,
    };

    /// <summary>
    /// A null place leaves the key out of the store, as on a fresh install, whereas the total is
    /// written even when it is zero. The scene is not loaded by the constructor, so that
    /// reachability can be set before the menu starts.
    /// </summary>
    private static MenuHost Open(int? place, int total, bool online = true)
    {
        var prefs = EnergyTests.Returning(CalendarPrefs.DefaultNow);
        if (place is { } p) prefs.SetInt("PlayerPlace", p);
        prefs.SetInt("PlayerLeaderCount", total);
        var h = new MenuHost(prefs: prefs, load: false);
        if (!online) h.engine.application.internetReachability = NetworkReachability.NotReachable;
        h.Load("MainMenu");
        return h;
    }

    /// <summary>
    /// Read anew at each use, so it follows the loaded scene; it needs Open to have run first.
    /// </summary>
    private static LeaderBoard Board => LeaderBoard.instance!;

    /// <summary>
    /// Looks rows up by child order, not by position on screen. The order is already final when a
    /// climb starts, and only the positions still move.
    /// </summary>
    private static GameObject Row(int sibling) => Board.Content!.transform.GetChild(sibling).gameObject;

    private static string Part(GameObject row, string child) => row.transform.Find(child)!.gameObject.GetComponent<Text>()!.text;

    private static string Text(MenuHost h, string path) => EnergyTests.Text(h, path);

    /// <summary>Where the row at sibling <paramref name="k"/> rests (its centre, from the top of the list).</summary>
    private static float Slot(int k) => 12 + 130 * k + 58;

    /// <summary>The competitor shown in row <paramref name="sibling"/> with the player at <paramref name="place"/> (those below shifted down one).</summary>
    private static (string name, int score) Competitor(int sibling, int place) =>
        sibling < place ? (DefaultNames[sibling], DefaultScores[sibling]) : (DefaultNames[sibling - 1], DefaultScores[sibling - 1]);

    /// <summary>
    /// Reads the rank from each row's index and the rest from the tables. With the player at 13,
    /// row 12 is vic, row 13 the player and row 14 Jessica, whose table index is 13. Call it once
    /// the reveal is over, since the player's score text changes while it runs.
    /// </summary>
    private static void RowsRead(int place, int total)
    {
        for (int i = 0; i < 20; i++)
        {
            var row = Row(i);
            Assert.Equal((i + 1).ToString(CultureInfo.InvariantCulture), Part(row, "Sr"));
            if (i == place)
            {
                Assert.Equal("Player", Part(row, "Name"));
                Assert.Equal(total.ToString(CultureInfo.InvariantCulture), Part(row, "Score"));
                continue;
            }
            var (name, score) = Competitor(i, place);
            Assert.Equal(name, Part(row, "Name"));
            Assert.Equal(score.ToString(CultureInfo.InvariantCulture), Part(row, "Score"));
        }
    }

    /// <summary>
    /// A missing place becomes 19 and is stored at once. The rival is the entry just above, index
    /// 18, and a total of 0 is short of its 5000, so no climb opens the panel.
    /// </summary>
    [Fact]
    public void FreshInstall_ThePlayerIsTwentiethWithNothing_AndSeanIsNextToBeat()
    {
        using var h = Open(place: null, total: 0);
        Assert.Equal(19, h.prefs.GetInt("PlayerPlace", -1));
        Assert.False(h.Active(Panel));
        RowsRead(19, 0);
        Assert.Equal("20", Text(h, Panel + "/Card/You/Place"));
        Assert.Equal("20", Text(h, HubButton + "/Place/Text"));
        Assert.Equal("Sean", Text(h, Panel + "/Card/Enemy/Name"));
        Assert.Equal("5000", Text(h, Panel + "/Card/Enemy/Score"));
        Assert.True(h.runner.Require(Panel + "/Card/Enemy").activeSelf);
        // Row 19 is the player's own here, and its missing sprite sets it apart from a
        // competitor's row.
        Assert.Null(Row(19).GetComponent<Image>()!.sprite);
        Assert.NotNull(Row(18).GetComponent<Image>()!.sprite);
    }

    /// <summary>
    /// Equality is enough to climb: 5000 passes the entry at 18, 4999 does not. A million still
    /// gains a single place per menu start, and place 0 has nobody above to pass.
    /// </summary>
    [Theory]
    [InlineData(19, 5000, 18)]
    [InlineData(19, 4999, 19)]
    [InlineData(19, 1_000_000, 18)]
    [InlineData(14, 25000, 13)]
    [InlineData(14, 24999, 14)]
    [InlineData(1, 100000, 0)]
    [InlineData(1, 99999, 1)]
    [InlineData(0, 1_000_000, 0)]
    public void AtMenuStart_ThePlayerClimbsOnePlace_WhenTheTotalReachesTheScoreAbove(int place, int total, int after)
    {
        using var h = Open(place, total);
        bool climbed = after < place;
        Assert.Equal(after, h.prefs.GetInt("PlayerPlace", -1));
        Assert.Equal(climbed, h.Active(Panel));
        Assert.Equal(climbed, Board.Competed);
        // Lets the reveal finish, as the player's score may show other digits until then.
        h.runner.Advance(WholeShow);
        RowsRead(after, total);
        string shownPlace = (after + 1).ToString(CultureInfo.InvariantCulture);
        Assert.Equal(shownPlace, Text(h, Panel + "/Card/You/Place"));
        Assert.Equal(shownPlace, Text(h, HubButton + "/Place/Text"));
        // At the top there is no one left to beat, so the rival card is hidden and its texts are
        // not compared.
        Assert.Equal(after > 0, h.runner.Require(Panel + "/Card/Enemy").activeSelf);
        if (after > 0)
        {
            Assert.Equal(DefaultNames[after - 1], Text(h, Panel + "/Card/Enemy/Name"));
            Assert.Equal(DefaultScores[after - 1].ToString(CultureInfo.InvariantCulture), Text(h, Panel + "/Card/Enemy/Score"));
        }
        Assert.Equal(0, h.errors);
    }

    /// <summary>
    /// Positions grow downwards: Slot(13) is 12 + 1690 + 58 = 1760 and Slot(14) is 1890. The player
    /// travels from 1890 to 1760 while the passed row goes the other way, and both rest after one
    /// second.
    /// </summary>
    [Fact]
    public void TheClimb_PlaysSwapPlayer_AndSlidesBothRowsIntoTheirNewSlots()
    {
        using var h = Open(14, 25000);
        var player = Row(13);
        var passed = Row(14);
        Assert.Equal("Player", Part(player, "Name"));
        Assert.True(player.GetComponent<Animator>()!.IsPlaying("SwapPlayer"));
        // Each row starts from the other's slot: the player's from below, the passed row's from above.
        var motion = player.GetComponent<UI_Transition_Motion>()!;
        Assert.Equal(Slot(14), motion.StartPosition.Y, 1);
        Assert.Equal(Slot(13), motion.EndPosition.Y, 1);
        Assert.Equal(Slot(13), passed.GetComponent<UI_Transition_Motion>()!.StartPosition.Y, 1);
        h.runner.Advance(0.4f);
        // Partway through, both rows must be strictly between the slots, which fails if either
        // jumps straight to its end.
        Assert.InRange(player.rectTransform!.anchoredPosition.Y, Slot(13) + 1, Slot(14) - 1);
        Assert.InRange(passed.rectTransform!.anchoredPosition.Y, Slot(13) + 1, Slot(14) - 1);
        h.runner.Advance(0.6f);
        Assert.Equal(Slot(13), player.rectTransform.anchoredPosition.Y, 1);
        Assert.Equal(Slot(14), passed.rectTransform.anchoredPosition.Y, 1);
        Assert.Equal("Idle", player.GetComponent<Animator>()!.GetCurrentStateName());
    }

    /// <summary>
    /// The bar reads 1 at the top and 0 at the bottom, so the target is 1 - place / 19, using the
    /// place after any climb. From 14 with 25000 the player moves to 13, giving about 0.316.
    /// </summary>
    [Theory]
    [InlineData(19, 0, 0f)]
    [InlineData(0, 0, 1f)]
    [InlineData(14, 25000, 1f - 13f / 19f)]
    [InlineData(6, 65000, 1f - 5f / 19f)]
    public void TheBoard_ScrollsOverOneSecond_ToThePlayersRow(int place, int total, float value)
    {
        using var h = Open(place, total);
        // Without a climb the panel stays closed, and the click is what opens it and starts the
        // scroll.
        if (!h.Active(Panel)) h.Click(HubButton);
        var bar = Board._Scrollbar!;
        h.runner.Advance(0.5f);
        Assert.False(h.ads.interstitials > 0, "the reveal waits for the scroll");
        h.runner.Advance(0.6f);
        Assert.Equal(value, bar.value, 3);
        // The view follows the bar: the player's row is inside it.
        var view = h.runner.Require(Panel + "/Card/List").rectTransform!.worldRect;
        var row = Row(h.prefs.GetInt("PlayerPlace", -1)).rectTransform!.worldRect;
        Assert.True(row.y >= view.y - 1 && row.yMax <= view.yMax + 1, $"row {row} outside the view {view}");
    }

    /// <summary>
    /// The total exceeds the 25000 above, so the board opens by itself. Online, the interstitial
    /// has already come at 1.05 seconds, just after the scroll and before the digits roll; the last
    /// assertion proves that no second one follows.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AfterTheScroll_TheScoreIsRevealedDigitByDigit_ThenOnlineAnInterstitial(bool online, int interstitials)
    {
        using var h = Open(14, 25340, online);
        var score = Row(13).transform.Find("Score")!.gameObject.GetComponent<Text>()!;
        int before = h.ads.interstitials;
        h.runner.Advance(1.05f);
        Assert.Equal(interstitials, h.ads.interstitials - before);
        h.runner.Advance(1f + TextAlteration.RevealSeconds / 2);
        Assert.Equal(5, score.text.Length);
        // Halfway through the reveal the leading two of five digits are settled; the rest may be
        // any digit, but the length stays five.
        Assert.StartsWith("25", score.text, StringComparison.Ordinal);
        Assert.All(score.text, c => Assert.True(char.IsAsciiDigit(c), score.text));
        h.runner.Advance(TextAlteration.RevealSeconds / 2 + 0.1f);
        Assert.Equal("25340", score.text);
        Assert.Equal(interstitials, h.ads.interstitials - before);
    }

    /// <summary>
    /// The climb leaves Competed set, and the next opening uses it up: it plays the swap again and
    /// clears the flag. The opening after that finds it cleared and shows the rows at rest.
    /// </summary>
    [Fact]
    public void OpeningTheBoardAfterAClimb_ReplaysItOnce_AndLeavesTheRowsInOrder()
    {
        using var h = Open(14, 25000);
        h.runner.Advance(WholeShow);
        h.Click(Panel + "/Card/BackBtn");
        Assert.False(h.Active(Panel));
        h.Click(HubButton);
        Assert.False(Board.Competed);
        var player = Row(13);
        Assert.True(player.GetComponent<Animator>()!.IsPlaying("SwapPlayer"));
        // Replayed backwards: the player's row comes up from the slot below, the passed row goes down.
        Assert.InRange(player.rectTransform!.anchoredPosition.Y, Slot(13) + 100, Slot(14) + 1);
        // Checked right after the click, so the passed row is still near the upper slot, 1760,
        // from which it sets out.
        Assert.InRange(Row(14).rectTransform!.anchoredPosition.Y, Slot(13) - 1, Slot(13) + 30);
        h.runner.Advance(WholeShow);
        Assert.Equal(Slot(13), player.rectTransform.anchoredPosition.Y, 1);
        Assert.Equal(Slot(14), Row(14).rectTransform!.anchoredPosition.Y, 1);
        RowsRead(13, 25000);
        h.Click(Panel + "/Card/BackBtn");
        h.Click(HubButton);
        Assert.False(player.GetComponent<Animator>()!.IsPlaying("SwapPlayer"));
        Assert.Equal(Slot(13), player.rectTransform.anchoredPosition.Y, 1);
    }

    /// <summary>
    /// Out-of-range places are clamped to 0 to 19, and the clamped value is written back. The zero
    /// total rules out a climb that would shift the result.
    /// </summary>
    [Theory]
    [InlineData(57, 19)]
    [InlineData(-3, 0)]
    public void ADamagedPlace_IsKeptWithinTheRows(int stored, int place)
    {
        using var h = Open(stored, 0);
        Assert.Equal(place, h.prefs.GetInt("PlayerPlace", -1));
        RowsRead(place, 0);
        Assert.Equal(0, h.errors);
    }

    /// <summary>
    /// Switching the object off and on runs its enabling step again over lists that already hold
    /// the player. The total count also catches a repeated insertion of some other name, which the
    /// check for "Player" would miss.
    /// </summary>
    [Fact]
    public void EnablingTheBoardAgain_InsertsThePlayerOnce()
    {
        using var h = Open(19, 0);
        var root = Board.gameObject;
        root.SetActive(false);
        root.SetActive(true);
        h.runner.Step();
        Assert.Single(Board.Names, n => n == "Player");
        Assert.Equal(41, Board.Names.Count);
        RowsRead(19, 0);
    }
}
