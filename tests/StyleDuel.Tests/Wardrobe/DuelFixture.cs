using System.Reflection;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Levels;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Wardrobe;

/// <summary>
/// A duel scene reduced to what the wardrobe needs: a rig whose every renderer and object exists, the match
/// controller's buy panel fields, the real wardrobe bar and the opponent. Levels are the real catalogue unless
/// the test gives its own.
/// </summary>
internal sealed class DuelFixture : IDisposable
{
    public readonly HeadlessRunner h;
    public readonly ManualClock clock = new(new DateTime(2026, 3, 10, 12, 0, 0));
    public LevelsSO[] levels;
    public References rig => References.instance!;
    public InGameplayUIManager bar => InGameplayUIManager.instance!;
    public GameController gc => GameController.instance!;
    public AIController ai => AIController.instance!;
    public DataController data => DataController.instance!;
    public readonly List<string> events = new();
    public readonly FakeAdverts adverts = new();

    public const string BarPath = "Canvas/Bar/WardrobeBar";
    public const string ItemsPath = BarPath + "/ItemStrip/Viewport/Content";

    public DuelFixture(int model = 0, int coins = 500, int level = 0, LevelsSO[]? levels = null, Action? prefs = null, int seed = 7)
    {
        this.levels = levels ?? LevelCatalogue.Parse(LevelCatalogue.EmbeddedFiles());
        var reg = new SceneRegistry();
        reg.Add("NewRunway/Scene/Game1", Build);
        h = TestHost.Create(reg, seed: seed, clock: clock);
        PlatformServices.analytics = new RecordingAnalytics(events);
        PlatformServices.adverts = adverts;
        PlayerPrefs.SetInt("coins", coins);
        PlayerPrefs.SetInt("selectedModel", model);
        PlayerPrefs.SetInt("selectedLevel", level);
        PlayerPrefs.SetInt("GameLaunch", 2);
        PlayerPrefs.SetString("Mode", "VSAI");
        prefs?.Invoke();
        h.engine.scenes.LoadSceneNow("Game1");
        h.Step(2);
    }

    private void Build(Scene scene)
    {
        var dcGo = new GameObject("DataController");
        dcGo.AddComponent<DataController>();
        var rigGo = new GameObject("Rig");
        var refs = rigGo.AddComponent<References>();
        FillRig(refs, rigGo.transform);
        refs.levels = levels;
        new GameObject("Sound").AddComponent<GameplaySoundController>();
        new GameObject("Flags").AddComponent<CheckIfTestBuild>();

        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var barBox = new GameObject("Bar", canvas.transform);
        barBox.rectTransform!.Set(new(0, 1), new(1, 1), new(0.5f, 1), new(0, -1400), new(0, 520));
        var gcGo = new GameObject("GameController");
        var gcc = gcGo.AddComponent<GameController>();
        var built = WardrobeBarBuilder.Build(barBox.rectTransform!);
        gcc.BuyPanel = built.buyPanel.panel;
        gcc.BuyPanelCrossBtn = built.buyPanel.closeButton;
        gcc.BuyPanelCoinsText = built.buyPanel.coinsText;
        gcc.notEnoughCoinsBuyPanel = built.buyPanel.notEnoughCoins;
        gcc.defaultFacePreset = Sprite.FromVector("test/face", 10, 10, (_, _, _) => { });
        new GameObject("AI").AddComponent<AIController>();
    }

    /// <summary>Gives every rig field an object: renderers under the rig, particle and default objects, animators.</summary>
    private static void FillRig(References refs, Transform parent)
    {
        foreach (var f in typeof(References).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (f.FieldType == typeof(SpriteRenderer)) f.SetValue(refs, new GameObject(f.Name, parent).AddComponent<SpriteRenderer>());
            else if (f.FieldType == typeof(Animator)) f.SetValue(refs, new GameObject(f.Name, parent).AddComponent<Animator>());
            else if (f.FieldType == typeof(GameObject) && f.Name is not ("gameController" or "inGameUI" or "aiController" or "generalBtn"))
                f.SetValue(refs, new GameObject(f.Name, parent));
            else if (f.FieldType == typeof(Sprite)) f.SetValue(refs, Sprite.FromVector("test/" + f.Name, 10, 10, (_, _, _) => { }));
        }
    }

    public LevelsSO Level => levels[PlayerPrefs.GetInt("selectedLevel", 0)];

    /// <summary>Presses a category button of the open half and waits for its buttons to show.</summary>
    public void OpenCategory(PlayerState c)
    {
        string half = WardrobeBarBuilder.MakeUpCategories.Contains(c) ? "MakeUpCategories" : "DressUpCategories";
        var path = $"{BarPath}/{half}/Row/{c}";
        // The half's first category is open (and its button marked) already.
        if (h.Require(path).GetComponent<StyleDuel.Engine.UI.Button>()!.interactable) h.Click(path);
        h.Advance(InGameplayUIManager.StateButtonsDelay + 0.05f);
    }

    public void OpenMakeUp()
    {
        h.Click(BarPath + "/Halves/MakeUpButton");
        h.Advance(InGameplayUIManager.StateButtonsDelay + 0.3f);
    }

    public ItemHandler Button(PlayerState c, int index) => bar.ButtonsOf(c).First(b => b.itemRecord!.index == index);

    /// <summary>Taps the item button of <paramref name="c"/> at list position <paramref name="index"/> through hit testing.</summary>
    public void Tap(PlayerState c, int index)
    {
        var b = Button(c, index);
        var strip = bar.bottomScrollRect!;
        // Bring the button into view the way a player would: scroll until it is inside the viewport.
        for (int i = 0; i < 40 && !InView(b); i++) { strip.horizontalNormalizedPosition = Math.Min(1f, strip.horizontalNormalizedPosition + 0.1f); h.Step(); }
        h.Click(b.gameObject.path);
    }

    private static bool InView(ItemHandler b)
    {
        var r = b.rectTransform!.worldRect;
        var clip = b.rectTransform.worldClip;
        return clip.x <= r.x && r.xMax <= clip.xMax;
    }

    public int Points(PlayerState c) => PlayerPrefs.GetInt(PointsKeys.For(c), 0);

    /// <summary>The player's score as the score sum totals it: every points key.</summary>
    public int Score => PointsKeys.All.Sum(k => PlayerPrefs.GetInt(k, 0));

    public void Dispose()
    {
        PlatformServices.analytics = null;
        PlatformServices.adverts = new StubAdvertFacade();
        h.Dispose();
    }
}

internal sealed class RecordingAnalytics(List<string> into) : IAnalyticsEvents
{
    public void CustomEvent(string name) => into.Add(name);
    public void LevelStartEvent(string name) => into.Add(name);
    public void LevelCompleteEvent(string name) => into.Add(name);
    public void LevelFailedEvent(string name) => into.Add(name);
}

/// <summary>Counts advert requests; <see cref="Complete"/> plays the dispatch's visit of the raised flags.</summary>
internal sealed class FakeAdverts : IAdvertFacade
{
    public int requests;
    public void ShowRewarded() => requests++;
    public void ShowBanner() { }
    public void ShowInterstitial() { }

    public static void Complete() => ItemHandler.AdvertRequester?.BuyItemAfterAds();
}
