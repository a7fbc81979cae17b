/*
 * Builds the frame of controls around the model: the top bar, the bottom panel with its tabs and
 * item lists, and the button that list items are cloned from. The builders store what they make in
 * the shared StoryGameBuild or in its controller, b.gm, which the click listeners call. Tabs and
 * lists meet through a slot number that indexes both b.gm.categories and b.gm.itemList.
 * BottomPanel has to run before the make-up half, which reuses TabBar and ItemList, looks up the
 * Lists object and clones b.template. TopBar has to run before Preview, which reads b.topBar.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art.Story;
using StyleDuel.Game.Match;
using StyleDuel.Game.Story;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;
using TextAnchor = StyleDuel.Engine.Text.TextAnchor;
using UiIcon = StyleDuel.Game.Content.Art.UiIcon;
using UiKit = StyleDuel.Game.Content.Art.UiKit;

namespace StyleDuel.Game.Content.Scenes.Story;

// The top bar, the bottom panel with the category tabs and the item lists, and the item button template.
public static partial class StoryGameScene
{
    /// <summary>One category tab: its code for <see cref="GameManager.hideLastSelectedList"/>, slot, caption and icon.</summary>
    internal readonly record struct Tab(int code, int slot, string label, PlayerState? icon, StoryTool? tool = null);

    /// <summary>
    /// Code and slot are separate numbers: the code goes to the click handler, the slot indexes the
    /// controller's arrays. They agree for Dresses (10 and 10) but not for Bags, where a click
    /// sends 24 while the image and the list sit in slot 17. Together with MakeUpTabs these rows
    /// use the slots 0 to 17 once each, so a further tab needs longer arrays in BottomPanel.
    /// </summary>
    internal static readonly Tab[] DressUpTabs =
    {
        new(10, 10, "Dresses", PlayerState.Dress), new(0, 0, "Tops", PlayerState.Top), new(11, 11, "Bottoms", PlayerState.Bottom),
        new(17, 13, "Shoes", PlayerState.Shoes), new(24, 17, "Bags", PlayerState.Purse), new(18, 14, "Necklaces", PlayerState.Necklace),
        new(20, 15, "Earrings", PlayerState.Earrings),
    };

    /// <summary>
    /// Both are measured from the top of the canvas, so a list starts 1560 - 1390 = 170 units down
    /// the panel. The tabs end at 12 + 5 + 150 = 167, which leaves 3 units between them; changing
    /// one value alone alters that gap.
    /// </summary>
    public const float BottomTop = 1390, ListTop = 1560;

    private static void TopBar(StoryGameBuild b)
    {
        var bar = Rect("TopBar", b.canvas, 20, 24, 1040, 150);
        Card(bar, Ink.WithAlpha(0.82f), 75, outline: 3);
        Round("HomeBtn", bar.transform, 18, 18, 114, Pink, "home", b.gm.home);
        // The level index counts from zero, so level 0 is shown as "Level 1", while the unshifted
        // index picks the name below.
        var title = Caption(bar.transform, "Level", $"Level {b.level + 1}", 50, Gold, x: 146, y: 14, w: 470, h: 70);
        title.shadowColor = new Color(0, 0, 0, 0.4f);
        b.gm.subChapter = title;
        var name = Caption(bar.transform, "LevelName", StoryTexts.LevelNames[b.level], 34, Cream, bold: false, x: 146, y: 82, w: 470, h: 52);
        b.gm.ObjectivesName = name;
        // The controller's levelsObjectivePanel is the name caption's own object. Switching it on
        // or off affects this line of text, not the objectives card, which Panels stores as
        // objectivePanel.
        b.gm.levelsObjectivePanel = name.gameObject;
        var coins = Rect("Coins", bar.transform, 624, 28, 280, 94);
        Card(coins, Color.white.WithAlpha(0.16f), 47);
        Rect("CoinIcon", coins.transform, 10, 7, 80, 80).AddComponent<Image>().sprite = UiKit.Icon(UiIcon.Coin);
        b.gm.coinsText = Caption(coins.transform, "CoinsText", "0", 50, Color.white, align: TextAnchor.MiddleRight, x: 90, y: 0, w: 172, h: 94);
        // Overflow keeps a coin total wider than its 172 unit box on one line instead of wrapping
        // it.
        b.gm.coinsText.horizontalOverflow = Engine.Text.HorizontalWrapMode.Overflow;
        var settings = Rect("SettingsBtn", bar.transform, 916, 20, 110, 110);
        var face = Card(settings, Violet, 55, shine: true, outline: 4);
        var btn = settings.AddComponent<Button>();
        btn.targetGraphic = face;
        btn.onClick.AddListener(b.gm.openSettingsPanel);
        var gear = Rect("Icon", settings.transform, 18, 18, 74, 74).AddComponent<Image>();
        gear.sprite = UiKit.Icon(UiIcon.Gear);
        gear.raycastTarget = false;
        var slide = bar.AddComponent<Animator>();
        // The controller is made from the bar's position at this moment, so the bar has to be
        // placed before this call.
        slide.runtimeAnimatorController = StoryGameAnimations.TopBar(bar.rectTransform!.anchoredPosition);
        b.topBar = slide;
    }

    private static void BottomPanel(StoryGameBuild b)
    {
        var bottom = Rect("Bottom", b.play.transform, 0, BottomTop, CanvasSize.Width, CanvasSize.Height - BottomTop);
        Card(bottom, Cream.WithAlpha(0.97f), 56);
        b.bottom = bottom;
        // TabBar reads unselectedBg and writes into categories, so the backgrounds and both arrays
        // must exist before it is called. A length of 18 covers slots 0 to 17; a higher slot would
        // throw.
        b.gm.selectedBg = UiKit.Card(140, 150, selected: true);
        b.gm.unselectedBg = UiKit.Card(140, 150);
        b.gm.categories = new Image?[18];
        b.gm.itemList = new GameObject?[18];
        b.gm.dressupItemList = TabBar(b, bottom.transform, "DressUpBar", DressUpTabs);
        Template(b);
        // MakeupBar finds this container by its name, so renaming it here means changing the
        // lookup there too.
        var lists = Rect("Lists", bottom.transform, 0, 0, CanvasSize.Width, CanvasSize.Height - BottomTop);
        var gm = b.gm;
        gm.fullDressesList = ItemList(b, lists.transform, "FullDressesList", 10, "showFullDresses");
        gm.shirtList = ItemList(b, lists.transform, "ShirtList", 0, "showShirts");
        gm.pantList = ItemList(b, lists.transform, "PantList", 11, "showPants");
        gm.shoeWedgeList = ItemList(b, lists.transform, "ShoeWedgeList", 13, "showShoeWedge");
        // The state name only picks the list's animator controller and is independent of the slot:
        // bags share showPins with the nose pin list.
        gm.bagList = ItemList(b, lists.transform, "BagList", 17, "showPins");
        gm.NecklaceList = ItemList(b, lists.transform, "NecklaceList", 14, "showNecklace");
        gm.EarringLongList = ItemList(b, lists.transform, "EarringLongList", 15, "showEarringsLong");
    }

    /// <summary>A horizontal strip of category tabs; each tab's image is the controller's tab image of its slot.</summary>
    private static GameObject TabBar(StoryGameBuild b, Transform bottom, string name, Tab[] tabs)
    {
        var strip = Rect(name, bottom, 0, 12, CanvasSize.Width, 160);
        var view = Rect("View", strip.transform, 16, 0, CanvasSize.Width - 32, 160);
        // The clear image draws nothing but gives the view a graphic to hit, so a drag that starts
        // between two tabs can still scroll the strip.
        view.AddComponent<Image>().color = Color.clear;
        view.AddComponent<RectMask2D>();
        const float step = 150, pad = 6;
        // The row fills the view at least and grows with the tabs: seven dress-up tabs need 12 + 7
        // * 150 = 1062 units, eleven make-up tabs 1662. Movement is clamped, so the strip scrolls
        // just as far as the row is wider than the view.
        var row = Rect("Tabs", view.transform, 0, 0, Math.Max(CanvasSize.Width - 32, pad * 2 + tabs.Length * step), 160);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = row.rectTransform;
        scroll.viewport = view.rectTransform;
        scroll.vertical = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        for (int i = 0; i < tabs.Length; i++)
        {
            var tab = tabs[i];
            var go = Rect($"Tab{tab.code}", row.transform, pad + i * step, 5, 140, 150);
            var img = go.AddComponent<Image>();
            img.sprite = b.gm.unselectedBg;
            var btn = go.AddComponent<Button>();
            btn.targetGraphic = img;
            // Declared inside the loop body, so each listener captures its own code and not a
            // variable shared by all tabs.
            int code = tab.code;
            btn.onClick.AddListener(() => b.gm.hideLastSelectedList(code));
            var icon = Rect("Icon", go.transform, 25, 10, 90, 90).AddComponent<Image>();
            // A tab with a PlayerState gets that category's icon. One without, such as Liner, gets
            // the shade icon of its tool, drawn in a fixed skin tone.
            icon.sprite = tab.icon is { } cat ? UiKit.CategoryIcon(cat, 90) : StoryArt.ShadeIcon(tab.tool ?? StoryTool.Foundation, Color.Hex("#f3c9a8"));
            icon.preserveAspect = true;
            icon.raycastTarget = false;
            Caption(go.transform, "Label", tab.label, 26, Ink, x: 4, y: 104, w: 132, h: 38);
            var marker = Rect("EmptyMarker", go.transform, 84, 0, 56, 56);
            Card(marker, Coral, 28, outline: 2);
            Caption(marker.transform, "Text", "0", 30, Color.white);
            marker.SetActive(false);
            b.gm.categories[tab.slot] = img;
            // The controller also keeps these three tab objects by name. No make-up tab has code
            // 0, 10 or 11, so building the second strip leaves the fields alone.
            switch (tab.code)
            {
                case 0: b.gm.shirts = go; break;
                case 10: b.gm.fullDress = go; break;
                case 11: b.gm.pants = go; break;
            }
        }
        return strip;
    }

    /// <summary>
    /// An item list container in slot <paramref name="slot"/> (none for -1): its scroll view, the content the buttons go into
    /// (laid out in a row) and the trailing spacer kept after them. Hidden until its category opens.
    /// </summary>
    internal static GameObject ItemList(StoryGameBuild b, Transform lists, string name, int slot, string state)
    {
        var go = Rect(name, lists, 16, ListTop - BottomTop, CanvasSize.Width - 32, 236);
        Card(go, Color.Hex("#f3e6ff"), 40).raycastTarget = false;
        go.AddComponent<CanvasGroup>();
        var list = go.AddComponent<StoryItemList>();
        var view = Rect("ScrollView", go.transform, 8, 8, CanvasSize.Width - 48, 220);
        view.AddComponent<Image>().color = Color.clear;
        view.AddComponent<RectMask2D>();
        var content = Rect("Content", view.transform, 0, 0, CanvasSize.Width - 48, 220);
        var layout = content.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 16;
        layout.padding = new RectOffset(10, 10, 10, 10);
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        // The layout positions the items but leaves their sizes alone. A 200 unit button with 10
        // units of padding above and below fills the 220 unit height exactly.
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childAlignment = TextAnchor.MiddleLeft;
        // The content takes the width of its children, which gives the scroll view its range.
        // Three 200 unit buttons and the spacer need 10 + 600 + 24 + 3 * 16 + 10 = 692 units.
        content.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        var trailing = Rect("Trailing", content.transform, 0, 0, 24, 200);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = content.rectTransform;
        scroll.viewport = view.rectTransform;
        scroll.vertical = false;
        (list.scrollView, list.content, list.trailing) = (view.transform, content.transform, trailing.transform);
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = StoryAnimations.List(state);
        // The animator starts disabled on a hidden object, so building the list plays no opening
        // animation.
        animator.enabled = false;
        go.SetActive(false);
        if (slot >= 0) b.gm.itemList[slot] = go;
        return go;
    }

    /// <summary>The item button every list clones: icon (child 0), lock badge with its advert count (child 1), own background.</summary>
    private static void Template(StoryGameBuild b)
    {
        // The holder is switched off rather than the button, so the template stays out of sight
        // while its own active flag remains on.
        var holder = new GameObject("Templates", b.canvas);
        holder.SetActive(false);
        var go = Rect("ItemButton", holder.transform, 0, 0, 200, 200);
        var bg = go.AddComponent<Image>();
        bg.sprite = UiKit.Card(200, 200);
        var btn = go.AddComponent<Button>();
        btn.targetGraphic = bg;
        var parts = go.AddComponent<StoryItemButton>();
        // The icon has to be created before the badge, because the order of creation decides their
        // child indexes.
        var icon = Rect("Icon", go.transform, 15, 12, 170, 170).AddComponent<Image>();
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        var badge = Rect("Badge", go.transform, 30, 138, 140, 54);
        Card(badge, Violet, 27, shine: true).raycastTarget = false;
        var ad = Rect("AdIcon", badge.transform, 6, 4, 46, 46).AddComponent<Image>();
        ad.sprite = UiKit.Icon(UiIcon.Ad);
        ad.raycastTarget = false;
        var holderText = Rect("Count", badge.transform, 50, 0, 86, 54);
        var text = Caption(holderText.transform, "Text", "0/1", 32, Color.white);
        (parts.button, parts.background, parts.icon, parts.badge, parts.badgeText) = (btn, bg, icon, badge, text);
        b.template = btn;
    }
}
