using StyleDuel.Engine.Rendering;

namespace StyleDuel.Desktop.Rendering;

/// <summary>Where the renderer finds a sprite's pixels: the window's cache, or a picture's own full-size set.</summary>
public interface ISpriteImages
{
    /// <summary>The picture for a sprite shown at this many target pixels; false while there is none.</summary>
    bool TryGet(Sprite sprite, float shownWidth, float shownHeight, out SpriteImage image);
}
