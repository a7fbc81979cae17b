/*
 * Puts up a static caption page and hands all later behaviour to the `loadScene` component on the
 * canvas root, so nothing here decides when or where the player goes next.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scenes;
using StyleDuel.Game.Story;
using static StyleDuel.Game.Content.Scenes.Widgets;
using ModelArt = StyleDuel.Game.Content.Art.ModelArt;
using UiIcon = StyleDuel.Game.Content.Art.UiIcon;
using UiKit = StyleDuel.Game.Content.Art.UiKit;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>The pass-through "Loading" scene: a backdrop and a caption, then the menu.</summary>
internal static class StoryLoadingScene
{
    public const string Path = "Story/Scene/Loading";

    public static void Build(Scene scene)
    {
        // Must stay cheap to repeat: the sound bank is made only when none is found.
        StoryServices.Ensure();
        var root = Canvas("Loading", 0);
        Fill(Stretch(root, "Background"), Color.white, UiKit.Background("menu"));
        Label(root, "Caption", "Loading…", 540, 960, 800, 100, 64, Color.white, bold: true);
        root.AddComponent<loadScene>();
    }
}
