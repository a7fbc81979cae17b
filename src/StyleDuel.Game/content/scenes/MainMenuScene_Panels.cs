/*
 * Holds the shared base for the menu's panels and builds the profile, settings and exit panels on
 * it. PanelRoot makes a canvas with its controller and a hidden container, and each builder then
 * adds a sheet to the container and connects the widgets to the controller. Field, VolumeRow and
 * CoinPill make the repeated rows and return the part whose value changes. The builders return the
 * controller, through which the finished panel is used.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;
using TextAnchor = StyleDuel.Engine.Text.TextAnchor;

namespace StyleDuel.Game.Content.Scenes;

internal static partial class MainMenuScene
{
    /// <summary>
    /// Only the container is switched off, so the root and the controller on it stay active while
    /// the panel is closed. The controller must have containerGO, as this is the object that
    /// opening and closing act on. The order goes to the canvas; the panels with 20, 30 and 40 are
    /// meant to lie above those with 10.
    /// </summary>
    private static (GameObject root, T ctrl, GameObject container) PanelRoot<T>(string name, int order) where T : MenuPanel, new()
    {
        var root = Canvas(name, order);
        var ctrl = root.AddComponent<T>();
        var container = Stretch(root, "Container");
        ctrl.containerGO = container;
        container.SetActive(false);
        return (root, ctrl, container);
    }

    /// <summary>
    /// Save and the sheet's own close action are different calls: Save runs
    /// closeUserSelectionPanel, while the sheet gets hide.
    /// </summary>
    private static UserProfileController BuildProfilePanel()
    {
        var (_, ctrl, container) = PanelRoot<UserProfileController>("ProfilePanel", 10);
        Sheet(container, "Your profile", 900, ctrl.hide, out var card, Violet);
        Label(card, "Intro", "What should your rivals call you?", 480, 230, 860, 70, 44, Ink);
        Label(card, "NameLabel", "Name", 480, 320, 860, 60, 44, Ink, bold: true, align: TextAnchor.MiddleLeft);
        ctrl._userName = Field(card, "NameField", 420, "Your name", ProfileText.NameLimit);
        Label(card, "AgeLabel", "Age", 480, 520, 860, 60, 44, Ink, bold: true, align: TextAnchor.MiddleLeft);
        ctrl._userAge = Field(card, "AgeField", 620, "Age", ProfileText.AgeLimit);
        Button(card, "SaveBtn", "Save", 480, 790, 460, 130, Pink, ctrl.closeUserSelectionPanel, MenuSprites.Icon("check"), 60);
        return ctrl;
    }

    /// <summary>
    /// Builds the background, typed text and hint of one input line, and joins them in the
    /// InputField. The limit counts characters and comes from ProfileText, so the field and the
    /// profile rules share one number.
    /// </summary>
    private static InputField Field(GameObject card, string name, float y, string hint, int limit)
    {
        var go = Box(card, name, 480, y, 860, 120);
        var bg = Fill(go, Color.white, MenuSprites.Pill(Color.Hex("#EFE4F6"), 860, 120), touch: true);
        var field = go.AddComponent<InputField>();
        field.targetGraphic = bg;
        field.characterLimit = limit;
        var text = Label(go, "Text", "", 430, 54, 780, 90, 52, Ink, bold: true, align: TextAnchor.MiddleLeft);
        // Overflow keeps long input on one line instead of wrapping it. The mask added to the box
        // below then cuts off whatever passes its edges, so the two belong together.
        text.horizontalOverflow = Engine.Text.HorizontalWrapMode.Overflow;
        // The hint has the same position and size as the typed text, so the words do not jump when
        // one replaces the other.
        var ph = Label(go, "Placeholder", hint, 430, 54, 780, 90, 52, Grey, align: TextAnchor.MiddleLeft);
        field.textComponent = text;
        field.placeholder = ph;
        go.AddComponent<RectMask2D>();
        return field;
    }

    private static SettingsController BuildSettingsPanel()
    {
        var (_, ctrl, container) = PanelRoot<SettingsController>("SettingsPanel", 10);
        Sheet(container, "Settings", 980, ctrl.hide, out var card, Violet);
        // The value label is written into the controller's field inside VolumeRow, before the
        // slider is made, but musicSlider is set only after the call returns. The same holds for
        // the sound row.
        ctrl.musicSlider = VolumeRow(card, "Music", "music", 300, ctrl.musicChange, out ctrl.musicValueText);
        ctrl.soundSlider = VolumeRow(card, "Effects", "sound", 500, ctrl.soundChange, out ctrl.soundValueText);
        Button(card, "RateBtn", "Rate us", 250, 730, 400, 130, Gold, ctrl.RateUs, MenuSprites.Icon("star"), 50, textColor: Ink);
        Button(card, "MoreBtn", "More games", 710, 730, 400, 130, Sky, ctrl.MoreGames, MenuSprites.Icon("play"), 44);
        Label(card, "LinkNote", "Both links open in your web browser.", 480, 880, 880, 90, 36, InkSoft);
        return ctrl;
    }

    /// <summary>
    /// Returns the slider and hands out the percentage label. The 100% is just the starting text
    /// and is not read from the slider.
    /// </summary>
    private static Slider VolumeRow(GameObject card, string caption, string icon, float y, Action changed, out Text valueText)
    {
        var row = Box(card, caption, 480, y, 880, 180);
        var ic = Fill(Box(row, "Icon", 60, 50, 80, 80), Violet, MenuSprites.Icon(icon));
        ic.preserveAspect = true;
        Label(row, "Label", caption, 300, 50, 360, 70, 50, Ink, bold: true, align: TextAnchor.MiddleLeft);
        valueText = Label(row, "Value", "100%", 780, 50, 180, 70, 48, Violet, bold: true, align: TextAnchor.MiddleRight);
        return VolumeSlider(row, changed);
    }

    private static ExitController BuildExitPanel()
    {
        var (_, ctrl, container) = PanelRoot<ExitController>("ExitPanel", 10);
        // The sheet's close action and the Stay button both call hide, so leaving the question
        // unanswered has the same effect as staying.
        Sheet(container, "Leave?", 620, ctrl.hide, out var card, Coral);
        Label(card, "Question", "Do you want to quit StyleDuel? Your coins and models are saved.", 480, 280, 840, 150, 48, Ink);
        Button(card, "StayBtn", "Stay", 250, 500, 400, 130, Mint, ctrl.hide, MenuSprites.Icon("back"), 56);
        Button(card, "QuitBtn", "Quit", 710, 500, 400, 130, Coral, ctrl.ExitGame, MenuSprites.Icon("exit"), 56);
        return ctrl;
    }

    /// <summary>
    /// Returns the text, not the pill, because only the number changes. It starts at 0, and the
    /// caller has to connect it to the balance.
    /// </summary>
    private static Text CoinPill(GameObject parent, float cx, float cy)
    {
        var pill = Box(parent, "Coins", cx, cy, 240, 90);
        Fill(pill, Color.white, MenuSprites.Pill(Ink.WithAlpha(0.7f), 240, 90));
        Fill(Box(pill, "Icon", 48, 41, 60, 60), Color.white, MenuArt.Coin).preserveAspect = true;
        return Label(pill, "Text", "0", 150, 41, 150, 70, 46, Gold, bold: true, align: TextAnchor.MiddleLeft);
    }
}
