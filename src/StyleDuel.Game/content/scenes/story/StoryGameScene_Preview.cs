/*
 * Builds the preview of the finished look and the result card that follows it, both driven by one
 * preview component, p. Preview creates p, wires its buttons and hands it the girl, the top bar,
 * the play area and the gifts; Result then adds the stars, the coins and the final buttons.
 * TopBar, the rig, the play area and the gifts root must exist beforehand, because references to
 * them are taken here.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Story;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;
using UiIcon = StyleDuel.Game.Content.Art.UiIcon;
using UiKit = StyleDuel.Game.Content.Art.UiKit;

namespace StyleDuel.Game.Content.Scenes.Story;

// The preview (its spotlight behind the model, its buttons in front) and the result with the stars.
public static partial class StoryGameScene
{
    private static void Preview(StoryGameBuild b)
    {
        var gm = b.gm;
        var p = new GameObject("Preview", b.canvas).AddComponent<preview>();
        b.preview = p;
        // The controller and the preview share this one animator, so it is created once here and
        // copied to p.girl below.
        gm.girl = b.rig.Animate(StoryGameAnimations.Girl);

        // Behind the model: a spotlit stage over the level's backdrop.
        var bg = Canvas("PreviewBg", -5);
        var light = Stretch(bg, "Light");
        // The backdrop is slightly transparent, so a tenth of what lies behind it still shows
        // through.
        Fill(light, Color.white, UiKit.Background("result")).color = Color.white.WithAlpha(0.9f);
        bg.AddComponent<CanvasGroup>();
        var bgAnim = bg.AddComponent<Animator>();
        bgAnim.runtimeAnimatorController = StoryGameAnimations.PreviewBg;
        // In front of the model: its buttons and toast, on a layer of their own.
        var bar = Stretch(bg, "Bar");
        // The bar is a child of the background, so both appear and disappear together. Without its
        // own sorting it would be drawn at -5 with the backdrop, behind the model.
        var layer = bar.AddComponent<Canvas>();
        layer.overrideSorting = true;
        layer.sortingOrder = 20;
        p.backBtn = Button(bar, "BackBtn", "Back", 280, 1820, 420, 130, Violet, p.hidepreviews, MenuSprites.Icon("back"), 52);
        p.submitBtn = Button(bar, "SubmitBtn", "SUBMIT", 800, 1820, 420, 130, Pink, p.submitLooks, MenuSprites.Icon("check"), 56);
        gm.submitBtn = Pulse(p.submitBtn.gameObject, "submitBtnAnimation");
        (p.toastMessage, p.toastText) = StoryMenuScene.Toast(bar, "Toast", 540, 1640);
        bg.SetActive(false);

        p.previewClips = StorySounds.PreviewVoicesClips();
        p.backgroundPreview = bgAnim;
        p.bottomCanvas = b.play;
        p.girl = gm.girl;
        p.topBar = b.topBar;
        // The gifts root needs at least three children, and their order becomes the order of the
        // array.
        p.christmasGifts = Enumerable.Range(0, 3).Select(i => (GameObject?)b.giftsRoot.transform.GetChild(i).gameObject).ToArray();
        p.coinToAdd = StoryTexts.CoinToAdd;
        p.coinToAddChapter = StoryTexts.CoinToAdd;
        p.levelCompleteString = StoryTexts.LevelCompleteStrings;
        Result(b, p);
    }

    /// <summary>
    /// Runs last in Preview because it completes p: it sets the quote, the coin text, the next
    /// button and the panel that p shows at the end.
    /// </summary>
    private static void Result(StoryGameBuild b, preview p)
    {
        var root = Canvas("Result", 30);
        var panel = Stretch(root, "Panel");
        Plain(panel, Overlay);
        var card = Box(panel, "Card", 540, 980, 900, 1000);
        Fill(card, Color.white, UiKit.Panel(900, 1000));
        Fill(Box(card, "Header", 450, 80, 900, 160), Color.white, MenuSprites.Header(Gold, 900, 160));
        Label(card, "Title", "Look complete!", 450, 80, 820, 110, 68, Ink, bold: true);
        p.levelCompleteQuote = Label(card, "Quote", "", 450, 230, 820, 100, 72, Pink, bold: true);
        var starsRow = Box(card, "Stars", 450, 420, 720, 240);
        var stars = starsRow.AddComponent<starsScript>();
        // Index 0 is the filled star and index 1 the empty one. The array has to be set before the
        // stars are built, since they read index 1 as their starting look.
        stars.starsSprite = new Sprite?[] { UiKit.Icon(UiIcon.Star, 220), UiKit.Icon(UiIcon.StarEmpty, 220) };
        stars.stars = Enumerable.Range(0, 3).Select(i =>
        {
            // The middle star is larger and sits higher: star 1 is at x 120 + 240 = 360, the
            // centre of the 720 unit row, with size 230 against 190 for its neighbours.
            var star = Fill(Box(starsRow, $"Star{i}", 120 + i * 240, i == 1 ? 100 : 140, i == 1 ? 230 : 190, i == 1 ? 230 : 190), Color.white, stars.starsSprite[1]);
            star.preserveAspect = true;
            return (Image?)star;
        }).ToArray();
        var coins = Box(card, "Coins", 450, 640, 360, 100);
        Fill(coins, Color.white, MenuSprites.Pill(Ink.WithAlpha(0.85f), 360, 100));
        Fill(Box(coins, "Icon", 60, 50, 72, 72), Color.white, UiKit.Icon(UiIcon.Coin)).preserveAspect = true;
        p.coinsWon = Label(coins, "Text", "", 210, 50, 220, 80, 56, Gold, bold: true);
        // The component is added before the buttons because their click handlers are its methods.
        var clear = card.AddComponent<stageClear>();
        clear.homeBtn = Button(card, "HomeBtn", "Home", 230, 860, 380, 130, Violet, clear.goHome, MenuSprites.Icon("back"), 52);
        clear.nextBtn = Button(card, "NextBtn", "Next", 670, 860, 380, 130, Pink, clear.claimReward, MenuSprites.Icon("play"), 56);
        p.nextBtn = clear.nextBtn;
        panel.SetActive(false);
        p.playResult = panel;
    }
}
