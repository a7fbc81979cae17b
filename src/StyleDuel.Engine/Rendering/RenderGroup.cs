using StyleDuel.Engine.UI;

namespace StyleDuel.Engine.Rendering;

/// <summary>Commands of one sorting layer (a canvas, or the world sprites), collected before ordering.</summary>
internal sealed class RenderGroup
{
    public int order, sequence;
    public bool world;
    public readonly List<DrawCommand> commands = new(64);
    public readonly List<long> sortKeys = new(64);
    public readonly List<RaycastEntry> hits = new(32);
    public int currentSortingOrder;

    public void Reset(int order, int sequence, bool world)
    {
        this.order = order; this.sequence = sequence; this.world = world;
        commands.Clear(); sortKeys.Clear(); hits.Clear();
    }

    public void Add(in DrawCommand c)
    {
        if (world) sortKeys.Add(((long)currentSortingOrder << 32) | (uint)commands.Count);
        commands.Add(c);
    }
}

/// <summary>A touch target as laid out this frame.</summary>
internal readonly record struct RaycastEntry(Graphic graphic, RectTransform rect, RectF clip, bool blocks);
