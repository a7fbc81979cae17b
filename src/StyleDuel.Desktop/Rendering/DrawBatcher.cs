namespace StyleDuel.Desktop.Rendering;

/// <summary>
/// A drawing order with fewer texture and clip changes that shows the same picture: a command moves back to join
/// an earlier run of the same texture and clip when nothing drawn in between overlaps it (blending only mixes
/// overlapping pixels, so commands that do not overlap may be drawn in either order). Plain rectangles take the
/// white block of whichever atlas page their run binds. Commands keep their order within a run, and a command never
/// moves past one it overlaps. Reuses its arrays: a steady frame allocates nothing.
/// </summary>
public sealed class DrawBatcher
{
    /// <summary>The key of a plain rectangle: it joins any run of an atlas page.</summary>
    public const uint AnyPage = 0;

    /// <summary>How many runs back a command looks for one to join (bounds the cost of long lists).</summary>
    public const int Lookback = 24;

    private struct Run
    {
        public uint key;
        public bool page;
        public int clip;
        public float x0, y0, x1, y1;
        public int first, last;
    }

    private Run[] _runs = new Run[64];
    private int[] _next = new int[256];
    private int[] _order = new int[256];
    private int _runCount, _commands;

    /// <summary>Runs of the order: each is drawn with one texture and one clip.</summary>
    public int RunCount => _runCount;

    public void Begin()
    {
        _runCount = 0;
        _commands = 0;
    }

    /// <summary>
    /// Adds command <paramref name="index"/>: what it binds (<paramref name="key"/>; <see cref="AnyPage"/> for a plain
    /// rectangle, with <paramref name="page"/> true when the texture is an atlas page), its clip (an id: equal ids are
    /// equal clips) and its bounds in target pixels.
    /// </summary>
    public void Add(int index, uint key, bool page, int clip, float x0, float y0, float x1, float y1)
    {
        if (_commands == _next.Length) Array.Resize(ref _next, _next.Length * 2);
        int self = _commands++;
        _next[self] = -1;
        if (_order.Length < _commands) Array.Resize(ref _order, _next.Length);
        _order[self] = index;
        bool wildcard = key == AnyPage;
        int stop = Math.Max(0, _runCount - Lookback);
        for (int r = _runCount - 1; r >= stop; r--)
        {
            ref var run = ref _runs[r];
            bool sameTexture = run.key == key || wildcard && (run.page || run.key == AnyPage) || run.key == AnyPage && page;
            if (sameTexture && run.clip == clip)
            {
                if (run.key == AnyPage) { run.key = key; run.page = page; }
                _next[run.last] = self;
                run.last = self;
                run.x0 = MathF.Min(run.x0, x0); run.y0 = MathF.Min(run.y0, y0);
                run.x1 = MathF.Max(run.x1, x1); run.y1 = MathF.Max(run.y1, y1);
                return;
            }
            // Touching counts as overlapping: edge pixels of both may be shaded.
            if (x0 <= run.x1 && run.x0 <= x1 && y0 <= run.y1 && run.y0 <= y1) break;
        }
        if (_runCount == _runs.Length) Array.Resize(ref _runs, _runs.Length * 2);
        _runs[_runCount++] = new Run { key = key, page = page, clip = clip, x0 = x0, y0 = y0, x1 = x1, y1 = y1, first = self, last = self };
    }

    /// <summary>Ends the adding: lays the runs out one after another for <see cref="Order"/> and <see cref="RunStart"/>.</summary>
    public void Finish()
    {
        if (_flat.Length < _commands) _flat = new int[_next.Length];
        if (_starts.Length < _runCount + 1) _starts = new int[_runs.Length + 1];
        int n = 0;
        for (int r = 0; r < _runCount; r++)
        {
            _starts[r] = n;
            for (int c = _runs[r].first; c >= 0; c = _next[c]) _flat[n++] = _order[c];
        }
        _starts[_runCount] = n;
    }

    /// <summary>Every command in drawing order, run after run (after <see cref="Finish"/>).</summary>
    public ReadOnlySpan<int> Order => _flat.AsSpan(0, _commands);

    /// <summary>Where run <paramref name="run"/> starts in <see cref="Order"/>; <see cref="RunCount"/> gives the end.</summary>
    public int RunStart(int run) => _starts[run];

    /// <summary>The texture key of run <paramref name="run"/> (<see cref="AnyPage"/> when it holds only plain rectangles).</summary>
    public uint RunKey(int run) => _runs[run].key;

    private int[] _flat = new int[256];
    private int[] _starts = new int[65];
}
