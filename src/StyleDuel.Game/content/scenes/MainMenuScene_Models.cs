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
    private static void BuildModelPanel(MenuController menu)
    {
        var (_, ctrl, container) = PanelRoot<ModelSelectionController>("ModelPanel", 20);
        Fill(Stretch(container, "Background"), Color.white, MenuArt.Background("menu"), touch: true);
        Button(container, "BackBtn", "", 100, 100, 130, 130, Violet, ctrl.GoBack, MenuSprites.Icon("back"));
        Label(container, "Title", "Choose your model", 560, 100, 760, 110, 76, Ink, bold: true);

        var stage = Box(container, "Stage", 540, 640, 700, 760);
        Fill(stage, Color.white, MenuSprites.Card(700, 760));
        var big = Fill(Box(stage, "Picture", 350, 380, 640, 700), Color.white);
        big.preserveAspect = true;
        ctrl.ModelImageReference = big;
        ctrl.models = Enumerable.Range(0, 3).Select(i => (Sprite?)MenuArt.ModelPortrait(i, 640)).ToArray();
        ctrl.modelNames = MenuArt.ModelNames;
        ctrl.ModelNameText = Label(container, "ModelName", "", 540, 1080, 700, 90, 66, Ink, bold: true);

        var thumbs = Box(container, "Thumbs", 540, 1340, 1000, 330);
        for (int i = 0; i < 3; i++)
        {
            int n = i;
            float x = 170 + i * 330;
            var ring = Box(thumbs, $"Selected{i}", x, 150, 300, 300);
            Fill(ring, Color.white, MenuSprites.Ring(Pink, 300, 14));
            ring.SetActive(false);
            ctrl.SelectedModel[i] = ring;
            var b = Button(thumbs, $"Model{i}", "", x, 150, 260, 260, Color.white, () => ctrl.showModel(n));
            Fill(Box(b.gameObject, "Portrait", 130, 118, 230, 230), Color.white, MenuArt.ModelPortrait(i, 230)).preserveAspect = true;
            var lockBadge = Box(b.gameObject, "Lock", 130, 118, 230, 230);
            Fill(lockBadge, new Color(0.15f, 0.05f, 0.2f, 0.55f), MenuSprites.Pill(Color.white, 230, 230));
            Fill(Box(lockBadge, "Icon", 115, 90, 100, 100), Color.white, MenuArt.Lock).preserveAspect = true;
            Label(lockBadge, "Price", $"{ctrl.CoinsForCharacter[i]}", 115, 175, 200, 50, 40, Gold, bold: true);
            lockBadge.SetActive(i != 0);
            ctrl.locks[i] = lockBadge;
        }
        Label(container, "Hint", "Tap a model to choose her. Locked models can be bought with coins.", 540, 1560, 960, 80, 40, Ink);

        var next = Button(container, "NextBtn", "Next", 540, 1720, 560, 160, Pink, ctrl.hide, MenuSprites.Icon("play"), 72);
        ctrl.NextButtonLabel = next.transform.Find("Label")?.gameObject.GetComponent<Text>();
        BuildBuyPopup(container, ctrl);
    }

    private static void BuildBuyPopup(GameObject container, ModelSelectionController ctrl)
    {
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
        ctrl.BuyWithAds = Button(card, "BuyAdsBtn", "", 450, 600, 720, 140, Sky, ctrl.BuyCategoryWithAds, MenuSprites.Icon("ad"), 54);
        Label(ctrl.BuyWithAds.gameObject, "Label", "Watch videos", 350, 65, 360, 90, 50, Color.white, bold: true);
        ctrl.AdsCountText = Label(ctrl.BuyWithAds.gameObject, "Count", "0/0", 625, 65, 150, 80, 50, Ink, bold: true);
        var notEnough = Box(card, "Notenoughcoins", 450, 520, 820, 260);
        Label(notEnough, "Text", "Not enough coins yet. Win duels to earn more, then come back!", 410, 130, 780, 200, 52, Coral, bold: true);
        notEnough.SetActive(false);
        ctrl.Notenoughcoins = notEnough;
        Label(card, "Note", "Bought models stay yours for good.", 450, 790, 820, 60, 38, InkSoft);
        var animator = popup.AddComponent<Animator>();
        animator.runtimeAnimatorController = MenuAnimations.BuyPopup;
        popup.SetActive(false);
        ctrl.BuyCategory = popup;
    }
}
