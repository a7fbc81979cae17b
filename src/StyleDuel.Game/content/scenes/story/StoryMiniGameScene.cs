/*
 * Shows a placeholder card for the mini game and leaves the way back to a `MiniGameComingSoon`
 * component on the canvas root. The card holds only fixed art and text plus one button, which
 * calls that component's `back`, so changes to how the player returns belong there and not in the
 * layout.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scenes;
using StyleDuel.Game.Story;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;
using ModelArt = StyleDuel.Game.Content.Art.ModelArt;
using UiIcon = StyleDuel.Game.Content.Art.UiIcon;
using UiKit = StyleDuel.Game.Content.Art.UiKit;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>The mini game's slot (build index 4): a coming-soon card that returns to the menu.</summary>
internal static class StoryMiniGameScene
{
    public const string Path = "Story/Scene/MiniGame";

    public static void Build(Scene scene)
    {
        StoryServices.Ensure();
        var root = Canvas("MiniGame", 0);
        Fill(Stretch(root, "Background"), Color.white, UiKit.Background("festival"));
        // Added before the card because the button below binds to this instance's `back` method.
        var soon = root.AddComponent<MiniGameComingSoon>();
        var card = Box(root, "Card", 540, 900, 880, 640);
        Fill(card, Color.white, UiKit.Panel(880, 640));
        Fill(Box(card, "Ribbon", 440, 170, 220, 220), Color.white, UiKit.ComingSoonRibbon(220)).preserveAspect = true;
        Label(card, "Title", "Mini game", 440, 330, 800, 100, 72, Ink, bold: true);
        Label(card, "Text", "A new mini game is on its way. Back to the menu in a moment!", 440, 440, 780, 120, 40, InkSoft);
        Button(card, "BackBtn", "Back", 440, 560, 360, 110, Violet, soon.back, MenuSprites.Icon("back"), 48);
    }
}
