/*
 * Checks the hub and the model panel by their drawn text, rectangles and sprites. For the notes,
 * Ink finds where a caption was really drawn and Overlap compares that with the bubble. For the
 * models, the test walks the thumbnails, checking proportions, locks and prices, then buys one and
 * reads the balance again.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;

using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Menu;

/// <summary>What the hub and model selection show: notes clear of the captions, full-length models, prices, the balance.</summary>
public sealed class MenuLookTests
{
    /// <summary>
    /// The first-launch state is skipped so that no grant is added to the given coins, which the
    /// tests count on exactly.
    /// </summary>
    private static MenuHost Returning(int coins = 700)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetString("firstTime", "true");
        prefs.SetInt("GameLaunch", 2);
        prefs.SetInt("coins", coins);
        CalendarPrefs.ClaimedToday(prefs);
        return new MenuHost(prefs: prefs);
    }

    /// <summary>Ink rectangle of a text drawn last frame.</summary>
    private static RectF Ink(MenuHost h, string text)
    {
        // TextCommands may also return longer texts, so the exact one is picked. First throws when
        // the text was not drawn last frame.
        var c = h.runner.TextCommands(text).First(t => t.text!.plainText == text);
        var b = c.text!.bounds;
        // The bounds are unscaled and relative to the draw position, so offset and size are both
        // multiplied. With dest.x 100, b.x 4, width 50 and scale 2, the ink starts at 108 and is
        // 100 wide.
        return new RectF(c.dest.x + b.x * c.scale, c.dest.y + b.y * c.scale, b.width * c.scale, b.height * c.scale);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one ending at x 10
    /// and one starting at 10 give false.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;

    [Theory]
    [InlineData("DecorBtn", "DecorPopup")]
    [InlineData("EventsBtn", "EventsPopup")]
    public void ComingSoonNote_LeavesEveryGridCaptionInView(string button, string note)
    {
        using var h = Returning();
        h.Click("Menu/Hub/Bottom/" + button);
        h.runner.Step();
        Assert.True(h.runner.IsTextVisible("Coming soon!"));
        var bubble = h.runner.Require("Menu/Hub/" + note).rectTransform!.worldRect;
        foreach (var caption in new[] { "Statistics", "Shop", "Daily offers", "Premium", "Leaders", "Daily reward" })
        {
            Assert.True(h.runner.IsTextVisible(caption), caption);
            Assert.False(Overlap(bubble, Ink(h, caption)), $"the note {bubble} covers '{caption}'");
        }
        // Its tail still points at the button it belongs to.
        var own = h.runner.Require("Menu/Hub/Bottom/" + button).rectTransform!.worldRect;
        // The bubble must reach past the button's near edge, with their centres less than one unit
        // apart.
        Assert.True(bubble.yMax > own.y && Math.Abs(bubble.centerX - own.centerX) < 1);
    }

    [Fact]
    public void ModelSelection_ShowsEachModelFullLength_LockedOnesWithLockAndPrice_AndTheBalance()
    {
        using var h = Returning(coins: 700);
        h.menu.showModelSelectionPanel("modelsBtn");
        h.runner.Step();
        var ctrl = ModelSelectionController.instance!;
        // Held across the purchase below, so the same text object has to be updated.
        var balance = h.runner.Require("ModelPanel/Container/Coins/Text").GetComponent<Text>()!;
        Assert.Equal("700", balance.text);
        Assert.True(balance.isActiveAndEnabled && h.runner.IsTextVisible("700"));
        for (int i = 0; i < ModelSelectionController.ModelCount; i++)
        {
            var figure = h.runner.Require($"ModelPanel/Container/Thumbs/Model{i}/Portrait").GetComponent<Image>()!.sprite!;
            // Full length: a figure of the model frame's proportions, not a round head portrait.
            Assert.InRange(figure.height / figure.width, 2.3f, 2.7f);
            // Model 0 is free from the start, so it must have no lock, and the price and veil
            // checks are skipped for it.
            bool locked = i != 0;
            Assert.Equal(locked, h.Active($"ModelPanel/Container/Thumbs/Model{i}/Lock"));
            if (!locked) continue;
            Assert.True(h.runner.IsTextVisible(ctrl.CoinsForCharacter[i].ToString()));
            // Dimmed, not blacked out: the veil lets most of the figure show through.
            var veil = h.runner.Require($"ModelPanel/Container/Thumbs/Model{i}/Lock").GetComponent<Image>()!;
            Assert.InRange(veil.color.a, 0.2f, 0.5f);
        }
        var hero = ctrl.ModelImageReference!.sprite!;
        Assert.InRange(hero.height / hero.width, 2.3f, 2.7f);

        // The balance follows a purchase made on the panel.
        h.Click("ModelPanel/Container/Thumbs/Model1");
        h.Click("ModelPanel/Container/BuyPopup/Card/BuyCoinsBtn");
        h.runner.Step();
        // The expected balance comes from the price table: a price of 300 would leave 400. A price
        // change needs no edit here while 700 still covers Model1.
        Assert.Equal(700 - ctrl.CoinsForCharacter[1], h.store.coins);
        Assert.Equal((700 - ctrl.CoinsForCharacter[1]).ToString(), balance.text);
    }
}
