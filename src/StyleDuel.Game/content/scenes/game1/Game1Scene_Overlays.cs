/*
 * Builds the panels that cover the match: pause, category purchase, short notices, milestone
 * rewards, the touch blocker and the loading screen. Overlays is the entry point and calls the
 * other builders in drawing order, as later siblings on the canvas lie over earlier ones. The
 * panels start hidden and are stored on b.gc, b.rewards or the pause controller, which open and
 * close them later. Services must have run first, because Rewards uses b.rewards, and b.canvas
 * must exist.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Content.Scenes.Game1;

public static partial class Game1Scene
{
    /// <summary>
    /// Makes a dimmed card with a title, one line of text and an OK button, and returns it hidden.
    /// The caller stores the result on the controller, whose own method is passed as the close
    /// action.
    /// </summary>
    private static GameObject Notice(Game1Build b, string name, string title, string line, Action close)
    {
        var panel = Hidden(Widgets.Stretch(b.canvas, name));
        Widgets.Dimmer("Dim", panel.transform);
        var card = Widgets.Rect("Card", panel.transform, 140, 700, 800, 520);
        Widgets.Card(card, Palette.Cream, 60, outline: 6);
        Widgets.Caption(card.transform, "Title", title, 64, Palette.Pink, x: 40, y: 40, w: 720, h: 100);
        Widgets.Caption(card.transform, "Line", line, 40, Palette.Ink, bold: false, x: 60, y: 150, w: 680, h: 160);
        Widgets.Pill("OkButton", card.transform, 200, 350, 400, 120, Palette.Violet, "OK", close, "check", 50);
        return panel;
    }

    /// <summary>
    /// The order of calls is the stacking order: the blocker covers the pause, purchase, notice and
    /// reward panels, the tutorial comes above the blocker, and the loading screen above them all.
    /// Moving a call changes which panel receives the touches.
    /// </summary>
    private static void Overlays(Game1Build b)
    {
        Pause(b);
        BuyCategory(b);
        b.gc.NotEnoughCoinsPanel = Notice(b, "NotEnoughCoinsPanel", "Oops!", "You need more coins for that.", b.gc.closeNotEnoughCoinsPanel);
        b.gc.purchaseCategoryPanel = Notice(b, "PurchaseCategoryPanel", "Locked", "Unlock this category to style even more.", b.gc.closePurchaseCategoryPanel);
        Rewards(b);

        var blocker = Hidden(Widgets.Stretch(b.canvas, "UnclickablePanel"));
        // Invisible but still a touch target, so while the panel is active it swallows taps meant
        // for whatever lies below.
        blocker.AddComponent<Image>().color = Color.clear;
        b.gc.UnclickablePanel = blocker;
        Tutorial(b);

        LoadingPanel(b);
    }

    /// <summary>
    /// The screen between the match and the next scene: the game's backdrop and title, the player's model, and a
    /// bar that fills as the way out runs its steps (see <see cref="LoadingBar"/>).
    /// </summary>
    private static void LoadingPanel(Game1Build b)
    {
        var loading = Hidden(Widgets.Stretch(b.canvas, "LoadingPanel"));
        // The backdrop takes touches, which keeps the match underneath from being pressed while
        // the scene is on its way out.
        Widgets.Fill(loading, Color.white, UiKit.Background("splash"), touch: true);
        var title = Widgets.Caption(loading.transform, "Title", "StyleDuel", 150, Color.white, x: 40, y: 150, w: 1000, h: 190);
        title.outlineColor = Palette.Pink;
        title.outlineWidth = 8;
        Widgets.Caption(loading.transform, "Tagline", "The fashion duel", 56, Palette.Ink, x: 40, y: 330, w: 1000, h: 80);
        var figure = Widgets.Rect("Model", loading.transform, 300, 430, 480, 1120).AddComponent<Image>();
        // Drawn at 1120, the height of its rectangle, so the figure is not scaled up;
        // preserveAspect keeps its proportions within the 480 width.
        figure.sprite = UiKit.ModelFigure(b.iconModel, 1120, Art.Expression.Happy, UiKit.ShowcaseOutfit(b.iconModel));
        figure.preserveAspect = true;
        figure.raycastTarget = false;
        var track = Widgets.Rect("Progress", loading.transform, 140, 1600, 800, 64);
        Widgets.Fill(track, Color.white, UiKit.ProgressBack(800, 64));
        var fill = Widgets.Rect("Fill", track.transform, 0, 0, 800, 64).AddComponent<Image>();
        fill.sprite = UiKit.ProgressFill(800, 64, ButtonColor.Gold);
        // A filled image shows a share of its width from fillAmount, 0 to 1: at 0.5, 400 of the
        // 800 units are visible. It starts at 0 to agree with the 0% caption.
        fill.type = ImageType.Filled;
        fill.fillMethod = Engine.Rendering.FillMethod.Horizontal;
        fill.fillAmount = 0;
        fill.raycastTarget = false;
        var text = Widgets.Caption(loading.transform, "Text", "Loading...", 60, Color.white, x: 140, y: 1680, w: 560, h: 90, align: Engine.Text.TextAnchor.MiddleLeft);
        text.shadowColor = new Color(0, 0, 0, 0.3f);
        var percent = Widgets.Caption(loading.transform, "Percent", "0%", 60, Color.white, x: 700, y: 1680, w: 240, h: 90, align: Engine.Text.TextAnchor.MiddleRight);
        percent.shadowColor = new Color(0, 0, 0, 0.3f);
        // Sits on the panel itself and is given everything it updates: the match controller to
        // follow, the fill and the percentage text.
        var bar = loading.AddComponent<LoadingBar>();
        (bar.match, bar.fill, bar.percent) = (b.gc, fill, percent);
        b.gc.loadingPanel = loading;
    }

    /// <summary>
    /// Builds the pause card with its two volume sliders and three buttons, whose actions all
    /// belong to the match controller.
    /// </summary>
    private static void Pause(Game1Build b)
    {
        var panel = Hidden(Widgets.Stretch(b.canvas, "PausePanel"));
        Widgets.Dimmer("Dim", panel.transform);
        var card = Widgets.Rect("Card", panel.transform, 110, 520, 860, 900);
        Widgets.Card(card, Palette.Cream, 64, outline: 6);
        Widgets.Caption(card.transform, "Title", "PAUSED", 84, Palette.Pink, x: 0, y: 40, w: 860, h: 120);
        b.gc.musicSlider = Slider(card.transform, "MusicSlider", 200, "music", b.gc.setMusic);
        b.gc.soundSlider = Slider(card.transform, "SoundSlider", 340, "sound", b.gc.setSfx);
        Widgets.Pill("ResumeButton", card.transform, 130, 500, 600, 130, Palette.Pink, "RESUME", b.gc.GameResumed, "play", 54);
        Widgets.Pill("HomeButton", card.transform, 130, 660, 290, 120, Palette.Violet, "HOME", b.gc.Home, "home", 44);
        Widgets.Pill("RestartButton", card.transform, 440, 660, 290, 120, Palette.Mint, "RETRY", b.gc.GameRestart, "restart", 44);
        // The device's diagnostic memory verdict, kept small at the foot of the card.
        var ram = Widgets.Caption(card.transform, "RamCheck", "", 26, Palette.InkSoft, bold: false, x: 0, y: 820, w: 860, h: 50);
        // The checker is placed on the caption's own object and writes its verdict into that
        // caption, which is empty until then.
        ram.gameObject.AddComponent<checkRam>().textttt = ram;
        // Lives on its own object and not on the panel: the panel is inactive while the game runs,
        // and a component on it would be inactive too.
        var controller = new GameObject("PauseController", b.canvas).AddComponent<PauseController>();
        controller.containerGO = panel;
    }

    /// <summary>
    /// Builds an icon and a slider in one row and returns the slider for the caller to store. The
    /// row is named after the slider with Row added, so a lookup by the plain name finds the slider
    /// object inside it.
    /// </summary>
    private static Slider Slider(Transform parent, string name, float y, string icon, Action changed)
    {
        var row = Widgets.Rect(name + "Row", parent, 70, y, 720, 110);
        var ic = Widgets.Rect("Icon", row.transform, 0, 10, 90, 90);
        Widgets.Card(ic, Palette.Violet, 45);
        Widgets.Rect("Glyph", ic.transform, 18, 18, 54, 54).AddComponent<Image>().sprite = Widgets.Icon(icon);
        var go = Widgets.Rect(name, row.transform, 120, 30, 580, 50);
        var track = Widgets.Card(go, Color.Hex("#e4d3f5"), 25);
        var fillArea = Widgets.Stretch(go.transform, "FillArea");
        var fill = Widgets.Stretch(fillArea.transform, "Fill");
        fill.AddComponent<Image>().color = Palette.Pink;
        var handle = Widgets.Rect("Handle", go.transform, 0, 0, 70, 70);
        Widgets.Card(handle, Color.white, 35, outline: 4).color = Palette.Gold;
        var slider = go.AddComponent<Slider>();
        slider.targetGraphic = track;
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        // Starts at full without raising the change event. The caller has not stored the slider
        // yet, so a handler run now would find its field unset.
        slider.SetValueWithoutNotify(1f);
        // The new value is dropped because the handlers take no argument; they have to get it
        // elsewhere, such as from the stored slider.
        slider.onValueChanged.AddListener(_ => changed());
        return slider;
    }

    /// <summary>
    /// Builds the shared offer for a locked category. The button labels are left empty here and
    /// handed to the controller, since price and advert count depend on which category was tapped.
    /// </summary>
    private static void BuyCategory(Game1Build b)
    {
        var panel = Hidden(Widgets.Stretch(b.canvas, "BuyCategory"));
        panel.AddComponent<CanvasGroup>();
        Widgets.Dimmer("Dim", panel.transform);
        var card = Widgets.Rect("Card", panel.transform, 110, 560, 860, 860);
        Widgets.Card(card, Palette.Cream, 64, outline: 6);
        b.gc.Categorytext = Widgets.Caption(card.transform, "Categorytext", "BUY CATEGORY", 54, Palette.Pink, x: 40, y: 40, w: 780, h: 100);
        Widgets.Rect("Lock", card.transform, 330, 150, 200, 200).AddComponent<Image>().sprite = Widgets.Icon("lock", 200);
        var lockImg = card.transform.Find("Lock")!.gameObject.GetComponent<Image>()!;
        lockImg.color = Palette.Violet;
        var coins = Widgets.Pill("BuywithCoins", card.transform, 110, 390, 640, 130, Palette.Gold, "", b.gc.BuyCategoryWithCoins, "coin", 54, Palette.Ink);
        b.gc.CoinsText = coins.transform.Find("Label")!.gameObject.GetComponent<Text>();
        b.gc.BuywithCoins = coins;
        var ads = Widgets.Pill("BuyWithAds", card.transform, 110, 550, 640, 130, Palette.Violet, "", b.gc.BuyCategoryWithAds, "play", 54);
        b.gc.AdsCountText = ads.transform.Find("Label")!.gameObject.GetComponent<Text>();
        b.gc.BuyWithAds = ads;
        // Its box, 420 to 640, overlaps both purchase buttons (390 to 520 and 550 to 680), so it
        // reads properly only when they are hidden; the controller holds all three objects for
        // that.
        var poor = Widgets.Caption(card.transform, "Notenoughcoins", "Not enough coins! Play more duels to earn them.", 42, Color.Hex("#d81b60"), x: 60, y: 420, w: 740, h: 220);
        poor.gameObject.SetActive(false);
        b.gc.Notenoughcoins = poor.gameObject;
        Widgets.Pill("CloseButton", card.transform, 230, 720, 400, 110, Palette.Ink, "CLOSE", b.gc.CloseBuyCategory, "back", 46);
        panel.AddComponent<Animator>().runtimeAnimatorController = MatchAnimations.BuyCategory();
        b.gc.BuyCategory = panel;
    }

    /// <summary>
    /// Builds the milestone card and gives its parts to b.rewards, which fills the four pictures
    /// when a reward is due.
    /// </summary>
    private static void Rewards(Game1Build b)
    {
        var panel = Hidden(Widgets.Stretch(b.canvas, "RewardsPanel"));
        Widgets.Dimmer("Dim", panel.transform);
        var card = Widgets.Rect("Card", panel.transform, 90, 560, 900, 800);
        Widgets.Card(card, Palette.Cream, 64, outline: 6);
        Widgets.Caption(card.transform, "Title", "MILESTONE REWARD", 60, Palette.Pink, x: 0, y: 40, w: 900, h: 100);
        var images = new Image[4];
        for (int i = 0; i < 4; i++)
        {
            // Slots are 180 wide at a step of 200: they start at 60, 260, 460 and 660, and the
            // last ends at 840, leaving the same margin of 60 on the 900 card.
            var slot = Widgets.Rect($"Reward{i}", card.transform, 60 + i * 200, 220, 180, 180);
            Widgets.Card(slot, Color.Hex("#ffe3f1"), 30);
            images[i] = Widgets.Rect("Picture", slot.transform, 0, 0, 180, 180).AddComponent<Image>();
            images[i].preserveAspect = true;
        }
        Widgets.Pill("ClaimButton", card.transform, 250, 560, 400, 130, Palette.Pink, "CLAIM", b.rewards.hideRewardsPanel, "check", 54);
        b.rewards.RewardsPanel = panel;
        b.rewards.levelsReward = images;
        b.rewards.particlesEffect1W = Hidden(new GameObject("Particles1", card.transform));
        b.rewards.particlesEffect2W = Hidden(new GameObject("Particles2", card.transform));
        // Milestone pictures: the dresses of the first levels.
        Sprite[] Dresses(int from) => b.levels.Skip(from).Take(4).Select(l => l.fullDress.FirstOrDefault()?.icon).OfType<Sprite>().ToArray();
        // Each set takes up to four levels from its start index, so the second covers 4 to 7 and
        // the third 6 to 9, sharing two. A level without a dress or icon is dropped and a short
        // catalogue ends early, so a set may hold fewer than four sprites or none.
        b.rewards.level10 = Dresses(0);
        b.rewards.level20 = Dresses(4);
        b.rewards.level30 = Dresses(6);
    }
}
