namespace StyleDuel.Game.Menu;

/// <summary>The menu's interface sounds; each value has one pool of clips on <see cref="MenuSoundController"/>.</summary>
public enum MenuAudioLibrary
{
    ForwardButtonClick = 0,
    BackwardButtonCLick = 1,
    Slider = 2,
    VSPanel = 3,
    LevelSelection = 4,
    themeSelectionSpin = 5,
}
