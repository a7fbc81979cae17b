using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Game.Match.Anim;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Match;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>
/// Builds the wardrobe bar into the match scene's bar container: the two category strips with their half
/// switches, the clipped item strip (drag and wheel), one item-button template per category, the shared item
/// buy panel (second child of the strip root) and the category undo object. Returns what the match scene wires.
/// </summary>
public static partial class WardrobeBarBuilder
{
    /// <summary>What the scene builder needs back: the bar behaviour, the buy panel parts and the undo object.</summary>
    public sealed record Result(InGameplayUIManager bar, ItemBuyPanel buyPanel, Undo1 undo);

    public static readonly PlayerState[] DressUpCategories =
        { PlayerState.Dress, PlayerState.Top, PlayerState.Bottom, PlayerState.Shoes, PlayerState.Purse, PlayerState.bracelet, PlayerState.headAccessories, PlayerState.scarfs };

    public static readonly PlayerState[] MakeUpCategories =
        { PlayerState.Lipstick, PlayerState.EyeShadow, PlayerState.EyeBrows, PlayerState.Lens, PlayerState.Blush, PlayerState.Earrings, PlayerState.Necklace, PlayerState.NosePins, PlayerState.Eyelashes, PlayerState.Hair };

    /// <summary>Short labels of the category buttons.</summary>
    public static string LabelOf(PlayerState c) => c switch
    {
        PlayerState.Dress => "Dress", PlayerState.Top => "Top", PlayerState.Bottom => "Bottom", PlayerState.Shoes => "Shoes",
        PlayerState.Purse => "Bag", PlayerState.bracelet => "Bangle", PlayerState.headAccessories => "Head", PlayerState.scarfs => "Scarf",
        PlayerState.Lipstick => "Lips", PlayerState.EyeShadow => "Shadow", PlayerState.EyeBrows => "Brows", PlayerState.Lens => "Lens",
        PlayerState.Blush => "Blush", PlayerState.Earrings => "Earring", PlayerState.Necklace => "Neck", PlayerState.NosePins => "Nose",
        PlayerState.Eyelashes => "Lashes", PlayerState.Hair => "Hair", _ => c.ToString(),
    };

    /// <summary>
    /// Builds the bar under <paramref name="container"/> (stretched over it; 520 canvas pixels tall works
    /// best). The bar object starts inactive when <paramref name="activeAtStart"/> is false (the rig switches it on).
    /// </summary>
    public static Result Build(RectTransform container, bool activeAtStart = true)
    {
        var root = new GameObject("WardrobeBar", container);
        root.rectTransform!.Stretch();
        if (!activeAtStart) root.SetActive(false);
        var bar = root.AddComponent<InGameplayUIManager>();
        root.AddComponent<DisableButtonsWithZeroItems>();

        var strip = BuildItemStrip(root.transform, bar);
        var panel = BuildBuyPanel(strip.transform);
        BuildCategoryStrips(root.transform, bar);
        BuildTemplates(root.transform, bar);

        var coming = UiParts.Rect("ComingSoon", root.transform, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, -40), new Vector2(520, 90));
        UiParts.Fill(coming, UiParts.Ink.WithAlpha(0.85f));
        UiParts.Label("Text", coming.transform, "Coming soon", 44, Color.white, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-20, -10));
        coming.SetActive(false);
        bar.comingSoon = coming;

        var undoGo = new GameObject("Undo", root.transform);
        var undo = undoGo.AddComponent<Undo1>();
        return new Result(bar, panel, undo);
    }

    private static GameObject BuildItemStrip(Transform root, InGameplayUIManager bar)
    {
        var main = UiParts.Rect("ItemStrip", root, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, -20), new Vector2(0, 250), new Vector2(0.5f, 1));
        var view = UiParts.Rect("Viewport", main.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-40, 0));
        UiParts.Fill(view, new Color(1f, 1f, 1f, 0.55f));
        view.AddComponent<RectMask2D>();
        view.AddComponent<CanvasGroup>();
        var content = UiParts.Rect("Content", view.transform, new Vector2(0, 0), new Vector2(0, 1), Vector2.Zero, Vector2.Zero, new Vector2(0, 0.5f));
        var row = content.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 20;
        row.padding = new RectOffset(20, 20, 25, 25);
        row.childForceExpandWidth = false;
        row.childControlWidth = false;
        row.childControlHeight = false;
        row.childAlignment = Engine.Text.TextAnchor.MiddleLeft;
        content.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = main.AddComponent<ScrollRect>();
        scroll.viewport = view.rectTransform;
        scroll.content = content.rectTransform;
        scroll.vertical = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        // The strip fades out while its buttons are swapped and back in once the new category shows.
        var group = view.GetComponent<CanvasGroup>()!;
        float delay = InGameplayUIManager.StateButtonsDelay;
        var anim = main.AddComponent<StateAnimator>();
        anim.Add(new StateClip("hideBottomScroll", delay + 0.3f, t =>
        {
            float s = t * (delay + 0.3f);
            group.alpha = s < 0.2f ? 1f - s / 0.2f : s < delay ? 0f : (s - delay) / 0.3f;
        }));
        bar.itemScrollViewMain = main;
        bar.ItemScrollView = content;
        bar.bottomScrollRect = scroll;
        bar.BottomScrollViewAnimator = anim;
        return main;
    }
}
