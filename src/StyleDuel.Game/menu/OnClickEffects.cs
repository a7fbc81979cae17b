using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Particles;
using StyleDuel.Engine.Services;

namespace StyleDuel.Game.Menu;

/// <summary>
/// A burst of sparkles wherever the player taps, in every scene: the object persists across scene loads and
/// moves its emitter to the pointer each time the primary button goes down.
/// </summary>
public sealed class OnClickEffects : MonoBehaviour
{
    public UIParticles? onClickEffect;
    /// <summary>Where the last burst was spawned, in canvas pixels.</summary>
    public Vector2 rayHit;

    private static readonly InstanceSlot<OnClickEffects> _live = new();

    /// <summary>Creates the effect once per run; later calls return the existing one.</summary>
    public static OnClickEffects Ensure(Func<OnClickEffects> create)
    {
        var live = _live.current;
        if (live != null && ReferenceEquals(live.gameObject.scene, GameEngine.Current?.scenes.persistentScene)) return live;
        live = create();
        _live.Set(live);
        return live;
    }

    protected override void Awake() => DontDestroyOnLoad(gameObject);

    protected override void Update()
    {
        // Indexed: a foreach over the read-only list would box its enumerator every frame.
        var events = GameEngine.Require().input.frameEvents;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.kind != Engine.Input.PointerEventKind.Down) continue;
            rayHit = new Vector2(e.x, e.y);
            if (onClickEffect?.rectTransform is { } rt)
            {
                rt.anchoredPosition = rayHit;
                onClickEffect.Emit(onClickEffect.settings.burstCount);
            }
        }
    }
}
