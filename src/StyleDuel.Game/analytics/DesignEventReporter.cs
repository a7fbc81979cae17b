using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Analytics;

/// <summary>
/// The game's way to the design-and-progression analytics service: started when its scene starts (a failure is
/// swallowed), then class-wide, fire-and-forget design and progression events. The only event the game sends is
/// "Dress_Up_Now_Clicked", when the level selection opens.
/// </summary>
public sealed class DesignEventReporter : MonoBehaviour
{
    protected override void Start()
    {
        try { PlatformServices.designEvents?.Initialize(); }
        catch (Exception) { }
    }

    public static void CustomEvent(string eventName) => Send(d => d.DesignEvent(eventName));

    public static void ProgressionEvent(ProgressionStatus status, string eventName) => Send(d => d.ProgressionEvent(status, eventName));

    private static void Send(Action<IDesignEvents> call)
    {
        var sdk = PlatformServices.designEvents;
        if (sdk == null) return;
        try { call(sdk); }
        catch (Exception e) { Debug.Log($"design analytics event dropped: {e.Message}"); }
    }
}
