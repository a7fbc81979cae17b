using SkiaSharp;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Content.Art;

/// <summary>
/// The interface palette shared by art and UI code, so text and panels drawn by scenes match the kit.
/// Text colours are chosen to read on the panel and button colours listed beside them.
/// </summary>
public static class Palette
{
    /// <summary>Main call-to-action pink; white text reads on it.</summary>
    public static readonly Color Pink = Color.Hex("#f2559b");
    public static readonly Color PinkDark = Color.Hex("#c12f70");
    public static readonly Color PinkLight = Color.Hex("#ffc2dc");
    /// <summary>Secondary violet; white text reads on it.</summary>
    public static readonly Color Violet = Color.Hex("#8a5cf0");
    public static readonly Color VioletDark = Color.Hex("#5a35b5");
    public static readonly Color VioletLight = Color.Hex("#d9c8ff");
    /// <summary>Rewards, coins and premium; dark ink text reads on it.</summary>
    public static readonly Color Gold = Color.Hex("#ffc43d");
    public static readonly Color GoldDark = Color.Hex("#d98a12");
    public static readonly Color GoldLight = Color.Hex("#ffe69a");
    public static readonly Color Mint = Color.Hex("#3cc79a");
    public static readonly Color MintDark = Color.Hex("#1f9470");
    public static readonly Color Coral = Color.Hex("#ff6b6b");
    public static readonly Color CoralDark = Color.Hex("#cc3f4a");
    public static readonly Color Sky = Color.Hex("#5bb8ff");
    public static readonly Color SkyDark = Color.Hex("#2f7fd0");
    /// <summary>Panel face (cards, dialogs); use <see cref="Ink"/> text on it.</summary>
    public static readonly Color Cream = Color.Hex("#fff7fb");
    public static readonly Color PanelEdge = Color.Hex("#f5c3dc");
    public static readonly Color PanelShade = Color.Hex("#fbe3ef");
    /// <summary>Main text colour on light surfaces (contrast above 10:1 on cream).</summary>
    public static readonly Color Ink = Color.Hex("#3b1d4a");
    /// <summary>Secondary text on light surfaces (dark enough to read on cream at small sizes).</summary>
    public static readonly Color InkSoft = Color.Hex("#6b5f7a");
    /// <summary>Neutral for disabled-looking but pressable buttons and hint text.</summary>
    public static readonly Color Grey = Color.Hex("#9a90a6");
    /// <summary>Text on coloured buttons and dark backdrops.</summary>
    public static readonly Color TextLight = Color.Hex("#ffffff");
    public static readonly Color Disabled = Color.Hex("#c8bdd2");
    public static readonly Color DisabledText = Color.Hex("#8d8098");
    /// <summary>Drop-shadow tint (violet-black at 30 %).</summary>
    public static readonly Color Shadow = Color.Hex("#2a103a4d");
    public static readonly Color Overlay = Color.Hex("#2a103aa6");

    public static SKColor Sk(Color c) => new(
        (byte)(Math.Clamp(c.r, 0, 1) * 255 + 0.5f), (byte)(Math.Clamp(c.g, 0, 1) * 255 + 0.5f),
        (byte)(Math.Clamp(c.b, 0, 1) * 255 + 0.5f), (byte)(Math.Clamp(c.a, 0, 1) * 255 + 0.5f));

    public static Color FromSk(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);

    /// <summary>Button colour names accepted by <see cref="UiKit.Button"/>.</summary>
    public static (Color face, Color edge) ButtonColors(ButtonColor color) => color switch
    {
        ButtonColor.Pink => (Pink, PinkDark),
        ButtonColor.Violet => (Violet, VioletDark),
        ButtonColor.Gold => (Gold, GoldDark),
        ButtonColor.Mint => (Mint, MintDark),
        ButtonColor.Coral => (Coral, CoralDark),
        ButtonColor.Sky => (Sky, SkyDark),
        _ => (Cream, PanelEdge),
    };
}
