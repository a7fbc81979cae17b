namespace StyleDuel.Game.Story;

/// <summary>What a story level item is worn as.</summary>
public enum dressType
{
    full = 0,
    top = 1,
    bottom = 2,
}
