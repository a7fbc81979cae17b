using Raylib_cs;

namespace StyleDuel.Desktop.Rendering;

/// <summary>Where a sprite's pixels are: the texture to bind, the rectangle of the picture in it, and the part of the
/// picture that is not transparent (fractions of the whole).</summary>
public readonly record struct SpriteImage(Texture2D Texture, Rectangle Source, PixelCoverage Coverage);
