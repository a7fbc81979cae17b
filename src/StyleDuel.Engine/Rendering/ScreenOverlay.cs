using StyleDuel.Engine.Text;
using StyleDuel.Engine.UI;

namespace StyleDuel.Engine.Rendering;

/// <summary>
/// Immediate-mode labels over everything else (diagnostics): what is queued during a frame's updates is drawn in
/// that frame's draw list after every canvas, then forgotten. Lower depth draws on top; equal depths keep the
/// order of the calls. Layouts are reused slot by slot, so a steady label allocates nothing.
/// </summary>
public sealed class ScreenOverlay
{
    /// <summary>Text size of an overlay label, in canvas pixels.</summary>
    public const float FontSize = 20f;

    private readonly struct Entry(int depth, int sequence, RectF rect, string text)
    {
        public readonly int depth = depth, sequence = sequence;
        public readonly RectF rect = rect;
        public readonly string text = text;
    }

    private readonly List<Entry> _queued = new();
    private readonly List<TextLayout> _layouts = new();
    private readonly List<TextSettings> _settings = new();

    /// <summary>Depth given to the labels queued from now on (see <see cref="GUI.depth"/>).</summary>
    public int depth;

    public int queuedCount => _queued.Count;

    public void Label(RectF rect, string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        _queued.Add(new Entry(depth, _queued.Count, rect, text));
    }

    /// <summary>Appends the queued labels to <paramref name="list"/> (deepest first) and empties the queue.</summary>
    internal void Emit(DrawList list, FontFamily? font)
    {
        if (_queued.Count == 0) return;
        if (font != null)
        {
            SortByDepth();
            for (int i = 0; i < _queued.Count; i++)
            {
                var e = _queued[i];
                var layout = LayoutFor(i, font, e);
                if (layout.glyphCount == 0) continue;
                var cmd = new DrawCommand
                {
                    kind = DrawKind.Text,
                    dest = e.rect,
                    originX = e.rect.x,
                    originY = e.rect.y,
                    color = Color.white,
                    clip = RectF.Infinite,
                    text = layout,
                    scale = 1f,
                };
                // A dark drop shadow keeps white text readable on any screen.
                var shadow = cmd;
                shadow.dest = new RectF(e.rect.x + 2, e.rect.y + 2, e.rect.width, e.rect.height);
                shadow.color = new Color(0f, 0f, 0f, 0.8f);
                shadow.monochrome = true;
                list.Add(shadow);
                list.Add(cmd);
            }
        }
        _queued.Clear();
    }

    private TextLayout LayoutFor(int slot, FontFamily font, in Entry e)
    {
        while (_layouts.Count <= slot) { _layouts.Add(new TextLayout()); _settings.Add(default); }
        var s = new TextSettings(e.text, FontSize, false, TextAnchor.UpperLeft, e.rect.width, e.rect.height,
            HorizontalWrapMode.Overflow, VerticalWrapMode.Overflow, false, FontSize, FontSize, false, 1f);
        var layout = _layouts[slot];
        if (!_settings[slot].Equals(s) || !ReferenceEquals(layout.font, font))
        {
            TextLayoutEngine.Layout(font, s, layout);
            _settings[slot] = s;
        }
        return layout;
    }

    /// <summary>Stable insertion sort, deepest first (few labels; List.Sort would allocate a comparer delegate).</summary>
    private void SortByDepth()
    {
        for (int i = 1; i < _queued.Count; i++)
        {
            var e = _queued[i];
            int j = i - 1;
            while (j >= 0 && (_queued[j].depth < e.depth || (_queued[j].depth == e.depth && _queued[j].sequence > e.sequence)))
            {
                _queued[j + 1] = _queued[j];
                j--;
            }
            _queued[j + 1] = e;
        }
    }
}
