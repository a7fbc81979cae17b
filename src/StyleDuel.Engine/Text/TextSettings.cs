namespace StyleDuel.Engine.Text;

/// <summary>Inputs of a text layout; a layout is rebuilt only when these change.</summary>
public record struct TextSettings(
    string text, float fontSize, bool bold, TextAnchor alignment, float width, float height,
    HorizontalWrapMode horizontalOverflow, VerticalWrapMode verticalOverflow,
    bool bestFit, float minSize, float maxSize, bool richText, float lineSpacing);
