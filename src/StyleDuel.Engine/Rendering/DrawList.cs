namespace StyleDuel.Engine.Rendering;

/// <summary>Everything to draw this frame, in drawing order. Reused between frames (no per-frame allocation).</summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[1024];
    public int Count { get; private set; }
    public Color background = new(0.09f, 0.05f, 0.12f);

    public ref DrawCommand this[int index] => ref _items[index];
    public ReadOnlySpan<DrawCommand> Items => _items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in DrawCommand command)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[Count] = command;
        _items[Count].order = Count;
        Count++;
    }
}
