using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>
/// Gives each handler class its own class-wide advert request flag (<see cref="instance"/>) and typed record.
/// Only one item waits for an advert at a time, so raising one class's flag lowers every other class's.
/// </summary>
public abstract class ItemHandlerOf<TSelf, TRecord> : ItemHandler
    where TSelf : ItemHandlerOf<TSelf, TRecord>
    where TRecord : CatalogueItem
{
    /// <summary>The handler of this class waiting for a rewarded advert, or null.</summary>
    public static TSelf? instance
    {
        get => AdvertRequester as TSelf;
        set
        {
            if (value != null) AdvertRequester = value;
            else if (AdvertRequester is TSelf) AdvertRequester = null;
        }
    }

    protected abstract TRecord? record { get; set; }

    public sealed override CatalogueItem? itemRecord => record;

    public sealed override void Assign(CatalogueItem item) => record = (TRecord)item;
}
