/*
 * Fills the model's make-up side: it hands the face renderers and shade sprites to b.makeup,
 * builds the make-up tabs and shade lists, and sets up the tools that are dragged over the face.
 * Makeup is the entry point and loads b.shades first, since MakeupBar and DropArea both read it. A
 * shade button passes its number, counted from 1, to a handler of b.makeup, and the drop area
 * shares that object's face renderers. Rig must have run before, because the renderers are fetched
 * by name, and so must BottomPanel, which supplies the list container and the button template.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Physics;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art.Story;
using StyleDuel.Game.Match;
using StyleDuel.Game.Story;
using static StyleDuel.Game.Content.Scenes.Widgets;

namespace StyleDuel.Game.Content.Scenes.Story;

// The make-up half: its tabs and shade lists, the face renderers, the tools on the drop area, the tool tray and the overlay.
public static partial class StoryGameScene
{
    /// <summary>
    /// Rows with a null PlayerState name a tool instead, from which TabBar draws the icon. Nose
    /// pins are the one row here whose code (22) differs from its slot (16).
    /// </summary>
    internal static readonly Tab[] MakeUpTabs =
    {
        new(9, 9, "Foundation", null, StoryTool.Foundation), new(1, 1, "Lipstick", PlayerState.Lipstick), new(3, 3, "Shadow", PlayerState.EyeShadow),
        new(2, 2, "Liner", null, StoryTool.Liner), new(5, 5, "Lashes", PlayerState.Eyelashes), new(6, 6, "Brows", PlayerState.EyeBrows),
        new(7, 7, "Blush", PlayerState.Blush), new(8, 8, "Contour", null, StoryTool.Contour), new(4, 4, "Lenses", PlayerState.Lens),
        new(12, 12, "Hair", PlayerState.Hair), new(22, 16, "Nose pins", PlayerState.NosePins),
    };

    /// <summary>Tool objects in the tool container's order (the scene controller hides the first seven on category changes).</summary>
    private static readonly (string name, StoryTool tool)[] ToolOrder =
    {
        ("Lipstick", StoryTool.Lipstick), ("Foundation", StoryTool.Foundation), ("Blush", StoryTool.Blush), ("Contour", StoryTool.Contour),
        ("Liner", StoryTool.Liner), ("Mascara", StoryTool.Mascara), ("EyeShadow", StoryTool.EyeShadow), ("EyeBrow", StoryTool.EyeBrow),
    };

    /// <summary>
    /// Keeps the order of the shades, so the shade that a button reports as number 3 is at index 2
    /// of the result.
    /// </summary>
    private static Sprite?[] Worn(StoryMakeup.Shade[] shades) => shades.Select(s => (Sprite?)s.worn).ToArray();

    private static void Makeup(StoryGameBuild b)
    {
        var s = b.shades = StoryMakeup.For(b.rig.model);
        // The indexer looks renderers up by the names FaceLayers gave them, so a layer renamed
        // there must be renamed here as well.
        var r = b.rig;
        var m = b.makeup;
        (m.foundation, m.foundationBody, m.contour, m.blush, m.eyeShadow) = (r["Foundation"], r["FoundationBody"], r["Contour"], r["Blush"], r["EyeShadow"]);
        (m.lensLeft, m.lensRight, m.liner, m.lashes) = (r["LensLeft"], r["LensRight"], r["Liner"], r["Lashes"]);
        (m.eyeBrowDefault, m.eyebrows, m.lipstick, m.nosepin, m.hairs) = (r["BrowsDefault"], r["Brows"], r["Lips"], r["NosePin"], r["Hair"]);
        m.closedEyeShadow = r["ClosedEyeShadow"];
        m.hairsDefault = b.hairDefault;
        m.lensSprite = Worn(s.lenses);
        m.hairsSprite = Worn(s.hairs);
        // FaceLayers passed this same dictionary to the HairBack partner while it was still empty.
        // Entries are therefore added in place; assigning a new dictionary to b.hairBacks would
        // leave the partner's argument without them. Each front hair sprite leads to the back
        // piece that belongs to it.
        foreach (var h in s.hairs) b.hairBacks[h.worn] = h.extra!;
        m.nosepinSprite = Worn(s.nosePins);
        m.bagSprite = b.content.Levels[b.level].bagsSprite.Select(x => (Sprite?)x).ToArray();
        m.dragLipstickSprite = Worn(s.lipsticks);
        m.dragFoundationSprite = Worn(s.foundations);
        m.dragFoundationBodySprite = s.foundations.Select(f => f.extra).ToArray();
        m.nosepinShine = r.Sparkles("NosePinShine", Art.RigLayout.Anchor(Art.RigLayer.NosePin), Color.Hex("#ffe38a"));

        MakeupBar(b);
        DropArea(b);
    }

    private static void MakeupBar(StoryGameBuild b)
    {
        var s = b.shades;
        var m = b.makeup;
        var gm = b.gm;
        var bottom = b.bottom.transform;
        gm.makeupItemList = TabBar(b, bottom, "MakeUpBar", MakeUpTabs);
        // Both strips occupy the same place in the bottom panel, so the make-up one starts hidden
        // and the dress-up one is seen first.
        gm.makeupItemList.SetActive(false);
        var lists = bottom.Find("Lists")!;
        gm.foundationList = ShadeList(b, lists, "FoundationList", 9, "showFoundation", s.foundations, m.foundation1);
        gm.lipstickList = ShadeList(b, lists, "LipstickList", 1, "showLipsticklist", s.lipsticks, m.lipstick1);
        gm.eyeShadowList = ShadeList(b, lists, "EyeShadowList", 3, "showEyeShadow", s.shadows, m.eyeShadow1);
        gm.eyeLinerList = ShadeList(b, lists, "EyeLinerList", 2, "showLiner", s.liners, m.eyeLiners1);
        gm.eyeLashesList = ShadeList(b, lists, "EyeLashesList", 5, "showLashes", s.lashes, m.eyeLashes1);
        gm.eyeBrowsList = ShadeList(b, lists, "EyeBrowsList", 6, "showBrows", s.brows, m.eyeBrows1);
        gm.blushList = ShadeList(b, lists, "BlushList", 7, "showBlush", s.blushes, m.blush1);
        // Contour has a single look, wrapped in a one-element array so that it can go through
        // ShadeList; its handler receives 1.
        gm.contourList = ShadeList(b, lists, "ContourList", 8, "showContour", [new StoryMakeup.Shade(s.contour, s.contourIcon, s.contourTint)], m.contour1);
        gm.lensList = ShadeList(b, lists, "LensList", 4, "showLens", s.lenses, m.lens1);
        gm.hairsList = ShadeList(b, lists, "HairsList", 12, "showHairs", s.hairs, m.hairs1);
        gm.nosePinList = ShadeList(b, lists, "NosePinList", 16, "showPins", s.nosePins, m.nosepins1);
        // Slot -1 keeps this list out of itemList, and no buttons are added to it here.
        gm.hairCutList = ItemList(b, lists, "HairCutList", -1, "showHairCutList");
    }

    /// <summary>A list of shade buttons ("1", "2", …) that call <paramref name="handler"/> with their shade.</summary>
    private static GameObject ShadeList(StoryGameBuild b, Transform lists, string name, int slot, string state, StoryMakeup.Shade[] shades, Action<int> handler)
    {
        var list = ItemList(b, lists, name, slot, state);
        var content = list.GetComponent<StoryItemList>()!;
        // The clones are added between BeginAdding and EndAdding, so the list is told when the
        // batch starts and when it is complete.
        content.BeginAdding();
        for (int i = 0; i < shades.Length; i++)
        {
            var item = LevelsModel.Clone(b.template, content, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), shades[i].icon)!;
            item.SetBadge(null);
            // The loop variable is shared by all closures, so the number is copied first.
            // Capturing i instead would make every button of a six-shade list report 7 once the
            // loop has ended.
            int shade = i + 1;
            StoryItemButton.Bind(item.button, () => handler(shade));
        }
        content.EndAdding();
        return list;
    }

    private static void DropArea(StoryGameBuild b)
    {
        var s = b.shades;
        var m = b.makeup;
        var r = b.rig;
        var area = new GameObject("DropArea");
        // The collider is centred on the face and measures 560 by 640, which is the region where a
        // tool can meet it.
        area.transform.localPosition = StoryGameRig.FaceCentre;
        area.AddComponent<BoxCollider2D>().size = new Vector2(560, 640);
        var animator = area.AddComponent<Animator>();
        animator.runtimeAnimatorController = StoryGameAnimations.Tools;
        animator.enabled = false;
        var drop = area.AddComponent<dropArea>();
        (drop.lipsticks, drop.foundation, drop.blush, drop.eyeLiners) = (m.lipstick, m.foundation, m.blush, m.liner);
        (drop.eyeBrows, drop.eyeBrowsDefault, drop.eyeLashes, drop.eyeShadow, drop.closedEyeShadow, drop.contour) =
            (m.eyebrows, m.eyeBrowDefault, m.lashes, m.eyeShadow, m.closedEyeShadow, m.contour);
        drop.foundationSprite = s.foundationWhite;
        drop.blushSprite = Worn(s.blushes);
        drop.eyeLinersSprite = Worn(s.liners);
        drop.eyeBrowsSprite = Worn(s.brows);
        drop.eyeLashesSprite = Worn(s.lashes);
        drop.eyeShadowSprite = Worn(s.shadows);
        // A leading null shifts this array by one against eyeShadowSprite: shadow number 2 is at
        // index 2 here but at index 1 there, and index 0 means no shadow on the closed lid.
        drop.closedEyeShadowSprite = new Sprite?[] { null }.Concat(s.shadows.Select(x => x.extra)).ToArray();
        drop.contourSprite = s.contour;

        // A child of the drop area without an offset of its own, so the tools' positions are
        // relative to the face centre.
        var tools = new GameObject("Tools", area.transform);
        var tints = new Dictionary<StoryTool, Color[]>
        {
            [StoryTool.Lipstick] = s.lipsticks.Select(x => x.tint).ToArray(), [StoryTool.Foundation] = s.foundations.Select(x => x.tint).ToArray(),
            [StoryTool.Blush] = s.blushes.Select(x => x.tint).ToArray(), [StoryTool.Contour] = [s.contourTint],
            [StoryTool.Liner] = s.liners.Select(x => x.tint).ToArray(), [StoryTool.Mascara] = s.lashes.Select(x => x.tint).ToArray(),
            [StoryTool.EyeShadow] = s.shadows.Select(x => x.tint).ToArray(), [StoryTool.EyeBrow] = s.brows.Select(x => x.tint).ToArray(),
        };
        var made = new Dictionary<StoryTool, GameObject>();
        // Creation order becomes child order, so ToolOrder decides which tools are the first
        // seven. A tool added there also needs an entry in tints, or the lookup below throws.
        foreach (var (name, tool) in ToolOrder)
        {
            var go = new GameObject(name, tools.transform);
            go.transform.localPosition = StoryGameAnimations.ToolRest;
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sortingOrder = 900;
            var looks = go.AddComponent<StoryToolShades>();
            // One sprite is drawn per tint, in shade order, and the first is the starting look;
            // with no shades the renderer stays empty.
            looks.shades = tints[tool].Select(t => (Sprite?)StoryArt.Tool(tool, t)).ToArray();
            sr.sprite = looks.shades.FirstOrDefault();
            go.SetActive(false);
            made[tool] = go;
        }
        (m.lipstickDrag, m.foundationDrag, m.blushDrag, m.contourDrag) = (made[StoryTool.Lipstick], made[StoryTool.Foundation], made[StoryTool.Blush], made[StoryTool.Contour]);
        (m.linerDrag, m.lashesDrag, m.eyeShadowDrag, m.eyeBrowDrag) = (made[StoryTool.Liner], made[StoryTool.Mascara], made[StoryTool.EyeShadow], made[StoryTool.EyeBrow]);
        // Despite the shared name, the controller's lipstickDrag is the container of all eight
        // tools, while m.lipstickDrag is the lipstick alone.
        b.gm.lipstickDrag = tools;

        var stand = new GameObject("ToolStand");
        // The stand has no parent, so the face centre is added to reach the spot where the tools
        // rest. Its order of 890 draws it behind them at 900.
        stand.transform.localPosition = StoryGameRig.FaceCentre + StoryGameAnimations.ToolRest;
        var standSprite = stand.AddComponent<SpriteRenderer>();
        standSprite.sprite = StoryArt.ToolStand;
        standSprite.sortingOrder = 890;
        stand.SetActive(false);
        m.lipstickBg = b.gm.lipstickBg = stand;

        Tray(b);
        // Order 100 puts this canvas above the objectives (15), settings (25) and result (30).
        // While active, the clear full-screen block catches presses meant for what lies below it.
        var overlay = Canvas("Overlay", 100);
        var block = Stretch(overlay, "Lock");
        Plain(block, Color.clear);
        block.SetActive(false);
        // Both holders get the same object, so a lock set through one is also lifted through the
        // other.
        m.buttonLock2 = drop.buttonLock2 = block;
    }

    /// <summary>The resting tool beside the face: picked up and dropped on the face, it is applied again.</summary>
    private static void Tray(StoryGameBuild b)
    {
        // The tray rests where the tools and their stand do, but has its own stand and tool
        // objects, both hidden at first. Its tool is drawn at 905, above the stand and the drop
        // area's tools, and its collider has the size of the tool art so that it can be grabbed
        // anywhere on it.
        var root = new GameObject("ToolTray");
        root.transform.localPosition = StoryGameRig.FaceCentre + StoryGameAnimations.ToolRest;
        var tray = root.AddComponent<MakeupToolTray>();
        var stand = new GameObject("Stand", root.transform);
        var standSprite = stand.AddComponent<SpriteRenderer>();
        standSprite.sprite = StoryArt.ToolStand;
        standSprite.sortingOrder = 890;
        stand.SetActive(false);
        var tool = new GameObject("Tool", root.transform);
        tool.AddComponent<SpriteRenderer>().sortingOrder = 905;
        tool.AddComponent<BoxCollider2D>().size = new Vector2(StoryArt.ToolWidth, StoryArt.ToolHeight);
        tool.AddComponent<Draggable>();
        tray.tool = tool.AddComponent<DragAndDrop>();
        tool.SetActive(false);
        tray.stand = stand;
        b.gm.toolTray = tray;
    }
}
