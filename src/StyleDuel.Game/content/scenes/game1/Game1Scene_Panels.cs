using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Content.Scenes;

namespace StyleDuel.Game.Content.Scenes.Game1;

public static partial class Game1Scene
{
    private static GameObject Hidden(GameObject go) { go.SetActive(false); return go; }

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
        var slide = Widgets.Stretch(submit.transform, "Card");
        var card = Widgets.Rect("Scores", slide.transform, 60, 1400, 960, 400);
        Widgets.Card(card, Palette.Ink.WithAlpha(0.9f), 60, outline: 4);
        Widgets.Caption(card.transform, "Heading", "JUDGES' SCORES", 44, Palette.Gold, x: 0, y: 24, w: 960, h: 70);
        var mine = Widgets.Rect("PlayerScore", card.transform, 50, 110, 380, 250);
        Widgets.Card(mine, Palette.Pink, 44, shine: true);
        Widgets.Caption(mine.transform, "Name", "YOU", 40, Color.white, x: 0, y: 12, w: 380, h: 60);
        b.gc.GirlScoreText = Widgets.Caption(mine.transform, "GirlScoreText", "0", 120, Color.white, x: 0, y: 70, w: 380, h: 160);
        var vs = Widgets.Rect("Vs", card.transform, 432, 190, 96, 96);
        Widgets.Card(vs, Palette.Gold, 48, shine: true);
        Widgets.Caption(vs.transform, "Text", "VS", 40, Palette.Ink);
        var theirs = Widgets.Rect("AIScore", card.transform, 530, 110, 380, 250);
        Widgets.Card(theirs, Palette.Violet, 44, shine: true);
        Widgets.Caption(theirs.transform, "Name", b.profile.selectedAIName, 40, Color.white, x: 0, y: 12, w: 380, h: 60);
        b.gc.AIScoreText = Widgets.Caption(theirs.transform, "AIScoreText", "0", 120, Color.white, x: 0, y: 70, w: 380, h: 160);
        var timer = Widgets.Rect("Timer", submit.transform, 395, 278, 290, 124);
        timer.AddComponent<CanvasGroup>();
        Widgets.Card(timer, Palette.Gold, 62, shine: true, outline: 4);
        b.gc.timerText = Widgets.Caption(timer.transform, "TimerText", "00:05", 76, Palette.Ink);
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
        for (int i = 0; i < 2; i++)
            Widgets.Rect($"Star{i}", ribbon.transform, i == 0 ? -60 : 680, 40, 120, 120).AddComponent<Image>().sprite = Widgets.Icon("star", 120);
        b.gc.WinnerPanel = winner;

        var shot = Hidden(Widgets.Stretch(b.canvas, "ScreenshotPanel"));
        Widgets.Pill("SaveLookButton", shot.transform, 290, 1680, 500, 140, Palette.Violet, "SAVE LOOK", () => { }, "camera", 50);
        b.gc.ScreenshotPanel = shot;

        (b.gc.WinPanelBG, b.gc.WinPanel, b.gc.wincoinsText, b.gc.homeBtnWinPanel) = ResultPanel(b, "Win", "YOU WIN!", "Your look stole the show!", Palette.Pink, "100");
        (b.gc.LosePanelBG, b.gc.LosePanel, b.gc.losecoinsText, b.gc.homeBtnLosePanel) = ResultPanel(b, "Lose", "SO CLOSE!", "Keep styling, you'll get them next time.", Palette.Violet, "25");
    }

    private static (GameObject bg, GameObject panel, Text coins, Button home) ResultPanel(Game1Build b, string kind, string title, string line, Color accent, string coins)
    {
        var bg = Hidden(Widgets.Dimmer(kind + "PanelBG", b.canvas));
        var panel = Hidden(Widgets.Stretch(b.canvas, kind + "Panel"));
        var card = Widgets.Rect("Card", panel.transform, 90, 500, 900, 900);
        Widgets.Card(card, Palette.Cream, 64, outline: 6);
        var ribbon = Widgets.Rect("Ribbon", card.transform, 60, -60, 780, 160);
        Widgets.Card(ribbon, accent, 80, shine: true, outline: 5);
        var t = Widgets.Caption(ribbon.transform, "Title", title, 88, Color.white);
        t.shadowColor = new Color(0, 0, 0, 0.3f);
        var trophy = Widgets.Rect("Trophy", card.transform, 300, 130, 300, 300).AddComponent<Image>();
        trophy.sprite = Widgets.Icon(kind == "Win" ? "trophy" : "star", 300);
        if (kind != "Win") trophy.color = Palette.Gold;
        Widgets.Caption(card.transform, "Line", line, 40, Palette.Ink, bold: false, x: 60, y: 440, w: 780, h: 90);
        var reward = Widgets.Rect("Reward", card.transform, 250, 540, 400, 130);
        Widgets.Card(reward, Palette.Ink, 65);
        Widgets.Rect("Coin", reward.transform, 22, 15, 100, 100).AddComponent<Image>().sprite = Widgets.Icon("coin");
        var amount = Widgets.Caption(reward.transform, "CoinsText", coins, 80, Palette.Gold, x: 130, y: 0, w: 250, h: 130);
        var home = Widgets.Pill("HomeButton", card.transform, 60, 720, 370, 130, Palette.Violet, "HOME", () => { }, "home", 50);
        home.onClick.RemoveAllListeners();
        Widgets.Pill("PlayAgainButton", card.transform, 470, 720, 370, 130, Palette.Pink, "AGAIN", b.gc.GameRestart, "restart", 50);
        return (bg, panel, amount, home);
    }
}
