/*
 * Checks how the engine quits and how the Escape key is routed. CountingPrefs stands in for the
 * preferences store, so the quit test can count saves and read a value written during
 * OnApplicationQuit. The back test uses two handlers and compares how often each was asked, which
 * shows both their order and whether a refusal is passed on.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Input;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Engine;

public sealed class QuitAndBackTests
{
    /// <summary>
    /// Keeps values in a memory store but only counts Save, and Tick does nothing, so the count
    /// covers just the saves the engine asks for.
    /// </summary>
    private sealed class CountingPrefs : IPrefsStore
    {
        private readonly MemoryPrefsStore _inner = new();
        public int saves;
        public bool HasKey(string key) => _inner.HasKey(key);
        public int GetInt(string key, int d) => _inner.GetInt(key, d);
        public float GetFloat(string key, float d) => _inner.GetFloat(key, d);
        public string GetString(string key, string d) => _inner.GetString(key, d);
        public void SetInt(string key, int v) => _inner.SetInt(key, v);
        public void SetFloat(string key, float v) => _inner.SetFloat(key, v);
        public void SetString(string key, string v) => _inner.SetString(key, v);
        public void DeleteKey(string key) => _inner.DeleteKey(key);
        public void DeleteAll() => _inner.DeleteAll();
        public void Save() => saves++;
        public void Tick(float dt) { }
        public IEnumerable<string> Keys => _inner.Keys;
    }

    private sealed class QuitProbe : MonoBehaviour
    {
        public int quits;
        /// <summary>
        /// Writes a preference while quitting, which the test then expects to find in the store.
        /// </summary>
        protected internal override void OnApplicationQuit() { quits++; PlayerPrefs.SetInt("quitSeen", 1); }
    }

    [Fact]
    public void Quit_RunsOnApplicationQuitOnLiveAndInactiveBehaviours_ThenSavesOnce()
    {
        var prefs = new CountingPrefs();
        using var h = TestHost.Create(prefs: prefs);
        var live = new GameObject("Live").AddComponent<QuitProbe>();
        var asleep = new GameObject("Asleep").AddComponent<QuitProbe>();
        // Inactive from before the first step, yet it must still receive the quit callback.
        asleep.gameObject.SetActive(false);
        h.Step();
        Application.Quit();
        h.Step();
        h.engine.Quit(); // a second request (window close after Quit) changes nothing
        Assert.Equal((1, 1), (live.quits, asleep.quits));
        Assert.Equal(1, prefs.saves);
        Assert.Equal(1, prefs.GetInt("quitSeen", 0));
        Assert.True(h.engine.application.hasQuit);
    }

    private sealed class Screen : MonoBehaviour, IBackHandler
    {
        public bool handles = true;
        public int backs;
        /// <summary>
        /// True means the press was handled and goes no further; false passes it to the next
        /// handler.
        /// </summary>
        public bool OnBack() { backs++; return handles; }
    }

    [Fact]
    public void Back_GoesToTheMostRecentlyEnabledHandler_AndFallsThroughWhenRefused()
    {
        using var h = TestHost.Create();
        var root = new GameObject("Root").AddComponent<Screen>();
        var popup = new GameObject("Popup").AddComponent<Screen>();
        h.Step();
        h.PressKey(Key.Escape);
        // The popup was enabled last, so it is asked first, and as it handles the press the root
        // is not asked.
        Assert.Equal((0, 1), (root.backs, popup.backs));

        popup.handles = false;
        h.PressKey(Key.Escape);
        // The popup is still asked first, bringing it to 2, but it refuses, so the same press
        // reaches the root.
        Assert.Equal((1, 2), (root.backs, popup.backs));

        popup.gameObject.SetActive(false);
        root.enabled = false; root.enabled = true; // re-enabling makes it the most recent again
        h.PressKey(Key.Escape);
        // The inactive popup is no longer asked and stays at 2.
        Assert.Equal((2, 2), (root.backs, popup.backs));
    }
}
