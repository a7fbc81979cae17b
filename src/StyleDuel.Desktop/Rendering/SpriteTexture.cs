using Raylib_cs;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Desktop.Rendering;

/// <summary>The cached picture of one sprite key and the size bucket it was rasterised at: a region of an atlas
/// page, or (for large pictures) a texture of its own.</summary>
internal sealed class SpriteTexture(Sprite sprite)
{
    public readonly Sprite sprite = sprite;
    /// <summary>The page or own texture, and the picture's rectangle in it.</summary>
    public Texture2D texture;
    public Rectangle source;
    public bool hasTexture;
    /// <summary>Where in the atlas the picture lives, when <see cref="inAtlas"/>.</summary>
    public AtlasRegion region;
    public bool inAtlas;
    /// <summary>Bucket of <see cref="texture"/> (int.MinValue while none).</summary>
    public int bucket = int.MinValue;
    /// <summary>Largest bucket asked of the rasteriser so far.</summary>
    public int requested = int.MinValue;
    public bool failed;
    /// <summary>Whether the picture is fully opaque (it hides whatever lies under it), and its visible part.</summary>
    public PixelCoverage coverage = PixelCoverage.Whole;
    /// <summary>Frame it was last drawn in.</summary>
    public int lastUsed;
}
