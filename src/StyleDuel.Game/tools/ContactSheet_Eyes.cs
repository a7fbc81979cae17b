/*
 * Draws scaled close-ups of the eyes onto one bitmap, with a row for each eye-shadow shape and a
 * column for each model. Each cell composes the model afresh wearing just that eye shadow and
 * clips the drawing to its own area. The caller owns the returned bitmap.
 */
using SkiaSharp;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Tools;

public static partial class ContactSheet
{
    /// <summary>Every eye-shadow shape worn by each model, as an eye-level close-up (colour on the lid, none below).</summary>
    private static SKBitmap EyeShadows()
    {
        const float s = 3.2f;
        var crop = new SKRect(170, 140, 330, 230);
        int cw = (int)(crop.Width * s), ch = (int)(crop.Height * s);
        var shapes = ItemShapes.For(PlayerState.EyeShadow);
        string[] colours = ["#7e57c2 #ffd54f", "#26a69a #ffffff", "#5d4037 #ffb300", "#e84a7f #ffd1e6", "#3f51b5 #b3e5fc"];
        var bmp = new SKBitmap(cw * ModelArt.Count, ch * shapes.Count);
        using var c = new SKCanvas(bmp);
        c.Clear(new SKColor(250, 240, 246));
        for (int r = 0; r < shapes.Count; r++)
            for (int m = 0; m < ModelArt.Count; m++)
            {
                var worn = new Dictionary<PlayerState, ItemStyle>
                {
                    [PlayerState.EyeShadow] = ItemStyle.Parse(PlayerState.EyeShadow, $"{shapes[r]} {colours[r % colours.Length]} {(r == 2 ? "sequins" : "plain")}"),
                };
                c.Save();
                c.Translate(m * cw, r * ch);
                c.ClipRect(new SKRect(0, 0, cw, ch));
                // Brings the crop's corner, scaled to (544, 448), onto the cell's origin. It has
                // to follow the clip, which is given in cell coordinates and would otherwise shift
                // along with it.
                c.Translate(-crop.Left * s, -crop.Top * s);
                RigComposer.Draw(c, RigComposer.Compose(m, Expression.Idle, worn), s);
                c.Restore();
            }
        return bmp;
    }
}
