/*
 * Lays out rendered backdrops and interface widgets on two bitmaps. Backgrounds sizes its grid
 * from the number of ids, while UiSheet moves a cursor down a canvas of fixed size, so added enum
 * values push the later rows towards the bottom edge. Both rasterise a sprite, blit it and dispose
 * of the temporary bitmap, then hand the finished sheet to the caller.
 */
using SkiaSharp;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Tools;

public static partial class ContactSheet
{
    /// <summary>Backdrop ids: every level theme, then the screen backdrops.</summary>
    public static IEnumerable<string> BackdropIds => LevelThemes.All.Select(t => t.Id).Concat(["menu", "splash", "versus", "result"]);

    private static SKBitmap Backgrounds()
    {
        const float s = 0.25f;
        int cw = (int)(1080 * s), ch = (int)(1920 * s);
        var ids = BackdropIds.ToList();
        const int cols = 7;
        // Rounds the row count up so a partly filled last row still fits: 15 ids give (15 + 6) / 7
        // = 3 rows.
        var bmp = new SKBitmap(cw * cols, ch * ((ids.Count + cols - 1) / cols));
        using var c = new SKCanvas(bmp);
        for (int i = 0; i < ids.Count; i++)
        {
            using var b = UiKit.Background(ids[i]).Rasterize(s);
            Blit(c, b, SKRect.Create((i % cols) * cw, (i / cols) * ch, cw, ch));
        }
        return bmp;
    }

    private static SKBitmap UiSheet()
    {
        var bmp = new SKBitmap(1400, 1660);
        using var c = new SKCanvas(bmp);
        c.Clear(new SKColor(250, 226, 240));
        float x = 20, y = 20;
        void Put(Sprite s, float px, float py) { using var b = s.Rasterize(1); Blit(c, b, SKRect.Create(px, py, b.Width, b.Height)); }
        foreach (var col in Enum.GetValues<ButtonColor>())
        {
            // Buttons 260 wide and 280 apart end at x = 840, which leaves the space from 880 on
            // free for the panel and cards.
            for (int st = 0; st < 3; st++) Put(UiKit.Button(col, (ButtonState)st, 260, 110), x + st * 280, y);
            y += 120;
        }
        Put(UiKit.Panel(420, 360), 880, 20);
        Put(UiKit.Card(200, 240), 880, 400);
        Put(UiKit.Card(200, 240, true), 1100, 400);
        Put(UiKit.ComingSoonRibbon(220), 1100, 400);
        y = 880;
        x = 20;
        foreach (var cat in Enum.GetValues<PlayerState>())
        {
            Put(UiKit.CategoryIcon(cat, 96, cat == PlayerState.Dress), x, y);
            x += 100;
            // Wraps after 13 icons: the one placed at x = 1220 moves the cursor to 1320, past the
            // limit.
            if (x > 1300) { x = 20; y += 104; }
        }
        y += 110; x = 20;
        foreach (var icon in Enum.GetValues<UiIcon>())
        {
            Put(UiKit.Icon(icon, 80), x, y);
            x += 86;
            if (x > 1320) { x = 20; y += 90; }
        }
        y += 96;
        Put(UiKit.ProgressBack(400, 44), 20, y);
        Put(UiKit.ProgressFill(260, 44, ButtonColor.Gold), 20, y);
        Put(UiKit.Toggle(true), 440, y - 10);
        Put(UiKit.Toggle(false), 580, y - 10);
        Put(UiKit.SliderTrack(300), 720, y + 10);
        Put(UiKit.SliderFill(180), 720, y + 10);
        Put(UiKit.SliderKnob(), 880, y - 6);
        Put(UiKit.CloseButton(90), 960, y - 20);
        Put(UiKit.BackButton(90), 1060, y - 20);
        y += 90; x = 20;
        for (int i = 0; i < UiKit.OpponentCount; i++) Put(UiKit.OpponentAvatar(i, 120), 20 + i * 124, y);
        // The offset works out at 12 + 124 * m, so the first portrait stands at x = 12, one row
        // below the avatars.
        for (int m = 0; m < ModelArt.Count; m++) Put(UiKit.ModelPortrait(m, 120), 20 + (8 + m) * 124 - 1000, y + 124);
        return bmp;
    }
}
