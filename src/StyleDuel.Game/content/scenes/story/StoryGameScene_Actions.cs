/*
 * Adds the action row, the mystery boxes with their found panel, and the flash overlay to the
 * dress-up scene. The steps share one StoryGameBuild: they read the parents, manager and clothes
 * holder that earlier steps put there, and hand finished buttons, animators and panels to the
 * components that drive them. Gifts fills a MysteryBox and calls MysteryPools and FoundPanel to
 * complete it. Object names matter, because StoryGameAnimations.Bars switches the boxes and the
 * two mode buttons by path.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art.Story;
using StyleDuel.Game.Match;
using StyleDuel.Game.Story;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;
using UiKit = StyleDuel.Game.Content.Art.UiKit;

namespace StyleDuel.Game.Content.Scenes.Story;

// The action row (take off, reset, make-up / dress-up, preview), the mystery boxes and the switch flash.
public static partial class StoryGameScene
{
    /// <summary>The take-off button's indicators, by indicator number: the category icon it shows.</summary>
    private static readonly PlayerState?[] Indicators =
    {
        PlayerState.Top, PlayerState.Lipstick, PlayerState.EyeShadow, PlayerState.Lens, PlayerState.EyeBrows, null,
        PlayerState.Dress, PlayerState.Bottom, PlayerState.Hair, PlayerState.Shoes, PlayerState.Necklace, PlayerState.Earrings,
        PlayerState.NosePins, PlayerState.Purse,
    };

    /// <summary>
    /// Needs b.bottom to be set and a ResetAll object to exist under the controllers, so it runs
    /// after the bottom panel is built.
    /// </summary>
    private static void Actions(StoryGameBuild b, Transform controllers)
    {
        var row = Rect("Actions", b.bottom.transform, 0, 410, CanvasSize.Width, 110);
        var undo = new GameObject("Undo", controllers).AddComponent<undoRedo>();
        // The click action is empty here; the button itself is handed to undoRedo below, together
        // with its indicators.
        var takeOff = Pill("UndoBtn", row.transform, 24, 0, 236, 100, Coral, "Take off", () => { }, "undo", 36);
        var marks = new GameObject?[Indicators.Length];
        for (int i = 0; i < Indicators.Length; i++)
        {
            // A small badge on the button's corner shows which category it takes off.
            var mark = Rect($"Indicator{i}", takeOff.transform, 188, -18, 60, 60).AddComponent<Image>();
            // Slot 5 is the one null entry in Indicators and gets a foundation shade icon instead
            // of a category icon. The order of marks follows Indicators, so index 8 is hair in
            // both.
            mark.sprite = Indicators[i] is { } cat ? UiKit.CategoryIcon(cat, 60) : StoryArt.ShadeIcon(StoryTool.Foundation, Color.Hex("#f3c9a8"));
            mark.raycastTarget = false;
            mark.gameObject.SetActive(false);
            marks[i] = mark.gameObject;
        }
        (undo.undoButton, undo.listOfItems) = (takeOff, marks);
        // Looked up by name: if ResetAll were renamed in Build, Find would give no object and this
        // line would throw.
        var reset = controllers.Find("ResetAll")!.GetComponent<undoButton>()!;
        Pill("ResetBtn", row.transform, 272, 0, 220, 100, Gold, "Reset", reset.undoFunction, "reset", 38, Ink);
        // MAKE-UP and DRESS UP occupy the same place in the row, so only one may be active at a
        // time. DRESS UP starts off, and the Bars states swap the two.
        var makeup = Pill("MakeupBtn", row.transform, 504, 0, 270, 100, Pink, "MAKE-UP", b.gm.showMakeupItems, "makeup", 40);
        b.gm.makeupBtn = Pulse(makeup.gameObject, "makeupButtonAnimation");
        var dressup = Pill("DressupBtn", row.transform, 504, 0, 270, 100, Violet, "DRESS UP", b.gm.showDressupItems, "dress", 40);
        dressup.gameObject.SetActive(false);
        // b.preview is still null at this point, since Build calls Preview later. The lambda puts
        // off reading it until the click.
        var preview = Pill("PreviewBtn", row.transform, 786, 0, 270, 100, Mint, "PREVIEW", () => b.preview.previews(), "eye", 40);
        b.gm.previewBtn = Pulse(preview.gameObject, "previewBtnAnimation");
    }

    /// <summary>
    /// Returns the animator disabled, so the button stays still until the manager holding it
    /// enables it.
    /// </summary>
    private static Animator Pulse(GameObject button, string state)
    {
        var a = button.AddComponent<Animator>();
        a.runtimeAnimatorController = StoryAnimations.Pulse(state);
        a.enabled = false;
        return a;
    }

    /// <summary>Three mystery boxes down the left side (a full dress, a top, a bottom) and the panel that shows what one held.</summary>
    private static void Gifts(StoryGameBuild b)
    {
        // Hung under Play, not the bottom panel, because Bars switches it by the path Play/Gifts.
        // Three boxes at a step of 186 end at 2 * 186 + 176 = 548, inside the height of 560.
        var gifts = Rect("Gifts", b.play.transform, 20, 330, 170, 560);
        // Placed on the canvas beside Play, so the component stays active when the boxes or the
        // whole of Play are switched off.
        var box = new GameObject("MysteryBox", b.canvas).AddComponent<MysteryBox>();
        string[] captions = { "Dress", "Top", "Bottom" };
        Color[] colours = { Pink, Violet, Sky };
        var buttons = new Button?[3];
        for (int i = 0; i < 3; i++)
        {
            var go = Rect($"Gift{i}", gifts.transform, 0, i * 186, 170, 176);
            var bg = Card(go, Color.white.WithAlpha(0.92f), 32, outline: 3);
            var btn = go.AddComponent<Button>();
            btn.targetGraphic = bg;
            var gift = go.AddComponent<MysteryGift>();
            // The dress picture starts hidden with the wrapping shown in its place; MysteryGift
            // receives both so they can be exchanged.
            var dress = Rect("Dress", go.transform, 20, 8, 130, 130).AddComponent<Image>();
            dress.preserveAspect = true;
            dress.raycastTarget = false;
            dress.gameObject.SetActive(false);
            var wrap = Rect("Wrap", go.transform, 20, 6, 130, 130).AddComponent<Image>();
            wrap.sprite = StoryArt.GiftBox(colours[i]);
            wrap.raycastTarget = false;
            (gift.dressImage, gift.wrap) = (dress, wrap.gameObject);
            Caption(go.transform, "Label", captions[i], 30, Ink, x: 6, y: 134, w: 158, h: 38);
            buttons[i] = btn;
        }
        // Button order is dress, top, bottom, matching the captions and colours.
        box.mysteryBoxButtons = buttons;
        var h = b.holder;
        // This array and the particle array below list the garments in the same order, so index 4
        // is the top full dress in both; change them together. They copy the holder's references
        // now, so its fields must be set before Gifts runs.
        box.DressesSpriteRenderers = new[] { h.shirtSpriteTop, h.pantSpriteTop, h.pantSpriteMid, h.pantSpriteBottom, h.fullDressSpriteTop, h.fullDressSpriteMid, h.fullDressSpriteBottom };
        box.DressesParticlesEffect = new[] { h.shirtSpriteTopHeart, h.pantSpriteTopHeart, h.pantSpriteMidHeart, h.pantSpriteBottomHeart,
            h.fullDressSpriteTopHeart, h.fullDressSpriteMidHeart, h.fullDressSpriteBottomHeart };
        MysteryPools(b, box);
        FoundPanel(box);
        b.giftsRoot = gifts;
    }

    /// <summary>The mystery pools: other levels' clothes, so a box brings something this level does not have.</summary>
    private static void MysteryPools(StoryGameBuild b, MysteryBox box)
    {
        // The offsets wrap round the level list: level 15 of 20 draws on levels 2 and 6. With 20
        // levels neither offset can land on the current level; a list of 7 or 11 levels would
        // bring it back to itself.
        var other = b.content.Levels[(b.level + 7) % b.content.Levels.Length];
        var next = b.content.Levels[(b.level + 11) % b.content.Levels.Length];
        // Flattens the lists into one array, tagging each sprite with the slot it belongs to. An
        // empty list simply adds nothing.
        mysteryDressModel[] Pool(params (IEnumerable<Sprite> sprites, mysteryDressType type)[] lists) =>
            lists.SelectMany(l => l.sprites.Select(s => new mysteryDressModel { dress = s, MysteryDressType = l.type })).ToArray();
        box.MysteryDressModelFull = Pool((other.fullDressTop, mysteryDressType.top), (other.fullDressMid, mysteryDressType.mid), (next.fullDressBottom, mysteryDressType.bottom));
        // Two levels feed the tops because one may have none: for level 17 the first source is
        // level 4, authored without tops, so the pool comes from level 8 alone.
        box.MysteryDressModelTop = Pool((other.shirtTop, mysteryDressType.top), (next.shirtTop, mysteryDressType.top));
        box.MysteryDressModelBottoms = Pool((other.pantsTop, mysteryDressType.top), (other.pantsMid, mysteryDressType.mid), (next.pantsBottom, mysteryDressType.bottom));
    }

    /// <summary>
    /// Uses a canvas of its own, whose root stays active while only the inner panel is switched.
    /// The picture has no sprite yet; the box gets both panel and image so it can fill and open
    /// them.
    /// </summary>
    private static void FoundPanel(MysteryBox box)
    {
        var root = Canvas("Found", 40);
        var panel = Stretch(root, "Panel");
        Plain(panel, Overlay);
        var card = Box(panel, "Card", 540, 900, 860, 1000);
        Fill(card, Color.white, UiKit.Panel(860, 1000));
        Label(card, "Title", "You found a new look!", 430, 110, 780, 110, 64, Ink, bold: true);
        var image = Fill(Box(card, "Dress", 430, 480, 520, 560), Color.white);
        image.preserveAspect = true;
        Label(card, "Hint", "Tap its box any time to wear it.", 430, 800, 780, 70, 40, InkSoft);
        Button(card, "CloseBtn", "Great!", 430, 910, 420, 130, Pink, box.closeItemFoundPanel, MenuSprites.Icon("check"), 56);
        panel.AddComponent<mysteryItemFoundSound>();
        panel.SetActive(false);
        (box.ItemFoundPanel, box.DressImagePanel) = (panel, image);
    }

    /// <summary>
    /// Covers the whole canvas, so it starts transparent and ignores raycasts; otherwise it could
    /// take the clicks meant for the buttons. Unlike Pulse, it leaves its animator enabled.
    /// </summary>
    private static Animator Flash(Transform canvas)
    {
        var flash = Stretch(canvas, "Flash");
        var image = flash.AddComponent<Image>();
        image.color = Color.white.WithAlpha(0f);
        image.raycastTarget = false;
        var a = flash.AddComponent<Animator>();
        a.runtimeAnimatorController = StoryAnimations.LensFlash;
        return a;
    }
}
