/*
 * Builds the advert screen as a tree of objects under one canvas and hands the parts that change
 * to an AdvertScreen component. Build runs once: it makes the canvas, a layer for small adverts
 * and the hidden full-screen panel, then gives the screen a factory that it can call later for a
 * banner or a medium rectangle. Taps go straight to the screen's own methods for the full-screen
 * advert, and to the ad unit's OnClicked for the small ones. Positions are the centre of each box,
 * measured from the top left of its parent, as Place shows.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>
/// The look of the advert screen: every advert the simulated networks show is a house advert for StyleDuel
/// itself. Full-screen: the game's title, its three models and a rotating line, the "Ad" mark, the countdown,
/// the close button and (rewarded) a progress bar. Banners and medium rectangles: small cards in the same style.
/// </summary>
internal static class HouseAdverts
{
    /// <summary>
    /// Far above the 0 the menu canvas is made with, so adverts lie over the menu and its sheets.
    /// </summary>
    public const int SortingOrder = 2000;
    /// <summary>
    /// The children of both small adverts are placed with fixed numbers worked out for these sizes,
    /// so a new size means moving them too: the banner's PLAY plate, for one, ends at 540 of the
    /// 560 width.
    /// </summary>
    public const float BannerWidth = 560, BannerHeight = 88, MRecWidth = 600, MRecHeight = 500;

    /// <summary>
    /// Needs at least one entry: the first is read by index as the starting text, and the whole
    /// array goes to the screen for the rotation.
    /// </summary>
    private static readonly string[] Headlines =
    {
        "Dress up. Duel. Win coins.",
        "Beat the judges' favourite look!",
        "New outfits in every theme",
        "Ten themes, one winner: you",
    };

    public static AdvertScreen Build()
    {
        var root = Canvas("AdvertScreen", SortingOrder);
        // The component has to exist before the panel is built, because the buttons bind to its
        // Close and Clicked methods and the labels are stored in its fields.
        var screen = root.AddComponent<AdvertScreen>();
        screen.headlines = Headlines;
        // Strips first, so a full-screen advert covers them as it covers the game.
        var strips = Stretch(root, "Strips");
        BuildFullScreen(root, screen);
        // The lambda keeps hold of the strips layer, so small adverts made later still land
        // beneath the full-screen panel. MRec units get the rectangle; each other format gets the
        // banner.
        screen.stripFactory = unit => unit.format == AdFormat.MRec ? MRec(strips, unit) : Banner(strips, unit);
        return screen;
    }

    private static void BuildFullScreen(GameObject root, AdvertScreen screen)
    {
        var panel = Stretch(root, "FullScreen");
        // This backdrop is the one fill here that asks for touches, so a tap beside the buttons
        // stops at the advert and does not reach the game under it.
        Fill(panel, Color.white, MenuArt.Background("splash"), touch: true);
        Fill(Stretch(panel, "Shade"), Ink.WithAlpha(0.25f));

        var badge = Box(panel, "AdBadge", 100, 90, 130, 70);
        Fill(badge, Color.white, MenuSprites.Pill(Gold, 130, 70));
        Label(badge, "Text", "Ad", 65, 31, 110, 56, 40, Ink, bold: true);

        // Text and chip are stored separately, so the screen can rewrite the number or switch the
        // whole plate. The text starts empty and is 380 wide within the 420 plate.
        var chip = Box(panel, "Countdown", 540, 90, 420, 90);
        Fill(chip, Color.white, MenuSprites.Pill(Ink.WithAlpha(0.8f), 420, 90));
        screen.countdownText = Label(chip, "Text", "", 210, 41, 380, 70, 44, Color.white, bold: true);
        screen.countdownChip = chip;

        screen.closeButton = Button(panel, "CloseBtn", "Close", 900, 90, 300, 100, Color.white, screen.Close, MenuSprites.Icon("close"), 44, textColor: Ink);
        // Relies on Button naming its caption child "Label". If no such child exists, closeLabel
        // becomes null instead of the build failing here.
        screen.closeLabel = screen.closeButton.transform.Find("Label")?.gameObject.GetComponent<Text>();
        screen.kindText = Label(panel, "Kind", "Advertisement", 540, 200, 900, 60, 42, Color.white, bold: true);

        var card = Box(panel, "Card", 540, 880, 920, 1120);
        Fill(card, Color.white, MenuSprites.Card(920, 1120));
        var title = Label(card, "Title", "StyleDuel", 460, 140, 820, 160, 140, Color.white, bold: true);
        title.outlineColor = Pink;
        title.outlineWidth = 7;
        Label(card, "Tagline", "The fashion duel", 460, 260, 800, 70, 54, Ink, bold: true);
        for (int i = 0; i < 3; i++)
        {
            // Frames centre on x 160, 460 and 760. Each is 270 wide, which leaves gaps of 30 and
            // puts the middle one on the centre of the 920 wide card.
            var frame = Box(card, $"Model{i}", 160 + i * 300, 500, 270, 300);
            Fill(frame, Color.white, MenuSprites.Pill(PinkLight, 270, 300));
            Fill(Box(frame, "Portrait", 135, 146, 250, 250), Color.white, MenuArt.ModelPortrait(i, 250)).preserveAspect = true;
        }
        screen.headline = Label(card, "Headline", Headlines[0], 460, 730, 840, 90, 58, Ink, bold: true);
        Label(card, "Line", "Free to play · three models · ten themes", 460, 820, 820, 60, 40, InkSoft);
        Button(card, "PlayBtn", "PLAY FREE", 460, 980, 600, 150, Pink, screen.Clicked, MenuSprites.Icon("play"), 64);

        screen.statusText = Label(panel, "Status", "", 540, 1580, 960, 80, 44, Color.white, bold: true);
        var bar = Box(panel, "Progress", 540, 1680, 820, 44);
        Fill(bar, Color.white, MenuSprites.Pill(Color.white.WithAlpha(0.35f), 820, 44));
        // The gold fill has the full size of the bar and is revealed from one side by fillAmount,
        // so its width must not be changed to show progress. An amount of 0 starts it empty, and 1
        // would show it whole.
        var fill = Fill(Stretch(bar, "Fill"), Color.white, MenuSprites.Pill(Gold, 820, 44));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        screen.progressFill = fill;
        screen.progressBar = bar;
        // The guard sits on the panel rather than on the canvas root, so it is active only while
        // the full-screen advert is.
        panel.AddComponent<AdvertBackGuard>().screen = screen;
        screen.fullScreenPanel = panel;
        // Hidden as the last step: the canvas stays active for the strips, and the full-screen
        // advert appears only once this panel is switched on.
        panel.SetActive(false);
    }

    /// <summary>
    /// Returns the centre that makes a w by h box touch the named edges. A 560 by 88 banner at
    /// TopLeft gets (280, 44), and at the bottom its centre lies 44 above the canvas's lower edge.
    /// Each position not listed falls to the middle of the canvas.
    /// </summary>
    private static (float cx, float cy) Place(AdPosition position, float w, float h) => position switch
    {
        AdPosition.TopCenter => (CanvasSize.Width / 2f, h / 2),
        AdPosition.BottomCenter => (CanvasSize.Width / 2f, CanvasSize.Height - h / 2),
        AdPosition.TopLeft => (w / 2, h / 2),
        AdPosition.TopRight => (CanvasSize.Width - w / 2, h / 2),
        AdPosition.BottomLeft => (w / 2, CanvasSize.Height - h / 2),
        AdPosition.BottomRight => (CanvasSize.Width - w / 2, CanvasSize.Height - h / 2),
        _ => (CanvasSize.Width / 2f, CanvasSize.Height / 2f),
    };

    private static GameObject Banner(GameObject root, SimulatedAdUnit unit)
    {
        var (cx, cy) = Place(unit.position, BannerWidth, BannerHeight);
        // The whole strip is one button with an empty caption, so a tap anywhere on it counts as a
        // click on the unit. The PLAY plate further down is only a picture and has no action of
        // its own.
        var strip = Button(root, "Banner_" + unit.network.name, "", cx, cy, BannerWidth, BannerHeight, Color.white, unit.OnClicked).gameObject;
        // Replaces the look Button gave the strip. This needs an Image on the button's own object;
        // without one the line throws.
        strip.GetComponent<Image>()!.sprite = Rounded(BannerWidth, BannerHeight, 22, outline: 3);
        strip.GetComponent<Image>()!.color = Cream;
        Fill(Box(strip, "Portrait", 70, 44, 72, 72), Color.white, MenuArt.ModelPortrait(0, 72)).preserveAspect = true;
        var tag = Box(strip, "Ad", 26, 20, 40, 28);
        Fill(tag, Color.white, MenuSprites.Pill(Gold, 40, 28));
        Label(tag, "Text", "Ad", 20, 12, 36, 24, 22, Ink, bold: true);
        // The two left-aligned labels share a left edge: 212 less half of 200 is 112, and 254 less
        // half of 284 is 112 as well. When changing a width, move the centre by half the
        // difference.
        Label(strip, "Title", "StyleDuel", 212, 28, 200, 44, 38, Pink, bold: true, align: Engine.Text.TextAnchor.MiddleLeft);
        Label(strip, "Line", "Dress up. Duel. Win!", 254, 64, 284, 34, 28, Ink, bold: true, align: Engine.Text.TextAnchor.MiddleLeft);
        var play = Box(strip, "Play", 480, 44, 120, 60);
        Fill(play, Color.white, MenuSprites.Pill(Pink, 120, 60));
        Label(play, "Text", "PLAY", 60, 27, 100, 44, 32, Color.white, bold: true);
        return strip;
    }

    private static GameObject MRec(GameObject root, SimulatedAdUnit unit)
    {
        var (cx, cy) = Place(unit.position, MRecWidth, MRecHeight);
        // Built like the banner: the card itself is the button and takes each tap, and the
        // controls drawn on it are decoration.
        var card = Button(root, "MRec_" + unit.network.name, "", cx, cy, MRecWidth, MRecHeight, Color.white, unit.OnClicked).gameObject;
        card.GetComponent<Image>()!.sprite = MenuSprites.Card(MRecWidth, MRecHeight);
        var tag = Box(card, "Ad", 70, 50, 70, 40);
        Fill(tag, Color.white, MenuSprites.Pill(Gold, 70, 40));
        Label(tag, "Text", "Ad", 35, 18, 60, 34, 28, Ink, bold: true);
        var title = Label(card, "Title", "StyleDuel", 300, 90, 520, 110, 92, Color.white, bold: true);
        title.outlineColor = Pink;
        title.outlineWidth = 5;
        Label(card, "Tagline", "The fashion duel", 300, 168, 520, 50, 40, Ink, bold: true);
        // Portraits centre on x 130, 300 and 470, each 150 wide with gaps of 20, so the row is
        // centred on the 600 wide card.
        for (int i = 0; i < 3; i++)
            Fill(Box(card, $"Model{i}", 130 + i * 170, 290, 150, 150), Color.white, MenuArt.ModelPortrait(i, 150)).preserveAspect = true;
        var play = Box(card, "Play", 300, 420, 360, 90);
        Fill(play, Color.white, MenuSprites.Pill(Pink, 360, 90));
        Label(play, "Text", "PLAY FREE", 180, 41, 320, 64, 46, Color.white, bold: true);
        return card;
    }
}
