using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Content.Scenes.Game1;

public static partial class Game1Scene
{
    private static GameObject Notice(Game1Build b, string name, string title, string line, Action close)
    {
        var panel = Hidden(UiKit.Fill(name, b.canvas));
        UiKit.Dimmer("Dim", panel.transform);
        var card = UiKit.Box("Card", panel.transform, 140, 700, 800, 520);
        UiKit.Card(card, UiKit.Cream, 60, outline: 6);
        UiKit.Label(card.transform, "Title", title, 64, UiKit.Pink, x: 40, y: 40, w: 720, h: 100);
        UiKit.Label(card.transform, "Line", line, 40, UiKit.Ink, bold: false, x: 60, y: 150, w: 680, h: 160);
        UiKit.Pill("OkButton", card.transform, 200, 350, 400, 120, UiKit.Violet, "OK", close, "check", 50);
        return panel;
    }

    private static void Overlays(Game1Build b)
    {
        Pause(b);
        BuyCategory(b);
        b.gc.NotEnoughCoinsPanel = Notice(b, "NotEnoughCoinsPanel", "Oops!", "You need more coins for that.", b.gc.closeNotEnoughCoinsPanel);
        b.gc.purchaseCategoryPanel = Notice(b, "PurchaseCategoryPanel", "Locked", "Unlock this category to style even more.", b.gc.closePurchaseCategoryPanel);
        Rewards(b);

        var blocker = Hidden(UiKit.Fill("UnclickablePanel", b.canvas));
        blocker.AddComponent<Image>().color = Color.clear;
        b.gc.UnclickablePanel = blocker;
        b.gc.tutorialStick = Hidden(UiKit.Fill("TutorialStick", b.canvas));
        b.gc.tutorialScript = Hidden(UiKit.Fill("TutorialScript", b.canvas));

        var loading = Hidden(UiKit.Fill("LoadingPanel", b.canvas));
        UiKit.Plain(loading, Color.Hex("#3a1c71"));
        UiKit.Box("Sparkle", loading.transform, 440, 740, 200, 200).AddComponent<Image>().sprite = UiKit.Icon("sparkle", 200);
        UiKit.Label(loading.transform, "Text", "Loading...", 70, UiKit.Cream, x: 0, y: 960, w: 1080, h: 120);
        b.gc.loadingPanel = loading;
    }

    private static void Pause(Game1Build b)
    {
        var panel = Hidden(UiKit.Fill("PausePanel", b.canvas));
        UiKit.Dimmer("Dim", panel.transform);
        var card = UiKit.Box("Card", panel.transform, 110, 520, 860, 900);
        UiKit.Card(card, UiKit.Cream, 64, outline: 6);
        UiKit.Label(card.transform, "Title", "PAUSED", 84, UiKit.Pink, x: 0, y: 40, w: 860, h: 120);
        b.gc.musicSlider = Slider(card.transform, "MusicSlider", 200, "music", b.gc.setMusic);
        b.gc.soundSlider = Slider(card.transform, "SoundSlider", 340, "sound", b.gc.setSfx);
        UiKit.Pill("ResumeButton", card.transform, 130, 500, 600, 130, UiKit.Pink, "RESUME", b.gc.GameResumed, "play", 54);
        UiKit.Pill("HomeButton", card.transform, 130, 660, 290, 120, UiKit.Violet, "HOME", b.gc.Home, "home", 44);
        UiKit.Pill("RestartButton", card.transform, 440, 660, 290, 120, UiKit.Mint, "RETRY", b.gc.GameRestart, "restart", 44);
        var controller = new GameObject("PauseController", b.canvas).AddComponent<PauseController>();
        controller.containerGO = panel;
    }

    private static Slider Slider(Transform parent, string name, float y, string icon, Action changed)
    {
        var row = UiKit.Box(name + "Row", parent, 70, y, 720, 110);
        var ic = UiKit.Box("Icon", row.transform, 0, 10, 90, 90);
        UiKit.Card(ic, UiKit.Violet, 45);
        UiKit.Box("Glyph", ic.transform, 18, 18, 54, 54).AddComponent<Image>().sprite = UiKit.Icon(icon);
        var go = UiKit.Box(name, row.transform, 120, 30, 580, 50);
        var track = UiKit.Card(go, Color.Hex("#e4d3f5"), 25);
        var fillArea = UiKit.Fill("FillArea", go.transform);
        var fill = UiKit.Fill("Fill", fillArea.transform);
        fill.AddComponent<Image>().color = UiKit.Pink;
        var handle = UiKit.Box("Handle", go.transform, 0, 0, 70, 70);
        UiKit.Card(handle, Color.white, 35, outline: 4).color = UiKit.Gold;
        var slider = go.AddComponent<Slider>();
        slider.targetGraphic = track;
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        slider.SetValueWithoutNotify(1f);
        slider.onValueChanged.AddListener(_ => changed());
        return slider;
    }

    private static void BuyCategory(Game1Build b)
    {
        var panel = Hidden(UiKit.Fill("BuyCategory", b.canvas));
        panel.AddComponent<CanvasGroup>();
        UiKit.Dimmer("Dim", panel.transform);
        var card = UiKit.Box("Card", panel.transform, 110, 560, 860, 860);
        UiKit.Card(card, UiKit.Cream, 64, outline: 6);
        b.gc.Categorytext = UiKit.Label(card.transform, "Categorytext", "BUY CATEGORY", 54, UiKit.Pink, x: 40, y: 40, w: 780, h: 100);
        UiKit.Box("Lock", card.transform, 330, 150, 200, 200).AddComponent<Image>().sprite = UiKit.Icon("lock", 200);
        var lockImg = card.transform.Find("Lock")!.gameObject.GetComponent<Image>()!;
        lockImg.color = UiKit.Violet;
        var coins = UiKit.Pill("BuywithCoins", card.transform, 110, 390, 640, 130, UiKit.Gold, "", b.gc.BuyCategoryWithCoins, "coin", 54, UiKit.Ink);
        b.gc.CoinsText = coins.transform.Find("Label")!.gameObject.GetComponent<Text>();
        b.gc.BuywithCoins = coins;
        var ads = UiKit.Pill("BuyWithAds", card.transform, 110, 550, 640, 130, UiKit.Violet, "", b.gc.BuyCategoryWithAds, "play", 54);
        b.gc.AdsCountText = ads.transform.Find("Label")!.gameObject.GetComponent<Text>();
        b.gc.BuyWithAds = ads;
        var poor = UiKit.Label(card.transform, "Notenoughcoins", "Not enough coins! Play more duels to earn them.", 42, Color.Hex("#d81b60"), x: 60, y: 420, w: 740, h: 220);
        poor.gameObject.SetActive(false);
        b.gc.Notenoughcoins = poor.gameObject;
        UiKit.Pill("CloseButton", card.transform, 230, 720, 400, 110, UiKit.Ink, "CLOSE", b.gc.CloseBuyCategory, "back", 46);
        panel.AddComponent<Animator>().runtimeAnimatorController = MatchAnimations.BuyCategory();
        b.gc.BuyCategory = panel;
    }

    private static void Rewards(Game1Build b)
    {
        var panel = Hidden(UiKit.Fill("RewardsPanel", b.canvas));
        UiKit.Dimmer("Dim", panel.transform);
        var card = UiKit.Box("Card", panel.transform, 90, 560, 900, 800);
        UiKit.Card(card, UiKit.Cream, 64, outline: 6);
        UiKit.Label(card.transform, "Title", "MILESTONE REWARD", 60, UiKit.Pink, x: 0, y: 40, w: 900, h: 100);
        var images = new Image[4];
        for (int i = 0; i < 4; i++)
        {
            var slot = UiKit.Box($"Reward{i}", card.transform, 60 + i * 200, 220, 180, 180);
            UiKit.Card(slot, Color.Hex("#ffe3f1"), 30);
            images[i] = UiKit.Box("Picture", slot.transform, 0, 0, 180, 180).AddComponent<Image>();
            images[i].preserveAspect = true;
        }
        UiKit.Pill("ClaimButton", card.transform, 250, 560, 400, 130, UiKit.Pink, "CLAIM", b.rewards.hideRewardsPanel, "check", 54);
        b.rewards.RewardsPanel = panel;
        b.rewards.levelsReward = images;
        b.rewards.particlesEffect1W = Hidden(new GameObject("Particles1", card.transform));
        b.rewards.particlesEffect2W = Hidden(new GameObject("Particles2", card.transform));
        // Milestone pictures: the dresses of the first levels.
        Sprite[] Dresses(int from) => b.levels.Skip(from).Take(4).Select(l => l.fullDress.FirstOrDefault()?.icon).OfType<Sprite>().ToArray();
        b.rewards.level10 = Dresses(0);
        b.rewards.level20 = Dresses(4);
        b.rewards.level30 = Dresses(6);
    }
}
