namespace StyleDuel.Game.Content.Art;

/// <summary>Face colours of interface buttons. White text reads on all but Gold and White (use Palette.Ink there).</summary>
public enum ButtonColor
{
    Pink,
    Violet,
    Gold,
    Mint,
    Coral,
    Sky,
    White,
}
