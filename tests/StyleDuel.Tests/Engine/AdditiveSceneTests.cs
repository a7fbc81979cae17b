/*
 * Tests scenes that are open side by side: loading additively, unloading, choosing the active
 * scene, and replacing them all with a single load. The constructor registers three scenes whose
 * root carries a Marker, then opens Menu, so each test starts with Menu active. Markers and scene
 * callbacks write to one shared list, which lets a test compare the order of destruction, unload
 * and completion. Loads and unloads take effect when the runner steps, so a test must step before
 * it checks the result.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Scenes;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Engine;

[Collection("engine")]
public sealed class AdditiveSceneTests : IDisposable
{
    private readonly List<string> _events = new();
    private readonly HeadlessRunner _h;

    private sealed class Marker : MonoBehaviour
    {
        public List<string> events = null!;
        protected internal override void OnDestroy() => events.Add($"{name} destroyed");
    }

    public AdditiveSceneTests()
    {
        // Returns a builder that makes one root object and hands its Marker the shared list, which
        // the Marker needs by the time it is destroyed.
        SceneBuilder Builds(string root) => _ => new GameObject(root).AddComponent<Marker>().events = _events;
        _h = TestHost.Create(new SceneRegistry()
            .Add("Game/Scene/Menu", Builds("MenuRoot"))
            .Add("Game/Scene/Shop", Builds("ShopRoot"))
            .Add("Game/Scene/Popup", Builds("PopupRoot")));
        _h.engine.scenes.sceneLoaded += (s, mode) => _events.Add($"{s.name} loaded {mode}");
        _h.engine.scenes.sceneUnloaded += s => _events.Add($"{s.name} unloaded");
        _h.engine.scenes.LoadScene("Menu");
        _h.Step();
        // Drops the events of the opening Menu load, so tests see only what they cause.
        _events.Clear();
    }

    public void Dispose() => _h.Dispose();

    private SceneDirector Scenes => _h.engine.scenes;
    private string[] Loaded => Scenes.loadedScenes.Select(s => s.name).ToArray();

    private void LoadAdditive(string name, bool async)
    {
        // A plain load is done after one step; an async one is stepped until its operation reports
        // done.
        if (!async) { Scenes.LoadScene(name, LoadSceneMode.Additive); _h.Step(); return; }
        var op = Scenes.LoadSceneAsync(name, LoadSceneMode.Additive)!;
        _h.RunUntil(() => op.isDone, 10, $"{name} additive load");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AdditiveLoad_OpensBesideTheActiveScene_WhichStaysActive(bool async)
    {
        LoadAdditive("Shop", async);
        Assert.Equal(new[] { "Menu", "Shop" }, Loaded);
        Assert.Equal("Menu", Scenes.activeScene.name);
        Assert.Equal(new[] { "Shop loaded Additive" }, _events);
        Assert.Equal("Shop", _h.Require("ShopRoot").scene!.name);
        Assert.NotNull(_h.Find("MenuRoot"));
        // New objects join the active scene, which is still Menu and not the scene loaded last.
        Assert.Equal("Menu", new GameObject("MadeLater").scene!.name);
    }

    [Theory]
    [InlineData("name")]
    [InlineData("path")]
    [InlineData("index")]
    [InlineData("scene")]
    public void Unload_DestroysThatScenesObjects_AtTheNextFrame_ThenReportsAndCompletes(string by)
    {
        LoadAdditive("Shop", async: false);
        LoadAdditive("Popup", async: false);
        var shop = Scenes.GetSceneByName("Shop")!;
        _events.Clear();
        // Four ways to name the same scene. Index 1 is Shop because the loaded order is Menu,
        // Shop, Popup; the default arm serves the "scene" row.
        var op = by switch
        {
            "name" => Scenes.UnloadSceneAsync("Shop"),
            "path" => Scenes.UnloadSceneAsync("Game/Scene/Shop"),
            "index" => Scenes.UnloadSceneAsync(1),
            _ => Scenes.UnloadSceneAsync(shop),
        };
        Assert.NotNull(op);
        op!.completed += _ => _events.Add("completed");
        // Asking only queues the unload: until the next step nothing is destroyed and no event is
        // raised, so a handler added to completed now is still in time.
        Assert.False(op.isDone);
        Assert.Empty(_events);

        _h.Step();
        // The order matters to listeners: objects are gone before sceneUnloaded is raised, and
        // completed comes last.
        Assert.Equal(new[] { "ShopRoot destroyed", "Shop unloaded", "completed" }, _events);
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.False(shop.isLoaded);
        Assert.Equal(new[] { "Menu", "Popup" }, Loaded);
        Assert.Equal("Menu", Scenes.activeScene.name);
        Assert.Null(_h.Find("ShopRoot"));
    }

    [Fact]
    public void UnloadingTheActiveScene_MakesTheEarliestRemainingSceneActive()
    {
        LoadAdditive("Shop", async: false);
        LoadAdditive("Popup", async: false);
        var kept = new GameObject("Kept");
        // Takes Kept out of Menu's fate; without this it would be destroyed along with that scene.
        EngineObject.DontDestroyOnLoad(kept);
        SceneManager.UnloadSceneAsync("Menu");
        _h.Step();
        Assert.Equal("Shop", SceneManager.GetActiveScene().name);
        Assert.Equal("Shop", new GameObject("MadeLater").scene!.name);
        Assert.NotNull(_h.Find("Kept"));
    }

    [Fact]
    public void TheLastScene_IsNeverUnloaded_EvenWhenAskedTwiceInOneFrame()
    {
        LoadAdditive("Shop", async: false);
        var first = Scenes.UnloadSceneAsync("Shop");
        // A repeated request in the same frame gets the pending operation back, not a second one
        // and not null.
        Assert.Same(first, Scenes.UnloadSceneAsync("Shop"));
        // Shop is still loaded here but already on its way out, so Menu counts as the last scene
        // and the request is refused with null and a log line.
        Assert.Null(Scenes.UnloadSceneAsync("Menu"));
        Assert.Contains(_h.engine.log.recent, l => l.Contains("'Game/Scene/Menu'") && l.Contains("last loaded scene"));
        _h.Step();
        Assert.Equal(new[] { "Menu" }, Loaded);
        Assert.Null(Scenes.UnloadSceneAsync("Menu"));
        _h.Step();
        Assert.NotNull(_h.Find("MenuRoot"));
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("DontDestroyOnLoad")]
    [InlineData("Nowhere")]
    public void SceneNotLoaded_IsNotUnloaded_AndTheRefusalIsLogged(string name)
    {
        Assert.Null(Scenes.UnloadSceneAsync(name));
        Assert.Contains(_h.engine.log.recent, l => l.Contains($"'{name}'") && l.Contains("not loaded"));
    }

    [Fact]
    public void SetActiveScene_SendsNewObjectsThere_AndRefusesAClosedScene()
    {
        LoadAdditive("Shop", async: false);
        var shop = Scenes.GetSceneByName("Shop")!;
        Assert.True(SceneManager.SetActiveScene(shop));
        Assert.Equal("Shop", new GameObject("Made").scene!.name);
        Scenes.UnloadSceneAsync(shop);
        _h.Step();
        // The kept reference now points to a closed scene, so the call returns false and Menu,
        // which took over at the unload, stays active.
        Assert.False(SceneManager.SetActiveScene(shop));
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void SingleLoad_AfterAdditiveOnes_ClosesThemAll()
    {
        LoadAdditive("Shop", async: true);
        // Loads without a mode, which means single: Menu and the additive Shop both close.
        Scenes.LoadScene("Popup");
        _h.Step();
        Assert.Equal(new[] { "Popup" }, Loaded);
        Assert.Null(_h.Find("MenuRoot"));
        Assert.Null(_h.Find("ShopRoot"));
    }
}
