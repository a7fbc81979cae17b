/*
 * Builds the model selection panel and the buy pop-up inside it. BuildModelPanel creates the large
 * stage and three model buttons, fills the controller's per-model arrays, and calls ThumbLock for
 * each button's cover and BuildBuyPopup last, so the pop-up lies over everything else. After that
 * the controller does the work: the widgets call its methods and it reaches them through the
 * fields set here.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;

namespace StyleDuel.Game.Content.Scenes;

internal static partial class MainMenuScene
{
    /// <summary>
    /// The buttons, their selection frames and their lock covers are sized from these, so they stay
    /// in step. The spacing of 320 between buttons is separate and leaves a gap of 30 at this
    /// width.
    /// </summary>
    private const float ThumbWidth = 290, ThumbHeight = 330;

    /// <summary>
    /// Model selection: each model full length (a large one for the model in view, and one on each button),
    /// locked ones lightly veiled with a lock and their price, and the coin balance in the header.
    /// </summary>
    private static void BuildModelPanel(MenuController menu)
    {
        var (_, ctrl, container) = PanelRoot<ModelSelectionController>("ModelPanel", 20);
        Fill(Stretch(container, "Background"), Color.white, MenuArt.Background("menu"), touch: true);
        Button(container, "BackBtn", "", 100, 150, 130, 130, Violet, ctrl.GoBack, MenuSprites.Icon("back"));
        Label(container, "Title", "Choose your model", 490, 150, 520, 110, 64, Ink, bold: true);
        var balance = CoinPill(container, 940, 150);
        // CoinPill returns the text inside the pill, so the balance component sits on the same
        // object as the text it is given.
        balance.gameObject.AddComponent<CoinBalanceLabel>().text = balance;

        var stage = Box(container, "Stage", 540, 700, 760, 960);
        Fill(stage, Color.white, MenuSprites.Card(760, 960));
        Fill(Box(stage, "Glow", 380, 460, 700, 820), Color.white, MenuSprites.Spotlight(700, 820));
        // Created without a sprite: the controller gets this image, and the pictures for it in
        // models.
        var big = Fill(Box(stage, "Picture", 380, 440, 340, 820), Color.white);
        big.preserveAspect = true;
        ctrl.ModelImageReference = big;
        // Index i stands for the same model in models, modelNames, SelectedModel, locks and
        // CoinsForCharacter. The count of three is repeated in the loop below, so another model
        // needs both changed.
        ctrl.models = Enumerable.Range(0, 3).Select(i => (Sprite?)MenuArt.ModelFigure(i, 820)).ToArray();
        ctrl.modelNames = MenuArt.ModelNames;
        ctrl.ModelNameText = Label(stage, "ModelName", "", 380, 895, 700, 80, 64, Ink, bold: true);

        var thumbs = Box(container, "Thumbs", 540, 1375, 1000, 360);
        for (int i = 0; i < 3; i++)
        {
            // The click handler runs long after the loop and would see i at its final value of 3,
            // so each button captures its own copy.
            int n = i;
            // The centres come out at 180, 500 and 820, which puts the middle button at the centre
            // of the 1000 wide box.
            float x = 180 + i * 320;
            // The ring is 24 larger than the button and is made first, so the button covers its
            // middle and a border of 12 shows on each side, the same as the frame's thickness.
            var ring = Box(thumbs, $"Selected{i}", x, 180, ThumbWidth + 24, ThumbHeight + 24);
            Fill(ring, Color.white, MenuSprites.Frame(Pink, ThumbWidth + 24, ThumbHeight + 24, 12, 50));
            ring.SetActive(false);
            ctrl.SelectedModel[i] = ring;
            var b = Button(thumbs, $"Model{i}", "", x, 180, ThumbWidth, ThumbHeight, Color.white, () => ctrl.showModel(n));
            Fill(Box(b.gameObject, "Portrait", ThumbWidth / 2, 150, 120, 290), Color.white, MenuArt.ModelFigure(i, 290)).preserveAspect = true;
            ctrl.locks[i] = ThumbLock(b.gameObject, ctrl.CoinsForCharacter[i]);
            // Model 0 starts without its cover and the others start locked. The cover is still
            // built for model 0, so the locks array has no gap.
            ctrl.locks[i]!.SetActive(i != 0);
        }
        Label(container, "Hint", "Tap a model to choose her. Locked models can be bought with coins.", 540, 1610, 960, 80, 40, Ink);

        var next = Button(container, "NextBtn", "Next", 540, 1760, 560, 160, Pink, ctrl.hide, MenuSprites.Icon("play"), 72);
        // The button's caption is looked up by the child name Label. If no such child exists, the
        // ?. leaves NextButtonLabel null instead of throwing.
        ctrl.NextButtonLabel = next.transform.Find("Label")?.gameObject.GetComponent<Text>();
        BuildBuyPopup(container, ctrl);
    }

    /// <summary>The cover of a locked model's button: a light veil (she stays in view), a lock and her price.</summary>
    private static GameObject ThumbLock(GameObject button, int price)
    {
        // The cover is 274 by 306 on a button of 290 by 330, centred 4 units off the middle, so
        // the button's rim stays visible around the veil.
        var cover = Box(button, "Lock", ThumbWidth / 2, ThumbHeight / 2 - 4, ThumbWidth - 16, ThumbHeight - 24);
        Fill(cover, new Color(0.23f, 0.11f, 0.29f, 0.38f), MenuSprites.Pill(Color.white, ThumbWidth - 16, ThumbHeight - 24));
        Fill(Box(cover, "Icon", (ThumbWidth - 16) / 2, 110, 110, 110), Color.white, MenuArt.Lock).preserveAspect = true;
        // The tag is centred at y 250 and is 76 high, so it ends at 288, within the cover's 306.
        var tag = Box(cover, "PriceTag", (ThumbWidth - 16) / 2, ThumbHeight - 80, 210, 76);
        Fill(tag, Color.white, MenuSprites.Button(Gold, 210, 76));
        Fill(Box(tag, "Coin", 44, 34, 50, 50), Color.white, MenuArt.Coin).preserveAspect = true;
        Label(tag, "Price", $"{price}", 128, 34, 130, 60, 44, Ink, bold: true);
        return cover;
    }

    private static void BuildBuyPopup(GameObject container, ModelSelectionController ctrl)
    {
        // Dim comes before the card so that it shades the panel but not the pop-up itself.
        var popup = Stretch(container, "BuyPopup");
        Fill(Stretch(popup, "Dim"), Overlay, touch: true);
        var card = Box(popup, "Card", 540, 960, 900, 860);
        Fill(card, Color.white, MenuSprites.Card(900, 860));
        Fill(Box(card, "Header", 450, 80, 900, 160), Color.white, MenuSprites.Header(Violet, 900, 160));
        Label(card, "Title", "Unlock this model", 450, 80, 700, 110, 64, Color.white, bold: true);
        Button(card, "CloseBtn", "", 820, 80, 110, 110, Color.white.WithAlpha(0.25f), ctrl.CloseBuyCategory, MenuSprites.Icon("close"));
        Label(card, "Price", "Price", 300, 250, 400, 70, 50, Ink, bold: true);
        Fill(Box(card, "CoinIcon", 520, 250, 70, 70), Color.white, MenuArt.Coin).preserveAspect = true;
        ctrl.CoinsText = Label(card, "CoinsText", "0", 660, 250, 200, 80, 60, Ink, bold: true, align: Engine.Text.TextAnchor.MiddleLeft);
        ctrl.BuywithCoins = Button(card, "BuyCoinsBtn", "Buy with coins", 450, 420, 720, 140, Gold, ctrl.BuyCategoryWithCoins, MenuArt.Coin, 54, textColor: Ink);
        // The button's own caption is empty because it carries two texts of its own: the fixed
        // words on the left and the advert count on the right, which AdsCountText exposes for
        // updates.
        ctrl.BuyWithAds = Button(card, "BuyAdsBtn", "", 450, 600, 720, 140, Sky, ctrl.BuyCategoryWithAds, MenuSprites.Icon("ad"), 54);
        Label(ctrl.BuyWithAds.gameObject, "Label", "Watch videos", 350, 65, 360, 90, 50, Color.white, bold: true);
        ctrl.AdsCountText = Label(ctrl.BuyWithAds.gameObject, "Count", "0/0", 625, 65, 150, 80, 50, Ink, bold: true);
        // This message spans y 390 to 650 of the card, over both buy buttons, so it takes their
        // place on screen and must start hidden.
        var notEnough = Box(card, "Notenoughcoins", 450, 520, 820, 260);
        Label(notEnough, "Text", "Not enough coins yet. Win duels to earn more, then come back!", 410, 130, 780, 200, 52, Coral, bold: true);
        notEnough.SetActive(false);
        ctrl.Notenoughcoins = notEnough;
        Label(card, "Note", "Bought models stay yours for good.", 450, 790, 820, 60, 38, InkSoft);
        // The animator sits on the pop-up, not on the card, because the closing clip scales the
        // child named Card and then switches off the animator's own object at 0.18 seconds.
        // Opening therefore has to activate the pop-up again.
        var animator = popup.AddComponent<Animator>();
        animator.runtimeAnimatorController = MenuAnimations.BuyPopup;
        popup.SetActive(false);
        ctrl.BuyCategory = popup;
    }
}
