using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>The opening scene: title, progress bar ("Splash/Progress") and its caption, then the menu.</summary>
internal static class SplashScene
{
    public const string Name = "Splash";

    public static void Build(Scene scene)
    {
        DataController.EnsureInstance();
        TapEffect.Ensure();
        AnalyticsObjects.Add(startupHooks: true);
        PremiumObjects.Ensure();
        AdvertObjects.Add();
        new GameObject("ApplicationController").AddComponent<ApplicationController>();
        // The frame-rate overlay keeps itself across scenes; the splash runs once per start, so there is one.
        new GameObject("Fps").AddComponent<Match.Fps>();
        var root = Canvas("Splash", 0);
        var splash = root.AddComponent<Splash>();
        Fill(Stretch(root, "Background"), Color.white, MenuArt.Background("splash"));
        var title = Label(root, "Title", "StyleDuel", 540, 760, 960, 200, 170, Color.white, bold: true);
        title.outlineColor = Pink;
        title.outlineWidth = 8;
        Label(root, "Tagline", "The fashion duel", 540, 900, 900, 80, 60, Ink, bold: true);

        var bar = Box(root, "Progress", 540, 1560, 760, 56);
        Fill(bar, Color.white, MenuSprites.Pill(Color.white.WithAlpha(0.35f), 760, 56));
        var slider = bar.AddComponent<Slider>();
        slider.interactable = false;
        var fill = new GameObject("Fill", bar.transform).rectTransform!;
        fill.Set(Vector2.Zero, new Vector2(1, 1), new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);
        Fill(fill.gameObject, Color.white, MenuSprites.Pill(Gold, 760, 56));
        slider.fillRect = fill;
        slider.minValue = 0;
        slider.maxValue = 100;
        splash.Slider = slider;
        splash.progressText = Label(root, "Caption", "Loading…", 540, 1650, 700, 70, 46, Color.white, bold: true);
    }
}
