using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>
/// Fields every wardrobe item record shares. The records are process-wide: the catalogue loads them once and
/// every scene sees the same objects; <see cref="index"/>, <see cref="itemPoints"/> and <see cref="locked"/>
/// change in memory while the game runs and are never written back to the catalogue.
/// </summary>
public abstract class ItemRecord
{
    /// <summary>Position in its level list; rewritten when the item's button is created.</summary>
    public int index;
    /// <summary>Picture on the item's button (the type's named icon field reads and writes this).</summary>
    public Sprite? icon;
    /// <summary>Sprite worn on the model and the unit of the opponent's pools (the type's named item field).</summary>
    public Sprite? item;
    /// <summary>Art source of both sprites, in the art kit's style text form.</summary>
    public string style = "";
    public int priceInCoins;
    /// <summary>Authored points; replaced by the category's fixed value when the button is created.</summary>
    public int itemPoints;
    public bool locked;
    public bool lockedAfter7DaysIfPremiumBought;
    public bool levelCompletionReward;
    public int levelsPlayedAmountForReward;
    public int adCount;

    /// <summary>The daily pack marks, for the four types that carry them; null for the others.</summary>
    public virtual DailyPack? pack => null;

    /// <summary>The wardrobe category this type belongs to; null for the unused contour type.</summary>
    public abstract PlayerState? category { get; }
}
