using Raylib_cs;

namespace StyleDuel.Desktop.Rendering;

/// <summary>Where a sprite's pixels are: the texture to bind and the rectangle of the picture in it.</summary>
public readonly record struct SpriteImage(Texture2D Texture, Rectangle Source);
