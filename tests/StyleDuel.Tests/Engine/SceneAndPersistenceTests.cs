/*
 * Checks scene loading, deferred destruction and copying of object trees. Loads are requested by
 * short name, full path or build index and take effect when a frame is stepped, so the tests step
 * before looking at the active scene or at the events recorded by Counter. KeeperSingleton,
 * Counter and the destroy driver keep static state, which a test has to set before it steps. The
 * last test copies a template and checks where each of its references points afterwards.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Scenes;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Engine;

public sealed class SceneAndPersistenceTests
{
    /// <summary>The keep-the-first-instance singleton most long-lived controllers use.</summary>
    private sealed class KeeperSingleton : MonoBehaviour
    {
        /// <summary>
        /// A plain static that outlives the engine and the test, so the test using it has to reset
        /// it.
        /// </summary>
        public static KeeperSingleton? instance;
        public static int destroyedCount;
        protected internal override void Awake()
        {
            // Returning here also keeps the duplicate from being marked as persistent.
            if (instance != null) { Destroy(gameObject); return; }
            instance = this;
            DontDestroyOnLoad(gameObject);
        }
        protected internal override void OnDestroy() { destroyedCount++; }
    }

    private sealed class Counter : MonoBehaviour
    {
        public static readonly List<string> Events = new();
        protected internal override void Awake() => Events.Add($"{name}.Awake");
        protected internal override void OnDisable() => Events.Add($"{name}.OnDisable");
        protected internal override void OnDestroy() => Events.Add($"{name}.OnDestroy");
    }

    /// <summary>
    /// The order of Add gives the build index, so index 0 is the menu; the last part of the path
    /// serves as the short name.
    /// </summary>
    private static SceneRegistry Registry() => new SceneRegistry()
        .Add("Game/Scene/Menu", _ =>
        {
            new GameObject("Keeper").AddComponent<KeeperSingleton>();
            new GameObject("MenuThing").AddComponent<Counter>();
        })
        .Add("Game/Scene/Level", _ => new GameObject("LevelThing").AddComponent<Counter>());

    [Fact]
    public void Reload_DestroysSceneObjects_KeepsPersistent_DuplicateSingletonDestroyed()
    {
        // Must come before the first load: an instance or count left over would change what the
        // new keeper does and what is counted.
        KeeperSingleton.instance = null; KeeperSingleton.destroyedCount = 0; Counter.Events.Clear();
        using var h = TestHost.Create(Registry());
        h.engine.scenes.LoadScene("Menu");
        h.Step();
        var first = KeeperSingleton.instance;
        Assert.NotNull(first);

        h.engine.scenes.LoadScene("Game/Scene/Level");
        h.Step();
        // The old scene's object is disabled and then destroyed before anything in the new scene
        // wakes.
        Assert.Equal(new[] { "MenuThing.Awake", "MenuThing.OnDisable", "MenuThing.OnDestroy", "LevelThing.Awake" }, Counter.Events);
        Assert.True(KeeperSingleton.instance == first);
        Assert.NotNull(h.Find("Keeper"));

        h.engine.scenes.LoadScene(0); // menu again by build index: a second keeper is made and must go
        h.Step(2);
        Assert.True(KeeperSingleton.instance == first);
        // Exactly one destruction, that of the duplicate; the first keeper survived both loads.
        Assert.Equal(1, KeeperSingleton.destroyedCount);
        Assert.Single(h.engine.FindObjectsOfType<KeeperSingleton>(includeInactive: true));
    }

    [Fact]
    public void UnknownScene_IsLoggedAndCurrentSceneStays()
    {
        using var h = TestHost.Create(Registry());
        h.engine.scenes.LoadScene("Menu");
        h.Step();
        SceneManager.LoadScene("Nowhere");
        h.Step();
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
        Assert.Contains(h.engine.log.recent, l => l.Contains("Nowhere"));
    }

    [Fact]
    public void SecondLoadWhilePending_IsIgnored()
    {
        using var h = TestHost.Create(Registry());
        SceneManager.LoadScene("Menu");
        // The first request is only pending until a frame is stepped, and it wins over this one.
        SceneManager.LoadScene("Level");
        h.Step();
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void AsyncLoad_ReportsProgress_AndWaitsForActivation()
    {
        using var h = TestHost.Create(Registry());
        var op = SceneManager.LoadSceneAsync("Level")!;
        // Holds the finished load back: progress then stops at 0.9 and isDone stays false.
        op.allowSceneActivation = false;
        var seen = new List<float>();
        for (int i = 0; i < 6; i++) { h.Step(); seen.Add(op.progress); }
        Assert.False(op.isDone);
        Assert.Equal(0.9f, seen[^1], 3);
        // Pairs each value with the one after it, so progress may stand still but never fall.
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.Second >= p.First));
        op.allowSceneActivation = true;
        // One frame after permission is given, the scene is active and the operation is done.
        h.Step();
        Assert.True(op.isDone);
        Assert.Equal("Level", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Destroy_HappensAtEndOfFrame_AndObjectThenComparesToNull()
    {
        using var h = TestHost.Create();
        var go = new GameObject("Doomed");
        UnityLikeDestroyDuringFrame.target = go;
        new GameObject("Driver").AddComponent<UnityLikeDestroyDuringFrame>();
        h.Step();
        Assert.True(UnityLikeDestroyDuringFrame.stillThereAfterCall);
        // The C# reference is still set; the engine's own equality and its conversion to bool are
        // what report a destroyed object as null and false.
        Assert.True(go == null);
        Assert.False(go);
    }

    private sealed class UnityLikeDestroyDuringFrame : MonoBehaviour
    {
        public static GameObject? target;
        public static bool stillThereAfterCall;
        protected internal override void Update()
        {
            if (target == null) return;
            Destroy(target);
            // Read in the same Update, directly after Destroy, to show that the object still
            // counts as alive until later in the frame.
            stillThereAfterCall = target != null;
            // Runs only once, so a later frame cannot overwrite the recorded result.
            enabled = false;
        }
    }

    /// <summary>
    /// Holds one reference of each kind that copying must handle: an object in the copied tree, the
    /// component itself, an object outside the tree and a list.
    /// </summary>
    private sealed class Holder : MonoBehaviour
    {
        public GameObject? child;
        public Holder? self;
        public GameObject? outside;
        public List<GameObject> list = new();
    }

    [Fact]
    public void Instantiate_RemapsReferencesInsideTheCopy_KeepsOutsideOnes()
    {
        using var h = TestHost.Create();
        var outside = new GameObject("Outside");
        var template = new GameObject("Template");
        var child = new GameObject("Child", template.transform);
        var holder = template.AddComponent<Holder>();
        holder.child = child; holder.self = holder; holder.outside = outside; holder.list.Add(child);
        var parent = new GameObject("Parent");

        // Passing a component copies its whole game object with the children and returns the
        // matching component of the copy.
        var copy = GameObject.Instantiate(holder, parent.transform);

        Assert.NotSame(holder, copy);
        // Only the copied root gets the "(Clone)" suffix; the child keeps its name.
        Assert.Equal("Parent/Template(Clone)/Child", copy.child!.path);
        Assert.Same(copy, copy.self);
        Assert.Same(outside, copy.outside);
        // The copy has its own list, and the entry in it points to the copied child; sharing the
        // list would let a change to the copy reach the template.
        Assert.NotSame(holder.list, copy.list);
        Assert.Same(copy.child, copy.list[0]);
        Assert.Same(child, holder.child);
    }
}
