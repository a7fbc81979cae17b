/*
 * Assembles the main menu when the scene loads: shared services first, then the menu canvas with
 * its MenuController, then the panels, and the hub last. The order matters because the hub's
 * buttons and badge need the sheets and the energy meter the panel builders return. The builders
 * create objects and store references in the controllers' fields; after that, button callbacks
 * into MenuController drive the menu.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>
/// The MainMenu scene: the hub ("Menu/Hub") with its coin bar, model preview, Play button and panel buttons,
/// the panels (one canvas each, "…Panel/Container"), model selection, the level draw and the versus screen.
/// </summary>
internal static partial class MainMenuScene
{
    public const string Name = "MainMenu";
    /// <summary>The scene's path (it loads by <see cref="Name"/> as well).</summary>
    public const string Path = "NewRunway/Scene/" + Name;

    public static void Build(Scene scene)
    {
        // Runs before the panels because the leaderboard builder reads the chosen model from this
        // same controller.
        DataController.EnsureInstance();
        TapEffect.Ensure();
        AnalyticsObjects.Add(startupHooks: false);
        PremiumObjects.Ensure();
        var ads = AdvertObjects.Add();
        ads.gameObject.AddComponent<Ads.MenuAdsContoller>();
        BuildAudio();
        var menuRoot = Canvas("Menu", 0);
        // Made before the panels and the hub, since the model panel and the hub's buttons are
        // given this controller to bind to.
        var menu = menuRoot.AddComponent<MenuController>();
        Fill(Stretch(menuRoot, "Background"), Color.white, MenuArt.Background("menu"));
        // The background hangs from the menu root and not from the hub, so it stays in place when
        // the hub alone is switched off.
        var hub = Stretch(menuRoot, "Hub");
        menu.containerGO = hub;

        var profile = BuildProfilePanel();
        var settings = BuildSettingsPanel();
        var exit = BuildExitPanel();
        // Four panels hand out their own coin label through an out parameter. They are stored on
        // the menu further down, next to the hub's label, so one controller can reach all the
        // balances.
        var stats = BuildStatsPanel(out var statsCoins);
        BuildPremiumPanel(out var premiumCoins);
        BuildDailyPanel(out var dailyCoins);
        BuildShopPanel(out var shopCoins);
        var leaderboard = BuildLeaderboardPanel();
        // The sheet is what the menu opens and closes, while the meter is passed on separately so
        // the top bar's button can hang its labels on it.
        var (energy, meter) = BuildEnergyPanel();
        var dailyReward = BuildDailyRewardPanel();
        BuildModelPanel(menu);
        BuildLevelPanel();
        BuildVersusPanel();
        // The calendar draws over the leaderboard when both open at a menu start, so Esc closes it first.
        menu.extraPanels = new IHubSheet[] { dailyReward, leaderboard, energy };
        menu.premiumcoins = premiumCoins;
        menu.dailycoins = dailyCoins;
        menu.shopcoins = shopCoins;
        menu.statscoins = statsCoins;

        // Must follow the panel builders: it captures the leaderboard, energy and daily reward
        // sheets in click handlers and adds labels to the meter and the leaderboard.
        BuildHub(hub, menu, leaderboard, energy, meter, dailyReward);
        AdvertObjects.LoadingOverlay(ads, 50);
    }

    private static void BuildAudio()
    {
        var go = new GameObject("MenuAudio");
        var sound = go.AddComponent<MenuSoundController>();
        // The looping music gets a source on a child object of its own, and the controller holds
        // it apart from the pools, so music can be handled without touching the other sounds.
        var music = new GameObject("Music", go.transform).AddComponent<AudioSource>();
        music.loop = true;
        sound.menuMusicSource = music;
        sound.musicSounds = MenuSounds.Music();
        sound.pool = MenuSounds.Pools();
    }

    private static void BuildHub(GameObject hub, MenuController menu, LeaderBoard leaderboard, MenuPanelSlot energy, EnergySystem meter, DailyReward dailyReward)
    {
        // The top bar sits below the strip a banner advert takes at the top edge.
        var top = Box(hub, "TopBar", CanvasSize.Width / 2, 160, CanvasSize.Width, 200);
        var coinPill = Box(top, "Coins", 210, 100, 340, 104);
        Fill(coinPill, Color.white, MenuSprites.Pill(Ink.WithAlpha(0.85f), 340, 104));
        Fill(Box(coinPill, "Icon", 62, 48, 72, 72), Color.white, MenuArt.Coin).preserveAspect = true;
        // The "0" is only a starting text; the menu controller holds the label and can replace it
        // with the balance.
        menu.coins = Label(coinPill, "Text", "0", 200, 48, 200, 80, 56, Gold, bold: true, align: Engine.Text.TextAnchor.MiddleLeft);
        EnergyButton(top, menu, energy, meter);
        Button(top, "ProfileBtn", "", 800, 100, 130, 130, Violet, menu.showUserProfilePanel, MenuSprites.Icon("profile"));
        Button(top, "SettingsBtn", "", 960, 100, 130, 130, Violet, menu.showSettingPanel, MenuSprites.Icon("gear"));

        var title = Label(hub, "Title", "StyleDuel", 540, 315, 900, 150, 130, Color.white, bold: true);
        title.outlineColor = Pink;
        title.outlineWidth = 6;
        Label(hub, "Tagline", "Dress up. Duel. Win coins.", 540, 405, 900, 60, 46, Ink, bold: true);

        BuildHubModel(hub, menu);

        // Fits the gap between two buttons: it spans y 1055 to 1185, the Change model button ends
        // at 1045 and PLAY starts at 1190. Making any of the three taller makes them overlap.
        var hint = Box(hub, "FirstTimePanel", 540, 1120, 900, 130);
        Fill(hint, Color.white, MenuSprites.Bubble(Color.white, 900, 130));
        Label(hint, "Text", "New here? Tap PLAY to pick your model and start your first duel!", 450, 52, 840, 90, 40, Ink, bold: true);
        // Starts hidden; the controller gets the reference and decides whether a player sees the
        // hint.
        hint.SetActive(false);
        menu.firstTImePanel = hint;

        var play = Button(hub, "PlayBtn", "PLAY", 540, 1280, 640, 180, Pink, menu.showLevelsSelectionPanel, MenuSprites.Icon("play"), 96);
        var pulse = play.gameObject.AddComponent<Animator>();
        pulse.runtimeAnimatorController = MenuAnimations.PlayPulse;
        menu.PlayBtn = play.gameObject;

        // The names in the cells below are also object names that later code can search for.
        // Leaders and Daily reward go through showExtraPanel with their sheet, and the other four
        // have a menu method each.
        var grid = Box(hub, "Grid", 540, GridCentre, 1000, 360);
        (string name, string caption, string icon, Color color, Action click)[] cells =
        {
            ("StatsBtn", "Statistics", "stats", Violet, menu.showStatsPanel),
            ("ShopBtn", "Shop", "bag", Sky, menu.showShopOfferPanel),
            ("DailyBtn", "Daily offers", "gift", Mint, menu.showDailyOfferPanel),
            ("PremiumBtn", "Premium", "crown", Gold, menu.showPremiumOfferPanel),
            ("LeaderboardBtn", "Leaders", "trophy", Violet, () => menu.showExtraPanel(leaderboard)),
            ("DailyRewardBtn", "Daily reward", "calendar", Pink, () => menu.showExtraPanel(dailyReward)),
        };
        // Three cells to a row: i % 3 picks the column and i / 3 the row. Cell 4 (Leaders) lands
        // at x 170 + 330 = 500 and y 90 + 180 = 270. A seventh cell would start a third row at y
        // 450, outside the 360 high grid.
        for (int i = 0; i < cells.Length; i++)
        {
            var c = cells[i];
            // White on gold is hard to read; the gold cell takes the dark ink like the other gold buttons.
            Button(grid, c.name, c.caption, 170 + (i % 3) * 330, 90 + (i / 3) * 180, 310, 160, c.color, c.click, MenuSprites.Icon(c.icon), 38,
                stacked: true, textColor: c.color == Gold ? Ink : null);
        }
        // Finds the cell by its name, so this has to come after the loop and the text must match
        // the entry in the table; otherwise Find gives null and the line throws.
        PlaceBadge(grid.transform.Find("LeaderboardBtn")!.gameObject, leaderboard);

        var bottom = Box(hub, "Bottom", CanvasSize.Width / 2, 1850, CanvasSize.Width, 120);
        var decor = Button(bottom, "DecorBtn", "Decor", 200, 60, 300, 110, Grey, menu.showDecor, MenuSprites.Icon("sofa"), 40);
        var events = Button(bottom, "EventsBtn", "Events", 540, 60, 300, 110, Grey, menu.showEvents, MenuSprites.Icon("star"), 40);
        Button(bottom, "ExitBtn", "Exit", 880, 60, 300, 110, Coral, menu.showExitPanel, MenuSprites.Icon("exit"), 40);
        menu.decorButtonAnimator = ComingSoonAnimator(decor.gameObject);
        menu.eventsButtonAnimator = ComingSoonAnimator(events.gameObject);
        // The x values repeat the centres of the Decor and Events buttons. They can be shared
        // because the bottom box spans the whole canvas width, so x means the same in it as in the
        // hub. Move a button and its note must move too.
        menu.popupImageDecor = ComingSoonNote(hub, "DecorPopup", 200);
        menu.popupImageEvents = ComingSoonNote(hub, "EventsPopup", 540);
    }

    private static Animator ComingSoonAnimator(GameObject button)
    {
        var a = button.AddComponent<Animator>();
        a.runtimeAnimatorController = MenuAnimations.ComingSoon;
        // Starts disabled so the button stays still; the animation can run only once the
        // controller's stored animator is enabled.
        a.enabled = false;
        return a;
    }

    /// <summary>Centre line of the hub's button grid.</summary>
    private const float GridCentre = 1570;

    /// <summary>
    /// The coming-soon bubble of a bottom-row button: slim, in the gap between the grid's captions and the bottom
    /// row, its tail pointing down at the button, so it never covers a caption of the grid.
    /// </summary>
    private static GameObject ComingSoonNote(GameObject hub, string name, float x)
    {
        const float h = 76, tail = 18;
        // With h 76 the note spans y 1733 to 1809. Its body ends at 1791, just above the button's
        // top edge at 1795, and the tail reaches 14 into the button.
        var note = Box(hub, name, x, 1771, 300, h);
        Fill(note, Color.white, MenuSprites.Bubble(Gold, 300, h, tail));
        // Centres the text on the body alone, leaving out the tail: (76 - 18) / 2 = 29, with a
        // height of 76 - 18 - 6 = 52.
        Label(note, "Text", "Coming soon!", 150, (h - tail) / 2, 280, h - tail - 6, 36, Ink, bold: true);
        note.SetActive(false);
        return note;
    }

    private static void BuildHubModel(GameObject hub, MenuController menu)
    {
        var frame = Box(hub, "ModelPreview", 540, 665, 420, 420);
        Fill(frame, Color.white, MenuSprites.Card(420, 420));
        var preview = frame.AddComponent<HubModelPreview>();
        // No sprite is given here, so the frame has no portrait until the preview component picks
        // one.
        preview.portrait = Fill(Box(frame, "Portrait", 210, 204, 360, 360), Color.white);
        preview.portrait.preserveAspect = true;
        // Portraits and names are parallel lists: entry i of both must describe the same model.
        // The 360 matches the size of the portrait box.
        preview.portraits = Enumerable.Range(0, 3).Select(i => (Sprite?)MenuArt.ModelPortrait(i, 360)).ToArray();
        // A child of the hub, not of the frame, because it sits below the frame, whose lower edge
        // is at y 875.
        preview.modelName = Label(hub, "ModelName", "", 540, 910, 600, 70, 54, Ink, bold: true);
        preview.names = MenuArt.ModelNames;
        Button(hub, "ModelsBtn", "Change model", 540, 1000, 420, 90, Violet, () => menu.showModelSelectionPanel("modelsBtn"), MenuSprites.Icon("profile"), 40);
    }
}
