using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Content.Levels;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Audio;
using StyleDuel.Game.Menu;

namespace StyleDuel.Game.Content.Scenes.Game1;

/// <summary>
/// Builds the duel scene "NewRunway/Scene/Game1". Object paths the other screens rely on:
/// <code>
/// References                                  References (levels, both rigs); activates Controllers/* in order
/// Controllers/GameController | InGameUI | AIController | GeneralButtons   (authored inactive)
/// BackgroundCanvas/Background                 InGameplayUIManager.Background
/// Stage                                       GirlAnimator; Stage/PlayerModel (left), Stage/AIModel/Pose (AIAnimator, right)
/// Canvas/TopBar/PauseButton, Canvas/TopBar/Coins/CoinsText, Canvas/VersusRow/AITag/AIAvatar
/// Canvas/GamePlayPanel                        gamePlayPanel (hidden from the preview on)
/// Canvas/GamePlayPanel/WardrobeBar/HalfButtons/DressUpButton | MakeUpButton
/// Canvas/GamePlayPanel/WardrobeBar/PreviewButton
/// Canvas/GamePlayPanel/WardrobeBar/Strips/DressUpScroll/Content/Strip/{Dress,Top,Bottom,Shoes,Purse,Bracelet,Scarf}Category
/// Canvas/GamePlayPanel/WardrobeBar/Strips/MakeUpScroll/Content/Strip/{Lipstick,EyeShadow,...,HeadAccessory}Category
///     lock badges: .../NecklaceCategory/NecklaceCategoryLock, .../EarringsCategory/EarringCategoryLock,
///     .../HeadAccessoryCategory/Eyemasklock (buttons calling LockedCategoryClicked 1, 2, 3)
/// Canvas/GamePlayPanel/WardrobeBar/ItemScrollViewMain        itemScrollViewMain (BottomScrollViewAnimator)
///     child 0 ItemScroll (ScrollRect) / ItemScrollView       parent of the item buttons
///     child 1 BuyPanel: 0 AdsButton, 1 CoinsButton, 2 AdsText, 3 PriceText, 4 Title, 5 NotEnoughCoins, 6 CloseButton
/// Canvas/GamePlayPanel/WardrobeBar/ItemTemplates            (inactive) one item-button template per category
/// Controllers/InGameUI/Undo                                   Undo1 (also bound to UndoButton)
/// AdNetworkController, Ads                     advert controller (kept from an earlier scene), AdsCall + GameAdsController
/// Premium                                      CheckIfTestBuild, UnlockAllGame, LockAllGame (made once, kept across loads)
/// Canvas/GamePlayPanel/ResetButton | UndoButton, Canvas/GamePlayPanel/WardrobeBar/ComingSoon
/// Canvas/PreviewPanel/BackButton | SubmitButton, Canvas/SubmitPanel (score card, Timer/TimerText)
/// Canvas/WinnerPanel, Canvas/ScreenshotPanel, Canvas/WinPanelBG, Canvas/WinPanel/Card/HomeButton | PlayAgainButton,
/// Canvas/LosePanelBG, Canvas/LosePanel/Card/HomeButton | PlayAgainButton, Canvas/PausePanel, Canvas/BuyCategory,
/// Canvas/NotEnoughCoinsPanel, Canvas/PurchaseCategoryPanel, Canvas/RewardsPanel, Canvas/UnclickablePanel, Canvas/LoadingPanel
/// Canvas/TopCanvas (guided first match: TutorialScript, TutorialStick, Tips), Canvas/CaptureLook (its Toast)
/// </code>
/// </summary>
public static partial class Game1Scene
{
    public const string Path = "NewRunway/Scene/Game1";

    public static void Build(Scene scene)
    {
        var profile = DataController.EnsureInstance();
        SceneMngmtController.EnsureInstance();
        if (ScreenResolution.instance == null) new GameObject("ScreenResolution").AddComponent<ScreenResolution>();
        PremiumObjects.Ensure();
        AdvertObjects.Add();

        var refsGo = new GameObject("References");
        var refs = refsGo.AddComponent<References>();
        refs.levels = LevelCatalogue.Shared;

        var controllers = new GameObject("Controllers");
        GameObject Controller(string name) { var go = new GameObject(name, controllers.transform); go.SetActive(false); return go; }
        var gcGo = Controller("GameController");
        var barGo = Controller("InGameUI");
        var aiGo = Controller("AIController");
        var generalGo = Controller("GeneralButtons");
        (refs.gameController, refs.inGameUI, refs.aiController, refs.generalBtn) = (gcGo, barGo, aiGo, generalGo);

        var b = new Game1Build
        {
            refs = refs,
            gc = gcGo.AddComponent<GameController>(),
            bar = barGo.AddComponent<InGameplayUIManager>(),
            reset = generalGo.AddComponent<Reset>(),
            rewards = null!,
            profile = profile,
            levels = refs.levels,
        };
        aiGo.AddComponent<AIController>();
        Services(b);
        Stage(b);
        Ui(b);
    }

    private static void Services(Game1Build b)
    {
        var services = new GameObject("Services");
        var soundGo = new GameObject("GameplaySound", services.transform);
        var sound = soundGo.AddComponent<GameplaySoundController>();
        var music = new GameObject("Music", soundGo.transform).AddComponent<AudioSource>();
        music.loop = true;
        sound.audioMusic = music;
        sound.musicSounds = new[] { MatchSounds.Music() };
        sound.pool = Enum.GetValues<GameplayAudioLibrary>().Select(kind => new GameAudioPool
        {
            type = kind,
            name = kind.ToString(),
            clips = new[] { MatchSounds.Clip(kind) },
            minInterval = kind is GameplayAudioLibrary.slider ? 0.08f : kind is GameplayAudioLibrary.timer ? 0f : 0.05f,
        }).ToArray();
        new GameObject("Score", services.transform).AddComponent<LevelWin_FailScript>();
        b.rewards = new GameObject("LevelRewards", services.transform).AddComponent<LevelesRewards>();
        new GameObject("Timer", services.transform).AddComponent<timerrrr>();
        new GameObject("InGameController", services.transform).AddComponent<InGameController>();
        new GameObject("GameOverController", services.transform).AddComponent<GameOverController>();
        new GameObject("GameWinController", services.transform).AddComponent<GameWinController>();
        var cam = new GameObject("MainCamera", services.transform);
        cam.AddComponent<Engine.Rendering.Camera>();
        cam.AddComponent<CameraController>();
        cam.AddComponent<CameraViewportHandler>();
        new GameObject("MobileSpec", services.transform).AddComponent<MobileSpec>();
    }

    private static void Stage(Game1Build b)
    {
        var bgCanvas = new GameObject("BackgroundCanvas", rect: true);
        bgCanvas.AddComponent<Canvas>().sortingOrder = -10;
        var bg = Widgets.Stretch(bgCanvas.transform, "Background");
        var bgImage = bg.AddComponent<Image>();
        bgImage.sprite = b.level?.levelBackground;
        bgImage.raycastTarget = false;
        b.bar.Background = bgImage;

        var stage = new GameObject("Stage");
        var girl = stage.AddComponent<Animator>();
        girl.runtimeAnimatorController = MatchAnimations.Stage();
        b.refs.GirlAnimator = girl;
        Game1Rig.Opponent(stage.transform, b.refs);
        Game1Rig.Player(stage.transform, b.refs);
        b.gc.GirlAnimator = girl;
        b.gc.AIAnimator = b.refs.AIAnimator;
    }

    private static void Ui(Game1Build b)
    {
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        b.canvas = canvas.transform;
        TopBar(b);
        GamePlayPanel(b);
        PreviewAndSubmit(b);
        Results(b);
        Overlays(b);
        Capture(b);
    }
}
