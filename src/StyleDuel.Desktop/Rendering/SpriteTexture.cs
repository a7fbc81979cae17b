using Raylib_cs;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Desktop.Rendering;

/// <summary>The cached texture of one sprite key and the size bucket it was rasterised at.</summary>
internal sealed class SpriteTexture(Sprite sprite)
{
    public readonly Sprite sprite = sprite;
    public Texture2D texture;
    public bool hasTexture;
    /// <summary>Bucket of <see cref="texture"/> (int.MinValue while none).</summary>
    public int bucket = int.MinValue;
    /// <summary>Largest bucket asked of the rasteriser so far.</summary>
    public int requested = int.MinValue;
    public bool failed;
    /// <summary>Every pixel of <see cref="texture"/> is fully opaque (it hides whatever lies under it).</summary>
    public bool opaque;
    /// <summary>Frame it was last drawn in.</summary>
    public int lastUsed;
}
