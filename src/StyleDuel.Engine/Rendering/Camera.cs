using System.Numerics;

namespace StyleDuel.Engine.Rendering;

/// <summary>
/// The world camera: world units are canvas pixels at the default <see cref="orthographicSize"/> (960, half the
/// canvas height), centred on <see cref="position"/>. Zoom by lowering the size. Added to an object it becomes the
/// camera the world is drawn through while it is enabled and active (the latest such one wins); without any, the
/// engine draws through a camera of its own (<see cref="GameEngine.camera"/>).
/// </summary>
public sealed class Camera : Behaviour
{
    public Vector2 position = new(RectTransform.CanvasWidth / 2, RectTransform.CanvasHeight / 2);
    public float orthographicSize = RectTransform.CanvasHeight / 2;

    public static Camera main => GameEngine.Require().camera;

    public float pixelsPerUnit => RectTransform.CanvasHeight / (2f * MathF.Max(0.0001f, orthographicSize));

    public Matrix3x2 worldToCanvas =>
        Matrix3x2.CreateTranslation(-position) * Matrix3x2.CreateScale(pixelsPerUnit) *
        Matrix3x2.CreateTranslation(RectTransform.CanvasWidth / 2, RectTransform.CanvasHeight / 2);

    public Vector2 WorldToScreenPoint(Vector2 world) => Vector2.Transform(world, worldToCanvas);

    public Vector2 ScreenToWorldPoint(Vector2 screen)
    {
        Matrix3x2.Invert(worldToCanvas, out var inv);
        return Vector2.Transform(screen, inv);
    }

    public override string name { get => gameObject != null ? gameObject.name : "camera"; set { if (gameObject != null) gameObject.name = value; } }

    protected internal override void OnEnable() => GameEngine.Current?._liveCameras.Add(this);
    protected internal override void OnDisable() => GameEngine.Current?._liveCameras.Remove(this);

    public void Reset()
    {
        position = new(RectTransform.CanvasWidth / 2, RectTransform.CanvasHeight / 2);
        orthographicSize = RectTransform.CanvasHeight / 2;
    }
}
