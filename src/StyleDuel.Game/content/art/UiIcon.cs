/*
 * Selects the glyph that UiKit.Icon draws; the member name goes into the sprite key, so each glyph
 * is cached separately per size.
 */
namespace StyleDuel.Game.Content.Art;

/// <summary>Interface glyphs drawn by <see cref="UiKit.Icon"/>.</summary>
public enum UiIcon
{
    Coin,
    Lock,
    Ad,
    Energy,
    Star,
    StarEmpty,
    Crown,
    Arrow,
    Pointer,
    Close,
    Back,
    Gear,
    Profile,
    Stats,
    Trophy,
    ShopBag,
    Gift,
    Calendar,
    Check,
    Plus,
    Heart,
    Gem,
    Sound,
    Music,
    Play,
}
