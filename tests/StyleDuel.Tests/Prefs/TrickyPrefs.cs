/*
 * Supplies a fixed set of awkward preferences and a check that they came back exactly. SetAll
 * writes them to a store, and Mismatches reads them from that store or from a reloaded one,
 * returning a description of each failure, so an empty list means success. The store must hold
 * nothing else, because the number of keys is compared too.
 */
using StyleDuel.Engine.Prefs;

namespace StyleDuel.Tests.Prefs;

/// <summary>Keys and values that break naive text formats: escapes, surrogates, signed zero, NaN, extremes.</summary>
public static class TrickyPrefs
{
    public static readonly (string Key, int Value)[] Ints =
    {
        ("int.zero", 0), ("int.minus-one", -1), ("int.max", int.MaxValue), ("int.min", int.MinValue),
    };

    /// <summary>
    /// Includes both zeros, values below the smallest normal float (1e-40f and Epsilon), and
    /// 16777215, which is 2^24 - 1 and the largest odd number a float can hold.
    /// </summary>
    public static readonly (string Key, float Value)[] Floats =
    {
        ("float.tenth", 0.1f), ("float.third", 1f / 3f), ("float.neg-zero", -0f), ("float.zero", 0f),
        ("float.epsilon", float.Epsilon), ("float.subnormal", 1e-40f), ("float.max", float.MaxValue),
        ("float.min", float.MinValue), ("float.nan", float.NaN), ("float.inf", float.PositiveInfinity),
        ("float.neg-inf", float.NegativeInfinity), ("float.big-odd", 16777215f), ("float.volume", 0.7f),
    };

    /// <summary>
    /// Lone surrogates are not valid Unicode text, and ordinary UTF-8 encoding would replace them.
    /// "K" and "k" must stay separate keys. Keys have to be unique across all three arrays, since
    /// the expected count is the sum of their lengths.
    /// </summary>
    public static readonly (string Key, string Value)[] Strings =
    {
        ("str.empty", ""),
        ("str.quotes", "she said \"hi\" and left \\ a backslash"),
        ("str.newlines", "line 1\nline 2\r\nline 3\r"),
        ("str.controls", "\0\u0001\t\u001f\u007f\u0085"),
        ("str.emoji", "👗✨🧵 dress 👠"),
        ("str.rtl", "مرحبا بالعالم \u202Eabc\u202C שלום"),
        ("str.combining", "e\u0301 n\u0303"),
        ("str.line-separators", "\u2028\u2029"),
        ("str.bom", "\uFEFFstart"),
        ("str.lone-high", "a\uD800b"),
        ("str.lone-low-end", "x\uDC00"),
        ("str.markup", "</script><!-- <color=red> & 'apos'"),
        ("str.json", "{\"format\":2,\"values\":[]}"),
        ("str.long", new string('ж', 50_000)),
        // Keys as awkward as the values.
        ("", "empty key"),
        (" ", "space key"),
        ("key \"quoted\"\n", "quoted key"),
        ("ключ", "cyrillic key"),
        ("🔑", "emoji key"),
        ("\uD83D", "lone surrogate key"),
        ("K", "upper"),
        ("k", "lower"),
        ("format", "looks like a header field"),
        ("values", "so does this"),
    };

    public static void SetAll(IPrefsStore store)
    {
        foreach (var (k, v) in Ints) store.SetInt(k, v);
        foreach (var (k, v) in Floats) store.SetFloat(k, v);
        foreach (var (k, v) in Strings) store.SetString(k, v);
    }

    /// <summary>Every key whose value did not come back exactly (floats compared by bits; any NaN counts).</summary>
    public static List<string> Mismatches(IPrefsStore store)
    {
        var bad = new List<string>();
        // The default differs from the expected value in its lowest bit, for example 1 for 0 and
        // -2 for -1, so a missing key can never pass as a match.
        foreach (var (k, v) in Ints)
            if (store.GetInt(k, v ^ 1) != v) bad.Add(k);
        foreach (var (k, v) in Floats)
        {
            var got = store.GetFloat(k, 12345f);
            // Comparing bits tells -0f from 0f, which == would not. NaN is handled apart because
            // its bit pattern may vary.
            var same = float.IsNaN(v) ? float.IsNaN(got) : BitConverter.SingleToInt32Bits(got) == BitConverter.SingleToInt32Bits(v);
            if (!same) bad.Add($"{k}: got {got:R}");
        }
        foreach (var (k, v) in Strings)
            if (!string.Equals(store.GetString(k, "<missing>"), v, StringComparison.Ordinal)) bad.Add(k);
        // Catches surplus keys, which the loops above cannot see.
        var expectedCount = Ints.Length + Floats.Length + Strings.Length;
        if (store.Keys.Count() != expectedCount) bad.Add($"key count {store.Keys.Count()} != {expectedCount}");
        return bad;
    }
}
