/*
 * Checks that an object marked with DontDestroyOnLoad gets its callbacks exactly as a scene object
 * does, whichever moment it was marked. Registry builds a scene that makes a Keeper in one of
 * three ways, and the tests load further scenes and read the counters on the instance held in
 * Keeper's static slot. Loading the first scene again makes another Keeper, which destroys itself
 * in Awake when it finds the slot taken.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.Services;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Engine;

/// <summary>Objects kept across scene loads wake, start and update however they were kept, and a later duplicate goes.</summary>
public sealed class PersistentObjectTests
{
    /// <summary>Keeps the first instance across loads and destroys later ones; counts its callbacks per object.</summary>
    private sealed class Keeper : MonoBehaviour
    {
        private static readonly InstanceSlot<Keeper> _instance = new();
        public static Keeper? instance => _instance.current;
        /// <summary>
        /// Set by the scene builder after AddComponent, which works because Awake runs only later.
        /// </summary>
        public bool keepInAwake;
        public int awakes, starts, updates;

        protected internal override void Awake()
        {
            awakes++;
            // The return matters because Destroy is deferred: without it the duplicate would go on
            // to take over the slot.
            if (_instance.current != null && _instance.current != this) { Destroy(gameObject); return; }
            _instance.Set(this);
            if (keepInAwake) DontDestroyOnLoad(gameObject);
        }

        protected internal override void Start() => starts++;
        protected internal override void Update() => updates++;
    }

    /// <summary>Makes and keeps a <see cref="Keeper"/> from its own Start.</summary>
    private sealed class KeepsInStart : MonoBehaviour
    {
        /// <summary>
        /// Creates the keeper while a frame is already running, after the scene has been built.
        /// </summary>
        protected internal override void Start()
        {
            var go = new GameObject("Keeper");
            go.AddComponent<Keeper>();
            DontDestroyOnLoad(go);
        }
    }

    public enum When { WhileBuilding, InAwake, InStart }

    /// <summary>
    /// The objects before and after surround the keeper, so marking it takes an entry out of the
    /// middle of the scene's objects while others still wait to wake or start.
    /// </summary>
    private static SceneRegistry Registry(When when) => new SceneRegistry()
        .Add("First", _ =>
        {
            new GameObject("Before");
            switch (when)
            {
                case When.WhileBuilding:
                    var go = new GameObject("Keeper");
                    go.AddComponent<Keeper>();
                    EngineObject.DontDestroyOnLoad(go);
                    break;
                case When.InAwake:
                    new GameObject("Keeper").AddComponent<Keeper>().keepInAwake = true;
                    break;
                case When.InStart:
                    new GameObject("Starter").AddComponent<KeepsInStart>();
                    break;
            }
            new GameObject("After");
        })
        .Add("Second", _ => new GameObject("Level"))
        .Add("Third", _ => new GameObject("Other"));

    [Theory]
    [InlineData(When.WhileBuilding)]
    [InlineData(When.InAwake)]
    [InlineData(When.InStart)]
    public void KeptObject_WakesOnceAndRunsEveryFrame_AcrossTwoLoads(When when)
    {
        using var h = TestHost.Create(Registry(when));
        // LoadSceneNow loads inside the call, whereas LoadScene takes effect in a later step.
        h.engine.scenes.LoadSceneNow("First");
        h.Step(3);
        var keeper = Keeper.instance;
        Assert.NotNull(keeper);
        Assert.Equal((1, 1), (keeper!.awakes, keeper.starts));
        // Asks for at least 2 updates in 3 frames, because a keeper made during another object's
        // Start may miss the first frame.
        Assert.True(keeper.updates >= 2, $"updates {keeper.updates}");
        Assert.Same(h.engine.scenes.persistentScene, keeper.gameObject.scene);

        h.engine.scenes.LoadScene("Second");
        h.Step(2);
        h.engine.scenes.LoadScene("Third");
        h.Step(2);
        // Counted once both loads are over, so that the five frames below must add exactly five
        // updates, neither skipped nor doubled.
        int before = keeper.updates;
        h.Step(5);
        // The engine's conversion to bool is false for a destroyed object, even though the C#
        // reference is still set.
        Assert.True(keeper, "the kept object survives both loads");
        Assert.Equal(before + 5, keeper.updates);
        // Still one Awake and one Start: a scene load does not wake or start a kept object again.
        Assert.Equal((1, 1), (keeper.awakes, keeper.starts));
        // The second scene's object is gone, so the loads really did replace scenes around the
        // keeper.
        Assert.Null(h.Find("Level"));
    }

    [Fact]
    public void KeptWhileBuilding_WakesInHierarchyOrder()
    {
        var order = new List<string>();
        var reg = new SceneRegistry().Add("S", _ =>
        {
            foreach (var name in new[] { "A", "Kept", "C" })
            {
                var go = new GameObject(name);
                // The log is assigned after AddComponent; an Awake that ran at once would find it
                // null and record nothing.
                go.AddComponent<Recorder>().log = order;
                if (name == "Kept") EngineObject.DontDestroyOnLoad(go);
            }
        });
        using var h = TestHost.Create(reg);
        h.engine.scenes.LoadSceneNow("S");
        // The kept object wakes in the place where it was created, between A and C, although it
        // was marked while the scene was still being built.
        Assert.Equal(new[] { "A", "Kept", "C" }, order);
    }

    private sealed class Recorder : MonoBehaviour
    {
        public List<string>? log;
        protected internal override void Awake() => log?.Add(name);
    }

    [Fact]
    public void ReloadingTheSceneThatMadeIt_DestroysTheDuplicate_KeepsTheFirst()
    {
        using var h = TestHost.Create(Registry(When.WhileBuilding));
        h.engine.scenes.LoadSceneNow("First");
        h.Step();
        var first = Keeper.instance;
        // The builder runs again and marks its new Keeper as persistent too, so unloading would
        // not remove it; only the check in Awake does.
        h.engine.scenes.LoadScene("First");
        h.Step(2);
        h.engine.scenes.LoadScene("First");
        h.Step(2);
        Assert.Same(first, Keeper.instance);
        // Inactive objects are included, so a duplicate that was merely switched off would be
        // counted as well.
        Assert.Single(h.engine.FindObjectsOfType<Keeper>(includeInactive: true));
    }
}
