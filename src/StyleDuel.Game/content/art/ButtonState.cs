namespace StyleDuel.Game.Content.Art;

/// <summary>Look of a button: pressed sits lower without its drop edge, disabled is greyed.</summary>
public enum ButtonState
{
    Normal,
    Pressed,
    Disabled,
}
