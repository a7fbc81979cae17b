using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.UI;

/// <summary>Draws a sprite (or a plain colour rectangle when it has none) over its rectangle.</summary>
public class Image : Graphic
{
    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    public float fillAmount = 1f;
    public bool fillClockwise = true;
    public FillOrigin fillOrigin = FillOrigin.Left;
    /// <summary>Keeps the sprite's aspect ratio inside the rectangle (letterboxed, centred).</summary>
    public bool preserveAspect;

    internal override void Populate(ref RenderContext ctx)
    {
        var cmd = ctx.MakeCommand(this, drawColor);
        if (cmd.color.a <= 0.001f) return;
        if (preserveAspect && sprite != null)
        {
            float aspect = sprite.width / sprite.height;
            var d = cmd.dest;
            float w = d.width, h = d.height;
            if (w / h > aspect) w = h * aspect; else h = w / aspect;
            cmd.dest = new RectF(d.x + (d.width - w) * 0.5f, d.y + (d.height - h) * 0.5f, w, h);
        }
        cmd.kind = sprite != null ? DrawKind.Sprite : DrawKind.Rect;
        cmd.sprite = sprite;
        if (type == ImageType.Filled)
        {
            cmd.fill = fillMethod;
            cmd.fillAmount = Math.Clamp(fillAmount, 0f, 1f);
            cmd.fillInverted = fillMethod == FillMethod.Radial360 ? !fillClockwise : fillOrigin == FillOrigin.Right;
            if (cmd.fillAmount <= 0f) return;
        }
        ctx.Emit(cmd);
    }

    /// <summary>Resizes the rectangle to the sprite's reference size.</summary>
    public void SetNativeSize()
    {
        if (sprite != null && rectTransform != null) rectTransform.sizeDelta = new(sprite.width, sprite.height);
    }
}
