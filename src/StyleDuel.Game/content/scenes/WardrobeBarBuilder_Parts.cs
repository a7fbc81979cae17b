/*
 * Builds the pieces that the wardrobe bar's Build method puts together: the hidden buy panel, the
 * two category strips with their switches, and one hidden item template per category. Results
 * reach the rest of the game through fields set on the bar, except the buy panel's parts, which
 * are returned. The bar and the DisableButtonsWithZeroItems component must already be on the root
 * before the strips are built. Child order, array order and clip names all carry meaning here, so
 * change them only together with the code that reads them.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Game.Match.Anim;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Match;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Content.Scenes;

public static partial class WardrobeBarBuilder
{
    private static readonly Color Plate = new(1f, 0.93f, 0.96f);
    /// <summary>
    /// Serves as the category buttons' disabled colour, so a button that is not interactable looks
    /// like the chosen one.
    /// </summary>
    private static readonly Color Selected = new(0.98f, 0.78f, 0.87f);

    /// <summary>
    /// The buy panel: a shade over the wardrobe and the model with its offer. Children in the order the item
    /// handlers rely on: 0 advert button, 1 coins button, 2 duration label, 3 title, 4 hint, 5 not-enough notice, 6 close.
    /// </summary>
    private static ItemBuyPanel BuildBuyPanel(Transform strip)
    {
        var panel = UiParts.Rect("BuyPanel", strip, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, 250), new Vector2(1080, 1700), new Vector2(0.5f, 1));
        var canvas = panel.AddComponent<Canvas>();
        // Its own sorting order lifts the panel out of the normal child order, so it draws over
        // canvases with an order below 50.
        canvas.overrideSorting = true;
        canvas.sortingOrder = 50;
        UiParts.Fill(panel, new Color(0.12f, 0.05f, 0.14f, 0.6f));
        var ads = UiParts.Button("AdsButton", panel.transform, "AD: 0/1", new Vector2(0.5f, 1), new Vector2(-200, 1180), new Vector2(360, 130), new Color(0.55f, 0.8f, 0.95f), UiParts.Ink, 44);
        var coins = UiParts.Button("CoinsButton", panel.transform, "", new Vector2(0.5f, 1), new Vector2(200, 1180), new Vector2(360, 130), new Color(1f, 0.84f, 0.4f), UiParts.Ink, 48);
        // The button helper returns only the button, so its label is looked up here. It starts
        // empty and is handed back for the price to be written in.
        var coinsText = coins.GetComponentInChildren<Text>(true)!;
        UiParts.Label("Duration", panel.transform, "Use for 24 hours", 40, Color.white, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(-200, 1290), new Vector2(380, 60));
        UiParts.Label("Title", panel.transform, "Unlock this look", 72, Color.white, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, 1030), new Vector2(900, 110));
        UiParts.Label("Hint", panel.transform, "Watch adverts or pay with coins", 38, new Color(1f, 0.9f, 0.95f), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(200, 1290), new Vector2(380, 60));
        // Created before the close button to keep index 5; its text is a child of the notice and
        // so does not shift the panel's own child indices.
        var notEnough = UiParts.Rect("NotEnoughCoins", panel.transform, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, 1400), new Vector2(760, 110));
        UiParts.Fill(notEnough, new Color(0.85f, 0.2f, 0.3f));
        UiParts.Label("Text", notEnough.transform, "Not enough coins", 48, Color.white, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-20, -10));
        notEnough.SetActive(false);
        var close = UiParts.Button("CloseButton", panel.transform, "X", new Vector2(0.5f, 1), new Vector2(400, 1030), new Vector2(110, 110), Color.white, UiParts.Ink, 56);
        panel.SetActive(false);
        return new ItemBuyPanel(panel, close, coinsText, notEnough);
    }

    private static void BuildCategoryStrips(Transform root, InGameplayUIManager bar)
    {
        var halves = UiParts.Rect("Halves", root, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(640, 90), new Vector2(0.5f, 0));
        // The centres sit 155 in from either end of the 640-wide holder, so the 300-wide buttons
        // cover 5 to 305 and 335 to 635.
        var dressUp = UiParts.Button("DressUpButton", halves.transform, "Dress up", new Vector2(0, 0.5f), new Vector2(155, 0), new Vector2(300, 84), UiParts.Accent, Color.white, 42);
        var makeUp = UiParts.Button("MakeUpButton", halves.transform, "Make up", new Vector2(1, 0.5f), new Vector2(-155, 0), new Vector2(300, 84), UiParts.Accent, Color.white, 42);
        dressUp.onClick.AddListener(bar.OnDressUpClick);
        makeUp.onClick.AddListener(bar.OnMakeUpClick);
        // The last two strings become clip names unchanged, so whatever plays them must use the
        // same spelling, "DressUpScrollIHide" included.
        bar.dressUpScroll = BuildStrip(root, "DressUpCategories", DressUpCategories, bar, out bar.dressUpCategoryButtons, "DressUpScrollShow", "DressUpScrollIHide", visible: true);
        bar.makeUpScroll = BuildStrip(root, "MakeUpCategories", MakeUpCategories, bar, out bar.makeUpCategoryButtons, "MakeupScrollShow", "MakeupScrollHide", visible: false);
        // Matches the strip that starts visible; the make-up row starts hidden.
        bar.categoryButtons = bar.dressUpCategoryButtons;
        var zero = root.GetComponent<DisableButtonsWithZeroItems>()!;
        // Index 0 is the dress button only because Dress comes first in DressUpCategories;
        // reordering that array would pass on another button.
        zero.dress = bar.dressUpCategoryButtons[0]!.gameObject;
    }

    /// <summary>
    /// Builds one row of category buttons and returns the animator that shows or hides it. The
    /// buttons array runs parallel to the categories, so one index fits both.
    /// </summary>
    private static StateAnimator BuildStrip(Transform root, string name, PlayerState[] categories, InGameplayUIManager bar, out Button?[] buttons,
        string show, string hide, bool visible)
    {
        var strip = UiParts.Rect(name, root, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 110), new Vector2(-20, 120), new Vector2(0.5f, 0));
        var row = UiParts.Rect("Row", strip.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 6;
        // The layout group sets the width and height of the buttons, so the 100x110 given to each
        // below is not their final size.
        layout.childControlWidth = true;
        layout.childControlHeight = true;
        buttons = new Button?[categories.Length];
        for (int i = 0; i < categories.Length; i++)
        {
            var c = categories[i];
            // A copy for the click handler: capturing i itself would make each button report the
            // value after the loop, 8 for the dress-up strip.
            int index = i;
            var b = UiParts.Button(c.ToString(), row.transform, LabelOf(c), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 110), Plate, UiParts.Ink, 30);
            b.disabledColor = Selected;
            b.onClick.AddListener(() => bar.OnCategoryPressed(c, index));
            buttons[i] = b;
        }
        var rowGo = row;
        // The animator sits on the strip while its clips switch the inner row, so hiding the row
        // does not switch off the animator that must show it again.
        var anim = strip.AddComponent<StateAnimator>();
        anim.Add(new StateClip(show, 0.25f, t =>
        {
            rowGo.SetActive(true);
            // Grows the row from 90% to full size as t goes from 0 to 1; halfway it is at 95%.
            rowGo.transform.localScale = new Vector2(0.9f + 0.1f * t, 0.9f + 0.1f * t);
        }));
        anim.Add(new StateClip(hide, 0.01f, _ => rowGo.SetActive(false)));
        // The starting state is set directly, without playing a clip.
        row.SetActive(visible);
        return anim;
    }

    private static void BuildTemplates(Transform root, InGameplayUIManager bar)
    {
        var holder = new GameObject("Templates", root);
        holder.rectTransform!.Stretch();
        // Switched off before any template is added, so the templates are never active in the
        // scene while they stay under it.
        holder.SetActive(false);
        var lockSprite = LockBadgeSprite();
        // A category added to AllCategories also needs a handler type and a place on the bar,
        // since each one passes through both lookups.
        foreach (var c in WardrobeRules.AllCategories) AssignTemplate(bar, c, MakeTemplate(holder.transform, c, lockSprite));
    }

    private static ItemHandler MakeTemplate(Transform holder, PlayerState c, Sprite lockSprite)
    {
        var go = UiParts.Rect(c + "Template", holder, new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(180, 200));
        UiParts.Fill(go, Plate);
        var button = go.AddComponent<Button>();
        var icon = UiParts.Rect("Icon", go.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-16, -16));
        var img = UiParts.Fill(icon, Color.white);
        img.preserveAspect = true;
        // Neither the icon nor the lock badge takes pointer hits, which leaves them to the
        // button's plate.
        img.raycastTarget = false;
        var badge = UiParts.Rect("Lock", go.transform, Vector2.One, Vector2.One, new Vector2(-30, 30), new Vector2(64, 64));
        UiParts.Fill(badge, Color.white, lockSprite).raycastTarget = false;
        badge.SetActive(false);
        // The handler class is chosen by category at run time; the cast throws if that type does
        // not derive from ItemHandler.
        var handler = (ItemHandler)go.AddComponent(HandlerType(c));
        button.onClick.AddListener(handler.Tap);
        return handler;
    }

    /// <summary>
    /// Draws a padlock on a dark disc. The key is fixed because nothing about the drawing varies,
    /// and BuildTemplates shares one sprite among all templates.
    /// </summary>
    private static Sprite LockBadgeSprite() => Sprite.FromVector("ui/lock-badge", 64, 64, (canvas, w, h) =>
    {
        using var fill = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(74, 40, 84), IsAntialias = true };
        using var gold = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(255, 214, 102), IsAntialias = true, Style = SkiaSharp.SKPaintStyle.Stroke, StrokeWidth = 6 };
        canvas.DrawCircle(w / 2, h / 2, w / 2, fill);
        // Skia measures angles clockwise from the right, so starting at 180 and sweeping 180
        // traces the upper half of the oval, the lock's shackle.
        canvas.DrawArc(new SkiaSharp.SKRect(w * 0.33f, h * 0.2f, w * 0.67f, h * 0.56f), 180, 180, false, gold);
        using var body = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(255, 214, 102), IsAntialias = true };
        canvas.DrawRoundRect(new SkiaSharp.SKRect(w * 0.27f, h * 0.42f, w * 0.73f, h * 0.78f), 5, 5, body);
    });
}
