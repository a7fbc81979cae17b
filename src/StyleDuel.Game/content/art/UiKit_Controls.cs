using SkiaSharp;
using StyleDuel.Engine.Rendering;
using static StyleDuel.Game.Content.Art.Ink;

namespace StyleDuel.Game.Content.Art;

public static partial class UiKit
{
    private static string Size(float w, float h) => $"{w:0.#}x{h:0.#}";

    /// <summary>A rounded glossy button of the requested size; the soft shadow stays inside the sprite.</summary>
    public static Sprite Button(ButtonColor color, ButtonState state, float width, float height) =>
        SpriteCache.Get($"ui/button/{color}/{state}/{Size(width, height)}", width, height, (c, w, h) => Controls.Button(c, w, h, color, state));

    /// <summary>A cream dialog panel with a pink rim and soft shadow.</summary>
    public static Sprite Panel(float width, float height) =>
        SpriteCache.Get($"ui/panel/{Size(width, height)}", width, height, (c, w, h) => Controls.Panel(c, w, h, false));

    /// <summary>A smaller white card (list rows, shop items); selected cards get a gold rim.</summary>
    public static Sprite Card(float width, float height, bool selected = false) =>
        SpriteCache.Get($"ui/card/{selected}/{Size(width, height)}", width, height, (c, w, h) => Controls.Card(c, w, h, selected));

    /// <summary>The empty well of a progress bar.</summary>
    public static Sprite ProgressBack(float width, float height) =>
        SpriteCache.Get($"ui/progress-back/{Size(width, height)}", width, height, (c, w, h) => Controls.Track(c, w, h));

    /// <summary>The fill of a progress bar (stretch or crop it horizontally to show the value).</summary>
    public static Sprite ProgressFill(float width, float height, ButtonColor color = ButtonColor.Pink) =>
        SpriteCache.Get($"ui/progress-fill/{color}/{Size(width, height)}", width, height, (c, w, h) => Controls.Fill(c, w, h, color));

    public static Sprite Toggle(bool on, float width = 120, float height = 64) =>
        SpriteCache.Get($"ui/toggle/{on}/{Size(width, height)}", width, height, (c, w, h) => Controls.Toggle(c, w, h, on));

    public static Sprite SliderTrack(float width, float height = 24) =>
        SpriteCache.Get($"ui/slider-track/{Size(width, height)}", width, height, (c, w, h) => Controls.Track(c, w, h));

    public static Sprite SliderFill(float width, float height = 24) =>
        SpriteCache.Get($"ui/slider-fill/{Size(width, height)}", width, height, (c, w, h) => Controls.Fill(c, w, h, ButtonColor.Violet));

    public static Sprite SliderKnob(float size = 56) =>
        SpriteCache.Get($"ui/slider-knob/{size:0.#}", size, size, (c, w, h) => Controls.Knob(c, w, h));

    /// <summary>A diagonal "COMING SOON" ribbon for a card's top-right corner (transparent elsewhere).</summary>
    public static Sprite ComingSoonRibbon(float size = 220) =>
        SpriteCache.Get($"ui/coming-soon/{size:0.#}", size, size, (c, w, h) => Controls.Ribbon(c, w, h));

    /// <summary>A round close (X) button.</summary>
    public static Sprite CloseButton(float size = 96) =>
        SpriteCache.Get($"ui/close/{size:0.#}", size, size, (c, w, h) => Controls.RoundButton(c, w, h, Palette.Coral, Palette.CoralDark, UiIcon.Close));

    /// <summary>A round back-arrow button.</summary>
    public static Sprite BackButton(float size = 96) =>
        SpriteCache.Get($"ui/back/{size:0.#}", size, size, (c, w, h) => Controls.RoundButton(c, w, h, Palette.Violet, Palette.VioletDark, UiIcon.Back));

    /// <summary>A glyph on a transparent square (coin, lock, AD badge, energy, star, tutorial pointer, …).</summary>
    public static Sprite Icon(UiIcon icon, float size = 96) =>
        SpriteCache.Get($"ui/icon/{icon}/{size:0.#}", size, size, (c, w, h) => { c.Scale(w / 100f, h / 100f); Glyphs.Draw(c, icon); });

    /// <summary>A wardrobe category button icon: a glyph on a soft round badge.</summary>
    public static Sprite CategoryIcon(Match.PlayerState category, float size = 120, bool selected = false) =>
        SpriteCache.Get($"ui/category/{category}/{selected}/{size:0.#}", size, size, (c, w, h) =>
        {
            c.Scale(w / 100f, h / 100f);
            CategoryGlyphs.Draw(c, category, selected);
        });

    /// <summary>A wardrobe strip tile: the category glyph large on a card, with a light band at the bottom
    /// (<see cref="CategoryTileLabelBand"/> tall) for its caption; selected tiles get a pink rim and badge.</summary>
    public static Sprite CategoryTile(Match.PlayerState category, float width, float height, bool selected) =>
        SpriteCache.Get($"ui/category-tile/{category}/{selected}/{Size(width, height)}", width, height,
            (c, w, h) => CategoryGlyphs.Tile(c, w, h, category, selected));

    public const float CategoryTileLabelBand = CategoryGlyphs.TileLabelBand;

    /// <summary>The cover of a locked <see cref="CategoryTile"/>: a veil and lock over the glyph and an opaque
    /// gold band over the caption, for the price.</summary>
    public static Sprite CategoryLock(float width, float height) =>
        SpriteCache.Get($"ui/category-lock/{Size(width, height)}", width, height, (c, w, h) => CategoryGlyphs.LockedTile(c, w, h));

    /// <summary>The worn look of an item button: a pink ring round the tile and a check badge in its corner.</summary>
    public static Sprite ItemSelection(float width, float height) =>
        SpriteCache.Get($"ui/item-selected/{Size(width, height)}", width, height, (c, w, h) => Controls.Selection(c, w, h));
}
