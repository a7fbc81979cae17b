/*
 * Builds the story menu as one canvas holding a stack of full-size panels, with a `MenuManager` on
 * the root as the hub. Each panel method creates its widgets, wires buttons to the manager's
 * methods and returns the panel, which `Build` stores on the manager so it can be shown or hidden
 * later. Widgets the manager must read or update, such as sliders, the name label and the progress
 * bars, are stored on it in the same pass. All panels exist from the start; navigation needs no
 * further building. The level panel also puts a `levelsManager` on the root, which `Build`
 * completes once the loading panel exists.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Story;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;
using ModelArt = StyleDuel.Game.Content.Art.ModelArt;
using TextAnchor = StyleDuel.Engine.Text.TextAnchor;
using UiIcon = StyleDuel.Game.Content.Art.UiIcon;
using UiKit = StyleDuel.Game.Content.Art.UiKit;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>
/// The story menu ("MainMenu" of the story's list, build index 1). Paths: StoryMenu/MainMenuPanel (PlayBtn,
/// MiniGameBtn, SettingsBtn, ExitBtn, Player/EditBtn), StoryMenu/ModeSelectionPanel/Card/FreePlayBtn | StoryBtn,
/// StoryMenu/chapterSelectionPanel (the level panel: Card/Grid/Level0..Level19, Card/BackBtn), StoryMenu/SettingsPanel,
/// StoryMenu/ExitPanel, StoryMenu/ProfileSelectionPanel, StoryMenu/enterNameFirstPanel, StoryMenu/LoadingPanel.
/// </summary>
internal static partial class StoryMenuScene
{
    public const string Name = "MainMenu";
    public const string Path = "Story/Scene/MainMenu";
    /// <summary>"Mode" stored by the story button (anything but "freeMode" is the story).</summary>
    public const string StoryMode = "storyMode";

    public static void Build(Scene scene)
    {
        StoryServices.Ensure();
        var root = Canvas("StoryMenu", 0);
        // Added before any panel, because the panel methods bind its methods as button handlers
        // and fill its fields.
        var menu = root.AddComponent<MenuManager>();
        Fill(Stretch(root, "Background"), Color.white, UiKit.Background("menu"));
        // Panels are siblings, so a later one lies over an earlier one. The name banner has to
        // follow the profile panel it sits on, and the loading panel comes last to cover
        // everything.
        menu.MainMenuPanel = MainPanel(root, menu);
        menu.ModeSelectionPanel = ModePanel(root, menu);
        menu.chapterSelectionPanel = LevelPanel(root, menu);
        menu.SettingsPanel = SettingsPanel(root, menu);
        menu.ExitPanel = ExitPanel(root, menu);
        menu.ProfileSelectionPanel = ProfilePanel(root, menu);
        menu.enterNameFirstPanel = NameFirstPanel(root, menu);
        menu.LoadingPanel = LoadingPanel(root, menu);
        // Needs both earlier steps: `LevelPanel` adds the component to the root and `LoadingPanel`
        // supplies the value. Moved above either, this would throw or store null.
        root.GetComponent<levelsManager>()!.loadingPanel = menu.LoadingPanel;
        // First visit: the profile panel asks for a name before anything else.
        bool named = Engine.Prefs.PlayerPrefs.HasKey(Platform.PrefKeys.PlayerName);
        // Only the presence of the key counts, not its content. Without it both panels start open
        // together, over the main panel.
        menu.ProfileSelectionPanel.SetActive(!named);
        menu.enterNameFirstPanel.SetActive(!named);
    }

    /// <summary>
    /// Panels start hidden unless asked otherwise; only the main panel passes `shown: true`, so it
    /// is what a returning player sees first.
    /// </summary>
    private static GameObject Panel(GameObject root, string name, bool shown = false)
    {
        var panel = Stretch(root, name);
        panel.SetActive(shown);
        return panel;
    }

    private static GameObject MainPanel(GameObject root, MenuManager menu)
    {
        var panel = Panel(root, "MainMenuPanel", shown: true);
        var player = Box(panel, "Player", 300, 150, 520, 170);
        Fill(player, Color.white, MenuSprites.Pill(Ink.WithAlpha(0.82f), 520, 170));
        // Positions are centres measured inside the parent: 90, 85 lies in the 520 by 170 pill,
        // and 70, 70 below is the middle of this 140 by 140 frame.
        var frame = Box(player, "Picture", 90, 85, 140, 140);
        Fill(frame, Color.white, MenuSprites.Ring(Color.white, 140, 10));
        menu.profilePicture = Fill(Box(frame, "Image", 70, 70, 124, 124), Color.white);
        menu.profilePicture.preserveAspect = true;
        // Indexed by model number, the same index the profile panel's picture buttons pass to
        // `selectProfilePic`, so both must keep one order.
        menu.profilePictures = Enumerable.Range(0, ModelArt.Count).Select(m => (Sprite?)UiKit.ModelPortrait(m, 160)).ToArray();
        menu.UserName = Label(player, "Name", MenuManager.DefaultName, 300, 85, 260, 80, 50, Color.white, bold: true, align: TextAnchor.MiddleLeft);
        Button(player, "EditBtn", "", 465, 85, 90, 90, Violet, menu.openProfileSelectionPanel, MenuSprites.Icon("profile"));
        Button(panel, "SettingsBtn", "", 960, 150, 130, 130, Violet, menu.showSettingsPanel, MenuSprites.Icon("gear"));

        var title = Label(panel, "Title", "StyleDuel", 540, 420, 960, 170, 140, Color.white, bold: true);
        title.outlineColor = Pink;
        title.outlineWidth = 7;
        var sub = Label(panel, "Subtitle", "Story mode", 540, 550, 900, 100, 76, Gold, bold: true);
        sub.outlineColor = VioletDark;
        sub.outlineWidth = 5;
        // A step of 290 for portraits 280 wide leaves gaps of 10: centres at 250, 540 and 830. The
        // spacing does not adapt to `ModelArt.Count`.
        for (int m = 0; m < ModelArt.Count; m++)
            Fill(Box(panel, $"Model{m}", 250 + m * 290, 880, 280, 280), Color.white, UiKit.ModelPortrait(m, 280)).preserveAspect = true;

        Button(panel, "PlayBtn", "PLAY", 540, 1240, 640, 180, Pink, menu.Play, MenuSprites.Icon("play"), 96);
        Button(panel, "MiniGameBtn", "Mini game", 540, 1450, 520, 130, Violet, menu.playMiniGame, MenuSprites.Icon("star"), 50);
        Button(panel, "ExitBtn", "Exit", 540, 1760, 360, 120, Coral, menu.showExitPanel, MenuSprites.Icon("exit"), 46);
        return panel;
    }

    private static GameObject ModePanel(GameObject root, MenuManager menu)
    {
        var panel = Panel(root, "ModeSelectionPanel");
        // `Sheet` hands back the card through `out`, so it has to run before anything is placed on
        // it; its close button gets the handler passed here.
        Sheet(panel, "How to play?", 900, menu.closeModeSelctionPanel, out var card, Violet);
        Label(card, "Intro", "Dress anyone you like, or follow Mia's story level by level.", 480, 250, 860, 120, 44, Ink);
        // Both choices take the same route and differ only in the mode text they pass to
        // `playCutScene`.
        Button(card, "FreePlayBtn", "Free play", 480, 470, 640, 160, Mint, () => menu.playCutScene(MenuManager.FreeMode), MenuSprites.Icon("sofa"), 60);
        Button(card, "StoryBtn", "Story", 480, 690, 640, 160, Pink, () => menu.playCutScene(StoryMode), MenuSprites.Icon("star"), 60);
        return panel;
    }

    private static GameObject SettingsPanel(GameObject root, MenuManager menu)
    {
        var panel = Panel(root, "SettingsPanel");
        Sheet(panel, "Settings", 980, menu.hideSettingPanel, out var card, Violet);
        // The change callback carries no value, so the slider itself is kept on the manager, where
        // its position can be read.
        menu.musicSlider = Volume(card, "Music", "music", 300, menu.setMusic);
        menu.sfxSlider = Volume(card, "Effects", "sound", 520, menu.setSfx);
        Button(card, "RateBtn", "Rate us", 250, 760, 400, 130, Gold, menu.RateUs, MenuSprites.Icon("star"), 50, textColor: Ink);
        Button(card, "MoreBtn", "More games", 710, 760, 400, 130, Sky, menu.More, MenuSprites.Icon("play"), 44);
        Label(card, "LinkNote", "Both links open in your web browser.", 480, 890, 880, 80, 36, InkSoft);
        return panel;
    }

    /// <summary>A volume row of a settings card: icon, caption and a 0 to 1 slider that calls <paramref name="changed"/>.</summary>
    public static Slider Volume(GameObject card, string caption, string icon, float y, Action changed)
    {
        // The caption doubles as the row's object name, so rewording or translating it also
        // changes the row's path in the scene.
        var row = Box(card, caption, 480, y, 880, 180);
        Fill(Box(row, "Icon", 60, 50, 80, 80), Violet, MenuSprites.Icon(icon)).preserveAspect = true;
        Label(row, "Label", caption, 300, 50, 360, 70, 50, Ink, bold: true, align: TextAnchor.MiddleLeft);
        return VolumeSlider(row, changed);
    }

    private static GameObject ExitPanel(GameObject root, MenuManager menu)
    {
        var panel = Panel(root, "ExitPanel");
        Sheet(panel, "Leave?", 620, menu.hideExitPanel, out var card, Coral);
        Label(card, "Question", "Do you want to quit? Your coins and levels are saved.", 480, 280, 840, 150, 48, Ink);
        // Staying and closing the sheet run the same handler; only the other button reaches
        // `ExitGame`.
        Button(card, "StayBtn", "Stay", 250, 500, 400, 130, Mint, menu.hideExitPanel, MenuSprites.Icon("back"), 56);
        Button(card, "QuitBtn", "Quit", 710, 500, 400, 130, Coral, menu.ExitGame, MenuSprites.Icon("exit"), 56);
        return panel;
    }

    private static GameObject LoadingPanel(GameObject root, MenuManager menu)
    {
        var panel = Panel(root, "LoadingPanel");
        // `touch: true` lets the full-size dim catch taps, so buttons on the panels beneath cannot
        // be pressed while loading shows.
        Fill(Stretch(panel, "Dim"), Overlay, touch: true);
        var caption = Label(panel, "Caption", "Getting ready…", 540, 860, 900, 110, 70, Color.white, bold: true);
        caption.outlineColor = VioletDark;
        caption.outlineWidth = 5;
        // Two separate bars: the manager holds the thick one as `Slider` and the thin one below it
        // as `progressBar`.
        menu.Slider = StorySplashScene.ProgressBar(panel, "Progress", 540, 1000, 760, 56);
        menu.progressBar = StorySplashScene.ProgressBar(panel, "BackgroundProgress", 540, 1100, 760, 30);
        return panel;
    }
}
