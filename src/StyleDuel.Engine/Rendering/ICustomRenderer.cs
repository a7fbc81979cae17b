namespace StyleDuel.Engine.Rendering;

/// <summary>A non-UI component that draws itself in world space (sprites, particles).</summary>
public interface ICustomRenderer
{
    /// <summary>Sorting order among world renderers (higher draws later, on top).</summary>
    int sortingOrder { get; }
    /// <summary>Adds draw commands; <paramref name="ctx"/>.world already maps world units to canvas pixels.</summary>
    void Populate(ref RenderContext ctx);
}
