using Raylib_cs;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Desktop.Rendering;

public sealed partial class DrawListRenderer
{
    /// <summary>Draws the part of a sprite command's quad from <paramref name="v0"/> to <paramref name="v1"/> (0 at
    /// its top) from <paramref name="part"/>, a picture of that part alone, into the bound target sized by
    /// <see cref="SetTarget"/>: a big picture drawn a band at a time.</summary>
    public void DrawPart(in DrawCommand c, float v0, float v1, in SpriteImage part)
    {
        _ox = _oy = 0;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        _scissor = false;
        if (SetClip(c.clip))
        {
            var band = c;
            band.dest = new RectF(c.dest.x, c.dest.y + c.dest.height * v0, c.dest.width, c.dest.height * (v1 - v0));
            DrawTextured(band, part);
        }
        if (_scissor) Raylib.EndScissorMode();
        Raylib.EndBlendMode();
    }
}
