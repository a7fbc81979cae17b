/*
 * Renders wardrobe tiles on one sheet, sized by the constants of Game1Scene and
 * WardrobeBarBuilder. Category tiles fill a grid of normal and selected pairs, and a last row
 * shows a locked tile followed by four item tiles. Layers of a tile are blitted at the same origin
 * in drawing order, so the cover, selection frames and text land on top of what is beneath.
 */
using SkiaSharp;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Content.Scenes.Game1;
using StyleDuel.Game.Match;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Tools;

public static partial class ContactSheet
{
    /// <summary>
    /// The wardrobe strips as the match shows them: every category tile with its caption, normal and selected,
    /// the locked cover with a price, and item tiles worn and not worn, at canvas size.
    /// </summary>
    private static SKBitmap StripSheet()
    {
        const float w = Game1Scene.TileWidth, h = Game1Scene.TileHeight, gap = 14;
        var cats = Game1Scene.DressUpCategories.Concat(Game1Scene.MakeUpCategories).ToArray();
        const int cols = 6;
        int rows = (cats.Length + cols - 1) / cols;
        // Two tiles for each of 6 categories make 12 columns; the extra 260 pixels of height hold
        // the last row.
        var bmp = new SKBitmap((int)(cols * 2 * (w + gap) + gap), (int)(rows * (h + gap) + gap + 260));
        using var c = new SKCanvas(bmp);
        c.Clear(Sk(Palette.Cream));
        var tf = Controls.Font();
        // Without a typeface the font stays null and the captions and the price are skipped, while
        // the tiles are still drawn.
        using var font = tf != null ? new SKFont(tf, Game1Scene.TileCaptionSize) : null;
        using var ink = new SKPaint { IsAntialias = true, Color = Sk(Palette.Ink) };
        void Caption(string text, float x, float y)
        {
            if (font != null) c.DrawText(text, x + w / 2, y + h - 8 - UiKit.CategoryTileLabelBand / 2 + 11, SKTextAlign.Center, font, ink);
        }
        for (int i = 0; i < cats.Length; i++)
        {
            var (cat, label) = cats[i];
            for (int sel = 0; sel < 2; sel++)
            {
                // Category 7, selected, falls in column 1 * 2 + 1 = 3 of row 1, right beside its
                // normal tile in column 2.
                float x = gap + ((i % cols) * 2 + sel) * (w + gap), y = gap + (i / cols) * (h + gap);
                using (var b = UiKit.CategoryTile(cat, w, h, sel == 1).Rasterize(1)) Blit(c, b, SKRect.Create(x, y, b.Width, b.Height));
                Caption(label, x, y);
            }
        }
        float ly = gap + rows * (h + gap);
        using (var b = UiKit.CategoryTile(PlayerState.Necklace, w, h, false).Rasterize(1)) Blit(c, b, SKRect.Create(gap, ly, b.Width, b.Height));
        using (var b = UiKit.CategoryLock(w, h).Rasterize(1)) Blit(c, b, SKRect.Create(gap, ly, b.Width, b.Height));
        if (font != null) c.DrawText("5000", gap + w / 2 + 14, ly + h - 8 - UiKit.CategoryTileLabelBand / 2 + 11, SKTextAlign.Center, font, ink);
        var theme = LevelThemes.All[0];
        for (int i = 0; i < 4; i++)
        {
            // Tiles 0 and 1 are dresses, 2 and 3 eyebrows; i % 2 takes the first or second
            // suggested style, so the theme must offer at least two for both categories.
            var cat = i < 2 ? PlayerState.Dress : PlayerState.EyeBrows;
            var style = ItemStyle.Parse(cat, theme.SuggestedStyles(cat)[i % 2]);
            float x = gap + (i + 1) * (WardrobeBarBuilder.ItemWidth + gap);
            using (var b = ItemArt.Icon(style, 0).Rasterize(WardrobeBarBuilder.ItemWidth / ItemArt.IconSize)) Blit(c, b, SKRect.Create(x, ly, b.Width, b.Height));
            if (i % 2 == 0)
                using (var b = UiKit.ItemSelection(WardrobeBarBuilder.ItemWidth, WardrobeBarBuilder.ItemHeight).Rasterize(1)) Blit(c, b, SKRect.Create(x, ly, b.Width, b.Height));
        }
        return bmp;
    }
}
