namespace StyleDuel.Engine.Rendering;

/// <summary>Draws a sprite in world space at its reference size (scaled by the transform), about the sprite's pivot.</summary>
public sealed class SpriteRenderer : Behaviour, ICustomRenderer
{
    public Sprite? sprite;
    public Color color = Color.white;
    public bool flipX, flipY;
    public int sortingOrder;
    /// <summary>Draw size in world units; zero = the sprite's own size.</summary>
    public float width, height;

    int ICustomRenderer.sortingOrder => sortingOrder;

    public void Populate(ref RenderContext ctx)
    {
        if (sprite == null) return;
        ctx.size = new(width > 0 ? width : sprite.width, height > 0 ? height : sprite.height);
        ctx.pivot = new(sprite.pivotX, sprite.pivotY);
        var cmd = ctx.MakeCommand(this, color);
        cmd.kind = DrawKind.Sprite;
        cmd.sprite = sprite;
        cmd.flipX ^= flipX; cmd.flipY = flipY;
        ctx.Emit(cmd);
    }
}
