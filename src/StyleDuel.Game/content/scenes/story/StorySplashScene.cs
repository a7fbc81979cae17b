/*
 * Lays out the story's opening screen in code and keeps no state of its own. Build calls
 * StoryServices.Ensure before it creates any object, then hangs everything under one canvas root,
 * mostly centred on x = 540. The slider that ProgressBar returns is handed to the SplashScreen
 * component, and nothing here moves it past its starting 0. ProgressBar takes its parent, centre
 * and size from the caller, so it is not tied to this scene.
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
using UiIcon = StyleDuel.Game.Content.Art.UiIcon;
using UiKit = StyleDuel.Game.Content.Art.UiKit;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>The story's splash (build index 0): title, the model line-up and the progress bar ("Splash/Progress").</summary>
internal static class StorySplashScene
{
    public const string Name = "Splash";
    public const string Path = "Story/Scene/Splash";

    public static void Build(Scene scene)
    {
        StoryServices.Ensure();
        var root = Canvas("Splash", 0);
        Fill(Stretch(root, "Background"), Color.white, UiKit.Background("splash"));
        // Centres step by 290 from x = 250, giving 250, 540, 830 for the first three, so the
        // 300-wide boxes overlap by 10. The start and step are fixed: a change in ModelArt.Count
        // shifts the row off centre unless both are adjusted.
        for (int m = 0; m < ModelArt.Count; m++)
            Fill(Box(root, $"Model{m}", 250 + m * 290, 1120, 300, 300), Color.white, UiKit.ModelPortrait(m, 300)).preserveAspect = true;
        var title = Label(root, "Title", "StyleDuel", 540, 560, 960, 200, 170, Color.white, bold: true);
        title.outlineColor = Pink;
        title.outlineWidth = 8;
        var sub = Label(root, "Subtitle", "Story mode", 540, 720, 900, 110, 84, Gold, bold: true);
        sub.outlineColor = VioletDark;
        sub.outlineWidth = 6;
        Label(root, "Tagline", "Twenty clients. One stylist. Your looks.", 540, 850, 960, 70, 46, Ink, bold: true);
        var splash = root.AddComponent<SplashScreen>();
        // The component is added before its slider exists, so Slider is not assigned until this
        // line.
        splash.Slider = ProgressBar(root, "Progress", 540, 1560, 760, 56);
        Label(root, "Caption", "Loading…", 540, 1650, 700, 70, 46, Color.white, bold: true);
    }

    /// <summary>A read-only pill slider from 0 to 1 (the timed loads show their progress on it).</summary>
    public static Slider ProgressBar(GameObject parent, string name, float cx, float cy, float w, float h)
    {
        var bar = Box(parent, name, cx, cy, w, h);
        Fill(bar, Color.white, MenuSprites.Pill(Color.white.WithAlpha(0.35f), w, h));
        var slider = bar.AddComponent<Slider>();
        // Blocks player input only; code can still set the value.
        slider.interactable = false;
        var fill = new GameObject("Fill", bar.transform).rectTransform!;
        fill.Set(Vector2.Zero, new Vector2(1, 1), new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);
        // Drawn at the same w and h as the track's pill, so the two outlines match when the bar is
        // full.
        Fill(fill.gameObject, Color.white, MenuSprites.Pill(Gold, w, h));
        slider.fillRect = fill;
        slider.minValue = 0;
        slider.maxValue = 1;
        slider.SetValueWithoutNotify(0);
        return slider;
    }
}
