/*
 * Builds the lower part of the wardrobe: a sideways scrolling strip for item buttons and, over it,
 * the panel that offers a locked item for coins or adverts. ItemStrip creates the scroll view
 * first and calls BuyPanel last, which makes them child 0 and child 1 of the same parent. Both
 * leave their objects in fields of b.bar and b.gc, through which the controllers fill and update
 * them during play.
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
    /// <summary>The item strip (buttons are created under ItemScrollView by the category bar) and the shared item buy panel.</summary>
    private static void ItemStrip(Game1Build b, Transform bar)
    {
        var main = Widgets.Rect("ItemScrollViewMain", bar, 16, 304, 1048, 278);
        Widgets.Card(main, Color.Hex("#f3e6ff"), 40);
        main.AddComponent<CanvasGroup>();
        var anim = main.AddComponent<Animator>();
        anim.runtimeAnimatorController = MatchAnimations.ItemStrip();
        b.bar.BottomScrollViewAnimator = anim;
        b.bar.itemScrollViewMain = main;

        var view = Widgets.Rect("ItemScroll", main.transform, 10, 10, 1028, 258);
        view.AddComponent<Image>().color = Color.clear;
        view.AddComponent<RectMask2D>();
        var content = Widgets.Rect("ItemScrollView", view.transform, 0, 0, 1028, 258);
        // Items keep their own size, since the layout neither controls nor expands them; it only
        // sets them side by side.
        var layout = content.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 18;
        layout.padding = new RectOffset(14, 14, 24, 24);
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childAlignment = Engine.Text.TextAnchor.MiddleLeft;
        // Widens the content to fit its items, which is what gives the view something to scroll.
        // Five buttons 200 wide need 5 * 200 + 4 * 18 + 28 = 1100, more than the 1028 of the view.
        var fitter = content.AddComponent<ContentSizeFitter>();
        fitter.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = content.rectTransform;
        scroll.viewport = view.rectTransform;
        scroll.vertical = false;
        b.bar.ItemScrollView = content;
        b.bar.bottomScrollRect = scroll;

        BuyPanel(b, main.transform);
    }

    /// <summary>
    /// Covers the whole item strip, at the same 1048 by 278. Add new children after CloseButton, or
    /// the indices the item handlers use will shift.
    /// </summary>
    private static void BuyPanel(Game1Build b, Transform main)
    {
        var panel = Widgets.Rect("BuyPanel", main, 0, 0, 1048, 278);
        // Opaque: the item buttons behind must not show through the offer.
        Widgets.Card(panel, Palette.Ink, 40);
        // Child order is read by the item handlers: 0 ads, 1 coins, 2 ads text, ..., 6 close.
        Widgets.Pill("AdsButton", panel.transform, 40, 150, 440, 110, Palette.Violet, "AD: 0/0", () => { }, "play", 40);
        var coins = Widgets.Pill("CoinsButton", panel.transform, 520, 150, 440, 110, Palette.Gold, "", () => { }, "coin", 44, Palette.Ink);
        Widgets.Caption(panel.transform, "AdsText", "Unlocks for 24 hours", 30, Palette.Cream, bold: false, x: 40, y: 96, w: 440, h: 44);
        // The pill is made with an empty text, and its Label child is fetched by name so the
        // controller can write the price there.
        b.gc.BuyPanelCoinsText = coins.transform.Find("Label")!.gameObject.GetComponent<Text>();
        b.gc.BuyPanelCoinsText!.text = "0";
        Widgets.Caption(panel.transform, "PriceText", "Keep it forever", 30, Palette.Cream, bold: false, x: 520, y: 96, w: 440, h: 44);
        Widgets.Caption(panel.transform, "Title", "Unlock this item", 44, Palette.Gold, x: 40, y: 24, w: 900, h: 70);
        var poor = Widgets.Caption(panel.transform, "NotEnoughCoins", "Not enough coins!", 38, Color.Hex("#ff8a80"), x: 520, y: 24, w: 420, h: 70);
        // Hidden, yet still child 5: inactive children keep their index, so CloseButton stays at
        // 6.
        poor.gameObject.SetActive(false);
        b.gc.notEnoughCoinsBuyPanel = poor.gameObject;
        // Closing only deactivates the panel, so the same object and its references serve the next
        // offer.
        b.gc.BuyPanelCrossBtn = Widgets.Round("CloseButton", panel.transform, 968, 14, 66, Palette.Pink, "back", () => panel.SetActive(false));
        b.gc.BuyPanel = panel;
    }
}
