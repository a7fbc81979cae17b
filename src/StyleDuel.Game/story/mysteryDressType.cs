namespace StyleDuel.Game.Story;

/// <summary>Which renderer of its kind a mystery dress is drawn on.</summary>
public enum mysteryDressType
{
    mid = 0,
    top = 1,
    bottom = 2,
}
