/*
 * Builds the upper HUD and the wardrobe of the duel scene: theme, coins and versus row at the top,
 * category strips and their lock badges below. TopBar and GamePlayPanel run once during the scene
 * build, hang their widgets under b.canvas, and hand those that change later to the fields of b.gc
 * and b.bar. GamePlayPanel calls Strip twice with one shared button list, and Strip calls
 * LockBadge for the categories sold separately. The canvas, both controllers, the Reset component
 * and the profile must already be set on b, because they are read straight away.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Text;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Art;

namespace StyleDuel.Game.Content.Scenes.Game1;

public static partial class Game1Scene
{
    /// <summary>
    /// Tile order of the dress-up strip, left to right. It also fixes button indices: these seven
    /// take 0 to 6 in categoryButtons, so adding an entry here shifts the index of every make-up
    /// tile.
    /// </summary>
    internal static readonly (PlayerState category, string label)[] DressUpCategories =
    {
        (PlayerState.Dress, "Dresses"), (PlayerState.Top, "Tops"), (PlayerState.Bottom, "Bottoms"), (PlayerState.Shoes, "Shoes"),
        (PlayerState.Purse, "Bags"), (PlayerState.bracelet, "Bracelets"), (PlayerState.scarfs, "Scarves"),
    };

    /// <summary>
    /// Numbered on from the dress-up tiles, so Lipstick is button 7 and headAccessories button 17.
    /// </summary>
    internal static readonly (PlayerState category, string label)[] MakeUpCategories =
    {
        (PlayerState.Lipstick, "Lips"), (PlayerState.EyeShadow, "Shadow"), (PlayerState.EyeBrows, "Brows"), (PlayerState.Eyelashes, "Lashes"),
        (PlayerState.Lens, "Lenses"), (PlayerState.Blush, "Blush"), (PlayerState.Hair, "Hair"), (PlayerState.Earrings, "Earrings"),
        (PlayerState.Necklace, "Necklaces"), (PlayerState.NosePins, "Nose pins"), (PlayerState.headAccessories, "Headwear"),
    };

    /// <summary>
    /// Keep the name TopBar: Capture finds the bar by it under the canvas to leave it out of the
    /// saved look. The versus row is a separate sibling and is not covered by that lookup.
    /// </summary>
    private static void TopBar(Game1Build b)
    {
        var bar = Widgets.Rect("TopBar", b.canvas, 20, 24, 1040, 150);
        Widgets.Card(bar, Palette.Ink.WithAlpha(0.82f), 75, outline: 3);
        Widgets.Round("PauseButton", bar.transform, 18, 18, 114, Palette.Pink, "pause", b.gc.GamePaused);
        // Without a level the theme is left blank instead of failing the build.
        var theme = Widgets.Caption(bar.transform, "Theme", b.level?.objectiveText ?? "", 54, Palette.Gold, x: 150, y: 12, w: 540, h: 76);
        theme.shadowColor = new Color(0, 0, 0, 0.4f);
        Widgets.Caption(bar.transform, "Subtitle", "Dress to impress!", 34, Palette.Cream, bold: false, x: 150, y: 84, w: 540, h: 50);
        var coins = Widgets.Rect("Coins", bar.transform, 712, 28, 306, 94);
        Widgets.Card(coins, Color.white.WithAlpha(0.16f), 47);
        Widgets.Rect("CoinIcon", coins.transform, 10, 7, 80, 80).AddComponent<Image>().sprite = Widgets.Icon("coin");
        b.gc.coinsText = Widgets.Caption(coins.transform, "CoinsText", "0", 54, Color.white, align: TextAnchor.MiddleRight, x: 96, y: 0, w: 186, h: 94);

        var row = Widgets.Rect("VersusRow", b.canvas, 0, 188, CanvasSize.Width, 76);
        var you = Widgets.Rect("PlayerTag", row.transform, 150, 6, 240, 64);
        Widgets.Card(you, Palette.Pink, 32, shine: true);
        Widgets.Caption(you.transform, "Name", "YOU", 40, Color.white);
        var vs = Widgets.Rect("Vs", row.transform, 496, 0, 88, 76);
        Widgets.Card(vs, Palette.Gold, 38, shine: true);
        Widgets.Caption(vs.transform, "Text", "VS", 40, Palette.Ink);
        var ai = Widgets.Rect("AITag", row.transform, 660, 6, 300, 64);
        Widgets.Card(ai, Palette.Violet, 32, shine: true);
        var avatar = Widgets.Rect("AIAvatar", ai.transform, -14, -10, 84, 84).AddComponent<Image>();
        b.bar.avatarSpriteList = MatchArt.OpponentAvatars();
        // Shown from the start, so the avatar list must hold at least one sprite.
        avatar.sprite = b.bar.avatarSpriteList[0];
        b.bar.AIAvatar = avatar;
        Widgets.Caption(ai.transform, "Name", b.profile.selectedAIName, 40, Color.white, x: 76, y: 0, w: 214, h: 64);
    }

    /// <summary>Category tile of the strips: glyph card with its caption in the bottom band.</summary>
    public const float TileWidth = 156, TileHeight = 176;
    /// <summary>
    /// Tile i starts at 14 + i * 166 (the width of 156 plus the gap), so tile 0 is at 14 and tile 1
    /// at 180.
    /// </summary>
    private const float TileGap = 10, TilePad = 14;
    /// <summary>Caption size of the category tiles (never shrunk to fit).</summary>
    public const float TileCaptionSize = 32;

    private static void GamePlayPanel(Game1Build b)
    {
        var panel = Widgets.Stretch(b.canvas, "GamePlayPanel");
        b.gc.gamePlayPanel = panel;
        Widgets.Round("ResetButton", panel.transform, 24, 1090, 104, Palette.Gold, "reset", b.reset.ResetCharacterState);
        Widgets.Round("UndoButton", panel.transform, 24, 1206, 104, Palette.Violet, "undo", b.gc.UndoCLick);

        // The rows in this bar are placed by hand: half buttons at 14 to 106, strips at 112 to
        // 298, item strip at 304 to 582. Raising TileHeight by more than 6 makes the strips run
        // into the item strip, whose top is a fixed number.
        var bar = Widgets.Rect("WardrobeBar", panel.transform, 0, 1328, CanvasSize.Width, 600);
        Widgets.Card(bar, Palette.Cream.WithAlpha(0.97f), 56);
        var halves = Widgets.Rect("HalfButtons", bar.transform, 24, 14, 676, 92);
        Widgets.Pill("DressUpButton", halves.transform, 0, 0, 328, 92, Palette.Pink, "DRESS UP", b.bar.OnDressUpClick, "dress", 40);
        Widgets.Pill("MakeUpButton", halves.transform, 348, 0, 328, 92, Palette.Violet, "MAKE UP", b.bar.OnMakeUpClick, "makeup", 40);
        Widgets.Pill("PreviewButton", bar.transform, 720, 14, 336, 92, Palette.Mint, "PREVIEW", b.gc.ShowPreviewPanel, "eye", 40);

        var strips = Widgets.Rect("Strips", bar.transform, 0, 112, CanvasSize.Width, TileHeight + 10);
        // Both Strip calls append to this list, and each tile's click handler passes its position
        // in it. The array made from it must keep that order, or a tap would select another
        // category.
        var buttons = new List<Button>();
        b.bar.dressUpScroll = Strip(b, strips.transform, "DressUpScroll", DressUpCategories, "DressUpScrollShow", "DressUpScrollIHide", true, buttons);
        b.bar.makeUpScroll = Strip(b, strips.transform, "MakeUpScroll", MakeUpCategories, "MakeupScrollShow", "MakeupScrollHide", false, buttons);
        b.bar.categoryButtons = buttons.ToArray();

        ItemStrip(b, bar.transform);
        var soon = Widgets.Rect("ComingSoon", bar.transform, 290, 390, 500, 110);
        Widgets.Card(soon, Palette.Ink.WithAlpha(0.9f), 55);
        Widgets.Caption(soon.transform, "Text", "Coming soon!", 46, Color.white);
        soon.SetActive(false);
        b.bar.comingSoon = soon;
        WardrobeBarBuilder.Attach(b.bar, bar.transform, b.gc);
    }

    /// <summary>
    /// Makes one horizontally scrolling row of category tiles, appends their buttons to the shared
    /// list, and returns the animator that shows or hides the row. The show and hide names go to
    /// the animation controller along with shownFirst, which is true for the dress-up strip only.
    /// </summary>
    private static Animator Strip(Game1Build b, Transform parent, string name, (PlayerState category, string label)[] cats,
        string show, string hide, bool shownFirst, List<Button> buttons)
    {
        var strip = Widgets.Stretch(parent, name);
        strip.AddComponent<CanvasGroup>();
        var content = Widgets.Stretch(strip.transform, "Content");
        // A clear image draws nothing but still receives touches, so a drag that begins in a gap
        // between tiles can scroll the row.
        content.AddComponent<Image>().color = Color.clear;
        content.AddComponent<RectMask2D>();
        // The last tile has no gap after it, hence the subtraction: 7 tiles give 28 + 7 * 166 - 10
        // = 1180, and 11 tiles give 1844.
        var row = Widgets.Rect("Strip", content.transform, 0, 0, TilePad * 2 + cats.Length * (TileWidth + TileGap) - TileGap, TileHeight + 10);
        var scroll = content.AddComponent<ScrollRect>();
        scroll.content = row.rectTransform;
        scroll.viewport = content.rectTransform;
        scroll.vertical = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        for (int i = 0; i < cats.Length; i++)
        {
            var (category, label) = cats[i];
            // Object names follow the spelling of the enum member, so bracelet becomes
            // braceletCategory; headAccessories is the one exception.
            var go = Widgets.Rect(category == PlayerState.headAccessories ? "HeadAccessoryCategory" : category + "Category", row.transform,
                TilePad + i * (TileWidth + TileGap), 4, TileWidth, TileHeight);
            // The selected category is the non-interactable one: it swaps to the pink tile, with no tint.
            var img = Widgets.Fill(go, Color.white, UiKit.CategoryTile(category, TileWidth, TileHeight, false), touch: true);
            var btn = go.AddComponent<Button>();
            btn.targetGraphic = img;
            btn.disabledSprite = UiKit.CategoryTile(category, TileWidth, TileHeight, true);
            btn.disabledColor = Color.white;
            buttons.Add(btn);
            // Declared inside the loop so that each listener captures its own value. Capturing
            // buttons.Count in the listener would give the final count on every tap.
            int index = buttons.Count - 1;
            btn.onClick.AddListener(() => b.bar.DisableCurrentlySelectedButton(index));
            var caption = Widgets.Caption(go.transform, "Label", label, TileCaptionSize, Palette.Ink, x: 4, y: LabelTop, w: TileWidth - 8, h: 46);
            caption.resizeTextMinSize = TileCaptionSize;
            // Selector 0 means the category has no lock; 1 to 3 are the numbers
            // LockedCategoryClicked and CategoryOffer expect.
            int selector = category switch { PlayerState.Necklace => 1, PlayerState.Earrings => 2, PlayerState.headAccessories => 3, _ => 0 };
            if (selector > 0) LockBadge(b, go.transform, selector);
        }
        var anim = strip.AddComponent<Animator>();
        anim.runtimeAnimatorController = MatchAnimations.Strip(show, hide, shownFirst);
        return anim;
    }

    /// <summary>Top of the caption band of a category tile.</summary>
    private const float LabelTop = TileHeight - 8 - UiKit.CategoryTileLabelBand + 2;

    /// <summary>
    /// The lock over a locked make-up category: a veil and a lock over the glyph, and the price on an opaque
    /// gold band that takes the caption's place. Tapping it offers the category for sale.
    /// </summary>
    private static void LockBadge(Game1Build b, Transform category, int selector)
    {
        var name = selector switch { 1 => "NecklaceCategoryLock", 2 => "EarringCategoryLock", _ => "Eyemasklock" };
        // Same size as the tile and added after its caption, so the badge lies on top and takes
        // the tap before the category button can.
        var badge = Widgets.Rect(name, category, 0, 0, TileWidth, TileHeight);
        var img = Widgets.Fill(badge, Color.white, UiKit.CategoryLock(TileWidth, TileHeight), touch: true);
        var btn = badge.AddComponent<Button>();
        btn.targetGraphic = img;
        btn.onClick.AddListener(() => b.gc.LockedCategoryClicked(selector));
        var coin = Widgets.Rect("Coin", badge.transform, 12, LabelTop + 5, 36, 36).AddComponent<Image>();
        coin.sprite = UiKit.Icon(UiIcon.Coin, 36);
        coin.raycastTarget = false;
        // An offer must exist for each of the selectors 1 to 3; a missing one would stop the scene
        // build here.
        var price = CategoryOffer.ForSelector(selector)!.PriceText;
        var t = Widgets.Caption(badge.transform, "Price", price, TileCaptionSize, Palette.Ink, x: 50, y: LabelTop, w: TileWidth - 58, h: 46);
        t.resizeTextMinSize = 26;
        // The controller keeps each badge in its own field, so a new selector needs a case here as
        // well as a name above, or it would overwrite Eyemasklock.
        switch (selector)
        {
            case 1: b.gc.NecklaceCategoryLock = badge; break;
            case 2: b.gc.EarringCategoryLock = badge; break;
            default: b.gc.Eyemasklock = badge; break;
        }
    }
}
