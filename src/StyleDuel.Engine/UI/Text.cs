using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Text;

namespace StyleDuel.Engine.UI;

/// <summary>
/// A text label laid out in its rectangle with the game font. The layout is rebuilt only when the text or a
/// setting changes, so a steady frame allocates nothing. Supports colour/bold mark-up, best fit, a drop shadow
/// and an outline.
/// </summary>
public class Text : Graphic
{
    public string text = "";
    public float fontSize = 40;
    public FontStyle fontStyle = FontStyle.Normal;
    public TextAnchor alignment = TextAnchor.MiddleCenter;
    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow = VerticalWrapMode.Truncate;
    public bool resizeTextForBestFit;
    public float resizeTextMinSize = 10, resizeTextMaxSize = 60;
    public bool supportRichText = true;
    public float lineSpacing = 1f;
    /// <summary>Drop shadow (alpha 0 = none) and its offset in canvas pixels.</summary>
    public Color shadowColor = Color.clear;
    public float shadowOffsetX = 3, shadowOffsetY = 4;
    /// <summary>Outline (alpha 0 = none) and its width in canvas pixels.</summary>
    public Color outlineColor = Color.clear;
    public float outlineWidth = 3;

    [NotCloned] private TextLayout? _layout;
    [NotCloned] private TextSettings _settings;
    // Measuring for layout uses its own caches so it never throws away the drawn layout (and re-lays out each frame).
    [NotCloned] private TextLayout? _widthLayout, _heightLayout;
    [NotCloned] private TextSettings _widthSettings, _heightSettings;

    public Text() { raycastTarget = false; }

    /// <summary>The layout as of the last frame (or laid out now).</summary>
    public TextLayout layout
    {
        get
        {
            var rt = rectTransform!;
            var size = rt.ComputeSize(rt.ParentSize());
            return EnsureLayout(size.X, size.Y);
        }
    }

    /// <summary>Width of the text on one line per explicit line break (no wrapping), at <see cref="fontSize"/>.</summary>
    public float preferredWidth => Measure(ref _widthLayout, ref _widthSettings, 100000, HorizontalWrapMode.Overflow).bounds.width;

    /// <summary>Height of all lines at the current rectangle width, nothing cut, at <see cref="fontSize"/>.</summary>
    public float preferredHeight
    {
        get
        {
            var rt = rectTransform!;
            return GetPreferredHeight(rt.ComputeSize(rt.ParentSize()).X);
        }
    }

    /// <summary>Height of all lines when wrapped (per <see cref="horizontalOverflow"/>) at <paramref name="width"/>.</summary>
    public float GetPreferredHeight(float width) =>
        Measure(ref _heightLayout, ref _heightSettings, width, horizontalOverflow).bounds.height;

    private TextLayout EnsureLayout(float w, float h)
    {
        var font = GameEngine.Current?.font ?? throw new InvalidOperationException("no font loaded");
        var s = new TextSettings(text ?? "", fontSize, fontStyle == FontStyle.Bold, alignment, w, h, horizontalOverflow, verticalOverflow,
            resizeTextForBestFit, resizeTextMinSize, resizeTextMaxSize, supportRichText, lineSpacing);
        return Cached(font, ref _layout, ref _settings, s);
    }

    private TextLayout Measure(ref TextLayout? cache, ref TextSettings settings, float width, HorizontalWrapMode wrap)
    {
        var font = GameEngine.Current?.font ?? throw new InvalidOperationException("no font loaded");
        var s = new TextSettings(text ?? "", fontSize, fontStyle == FontStyle.Bold, alignment, width, 100000, wrap,
            VerticalWrapMode.Overflow, false, resizeTextMinSize, resizeTextMaxSize, supportRichText, lineSpacing);
        return Cached(font, ref cache, ref settings, s);
    }

    private static TextLayout Cached(FontFamily font, ref TextLayout? cache, ref TextSettings settings, in TextSettings s)
    {
        if (cache == null || !settings.Equals(s) || !ReferenceEquals(cache.font, font))
        {
            cache ??= new TextLayout();
            TextLayoutEngine.Layout(font, s, cache);
            settings = s;
        }
        return cache;
    }

    internal override void Populate(ref RenderContext ctx)
    {
        if (string.IsNullOrEmpty(text) || ctx.font == null) return;
        var l = EnsureLayout(ctx.size.X, ctx.size.Y);
        if (l.glyphCount == 0) return;
        var cmd = ctx.MakeCommand(this, drawColor);
        if (cmd.color.a <= 0.001f) return;
        cmd.kind = DrawKind.Text;
        cmd.text = l;
        if (outlineColor.a > 0)
        {
            float w = outlineWidth * cmd.scale;
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4;
                var o = cmd;
                o.dest = new RectF(cmd.dest.x + MathF.Cos(a) * w, cmd.dest.y + MathF.Sin(a) * w, cmd.dest.width, cmd.dest.height);
                o.color = outlineColor.WithAlpha(outlineColor.a * cmd.color.a);
                o.monochrome = true;
                ctx.Emit(o);
            }
        }
        if (shadowColor.a > 0)
        {
            var sh = cmd;
            sh.dest = new RectF(cmd.dest.x + shadowOffsetX * cmd.scale, cmd.dest.y + shadowOffsetY * cmd.scale, cmd.dest.width, cmd.dest.height);
            sh.color = shadowColor.WithAlpha(shadowColor.a * cmd.color.a);
            sh.monochrome = true;
            ctx.Emit(sh);
        }
        ctx.Emit(cmd);
    }
}
