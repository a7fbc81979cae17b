/*
 * Plays a match to its end and inspects the card on the win or lose panel. Play seeds a profile
 * with 500 coins and an opponent called Kiki, submits a winning or an empty look, and steps frames
 * until the matching panel is active. The tests then compare the card's texts, crowns, position
 * and coin animation with the scores and the stored balance. The host that Play returns belongs to
 * the caller, which disposes it.
 */
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Scenes.Game1;
using StyleDuel.Game.Match;

namespace StyleDuel.Tests.Match;

/// <summary>The result cards tell the story: both names and final scores, who won, the coins rising into the balance.</summary>
public sealed class ResultCardTests
{
    private static HeadlessRunner Play(bool win, out int ai)
    {
        var h = MatchHost.Open(() =>
        {
            PlayerPrefs.SetInt("coins", 500);
            PlayerPrefs.SetString("selectedAIName", "Kiki");
            PlayerPrefs.SetInt("selectedAIavatar", 3);
        });
        // A win wears 50 + 45 + 30 = 125 points, while a loss wears nothing and scores 0. The
        // opponent's score is not fixed here, so it is handed out for the callers to compare with.
        if (win) MatchHost.Wear((PlayerState.Dress, 50), (PlayerState.Shoes, 45), (PlayerState.Lipstick, 30));
        MatchHost.Submit(h);
        ai = AIController.instance!.AIScore;
        string panel = win ? "Canvas/WinPanel" : "Canvas/LosePanel";
        // The limit is 900 frames, 15 seconds at 60 frames a second. The extra step afterwards
        // lets the newly opened card pass through a whole frame before a test reads it.
        h.RunUntil(() => MatchHost.Active(h, panel), 60 * 15, "result card");
        h.Step();
        return h;
    }

    private static string Card(bool win) => win ? "Canvas/WinPanel/Card" : "Canvas/LosePanel/Card";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ResultCard_ShowsBothNamesAndFinalScores_AndCrownsTheWinner(bool win)
    {
        using var h = Play(win, out int ai);
        int mine = win ? 125 : 0;
        string card = Card(win);
        Assert.Equal(mine, GameController.instance!.GirlScore);
        Assert.True(h.IsTextVisible("You"));
        Assert.True(h.IsTextVisible("Kiki"));
        Assert.Equal(mine.ToString(), h.Require(card + "/PlayerChip/Score").GetComponent<Text>()!.text);
        Assert.Equal(ai.ToString(), h.Require(card + "/OpponentChip/Score").GetComponent<Text>()!.text);
        Assert.True(h.IsTextVisible(ai.ToString()));
        Assert.Equal(win, h.Require(card + "/PlayerChip/Crown").activeSelf);
        Assert.Equal(!win, h.Require(card + "/OpponentChip/Crown").activeSelf);
        Assert.True(h.IsTextVisible(win ? "YOU WIN!" : "KIKI WINS"));
        Assert.False(h.IsTextVisible("SO CLOSE!"));
        // The margin is worked out from the real opponent score: if it were 90, the text would
        // have to say 35 points. An empty look gets a hint in place of a margin.
        Assert.True(h.IsTextVisible(win ? $"You beat Kiki by {125 - ai} points." : "Wear items to score"));
        Assert.True(h.IsTextVisible(win ? "100" : "25"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ResultCard_SitsBelowBothModels_SoTheLooksStayInView(bool win)
    {
        using var h = Play(win, out _);
        var card = h.Require(Card(win)).rectTransform!.worldRect;
        foreach (var body in new[] { "Stage/PlayerModel/Body1/Body", "Stage/AIModel/Pose/BodyAI1/Body" })
        {
            // Draw commands are matched by the object that issued them. Single throws unless the
            // body was drawn exactly once in the last frame, so a hidden body cannot pass
            // unnoticed.
            var drawn = h.engine.drawList.Items.ToArray().Single(c => ReferenceEquals(c.source.target, h.Require(body)));
            // The bodies' frames end a few pixels under the soles; the card starts below them.
            Assert.True(drawn.dest.yMax <= card.y + 4, $"{body} ends at {drawn.dest.yMax}, card starts at {card.y}");
        }
        Assert.True(card.yMax <= 1920);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 25)]
    public void Payout_RisesIntoTheBalance_WhichCountsUpToTheStoredCoins(bool win, int paid)
    {
        using var h = Play(win, out _);
        string card = Card(win);
        var balance = h.Require(card + "/Balance/Amount").GetComponent<Text>()!;
        var rising = h.Require(card + "/Rising").GetComponent<Text>()!;
        int stored = PlayerPrefs.GetInt("coins");
        Assert.Equal(500 + paid, stored);
        Assert.Equal("+" + paid, rising.text);
        // The coins are already stored when the card opens, but the shown number must still lag
        // behind. For a win 600 is stored and the text must be below 550; for a loss 525 is stored
        // and integer division gives 25 / 2 = 12, so the text must be below 513.
        Assert.True(int.Parse(balance.text) < stored - paid / 2, $"balance starts at {balance.text}");
        Assert.True(h.IsTextVisible("+" + paid));
        float start = rising.rectTransform!.worldRect.x;
        // The start position has to be read before this, as the text moves while time advances.
        // The extra 0.1 second carries the animation past its end, where the amount is exact and
        // the rising text has disappeared.
        h.Advance(ResultCard.CountSeconds + 0.1f);
        Assert.Equal(stored.ToString(), balance.text);
        Assert.True(rising.rectTransform.worldRect.x > start + 100, "the +N travels to the balance");
        Assert.False(h.IsTextVisible("+" + paid));
    }
}
