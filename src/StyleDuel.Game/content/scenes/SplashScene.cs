using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Content.Sound;
using StyleDuel.Game.Menu;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>
/// The opening scene: the backdrop, the title over the three models, and the progress bar ("Splash/Progress")
/// with its caption, then the menu. The bar's fill is a mask over a full-length gold fill, so its rounded
/// end never squashes at small values.
/// </summary>
internal static class SplashScene
{
    public const string Name = "Splash";

    public static void Build(Scene scene)
    {
        DataController.EnsureInstance();
        TapEffect.Ensure();
        // The music and effects are synthesised on worker threads while the splash shows.
        SoundBank.Prepare();
        AnalyticsObjects.Add(startupHooks: true);
        PremiumObjects.Ensure();
        AdvertObjects.Add();
        new GameObject("ApplicationController").AddComponent<ApplicationController>();
        // The frame-rate overlay keeps itself across scenes; the splash runs once per start, so there is one.
        new GameObject("Fps").AddComponent<Match.Fps>();
        var root = Canvas("Splash", 0);
        var splash = root.AddComponent<Splash>();
        Fill(Stretch(root, "Background"), Color.white, MenuArt.Background("splash"));
        // The three models, the middle one in front.
        foreach (var (model, cx, h) in new[] { (1, 250f, 860f), (2, 830f, 860f), (0, 540f, 960f) })
        {
            var figure = Fill(Box(root, $"Model{model}", cx, 600 + h / 2, h * 0.4f, h), Color.white, UiKit.ModelFigure(model, h, Expression.Happy, UiKit.ShowcaseOutfit(model)));
            figure.preserveAspect = true;
        }
        var title = Label(root, "Title", "StyleDuel", 540, 300, 980, 200, 170, Color.white, bold: true);
        title.outlineColor = Pink;
        title.outlineWidth = 8;
        var tagline = Label(root, "Tagline", "The fashion duel", 540, 440, 900, 80, 60, Color.white, bold: true);
        tagline.outlineColor = Violet;
        tagline.outlineWidth = 5;

        var bar = Box(root, "Progress", 540, 1640, 760, 60);
        Fill(bar, Color.white, UiKit.ProgressBack(760, 60));
        var slider = bar.AddComponent<Slider>();
        slider.interactable = false;
        var fill = new GameObject("Fill", bar.transform).rectTransform!;
        fill.Set(Vector2.Zero, new Vector2(1, 1), new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);
        fill.gameObject.AddComponent<RectMask2D>();
        var gold = new GameObject("Gold", fill.transform).rectTransform!;
        gold.Set(Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(760, 0));
        Fill(gold.gameObject, Color.white, UiKit.ProgressFill(760, 60, ButtonColor.Gold));
        slider.fillRect = fill;
        slider.minValue = 0;
        slider.maxValue = 100;
        splash.Slider = slider;
        splash.progressText = Label(root, "Caption", "Loading…", 540, 1740, 700, 80, 50, Color.white, bold: true);
        splash.progressText.outlineColor = VioletDark;
        splash.progressText.outlineWidth = 4;
    }
}
