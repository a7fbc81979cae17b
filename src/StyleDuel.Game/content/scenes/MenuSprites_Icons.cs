/*
 * Maps the menu's own names and colours onto the art kit. Button asks KitColor for a matching kit
 * colour and uses the kit's button when there is one; otherwise it falls back to the cached Pill
 * shape. Icon sends an unknown name to the star instead of failing, so a misspelt name shows up
 * only as a wrong picture.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;

namespace StyleDuel.Game.Content.Scenes;

internal static partial class MenuSprites
{
    /// <summary>An interface glyph by the menu's name for it.</summary>
    public static Sprite Icon(string name) => UiKit.Icon(name switch
    {
        "back" => UiIcon.Back,
        "gear" => UiIcon.Gear,
        "profile" => UiIcon.Profile,
        "stats" => UiIcon.Stats,
        "bag" => UiIcon.ShopBag,
        "gift" => UiIcon.Gift,
        "crown" => UiIcon.Crown,
        "trophy" => UiIcon.Trophy,
        "calendar" => UiIcon.Calendar,
        "energy" => UiIcon.Energy,
        "star" => UiIcon.Star,
        "play" => UiIcon.Play,
        "check" => UiIcon.Check,
        "close" => UiIcon.Close,
        "ad" => UiIcon.Ad,
        "coin" => UiIcon.Coin,
        "lock" => UiIcon.Lock,
        "music" => UiIcon.Music,
        "sound" => UiIcon.Sound,
        "sofa" => UiIcon.Heart,
        "exit" => UiIcon.Arrow,
        _ => UiIcon.Star,
    });

    /// <summary>The art kit's button colour for a menu colour, when it has one.</summary>
    public static ButtonColor? KitColor(Color c)
    {
        // Only a colour equal to one of these seven gets a kit button; any other shade yields
        // null.
        if (c == Palette.Pink) return ButtonColor.Pink;
        if (c == Palette.Violet) return ButtonColor.Violet;
        if (c == Palette.Gold) return ButtonColor.Gold;
        if (c == Palette.Mint) return ButtonColor.Mint;
        if (c == Palette.Sky) return ButtonColor.Sky;
        if (c == Palette.Coral) return ButtonColor.Coral;
        if (c == Color.white) return ButtonColor.White;
        return null;
    }

    /// <summary>
    /// The pressed flag selects a kit state, so it has no effect on the Pill fallback.
    /// </summary>
    public static Sprite Button(Color color, float w, float h, bool pressed = false) =>
        KitColor(color) is { } k ? UiKit.Button(k, pressed ? ButtonState.Pressed : ButtonState.Normal, w, h) : Pill(color, w, h);
}
