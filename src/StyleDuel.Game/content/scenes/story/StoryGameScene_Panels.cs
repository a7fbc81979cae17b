/*
 * Builds the objectives card and the settings panel, each on its own canvas, and gives the
 * controller the texts, sliders and objects it needs to drive them. The buttons and sliders call
 * the controller directly. The card is left visible, whereas the settings panel starts hidden.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Story;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;
using TextAnchor = StyleDuel.Engine.Text.TextAnchor;
using UiIcon = StyleDuel.Game.Content.Art.UiIcon;
using UiKit = StyleDuel.Game.Content.Art.UiKit;

namespace StyleDuel.Game.Content.Scenes.Story;

// The objectives card and the settings panel.
public static partial class StoryGameScene
{
    private static void Panels(StoryGameBuild b)
    {
        var gm = b.gm;
        gm.levelsName = StoryTexts.LevelNames;
        gm.levelObjectives = StoryTexts.LevelObjectives;

        var objectives = Canvas("Objectives", 15);
        var dim = Stretch(objectives, "Dim");
        Plain(dim, Overlay);
        var card = Box(objectives, "Card", 540, 900, 900, 760);
        Fill(card, Color.white, UiKit.Panel(900, 760));
        Fill(Box(card, "Header", 450, 80, 900, 160), Color.white, MenuSprites.Header(Pink, 900, 160));
        // Heading and body start with this level's name and the general objective text, so the
        // card is readable before the controller changes anything.
        gm.ObjectivesHeading = Label(card, "Heading", StoryTexts.LevelNames[b.level], 450, 80, 820, 110, 64, Color.white, bold: true);
        gm.Objectives = Label(card, "Goal", "Your client's look", 450, 230, 820, 70, 44, Pink, bold: true);
        gm.ObjectivesBody = Label(card, "Body", StoryTexts.ObjectiveBody, 450, 400, 800, 230, 42, Ink);
        Button(card, "GoBtn", "Let's go!", 450, 640, 460, 130, Pink, gm.hideLevelsObjectivePanel, MenuSprites.Icon("check"), 56);
        // The animator sits on the canvas object, so its clips can reach the dimmed backdrop as
        // well as the card.
        var anim = objectives.AddComponent<Animator>();
        anim.runtimeAnimatorController = StoryAnimations.Objectives;
        gm.objectivePanel = anim;

        // Order 25 lets the settings cover the objectives at 15 but stay below the result at 30.
        var settings = Canvas("Settings", 25);
        var panel = Stretch(settings, "Panel");
        Sheet(panel, "Settings", 980, gm.closeSettingsPanel, out var sheet, Violet);
        gm.musicSlider = StoryMenuScene.Volume(sheet, "Music", "music", 300, gm.setMusic);
        gm.sfxSlider = StoryMenuScene.Volume(sheet, "Effects", "sound", 520, gm.setSfx);
        Button(sheet, "RestartBtn", "Restart", 250, 780, 400, 130, Gold, gm.Restart, MenuSprites.Icon("play"), 50, textColor: Ink);
        Button(sheet, "HomeBtn", "Home", 710, 780, 400, 130, Coral, gm.home, MenuSprites.Icon("back"), 50);
        // Only the panel is switched off, not its canvas, so activating settingPanel is enough to
        // show the sheet.
        panel.SetActive(false);
        gm.settingPanel = panel;
    }
}
