using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;
using StyleDuel.Engine.Text;
using HbBuffer = HarfBuzzSharp.Buffer;
using HbFont = HarfBuzzSharp.Font;

namespace StyleDuel.Desktop.Shaping;

/// <summary>
/// Shapes text with HarfBuzz from the same font files Skia draws, so glyph ids match the atlas: Arabic joins,
/// Devanagari reorders its vowel signs and forms conjuncts, marks sit on their letters, right-to-left runs come
/// out in visual order with mirrored brackets. One HarfBuzz font per typeface, kept for the typeface's life.
/// Used from the thread that lays text out (the main thread); a lock keeps other threads safe.
/// </summary>
public sealed class HarfBuzzShaper : ITextShaper, IDisposable
{
    private sealed record Entry(Blob blob, Face face, HbFont font, float unitsPerEm);

    private readonly Dictionary<SKTypeface, Entry?> _fonts = new(ReferenceEqualityComparer.Instance);
    private readonly HbBuffer _buffer = new();
    private readonly object _gate = new();

    public bool Shape(SKTypeface typeface, ReadOnlySpan<int> codepoints, bool rightToLeft, List<ShapedGlyph> into)
    {
        lock (_gate)
        {
            into.Clear();
            var entry = Get(typeface);
            if (entry == null) return false;
            _buffer.ClearContents();
            _buffer.AddUtf32(codepoints, 0, codepoints.Length);
            _buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
            _buffer.GuessSegmentProperties();
            entry.font.Shape(_buffer);
            var infos = _buffer.GetGlyphInfoSpan();
            var positions = _buffer.GetGlyphPositionSpan();
            float k = 1f / entry.unitsPerEm;
            for (int i = 0; i < infos.Length; i++)
            {
                var p = positions[i];
                into.Add(new ShapedGlyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, p.XAdvance * k, p.XOffset * k, -p.YOffset * k));
            }
            return true;
        }
    }

    private Entry? Get(SKTypeface typeface)
    {
        if (_fonts.TryGetValue(typeface, out var entry)) return entry;
        entry = null;
        try
        {
            using var stream = typeface.OpenStream(out int index);
            if (stream != null && stream.HasLength)
            {
                var bytes = new byte[stream.Length];
                int read = stream.Read(bytes, bytes.Length);
                if (read == bytes.Length)
                {
                    // The font data lives in native memory owned by the blob: HarfBuzz reads it for as long as the
                    // face exists, which a managed array (moved or collected by the GC) cannot promise.
                    nint data = Marshal.AllocHGlobal(bytes.Length);
                    Marshal.Copy(bytes, 0, data, bytes.Length);
                    var blob = new Blob(data, bytes.Length, MemoryMode.ReadOnly, () => Marshal.FreeHGlobal(data));
                    var face = new Face(blob, index);
                    var font = new HbFont(face);
                    font.SetFunctionsOpenType();
                    int upem = face.UnitsPerEm > 0 ? face.UnitsPerEm : 1000;
                    font.SetScale(upem, upem);
                    entry = new Entry(blob, face, font, upem);
                }
            }
        }
        catch (Exception) { entry = null; }
        _fonts[typeface] = entry;
        return entry;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            foreach (var e in _fonts.Values)
            {
                if (e == null) continue;
                e.font.Dispose(); e.face.Dispose(); e.blob.Dispose();
            }
            _fonts.Clear();
            _buffer.Dispose();
        }
    }
}
