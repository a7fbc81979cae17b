/*
 * Builds the level picker, its toast message and the two panels that handle the player's picture
 * and name. The level panel creates a `levelsManager` and fills it with sprites, prices and
 * per-level arrays in which slot i belongs to level i; a tap then goes straight to that component.
 * The profile panels talk to the `MenuManager` instead, passing a picture index or running short
 * sequences of its methods. Object names and child order matter here, since toast parts are found
 * by name or position.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Story;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;
using ModelArt = StyleDuel.Game.Content.Art.ModelArt;
using TextAnchor = StyleDuel.Engine.Text.TextAnchor;
using UiIcon = StyleDuel.Game.Content.Art.UiIcon;
using UiKit = StyleDuel.Game.Content.Art.UiKit;

namespace StyleDuel.Game.Content.Scenes.Story;

// The level panel and the profile panels.
internal static partial class StoryMenuScene
{
    private static GameObject LevelPanel(GameObject root, MenuManager menu)
    {
        var panel = Panel(root, "chapterSelectionPanel");
        // On the menu root (always active), so the level panel is set up as the menu opens.
        var levels = root.AddComponent<levelsManager>();
        Sheet(panel, "Levels", 1640, menu.closelevelSelectionPanel, out var card, Pink, withCoins: true);
        var pill = Box(card, "Coins", 810, 80, 240, 90);
        Fill(pill, Color.white, MenuSprites.Pill(Ink.WithAlpha(0.7f), 240, 90));
        Fill(Box(pill, "Icon", 48, 41, 60, 60), Color.white, UiKit.Icon(UiIcon.Coin)).preserveAspect = true;
        levels.coins = Label(pill, "Text", "0", 150, 41, 150, 70, 46, Gold, bold: true, align: TextAnchor.MiddleLeft);
        // One pair of card sprites serves the whole grid, so marking a level as selected only
        // means swapping its image's sprite.
        levels.selectedBgChpter = UiKit.Card(200, 230, selected: true);
        levels.unselectedBgChpter = UiKit.Card(200, 230);
        levels.coinsForEachChapter = StoryTexts.LevelPrices;
        var grid = Box(card, "Grid", 480, 880, 920, 1260);
        // Sized by `LevelCount`, which also drives the loop, so `StoryTexts.LevelNames` must have
        // at least that many entries or building the panel throws.
        var images = new Image?[StoryContent.LevelCount];
        var locks = new GameObject?[StoryContent.LevelCount];
        for (int i = 0; i < StoryContent.LevelCount; i++)
        {
            // The handler needs its own copy: a `for` variable is shared by the lambdas, so each
            // button would otherwise pass the final value, `LevelCount`.
            int level = i;
            // Four per row. Level 5 is column 1, row 1, so its centre is 115 + 230 = 345 and 125 +
            // 252 = 377. Level 19 lands at 805, 1133 and still fits the 920 by 1260 grid.
            var b = Button(grid, $"Level{i}", "", 115 + (i % 4) * 230, 125 + (i / 4) * 252, 200, 230, Color.white, () => levels.PlayGamesss(level));
            images[i] = b.GetComponent<Image>();
            images[i]!.sprite = levels.unselectedBgChpter;
            // Follows the sprite swap so that the button takes the new card as its normal look.
            b.RefreshNormalSprite();
            // Players see numbers from 1 while names, arrays and `PlayGamesss` count from 0:
            // "Level0" shows 1.
            Label(b.gameObject, "Number", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 100, 78, 180, 110, 90, Pink, bold: true);
            Label(b.gameObject, "Name", StoryTexts.LevelNames[i], 100, 178, 184, 70, 28, Ink, bold: true);
            // Exactly as large as the button and created after the labels, so it covers them when
            // shown. It starts hidden, and `levelsManager` reaches it through `locks`.
            var lockCover = Box(b.gameObject, "Lock", 100, 115, 200, 230);
            Fill(lockCover, Color.white, Rounded(200, 230, 28)).color = Ink.WithAlpha(0.62f);
            Fill(Box(lockCover, "Icon", 100, 100, 100, 100), Color.white, UiKit.Icon(UiIcon.Lock)).preserveAspect = true;
            lockCover.SetActive(false);
            locks[i] = lockCover;
        }
        levels.subChaptersButtons = images;
        levels.subChaptersButtonsLocks = locks;
        (levels.toastmessage, levels.toastText) = Toast(panel, "Toast", 540, 1700);
        var mirror = panel.AddComponent<toast>();
        // Depends on the child name given in `Toast`. If that is renamed, `Find` returns null and
        // the `!` does not prevent the exception.
        mirror.OpenToast = levels.toastmessage.transform.Find("Open")!.gameObject;
        var shade = Box(panel, "ToastShade", 540, 1706, 940, 150);
        Fill(shade, Shadow, MenuSprites.Pill(Color.white, 940, 150));
        // Taking the toast's own index pushes the toast one place up, so the shade is drawn behind
        // it: with the toast at 1 and the shade at 2, they swap. The shade is 20 units larger each
        // way, which leaves a rim visible.
        shade.transform.SetSiblingIndex(levels.toastmessage.transform.GetSiblingIndex());
        shade.SetActive(false);
        mirror.toastObject = shade;
        return panel;
    }

    /// <summary>A toast bubble (state "toastMessage") with its text as child 0 and the "Open" marker the state switches.</summary>
    public static (GameObject toast, Text text) Toast(GameObject parent, string name, float cx, float cy)
    {
        var go = Box(parent, name, cx, cy, 920, 130);
        // Created before "Open" so that it stays child 0; a new child must not be inserted ahead
        // of it.
        var text = Label(go, "Text", "", 460, 65, 860, 110, 40, Color.white, bold: true);
        Fill(go, Color.white, MenuSprites.Pill(Ink.WithAlpha(0.92f), 920, 130));
        // Has no graphic; its active flag alone is the signal, and inactive means no toast is
        // open.
        var open = Box(go, "Open", 460, 65, 10, 10);
        open.SetActive(false);
        go.AddComponent<CanvasGroup>();
        var animator = go.AddComponent<Animator>();
        // Set last, when the marker and the `CanvasGroup` are already in place for the animation
        // to act on.
        animator.runtimeAnimatorController = StoryAnimations.Toast;
        return (go, text);
    }

    private static GameObject ProfilePanel(GameObject root, MenuManager menu)
    {
        var panel = Panel(root, "ProfileSelectionPanel");
        Sheet(panel, "Your profile", 1100, menu.closeProfilePanel, out var card, Violet);
        Label(card, "PictureLabel", "Pick your picture", 480, 230, 860, 70, 46, Ink, bold: true);
        for (int m = 0; m < ModelArt.Count; m++)
        {
            // Copied for the lambda, as with the level buttons, so each picture passes its own
            // index.
            int pic = m;
            var b = Button(card, $"Picture{m}", "", 180 + m * 300, 420, 250, 250, Color.white, () => menu.selectProfilePic(pic));
            b.GetComponent<Image>()!.sprite = UiKit.Card(250, 250);
            b.RefreshNormalSprite();
            Fill(Box(b.gameObject, "Portrait", 125, 125, 220, 220), Color.white, UiKit.ModelPortrait(m, 220)).preserveAspect = true;
        }
        Label(card, "NameLabel", "Your name", 480, 630, 860, 60, 46, Ink, bold: true);
        menu.enterName = NameField(card, "NameField", 760);
        Button(card, "EditNameBtn", "", 860, 760, 110, 110, Violet, menu.makeEditTextInteractable, MenuSprites.Icon("profile"));
        // Saving comes first, then the field is locked and the panel closed. The sheet's own close
        // button runs `closeProfilePanel` instead and does not go through this sequence.
        Button(card, "SaveBtn", "Save", 480, 960, 460, 130, Pink, () =>
        {
            menu.saveNameInPref();
            menu.makeEditTextNonInteractable();
            menu.closeProfileSelectionPanel();
        }, MenuSprites.Icon("check"), 60);
        return panel;
    }

    private static InputField NameField(GameObject card, string name, float y)
    {
        var go = Box(card, name, 420, y, 740, 120);
        var bg = Fill(go, Color.white, MenuSprites.Pill(Color.Hex("#EFE4F6"), 740, 120), touch: true);
        var field = go.AddComponent<InputField>();
        field.targetGraphic = bg;
        field.characterLimit = 16;
        var text = Label(go, "Text", "", 370, 54, 660, 90, 52, Ink, bold: true, align: TextAnchor.MiddleLeft);
        // Keeps a long name on one line instead of wrapping; the `RectMask2D` added below clips
        // whatever runs past the pill.
        text.horizontalOverflow = Engine.Text.HorizontalWrapMode.Overflow;
        // Same position, size and font size as the typed text, so the hint sits exactly where the
        // name will appear.
        var ph = Label(go, "Placeholder", "Your name", 370, 54, 660, 90, 52, Grey, align: TextAnchor.MiddleLeft);
        field.textComponent = text;
        field.placeholder = ph;
        go.AddComponent<RectMask2D>();
        return field;
    }

    /// <summary>The first-visit banner over the profile panel: type a name, then "Done".</summary>
    private static GameObject NameFirstPanel(GameObject root, MenuManager menu)
    {
        // Adds no full-size dim, only the banner, so the name field of the profile panel
        // underneath can still be tapped.
        var panel = Panel(root, "enterNameFirstPanel");
        var banner = Box(panel, "Banner", 540, 1650, 960, 300);
        Fill(banner, Color.white, MenuSprites.Bubble(Gold, 960, 300));
        Label(banner, "Text", "Welcome! Type your name above, then tap Done.", 480, 100, 880, 110, 44, Ink, bold: true);
        // The banner is closed before the level panel opens, which takes a new player directly to
        // choosing a level.
        Button(banner, "DoneBtn", "Done", 480, 220, 360, 110, Pink, () =>
        {
            menu.closeEnterNameFirst();
            menu.openLevelSelectionpanel();
        }, MenuSprites.Icon("check"), 52);
        return panel;
    }
}
