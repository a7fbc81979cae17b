using StyleDuel.Engine;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Analytics;

/// <summary>
/// The analytics facade the game hands level and custom events to. It accepts them and sends nothing. The
/// first one set up persists across scene loads and becomes the game's analytics service (unless one is already
/// set); later copies destroy themselves.
/// </summary>
public sealed class Analyticsmanager : MonoBehaviour, IAnalyticsEvents
{
    private static readonly InstanceSlot<Analyticsmanager> _instance = new();

    public static Analyticsmanager? instance => _instance.current;

    /// <summary>Authored; not read.</summary>
    public bool ShowDebugs;

    protected override void Awake()
    {
        var first = _instance.current;
        if (first != null && !ReferenceEquals(first, this))
        {
            Destroy(gameObject);
            return;
        }
        _instance.Set(this);
        DontDestroyOnLoad(gameObject);
        PlatformServices.analytics ??= this;
    }

    protected override void OnDestroy()
    {
        _instance.Clear(this);
        if (ReferenceEquals(PlatformServices.analytics, this)) PlatformServices.analytics = null;
    }

    public void LevelStartEvent(string _levelNumber) { }
    public void LevelCompleteEvent(string _levelNumber) { }
    public void LevelFailedEvent(string _levelNumber) { }
    public void CustomEvent(string combination) { }
}
