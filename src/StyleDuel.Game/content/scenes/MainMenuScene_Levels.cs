/*
 * Builds two menu screens in code: the panel that draws a level and an opponent for the next duel,
 * and the versus screen that presents both sides. Each builder takes a hidden container and its
 * controller from PanelRoot, creates the widgets, and stores the parts that change at run time in
 * fields of the controller or of the LevelsSelection component. Order of creation matters, since
 * later siblings are drawn over earlier ones. Some child names matter too, because the clips in
 * MenuAnimations find their targets by name.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Levels;
using StyleDuel.Game.Menu;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;

namespace StyleDuel.Game.Content.Scenes;

internal static partial class MainMenuScene
{
    /// <summary>
    /// Two components share this panel: ctrl answers the close and start buttons, while shuffle is
    /// given the pictures, names and objects that the draw works on.
    /// </summary>
    private static void BuildLevelPanel()
    {
        var (root, ctrl, container) = PanelRoot<levelsSelectionController>("LevelPanel", 30);
        var shuffle = root.AddComponent<LevelsSelection>();
        // Made before Background so that it lies behind it. The loop at the end of the method
        // fills it with pictures that must be drawn but not seen.
        var preload = Stretch(container, "Preload");
        Fill(Stretch(container, "Background"), Color.white, MenuArt.Background("menu"), touch: true);
        Button(container, "CloseBtn", "", 100, 150, 130, 130, Violet, ctrl.Cancel, MenuSprites.Icon("back"));
        var title = Label(container, "Title", "Drawing your duel…", 560, 150, 760, 110, 70, Ink, bold: true);
        Label(container, "PlayerCaption", "Player", 540, 230, 900, 50, 38, Ink);
        ctrl.username = Label(container, "PlayerName", "", 540, 282, 900, 70, 54, Violet, bold: true);
        // PanelIn scales the child named Title from 0.6 to 1 in 0.4 seconds, so renaming that
        // label would leave the clip without its target. The animator starts disabled, and the
        // clip waits until it is enabled through panelAnimator.
        var animator = container.AddComponent<Animator>();
        animator.runtimeAnimatorController = MenuAnimations.PanelIn;
        animator.enabled = false;
        ctrl.panelAnimator = animator;
        shuffle.statusText = title;

        var levels = LevelCatalogue.Shared;
        // Both arrays come from the same list, so index i means the same level in levelCards and
        // levelNames. Filtering or sorting just one of them would pair a picture with the wrong
        // name.
        shuffle.levelCards = levels.Select((l, i) => (Sprite?)MenuArt.LevelCard(l, i)).ToArray();
        shuffle.levelNames = levels.Select(l => l.objectiveText).ToArray();

        var strip = Box(container, "ScrollList", CanvasSize.Width / 2, 700, CanvasSize.Width, 640);
        // Clips the cards to the strip, so those beyond its edges do not cover the rest of the
        // panel.
        strip.AddComponent<RectMask2D>();
        var spinner = strip.AddComponent<SpinningCardStrip>();
        for (int i = 0; i < shuffle.levelCards.Length; i++)
        {
            // The cards start stacked at x 0, and 320 is half of the strip's height of 640. The
            // spinner receives them in level order, so its card i shows levelCards[i].
            var card = Box(strip, $"Card{i}", 0, 320, 400, 560);
            Fill(card, Color.white, shuffle.levelCards[i]);
            spinner.cards.Add(card.rectTransform!);
        }
        // The strip, the final card, the opponent box and the start button are built switched off,
        // so none of them shows until it is activated through the field that holds it.
        strip.SetActive(false);
        shuffle.ScrollList = strip;

        var final = Box(container, "FinalCard", 540, 780, 460, 680);
        Fill(final, Color.white, MenuSprites.Card(460, 680));
        shuffle.FinalCardImage = Fill(Box(final, "Picture", 230, 300, 400, 540), Color.white);
        shuffle.levelNameText = Label(final, "LevelName", "", 230, 620, 420, 70, 52, Ink, bold: true);
        final.SetActive(false);
        shuffle.FinalCardImageBG = final;

        var opponent = Box(container, "Opponent", 540, 1400, 900, 420);
        Label(opponent, "Caption", "Your opponent", 450, 30, 800, 60, 46, Ink, bold: true);
        Fill(Box(opponent, "Frame", 450, 210, 290, 290), Color.white, MenuSprites.Ring(Violet, 290, 14));
        // Before the cycle starts the opponent is a mystery, never an empty box.
        shuffle.avatarImage = Fill(Box(opponent, "Avatar", 450, 210, 260, 260), Color.white, MenuArt.MysteryAvatar(260));
        shuffle.avatarImage.preserveAspect = true;
        shuffle.avatarNameText = Label(opponent, "Name", "", 450, 390, 800, 70, 58, Violet, bold: true);
        shuffle.avatarNames = MenuArt.OpponentNames;
        // One portrait per name at the same index, so adding an opponent name also asks
        // OpponentAvatar for one more index.
        shuffle.avatarSprites = Enumerable.Range(0, shuffle.avatarNames.Length).Select(i => (Sprite?)MenuArt.OpponentAvatar(i)).ToArray();
        opponent.SetActive(false);
        shuffle.avatarSelectionPanel = opponent;

        // The click has two handlers: StartGame, and the listener below, which looks up the energy
        // system at click time. With no instance, the ?. skips just the energy step.
        var start = Button(container, "StartBtn", "START DUEL", 540, 1760, 620, 170, Pink, ctrl.StartGame, MenuSprites.Icon("play"), 72);
        // Each duel started spends one unit of energy when there is one; no duel waits for energy.
        start.onClick.AddListener(() => EnergySystem._instance?.UseEnergy());
        start.gameObject.SetActive(false);
        shuffle.startButton = start.gameObject;

        // The flash is a burst over the card, clear at the edges: at its peak the screen never turns all white.
        var flash = Stretch(container, "Flash");
        // Alpha 0 keeps the burst invisible at first. It is created after the card and the
        // opponent box so that it covers them.
        shuffle.TransitionPanelImage = Fill(flash, Color.white.WithAlpha(0f), MenuArt.FlashBurst);

        // Every picture the cycle and the versus screen show, drawn under the opaque backdrop while the panel is
        // open, so each is ready before it first appears (the cycle shows a new one every 0.07 second).
        var ready = shuffle.avatarSprites.Concat(Enumerable.Range(0, 3).Select(i => (Sprite?)MenuArt.ModelPortrait(i, VersusPortrait))).ToList();
        // Lays the pictures out four to a row: number 5 falls in column 1 of row 1, at x 420 and y
        // 820. Columns are 220 apart and pictures 400 wide, so they overlap behind the backdrop.
        for (int i = 0; i < ready.Count; i++)
            Fill(Box(preload, $"Picture{i}", 200 + (i % 4) * 220, 400 + (i / 4) * 420, VersusPortrait, VersusPortrait), Color.white, ready[i]);
    }

    /// <summary>Size of the portraits on the versus screen.</summary>
    private const float VersusPortrait = 400;

    /// <summary>
    /// The two sides are anchored at 0.28 and 0.72 of the height, each 0.22 from the VS at the
    /// centre, so the layout stays symmetrical at other screen heights.
    /// </summary>
    private static void BuildVersusPanel()
    {
        var (_, ctrl, container) = PanelRoot<LoadingController>("VersusPanel", 40);
        Fill(Stretch(container, "Background"), Color.white, MenuArt.Background("versus"), touch: true);
        var player = Anchored(container, "Player", new Vector2(0.5f, 0.28f), new Vector2(900, 560));
        var portrait = Fill(Box(player, "Portrait", 450, 220, VersusPortrait, VersusPortrait), Color.white);
        portrait.preserveAspect = true;
        // The portrait box has no sprite yet; HubModelPreview gets it together with the three
        // candidates in model order. BuildLevelPanel preloads these pictures with the same indexes
        // and size, so change both places together.
        var preview = player.AddComponent<HubModelPreview>();
        preview.portrait = portrait;
        preview.portraits = Enumerable.Range(0, 3).Select(i => (Sprite?)MenuArt.ModelPortrait(i, VersusPortrait)).ToArray();
        ctrl.userName = NamePlate(player, Pink);

        var vs = Anchored(container, "VS", new Vector2(0.5f, 0.5f), new Vector2(400, 240));
        var vsText = Label(vs, "Text", "VS", 200, 120, 400, 240, 200, Gold, bold: true);
        vsText.outlineColor = Ink;
        vsText.outlineWidth = 8;

        var opponent = Anchored(container, "Opponent", new Vector2(0.5f, 0.72f), new Vector2(900, 560));
        ctrl._selectedAvatarimage = Fill(Box(opponent, "Avatar", 450, 220, VersusPortrait, VersusPortrait), Color.white, MenuArt.MysteryAvatar(VersusPortrait));
        ctrl._selectedAvatarimage.preserveAspect = true;
        ctrl.AvatarName = NamePlate(opponent, Violet);
        Label(container, "GetReady", "Get ready to dress up!", 540, 1840, 900, 80, 50, Color.white, bold: true);

        // The Versus clip slides Player and Opponent in from 400 units to either side, and holds
        // VS at scale 0 for half a second before it grows to 1.3 and settles at 1. It needs those
        // three child names.
        var animator = container.AddComponent<Animator>();
        animator.runtimeAnimatorController = MenuAnimations.Versus;
        animator.enabled = false;
        ctrl.VSPanelAnimator = animator;
    }

    /// <summary>A name on a coloured plate under a versus portrait, so it reads over the lightning bolt.</summary>
    private static Text NamePlate(GameObject side, Color color)
    {
        // The plate is created before the label so that the name is drawn on top of it.
        Fill(Box(side, "Plate", 450, 492, 600, 110), Color.white, MenuSprites.Button(color, 600, 110));
        var name = Label(side, "Name", "", 450, 488, 540, 84, 64, Color.white, bold: true);
        name.shadowColor = new Color(0, 0, 0, 0.3f);
        return name;
    }

    /// <summary>A box anchored at a fraction of its parent, so animations can move it relative to its rest (0, 0).</summary>
    private static GameObject Anchored(GameObject parent, string name, Vector2 anchor, Vector2 size)
    {
        var go = new GameObject(name, parent.transform);
        // Equal minimum and maximum anchors pin the box to one point, so size is its real size. A
        // clip that ends at (0, 0) brings it back to that point.
        go.rectTransform!.Set(anchor, anchor, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        return go;
    }
}
