namespace StyleDuel.Desktop.Window;

/// <summary>
/// Hands the C heap's free pages back to the system once a burst of art making is over (the sprite workers
/// idle, no picture being made). Each rasterising thread keeps its own heap, which grows to the largest pictures
/// it made and would otherwise keep them resident until the next scene change. The trim runs on a worker: it
/// walks every heap and need not hold up a frame.
/// </summary>
public sealed class IdleHeapTrim
{
    private bool _busy;
    private Task? _trim;

    /// <summary>Call once a frame with whether art is being made.</summary>
    public void Frame(bool artBusy)
    {
        bool settled = _busy && !artBusy;
        _busy = artBusy;
        if (!settled || _trim is { IsCompleted: false }) return;
        _trim = Task.Run(Platform.NativeHeap.Trim);
    }
}
