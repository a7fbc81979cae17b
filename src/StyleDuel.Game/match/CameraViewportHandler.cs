using StyleDuel.Engine;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match;

/// <summary>
/// Keeps exactly <see cref="sceneWidth"/> world units across the screen's width on any aspect ratio, on the camera
/// of its own object.
/// </summary>
public sealed class CameraViewportHandler : MonoBehaviour
{
    public float sceneWidth = RectTransform.CanvasWidth;
    private Camera? _camera;

    protected override void Start() => _camera = GetComponent<Camera>();

    protected override void Update()
    {
        if (_camera == null || Screen.width <= 0) return;
        _camera.orthographicSize = sceneWidth / Screen.width * 0.5f * Screen.height;
    }
}
