namespace StyleDuel.Game.Menu;

/// <summary>Sound identifiers of the older menu sound player (<see cref="MainMenuSoundController"/>).</summary>
public enum AudioType
{
    BackButtonClick = 0,
    ForwardButtonClick = 1,
    ChapterUnlock = 2,
    SliderSound = 3,
    SelectedButton = 4,
    PremiumOfferBought = 5,
    Shuffling = 6,
    ShuffleCompleted = 7,
    PlayButtonClick = 8,
}
