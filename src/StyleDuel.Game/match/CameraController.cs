/*
 * Registers this component in a shared slot during Awake, so other match code can reach the camera
 * object through the static property.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>Publishes the scene's camera object.</summary>
public sealed class CameraController : MonoBehaviour
{
    private static readonly InstanceSlot<CameraController> _instance = new();
    public static CameraController? instance => _instance.Get();

    protected override void Awake() => _instance.Set(this);
}
