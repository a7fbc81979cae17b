/*
 * Checks the order of behaviour callbacks when a scene loads, when an inactive child is activated
 * later, and when one Awake throws. Scene builders create Probe objects that append "id.Callback"
 * to one shared static list, and the tests compare that list with the expected sequence after each
 * step. The list outlives a test, so each test clears it before relying on it.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Scenes;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Engine;

public sealed class LifecycleTests
{
    private sealed class Probe : MonoBehaviour
    {
        public static readonly List<string> Log = new();
        public string id = "";
        protected internal override void Awake() => Log.Add($"{id}.Awake");
        protected internal override void OnEnable() => Log.Add($"{id}.OnEnable");
        protected internal override void Start() => Log.Add($"{id}.Start");
        protected internal override void Update() => Log.Add($"{id}.Update");
        protected internal override void OnDisable() => Log.Add($"{id}.OnDisable");
        protected internal override void OnDestroy() => Log.Add($"{id}.OnDestroy");
    }

    /// <summary>
    /// Sets the id after AddComponent, so the expected "a.Awake" holds only because Awake runs
    /// later than this method while a scene is being built.
    /// </summary>
    private static Probe Make(string id, Transform? parent = null, bool active = true)
    {
        var go = new GameObject(id, parent);
        // Deactivated before the probe is added, so the probe is never on an active object until
        // the test activates it.
        if (!active) go.SetActive(false);
        var p = go.AddComponent<Probe>();
        p.id = id;
        return p;
    }

    [Fact]
    public void SceneLoad_AwakeAllBeforeAnyStart_InactiveChildWaits()
    {
        Probe.Log.Clear();
        var reg = new SceneRegistry().Add("Scenes/A", _ =>
        {
            var a = Make("a");
            Make("b", a.transform);
            Make("c", a.transform, active: false);
        });
        using var h = TestHost.Create(reg);
        h.engine.scenes.LoadScene("A");
        h.Step();
        // Awake and OnEnable run as a pair per object, parent first; Start follows for both, then
        // Update. Nothing from c appears.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update" }, Probe.Log);
        Probe.Log.Clear();
        h.Find("a/c")!.SetActive(true);
        // Activation wakes the object inside the SetActive call, with no frame stepped; Start
        // waits for the next frame.
        Assert.Equal(new[] { "c.Awake", "c.OnEnable" }, Probe.Log);
        Probe.Log.Clear();
        h.Step();
        // The late Start still comes before the frame's first Update, and c is updated in that
        // same frame.
        Assert.Equal(new[] { "c.Start", "a.Update", "b.Update", "c.Update" }, Probe.Log);
    }

    [Fact]
    public void ThrowingAwake_IsLoggedWithPath_AndOthersStillRun()
    {
        var reg = new SceneRegistry().Add("A", _ =>
        {
            var root = new GameObject("Root");
            new GameObject("Bad", root.transform).AddComponent<Thrower>();
            Probe.Log.Clear();
            Make("good", root.transform);
        });
        using var h = TestHost.Create(reg);
        h.engine.scenes.LoadScene("A");
        h.Step();
        Assert.Contains("good.Start", Probe.Log);
        // The log entry has to carry the hierarchy path of the failing object as well as the
        // callback's name.
        Assert.Contains(h.engine.log.recent, l => l.Contains("Root/Bad") && l.Contains("Awake"));
    }

    private sealed class Thrower : MonoBehaviour
    {
        protected internal override void Awake() => throw new InvalidOperationException("boom");
    }
}
