using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Story;
using static StyleDuel.Game.Content.Scenes.Widgets;
using UiKit = StyleDuel.Game.Content.Art.UiKit;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>
/// The story's dress-up scene ("Game", build index 2). Paths: Controllers (GameManager, Dresses, Makeup, Undo)
/// with Controllers/Selectors (levels, Chapters; woken by the controller's start); Girl (the model); DropArea
/// (on the face, with DropArea/Tools/{Lipstick,...}); ToolTray/Tool (the resting tool); Canvas/TopBar (HomeBtn,
/// SettingsBtn); Canvas/Play/Bottom/{DressUpBar,MakeUpBar}/View/Tabs/Tab{code};
/// Canvas/Play/Bottom/Lists/{Name}List/ScrollView/Content/{n}; Canvas/Play/Bottom/Actions/{UndoBtn,ResetBtn,
/// MakeupBtn,DressupBtn,PreviewBtn}; Canvas/Play/Gifts/Gift{0,1,2}; Canvas/Toast; PreviewBg/Bar/{BackBtn,SubmitBtn};
/// Result/Card/{NextBtn,HomeBtn,Stars}; Found/Card/CloseBtn; Objectives/Card/GoBtn; Settings/Card/...; Overlay/Lock.
/// </summary>
public static partial class StoryGameScene
{
    public const string Path = "Runway/Scene/Game";

    /// <summary>The level the scene shows (for its backdrop and model): the stored one, or 0 where the level selector falls back.</summary>
    public static int LevelShown(int stored) => stored is >= 0 and < StoryContent.LevelCount ? stored : 0;

    public static void Build(Scene scene)
    {
        StoryServices.Ensure();
        int level = LevelShown(PlayerPrefs.GetInt(PrefKeys.selectedlevel, 0));
        var content = StoryContent.Current;
        var controllers = new GameObject("Controllers");
        var gm = controllers.AddComponent<GameManager>();
        var holder = new GameObject("Dresses", controllers.transform).AddComponent<dressesFunctionality>();
        var makeup = new GameObject("Makeup", controllers.transform).AddComponent<listSubCategoryManager>();
        new GameObject("ResetAll", controllers.transform).AddComponent<undoButton>();
        var b = new StoryGameBuild
        {
            level = level, content = content, rig = new StoryGameRig(StoryContent.ModelFor(level)),
            gm = gm, holder = holder, makeup = makeup,
        };
        Backdrop(b);
        Rig(b);
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        b.canvas = canvas.transform;
        b.play = Stretch(canvas.transform, "Play");
        TopBar(b);
        BottomPanel(b);
        Makeup(b);
        Actions(b, controllers.transform);
        Gifts(b);
        (gm.toastMessage, gm.toastText) = StoryMenuScene.Toast(canvas, "Toast", 540, 1300);
        gm.lensAnimation = Flash(canvas.transform);
        var bars = canvas.AddComponent<Engine.Animation.Animator>();
        bars.runtimeAnimatorController = StoryGameAnimations.Bars;
        bars.enabled = false;
        gm.canvas = bars;
        Panels(b);
        Preview(b);
        Selectors(b, controllers.transform);
    }

    private static void Backdrop(StoryGameBuild b)
    {
        var bg = new GameObject("BackgroundCanvas", rect: true);
        bg.AddComponent<Canvas>().sortingOrder = -10;
        var image = Stretch(bg.transform, "Background").AddComponent<Image>();
        image.sprite = UiKit.Background(StoryWardrobe.ThemeOf(b.level).Id);
        image.raycastTarget = false;
    }

    private static void Selectors(StoryGameBuild b, Transform controllers)
    {
        foreach (var m in b.content.Levels) m.generalBtn = b.template;
        foreach (var c in b.content.Chapters) c.generalBtn = b.template;
        var selectors = new GameObject("Selectors", controllers);
        selectors.AddComponent<levels>().level = b.content.Levels;
        selectors.AddComponent<Chapters>().Chapterss = b.content.Chapters;
        selectors.SetActive(false);
        b.gm.selectors = selectors;
    }
}
