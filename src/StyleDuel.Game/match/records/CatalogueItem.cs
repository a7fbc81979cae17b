namespace StyleDuel.Game.Match.Records;

/// <summary>An item type used by a level list: the shared shape plus the authored daily-reward mark.</summary>
public abstract class CatalogueItem : ItemRecord
{
    /// <summary>Authored flag; nothing in the game reads it.</summary>
    public bool isDailyReward;
}
