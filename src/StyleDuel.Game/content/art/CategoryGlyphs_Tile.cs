using SkiaSharp;
using StyleDuel.Game.Match;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

internal static partial class CategoryGlyphs
{
    /// <summary>Height of the strip tile's label band at the bottom (the scene sets the caption there).</summary>
    public const float TileLabelBand = 50f;

    /// <summary>
    /// A wardrobe strip tile: a card with the category's glyph filling its upper part and a plain band at the
    /// bottom for the caption. Selected: a pink rim and the glyph on a pink badge; the band stays light so the
    /// dark caption reads the same in both looks.
    /// </summary>
    public static void Tile(SKCanvas c, float w, float h, PlayerState cat, bool selected)
    {
        var card = new SKRect(4, 3, w - 4, h - 8);
        const float r = 26;
        SoftRoundRect(c, new SKRect(card.Left + 2, card.Top + 6, card.Right - 2, card.Bottom + 5), r, A(new SKColor(42, 16, 58), 0.26f), 4);
        RoundRect(c, card, r, Linear(0, card.Top, 0, card.Bottom, SKColors.White, Sk(Palette.PanelShade)));
        float side = MathF.Min(card.Width - 10, card.Height - TileLabelBand + 6);
        c.Save();
        c.Translate(w / 2 - side / 2, card.Top + 2);
        c.Scale(side / 100f);
        if (selected) Badge(c, true);
        else Circle(c, 50, 48, 44, Linear(0, 4, 0, 92, Sk(Palette.Cream), Mix(Sk(Palette.PanelShade), Sk(Palette.VioletLight), 0.35f)));
        Glyph(c, cat, selected);
        c.Restore();
        float rim = selected ? 6 : 3;
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = rim, Color = selected ? Sk(Palette.Pink) : Sk(Palette.PanelEdge) };
        c.DrawRoundRect(new SKRect(card.Left + rim / 2, card.Top + rim / 2, card.Right - rim / 2, card.Bottom - rim / 2), r - rim / 2, r - rim / 2, p);
    }

    /// <summary>
    /// The cover of a locked tile (same card shape as <see cref="Tile"/>): a dark veil with a lock over the glyph,
    /// and an opaque gold band over the caption where the scene sets the price.
    /// </summary>
    public static void LockedTile(SKCanvas c, float w, float h)
    {
        var card = new SKRect(4, 3, w - 4, h - 8);
        const float r = 26;
        float band = card.Bottom - TileLabelBand;
        using var shape = PathKit.RoundRect(card, r);
        Ink.Clipped(c, shape, () =>
        {
            RoundRect(c, new SKRect(card.Left, card.Top, card.Right, band), 0, A(Sk(Palette.Ink), 0.62f));
            var gold = Sk(Palette.Gold);
            RoundRect(c, new SKRect(card.Left, band, card.Right, card.Bottom), 0, Linear(0, band, 0, card.Bottom, Light(gold, 0.25f), gold));
            Line(c, card.Left, band + 1, card.Right, band + 1, Dark(gold, 0.3f), 2);
        });
        using (var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Dark(Sk(Palette.Gold), 0.2f) })
            c.DrawRoundRect(new SKRect(card.Left + 1.5f, card.Top + 1.5f, card.Right - 1.5f, card.Bottom - 1.5f), r - 1.5f, r - 1.5f, p);
        float side = MathF.Min(card.Width, band - card.Top) * 0.62f;
        c.Save();
        c.Translate(w / 2 - side / 2, card.Top + (band - card.Top - side) / 2);
        c.Scale(side / 100f);
        Glyphs.Draw(c, UiIcon.Lock);
        c.Restore();
    }
}
