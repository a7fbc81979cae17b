using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Content.Scenes.Game1;

public static partial class Game1Scene
{
    private static GameObject Hidden(GameObject go) { go.SetActive(false); return go; }

    private static void PreviewAndSubmit(Game1Build b)
    {
        var preview = Hidden(UiKit.Fill("PreviewPanel", b.canvas));
        var banner = UiKit.Box("Banner", preview.transform, 290, 1530, 500, 100);
        UiKit.Card(banner, UiKit.Ink.WithAlpha(0.8f), 50);
        UiKit.Label(banner.transform, "Text", "Happy with your look?", 38, UiKit.Cream);
        UiKit.Pill("BackButton", preview.transform, 50, 1690, 330, 150, UiKit.Violet, "BACK", b.gc.hidePreviewPanel, "back", 50);
        UiKit.Pill("SubmitButton", preview.transform, 410, 1670, 620, 170, UiKit.Pink, "SUBMIT", b.gc.showSubmitPanel, "check", 64);
        b.gc.PreviewPanel = preview;

        var submit = Hidden(UiKit.Fill("SubmitPanel", b.canvas));
        var slide = UiKit.Fill("Card", submit.transform);
        var card = UiKit.Box("Scores", slide.transform, 60, 1400, 960, 400);
        UiKit.Card(card, UiKit.Ink.WithAlpha(0.9f), 60, outline: 4);
        UiKit.Label(card.transform, "Heading", "JUDGES' SCORES", 44, UiKit.Gold, x: 0, y: 24, w: 960, h: 70);
        var mine = UiKit.Box("PlayerScore", card.transform, 50, 110, 380, 250);
        UiKit.Card(mine, UiKit.Pink, 44, shine: true);
        UiKit.Label(mine.transform, "Name", "YOU", 40, Color.white, x: 0, y: 12, w: 380, h: 60);
        b.gc.GirlScoreText = UiKit.Label(mine.transform, "GirlScoreText", "0", 120, Color.white, x: 0, y: 70, w: 380, h: 160);
        var vs = UiKit.Box("Vs", card.transform, 432, 190, 96, 96);
        UiKit.Card(vs, UiKit.Gold, 48, shine: true);
        UiKit.Label(vs.transform, "Text", "VS", 40, UiKit.Ink);
        var theirs = UiKit.Box("AIScore", card.transform, 530, 110, 380, 250);
        UiKit.Card(theirs, UiKit.Violet, 44, shine: true);
        UiKit.Label(theirs.transform, "Name", b.profile.selectedAIName, 40, Color.white, x: 0, y: 12, w: 380, h: 60);
        b.gc.AIScoreText = UiKit.Label(theirs.transform, "AIScoreText", "0", 120, Color.white, x: 0, y: 70, w: 380, h: 160);
        var timer = UiKit.Box("Timer", submit.transform, 395, 278, 290, 124);
        timer.AddComponent<CanvasGroup>();
        UiKit.Card(timer, UiKit.Gold, 62, shine: true, outline: 4);
        b.gc.timerText = UiKit.Label(timer.transform, "TimerText", "00:05", 76, UiKit.Ink);
        submit.AddComponent<Animator>().runtimeAnimatorController = MatchAnimations.ScorePanel();
        b.gc.SubmitPanel = submit;
    }

    private static void Results(Game1Build b)
    {
        var winner = Hidden(UiKit.Fill("WinnerPanel", b.canvas));
        var ribbon = UiKit.Box("Banner", winner.transform, 170, 1420, 740, 200);
        UiKit.Card(ribbon, UiKit.Gold, 100, shine: true, outline: 6);
        var w = UiKit.Label(ribbon.transform, "Text", "WINNER!", 110, UiKit.Ink);
        w.outlineColor = Color.white;
        for (int i = 0; i < 2; i++)
            UiKit.Box($"Star{i}", ribbon.transform, i == 0 ? -60 : 680, 40, 120, 120).AddComponent<Image>().sprite = UiKit.Icon("star", 120);
        b.gc.WinnerPanel = winner;

        var shot = Hidden(UiKit.Fill("ScreenshotPanel", b.canvas));
        UiKit.Pill("SaveLookButton", shot.transform, 290, 1680, 500, 140, UiKit.Violet, "SAVE LOOK", () => { }, "camera", 50);
        b.gc.ScreenshotPanel = shot;

        (b.gc.WinPanelBG, b.gc.WinPanel, b.gc.wincoinsText, b.gc.homeBtnWinPanel) = ResultPanel(b, "Win", "YOU WIN!", "Your look stole the show!", UiKit.Pink, "100");
        (b.gc.LosePanelBG, b.gc.LosePanel, b.gc.losecoinsText, b.gc.homeBtnLosePanel) = ResultPanel(b, "Lose", "SO CLOSE!", "Keep styling, you'll get them next time.", UiKit.Violet, "25");
    }

    private static (GameObject bg, GameObject panel, Text coins, Button home) ResultPanel(Game1Build b, string kind, string title, string line, Color accent, string coins)
    {
        var bg = Hidden(UiKit.Dimmer(kind + "PanelBG", b.canvas));
        var panel = Hidden(UiKit.Fill(kind + "Panel", b.canvas));
        var card = UiKit.Box("Card", panel.transform, 90, 500, 900, 900);
        UiKit.Card(card, UiKit.Cream, 64, outline: 6);
        var ribbon = UiKit.Box("Ribbon", card.transform, 60, -60, 780, 160);
        UiKit.Card(ribbon, accent, 80, shine: true, outline: 5);
        var t = UiKit.Label(ribbon.transform, "Title", title, 88, Color.white);
        t.shadowColor = new Color(0, 0, 0, 0.3f);
        var trophy = UiKit.Box("Trophy", card.transform, 300, 130, 300, 300).AddComponent<Image>();
        trophy.sprite = UiKit.Icon(kind == "Win" ? "trophy" : "star", 300);
        if (kind != "Win") trophy.color = UiKit.Gold;
        UiKit.Label(card.transform, "Line", line, 40, UiKit.Ink, bold: false, x: 60, y: 440, w: 780, h: 90);
        var reward = UiKit.Box("Reward", card.transform, 250, 540, 400, 130);
        UiKit.Card(reward, UiKit.Ink, 65);
        UiKit.Box("Coin", reward.transform, 22, 15, 100, 100).AddComponent<Image>().sprite = UiKit.Icon("coin");
        var amount = UiKit.Label(reward.transform, "CoinsText", coins, 80, UiKit.Gold, x: 130, y: 0, w: 250, h: 130);
        var home = UiKit.Pill("HomeButton", card.transform, 60, 720, 370, 130, UiKit.Violet, "HOME", () => { }, "home", 50);
        home.onClick.RemoveAllListeners();
        UiKit.Pill("PlayAgainButton", card.transform, 470, 720, 370, 130, UiKit.Pink, "AGAIN", b.gc.GameRestart, "restart", 50);
        return (bg, panel, amount, home);
    }
}
