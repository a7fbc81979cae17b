using StyleDuel.Engine.Services;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>
/// Gives each handler class its own class-wide advert request flag (<see cref="instance"/>) and typed record.
/// Each class keeps its own waiting handler, so one completed advert counts for every class that asked.
/// </summary>
public abstract class ItemHandlerOf<TSelf, TRecord> : ItemHandler
    where TSelf : ItemHandlerOf<TSelf, TRecord>
    where TRecord : CatalogueItem
{
    private static readonly InstanceSlot<TSelf> _instance = new();

    /// <summary>The handler of this class waiting for a rewarded advert, or null (a destroyed one never answers).</summary>
    public static TSelf? instance
    {
        get => _instance.current;
        set => _instance.Set(value);
    }

    protected abstract TRecord? record { get; set; }

    public sealed override CatalogueItem? itemRecord => record;

    public sealed override void Assign(CatalogueItem item) => record = (TRecord)item;

    public sealed override bool advertRequested => ReferenceEquals(_instance.current, this);

    protected sealed override void RaiseAdvertRequest(bool raised)
    {
        if (raised) _instance.Set((TSelf)this);
        else if (advertRequested) _instance.Set(null);
    }
}
