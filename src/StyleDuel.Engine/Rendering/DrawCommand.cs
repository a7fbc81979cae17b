using StyleDuel.Engine.Text;

namespace StyleDuel.Engine.Rendering;

public enum DrawKind : byte { Sprite, Rect, Text }

public enum FillMethod : byte { None, Horizontal, Vertical, Radial360 }

/// <summary>
/// One entry of a frame's draw list, in canvas pixels (1080x1920, top-left origin).
/// The unrotated quad is <see cref="dest"/>; it is rotated by <see cref="rotation"/> degrees (clockwise)
/// about the absolute point <see cref="origin"/>. Everything is clipped to <see cref="clip"/>.
/// </summary>
public struct DrawCommand
{
    public DrawKind kind;
    public RectF dest;
    public float originX, originY;
    public float rotation;
    public Color color;
    public RectF clip;
    /// <summary>Sprite to draw (kind Sprite); null draws a plain rectangle.</summary>
    public Sprite? sprite;
    public bool flipX, flipY;
    public FillMethod fill;
    public float fillAmount;
    /// <summary>Horizontal/vertical: fill from the far edge. Radial: counter-clockwise.</summary>
    public bool fillInverted;
    /// <summary>Text run (kind Text): glyphs positioned relative to dest top-left.</summary>
    public TextLayout? text;
    /// <summary>Text: draw every glyph in <see cref="color"/>, ignoring mark-up colours (shadows, outlines).</summary>
    public bool monochrome;
    /// <summary>Scale from layout units to canvas pixels (text glyph positions and size).</summary>
    public float scale;
    /// <summary>Object path of the widget that produced this entry (for tests and diagnostics).</summary>
    public GameObjectRef source;
    public int order;
}

/// <summary>Weak handle to the producing object, kept as an object reference so the struct stays blittable-free but cheap.</summary>
public readonly struct GameObjectRef(object? target)
{
    public readonly object? target = target;
}
