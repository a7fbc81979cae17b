using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Match;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Content.Scenes.Game1;

/// <summary>
/// The guided first match on its own layer, <c>Canvas/TopCanvas</c> (<see cref="TutorialGame"/> and the pointer's
/// animator): the instruction panels (<c>TopCanvas/TutorialScript</c>, switched on by the match controller
/// during the first launch) with the choice panel's hint and hand, the pointer <c>TopCanvas/TutorialStick</c>
/// and its tips, the covers of the strips, and the match controls bound to the pointer's steps.
/// Phases: a dress, then shoes, then a top; the top hands over to the pointer (make-up, a lipstick, preview, submit).
/// </summary>
public static partial class Game1Scene
{
    internal const string ChoiceHint = "TutorialScript/ChoicePanel/Hint";
    internal const string ChoiceHand = "TutorialScript/ChoicePanel/Pointer";
    public const string AnyItemHint = "Tap any item to try it on.";

    private const float TipX = 150, TipY = 1176, TipW = 780, TipH = 124;

    private static void Tutorial(Game1Build b)
    {
        var layer = Widgets.Stretch(b.canvas, "TopCanvas");
        var game = layer.AddComponent<TutorialGame>();
        var animator = layer.AddComponent<Animator>();
        animator.runtimeAnimatorController = TutorialAnimations.TopCanvas();
        game.TopCanvas = animator;

        var scriptGo = Hidden(Widgets.Stretch(layer.transform, "TutorialScript"));
        var script = scriptGo.AddComponent<TutorialScript>();
        b.gc.tutorialScript = scriptGo;
        var hint = ChoicePanel(scriptGo.transform, script);
        script.TutorialPanels = new GameObject?[]
        {
            // The first panel is the one in use when the first choice phase opens, which hides it at once.
            Hidden(Widgets.Stretch(scriptGo.transform, "Welcome")),
            InstructionPanel(b, scriptGo.transform, script, hint, "Panel1", "Gorgeous!",
                "Everything you wear earns style points. Let's add some shoes.", "PICK SHOES",
                PlayerState.Shoes, "Tap a pair of shoes to put them on."),
            InstructionPanel(b, scriptGo.transform, script, hint, "Panel2", "Looking great!",
                "Pick a top next. Then it's time for make-up!", "PICK A TOP",
                PlayerState.Top, "Tap a top, then tap MAKE UP."),
        };

        // The tips lie under the pointer, so the hand is never hidden behind a tip.
        StickTips(layer.transform);
        game.tutorialStick = Stick(layer.transform);
        b.gc.tutorialStick = game.tutorialStick;
        BindTutorialControls(b, game);
    }

    /// <summary>The choice panel: a hint above the wardrobe and a hand over the first item; neither takes touches.</summary>
    private static Text ChoicePanel(Transform script, TutorialScript s)
    {
        var panel = Widgets.Stretch(script, "ChoicePanel");
        var hint = Tip(panel.transform, "Hint", "Your first duel! Tap a dress to try it on.", Palette.Pink);
        var pointer = Widgets.Stretch(panel.transform, "Pointer");
        pointer.AddComponent<Animator>().runtimeAnimatorController = TutorialAnimations.ChoiceHand();
        PointerHand(pointer.transform, TutorialAnimations.FirstItem);
        s.ChoicePanel = panel;
        return hint;
    }

    /// <summary>
    /// An instruction panel: its button opens the next category while the dress-up half is open (so the choice
    /// that follows is one tap away), sets the choice hint to match, and opens the next choice phase.
    /// </summary>
    private static GameObject InstructionPanel(Game1Build b, Transform script, TutorialScript s, Text hint, string name, string title,
        string line, string button, PlayerState next, string nextHint)
    {
        var panel = Hidden(Widgets.Stretch(script, name));
        Widgets.Dimmer("Dim", panel.transform, Palette.Overlay.WithAlpha(0.5f));
        var card = Widgets.Rect("Card", panel.transform, 140, 560, 800, 560);
        Widgets.Card(card, Palette.Cream, 60, outline: 6);
        var star = Widgets.Rect("Star", card.transform, 330, -70, 140, 140).AddComponent<Image>();
        star.sprite = Widgets.Icon("star", 140);
        star.color = Palette.Gold;
        star.raycastTarget = false;
        Widgets.Caption(card.transform, "Title", title, 72, Palette.Pink, x: 40, y: 80, w: 720, h: 100);
        Widgets.Caption(card.transform, "Line", line, 44, Palette.Ink, bold: false, x: 60, y: 190, w: 680, h: 170);
        Widgets.Pill("NextButton", card.transform, 160, 390, 480, 130, Palette.Violet, button, () =>
        {
            var bar = b.bar;
            bool dressUp = bar.gameState == GameState.DressUp;
            hint.text = dressUp ? nextHint : AnyItemHint;
            // Once the pointer is out it is the one guide on screen; the choice panel keeps only its timer.
            var stickShown = b.gc.tutorialStick != null && b.gc.tutorialStick.activeSelf;
            var hintCard = hint.transform.parent!;
            hintCard.gameObject.SetActive(!stickShown);
            hintCard.parent?.Find("Pointer")?.gameObject.SetActive(!stickShown);
            var category = bar.dressUpCategoryButtons.FirstOrDefault(c => c != null && WardrobeBarBuilder.CategoryOf(c.gameObject.name) == next);
            if (dressUp && category != null && category.IsInteractable() && category.gameObject.activeInHierarchy) category.onClick.Invoke();
            s.NewCategoryChoices();
        }, "play", 50);
        return panel;
    }

    /// <summary>The pointer: a tapping hand whose fingertip sits on the stick's position, the hand above it.</summary>
    private static GameObject Stick(Transform layer)
    {
        var stick = Widgets.Rect("TutorialStick", layer, TutorialAnimations.MakeUpButton.X, TutorialAnimations.MakeUpButton.Y, 0, 0);
        PointerHand(stick.transform, Vector2.Zero);
        stick.SetActive(false);
        return stick;
    }

    private static void PointerHand(Transform parent, Vector2 tip)
    {
        const float size = 170;
        var hand = new GameObject("Hand", parent);
        // The glyph's fingertip is at (45%, 8%) of its square; turned over, the hand hangs above the point.
        hand.rectTransform!.Set(Vector2.Zero, Vector2.Zero, new Vector2(0.45f, 0.08f), tip, new Vector2(size, size));
        hand.transform.localRotation = 180f;
        var img = hand.AddComponent<Image>();
        img.sprite = UiKit.Icon(UiIcon.Pointer, size);
        img.raycastTarget = false;
    }

    /// <summary>The pointer's tips, one per step, shown by its states (<see cref="TutorialAnimations.Tips"/>).</summary>
    private static void StickTips(Transform layer)
    {
        var tips = Widgets.Stretch(layer, "Tips");
        // A hand on a button of the bar's top row reaches up to the usual tip row, so those tips sit higher.
        const float aboveHand = TipY - 190;
        foreach (var (name, text, accent, y) in new[]
        {
            ("MakeUp", "Time for make-up! Tap MAKE UP.", Palette.Violet, aboveHand),
            ("Lipstick", "Pick a lipstick you love.", Palette.Violet, TipY),
            ("Preview", "Happy with your look? Tap PREVIEW.", Palette.Mint, aboveHand),
            ("Submit", "Tap SUBMIT and let the judges score you!", Palette.Pink, TipY),
        })
            Hidden(Tip(tips.transform, name, text, accent, y).transform.parent!.gameObject);
    }

    private static Text Tip(Transform parent, string name, string text, Color accent, float y = TipY)
    {
        var card = Widgets.Rect(name, parent, TipX, y, TipW, TipH);
        Widgets.Card(card, Palette.Ink.WithAlpha(0.88f), TipH / 2, outline: 4).raycastTarget = false;
        var dot = Widgets.Rect("Dot", card.transform, 22, 22, TipH - 44, TipH - 44);
        Widgets.Card(dot, accent, (TipH - 44) / 2, shine: true).raycastTarget = false;
        var t = Widgets.Caption(card.transform, "Text", text, 42, Color.white, x: TipH - 6, y: 0, w: TipW - TipH - 10, h: TipH);
        t.raycastTarget = false;
        return t;
    }

    /// <summary>Covers for the strips, and the match controls that move the pointer on.</summary>
    private static void BindTutorialControls(Game1Build b, TutorialGame game)
    {
        var bar = b.bar.itemScrollViewMain!.transform.parent!;
        var strips = bar.Find("Strips")!;
        game.dressupScrollDisabled = Cover(strips, "DressUpScrollDisabled");
        game.makeupScrollDisabled = Cover(strips, "MakeUpScrollDisabled");
        game.DisableBottomScrollView = Cover(b.bar.itemScrollViewMain!.transform, "DisableBottomScrollView");
        game.bottomScroll = b.bar.bottomScrollRect;
        game.pauseBtn = b.canvas.Find("TopBar/PauseButton")?.gameObject.GetComponent<Button>();
        game.makeupBtn = bar.Find("HalfButtons/MakeUpButton")?.gameObject.GetComponent<Button>();
        game.dressupBtn = bar.Find("HalfButtons/DressUpButton")?.gameObject.GetComponent<Button>();
        game.previewBtn = bar.Find("PreviewButton")?.gameObject.GetComponent<Button>();
        game.previewpanelBackBtn = b.gc.PreviewPanel?.transform.Find("BackButton")?.gameObject.GetComponent<Button>();
        var submit = b.gc.PreviewPanel?.transform.Find("SubmitButton")?.gameObject.GetComponent<Button>();

        game.makeupBtn?.onClick.AddListener(game.lipstickBtnClick);
        b.bar.lipStickBtn?.ownButton?.onClick.AddListener(game.lipstickSubcategoryClick);
        var preview = b.gc.PreviewPanel;
        game.previewBtn?.onClick.AddListener(() => { if (preview != null && preview.activeSelf) game.SubmitBtn(); });
        // The submission puts the pointer's tip away with the pointer, and stops a glide that would show it again.
        // A player who got there before the instruction panels ran out has nothing left to pick: they close too,
        // rather than coming up over the scores.
        submit?.onClick.AddListener(() =>
        {
            if (!game.guiding) return;
            game.TopCanvas?.Play(TutorialAnimations.Hidden);
            b.gc.tutorialScript?.SetActive(false);
        });
        submit?.onClick.AddListener(game.Submitted);
    }

    /// <summary>A clear cover over <paramref name="parent"/> that swallows touches while it is shown.</summary>
    private static GameObject Cover(Transform parent, string name)
    {
        var cover = Hidden(Widgets.Stretch(parent, name));
        cover.AddComponent<Image>().color = Color.clear;
        return cover;
    }
}
