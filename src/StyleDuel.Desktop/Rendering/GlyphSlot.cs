namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// Where a rasterised glyph lives: atlas page, pixel rectangle in it, and the offset of that rectangle's
/// top-left from the glyph's baseline origin (at the glyph's bucket size). Empty glyphs (spaces) have no area.
/// </summary>
public readonly record struct GlyphSlot(int Page, int X, int Y, int Width, int Height, int Left, int Top);
