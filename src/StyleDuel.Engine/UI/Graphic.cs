using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.UI;

/// <summary>A visible UI element: adds its draw commands each frame and can be a touch target.</summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.white;
    /// <summary>Multiplied with <see cref="color"/> when drawn; set by widgets for pressed/disabled looks.</summary>
    public Color tint = Color.white;
    protected Color drawColor => color * tint;
    /// <summary>When true the element receives touches (and blocks those behind it).</summary>
    public bool raycastTarget = true;

    /// <summary>Adds this frame's draw commands. <paramref name="ctx"/> carries geometry, clip and alpha.</summary>
    internal abstract void Populate(ref RenderContext ctx);

    /// <summary>Canvas alpha multiplied down from canvas groups, as of the last frame.</summary>
    public float inheritedAlpha => rectTransform?._alpha ?? 1f;

    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        Animation.Tween.Fade(this, alpha, duration, ignoreTimeScale);
}
