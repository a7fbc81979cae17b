using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Match;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Content.Scenes.Game1;

/// <summary>
/// Brings the wardrobe to life inside the Game1 bar the match builder laid out: binds the category buttons of
/// both strips to the bar, adds one item-button template per category (the bar copies them into
/// <c>ItemScrollView</c>), the zero-item holder and the category undo (bound to the undo button too).
/// Layout stays with the match builder; this only adds behaviour and templates.
/// </summary>
internal static partial class WardrobeBarBuilder
{
    public const string DressUpStrip = "Strips/DressUpScroll/Content/Strip";
    public const string MakeUpStrip = "Strips/MakeUpScroll/Content/Strip";

    /// <summary>Item button size (square, as the icons are); the strip's row is 258 tall with 24 padding above and below.</summary>
    public const float ItemWidth = 210, ItemHeight = 210;

    /// <param name="bar">The bar behaviour (authored inactive; its Awake runs when the rig switches it on).</param>
    /// <param name="wardrobeBar"><c>Canvas/GamePlayPanel/WardrobeBar</c>; its parent holds the undo button.</param>
    /// <param name="gc">The match controller: every item press runs its item click first.</param>
    public static void Attach(InGameplayUIManager bar, Transform wardrobeBar, GameController gc)
    {
        var zero = bar.gameObject.AddComponent<DisableButtonsWithZeroItems>();
        bar.dressUpCategoryButtons = BindStrip(bar, wardrobeBar.Find(DressUpStrip), zero);
        bar.makeUpCategoryButtons = BindStrip(bar, wardrobeBar.Find(MakeUpStrip), zero);
        bar.categoryButtons = bar.dressUpCategoryButtons;
        BuildTemplates(wardrobeBar, bar, gc);

        var undo = new GameObject("Undo", bar.transform).AddComponent<Undo1>();
        // The undo button takes off the item of the category on show; its sound stays bound by the match builder.
        var undoButton = wardrobeBar.parent?.Find("UndoButton")?.gameObject.GetComponent<Button>();
        undoButton?.onClick.AddListener(undo.undo);
    }

    /// <summary>Category of a strip button named "{category}Category" (head accessories: "HeadAccessoryCategory").</summary>
    public static PlayerState? CategoryOf(string buttonName)
    {
        if (!buttonName.EndsWith("Category", StringComparison.Ordinal)) return null;
        var stem = buttonName[..^"Category".Length];
        if (stem == "HeadAccessory") return PlayerState.headAccessories;
        return Enum.TryParse<PlayerState>(stem, out var c) ? c : null;
    }

    /// <summary>
    /// Rebinds each category button of a strip to the bar's category press with its position in the strip
    /// (the half's own index, as the bar swaps <c>categoryButtons</c> per half).
    /// </summary>
    private static Button?[] BindStrip(InGameplayUIManager bar, Transform? strip, DisableButtonsWithZeroItems zero)
    {
        if (strip == null) return Array.Empty<Button?>();
        var buttons = new List<Button?>();
        for (int i = 0; i < strip.childCount; i++)
        {
            var go = strip.GetChild(i).gameObject;
            var b = go.GetComponent<Button>();
            if (b == null || CategoryOf(go.name) is not { } c) continue;
            int index = buttons.Count;
            b.onClick.RemoveAllListeners();
            b.onClick.AddListener(() => bar.OnCategoryPressed(c, index));
            buttons.Add(b);
            Hold(zero, c, go);
        }
        return buttons.ToArray();
    }

    private static void Hold(DisableButtonsWithZeroItems z, PlayerState c, GameObject go)
    {
        switch (c)
        {
            case PlayerState.bracelet: z.bracelet = go; break;
            case PlayerState.Dress: z.dress = go; break;
            case PlayerState.Earrings: z.earrings = go; break;
            case PlayerState.EyeBrows: z.eyebrows = go; break;
            case PlayerState.scarfs: z.scarf = go; break;
            case PlayerState.Eyelashes: z.eyelashes = go; break;
            case PlayerState.EyeShadow: z.eyeshadow = go; break;
            case PlayerState.Hair: z.hair = go; break;
            case PlayerState.headAccessories: z.headaccessory = go; break;
            case PlayerState.Lens: z.lens = go; break;
            case PlayerState.Lipstick: z.lipstick = go; break;
            case PlayerState.Necklace: z.necklace = go; break;
            case PlayerState.NosePins: z.nosepins = go; break;
            case PlayerState.Shoes: z.shoes = go; break;
            case PlayerState.Blush: z.blush = go; break;
        }
    }

    /// <summary>
    /// The templates sit in an inactive holder so they never show; each is authored active, so a copy is
    /// visible the moment the bar creates it.
    /// </summary>
    private static void BuildTemplates(Transform wardrobeBar, InGameplayUIManager bar, GameController gc)
    {
        var holder = Widgets.Rect("ItemTemplates", wardrobeBar, 0, 0, ItemWidth, ItemHeight);
        holder.SetActive(false);
        foreach (var c in WardrobeRules.AllCategories) AssignTemplate(bar, c, MakeTemplate(holder.transform, c, gc));
    }

    /// <summary>
    /// An item button: child 0 the icon, child 1 the lock badge, child 2 the worn mark (the order the handlers read).
    /// The icon's own card is the tile's only frame; the worn mark (a pink ring and check) is the one selected look,
    /// so the button itself shows no tint when the handlers make the worn item's button non-interactable.
    /// </summary>
    private static ItemHandler MakeTemplate(Transform holder, PlayerState c, GameController gc)
    {
        var go = Widgets.Rect(c + "Template", holder, 0, 0, ItemWidth, ItemHeight);
        var plate = Widgets.Fill(go, Color.clear, touch: true);
        var button = go.AddComponent<Button>();
        button.targetGraphic = plate;
        button.disabledColor = Color.white;
        var icon = Widgets.Rect("Icon", go.transform, 0, 0, ItemWidth, ItemHeight).AddComponent<Image>();
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        var badge = Widgets.Rect("Lock", go.transform, ItemWidth - 74, 10, 62, 62);
        Widgets.Card(badge, Palette.Ink.WithAlpha(0.85f), 31).raycastTarget = false;
        var lockIcon = Widgets.Rect("Icon", badge.transform, 11, 9, 40, 40).AddComponent<Image>();
        lockIcon.sprite = Widgets.Icon("lock");
        lockIcon.raycastTarget = false;
        badge.SetActive(false);
        var worn = Widgets.Rect("Worn", go.transform, 0, 0, ItemWidth, ItemHeight);
        Widgets.Fill(worn, Color.white, UiKit.ItemSelection(ItemWidth, ItemHeight));
        worn.SetActive(false);
        var handler = (ItemHandler)go.AddComponent(HandlerType(c));
        // The item click runs first: it closes an open buy panel (taking its preview off), which run after the
        // tap would close the panel a locked item has just opened.
        button.onClick.AddListener(gc.ItemsSelectionCLick);
        button.onClick.AddListener(handler.Tap);
        return handler;
    }
}
