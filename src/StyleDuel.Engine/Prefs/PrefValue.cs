namespace StyleDuel.Engine.Prefs;

/// <summary>One stored preference: its kind and the matching value.</summary>
internal readonly struct PrefValue
{
    private PrefValue(PrefKind kind, int intValue, float floatValue, string? stringValue)
    {
        Kind = kind;
        IntValue = intValue;
        FloatValue = floatValue;
        StringValue = stringValue;
    }

    public PrefKind Kind { get; }
    public int IntValue { get; }
    public float FloatValue { get; }
    public string? StringValue { get; }

    public static PrefValue Of(int value) => new(PrefKind.Int, value, 0f, null);
    public static PrefValue Of(float value) => new(PrefKind.Float, 0, value, null);
    public static PrefValue Of(string value) => new(PrefKind.String, 0, 0f, value);

    /// <summary>
    /// True when both hold the same kind and the same bits: -0 differs from 0 and NaN equals NaN,
    /// so a write that would change the file is never skipped as "unchanged".
    /// </summary>
    public bool SameAs(PrefValue other) => Kind == other.Kind && Kind switch
    {
        PrefKind.Int => IntValue == other.IntValue,
        PrefKind.Float => BitConverter.SingleToInt32Bits(FloatValue) == BitConverter.SingleToInt32Bits(other.FloatValue),
        _ => string.Equals(StringValue, other.StringValue, StringComparison.Ordinal),
    };
}
