using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Content.Art;

/// <summary>Interface art: backdrops, buttons, panels, icons and avatars, each cached per key (sizes are part of keys).</summary>
public static partial class UiKit
{
    public const float CanvasWidth = 1080f, CanvasHeight = 1920f;

    /// <summary>A full-canvas backdrop: a level theme id, or "menu", "splash", "versus", "result".</summary>
    public static Sprite Background(string id) =>
        SpriteCache.Get($"bg/{id}", CanvasWidth, CanvasHeight, (c, w, h) => Backdrops.Draw(c, id, w, h));
}
