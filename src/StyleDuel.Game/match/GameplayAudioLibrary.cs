namespace StyleDuel.Game.Match;

/// <summary>The gameplay sound effects, each played through its own pool.</summary>
public enum GameplayAudioLibrary
{
    ForwardClick = 0,
    BackwardClick = 1,
    win = 2,
    lose = 3,
    slider = 4,
    undo = 5,
    variationsSound = 6,
    ItemClickSound = 7,
    timer = 8,
}
