namespace StyleDuel.Game.Wardrobe;

/// <summary>Outcome of one purchase check of an item.</summary>
public enum OwnershipState
{
    /// <summary>The global unlock flag is on: unlocked without touching the stored keys.</summary>
    UnlockedByPremium,
    /// <summary>No bought key: the in-memory lock stays as it is.</summary>
    NotBought,
    /// <summary>An advert purchase older than 24 hours was just taken back (both keys deleted).</summary>
    Expired,
    /// <summary>Bought with coins, or with adverts within the last 24 hours (or for good, without a coin price).</summary>
    Owned,
}
