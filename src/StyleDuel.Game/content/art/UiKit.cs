using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Content.Art;

/// <summary>Interface art: backdrops, buttons, panels, icons and avatars, each cached per key (sizes are part of keys).</summary>
public static partial class UiKit
{
    public const float CanvasWidth = 1080f, CanvasHeight = 1920f;

    /// <summary>A full-canvas backdrop: a level theme id, or "menu", "splash", "versus", "result".</summary>
    public static Sprite Background(string id) =>
        SpriteCache.Get($"bg/{id}", CanvasWidth, CanvasHeight, (c, w, h) => Backdrops.Draw(c, id, w, h));

    /// <summary>Win confetti on a transparent full-canvas sprite, laid over the stage behind the result card.</summary>
    public static Sprite Confetti() =>
        SpriteCache.Get("ui/confetti-overlay", CanvasWidth, CanvasHeight, (c, w, h) => Backdrops.ConfettiOverlay(c, w, h));

    /// <summary>A vertical fade from clear at the top to <paramref name="bottom"/> at the bottom (behind cards at the foot of the screen).</summary>
    public static Sprite Fade(float width, float height, Color bottom) =>
        SpriteCache.Get($"ui/fade/{bottom.ToRgba32():X8}/{width:0.#}x{height:0.#}", width, height, (c, w, h) =>
        {
            var col = Palette.Sk(bottom);
            using var shader = Ink.Linear(0, 0, 0, h, [col.WithAlpha(0), col], [0f, 1f]);
            using var p = new SkiaSharp.SKPaint { Shader = shader };
            c.DrawRect(0, 0, w, h, p);
        });

    /// <summary>The level draw's flash: a bright burst over the middle, clear at the edges (its alpha is animated).</summary>
    public static Sprite FlashBurst() =>
        SpriteCache.Get("ui/flash-burst", CanvasWidth, CanvasHeight, (c, w, h) => Backdrops.FlashBurst(c, w, h));
}
