using SkiaSharp;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>Where the menu takes its pictures: backdrops, model portraits, opponents and level cards from the art kit.</summary>
internal static class MenuArt
{
    public static string[] ModelNames => Enumerable.Range(0, ModelArt.Count).Select(ModelArt.DisplayName).ToArray();

    /// <summary>Opponent names in the order of their portraits (the match shows the same portraits by the drawn index).</summary>
    public static string[] OpponentNames =>
        Enumerable.Range(0, UiKit.OpponentCount).Select(UiKit.OpponentName).ToArray();

    public static Sprite Background(string id) => UiKit.Background(id);

    public static Sprite ModelPortrait(int model, float size = 320) => UiKit.ModelPortrait(model, size);

    public static Sprite OpponentAvatar(int index, float size = 260) => UiKit.OpponentAvatar(index, size);

    /// <summary>A model full length in her showcase outfit, <paramref name="height"/> tall (frame proportions).</summary>
    public static Sprite ModelFigure(int model, float height) => UiKit.ModelFigure(model, height, Expression.Happy, UiKit.ShowcaseOutfit(model));

    public static Sprite MysteryAvatar(float size) => UiKit.MysteryAvatar(size);

    public static Sprite FlashBurst => UiKit.FlashBurst();

    public static Sprite Coin => UiKit.Icon(UiIcon.Coin);
    public static Sprite Lock => UiKit.Icon(UiIcon.Lock);

    /// <summary>A level's card: the middle of its backdrop with rounded corners and a white rim.</summary>
    public static Sprite LevelCard(LevelsSO level, int index)
    {
        var backdrop = UiKit.Background(string.IsNullOrEmpty(level.backgroundKey) ? "menu" : level.backgroundKey);
        return Sprite.FromVector($"menu/level-card/{index}/{backdrop.key}", 440, 600, (c, w, h) =>
        {
            using var rim = new SKPaint { Color = SKColors.White, IsAntialias = true };
            c.DrawRoundRect(new SKRect(0, 0, w, h), 34, 34, rim);
            using var clip = new SKRoundRect(new SKRect(10, 10, w - 10, h - 10), 26, 26);
            c.Save();
            c.ClipRoundRect(clip, SKClipOperation.Intersect, true);
            // The backdrop at about the size the card shows it, not larger: ten cards are made at once, and a
            // half-size backdrop each (2 MB) put 16 MB on the peak of the level draw.
            float shown = c.TotalMatrix.ScaleX * Math.Max((w - 20) / backdrop.width, (h - 20) / backdrop.height);
            using var bmp = backdrop.Rasterize(Math.Clamp(shown, 1f / 64, 0.5f));
            float scale = Math.Max((w - 20) / bmp.Width, (h - 20) / bmp.Height);
            float dw = bmp.Width * scale, dh = bmp.Height * scale;
            using var image = SKImage.FromBitmap(bmp);
            c.DrawImage(image, new SKRect(10 + (w - 20 - dw) / 2, 10 + (h - 20 - dh) / 2, 10 + (w - 20 + dw) / 2, 10 + (h - 20 + dh) / 2),
                new SKSamplingOptions(SKFilterMode.Linear));
            c.Restore();
        });
    }
}
