using System.Reflection;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Levels;
using StyleDuel.Game.Content.Scenes.Game1;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Wardrobe;

/// <summary>
/// The real Game1 scene opened headless for the wardrobe: its rig, match controller, bar and opponent. Levels
/// are the real catalogue unless the test gives its own (swapped into the rig before the scene wakes).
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
    public RecordingAudioBackend audio => (RecordingAudioBackend)h.engine.audio.backend;
    public readonly List<string> events = new();
    public readonly FakeAdverts adverts = new();

    public const string BarPath = "Canvas/GamePlayPanel/WardrobeBar";
    public const string ItemsPath = BarPath + "/ItemScrollViewMain/ItemScroll/ItemScrollView";
    public const string MakeUpButton = BarPath + "/HalfButtons/MakeUpButton";
    public const string DressUpButton = BarPath + "/HalfButtons/DressUpButton";
    public const string UndoButton = "Canvas/GamePlayPanel/UndoButton";

    private readonly Action? _afterBuild;

    /// <param name="afterBuild">Runs on the built scene before it wakes (to switch parts of it off).</param>
    public DuelFixture(int model = 0, int coins = 500, int level = 0, LevelsSO[]? levels = null, Action? prefs = null, int seed = 7,
        Action? afterBuild = null)
    {
        _afterBuild = afterBuild;
        // A fresh catalogue per test: handlers write lock flags and pools into the records.
        this.levels = levels ?? LevelCatalogue.Parse(LevelCatalogue.EmbeddedFiles());
        var reg = new SceneRegistry();
        reg.Add("MainMenu", _ => new GameObject("MenuStub"));
        reg.Add(Game1Scene.Path, Build);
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
        // Let the make-up strip finish its opening hide, so it no longer lies over the dress-up strip.
        h.Advance(0.4f);
    }

    private void Build(Scene scene)
    {
        Game1Scene.Build(scene);
        h.Require("References").GetComponent<References>()!.levels = levels;
        _afterBuild?.Invoke();
    }

    /// <summary>Path of the category button of <paramref name="c"/> in its half's strip.</summary>
    public string CategoryPath(PlayerState c) => $"{BarPath}/Strips/{(InMakeUp(c) ? "MakeUpScroll" : "DressUpScroll")}/Content/Strip/{ButtonName(c)}";

    /// <summary>Whether <paramref name="c"/> is a category of the make-up half.</summary>
    public bool InMakeUp(PlayerState c) => bar.makeUpCategoryButtons.Any(b => b != null && b.gameObject.name == ButtonName(c));

    private static string ButtonName(PlayerState c) => c == PlayerState.headAccessories ? "HeadAccessoryCategory" : c + "Category";

    public LevelsSO Level => levels[PlayerPrefs.GetInt("selectedLevel", 0)];

    /// <summary>Presses a category button of the open half and waits for its buttons to show.</summary>
    public void OpenCategory(PlayerState c)
    {
        var go = h.Require(CategoryPath(c));
        // The half's first category is open (and its button marked) already.
        if (!go.GetComponent<StyleDuel.Engine.UI.Button>()!.interactable) return;
        ScrollIntoView(go);
        h.Click(go.path);
        h.Advance(InGameplayUIManager.StateButtonsDelay + 0.05f);
    }

    public void OpenMakeUp()
    {
        h.Click(MakeUpButton);
        h.Advance(InGameplayUIManager.StateButtonsDelay + 0.3f);
    }

    public ItemHandler Button(PlayerState c, int index) => bar.ButtonsOf(c).First(b => b.itemRecord!.index == index);

    /// <summary>Taps the item button of <paramref name="c"/> at list position <paramref name="index"/> through hit testing.</summary>
    public void Tap(PlayerState c, int index)
    {
        var b = Button(c, index);
        ScrollIntoView(b.gameObject);
        h.Click(b.gameObject.path);
    }

    /// <summary>Scrolls the strip holding <paramref name="go"/> from its start until the whole button is in view, as a player would.</summary>
    private void ScrollIntoView(GameObject go)
    {
        var t = go.transform.parent;
        while (t != null && t.gameObject.GetComponent<ScrollRect>() == null) t = t.parent;
        var strip = t?.gameObject.GetComponent<ScrollRect>();
        if (strip == null || InView(go)) return;
        strip.horizontalNormalizedPosition = 0f;
        h.Step();
        for (int i = 0; i < 40 && !InView(go); i++) { strip.horizontalNormalizedPosition = Math.Min(1f, strip.horizontalNormalizedPosition + 0.1f); h.Step(); }
    }

    private static bool InView(GameObject b)
    {
        var r = b.rectTransform!.worldRect;
        var clip = b.rectTransform.worldClip;
        return clip.x <= r.x && r.xMax <= clip.xMax;
    }

    public int Points(PlayerState c) => PlayerPrefs.GetInt(PointsKeys.For(c), 0);

    /// <summary>The player's score as the score sum totals it: every points key.</summary>
    public int Score => PointsKeys.All.Sum(k => PlayerPrefs.GetInt(k, 0));

    public void Dispose() => h.Dispose();
}

internal sealed class RecordingAnalytics(List<string> into) : IAnalyticsEvents
{
    public void CustomEvent(string name) => into.Add(name);
    public void LevelStartEvent(string name) => into.Add(name);
    public void LevelCompleteEvent(string name) => into.Add(name);
    public void LevelFailedEvent(string name) => into.Add(name);
}

/// <summary>Counts advert requests; <see cref="Complete"/> runs the scene's rewarded dispatch as a completed advert does.</summary>
internal sealed class FakeAdverts : IAdvertFacade
{
    public int requests;
    public void ShowRewarded() => requests++;
    public void ShowBanner() { }
    public void ShowInterstitial() { }

    public static void Complete() => StyleDuel.Game.Ads.AdsCall.Instance!.OnCompleteRewarded();
}
