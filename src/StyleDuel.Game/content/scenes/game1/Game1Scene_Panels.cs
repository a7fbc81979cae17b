/*
 * Builds the overlays that close a match: the look preview, the score panel, the winner ribbon,
 * the screenshot prompt and the win and lose cards. Each overlay is stretched over the canvas,
 * switched off as it is created, and stored in a field of the build's controller, so showing it
 * later is a matter of activating that object. The two result cards come from one method, which
 * calls a smaller one twice for the name and score chips and passes the texts and images to a
 * ResultCard component. Animators and the tutorial reach some of these objects by name, so names
 * and nesting matter as much as positions.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Content.Scenes;

namespace StyleDuel.Game.Content.Scenes.Game1;

public static partial class Game1Scene
{
    /// <summary>
    /// Returns the object it was given, so a creation call can be wrapped and still assigned in one
    /// expression.
    /// </summary>
    private static GameObject Hidden(GameObject go) { go.SetActive(false); return go; }

    /// <summary>
    /// Must run before BindTutorialControls, which looks up BackButton and SubmitButton by name
    /// under the PreviewPanel stored here. Its lookups are null-conditional, so a missing panel or
    /// a renamed button leaves the tutorial's listeners unattached without an error.
    /// </summary>
    private static void PreviewAndSubmit(Game1Build b)
    {
        var preview = Hidden(Widgets.Stretch(b.canvas, "PreviewPanel"));
        var banner = Widgets.Rect("Banner", preview.transform, 290, 1530, 500, 100);
        Widgets.Card(banner, Palette.Ink.WithAlpha(0.8f), 50);
        Widgets.Caption(banner.transform, "Text", "Happy with your look?", 38, Palette.Cream);
        Widgets.Pill("BackButton", preview.transform, 50, 1690, 330, 150, Palette.Violet, "BACK", b.gc.hidePreviewPanel, "back", 50);
        Widgets.Pill("SubmitButton", preview.transform, 410, 1670, 620, 170, Palette.Pink, "SUBMIT", b.gc.showSubmitPanel, "check", 64);
        b.gc.PreviewPanel = preview;

        var submit = Hidden(Widgets.Stretch(b.canvas, "SubmitPanel"));
        // The animator slides this full-size wrapper between y -420 and zero. The visible card
        // keeps its own offset of 60, 1400 inside it, so the end key at zero lands the card in its
        // place.
        var slide = Widgets.Stretch(submit.transform, "Card");
        var card = Widgets.Rect("Scores", slide.transform, 60, 1400, 960, 400);
        Widgets.Card(card, Palette.Ink.WithAlpha(0.9f), 60, outline: 4);
        Widgets.Caption(card.transform, "Heading", "JUDGES' SCORES", 44, Palette.Gold, x: 0, y: 24, w: 960, h: 70);
        // The row fills the 960 wide card symmetrically: the player's box spans 50 to 430, the VS
        // disc 432 to 528 and the opponent's box 530 to 910, leaving 50 at either side.
        var mine = Widgets.Rect("PlayerScore", card.transform, 50, 110, 380, 250);
        Widgets.Card(mine, Palette.Pink, 44, shine: true);
        Widgets.Caption(mine.transform, "Name", "YOU", 40, Color.white, x: 0, y: 12, w: 380, h: 60);
        b.gc.GirlScoreText = Widgets.Caption(mine.transform, "GirlScoreText", "0", 120, Color.white, x: 0, y: 70, w: 380, h: 160);
        var vs = Widgets.Rect("Vs", card.transform, 432, 190, 96, 96);
        Widgets.Card(vs, Palette.Gold, 48, shine: true);
        Widgets.Caption(vs.transform, "Text", "VS", 40, Palette.Ink);
        var theirs = Widgets.Rect("AIScore", card.transform, 530, 110, 380, 250);
        Widgets.Card(theirs, Palette.Violet, 44, shine: true);
        // The name is read once, while the panel is built, so the opponent has to be chosen before
        // this runs.
        Widgets.Caption(theirs.transform, "Name", b.profile.selectedAIName, 40, Color.white, x: 0, y: 12, w: 380, h: 60);
        b.gc.AIScoreText = Widgets.Caption(theirs.transform, "AIScoreText", "0", 120, Color.white, x: 0, y: 70, w: 380, h: 160);
        // Parented to the panel and not to the sliding wrapper, so the timer stays still while the
        // scores drop in or leave.
        var timer = Widgets.Rect("Timer", submit.transform, 395, 278, 290, 124);
        // The hideTimer state fades Timer from 1 to 0; the group gives the badge and its text one
        // alpha to fade together.
        timer.AddComponent<CanvasGroup>();
        Widgets.Card(timer, Palette.Gold, 62, shine: true, outline: 4);
        b.gc.timerText = Widgets.Caption(timer.transform, "TimerText", "00:05", 76, Palette.Ink);
        // The controller's tracks address "Card" and "Timer" by path from this object, so both
        // must remain direct children with those names. Its default state is the drop-in.
        submit.AddComponent<Animator>().runtimeAnimatorController = MatchAnimations.ScorePanel();
        b.gc.SubmitPanel = submit;
    }

    private static void Results(Game1Build b)
    {
        var winner = Hidden(Widgets.Stretch(b.canvas, "WinnerPanel"));
        var ribbon = Widgets.Rect("Banner", winner.transform, 170, 1420, 740, 200);
        Widgets.Card(ribbon, Palette.Gold, 100, shine: true, outline: 6);
        var w = Widgets.Caption(ribbon.transform, "Text", "WINNER!", 110, Palette.Ink);
        w.outlineColor = Color.white;
        // Each 120 wide star is centred on an end of the 740 wide ribbon: the first spans -60 to
        // 60 around x 0, the second 680 to 800 around x 740.
        for (int i = 0; i < 2; i++)
            Widgets.Rect($"Star{i}", ribbon.transform, i == 0 ? -60 : 680, 40, 120, 120).AddComponent<Image>().sprite = Widgets.Icon("star", 120);
        b.gc.WinnerPanel = winner;

        var shot = Hidden(Widgets.Stretch(b.canvas, "ScreenshotPanel"));
        Widgets.Pill("SaveLookButton", shot.transform, 290, 1680, 500, 140, Palette.Violet, "SAVE LOOK", () => { }, "camera", 50);
        b.gc.ScreenshotPanel = shot;

        (b.gc.WinPanelBG, b.gc.WinPanel, b.gc.wincoinsText, b.gc.homeBtnWinPanel) = ResultPanel(b, "Win", true, "100");
        (b.gc.LosePanelBG, b.gc.LosePanel, b.gc.losecoinsText, b.gc.homeBtnLosePanel) = ResultPanel(b, "Lose", false, "25");
    }

    /// <summary>Top of the result card: below both models' feet, so both finished looks stay in view.</summary>
    public const float ResultCardTop = 1330;

    /// <summary>
    /// A result: a backdrop that takes the touches (confetti for a win, a soft shade at the foot for both) and a
    /// card under the models with both names and scores, the margin, the coins paid rising into the balance, and
    /// the way home or into another duel. A loss gets the violet ribbon and the winner's crown on the opponent.
    /// </summary>
    private static (GameObject bg, GameObject panel, Text coins, Button home) ResultPanel(Game1Build b, string kind, bool win, string coins)
    {
        // The backdrop and the card panel are two separately hidden objects, both returned, so
        // whoever shows a result has to activate both.
        var bg = Hidden(Widgets.Stretch(b.canvas, kind + "PanelBG"));
        Widgets.Plain(bg, Color.clear);
        if (win) Widgets.Fill(Widgets.Stretch(bg.transform, "Confetti"), Color.white, UiKit.Confetti());
        // The shade starts 150 above ResultCardTop and takes the rest of the canvas height, so the
        // fade has begun before the card's upper edge.
        Widgets.Fill(Widgets.Rect("Shade", bg.transform, 0, 1180, CanvasSize.Width, CanvasSize.Height - 1180), Color.white, UiKit.Fade(CanvasSize.Width, CanvasSize.Height - 1180, Palette.Ink.WithAlpha(0.55f)));

        var panel = Hidden(Widgets.Stretch(b.canvas, kind + "Panel"));
        var card = Widgets.Rect("Card", panel.transform, 40, ResultCardTop, 1000, 575);
        Widgets.Fill(card, Color.white, UiKit.Panel(1000, 575), touch: true);
        // The component receives references to the texts and images made below; most of them start
        // empty or at "0" and hold no result until they are filled in.
        var view = card.AddComponent<ResultCard>();
        view.win = win;

        var ribbon = Widgets.Rect("Ribbon", card.transform, 190, 22, 620, 104);
        Widgets.Card(ribbon, win ? Palette.Pink : Palette.Violet, 52, shine: true, outline: 4);
        // The caption is inset by 24 at both ends of the 620 wide ribbon (24 + 572 + 24). On a
        // loss it starts out empty.
        view.headline = Widgets.Caption(ribbon.transform, "Title", win ? "YOU WIN!" : "", 68, Color.white, x: 24, y: 0, w: 572, h: 104);
        view.headline.shadowColor = new Color(0, 0, 0, 0.3f);

        (view.playerName, view.playerScore, view.playerPortrait, view.playerCrown) = ScoreChip(card.transform, "PlayerChip", 50);
        (view.opponentName, view.opponentScore, view.opponentAvatar, view.opponentCrown) = ScoreChip(card.transform, "OpponentChip", 515);
        view.line = Widgets.Caption(card.transform, "Line", "", 38, Palette.Ink, bold: false, x: 40, y: 276, w: 920, h: 58);

        var reward = Widgets.Rect("Reward", card.transform, 50, 346, 400, 96);
        Widgets.Card(reward, Palette.Ink, 48);
        Widgets.Rect("Coin", reward.transform, 18, 10, 76, 76).AddComponent<Image>().sprite = UiKit.Icon(UiIcon.Coin, 76);
        // The same text is held by the ResultCard and returned to the controller as its coins
        // text, so a write through either reference changes the one label.
        var amount = Widgets.Caption(reward.transform, "CoinsText", coins, 64, Palette.Gold, x: 104, y: 0, w: 270, h: 96);
        view.reward = amount;
        var wallet = Widgets.Rect("Balance", card.transform, 515, 346, 435, 96);
        Widgets.Card(wallet, Palette.VioletLight, 48);
        Widgets.Caption(wallet.transform, "Caption", "Balance", 34, Palette.Ink, bold: false, x: 24, y: 0, w: 150, h: 96, align: Engine.Text.TextAnchor.MiddleLeft);
        Widgets.Rect("Coin", wallet.transform, 178, 16, 64, 64).AddComponent<Image>().sprite = UiKit.Icon(UiIcon.Coin, 64);
        view.balance = Widgets.Caption(wallet.transform, "Amount", "0", 56, Palette.Ink, x: 248, y: 0, w: 170, h: 96, align: Engine.Text.TextAnchor.MiddleLeft);
        // Belongs to the card instead of either pill, because it spans 420 to 580 and so bridges
        // the gap between the reward, ending at 450, and the balance, starting at 515.
        view.rising = Widgets.Caption(card.transform, "Rising", "", 52, Palette.Gold, x: 420, y: 346, w: 160, h: 96);
        view.rising.outlineColor = Palette.Ink;
        view.rising.outlineWidth = 4;

        var home = Widgets.Pill("HomeButton", card.transform, 50, 458, 430, 100, Palette.Violet, "HOME", () => { }, "home", 48);
        // Clears whatever the pill registered, so the button is returned with no handler from here
        // and the controller's home button field is the way to attach one.
        home.onClick.RemoveAllListeners();
        Widgets.Pill("PlayAgainButton", card.transform, 520, 458, 430, 100, Palette.Pink, "AGAIN", b.gc.GameRestart, "restart", 48);
        return (bg, panel, amount, home);
    }

    /// <summary>A name and score chip with a portrait, and a crown shown over the winner's.</summary>
    private static (Text name, Text score, Image portrait, GameObject crown) ScoreChip(Transform card, string name, float x)
    {
        // With x at 50 and 515 the two chips cover 50 to 485 and 515 to 950 of the 1000 wide card,
        // which leaves equal margins of 50 and a gap of 30.
        var chip = Widgets.Rect(name, card, x, 142, 435, 122);
        Widgets.Card(chip, Color.Hex("#f3e6ff"), 61, outline: 3);
        var portrait = Widgets.Rect("Portrait", chip.transform, 10, 7, 108, 108).AddComponent<Image>();
        portrait.preserveAspect = true;
        // The name box (126 to 296) and the score box (290 to 420) overlap by 6; opposite
        // alignments keep short texts apart.
        var who = Widgets.Caption(chip.transform, "Name", "", 40, Palette.Ink, x: 126, y: 0, w: 170, h: 122, align: Engine.Text.TextAnchor.MiddleLeft);
        var score = Widgets.Caption(chip.transform, "Score", "0", 76, Palette.Violet, x: 290, y: 0, w: 130, h: 122, align: Engine.Text.TextAnchor.MiddleRight);
        // The negative y lifts the crown 34 above the chip, over the portrait's upper right
        // corner. Both chips get one, and the caller passes both to the ResultCard.
        var crown = Widgets.Rect("Crown", chip.transform, 70, -34, 64, 64);
        crown.AddComponent<Image>().sprite = UiKit.Icon(UiIcon.Crown, 64);
        return (who, score, portrait, crown);
    }
}
