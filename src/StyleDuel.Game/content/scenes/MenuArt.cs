using SkiaSharp;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>Where the menu takes its pictures: backdrops, model portraits, opponents and level cards.</summary>
internal static class MenuArt
{
    public static readonly string[] ModelNames = { "Mia", "Zoe", "Lena" };
    public static readonly string[] OpponentNames = { "Veveda", "Snow White", "Bella", "Sophia", "Jasmine" };
    private static readonly Color[] Tints =
    {
        Color.Hex("#F48FB1"), Color.Hex("#CE93D8"), Color.Hex("#80CBC4"), Color.Hex("#FFCC80"), Color.Hex("#90CAF9"),
    };

    public static Sprite Background(string id) => Plain($"menu/bg/{id}", 1080, 1920, id switch
    {
        "splash" => Color.Hex("#7B3FA0"),
        "versus" => Color.Hex("#3B1F6B"),
        _ => Color.Hex("#F6C7DC"),
    });

    public static Sprite ModelPortrait(int model, float size = 320) => Badge($"menu/model/{model}/{size}", size, Tints[model % Tints.Length], ModelNames[model % 3][..1]);

    public static Sprite OpponentAvatar(int index, float size = 260) =>
        Badge($"menu/opponent/{index}/{size}", size, Tints[(index + 2) % Tints.Length], OpponentNames[index % OpponentNames.Length][..1]);

    public static Sprite LevelCard(LevelsSO level, int index) =>
        Plain($"menu/card/{index}", 440, 600, Tints[index % Tints.Length]);

    public static Sprite Coin => MenuSprites.Icon("coin");
    public static Sprite Lock => MenuSprites.Icon("lock");

    private static Sprite Plain(string key, float w, float h, Color color) => Sprite.FromVector(key, w, h, (c, cw, ch) =>
    {
        using var p = new SKPaint { Color = new SKColor((byte)(color.r * 255), (byte)(color.g * 255), (byte)(color.b * 255)), IsAntialias = true };
        c.DrawRoundRect(new SKRect(0, 0, cw, ch), 24, 24, p);
    });

    private static Sprite Badge(string key, float size, Color color, string letter) => Sprite.FromVector(key, size, size, (c, w, h) =>
    {
        using var p = new SKPaint { Color = new SKColor((byte)(color.r * 255), (byte)(color.g * 255), (byte)(color.b * 255)), IsAntialias = true };
        c.DrawCircle(w / 2, h / 2, w / 2, p);
    });
}
