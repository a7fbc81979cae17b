/*
 * Builds the typed cut scene from StoryTexts.CutScenePages, whose length sets the number of
 * backdrops and text pages and is passed on to the animator controller. Build makes the backdrops
 * and a hidden plane first, then gives each page a typing component with its text, label, sound
 * and the root canvas. The skip button and its inactive marker follow, and the root's animator
 * comes last. Only the first page and the first numbered backdrop start active.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art.Story;
using StyleDuel.Game.Content.Sound;
using StyleDuel.Game.Story;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;
using UiKit = StyleDuel.Game.Content.Art.UiKit;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>
/// The typed cut scene (build index 3). CutScene (its animator plays the page states) holds Backdrops/Bg1..4
/// and Sky, Pages/Page1..4 (one <see cref="typing"/> each), PlaneLayer/Plane and SkipBtn; the marker root
/// (inactive) is switched on by a skip.
/// </summary>
internal static class StoryCutScene
{
    public const string Path = "Story/Scene/CutScene";
    /// <summary>
    /// Picked by page index modulo the array length, so a fifth page would start over: index 5
    /// gives 5 % 4 = 1, the runway.
    /// </summary>
    private static readonly string[] Backdrops = ["menu", "runway", "beach", "splash"];

    public static void Build(Scene scene)
    {
        StoryServices.Ensure();
        var pages = StoryTexts.CutScenePages;
        var root = Canvas("CutScene", 0);
        var backdrops = Stretch(root, "Backdrops");
        for (int p = 0; p < pages.Length; p++)
        {
            var bg = Stretch(backdrops.transform, $"Bg{p + 1}");
            Fill(bg, Color.white, UiKit.Background(Backdrops[p % Backdrops.Length]));
            bg.SetActive(p == 0);
        }
        var sky = Stretch(backdrops.transform, "Sky");
        // The sky's object stays active but fully transparent, so raising its alpha is enough to
        // show it.
        Fill(sky, Color.white, UiKit.Background("beach")).color = Color.white.WithAlpha(0f);

        var pageRoot = Stretch(root, "Pages");
        var planeLayer = Stretch(root, "PlaneLayer");
        var plane = new GameObject("Plane", planeLayer.transform);
        plane.rectTransform!.Set(System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(0.5f, 0.5f),
            new System.Numerics.Vector2(-260, 760), new System.Numerics.Vector2(320, 160));
        Fill(plane, Color.white, StoryArt.Plane);
        var flight = plane.AddComponent<Animator>();
        flight.runtimeAnimatorController = StoryAnimations.Plane;
        // The plane is held back twice, by a disabled animator and an inactive object; both must
        // be switched on before it can fly.
        flight.enabled = false;
        plane.SetActive(false);

        for (int p = 0; p < pages.Length; p++)
        {
            var (text, kind, state) = pages[p];
            var page = Stretch(pageRoot.transform, $"Page{p + 1}");
            var card = Box(page, "Card", 540, 1500, 960, 460);
            Fill(card, Color.white, UiKit.Panel(960, 460));
            var label = Label(card, "Text", "", 480, 230, 860, 380, 52, Ink, bold: true);
            label.resizeTextForBestFit = false;
            var t = page.AddComponent<typing>();
            t.fullText = text;
            t.bg = kind;
            t.animationNamee = state;
            t.canvas = root;
            t.textBox = label;
            t.typingSound = Source(page, "TypingSound", StorySounds.Typing);
            // Other kinds of page leave planeSound and plane unassigned, so typing can count on
            // them for this kind only.
            if (kind == typing.PlanePage)
            {
                t.planeSound = Source(page, "PlaneSound", StorySounds.Plane);
                t.plane = plane;
            }
            page.SetActive(p == 0);
        }

        // The component sits on the button's own object, so the button has to exist first. The
        // lambda reads the variable at click time, after the assignment below; passing
        // skip.skipScene directly would dereference null here.
        changeSceneOnClick skip = null!;
        var skipButton = Button(root, "SkipBtn", "Skip", 900, 120, 260, 110, Violet, () => skip.skipScene(), MenuSprites.Icon("play"), 46);
        skip = skipButton.gameObject.AddComponent<changeSceneOnClick>();
        skip.unicornSound = Source(skipButton.gameObject, "UnicornSound", StorySounds.Sparkle);
        skip.mainMenuSound = Source(skipButton.gameObject, "MainMenuSound", SoundBank.MenuMusicClip);

        var marker = new GameObject("LevelPanelMarker");
        marker.AddComponent<openLevelSelectionPanel>();
        marker.SetActive(false);
        skip.openLevelSelctionScript = marker;

        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = StoryAnimations.CutScene(pages.Length);
    }

    private static AudioSource Source(GameObject parent, string name, AudioClip clip)
    {
        // A child object per source lets one parent carry several clips, as the skip button does.
        var s = new GameObject(name, parent.transform).AddComponent<AudioSource>();
        s.clip = clip;
        return s;
    }
}
