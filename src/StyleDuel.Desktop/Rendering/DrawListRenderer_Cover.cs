using Raylib_cs;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Desktop.Rendering;

public sealed partial class DrawListRenderer
{
    /// <summary>The picture of the command that hides the whole area; false when it cannot be drawn this frame
    /// (its sprite is not uploaded yet), so the area is cleared as if there were none.</summary>
    private bool CoverImage(in DrawCommand c, out SpriteImage image)
    {
        if (c.kind == DrawKind.Sprite && c.sprite != null)
            return _sprites.TryGet(c.sprite, c.dest.width * _sx, c.dest.height * _sy, out image);
        image = White();
        return true;
    }

    /// <summary>
    /// Draws the command that hides the whole area with blending off. It is opaque everywhere and reaches past
    /// every edge, so it sets each pixel to what blending would have given, without the software rasteriser reading
    /// a whole canvas back to blend it, and it takes the place of the clear. The background of most scenes is one.
    /// </summary>
    private void DrawCover(in DrawCommand c, in SpriteImage image)
    {
        // Switching blending is not part of the library's batch: what is queued must be drawn before it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        lastStats.commands++;
        DrawTextured(c, image);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
