namespace StyleDuel.Game.Story;

/// <summary>Which of the model's three renderers of a kind shows the item.</summary>
public enum dressSpriteType
{
    top = 0,
    mid = 1,
    bottom = 2,
}
