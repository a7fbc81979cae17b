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

    /// <summary>A copy of this frame's list that later frames cannot change: text layouts are copied too, since
    /// widgets rebuild theirs in place.</summary>
    public DrawList Snapshot()
    {
        var copy = new DrawList { background = background, _items = new DrawCommand[Math.Max(16, Count)] };
        var copies = new Dictionary<Text.TextLayout, Text.TextLayout>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < Count; i++)
        {
            var c = _items[i];
            if (c.text != null)
            {
                if (!copies.TryGetValue(c.text, out var t)) copies[c.text] = t = c.text.Copy();
                c.text = t;
            }
            copy._items[i] = c;
        }
        copy.Count = Count;
        return copy;
    }

    public void Add(in DrawCommand command)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[Count] = command;
        _items[Count].order = Count;
        Count++;
    }
}
